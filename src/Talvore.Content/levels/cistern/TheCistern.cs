/*
 * Lays out the whole level from Describe and builds its upper rooms, from the drain to the well.
 * Each room method takes the opening or space it joins to, furnishes its room, sets its triggers
 * and fights, and returns what the next one needs, so the nested calls run in the order the player
 * walks. The route crosses the hall twice: over the walkway, then through the water after the
 * stairs of the well have gone down by Descent. That one height ties walkway, sills and stairs
 * together.
 */
using Talvore.Localization.DataAssets;
using Talvore.Player.Equipment;
using static Talvore.Content.Waterworks;
using static Talvore.DataAssets.Composition.EnemyAIType;
using static Talvore.Player.Equipment.EquipmentType;

namespace Talvore.Content;

/// <summary>
/// Level 4. All that the ward washed away ends here. A walkway leads past his face while he sleeps; the way on is down, round,
/// and through the water under his feet.
/// </summary>
internal static partial class TheCistern
{
    /// <summary>Metres from the upper rooms down to the water.</summary>
    private const float Descent = 5;

    public static void Describe(LevelPlan level)
    {
        // Read from the inside out: drain, sluices, tanks.
        var tanks = TheTanks(TheSluices(TheDrain(level)));
        // The sill puts the passage's arch 5 metres above the hall's floor, level with the
        // walkway.
        var hall = ThePassage(tanks).Into("hall", (24, 14, 30), Halls, sill: Descent);
        var sleeper = PastHisFace(hall);
        // The hall must be furnished before this, since the sleeper is needed below. The arch uses
        // the walkway's own offset and height; another value would leave the bridge ending at a
        // blank wall.
        var pillars = ThePillars(TheWell(TheCells(hall.East.Arch(at: WalkwayTurn, sill: Descent))));
        var landing = TheLanding(TheWinches(pillars, sleeper));
        // The landing opens on the hall without a sill, because the stairs have already brought
        // the player down to its floor.
        TheWayOut(TheFight(hall, landing.North.Arch(width: 3, height: 3.6f)));
    }

    /// <summary>Quiet. What came down the drain lies in it.</summary>
    private static Opening TheDrain(LevelPlan level)
    {
        var drain = level.Begin("drain", (4.6f, 4, 10), Culverts, start: (0, -3));
        // Covers -1.1 to 1.1 across and -1.3 to 4.1 along. The wheelchair lies in it, the body at
        // -1.75 beside it.
        drain.At(0, 1.4f).Pool((2.2f, 5.4f));
        drain.South.Put(Props.Outfall, height: 1.6f);
        drain.Wading(0.5f, 2.6f, yaw: 130).Topple(Props.Wheelchair, roll: 70);
        drain.At(-1.75f, 0.5f, yaw: 8).Put(Props.WrappedBody);
        drain.East.Put(Lantern, at: 0);
        drain.At(0, 3.5f, y: 2).Glow(Teal, intensity: 2);
        // The chains sound from a place far outside this small room, and the boss's voice follows
        // at half gain, so he is heard long before he is seen.
        drain.At(0, -1).Trigger("far below", (4, 3, 1)).Moment().After(1).Sound(Sounds.World.Chains, from: drain.At(-20, 40))
            .After(1.5f).Sound(Voices.Of(Boss_Deep).Idle, gain: 0.5f).Shake(strength: 0.12f, seconds: 2.5f);
        drain.Level.Start.View("drain", pitch: 6);
        return drain.North.Arch(width: 2.6f, height: 3);
    }

    /// <summary>
    /// The house comes first and the culvert leaves through its west wall. The culvert keeps the
    /// level's axes, so its length lies along x and the player walks from positive x to negative.
    /// </summary>
    private static Opening TheSluices(Opening entrance)
    {
        var house = entrance.Into("sluices", (10, 6, 9), Styles.Cistern);
        house.At(0, 2.4f).Pool((7.4f, 2.8f));
        house.North.PutEach(Props.Sluice, -2.4f, 2.4f).Spout(at: 0, height: 3.8f);
        house.Skylight(-0.6f, 0.6f, size: 1.6f);
        house.At(3.6f, -1.2f, yaw: -80).Put(Props.Valve);
        house.At(-3.3f, -3.3f, yaw: 20).Put(Props.Winch);
        house.Hang(Props.HangingChain, 2, 0.4f);
        house.Hang(Props.HangingChain, -2.6f, 1.5f);
        house.West.Put(Lantern, at: -2.2f);
        house.At(0.8f, -3.6f, yaw: -10).View("sluices", pitch: -6);
        // Lantern and ammunition share the crate's top, one to the right and one to the left, so
        // they don't overlap.
        house.At(3.4f, -3.4f, yaw: -50).Put(Props.Crate).With(Props.Lantern, right: 0.22f).Top(right: -0.15f)
            .Ammunition(EquipmentType.Revolver);

        var culvert = house.West.Arch(at: -0.4f).Corridor("culvert", length: 12, width: 3.2f, height: 3.6f, Culverts);
        // Pool sizes follow the level's axes too, so 8 is along the culvert and 1.5 across it,
        // with dry floor on both sides.
        culvert.Middle.Pool((8, 1.5f));
        culvert.North.Spout(at: 2.4f, height: 1.5f);
        culvert.South.Stain(Decals.HandPrints, at: -2, height: 1.1f, width: 1.2f).Put(Lantern, at: -4.8f);
        culvert.At(2, 0, y: 2.4f).Glow(Teal, intensity: 1.5f);
        culvert.At(4.5f, 0, yaw: -90).View("culvert");
        // Fires just past the middle, with the splash coming from the pool in the room already
        // left.
        culvert.At(-1, 0).Trigger("something behind", (1, 3, 3)).Moment(once: true).Sound(Sounds.World.Splash, from: house.At(0, 2));
        return culvert.Ahead.Arch();
    }

