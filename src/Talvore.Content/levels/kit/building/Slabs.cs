/*
 * Makes the broken edges of buildings adrift in a void: ruined walls, loose fragments of floor and
 * the undersides of slabs. Shell calls BuildUnderside while it lays the floor of a void space,
 * while Ruin and Fragment are called to add set pieces. Root shapes the torn ground for both
 * Fragment and BuildUnderside. Dice are rolled before the shape functions are handed over, never
 * inside them, so a shape does not depend on when it is built.
 */
namespace Talvore.Content;

/// <summary>Pieces of a building that float in a void.</summary>
public static class Slabs
{
    private const float Crust = 0.3f;

    /// <summary>A torn-off stretch of wall along the side of a slab, with its trim. Gives the wall, to put things against.</summary>
    public static Wall Ruin(this Wall wall, float at = 0, float width = 4, float height = 3)
    {
        const float Course = 0.5f, Thick = 0.2f;
        // At least one column, as the count is a divisor below: a width of 4 gives 8, and 0.3
        // still gives 1.
        var (space, foot, columns) = (wall.Space, wall.At(at), Math.Max((int)(width / Course), 1));
        var paper = space.Style.Dado ?? space.Style.Wall;
        var (high, brokenEnd) = (space.Dice.Range(0f, 1f), space.Dice.Range(0.55f, 0.7f));
        // The wall is tallest at the share high of its width and falls off to brokenEnd at the
        // farther end. Starting from 1.15 and capping at 1 leaves an unbroken stretch round the
        // peak. With high 0.5, brokenEnd 0.6 and 8 columns, the first is 0.875 of the way down:
        // 0.67 of the height, less up to 0.14. The divisor is at least 0.5.
        float[] tops = [.. Enumerable.Range(0, columns).Select(i => height * MathF.Min(1,
            float.Lerp(
                1.15f, brokenEnd, MathF.Abs((i + 0.5f) / columns - high) / MathF.Max(high, 1 - high)) - space.Dice.Range(0, 0.14f)))];
        float Edge(int column) => ((float)column / columns - 0.5f) * width;
        // Runs along the foot from right to left, then back over the tops from left to right. Two
        // corners to each column, slightly inset and dropped, make the break jagged.
        Corner[] outline = [(width / 2, 0), (-width / 2, 0), .. tops.SelectMany((top, i) => new Corner[]
        {
            (Edge(i) + (i == 0 ? 0 : 0.02f), top), (Edge(i + 1), top - 0.03f),
        })];

        // The studs that it was built on stand out of the break.
        space.Fabric.Add(foot, Materials.OldTimber, () =>
            Shape.Merge(tops.Index().Where(top => top.Index % 2 == 1 && top.Item < height).Select(top =>
            Shape.Board(0.07f, 0.25f + 0.5f * MathF.Abs(SolidNoise.Hash(top.Index, columns)), 0.1f)
                .Turn(roll: 9 * SolidNoise.Hash(columns, top.Index))
                .Move(Edge(top.Index) + Course / 2, top.Item - 0.1f, -Thick / 2))), castsShadow: false);
        // Moved into place before weathering, so that Weathered gets it in the same coordinates as
        // the space's walls and floors.
        space.Fabric.Add(paper, () => Shape.Extrude(new Profile(outline), Thick).Move(0, 0, -Thick / 2).Transformed(foot.Matrix)
            .Weathered(space));
        space.Fabric.Add(foot, space.Style.Trim, () =>
            Shape.Board(width, 0.18f, 0.06f) + Shape.Board(width * 0.9f, 0.07f, 0.06f).Up(height * 0.28f));
        // One box stands in for the jagged outline, as high as the columns are on average.
        space.Fabric.Block(foot, new(new(-width / 2, 0, -Thick), new(width / 2, tops.Average(), 0)), Layers.Wall);
        return wall;
    }

    /// <summary>A square of floor with its root, its top round the origin.</summary>
    public static Model Fragment(Style style, float size, int seed) => new Model("fragment")
        .With(style.Floor, () => Shape.Block(size, Crust / 2, size).Up(-Crust / 2).BoxMapped())
        .With(style.Wall, () => Root(size, size, seed).Up(-Crust / 2));

    /// <summary>A lump of torn-out ground whose flat top, of the given size, is round the origin.</summary>
    private static Shape Root(float width, float depth, int seed)
    {
        const int Around = 16, Rings = 5;
        var deep = 0.6f + 0.55f * MathF.Min(width, depth);
        var rings = Enumerable.Range(0, Rings).Select(ring => Enumerable.Range(0, Around).Select(i =>
        {
            var (sine, cosine) = MathF.SinCos(i * MathF.Tau / Around);
            // Dividing by the larger of sine and cosine pushes the circle out to a rectangle. Step
            // 0 lands on the middle of a side and step 2, at 45 degrees, on a corner, so Around
            // must stay a multiple of 8 to hit all four.
            var rim = new Vector3(cosine * width, 0, sine * depth) / (2 * MathF.Max(MathF.Abs(sine), MathF.Abs(cosine)));
            var share = ring / (Rings - 1f);
            // The rim narrows slowly at first: 0.76 of its size halfway down, 0.05 at the bottom.
            var point = rim * (1 - 0.95f * share * share) - Vector3.UnitY * deep * share;
            // The top ring gets no noise, so that it meets the edge of the slab above exactly.
            return ring == 0 ? point : point + SolidNoise.Offset(point * 0.9f, seed) * deep * 0.16f;
        }).ToArray());
        var root = Shape.Loft([.. rings]);
        // A negative volume means that the faces look inward, so they are turned. The top goes,
        // hidden under the slab.
        return (root.Volume < 0 ? root.InsideOut() : root).Faceted().WithoutFaces(Vector3.UnitY).BoxMapped();
    }

    internal static void BuildUnderside(Space space)
    {
        var (middle, size, seed) = (space.At(0, 0) with { Position = space.Origin }, space.Size, space.Dice.Range(0, 1000));
        space.Fabric.Add(middle, space.Style.Wall, () => Root(size.X, size.Z, seed).Up(-Crust));
        space.Fabric.Add(middle, space.Style.Trim, () => Shape.Board(size.X, Crust, size.Z).Up(-Crust).WithoutFaces(Vector3.UnitY));
        foreach (var wall in space.Walls)
        {
            // The snapped ends of joists.
            var ends = wall.Spread((int)(wall.Length / 0.8f))
                .Select(at => (At: at, Length: space.Dice.Range(0.1f, 0.8f), Droop: space.Dice.Range(0, 0.2f))).ToList();
            space.Fabric.Add(space.Style.Trim, () => Shape.Merge(ends.Select(end =>
                Shape.Beam(wall.Point(end.At, -Crust / 2), wall.Point(end.At, -Crust / 2 - end.Droop, -end.Length), 0.1f, 0.16f))));
        }

        // Shell.Build leaves a void before any passage is blocked, so the ground in its shallow
        // doorways comes from these decks. A shaft leads down and must stay open.
        foreach (var way in space.Level.Openings.Where(way =>
            way.From == space && way.Depth <= Wall.Thickness && way.Kind != OpeningKind.Shaft))
            way.Frame.Deck(way.Width, way.Depth);
    }
}
