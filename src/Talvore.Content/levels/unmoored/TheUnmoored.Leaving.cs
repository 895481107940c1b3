/*
 * Builds the last stretch of the level, from the brink to the room behind the steel door where the
 * level finishes. Each method takes the Space that the one before it returned and hangs its rooms
 * from a wall of that Space, so TheFloorGathers, TheTable and TheBusStop have to run in that
 * order. Places are measured from the middle of a room, and those beyond half its size lie out in
 * the void. Enemies are set down asleep for a trigger to wake, except in the dining room, which
 * sends them in waves.
 */
using Talvore.Player.Equipment;
using static Talvore.DataAssets.Composition.EnemyAIType;
using static Talvore.Localization.DataAssets.LocalizationSceneObjectType;
using static Talvore.Player.Equipment.EquipmentType;

namespace Talvore.Content;

internal static partial class TheUnmoored
{
    /// <summary>There is nothing to do but to walk off the edge, and the floor comes to meet you.</summary>
    private static Space TheFloorGathers(Space brink)
    {
        brink.At(2, 0, yaw: -90).Checkpoint("brink", width: 6);
        brink.At(2.6f, 0.5f, yaw: -88).SignatureView("brink", pitch: -2);
        brink.At(-3, 2.4f).Put(Props.FloorLamp);
        brink.At(-3, -2.4f).Put(Props.SideTable).With(Props.Candlestick);
        brink.At(1.5f, 2.2f, yaw: 180).Put(Props.Trunk).Top().ReturningMagazine(EquipmentType.HuntingRifle);
        brink.At(-14, 13, y: 3).FarStairs(steps: 28);
        brink.At(-16, -14, y: -3).FarRoom(Props.Cot, size: 5);
        brink.At(-26, 15, y: 9).FarRoom(Props.Sideboard, size: 8);
        brink.At(-34, -16, y: 11).FarRoom(Props.Bed, size: 7);

        // Torn puts its work off with Later and reads the openings only when that runs, so the
        // doorway that TheTable cuts in the north wall is still left clear.
        var library = brink.West.Gap(depth: 15).Into("library", (13, 5, 12), Wreckage.Study).Torn(north: Tall, west: 5.5f);
        // A gap of 15 is far beyond the 1.6 of Leap, so this floor is the way over. It needs a
        // spot at both ends, which is why the library is made first.
        brink.West.At().FloatingFloor("gathering floor", library.East.At(), width: 4.5f);
        library.Middle.Rug(6, 5);
        library.Hang(Props.Chandelier);
        library.West.PutEach(Props.Bookcase, -3.6f, -2.3f, 2.3f, 3.6f);
        library.North.PutEach(Props.Bookcase, -4.2f, 3.9f);
        library.At(2, -3, yaw: -30).Put(Props.Armchair);
        library.At(3.4f, -3.6f).Put(Props.SideTable).Top().Ammunition(EquipmentType.Revolver);
        library.At(-2, 3, yaw: 10).Put(Props.Desk).With(Props.TableLamp, right: -0.5f);
        // The stacks climb in a closing spiral: from height 2.6 and 3.2 out to height 5.9 and 1.55
        // out. Steps of 47 degrees give the twelve of them twelve different bearings. One turn
        // takes 8 to 19 seconds, which is under Slow, so Adrift draws them only within
        // DetailSight.
        for (var i = 0; i < 12; i++)
            library.Middle.Turned(i * 47).Moved(0, 2.6f + i * 0.3f, 3.2f - i * 0.15f).Adrift(Props.BookStack.Model, seconds: 8 + i);
        library.At(5, -1.5f, yaw: -75).View("library", pitch: -8);
        // The readers sleep inside the room, whose half-size is 6.5 by 6. The demons at z -17 and
        // x 18 start out in the void and fly in, so the two kinds come by turns.
        library.Trigger("among the shelves", margin: 2).Wakes(
            library.At(-4, -4).Sleeper("reader", Parasite),
            library.At(2, -17, y: 3).Sleeper("first demon", FlyingDemon_Simple),
            library.At(-4, 3).Sleeper("second reader", Parasite),
            library.At(18, -7, y: 5).Sleeper("second demon", FlyingDemon_Simple)).InTurn(2);
        library.Middle.Pause(seconds: 4).Step(StepKind.Fight);
        return library;
    }

