using Talvore.EnemyAI;
using Talvore.EnemyAI.State;

namespace Talvore.Content;

/// <summary>The Devil's clips. He stands upright and unhurried, and shows each spell for about a second before he lets it go.</summary>
internal static class DevilMoves
{
    public const string Rise = "Rise", FireBall = "FireBall", FireWave = "FireWave";
    public const string BallRelease = "OnFireBallEnable", WaveRelease = "OnFireWaveEnable";

    /// <summary>His hands catch fire; in dying, he blazes up and he hits the floor.</summary>
    public const string WaveGather = "OnGather", Blaze = "OnBlaze", Fall = "OnFall";

    /// <summary>He sets his hooves for a blow, so that it can be backed away from.</summary>
    public const string Plant = "OnPlant";

    public const float Scale = 1.95f, DyingSeconds = 5.5f;

    /// <summary>Degrees from straight ahead at which he runs to a side.</summary>
    public const float SideStep = 72;

    private const float PlantTime = 0.35f;
    private const float RunningSpeed = DevilBossEnemyAIFootworkState.runSpeed / Scale;

    private static readonly Puppet Puppet = new(DevilFigure.Skeleton, new()
    {
        Shift = (0, -0.03f, 0), Lean = 12, Twist = 6, Head = (16, 0, 0), Jaw = -8,
        Left = (0.42f, -0.78f, 0.15f), Right = (0.48f, -0.6f, 0.35f), LeftStep = (0.08f, 0, 0.14f), RightStep = (0.1f, 0, -0.1f),
    })
    { Twitch = 3, Slowness = 1.25f, Flourish = WingsAndTail };

    private static readonly Gait Walking = new(Speed: 1.3f, Seconds: 1.15f) { Lift = 0.2f, Sway = 8, Swing = 0.22f };
    private static readonly Gait Running = Gait.Running(RunningSpeed, seconds: 0.82f) with
    {
        Carriage = pose => pose.Bent(20).Face(14, jaw: 8),
    };

    public static MonsterBody Body { get; } = Puppet.Body(
        DevilFigure.Figure, Walking, Running,
        [
            Sideways(EnemyAIAnimator.RunLeftTrigger, -SideStep), Sideways(EnemyAIAnimator.RunRightTrigger, SideStep),
            Puppet.Stride(EnemyAIAnimator.WalkBackTrigger, Running with { Speed = -RunningSpeed, Lift = 0.2f, Swing = 0.15f }),
            Puppet.Swipe(BareHandedAnimator.AttackRightHandSingleTrigger, 2, Limbs.RightArm, rise: -0.45f).Event(PlantTime, Plant),
            Smash(), Combo(), Throw(), Pound(), Rising(), Dying(),
            Puppet.Flinch(EnemyAIAnimator.GetHitLeftTrigger, -1), Puppet.Flinch(EnemyAIAnimator.GetHitRightTrigger, 1),
        ]) with
    {
        Girth = new(Hips: 0.2f, Belly: 0.17f, Chest: 0.26f, Head: 0.13f, UpperArm: 0.1f, Forearm: 0.08f, Thigh: 0.12f, Shin: 0.08f),
        Height = 1.9f,
        Radius = 0.42f,
        Scale = Scale,
    };

    private static Posture Stance => Puppet.Stance;

    /// <summary>The wings open with the jaw, and droop when he is down.</summary>
    private static void WingsAndTail(Pose pose, Posture posture, float angle)
    {
        var (spread, down) = (Maths.Fraction(-8, 26, posture.Jaw), Maths.Clamp01(posture.Topple / 80));
        foreach (var (side, sign) in Bones.Sides)
        {
            var (back, lift) = (float.Lerp(34, -12, MathF.Max(spread, down)), float.Lerp(-6, 20, spread) + 2.5f * MathF.Sin(angle));
            pose.Turn(DevilFigure.Wing + side, pitch: -posture.Lean * 0.4f * (1 - down), yaw: sign * back, roll: sign * lift);
        }

        for (var link = 0; link < DevilFigure.Tail.Length - 1; link++)
            pose.Turn(DevilFigure.Tail[link], pitch: link == 0 ? -posture.Topple * 0.7f : 0,
                yaw: 11 * (1 - down) * MathF.Sin(angle - link));
    }

