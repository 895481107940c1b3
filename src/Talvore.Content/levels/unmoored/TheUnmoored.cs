/*
 * Describes the level from the front door to the brink, and holds the list of steps for the whole
 * of it. Describe runs the steps in the order of play: each takes the Space in which the last one
 * ended, adds rooms through a doorway or gap in its walls, and returns the Space where the next
 * begins. Rooms are placed first, then furnished, then given triggers that wake sleeping enemies.
 * Calls such as Step, Pause and Cross also lay down a route in the order they are made, so moving
 * one changes the route. Wreckage supplies the styles, the broken walls and the things adrift.
 */
using Talvore.Localization.DataAssets;
using Talvore.Player.Equipment;
using static Talvore.DataAssets.Composition.EnemyAIType;
using static Talvore.Localization.DataAssets.LocalizationSceneObjectType;
using static Talvore.Player.Equipment.EquipmentType;

namespace Talvore.Content;

/// <summary>
/// Level 7. The rooms of the house, each on its own in a violet void. It is the morning that you left: out of the front door,
/// through every room again, to the bus stop.
/// </summary>
internal static partial class TheUnmoored
{
    /// <summary>Metres of an easy leap: a walking jump clears it.</summary>
    private const float Leap = 1.6f;

    /// <summary>
    /// Height for a wall that still stands high, where Torn gives a side left out only the 1.5 of
    /// KneeWall. It tops the vestibule, which is 3.6 high, and falls a little short of the
    /// parlour's 4.6.
    /// </summary>
    private const float Tall = 4.2f;

    /// <summary>
    /// Each local is the argument of the next call, because a room hangs from a wall of the one
    /// before it. A new stretch has to take the Space before it and pass its own last Space on.
    /// </summary>
    public static void Describe(LevelPlan level)
    {
        var parlour = OutOfTheDoor(level);
        var study = SteppingStones(parlour);
        var kitchen = HisRifle(study);
        var brink = TheLongHall(kitchen);
        var library = TheFloorGathers(brink);
        var dining = TheTable(library);
        TheBusStop(dining);
        // Asked of the level and not of a room, so one call covers the gaps made in all the steps
        // above.
        level.KillFalls();
    }

