namespace Talvore.Engine;

/// <summary>A square of the walk mesh that is baked on its own. Cells are addressed in world cell coordinates.</summary>
internal sealed class WalkTile(int x, int z)
{
    public const int Shift = 5;
    public const int Side = 1 << Shift;

    public struct Floor
    {
        public float Height;
        public WalkPatch? Patch;
    }

    public readonly int MinX = x << Shift, MinZ = z << Shift;
    public readonly List<WalkBox> Boxes = [];
    public readonly List<WalkPatch> Patches = [];

    private readonly Stack<WalkPatch> sparePatches = new();

    private int[] columnStarts = new int[Side * Side + 1];
    private Floor[] floors = [];

    /// <summary>
    /// Takes the floors of every column in order, and where each column begins. It keeps its memory, and its patches, from one bake to
    /// the next.
    /// </summary>
    public void SetFloors(ReadOnlySpan<int> starts, ReadOnlySpan<Floor> all)
    {
        starts.CopyTo(columnStarts);
        if (floors.Length < all.Length) floors = new Floor[all.Length + all.Length / 4];
        all.CopyTo(floors);
        floors.AsSpan(all.Length).Clear();
        foreach (var patch in Patches) sparePatches.Push(patch);
        Patches.Clear();
        for (var cellZ = MinZ; cellZ < MinZ + Side; cellZ++)
            for (var cellX = MinX; cellX < MinX + Side; cellX++)
                foreach (ref var floor in Column(cellX, cellZ))
                    if (floor.Patch is null) GrowPatch(cellX, cellZ, floor.Height);
    }

    public Span<Floor> Column(int cellX, int cellZ)
    {
        var column = (cellZ - MinZ << Shift) + cellX - MinX;
        return floors.AsSpan(columnStarts[column], columnStarts[column + 1] - columnStarts[column]);
    }

    public float HeightOn(WalkPatch patch, int cellX, int cellZ)
    {
        foreach (var floor in Column(cellX, cellZ))
            if (floor.Patch == patch) return floor.Height;
        return patch.Lowest;
    }

    /// <summary>Takes the longest free row from the cell, then as many whole rows as join it.</summary>
    private void GrowPatch(int fromX, int fromZ, float height)
    {
        Span<float> heights = stackalloc float[Side * Side];
        heights[0] = height;
        var (width, depth) = (1, 1);
        while (fromX + width < MinX + Side && TryFree(fromX + width, fromZ, heights[width - 1], out heights[width])) width++;
        while (fromZ + depth < MinZ + Side && TryRow(fromX, fromZ + depth, heights.Slice((depth - 1) * width, 2 * width))) depth++;

        var patch = (sparePatches.TryPop(out var spare) ? spare : new WalkPatch(this)).Place(fromX, fromZ, fromX + width, fromZ + depth);
        Patches.Add(patch);
        for (var i = 0; i < width * depth; i++)
        {
            foreach (ref var floor in Column(fromX + i % width, fromZ + i / width))
                if (floor.Height == heights[i]) floor.Patch = patch;
            patch.Lowest = MathF.Min(patch.Lowest, heights[i]);
            patch.Highest = MathF.Max(patch.Highest, heights[i]);
        }
    }

    /// <summary>Fills the second half of <paramref name="twoRows"/> with the row that continues the first.</summary>
    private bool TryRow(int fromX, int cellZ, Span<float> twoRows)
    {
        var width = twoRows.Length / 2;
        for (var i = 0; i < width; i++)
        {
            if (!TryFree(fromX + i, cellZ, twoRows[i], out twoRows[width + i])) return false;
            if (i > 0 && MathF.Abs(twoRows[width + i] - twoRows[width + i - 1]) > WalkMesh.StepHeight) return false;
        }
        return true;
    }

    private bool TryFree(int cellX, int cellZ, float near, out float height)
    {
        foreach (var floor in Column(cellX, cellZ))
        {
            height = floor.Height;
            if (floor.Patch is null && MathF.Abs(height - near) <= WalkMesh.StepHeight) return true;
        }
        height = 0;
        return false;
    }
}
