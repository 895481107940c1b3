using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Talvore.Engine;

/// <summary>
/// Finds the floors of one tile: drops a plumb line through every cell, notes where it passes through boxes, and keeps the tops that
/// have room above them and are clear of walls and drops. One baker serves one thread.
/// </summary>
internal sealed class WalkTileBaker
{
    /// <summary>Cells looked at around the tile: a drop is kept two cells away.</summary>
    public const int Border = 2;

    private const int Side = WalkTile.Side + 2 * Border;
    private const int MaxSolids = 16;
    private static readonly float FlatEnough = MathF.Cos(WalkMesh.MaxSlope * Maths.ToRadians);

    private struct Solid
    {
        public float Bottom, Top;
        public bool IsFloor, IsAtEdge, IsAtDrop;
    }

    private readonly Solid[] solids = new Solid[Side * Side * MaxSolids];
    private readonly int[] counts = new int[Side * Side];
    private readonly List<WalkTile.Floor> floors = [];
    private readonly int[] starts = new int[WalkTile.Side * WalkTile.Side + 1];
    private readonly int[] neighbours = [-1, 1, -Side, Side, -Side - 1, -Side + 1, Side - 1, Side + 1];

    public void Bake(WalkTile tile)
    {
        Array.Clear(counts);
        foreach (var box in tile.Boxes) Sample(box, tile.MinX - Border, tile.MinZ - Border);
        MarkEdges();
        Collect(tile);
    }

    private Span<Solid> Column(int index) => solids.AsSpan(index * MaxSolids, counts[index]);

    private void Sample(in WalkBox box, int originX, int originZ)
    {
        Span<Vector3> axes =
            [Vector3.UnitX.Rotated(box.Rotation), Vector3.UnitY.Rotated(box.Rotation), Vector3.UnitZ.Rotated(box.Rotation)];
        Span<float> halves = [MathF.Abs(box.Size.X) / 2, MathF.Abs(box.Size.Y) / 2, MathF.Abs(box.Size.Z) / 2];
        // Sides grow by half a cell, so that no thin wall and no crack slips between two plumb lines.
        for (var i = 0; i < 3; i++)
            if (MathF.Abs(axes[i].Y) < FlatEnough) halves[i] += WalkMesh.Cell / 2;

        var bounds = box.Bounds.Grown(WalkMesh.Cell);
        var (fromX, toX) =
            (Math.Max(WalkMesh.CellOf(bounds.Min.X) - originX, 0), Math.Min(WalkMesh.CellOf(bounds.Max.X) - originX, Side - 1));
        var (fromZ, toZ) =
            (Math.Max(WalkMesh.CellOf(bounds.Min.Z) - originZ, 0), Math.Min(WalkMesh.CellOf(bounds.Max.Z) - originZ, Side - 1));
        for (var z = fromZ; z <= toZ; z++)
            for (var x = fromX; x <= toX; x++)
            {
                var offsetX = (originX + x + 0.5f) * WalkMesh.Cell - box.Center.X;
                var offsetZ = (originZ + z + 0.5f) * WalkMesh.Cell - box.Center.Z;
                var solid = new Solid { Bottom = float.MinValue, Top = float.MaxValue };
                for (var i = 0; i < 3; i++)
                {
                    var (along, rise) = (axes[i].X * offsetX + axes[i].Z * offsetZ, axes[i].Y);
                    if (MathF.Abs(rise) < 1e-4f)
                    {
                        if (MathF.Abs(along) > halves[i]) solid.Bottom = float.MaxValue;
                        continue;
                    }
                    var (middle, reach) = (box.Center.Y - along / rise, halves[i] / MathF.Abs(rise));
                    if (middle - reach > solid.Bottom) solid.Bottom = middle - reach;
                    if (middle + reach < solid.Top)
                        (solid.Top, solid.IsFloor) = (middle + reach, box.Walkable && MathF.Abs(rise) >= FlatEnough);
                }
                if (solid.Bottom <= solid.Top) Insert(z * Side + x, solid);
            }
    }

    /// <summary>Solids without standing room between them become one, so every top that is left has room above it.</summary>
    private void Insert(int column, Solid solid)
    {
        var (first, kept) = (column * MaxSolids, 0);
        for (var i = 0; i < counts[column]; i++)
        {
            var other = solids[first + i];
            if (other.Bottom >= solid.Top + WalkMesh.Headroom || solid.Bottom >= other.Top + WalkMesh.Headroom)
            {
                solids[first + kept++] = other;
                continue;
            }
            // The steep end face of a ramp or a rock that barely shows above a floor does not spoil it.
            var isLevel = MathF.Abs(other.Top - solid.Top) <= WalkMesh.StepHeight / 2;
            solid.IsFloor = isLevel ? solid.IsFloor || other.IsFloor : other.Top > solid.Top ? other.IsFloor : solid.IsFloor;
            solid.Top = MathF.Max(solid.Top, other.Top);
            solid.Bottom = MathF.Min(solid.Bottom, other.Bottom);
        }
        if (kept < MaxSolids) solids[first + kept++] = solid;
        counts[column] = kept;
    }

    private void MarkEdges()
    {
        for (var z = 1; z < Side - 1; z++)
            for (var x = 1; x < Side - 1; x++)
                foreach (ref var solid in Column(z * Side + x))
                {
                    if (!solid.IsFloor) continue;
                    foreach (var offset in neighbours)
                    {
                        var beside = Meeting(z * Side + x + offset, solid.Top);
                        solid.IsAtDrop |= beside < 0;
                        solid.IsAtEdge |= beside < 0 || !solids[beside].IsFloor || solids[beside].Top > solid.Top + WalkMesh.StepHeight;
                    }
                }
    }

    /// <summary>The solid that someone standing at the height would step on or walk into; -1 for thin air.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int Meeting(int column, float height)
    {
        var found = -1;
        for (var i = column * MaxSolids; i < column * MaxSolids + counts[column]; i++)
        {
            if (solids[i].Top < height - WalkMesh.StepHeight || solids[i].Bottom >= height + WalkMesh.Headroom - WalkMesh.StepHeight)
                continue;
            if (found < 0 || solids[i].Top < solids[found].Top) found = i;
        }
        return found;
    }

    private void Collect(WalkTile tile)
    {
        floors.Clear();
        for (var cell = 0; cell < WalkTile.Side * WalkTile.Side; cell++)
        {
            var column = ((cell >> WalkTile.Shift) + Border) * Side + cell % WalkTile.Side + Border;
            foreach (ref var solid in Column(column))
            {
                var isClear = solid.IsFloor && !solid.IsAtEdge;
                for (var i = 0; isClear && i < 4; i++) isClear = !solids[Meeting(column + neighbours[i], solid.Top)].IsAtDrop;
                if (isClear) floors.Add(new() { Height = solid.Top });
            }
            starts[cell + 1] = floors.Count;
        }
        tile.SetFloors(starts, CollectionsMarshal.AsSpan(floors));
    }
}