    /// <summary>The vestibule seems whole, until its door opens. In the parlour, the furniture lets go.</summary>
    private static Space OutOfTheDoor(LevelPlan level)
    {
        // All four walls are given Tall, more than the room's own height, so nothing looks broken
        // until the door opens. The player starts 1.5 from the south wall.
        var vestibule = level.Begin("vestibule", (6, 3.6f, 8), Wreckage.Hall, start: (0, -2.5f)).Torn(Tall, Tall, Tall, Tall);
        vestibule.Middle.Rug(1.8f, 6);
        vestibule.Hang(Props.CeilingLamp, z: 1.5f);
        vestibule.West.Put(Props.HallTable, at: 0.5f).With(Props.TableLamp, right: 0.3f);
        vestibule.West.Put(Props.WallMirror, at: 0.5f, askew: 6);
        vestibule.East.Message(ThereIsNowhereToGo_MessageDecal, at: 0.3f, height: 1.8f, width: 2.8f);
        vestibule.At(2.2f, 3.2f).Put(Props.CoatStand);
        vestibule.At(-1.1f, 3.1f, yaw: 20).Put(Props.Suitcase);
        vestibule.At(0.6f, -2.5f, yaw: -8).View("vestibule", pitch: -8);

        // Kept in a local because the corridor and the door are both made from this one opening.
        var frontDoor = vestibule.North.Doorway();
        var runner = frontDoor.Corridor("runner", length: 16, width: 2.6f, style: Wreckage.Bare);
        // The moment is put together now, but only its Play is hooked to the event, so it is heard
        // and felt when the door opens.
        frontDoor.Door("front door").OnDoorOpen += runner.Middle.Moment("nothing outside").Sound(Sounds.Scares.Impact)
            .Shake(0.3f, seconds: 2.5f).Play;
        runner.Middle.Rug(1.3f, 15, Materials.Carpet);
        // The runner is not Torn; its two pieces of wall are set by hand. This one reaches from
        // -5.5 to -1.5 and the east one from 0.5 to 5.5, so whatever hangs on them needs an at
        // within those bounds.
        runner.West.Ruin(at: -3.5f, width: 4, height: 3).Put(Props.Sconce, at: -3.5f);
        runner.East.Ruin(at: 3, width: 5, height: 3.2f).Put(Props.Sconce, at: 2.2f);
        runner.East.Put(Props.MotherPortrait, at: 3.6f, askew: -9);
        // The railings guard the stretches without wall: the east side from -7.8 to -1, and the
        // west side from 0 to 7.8.
        runner.At(1.2f, -7.8f).Railing(runner.At(1.2f, -1));
        runner.At(-1.2f, 0).Railing(runner.At(-1.2f, 7.8f));
        runner.At(0, -7).View("runner", pitch: -4);
        runner.At(-15, 4, y: 2).FarRoom(Props.Bed);
        runner.At(17, 8, y: -5).FarRoom(Props.Piano, size: 7);
        runner.At(9, 2, y: 5).FarStairs();
        // The clock stands some 64 metres off, beyond the 28 of DetailSight. Its turn of 3000
        // seconds is what makes Adrift draw it as far as the style's Sight; a turn of less than 90
        // would hide it from here.
        runner.At(-42, 48, yaw: 140, y: -22).Adrift(Props.LongCaseClock.Model.Scale(24), seconds: 3000);

        var parlour = runner.Ahead.Gap(width: 2.6f).Into("parlour", (12, 4.6f, 12), Wreckage.Parlour).Torn(north: 3.4f, east: Tall);
        parlour.Middle.Rug(5, 6);
        parlour.Hang(Props.Chandelier);
        parlour.East.Put(Props.Fireplace).With(Props.Vase, right: 0.5f);
        parlour.East.Put(Props.FatherPortrait, height: 2.3f);
        parlour.East.Put(Props.Piano, at: -3.6f).Top(right: 0.3f).Ammunition(R870);
        parlour.At(1.6f, 2.4f, yaw: 140).Put(Props.SheetedSofa);
        parlour.At(-4.8f, -4.6f).Put(Props.FloorLamp);
        parlour.At(-3, -4.5f, yaw: 35).View("parlour", pitch: -6);

        var lettingGo = parlour.Entrance!.Trigger("letting go").Moment().Sound(Sounds.Scares.Rise)
            .Flash(Grades.Dread, seconds: 3, fade: 1.5f);
        Prop[] loose = [Props.Armchair, Props.SideTable, Props.DiningChair, Props.Coffin, Props.RockingHorse, Props.Stool];
        foreach (var (index, prop) in loose.Index())
        {
            // The bearings run from -110 to 195 in steps of 61 degrees, and the distances repeat
            // as 2, 2.8 and 3.6. For index 4 that is a bearing of 134 at 2.8, so no two props rise
            // from the same place.
            var place = parlour.Middle.Turned(index * 61 - 110).Ahead(2 + index % 3 * 0.8f).Turned(150);
            // The result is dropped, so the loop counts on After and Do adding to lettingGo
            // itself. Each prop therefore leaves the floor 0.3 seconds after the one before it.
            lettingGo.After(0.3f).Do(place.Rising(prop.Name, prop, secondsPerMetre: 1 + index % 3 * 0.4f, seconds: 30).Move);
        }

        // The strip is as wide as the room, so it cannot be walked round. The mourners wait on
        // both sides of it, one ahead of the player and two behind.
        parlour.At(0, 1).Trigger("the middle", (12, 3, 1)).Wakes(
            parlour.At(-4.5f, 4.5f).Sleeper("first mourner", Jumper),
            parlour.At(4, -4.5f).Sleeper("second mourner", Jumper),
            parlour.At(-4, -3).Sleeper("third mourner", Creature_Simple)).InTurn(1.5f);
        parlour.At(-1.5f, 1.5f).Step(StepKind.Fight);
        return parlour;
    }

