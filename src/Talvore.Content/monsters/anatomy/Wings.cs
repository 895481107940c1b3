/*
 * Makes the wing membrane, adds the wing bones, models the right wing and beats both. Wing works
 * in the frame of wingR: it shapes the arm, describes each finger as a curve from the wrist, then
 * stretches skin between neighbouring curves and down to the flank. WithWings must have added the
 * bones before Wing or Flap names them.
 */
using Talvore.Kit;

namespace Talvore.Content;

/// <summary>A bat's wings, torn.</summary>
public static class Wings
{
    public static readonly Material Membrane = Surface.Tiling("wing", metres: 1.1f, pixels: 256, s =>
    {
        // The same tears drive the shading and the opacity below, so the darkening follows the
        // edges of the holes.
        var (veins, tears) = (s.Noise(5, 4).Near(0.5f, 0.02f), s.Fibres(9, 4, octaves: 5));
        s.Fill(0xD0C4BC, gloss: 0.4f).Mottle(0.35f).Coat(veins * 0.7f, 0x503838).Raise(veins, 0.003f).Raise(s.Fibres(16, 2), 0.012f)
            .Shade(tears.Step(0.7f, 0.55f).Mix(0.4f, 1));
        s.Opacity = tears.Step(0.7f, 0.68f);
    }).Blended(Blending.CutOut).TwoSided();

    /// <summary>Adds wing, wingWrist and wingTip on each side of the chest.</summary>
    public static Skeleton WithWings(this Skeleton skeleton, Xyz root) =>
        skeleton.Pair(Bones.Chest, ["wing", "wingWrist", "wingTip"], root, root + (58, 46, -12), root + (148, 34, -14));

    /// <summary>The right wing: an arm of flesh, fingers that fan out from its wrist, and the skin between them.</summary>
    /// <param name="drop">Stretches the lower fingers.</param>
    public static void Wing(this Sculpt s, int color, int fingers, float drop)
    {
        string[] bones = ["wingR", "wingWristR", "spine"];
        var wrist = s.On("wingR")["wingWristR"];
        var (elbow, flank) = (wrist * 0.5f + (4, -9, 0), new Xyz(-3, -40, 2));
        s.Limb((0, 0, 2, 5), (elbow * 0.5f, 3.8f), (elbow, 2.6f), (wrist, 2.2f)).Blend(3);
        // From here the flesh moves with the wrist, though places are still given from wingR.
        s.Follow("wingWristR").Ball(wrist, 3);
        s.Spike(Tissues.Horn, Tissues.Nail, Tissues.Ivory, sides: 3, (wrist, 2), (wrist + (-1, 10, 3), 1.5f), (wrist + (-8, 16, 7), 0));

        // Each curve takes 0 at the wrist to 1 at the tip. The first finger starts at 8 degrees
        // and the last at -76, each bending 16 further down. There must be at least two fingers,
        // since the share divides by one less.
        var ribs = Enumerable.Range(0, fingers).Select(finger => finger / (fingers - 1f)).Select<float, Func<float,
        Vector3>>(share => along =>
            wrist.Vector
                + Vector3.UnitX.Rotated(Rotations.Euler(0, 0, 8 - share * 84 - along * 16)) * (along * float.Lerp(92, 112 * drop, share))
            - Vector3.UnitZ * (MathF.Sin(along * MathF.PI) * 6)).ToList();
        foreach (var rib in ribs)
            s.Attach(Tissues.Horn, Shape.Tube(Spline.Of(3, along => rib(along * 1.08f)), t => 1.9f - 1.7f * t, sides: 3).Smooth(125)
                .Tint(Color.Hex(color) * 0.6f), bones);

        // The arm itself, from wrist by elbow to flank, serves as a last curve and closes the web
        // against the body. It is added after the tubes are made, or it would get one too.
        ribs.Add(along => along < 0.5f ? wrist.Toward(elbow, along * 2).Vector : elbow.Toward(flank, along * 2 - 1).Vector);
        foreach (var (first, second) in ribs.Zip(ribs.Skip(1))) Skin(Shape.Sheet(5, 4, (u, v) =>
            Vector3.Lerp(first(v * Hem(u)), second(v * Hem(u)), u) - Vector3.UnitZ * (MathF.Sin(u * MathF.PI) * v * 5)));
        // Fills the gap between upper arm and flank. It stops at 0.99 because at 1 the whole edge
        // would shrink to one point.
        Skin(Shape.Sheet(1, 2, (u, v) => (elbow * u).Toward(flank, v * 0.99f).Vector));

        // Is 1 at both fingers, so the skin reaches their ends, and about 0.83 halfway, which
        // gives a ragged scallop.
        static float Hem(float across) => 1 - MathF.Sin(across * MathF.PI) * (0.26f + 0.1f * MathF.Sin(across * 23));
        void Skin(Shape sheet) =>
            s.Attach(Membrane, sheet.Edit(vertex => vertex with { Uv = vertex.Position.AsVector2() }).Tint(Color.Hex(color)), bones);
    }

    /// <summary>One beat for each turn of the angle, with the tips trailing.</summary>
    public static Pose Flap(this Pose pose, float radians)
    {
        foreach (var (side, sign) in Bones.Sides)
            pose.Turn("wing" + side, 0, sign * (6 - 24 * MathF.Sin(radians - 0.9f)), sign * (26 * MathF.Cos(radians) - 8))
                .Turn("wingWrist" + side, 0, sign * -20 * MathF.Sin(radians - 1.6f), sign * (20 * MathF.Cos(radians - 1) - 6));
        return pose;
    }
}
