namespace Talvore.Engine;

public enum Blending { Opaque, CutOut, Transparent, Additive }

/// <summary>How a surface looks. Content shares materials between renderers; to change one while playing, change a copy.</summary>
public sealed class Material(string name)
{
    public string Name { get; } = name;
    public Blending Blending { get; set; }
    public bool IsTwoSided { get; set; }
    public bool IsLit { get; set; } = true;

    /// <summary>Multiplies <see cref="Albedo"/>.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Colour in sRGB, and opacity.</summary>
    public Texture? Albedo { get; set; }

    /// <summary>Red and green: the normal's lean along U and V, 128 being flat. Blue: gloss. Alpha: where <see cref="Emission"/> shows.</summary>
    public Texture? Relief { get; set; }

    /// <summary>Repeats of the textures for each unit of UV.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>From 0 (chalk) to 1 (wet). Multiplies the gloss of <see cref="Relief"/>.</summary>
    public float Gloss { get; set; } = 0.3f;

    /// <summary>From 0 to 1: how far highlights take the surface's colour and the surroundings are mirrored.</summary>
    public float Metal { get; set; }

    public Color Emission { get; set; } = Color.Black;

    /// <summary>Above about 1 the emission blooms.</summary>
    public float EmissionStrength { get; set; } = 1;

    /// <summary>From 0 (whole) to 1 (gone).</summary>
    public float Dissolve { get; set; }

    public Color DissolveEdge { get; set; } = Color.Hex(0xFF5A1E);

    public Material Copy() => (Material)MemberwiseClone();

    public override string ToString() => Name;
}
