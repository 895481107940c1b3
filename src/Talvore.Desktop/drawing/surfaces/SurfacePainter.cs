using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Talvore.Desktop;

/// <summary>Draws geometry with its material under the frame's lighting.</summary>
internal sealed class SurfacePainter(GL gl, MeshStore meshes, TextureStore textures, FrameLighting lighting, RoomSight sight)
{
    /// <summary>Held things are never left in the full dark, and catch some of what the flashlight throws back.</summary>
    private static readonly Vector3 HeldFill = new(0.05f, 0.055f, 0.07f), HeldBounce = new(0.34f, 0.3f, 0.24f);

    /// <summary>
    /// A software rasteriser shades nothing until it is handed the triangles, and it is handed them all only when the picture is
    /// read. Handing it each so many on the way lets it shade them on its own threads while the rest are set up on this one.
    /// </summary>
    private const int TrianglesBetweenFlushes = 8000;

    private readonly HashSet<ShaderProgram> preparedForView = [];
    private View view;
    private bool isHeld;
    private int unflushed;

    public SurfaceShaders Shaders { get; } = new(gl);

    public void Begin(in View seenFrom, bool areHeld = false)
    {
        (view, isHeld) = (seenFrom, areHeld);
        preparedForView.Clear();
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public void Paint(List<DrawItem> items)
    {
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
        {
            var before = meshes.TrianglesDrawn;
            Paint(item);
            unflushed += meshes.TrianglesDrawn - before;
            if (unflushed < TrianglesBetweenFlushes) continue;
            gl.Flush();
            unflushed = 0;
        }
    }

    /// <summary>Sets the program, the textures and the blending. Together they decide what a driver has to compile.</summary>
    public ShaderProgram Prepare(Shading shading, Texture? albedo, Texture? relief, LightMap? map)
    {
        var program = Shaders.For(shading).Use();
        if (preparedForView.Add(program)) lighting.Apply(program, view);
        textures.Bind(TextureUnits.Albedo, albedo ?? Blanks.Tiling);
        if (relief is not null) textures.Bind(TextureUnits.Relief, relief);
        if (map is not null)
        {
            textures.Bind(TextureUnits.LightColors, map.Colors);
            textures.Bind(TextureUnits.LightDirections, (Surroundings.AreLightMapsDirectional ? map.Directions : null)
                ?? Blanks.Directionless);
            if ((shading & (Shading.Sun | Shading.Shadows)) == Shading.Sun)
            {
                textures.Bind(TextureUnits.SunMask, map.ShadowMask ?? Blanks.Unmasked);
            }
        }

        Blend(shading & (Shading.Transparent | Shading.Additive | Shading.Multiply));
        return program;
    }

    private void Paint(in DrawItem item)
    {
        var (sighting, material) = (item.Sighting, item.Material);
        var renderer = sighting.Renderer;
        var shading = SurfaceShaders.Under(SurfaceShaders.Of(material, renderer.LightMap is not null), lighting.Shading);
        var lampCount = (shading & Shading.Lit) == 0
            ? 0 : lighting.PickLamps(sighting.BoundsOf(item.Geometry), sighting.Rooms, view.Eye.Position);
        if (lampCount <= 1) shading = SurfaceShaders.WithOneLamp(shading);
        var program = Prepare(shading, material.Albedo, material.Relief, renderer.LightMap);
        var placement = renderer.Placement;
        var glow = renderer.GlowsWith is { } light ? light.IsRunning ? light.Level : 0 : 1;
        var drift = material.Scroll * (float)(Clock.Time % 1000);

        gl.Cull(placement, material.IsTwoSided);
        program.Set("toEyeSpace", view.FromEye(placement));
        program.Set("tiling", new Vector4(material.Tiling, drift.X % 1, drift.Y % 1));
        program.Set("color", (material.Color * renderer.Tint).ToVector());
        program.Set("emission", material.HasEmission ? material.Emission.Linear * (material.EmissionStrength * glow) : Vector3.Zero);
        program.Set("fogDensity", material.HasFog ? lighting.FogDensity : 0);
        if ((shading & Shading.Cut) != 0) SetCut(program, material, sighting.Bounds);
        if ((shading & Shading.Lit) != 0) SetLight(program, item);
        else program.Set("brightness", material.Brightness * glow);
        meshes.Draw(item.Geometry,
            new(view.FromEye(placement) * view.EyeToClip, isHeld ? ScreenRect.Whole : sight.Through(sighting.Rooms)));
    }

    private void SetCut(ShaderProgram program, Material material, in Bounds bounds)
    {
        // Small things crumble finely and large ones coarsely, in steps, so that a change of pose does not make the pattern swim.
        var grain = MathF.Pow(2, -MathF.Round(MathF.Log2(MathF.Max(bounds.Size.Length(), 0.01f)) / 2) * 1.5f) * 5;
        program.Set("cut", new Vector2(material.Blending == Blending.CutOut ? 0.5f : -1, material.Dissolve));
        program.Set("crumbs", new Vector4(view.Eye.Position, grain));
        program.Set("edgeLight", material.DissolveEdge.Linear);
    }

    private void SetLight(ShaderProgram program, in DrawItem item)
    {
        var (sighting, material) = (item.Sighting, item.Material);
        program.Set("finish", new Vector3(material.Gloss, material.Metal, material.IsTwoSided ? 1 : 0));
        if (lighting.Beam is { } beam) program.Set("beamLight", isHeld ? Vector3.Zero : beam.Radiance * beam.Level);
        program.Set("lamps", lighting.PickedLamps);
        if (sighting.Renderer.LightMap is not null)
        {
            program.Set("lightMapPlace", sighting.Renderer.LightMapScaleOffset);
            return;
        }

        var probe = isHeld ? HeldLight() : sighting.ProbeLight;
        program.Set("probeLight", new Vector4(probe.Light, probe.Openness));
        program.Set("probeDirection", probe.Direction);
    }

    private BakedLight HeldLight()
    {
        var eye = view.Eye;
        var room = sight.Map?.LightAt(eye.Position + eye.Forward * 0.3f) ?? BakedLight.None;

        // They pass closer to lamps than anything else does, and would burn out.
        var light = room.Light / (1 + 0.9f * room.Light.Length());
        var fill = HeldFill + (lighting.Beam is null ? Vector3.Zero : HeldBounce);
        var fromAboveLeft = (eye.Up * 0.75f - eye.Right * 0.6f + eye.Forward * 0.1f) * 0.75f;
        var share = fill.Length() / (fill.Length() + light.Length());
        return new(light + fill, Vector3.Lerp(room.Direction, fromAboveLeft, share), 1);
    }

    /// <summary>The picture's alpha holds how much each pixel blooms, not its opacity.</summary>
    private void Blend(Shading mode)
    {
        gl.Switch(EnableCap.Blend, mode != Shading.None);
        gl.DepthMask(mode == Shading.None);
        if (mode == Shading.Transparent) gl.BlendFuncSeparate(GLEnum.One, GLEnum.OneMinusSrcAlpha, GLEnum.Zero, GLEnum.OneMinusSrcAlpha);
        else if (mode == Shading.Additive) gl.BlendFuncSeparate(GLEnum.One, GLEnum.OneMinusSrcColor, GLEnum.One, GLEnum.One);
        else if (mode == Shading.Multiply) gl.BlendFunc(GLEnum.DstColor, GLEnum.Zero);
    }
}
