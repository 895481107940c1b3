/*
 * Turns a distance field into triangles, with negative distances as the inside. Of samples the
 * grid on all cores, one layer of blocks to a call, then runs Join over the samples near the skin.
 * Join seeks edges whose ends differ in sign and takes from PointIn one shared point for each of
 * the four cells round them. Join reads across layers, so sampling must be complete first.
 */
using System.Runtime.CompilerServices;

namespace Talvore.Kit;

/// <summary>Meshes a field: a point in each cell that the skin crosses, and a quad round each edge that it cuts.</summary>
internal sealed class SurfaceNet
{
    private const int Side = FleshField.CellsInBlock;

    private readonly FleshField field;
    private readonly int[] strides;
    private readonly float[] samples;
    private readonly Dictionary<int, int> pointOfCell = [];
    private readonly List<Vector3> points = [];
    private readonly List<int> indices = [];

    private SurfaceNet(FleshField field)
    {
        this.field = field;
        strides = [1, field.Counts.X * Side, field.Counts.X * Side * field.Counts.Y * Side];
        // Needs no clearing, since SampleLayer writes every element, near the skin or not.
        samples = GC.AllocateUninitializedArray<float>(strides[2] * field.Counts.Z * Side);
    }

    public static Hull Of(FleshField field)
    {
        var net = new SurfaceNet(field);
        var crossed = new List<int>[field.Counts.Z];
        AllCores.Each([.. Enumerable.Range(0, crossed.Length)], z => crossed[z] = net.SampleLayer(z));
        // Stays on one thread, as Join fills a dictionary and lists without locks; going in layer
        // order keeps the numbering independent of thread timing.
        foreach (var layer in crossed) layer.ForEach(net.Join);
        return new([.. net.points], [.. net.indices]);
    }

    // These methods are compiled fully at their first call rather than run from the code compiled ahead, as are the other
    // inner loops of the making of skins: without these marks, the ten levels' loads took 19 % longer in all.
    /// <summary>Gives the samples that lie near the skin.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private List<int> SampleLayer(int z)
    {
        var near = new List<int>();
        for (var y = 0; y < field.Counts.Y; y++)
            for (var x = 0; x < field.Counts.X; x++)
            {
                var middle = field.Distance(field.CenterOf(x, y, z));
                // Half a block's diagonal is about 0.87 of its side, so a true distance beyond
                // 1.25 keeps its sign throughout the block.
                var isNear = MathF.Abs(middle) < field.BlockSize * 1.25f;
                for (var i = 0; i < Side * Side * Side; i++)
                {
                    var index = x * Side + i % Side + (y * Side + i / Side % Side) * strides[1]
                        + (z * Side + i / (Side * Side)) * strides[2];
                    samples[index] = isNear ? field.Distance(PlaceOf(index)) : middle;
                    if (isNear) near.Add(index);
                }
            }
        return near;
    }

    /// <summary>
    /// With strides 1, 8 and 64, sample 75 is (3, 1, 1) and lies (3.5, 1.5, 1.5) cells from the
    /// origin.
    /// </summary>
    private Vector3 PlaceOf(int sample) =>
        field.Origin
            + new Vector3(sample % strides[1] + 0.5f, sample % strides[2] / strides[1] + 0.5f, sample / strides[2] + 0.5f) * field.Cell;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Join(int sample)
    {
        var isInside = samples[sample] < 0;
        for (var axis = 0; axis < 3; axis++)
        {
            if (samples[sample + strides[axis]] < 0 == isInside) continue;
            var (u, v) = (strides[(axis + 1) % 3], strides[(axis + 2) % 3]);
            // Swapping reverses the winding, so that (b - a) × (c - a) points out of the negative
            // side.
            if (!isInside) (u, v) = (v, u);
            var (a, b, c, d) = (PointIn(sample - u - v), PointIn(sample - v), PointIn(sample), PointIn(sample - u));
            indices.AddRange([a, b, c, a, c, d]);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int PointIn(int cell)
    {
        if (pointOfCell.TryGetValue(cell, out var known)) return known;
        var sum = Vector4.Zero;
        for (var axis = 0; axis < 3; axis++)
            for (var edge = 0; edge < 4; edge++)
            {
                var from = cell + edge % 2 * strides[(axis + 1) % 3] + edge / 2 * strides[(axis + 2) % 3];
                var (here, there) = (samples[from], samples[from + strides[axis]]);
                // From -1 to 3 the crossing lies at -1 / -4 = 0.25 of the edge. W counts
                // crossings, and is at least 1 because Join asks only about cells round a cut
                // edge.
                if (here < 0 != there < 0)
                    sum += new Vector4(Vector3.Lerp(PlaceOf(from), PlaceOf(from + strides[axis]), here / (here - there)), 1);
            }
        points.Add(sum.AsVector3() / sum.W);
        return pointOfCell[cell] = points.Count - 1;
    }
}
