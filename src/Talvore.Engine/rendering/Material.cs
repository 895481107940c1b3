namespace Talvore.Engine;

public enum Blending
{
    Opaque,
    CutOut,
    Transparent,
    Additive,

    /// <summary>Stains what lies behind, and so takes its light exactly. For blood, soot and dark writing.</summary>
    Multiply,
}

/// <summary>How a surface looks. Content shares materials between renderers; to change one while playing, change a copy.</summary>
public sealed class Material(string name)
{
    private const string DissolveName = "_Dissolve", EmissionName = "_EmissionColor", AffectorName = "_Affector",
        EmissionKeyword = "_EMISSION";

    /// <summary>The share that is there: the opposite of dissolving.</summary>
    private const string MaskName = "_MaskCutOut";

    private Dictionary<string, Vector4>? otherValues;

    public string Name { get; } = name;
    public Blending Blending { get; set; }
    public bool IsTwoSided { get; set; }
    public bool IsLit { get; set; } = true;
    public bool HasFog { get; set; } = true;

    /// <summary>Multiplies <see cref="Albedo"/>.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Colour in sRGB, and opacity.</summary>
    public Texture? Albedo { get; set; }

    /// <summary>
    /// Red and green: the normal's lean along U and V, 128 being flat. Blue: gloss. Alpha: where <see cref="Emission"/> shows.
    /// </summary>
    public Texture? Relief { get; set; }

    /// <summary>Repeats of the textures for each unit of UV.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>Repeats by which the textures drift each second.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>From 0 (chalk) to 1 (wet). Multiplies the gloss of <see cref="Relief"/>.</summary>
    public float Gloss { get; set; } = 0.3f;

    /// <summary>From 0 to 1: how far highlights take the surface's colour and the surroundings are mirrored.</summary>
    public float Metal { get; set; }

    public bool HasEmission { get; set; } = true;
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Above about 1 the emission blooms.</summary>
    public float EmissionStrength { get; set; } = 1;

    /// <summary>How bright a material that is not lit shows its colour. Above about 1 it blooms.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>From 0 (whole) to 1 (gone).</summary>
    public float Dissolve { get; set; }

    public Color DissolveEdge { get; set; } = Color.Hex(0xFF5A1E);

    /// <summary>Particles part round this point of the world. See <see cref="Emitter.PartingRadius"/>.</summary>
    public Vector3? Affector { get; set; }

    public bool IsSolid => Blending is Blending.Opaque or Blending.CutOut;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        if (otherValues is not null) copy.otherValues = new(otherValues);
        return copy;
    }

    public Vector4 GetVector(string property) => property switch
    {
        DissolveName => new(Dissolve),
        MaskName => new(1 - Dissolve),
        EmissionName => Emission.ToVector(),
        AffectorName => new(Affector ?? default, 0),
        _ => otherValues?.GetValueOrDefault(property) ?? default,
    };

    /// <summary>Sets a property by name. A name that means nothing to the renderer is only stored.</summary>
    public void SetVector(string property, Vector4 value)
    {
        if (property == DissolveName) Dissolve = value.X;
        else if (property == MaskName) Dissolve = 1 - value.X;
        else if (property == EmissionName) Emission = Color.FromVector(value);
        else if (property == AffectorName) Affector = value.AsVector3();
        else (otherValues ??= [])[property] = value;
    }

    public float GetFloat(string property) => GetVector(property).X;

    public void SetFloat(string property, float value) => SetVector(property, new(value));

    public Color GetColor(string property) => Color.FromVector(GetVector(property));

    public void SetColor(string property, Color value) => SetVector(property, value.ToVector());

    public void EnableKeyword(string keyword) => HasEmission |= keyword == EmissionKeyword;

    public override string ToString() => Name;
}
