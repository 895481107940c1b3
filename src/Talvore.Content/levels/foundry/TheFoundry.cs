/*
 * Lays out the level from the locker room to the flue, and defines the styles its spaces are built
 * in. Describe is the way in: it chains the methods so that each gets the place the one before
 * returned, opens a wall of it, and builds and fills what comes next. The chain is the player's
 * route, and side rooms are built on the way but not returned. Fights and scares are set up here
 * as triggers and arenas, to go off once the player crosses them.
 */
using Talvore.Player.Equipment;
using static Talvore.Content.Ironworks;
using static Talvore.Content.Props;
using static Talvore.DataAssets.Composition.EnemyAIType;
using static Talvore.Localization.DataAssets.LocalizationSceneObjectType;
using static Talvore.Player.Equipment.EquipmentType;

namespace Talvore.Content;

/// <summary>Level 8. This is where you kept the anger. The things of the house go in at one end, and you follow them to the fire.</summary>
internal static partial class TheFoundry
{
    /// <summary>
    /// Height of the gantry and the gallery, and of the stairs that climb to the one and come down
    /// from it. They must agree, or floors and doorways no longer meet.
    /// </summary>
    private const float Storey = 4;

    /// <summary>Cold light from above, for the fires to be seen against.</summary>
    private static readonly Style Works = Styles.Foundry with
    {
        Mood = Styles.Foundry.Mood with { Fog = Color.Hex(0x26120C), FogDensity = 0.028f, Exposure = 0.1f },
        Bay = 4.5f,
        Daylight = new(Materials.RainGlass, Sky: Color.Hex(Cold), Glow: 1.1f, Sun: Color.Hex(Cold), Beam: 1.3f)
        {
            Pitch = 50, Haze = 0.12f,
        },
    };

    /// <summary>
    /// Copies Works and so keeps its mood and daylight: a change there reaches this style and the
    /// two below. Static fields are set in the order they are written, so Works has to stay above
    /// them.
    /// </summary>
    private static readonly Style Offices = Works with
    {
        Floor = Materials.Linoleum,
        Wall = Materials.PeelingPaint,
        DadoHeight = 1.2f,
        Ceiling = Materials.Concrete,
        Bay = 3,
        Litter = [Papers],
        Air = Emitters.Dust,
    };

    /// <summary>
    /// A null dado leaves the brick bare from floor to vault.
    /// </summary>
    private static readonly Style Flues = Works with
    {
        Floor = Materials.Concrete,
        Wall = Materials.Brick,
        Dado = null,
        Ceiling = Materials.Brick,
        Roof = Roof.Vaulted,
        Bay = 3,
    };

    private static readonly Style Plated = Works with { Wall = Materials.RivetedPlate, Dado = null, Bay = 2.5f };

    /// <summary>
    /// Nested calls run from the inside out, so ClockingIn is built first and TheWayOut last. Each
    /// line ends at a place the next one starts from: the intake, the landing before the press
    /// shop, then the charging ramp.
    /// </summary>
    public static void Describe(LevelPlan level)
    {
        var shed = TheIntake(ClockingIn(level));
        var landing = TheForeman(OverTheMelt(shed));
        var ramp = TheFurnaceHall(TheFlue(ThePressShop(landing)));
        TheWayOut(EverythingAtOnce(TheLastStore(ramp)));
    }

