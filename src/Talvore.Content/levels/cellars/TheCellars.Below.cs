/*
 * Builds the lower part of the cellars as a chain of spaces. The drains give the well, the barrel
 * store off the well gives its gate, and the gate leads down to the tasting room, the press house
 * and the way out, where the level finishes. Each method takes the space or opening that the one
 * before it returned, so they have to be called in that order. Positions are measured from the
 * middle of a space, with x to the east and z to the north even in a corridor that runs east and
 * west; a yaw of 0 looks north and 90 looks east.
 */
using Talvore.Localization.DataAssets;
using static Talvore.Content.Props;
using static Talvore.DataAssets.Composition.EnemyAIType;
using static Talvore.Player.Equipment.EquipmentType;

namespace Talvore.Content;

// Under the cellars: the drains, the notebook and the press house.
internal static partial class TheCellars
{
    private static Space TheDrains(Space sump)
    {
        // The drain runs west from the sump, so one enters near x = 9 and walks towards -9.
        var drain = sump.West.Arch(width: 2.2f, height: 2.5f)
            .Corridor("drain", length: 18, width: 3, height: 3.4f, Footings with { Bay = 2, Litter = [Stones], FloorStains = [] });
        drain.Flooded().At(7.5f, 0, yaw: -90).View("drain");
        sump.West.Put(WallLantern, at: 1.8f);
        drain.North.Put(Outfall, at: 4, height: 1.1f);
        drain.South.Put(Outfall, at: -4, height: 1.1f);
        drain.South.Put(WallLantern.Shining(0.7f), at: 0);
        drain.At(2, -0.9f, yaw: 80).Put(WrappedBody);

        var well = drain.Ahead.Arch(width: 2.2f, height: 2.5f).Into("well", (7, 9, 7), Footings with { Roof = Roof.Flat, Pipes = null });
        well.Skylight(x: 0, z: 0, size: 1.6f, strength: 2.5f).Flooded().Line(3, Rubble, Barrel);
        well.Hang(HangingChain.Scaled(2), x: -0.9f, z: 0.5f);
        well.West.Put(Sluice);
        well.At(2.6f, 0.8f, yaw: -110).View("well", pitch: -12);
        Drip(well.Middle);
        // Turned by 90 degrees, the box spans the full three metres of the drain and is one metre
        // deep, so nobody can pass beside it. It lies beyond the lantern at 0. One creature waits
        // ahead in the well and the other rises behind, near the sump, which closes the way back.
        drain.At(-3, 0, yaw: 90).Trigger("past the lantern", (3, 3, 1)).Wakes(
            well.At(-0.4f, 0, yaw: -90).Lurker("looking up the well", Creature_Simple),
            drain.At(7.5f, 0, yaw: -90).Sleeper("wading after", Creature_Simple)).InTurn(1.5f);
        // A metre past the middle of the trigger, so whoever gets here has already set it off.
        drain.At(-4, 0).Step(StepKind.Fight);

        well.At(2.7f, 2.7f, yaw: -135).Put(Crate).Top().Ammunition(R870);
        // A side room that leads nowhere else, so the well is still what the next part builds on.
        WhereTheCatWent(well.North.Breach());
        return well;
    }

    /// <summary>
    /// A dead end with a chest and ammunition for those who look. One comes in at the south end, z
    /// = -4, and the chest stands against the far wall.
    /// </summary>
    private static void WhereTheCatWent(Opening breach)
    {
        var den =
            breach.Into("den", (5, 2.7f, 8), Stores with { Floor = Materials.Earth, Wall = Materials.RoughStone, Litter = [Props.Bones] });
        den.At(0, -3).View("den", pitch: 12);
        // The candle is placed from the grave's own spot, so it follows if the grave is moved.
        den.At(-1, 1.6f).Put(CellarProps.CatsGrave).Spot.Right(0.5f).Put(CellarProps.CandleEnd);
        den.West.Stain(Decals.Scratches, at: 1.4f, height: 0.6f, width: 1.1f);
        den.East.PutEach(Sacks, -1, 2.8f);
        den.West.Put(LeaningPlanks, at: -1.8f);
        den.At(1.2f, 3.3f).Put(Lantern.Shining(0.5f));
        // The entrance is six metres away, within the range of seven, so the whispers can be heard
        // from the breach.
        den.At(0, 2).Hum(Sounds.Loops.Whispers, range: 7);
        var chest = den.North.At(0.4f).Ahead(0.6f).Chest("chest");
        chest.Right(0.2f).Ammunition(R870);
    }

