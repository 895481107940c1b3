/*
 * Builds a torso from hips to neck, each part in the frame of its own bone, with Up giving the
 * distance to the next bone along +Y. Paired shapes are written for the right side inside
 * Mirrored. Ribs, breastbone and backbone are placed by probing the surface with Surface, so they
 * depend on the flesh that is there when they are called. StarvedTrunk shows a working order:
 * masses first, backbone last.
 */
using Talvore.Kit;

namespace Talvore.Content;

/// <summary>The parts of a trunk, fitted to the skeleton. Size 1 is a starved man's.</summary>
public static class Trunks
{
    /// <summary>A whole trunk with nothing between the skin and the bones.</summary>
    public static void StarvedTrunk(this Sculpt s, float size = 1, float waist = 1)
    {
        s.Pelvis(size);
        s.Waist(size * waist);
        s.Ribcage(size);
        s.Shoulders(size);
        s.Neck(size);
        // Backbone measures its bones without a size, so the scale goes into the knob. It comes
        // last to sit on the finished back.
        s.Backbone(knob: 1.7f * size);
    }

    public static void Pelvis(this Sculpt s, float size = 1)
    {
        s.Up("hips", "spine", size);
        s.Egg((0, 0, -0.5f), (11.5f, 9, 7.5f));
        s.Mirrored(() =>
        {
            s.Egg((6, -3, -4), (5.5f, 7, 5));
            s.Ridge((3, 7, -6, 1.4f), (10, 9, -3, 1.7f), (12.5f, 7, 3, 1.9f), (10, 2, 6.5f, 1.6f), (3, -5, 5.5f, 1.2f)).Blend(3);
            s.Egg((7, 3, -0.5f), (4.8f, 6, 5.5f)).Blend(2.5f);
            s.Egg((5, 4, 10), (4, 6, 4)).Cut(2.5f).Paint(Tissues.Bruise with { Opacity = 0.35f }, spread: 2);
        });
    }

    public static void Waist(this Sculpt s, float size = 1)
    {
        var length = s.Up("spine", "chest", size);
        // Indexing by a bone gives its place in the present frame, here the hips as seen from the
        // spine, so the belly joins the pelvis at any distance between them.
        s.Limb((s["hips"], 6), (0, 0, -1, 5.4f), (0, length, -1, 7)).Blend(4);
        s.Mirrored(() => s.Ridge((s["hips"] + (8, 7, 0), 2), (4.5f, 2, 0, 2.2f), (8, length, 0, 2.5f)).Blend(3));
    }

    /// <param name="ribs">How far they stand out, from 0 to 1.</param>
    public static void Ribcage(this Sculpt s, float size = 1, float ribs = 1)
    {
        const int Count = 7;
        var length = s.Up("chest", "neck", size);
        s.Egg((0, length * 0.25f, 2), (13.5f, length * 0.5f + 5, 11.5f)).Blend(3);
        s.Egg((0, length * 0.66f, 0.5f), (13.5f, length * 0.32f, 8.5f)).Blend(4);

        // Rib 0 is the lowest. Each arc runs from 160 degrees, near the spine, round to the front:
        // the top rib ends at 10, close to the breastbone, the lowest at 48, which leaves the
        // belly open. The closing ToList takes every probe before a rib is added; otherwise later
        // ribs would climb onto earlier ones.
        var arcs = Enumerable.Range(0, Count).Select(rib => Enumerable.Range(0, 6).Select(step =>
        {
            var (round, low) = (step / 5f, 1 - rib / (Count - 1f));
            var heading = float.Lerp(160, 10 + 38 * low * low * low, round);
            // The sine lets a rib sag round the flank and rise a little at the front, by up to 6
            // for the lowest and 3 for the top one.
            var height = float.Lerp(length * 0.76f, 0, low) - MathF.Sin(round * 2.3f) * (3 + 3 * low);
            // At ribs 1 the centre lies 0.25 under the skin and the ridge stands out; at 0 it lies
            // 1.2 deep, more than its radius of 1.15, and is buried.
            return (Knot)(s.Surface((0, height, 1), Vector3.UnitZ.Rotated(Rotations.Yaw(heading)), sunk: 1.2f - ribs * 0.95f), 1.15f);
        }).ToArray()).ToList();
        s.Mirrored(() => arcs.ForEach(arc => s.Ridge(arc).Blend(0.9f).Paint(Tissues.Bone with { Opacity = 0.3f * ribs }, spread: 0.6f)));
        s.Egg((0, -9, 12), (7.5f, 13, 7.5f), pitch: 12).Cut(2.5f).Paint(Tissues.Bruise with { Opacity = 0.4f }, spread: 2);
        // The breastbone is sunk by less than its radius at both ends, so it shows as a low ridge.
        s.Limb((s.Surface((0, length * 0.8f, 0), (0, 0, 1), 0.8f), 1.6f), (s.Surface((0, length * 0.3f, 0), (0, 0, 1), 0.6f), 1.3f))
            .Blend(1.5f);
    }