    /// <summary>The first hosts stand in the water with their backs turned. The keeper's lodge pays for the detour.</summary>
    private static Space TheTanks(Opening entrance)
    {
        var tanks = entrance.Into("tanks", (12, 6.5f, 16.4f), Halls, at: -5.2f);
        // The pools reach from 1.3 to 4.9 on either side, which leaves a dry path 2.6 metres wide
        // between them, and dry floor south of -2.9.
        foreach (var x in (float[])[-3.1f, 3.1f]) tanks.At(x, 1.6f).Pool((3.6f, 9));
        // With no pillars across, each row becomes one arch from wall to wall, 12 metres wide.
        tanks.Arcades(across: [], along: [-3.6f, 1.6f], width: 0.9f, springing: 2.8f);
        tanks.Skylight(-3.6f, -1.4f, size: 1.5f).Skylight(2.4f, 3.8f, size: 1.5f).Mist();
        tanks.East.Spout(at: 4, height: 2.4f);
        tanks.North.PutEach(Lantern, -1.7f, 1.7f);
        tanks.South.Put(Props.Valve, at: -1);
        tanks.West.Put(Lantern, at: -4.4f);
        tanks.Hang(Props.HangingBody, -3, 4, drop: 1.4f);
        tanks.Hang(Props.HangingCage, 3, -1, drop: 0.8f);
        tanks.Wading(3.6f, 0.4f, yaw: 30).Put(Props.WrappedBody);
        tanks.At(0.6f, -6.4f, yaw: -8).View("tanks", pitch: -3);
        // Set on the dry southern floor, while both hosts stand in the pools.
        tanks.At(1.5f, -5).Trigger("by the tanks", (5, 3, 6)).Wakes(
            tanks.Wading(-3, -0.9f, yaw: -60).Lurker("first host", Parasite),
            tanks.Wading(3.1f, 4.4f, yaw: 70).Lurker("second host", Parasite)).InTurn(2);
        tanks.At(1.5f, -5).Step(StepKind.Fight);

        var door = tanks.West.Doorway(at: -6);
        var lodge = door.Into("lodge", (5, 3.2f, 5), Culverts with { Roof = Roof.Beamed, Bay = 1.6f, Floor = Materials.RoughPlanks });
        door.Door("lodge door", DoorKind.Planked);
        lodge.North.Put(Props.BareHospitalBed, at: -1.6f);
        lodge.North.Put(Props.Shelves, at: 1.2f);
        lodge.South.Stain(Decals.TallyMarks, at: 0.4f, height: 1.6f, width: 1.8f).Put(Props.Skeleton, at: 0.4f);
        lodge.At(1.8f, 0, yaw: -105).View("lodge", pitch: 8);
        var table = lodge.West.Put(Props.KitchenTable, at: -1.2f).With(Props.Lantern.Shining(1.5f), right: 0.5f);
        table.Top(right: -0.4f).Ammunition(R870);
        // The trigger is in the lodge but the sleeper it wakes is in the tanks, on the path
        // between the pools, so it comes from behind a player at the table.
        lodge.At(-0.6f, -1).Trigger("at the table", (2, 3, 3)).Wakes(tanks.At(0, -2, yaw: 200).Sleeper("caller", Parasite));
        door.Before.Step(StepKind.Fight);
        // The space is returned, not an opening, because the passage picks its own wall.
        return tanks;
    }

    /// <summary>Nothing but his breathing, and the light at the end.</summary>
    private static Opening ThePassage(Space tanks)
    {
        var door = tanks.North.Doorway(width: 1.5f);
        var passage = door.Corridor("passage", length: 12, width: 2.8f, height: 3.6f, Culverts);
        door.Door("passage door", DoorKind.Steel);
        passage.West.PutEach(Props.Shackles, -2.4f, 2.4f).Stain(Decals.Scratches, at: 0, height: 1.3f, width: 1.5f);
        passage.East.Put(Lantern.Shining(0.5f), at: -2.4f);
        // One metre short of the far end, which draws the player on to the hall.
        passage.At(0, 5, y: 2).Glow(Teal, intensity: 2.5f);
        passage.At(0, -3).Checkpoint("passage");
        return passage.Ahead.Arch();
    }

