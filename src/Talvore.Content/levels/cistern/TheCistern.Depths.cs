/*
 * Builds the lower half of the level: the flooded pillars, the winch room, the landing before the
 * fight and the way out after it. Each method takes the opening or space before it and hands on
 * what the next one joins to, so they must be called in walking order. The winch room also reaches
 * back into the hall: its lever puts away the sleeper that was built there, before the player
 * returns to fight at the same place.
 */
using Talvore.Interactable;
using Talvore.Player.Equipment;
using static Talvore.Content.Waterworks;
using static Talvore.DataAssets.Composition.EnemyAIType;
using static Talvore.Player.Equipment.EquipmentType;

namespace Talvore.Content;

internal static partial class TheCistern
{
    /// <summary>A forest of pillars in black water. Hosts wade out from behind them, and heads come over the top.</summary>
    private static Space ThePillars(Opening entrance)
    {
        var forest = entrance.Into("pillars", (22, 7, 16), Halls, at: 7);
        // The bed reaches from -9.5 to 9.5 across and from -6.5 to 4.1 along. What is placed with
        // Wading below keeps inside that, and what stands on the dry rim uses At.
        forest.At(0, -1.2f).Pool((19, 10.6f));
        forest.Arcades(across: [-6.6f, -2.2f, 2.2f, 6.6f], along: [-4, -0.4f, 3.2f], width: 0.85f, springing: 4.2f);
        forest.Skylight(4, 1, size: 1.5f).Skylight(-0.6f, -2.6f, size: 1.5f).Skylight(-5, 1, size: 1.5f)
            .Skylight(-9, -6, size: 1.2f).Mist();
        forest.North.PutEach(Lantern, 4.5f, -3);
        forest.West.Put(Lantern, at: 3);
        forest.South.Spout(at: 4.4f, height: 2.6f);
        forest.East.Put(Props.Sluice, at: -2);
        // The lantern is placed from the boat's own spot, so it follows when the boat is moved or
        // turned.
        forest.Wading(4.3f, -2.6f, yaw: 55).Put(Props.Boat).Spot.Moved(0, 0.39f, -0.9f).Put(Props.Lantern.Shining(1.5f));
        forest.Wading(-4.4f, -5.4f).Put(Props.BrokenPillar);
        foreach (var x in (float[])[9, 0.2f, -8.6f]) forest.Wading(x, 3.6f).Put(Props.MooringPost);
        forest.Hang(Props.HangingChain, 0, 1.4f);
        forest.Hang(Props.HangingBody, -4.4f, -2, drop: 1.6f);
        forest.At(8.8f, 1.2f, yaw: -96).View("pillars", pitch: -4);

        // Lies on the dry strip between the pool's edge at 4.1 and the north wall at 8, so the
        // waders stir before the player is in the water.
        forest.At(7, 5.5f).Trigger("the water's edge", (8, 3, 1.5f)).Wakes(
            forest.Wading(3.8f, 1.4f, yaw: -120).Lurker("wader", Parasite),
            forest.Wading(-1, -2.6f, yaw: 40).Sleeper("second wader", Parasite),
            forest.Wading(8.4f, -5).Sleeper("third wader", Parasite)).InTurn(2);
        forest.At(7, 5).Step(StepKind.Fight);
        forest.Wading(4.4f, 0.4f).Visit();
        forest.South.Put(Lantern, at: -0.9f);
        forest.At(0, -7.3f).Chest("chest").Ammunition(R870);

        // Sixteen metres is the full depth of the room, so nobody gets to the west arch without
        // crossing this.
        var middle = forest.Wading(-2.2f, 0).Trigger("midway", (1, 3, 16));
        // Both heads start close to the west wall at -11, ahead of a player who comes from the
        // east.
        middle.ReleasesHeads(lives: 2, forest.At(-9.5f, -6, y: 3), forest.At(-10, 5.5f, y: 3.4f));
        middle.Wakes(forest.Wading(-8.4f, 1, yaw: 90).Sleeper("last wader", Parasite));
        forest.Wading(-3.6f, -2).Step(StepKind.Fight);
        return forest;
    }

