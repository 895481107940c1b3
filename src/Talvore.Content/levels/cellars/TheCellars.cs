/*
 * Builds the level from the room behind the shut door to the lever that opens the vault gate, and
 * holds the colours, styles and small helpers that the later rooms use too. Describe is the entry
 * point and chains the rooms by handing what one method returns to the next. The route is a loop:
 * out of the wine vault to the east, through passage, workshop, coal store and boiler room, and
 * back into the vault. TheLever therefore needs both ends of it, and returns the gate from which
 * the level goes on.
 */
using static Talvore.Content.Props;
using static Talvore.DataAssets.Composition.EnemyAIType;
using static Talvore.Localization.DataAssets.LocalizationSceneObjectType;
using static Talvore.Player.Equipment.EquipmentType;

namespace Talvore.Content;

/// <summary>
/// Level 2. He held the door for you. A gate bars the wine vault, and its lever is the long way round, past his shotgun.
/// Beyond it are fourteen steps that lead back up, and you are not allowed to reach them.
/// </summary>
internal static partial class TheCellars
{
    private const int Moonlight = 0x7C9CD0, Lamplight = 0xFFC488, Firelight = 0xFF6A28;

    /// <summary>Shallow enough to see the flagstones through.</summary>
    private static readonly Material Seepage = Materials.BlackWater.Metallic(0).Blended(Blending.Transparent)
        .Changed(water => water.Color = Color.Hex(0x607068, 0.72f));

    /// <summary>
    /// Static fields are filled from top to bottom. Vaults has to stand above Footings, and Stores
    /// above Limewashed, because a with expression copies the other style at that moment and would
    /// find it unset.
    /// </summary>
    private static readonly Style Vaults = Styles.Cellar with { Bay = 4 };

    private static readonly Style Footings = Vaults with { Wall = Materials.RoughStone, Trim = Materials.Brick, Bay = 3 };

    private static readonly Style Stores = Styles.Cellar with
    {
        Roof = Roof.Beamed,
        Bay = 1.5f,
        Ceiling = Materials.RoughPlanks,
        Trim = Materials.OldTimber,
    };

    private static readonly Style Limewashed = Stores with { Wall = Materials.Plaster, Dado = Materials.WetBrick, DadoHeight = 1.2f };

    /// <summary>
    /// Nested calls run from the inside out, so TheWayDown comes first and each result becomes the
    /// next argument. The jug store and the empties are dead ends: their methods return nothing and
    /// take a doorway made for them here.
    /// </summary>
    public static void Describe(LevelPlan level)
    {
        var vault = TheWineVault(TheWayDown(level));
        TheJugs(vault.West.Doorway(at: -4));
        var boilers = TheBoilerRoom(TheCoalStore(HisWorkshop(AfterTheRunaway(vault))));
        HisEmpties(boilers.North.Doorway(at: -2.2f));
        var larder = TheLarder(TheLever(boilers, vault));
        var sump = TheFourteenSteps(TheBins(larder));
        var barrels = TheThirdBarrel(TheDrains(TheSump(sump)));
        TheWayOut(ThePressHouse(TheTastingRoom(barrels)));
    }

    private static Space TheWayDown(LevelPlan level)
    {
        var top = level.Begin("behind the door", (2.6f, 3, 6), Limewashed, start: (0, -1.5f));
        top.South.FalseDoor();
        top.Hang(BareBulb.Shining(0.45f), z: 1.2f);
        top.West.Put(FuseBox, at: 1.4f);
        top.East.Put(Shelves, at: 1.2f);
        top.West.Put(LeaningPlanks, at: -0.2f);
        // The player starts at z -1.5 and has to cross this strip at 1.5, since it is as wide as
        // the room. The slam comes from the false door behind, the footsteps from higher up 1.5
        // seconds later.
        top.At(0, 1.5f).Trigger("shut in", (2.6f, 3, 1)).Moment(once: true)
            .Sound(Sounds.World.DoorSlam, from: top.South.At(height: 1.2f)).Shake(strength: 0.5f, seconds: 0.4f)
            .After(1.5f).Sound(Sounds.Scares.Footsteps, from: top.South.At(height: 2.5f));

        var steps = top.North.Gap(width: 2, height: 2.4f).Stairwell("steps down", rise: -3, style: Vaults);
        steps.West.Put(CagedLamp.Shining(0.35f), at: 2.6f, height: 2.1f);
        steps.East.Stain(Decals.HandPrints, at: 3.2f, height: 1, width: 0.8f);
        return steps;
    }

