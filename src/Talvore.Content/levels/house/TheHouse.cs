/*
 * Lays the first level over the rooms that House builds: doors, hints, supplies, triggers and
 * monsters. Describe makes one House and passes it to a method for each stretch, in the order in
 * which the player walks them. From the bedroom on, the rooms are made here: IntoTheWall hangs a
 * corridor and stairs on the breach it is given, and TheUndercroft goes on from there to the
 * finish. Keep the order of the steps, because LevelRules looks for a way from each to the next
 * and wants the finish last.
 */
using Talvore.Localization.DataAssets;
using static Talvore.DataAssets.Composition.EnemyAIType;
using static Talvore.Player.Equipment.EquipmentType;

namespace Talvore.Content;

/// <summary>
/// Level 1. You come back on the night that he dies. Round the ground floor, up the back stairs, to his bedroom, and into its wall.
/// </summary>
internal static partial class TheHouse
{
    public static void Describe(LevelPlan level)
    {
        var house = new House(level, isNight: true, start: (0, -17));
        house.Hall.At(-2.6f, -5.2f, yaw: 22).View("hall", pitch: -7);
        house.Yard.At(0, -6).View("front", pitch: -12, flashlight: false);
        // Adds only props and a barrier, no step, so it does not disturb the route that begins
        // below.
        BarricadeTheStairs(house.Hall);

        ComingHome(house);
        TheWake(house);
        TheLongHall(house);
        TheKitchens(house);
        Upstairs(house);
        HisBedroom(house);
    }

    /// <summary>Up the lane in the rain, and into the hall as the clock strikes.</summary>
    private static void ComingHome(House house)
    {
        var (yard, hall) = (house.Yard, house.Hall);
        house.Lane.At(1.5f, 0.8f, yaw: -140).Put(Props.Fence).Spot.Moved(0, 0.9f, 0.12f).Hint(Hint.Move);
        yard.North.Hint(Hint.Flashlight, at: -1.8f).Hint(Hint.Interact, at: 1.8f);
        // As wide as the yard, so nobody walks up to the house without crossing it.
        yard.At(0, 1).Trigger("thunder", (yard.Size.X, 3, 1)).Moment().Sound(Sounds.World.Thunder).Shake(strength: 0.2f, seconds: 2);
        house.Vestibule.Entrance.Door("front door");

        // One spot serves both the ticking and the chime, so the two come from the same place on
        // the wall.
        var clock = hall.West.At(2.7f, height: 1.8f);
        clock.Hum(Sounds.Loops.Clock, range: 11);
        // The footsteps follow the chime and are set at the height of the upper floor, so they are
        // heard from overhead.
        hall.Entrance.Trigger("the hour").Moment(once: true)
            .After(1).Sound(Sounds.World.ClockChime, from: clock)
            .After(4).Sound(Sounds.Scares.Footsteps, from: hall.At(-3, 5, y: House.Upstairs));
        hall.West.Hint(Hint.Run, at: -5.4f);
        hall.At(0, -3).Visit();
    }

    /// <summary>Nothing here can hurt you. Something small gets out from under the coffin, and his pistol is on his desk.</summary>
    private static void TheWake(House house)
    {
        var (parlour, library, study) = (house.Parlour, house.Library, house.Study);
        parlour.Entrance.Door("parlour door");
        parlour.At(3.2f, -0.2f, yaw: -85).View("parlour", pitch: 4);
        // Its two further spots are in the library and the study, the rooms that the route visits
        // next, so it flees ahead of the player.
        var mourner = parlour.At(-1.9f, -0.6f).Runaway("mourner", Creature_Small, library.At(-2, -1.5f), study.At(1, 1));
        parlour.At(1.8f, 0).Trigger("by the coffin", (1, 3, parlour.Size.Z)).Wakes(mourner);
        house.ParlourTable.Top(right: -0.15f).Radio();
        house.ParlourTable.Front().Visit();

        library.At(-2.4f, -2.2f, yaw: 50).View("library");
        library.At(2.6f, -0.6f).Visit();
        study.At(1.4f, 1.6f, yaw: -150).View("study", pitch: 5);
        // The hints for shooting and aiming and the boards across the long hall all lie beyond
        // this pistol. LevelRules also reports a gun that is not on the route.
        house.HisDesk.Top(forward: -0.1f).Turned(180).Gun(M1911);
        study.North.Hint(Hint.Inventory, at: -1.7f);
        house.Passage.Entrance.Door("study door");
        house.Passage.West.Hint(Hint.Shoot, at: -1.2f);
        house.Passage.East.Hint(Hint.Aim, at: -1.4f);
        house.LongHall.Entrance.Boards("boards");
    }

