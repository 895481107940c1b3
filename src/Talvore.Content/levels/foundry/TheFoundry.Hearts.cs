/*
 * Builds the furnace hall, the molten channel across it and the three places that hold its hearts.
 * TheFurnaceHall drives the rest: it cuts the channel, furnishes the hall, then calls one method
 * per heart. Each of those builds its own place with its own ambush and returns the heart it set
 * down, and the door to the charging ramp is made from the three together. Two hearts lie on the
 * near side of the channel, and the gallery's lies beyond the footbridge.
 */
using Talvore.InLevel;
using Talvore.Player.Equipment;
using static Talvore.Content.Ironworks;
using static Talvore.Content.Props;
using static Talvore.DataAssets.Composition.EnemyAIType;
using static Talvore.Localization.DataAssets.LocalizationSceneObjectType;
using static Talvore.Player.Equipment.EquipmentType;

namespace Talvore.Content;

internal static partial class TheFoundry
{
    /// <summary>
    /// The footbridge is not a piece of its own: it is the strip of floor left standing between two
    /// pits.
    /// </summary>
    private const float ChannelWidth = 4, FootbridgeWidth = 3.2f;

    /// <summary>The door beside the furnace wants three hearts: one from either side of the hall, and one from the gallery.</summary>
    private static Space TheFurnaceHall(Opening flue)
    {
        var hall = flue.Into("furnace hall", (24, 16, 28), Works with { Litter = [] });
        flue.HeartWall("bricked-up flue", damage: 15);
        hall.At(0, 10, yaw: 180).BlastFurnace("furnace");
        TheChannel(hall);
        // The gaps between piers hold the windows at -8, 0 and 8, the side doors at -8 and the
        // ends of the channel. A fourth pier at 11.5 would come up through the gallery deck, which
        // covers z 10 to 14 by the west wall.
        hall.Piers(-11.5f, -4.5f, 4.5f);
        foreach (var wall in new[] { hall.West, hall.East, hall.South }) wall.Mains(height: 7.2f);
        hall.Trusses(drop: 0.5f, -11.5f, -4.5f, 4.5f);
        foreach (var at in new[] { -8, 0, 8 })
            foreach (var wall in new[] { hall.West, hall.East })
                wall.Window(at, width: 3, height: 4, sill: 9.5f);
        hall.North.Wheel("west wheel", at: -8, height: 10, radius: 3.4f, degreesPerSecond: 9);
        hall.North.Wheel("east wheel", at: 8, height: 10, radius: 3.4f, degreesPerSecond: -9);
        hall.South.PutEach(Tank.Scaled(1.3f), -9, 9);
        hall.At(-7.5f, -3.8f).Put(Crucible.Baked(0.6f));
        hall.At(-3.6f, -3.4f).BurningDrum("drum");
        hall.At(10.6f, 5).Put(Ingots.Scaled(1.5f));
        hall.East.Put(Generator.Scaled(1.4f), at: 9);
        hall.At(5, -4.6f, yaw: 70).Put(OreCart);
        hall.Hang(HangingLadle.Baked(), x: 5, z: -1, drop: 5);
        hall.Hang(CraneHook.Scaled(2.2f), x: -4, z: -4.5f);
        hall.At(0, -7, y: 7).Glow(Cold, intensity: 22, range: 16);
        hall.At(0, 3, y: 11).Glow(Cold, intensity: 25, range: 14);
        hall.At(0.6f, -8.3f, yaw: -3).SignatureView("furnace hall", pitch: -14, flashlight: false);

        hall.At(0, -11).Checkpoint("furnace hall", width: 8);
        var table = hall.At(3, -10, yaw: -90).Put(DiningTable).With(Lantern.Baked(), forward: -0.3f);
        table.Top(right: -0.8f, forward: 0.2f).ReturningAmmunition(R870);
        table.Top(right: 0.1f, forward: 0.25f).ReturningMagazine(AKM);
        table.Top(right: 0.8f, forward: 0.2f).ReturningMagazine(AKM, "second filling");

        // This line also builds the three places, from left to right, as each call returns its
        // heart. It has to come before the door below, which needs the finished hearts.
        CrystalHeartCollectable[] hearts = [TheQuench(hall), ThePatternStore(hall), TheGallery(hall)];
        var ramp = hall.North.Arch(at: 7.5f, width: 2.8f, height: 3.6f)
            .Corridor("charging ramp", length: 12, width: 3.6f, height: 4, Plated, rise: 2);
        hall.North.PutEach(AlarmLamp.Baked(1.5f), 5.4f, 9.6f).Put(CagedLamp.Shining(2), at: 7.5f, height: 4.4f);
        ramp.Entrance.HeartDoor("charging door", hearts);
        return ramp;
    }

