/*
 * Furnishes the ground floor, ruined by night or whole by morning. FurnishDownstairs is called
 * from the constructor once the plan of rooms is complete, and hands each method one space.
 * Positions are literals, x to the east and z to the north of the middle of the room, or distances
 * along a wall, so they depend on the sizes and doorways given in the plan. Lit, Either, Painted
 * and Askew choose the version piece by piece, and plain tests of isNight add what is there only
 * at night. Five of the pieces are also kept in properties, for a level to put things on.
 */
using static Talvore.Content.Props;

namespace Talvore.Content;

internal sealed partial class House
{
    /// <summary>
    /// Passage, Pantry and Scullery have no call of their own: FurnishStudy fills the first and
    /// FurnishKitchen the other two, so dropping either call would leave those empty as well.
    /// </summary>
    private void FurnishDownstairs()
    {
        FurnishVestibule(Vestibule);
        FurnishHall(Hall);
        FurnishParlour(Parlour);
        FurnishLibrary(Library);
        FurnishStudy(Study);
        FurnishLongHall(LongHall);
        FurnishSewingRoom(SewingRoom);
        FurnishConservatory(Conservatory);
        FurnishDiningRoom(DiningRoom);
        FurnishKitchen(Kitchen);
    }

    private void FurnishVestibule(Space room)
    {
        room.West.Window(width: 0.9f);
        room.West.Put(Radiator);
        room.East.Put(HallTable, at: 0.3f).With(Telephone, right: 0.25f);
        // The mirror hangs over the table only because both use 0.3. Pictures and clocks over
        // furniture in the other rooms are paired in the same way, so move both together.
        room.East.Put(WallMirror, at: 0.3f, askew: Askew(3));
        room.At(-1.55f, 1.5f).Put(CoatStand);
        room.At(1.4f, -1.4f, yaw: 60).Put(Suitcase);
        room.Hang(Lit(CeilingLamp.Shining(0.3f)));
    }

    private void FurnishHall(Space room)
    {
        // These follow from a hall 10 wide and 13 long. The gallery takes the northern 2.5, so its
        // edge is at 6.5 - 2.5 = 4. The stairs, 2.2 wide round 3.9, reach from 2.8 to 5 and so
        // touch the east wall. Nothing here reads the size of the room, so a change to the plan
        // needs new numbers.
        const float GalleryEdge = 4, StairsWidth = 2.2f, StairsAt = 3.9f;
        room.North.Gallery(Upstairs, depth: 2.5f);
        // Starting one full run south of the edge brings the top of the stairs to the gallery. The
        // run is worked out from the height, so another value of Upstairs moves the foot and
        // leaves the top in place.
        room.At(StairsAt, GalleryEdge - Flights.RunFor(Upstairs)).Stairs(Upstairs, StairsWidth, Sides.Left, runner: Materials.Carpet);
        // The railing stops at 2.7, just short of the stairs at 2.8; carried any further it would
        // bar the way from the stairs to the gallery.
        room.At(-4.9f, GalleryEdge + 0.08f, y: Upstairs)
            .Railing(room.At(-1, GalleryEdge + 0.08f, y: Upstairs), room.At(2.7f, GalleryEdge + 0.08f, y: Upstairs));
        // The columns end 0.25 below the upper floor, so that they stand under the gallery and do
        // not come up through it.
        foreach (var x in new[] { -2.4f, 0.9f }) room.At(x, GalleryEdge + 0.25f).Column(width: 0.3f, height: Upstairs - 0.25f);
        foreach (var wall in new[] { room.South, room.West }) wall.Rail(Upstairs - 0.3f);
        // The hall is open through both floors, so these windows start at the height of the upper
        // one and end at 4 + 2.7 = 6.7, under the ceiling at 7.4.
        foreach (var at in new[] { -4.4f, -1.4f, 1.6f }) room.East.Window(at, width: 1.5f, height: 2.7f, sill: 4);
        room.South.Window(width: 2.2f, height: 2.2f, sill: 4.3f);
        room.Hang(Chandelier.Unlit().Scaled(1.8f), x: -0.3f, z: 0.6f, drop: 0.6f);
        room.At(-0.6f, 0).Rug(3.2f, 5.6f);
        room.At(2.3f, 1.9f, yaw: -90).Put(Trunk).With(Suitcase, turn: 12);
        room.At(2.45f, 3.3f, yaw: -90).Put(Nightstand).With(Telephone);

        room.West.Put(Sideboard, at: 0.2f).With(Lit(TableLamp.Shining(2.2f)), right: 0.55f).With(Vase, right: -0.5f);
        room.West.Put(FamilyPortrait.Scaled(1.3f), at: 0.4f, height: 2.25f, askew: Askew(-3));
        room.West.Put(LongCaseClock, at: 2.7f);
        room.West.Put(Lit(Sconce), at: -2.3f);
        room.West.Put(LandscapePainting.Scaled(2), at: -2, height: 5.3f);
        room.North.FalseDoor(at: -0.75f, width: 1.5f, height: 2.5f);
        room.North.Put(HallTable, at: -3.4f).With(BookStack, right: 0.3f).With(Lit(Candlestick), right: -0.2f);
        room.North.Put(MotherPortrait, at: -3.4f, askew: Askew(6));
        // The 15 is given directly and not through Askew, so this seat stands at an angle in the
        // morning too.
        room.North.Put(Either(SheetedChair, Armchair), at: 1.7f, askew: 15);
        // What hangs above the gallery adds Upstairs to its height, since heights in the hall
        // count from the lower floor: this portrait is at 5.95.
        room.North.Put(FatherPortrait.Scaled(1.7f), at: -0.75f, height: Upstairs + 1.95f);
        foreach (var at in new[] { -2.3f, 0.8f }) room.North.Put(Lit(Sconce), at, height: Upstairs + 2);
        room.South.Put(Either(SheetedSofa, Sofa), at: -3.2f);
        room.South.Put(Dresser, at: 2.8f).With(Vase);
        room.East.Put(Radiator, at: -4.6f);
        room.East.Put(LandscapePainting, at: -4.4f, height: 2.1f, askew: Askew(5));
        room.East.Put(MotherPortrait, at: -1.2f, height: 2.7f);
    }