    /// <summary>The gate at the far end is seen from the first step, with lamplight behind it.</summary>
    private static Space TheWineVault(Space steps)
    {
        var vault = steps.Ahead.Arch(width: 1.8f, height: 2.5f).Into("wine vault", (9, 5.2f, 20), Vaults);
        vault.At(0.5f, -8.2f, yaw: -6).View("wine-vault", pitch: -6);
        // The bare stretch between -7.2 and -0.85 leaves room for the jug store's door at -4.
        vault.West.PutEach(Cask, -0.85f, 0.85f, 3.15f, 4.85f).PutEach(BarrelStack, -7.2f, 7.2f).PutEach(WineRack, -8.8f, 8.8f);
        // There is no stack at 7.2 on this side: the arch of the low passage sits at 8 and is 1.8
        // wide, so it takes up 7.1 to 8.9.
        vault.East.PutEach(Cask, -0.85f, 0.85f, 3.15f, 4.85f).PutEach(BarrelStack, -7.2f, -8.9f);
        vault.North.PutEach(WineRack, -2.7f, 2.7f);
        vault.At(-1.9f, -2.6f).Put(Barrel).With(Candlestick.Shining(1.5f)).With(Bottle, right: 0.16f);
        vault.At(1.7f, 2.4f, yaw: 55).Topple(Barrel, pitch: 90).Spot.Ahead(-0.9f).Stain(Decals.BloodPool, 2.2f);
        vault.At(-2, 7.4f, yaw: 20).Put(Crate).With(SmallCrate, turn: 25);
        vault.Hang(BareBulb.Shining(1.5f), z: -4, drop: 1.6f);
        vault.Hang(FailingBulb.Shining(1.7f), z: 4, drop: 1.7f);
        vault.At(0, 8, y: 3.4f).Glow(Moonlight, intensity: 6, range: 10);
        Drip(vault.At(0.5f, 0));
        return vault;
    }

    /// <summary>Shelf upon shelf of his mother's blue jug. One is on the floor, and when you have turned your back so is another.</summary>
    private static void TheJugs(Opening door)
    {
        var store = door.Into("jug store", (8, 3.1f, 5), Limewashed with { Litter = [CellarProps.BrokenJug], LitterDensity = 1.5f });
        door.Door("jug store door", DoorKind.Planked);
        store.At(3, 0.3f, yaw: -95).View("jug-store", pitch: 6);
        store.North.PutEach(CellarProps.JugShelves, -2.4f, -0.8f, 0.8f, 2.4f);
        store.South.PutEach(CellarProps.JugShelves, -2.4f, -0.8f, 0.8f);
        store.South.Put(Sacks, at: 2.8f);
        store.West.Message(Clumsy_MessageDecal, height: 1.75f, width: 2.8f);
        store.Hang(BareBulb.Shining(0.6f), x: -1.6f);
        store.At(-0.8f, 0.1f).Put(CellarProps.BrokenJug);
        store.West.At().Ahead(0.6f).Chest("chest").Ammunition(M1911);

        // Reaches from wall to wall in z and from -3.4 to -1.8 in x, so nobody gets to the chest
        // without setting it off.
        var byTheChest = store.At(-2.6f, 0).Trigger("by the chest", (1.6f, 3, store.Size.Z));
        var thief = store.At(3, 1, yaw: -90).Sleeper("jug breaker", Creature_Small);
        // The thief waits at x 3, behind a player who faces the chest. Its method is passed
        // without being called, so the sleeper is made now and stirs only when the moment gets
        // that far, 1.8 seconds in and after the crash.
        byTheChest.Moment().After(1.8f).Sound(Sounds.World.CrystalShatter, from: store.At(1.5f, 1.8f, y: 0.3f))
            .Shake(strength: 0.3f, seconds: 0.3f).Do(thief.TryInvokeOnEnterMySpace);
        store.At(-2, 0).Step(StepKind.Fight);
    }