    /// <summary>Whoever was kept here is still here. One of them is only a head.</summary>
    private static Opening TheCells(Opening entrance)
    {
        var cells = entrance.Into("cells", (14, 4, 7), Styles.Cistern with { Bay = 2.8f });
        foreach (var side in (float[])[-1, 1])
        {
            // Each wall runs from the side wall in to 1.6 and up to the ceiling. That makes four
            // cells on either side and leaves an aisle 3.2 metres wide.
            foreach (var x in (float[])[-4, 0, 4]) cells.At(x, 2.55f * side).Block((0.5f, 4, 1.9f));
            // Multiplying x by side turns the south row half round. The end cells get two pieces
            // of bars, the middle ones just one: at 1 in the prisoner's cell, so that he at 3 is
            // not behind it, and at -1 in the cellmate's.
            foreach (var x in (float[])[-6, -5, -3, 1, 5, 6]) cells.At(x * side, 1.75f * side).Put(Props.IronBars.Scaled(0.9f));
        }

        cells.North.Put(Props.Skeleton, at: -5.5f);
        cells.North.PutEach(Props.Shackles, -2, 2);
        cells.South.PutEach(Props.Shackles, -2, 2, 5.5f);
        cells.At(-5.4f, -2.7f).Put(Props.BonePile);
        cells.Hang(Props.HangingBody, 5.5f, 2.7f);
        cells.Hang(Props.HangingLantern.Shining(1.4f), x: -3);
        cells.At(2, 2.9f).Put(Props.Lantern.Shining(2));
        cells.At(2, -2.6f, y: 2.6f).Glow(Teal, intensity: 3);
        cells.At(5.5f, 0, y: 2.5f).Glow(Teal, intensity: 4);
        cells.At(-6, 0, yaw: 90).View("cells");
        // Seven metres is the room's full depth, so the aisle can't be passed without waking them.
        cells.At(-2.5f, 0).Trigger("between the cells", (1, 3, 7)).Wakes(
            cells.At(3, 2.8f, yaw: 0).Lurker("prisoner", Parasite),
            cells.At(-2.9f, -2.8f).Sleeper("cellmate", Creature_Small)).InTurn(1.2f);
        cells.At(-2, 0).Step(StepKind.Fight);
        // Lies in the prisoner's cell, so it is reached by going where he came from.
        cells.At(2.8f, 2.6f).Ammunition(EquipmentType.Revolver);
        return cells.Ahead.Arch();
    }

    /// <summary>The first head comes down the shaft, screaming: one alone, to learn what it is.</summary>
    private static Opening TheWell(Opening entrance)
    {
        var well = entrance.Into("well", (8, 13, 8), Halls);
        well.At(0.6f, 0.6f).Pool((3.6f, 3.6f));
        well.Skylight(-1, -0.6f, size: 2, strength: 1.3f);
        foreach (var (x, z, drop) in ((float, float, float)[])[(2, 1.8f, 7.6f), (-1.4f, 2.4f, 5.5f), (2.2f, -1.8f, 4)])
            well.Hang(Props.HangingCage, x, z, drop: drop);
        well.West.At(3, height: 8).Chain(well.East.At(-2, height: 6), sag: 1.5f);
        well.East.Message(LocalizationSceneObjectType.EmptyHopelessness_MessageDecal, at: -1.4f, height: 1.7f, width: 4.2f);
        well.South.Put(Lantern, at: 2);
        well.At(3.1f, -3.1f).Put(Props.BonePile);
        // The chain meets the ceiling where the first cage hangs, at 2 and 1.8, so the winch seems
        // to hold that cage.
        well.At(3.1f, 3, yaw: -130).Put(Props.Winch).Spot.Up(0.8f).Chain(well.Ceiling(2, 1.8f), sag: 0, width: 0.1f);
        well.Wading(1.2f, 0.8f, yaw: 70).Topple(Props.Gurney, roll: 100);
        well.Scatter(4, Props.Skull, Props.Bones);
        well.North.Spout(at: 0.6f, height: 4.5f);
        well.At(-3.4f, -0.6f, yaw: 78).View("well", pitch: -18);
        // Sits in the entrance itself, so the head is let go as the player steps in. It starts
        // high on the far side of the shaft.
        var threshold = entrance.Trigger("the scream");
        threshold.ReleasesHeads(lives: 1, well.At(3.2f, 0, y: 5));
        well.At(-2.6f, -1).Step(StepKind.Fight);
        well.At(-3, 3, yaw: 140).Put(Props.Barrel).Top().Magazine(M1911);

        // The negative rise goes down by exactly the height of the walkway, which brings all later
        // rooms level with the hall's water.
        var stairs = well.South.Arch().Stairwell("stairs", rise: -Descent, width: 2.6f, height: 3.2f, Halls);
        // Stands before the stairs and faces them.
        well.At(0, -3, yaw: 180).Checkpoint("well");
        stairs.West.Put(Lantern, at: 1);
        stairs.East.Put(Lantern.Shining(0.6f), at: -4);
        return stairs.Ahead.Arch();
    }
}