    private void FurnishParlour(Space room)
    {
        CurtainedWindows(room.South, -2, 1.6f);
        // A chimney breast as high as the room. It is 0.2 deep and centred 0.1 from the wall, so
        // its face is at 0.2, and the painting below is put at 0.21 to hang just in front of it
        // and not inside.
        room.West.At().Ahead(0.1f).Block((2.1f, room.Size.Y, 0.2f));
        room.West.At().Ahead(0.55f).Put(Lit(Fireplace.Shining(0.9f))).With(Candlestick.Unlit(), right: 0.6f, forward: -0.15f)
            .With(Vase, right: -0.55f, forward: -0.15f);
        room.West.At(height: 2.3f).Ahead(0.21f).Put(LandscapePainting);
        room.North.Put(Piano, at: 1.6f).With(Candlestick.Unlit(), right: 0.5f, forward: -0.14f);
        room.North.Put(FatherPortrait, at: 1.6f, height: 2.3f);
        room.At(1.6f, 2.3f).Put(Stool);
        room.At(-0.6f, -0.4f, yaw: 90).Rug(3.6f, 5, Materials.BlueRug);
        room.East.Put(FamilyPortrait, at: 1.8f, height: 2.1f, askew: Askew(-5));
        room.East.Put(Bookcase, at: -2.5f);
        room.West.Put(Dresser, at: 2.2f).With(BookStack);
        room.West.Put(MotherPortrait, at: 2.2f);
        room.West.Put(WallMirror, at: -2.2f);
        room.At(-2.3f, 1, yaw: -140).Put(Either(SheetedChair, Armchair));
        room.Hang(Chandelier.Unlit());
        room.At(-2.6f, -1.9f, yaw: 20).Put(Either(SheetedChair, Armchair));
        room.East.Put(Either(SheetedSofa, Sofa), at: 1.8f);
        room.At(3.4f, 3).Put(FloorLamp.Unlit());
        // This has to come before the return, because the property must be set in the morning as
        // well. The candlestick stands at 0.42 to the right, which leaves the middle of the top
        // free.
        ParlourTable = room.North.Put(HallTable, at: -0.2f).With(Lit(Candlestick.Shining(0.6f)), right: 0.42f);
        if (!isNight) return;

        // Laid out for a wake that nobody came to.
        room.At(-0.2f, -1, yaw: 90).Put(Coffin).With(Candlestick.Shining(0.8f), forward: 0.75f)
            .With(Candlestick.Shining(0.8f), forward: -0.75f);
        // The angle comes from the place, giving -12.6, -2.8 and 8.4 degrees, so the row looks
        // uneven without using any dice.
        foreach (var x in new[] { -0.9f, -0.2f, 0.6f }) room.At(x, -2.5f, yaw: x * 14).Put(DiningChair);
    }

