namespace Talvore.Content;

/// <summary>The kinds of room in the house.</summary>
/// <param name="Formal">Green damask over panelling.</param>
/// <param name="His">Red, wherever he sat.</param>
/// <param name="Floral">Her rooms.</param>
/// <param name="Striped">Passages.</param>
/// <param name="Tiled">Kitchen and bath.</param>
/// <param name="Bare">Plaster and joists.</param>
internal sealed record HouseStyles(Style Formal, Style His, Style Floral, Style Striped, Style Tiled, Style Bare)
{
    public static readonly HouseStyles Night = Of(
        Styles.House, Materials.WallpaperRed, Materials.WallpaperFloral, Materials.WallpaperStripes, Materials.Plaster, Materials.PaintedWood, Materials.WhiteTile) with
    {
        Yard = Outside(Styles.House) with { Border = [Props.TallTree, Props.CrookedTree, Props.ThinTree, Props.DeadBrush, Props.DeadBrush], Air = Emitters.Rain },
    };

    public static readonly HouseStyles Morning = Of(
        Styles.MorningHouse, Materials.WallpaperRedWhole, Materials.WallpaperFloralWhole, Materials.WallpaperStripesWhole, Materials.PlasterWhole, Materials.PaintedWoodWhole, Materials.WhiteTileWhole) with
    {
        Yard = Outside(Styles.MorningHouse) with { Floor = Greenery.Lawn, Border = [Greenery.Oak, Greenery.Elm, Greenery.Bush, Greenery.Bush] },
    };

    public Style Yard { get; private init; } = null!;
    public Style Vestibule => Striped with { Floor = Materials.ChequeredFloor };
    public Style Nursery => Floral with { Wall = Striped.Wall };

    private static HouseStyles Of(Style house, Material red, Material floral, Material stripes, Material plaster, Material paint, Material tile) => new(
        Formal: house,
        His: house with { Wall = red },
        Floral: house with { Wall = floral, Dado = null, Trim = paint, SkirtingHeight = 0.26f },
        Striped: house with { Wall = stripes },
        Tiled: house with { Wall = plaster, Dado = tile, DadoHeight = 1.35f, Floor = Materials.ChequeredFloor, Trim = paint, HasCornice = false, Roof = Roof.Beamed },
        Bare: house with { Wall = plaster, Dado = null, Ceiling = Materials.RoughPlanks, Trim = Materials.OldTimber, HasCornice = false, Roof = Roof.Beamed, Bay = 1.2f });

    private static Style Outside(Style house) => house with
    {
        Enclosure = Enclosure.Outdoors,
        Floor = Materials.Earth,
        Wall = Materials.Brick,
        Dado = Materials.RoughStone,
        DadoHeight = 0.8f,
        Trim = Materials.CarvedStone,
        SkirtingHeight = 0,
        Rails = Materials.Iron,
        Litter = [],
    };
}
