/*
 * Gives the plan a style for each kind of room, in the version that isNight chooses. The styles
 * are copies of one another with some values replaced, and the chains lead back to Formal, so a
 * change there reaches whatever a later style does not replace. They are worked out at each
 * reading and hold no state, so House can vary one further for a single room.
 */
using static Talvore.Content.Materials;

namespace Talvore.Content;

/// <summary>The kinds of room in the house, ruined or whole.</summary>
internal sealed class HouseStyles(bool isNight)
{
    /// <summary>Green damask over panelling.</summary>
    public Style Formal => isNight ? Styles.House : Styles.MorningHouse;

    /// <summary>Red, wherever he sat.</summary>
    public Style His => Formal with { Wall = isNight ? WallpaperRed : WallpaperRedWhole };

    public Style Floral => Formal with
    {
        Wall = isNight ? WallpaperFloral : WallpaperFloralWhole,
        Dado = null,
        Trim = Paint,
        SkirtingHeight = 0.26f,
    };
    public Style Striped => Formal with { Wall = isNight ? WallpaperStripes : WallpaperStripesWhole };
    public Style Vestibule => Striped with { Floor = ChequeredFloor };
    /// <summary>
    /// Only the wall comes from Striped; the painted trim, the high skirting and the missing dado
    /// are those of Floral.
    /// </summary>
    public Style Nursery => Floral with { Wall = Striped.Wall };

    public Style Bare => Formal with
    {
        Wall = isNight ? Plaster : PlasterWhole,
        Dado = null,
        Ceiling = RoughPlanks,
        Trim = OldTimber,
        HasCornice = false,
        Roof = Roof.Beamed,
        Bay = 1.2f,
    };

    public Style Tiled => Formal with
    {
        Floor = ChequeredFloor,
        Wall = Bare.Wall,
        Dado = isNight ? WhiteTile : WhiteTileWhole,
        DadoHeight = 1.35f,
        Trim = Paint,
        HasCornice = false,
        Roof = Roof.Beamed,
    };

    /// <summary>
    /// Keeps the plaster wall, trim and beams of Tiled under its own floor and low brick dado.
    /// </summary>
    public Style Glazed => Tiled with { Floor = Flagstones, Dado = Brick, DadoHeight = 0.7f, Bay = 3 };

    /// <summary>
    /// Formal is an indoor style, so what does not belong outside is cleared here, such as skirting
    /// and litter.
    /// </summary>
    public Style Yard => Formal with
    {
        Enclosure = Enclosure.Outdoors,
        Floor = isNight ? Earth : Greenery.Lawn,
        Wall = Brick,
        Dado = RoughStone,
        DadoHeight = 0.8f,
        Trim = CarvedStone,
        SkirtingHeight = 0,
        Litter = [],
        Border = isNight
            ? [Props.TallTree, Props.CrookedTree, Props.ThinTree, Props.DeadBrush, Props.DeadBrush]
            : [Greenery.Oak, Greenery.Elm, Greenery.Bush, Greenery.Bush],
        Air = isNight ? Emitters.Rain : Emitters.Dust,
    };

    private Material Paint => isNight ? PaintedWood : PaintedWoodWhole;
}
