/*
 * Holds the ready-made styles that spaces are built from, as shared read-only values. A style must
 * name its mood, floor, wall, ceiling, trim, lamp and daylight; what else it leaves out takes the
 * default in Style, such as Indoors, a flat roof and full wear. Static fields are filled from top
 * to bottom, so a value that others build on, such as RainyNight or House, has to stay above them,
 * or they would read null while the class is being set up.
 */
using Talvore.InLevel;

namespace Talvore.Content;

/// <summary>The game's kinds of place.</summary>
public static class Styles
{
    /// <summary>
    /// Shared by several styles, some of which change its colours or strengths through a copy. It
    /// keeps the default pitch of 36 degrees and haze of 0.16, so altering those defaults alters
    /// these windows too.
    /// </summary>
    private static readonly Daylight RainyNight =
        new(Materials.RainGlass, Sky: Color.Hex(0x7C9CD0), Glow: 1, Sun: Color.Hex(0x8FB0E8), Beam: 3.2f);

    /// <summary>
    /// Being indoors with a flat roof comes from the defaults, as do the dado height of 1 m and the
    /// skirting of 0.18 m. No rails are named, so railings become balusters of the dark wood. The
    /// fog closes the view at 2.6 / 0.04 = 65 m. MorningHouse copies what it does not override, so
    /// a change to the panelling, trim, cornice or lamp shows there as well.
    /// </summary>
    public static readonly Style House = new()
    {
        Mood = new(Fog: Color.Hex(0x0C1119), FogDensity: 0.04f, Ambience.House) { Contrast = 1.08f, AmbientStrength = 0.85f },
        Floor = Materials.Floorboards,
        Wall = Materials.WallpaperDamask,
        Dado = Materials.Panelling,
        Ceiling = Materials.Ceiling,
        Trim = Materials.DarkWood,
        HasCornice = true,
        Lamp = Props.CeilingLamp,
        Daylight = RainyNight,
        WallStains = [Decals.Damp, Decals.Damp, Decals.Mould, Decals.Stain, Decals.Cracks],
        FloorStains = [Decals.Dirt, Decals.Stain],
        Cobweb = Decals.Cobweb,
        Litter = [Props.FallenPlaster, Props.FallenPlaster, Props.Papers, Props.Bottle, Props.BookStack],
        LitterDensity = 0.7f,
        Air = Emitters.Dust,
    };

    /// <summary>
    /// The mood is built anew rather than copied, so nothing carries over from the one in House:
    /// ambient strength returns to 1 instead of 0.85. The stains, cobweb and litter have to be
    /// emptied by name, since the copy would otherwise keep those of House. With so thin a fog,
    /// sight reaches about 867 m.
    /// </summary>
    public static readonly Style MorningHouse = House with
    {
        Mood = new(Fog: Color.Hex(0xE8DCC0), FogDensity: 0.003f, Ambience.Morning)
        {
            Sky = Skies.Morning, Time = LevelLightType.Day,
            Ambient = Color.Hex(0xFFF0DC), Exposure = 0.45f, Contrast = 1.12f, Saturation = 1
        },
        Floor = Materials.FloorboardsWhole,
        Wall = Materials.WallpaperDamaskWhole,
        Ceiling = Materials.PlasterWhole,
        Wear = 0.2f,
        Daylight = new(Materials.MorningGlass, Sky: Color.Hex(0xF4F0E8), Glow: 2.2f, Sun: Color.Hex(0xFFE2B0), Beam: 5) { Pitch = 30 },
        WallStains = [],
        FloorStains = [],
        Cobweb = null,
        Litter = [],
    };

    /// <summary>
    /// A skirting height of 0 has to be written out, because leaving it off would give 0.18 m.
    /// Without a dado the brick has no separate lower part, and the vault's ribs keep the default
    /// spacing of 3 m. Naming rails makes the railings iron tubes instead of balusters of rough
    /// stone.
    /// </summary>
    public static readonly Style Cellar = new()
    {
        Mood = new(Fog: Color.Hex(0x110E0A), FogDensity: 0.05f, Ambience.Cellars) { Ambient = Color.Hex(0xE8F0E0) },
        Floor = Materials.Flagstones,
        Wall = Materials.WetBrick,
        Ceiling = Materials.WetBrick,
        Trim = Materials.RoughStone,
        SkirtingHeight = 0,
        Roof = Roof.Vaulted,
        Pipes = Materials.Rust,
        Rails = Materials.Iron,
        Lamp = Props.BareBulb,
        Daylight = RainyNight,
        WallStains = [Decals.Damp, Decals.Mould, Decals.RustRun],
        FloorStains = [Decals.Puddle, Decals.Puddle, Decals.Dirt],
        Cobweb = Decals.Cobweb,
        Litter = [Props.Bottles, Props.Bottle, Props.Bucket, Props.Stones, Props.LoosePlanks],
        LitterDensity = 0.6f,
        Air = Emitters.Dust,
    };

