/*
 * Draws a level from above and works out the walk through it. Draw sorts the storeys into panels,
 * picks one scale for them all, and makes a FloorPlan for each canvas, whose own Draw paints from
 * the floors up to the labels, later layers covering earlier ones. Walk turns the plan's route
 * into corners, which give the line, the length in the caption and the route pictures of
 * LevelShots. The level must be loaded first, because both read WalkMesh.Current.
 */
using SkiaSharp;
using Talvore.Content;

namespace Talvore.Workbench;

/// <summary>A level from above, north up, with a panel for each layer of spaces that lie over one another.</summary>
internal sealed class FloorPlan(LevelPlan plan, SKCanvas canvas, Bounds whole, float scale)
{
    private static readonly SKColor Floor = new(0x2A, 0x2C, 0x32), Walkable = new(0x3C, 0x48, 0x58), Furniture = new(0x8A, 0x6A, 0x44),
        Masonry = new(0xB8, 0xB4, 0xA8), Glass = new(0x60, 0xA8, 0xFF), Way = new(0x58, 0xC8, 0x78), Route = new(0xFF, 0xD0, 0x40),
            Thing = new(0xFF, 0x58, 0x50);

    public static SKBitmap Draw(LevelPlan plan, ShotSettings size)
    {
        // Storeys that do not lie over one another share a panel.
        var layers = new List<List<Space>>();
        // Spaces are one storey if their origins round to the same whole height: 2.9 and 3.1 both
        // go to 3.
        foreach (var storey in plan.Spaces.GroupBy(space => MathF.Round(space.Origin.Y)))
        {
            // A storey joins the first layer in which none of its spaces overlaps another seen
            // from above, and otherwise opens a new one. A cellar under a hall gets its own panel;
            // a loft beside the hall shares the hall's.
            bool IsUnderOrOver(Space other) => storey.Any(space => Patch.Under(other.Bounds).Overlaps(Patch.Under(space.Bounds)));
            if (layers.Find(layer => !layer.Any(IsUnderOrOver)) is { } free) free.AddRange(storey);
            else layers.Add([.. storey]);
        }

        var whole = plan.Spaces.Aggregate(Bounds.Empty, (box, space) => box.Including(space.Bounds)).Grown(2);
        // Pixels per metre, the smaller of the two fits so that neither side is cut off. For 1600
        // by 900, two panels and a level of 40 by 30, the width allows 20 and the height 30, so 20
        // is used.
        var scale = MathF.Min(size.Width / whole.Size.X / layers.Count, size.Height / whole.Size.Z);
        var walk = Walk(plan);
        var caption = $"{plan.Name}: route {walk.Zip(walk.Skip(1), Vector3.Distance).Sum():0} m";
        return Pictures.Montage([.. layers.Select(layer => (caption, Pictures.Paint(size.Width / layers.Count, size.Height,
            canvas => new FloorPlan(plan, canvas, whole, scale).Draw(layer, walk))))], layers.Count);
    }

    /// <summary>The corners of the whole route, with every door taken as open.</summary>
    public static List<Vector3> Walk(LevelPlan plan)
    {
        // The cuts are not switched on again, so the walk mesh stays open at the doors after this
        // call.
        foreach (var cut in plan.SceneObject.AllBelow<WalkCut>()) cut.Enabled = false;
        var (path, corners) = (new WalkPath(), new List<Vector3> { plan.Start.Position });
        foreach (var step in plan.Route)
        {
            // The search starts from the last corner found, so the steps must be taken in order.
            // Off the mesh, or where no path is found, the route goes straight to the spot.
            if (step.IsOverWalkMesh && path.Search(WalkMesh.Current!, corners[^1], step.Spot.Position)) corners.AddRange(path.Corners);
            else corners.Add(step.Spot.Position);
        }

        return corners;
    }

    private void Draw(List<Space> spaces, List<Vector3> walk)
    {
        // Asks one metre above the feet, so that the point lies inside a space and not on the edge
        // between two storeys.
        bool IsShown(Vector3 feet) => spaces.Contains(plan.SpaceAt(feet + Vector3.UnitY));
        foreach (var space in spaces) Fill(space.Bounds, Floor);
        // Solids that begin within 0.1 of the ceiling are left out, or a ceiling slab would hide
        // the room. In a space that ends at 3, one starting at 2.95 is skipped and one at 2.8 is
        // drawn.
        foreach (var (box, layer) in spaces.SelectMany(space =>
            space.Fabric.Solids.Where(solid => solid.Box.Bounds.Min.Y < space.Bounds.Max.Y - 0.1f)))
            if (layer is Layers.Wall or Layers.Default) Fill(box.Bounds, layer == Layers.Wall ? Masonry : Furniture);
        foreach (var face in WalkMesh.Current!.Faces.Where(face => IsShown(face.Center))) Fill(face, Walkable);
        // To can be null, which the list does not contain, so such an opening is drawn by its From
        // side alone.
        foreach (var opening in plan.Openings.Where(opening => spaces.Contains(opening.From) || spaces.Contains(opening.To!)))
            Fill(opening.Bounds, opening.Kind == OpeningKind.Window ? Glass : Way);

        using var ink = new SKPaint { IsAntialias = true, Color = Route, StrokeWidth = 1.5f };
        // One shown end is enough, so a leg on the stairs appears on the panels of both storeys.
        foreach (var (from, to) in walk.Zip(walk.Skip(1)).Where(leg => IsShown(leg.First) || IsShown(leg.Second)))
            canvas.DrawLine(At(from), At(to), ink);
        foreach (var (_, thing) in plan.Placed.Where(placed => IsShown(placed.Thing.Transform.Position)))
            Fill(Bounds.Around(thing.Transform.Position, new(0.4f)), Thing);
        // The height has its sign, and zero prints nothing: 3 gives +3, -2.5 gives -2.5.
        foreach (var space in spaces)
            Pictures.Label(canvas, $"{space} {space.Origin.Y:+0.#;-0.#;''}", At(space.Bounds.Min) + new SKPoint(3, -4));
    }

    private void Fill(Bounds box, SKColor color)
    {
        using var ink = new SKPaint { Color = color };
        var (low, high) = (At(box.Min), At(box.Max));
        canvas.DrawRect(new(low.X, high.Y, high.X, low.Y), ink);
    }

    /// <summary>
    /// Canvas y grows downwards, so z is measured from the north edge: with that edge at 30 and a
    /// scale of 20, z = 25 lands 100 pixels down. This is also why Fill takes its top from the high
    /// corner.
    /// </summary>
    private SKPoint At(Vector3 point) => new((point.X - whole.Min.X) * scale, (whole.Max.Z - point.Z) * scale);
}
