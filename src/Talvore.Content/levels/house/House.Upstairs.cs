/*
 * Furnishes the upper floor in the same way as the lower one, from literal places and with the
 * night or morning choice made piece by piece. FurnishUpstairs runs last in the constructor and
 * hands each method its room; two of them also fill a space that leads there, the back stairs with
 * the landing and the link with the upper hall. HerDresser and HisNightstand are set here for the
 * level to use. Several rooms end with things that are there only at night, so the order within a
 * method matters.
 */
using static Talvore.Content.Props;

namespace Talvore.Content;

internal sealed partial class House
{
    private void FurnishUpstairs()
    {
        FurnishLanding(Landing);
        FurnishLumberRoom(LumberRoom);
        FurnishUpperHall(UpperHall);
        FurnishBathroom(Bathroom);
        FurnishHerRoom(HerRoom);
        FurnishNursery(Nursery);
        FurnishHisBedroom(HisBedroom);
    }

    private void FurnishLanding(Space room)
    {
        foreach (var at in new[] { -2.4f, 1.6f }) BackStairs.East.Window(at, width: 0.9f, height: 1.1f, sill: 1.3f);
        BackStairs.West.Put(MotherPortrait, at: -0.5f, height: 1.9f, askew: Askew(9));
        // The stairs climb north from the scullery, so this brighter light is near the top and the
        // one at -3.8, less than half as strong, is near the foot.
        BackStairs.West.Put(Lit(Sconce.Shining(0.6f)), at: 3.8f);
        BackStairs.West.Put(Lit(Sconce.Shining(0.25f)), at: -3.8f);

        CurtainedWindows(room.East, 0);
        room.North.Put(Nightstand, at: 1.1f).With(Lit(TableLamp.Shining(0.7f)));
        room.At(1.3f, -1.1f, yaw: -60).Put(DiningChair);
        room.At(0, 0.2f).Rug(1.8f, 2.4f);
    }

    private void FurnishLumberRoom(Space room)
    {
        room.North.Window(at: 1.6f, width: 1, height: 1, sill: 1.4f);
        room.East.Window(at: -0.6f, width: 1, height: 1, sill: 1.4f);
        // This 8 does not go through Askew, and the sheeted pieces here do not go through Either,
        // so the room keeps its crooked wardrobe and its dust sheets in the morning. Only the bulb
        // changes.
        room.West.Put(Wardrobe, at: 0.6f, askew: 8);
        room.North.Put(SheetedSofa, at: -1.4f);
        room.South.Put(Cot, at: 2.2f);
        room.At(0.6f, -1.7f, yaw: -50).Put(SheetedFigure);
        room.At(2.7f, -1.2f, yaw: -70).Put(SheetedChair);
        room.Hang(Lit(FailingBulb.Shining(0.35f)), x: 0.6f, z: 0.4f);
        room.At(0.4f, 0.3f, yaw: 25).Put(CrateStack);
        room.Line(9, Boxes, Trunk, Suitcase, Crate, LeaningPlanks);
    }

    private void FurnishUpperHall(Space room)
    {
        room.At(0, 0, yaw: 90).Rug(1.1f, 12.5f, Materials.Carpet);
        room.West.Window(height: 1.7f);
        // Furniture in this hall has to keep clear of the doorways in the plan: 3.5 and -3 in the
        // north wall, 1 and -5.2 in the south.
        room.North.Put(HallTable, at: 0.2f).With(Lit(TableLamp.Shining(0.6f)), right: 0.3f);
        room.North.Put(FamilyPortrait, at: 0.2f, height: 1.9f, askew: Askew(-8));
        room.South.FalseDoor(at: 5);
        room.South.Put(LandscapePainting, at: -2.2f, askew: Askew(3));
        room.North.Put(Radiator, at: -5.4f);
        room.North.Put(Lit(Sconce.Flickering()), at: -4.3f);

        Link.East.Put(FatherPortrait, askew: Askew(4));
        Link.West.Put(Lit(Sconce));
        Link.At(0, 0).Rug(1.1f, 4, Materials.Carpet);
    }

    private void FurnishBathroom(Space room)
    {
        room.North.Window(width: 1, height: 1, sill: 1.7f);
        room.North.Put(Bath, at: -0.3f);
        room.East.Put(Sink, at: -0.3f);
        room.East.Put(WallMirror, at: -0.3f, height: 1.7f);
        room.West.Put(Toilet, at: -0.6f);
        room.Hang(Lit(FailingBulb.Shining(0.16f, color: 0xE0F0D8)));
        // The morning ends here, so fittings for both versions belong above and only the stains
        // below.
        if (!isNight) return;
        room.At(-0.2f, 0.7f).Stain(Decals.BloodPool, 1.5f);
        room.West.Stain(Decals.HandPrints, at: 1, height: 1.15f, width: 0.9f);
    }

