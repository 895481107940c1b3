/*
 * Defines the giant's postures and builds his animation clips from them, gathered in Body. Two
 * puppets share one skeleton: Giant starts from the fighting stance and Hanged from the gallows,
 * and Dropping leads from the one to the other. The clips carry timed events, which DeepBossShow
 * wires to splashes, sounds and glows, and strike windows whose attack numbers choose the damage
 * set in DeepBossAssembly. The postures and puppets must stay above Body, because static fields
 * are set in the order they are written.
 */
using Talvore.EnemyAI;
using Talvore.Kit;

namespace Talvore.Content;

/// <summary>How the drowned giant hangs, wades, strikes and falls. His blows come down low, to where a man stands.</summary>
public static class DrownedMoves
{
    public const string Asleep = "Asleep", Scream = "Scream", Drop = "Drop";

    /// <summary>His whole weight, or one fist, meets the water.</summary>
    public const string CrashEvent = "OnCrash", FistEvent = "OnFist";

    /// <summary>
    /// Both are clip lengths that DeepBossShow also uses as timers, so changing one here keeps
    /// picture and timer together.
    /// </summary>
    public const float ScreamSeconds = 2.2f, DeathSeconds = 6;

    /// <summary>How high he hangs, in lengths of a leg.</summary>
    private const float Hoist = 1.55f;

    private static readonly Posture Stance = new()
    {
        Shift = (0, -0.07f, -0.05f), Lean = 22, Tilt = 5, Head = (10, 0, -7), Jaw = 2,
        Left = (0.35f, -0.88f, 0.2f), Right = (0.38f, -0.82f, 0.3f), LeftStep = (0.05f, 0, -0.14f), RightStep = (0.05f, 0, 0.12f),
    };

    /// <summary>
    /// The steps contain Hoist as well as the shift, because the feet are placed on their own and
    /// would otherwise stay at the ground.
    /// </summary>
    private static readonly Posture Hanging = new Posture
    {
        Shift = (0, Hoist, 0), Lean = 6, LeftStep = (-0.1f, Hoist + 0.04f, -0.1f), RightStep = (-0.1f, Hoist + 0.12f, -0.2f),
    }
        .Arms(0.88f, 0.45f, -0.05f).Face(24, jaw: -4, roll: 16);

    private static readonly Puppet Giant = new(DrownedGiant.Skeleton, Stance) { Twitch = 4, Slowness = 1.5f };
    private static readonly Puppet Hanged = new(DrownedGiant.Skeleton, Hanging) { Twitch = 3 };

    /// <summary>
    /// The clips are made at a man's size, 1.9 tall, and Scale doubles him. The collapse meets the
    /// water twice in its 6 seconds, at 2.1 and at 4.5.
    /// </summary>
    public static readonly MonsterBody Body = Giant.Body(
        DrownedGiant.Figure,
        walk: new(Speed: 0.8f, Seconds: 1.6f) { Limp = 0.35f, Sway = 8, Lift = 0.2f },
        run: new(Speed: 2, Seconds: 0.95f)
        {
            Contact = 0.5f, Sway = 9, Lift = 0.28f, Swing = 0.45f, Carriage = p => p.Bent(14).Face(8, jaw: 16),
        },
        [
            Rake(), Hammer(), Combo(),
            Giant.Flinch(EnemyAIAnimator.GetHitLeftTrigger, -1), Giant.Flinch(EnemyAIAnimator.GetHitRightTrigger, 1),
            Giant.Roar(EnemyAIAnimator.RageTrigger, seconds: 2.3f),
            Giant.Collapse(BareHandedAnimator.DeadSimpleTrigger, DeathSeconds).Event(DeathSeconds * 0.35f, CrashEvent)
                .Event(DeathSeconds * 0.75f, CrashEvent),
            Breathing(), Writhing(), Screaming(), Dropping(),
        ]) with
    {
        Girth = new(Hips: 0.2f, Belly: 0.26f, Chest: 0.27f, Head: 0.15f, UpperArm: 0.12f, Forearm: 0.1f, Thigh: 0.14f, Shin: 0.1f),
        Height = 1.9f,
        Radius = 0.42f,
        Scale = 2,
    };

    /// <summary>The arm is about to strike.</summary>
    public static string WindUpEvent(Limbs arm) => $"OnWindUp{arm}";

    /// <summary>
    /// The turn is signed by the arm, so one posture serves both sides. For the right arm it goes
    /// from 42 here to -20 in Landed and -46 in Spent, so the body unwinds through the blow.
    /// </summary>
    private static Posture Wound(Limbs arm) =>
        Stance.Bent(-24, 42 * SideOf(arm), 12 * SideOf(arm)).Moved(0, -0.08f).Arm(arm, 0.7f, 0.55f, -0.25f).Face(12, jaw: 10);
    private static Posture Landed(Limbs arm) =>
        Stepping(arm).Bent(22, -20 * SideOf(arm)).Moved(-0.18f, 0.14f).Arm(arm, -0.1f, -0.5f, 0.86f).Face(14, jaw: 20);
    private static Posture Spent(Limbs arm) =>
        Stepping(arm).Bent(26, -46 * SideOf(arm)).Moved(-0.2f, 0.16f).Arm(arm, -0.7f, -0.55f, 0.4f).Face(18, jaw: 4);

    /// <summary>
    /// The foot on the side of the striking arm goes to 0.3 and the other to -0.3.
    /// </summary>
    private static Posture Stepping(Limbs arm) =>
        Stance with { LeftStep = (0.08f, 0, -0.3f * SideOf(arm)), RightStep = (0.08f, 0, 0.3f * SideOf(arm)) };
    private static float SideOf(Limbs arm) => arm == Limbs.LeftArm ? -1 : 1;

