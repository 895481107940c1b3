using System.Runtime.CompilerServices;

namespace Talvore.Content;

/// <summary>
/// The ground of open-air spaces: one surface over all of them, hummocked where one walks and rising into banks beyond.
/// The hummocks are for the eye only; feet and monsters go on the plain floor beneath.
/// </summary>
internal static class Terrain
{
    /// <summary>How far the banks reach beyond a space.</summary>
    public const float Apron = 7;

    private const float Cell = 1.25f, BankHeight = 3.2f, Hummock = 0.08f;

    public static void Build(Space space) => space.Fabric.Add(space.Style.Floor, () =>
    {
        var (builder, level) = (new ShapeBuilder(), space.Level);
        var (min, max) = Patch.Under(space.Bounds).Grown(Apron);

        // Four cells share a corner, and a corner's slopes are read halfway to the next ones: each is worked out once.
        var (corners, heights) = (new Dictionary<(int, int), Vertex>(), new Dictionary<(int, int), float>());
        Vertex At(int x, int z) => corners.TryGetValue((x, z), out var known)
            ? known
            : corners[(x, z)] = VertexAt(new(x * Cell, 0, z * Cell), (x, z), heights, level);
        for (var z = (int)MathF.Floor(min.Y / Cell); z * Cell < max.Y; z++)
            for (var x = (int)MathF.Floor(min.X / Cell); x * Cell < max.X; x++)
            {
                var middle = new Vector3((x + 0.5f) * Cell, 0, (z + 0.5f) * Cell);
                var isOverPit = Buildings(level, middle)
                    .Any(building => building.Pits.Any(pit => pit.Area.Grown(Cell / 2).Contains(new(middle.X, middle.Z))));
                if (Owner(level, middle) == space && !isOverPit) builder.Face(At(x, z), At(x + 1, z), At(x + 1, z + 1), At(x, z + 1));
            }

        return builder.ToShape();
    });

    /// <summary>The open-air space whose ground this is.</summary>
    public static Space Owner(LevelPlan level, Vector3 at)
    {
        var (owner, least) = ((Space?)null, float.MaxValue);
        for (var i = 0; i < level.Spaces.Count; i++)
            if (level.Spaces[i] is var space && IsOutdoors(space) && Gap(space, at) is var gap && (owner is null || gap < least))
                (owner, least) = (space, gap);
        return owner!;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Gap(Space space, Vector3 at) => (space.Bounds.Nearest(at) - at).Flat().Length();

    /// <summary>
    /// Asked several times for every vertex of the ground, so it walks the spaces by index: an enumerator of the read-only list, or a
    /// query, would allocate each time.
    /// </summary>
    public static float HeightAt(LevelPlan level, Vector3 at)
    {
        var (floor, weights, gap) = (0f, 0f, float.MaxValue);
        for (var i = 0; i < level.Spaces.Count; i++)
        {
            var space = level.Spaces[i];
            if (!IsOutdoors(space)) continue;
            var distance = Gap(space, at);
            var weight = 1 / (0.01f + distance * distance * distance * distance);
            (floor, weights, gap) = (floor + space.FloorAt(at) * weight, weights + weight, MathF.Min(gap, distance));
        }

        var retreat = 1.1f + 1.1f * SolidNoise.At(at.Flat() * 0.17f, seed: 1);
        var bank = Maths.Smooth(0, 4.5f, gap - MathF.Max(retreat, 0)) * BankHeight * (1 + 0.5f * SolidNoise.At(at.Flat() * 0.23f, seed: 2));
        var height = floor / weights + bank + SolidNoise.At(at.Flat() * 0.6f) * (Hummock + 0.2f * bank) - Hummock / 2;

        // The ground sinks under the floor of a building that stands on it, which the lowest of them decides.
        var (lowest, isBeside) = ((float?)null, (bool?)null);
        for (var i = 0; i < level.Spaces.Count; i++)
        {
            var building = level.Spaces[i];
            if (!IsBuilding(building, at)) continue;
            if ((isBeside ??= IsBesideGround(level, at)) is false) break;
            var under = building.Origin.Y - Hummock;
            if (building.Bounds.Max.Y > floor / weights && (lowest is not { } low || under < low)) lowest = under;
        }

        return lowest is { } lowestFloor && !(height < lowestFloor) ? lowestFloor : height;
    }

    private static bool IsOutdoors(Space space) => space.Style.Enclosure == Enclosure.Outdoors;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsBuilding(Space space, Vector3 at) => space.Style.Enclosure == Enclosure.Indoors && Gap(space, at) < 1.5f * Cell;

    /// <summary>Outside the bounds of the open-air space that owns the ground there, where a building may stand.</summary>
    private static bool IsBesideGround(LevelPlan level, Vector3 at) => Gap(Owner(level, at), at) > 0;

    private static IEnumerable<Space> Buildings(LevelPlan level, Vector3 at) =>
        level.Spaces.Where(space => IsBuilding(space, at) && IsBesideGround(level, at));

    /// <param name="corner">The corner's place in cells, which numbers <paramref name="heights"/> in half cells.</param>
    private static Vertex VertexAt(Vector3 at, (int X, int Z) corner, Dictionary<(int, int), float> heights, LevelPlan level)
    {
        float Height(Vector3 step, int across, int along)
        {
            var key = (2 * corner.X + across, 2 * corner.Z + along);
            return heights.TryGetValue(key, out var known) ? known : heights[key] = HeightAt(level, at + step);
        }

        var (eastward, northward) = (Vector3.UnitX * Cell / 2, Vector3.UnitZ * Cell / 2);
        var (slopeX, slopeZ) = (Height(-eastward, -1, 0) - Height(eastward, 1, 0), Height(-northward, 0, -1) - Height(northward, 0, 1));
        var normal = new Vector3(slopeX, Cell, slopeZ).Unit();
        var shade = 0.82f + 0.22f * SolidNoise.At(at * 0.3f, seed: 3) - 0.6f * (1 - normal.Y);
        return new(at with { Y = Height(Vector3.Zero, 0, 0) }, normal, new(at.X, at.Z)) { Tint = Color.Grey(shade) };
    }
}