    /// <summary>The first leaps, by way of the pantry and the bathroom, and up the back stairs.</summary>
    private static Space SteppingStones(Space parlour)
    {
        // The east side is 0 because the leap from the parlour lands there; a standing wall would
        // be in its way, save at the opening.
        var pantry = parlour.West.Gap(at: 1, depth: Leap).Into("pantry", (5, 3, 5), Wreckage.Tiled).Torn(north: 3, east: 0, west: 3);
        pantry.Entrance!.Cross();
        pantry.North.Put(Props.Shelves, at: -0.8f);
        pantry.At(1.2f, 1.9f).Put(Props.Barrel).With(Props.Lantern);
        pantry.West.At().Ahead(0.6f).Chest("chest").Magazine(EquipmentType.M1911);
        pantry.At(-0.6f, -1.6f).Ammunition(EquipmentType.Revolver);
        // The pantry is a side trip. The route goes in, visits it and leaps back to the parlour
        // side of the gap, and these two calls must stay ahead of the landing's Cross.
        pantry.Entrance.After.Visit();
        pantry.Entrance.Before.Step(StepKind.JumpTo);

        parlour.North.Message(JustJump_MessageDecal, at: -3.4f, width: 2.6f).Hint(Hint.Jump, at: 3.2f);
        var landing = parlour.North.Gap(depth: Leap).Into("landing", (5, 3, 6), Wreckage.Bare, sill: 1).Torn(east: 0, south: 0, north: 3);
        landing.Entrance!.Cross();
        landing.North.Put(Props.LongCaseClock, at: -1).Spot.Up(1.8f).Hum(Sounds.Loops.Clock);
        landing.At(1.7f, 2.4f).Put(Props.FloorLamp);
        // Yaw 90 is east, towards the doormat, so whoever comes back here faces the next leap.
        landing.At(0, 0, yaw: 90).Checkpoint("landing", width: 6);

        var stone = landing.East.Gap(depth: Leap).Into("doormat", (4, 3, 4), Wreckage.Bare);
        stone.Entrance!.Cross();
        stone.Middle.Rug(2.4f, 2.4f).Up(0.3f).Glow(0xFFB468, intensity: 1.5f);
        stone.At(0, 1.6f).Put(Props.CandleCluster);
        var bathroom = stone.East.Gap(depth: Leap).Into("bathroom", (7, 3.2f, 7), Wreckage.Tiled, sill: 1)
            .Torn(east: 3.6f, south: 3, west: 0);
        bathroom.Entrance!.Cross();
        bathroom.Hang(Props.BareBulb);
        bathroom.At(2.6f, -0.6f, yaw: 90).Put(Props.Bath);
        bathroom.East.Put(Props.Sink, at: 1.6f).Top().Magazine(AKM);
        bathroom.East.Put(Props.WallMirror, at: 1.6f, height: 1.7f);
        bathroom.South.Put(Props.Toilet, at: 0.5f);
        bathroom.At(1.5f, -0.4f).Stain(Decals.BloodPool, 2);
        bathroom.At(-2.6f, 0.5f, yaw: 95).View("bathroom");
        // Plays once. The whisper comes first, and 1.2 seconds later the splash, the sting and the
        // flash. The splash comes from the bath's own place, so its numbers have to follow the
        // bath if that is moved.
        bathroom.At(1.4f, 1.5f).Trigger("at the mirror", (2, 3, 2)).Moment(once: true).Sound(Sounds.Scares.Whisper).After(1.2f)
            .Sound(Sounds.World.Splash, from: bathroom.At(2.6f, -0.6f)).Sound(Sounds.Scares.Sting, gain: 0.6f)
            .Flash(Grades.Shock, seconds: 0.3f);
        bathroom.At(14, -4, y: -3).FarRoom(Props.Stove, size: 5);

        var stairs = bathroom.North.Gap(at: -1, width: 2.4f).Stairwell("back stairs", rise: 5, width: 2.4f, style: Wreckage.Bare);
        stairs.Middle.Up(2.2f).Glow(0xC090FF, intensity: 3);
        stairs.At(0, -4.6f).View("back-stairs", pitch: -20);
        // The north and east walls are lower than a knee wall, which leaves the view open to the
        // side from which the demons of HisRifle come.
        return stairs.Ahead.Gap(width: 2.4f).Into("study", (10, 4, 10), Wreckage.Study).Torn(west: Tall, north: 1.2f, east: 1.2f);
    }

