using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Talvore.Kit;

/// <summary>Where a ray met a triangle. <c>U</c> and <c>V</c> are the shares of its second and third corner.</summary>
public readonly record struct RayTreeHit(int Triangle, float Distance, float U, float V, bool IsBackFace);

/// <summary>Triangles in a hierarchy of boxes, four to a node and four to a leaf, so that each test is one vector operation.</summary>
public sealed partial class RayTree
{
    private const int Width = 4;
    private const int DeepestStack = 128;

    /// <summary>Lets neighbouring triangles overlap a hair, so that no ray slips between them.</summary>
    private const float EdgeSlack = 1e-4f;

    private readonly Node[] nodes;
    private readonly Leaf[] leaves;

    /// <param name="corners">Three to a triangle.</param>
    public RayTree(Vector3[] corners) => (nodes, leaves) = new Builder(corners).Build();

    public bool IsBlocked(Vector3 from, Vector3 direction, float reach) => Trace(from, direction, reach, anyWillDo: true, out _);

    public bool Cast(Vector3 from, Vector3 direction, float reach, out RayTreeHit hit) => Trace(from, direction, reach, false, out hit);

    // This method is compiled fully at its first call rather than run from the code compiled ahead, as are the other
    // inner loops of the light bake: without these marks, the ten levels' loads took 16 % longer in all.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    [SkipLocalsInit]
    private bool Trace(Vector3 from, Vector3 direction, float reach, bool anyWillDo, out RayTreeHit hit)
    {
        hit = default;
        var found = false;
        var origin = new Wide(from);
        var heading = new Wide(direction);
        var reciprocal = Vector3.One / (direction + new Vector3(1e-12f));
        var (inverse, start) = (new Wide(reciprocal), new Wide(-from * reciprocal));
        // Not cleared first: only what has been pushed is read.
        Span<int> stack = stackalloc int[DeepestStack];
        (stack[0], var depth) = (0, 1);
        while (depth > 0)
        {
            var index = stack[--depth];
            if (index >= 0)
            {
                ref readonly var node = ref nodes[index];
                var entered = node.Entered(start, inverse, reach);
                for (; entered != 0; entered &= entered - 1) stack[depth++] = node.Children[BitOperations.TrailingZeroCount(entered)];
                continue;
            }

            if (!leaves[~index].Meet(origin, heading, reach, ref hit)) continue;
            if (anyWillDo) return true;
            (found, reach) = (true, hit.Distance);
        }

        return found;
    }

    private struct Node
    {
        public Wide Min, Max;

        /// <summary>A node's index, or the complement of a leaf's.</summary>
        public Vector128<int> Children;

        public uint Filled;

        /// <param name="start">The ray's origin times <paramref name="inverse"/>, negated.</param>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public readonly uint Entered(in Wide start, in Wide inverse, float reach)
        {
            var (x0, x1) = (Along(Min.X, inverse.X, start.X), Along(Max.X, inverse.X, start.X));
            var (y0, y1) = (Along(Min.Y, inverse.Y, start.Y), Along(Max.Y, inverse.Y, start.Y));
            var (z0, z1) = (Along(Min.Z, inverse.Z, start.Z), Along(Max.Z, inverse.Z, start.Z));
            var near = Most(Most(Least(x0, x1), Least(y0, y1)), Most(Least(z0, z1), Vector128<float>.Zero));
            var far = Least(Least(Most(x0, x1), Most(y0, y1)), Least(Most(z0, z1), Vector128.Create(reach)));
            return Vector128.LessThanOrEqual(near, far).ExtractMostSignificantBits() & Filled;
        }

        /// <summary>
        /// Where the ray crosses a box's planes, in one fused step where the processor has one. That rounds otherwise than two
        /// steps would, by far less than the slack by which each box is larger than its triangles.
        /// </summary>
        private static Vector128<float> Along(Vector128<float> plane, Vector128<float> inverse, Vector128<float> start) =>
            Vector128.MultiplyAddEstimate(plane, inverse, start);

        private static Vector128<float> Least(Vector128<float> a, Vector128<float> b) => Vector128.MinNative(a, b);

        private static Vector128<float> Most(Vector128<float> a, Vector128<float> b) => Vector128.MaxNative(a, b);
    }

    private struct Leaf
    {
        public Wide Corner, EdgeB, EdgeC;
        public Vector128<int> Triangles;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public readonly bool Meet(in Wide origin, in Wide heading, float reach, ref RayTreeHit hit)
        {
            var across = Wide.Cross(heading, EdgeC);
            var facing = Wide.Dot(EdgeB, across);
            var scale = Vector128<float>.One / facing;
            var offset = new Wide(origin.X - Corner.X, origin.Y - Corner.Y, origin.Z - Corner.Z);
            var along = Wide.Cross(offset, EdgeB);
            var (u, v, t) = (Wide.Dot(offset, across) * scale, Wide.Dot(heading, along) * scale, Wide.Dot(EdgeC, along) * scale);
            var slack = Vector128.Create(-EdgeSlack);
            var met = (Vector128.GreaterThan(u, slack) & Vector128.GreaterThan(v, slack)
                & Vector128.LessThan(u + v, Vector128.Create(1 + EdgeSlack))
                & Vector128.GreaterThan(t, Vector128<float>.Zero) & Vector128.LessThan(t, Vector128.Create(reach)))
                .ExtractMostSignificantBits();
            if (met == 0) return false;
            for (; met != 0; met &= met - 1)
            {
                var lane = BitOperations.TrailingZeroCount(met);
                if (t[lane] < reach) hit = new(Triangles[lane], reach = t[lane], u[lane], v[lane], facing[lane] < 0);
            }

            return true;
        }
    }

    /// <summary>Four points, one to a lane.</summary>
    private readonly record struct Wide(Vector128<float> X, Vector128<float> Y, Vector128<float> Z)
    {
        public Wide(Vector3 all) : this(Vector128.Create(all.X), Vector128.Create(all.Y), Vector128.Create(all.Z)) { }

        public Wide With(int lane, Vector3 v) => new(X.WithElement(lane, v.X), Y.WithElement(lane, v.Y), Z.WithElement(lane, v.Z));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Vector128<float> Dot(in Wide a, in Wide b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Wide Cross(in Wide a, in Wide b) => new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);
    }
}