    private void FurnishLibrary(Space room)
    {
        // The bookcases leave out the stretch between -1.95 and 1.95, where the window goes.
        room.North.PutEach(Bookcase, -3.2f, -1.95f, 1.95f, 3.2f).Window(width: 1.6f, height: 2);
        room.East.PutEach(Bookcase, -1.3f, 0, 1.3f);
        room.South.PutEach(Bookcase, 0.2f, 1.45f);
        room.West.Put(Bookcase, at: -1.6f);
        room.South.Put(Ladder, at: 2.8f);
        room.At(0.8f, 0, yaw: 90).Rug(2.6f, 3.8f, Materials.GreenRug);
        // The prefix is needed: inside this class plain KitchenTable means the property, which is
        // not set until FurnishKitchen runs, and not the prop.
        room.At(0.2f, -0.9f, yaw: 5).Put(Props.KitchenTable).With(BookStack, right: 0.4f).With(BookStack, right: -0.1f, turn: 40)
            .With(Bottle, right: -0.5f);
        room.At(0.3f, -1.6f, yaw: Askew(-20)).Put(DiningChair);
        room.At(1.9f, 0.9f, yaw: -125).Put(Armchair);
        room.At(1.1f, 1.6f).Put(SideTable).With(Lit(TableLamp));
        room.West.Put(Lit(Sconce), at: -0.3f);
        if (isNight) room.Scatter(7, BookStack, BookStack, Papers);
    }

    private void FurnishStudy(Space room)
    {
        CurtainedWindows(room.West, -1.3f, 1.3f);
        room.At(-0.3f, -0.3f).Rug(3.4f, 4.4f, Materials.Carpet);
        room.North.Put(Bookcase, at: 1.6f);
        room.At(-1.5f, 0.3f, yaw: 150).Put(Stool);
        // Lamp and books stand more than half a metre to either side of the middle, which keeps
        // the space between them free for the level.
        HisDesk = room.At(-0.5f, -1.1f, yaw: 180).Put(Desk).With(Lit(TableLamp.Shining(1.3f)), right: 0.52f)
            .With(BookStack, right: -0.55f, forward: 0.1f);
        room.At(-0.6f, -2.15f, yaw: Askew(25)).Put(Armchair);
        room.South.Put(FatherPortrait.Scaled(1.25f), at: -0.5f, height: 2.2f);
        room.South.Put(Bookcase, at: 1.6f);
        room.East.Put(Sideboard, at: -1.2f).With(Bottle).With(Bottle, right: 0.2f, forward: 0.08f);
        room.East.Put(WallClock, at: -1.2f);
        room.North.Put(Trunk, at: -1.7f);
        if (isNight) room.Scatter(4, Papers, Bottles);

        Passage.North.Put(HallTable).With(Lit(Candlestick.Shining(2)));
        Passage.North.Put(WallMirror, askew: Askew(-4));
        Passage.West.Window(at: 0.6f);
    }