    private static ClipMaker Rake()
    {
        const Limbs arm = Limbs.RightArm;
        return Giant.Blow(BareHandedAnimator.AttackRightHandSingleTrigger, attack: 1, arm, Wound(arm), Landed(arm), Spent(arm))
            .Event(0.05f, WindUpEvent(arm));
    }

    private static ClipMaker Combo()
    {
        const Limbs right = Limbs.RightArm, left = Limbs.LeftArm;
        // The left arm is already rising while the right one is spent, which joins the two blows
        // without a pause.
        var between = Spent(right).Arm(left, 0.8f, 0.35f, -0.3f);
        // Each strike window lies round its landing: 0.93 to 1.2 for the one at 1.05, and 1.73 to
        // 2.02 for the one at 1.85. The left hand gets a second wind-up at 0.95 because the first
        // glow has run out long before its blow.
        return Giant.Clip(
                BareHandedAnimator.AttackBothHandsComboTrigger, length: 2.9f,
                (0.7f, Wound(right).Arm(left, 0.85f, 0.3f, 0)), (0.85f, Wound(right).Arm(left, 0.85f, 0.4f, 0)),
                (1.05f, Landed(right), Ease.InQuad),
                (1.3f, between, Ease.OutCubic), (1.65f, Wound(left)), (1.85f, Landed(left), Ease.InQuad),
                (2.15f, Spent(left), Ease.OutCubic))
            .Event(0.05f, WindUpEvent(right)).Event(0.05f, WindUpEvent(left)).Event(0.95f, WindUpEvent(left))
            .Strike(attack: 2, right, 0.93f, 1.2f).Strike(attack: 2, left, 1.73f, 2.02f).Finish();
    }

    /// <summary>He rears to his full height, and is slow to get his fist out of the floor again.</summary>
    private static ClipMaker Hammer()
    {
        const Limbs arm = Limbs.LeftArm;
        var reared = Stance.Bent(-42, -25, -14).Moved(0.06f, -0.1f).Arm(arm, 0.2f, 0.93f, -0.2f).Arm(Limbs.RightArm, 0.6f, -0.3f, 0.6f)
            .Face(-8, jaw: 26);
        var down = Stepping(arm).Bent(46, 24, 10).Moved(-0.32f, 0.2f).Arm(arm, -0.1f, -0.72f, 0.68f).Face(20, jaw: 8);
        // The fist event falls on the key where the arm is down, at 1.42, inside the strike window
        // of 1.28 to 1.52; move them together. The rest of the 2.9 seconds is his slow recovery,
        // the player's opening.
        return Giant.Clip(
                BareHandedAnimator.AttackLeftHandSingleTrigger, length: 2.9f,
                (0.8f, Stance.Toward(reared, 0.92f)), (1.15f, reared), (1.42f, down, Ease.InQuad), (2.1f, down.Bent(3)))
            .Event(0.05f, WindUpEvent(arm)).Event(0.5f, WindUpEvent(arm)).Strike(attack: 3, arm, 1.28f, 1.52f)
            .Event(1.42f, FistEvent).Finish();
    }

    private static ClipMaker Breathing() =>
        Hanged.Clip(Asleep, length: 5, (2.2f, Hanging.Bent(-5).Moved(0.015f, 0.02f).Face(19, jaw: 3, roll: 13))).Loop();

    private static ClipMaker Writhing() => Hanged.Clip(
        DeepBossEnemyAIAnimator.CrucifiedTrigger, length: 4,
        (0.8f, Hanging.Bent(4, 16, 9).Moved(0.03f, 0, 0.05f).Face(28, jaw: 16, yaw: 14) with
        {
            LeftStep = Hanging.LeftStep + (0.1f, 0.3f, 0.1f),
        }),
        (1.8f, Hanging.Bent(-14).Moved(0, 0.08f).Face(-12, jaw: 24)),
        (2.9f, Hanging.Bent(6, -16, -9).Moved(0.03f, 0, -0.05f).Face(30, jaw: 10, yaw: -14)
            with
        { RightStep = Hanging.RightStep + (0.1f, 0.25f, 0.2f) })).Loop();

    private static ClipMaker Screaming()
    {
        // Feet sets the height outright, so Hoist has to be added again or the legs would reach
        // for the ground.
        var arched = Hanging.Bent(-26).Moved(0.07f, 0.14f).Feet(0.05f, Hoist + 0.3f, -0.3f).Arms(0.8f, 0.3f, -0.1f).Face(-22, jaw: 30);
        return Hanged.Clip(Scream, ScreamSeconds, (0.3f, arched, Ease.OutBack), (1.5f, arched.Bent(30).Face(8, jaw: 32)))
            .Noise(Bones.Head, degrees: 5, rate: 9);
    }

    private static ClipMaker Dropping()
    {
        // The keys and the crash are placed from this one time: he is still in the air at 0.87,
        // lands at 0.95 and is crouched lowest at 1.05. The clip belongs to Giant, so the hanging
        // pose has to be given as its first key.
        const float landing = 0.95f;
        var crouched = Stance.Bent(38).Moved(-0.4f, 0).Feet(0.15f, 0, 0).Arms(0.45f, -0.75f, 0.4f).Face(45, jaw: 0);
        return Giant.Clip(
                Drop, length: 1.7f,
                (0, Hanging), (0.3f, Hanging.Bent(-14).Face(-25, jaw: 26)), (landing - 0.08f, Stance.Arms(0.7f, 0.6f, 0), Ease.InQuad),
                (landing + 0.1f, crouched, Ease.OutCubic), (1.3f, crouched.Face(5, jaw: 14)))
            .Event(landing, CrashEvent);
    }
}
