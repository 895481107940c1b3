namespace Talvore.Engine;

public sealed partial class WalkMesh
{
    /// <summary>The walkable point nearest to the position, if there is one within reach.</summary>
    public bool TryNearest(Vector3 position, out Vector3 nearest, float reach = 8) =>
        NearestPatch(position, reach, out nearest) is not null;

    /// <summary>The highest floor straight under the position; one up to a step above it counts too.</summary>
    public bool TryGround(Vector3 position, out Vector3 ground)
    {
        var floor = FloorUnder(position);
        ground = position with { Y = floor.Height };
        return floor.Patch is not null;
    }

    /// <summary>Whether one can walk straight from one walkable point to another.</summary>
    public bool IsStraightWalk(Vector3 from, Vector3 to) => Trace(from, to, out var end) && MathF.Abs(end.Y - to.Y) < Headroom / 2;

    /// <summary>Moves a walkable point, sliding along the mesh's rim; the result lies on the floor.</summary>
    public Vector3 Slide(Vector3 from, Vector3 motion)
    {
        var target = from + motion;
        if (Trace(from, target, out var at)) return at;
        Trace(at, at with { X = target.X }, out at);
        Trace(at, at with { Z = target.Z }, out at);
        return at;
    }

    /// <summary>Where a body at the position stands: the floor under it, in a jump too, or else the nearest one.</summary>
    internal WalkPatch? Locate(Vector3 position, float reach, out Vector3 point)
    {
        var floor = FloorUnder(position);
        point = position with { Y = floor.Height };
        return floor.Patch is not null && position.Y - floor.Height < Headroom ? floor.Patch : NearestPatch(position, reach, out point);
    }

    private WalkTile.Floor FloorUnder(Vector3 position)
    {
        WalkTile.Floor best = default;
        foreach (var floor in Column(CellOf(position.X), CellOf(position.Z)))
            if (floor.Height <= position.Y + StepHeight && (best.Patch is null || floor.Height > best.Height)) best = floor;
        return best;
    }

    private WalkPatch? NearestPatch(Vector3 position, float reach, out Vector3 nearest)
    {
        WalkPatch? best = null;
        nearest = position;
        var (fromX, toX) =
            (Math.Max(TileOf(position.X - reach), firstTileX), Math.Min(TileOf(position.X + reach), firstTileX + tilesAcross));
        var (fromZ, toZ) = (Math.Max(TileOf(position.Z - reach), firstTileZ), Math.Min(TileOf(position.Z + reach), firstTileZ + tilesDeep));
        for (var z = fromZ; z <= toZ; z++)
            for (var x = fromX; x <= toX; x++)
            {
                if (TileAt(x, z) is not { } tile) continue;
                foreach (var patch in tile.Patches)
                {
                    if (patch.Bounds.Nearest(position).DistanceTo(position) > reach) continue;
                    var point = patch.Nearest(position);
                    if (point.DistanceTo(position) <= reach) (best, nearest, reach) = (patch, point, point.DistanceTo(position));
                }
            }
        return best;
    }

    /// <summary>Follows the floor cell by cell; false when the rim comes first, with the last walkable point as the end.</summary>
    private bool Trace(Vector3 from, Vector3 to, out Vector3 end)
    {
        const float inset = 0.002f;
        var (x, z) = (CellOf(from.X), CellOf(from.Z));
        var (lastX, lastZ) = (CellOf(to.X), CellOf(to.Z));
        var (stepX, stepZ) = (Math.Sign(lastX - x), Math.Sign(lastZ - z));
        var start = FloorAt(x, z, from.Y);
        var height = start.Patch is null ? from.Y : start.Height;
        var way = to - from;
        while (x != lastX || z != lastZ)
        {
            var crossX = x == lastX ? float.MaxValue : ((x + Math.Max(stepX, 0)) * Cell - from.X) / way.X;
            var crossZ = z == lastZ ? float.MaxValue : ((z + Math.Max(stepZ, 0)) * Cell - from.Z) / way.Z;
            var (nextX, nextZ) = crossX < crossZ ? (x + stepX, z) : (x, z + stepZ);
            var next = FloorAt(nextX, nextZ, height);
            if (next.Patch is null)
            {
                var cell = new Bounds(
                    new(x * Cell + inset, height, z * Cell + inset), new((x + 1) * Cell - inset, height, (z + 1) * Cell - inset));
                end = cell.Nearest(from + way * MathF.Min(crossX, crossZ));
                return false;
            }
            (x, z, height) = (nextX, nextZ, next.Height);
        }
        end = to with { Y = height };
        return true;
    }
}
