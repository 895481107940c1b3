using Talvore.Interactable;
using Talvore.InLevel;
using Talvore.Player;

namespace Talvore.Workbench;

/// <summary>Follows a level's route, from wherever the player stands in it.</summary>
public sealed class Wayfarer
{
    private const float ArmsReach = 2.3f, PickupPatience = 6, BlockedPatience = 1.5f, FetchPatience = 12, ToggleSeconds = 0.5f;

    private readonly LevelPlan level;
    private readonly PlayerInteraction interaction;
    private readonly Flashlight flashlight;
    private readonly Controls controls;
    private readonly Legs legs;
    private readonly Gunner gunner;
    private readonly Fighter fighter;
    private readonly List<RouteStep> steps;
    private readonly HashSet<RouteStep> outOfReach = [];
    private RouteStep? fetching;
    private float secondsThere, secondsBlocked, secondsFetching;
    private bool hasArrived, isLost;

    public Wayfarer(GameDriver game, LevelPlan level, Controls controls, Dice dice, Skill skill)
    {
        (this.level, this.controls, interaction, flashlight) = (level, controls, game.Get<PlayerInteraction>(), game.Get<Flashlight>());
        (legs, gunner) = (new Legs(controls, dice), new Gunner(game, controls, dice, skill));
        fighter = new Fighter(Foe.AllIn(level.SceneObject), controls, legs, gunner, dice);
        steps = StepsFrom(controls.Feet);
    }

    public RouteStep Step => steps[0];

    /// <summary>A switch that has not answered yet is pressed again twice a second, at any frame rate.</summary>
    private static bool IsTimeToToggle => Clock.Time % ToggleSeconds < Clock.Delta;

    public IEnumerable<Foe> Threats => fighter.Threats;

    /// <summary>Since the last step was finished.</summary>
    public float SecondsOnStep { get; set; }

    /// <summary>The pickups that it could not get at.</summary>
    public List<RouteStep> Missed { get; } = [];

    /// <summary>The player may have been walked anywhere: over a gap, or down a hole.</summary>
    public void LoseTheWay() => (isLost, hasArrived, SecondsOnStep) = (true, false, 0);

    public void Act()
    {
        if (isLost && controls.IsGrounded && IsOnWalkMesh()) FindTheWay();
        var isInMidStride = Step.Kind is StepKind.JumpTo or StepKind.CrossTo && (!controls.IsGrounded || !IsOnWalkMesh());
        if (!Gunner.HasAmmunition && FetchAmmunition()) return;
        if (!isInMidStride && fighter.Fight())
        {
            hasArrived = false;
            return;
        }

        if (!level.Level.IsWatcherLevel) gunner.Tend(isQuiet: true);
        if (!level.Level.IsWatcherLevel && !flashlight.flashLightParent.IsActiveSelf && IsTimeToToggle) controls.Tap(Press.Flashlight);
        if (controls.IsCrouched != (Step.Kind == StepKind.CrouchTo) && IsTimeToToggle) controls.Tap(Press.Crouch);
        if (Step.IsDone?.Invoke() == true || Pursue(Step)) Advance();
    }

    /// <summary>After a restart the route goes on from the checkpoint, but for the hearts, which have gone back to their places.</summary>
    private List<RouteStep> StepsFrom(Vector3 feet)
    {
        var start = level.Checkpoints.LastOrDefault(entry => entry.Checkpoint.GetPosition().DistanceTo(feet) < 1).Index;
        var rest = level.Route[Math.Max(start, 0)..];
        var door = rest.FindIndex(step => step.Target?.FindAbove<CrystalHeartDoor>() is not null);
        if (door >= 0) rest.InsertRange(door, level.Route.Take(start).Where(step => step.Target?.Has<CrystalHeartCollectable>() == true));
        return rest;
    }

    /// <summary>If the step in hand lies beyond a drop or a gap, takes up the route at the nearest step on this side.</summary>
    private void FindTheWay()
    {
        isLost = false;
        var (path, current) = (new WalkPath(), level.Route.IndexOf(Step));
        bool IsReachable(RouteStep step) => path.Search(WalkMesh.Current!, controls.Feet, step.Spot.Position);
        if (IsReachable(Step) || Step.Kind is StepKind.JumpTo or StepKind.CrossTo && IsReachable(level.Route[current - 1])) return;

        var nearest = level.Route.Index().OrderBy(entry => Math.Abs(entry.Index - current)).FirstOrDefault(entry => IsReachable(entry.Item));
        if (nearest.Item is null) return;
        steps.Clear();
        steps.AddRange(level.Route[nearest.Index..]);
        hasArrived = Step.Kind is StepKind.JumpTo or StepKind.CrossTo;
    }

    private void Advance()
    {
        if (steps.Count > 1) steps.RemoveAt(0);
        (SecondsOnStep, secondsThere, secondsBlocked, hasArrived) = (0, 0, 0, false);
    }

