/*
 * Builds the end of the level: a canteen to recover in, an arena under a furnace, and a burnt-out
 * passage into an oversized hall where the level finishes. Each method opens a way out of the
 * space it is given and furnishes what lies beyond. The first two return the new space for the
 * next to build on, so they must run in the order the player walks. Positions count from the
 * middle of a floor, x to the east and z to the north.
 */
using Talvore.Interactable;
using Talvore.Player.Equipment;
using static Talvore.Content.Ironworks;
using static Talvore.Content.Props;
using static Talvore.DataAssets.Composition.EnemyAIType;
using static Talvore.Player.Equipment.EquipmentType;

namespace Talvore.Content;

internal static partial class TheFoundry
{
    /// <summary>A breath, and a table laid for a long evening.</summary>
    private static Space TheLastStore(Space ramp)
    {
        ramp.At(0, 0, y: 2.6f).Glow(Heat, intensity: 5);
        ramp.Hang(HangingChain.Scaled(0.5f), x: 1.2f);
        var store = ramp.Ahead.Arch(width: 2.4f).Into("canteen", (9, 3.8f, 8), Offices);
        store.Hang(TubeLight, x: -2.5f);
        store.Hang(TubeLight, x: 2.5f);
        store.South.Put(Stove, at: 3);
        store.South.Put(KitchenCounter, at: -3).With(CookingPot);
        store.North.PutEach(Lockers, -3.4f, 3.4f).PutEach(AlarmLamp, -1.8f, 1.8f);
        store.East.Put(FamilyPortrait, askew: 12);
        store.West.Stain(Decals.HandPrints, at: 0, height: 1.8f, width: 2);
        // Spans the 9 m room from wall to wall, so nobody reaches the tables without crossing it.
        store.At(0, -2).Checkpoint("canteen", width: store.Size.X);
        store.At(-1, -3.2f, yaw: 20).View("canteen", pitch: 5);
        // The tables face each other, so forward means towards the aisle. Pickups at forward 0.25
        // lie within reach of it, while the place settings and chairs, at negative forward, end up
        // on the wall side.
        var (west, east) = (store.At(-2.8f, 0.4f, yaw: 90).Put(DiningTable), store.At(2.8f, 0.4f, yaw: -90).Put(DiningTable));
        foreach (var table in new[] { west, east }) table.With(PlaceSetting, forward: -0.3f).Spot.Ahead(-1).Put(DiningChair);
        west.Top(right: 0.9f, forward: 0.25f).ReturningAmmunition(R870);
        west.Top(forward: 0.25f).ReturningAmmunition(EquipmentType.Revolver);
        west.Top(right: -0.9f, forward: 0.25f).Syringe();
        east.Top(forward: 0.25f).ReturningAmmunition(EquipmentType.HuntingRifle);
        return store;
    }

