using static Talvore.Content.Props;

namespace Talvore.Content;

/// <summary>What the Ash Wood is built from: its styles, paths, fires and roofs.</summary>
internal static class Woodland
{
    public const int Firelight = 0xFF6A24;

    /// <summary>Of a clearing's unseen fence, and so of the front of any building that stands on it.</summary>
    public const float Eaves = 4.6f;

    public static readonly Style Burnt = Styles.AshWood with
    {
        Mood = Styles.AshWood.Mood with
        {
            Fog = Color.Hex(0x262C3A),
            FogDensity = 0.065f,
            DetailSight = 28,
            Exposure = 0.35f,
            Contrast = 1.06f,
            HasMainLight = false,
        },
    };

    /// <summary>Where the fire has not quite finished.</summary>
    public static readonly Style Smouldering = Burnt with { Border = [SmoulderingTree, SmoulderingTree, ThinTree, Snag, Stump] };

    public static readonly Style Rocky = Burnt with { Border = [Crag, Boulder, Boulder, ThinTree, Snag, CrookedTree] };

    public static readonly Style Timbered = Styles.Cellar with
    {
        Floor = Materials.Floorboards,
        Wall = Materials.RoughPlanks,
        Ceiling = Materials.RoughPlanks,
        Roof = Styles.House.Roof,
        Air = Emitters.Dust,
    };

    public static readonly Style Sepulchral = Styles.Chapel with { Wall = Materials.RoughStone, Roof = Roof.Vaulted, Bay = 3 };

    /// <summary>Flames in the open stand taller than in a grate.</summary>
    private const float Flare = 1.5f;

    private static readonly Material Slates = Materials.Flagstones.Tinted(0x505660).Enlarged(0.5f);

    /// <summary>A way between banks, to the next clearing.</summary>
    public static Space Path(this Wall wall, string name, float length, float at = 0, float rise = 0, Style? style = null) =>
        wall.Gap(at, width: 4).Corridor(name, length, width: 4, Eaves, style ?? Burnt, rise);

    public static Space Clearing(this Space path, string name, (float X, float Z) size, Style? style = null, float at = 0) =>
        path.Ahead.Gap(width: 4).Into(name, (size.X, Eaves, size.Z), style ?? Burnt, at);

    /// <summary>Stands the props at these places, each turned by chance.</summary>
    public static Space Plant(this Space space, Prop prop, params (float X, float Z)[] places)
    {
        foreach (var (x, z) in places) space.At(x, z, yaw: space.Dice.Range(0, 360)).Put(prop);
        return space;
    }

    /// <summary>Flames, with their smoke, sound and light.</summary>
    public static Spot Blaze(this Spot spot, string name, float size = 1)
    {
        spot.Place(name).Emit(Vector3.Zero, Emitters.Fire(size * Flare), Emitters.Smoke);
        spot.Hum(Sounds.Loops.Fire, range: 10 * size);
        spot.Up(0.8f + size / 2).Glow(Firelight, intensity: 9 * size, range: 8 + 3 * size);
        return spot;
    }

    public static void Bonfire(this Spot spot, string name, float size = 1) =>
        spot.Put(Campfire.Scaled(size)).Top().Up(-0.35f * size).Blaze(name, size);

    public static void BurningStump(this Spot spot, string name) => spot.Put(Stump).Top().Up(-0.3f).Blaze(name, size: 0.8f);

    /// <summary>Gives a building's front its gable, and its roof and side walls as far back as <paramref name="depth"/>.</summary>
    public static Wall Gable(this Wall front, float depth, float pitch)
    {
        var (half, eaves, fabric) = (front.Length / 2 + 0.4f, front.At(0, Eaves), front.Space.Fabric);
        fabric.Add(eaves, front.Space.Style.Wall, () =>
            (Shape.Extrude(new Profile((-half, 0), (half, 0), (0, pitch)), 0.3f).Move(0, 0, -0.15f)
                + Shape.Block(0.35f, Eaves, depth).Move(half - 0.2f, -Eaves, 0.15f - depth / 2).MirrorX()).BoxMapped());
        fabric.Add(eaves, Slates, () =>
            Shape.Beam(new(-half - 0.5f, -0.2f, 0.6f - depth / 2), new(0, pitch + 0.15f, 0.6f - depth / 2), depth, 0.2f).MirrorX());
        return front.Rail(Eaves - 0.2f);
    }
}
