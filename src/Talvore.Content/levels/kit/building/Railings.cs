/*
 * Adds railings to a space's fabric along a chain of spots. Each leg between neighbouring posts
 * gets visible rails and, apart from them, an invisible box that does the blocking. The style
 * picks the look: tubes where it names a rails material, else a balustrade in the trim material
 * with a newel at each post.
 */
namespace Talvore.Content;

/// <summary>Railings stop walkers, but neither bullets nor sight.</summary>
public static class Railings
{
    private const float Height = 1, FenceHeight = 1.5f;

    /// <summary>From the spot through the others, level or sloping. Gives the last.</summary>
    public static Spot Railing(this Spot start, params Spot[] through)
    {
        var (fabric, style) = (start.Space.Fabric, start.Space.Style);
        Vector3[] posts = [start.Position, .. through.Select(spot => spot.Position)];
        foreach (var (from, to) in posts.Zip(posts.Skip(1)))
        {
            fabric.Add(style.Rails ?? style.Trim, () => style.Rails is null ? Balustrade(from, to) : Tubes(from, to));
            var turn = Rotations.Facing(to - from);
            var middle = (from + to) / 2 + Vector3.UnitY * FenceHeight / 2;
            // Height is measured square to the leg, so it shrinks with the tilt: at 45 degrees it
            // is 1.5 * 0.71 = 1.06, which still reaches 1.5 straight up.
            fabric.Block(middle, new(0.1f, FenceHeight * Vector3.UnitY.Rotated(turn).Y, from.DistanceTo(to)), turn, Layers.InvisibleGround);
        }

        if (style.Rails is null) fabric.Add(style.Trim, () => Shape.Merge(posts.Select(post => Newel().Move(post))));
        // Needs at least one spot in through, as indexing the last of none throws.
        return through[^1];
    }

    private static Shape Newel() => Shape.Block(0.14f, Height + 0.08f, 0.14f) + Shape.Block(0.19f, 0.04f, 0.19f).Up(Height + 0.08f)
        + Shape.Sphere(0.07f, sides: 6).Up(Height + 0.18f);

    private static Shape Balustrade(Vector3 from, Vector3 to)
    {
        const float Spacing = 0.22f;
        // Counted on the level length: 2 m gives 9 balusters at tenths of the leg, 0.2 apart,
        // leaving both ends to the newels.
        var count = (int)((to - from).Flat().Length() / Spacing);
        var baluster = Shape.Lathe(4, (0.02f, -0.08f), (0.04f, 0.28f), (0.016f, Height)).Turn(yaw: 45);
        return Shape.Many(count, i => baluster.Move(Vector3.Lerp(from, to, (i + 1f) / (count + 1))))
            + Shape.Beam(from, to, 0.09f, 0.07f).Up(Height);
    }

    private static Shape Tubes(Vector3 from, Vector3 to)
    {
        const float Spacing = 1.4f, Radius = 0.026f;
        // At least one bay, or a short leg would divide by zero below. 3 m gives 2 bays and
        // uprights at 0, 1.5 and 3.
        var bays = Math.Max(1, (int)MathF.Round(from.DistanceTo(to) / Spacing));
        var rail = Shape.Rod(from, to, Radius, sides: 5);
        return rail.Up(Height) + rail.Up(Height / 2)
            + Shape.Many(bays + 1, i => Shape.Cylinder(Radius, Height, sides: 5).Move(Vector3.Lerp(from, to, (float)i / bays)));
    }
}
