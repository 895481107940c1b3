using System.Runtime.CompilerServices;

namespace Talvore.Kit;

/// <summary>What some rays found. <c>Seen</c> counts those that did not run into the back of a face.</summary>
internal readonly record struct Gathered(LightSum Light, float Openness, float Seen)
{
    public static Gathered operator +(Gathered a, Gathered b) => new(a.Light + b.Light, a.Openness + b.Openness, a.Seen + b.Seen);
}

/// <summary>Sends rays through all that casts shadows.</summary>
internal sealed class LightTracer
{
    private const float Sight = 14;
    private const float OcclusionReach = 1.1f;
    private const float TooFaint = 0.002f;

    /// <summary>Above 1, to stand in for the later bounces.</summary>
    private const float BounceGain = 1.25f;

    /// <summary>A small bright patch that few rays find would blotch the walls.</summary>
    private const float BrightestBounce = 1.5f;

    private const int FirstShadowRays = 3;

    /// <summary>The first few span the source, and settle most texels; the rest are for the edges of shadows.</summary>
    private static readonly Vector3[] SourceParts =
    [
        new(-0.7f, -0.6f, 0.5f), new(0.75f, -0.15f, -0.6f), new(-0.05f, 0.8f, 0.1f),
        .. Enumerable.Range(0, 9).Select(i => Spiral.OnSphere(i, 9) * (i % 2 == 0 ? 0.95f : 0.55f)),
    ];

    private readonly RayTree tree;
    private readonly (LightAtlas Atlas, Material Material, Shape Shape)[] casters;
    private Face[] faces = [];

    public LightTracer(LightAtlas[] atlases)
    {
        casters = [.. atlases.SelectMany(atlas => atlas.Surfaces.Where(surface => surface.CastsShadow)
            .Select(surface => (Atlas: atlas, surface.Material, surface.Shape)))];
        var corners = new Vector3[casters.Sum(caster => caster.Shape.Indices.Length)];
        var next = 0;
        foreach (var (_, _, shape) in casters)
            foreach (var index in shape.Indices) corners[next++] = shape.Vertices[index].Position;
        tree = new(corners);
    }

    /// <summary>
    /// Readies the faces for <see cref="Look"/>, which needs their colours. Only the bounce does, so the textures are painted
    /// meanwhile, while the direct light is traced.
    /// </summary>
    public void SeeColours()
    {
        AllCores.Each([.. casters.Select(caster => caster.Material.Albedo).OfType<Texture>().Distinct()], texture => texture.MeanColor());
        faces = new Face[casters.Sum(caster => caster.Shape.Indices.Length) / 3];
        var next = 0;
        foreach (var (atlas, material, shape) in casters)
        {
            var albedo = material.Color.Linear * (material.Albedo?.MeanColor() ?? Vector3.One) * BounceGain;
            Vector2 UvAt(int corner) => shape.Vertices[shape.Indices[corner]].LightUv;
            for (var i = 0; i < shape.Indices.Length; i += 3)
                faces[next++] = new(atlas, UvAt(i), UvAt(i + 1) - UvAt(i), UvAt(i + 2) - UvAt(i), albedo, material.IsTwoSided);
        }
    }

    // These methods are compiled fully at their first call rather than run from the code compiled ahead, as are the other
    // inner loops of the light bake: without these marks, the ten levels' loads took 16 % longer in all.
    /// <summary>A point without a normal faces every source.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public LightSum Direct(SurfacePoint point, LightSource[] sources)
    {
        var total = default(LightSum);
        foreach (var source in sources)
        {
            var (sum, sent, arrived) = (default(LightSum), 0, 0);
            while (sent < FirstShadowRays || (sent < SourceParts.Length && arrived != 0 && arrived != sent))
            {
                var ray = source.Shine(point.Position, SourceParts[sent++]);
                var light = ray.Light * (point.Exists ? Vector3.Dot(ray.Toward, point.Normal) : 1);
                if (LightSum.Brightness(light) < TooFaint || tree.IsBlocked(point.Position, ray.Toward, ray.Distance)) continue;
                sum += LightSum.From(light, ray.Toward);
                arrived++;
            }

            total += sum * (1f / sent);
        }

        return total;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Gathered Look(Vector3 from, Vector3 direction)
    {
        if (!tree.Cast(from, direction, Sight, out var hit)) return new(default, Openness: 1, Seen: 1);
        ref readonly var face = ref faces[hit.Triangle];
        if (hit.IsBackFace && !face.IsTwoSided) return default;
        var light = face.Atlas.BounceAt(face.Uv + face.ToB * hit.U + face.ToC * hit.V) * face.Albedo;
        light *= MathF.Min(1, BrightestBounce / (LightSum.Brightness(light) + 1e-6f));
        return new(LightSum.From(light, direction), MathF.Min(hit.Distance / OcclusionReach, 1), Seen: 1);
    }

    private readonly record struct Face(LightAtlas Atlas, Vector2 Uv, Vector2 ToB, Vector2 ToC, Vector3 Albedo, bool IsTwoSided);
}