    /// <summary>True once the step is done.</summary>
    private bool Pursue(RouteStep step)
    {
        if (step.Kind is StepKind.JumpTo or StepKind.CrossTo or StepKind.CrouchTo) return Cross(step);
        if (step.Kind == StepKind.Fight && fighter.Hunt()) return false;
        hasArrived = hasArrived || IsHandy(step) || Approach(step);
        if (hasArrived) secondsThere += Clock.Delta;
        if (step.Kind == StepKind.Take && secondsThere + secondsBlocked > PickupPatience)
        {
            Missed.Add(step);
            return true;
        }

        if (!hasArrived) return false;
        switch (step.Kind)
        {
            case StepKind.Take or StepKind.Use or StepKind.Read or StepKind.Solve:
                return Use(step.Target!) && step.IsDone is null;
            case StepKind.Shoot:
                gunner.Shoot(step, Middle(step.Target!), isThing: true);
                return false;
            case StepKind.Finish:
                controls.Move(step.Spot.Position - controls.Feet);
                return false;
            default:
                return step.IsDone is null && secondsThere >= step.Seconds;
        }
    }

    /// <summary>A fight may have carried the player off, so a crossing starts from the step before it.</summary>
    private bool Cross(RouteStep step)
    {
        var index = level.Route.IndexOf(step);
        if (!hasArrived && index > 0 && IsOnWalkMesh() && legs.WalkTo(level.Route[index - 1].Spot.Position) == Progress.UnderWay) return false;
        hasArrived = true;
        return legs.GoStraightTo(step.Spot.Position, leaps: step.Kind == StepKind.JumpTo) == Progress.Arrived;
    }

    private bool Approach(RouteStep step)
    {
        var progress = legs.WalkTo(step.Spot.Position);
        secondsBlocked = progress == Progress.Blocked ? secondsBlocked + Clock.Delta : 0;
        if (progress == Progress.Blocked && !ClearTheWay() && secondsBlocked > BlockedPatience && step.Kind != StepKind.Take) fighter.Hunt();
        return progress == Progress.Arrived;
    }

    /// <summary>Opens a door, or breaks what bars the way, that the route had left behind or passed by.</summary>
    private bool ClearTheWay()
    {
        foreach (var (_, thing) in level.Placed)
        {
            if (thing.Transform.Position.DistanceTo(controls.Feet) > ArmsReach) continue;
            if (thing.Find<Door>() is { interactableCollider.Enabled: true }) Use(thing);
            else if (thing.FindBelow<Breakable>() is { IsMarked: true, IsBroken: false } boards) gunner.Shoot(boards, Middle(boards.SceneObject), isThing: true);
            else continue;
            return true;
        }

        return false;
    }

    private bool FetchAmmunition()
    {
        const float furthest = 30;
        const int lookAhead = 4;

        // What lies behind a door, a chest or boards that are still shut is out of reach until the route has opened them. Whatever
        // lies in the space of the step in hand is in view, however late the route would take it.
        var open = steps.TakeWhile((step, index) => index < lookAhead || step.Spot.Space == Step.Spot.Space)
            .TakeWhile(step => step.Kind is not (StepKind.Use or StepKind.Shoot or StepKind.Solve));
        var box = level.Route.Take(level.Route.IndexOf(Step)).Concat(open)
            .Where(step => step.Kind == StepKind.Take && step.Target!.IsActive && !Missed.Contains(step) && !outOfReach.Contains(step) && IsAmmunition(step.Target))
            .MinBy(step => step.Spot.Position.DistanceTo(controls.Feet));
        if (box is null || box.Spot.Position.DistanceTo(controls.Feet) > furthest) return false;
        (fetching, secondsFetching) = (box, box == fetching ? secondsFetching + Clock.Delta : 0);
        if (secondsFetching > FetchPatience) outOfReach.Add(box);

        // A restart closes the doors that were left open behind.
        if (!IsHandy(box)) return ClearTheWay() || legs.WalkTo(box.Spot.Position, run: true) == Progress.UnderWay;
        Use(box.Target!);
        return true;

        static bool IsAmmunition(SceneObject thing) => thing.Get<InteractableObject>().InteractableType is not (InteractableType.Heal or >= InteractableType.M1911_Pickup);
    }

    private bool IsOnWalkMesh() => WalkMesh.Current!.TryNearest(controls.Feet, out _, reach: 0.6f);

    /// <summary>A pickup is taken as soon as it is in reach, wherever the route meant one to stand.</summary>
    private static bool IsHandy(RouteStep step) => step is { Kind: StepKind.Take, Target: { } thing }
        && Middle(thing).DistanceTo(Controls.Eye.Position) < ArmsReach && Fighter.IsInSight(Middle(thing), slack: 0.1f);

    /// <summary>True in the frame in which the key goes down on it.</summary>
    private bool Use(SceneObject thing)
    {
        controls.LookAt(Middle(thing));
        if (interaction.Focus is not { } focus || !(focus.Transform.IsWithin(thing.Transform) || !focus.IsPrompt)) return false;
        controls.Tap(Press.Interact);
        return focus.Transform.IsWithin(thing.Transform);
    }

    private static Vector3 Middle(SceneObject thing) =>
        (thing.FindBelow<InteractableObject>()?.SceneObject ?? thing).FindBelow<Collider>()?.Bounds.Center ?? thing.Transform.Position;
}