    /// <summary>Every locker is yours. The shift bell goes as you reach the door.</summary>
    private static Space ClockingIn(LevelPlan level)
    {
        var room = level.Begin("locker room", (6, 3.4f, 10), Offices, start: (0, -3.5f));
        room.West.PutEach(Lockers, -2.4f, -1.15f, 0.1f, 1.35f).Put(Sink, at: 3.4f);
        room.East.PutEach(Lockers, -2.4f, -1.15f).Put(WaitingBench, at: 0.8f);
        room.East.Stain(Decals.TallyMarks, at: 0.8f, height: 1.8f, width: 1.8f).Put(FuseBox, at: 4.2f);
        room.North.Put(WallClock.Scaled(1.6f), at: -1.8f, height: 2.2f);
        room.North.Put(AlarmLamp, at: 1.2f);
        room.South.FalseDoor();
        room.Hang(TubeLight.Shining(0.7f), z: -1.5f);
        room.At(-1.2f, 2.6f, yaw: 60).Put(FallenChair);
        level.Start.View("locker room");
        room.East.Put(KitchenTable, at: 2.8f).With(Lantern.Baked(), right: 0.5f);
        // Reaches from wall to wall, so it cannot be passed by. The chime's position repeats that
        // of the wall clock above, so move the two together.
        room.At(0, 1).Trigger("shift bell", (room.Size.X, 3, 1)).Moment()
            .Sound(Sounds.World.ClockChime, from: room.North.At(-1.8f, 2.2f)).After(1.5f).Sound(Sounds.Scares.Impact).Shake(0.4f);
        return room;
    }

    /// <summary>Two belts carry the furniture of the house to two furnaces. Something has been picking it over.</summary>
    private static Space TheIntake(Space lockers)
    {
        var shed = lockers.North.Doorway().Into("intake", (12, 7.5f, 20), Works);
        shed.Entrance.Door("works door", DoorKind.Steel);
        // Needs eight entries: the belts start at 0 and 4 and each takes four in a row from there.
        Prop[] load = [TeddyBear, DiningChair, Suitcase, RockingHorse, BookStack, Doll, Telephone, Vase];
        foreach (var (x, first) in new[] { (-3.2f, 0), (3.2f, 4) })
        {
            shed.North.Put(Furnace.Baked(), at: x);
            // Stands at the spot where the loads vanish: the belt ends at z 6.5, and they sink
            // over the next 0.9 m.
            shed.At(x, 7.4f, y: 0.6f).Place($"fire {first}").Emit(Vector3.Zero, Emitters.Fire(1.3f));
            // Four conveyors at z -4, -1, 2 and 5, 3 m apart, make a line from -5.5 to 6.5. That
            // is the 12 m that Feed counts on from its start at -5.5, so a change in number or
            // spacing must be matched there.
            for (var belt = 0; belt < 4; belt++) shed.At(x, belt * 3 - 4, yaw: 90).Put(Conveyor);
            // Each step adds one prop and the one three places on, wrapped round the list. From 0
            // that gives 0, 3, 1, 4, 2, 5, 3, 6, and from 4 it gives 4, 7, 5, 0, 6, 1, 7, 2. So
            // each belt carries eight loads, and they overlap without being the same.
            Ironworks.Feed(shed.At(x, -5.5f), $"belt {first}",
                [.. Enumerable.Range(0, 4).SelectMany(belt => new[] { load[first + belt].Scaled(1.4f), load[(first + belt + 3) % load.Length] })]);
        }

        shed.Piers(-6, 0, 6);
        shed.Trusses(drop: 0.4f, -6, 0, 6);
        foreach (var at in new[] { -3, 3 }) shed.West.Window(at, width: 2.4f, height: 2, sill: 4);
        shed.West.Put(Wardrobe, at: -8, askew: 8);
        shed.East.Put(Piano, at: -7.8f, askew: -10);
        shed.East.Put(WallFan, at: -3, height: 4.5f);
        shed.At(-3.4f, -7, yaw: 40).Put(Cot);
        shed.At(3, -6.8f, yaw: 200).Put(Armchair);
        foreach (var (x, z) in new[] { (-3, -3.5f), (3, -4.5f), (-3, 2.5f), (3, 1.5f) }) shed.Hang(WorkLamp.Shining(0.4f), x, z, drop: 3);
        shed.Hang(CraneHook, x: 1.5f, z: 1);
        shed.North.Put(CagedLamp, height: 3.3f);
        shed.At(0, 6).Hum(Sounds.Loops.Machine, range: 20);
        shed.At(0.6f, -8.5f, yaw: -4).View("intake");
        shed.At(0, -2).Trigger("pickers", (shed.Size.X, 3, 1)).Wakes(
            shed.At(-4.8f, 4, yaw: 180).Sleeper("first picker", Creature_Small),
            shed.At(0.4f, 6.5f, yaw: -60).Lurker("stoker", Creature_Simple),
            shed.At(4.8f, 3, yaw: 180).Sleeper("second picker", Creature_Small)).InTurn(1);

        var crib = shed.East.Doorway(at: 3).Into("tool crib", (5, 3.2f, 5), Plated);
        crib.Hang(FailingBulb);
        crib.North.PutEach(Shelves, -0.8f, 0.9f);
        crib.South.Put(GreatGear);
        shed.East.Put(CagedLamp, at: 4.3f);
        crib.East.Put(KitchenTable);
        // The tool crib is a dead end, so the route goes on from the shed.
        return shed;
    }

