using Talvore.InLevel;

namespace Talvore.Content;

/// <summary>The kinds of room in the house.</summary>
/// <param name="Formal">Green damask over panelling.</param>
/// <param name="His">Red, wherever he sat.</param>
/// <param name="Floral">Her rooms.</param>
/// <param name="Striped">Passages.</param>
/// <param name="Tiled">Kitchen and bath.</param>
/// <param name="Bare">Plaster and joists.</param>
/// <param name="Yard">The garden and the front.</param>
internal sealed record HouseStyles(Style Formal, Style His, Style Floral, Style Striped, Style Tiled, Style Bare, Style Yard)
{
    public static readonly HouseStyles Night = Of(
        Styles.House, Materials.WallpaperRed, Materials.WallpaperFloral, Materials.WallpaperStripes, Materials.Plaster, Materials.PaintedWood);

    public static readonly HouseStyles Morning = Of(
        Styles.MorningHouse, Materials.WallpaperRedWhole, Materials.WallpaperFloralWhole, Materials.WallpaperStripesWhole, Materials.PlasterWhole, Materials.PaintedWoodWhole);

    public Style Vestibule => Striped with { Floor = Materials.ChequeredFloor };
    public Style Nursery => Floral with { Wall = Striped.Wall };

    private static HouseStyles Of(Style house, Material red, Material floral, Material stripes, Material plaster, Material paint) => new(
        Formal: house,
        His: house with { Wall = red },
        Floral: house with { Wall = floral, Dado = null, Trim = paint, SkirtingHeight = 0.26f },
        Striped: house with { Wall = stripes },
        Tiled: house with { Wall = plaster, Dado = Materials.WhiteTile, DadoHeight = 1.35f, Floor = Materials.ChequeredFloor, Trim = paint, HasCornice = false, Roof = Roof.Beamed },
        Bare: house with { Wall = plaster, Dado = null, Ceiling = Materials.RoughPlanks, Trim = Materials.OldTimber, HasCornice = false, Roof = Roof.Beamed, Bay = 1.2f },
        Yard: house with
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
            Air = house.Mood.Time == LevelLightType.Night ? Emitters.Rain : Emitters.Dust,
        });
}