    /// <summary>His hunting rifle, and three things far enough away to need it. Then a road that is not there yet.</summary>
    private static Space HisRifle(Space study)
    {
        study.At(0, -3).Checkpoint("study", width: 10);
        study.Middle.Rug(4, 5);
        study.West.PutEach(Props.Bookcase, -2.2f, -0.9f, 2.4f);
        study.West.Put(Props.LandscapePainting, at: 0.8f);
        study.At(-3.6f, 4, yaw: 130).Put(Props.Armchair);
        study.At(3.8f, -3.9f).Put(Props.FloorLamp);
        var desk = study.At(0, 1.2f, yaw: 180).Put(Props.Desk).With(Props.TableLamp, right: 0.55f, forward: -0.15f);
        study.At(0.4f, -2.6f, yaw: -5).View("study");
        // Kept in a local for the sound that is hooked to it below.
        var rifle = desk.Top(right: -0.1f).Gun(EquipmentType.HuntingRifle);
        study.At(-1.6f, 1.4f, yaw: 180).Put(Props.SideTable).Top().ReturningAmmunition(EquipmentType.HuntingRifle);
        // The strip spans the room just south of the desk, so the demons are stirred on the way to
        // the rifle and not by taking it. They start 6 to 17 out, beyond the walls.
        study.At(0, 0).Trigger("at the desk", (10, 3, 1)).Wakes(
            study.At(-3, 17, y: 3).Sleeper("first demon", FlyingDemon_Simple),
            study.At(9, 15, y: 5).Sleeper("second demon", FlyingDemon_Simple),
            study.At(17, 6, y: 2).Sleeper("third demon", FlyingDemon_Simple)).InTurn(3);
        // Taking the rifle only plays a sound; it wakes nothing.
        rifle.OnGetInteracted += study.Middle.Moment("wings").Sound(Sounds.Scares.Impact).Play;
        // Three demons at 3 seconds apart need 6 until the last one wakes, so a wait of 7 has them
        // all up before the fight step.
        study.At(2, 0).Pause(seconds: 7).Step(StepKind.Fight);
        study.At(-4, 26, y: 7).FarStairs(steps: 30);
        study.At(-19, 8, y: -2).FarRoom(Props.Wardrobe);

        var kitchen = study.East.Gap(depth: 18).Into("kitchen", (14, 4, 13), Wreckage.Tiled).Torn(east: Tall, south: 3.2f);
        study.At(2.5f, 0, yaw: 90).View("road", pitch: 6);
        // The gap of 18 is too wide to leap, and the road needs the kitchen's west side as its far
        // end, so the kitchen is made before it.
        study.East.At().MovingRoad("road", kitchen.West.At(), width: 2.8f);
        kitchen.Hang(Props.CeilingLamp, x: -3);
        kitchen.Hang(Props.CeilingLamp.Flickering(), x: 3);
        kitchen.East.Put(Props.Stove, at: 1);
        kitchen.East.PutEach(Props.KitchenCounter, -0.6f, -2.2f);
        kitchen.South.Put(Props.Sideboard, at: 1).With(Props.PlateStack).Top(right: 0.5f).Ammunition(R870);
        kitchen.South.Message(Clumsy_MessageDecal, at: -2, width: 2.2f);
        kitchen.At(1, 0.5f, yaw: 20).Put(Props.KitchenTable).With(Props.CookingPot, right: 0.4f).Top(right: -0.3f)
            .Magazine(EquipmentType.HuntingRifle);
        // The stacks circle the table's own place, 1.4 out in x and 1 in z, rising from 1.6 to 3.7
        // under a room height of 4. The angle is in radians here, as MathF wants, and not in
        // degrees as in Turned.
        for (var i = 0; i < 7; i++)
            kitchen.At(1 + MathF.Sin(i * 2.4f) * 1.4f, 0.5f + MathF.Cos(i * 2.4f), y: 1.6f + i * 0.35f)
                .Adrift(Props.PlateStack.Model, seconds: 9 + i);
        kitchen.At(-5.5f, 2, yaw: 105).View("kitchen");
        // The margin draws the trigger in from the walls, so the player is well inside before
        // anything stirs. The cook and scullion of each pair wait in opposite corners, with the
        // demon between the pairs.
        kitchen.Trigger("in the kitchen", margin: 3.5f).Wakes(
            kitchen.At(5, 4.5f).Sleeper("cook", Dasher),
            kitchen.At(-4.5f, -4.5f).Sleeper("scullion", Jumper),
            kitchen.At(4, 15, y: 4).Sleeper("demon", FlyingDemon_Simple),
            kitchen.At(4.5f, -4.5f).Sleeper("second cook", Dasher),
            kitchen.At(-4.5f, 4.5f).Sleeper("second scullion", Jumper)).InTurn(2);
        kitchen.At(-2, 2).Pause(seconds: 3).Step(StepKind.Fight);
        return kitchen;
    }