    /// <summary>The legs run to the side; the chest and the eyes stay on the player.</summary>
    private static ClipMaker Sideways(string name, float heading) => Puppet
        .Stride(name, Running with
        {
            Swing = 0.2f,
            Carriage = pose => pose.Bent(6, -heading * 0.8f).Arms(0.6f, -0.6f, 0).Face(8, 2, -heading),
        })
        .Layer((pose, _) => pose.TurnBy(Bones.Hips, yaw: heading));

    /// <summary>The left fist, from as high as it goes down to the floor.</summary>
    private static ClipMaker Smash() => Puppet.Blow(
        BareHandedAnimator.AttackLeftHandSingleTrigger, 1, Limbs.LeftArm,
        wound: Stance.Bent(-28, -35, -14).Moved(0.02f, -0.08f).Arm(Limbs.LeftArm, 0.2f, 0.95f, -0.1f).Face(12, jaw: 24),
        landed: Stance.Bent(22, 22).Moved(-0.12f, 0.22f).Arm(Limbs.LeftArm, -0.15f, -0.3f, 0.95f).Face(10, jaw: 18),
        spent: Stance.Bent(48, 28).Moved(-0.32f, 0.24f).Arm(Limbs.LeftArm, -0.15f, -0.88f, 0.4f).Face(25, jaw: 0),
        delay: 0.25f);

    /// <summary>Right claw, then left.</summary>
    private static ClipMaker Combo()
    {
        Posture Wound(Limbs arm, float side) => Stance.Bent(-14, 42 * side, 10 * side).Arm(arm, 0.8f, 0.45f, -0.2f).Face(5, jaw: 16);
        Posture Landed(Limbs arm, float side) =>
            Stance.Bent(16, -24 * side).Moved(-0.12f, 0.18f).Arm(arm, -0.05f, -0.5f, 0.85f).Face(12, jaw: 12);
        Posture Spent(Limbs arm, float side) =>
            Stance.Bent(24, -50 * side).Moved(-0.14f, 0.16f).Arm(arm, -0.55f, -0.6f, 0.45f).Face(18, jaw: 0);
        var (right, left) = (Limbs.RightArm, Limbs.LeftArm);
        return Puppet.Clip(
                BareHandedAnimator.AttackBothHandsComboTrigger, 2.2f,
                (0.6f, Wound(right, 1)), (0.78f, Landed(right, 1), Ease.InQuad), (0.95f, Spent(right, 1), Ease.OutCubic),
                (1.3f, Wound(left, -1)), (1.48f, Landed(left, -1), Ease.InQuad), (1.68f, Spent(left, -1), Ease.OutCubic))
            .Strike(3, right, 0.68f, 0.88f).Strike(3, left, 1.38f, 1.58f).Event(PlantTime, Plant).Finish();
    }

    /// <summary>Points at the player with one hand, and holds the ball up behind his horns with the other.</summary>
    private static ClipMaker Throw()
    {
        const float Release = 0.92f;
        var aiming = Stance.Bent(-20, 42, 10).Moved(-0.03f, -0.1f).Arm(Limbs.RightArm, 0.6f, 0.62f, -0.3f)
            .Arm(Limbs.LeftArm, 0, -0.1f, 0.97f).Face(14, jaw: 14);
        var thrown = Stance.Bent(14, -28).Moved(-0.08f, 0.18f).Arm(Limbs.RightArm, 0.05f, 0.05f, 0.98f)
            .Arm(Limbs.LeftArm, 0.6f, -0.5f, -0.4f).Face(2, jaw: 24);
        return Puppet.Clip(
                FireBall, 1.8f,
                (0.5f, Stance.Toward(aiming, 0.92f)), (0.78f, aiming), (Release + 0.02f, thrown, Ease.InQuad),
                (1.15f, thrown.Bent(14, -18).Arm(Limbs.RightArm, -0.4f, -0.65f, 0.55f).Face(12, jaw: 4), Ease.OutCubic))
            .Event(Release, BallRelease).Finish();
    }

