namespace Talvore.Kit;

public sealed partial class Shape
{
    /// <summary>A profile given thickness along Z, centred on Z = 0. A bevel is shaded as if round.</summary>
    public static Shape Extrude(Profile profile, float depth, float bevel = 0)
    {
        bevel = MathF.Min(bevel, depth / 2);
        var builder = new ShapeBuilder();
        var capPoints = new List<Vector2>();
        foreach (var loop in profile.Loops)
        {
            var inset = Profile.Inset(loop, bevel);
            capPoints.AddRange(inset);
            AddRim(builder, loop, inset, depth / 2, bevel);
        }
        foreach (var (a, b, c) in profile.Triangles())
        {
            foreach (var sign in Signs)
            {
                Vertex At(int point) => new(new(capPoints[point], sign * depth / 2), Vector3.UnitZ * sign, default);
                builder.Face(At(a), At(b), At(c));
            }
        }
        return builder.ToShape().BoxMapped();
    }

    /// <summary>Extrudes a side view: the profile's X runs forward (+Z) and the thickness lies along X.</summary>
    public static Shape ExtrudeSide(Profile profile, float width, float bevel = 0) => Extrude(profile, width, bevel).Turn(yaw: -90);

    /// <summary>Extrudes a plan upward from the origin: the profile's Y runs forward (+Z).</summary>
    public static Shape ExtrudeUp(Profile profile, float height, float bevel = 0) =>
        Extrude(profile, height, bevel).Turn(pitch: 90).Up(height / 2);

    /// <summary>The profile with no thickness, facing +Z.</summary>
    public static Shape Flat(Profile profile)
    {
        var builder = new ShapeBuilder();
        var points = profile.Loops.SelectMany(loop => loop).Select(point => new Vertex(new(point, 0), Vector3.UnitZ, default)).ToArray();
        foreach (var (a, b, c) in profile.Triangles()) builder.Face(points[a], points[b], points[c]);
        return builder.ToShape().BoxMapped();
    }

    private static void AddRim(ShapeBuilder builder, Vector2[] loop, Vector2[] inset, float halfDepth, float bevel)
    {
        var smoothFrom = MathF.Cos(DefaultCrease * Maths.ToRadians);
        for (var from = 0; from < loop.Length; from++)
        {
            var to = (from + 1) % loop.Length;
            var outward = Profile.Outward(loop, from);

            // Weighted by length, so that a long flat side stays flat beside a rounded corner.
            Vertex Side(int point, int sign)
            {
                var neighbour = Profile.Outward(loop, point == from ? from - 1 : to);
                var isSmooth = Vector2.Dot(Vector2.Normalize(outward), Vector2.Normalize(neighbour)) > smoothFrom;
                return new(new(loop[point], sign * (halfDepth - bevel)),
                    new(Vector2.Normalize(isSmooth ? outward + neighbour : outward), 0), default);
            }

            Vertex Cap(int point, int sign) => new(new(inset[point], sign * halfDepth), Vector3.UnitZ * sign, default);

            builder.Face(Side(from, -1), Side(to, -1), Side(to, 1), Side(from, 1));
            foreach (var sign in Signs) builder.Face(Side(from, sign), Side(to, sign), Cap(to, sign), Cap(from, sign));
        }
    }
}