    /// <summary>The portraits hang where the walls were. At the end is the nursery, and the last notebook.</summary>
    private static Space TheLongHall(Space kitchen)
    {
        var hall = kitchen.North.Doorway(at: 2).Corridor("long hall", length: 30, width: 3.6f, style: Wreckage.Bare)
            .Torn(north: 0, east: 1.2f, south: 0, west: 1.2f);
        hall.Entrance!.Door("kitchen door");
        hall.Middle.Rug(1.6f, 29, Materials.Carpet);
        hall.At(0, -13).Checkpoint("long hall");
        hall.At(0.4f, -13).View("long-hall", pitch: -3);
        Prop[] family = [Props.FamilyPortrait, Props.MotherPortrait, Props.FatherPortrait, Props.FatherPortrait];
        foreach (var (index, portrait) in family.Index())
        {
            // Even portraits go west and odd ones east, with a sconce facing each. Both arms give
            // the same at: -9, -2.5, 4 and 10.5, all within the hall's half-length of 15.
            var (wall, opposite, at) = index % 2 == 0 ? (hall.West, hall.East, index * 6.5f - 9) : (hall.East, hall.West, index * 6.5f - 9);
            // Each portrait is larger and higher than the last: scale 1.3 at height 2.2 for the
            // first, 2.35 at 2.8 for the fourth. The walls stand only 1.2, so they hang on
            // nothing. The tilt swings from -7 to 8.
            wall.Put(portrait.Scaled(1.3f + index * 0.35f), at, height: 2.2f + index * 0.2f, askew: index * 5 - 7);
            opposite.Put(Props.Sconce, at);
        }

        // As wide as the hall, so it cannot be passed by. The uncle faces back down the hall from
        // its far end, and the demons start 11 to either side, out in the void.
        hall.At(0, -6).Trigger("halfway", (3.6f, 3, 1)).Wakes(
            hall.At(0, 12, yaw: 180).Sleeper("uncle", Monster),
            hall.At(-11, 6, y: 3).Sleeper("left demon", FlyingDemon_Simple),
            hall.At(11, 9, y: 4).Sleeper("right demon", FlyingDemon_Simple)).InTurn(3.5f);
        hall.At(0, -4).Pause(seconds: 4).Step(StepKind.Fight);
        hall.At(22, 0, y: -4).FarRoom(Props.Bath);
        hall.At(34, 40, yaw: 220, y: -20).Adrift(Props.DiningChair.Model.Scale(42), seconds: 3000);

        var nursery = hall.Ahead.Doorway().Into("nursery", (9, 3.6f, 9), Wreckage.Parlour)
            .Torn(north: Tall, east: 3.4f, south: 3, west: Tall);
        nursery.Entrance!.Door("nursery door");
        nursery.Trigger("the nursery").Graded(Grades.Relief);
        nursery.Middle.Rug(3.4f, 3.4f);
        nursery.East.Put(Props.ChildsBed, at: 1.6f);
        nursery.East.Put(Props.Nightstand, at: 0.4f).Top().Radio("music box");
        nursery.At(3.4f, -3.2f).Put(Props.FloorLamp);
        nursery.At(2.3f, -1.2f, yaw: 60).Put(Props.Suitcase);
        nursery.North.Put(Props.Wardrobe, at: 2.4f);
        foreach (var (index, toy) in new[] { Props.TeddyBear, Props.RockingHorse, Props.Doll, Props.ToyBlocks }.Index())
        {
            // A quarter turn apart and 2 out, from height 2.3 to 3.5. Adrift draws its tilt and
            // direction from the position, so moving a toy also changes how it hangs and turns.
            nursery.Middle.Turned(index * 90).Moved(0, 2.3f + index * 0.4f, 2).Adrift(toy.Model, seconds: 20 + index * 6);
        }

        nursery.At(-0.5f, -3.6f, yaw: 15).View("nursery", pitch: -5);
        nursery.South.Put(Props.Dresser, at: -2.6f);
        var wayOn = nursery.West.Doorway(width: 1.8f, height: 2.6f);
        var passage = wayOn.Corridor("passage", length: 7, width: 2.2f, style: Wreckage.Bare).Torn(east: 0, west: 0);
        // The book is handed the gate that closes the way on, so the passage and the brink lie
        // behind the last notebook.
        nursery.North.At(-1).Ahead(0.5f).Book(BookPageLevelType.Level_7, wayOn.Gate("nursery gate"));
        // The west side is left open because TheFloorGathers lays its floor from there.
        return passage.Ahead.Gap(width: 2.2f).Into("brink", (7, 3, 6), Wreckage.Bare).Torn(west: 0);
    }

    /// <summary>
    /// Appends a wait to the route and hands back the same spot, so that Step can follow in one
    /// chain. It has to come before Step, since the route is kept in the order of the calls.
    /// </summary>
    private static Spot Pause(this Spot spot, float seconds)
    {
        spot.Level.Route.Add(new RouteStep(StepKind.Wait, spot) { Seconds = seconds });
        return spot;
    }
}