    /// <summary>The Fear comes down the whole length of it, and is gone. Then the first real fight, round the dining table.</summary>
    private static void TheLongHall(House house)
    {
        var (hall, sewing, glass, dining) = (house.LongHall, house.SewingRoom, house.Conservatory, house.DiningRoom);
        // Stands before the rush at x = -7.5. It also moves the point from which Stores in
        // LevelRules counts ammunition: for a later fight, what lies before the last checkpoint no
        // longer helps, unless it is in the fight's own space.
        hall.At(-10, 0, yaw: 90).View("long-hall").Checkpoint("long hall", width: 2.6f);
        hall.North.Hint(Hint.Reload, at: -7.65f);
        // Kept in a variable because two things hang on the same crossing: the figure at the far
        // end, 9.6 + 7.5 = 17.1 away and facing the player, and the thunder and flash.
        var rush = hall.At(-7.5f, 0, yaw: 90).Trigger("the rush", (2.6f, 3, 1));
        rush.Wakes(hall.At(9.6f, 0, yaw: -90).Scare("fear"));
        rush.Moment(once: true).Sound(Sounds.World.Thunder).Sound(Sounds.Scares.Rise).Flash(Grades.Dread, seconds: 4);

        sewing.Entrance.Door("sewing room door");
        sewing.At(0, -1.6f, yaw: 10).View("sewing-room");
        house.SewingTable.Top(right: -0.2f).Ammunition(M1911);

        // The way back from the potting bench is not empty.
        glass.Entrance.Door("conservatory door");
        glass.At(3.6f, -0.8f, yaw: -75).View("conservatory");
        house.PottingBench.Top(right: -0.5f, forward: 0.15f).Magazine(M1911);
        // Sprung at the west end, when the first sleeper stands between the player and the way
        // back and the second waits outside in the long hall.
        glass.At(-3.2f, 0).Trigger("the far end", (2.4f, 3, glass.Size.Z)).Wakes(
            glass.At(3.2f, 0.8f, yaw: -90).Sleeper("in the ferns", Creature_Small),
            hall.At(0, 0, yaw: -90).Sleeper("follower", Creature_Small)).InTurn(3);
        // Within the trigger, which covers x from -4.4 to -2, so whoever gets here has set it off.
        glass.At(-2.4f, -0.6f).Step(StepKind.Fight);
        // Leads the route back out into the long hall, where the follower wakes.
        sewing.Entrance.Before.Step(StepKind.Fight);

        dining.Entrance.Door("dining room door");
        dining.West.Message(LocalizationSceneObjectType.Clumsy_MessageDecal, at: -2.4f, height: 1.7f, width: 1.5f);
        dining.At(-2, -4.6f, yaw: 22).View("dining-room");
        dining.Entrance.Trigger("dining room").Wakes(
            dining.At(2.3f, 2.2f, yaw: -90).Lurker("first guest", Creature_Small),
            dining.At(2.2f, -3.4f, yaw: -20).Lurker("second guest", Creature_Small)).InTurn(1.5f);
        dining.Entrance.After.Step(StepKind.Fight);
        // The height is written out here instead of coming from a piece's Top, so this magazine
        // does not move along if the furniture does.
        dining.At(0.3f, -0.6f, yaw: 90, y: 0.78f).Magazine(M1911);
    }

