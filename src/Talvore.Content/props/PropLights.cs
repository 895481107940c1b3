/*
 * Holds the base lights that props pass to Lit together with a position, which is why the first
 * argument stays at default here; a prop that needs another strength copies one using a with
 * expression, as the lamp post does with Amber.
 */
namespace Talvore.Content;

/// <summary>The kinds of light that props give.</summary>
public static class PropLights
{
    public static readonly PropLight Amber = new(default, Color.Hex(0xFFB468), Intensity: 5, Range: 8);
    public static readonly PropLight Bulb = new(default, Color.Hex(0xFFD49C), Intensity: 7, Range: 9);
    public static readonly PropLight Tube = new(default, Color.Hex(0xCCF0E0), Intensity: 8, Range: 10);
    public static readonly PropLight Candle = new(default, Color.Hex(0xFFA050), Intensity: 1.2f, Range: 4.5f, Flicker.Flame);
    /// <summary>
    /// Static fields are set from top to bottom, so this must stay below Candle, whose colour and
    /// flame flicker it keeps.
    /// </summary>
    public static readonly PropLight Candles = Candle with { Intensity = 3.5f, Range = 7 };
    public static readonly PropLight Fire = new(default, Color.Hex(0xFF7C30), Intensity: 5, Range: 7, Flicker.Flame);
    /// <summary>
    /// Copies Fire in the same way, so it must stay below it.
    /// </summary>
    public static readonly PropLight Furnace = Fire with { Intensity = 22, Range = 14 };
    public static readonly PropLight Alarm = new(default, Color.Hex(0xFF4028), Intensity: 5, Range: 7, Flicker.Pulse);
    public static readonly PropLight Rain = new(default, Color.Hex(0x84A8E0), Intensity: 3.5f, Range: 8);
    public static readonly PropLight Daylight = new(default, Color.Hex(0xFFF0D4), Intensity: 12, Range: 11);
    public static readonly PropLight RedGlass = new(default, Color.Hex(0xFF4830), Intensity: 9, Range: 11);
}