    /// <summary>Collarbones, shoulder blades and the cords that run up to the neck.</summary>
    public static void Shoulders(this Sculpt s, float size = 1) => s.Mirrored(() =>
    {
        var length = s.Up("chest", "neck", size);
        // The shoulder is read from the skeleton and the notch is fixed beside the throat, so
        // collarbone and cords stretch to fit the breadth of the body.
        var (shoulder, notch) = (s["upperArmR"], new Xyz(1.8f, length - 4, 6.5f));
        s.Limb((2, length + 2, -2.5f, 2.6f), (shoulder + (-2, 1, -1), 2.4f)).Blend(3.5f);
        s.Limb((8, length * 0.55f, 0, 4), (shoulder + (-1, -2, 0), 3)).Blend(2.5f);
        s.Egg((9, length - 6, 1), (8, 4.5f, 5)).Blend(2);
        s.Ridge((notch, 1.5f), (notch.Toward(shoulder, 0.45f) + (0, 1.6f, 1.8f), 1.2f), (shoulder + (0, 3.2f, 1), 1.6f)).Blend(1.2f);
        // Hollows out the flesh above the collarbone, a third of the way along it.
        s.Ball(notch.Toward(shoulder, 0.3f) + (0, 6, 0.5f), 2.2f).Cut(1.5f);
        s.Egg((8.5f, length * 0.6f, -8), (4.5f, 8, 2), pitch: 14, yaw: -18, roll: -15).Blend(2.6f);
    });

    public static void Neck(this Sculpt s, float size = 1)
    {
        var length = s.Up("neck", "head", size);
        s.Limb((0, -2, -0.5f, 3.9f), (0, length, -0.5f, 3.3f)).Blend(2.5f);
        s.Egg((0, length * 0.4f, 3.2f), (1.3f, 2.2f, 1.6f)).Blend(1.2f);
        // A cord on each side, from the front of the throat up and back to behind the jaw.
        s.Mirrored(() => s.Limb((1.6f, -3.5f, 5.5f, 1), (4, length + 1, -0.5f, 1.4f)).Blend(1.2f));
    }

    /// <summary>
    /// A row of knobs down the back as it is so far. Gives them to <paramref name="crown"/>, in the frame of their bones.
    /// </summary>
    public static void Backbone(this Sculpt s, float knob, Action<Xyz>? crown = null)
    {
        foreach (var (bone, end) in new[] { ("hips", "spine"), ("spine", "chest"), ("chest", "neck"), ("neck", "head") })
        {
            var length = s.Up(bone, end);
            // Rounds up, so knobs are never further apart than 2.6 of their size: a length of 20
            // with a knob of 1.7 gives 5, spaced 4 apart. The knob must be above zero.
            var count = (int)MathF.Ceiling(length / (knob * 2.6f));
            // Stops one step short of the end, where the next bone puts its first knob. The list
            // is complete before any of these knobs is added, so none is measured on top of
            // another.
            foreach (var at in Enumerable.Range(0, count).Select(i => s.Surface((0, length * i / count, 0), (0, 0, -1))).ToList())
            {
                s.Egg(at, (knob * 0.85f, knob * 0.8f, knob * 1.1f)).Blend(knob * 0.8f).Paint(Tissues.Bone with { Opacity = 0.45f });
                // Runs between knobs, whose places are already measured in this bone's frame, so
                // the callback must leave the frame where it is.
                crown?.Invoke(at);
            }
        }
    }
}