    /// <summary>A crooked gantry over a lake of metal, and wings in the smoke.</summary>
    private static Space OverTheMelt(Space shed)
    {
        const float Walk = 2.4f, Half = Walk / 2, Edge = Half - 0.08f, Aside = 5, Length = 28;
        var stairs = shed.North.Arch(width: 2).Stairwell("gantry stairs", Storey, width: 2.4f, style: Flues);
        stairs.At(0, 0, y: 2).Glow(Heat, intensity: 4);
        // The player enters one storey up and 5 m west of the middle, level with the start of the
        // gantry.
        var hall = stairs.Ahead.Arch(width: 2).Into("melt", (22, 14, Length), Works with { Litter = [] }, at: -Aside, sill: Storey);
        hall.At(0, 0).Pit((18, 24), depth: 1).Space.Water(-0.3f, Materials.MoltenMetal);
        // Covers the whole hall, including the 2 m ledge the pit leaves along the walls, so a fall
        // from the gantry kills whether it ends in metal or on stone.
        hall.At(0, 0, y: -1).KillZone("the lake", (hall.Size.X, 2.2f, Length));

        var (west, east) = (hall.At(-Aside, 0, y: Storey).Deck(Walk, Walk), hall.At(Aside, 0, y: Storey).Deck(Walk, Walk));
        // The walk is a Z: north from the entrance to the west deck, across to the east deck, then
        // north again to the office door. Each bridge starts and ends at a deck's edge, half a
        // walk from its middle.
        west.Ahead(-Length / 2).Bridge(west.Ahead(-Half), Walk);
        west.Right(Half).Bridge(east.Right(-Half), Walk);
        east.Ahead(Half).Bridge(east.Ahead(Length / 2), Walk);
        // The gantry looks the same when turned half round, so the east deck, turned by 180, can
        // use the west deck's offsets. The rail closes the two sides of each deck that no bridge
        // leaves from.
        foreach (var corner in new[] { west, east.Turned(180) })
        {
            corner.Moved(-Edge, 0, -Half).Railing(corner.Moved(-Edge, 0, Edge), corner.Moved(Half, 0, Edge));
            // One pier under the deck and one 7 m back under its long bridge. They start 1 m below
            // the floor, at the bottom of the pit, and at 4.7 m tall stop 0.3 m under the walking
            // surface.
            foreach (var back in new[] { 0, 7 })
                corner.Moved(0, -Storey - 1, -back).Column(width: 0.7f, height: Storey + 0.7f, isRound: false);
            corner.Moved(0, -2, -4).Right(3).Glow(Heat, intensity: 45, range: 16);
            corner.Moved(0, 3.5f, -5).Glow(Cold, intensity: 14, range: 11);
            corner.Moved(-2.5f, -1.5f, 5).Glow(Heat, intensity: 32, range: 14);
        }

        // The two pours fall in the quarters of the hall that the Z leaves empty, and start at the
        // level of the molten surface.
        hall.At(-4, 8, yaw: 160, y: -0.3f).Pour("west pour", height: 10);
        hall.At(5, -6, yaw: -90, y: -0.3f).Pour("east pour", height: 10);
        hall.Piers(-9, -3, 3, 9);
        hall.West.Mains(height: 4.5f);
        hall.East.Mains(height: 10.2f);
        hall.Trusses(drop: 0.5f, -9, -3, 3, 9);
        foreach (var at in new[] { -6, 0, 6 }) hall.West.Window(at, width: 2.6f, height: 3.4f, sill: 8);
        hall.North.Wheel("great wheel", at: -4, height: 7.5f, radius: 4, degreesPerSecond: 8);
        hall.East.Wheel("side wheel", at: 0, height: 7, radius: 2.4f, degreesPerSecond: -14);
        hall.Hang(HangingLadle.Baked(), x: 1, z: -9, drop: 5);
        hall.Hang(HangingLadle.Baked(), x: -8, z: 5, drop: 3);
        hall.Hang(HangingCage, x: 8, z: 5, drop: 4);
        hall.North.Put(CagedLamp.Shining(2), at: Aside, height: Storey + 2.9f);
        hall.At(0, 0).Hum(Sounds.Loops.Fire, range: 26);

        west.Ahead(-12).Turned(18).View("melt", flashlight: false).Checkpoint("melt");
        west.Ahead(-9).Right(0.7f).ReturningMagazine(AKM);
        // Only as wide as the walk, which is enough since there is no other way across.
        west.Ahead(-4).Trigger("wings", (Walk, 3, 1)).Wakes(
            hall.At(1, 10, yaw: 180, y: 7).Sleeper("first demon", FlyingDemon_Simple),
            hall.At(7, -3, yaw: -90, y: 7).Sleeper("second demon", FlyingDemon_Simple)).InTurn(3);
        west.Step(StepKind.Fight);
        return hall.North.Doorway(at: Aside, sill: Storey).Into("foreman's office", (7, 3.4f, 7), Offices, at: -1.5f);
    }