    /// <summary>Molten metal from wall to wall, railed, with one way over.</summary>
    private static void TheChannel(Space hall)
    {
        // Bank is 2.1, just outside the pit's edge at 2. Mouth is 1.52, just inside the
        // footbridge's edge at 1.6. Both keep the rails on solid floor.
        const float Bank = ChannelWidth / 2 + 0.1f, Mouth = FootbridgeWidth / 2 - 0.08f;
        var half = hall.Size.X / 2;
        foreach (var side in new[] { -1, 1 })
        {
            // With half at 12, each pit is 10.4 m long and centred 6.8 m out, so it runs from the
            // footbridge's edge at 1.6 to the wall.
            var (length, x) = (half - FootbridgeWidth / 2, side * (half + FootbridgeWidth / 2) / 2);
            // The deadly part stops 0.2 m short of the pit on each side, so standing at the rim
            // does not kill.
            hall.At(x, 0).Pit((length, ChannelWidth), depth: 1.4f).KillZone($"channel {side}", (length - 0.4f, 0.6f, ChannelWidth - 0.4f));
            // One rail in three runs: from the wall along the near bank, over the footbridge, and
            // back along the far bank to the wall.
            hall.At(side * half, -Bank).Railing(hall.At(side * Mouth, -Bank), hall.At(side * Mouth, Bank), hall.At(side * half, Bank));
            hall.At(side * 9.5f, 0, yaw: -side * 90, y: -0.3f).Pour($"pour {side}", height: 9);
            hall.At(side * 4, 0, y: 0.6f).Glow(Heat, intensity: 10, range: 10);
        }

        // Keep this level equal to the y of the pours above, or the falling metal will end above
        // or below the surface.
        hall.Water(-0.3f, Materials.MoltenMetal);
    }

    /// <summary>The one cold room, where things are put to stop glowing. The biggest Fear has been left here longest.</summary>
    private static CrystalHeartCollectable TheQuench(Space hall)
    {
        var wet = Flues with { Floor = Materials.Flagstones, Wall = Materials.WetBrick, Air = Emitters.Drips };
        var passage = hall.East.Arch(at: -8, width: 2.2f).Corridor("quench passage", length: 7, width: 3, height: 3.6f, wet);
        hall.East.Put(CagedLamp.Shining(1.6f, Cold), at: -8, height: 3.4f);
        passage.North.Put(Valve);
        passage.Hang(TubeLight.Shining(0.5f));
        var room = passage.Ahead.Arch(width: 2.2f).Into("quench", (18, 9, 15), wet with { Roof = Roof.Flat, Air = Emitters.Mist });
        // Spacing of 7 by 6 puts the columns at x 3.5 and z 3 either side of the middle, under the
        // trusses at -3 and 3 below.
        room.Columns((2, 2), spacing: (7, 6), width: 0.8f, isRound: false);
        room.Skylight(5, 0, size: 2.2f, strength: 1.4f).Skylight(-3, 0, size: 1.6f).Trusses(drop: 0.2f, -3, 3);
        room.North.PutEach(Tank.Scaled(1.2f), -6, 0, 6).PutEach(CagedLamp.Shining(2.4f, Cold), -3, 3);
        room.South.PutEach(Tank.Scaled(1.2f), -6, 0, 6).PutEach(CagedLamp.Shining(2.4f, Cold), -3, 3);
        foreach (var (x, z) in new[] { (-1f, 2f), (2f, -2f), (6f, 3f) }) room.Hang(HangingCage, x, z, drop: 2);
        foreach (var at in new[] { -4, 4 }) room.East.Put(WallFan.Scaled(2), at, height: 5);
        foreach (var x in new[] { -5.5f, 0, 6 }) room.At(x, 0, y: 4.5f).Glow(Cold, intensity: 16, range: 13);
        room.At(0, 0).Hum(Sounds.Loops.Steam, range: 16);
        room.At(-8, 0.5f, yaw: 95).View("quench", pitch: -6);
        // The player comes in from the west, so the first wave stands ahead and faces west. The
        // second adds one Fear at x -6.5, behind the entry point.
        room.Arena("night shift", entry: room.At(-5, 0))
            .Wave(0.8f, (Fear_Small, room.At(4, 4.5f, -120)), (Fear_Small, room.At(4, -4.5f, -60)), (Fear_Medium, room.At(6, 0, -90)))
            .Wave(2, (Fear_Big, room.At(5, 0, -90)), (Fear_Small, room.At(-6.5f, 4, 130)));

        var cell = room.East.Arch(width: 2).Into("cooling cell", (4, 3.4f, 4), wet);
        cell.East.Put(Shackles);
        cell.At(0, -1.2f).Syringe();
        return cell.At(0.8f, 0, yaw: -90).CrystalHeart(CrystalHeartType.Right);
    }