    /// <summary>Something is drinking from the spilt barrel. It bolts, and so shows the way round.</summary>
    private static Space AfterTheRunaway(Space vault)
    {
        var passage = vault.East.Arch(at: 8, width: 1.8f, height: 2.4f).Corridor("low passage", length: 10, height: 2.9f, style: Vaults);
        // The passage has to be built first, because the run ends inside it. The trigger at z -1.4
        // lies 4.8 short of the drinker, so the player sees from a distance how it makes for the
        // arch at 8.
        var drinker = vault.At(0.4f, 3.4f, yaw: 120).Runaway("drinker", Creature_Small, vault.At(2.4f, 7.8f), passage.At(3.6f, 0));
        vault.At(0, -1.4f).Trigger("among the casks", (vault.Size.X, 3, 1)).Wakes(drinker);
        vault.At(0, 8).Visit();

        passage.At(-4, 0, yaw: 90).View("low-passage");
        passage.North.Put(StandPipe, at: -2.2f);
        passage.South.Put(Ladder, at: 0.4f);
        passage.North.Stain(Decals.Scratches, at: 2.8f, height: 0.9f, width: 1.3f);
        passage.South.Put(CagedLamp.Shining(0.4f), at: -3.8f, height: 1.9f);
        // The bulb hangs at x 1.6 and the trigger stands at -0.6, so the light goes out 2.2 ahead
        // of the player. The shatter repeats the bulb's x and has to move with it; the whisper
        // comes from the end already passed.
        var bulb = passage.Ceiling(x: 1.6f).Switchable("bulb", BareBulb.Shining(0.7f));
        passage.At(-0.6f, 0, yaw: 90).Trigger("under the bulb", (2.4f, 3, 1)).Moment()
            .PutOut(bulb).Sound(Sounds.World.CrystalShatter, from: passage.Ceiling(x: 1.6f), gain: 0.5f)
            .After(1.2f).Sound(Sounds.Scares.Whisper, from: passage.West.At(height: 1.6f));
        return passage;
    }

    /// <summary>The gun lies in the only light, square in front of the way in. Taking it opens the way on.</summary>
    private static Opening HisWorkshop(Space passage)
    {
        var shop = passage.Ahead.Doorway(height: 2.2f).Into("workshop", (7, 3.3f, 7), Stores);
        shop.Entrance.Boards("boards");
        shop.At(-2.6f, -0.4f, yaw: 80).View("workshop", pitch: 8);
        shop.North.PutEach(JoinersBench, -1.2f).PutEach(Shelves, 1.6f);
        shop.North.Put(MeatHooks with { Standing = Standing.OnWall, MountHeight = 2.8f }, at: -1.2f);
        shop.East.Put(LeaningPlanks, at: 2.4f);
        shop.East.Put(Shelves, at: 0.2f);
        shop.West.Put(JoinersBench, at: -2.2f);
        shop.South.Put(CrateStack, at: -1.2f);
        shop.South.Put(FuseBox, at: 3);
        shop.At(-2.7f, 2.5f).Put(Barrel).With(Jars, turn: 40);
        shop.At(1.6f, 0.9f, yaw: -110).Put(Stool);
        shop.Hang(WorkLamp.Shining(0.6f, Lamplight), x: 0.4f);

        var table = shop.At(0.4f, 0, yaw: -90).Put(KitchenTable);
        var way = shop.South.Doorway(at: 1.5f, width: 1.8f);
        // Ties a gate in the south doorway to the shotgun. The doorway is returned and not the
        // room, since the coal store is built on its far side.
        way.GateFor(table.Top(forward: 0.15f).Gun(R870));
        table.Top(right: 0.5f, forward: -0.2f).Ammunition(R870);
        shop.East.Hint(Hint.Inventory, at: -2);
        shop.At(1.5f, -1.6f, yaw: 180).Checkpoint("workshop");
        return way;
    }

