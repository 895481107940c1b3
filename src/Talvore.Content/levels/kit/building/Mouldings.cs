/*
 * Runs trim and pipes along a wall, broken wherever an opening cuts their band. The public methods
 * choose an outline or material, and the work goes through Later to the space, which holds it as
 * an action. The openings are read inside that action, not when the method is called. Each method
 * returns the wall, so calls can be chained.
 */
namespace Talvore.Content;

/// <summary>Trim that runs along a wall and stops at its openings. Heights are above the space's floor.</summary>
public static class Mouldings
{
    /// <summary>A dado rail, a picture rail or a string course.</summary>
    public static Wall Rail(this Wall wall, float height) =>
        wall.Run(height, (0, -0.045f), (0.032f, -0.01f), (0.036f, 0.025f), (0, 0.035f));

    public static Wall Skirting(this Wall wall, float height)
    {
        var tall = wall.Space.Style.SkirtingHeight;
        // Upright to just below the top, then sloping back to the wall. A style height of zero or
        // less means no skirting.
        return tall > 0 ? wall.Run(height, (0.03f, 0), (0.03f, tall - 0.035f), (0, tall)) : wall;
    }

    /// <summary>Two pipes on brackets.</summary>
    public static Wall Pipes(this Wall wall, float height, Material material) => Later(wall, () =>
    {
        const float Bore = 0.07f, StandOff = 0.16f, Between = 0.22f, BracketsEvery = 2.2f;
        // The band covers both pipes, so an opening that touches either one interrupts both.
        foreach (var (from, to) in Stretches(wall, height - Between - Bore, height + Bore))
        {
            // Rounded down, so a stretch under 2.2 gets no bracket. One of 5 gets two, at 1.25 and
            // 3.75 from its start.
            var brackets = (int)((to - from) / BracketsEvery);
            Shape Pipe(float start, float end, float drop, float radius) =>
                Shape.Rod(wall.Point(start, height - drop, StandOff), wall.Point(end, height - drop, StandOff), radius);
            wall.Space.Fabric.Add(material, () => Pipe(from, to, 0, Bore) + Pipe(from, to, Between, Bore / 2) + Shape.Many(brackets, i =>
            {
                var at = float.Lerp(from, to, (i + 0.5f) / brackets);
                return Pipe(at - 0.05f, at + 0.05f, 0, Bore * 1.4f)
                    + Shape.Beam(wall.Point(at, height, StandOff), wall.Point(at, height - 2 * Between), 0.03f, 0.05f);
            }));
        }
    });

    internal static Wall Run(this Wall wall, float height, params (float Out, float Up)[] outline) => Later(wall, () =>
    {
        var scale = wall.Space.Style.Scale;
        // This overwrites the captured outline, so the action must run only once or the scale
        // would be applied twice. The outline needs at least one point, with its lowest first and
        // its highest last.
        outline = [.. outline.Select(point => (point.Out * scale, point.Up * scale))];
        var stretches = Stretches(wall, height + outline[0].Up, height + outline[^1].Up);
        wall.Space.Fabric.Add(
            wall.Space.Style.Trim,
            () => Shape.Merge(stretches.Select(stretch => Faces.Moulding(wall, stretch.From, stretch.To, height, outline))),
            castsShadow: false);
    });

    private static Wall Later(Wall wall, Action work)
    {
        wall.Space.Later(work);
        return wall;
    }

    private static List<(float From, float To)> Stretches(Wall wall, float bottom, float top)
    {
        var band = new Patch(new(-wall.Length / 2, bottom), new(wall.Length / 2, top));
        // Each hole is stretched to the full band, so that trim stops even where an opening covers
        // part of its height. A wall of 6 with a central door of 1 leaves -3 to -0.5 and 0.5 to 3.
        var gaps = wall.Openings.Select(wall.HoleOf).Where(band.Overlaps)
            .Select(hole => new Patch(new(hole.Min.X, bottom), new(hole.Max.X, top)));
        return [.. band.Without(gaps).Select(piece => (piece.Min.X, piece.Max.X))];
    }
}
