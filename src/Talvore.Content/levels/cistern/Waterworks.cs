/*
 * Supplies the level's shared styles, lamp and water, and helpers that rooms call in chains. Pool
 * cuts the bed and adds surface, rim and shimmer, and Wading gives places on that bed. Arcades
 * uses Wading for its columns and Arch for the walls above them, so depth and water level must
 * stay in step across all of these.
 */
using static Talvore.Kit.Shape;

namespace Talvore.Content;

/// <summary>What the cistern is built of, beyond its style.</summary>
internal static class Waterworks
{
    public const int Teal = 0x48C8B8;

    /// <summary>A pool is shallow enough to step out of.</summary>
    public const float PoolDepth = 0.32f;

    public static readonly Style Halls = Styles.Cistern with { Roof = Roof.Flat };

    public static readonly Style Culverts = Styles.Cistern with
    {
        Roof = Roof.Vaulted,
        Bay = 3,
        Ceiling = Materials.WetBrick.Tinted(0x90B0A8),
        Pipes = Materials.Rust,
    };

    /// <summary>
    /// Through the static using, plain Lantern in the rooms means this wall lamp, while
    /// Props.Lantern is another prop.
    /// </summary>
    public static readonly Prop Lantern = Props.WallLantern.Flickering(Flicker.None).Shining(1.6f);

    /// <summary>
    /// Below the floor, so it shows only in pits, and 0.25 above the bed.
    /// </summary>
    private const float WaterLevel = -0.07f;

    private static readonly Material Water = Materials.BlackWater.Tinted(0x606868).Metallic(0).Changed(water => water.Gloss *= 0.6f);

    /// <summary>Black water, sunk into the floor. Gives the middle of its bed.</summary>
    public static Spot Pool(this Spot spot, (float X, float Z) size)
    {
        var space = spot.Space;
        // Must be asked before the pit is cut below. The second pool of a room finds a pit already
        // there and adds no second surface.
        if (space.Pits.Count == 0) space.Water(WaterLevel, Water);
        // Put off until later because the shimmer collects the room's lights, and many are placed
        // after the pool. The extra 0.02 keeps it from sinking into the water.
        space.Later(() => Shimmer.AddTo(spot.Up(WaterLevel + 0.02f), size));
        // The rim starts 0.25 outside the pool and stands from -0.13 to 0.03, so it dips below the
        // water and rises slightly over the floor. Yaw is dropped to match the shimmer, whose
        // bounds don't turn either.
        space.Fabric.Add(spot with { Yaw = 0 }, space.Style.Trim, () =>
            ExtrudeUp(Profile.Rectangle(size.X + 0.5f, size.Z + 0.5f).Border(0.3f), 0.16f).Up(-0.13f).BoxMapped().Shade(1.25f));
        return spot.Pit(size, PoolDepth);
    }

    /// <summary>On the bed of a pool.</summary>
    public static Spot Wading(this Space space, float x, float z, float yaw = 0) => space.At(x, z, yaw, y: -PoolDepth);

    /// <summary>Pillars in a grid round the middle, with arches between them both ways that carry the ceiling.</summary>
    public static Space Arcades(this Space space, float[] across, float[] along, float width, float springing)
    {
        foreach (var x in across)
        {
            // The foot is on the bed, so the added depth brings the top back to the springing: 4.2
            // + 0.32 = 4.52 metres of column.
            foreach (var z in along) space.Wading(x, z).Column(width, springing + PoolDepth);
            Arches(along, space.Size.Z, z => space.At(x, z, yaw: 90));
        }

        foreach (var z in along) Arches(across, space.Size.X, x => space.At(x, z));
        return space;

        void Arches(float[] pillars, float length, Func<float, Spot> at)
        {
            // The walls count as feet, so no pillars still gives one arch. Values must rise, or a
            // span turns negative. A room 22 wide with pillars at -6.6, -2.2, 2.2 and 6.6 gets
            // five spans of 4.4.
            float[] feet = [-length / 2, .. pillars, length / 2];
            foreach (var (from, to) in feet.Zip(feet.Skip(1)))
                Arch(at((from + to) / 2).Up(springing), to - from, space.Size.Y - springing, width * 0.8f);
        }
    }

    /// <summary>Water that falls from an outfall in the wall.</summary>
    public static void Spout(this Wall wall, float at, float height)
    {
        var mouth = wall.Put(Props.Outfall, at, height).Spot;
        // Centred at half the height and as tall as the fall, so the damp reaches from the outfall
        // to the floor.
        wall.Stain(Decals.Damp, at, height / 2, width: 1.6f, tall: height);
        mouth.Moved(0, -0.5f, 0.45f).Place($"spout {wall.Outward} {at}").Emit(Vector3.Zero, Splashes.Stream(fall: height));
        mouth.Hum(Sounds.Loops.Steam, range: 9, gain: 0.6f);
    }

    /// <summary>A chain that sags between two places.</summary>
    public static void Chain(this Spot from, Spot to, float sag, float width = 0.2f) => from.Space.Fabric.Add(
        Materials.ChainLinks, () =>
            Fittings.Chain(Spline.Hanging(from.Position, to.Position, sag, steps: sag > 0 ? 8 : 1), width), castsShadow: false);

    /// <summary>
    /// Returns nothing, so it has to come last in a chain of calls.
    /// </summary>
    public static void Mist(this Space space) =>
        space.Things.Emit(space.At(0, 0, y: 0.6f).Position, Emitters.Mist(space.Size with { Y = 0.4f })
            with
        { Color = Color.Hex(0x2C6660, 0.2f) });

    private static void Arch(Spot middle, float span, float height, float thickness)
    {
        const int steps = 8;
        var opening = span - thickness;
        // The crown keeps at least 0.4 metres of wall above it. A span of 4.4 and thickness of
        // 0.68 open 3.72 wide and rise 1.86, a half circle; the hall's 14-metre span is held to
        // 5.1 and comes out flatter.
        var curve = Arcs.Of(opening, MathF.Min(opening / 2, height - 0.4f), false, steps);
        // The outline follows the curve, then goes round the outside of the wall. Upward faces are
        // dropped, since the top meets the ceiling.
        middle.Space.Fabric.Add(middle, middle.Space.Style.Wall, () =>
            Extrude(new Profile([.. curve.Select(point => (Corner)point), (span / 2, 0), (span / 2, height), (-span / 2, height),
                (-span / 2, 0)]), thickness)
                .WithoutFaces(Vector3.UnitY).BoxMapped());
    }
}