    private void FurnishLongHall(Space room)
    {
        // The wide step from -9.2 to -3 is for the doorway to the sewing room, which the plan puts
        // at -6 in this wall.
        foreach (var at in new[] { -9.2f, -3, 0.4f, 3.4f, 6.4f }) room.North.Window(at, height: 1.8f);
        // A rug's second measure runs north to south, so a quarter turn is what lays these 20
        // metres along the hall.
        room.At(0, 0, yaw: 90).Rug(1.2f, 20, Materials.Carpet);
        room.South.FalseDoor(at: -3);
        room.South.FalseDoor(at: 6.2f);
        room.South.Put(HallTable, at: -6.2f).With(Vase);
        room.South.Put(MotherPortrait, at: -6.2f, askew: Askew(-7));
        room.South.Put(FamilyPortrait, at: 0.2f, askew: Askew(4));
        room.South.Put(LandscapePainting, at: 3.2f);
        room.South.Put(DiningChair, at: 2.4f, askew: Askew(20));
        room.South.Put(LongCaseClock, at: 8.6f);
        room.North.PutEach(Radiator, -3, 3.4f);
        room.South.Put(Lit(Sconce.Shining(0.5f)), at: -7.4f);
        room.Hang(Lit(CeilingLamp.Flickering()), x: 9.4f);
    }

    private void FurnishSewingRoom(Space room)
    {
        CurtainedWindows(room.North, 0.9f);
        SewingTable = room.North.Put(Props.KitchenTable, at: -1.1f).With(Lit(Candlestick.Shining(0.7f)), right: 0.5f);
        room.West.Put(Dresser, at: -0.8f).With(Doll);
        room.East.Put(Wardrobe, at: -1);
        room.At(0, 0).Rug(2, 2.8f, Materials.GreenRug);
        room.South.Put(Boxes, at: 1.5f);
        room.North.Put(MotherPortrait, at: -1.1f, askew: Askew(12));
        room.At(-0.3f, 1.2f, yaw: -60).Put(Stool);
        // Anything wanted in both versions, SewingTable above all, has to be placed above this
        // line.
        if (!isNight) return;
        room.At(1.7f, 1.2f, yaw: -140).Put(SheetedFigure);
        room.At(-1.4f, -1.8f, yaw: 40).Put(SheetedFigure);
    }

    private void FurnishConservatory(Space room)
    {
        room.North.Windows(3, width: 2.2f, height: 2.1f, sill: 0.85f);
        room.West.Windows(2, width: 2.2f, height: 2.1f, sill: 0.85f);
        room.Skylight(x: 0, z: 0, size: 1.8f, strength: 0.6f);
        room.At(-0.3f, 0.2f, yaw: 90).Put(HoodedStatue.Scaled(0.85f));
        // Each plant stands on a low brick bed and is turned by its place, so -0.6 gives -30
        // degrees and 2.6 gives 130. The same plants thus look different without dice, and the
        // same in each version apart from the choice of prop.
        foreach (var (x, z) in new[] { (-3.6f, 2.2f), (-0.6f, 2.3f), (2.6f, 2.2f), (-1.2f, -2.3f), (3.6f, -2.3f) })
            room.At(x, z).Block((1.2f, 0.45f, 0.9f), Materials.Brick).Turned(x * 50).Put(Either(DeadBrush, Greenery.Bush));
        room.South.Put(Painted(WaitingBench), at: 1.2f);
        room.South.Put(Lit(WallLantern.Shining(0.5f)), at: -3.2f);
        // The bench shares -3.2 with the lantern above, which lights it by night.
        PottingBench = room.South.Put(JoinersBench, at: -3.2f);
        room.Line(4, Bucket, Sacks, SmallCrate);
    }

