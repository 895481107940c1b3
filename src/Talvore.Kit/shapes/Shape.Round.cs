namespace Talvore.Kit;

public sealed partial class Shape
{
    /// <summary>
    /// Turned about Y. The outline is (radius, height) or (radius, height, rounding), from the bottom up the outside and, for a
    /// vessel, down the inside. Start and end at radius 0 to close it.
    /// </summary>
    public static Shape Lathe(int sides, params ReadOnlySpan<Corner> outline)
    {
        var points = Corner.Trace(outline, closed: false);
        var rings = points.Select(point => Enumerable.Range(0, sides).Select(side =>
        {
            var (sine, cosine) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
            return new Vector3(-sine * point.X, point.Y, cosine * point.X);
        }).ToArray());
        return Skin([.. rings], closed: true).SmoothRound(sides).WithLidsMappedFlat();
    }

    /// <summary>Stands on the origin.</summary>
    public static Shape Cylinder(float radius, float height, int sides = 10, float bevel = 0) => bevel > 0
        ? Lathe(sides, (0, 0), (radius - bevel, 0), (radius, bevel), (radius, height - bevel), (radius - bevel, height), (0, height))
        : Cone(radius, height, sides, topRadius: radius);

    /// <summary>Stands on the origin.</summary>
    public static Shape Cone(float radius, float height, int sides = 8, float topRadius = 0) =>
        Lathe(sides, (0, 0), (radius, 0), (topRadius, height), (0, height));

    /// <summary>Centred on the origin.</summary>
    public static Shape Sphere(float radius, int sides = 10, int rings = 0)
    {
        if (rings == 0) rings = Math.Max(3, sides * 2 / 3);
        var outline = Enumerable.Range(0, rings + 1)
            .Select(i => new Corner(i % rings == 0 ? 0 : MathF.Sin(MathF.PI * i / rings) * radius,
                -MathF.Cos(MathF.PI * i / rings) * radius));
        return Lathe(sides, [.. outline]).Smooth(crease: 89);
    }

    /// <summary>A ring that lies flat round the origin; <paramref name="thickness"/> is the radius of its wire.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 12, int wireSides = 5)
    {
        var outline = Enumerable.Range(0, wireSides + 1).Select(i => MathF.Tau * (i % wireSides) / wireSides)
            .Select(angle => new Corner(radius + MathF.Cos(angle) * thickness, MathF.Sin(angle) * thickness));
        return Lathe(sides, [.. outline]).Smooth(crease: 125);
    }

    /// <summary>A round bar from one point to another, narrowing to <paramref name="endRadius"/> if that is given.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 6, float? endRadius = null) =>
        Cone(radius, from.DistanceTo(to), sides, endRadius ?? radius).Turn(Rotations.Between(Vector3.UnitY, to - from)).Move(from);

    public static Shape Tube(Spline path, float radius, int sides = 6) => Tube(path, _ => radius, sides);

    /// <summary>The radius is asked for at each point of the path, by the share of its length from 0 to 1.</summary>
    public static Shape Tube(Spline path, Func<float, float> radius, int sides = 6) =>
        Sweep(Profile.Circle(1, sides), path, radius).SmoothRound(sides);

    /// <summary>The outline of a profile drawn along a path. Where the path starts level, the profile's Y is up.</summary>
    public static Shape Sweep(Profile profile, Spline path, Func<float, float>? scale = null) =>
        Loft([.. path.Frames().Select(frame => profile.Outline
            .Select(point => frame.Position + new Vector3(point * (scale?.Invoke(frame.Share) ?? 1), 0).Rotated(frame.Rotation))
            .ToArray())]);

    /// <summary>A skin over cross-sections that stand along Z. All have the same number of points.</summary>
    public static Shape Loft(params (float Z, Profile Section)[] sections) =>
        Loft([.. sections.Select(at => at.Section.Outline.Select(point => new Vector3(point, at.Z)).ToArray())]);

    /// <summary>A closed skin over rings of equally many points. The two end rings are capped, so they should be convex.</summary>
    public static Shape Loft(Vector3[][] rings)
    {
        if (rings.Length < 2 || rings.Any(ring => ring.Length != rings[0].Length))
            throw new ArgumentException("A loft needs two or more rings with the same number of points.", nameof(rings));
        static Vector3[] Middle(Vector3[] ring) => [.. Enumerable.Repeat(ring.Aggregate(Vector3.Add) / ring.Length, ring.Length)];
        var skin = Skin([Middle(rings[0]), .. rings, Middle(rings[^1])], closed: true);
        return (skin.Volume < 0 ? skin.Rewound() : skin).Smooth();
    }

    /// <summary>
    /// A smooth, one-sided grid: cloth, curtains, ground. <paramref name="place"/> gets u and v from 0 to 1. It faces whoever sees
    /// u run to the right and v upward, so (u, 0, v) faces up and (-u, v, 0) faces +Z.
    /// </summary>
    public static Shape Sheet(int columns, int rows, Func<float, float, Vector3> place)
    {
        var lines = Enumerable.Range(0, rows + 1)
            .Select(row => Enumerable.Range(0, columns + 1).Select(column => place((float)column / columns, (float)row / rows)).ToArray());
        return Skin([.. lines], closed: false).Smooth(crease: 120);
    }

    /// <summary>Negative when a closed shape is inside out.</summary>
    public float Volume
    {
        get
        {
            var volume = 0f;
            for (var i = 0; i < indices.Length; i += 3)
            {
                var first = vertices[indices[i]];
                volume += Vector3.Dot(first.Position - vertices[0].Position,
                    Area(first, vertices[indices[i + 1]], vertices[indices[i + 2]]));
            }
            return volume / 6;
        }
    }

    // Wrapped round, the texture of a barrel's lid would run together at its middle.
    private Shape WithLidsMappedFlat() => Rebuilt((into, a, b, c) =>
    {
        var isLid = MathF.Abs(Direction(Area(a, b, c)).Y) > 0.95f;
        Vertex Mapped(Vertex vertex) => isLid ? vertex with { Uv = new(vertex.Position.X, vertex.Position.Z) } : vertex;
        into.Triangle(Mapped(a), Mapped(b), Mapped(c));
    });

    // However few its sides, a round thing is shaded as round; its rims stay sharp.
    private Shape SmoothRound(int sides) => Smooth(crease: Math.Clamp(360f / sides + 6, DefaultCrease, 80));

    /// <summary>Quads between lines of points, without normals. U runs along the lines and V across them.</summary>
    private static Shape Skin(Vector3[][] lines, bool closed)
    {
        if (closed) lines = [.. lines.Select(line => (Vector3[])[.. line, line[0]])];
        var count = lines[0].Length;
        var along = new float[count];
        var across = new float[lines.Length];
        for (var i = 1; i < count; i++) along[i] = along[i - 1] + lines.Max(line => line[i].DistanceTo(line[i - 1]));
        for (var j = 1; j < lines.Length; j++) across[j] = across[j - 1] + lines[j].Zip(lines[j - 1], Vector3.Distance).Average();

        var builder = new ShapeBuilder();
        Vertex At(int i, int j) => new(lines[j][i], default, new(along[i], across[j]));
        for (var j = 1; j < lines.Length; j++)
        {
            for (var i = 1; i < count; i++)
            {
                builder.Triangle(At(i - 1, j - 1), At(i - 1, j), At(i, j));
                builder.Triangle(At(i - 1, j - 1), At(i, j), At(i, j - 1));
            }
        }
        return builder.ToShape();
    }
}