    private void FurnishHerRoom(Space room)
    {
        CurtainedWindows(room.South, -1.5f);
        // Bed, portrait and trunk share -0.3 on the line from south to north, which puts the
        // portrait over the bed and the trunk at its foot. Move them together.
        room.East.Put(Bed, at: -0.3f);
        room.East.Put(MotherPortrait, at: -0.3f, height: 2.05f);
        room.East.Put(Nightstand, at: 1).With(Lit(TableLamp.Shining(0.6f)));
        room.North.Put(Wardrobe, at: 0.8f);
        // The vase stands off to the right, so that the middle of the top stays free.
        HerDresser = room.West.Put(Dresser, at: -0.4f).With(Vase, right: 0.35f);
        room.West.Put(WallMirror, at: -0.4f, height: 1.75f, askew: Askew(5));
        room.At(-0.6f, -0.3f).Rug(2.2f, 3, Materials.GreenRug);
        room.South.Put(Armchair, at: 0.2f, askew: -20);
        room.At(0.45f, -0.3f, yaw: -90).Put(Trunk);

        // She packed, once.
        room.At(-0.2f, 0.3f, yaw: 30).Put(Suitcase);
    }

    private void FurnishNursery(Space room)
    {
        CurtainedWindows(room.West, 0.3f);
        room.North.Window(at: -0.2f, height: 1.6f);
        room.North.Put(ChildsBed, at: -2.3f);
        room.North.Put(Nightstand, at: -1.4f).With(Lit(TableLamp.Shining(0.7f)));
        room.East.Put(Wardrobe, at: -0.2f);
        room.South.Put(Dresser, at: -1.6f).With(Doll, right: 0.2f);
        // The blocks are put on the spot that Rug gives back, so they move and turn with the rug.
        room.At(-0.2f, -0.2f, yaw: 80).Rug(2.4f, 3.2f, Materials.BlueRug).Put(ToyBlocks);
        room.West.Put(Trunk, at: -1.9f).With(BookStack);
        room.East.Put(Bookcase.Scaled(0.65f), at: 1.4f);
        room.North.Put(LandscapePainting.Scaled(0.6f), at: 1.6f, height: 2, askew: Askew(10));
        room.At(-0.9f, 0.6f, yaw: 200).Put(DiningChair.Scaled(0.65f));
        room.At(-2, -0.9f, yaw: 50).Put(Painted(RockingHorse));
        room.At(-1.3f, 1.3f, yaw: 150).Put(TeddyBear);
        // Nearly the same place as the child's bed at -2.3, so the marks are on the wall above it.
        if (isNight) room.North.Stain(Decals.TallyMarks, at: -2.2f, height: 1.6f, width: 1.3f);
    }

    private void FurnishHisBedroom(Space room)
    {
        CurtainedWindows(room.South, -2, 1.8f);
        room.West.Put(Bed.Scaled(1.2f), at: -0.3f);
        room.West.Put(FatherPortrait, at: -0.3f, height: 2.4f);
        room.West.Put(Nightstand, at: -1.7f).With(Lit(Candlestick.Shining(2)));
        // Left bare for the level. The two nightstands are 1.4 to either side of the bed at -0.3,
        // hence -1.7 and 1.1, so a move of the bed shifts all three.
        HisNightstand = room.West.Put(Nightstand, at: 1.1f);
        room.North.Put(Wardrobe, at: 1.8f);
        room.East.Put(Dresser, at: -1.2f).With(Bottles).With(Lit(Candlestick), right: 0.35f);
        room.East.Put(WallClock, at: -1.2f);
        room.At(0.2f, -0.3f, yaw: 90).Rug(3.2f, 4.6f, Materials.BlueRug);
        room.At(-0.95f, -0.3f, yaw: 90).Put(Trunk);
        room.South.Put(Desk, at: 2.6f).With(BookStack);
        room.North.Put(LongCaseClock, at: 0.3f);
        room.Hang(Chandelier.Unlit());
        room.At(-1.9f, -2.1f, yaw: -25).Put(DiningChair);
        // HisNightstand has to be set before this return, as the morning needs it too.
        if (!isNight) return;
        room.At(0.3f, -2.6f, yaw: -40).Put(Wheelchair);
        room.At(-2.9f, -2.4f).Put(DripStand);
    }
}
