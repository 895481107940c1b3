/*
 * Builds the clips of a body that is hurt, enraged, killed or getting back on its feet. Each
 * method works out a few postures and hands them with their times to Puppet.Clip, which begins and
 * ends in the stance unless a beat sits at time 0 or at the full length. GetUp relies on the first
 * exception, and the two deaths rely on the second and finish with Dies. Kneeling and Prone are
 * shared, so falling and rising pass through the same shapes.
 */
using Talvore.Kit;

namespace Talvore.Content;

/// <summary>Flinching, raging, falling and getting up.</summary>
public static class Throes
{
    /// <summary>
    /// Height of the hips in metres for both lying postures; ShiftTo turns it into leg lengths for
    /// each skeleton.
    /// </summary>
    private const float LyingHeight = 0.14f;

    /// <summary>The three flinches and the rage.</summary>
    public static AnimationClip[] Reactions(this Puppet puppet) =>
        [puppet.Flinch("GetHitLeft", -1), puppet.Flinch("GetHitRight", 1), puppet.Flinch("GetHitMiddle", 0), puppet.Roar("Rage", 1.5f)];

    /// <param name="side">The shoulder that is thrown back: -1 left, 1 right, 0 both.</param>
    public static ClipMaker Flinch(this Puppet puppet, string name, float side)
    {
        var stance = puppet.Stance;
        // With side -1 the left hand moves by 0.15 - 0.25 = -0.10, backward, and the right by
        // 0.40, forward. Side 0 cancels the twist and moves both by 0.15.
        var struck = stance.Bent(-24, 34 * side, 9 * side).Moved(-0.03f, -0.12f).Face(-32, jaw: 20, yaw: 30 * side, roll: -18 * side) with
        {
            Left = stance.Left + (0.3f, 0.3f, 0.15f + 0.25f * side),
            Right = stance.Right + (0.3f, 0.3f, 0.15f - 0.25f * side),
        };
        return puppet.Clip(
            name, 0.7f, (0.09f, struck, Ease.OutCubic), (0.4f, stance.Bent(10, -6 * side).Moved(-0.07f, -0.04f).Face(18, jaw: 4)));
    }

    /// <summary>Gathers itself, then screams with its arms flung wide, shaking.</summary>
    public static ClipMaker Roar(this Puppet puppet, string name, float seconds)
    {
        var gathered = puppet.Stance.Bent(20).Moved(-0.12f, -0.05f).Arms(0.05f, -0.45f, 0.35f).Face(35, jaw: -10);
        var screaming = puppet.Stance.Bent(-30).Moved(-0.04f, 0.06f).Arms(0.85f, -0.1f, -0.1f).Face(-30, jaw: 26);
        var thrust = screaming.Bent(30).Moved(-0.05f, 0.05f).Arms(0.8f, -0.3f, -0.35f).Face(-10, jaw: 30);
        // At 1.5 seconds the beats fall at 0.3, 0.57 and 1.17, which leaves 0.33 seconds to return
        // to the stance.
        return puppet.Clip(name, seconds, (seconds * 0.2f, gathered), (seconds * 0.38f, screaming, Ease.OutBack), (seconds * 0.78f, thrust))
            .Noise(Bones.Head, degrees: 6, rate: 8);
    }

    /// <summary>From lying on its face: pushes up, drags a foot under itself and rises, head last.</summary>
    public static ClipMaker GetUp(this Puppet puppet)
    {
        var prone = puppet.Prone();
        var pushing = (prone with { Topple = prone.Topple - 8, Lean = -30 }).Moved(0.08f, -0.05f).Arms(0.3f, -0.7f, 0.2f).Face(50, jaw: 0);
        var crouched = puppet.Kneeling().Bent(25).Arms(0.2f, -0.9f, 0.3f).Face(45, jaw: 5) with { RightStep = puppet.Stance.RightStep };
        var rising = puppet.Stance.Bent(22, 12, -10).Moved(-0.12f, 0).Face(40, jaw: 12, roll: 25);
        // The beat at 0 takes the place of the opening stance. The end has no beat of its own, so
        // the last 0.4 seconds lead into the stance.
        return puppet.Clip(MonsterClips.GetUp, 1.8f, (0, prone), (0.4f, pushing), (0.9f, crouched), (1.4f, rising));
    }