    /// <summary>
    /// Only the two colours of the rainy night change; its glass, glow of 1 and beam of 3.2 stay.
    /// The tiles reach 1.5 m up the wall, above the default of 1 m.
    /// </summary>
    public static readonly Style Ward = new()
    {
        Mood = new(Fog: Color.Hex(0x0B1512), FogDensity: 0.045f, Ambience.Ward) { Ambient = Color.Hex(0xD0FFE4), Saturation = 0.9f },
        Floor = Materials.ChequeredFloor,
        Wall = Materials.PeelingPaint,
        Dado = Materials.GreenTile,
        DadoHeight = 1.5f,
        Ceiling = Materials.Ceiling,
        Trim = Materials.PaintedWood,
        SkirtingHeight = 0.12f,
        Roof = Roof.Beamed,
        Bay = 3.6f,
        Pipes = Materials.Enamel,
        Rails = Materials.Steel,
        Lamp = Props.TubeLight,
        Daylight = RainyNight with { Sky = Color.Hex(0x88B4C0), Sun = Color.Hex(0xA0CCD8) },
        WallStains = [Decals.RustRun, Decals.Mould, Decals.Damp, Decals.Cracks, Decals.Stain],
        FloorStains = [Decals.Dirt, Decals.Stain, Decals.Dirt, Decals.BloodSmear],
        Litter = [Props.Papers, Props.Papers, Props.FallenPlaster, Props.Bucket],
        LitterDensity = 0.7f,
        Air = Emitters.Dust,
    };

    /// <summary>
    /// The beam falls more steeply than the default: from a point 2 m up it lands about 1.4 m out
    /// at 55 degrees, against 2.75 m at 36. The higher haze makes more of it show in the air.
    /// </summary>
    public static readonly Style Cistern = new()
    {
        Mood = new(Fog: Color.Hex(0x0A1E20), FogDensity: 0.04f, Ambience.Cistern) { Ambient = Color.Hex(0xA0FFF0), AmbientStrength = 1.2f },
        Floor = Materials.Flagstones,
        Wall = Materials.CisternStone,
        Ceiling = Materials.CisternStone,
        Trim = Materials.CisternStone,
        SkirtingHeight = 0.45f,
        Roof = Roof.Beamed,
        Bay = 5,
        Rails = Materials.Rust,
        Lamp = Props.HangingLantern,
        Daylight = new(Materials.RainGlass.Tinted(0x90FFD0), Sky: Color.Hex(0x58C0B8), Glow: 3, Sun: Color.Hex(0x80F0E0), Beam: 5)
        {
            Pitch = 55, Haze = 0.25f,
        },
        WallStains = [Decals.Damp, Decals.Mould, Decals.RustRun],
        FloorStains = [Decals.Puddle, Decals.Mould],
        Litter = [Props.Stones, Props.Bones, Props.FloorGrate],
        LitterDensity = 0.4f,
        Air = Emitters.Dust,
    };

    /// <summary>
    /// Outdoors, the wall material serves the fronts of buildings, not the sides of the clearing.
    /// Daylight is required even here, so the rainy night is passed with glow and beam at 0, and
    /// the windows give no light of their own. The light comes from the sky instead, through the
    /// main light with its live shadows.
    /// </summary>
    public static readonly Style AshWood = new()
    {
        Mood = new(Fog: Color.Hex(0x2A2C34), FogDensity: 0.045f, Ambience.AshWood)
        {
            Sky = Skies.LowMoon, HasMainLight = true, AmbientStrength = 1.5f, Saturation = 0.85f,
        },
        Enclosure = Enclosure.Outdoors,
        Floor = Materials.AshGround,
        Wall = Materials.RoughStone,
        Ceiling = Materials.RoughPlanks,
        Trim = Materials.OldTimber,
        SkirtingHeight = 0,
        Lamp = Props.HangingLantern,
        Daylight = RainyNight with { Glow = 0, Beam = 0 },
        Litter = [Props.Stones, Props.DeadBrush, Props.DeadBrush],
        LitterDensity = 0.6f,
        Border = [Props.TallTree, Props.ThinTree, Props.ThinTree, Props.CrookedTree, Props.Snag, Props.Boulder, Props.DeadBrush],
        Air = Emitters.Ash,
    };

