using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Talvore.Kit;

public sealed partial class RayTree
{
    /// <summary>Splits where the two halves' surface areas, weighted by their triangles, are smallest.</summary>
    private sealed class Builder(Vector3[] corners)
    {
        private const int Bins = 12;
        private const float BoxSlack = 1e-3f;

        /// <summary>Below the top levels of a tree of this many triangles, its subtrees are built on all cores.</summary>
        private const int ForkAbove = 20_000, SplitLevels = 2;

        private readonly List<Node> nodes = [];
        private readonly List<Leaf> leaves = [];

        private readonly record struct Item(Bounds Box, int Triangle);

        /// <summary>
        /// The nodes of each subtree follow its root, the subtrees of a node follow each other in the order of its lanes, and the
        /// leaves are in the order in which that walk meets them. So the subtrees under the top levels can be built apart, on all
        /// cores, and laid end to end as one builder would have laid them.
        /// </summary>
        public (Node[], Leaf[]) Build()
        {
            var items = new Item[corners.Length / 3];
            for (var i = 0; i < items.Length; i++)
                items[i] = new(new Bounds(corners[3 * i], corners[3 * i]).Including(corners[3 * i + 1]).Including(corners[3 * i + 2]), i);

            if (items.Length < ForkAbove)
            {
                AddNode(items, []);
                return ([.. nodes], [.. leaves]);
            }

            var apart = new List<(int Start, int Length)>();
            FindSubtrees(items, 0, items.Length, SplitLevels, apart);
            var built = new Builder[apart.Count];
            AllCores.Each([.. Enumerable.Range(0, apart.Count).OrderByDescending(i => apart[i].Length)], i =>
            {
                built[i] = new(corners);
                built[i].AddNode(items.AsSpan(apart[i].Start, apart[i].Length), []);
            });

            AddNode(items, apart.Select((subtree, i) => (subtree, built[i])).ToDictionary());
            return ([.. nodes], [.. leaves]);

            // Splitting again what has been split already keeps each item on its side, so AddNode finds the same shares.
            static void FindSubtrees(Item[] items, int start, int length, int levels, List<(int, int)> found)
            {
                if (levels == 0)
                {
                    found.Add((start, length));
                    return;
                }

                var cuts = Cuts(items.AsSpan(start, length));
                for (var lane = 0; lane < Width; lane++)
                {
                    var share = cuts[lane + 1] - cuts[lane];
                    if (share > Width) FindSubtrees(items, start + cuts[lane], share, levels - 1, found);
                }
            }
        }

        /// <param name="built">
        /// Subtrees built apart, by where their items are among all. A share is always smaller than the node that it is of.
        /// </param>
        private int AddNode(Span<Item> items, Dictionary<(int Start, int Length), Builder> built, int start = 0)
        {
            if (built.TryGetValue((start, items.Length), out var subtree)) return Append(subtree);
            var index = nodes.Count;
            nodes.Add(default);
            var cuts = Cuts(items);
            var node = new Node();
            for (var lane = 0; lane < Width; lane++)
            {
                var share = items[cuts[lane]..cuts[lane + 1]];
                if (share.IsEmpty) continue;
                var box = BoxOf(share).Grown(BoxSlack);
                (node.Min, node.Max) = (node.Min.With(lane, box.Min), node.Max.With(lane, box.Max));
                node.Children = node.Children.WithElement(lane,
                    share.Length <= Width ? ~AddLeaf(share) : AddNode(share, built, start + cuts[lane]));
                node.Filled |= 1u << lane;
            }

            nodes[index] = node;
            return index;
        }

        private static int[] Cuts(Span<Item> items)
        {
            var half = Split(items);
            return [0, Split(items[..half]), half, half + Split(items[half..]), items.Length];
        }

        /// <returns>Where the subtree's root is now.</returns>
        private int Append(Builder subtree)
        {
            var (firstNode, firstLeaf) = (nodes.Count, leaves.Count);
            foreach (var node in subtree.nodes)
            {
                var moved = node;
                for (var lane = 0; lane < Width; lane++)
                {
                    if ((node.Filled & 1u << lane) == 0) continue;
                    var child = node.Children[lane];
                    moved.Children = moved.Children.WithElement(lane, child >= 0 ? child + firstNode : ~(~child + firstLeaf));
                }

                nodes.Add(moved);
            }

            leaves.AddRange(subtree.leaves);
            return firstNode;
        }

        private int AddLeaf(Span<Item> items)
        {
            var leaf = new Leaf();
            for (var lane = 0; lane < items.Length; lane++)
            {
                var first = 3 * items[lane].Triangle;
                leaf.Corner = leaf.Corner.With(lane, corners[first]);
                leaf.EdgeB = leaf.EdgeB.With(lane, corners[first + 1] - corners[first]);
                leaf.EdgeC = leaf.EdgeC.With(lane, corners[first + 2] - corners[first]);
                leaf.Triangles = leaf.Triangles.WithElement(lane, items[lane].Triangle);
            }

            leaves.Add(leaf);
            return leaves.Count - 1;
        }

        // These methods are compiled fully at their first call rather than run from the code compiled ahead, as are the other
        // inner loops of the light bake: without these marks, the ten levels' loads took 16 % longer in all.
        /// <summary>Reorders the items into two groups and gives the size of the first. What fits a leaf stays together.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static int Split(Span<Item> items)
        {
            if (items.Length <= Width) return items.Length;
            var centres = Bounds.Empty;
            foreach (ref var item in items) centres = centres.Including(item.Box.Center);
            var size = centres.Size;
            var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
            if (size[axis] < 1e-5f) return items.Length / 2;

            var (start, scale) = (centres.Min[axis], (Bins - 0.01f) / size[axis]);
            Span<Bounds> boxes = stackalloc Bounds[Bins];
            Span<int> counts = stackalloc int[Bins];
            boxes.Fill(Bounds.Empty);
            foreach (ref var item in items)
            {
                var bin = (int)((item.Box.Center[axis] - start) * scale);
                boxes[bin] = boxes[bin].Including(item.Box);
                counts[bin]++;
            }

            var cut = CheapestCut(boxes, counts);
            var first = 0;
            for (var i = 0; i < items.Length; i++)
            {
                if ((int)((items[i].Box.Center[axis] - start) * scale) >= cut) continue;
                (items[first], items[i]) = (items[i], items[first]);
                first++;
            }

            return first;
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static int CheapestCut(Span<Bounds> boxes, Span<int> counts)
        {
            Span<float> costs = stackalloc float[Bins];
            var (low, high, lowCount, highCount) = (Bounds.Empty, Bounds.Empty, 0, 0);
            for (var i = 1; i < Bins; i++)
            {
                (low, high) = (low.Including(boxes[i - 1]), high.Including(boxes[Bins - i]));
                costs[i] += Area(low) * (lowCount += counts[i - 1]);
                costs[Bins - i] += Area(high) * (highCount += counts[Bins - i]);
            }

            var best = 1;
            for (var i = 2; i < Bins; i++)
                if (costs[i] < costs[best]) best = i;
            return best;
        }

        private static Bounds BoxOf(Span<Item> items)
        {
            var box = Bounds.Empty;
            foreach (ref var item in items) box = box.Including(item.Box);
            return box;
        }

        private static float Area(Bounds box) => Vector3.Dot(box.Size, new(box.Size.Y, box.Size.Z, box.Size.X));
    }
}
