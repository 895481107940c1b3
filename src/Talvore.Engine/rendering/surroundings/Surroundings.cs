namespace Talvore.Engine;

/// <summary>What holds for the whole scene.</summary>
public static class Surroundings
{
    private static readonly Color FirstAmbient = Color.Grey(0.2f);

    static Surroundings() => Statics.OnReset(() =>
    {
        (Ambient, Sky, AreLightMapsDirectional) = (FirstAmbient, null, true);
        LightMaps.Clear();
    });

    public static Color Ambient { get; set; } = FirstAmbient;
    public static Sky? Sky { get; set; }
    public static List<LightMap> LightMaps { get; } = [];

    /// <summary>Whether relief and gloss show under baked light.</summary>
    public static bool AreLightMapsDirectional { get; set; } = true;
}