    /// <summary>Rows of patterns for casting people, under sheets. The lights fail as you reach for the heart.</summary>
    private static CrystalHeartCollectable ThePatternStore(Space hall)
    {
        var dusty = Offices with { Floor = Materials.Floorboards, Wall = Materials.CorrugatedIron, Cobweb = Decals.Cobweb };
        var store = hall.West.Doorway(at: -8, width: 1.5f, height: 2.6f).Into("pattern store", (16, 4.6f, 10), dusty);
        hall.West.Put(CagedLamp.Shining(1.6f), at: -8, height: 3.2f);
        store.Entrance.Door("store door", DoorKind.Steel);
        // Twenty places, each kept with a chance of 0.75, so about fifteen figures. No row stands
        // between z -1.7 and 1.7, which leaves an aisle from the door to the heart. Where is lazy,
        // so each chance is rolled just before that figure's own offsets; turning it into an array
        // would change the order of the draws.
        foreach (var x in new[] { -4.5f, -2, 0.5f, 3, 5.5f })
            foreach (var z in new[] { -3.4f, -1.7f, 1.7f, 3.4f }.Where(_ => store.Dice.Chance(0.75f)))
                store.At(x + store.Dice.Spread(0.3f), z, yaw: 90 + store.Dice.Spread(30))
                    .Put(Pattern.Scaled(store.Dice.Range(0.7f, 1.35f)));
        store.North.PutEach(Shelves, -3, 0, 3);
        store.South.PutEach(GreatGear, -3, 2);
        store.West.Message(EverythingIsGathered_MessageDecal, height: 2.6f, width: 3.4f);
        // Near and far are meant from the door in the east. The order in the array matters, since
        // the theft below puts them out by index.
        Light[] lamps = [store.Ceiling(3.5f).Switchable("near lamp", WorkLamp), store.Ceiling(-2).Switchable("far lamp", WorkLamp)];
        store.At(0, 0, y: 3).Glow(Cold, intensity: 3, range: 11);
        store.At(7, 0, yaw: -90).View("pattern store");
        store.At(-6.8f, 2).Magazine(EquipmentType.HuntingRifle);

        var heart = store.At(-6.8f, 0, yaw: 90).CrystalHeart(CrystalHeartType.Left);
        // Covers x -6.6 to -4.6 over the room's whole depth, just short of the heart at -6.8. It
        // is the approach that springs the trap, not the taking. The near lamp goes at once, the
        // far one 0.7 s later and the sting at 1.2 s, while the sleepers wait back by the door.
        var theft = store.At(-5.6f, 0).Trigger("theft", (2, 3, store.Size.Z));
        theft.Moment(once: true).PutOut(lamps[0]).After(0.7f).PutOut(lamps[1]).After(0.5f).Sound(Sounds.Scares.Sting);
        theft.Wakes(
            store.At(6.8f, 3, yaw: -110).Sleeper("pattern", Mantis),
            store.At(6.8f, -3, yaw: -70).Sleeper("apprentice", Jumper)).InTurn(3);
        store.At(-3, 0).Step(StepKind.Fight);
        return heart;
    }

    /// <summary>The third heart is in plain sight, up a stair. The big demon comes for whoever climbs it.</summary>
    private static CrystalHeartCollectable TheGallery(Space hall)
    {
        const float Width = 7, Depth = 4, StairsWidth = 2.2f;
        var deck = hall.At(-8.5f, 12).Platform((Width, Storey, Depth));
        // The 10 is the deck's south edge, 12 less half its depth. Starting one flight's run south
        // of it makes the top step meet the deck, so move both together.
        var top = hall.At(-10.3f, 10 - Flights.RunFor(Storey)).Stairs(Storey, StairsWidth, Sides.Both);
        // Runs from the right side of the stair along the front of the deck, then back along its
        // east side to the north wall.
        top.Right(StairsWidth / 2).Railing(deck.Moved(Width / 2 - 0.1f, 0, -Depth / 2), deck.Moved(Width / 2 - 0.1f, 0, Depth / 2));
        deck.Moved(-1.5f, 0, 1.6f).Turned(180).Put(ControlDesk);
        hall.North.Put(CagedLamp.Shining(2), at: -8, height: Storey + 2.2f);
        hall.West.Put(CagedLamp.Shining(2), at: 3, height: 3);
        hall.At(-7, 8.6f).Put(SlagHeap);
        hall.At(-6, 4).Visit();
        deck.Moved(0.3f, 0, 1.2f).ReturningMagazine(EquipmentType.HuntingRifle);
        deck.Turned(140).View("gallery", pitch: 8);
        var heart = deck.Right(2).Turned(-90).CrystalHeart(CrystalHeartType.Up);
        // Sits on the deck from z 10 to 12, right where the stair arrives, so it fires before the
        // player can get to the heart.
        var climbed = top.Ahead(1).Trigger("climbed", (Width, 3, 2));
        climbed.Moment(once: true).Sound(Sounds.Scares.Impact).Shake();
        climbed.Wakes(hall.At(4, 2, yaw: -45, y: 7).Sleeper("furnace keeper", FlyingDemon_Big));
        deck.Step(StepKind.Fight);
        return heart;
    }
}
