using System.Runtime.CompilerServices;
using Talvore.EnemyAI;

namespace Talvore.Content;

/// <summary>
/// Lays the body's own walk under the legs of a clip that stands while the monster is carried along, as it is in an attack that
/// advances or in a lunge. The stride follows the ground that it really covers, in the way that it goes, and lengthens as it goes
/// faster, so the feet keep to the floor. A leap is left as it is.
/// </summary>
public sealed class Footwork : PoseModifier
{
    /// <summary>Seconds in which the stride comes, and in which it goes once the monster has stood for <see cref="Standing"/>.</summary>
    private const float Easing = 0.05f, Leaving = 0.2f, Standing = 0.6f;

    /// <summary>As long as the animator takes to fade from a walk into an attack.</summary>
    private const float FadeFromWalking = MonsterController.AttackFade;

    /// <summary>How many times its walking stride it takes at the most.</summary>
    private const float Longest = 1.8f;

    /// <summary>Lengths of its own body a second beyond which it has been put somewhere rather than carried.</summary>
    private const float Teleport = 30;

    private static readonly ConditionalWeakTable<MonsterBody, Track> Made = [];

    public required MonsterBody Body;
    public required Animator Animator;

    /// <summary>The scaled object that the bones hang from.</summary>
    public required Transform Model;

    public required Transform LeftFoot, RightFoot;

    private Track? walk;
    private Vector3 lastPlace;
    private bool hasPlace;
    /// <summary>Heights of its body by which a foot that is down may lag behind its stride before it is lifted anyway.</summary>
    private const float Slack = 0.25f;

    private readonly float[] reaches = [1, 1];
    private readonly bool[] isPlanted = new bool[2];
    private readonly Vector3[] planted = new Vector3[2], behind = new Vector3[2];
    private float phase, weight, reach = 1, heading, stood, sinceWalking = float.PositiveInfinity;

