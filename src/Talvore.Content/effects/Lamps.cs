namespace Talvore.Content;

/// <summary>Lights, and the glow of the air round them.</summary>
public static class Lamps
{
    /// <summary>The intensity for a wall one metre away. It is meant to grow in step with the distance.</summary>
    private const float FlashlightPerMetre = 220;

    public static Light Flashlight() => new()
    {
        Kind = LightKind.Spot,
        CastsShadow = true,
        Color = Color.Hex(0xFFF3DE),
        Intensity = FlashlightPerMetre,
        Gain = 0.06f,
        Range = 32,
        SpotAngle = 66,
    };
}