    /// <summary>
    /// From the kitchen by way of the pantry and scullery to the back stairs. Both fights start at
    /// a threshold, but the second is sprung on entering the pantry while the maid waits in the
    /// scullery, where its fight step is.
    /// </summary>
    private static void TheKitchens(House house)
    {
        var (kitchen, pantry) = (house.Kitchen, house.Pantry);
        kitchen.Entrance.Door("kitchen door");
        kitchen.North.Hint(Hint.Heal, at: -0.15f);
        kitchen.At(2, 2.6f, yaw: -140).View("kitchen", pitch: 4);
        kitchen.Entrance.Trigger("kitchen").Wakes(kitchen.At(-1.9f, -2.1f, yaw: 200).Lurker("cook", Creature_Small));
        kitchen.Entrance.After.Step(StepKind.Fight);
        house.KitchenTable.Top(right: 0.2f).Magazine(M1911);
        pantry.Entrance.Door("pantry door", DoorKind.Planked);
        // A spot on a wall looks into the room, so Ahead brings the chest out from the wall and
        // not into it.
        pantry.East.At(-0.9f).Ahead(0.6f).Chest("chest").Syringe();
        pantry.Entrance.Trigger("pantry").Wakes(house.Scullery.At(-0.5f, 1).Sleeper("maid", Creature_Small));
        house.Scullery.Middle.Step(StepKind.Fight);
        house.BackStairs.At(0, -4).View("back-stairs", pitch: -18);
    }

    /// <summary>The lumber room pays for the detour. The notebook is in the nursery, and opens the way to the gallery.</summary>
    private static void Upstairs(House house)
    {
        var (lumber, hall, nursery) = (house.LumberRoom, house.UpperHall, house.Nursery);
        // Fights from here on are reckoned from this checkpoint, so magazines left downstairs no
        // longer count towards them.
        house.Landing.Middle.Checkpoint("upstairs");
        lumber.Entrance.Door("lumber room door", DoorKind.Planked);
        lumber.At(-1.6f, -2.2f, yaw: 45).View("lumber-room");
        lumber.At(2.4f, 2.4f, yaw: 180).Chest("chest").Ammunition(M1911);
        // Covers x from 1 to 3.4 and z from 0.5 to 2.9, which takes in the chest. One sleeper is
        // in the opposite corner and the other outside on the landing, so both are between the
        // player and the way on.
        lumber.At(2.2f, 1.7f).Trigger("the far corner", (2.4f, 3, 2.4f)).Wakes(
            lumber.At(-2.8f, -2.2f, yaw: 45).Sleeper("behind the wardrobe", Creature_Small),
            house.Landing.At(0, 0).Sleeper("on the landing", Creature_Small)).InTurn(1);
        lumber.Entrance.After.Step(StepKind.Fight);

        hall.Entrance.Door("upper door");
        // The knocking comes from the south wall at the same x as the trigger, right beside
        // whoever sets it off.
        hall.At(5, 0, yaw: 90).Trigger("knocking", (2.4f, 3, 1)).Moment(once: true)
            .Sound(Sounds.World.Knocking, from: hall.South.At(5, height: 1.3f)).Shake(strength: 0.15f);
        hall.At(6, 0, yaw: -90).View("upper-hall");
        house.Bathroom.Entrance.Door("bathroom door");
        house.Bathroom.At(0, -1.5f).View("bathroom", pitch: 8);
        house.Bathroom.At(1.2f, 1.3f).Magazine(M1911);
        house.HerRoom.Entrance.Door("her door");
        house.HerRoom.South.Message(LocalizationSceneObjectType.DontAsk_MessageDecal, at: 1.6f, height: 1.9f, width: 1.8f);
        house.HerRoom.At(-1.6f, 1.8f, yaw: 130).View("her-room", pitch: 5);
        house.HerDresser.Top(right: -0.2f).Magazine(M1911);
        nursery.Entrance.Door("nursery door");
        nursery.South.Message(LocalizationSceneObjectType.DadComeHome_MessageDecal, at: -1.3f, height: 1.9f);
        nursery.At(1.6f, -2.1f, yaw: -40).View("nursery", pitch: 6);
        // The book is handed the gate that it opens. LevelRules wants the two together, a book
        // that is not a one-time object, since the gate shuts again, and no checkpoint that leads
        // to the gate but not to the book.
        nursery.At(1.6f, 2, yaw: 180).Book(BookPageLevelType.Level_1, house.Link.Entrance.Gate("gate"));
    }