    /// <summary>All that you have met comes at once, under a furnace with his face. There is no drop here, for the Fears' sake.</summary>
    private static Space EverythingAtOnce(Space canteen)
    {
        var floor = canteen.North.Doorway(width: 1.6f, height: 2.6f)
            .Into("casting floor", (28, 20, 30), Works with { Litter = [], Bay = 5 });
        floor.Entrance.Door("blast door", DoorKind.Steel);
        // At 1.33 the 15 m furnace stands 19.95 m tall under a 20 m roof, so a larger scale needs
        // a higher hall.
        floor.At(0, 10.6f, yaw: 180).BlastFurnace("furnace", scale: 1.33f);
        floor.Piers(-10, 0, 10);
        floor.South.Mains(height: 9);
        // There are piers at 10 but no truss, because the furnace fills the middle of the hall up
        // to the roof there.
        floor.Trusses(drop: 3, -10, 0);
        foreach (var (wall, side) in new[] { (floor.West, -1), (floor.East, 1) })
        {
            foreach (var z in new[] { -5, 5 })
            {
                floor.At(side * 7.5f, z, yaw: -side * 90).PourIntoBasin($"pour {side} {z}", height: 11);
                wall.Window(z, width: 3.4f, height: 5, sill: 10);
                wall.Put(Press.Scaled(1.7f), z);
            }

            var edge = wall.Gallery(height: 7.5f);
            edge.Right(-floor.Size.Z / 2).Railing(edge.Right(floor.Size.Z / 2));
            // A radius of 4.2 reaches from x 5.3 to 13.7, which clears the furnace on one side and
            // the wall at 14 on the other. The sign makes the pair turn opposite ways.
            floor.North.Wheel($"wheel {side}", at: side * 9.5f, height: 11.5f, radius: 4.2f, degreesPerSecond: side * 12);
            floor.South.Put(Tank.Scaled(1.5f), at: side * 10);
            floor.South.Put(Generator, at: side * 5);
            floor.At(side * 6, -8, y: 7).Glow(Cold, intensity: 34, range: 17);
            wall.PutEach(CagedLamp.Shining(2), -8.4f, 8.4f);
            floor.Hang(HangingLadle.Baked(), x: side * 4, z: side * 2 - 3, drop: 7 + side);
            floor.At(side * 3.6f, -2.5f, yaw: 90).Put(CastingTrough.Baked());
            floor.At(side * 5.6f, 10, yaw: side * 30).Put(OreCart.Scaled(1.3f));
        }

        floor.At(0, 2, y: 14).Glow(Cold, intensity: 35, range: 16);
        floor.At(-9.5f, 13).Put(SlagHeap.Scaled(1.5f));
        floor.At(0, 0).Stain(Decals.Scorch, 9);
        floor.At(0, -13).View("casting floor", pitch: -14, flashlight: false);
        // Lies 2 m before the arena's entry at z -8 and is as wide as the hall, so the blast comes
        // ahead of the first wave.
        floor.At(0, -10).Trigger("the blast", (floor.Size.X, 4, 1)).Moment(once: true)
            .Sound(Sounds.World.Ignite, gain: 2).Sound(Sounds.Scares.Rise).Shake(strength: 0.8f, seconds: 3).Flash(Grades.Shock);
        floor.Arena("everything", entry: floor.At(0, -8))
            .Wave(1.5f, (Dasher, floor.At(-4, 3, 180)), (Jumper, floor.At(4, 3, 180)), (Creature_Simple, floor.At(-10, 0, 120)),
                (Parasite, floor.At(10, 0, -120)), (FlyingDemon_Simple, floor.At(0, 2, 180, y: 6)))
            .Wave(3, (Mantis, floor.At(0, 4, 180)), (FlyingDemon_Simple, floor.At(0, 2, 180, y: 7)), (Creature_Small, floor.At(-10, 0, 90)),
                (Monster, floor.At(10, 9, -140)), (Radioactive, floor.At(-10, 9, 140)), (Fear_Big, floor.At(0, 4, 180)),
                (Jumper, floor.At(10, -10, -45)), (Dasher, floor.At(-10, -10, 45)));

        // For whoever runs dry.
        foreach (var side in new[] { -1, 1 })
        {
            floor.At(side * 12.6f, -8.4f).ReturningAmmunition(side < 0 ? R870 : AKM, $"south rounds {side}");
        }

        return floor;
    }

    /// <summary>It is spent. The iron gives way to wallpaper, and the furniture is too big.</summary>
    private static void TheWayOut(Space floor)
    {
        var ashes = floor.North.Arch(at: 9.5f, width: 2.4f, height: 3.4f)
            .Corridor("ash pit", length: 9, width: 4, height: 4.2f, Flues with { Floor = Materials.AshGround, Air = Emitters.Ash });
        floor.North.Put(CagedLamp.Shining(3, Cold), at: 9.5f, height: 4);
        ashes.At(0, 0, y: 3).Glow(Cold, intensity: 4);
        ashes.At(-1.3f, 2, yaw: 130).Put(RockingHorse);

        // Furniture and false door share this factor to stay in proportion: the door comes to 2.75
        // by 5.6 m, in a hall 8 m high.
        const float Grown = 2.5f;
        var hall = ashes.North.Arch(width: 2.4f).Corridor("his hall", length: 12, width: 6, height: 8, Styles.House);
        hall.West.Put(LongCaseClock.Scaled(Grown), at: 1);
        hall.East.Put(HallTable.Scaled(Grown), at: 2).With(TableLamp.Scaled(Grown).Shining(1.5f));
        hall.North.FalseDoor(width: 1.1f * Grown, height: 2.25f * Grown);
        hall.At(0, 0).Rug(2.4f, 11);
        hall.At(0, 2).Hum(Sounds.Loops.Clock);
        hall.At(0, -5).View("his hall", pitch: -12);
        // As wide as the hall and 1.5 m short of the false door, so the level ends before the
        // player can touch it.
        hall.At(0, 4.5f).Finish(width: hall.Size.X);
    }
}
