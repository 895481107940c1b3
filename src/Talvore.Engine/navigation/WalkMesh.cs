namespace Talvore.Engine;

/// <summary>
/// Where one can walk: rectangles on any number of floors, baked from boxes on a fine grid and already shrunk by a body's width, so a
/// walker is a point on it. It is baked in tiles, and a cut bakes only the tiles that it touches again.
/// </summary>
public sealed partial class WalkMesh
{
    /// <summary>Metres. An opening of four cells, 0.8 m, is always passable.</summary>
    public const float Cell = 0.2f;
    public const float StepHeight = 0.42f;
    public const float Headroom = 1.6f;
    public const float MaxSlope = 46;

    private readonly WalkTile?[] tiles;
    private readonly int firstTileX, firstTileZ, tilesAcross, tilesDeep;
    private readonly List<WalkPatch.Opening> cutOpenings = [];
    private WalkTileBaker? cutBaker;

    /// <summary>Bakes on all cores; may be called on any thread.</summary>
    public WalkMesh(IReadOnlyCollection<WalkBox> boxes)
    {
        var all = boxes.Aggregate(new Bounds(Vector3.Zero, Vector3.Zero), (bounds, box) => bounds.Including(box.Bounds)).Grown(1);
        (firstTileX, firstTileZ) = (TileOf(all.Min.X), TileOf(all.Min.Z));
        (tilesAcross, tilesDeep) = (TileOf(all.Max.X) - firstTileX + 1, TileOf(all.Max.Z) - firstTileZ + 1);
        tiles = new WalkTile?[tilesAcross * tilesDeep];
        foreach (var box in boxes)
            foreach (var (x, z) in TilesUnder(box.Bounds))
                (tiles[IndexOf(x, z)] ??= new(x, z)).Boxes.Add(box);

        var used = tiles.OfType<WalkTile>().ToArray();
        Parallel.ForEach(used, () => new WalkTileBaker(), (tile, _, baker) => { baker.Bake(tile); return baker; }, _ => { });
        Parallel.ForEach(used, () => new List<WalkPatch.Opening>(), (tile, _, openings) =>
        {
            Link(tile, openings);
            return openings;
        }, _ => { });
    }

    /// <summary>The mesh of the loaded level; see <see cref="WalkSurface"/>.</summary>
    public static WalkMesh? Current { get; internal set; }

    /// <summary>Changes with every cut, so that followers know their paths to be stale.</summary>
    public int Version { get; private set; }

    /// <summary>The rectangles, each with its range of heights, for drawings.</summary>
    public IEnumerable<Bounds> Faces => tiles.OfType<WalkTile>().SelectMany(tile => tile.Patches).Select(patch => patch.Bounds);

    /// <summary>Blocks the box until <see cref="Mend"/> is given the same one.</summary>
    public void Cut(WalkBox box) => Rebake(box, isCut: true);

    public void Mend(WalkBox box) => Rebake(box, isCut: false);

    internal static int CellOf(float coordinate) => (int)MathF.Floor(coordinate / Cell);

    private static int TileOf(float coordinate) => CellOf(coordinate) >> WalkTile.Shift;

    private int IndexOf(int tileX, int tileZ) => (tileZ - firstTileZ) * tilesAcross + tileX - firstTileX;

    private WalkTile? TileAt(int tileX, int tileZ) =>
        (uint)(tileX - firstTileX) < tilesAcross && (uint)(tileZ - firstTileZ) < tilesDeep ? tiles[IndexOf(tileX, tileZ)] : null;

    private Span<WalkTile.Floor> Column(int cellX, int cellZ) =>
        TileAt(cellX >> WalkTile.Shift, cellZ >> WalkTile.Shift) is { } tile ? tile.Column(cellX, cellZ) : [];

    /// <summary>The floor of the cell that is within a step of the height; no patch when there is none.</summary>
    private WalkTile.Floor FloorAt(int cellX, int cellZ, float height)
    {
        foreach (var floor in Column(cellX, cellZ))
            if (MathF.Abs(floor.Height - height) <= StepHeight) return floor;
        return default;
    }

    private static IEnumerable<(int X, int Z)> TilesUnder(Bounds bounds)
    {
        var (low, high) = TileRange(bounds);
        for (var z = low.Z; z <= high.Z; z++)
            for (var x = low.X; x <= high.X; x++)
                yield return (x, z);
    }

    /// <summary>The first and the last tile, on either axis, of those that a box's bake reaches.</summary>
    private static ((int X, int Z) Low, (int X, int Z) High) TileRange(Bounds bounds)
    {
        bounds = bounds.Grown((WalkTileBaker.Border + 1) * Cell);
        return ((TileOf(bounds.Min.X), TileOf(bounds.Min.Z)), (TileOf(bounds.Max.X), TileOf(bounds.Max.Z)));
    }

    /// <summary>In loops of its own, so that a door that strides in every frame allocates nothing.</summary>
    private void Rebake(WalkBox box, bool isCut)
    {
        var blocked = box with { Walkable = false };
        var (low, high) = TileRange(box.Bounds);
        for (var z = low.Z; z <= high.Z; z++)
        {
            for (var x = low.X; x <= high.X; x++)
            {
                if (TileAt(x, z) is not { } tile) continue;
                if (isCut) tile.Boxes.Add(blocked);
                else tile.Boxes.Remove(blocked);
                (cutBaker ??= new()).Bake(tile);
            }
        }

        (low, high) = TileRange(box.Bounds.Grown(WalkTile.Side * Cell));
        for (var z = low.Z; z <= high.Z; z++)
        {
            for (var x = low.X; x <= high.X; x++)
            {
                if (TileAt(x, z) is { } tile) Link(tile, cutOpenings);
            }
        }

        Version++;
    }

    private void Link(WalkTile tile, List<WalkPatch.Opening> openings)
    {
        foreach (var patch in tile.Patches)
        {
            var (width, depth) = (patch.MaxX - patch.MinX, patch.MaxZ - patch.MinZ);
            openings.Clear();
            LinkSide(patch, openings, (patch.MinX, patch.MaxZ - 1), (1, 0), width);
            LinkSide(patch, openings, (patch.MaxX - 1, patch.MaxZ - 1), (0, -1), depth);
            LinkSide(patch, openings, (patch.MaxX - 1, patch.MinZ), (-1, 0), width);
            LinkSide(patch, openings, (patch.MinX, patch.MinZ), (0, 1), depth);
            patch.SetOpenings(openings);
        }
    }

    /// <summary>
    /// Walks one side from left to right, as seen from inside, and makes an opening of each run beside the same neighbour.
    /// </summary>
    private void LinkSide(WalkPatch patch, List<WalkPatch.Opening> openings, (int X, int Z) first, (int X, int Z) step, int length)
    {
        var (outX, outZ) = (-step.Z, step.X);
        var halfStep = new Vector3(step.X, 0, step.Z) * (Cell / 2);
        WalkPatch? previous = null;
        for (var i = 0; i < length; i++)
        {
            var (x, z) = (first.X + step.X * i, first.Z + step.Z * i);
            var height = patch.HeightAt(x, z);
            var neighbour = FloorAt(x + outX, z + outZ, height).Patch;
            var middle = new Vector3((x + 0.5f + outX / 2f) * Cell, height, (z + 0.5f + outZ / 2f) * Cell);
            if (neighbour is not null && neighbour == previous) openings[^1] = openings[^1] with { Right = middle + halfStep };
            else if (neighbour is not null) openings.Add(new(neighbour, middle - halfStep, middle + halfStep));
            previous = neighbour;
        }
    }
}