    /// <summary>Three great casks, and candlelight from a hole behind the third. It is a child's size, so one has to crouch.</summary>
    private static Opening TheThirdBarrel(Space well)
    {
        // The glow, the hint, the hand prints and the breach itself all use Hole, and the candle
        // stands a metre beside it, so they move together.
        const float CrawlHeight = 1.45f, Hole = -3.9f;
        var store = well.South.Arch(width: 1.8f, height: 2.5f).Into("barrel store", (8, 4.2f, 13), Footings with { Bay = 4.3f });
        well.South.Put(WallLantern, at: 1.7f);
        store.At(0.6f, 4.6f, yaw: 180).Checkpoint("barrel store");
        store.At(1.2f, -1.8f, yaw: 235).View("barrel-store", pitch: 4);
        // One comes in from the north, at z = 6.5, and so passes the casks in this order; the hole
        // comes three metres after the third.
        store.West.PutEach(Cask, 4.4f, 1.9f, -0.9f);
        store.East.PutEach(BarrelStack, 4.2f, 0.8f, -0.8f).PutEach(WineRack, -4.2f);
        store.Hang(FailingBulb.Shining(0.6f), z: 1.5f, drop: 0.7f);
        store.West.At(Hole, height: 0.7f).Ahead(0.4f).Glow(Firelight, intensity: 3);
        store.West.Hint(Hint.Crouch, at: Hole, height: 2);
        store.West.At(Hole - 1).Ahead(0.5f).Put(CellarProps.CandleEnd.Shining(1.6f));
        store.West.At(Hole).Ahead(1.4f).Turned(90).Stain(Decals.HandPrints, 0.9f);

        // As wide as the store, so it cannot be walked round. Two of the sleepers are ahead,
        // towards the gate, and one comes from the well behind.
        store.At(0, 1).Trigger("counting barrels", (store.Size.X, 3, 1)).Wakes(
            store.At(-1, -5, yaw: 20).Sleeper("from behind the third", Creature_Small),
            well.At(0, -1, yaw: 180).Sleeper("up out of the well", Creature_Simple),
            store.At(2, -5.4f).Sleeper("by the gate", Creature_Small)).InTurn(1.2f);
        store.At(0, 0.6f).Step(StepKind.Fight);

        var hole = store.West.Breach(at: Hole, width: 1.4f, height: CrawlHeight);
        var hide = hole.Into("hiding place", (4, 2.5f, 3.6f), Stores with { Floor = Materials.Earth, Pipes = null, Litter = [] });
        hide.At(1.4f, 0.2f, yaw: -95).View("hiding-place", pitch: 18, flashlight: false);
        hide.West.Stain(Decals.TallyMarks, at: 0.6f, height: 1.1f, width: 1.5f);
        hide.North.Stain(Decals.TallyMarks, at: -0.4f, height: 1, width: 1.5f);
        hide.North.Put(Sacks, at: -1.2f);
        hide.At(-0.3f, 1.1f, yaw: 170).Put(TeddyBear);
        hide.At(0.2f, -1.2f).Put(ToyBlocks);
        hide.At(-0.2f, 0.1f, yaw: 80).Rug(1.3f, 1.9f, Materials.Sackcloth);
        hide.South.Put(SmallCrate, at: -1.3f).With(CellarProps.CandleEnd);

        // Reached last but made first, because the book in the hiding place is handed this gate.
        // The caller builds on from the same opening.
        var gate = store.South.Arch(width: 2, height: 2.7f);
        // From here the order of the calls is the route: up to the hole, crouching through it, to
        // the book, back to the hole and crouching out again. Before is the side of the store and
        // After that of the hiding place.
        hole.Before.Visit();
        hole.After.Step(StepKind.CrouchTo);
        hide.At(-1.2f, -0.1f, yaw: 90).Book(BookPageLevelType.Level_2, gate.Gate("gate"));
        hole.After.Visit();
        hole.Before.Step(StepKind.CrouchTo);
        return gate;
    }

    /// <summary>A breath before the fight, with the table laid for one.</summary>
    private static Space TheTastingRoom(Opening gate)
    {
        var steps = gate.Stairwell("worn steps", rise: -2, width: 2.4f, height: 3);
        steps.East.Put(WallLantern, at: 1.8f, height: 2);
        var room = steps.Ahead.Arch(width: 2, height: 2.6f).Into("tasting room", (7, 3.8f, 7), Vaults);
        room.At(0, 2, yaw: 150).View("tasting-room", pitch: 8).Checkpoint("tasting room");
        room.West.PutEach(WineRack, -2.2f, 0, 2.2f);
        // The chair, the portrait, the rug and the table share -0.4, so that the table stands
        // squarely before the chair. Move them together.
        room.South.Put(Armchair, at: -0.4f);
        room.South.Put(FatherPortrait, at: -0.4f, height: 2.1f);
        room.At(-0.4f, -1).Rug(3, 3.4f);
        room.Line(5, Bottles, Bottles, Barrel);
        var table = room.At(-0.4f, -1.4f).Put(KitchenTable).With(Candlestick.Shining(2.4f), forward: -0.2f)
            .With(Bottle, right: 0.3f, forward: -0.25f);
        // The three supplies are spread over the table top, clear of the candlestick and the
        // bottle.
        table.Top(right: -0.4f, forward: 0.15f).ReturningAmmunition(R870);
        table.Top(right: 0.4f, forward: 0.15f).ReturningAmmunition(M1911);
        table.Top(forward: -0.15f).Magazine(M1911);
        return room;
    }

