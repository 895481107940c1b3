using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Talvore.Desktop;

/// <summary>
/// Draws a speck with every kind of material before play needs it. A driver compiles when it first draws, which would otherwise
/// be at the first shot, the first blood or the first click of the flashlight.
/// </summary>
internal sealed class ShaderRehearsal(GL gl, SurfacePainter surfaces, MeshStore meshes, FrameLighting lighting)
{
    private static readonly Mesh Speck = new("speck", () => new([new(), new(), new()], [0, 1, 2]));
    private static readonly LightMap BlankMap = new(Blanks.Unmasked);

    private readonly ConcurrentQueue<Role> announced = [];
    private readonly HashSet<Role> roles = [];
    private readonly HashSet<Take> planned = [];
    private readonly Queue<Take> due = [];
    private readonly RenderTarget stage = new(gl, hasDepth: true);
    private volatile ISetsLighting? foretold;
    private Shading plannedLighting;

    /// <summary>May be called on any thread.</summary>
    public void Announce(IEnumerable<Renderer> renderers)
    {
        foreach (var role in renderers.SelectMany(RolesOf).Distinct()) announced.Enqueue(role);
    }

    /// <summary>
    /// Rehearses under the lighting that content on its way will set once placed, rather than under the lighting in force while it
    /// is made, so that the takes that it will draw are done behind the loading screen. May be called on any thread.
    /// </summary>
    public void Foresee(ISetsLighting? lighting) => foretold = lighting;

    /// <summary>The content on its way has been placed, or has gone: its lighting, if it set any, is now the lighting in force.</summary>
    public void Arrived() => foretold = null;

    /// <returns>False when there was nothing left to do.</returns>
    public bool Step()
    {
        lighting.Survey();
        var now = Foreseen(lighting.Shading) & ~Shading.Beam;
        if (now != plannedLighting)
        {
            plannedLighting = now;
            foreach (var role in roles) Plan(role);
        }

        while (announced.TryDequeue(out var role))
        {
            if (roles.Add(role)) Plan(role);
        }

        if (!due.TryDequeue(out var take)) return false;
        stage.Begin(1, 1);
        surfaces.Begin(default);
        surfaces.Prepare(take.Shading, take.Albedo, take.Relief, (take.Shading & Shading.Mapped) != 0 ? BlankMap : null);
        meshes.Draw(Speck);
        return true;
    }

    private Shading Foreseen(Shading now) => foretold is not { } set ? now
        : (now & ~(Shading.Sun | Shading.Mirror)) | (set.HasMainLight ? Shading.Sun : 0) | (set.HasMirror ? Shading.Mirror : 0);

    private static IEnumerable<Role> RolesOf(Renderer renderer)
    {
        foreach (var material in renderer.SharedMaterials)
        {
            var shading = SurfaceShaders.Of(material, renderer.LightMap is not null);
            var relief = (shading & Shading.Relief) != 0 ? Blanks.Like(material.Relief) : null;
            var role = new Role(shading, Blanks.Like(material.Albedo), relief);
            yield return role;

            // Whatever has no light map may be a monster, a gate or a bullet hole, and those dissolve.
            var mayDissolve = material.IsSolid || material.Blending == Blending.Multiply;
            if (mayDissolve && renderer.LightMap is null) yield return role with { Shading = shading | Shading.Cut };
        }
    }

    private void Plan(Role role)
    {
        foreach (var beam in (ReadOnlySpan<Shading>)[Shading.None, Shading.Beam])
        {
            var take = new Take(SurfaceShaders.Under(role.Shading, plannedLighting | beam), role.Albedo, role.Relief);
            if (planned.Add(take)) due.Enqueue(take);
            take = take with { Shading = SurfaceShaders.WithOneLamp(take.Shading) };
            if (planned.Add(take)) due.Enqueue(take);
        }
    }

    /// <summary>A kind of material.</summary>
    private readonly record struct Role(Shading Shading, Texture Albedo, Texture? Relief);

    /// <summary>A kind of material under a kind of lighting.</summary>
    private readonly record struct Take(Shading Shading, Texture Albedo, Texture? Relief);
}