    /// <summary>His desk, his portrait, and the gun that hung over the fireplace.</summary>
    private static Space TheForeman(Space office)
    {
        office.Entrance.Door("office door", DoorKind.Steel);
        var desk = office.At(-1, 1.3f, yaw: 180).Put(Desk).With(TableLamp.Shining(1.2f), right: 0.6f, forward: -0.2f);
        office.At(-1, 2.4f, yaw: 180).Put(Armchair);
        office.At(-1, 0.5f).Rug(3, 3.6f);
        office.North.Put(FatherPortrait, at: -1, height: 2.1f);
        office.North.PutEach(FilingCabinet, -3, 1, 1.6f);
        office.West.PutEach(ControlDesk, -1.2f, 0.5f);
        office.South.Message(EternalCompromise_MessageDecal, at: 1.5f, width: 2.8f);
        office.East.Put(CagedLamp, at: -1.4f);
        office.At(-1.5f, -2.6f, yaw: 20).View("office", pitch: 6);
        var gun = desk.Top(right: -0.15f, forward: 0.1f).Gun(EquipmentType.Double);
        office.At(0.8f, 2, y: 2.4f).Glow(Cold, intensity: 2);

        // Goes down the storey that the gantry stairs went up, which brings the landing back to
        // the level of the intake.
        var stairs = office.East.Arch(width: 1.8f, height: 2.6f).Stairwell("shop stairs", -Storey, width: 2.4f, style: Plated);
        // The gate is tied to this very pickup, so the gun has to be placed before it.
        stairs.Entrance.GateFor(gun);
        stairs.North.Put(CagedLamp, height: 2.1f);
        var landing = stairs.Ahead.Arch(width: 2).Into("shop landing", (5, 3.4f, 5), Plated);
        landing.Hang();
        landing.South.Put(OilDrums);
        // Named for the fight it comes before: it fills the landing's width and faces east,
        // towards the shop.
        landing.At(0, 0, yaw: 90).Checkpoint("press shop", width: 5);
        var table = landing.North.Put(KitchenTable);
        table.Top(right: -0.3f).ReturningAmmunition(R870);
        table.Top(right: 0.3f).ReturningMagazine(AKM);
        return landing;
    }