    /// <summary>Thin things stand about in the moonlight from the chute, and come up the steps one by one: work for a shotgun.</summary>
    private static Space TheCoalStore(Opening gate)
    {
        var sooty = Stores with { Floor = Materials.Earth, Bay = 2.4f, WallStains = [Decals.Scorch, Decals.Dirt], Litter = [Stones] };
        // The sill puts the doorway 1 above the floor. It has to equal Height in StepsDownFrom, or
        // landing and doorway won't meet.
        var coal = gate.Into("coal store", (9, 4.8f, 12), sooty, sill: 1);
        var landing = StepsDownFrom(coal.North.At());
        landing.Turned(8).View("coal-store", pitch: 10);
        coal.Skylight(x: 1.6f, z: 0, size: 1.3f, strength: 2).Skylight(x: -1.4f, z: -4.6f, size: 0.9f, strength: 1.5f);
        coal.At(0, -1.5f, y: 3).Glow(Moonlight, intensity: 4, range: 10);
        coal.West.Put(CagedLamp.Shining(0.5f), at: -1.6f, height: 2.4f);
        coal.At(2.9f, 0, yaw: 80).Put(CellarProps.CoalHeap);
        coal.At(2.6f, -4.2f, yaw: 10).Put(CellarProps.CoalHeap.Scaled(1.2f));
        coal.At(-3.1f, 2.6f, yaw: 100).Put(CellarProps.CoalHeap);
        coal.At(3.2f, 3.6f, yaw: 25).Put(OreCart);
        coal.West.Put(Ladder, at: -0.2f);
        coal.South.PutEach(Sacks, -0.6f, -2);
        coal.North.Put(CagedLamp.Shining(0.4f), at: 1.6f, height: 3);

        coal.Entrance.Trigger("coal store").Wakes(
            coal.At(0.7f, -0.4f, yaw: 120).Lurker("in the moonlight", Creature_Simple),
            coal.At(-1.2f, -4.2f, yaw: 200).Lurker("by the sacks", Creature_Simple),
            coal.At(0.2f, -3).Sleeper("out of the coal", Creature_Simple)).InTurn(2.2f);
        coal.At(0, 1).Step(StepKind.Fight);
        coal.At(-3.7f, -5.2f, yaw: 45).Put(Crate).Top().Magazine(M1911);
        return coal;
    }

    private static Space TheBoilerRoom(Space coal)
    {
        var room = coal.West.Arch(at: -3.2f, width: 2, height: 2.6f).Into("boiler room", (10.5f, 5.4f, 9), Vaults with { Bay = 3.5f });
        room.At(4.2f, 0.6f, yaw: -112).View("boiler-room", pitch: -3);
        foreach (var at in new[] { -3.3f, 0, 3.3f })
        {
            var firebox = room.South.Put(Boiler.Scaled(1.3f).Unlit().Swap(Materials.Soot, Materials.Embers), at).Front(distance: 0.3f);
            firebox.Up(0.7f).Glow(Firelight, intensity: 5);
        }

        room.South.At(height: 1).Hum(Sounds.Loops.Fire);
        room.North.PutEach(StandPipe, -0.8f, -0.3f, 3.6f);
        room.North.Put(JoinersBench, at: 2.2f).Top(right: 0.2f).Ammunition(R870);
        room.At(4.2f, -2.4f, yaw: 40).Put(CellarProps.CoalHeap.Scaled(0.5f));
        // Hiss and smoke share one point, -0.3 along the wall, where a standpipe stands. Move all
        // three together.
        room.North.At(-0.3f, height: 1.4f).Hum(Sounds.Loops.Steam, range: 7);
        room.Things.Emit(room.North.At(-0.3f, height: 1.4f).Ahead(0.4f).Position, Emitters.Smoke);
        return room;
    }

