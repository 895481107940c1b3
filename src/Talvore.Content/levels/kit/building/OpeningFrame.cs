/*
 * Lines the hole that an opening leaves in a wall, seen from one of the spaces it joins. Build
 * first makes the reveal, which all kinds share, then adds what the kind calls for; a gap gets
 * nothing more. Shapes are made relative to the sill, with positive Z into the space and negative
 * Z into the wall. Bare surfaces go through AddMapped to match the walls around them, while trim
 * and loose bricks are handed to the fabric with the sill as their spot.
 */
namespace Talvore.Content;

/// <summary>Builds one space's side of an opening: its half of the reveal, and the frame on its wall.</summary>
internal sealed class OpeningFrame(Wall wall, Opening opening)
{
    private readonly Space space = wall.Space;
    private readonly Style style = wall.Space.Style;
    private readonly float width = opening.Width, height = opening.Height;
    /// <summary>
    /// With a space on the far side, each builds half: a wall of 0.4 gives 0.2 apiece. Without one,
    /// this side lines the whole depth.
    /// </summary>
    private readonly float depth = opening.To is null ? opening.Depth : opening.Depth / 2;

    /// <summary>On the sill in the plane of the wall, looking into the space.</summary>
    private readonly Spot sill = new(wall.Space, opening.Frame.Position - wall.Outward * opening.Depth / 2, (-wall.Outward).Heading());

    public void Build()
    {
        BuildReveal();
        switch (opening.Kind)
        {
            case OpeningKind.Doorway:
                Casing(sill, width, height);
                break;
            case OpeningKind.Window:
                Casing(sill, width, height);
                Glazing.Build(sill, opening);
                break;
            case OpeningKind.Arch:
                BuildArch();
                break;
            case OpeningKind.Breach:
                BuildRaggedEdge();
                break;
        }
    }

    /// <summary>The boards round a door or a window.</summary>
    public static void Casing(Spot sill, float width, float height)
    {
        const float Board = 0.13f, Proud = 0.05f, SmallestWindow = 1.8f;
        // Boards grow with the opening but not beyond the style's scale, which must be at least 1
        // for the clamp to be valid. At scale 2, a height of 2.7 gives 1.5.
        var scale = Math.Clamp(height / SmallestWindow, 1, sill.Space.Style.Scale);
        (width, height) = (width / scale, height / scale);
        // Built at the reduced size and enlarged at the end, which restores the true width and
        // height. The texture coordinates are enlarged too, so the grain keeps its size.
        sill.Space.Fabric.Add(sill, sill.Space.Style.Trim, () => (
            (Shape.Block(Board, height, Proud) + Shape.Block(Board + 0.02f, 0.22f, Proud + 0.025f)).Move((width + Board) / 2, 0, 0)
                .MirrorX()
            + Shape.Board(width + 2 * Board, Board + 0.03f, Proud).Up(height)
            + Shape.Board(width + 2 * Board + 0.1f, 0.045f, Proud + 0.09f).Up(height + Board + 0.03f))
            .Move(0, 0, Proud / 2).WithoutFaces(-Vector3.UnitZ).Scale(scale).MapUv(uv => uv * scale), castsShadow: false);
    }

    private void BuildReveal()
    {
        var side = width / 2;
        var lining = opening.Kind is OpeningKind.Gap or OpeningKind.Breach ? style.Wall : style.Trim;
        Shape Across(float y, Vector3 normal) =>
            Faces.Quad(normal, new(-side, y, 0), new(side, y, 0), new(side, y, -depth), new(-side, y, -depth));
        AddMapped(lining, () => Across(height, -Vector3.UnitY)
            + Faces.Quad(-Vector3.UnitX, new(side, 0, 0), new(side, height, 0), new(side, height, -depth), new(side, 0, -depth)).MirrorX());
        // Doors and windows get a sill of trim; through other openings the floor material runs on.
        AddMapped(opening.Kind is OpeningKind.Doorway or OpeningKind.Window ? style.Trim : style.Floor, () => Across(0, Vector3.UnitY));
    }

    private void BuildArch()
    {
        const float Ring = 0.2f, Proud = 0.06f, Lip = 0.02f;
        var isPointed = style.Roof == Roof.Pointed;
        // A round arch rises half its width and a pointed one three quarters, unless that would
        // bring the springing below 2 m. A round arch 3 wide and 2.8 high rises 0.8, not 1.5. At
        // least 0.25 remains, even if the springing then drops lower.
        var rise = MathF.Min(width * (isPointed ? 0.75f : 0.5f), MathF.Max(height - 2, 0.25f));
        var arc = Arcs.Of(width, rise, isPointed);
        // Fills the corners between the curve and the top of the rectangular hole, one quad for
        // each piece of the arc.
        AddMapped(style.Wall, () => Shape.Merge(arc.Zip(arc.Skip(1), (a, b) =>
            Faces.Quad(Vector3.UnitZ, new(a, 0), new(b, 0), new(b.X, rise, 0), new(a.X, rise, 0)))).Up(height - rise));
        space.Fabric.Add(sill, style.Trim, () =>
            Arcs.Band(Arcs.WithJambs(width - 2 * Lip, height - Lip, rise - Lip, isPointed),
                Arcs.WithJambs(width + 2 * Ring, height + Ring, rise + Ring, isPointed), depth + Proud)
                .Move(0, 0, (Proud - depth) / 2).WithoutFaces(-Vector3.UnitZ)
            + Shape.Block(Ring + 0.1f, 0.1f, Proud + 0.1f).Move((width + Ring) / 2, height - rise - 0.1f, Proud / 2).MirrorX());
    }

    /// <summary>Teeth of masonry round the hole, the same from both sides, and its bricks on the floor.</summary>
    private void BuildRaggedEdge()
    {
        const float Course = 0.2f;
        // The seed comes from the opening's first space whichever side is being built. The other
        // side sees left and right swapped, and hand undoes that so the teeth line up.
        var (courses, columns, seed) = ((int)(height / Course), (int)(width / (1.5f * Course)), Dice.SeedOf(opening.From.Name));
        var hand = opening.From == space ? 1 : -1;
        AddMapped(style.Wall, () => Shape.Merge(
            from side in new[] { -1, 1 }
            from i in Enumerable.Range(0, courses)
            let bite = 0.03f + 0.16f * MathF.Abs(SolidNoise.Hash(i, side * hand, seed: seed))
                + 0.35f * Maths.Smooth(0.75f, 1, (float)i / courses)
            select Shape.Block(bite, height / courses, depth).Move(side * (width - bite) / 2, i * height / courses, -depth / 2)));
        space.Fabric.Add(sill, style.Wall, () => Shape.Many(2 * columns, i =>
        {
            // Each brick has dice of its own, so its place does not depend on the others. Hand
            // makes the numbers run the other way on the far side, so the two heaps differ.
            var chance = new Dice(seed + i * hand);
            return Shape.Block(0.24f, 0.08f, 0.12f).Turn(chance.Spread(14), chance.Range(0, 180))
                .Move(chance.Spread(width * 0.7f), 0, chance.Range(0, 0.9f));
        }));
    }

    /// <summary>
    /// Weathered needs world positions, so the shape is transformed first and added without a spot.
    /// </summary>
    private void AddMapped(Material material, Func<Shape> recipe) =>
        space.Fabric.Add(material, () => recipe().Transformed(sill.Matrix).Weathered(space));
}