    /// <summary>The knot opens the way down to the table at which he slept.</summary>
    private static Space TheTable(Space library)
    {
        var wayDown = library.North.Doorway(width: 1.8f, height: 2.6f);
        var stairs = wayDown.Stairwell("stairs down", rise: -4, width: 2.2f, style: Wreckage.Bare);
        // TryOpenGate is handed over, not called: it runs when the knot is solved. The gate closes
        // the same doorway that the stairs start from, so the knot holds the way down.
        library.West.At().Ahead(0.25f).RopePuzzle("knot", RopeLayout.Hard, solved: wayDown.Gate("library gate").TryOpenGate);

        var anteroom = stairs.Ahead.Gap(width: 2.2f).Into("anteroom", (6, 3.4f, 7), Wreckage.Dining).Torn(north: 3.4f, east: 3);
        anteroom.At(0, -1).Checkpoint("anteroom", width: 6);
        anteroom.Hang(Props.CeilingLamp);
        var sideboard = anteroom.East.Put(Props.Sideboard);
        sideboard.Top(right: -0.5f).ReturningMagazine(AKM);
        sideboard.Top(right: 0.5f).Ammunition(R870);
        anteroom.At(-2, 1.5f, yaw: 90).Put(Props.SideTable).Top().ReturningSyringe();

        var dining = anteroom.North.Doorway(width: 1.8f, height: 2.6f).Into("dining room", (18, 6, 18), Wreckage.Dining)
            .Torn(north: 3, west: 2.2f);
        dining.Middle.Rug(7, 10);
        dining.Hang(Props.Chandelier.Scaled(1.6f));
        dining.At(0, 1, yaw: 90).Put(Props.DiningTable).With(Props.Candlestick).With(Props.PlaceSetting, right: -0.9f)
            .With(Props.Bottles, right: 0.8f);
        dining.At(0, 2.8f, yaw: 180).Put(Props.SheetedFigure);
        // Six chairs ring the table's own place, 3 out and 60 degrees apart. The remainder is
        // taken before the product, so the heights run 2.2, 2.9, 3.6 and then again. The last half
        // turn makes each chair face the table.
        for (var i = 0; i < 6; i++)
            dining.At(0, 1).Turned(i * 60 + 30).Moved(0, 2.2f + i % 3 * 0.7f, 3).Turned(180)
                .Adrift(Props.DiningChair.Model, seconds: 24 + 3 * i);
        foreach (var (x, z) in new[] { (-5, -5), (5, -5), (-5, 5), (5, 5) })
        {
            // The height follows the corner: 1.95 at (-5, -5), 3.2 at the two mixed corners and
            // 4.45 at (5, 5). The 8f keeps the division from dropping its fraction.
            dining.At(x, z).Column(width: 0.7f, height: 3.2f + (x + z) / 8f);
            // Spread to 8 from the middle, 1 short of the walls, behind the columns.
            dining.At(x * 1.6f, z * 1.6f).Put(Props.Candelabrum);
        }

        dining.North.Message(GuiltyLiar_MessageDecal, at: -5, width: 2.6f);
        dining.At(-2.5f, -7, yaw: 15).View("dining-room", pitch: -8);
        dining.At(-24, 6, y: 4).FarRoom(Props.Sofa, size: 7);
        // The waves bring three, four and three enemies, at longer intervals each time. The flyer
        // of the first wave starts at x -15, well outside the room's half-width of 9.
        dining.Arena("the table", entry: dining.At(0, -4))
            .Wave(interval: 1.5f, (Jumper, dining.At(-6, 7)), (Jumper, dining.At(6, 7)), (FlyingDemon_Simple, dining.At(-15, 6, y: 4)))
            .Wave(interval: 2, (Dasher, dining.At(-7, -2)), (Jumper, dining.At(6, 4)), (Dasher, dining.At(7, -2)), (Jumper, dining.At(0, 7)))
            .Wave(interval: 2.5f, (Monster, dining.At(0, 7)), (Dasher, dining.At(6, 6)), (Jumper, dining.At(-7, 0)));

        // By the door, for whoever has emptied his guns at the demons.
        dining.At(-7, -7.5f).ReturningAmmunition(EquipmentType.Revolver);
        dining.At(7, -7.5f).ReturningAmmunition(EquipmentType.HuntingRifle);
        return dining;
    }

