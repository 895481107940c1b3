namespace Talvore.Content;

/// <summary>
/// The house as a place, on the night of the first level or on the morning of the last. This file is its plan; the others furnish it.
/// Downstairs runs clockwise round the hall, from the parlour to the scullery. The back stairs lead up, and the gallery back over the hall.
/// </summary>
internal sealed partial class House
{
    /// <summary>The height of the upper floor.</summary>
    public const float Upstairs = 4;

    /// <summary>West to east, height, south to north. His room, at the bottom of everything, is five times this.</summary>
    public static readonly (float X, float Y, float Z) DiningRoomSize = (7, 3.6f, 11);

    private readonly bool isNight;

    /// <param name="level">The level to build it in.</param>
    /// <param name="isNight">Ruined and dark, or whole and sunlit.</param>
    /// <param name="start">Where the player starts, east and north of the middle of the yard.</param>
    public House(LevelPlan level, bool isNight, (float X, float Z) start)
    {
        (this.isNight, level.Seed) = (isNight, "house");
        var styles = new HouseStyles(isNight);

        Yard = level.Begin("yard", (16, 8, 16), styles.Yard, start);
        Lane = Yard.South.Gap(width: 2.2f).Corridor("lane", length: 12, width: 3, height: 6, styles.Yard);
        Vestibule = Yard.North.Doorway(width: 1.4f, height: 2.5f).Into("vestibule", (4, 3.4f, 4), styles.Vestibule);
        Hall = Vestibule.North.Arch(width: 2.2f, height: 2.9f).Into("hall", (10, 7.4f, 13), styles.Formal);

        Parlour = Hall.West.Doorway(at: -3.5f).Into("parlour", (8, 3.6f, 7), styles.Floral, at: -0.5f);
        Library = Parlour.North.Arch(at: -2, width: 1.8f, height: 2.7f)
            .Into("library", (8, 3.6f, 6), styles.Formal with { Roof = Roof.Beamed, Bay = 1.6f }, at: -2);
        Study = Library.West.Doorway(at: 1).Into("study", (5, 3.4f, 6), styles.His, at: 1);
        Passage = Study.North.Doorway().Corridor("passage", length: 4.4f, height: 3.2f, style: styles.Striped);
        LongHall = Passage.East.Arch(at: 0.6f, width: 2, height: 2.7f)
            .Corridor("long hall", length: 22, width: 2.6f, height: 3.3f, styles.Striped with { Roof = Roof.Beamed });
        SewingRoom = LongHall.North.Doorway(at: -6).Into("sewing room", (5, 3.2f, 4.5f), styles.Floral);
        Conservatory = SewingRoom.West.Doorway(at: 0.7f).Into("conservatory", (9, 3.6f, 6), styles.Glazed, at: -0.6f);
        DiningRoom = LongHall.East.Doorway(width: 1.4f)
            .Into("dining room", DiningRoomSize, styles.His with { Roof = Roof.Beamed, Bay = 2.2f }, at: 3.5f);
        Kitchen = DiningRoom.South.Doorway(at: 1.5f).Into("kitchen", (7, 3.4f, 7), styles.Tiled, at: 1.5f);
        Pantry = Kitchen.East.Doorway(at: -2).Into("pantry", (4, 3, 3.2f), styles.Bare);
        Scullery = Kitchen.East.Arch(at: 2, width: 1.6f, height: 2.5f).Into("scullery", (4, 3.2f, 4), styles.Tiled);

        BackStairs = Scullery.North.Doorway(at: 0.5f)
            .Stairwell("back stairs", rise: Upstairs, style: styles.Bare with { Roof = Roof.Flat });
        Landing = BackStairs.Ahead.Gap(width: 2, height: 2.5f).Into("landing", (4, 3, 4), styles.Striped);
        LumberRoom = Landing.North.Doorway(at: -0.8f)
            .Into("lumber room", (7, 3, 6), styles.Bare with { Wall = styles.Yard.Wall }, at: -1.5f);
        UpperHall = Landing.West.Doorway().Corridor("upper hall", length: 14, style: styles.Formal);
        Bathroom = UpperHall.North.Doorway(at: 3.5f)
            .Into("bathroom", (3.6f, 3, 4), styles.Tiled with { DadoHeight = 1.6f, Roof = Roof.Flat });
        HerRoom = UpperHall.South.Doorway(at: 1).Into("her room", (6, 3, 5), styles.Floral, at: -1.5f);
        Nursery = UpperHall.North.Doorway(at: -3).Into("nursery", (6, 3, 5.5f), styles.Nursery, at: 1.5f);

        Link = UpperHall.South.Doorway(at: -5.2f, width: 1.5f, height: 2.4f).Corridor("link", length: 4.9f, style: styles.Striped);
        Link.Ahead.Arch(width: 1.7f, height: 2.6f);
        HisBedroom = Hall.West.Doorway(at: 5.25f, sill: Upstairs).Into("his bedroom", (8, 3.4f, 7), styles.His, at: 1.5f);

        FurnishOutside();
        FurnishDownstairs();
        FurnishUpstairs();
    }

    public Space Yard { get; }
    public Space Lane { get; }
    public Space Vestibule { get; }
    public Space Hall { get; }
    public Space Parlour { get; }
    public Space Library { get; }
    public Space Study { get; }
    public Space Passage { get; }
    public Space LongHall { get; }
    public Space SewingRoom { get; }
    public Space Conservatory { get; }
    public Space DiningRoom { get; }
    public Space Kitchen { get; }
    public Space Pantry { get; }
    public Space Scullery { get; }
    public Space BackStairs { get; }
    public Space Landing { get; }
    public Space LumberRoom { get; }
    public Space UpperHall { get; }
    public Space Bathroom { get; }
    public Space HerRoom { get; }
    public Space Nursery { get; }
    public Space Link { get; }
    public Space HisBedroom { get; }

    // Tops that are kept free for what a level puts on them.
    public Furniture ParlourTable { get; private set; }
    public Furniture HisDesk { get; private set; }
    public Furniture SewingTable { get; private set; }
    public Furniture PottingBench { get; private set; }
    public Furniture KitchenTable { get; private set; }
    public Furniture HerDresser { get; private set; }
    public Furniture HisNightstand { get; private set; }

    /// <summary>In the morning every lamp is out.</summary>
    private Prop Lit(Prop lamp) => isNight ? lamp : lamp.Unlit();

    private Prop Painted(Prop prop) => isNight ? prop : prop.Swap(Materials.PaintedWood, Materials.PaintedWoodWhole);

    private Prop Either(Prop night, Prop morning) => isNight ? night : morning;

    /// <summary>By night nothing hangs straight.</summary>
    private float Askew(float degrees) => isNight ? degrees : 0;

    private static void CurtainedWindows(Wall wall, params float[] places)
    {
        foreach (var at in places) wall.Window(at, height: 1.8f);
        wall.PutEach(Props.Curtains, places);
    }
}
