namespace Talvore.Kit;

public sealed partial class Shape
{
    private const float DefaultCrease = 50;
    private const float WeldsPerMetre = 20000;

    /// <summary>New normals: smooth where faces meet at less than <paramref name="crease"/> degrees. Large faces stay flat.</summary>
    public Shape Smooth(float crease = DefaultCrease)
    {
        static Vector3 Key(Vertex vertex) => Vector3.Round(vertex.Position * WeldsPerMetre) + Vector3.Zero;
        var faces = new Dictionary<Vector3, List<(Vector3 Normal, float Weight)>>();
        for (var i = 0; i < indices.Length; i++)
        {
            var first = i - i % 3;
            var (a, b, c) = (vertices[indices[i]], vertices[indices[first + (i + 1) % 3]], vertices[indices[first + (i + 2) % 3]]);
            var area = Area(a, b, c);
            if (!faces.TryGetValue(Key(a), out var around)) faces[Key(a)] = around = [];
            around.Add((Direction(area), area.Length() * (b.Position - a.Position).AngleTo(c.Position - a.Position)));
        }

        var smoothFrom = MathF.Cos(crease * Maths.ToRadians);
        return Rebuilt((into, a, b, c) =>
        {
            var own = Direction(Area(a, b, c));
            Vertex Blended(Vertex vertex)
            {
                var sum = Vector3.Zero;
                foreach (var (normal, weight) in faces[Key(vertex)])
                {
                    if (Vector3.Dot(normal, own) >= smoothFrom) sum += normal * weight;
                }
                return vertex with { Normal = sum == Vector3.Zero ? own : Direction(sum) };
            }
            into.Triangle(Blended(a), Blended(b), Blended(c));
        });
    }

    public Shape Faceted() => Smooth(crease: 1);

    /// <summary>Each triangle cut in four, to give a deformation or a tint something to hold on to.</summary>
    public Shape Divided() => Rebuilt((into, a, b, c) =>
    {
        static Vertex Middle(Vertex p, Vertex q) =>
            new((p.Position + q.Position) / 2, Direction(p.Normal + q.Normal),
                (p.Uv + q.Uv) / 2)
            { Tint = Color.Lerp(p.Tint, q.Tint, 0.5f) };
        var (ab, bc, ca) = (Middle(a, b), Middle(b, c), Middle(c, a));
        into.Triangle(a, ab, ca);
        into.Triangle(ab, b, bc);
        into.Triangle(ca, bc, c);
        into.Triangle(ab, bc, ca);
    });

    /// <summary>Moves every point and makes new normals.</summary>
    public Shape Deform(Func<Vector3, Vector3> move, float crease = DefaultCrease) =>
        Edit(vertex => vertex with { Position = move(vertex.Position) }).Smooth(crease);

    /// <summary>Dents and lumps up to <paramref name="amount"/> deep and about <paramref name="size"/> across.</summary>
    public Shape Roughen(float amount, float size, int seed = 0, float crease = DefaultCrease) =>
        Deform(point => point + SolidNoise.Offset(point / size, seed) * amount, crease);

    /// <summary>Curls what stands along Y forward (+Z), by so many degrees for each metre of height.</summary>
    public Shape Bend(float degreesPerMetre) => degreesPerMetre == 0 ? this : Deform(point =>
    {
        var radius = 1 / (degreesPerMetre * Maths.ToRadians);
        var (sine, cosine) = MathF.SinCos(point.Y / radius);
        return new(point.X, (radius - point.Z) * sine, radius - (radius - point.Z) * cosine);
    });

    /// <summary>Narrows or widens toward the top, where X and Z are multiplied by these factors.</summary>
    public Shape Taper(float topX, float topZ)
    {
        var bounds = Bounds;
        return Deform(point => point * Vector3.Lerp(Vector3.One, new(topX, 1, topZ), Maths.Fraction(bounds.Min.Y, bounds.Max.Y, point.Y)));
    }

    /// <summary>New UVs in metres, projected along the axis that each triangle faces most.</summary>
    public Shape BoxMapped() => Rebuilt((into, a, b, c) =>
    {
        var facing = Direction(Area(a, b, c));
        var lean = Vector3.Abs(facing) * new Vector3(1, 0.98f, 1.02f); // A bevel at 45 degrees must not be split between two axes.
        Vertex Mapped(Vertex vertex)
        {
            var p = vertex.Position;
            vertex.Uv = lean.Y > lean.X && lean.Y > lean.Z ? new(p.X, p.Z * MathF.Sign(facing.Y))
                : lean.X > lean.Z ? new(p.Z * MathF.Sign(facing.X), p.Y)
                : new(-p.X * MathF.Sign(facing.Z), p.Y);
            return vertex;
        }
        into.Triangle(Mapped(a), Mapped(b), Mapped(c));
    });

    /// <summary>New UVs that stretch one whole texture over the shape as seen from +Z.</summary>
    public Shape PictureMapped()
    {
        var (min, max) = Bounds;
        return Edit(vertex => vertex with
        {
            Uv = new(Maths.Fraction(max.X, min.X, vertex.Position.X),
            Maths.Fraction(min.Y, max.Y, vertex.Position.Y))
        });
    }

    public Shape MapUv(Func<Vector2, Vector2> change) => Edit(vertex => vertex with { Uv = change(vertex.Uv) });

    /// <summary>The texture a quarter turned: the grain runs the other way.</summary>
    public Shape CrossGrained() => MapUv(uv => new(uv.Y, -uv.X));

    public Shape Tint(Color color) => Tint(_ => color);

    /// <summary>Darkens: 1 changes nothing, 0 is black.</summary>
    public Shape Shade(float brightness) => Tint(Color.Grey(brightness));

    public Shape Tint(Func<Vector3, Color> byPosition) => Edit(vertex => vertex with { Tint = vertex.Tint * byPosition(vertex.Position) });

    /// <summary>Dirt that rises from the floor, and shade on what faces down.</summary>
    public Shape Grimy(float height = 0.5f, float amount = 0.4f) => Edit(vertex =>
    {
        var dirt = MathF.Max(1 - Maths.Smooth(0, height, vertex.Position.Y), -vertex.Normal.Y);
        return vertex with { Tint = vertex.Tint * (1 - amount * dirt) };
    });

    /// <summary>Edges rubbed bright: darkens every face but the bevels, which are those narrower than <paramref name="width"/>.</summary>
    public Shape Worn(float width, float amount = 0.3f) => Rebuilt((into, a, b, c) =>
    {
        var longest = MathF.Max(a.Position.DistanceTo(b.Position),
            MathF.Max(b.Position.DistanceTo(c.Position), c.Position.DistanceTo(a.Position)));
        var bend = MathF.Min(Vector3.Dot(a.Normal, b.Normal), Vector3.Dot(a.Normal, c.Normal));
        var brightness = bend < 0.9f && Area(a, b, c).Length() / longest < width ? 1 : 1 - amount;
        into.Triangle(a with { Tint = a.Tint * brightness }, b with { Tint = b.Tint * brightness }, c with { Tint = c.Tint * brightness });
    });
}
