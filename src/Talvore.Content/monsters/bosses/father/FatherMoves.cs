/*
 * Makes the father's animation clips and the controller that plays them. A Puppet turns timed
 * postures into clips, nearly all bent from one standing pose, with LetClothHang as its flourish
 * for coat and belt, and Hands adds the fingers as a layer. The clips carry events at set moments,
 * to which sounds, dust and spells are tied, so moving a key often means moving its event.
 * Controller gives each clip a state entered by the trigger of the same name, apart from the
 * entrance, which comes first and leads into idling.
 */
using Talvore.EnemyAI;
using Talvore.Kit;
using static Talvore.EnemyAI.EnemyAIAnimator;
using static Talvore.EnemyAI.FatherBossEnemyAIAnimator;

namespace Talvore.Content;

/// <summary>His clips. He is slow, as very large things are, and each spell begins with a gesture that no other has.</summary>
internal static class FatherMoves
{
    public const string Entrance = "Entrance";

    /// <summary>Light gathers at his finger.</summary>
    public const string TakesAimEvent = "OnTakeAim";

    /// <summary>The belt comes down, or his knees do.</summary>
    public const string ThudEvent = "OnThud";

    /// <summary>
    /// The stoop that the other poses start from; only the kneeling in Dwindle is built afresh. A
    /// change here shows in nearly every clip.
    /// </summary>
    private static readonly Posture Standing = new()
    {
        Shift = (0, -0.015f, -0.02f), Lean = 13, Tilt = 3, Head = (12, 0, 5),
        Left = (0.3f, -0.88f, 0.2f), Right = (0.3f, -0.92f, 0.12f), LeftStep = (0.02f, 0, -0.04f), RightStep = (0.02f, 0, 0.05f),
    };

    public static AnimationClip[] All(Skeleton skeleton)
    {
        var puppet = new Puppet(skeleton, Standing) { Twitch = 1.5f, Flourish = LetClothHang };
        // The idle's curl makes two whole waves in its 5 s, between 6 and 38 degrees, so the hand
        // ends as it began and the loop has no jerk.
        return
        [
            puppet.Clip(IdleTrigger, 5, (2.2f, Standing.Bent(-4, 3, -3).Arms(0.34f, -0.88f, 0.1f).Face(9, 0, roll: -6)))
                .Hands(time => 22 + 16 * MathF.Sin(time * MathF.Tau * 2 / 5)).Loop(),
            Rise(puppet), Turn(puppet, TurnLeftTrigger, -1), Turn(puppet, TurnRightTrigger, 1),
            puppet.Flinch(GetHitTrigger, side: 1).Hands(_ => 20),
            Lash(puppet), Summon(puppet), Accuse(puppet), Dwindle(puppet),
        ];
    }

    /// <summary>The triggers that come as he wakes wait until he has risen.</summary>
    public static AnimatorController Controller(MonsterBody body)
    {
        const float slowFade = 0.55f, quickFade = 0.25f;
        var controller = new AnimatorController("Father");
        // The states that idling and turning may be entered from: all but the entrance, so that an
        // early trigger cannot cut his rising short.
        var afterRising = body.Clips.Select(clip => clip.Name).Where(name => name != Entrance).ToArray();
        var entrance = controller.State(body.FindClip(Entrance)!);
        foreach (var clip in body.Clips.Where(clip => clip.Name != Entrance))
        {
            // Idle and turns fade slowly and obey that list. Attacks, hits and death get an empty
            // one, which sets no such limit, and a quick fade so that their gestures read at once.
            var isStanding = clip.Name is IdleTrigger or TurnLeftTrigger or TurnRightTrigger;
            controller.State(clip).OnTrigger(fade: isStanding ? slowFade : quickFade, from: isStanding ? afterRising : []);
        }

        // The entrance has no trigger; it runs out into idling by itself.
        entrance.Then(IdleTrigger, slowFade);
        return controller;
    }