    /// <summary>Close work between the presses, which is what two barrels are for. Then the first Mantis.</summary>
    private static Space ThePressShop(Space landing)
    {
        var shop = landing.East.Arch(width: 2).Into("press shop", (18, 7.5f, 14), Works with { Floor = Materials.Concrete });
        shop.South.PutEach(Press.Scaled(1.5f), -6, -2, 2, 6);
        // Only the western half of this wall has presses, because the arch to the flue opens at
        // 5.5.
        shop.North.PutEach(Press.Scaled(1.5f), -6, -2);
        shop.East.Put(Furnace.Baked(1.3f));
        shop.East.Wheel("north drive", at: 4.4f, height: 4.8f, radius: 2, degreesPerSecond: 25);
        shop.East.Wheel("south drive", at: -4.4f, height: 4.8f, radius: 2, degreesPerSecond: -25);
        // Spacing of 5.5 puts the columns at z -2.75 and 2.75, which is where the trusses run.
        // Change them together.
        shop.Columns((2, 2), spacing: (7, 5.5f), width: 0.45f, isRound: false).Trusses(drop: 0.4f, -2.75f, 2.75f);
        shop.At(0, 0, yaw: 20).Put(Anvil.Scaled(1.3f)).Spot.Stain(Decals.BloodPool, 3);
        shop.Skylight(0, 0, size: 2).Hang(x: -5, drop: 1.5f);
        foreach (var (x, z) in new[] { (-4, 4), (-4, -4), (0.5f, -4), (5, -4), (0, 4) })
            shop.Hang(WorkLamp.Shining(0.45f), x, z, drop: 1.8f);
        shop.Hang(MeatHooks.Scaled(1.6f), x: 3, z: -1, yaw: 70);
        shop.At(1.6f, 5.8f).BurningDrum("drum");
        shop.At(-7.8f, 3.6f).Put(Ingots);
        shop.At(-7.6f, -3).BurningDrum("west drum");
        shop.North.Put(CagedLamp, at: 5.5f, height: 3.3f);
        shop.At(-8, -0.6f, yaw: 85).View("press shop", pitch: -5);
        // The shop is entered from the west, so both waves stand east of the entry point and face
        // back towards it. The Mantis is held for the second wave.
        shop.Arena("day shift", entry: shop.At(-5, 0))
            .Wave(1.6f, (Creature_Simple, shop.At(1, 3, -110)), (Creature_Simple, shop.At(1, -3, -70)), (Parasite, shop.At(5, 1, -90)),
                (Creature_Simple, shop.At(5, -2, -90)))
            .Wave(5, (Mantis, shop.At(4.6f, 0, -90)), (Creature_Small, shop.At(6, 4, -120)), (Creature_Small, shop.At(6, -3.5f, -60)));
        return shop;
    }

    /// <summary>A flue, bricked up round a heart. This one hurts whoever breaks it from near by.</summary>
    private static Opening TheFlue(Space shop)
    {
        var flue = shop.North.Arch(at: 5.5f, width: 2).Corridor("flue", length: 16, width: 3.6f, height: 3.8f, Flues);
        flue.West.PutEach(WallPipes, -5, -2, 1).Put(WallGrowth, at: 6.2f);
        flue.East.PutEach(StandPipe, -6, -1).Put(WallGrowth, at: 5.5f);
        flue.East.Put(Props.Skeleton, at: 3);
        flue.At(0.4f, 5.6f).Stain(Decals.Scorch, 3.4f).Put(Props.Bones);
        flue.East.Message(DontDoIt_MessageDecal, at: 1.2f);
        var lamp = flue.West.At(-3.5f, 2.2f).Switchable("flue lamp", CagedLamp);
        flue.At(0, 0, y: 2.4f).Glow(Cold, intensity: 1.5f);
        flue.At(0, -5).View("flue");
        // The lamp that dies is at z -3.5 and the whisper comes from -6, both behind a player
        // walking north. The cold glow above stays on, so the flue never goes quite black.
        flue.At(0, -2).Trigger("draught", (flue.Size.X, 3, 1)).Moment().PutOut(lamp).After(1).Sound(Sounds.Scares.Whisper, flue.At(0, -6));
        flue.At(-1, -4).ReturningAmmunition(EquipmentType.Revolver);
        // Returns the opening rather than the flue, because the furnace hall is built through it
        // and the heart wall is then set in it.
        return flue.North.Arch(width: 2.4f, height: 2.9f);
    }
}
