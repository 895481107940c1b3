namespace Talvore.Workbench;

/// <summary>Picks the foe to shoot, and keeps out of the others' way.</summary>
public sealed class Fighter(List<Foe> foes, Controls controls, Legs legs, Gunner gunner, Dice dice)
{
    private const float Notice = 24, DryNotice = 3, Loyalty = 2.5f, ThinkSeconds = 0.2f, Stride = 1.6f, MemorySeconds = 0.8f;
    private const float HuntPatience = 20;
    private const int Directions = 12;

    private static readonly int BlocksBullets = Layers.Mask(Layers.Ground, Layers.Wall, Layers.Default, Layers.Interactable, Layers.Destructible, Layers.Decor);

    private readonly HashSet<Foe> outOfReach = [];
    private Foe? target, quarry;
    private float secondsSearching, secondsApproaching;
    private Vector3 footwork;
    private double thinkAt, seenAt = double.MinValue;
    private float circling = 1;

    public IEnumerable<Foe> Threats => foes.Where(foe => foe.IsThreat);

    public static bool IsInSight(Vector3 point, float slack = 0.3f)
    {
        var sight = point - Controls.Eye.Position;
        return !Physics.Ray(Controls.Eye.Position, sight.Unit(), sight.Length() - slack, out _, BlocksBullets);
    }

    /// <summary>Fights whatever can be seen. False when there is nothing.</summary>
    public bool Fight()
    {
        if (Clock.Time >= thinkAt || target?.IsThreat == false) Think();
        foreach (var foe in foes)
        {
            if (foe.CallsForJump(controls.Feet)) controls.Tap(Press.Jump);
        }

        if (target is null) return false;
        var isHealing = gunner.Tend(isQuiet: !target.IsOpen);
        if (isHealing || !target.IsOpen || Clock.Time - seenAt > ThinkSeconds * 1.5f) controls.LookAt(target.Heart);
        else gunner.Shoot(target, target.Heart);

        var isOutOfRange = !isHealing && target.IsOpen && target.Heart.DistanceTo(Controls.Eye.Position) > gunner.Range;
        secondsApproaching = isOutOfRange ? secondsApproaching + Clock.Delta : 0;
        if (isOutOfRange && DangerAt(controls.Feet) == 0)
        {
            // Out of range, and no nearer place to stand, or none got to in a while: it does not hold up the way on.
            if (secondsApproaching <= HuntPatience || !target.MayBeLeft) return legs.WalkTo(target.Feet, looksAhead: false) == Progress.UnderWay;
            outOfReach.Add(target);
            (target, secondsApproaching) = (null, 0);
            return false;
        }

        controls.Move(footwork, run: isHealing || DangerAt(controls.Feet) >= 1);
        return true;
    }

    /// <summary>
    /// Goes looking for a foe that is awake but out of sight. False when there is none, or none that it can get near: one that has
    /// flown off where no floor goes is left, as a player would leave it, until it comes back into view.
    /// </summary>
    public bool Hunt()
    {
        var nearest = Threats.Where(foe => !outOfReach.Contains(foe)).MinBy(foe => foe.Feet.DistanceTo(controls.Feet));
        if (nearest is null) return false;
        if (nearest != quarry) (quarry, secondsSearching) = (nearest, 0);
        if (legs.WalkTo(quarry.Feet) == Progress.UnderWay) return true;

        // As near as one can walk, and still no view of it: try from another side.
        if ((secondsSearching += Clock.Delta) > HuntPatience && quarry.MayBeLeft) outOfReach.Add(quarry);
        if (dice.Chance(Clock.Delta) || !CanStep(footwork)) footwork = dice.Direction().Flat().Unit();
        else controls.Move(footwork);
        return true;
    }

    private void Think()
    {
        thinkAt = Clock.Time + ThinkSeconds;
        var (best, bestCost) = ((Foe?)null, float.MaxValue);

        // With nothing left to shoot, only what is at the knife's reach is fought, and the way on may lead to rounds.
        var notice = Gunner.HasAmmunition ? Notice : DryNotice;
        foreach (var foe in foes)
        {
            if (!foe.IsThreat || foe.Heart.DistanceTo(controls.Feet) > notice + foe.Reach || !IsInSight(foe.Heart)) continue;
            if (outOfReach.Contains(foe) && foe.Heart.DistanceTo(Controls.Eye.Position) > gunner.Range) continue;
            var cost = foe.Heart.DistanceTo(controls.Feet) - foe.Urgency - (foe == target ? Loyalty : 0) + (foe.IsOpen ? 0 : Notice);
            if (cost < bestCost) (best, bestCost) = (foe, cost);
        }

        if (best != target) secondsApproaching = 0;
        if (best is not null) (target, seenAt) = (best, Clock.Time);
        else if (Clock.Time - seenAt > MemorySeconds || target?.IsThreat == false) target = null;
        if (target is not null) ChooseFootwork(target);
    }

    /// <summary>Of all the ways that one can step, the one that ends safest. It keeps circling, which is what spoils a thrower's aim.</summary>
    private void ChooseFootwork(Foe foe)
    {
        var sideways = Vector3.Cross(Vector3.UnitY, (foe.Feet - controls.Feet).Flat().Unit()) * circling;
        if (!CanStep(sideways) || dice.Chance(0.04f)) circling = -circling;

        var (best, bestCost) = (Vector3.Zero, CostAt(controls.Feet));
        for (var i = 0; i < Directions; i++)
        {
            var way = Vector3.UnitZ.Rotated(Rotations.Yaw(i * 360f / Directions));
            if (!CanStep(way)) continue;
            var cost = CostAt(controls.Feet + way * Stride) - 0.12f * Vector3.Dot(way, sideways) - 0.04f * Vector3.Dot(way, footwork);
            if (!CanStep(way * 2.2f)) cost += 0.1f;
            if (cost < bestCost) (best, bestCost) = (way, cost);
        }

        footwork = best;
    }

    private bool CanStep(Vector3 way) =>
        WalkMesh.Current!.TryNearest(controls.Feet, out var here, reach: 1) && WalkMesh.Current.IsStraightWalk(here, here + way * Stride);

    private float CostAt(Vector3 feet)
    {
        var cost = DangerAt(feet) * 2;
        foreach (var foe in foes)
        {
            if (foe.IsThreat) cost += Maths.Fraction(MathF.Min(foe.Reach, gunner.Range * 0.7f), 0, foe.Feet.DistanceTo(feet));
        }

        return cost;
    }

    private float DangerAt(Vector3 feet)
    {
        var danger = 0f;
        foreach (var foe in foes) danger += foe.DangerAt(feet);
        return danger;
    }
}