    protected override Pass When => Pass.Body;

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        (hasPlace, weight) = (false, 0);
    }

    protected override void Modify()
    {
        var (seconds, place) = (Clock.Delta, Model.Position);
        var travel = hasPlace ? (place - lastPlace).Flat().Rotated(Model.Rotation.Inverse()) / Body.Scale : Vector3.Zero;
        (lastPlace, hasPlace) = (place, true);
        walk ??= Made.GetValue(Body, Track.Of);
        if (seconds <= 0 || walk.Metres <= 0 || !Animator.Enabled) return;

        // Walking by itself: the stride to take up is the one that it is at, as the walk fades out.
        if (Animator.State.SpeedParameter is EnemyAIAnimator.WalkSpeedParam or EnemyAIAnimator.RunSpeedParam)
        {
            (phase, weight, sinceWalking) = (Maths.Wrap(Animator.NormalizedTime, 1), 0, 0);
            return;
        }

        sinceWalking += seconds;

        var speed = travel.Length() / seconds;
        if (speed > Teleport * Body.Height) (travel, speed) = (Vector3.Zero, 0);
        var isCarried = Animator.State.Clip is { } clip && !IsLeap(clip);
        var wanted = isCarried ? Maths.Smooth(0.1f, 0.35f, speed / Body.WalkSpeed) : 0;

        // Brought up short, it stands with its feet where they were for a while before it draws them in.
        stood = wanted > 0 ? 0 : stood + seconds;
        var easing = Maths.Damping(1 / Easing, seconds);
        if (wanted > weight) weight = sinceWalking < FadeFromWalking ? wanted * Maths.Smooth(0, FadeFromWalking, sinceWalking) : weight + (wanted - weight) * easing;
        else if (!isCarried || stood > Standing) weight += (wanted - weight) * Maths.Damping(1 / Leaving, seconds);
        reach += (Math.Clamp(speed / Body.WalkSpeed, 1, Longest) - reach) * easing;

        // The stride goes on at the pace of the foot that is down, which keeps the length that it landed with.
        var down = walk.At(0, phase).IsLifted ? 1 : 0;
        phase = Maths.Wrap(phase + travel.Length() / (walk.Metres * (walk.At(down, phase).IsLifted ? reach : reaches[down])), 1);

        // The stride is written going forward; going any other way, it is turned to match.
        if (wanted > 0) heading = float.RadiansToDegrees(MathF.Atan2(travel.X, travel.Z));
        if (weight < 0.01f) return;
        Step(LeftFoot, 0);
        Step(RightFoot, 1);
    }

    /// <summary>Indexed, since a search through the list as an enumerable would make an enumerator in every frame.</summary>
    private static bool IsLeap(AnimationClip clip)
    {
        for (var index = 0; index < clip.Events.Count; index++)
            if (clip.Events[index].Name == JumperEnemyAIAnimator.OnGoToPlayerStartEvent) return true;
        return false;
    }

    private void Step(Transform foot, int side)
    {
        var (shift, turn, isLifted) = walk!.At(side, phase);

        // A foot on the floor keeps the stride that it landed with.
        if (isLifted) reaches[side] = reach;
        shift = (shift with { Z = shift.Z * reaches[side] }).Rotated(Rotations.Yaw(heading)) * Body.Scale * weight;
        turn = Rotations.Blend(Quaternion.Identity, turn, weight);
        var model = Model.Rotation;
        var goal = foot.Position + shift.Rotated(model);

        // A foot that is down stays where it came down, whatever the body does above it; once it lifts, it makes up the difference.
        if (!isLifted && weight > 0.5f)
        {
            if (!isPlanted[side]) (planted[side], isPlanted[side]) = (goal, true);
            var kept = planted[side] with { Y = goal.Y };
            if (kept.DistanceTo(goal) > Slack * Body.Scale * Body.Height) isPlanted[side] = false;
            else (goal, behind[side]) = (kept, kept - goal);
        }
        else
        {
            isPlanted[side] = false;
            behind[side] *= 1 - Maths.Damping(1 / Easing, Clock.Delta);
            goal += behind[side];
        }

        Reach(foot, (goal, model * turn * model.Inverse() * foot.Rotation));
    }

    /// <summary>Where the feet of the walk are, in the model's space, against where they are on average.</summary>
    private sealed class Track
    {
        private const int Samples = 48;

        private readonly Vector3[][] shifts = [new Vector3[Samples], new Vector3[Samples]];
        private readonly Quaternion[][] turns = [new Quaternion[Samples], new Quaternion[Samples]];

        /// <summary>The height above its middle from which a foot is off the floor.</summary>
        private readonly float[] lifted = new float[2];

        private Track(MonsterBody body, AnimationClip? gait)
        {
            if (gait is null) return;
            Metres = body.WalkSpeed * gait.Length;
            var (pose, inModel) = (new BonePose[body.Skeleton.Count], new BonePose[body.Skeleton.Count]);
            int[] feet = [body.Skeleton.IndexOf(Bones.Foot + Bones.Left), body.Skeleton.IndexOf(Bones.Foot + Bones.Right)];
            for (var sample = 0; sample < Samples; sample++)
            {
                gait.Sample((float)sample / Samples, pose);
                for (var bone = 0; bone < pose.Length; bone++)
                {
                    var parent = body.Skeleton[bone].Parent;
                    inModel[bone] = parent < 0 ? pose[bone] : inModel[parent] * pose[bone];
                }
                for (var side = 0; side < 2; side++)
                    (shifts[side][sample], turns[side][sample]) = (inModel[feet[side]].Position, inModel[feet[side]].Rotation);
            }

            // A foot is flat where it is lowest.
            for (var side = 0; side < 2; side++)
            {
                var (middle, flat) = (shifts[side].Aggregate(Vector3.Add) / Samples, turns[side][LowestOf(shifts[side])].Inverse());
                var (lowest, highest) = (shifts[side].Min(place => place.Y), shifts[side].Max(place => place.Y));
                lifted[side] = float.Lerp(lowest, highest, 0.1f) - middle.Y;
                for (var sample = 0; sample < Samples; sample++)
                    (shifts[side][sample], turns[side][sample]) = (shifts[side][sample] - middle, turns[side][sample] * flat);
            }
        }

        /// <summary>Model units covered in one play of the gait; 0 for a body that does not walk.</summary>
        public float Metres { get; }

        public static Track Of(MonsterBody body) => new(body, body.FindClip(EnemyAIAnimator.WalkTrigger));

        public (Vector3 Shift, Quaternion Turn, bool IsLifted) At(int side, float phase)
        {
            var place = phase * Samples;
            var (from, share) = ((int)place % Samples, place % 1);
            var to = (from + 1) % Samples;
            var shift = Vector3.Lerp(shifts[side][from], shifts[side][to], share);
            return (shift, Rotations.Blend(turns[side][from], turns[side][to], share), shift.Y > lifted[side]);
        }

        private static int LowestOf(Vector3[] places) => Array.IndexOf(places, places.MinBy(place => place.Y));
    }
}
