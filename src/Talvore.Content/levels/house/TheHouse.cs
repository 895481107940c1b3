namespace Talvore.Content;

/// <summary>Level 1. You come back on the night that he dies. Round the ground floor, up the back stairs, to his bedroom, and into its wall.</summary>
internal static class TheHouse
{
    public static void Describe(LevelPlan level)
    {
        var house = new House(level, isNight: true, start: (0, -6));
        house.Hall.At(-2.6f, -5.2f, yaw: 22).View("hall", pitch: -7);
        level.Start.View("front", pitch: -12, flashlight: false);
        BarricadeTheStairs(house.Hall);

        house.Hall.At(0, -3).Visit();
        house.Parlour.At(3.2f, -0.2f, yaw: -85).View("parlour", pitch: 4);
        house.ParlourTable.Front().Visit();
        house.Library.At(-2.4f, -2.2f, yaw: 50).View("library");
        house.Study.At(1.4f, 1.6f, yaw: -150).View("study", pitch: 5);
        house.HisDesk.Spot.Ahead(-1.2f).Visit();

        house.LongHall.At(-10, 0, yaw: 90).View("long-hall").Checkpoint("long hall", width: 2.6f);
        house.SewingRoom.At(0, -1.6f, yaw: 10).View("sewing-room");
        house.SewingTable.Front().Visit();
        house.DiningRoom.At(-2, -4.6f, yaw: 22).View("dining-room");
        house.Kitchen.At(2, 2.6f, yaw: -140).View("kitchen", pitch: 4);
        house.Pantry.Middle.Visit();
        house.BackStairs.At(0, -4).View("back-stairs", pitch: -18);

        house.Landing.Middle.Checkpoint("upstairs");
        house.LumberRoom.At(-1.6f, -2.2f, yaw: 45).View("lumber-room");
        house.LumberRoom.At(2, 1.5f).Visit();
        house.UpperHall.At(6, 0, yaw: -90).View("upper-hall");
        house.Bathroom.At(0, -1.5f).View("bathroom", pitch: 8).Visit();
        house.HerRoom.At(-1.6f, 1.8f, yaw: 130).View("her-room", pitch: 5);
        house.HerDresser.Front().Visit();
        house.Nursery.At(1.6f, -2.1f, yaw: -40).View("nursery", pitch: 6);
        house.Nursery.At(1.2f, 1).Visit();

        house.Hall.At(1.5f, 4.8f, yaw: -150, y: House.Upstairs).View("gallery", pitch: 20).Visit();
        house.HisBedroom.At(3.2f, 1.2f, yaw: -85).View("his-bedroom");
        house.HisNightstand.Front().Visit();
        IntoTheWall(house.HisBedroom.North.Breach(at: -1.6f));
    }

    /// <summary>The gallery is seen from the first minute and reached in the last.</summary>
    private static void BarricadeTheStairs(Space hall)
    {
        hall.At(3.9f, -3, yaw: 172).Put(Props.SheetedSofa);
        hall.At(4.2f, -1.6f, yaw: 100, y: 0.55f).Topple(Props.Wardrobe, pitch: 0, roll: 24);
        hall.At(3.3f, -2.2f, yaw: 40, y: 0.6f).Topple(Props.DiningChair, pitch: 150, roll: 20);
        hall.Fabric.Block(hall.At(3.9f, -1), new(new(-1.2f, 0, -1.6f), new(1.1f, 6, 1.6f)), Layers.InvisibleGround);
    }

    private static void IntoTheWall(Opening heartWall)
    {
        var laths = Styles.Cellar with { Wall = Materials.Brick, Floor = Materials.RoughPlanks, Ceiling = Materials.RoughPlanks, Trim = Materials.OldTimber, Roof = Roof.Beamed, Bay = 1.2f };
        var between = heartWall.Corridor("between the walls", length: 9, width: 2, height: 2.8f, laths);
        between.At(0, -3.4f, y: 1.4f).Glow(color: 0xFF2818, intensity: 2.5f);
        between.East.Stain(Decals.HandPrints, at: 0, height: 1.1f, width: 1).Stain(Decals.Scratches, at: 2.5f, height: 1.4f, width: 1.4f);
        between.Hang(Props.FailingBulb.Shining(0.4f), z: 3.6f);
        between.At(0, -4).View("between-the-walls");

        var steps = between.Ahead.Gap(width: 2, height: 2.4f).Stairwell("cellar steps", rise: -7, style: Styles.Cellar with { Roof = Roof.Flat });
        steps.West.Put(Props.Sconce, at: -2);
        steps.East.Put(Props.Sconce, at: 4);
        steps.At(0, -6).View("cellar-steps", pitch: 28);

        var foot = steps.Ahead.Arch(width: 1.6f, height: 2.5f).Into("cellar door", (5, 3.6f, 6), Styles.Cellar);
        foot.Hang(Props.BareBulb);
        foot.Line(5, Props.Barrel, Props.Crate, Props.Sacks);
        foot.North.Arch(width: 1.6f, height: 2.5f).Corridor("the way down", length: 7, width: 2.2f).At(0, -1).Finish();
    }
}
