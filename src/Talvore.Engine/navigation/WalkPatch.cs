namespace Talvore.Engine;

/// <summary>A face of the walk mesh: a rectangle of cells on one floor, from the low corner up to, but not, the high one.</summary>
internal sealed class WalkPatch(WalkTile tile)
{
    /// <summary>Keeps a point on the rim inside its own cell.</summary>
    private const float Inset = 0.01f;

    /// <summary>An edge shared with a neighbour; left and right as seen when leaving through it.</summary>
    public readonly record struct Opening(WalkPatch To, Vector3 Left, Vector3 Right);

    private Opening[] openings = [];
    private int openingCount;

    public int MinX, MinZ, MaxX, MaxZ;
    public float Lowest, Highest;

    // The running search's notes; they count only while Visit is its number.
    public int Visit;
    public bool IsSettled;
    public float Cost;
    public Vector3 Entry;
    public WalkPatch? CameFrom;
    public int CameThrough;

    public ReadOnlySpan<Opening> Openings => openings.AsSpan(0, openingCount);

    /// <summary>Lays it over a rectangle, as a new one would be: a tile that is baked again keeps its patches and their openings' memory.</summary>
    public WalkPatch Place(int minX, int minZ, int maxX, int maxZ)
    {
        (MinX, MinZ, MaxX, MaxZ) = (minX, minZ, maxX, maxZ);
        (Lowest, Highest, openingCount) = (float.MaxValue, float.MinValue, 0);
        return this;
    }

    public void SetOpenings(List<Opening> all)
    {
        if (openings.Length < all.Count) openings = new Opening[all.Count];
        all.CopyTo(openings);
        openingCount = all.Count;
    }

    public Bounds Bounds => new(
        new(MinX * WalkMesh.Cell + Inset, Lowest, MinZ * WalkMesh.Cell + Inset),
        new(MaxX * WalkMesh.Cell - Inset, Highest, MaxZ * WalkMesh.Cell - Inset));

    public float HeightAt(int x, int z) => tile.HeightOn(this, Math.Clamp(x, MinX, MaxX - 1), Math.Clamp(z, MinZ, MaxZ - 1));

    public Vector3 Nearest(Vector3 point)
    {
        var nearest = Bounds.Nearest(point);
        return Lowest == Highest ? nearest : nearest with { Y = HeightAt(WalkMesh.CellOf(nearest.X), WalkMesh.CellOf(nearest.Z)) };
    }
}