    /// <summary>Where he drank, next to the warmth. The chair faces the door.</summary>
    private static void HisEmpties(Opening door)
    {
        var room = door.Into("empties", (7, 3, 6), Limewashed with { Litter = [Bottles], LitterDensity = 3 }, at: -1);
        door.Door("door to the empties", DoorKind.Planked);
        room.At(-1, -2.4f, yaw: 20).View("empties", pitch: 8);
        room.At(0.2f, 1.5f, yaw: 195).Put(SheetedChair).Spot.Ahead(0.6f).Rug(2, 2.6f, Materials.GreenRug);
        room.At(-0.8f, 1.7f).Put(Barrel).With(Lantern.Shining(0.8f));
        room.West.PutEach(WineRack, -0.4f, 1);
        room.North.Put(CrateStack, at: 2.2f);
        room.North.Stain(Decals.Stain, at: -1.8f, height: 1.6f, width: 1.8f);
        room.East.At(0).Ahead(0.6f).Chest("chest").Magazine(M1911);
        room.At(2.2f, 0).Trigger("by the chest", (2.4f, 3, 3)).Moment().After(1.5f).Sound(Sounds.Scares.Sting)
            .Do(room.At(-2.2f, -1.6f, yaw: 70).Sleeper("drinking companion", Creature_Simple).TryInvokeOnEnterMySpace);
        room.At(1.4f, -0.4f).Step(StepKind.Fight);
    }

    /// <summary>It opens the short way back, beside it, and the far gate. The vault has filled in the meantime.</summary>
    private static Opening TheLever(Space boilers, Space vault)
    {
        // The coal store lies 1 below the workshop and the boiler room shares its floor, so the
        // way back needs a sill of 1 to come out level with the vault. The onward arch stands on
        // the vault's own floor and has none.
        var (back, onward) = (boilers.West.Arch(at: 1, width: 1.8f, height: 2.4f, sill: 1), vault.North.Arch(width: 2.2f, height: 2.9f));
        // Centred on the arch at 1, a width of 4.4 runs from -1.2 to 3.2 and so carries the lever
        // at 2.6 as well. The default width would end at 2.3.
        StepsDownFrom(boilers.West.At(1), width: 4.4f);
        var (near, far) = (back.Gate("boiler room gate"), onward.Gate("vault gate"));
        boilers.West.Put(CagedLamp.Shining(0.7f), at: 2.6f, height: 3.1f);
        // Height counts from the room's floor, so on the landing the lever is at 2.25 - 1 = 1.25.
        // The lambda runs when the lever is worked, not while the level is being described.
        boilers.West.At(2.6f, height: 2.25f).Lever("gate lever", works: () =>
        {
            near.TryOpenGate();
            far.TryOpenGate();
        });

        // Hung on the short way back, so these three stay down until the player returns through
        // that gate.
        back.Trigger("back in the vault").Wakes(
            vault.At(0, 7, yaw: 180).Sleeper("from the gate", Creature_Simple),
            vault.At(-1, -8).Sleeper("down the steps", Creature_Small),
            vault.At(1, 8.5f, yaw: 180).Sleeper("drinker's friend", Creature_Small)).InTurn(1.6f);
        vault.At(1, -4).Step(StepKind.Fight);
        return onward;
    }

    /// <summary>A landing a metre high against the wall, with steps down from it into the room.</summary>
    private static Spot StepsDownFrom(Spot wall, float width = 2.6f)
    {
        const float Height = 1, Depth = 2, StairWidth = 2;
        var landing = wall.Ahead(Depth / 2).Platform((width, Height, Depth));
        // The stairs begin at their foot, the landing's depth plus the run for a rise of 1 away
        // from the wall, and face the wall, so their top meets the landing's outer edge. The
        // landing's centre lies at half its depth, which sets its back against the wall.
        wall.Ahead(Depth + Flights.RunFor(Height)).Turned(180).Stairs(Height, StairWidth, Sides.Both);
        return landing;
    }

    private static Space Flooded(this Space space)
    {
        const float Depth = 0.18f;
        // The shimmer covers the whole floor at 0.18 + 0.02 = 0.2, just above the water, so that
        // the two surfaces don't coincide. Returning the space lets a caller go on chaining, as
        // TheSump does with its columns.
        return space.Water(Depth, Seepage).Later(() => Shimmer.AddTo(space.At(0, 0, y: Depth + 0.02f), (space.Size.X, space.Size.Z)));
    }

    /// <summary>
    /// The spot has to lie on the floor, because the drops start above it at the room's height less
    /// 0.3: 5.2 - 0.3 = 4.9 in the wine vault.
    /// </summary>
    private static void Drip(Spot puddle) =>
        puddle.Stain(Decals.Puddle, 2).Space.Things.Emit(puddle.Up(puddle.Space.Size.Y - 0.3f).Position, Emitters.Drips(new(1, 0, 1)));
}