    private static ClipMaker Rise(Puppet puppet)
    {
        // Used for the first two keys, at 0 and 0.3 s, so he stays huddled for a moment before he
        // unfolds.
        var huddled = Standing.Bent(62).Moved(-0.34f, -0.15f).Arms(-0.1f, -0.5f, 0.4f).Face(70, 0);
        var towering = Standing.Bent(-22).Arms(0.85f, -0.35f, 0.1f).Face(-10, 0);
        return puppet.Clip(Entrance, 2.45f, (0, huddled), (0.3f, huddled), (1.6f, towering, Ease.InOutCubic), (2, towering.Face(18, 0)))
            .Hands(_ => 0);
    }

    private static ClipMaker Turn(Puppet puppet, string name, float side)
    {
        // Side is -1 for left and 1 for right. It flips the twist, and the hips move the other
        // way: a left turn twists by -16 and shifts by +0.03.
        var turned = Standing.Bent(0, 16 * side).Moved(0, 0, -0.03f * side);
        // Only the foot on the side of the turn is lifted; the key at 0.5 s has it back in its
        // standing place.
        var stepping = side < 0 ? turned with { LeftStep = (0.06f, 0.07f, -0.06f) } : turned with { RightStep = (0.06f, 0.07f, -0.02f) };
        return puppet.Clip(name, 0.8f, (0.2f, stepping), (0.5f, turned)).Steps(0.22f).Hands(_ => 22);
    }

    /// <summary>The belt goes up, hangs, and comes down on the floor. As the rings take fire he draws the flames up.</summary>
    private static ClipMaker Lash(Puppet puppet)
    {
        // Shared by the blow's key and its events, so that sight, thud and rings stay together
        // when it is changed.
        const float struck = 1.65f;
        // The left arm does the striking, as the belt hangs from that hand.
        var raised = Standing.Bent(-26, -30, -14).Moved(0, -0.06f).Arm(Limbs.LeftArm, 0.28f, 0.8f, -0.14f)
            .Arm(Limbs.RightArm, 0.6f, -0.5f, 0.45f).Face(8, 0);
        var down = Standing.Bent(44, 20, 10).Moved(-0.26f, -0.04f).Arm(Limbs.LeftArm, 0, -0.8f, 0.34f)
            .Arm(Limbs.RightArm, 0.7f, -0.1f, -0.5f).Face(14, 0);
        var drawing = Standing.Bent(-20).Arms(0.7f, 0.25f, 0.35f).Face(-12, 0);
        // He is 93% of the way up at 1.05 s and creeps through the rest until 1.38, which makes
        // the belt hang; the fall takes only 0.27 s. The sound starts 0.1 s before the blow. The
        // right hand opens from 30 to 5 degrees between 2.5 and 3.1 s, in time to draw up the
        // flames.
        return puppet.Clip(
                Attack_1_Trigger, 4.6f,
                (1.05f, Standing.Toward(raised, 0.93f)), (1.38f, raised), (struck, down, Ease.InQuad),
                (2.55f, down.Bent(-6).Face(4, 0, roll: 14)),
                (3.2f, drawing, Ease.InOutCubic), (3.7f, drawing.Bent(-3)))
            .Hands(time => 30 - 25 * Maths.Smooth(2.5f, 3.1f, time))
            .Event(struck - 0.1f, OnChaosAudioStartEvent).Event(struck, ThudEvent).Event(struck, OnChaosBegunEvent).Finish();
    }