    /// <summary>
    /// Ribs stand 4.5 m apart rather than 3. The fog is thinner than in House, so sight reaches
    /// about 87 m.
    /// </summary>
    public static readonly Style Chapel = new()
    {
        Mood = new(Fog: Color.Hex(0x180A0A), FogDensity: 0.03f, Ambience.Chapel) { Ambient = Color.Hex(0xFFD8D0) },
        Floor = Materials.Flagstones,
        Wall = Materials.ChapelStone,
        Ceiling = Materials.Plaster,
        Trim = Materials.CarvedStone,
        SkirtingHeight = 0.4f,
        Roof = Roof.Pointed,
        Bay = 4.5f,
        Lamp = Props.CandleWheel,
        Daylight = new(Materials.RedGlass, Sky: Color.Hex(0xE85040), Glow: 1.3f, Sun: Color.Hex(0xFF4830), Beam: 4),
        WallStains = [Decals.Scorch, Decals.Damp, Decals.Cracks],
        FloorStains = [Decals.Dirt, Decals.Scorch, Decals.Cracks],
        Litter = [Props.Papers, Props.FallenPlaster, Props.Stones],
        LitterDensity = 0.4f,
        Air = Emitters.Dust,
    };

    /// <summary>Slabs of the house's floor. Their <c>Ruin</c>s wear the dado's material.</summary>
    public static readonly Style Void = new()
    {
        Mood = new(Fog: Color.Hex(0x241434), FogDensity: 0.022f, Ambience.Unmoored)
        {
            Sky = Skies.Void, HasMainLight = true, Ambient = Color.Hex(0xE0B0FF), AmbientStrength = 2,
        },
        Enclosure = Enclosure.Void,
        Floor = Materials.Floorboards,
        Wall = Materials.Rock,
        Dado = Materials.WallpaperDamask,
        Ceiling = Materials.Ceiling,
        Trim = Materials.DarkWood,
        Lamp = Props.CeilingLamp,
        Daylight = RainyNight with { Sky = Color.Hex(0xA070E0), Sun = Color.Hex(0xC090FF) },
        FloorStains = [Decals.Dirt, Decals.Cracks],
        Litter = [Props.Papers, Props.FallenPlaster, Props.BookStack],
        LitterDensity = 0.5f,
        Border = [Props.DiningChair, Props.DiningChair, Props.LongCaseClock, Props.Suitcase, Props.LandscapePainting, Props.KitchenTable],
        Air = Emitters.Dust,
    };

    /// <summary>
    /// It has a sky although it is indoors, but the main light stays off, so that sky casts no live
    /// shadows. The brick dado rises 2 m, twice the default, with the iron sheets above it.
    /// </summary>
    public static readonly Style Foundry = new()
    {
        Mood = new(Fog: Color.Hex(0x22100A), FogDensity: 0.035f, Ambience.Foundry) { Sky = Skies.Furnace, Ambient = Color.Hex(0xFFD0B0) },
        Floor = Materials.TreadPlate,
        Wall = Materials.CorrugatedIron,
        Dado = Materials.Brick,
        DadoHeight = 2,
        Ceiling = Materials.RivetedPlate,
        Trim = Materials.Rust,
        SkirtingHeight = 0,
        Roof = Roof.Beamed,
        Pipes = Materials.Iron,
        Rails = Materials.Rust,
        Lamp = Props.WorkLamp,
        Daylight = new(Materials.MorningGlass.Tinted(0xD06020), Sky: Color.Hex(0xFF8838), Glow: 1.5f, Sun: Color.Hex(0xFF9040), Beam: 2),
        WallStains = [Decals.RustRun, Decals.Scorch, Decals.RustRun, Decals.Dirt],
        FloorStains = [Decals.Scorch, Decals.Dirt, Decals.Stain],
        Litter = [Props.Stones, Props.Bucket, Props.FloorGrate],
        LitterDensity = 0.4f,
        Air = Emitters.Embers,
    };
}