    private void FurnishDiningRoom(Space room)
    {
        CurtainedWindows(room.East, -3.3f, 0, 3.3f);
        room.At(0, -0.3f).Rug(3.8f, 7, Materials.GreenRug);
        foreach (var z in new[] { -1.6f, 1 }) room.At(0, z, yaw: 90).Put(DiningTable).With(Lit(Candlestick.Shining(0.8f)));
        // The side sets both the place and the facing, so the two rows look at each other across
        // the tables. The dice are rolled in the morning too, because the argument is worked out
        // before Askew drops it; moving the roll into a night-only branch would change how many
        // rolls the morning takes.
        foreach (var (z, side) in new[] { (-2.1f, 1), (-0.9f, 1), (0.5f, 1), (-2.1f, -1), (0.5f, -1), (1.7f, -1) })
            room.At(side * 0.95f, z, yaw: -side * 90 + Askew(room.Dice.Spread(18))).Put(DiningChair);

        // Three places are still laid: his at the head, hers, and a small one at the far end.
        room.At(0, 2.85f, yaw: 180).Put(Armchair);
        // The settings are placed in the room and not on the tables by With, so 0.78 has to match
        // the height of the table tops, and moving a table leaves them behind.
        room.At(0, 2, y: 0.78f).Put(PlaceSetting);
        room.At(-0.35f, 0.5f, yaw: -90, y: 0.78f).Put(PlaceSetting);
        room.At(0, -2.6f, yaw: 180, y: 0.78f).Put(PlaceSetting);
        room.At(0.1f, -3.6f, yaw: Askew(35)).Put(Either(FallenChair, DiningChair));
        room.Hang(Lit(Chandelier.Shining(0.35f)));
        room.North.Put(Lit(Fireplace));
        room.North.Put(FatherPortrait.Scaled(1.3f), height: 2.3f);
        room.West.Put(Sideboard, at: -0.5f).With(PlateStack, right: 0.4f).With(Bottle, right: -0.3f);
        room.West.Put(LandscapePainting.Scaled(1.3f), at: -0.5f, height: 2.1f, askew: Askew(-4));
        room.West.Put(LongCaseClock, at: -3.6f);
        room.South.Put(Dresser, at: -1.6f).With(Vase);
        room.South.Put(Lit(Sconce), at: 0.2f);
    }

    private void FurnishKitchen(Space room)
    {
        room.South.Windows(2, width: 1.4f, height: 1.4f, sill: 1.4f);
        room.South.PutEach(Painted(KitchenCounter), -2.4f, 0.1f);
        room.South.Put(Sink, at: -1.15f);
        room.South.Put(Painted(KitchenCounter), at: 1.65f).With(PlateStack, right: 0.3f).With(Jars, right: -0.35f);
        room.West.Put(Lit(Stove), at: 0.6f);
        room.West.Put(Painted(KitchenCounter), at: -1).With(CookingPot);
        room.North.Put(Shelves, at: -1.8f);
        room.East.Put(WallClock, height: 2.6f);
        // The two names differ: the left one is the property that the level reads, the right one
        // the prop it is made from.
        KitchenTable = room.At(-0.5f, 0, yaw: 8).Put(Props.KitchenTable).With(CookingPot, right: -0.45f);
        room.At(-0.7f, 0.9f).Put(Stool);
        room.Hang(Lit(WorkLamp.Shining(0.3f).Flickering()), x: -0.5f);
        room.West.Put(Sideboard, at: 2.4f).With(PlateStack).With(Jars, right: 0.5f);
        // The shelves have to stay near the middle, as this wall opens to the pantry at -2 and to
        // the scullery from 1.2 to 2.8.
        room.East.Put(Shelves, at: 0);
        room.At(-1.4f, -0.4f, yaw: Askew(70)).Put(Either(FallenChair, DiningChair));
        room.At(2.9f, -3).Put(Barrel);
        room.Hang(MeatHooks, x: -1.8f, z: -1.6f);
        if (isNight) room.At(1, -0.6f, yaw: 110).Stain(Decals.BloodSmear, 1.2f, 2.6f);

        Pantry.East.Put(Shelves, at: 0.6f);
        Pantry.North.Put(Shelves, at: -0.2f);
        Pantry.South.Put(Sacks, at: -0.4f);
        Pantry.South.Window(at: 1, width: 0.7f, height: 0.7f, sill: 1.8f);
        Pantry.Hang(Lit(BareBulb.Shining(0.2f)));

        Scullery.East.Window(width: 1, height: 1.2f, sill: 1.45f);
        Scullery.East.Put(Sink);
        Scullery.South.Put(Lit(Boiler), at: 0.6f);
        Scullery.At(-1.3f, 1.5f).Put(Bucket);
        Scullery.At(0.6f, 0.2f).Stain(Decals.Puddle, 1.8f);
    }
}