    /// <summary>Drops to its knees, sways, and falls on its face.</summary>
    public static ClipMaker Collapse(this Puppet puppet, string name, float seconds = 2.2f)
    {
        var (kneeling, prone) = (puppet.Kneeling().Arms(0.3f, -0.9f, 0), puppet.Prone());
        // The closing beat at the full length holds the body down; without it the last tenth would
        // carry it back to the stance.
        return puppet.Clip(
            name, seconds,
            (seconds * 0.1f, puppet.Stance.Bent(-35).Arms(0.7f, 0.2f, 0.2f).Face(-45, jaw: 25), Ease.OutCubic),
            (seconds * 0.35f, kneeling.Bent(-25).Face(-35, jaw: 20), Ease.InQuad), (seconds * 0.52f, kneeling.Face(35, jaw: 10, roll: 20)),
            (seconds * 0.75f, prone, Ease.InQuad), (seconds * 0.82f, prone.Bent(-8), Ease.OutQuad), (seconds * 0.9f, prone),
            (seconds, prone)).Dies();
    }

    /// <summary>Is thrown onto its back, so many lengths of a leg away.</summary>
    public static ClipMaker FallBack(this Puppet puppet, string name, float distance, float seconds = 1.4f)
    {
        var flying = new Posture { Topple = -45, Lean = 20, Shift = (0, -0.1f, -distance * 0.6f) }
            .Feet(0.05f, 0.25f * distance, 0.4f - distance * 0.6f).Arms(0.5f, 0.2f, 0.75f).Face(0, jaw: 25);
        // Steps are measured from where the feet rest, not from the hips, so the distance comes
        // off them too: at distance 1 the hips lie at -1 and the feet at -0.12.
        var lying = new Posture { Topple = -90, Lean = -6, Shift = (0, puppet.ShiftTo(LyingHeight), -distance) }
            .Feet(0.12f, 0, 0.88f - distance).Arms(0.85f, -0.1f, -0.3f).Face(-85, jaw: 15, roll: 20);
        return puppet.Clip(
            name, seconds,
            (seconds * 0.22f, flying, Ease.OutQuad), (seconds * 0.48f, lying, Ease.InQuad),
            (seconds * 0.58f, lying.Bent(14).Arms(0.85f, 0.15f, -0.3f), Ease.OutQuad), (seconds * 0.72f, lying, Ease.InQuad),
            (seconds, lying)).Dies();
    }

    /// <summary>
    /// The minimum keeps a skeleton whose hips already rest below 0.52 of its leg length from being
    /// lifted in order to kneel.
    /// </summary>
    public static Posture Kneeling(this Puppet puppet) =>
        new Posture { Lean = 20, Shift = (0, MathF.Min(0, puppet.ShiftTo(puppet.LegLength * 0.52f)), 0) }.Feet(0, 0.03f, -0.42f);

    public static Posture Prone(this Puppet puppet)
    {
        // The angle between the spine and straight ahead is what the body has to topple to lie
        // flat: an upright spine, at 90 degrees, gets 88, and a hunched one less.
        var back = puppet.Skeleton[Bones.Neck].RestInModel.Position - puppet.Skeleton[Bones.Hips].RestInModel.Position;
        return new Posture { Topple = back.AngleTo(Vector3.UnitZ) - 2, Shift = (0, puppet.ShiftTo(LyingHeight), 0) }
            .Feet(0.06f, 0.04f, -0.93f).Arms(0.55f, -0.15f, 0.4f).Face(75, jaw: 5, yaw: 20);
    }
}