    /// <summary>A road, a leap and one more floor lead to the stop. What comes for you there is not the bus.</summary>
    private static void TheBusStop(Space dining)
    {
        // Torn skips a side of height 0 altogether, door casing included. The frame still comes
        // from the dining room's north wall, which stands and is cased on both its faces.
        var porch = dining.North.Doorway(width: 1.8f, height: 2.6f).Into("porch", (5, 3.4f, 5), Wreckage.Street).Torn(north: 0, south: 0);
        porch.Middle.Checkpoint("porch", width: 5);
        porch.At(1.9f, 1.9f).Put(Props.Lantern);
        porch.At(-1.7f, 0.5f).ReturningAmmunition(EquipmentType.HuntingRifle);

        var pavement = porch.North.Gap(depth: 16).Into("pavement", (6, 4, 6), Wreckage.Street).Torn(south: 0, east: 0);
        porch.North.At().MovingRoad("garden path", pavement.South.At(), width: 2.8f);
        pavement.At(-2, 2).Put(Props.LampPost);
        // As large as the pavement's floor, so the demon wakes wherever the road sets the player
        // down.
        pavement.At(0, 0, yaw: 90).Trigger("on the pavement", (6, 3, 6))
            .Wakes(pavement.At(9, 13, y: 4).Sleeper("last demon", FlyingDemon_Simple));
        pavement.Middle.Pause(seconds: 2).Step(StepKind.Fight);

        var stop = pavement.East.Gap(depth: 12).Into("bus stop", (14, 4, 8), Wreckage.Street).Torn(north: 2.6f, east: 4.5f, west: 0);
        pavement.East.At().FloatingFloor("crossing", stop.West.At());
        stop.At(-3, 3).Put(Props.LampPost.Flickering());
        stop.North.Put(Props.WaitingBench, at: -1).Top(right: 0.5f).Up(-0.4f).Put(Props.Suitcase);
        stop.North.Put(Props.WallClock, at: 1.2f, height: 2);
        stop.At(-1.5f, -3).Put(Props.IronRailings);
        stop.At(-5.5f, -1, yaw: 75).View("bus-stop", pitch: -4);

        // The next place shows through the door before it is opened.
        var lastDoor = stop.East.Doorway();
        // Changing Bare keeps its lack of litter, border and air, and swaps only floor and dado.
        // The west side is 0 because the bus stop's east wall already stands there and frames the
        // door.
        var beyond = lastDoor.Into("beyond", (5, 3, 3), Wreckage.Bare with { Floor = Materials.TreadPlate, Dado = Materials.RivetedPlate })
            .Torn(north: 3.4f, east: 4, south: 3.4f, west: 0);
        lastDoor.Door("furnace door", DoorKind.Steel);
        lastDoor.Before.Up(0.3f).Glow(0xFF6A20, intensity: 4).Hum(Sounds.Loops.Machine);
        beyond.East.Put(Props.AlarmLamp, height: 2.2f);
        beyond.At(1.6f, 0, y: 1).Glow(0xFF6A20, intensity: 9);
        beyond.Things.Emit(beyond.Middle.Up(2).Position, Emitters.Embers(new(5, 5, 3)));
        // The finish lies inside the room and not at the door, so the player has to step through.
        beyond.Middle.Finish();
    }
}