    /// <summary>The lever that opens the gate also lets his chains run out.</summary>
    private static Opening TheWinches(Space pillars, SceneObject sleeper)
    {
        var room = pillars.West.Arch(at: 5.2f).Into("winches", (7, 4.2f, 7), Styles.Cistern with { Bay = 2.3f });
        foreach (var x in (float[])[-2, 0, 2])
        {
            // The chain starts from the winch's own spot and runs to the ceiling. With no sag it
            // is a single straight piece.
            var winch = room.At(x, -2.6f).Put(Props.Winch).Spot;
            winch.Up(0.8f).Chain(room.Ceiling(x, -1), sag: 0);
        }

        room.North.Put(Props.WallGears, at: 1.6f);
        room.North.Put(Lantern, at: -2.4f);
        room.West.Put(Props.GreatGear, at: -2.35f);
        room.West.Put(Props.StandPipe, at: 2.8f);
        room.South.Put(Lantern, at: -1);
        room.Hang(Props.ChainSwag, -1, 0.6f, yaw: 80);
        room.At(2.2f, 2.5f, yaw: 190).Put(Props.Valve);
        room.Line(3, Props.Barrel, Props.Bucket, Props.SmallCrate);
        room.At(0, -1, y: 3).Glow(Teal, intensity: 2);
        room.At(3, 0.4f, yaw: -92).View("winches");

        var way = room.West.Arch();
        var gate = way.Gate("winch gate");
        // Far outside this room, which ends 3.5 metres from its middle, so the splash is heard
        // from somewhere beyond the walls.
        var beyond = room.At(-9, 26);
        var lowering = room.Middle.Moment("the chains run out", once: true).Sound(Sounds.World.Chains).Shake(strength: 0.25f, seconds: 2)
            .After(2).Sound(Sounds.World.Splash, from: beyond).Sound(Sounds.Scares.Impact).Shake(strength: 0.7f, seconds: 1.5f);
        // The body runs when the lever is pulled, not while the level is built. The sleeper has to
        // go because the boss of the fight is set at the same place in the hall, and without this
        // both would be there.
        room.North.At(-1.2f, height: 1.25f).Lever("lever", works: () =>
        {
            gate.TryOpenGate();
            sleeper.SetActive(false);
            lowering.Play();
        });
        // The gated arch itself is handed on, so the landing lies behind the winch gate.
        return way;
    }

    /// <summary>Others have made ready here before. What they left is there again after every death.</summary>
    private static Space TheLanding(Opening entrance)
    {
        var landing = entrance.Into("landing", (10, 4.2f, 9), Styles.Cistern with { Bay = 3 }, at: -1.6f);
        landing.At(3, -1.6f, yaw: -90).Checkpoint("landing", width: 9);
        landing.North.PutEach(Props.HoodedStatue, -2.6f, 2.6f);
        foreach (var x in (float[])[-3.6f, -1.9f, 1.9f, 3.5f]) landing.At(x, 3.3f).Put(Props.CandleCluster);
        landing.At(-2, -3.4f, yaw: 80).Topple(Props.Boat, roll: 160);
        landing.Hang(x: -3.2f, z: -0.4f);
        // The candlestick stands 1.2 metres ahead of its body, and the yaw shifts with z, from
        // -84.6 to -79.2 degrees, so the two don't lie parallel.
        foreach (var z in (float[])[0.9f, 1.8f])
            landing.At(3.6f, z, yaw: -90 + 6 * z).Put(Props.WrappedBody).Spot.Ahead(1.2f).Put(Props.Candlestick);
        landing.East.Stain(Decals.TallyMarks, at: 2, height: 1.6f, width: 2.2f);
        landing.At(0, 2.4f).Stain(Decals.BloodSmear, width: 1.4f, length: 3.6f);
        landing.South.Put(Props.BarrelStack, at: 2);
        landing.Hang(Props.HangingChain, -3.8f, -3);
        landing.At(2.4f, -3, yaw: -35).View("landing");
        var table = landing.West.Put(Props.DiningTable, at: -0.4f).With(Props.Lantern, right: 1.1f, forward: -0.3f);
        // Six boxes in a row centred on the table: index 0 lies at -0.75 and index 5 at 0.75,
        // short of the lantern at 1.1. The number gives each its own name although guns repeat.
        foreach (var (index, gun) in ((EquipmentType[])[M1911, R870, R870, R870, EquipmentType.Revolver, EquipmentType.Revolver]).Index())
            table.Top(right: index * 0.3f - 0.75f).ReturningAmmunition(gun, $"box {index + 1}");
        landing.At(-4, 1.6f, yaw: 90).Put(Props.Barrel).Top().Pickup(InteractableType.Heal, returns: true);
        return landing;
    }

    /// <summary>Up the spillway, to where ash blows in.</summary>
    private static void TheWayOut(Opening gate)
    {
        // The opening comes from the fight and carries the spillway gate, so these stairs stay
        // shut until the boss is beaten.
        var spillway = gate.Stairwell("spillway", rise: 4, width: 3.4f, height: 4, Halls);
        spillway.West.Put(Lantern, at: -3);
        spillway.East.Put(Lantern, at: 2);
        var mouth = spillway.Ahead.Arch().Into("mouth", (6, 5, 9), Halls with { Floor = Materials.AshGround, Air = Emitters.Ash });
        mouth.Skylight(-0.4f, 0.5f, size: 2).Line(6, Props.DeadBrush, Props.Stones, Props.Rubble);
        mouth.At(0.6f, -4, yaw: -6).View("mouth", pitch: -6);
        // The crack takes the mouth's style and changes only the walls, so the ash on the floor
        // and in the air goes on to the finish.
        mouth.North.Breach(width: 2.4f, height: 3)
            .Corridor("crack", length: 6, width: 2.8f, height: 3.4f, mouth.Style with { Wall = Materials.Rock })
            .At(0, -1.5f).Finish();
    }
}
