using Silk.NET.OpenGL;

namespace Talvore.Desktop;

/// <summary>
/// The switches of the surface shader. A software rasteriser runs both sides of every branch, so each set is a program of its own.
/// </summary>
[Flags]
internal enum Shading
{
    None = 0,
    Lit = 1 << 0,
    Relief = 1 << 1,
    Mapped = 1 << 2,
    Cut = 1 << 3,
    Transparent = 1 << 4,
    Additive = 1 << 5,
    Multiply = 1 << 6,
    Beam = 1 << 7,
    Sun = 1 << 8,
    Shadows = 1 << 9,
    Mirror = 1 << 10,
    OneLamp = 1 << 11,
}

internal sealed class SurfaceShaders(GL gl)
{
    private readonly Dictionary<Shading, ShaderProgram> programs = [];

    /// <summary>The switches that a material asks for.</summary>
    public static Shading Of(Material material, bool hasLightMap)
    {
        var shading = material.Blending switch
        {
            Blending.Transparent => Shading.Transparent,
            Blending.Additive => Shading.Additive,
            Blending.Multiply => Shading.Multiply,
            Blending.CutOut => Shading.Cut,
            _ => Shading.None,
        };
        if (material.Dissolve > 0) shading |= Shading.Cut;
        if (!material.IsLit || material.Blending == Blending.Multiply) return shading;

        shading |= Shading.Lit;
        if (material.Relief is not null) shading |= Shading.Relief;
        if (hasLightMap) shading |= Shading.Mapped;
        if (material.Metal >= 0.5f) shading |= Shading.Mirror;
        return shading;
    }

    /// <summary>A material's switches together with those of the frame's lights.</summary>
    public static Shading Under(Shading material, Shading lighting)
    {
        if ((material & Shading.Lit) == 0) return material;
        if ((lighting & (Shading.Beam | Shading.Sun)) == 0) lighting &= ~Shading.Shadows;
        return ((material | lighting) & ~Shading.Mirror) | (material & lighting & Shading.Mirror);
    }

    /// <summary>Only the kinds of surface that cover most of a picture are worth a second, cheaper program.</summary>
    public static Shading WithOneLamp(Shading shading) =>
        (shading & ~(Shading.Mapped | Shading.Beam | Shading.Sun | Shading.Shadows)) == (Shading.Lit | Shading.Relief)
            ? shading | Shading.OneLamp : shading;

    public ShaderProgram For(Shading shading) =>
        programs.TryGetValue(shading, out var program) ? program : programs[shading] = Compile(shading);

    private ShaderProgram Compile(Shading shading)
    {
        var lamps = (shading & Shading.OneLamp) != 0 ? 1 : FrameLighting.LampsPerDraw;
        string[] switches = [.. shading.ToString().ToUpperInvariant().Split(", "), $"LAMP_VECTORS {lamps * 3}"];
        var program = ShaderProgram.Load(gl, "surface", "surface", switches).Use();
        for (var unit = 0; unit < TextureUnits.SamplerNames.Length; unit++) program.Set(TextureUnits.SamplerNames[unit], unit);
        return program;
    }
}