    /// <summary>The first arena, round a press that is too large for grapes. The last to come is the first of the hulks.</summary>
    private static Space ThePressHouse(Space tasting)
    {
        // The bays are as long as the spacing of the casks, 4.2 metres, so a change to one calls
        // for a change to the other.
        var hall = tasting.East.Arch(width: 2.2f, height: 2.7f).Into("press house", (21, 7.5f, 14), Vaults with { Bay = 4.2f });
        hall.At(-8.6f, -1.6f, yaw: 78).View("press-house", pitch: -8);
        // Turned by 90 degrees, the frame stands 3.7 metres wide across the line from the west
        // door to the east side, so it blocks both sight and shots along the middle.
        hall.At(1, 0, yaw: 90).Put(CellarProps.WinePress).Spot.Stain(Decals.BloodPool, 6.5f);
        hall.North.PutEach(Cask.Scaled(1.35f), -4.2f, 0, 4.2f).PutEach(BarrelStack, -8.4f, 8.4f);
        hall.South.PutEach(Cask.Scaled(1.35f), -4.2f, 0, 4.2f).PutEach(CrateStack, -8.4f, 8.4f);
        hall.Hang(BareBulb.Shining(2.6f), x: -4.2f, drop: 3.2f);
        hall.Hang(FailingBulb.Shining(2.8f), x: 6.4f, drop: 3.2f);
        hall.Hang(HangingChain, x: -2, z: 2);
        hall.Hang(HangingChain, x: 4, z: -2);
        foreach (var z in new[] { -3.5f, 3.5f }) hall.East.Window(z, width: 1.4f, height: 1.1f, sill: 3.6f);
        foreach (var z in new[] { -3f, 3f }) hall.West.Put(WallLantern, z);

        // Turns each arrival towards the middle of the hall, whichever side it comes from.
        Spot From(float x, float z) => hall.At(x, z).Facing(hall.Middle);
        // Thirteen enemies in waves of 3, 4, 3 and 3. The first wave stays in the eastern half,
        // opposite the entry, while each later one also uses the western half, so the player can
        // be taken from behind. The third has the shortest interval, 0.8, and the last the
        // longest, 4.
        hall.Arena("the pressing", entry: hall.At(-6, 0))
            .Wave(interval: 1.5f, (Creature_Small, From(8, 3)), (Creature_Small, From(8, -3)), (Creature_Simple, From(5, 2.5f)))
            .Wave(interval: 2, (Creature_Simple, From(-8, 3.5f)), (Creature_Small, From(8, 0)), (Creature_Simple, From(6, -3)),
                (Creature_Small, From(-8, -3.5f)))
            .Wave(interval: 0.8f, (Creature_Simple, From(-3, 3)), (Creature_Simple, From(4, -3)), (Creature_Simple, From(8, 3)))
            .Wave(interval: 4, (Monster, From(8, 0)), (Creature_Small, From(-8, 3)), (Creature_Small, From(-8, -3)));
        // Near the east wall, beyond the press as seen from the entry, so fetching it means
        // crossing the arena.
        hall.At(9.6f, 3, yaw: -90).Put(Barrel).Top().ReturningAmmunition(R870);
        return hall;
    }

    /// <summary>Green tile begins to show through the brick, and the light turns cold.</summary>
    private static void TheWayOut(Space hall)
    {
        var tiled = Vaults with { Dado = Materials.GreenTile, DadoHeight = 1.5f, Litter = [Papers] };
        // Climbs one metre, after the two that the worn steps went down.
        var ramp = hall.East.Arch(width: 2.2f, height: 2.8f).Corridor("ramp", length: 12, width: 2.8f, height: 3.2f, tiled, rise: 1);
        ramp.Hang(TubeLight, x: -5.2f, yaw: 90);
        ramp.North.Put(CagedLamp.Shining(0.6f, color: 0xCCF0E0), at: 1, height: 2.2f);
        var tunnel = ramp.Ahead.Arch(width: 2, height: 2.6f).Corridor("tiled tunnel", length: 10, width: 3, style: Styles.Ward);
        tunnel.Hang(FailingTubeLight, x: 0);
        tunnel.At(1.6f, 0.9f, yaw: -120).Put(Wheelchair);
        tunnel.Ahead.FalseDoor();
        ramp.At(2, 0, yaw: 90).View("way-out");
        // The finish lies in the middle of the tunnel, five metres short of the false door, so the
        // level ends before anyone has to open it.
        tunnel.At(0, 0, yaw: 90).Finish();
    }
}