    /// <summary>Both burning fists rise over his head, and come down on the floor.</summary>
    private static ClipMaker Pound()
    {
        const float Release = 1.2f;
        var reared = Stance.Bent(-24, -6).Moved(0.04f, -0.06f).Arms(0.5f, 0.82f, 0.1f).Face(14, jaw: 24);
        var down = Stance.Bent(62, -6).Moved(-0.42f, 0.1f).Arms(0.1f, -0.9f, 0.35f).Face(5, jaw: 18);
        return Puppet.Clip(
                FireWave, 2.6f,
                (0.6f, Stance.Toward(reared, 0.93f)), (1, reared),
                (1.11f, Stance.Bent(10).Arms(0.15f, 0.1f, 0.95f).Face(0, 22), Ease.InQuad),
                (Release, down, Ease.Linear), (1.85f, down.Bent(-6).Face(-5, jaw: 4)))
            .Event(0.05f, WaveGather).Event(Release, WaveRelease).Finish();
    }

    /// <summary>Up through the floor with his arms crossed, and open.</summary>
    private static ClipMaker Rising()
    {
        const float Depth = 2.4f, Surfaced = 0.5f;
        var folded = Stance.Bent(14).Arms(-0.4f, -0.1f, 0.35f).Face(40, jaw: -8);
        var roaring = Stance.Bent(-20, -6).Arms(0.9f, 0.3f, 0.05f).Face(8, jaw: 28);
        return Puppet.Clip(Rise, 1.5f, (0, folded), (0.3f, folded), (0.65f, roaring, Ease.OutBack), (1.2f, roaring))
            .Layer((pose, time) => pose.MoveBy(Bones.Hips, y: -Depth * (1 - Ease.OutCubic.At(Maths.Fraction(0, Surfaced, time)))));
    }

    /// <summary>He clutches at the fire in his chest, sinks to his knees, burns out screaming, and falls on his face.</summary>
    private static ClipMaker Dying()
    {
        var clutching = Stance.Bent(30).Moved(-0.1f, -0.1f).Arms(-0.25f, -0.25f, 0.3f).Face(40, jaw: 0);
        var screaming = Puppet.Kneeling().Bent(-52).Arms(0.92f, 0.3f, -0.1f).Face(-25, jaw: 30);
        var (spent, prone) = (Puppet.Kneeling().Arms(0.3f, -0.92f, 0).Face(42, jaw: 0, roll: 14), Puppet.Prone().Moved(0.08f, 0));
        return Puppet.Clip(
                BareHandedAnimator.DeadSimpleTrigger, DyingSeconds,
                (0.2f, Stance.Bent(-34).Moved(0, -0.14f).Arms(0.7f, 0.1f, 0.3f).Face(-35, jaw: 24), Ease.OutCubic), (0.9f, clutching),
                (1.4f, Puppet.Kneeling().Bent(12).Arms(-0.2f, -0.3f, 0.3f).Face(35, jaw: 4), Ease.InQuad),
                (1.9f, screaming, Ease.OutBack), (3.3f, screaming.Bent(-8).Arms(0.7f, 0.65f, 0)), (3.9f, spent),
                (4.6f, prone, Ease.InQuad), (4.75f, prone.Bent(-8), Ease.OutQuad), (5, prone), (DyingSeconds, prone))
            .Steps(1.4f).Event(1.7f, Blaze).Event(4.6f, Fall).Dies();
    }
}