    /// <summary>The first of the walkers keeps watch by the empty bed.</summary>
    private static void HisBedroom(House house)
    {
        var room = house.HisBedroom;
        // The hall is one space two storeys high, so a spot in it needs its own y: 2.5 for the
        // stairs and House.Upstairs for the gallery.
        house.Link.Middle.Trigger("in the link", (2.4f, 3, 1)).Wakes(
            house.Hall.At(3.9f, 1.5f, y: 2.5f).Sleeper("up the stairs", Creature_Small),
            house.Hall.At(-3, 5.2f, yaw: 90, y: House.Upstairs).Sleeper("on the gallery", Creature_Small)).InTurn(1.5f);
        house.Link.Middle.Ahead(1.5f).Step(StepKind.Fight);
        house.Hall.At(1.5f, 4.8f, yaw: -150, y: House.Upstairs).View("gallery", pitch: 20).Visit();
        // Wall heights count from the hall's ground floor, so this is 1.5 above the gallery.
        house.Hall.North.Message(LocalizationSceneObjectType.StayAway_MessageDecal, at: -3.8f, height: House.Upstairs + 1.5f, width: 1.8f);
        room.Entrance.Door("his bedroom door");
        room.At(3.2f, 1.2f, yaw: -85).View("his-bedroom");
        room.Entrance.Trigger("his threshold").Wakes(room.At(-1.6f, 1.3f, yaw: -110).Lurker("watcher", Creature_Simple));
        room.Entrance.After.Step(StepKind.Fight);
        // Keep this ahead of IntoTheWall: LevelRules reports a destructible wall on the route that
        // has no returning ammunition before it.
        house.HisNightstand.Top().ReturningAmmunition(M1911);
        room.North.Message(LocalizationSceneObjectType.TakeMyHeart_MessageDecal, at: -3.25f, width: 1.4f);
        IntoTheWall(room.North.Breach(at: -1.6f));
    }

    /// <summary>The gallery is seen from the first minute and reached in the last.</summary>
    private static void BarricadeTheStairs(Space hall)
    {
        hall.At(3.9f, -3, yaw: 172).Put(Props.SheetedSofa);
        hall.At(4.1f, -1.5f, yaw: 190, y: 0.3f).Topple(Props.Dresser, pitch: -35, roll: 8);
        hall.At(3.3f, -2.2f, yaw: 40, y: 0.6f).Topple(Props.DiningChair, pitch: 150, roll: 20);
        // The furniture alone would leave gaps and footholds. This unseen box closes x from 2.7 to
        // 5 and z from -2.6 to 0.6, up to a height of 6.
        hall.Fabric.Block(hall.At(3.9f, -1), new(new(-1.2f, 0, -1.6f), new(1.1f, 6, 1.6f)), Layers.InvisibleGround);
    }

    /// <summary>
    /// Makes the way down from the bedroom. Each space is opened from the end of the one before, so
    /// corridor, stairs and undercroft can only be made in this order.
    /// </summary>
    private static void IntoTheWall(Opening heartWall)
    {
        // The with expression makes a changed copy, so Styles.Cellar itself stays as it is for the
        // stairs and the undercroft below.
        var laths = Styles.Cellar with
        {
            Wall = Materials.Brick,
            Floor = Materials.RoughPlanks,
            Ceiling = Materials.RoughPlanks,
            Trim = Materials.OldTimber,
            Roof = Roof.Beamed,
            Bay = 1.2f
        };
        var between = heartWall.Corridor("between the walls", length: 9, width: 2, height: 2.8f, laths);
        heartWall.HeartWall("heart wall");
        OverAndUnder(between);
        between.At(0, 3).Hum(Sounds.Loops.Whispers);
        between.At(0, -3.4f, y: 1.4f).Glow(color: 0xFF2818, intensity: 2.5f);
        between.East.Stain(Decals.HandPrints, at: 0, height: 1.1f, width: 1).Stain(Decals.Scratches, at: 2.5f, height: 1.4f, width: 1.4f);
        between.Hang(Props.FailingBulb.Shining(0.4f), z: 3.6f);
        between.At(0, -4).View("between-the-walls");

        // A negative rise leads down, here by 7.
        var steps = between.Ahead.Gap(width: 2, height: 2.4f)
            .Stairwell("cellar steps", rise: -7, style: Styles.Cellar with { Roof = Roof.Flat });
        steps.West.Put(Props.Sconce, at: -2);
        steps.East.Put(Props.Sconce, at: 4);
        steps.At(0, -6).View("cellar-steps", pitch: 28);

        // Sets the entrance at x = 6 in a room 18 wide, so the player starts near the east end and
        // has most of the length to the west before him.
        TheUndercroft(steps.Ahead.Arch(width: 1.6f, height: 2.5f).Into("undercroft", (18, 4.4f, 7), Styles.Cellar, at: 6));
    }

