namespace Talvore.Engine;

/// <summary>A picture that creeps in: as the intensity rises, its most opaque places show first.</summary>
public sealed class Veil : Drawable, IHoldsAssets
{
    public const float Hidden = -1;

    public required Texture Picture { get; init; }

    /// <summary>Added to the picture's opacity: nothing shows at -1, all of it at 0.</summary>
    public float BaseIntensity { get; set; } = Hidden;

    /// <summary>Multiplies the opacity that is left.</summary>
    public float Gain { get; init; } = 1;

    /// <summary>The share of the width and the height, round the middle, that never shows and so need not be drawn.</summary>
    public float ClearMiddle { get; init; }

    public IEnumerable<MadeAsset?> Assets => [Picture];

    protected internal override void Draw(CanvasDrawList list, Area area)
    {
        if (BaseIntensity <= Hidden) return;
        list.UseVeil(Picture, BaseIntensity, Gain);
        var (low, high) = (0.5f - ClearMiddle / 2, 0.5f + ClearMiddle / 2);
        ReadOnlySpan<Area> frame =
            [new(new(0, 0), new(1, low)), new(new(0, high), new(1, 1)), new(new(0, low), new(low, high)),
                new(new(high, low), new(1, high))];
        foreach (var side in frame) list.Quad(new(area.At(side.Min), area.At(side.Max)), side);
    }
}
