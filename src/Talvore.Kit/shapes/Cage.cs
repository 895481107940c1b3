namespace Talvore.Kit;

/// <summary>
/// A coarse, closed skin of four-sided faces that is grown limb by limb and then rounded off: one seamless surface for things that
/// branch and bend, such as a hand. Every point follows some bones.
/// </summary>
public sealed class Cage(int boneCount)
{
    private readonly List<Point> points = [];
    private readonly List<int[]> faces = [];

    /// <summary>Adds a point; the shares of its bones are scaled to add up to 1.</summary>
    public int Add(Vector3 position, params (int Bone, float Share)[] bones)
    {
        var weights = new float[boneCount];
        foreach (var (bone, share) in bones) weights[bone] += share / bones.Sum(each => each.Share);
        return Add(new Point(position, weights));
    }

    /// <summary>Closes an opening.</summary>
    public void Cap(int[] loop) => faces.Add(loop);

    /// <summary>Joins two loops, point to point.</summary>
    public void Bridge(int[] from, int[] to)
    {
        for (var i = 0; i < from.Length; i++) faces.Add([from[i], from[(i + 1) % from.Length], to[(i + 1) % from.Length], to[i]]);
    }

    /// <summary>Removes the face with these corners, and gives its loop to grow a limb from.</summary>
    public int[] Open(params int[] corners)
    {
        var face = faces.Single(each => corners.All(each.Contains));
        faces.Remove(face);
        return face;
    }

    /// <summary>Joins a loop to an opening with the least twist, and gives it as the new opening.</summary>
    public int[] Grow(int[] opening, int[] loop)
    {
        var orders = ((int[][])[loop, [.. Enumerable.Reverse(loop)]])
            .SelectMany(order => Enumerable.Range(0, loop.Length).Select(start => (int[])[.. order[start..], .. order[..start]]));
        var best = orders.MinBy(order => opening.Zip(order, (a, b) => Vector3.DistanceSquared(points[a].Position, points[b].Position))
            .Sum())!;
        Bridge(opening, best);
        return best;
    }

    /// <summary>Each face cut into one for each corner, with every point drawn toward its neighbours.</summary>
    public Cage Rounded()
    {
        var result = new Cage(boneCount);
        var centres = faces.ConvertAll(face => Mean(face.Select(index => points[index])));
        var sides = faces.SelectMany((face, index) => face.Select((from, i) =>
            (Edge: Edge(from, face[(i + 1) % face.Length]), Face: index)))
            .ToLookup(side => side.Edge, side => centres[side.Face]);
        var edgesAt = sides.SelectMany(edge => ((int At, int Other)[])[edge.Key, (edge.Key.Item2, edge.Key.Item1)])
            .ToLookup(end => end.At, end => end.Other);

        foreach (var (index, point) in points.Index())
        {
            var neighbours = edgesAt[index].ToList();
            var (aroundFaces, aroundPoints) =
                (Mean(neighbours.SelectMany(other => sides[Edge(index, other)])), Mean(neighbours.Select(other => points[other])));
            result.Add(Mean([aroundFaces, aroundPoints, .. Enumerable.Repeat(point, neighbours.Count - 2)]));
        }

        var middles = sides.ToDictionary(edge => edge.Key,
            edge => result.Add(Mean([points[edge.Key.Item1], points[edge.Key.Item2], .. edge])));
        foreach (var (index, face) in faces.Index())
        {
            var centre = result.Add(centres[index]);
            for (var i = 0; i < face.Length; i++)
                result.Cap([face[i], middles[Edge(face[i], face[(i + 1) % face.Length])], centre,
                    middles[Edge(face[i], face[(i + face.Length - 1) % face.Length])]]);
        }
        return result;
    }

    /// <summary>The skin, smoothly shaded and without UVs, and the weights of its vertices.</summary>
    public (Shape Shape, SkinWeights[] Skin) ToShape()
    {
        var vertices = points.Select(point => new Vertex(point.Position, default, default)).ToArray();
        var triangles = faces.SelectMany(face => Enumerable.Range(2, face.Length - 2).Select(i => (int[])[face[0], face[i - 1], face[i]]))
            .ToList();
        if (new Shape(vertices, [.. triangles.SelectMany(corners => corners)]).Volume < 0) triangles.ForEach(Array.Reverse);
        foreach (var corners in triangles)
        {
            var first = vertices[corners[0]].Position;
            var facing = Vector3.Cross(vertices[corners[1]].Position - first, vertices[corners[2]].Position - first);
            foreach (var corner in corners) vertices[corner].Normal += facing;
        }
        var shape = new Shape(vertices, [.. triangles.SelectMany(corners => corners)]);
        return (shape.Edit(vertex => vertex with { Normal = Vector3.Normalize(vertex.Normal) }), [.. points.Select(Strongest)]);
    }

    private static (int, int) Edge(int a, int b) => (Math.Min(a, b), Math.Max(a, b));

    private static SkinWeights Strongest(Point point)
    {
        var top = point.Weights.Index().OrderByDescending(each => each.Item).Concat(Enumerable.Repeat((Index: 0, Item: 0f), 3)).Take(4)
            .ToArray();
        var weights = new Vector4(top[0].Item, top[1].Item, top[2].Item, top[3].Item);
        return new((byte)top[0].Index, (byte)top[1].Index, (byte)top[2].Index, (byte)top[3].Index, weights / Vector4.Sum(weights));
    }

    private int Add(Point point)
    {
        points.Add(point);
        return points.Count - 1;
    }

    private Point Mean(IEnumerable<Point> some)
    {
        var all = some.ToList();
        return new(
            all.Aggregate(Vector3.Zero, (sum, point) => sum + point.Position) / all.Count,
            [.. Enumerable.Range(0, boneCount).Select(bone => all.Average(point => point.Weights[bone]))]);
    }

    private readonly record struct Point(Vector3 Position, float[] Weights);
}
