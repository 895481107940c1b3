/*
 * Encloses a space twice over: with meshes to see and with separate blocks to collide with. Build
 * lays the floor and stops there for a void; otherwise it blocks each wall, dresses those that are
 * built and frames their openings, and roofs indoor spaces last. Meshes and blocks are cut by
 * holes from the same sources, pits for the floor and HoleOf for the walls, so the two must be
 * changed together.
 */
namespace Talvore.Content;

/// <summary>Builds what encloses a space: floor, walls with their trim, and ceiling.</summary>
internal static class Shell
{
    private const float Slab = 0.3f;

    /// <summary>The fence round an open-air space is far too high to jump.</summary>
    private const float FenceHeight = 12;

    public static void Build(Space space)
    {
        BuildFloor(space);
        if (space.Style.Enclosure == Enclosure.Void) return;
        foreach (var wall in space.Walls)
        {
            // Comes before the test for a built wall, because an unbuilt one still needs its
            // invisible barrier.
            BlockWall(wall);
            if (!wall.IsBuilt) continue;
            BuildWall(wall);
            foreach (var opening in wall.Openings) new OpeningFrame(wall, opening).Build();
        }

        if (space.Style.Enclosure == Enclosure.Indoors) Roofs.Build(space);
    }

    private static void BuildFloor(Space space)
    {
        var (style, fabric, area, y) = (space.Style, space.Fabric, Patch.Under(space.Bounds), space.Origin.Y);
        // The pits are read here, so they must all be registered before Build runs. The floor is
        // left open over them and Structures.Pit lays its own bottom.
        Patch[] holes = [.. space.Pits.Select(pit => pit.Area)];
        foreach (var piece in area.Without(holes)) fabric.Block(Between(piece, y - Slab, y), Layers.Ground);
        if (space.Rise != 0) Flights.BuildSlopingFloor(space);
        if (style.Enclosure == Enclosure.Outdoors) Terrain.Build(space);
        else fabric.Add(style.Floor, () => Faces.Level(area, y, Vector3.UnitY, holes).Weathered(space));
        if (style.Enclosure == Enclosure.Void) Slabs.BuildUnderside(space);
    }

    /// <summary>
    /// A patch is seen from above, so its Y becomes the world's Z; bottom and top are world
    /// heights.
    /// </summary>
    public static Bounds Between(Patch area, float bottom, float top) =>
        new(new(area.Min.X, bottom, area.Min.Y), new(area.Max.X, top, area.Max.Y));

    private static void BlockWall(Wall wall)
    {
        var space = wall.Space;
        var isIndoors = space.Style.Enclosure == Enclosure.Indoors;
        // Windows are not ways through: BuildWall cuts them out of the mesh, but the wall stays
        // solid there.
        var ways = wall.Openings.Where(opening => opening.Kind != OpeningKind.Window).ToList();
        // In an unbuilt wall the hole is stretched to the top of the fence, or an invisible lintel
        // would hang over the way.
        var holes = ways.Select(wall.HoleOf)
            .Select(hole => wall.IsBuilt ? hole : hole with { Max = hole.Max with { Y = FenceHeight + space.Size.Y } });
        // In the wall's own plane, measured from its middle and its foot. Outdoors, a wall 10 long
        // in a space 4 high is blocked from -5 to 5 and up to 16.
        var whole = new Patch(new(-wall.Length / 2, 0), new(wall.Length / 2, space.Size.Y + (isIndoors ? 0 : FenceHeight)));
        foreach (var (min, max) in whole.Without(holes))
        {
            var corner = wall.Point(min.X, min.Y);
            var box = new Bounds(corner, corner).Including(wall.Point(max.X, max.Y, -Wall.Thickness));
            space.Fabric.Block(box, wall.IsBuilt ? Layers.Wall : Layers.InvisibleGround);
        }

        // Only the space that a way leads from blocks its passage, so the space at the other end
        // does not lay it again.
        foreach (var way in ways.Where(way => way.From == space)) BlockPassage(way, wall.IsBuilt ? Layers.Wall : Layers.InvisibleGround);
    }

    private static void BlockPassage(Opening way, int layer)
    {
        var (fabric, side, half) = (way.From.Fabric, way.Width / 2, way.Depth / 2);
        fabric.Block(way.Frame, new(new(-side, -Slab, -half), new(side, 0, half)), Layers.Ground);
        // A way no deeper than the wall already has the wall's blocks beside and above it; a
        // deeper one needs its own sides and top.
        if (way.Depth <= Wall.Thickness) return;
        fabric.Block(way.Frame, new(new(-side - Slab, 0, -half), new(-side, way.Height, half)), layer);
        fabric.Block(way.Frame, new(new(side, 0, -half), new(side + Slab, way.Height, half)), layer);
        fabric.Block(way.Frame, new(new(-side, way.Height, -half), new(side, way.Height + Slab, half)), layer);
    }

    private static void BuildWall(Wall wall)
    {
        var (space, style, half) = (wall.Space, wall.Space.Style, wall.Length / 2);
        Patch[] holes = [.. wall.Openings.Select(wall.HoleOf)];
        var dadoTop = DadoTop(space);
        void Face(Material material, float bottom, float top) =>
            space.Fabric.Add(material, () => Faces.Upright(wall, new(new(-half, bottom), new(half, top)), holes).Weathered(space));

        // The wall material starts where the dado ends, so the two faces never lie in the same
        // place.
        Face(style.Wall, dadoTop, space.Size.Y);
        if (dadoTop > 0)
        {
            // The dado cannot be null here, since DadoTop gives zero without one.
            Face(style.Dado!, 0, dadoTop);
            wall.Rail(dadoTop);
        }

        wall.Skirting(height: 0);
        if (style.HasCornice && space.Rise == 0)
            wall.Run(space.Size.Y, (0, -0.26f), (0.035f, -0.24f), (0.05f, -0.14f), (0.14f, -0.05f), (0.16f, 0));
    }

    /// <summary>A level dado would look wrong beside a flight of stairs.</summary>
    public static float DadoTop(Space space) => space.Style.Dado is null || space.Rise != 0 ? 0 : space.Style.DadoHeight;
}