    /// <summary>He folds his arms over his chest, opens them to the ceiling, and flings them down.</summary>
    private static ClipMaker Summon(Puppet puppet)
    {
        var folded = Standing.Bent(22).Moved(-0.05f, -0.03f).Arms(-0.3f, -0.1f, 0.4f).Face(45, 0);
        var calling = Standing.Bent(-30).Arms(0.46f, 0.7f, 0.24f).Face(-28, 0);
        var flung = Standing.Bent(20).Moved(-0.1f, 0.02f).Arms(0.42f, -0.62f, 0.34f).Face(16, 0);
        // The arms stay folded from 0.9 to 1.2 s. While they open, the curl goes from 45 to -5
        // degrees, so the fingers end bent slightly back, and the demons are woken in the middle
        // of that movement, at 1.6 s.
        return puppet.Clip(
                Attack_2_Trigger, 5,
                (0.9f, folded), (1.2f, folded), (2, calling, Ease.InOutCubic), (2.4f, calling.Bent(-4)),
                (2.65f, flung, Ease.InQuad), (3.7f, flung.Bent(4)))
            .Hands(time => 45 - 50 * Maths.Smooth(1.2f, 2, time)).Event(1.6f, OnWakeUpDemonsStartEvent).Finish();
    }

    /// <summary>A finger is raised, and then it points at you.</summary>
    private static ClipMaker Accuse(Puppet puppet)
    {
        const float levelled = 1.9f, length = 5;
        var warning = Standing.Bent(-12, 20, 6).Arm(Limbs.RightArm, 0.42f, 0.42f, 0.3f).Face(10, 0, roll: -10);
        var pointing = Standing.Bent(10, -20, -4).Moved(-0.05f, 0.02f).Arm(Limbs.RightArm, -0.05f, -0.48f, 0.7f)
            .Arm(Limbs.LeftArm, 0.5f, -0.7f, -0.35f);
        // The last key is at the clip's full length, so he goes on pointing to the end. Light
        // gathers from 0.3 s, and the glow in Gathering lives 1.65 s, to 1.95, just past the throw
        // at 1.9; change these together. With points set, the other fingers close to 80 degrees
        // and the index stays straight.
        return puppet.Clip(Attack_3_Trigger, length, (0.8f, warning), (1.55f, warning.Bent(-4, 6)),
            (levelled, pointing, Ease.InQuad), (length, pointing.Bent(5)))
            .Hands(time => 22 + 58 * Maths.Smooth(0, 0.6f, time), points: true).Noise("handR", degrees: 1.5f, rate: 9)
            .Event(0.3f, TakesAimEvent).Event(levelled, OnEnergyThrowEvent).Finish();
    }

    /// <summary>He goes down on his knees and shrinks, until he is only an old man who holds out his hand.</summary>
    private static ClipMaker Dwindle(Puppet puppet)
    {
        // The clip shrinks a body that is already scaled, so the target is divided by Scale: 0.95
        // / 4.5 is about 0.21, which leaves him at 0.95 of a man's size.
        const float kneels = 1.7f, isSmall = 4.4f, length = 7, oldMan = 0.95f / FatherBody.Scale;
        var struck = Standing.Bent(-42, 10).Moved(-0.02f, -0.06f).Arms(0.6f, 0.58f, 0).Face(-45, 0);
        // Built from an empty posture, since the lean and steps of Standing do not suit a man on
        // his knees. The hips come down to 0.56 of the leg's length.
        var kneeling = new Posture { Lean = 34, Shift = (0, puppet.ShiftTo(puppet.LegLength * 0.56f), 0) }
            .Feet(0, 0.03f, -0.42f).Arms(0.3f, -0.9f, 0.2f).Face(45, 0);
        var reaching = kneeling.Bent(-20).Arm(Limbs.RightArm, 0.05f, -0.05f, 0.95f).Face(0, 0, roll: 10);
        return puppet.Clip(
                DeadTrigger, length,
                (0.3f, struck, Ease.OutCubic), (1.05f, struck.Bent(8, -18).Moved(-0.06f, 0)), (kneels, kneeling, Ease.InCubic),
                (2.4f, kneeling.Bent(8)), (3.8f, reaching), (length, reaching.Bent(8).Face(25, 0)))
            .Hands(_ => 12)
            .Layer((pose, time) =>
            {
                // The power makes him shrink at an even rate to the eye: size is 1 until 2.1 s,
                // about 0.46 half-way, and 0.21 from 4.4 s on.
                var size = MathF.Pow(oldMan, Maths.Smooth(kneels + 0.4f, isSmall, time));
                // The hips are moved as well as scaled. Scaling alone would leave them at their
                // old height, with a small man hanging in the air.
                pose.Place(Bones.Hips, pose.InModel(Bones.Hips).Position * size).Scale(Bones.Hips, size);
            })
            .Event(kneels, ThudEvent).Dies();
    }