    /// <summary>More house than there was room for. The coal hole is where he used to put you.</summary>
    private static void TheUndercroft(Space vault)
    {
        vault.Columns((3, 1), spacing: (4.4f, 0)).Line(9, Props.Barrel, Props.BarrelStack, Props.WineRack, Props.Crate);
        vault.Hang(Props.FailingBulb.Shining(0.6f), x: 6.4f, drop: 0.6f);
        vault.Hang(Props.BareBulb.Shining(0.6f), x: -7, drop: 0.6f);
        vault.At(7.5f, -1.6f, yaw: -80).View("undercroft");
        vault.At(6, -2.4f).Checkpoint("undercroft");
        vault.At(8, 0).Put(Props.Crate).Top().Turned(-90).Ammunition(M1911);
        // The yaw of 90 lays the trigger's width along z, where vault.Size.Z closes the room from
        // wall to wall. The player comes from x = 6, so two wake ahead of him and the one at 7.5
        // behind.
        vault.At(2, 0, yaw: 90).Trigger("halfway", (vault.Size.Z, 3, 1)).Wakes(
            vault.At(-7, 1.5f, yaw: 90).Lurker("by the far arch", Creature_Small),
            vault.At(-4, -2, yaw: 90).Sleeper("from the casks", Creature_Small),
            vault.At(7.5f, 2, yaw: -90).Sleeper("from behind", Creature_Small)).InTurn(3);
        vault.At(1.5f, -1.6f).Step(StepKind.Fight);
        // Called here so that the steps of the side rooms come after this fight and before the
        // coal hole.
        WhatWasPutAway(vault);

        // The crawl runs west, but the next room opens from its north side at x = -1.8, so the way
        // turns a corner near the end.
        var foot = vault.West.Arch(width: 1.6f, height: 2.5f).Corridor("crawl", length: 6, width: 2.2f)
            .North.Doorway(at: -1.8f, height: 2.1f).Into("cellar door", (5, 3.6f, 6));
        foot.Entrance.Boards("boards");
        foot.Hang(Props.BareBulb);
        foot.Line(5, Props.Barrel, Props.Crate, Props.Sacks);

        var coal = foot.West.Doorway(height: 2.1f).Into("coal hole", (6, 3.2f, 4));
        coal.Entrance.Door("coal hole door", DoorKind.Planked);
        coal.North.Window(at: -1.5f, width: 0.9f, height: 0.5f, sill: 1.8f);
        coal.At(-0.4f, 1.1f).Put(Props.Rubble);
        coal.South.Put(Props.Skeleton, at: -0.4f);
        coal.South.Stain(Decals.TallyMarks, at: -1.6f, height: 1.1f, width: 1.2f);
        coal.At(-1.6f, -1.5f).Put(Props.Candlestick);
        coal.West.At().Ahead(0.6f).Chest("chest").Magazine(M1911);
        // Closes the room from x = -2 to -1, just before the chest at -2.4. The sleeper is in the
        // room outside, on the only way back.
        coal.At(-1.5f, 0).Trigger("by the chest", (1, 3, coal.Size.Z)).Wakes(foot.At(0, -1.5f).Sleeper("at the door", Creature_Simple));
        coal.Middle.Step(StepKind.Fight);

        var wayDown = foot.North.Doorway(height: 2.1f).Corridor("the way down", length: 9, width: 2.2f);
        wayDown.Entrance.Door("cellar door", DoorKind.Planked);
        wayDown.Middle.Finish();
    }
}