    /// <summary>The left is a fist round the belt; the right is curled by so many degrees at each joint.</summary>
    private static ClipMaker Hands(this ClipMaker clip, Func<float, float> curl, bool points = false) => clip.Layer((pose, time) =>
    {
        const float fist = 78;
        foreach (var joint in new[] { "fingers", "fingerTips", "index", "indexTip" })
        {
            // The index takes 0.6 of the curl, or none when he points. At 80 degrees the other
            // fingers turn by 80 and the index by 48 or 0.
            var share = joint.StartsWith("index", StringComparison.Ordinal) ? points ? 0 : 0.6f : 1;
            // The hands mirror each other, so the same curl needs opposite signs. The left ignores
            // the curl and stays shut on the belt.
            pose.Turn(joint + Bones.Left, roll: fist).Turn(joint + Bones.Right, roll: -curl(time) * share);
        }
    });

    /// <summary>Coat and belt hang straight down whatever he does, stir a little, and spread out where they meet the floor.</summary>
    private static void LetClothHang(Pose pose, Posture posture, float phase)
    {
        foreach (var (side, sign) in Bones.Sides)
        {
            // How far the knee is ahead of the hips, less 0.1 m, and never below 0. A knee 0.4 m
            // ahead gives 0.3, which pushes the flap 0.42 forward and 0.15 outward, clear of the
            // leg.
            var knee = MathF.Max(0, pose.InModel(Bones.Shin + side).Position.Z - pose.InModel(Bones.Hips).Position.Z - 0.1f);
            Hang(pose, "flap" + side, "flapHem" + side, new(sign * knee * 0.5f, 0, knee * 1.4f + 0.012f * MathF.Sin(phase + sign)));
            Hang(pose, "tail" + side, "tailHem" + side, new(0.014f * MathF.Sin(phase + 2 * sign), 0, -posture.Lean * 0.002f));
        }

        // The links are hung from the hand downwards, because each starts where the one before has
        // put it.
        Vector3 swing = new(0.012f * MathF.Sin(phase), 0, 0.02f);
        Hang(pose, "belt", "beltMiddle", swing);
        Hang(pose, "beltMiddle", "beltEnd", swing);
        Hang(pose, "beltEnd", "buckle", swing);
    }

    private static void Hang(Pose pose, string bone, string tip, Vector3 push)
    {
        const float floor = 0.16f;
        // Root is where the bone is now, after the body has been posed; rest is the way from it to
        // the tip as modelled, which gives the length to keep.
        var (root, rest) = (pose.InModel(bone).Position, pose.Skeleton[tip].Rest.Position);
        // The push bends the direction but must leave it pointing down: Math.Clamp below throws if
        // its upper bound is less than 0.
        var way = (rest + push).Unit() * rest.Length();
        // The fall is cut to the room left above the floor level of 0.16. A belt link of 0.22 that
        // starts at 0.3 can drop only 0.14.
        var drop = Math.Clamp(root.Y - floor, 0, -way.Y);
        // What cannot go down goes sideways, by Pythagoras, so the cloth keeps its length: for
        // that link, about 0.17.
        var spread = way.Flat().Unit() * MathF.Sqrt(rest.LengthSquared() - drop * drop);
        // The turn inherited from the body is cleared first, and then the bone is aimed, so the
        // cloth hangs in the room's upright and not in his.
        pose.Orient(bone, Quaternion.Identity).Point(bone, tip, root + spread - Vector3.UnitY * drop);
    }
}
