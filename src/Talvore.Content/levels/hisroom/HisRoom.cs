/*
 * Lays out the level as a chain of spaces, each built through a doorway in the one before, then
 * furnishes and scripts them one by one. Describe is the entry point: it makes all the spaces
 * first, because the later methods use their entrances and neighbours. Room enlarges the size and
 * the style by one factor, and the style carries that factor on as Style.Scale, which Grown and
 * Window read. Positions are not enlarged with it: they are plain metres in each space, so a
 * change of scale means placing its things again, except in Passage, which multiplies its own.
 */
using Talvore.Player.Equipment;
using static Talvore.Content.Props;
using static Talvore.DataAssets.Composition.EnemyAIType;
using static Talvore.Localization.DataAssets.LocalizationSceneObjectType;
using static Talvore.Player.Equipment.EquipmentType;

namespace Talvore.Content;

/// <summary>
/// Level 9. You are called down to dinner. It is the house again, but every door leads into a larger room than the last, and the same
/// passage comes three times so that you can measure yourself against it. This file is the way there; the next is the dining room.
/// </summary>
internal static partial class HisRoom
{
    /// <summary>
    /// One set of night styles serves the rooms, passages and stairs; each space takes an enlarged
    /// copy. The porch at the very end makes a daytime set of its own.
    /// </summary>
    private static readonly HouseStyles Rooms = new(isNight: true);

    /// <summary>
    /// The order of the first half is fixed, since each space needs a wall of an earlier one. The
    /// scales climb 1, 1.4, 1.6, 1.8, 2.1, 2.3, 2.7, 3.4, 4, 5, and the three passages take 1, 2.1
    /// and 3.4.
    /// </summary>
    public static void Describe(LevelPlan level)
    {
        var nursery = level.Begin("nursery", (6, 3, 5.5f), Rooms.Nursery, start: (-0.8f, -1.6f));
        level.Mood = new(Fog: Color.Hex(0x120E12), FogDensity: 0.016f, Ambience.HisRoom) { Contrast = 1.1f, AmbientStrength = 1 };
        var first = Passage(nursery.North.Doorway(at: 1.5f), "first passage", scale: 1);
        var herRoom = Room(first.North.Doorway(), "her room", (6, 3, 5), Rooms.Floral, scale: 1.4f, at: -2.4f);
        // A doorway mostly takes the scale of the space being left, not the one ahead: here 1.3 x
        // 1.4 = 1.82 m wide and 2.3 x 1.4 = 3.22 m high, which fits under the 4.6 m of the
        // stairwell. The stairs go down 4 m.
        var stairs = herRoom.East.GreatDoorway(1.4f, at: 1.6f)
            .Stairwell("stairs", rise: -4, width: 3.2f, height: 4.6f, Rooms.Striped.Enlarged(1.6f));
        var parlour = Room(stairs.Ahead.GreatDoorway(1.7f), "parlour", (8, 3.6f, 7), Rooms.Floral, scale: 1.8f, at: -3.4f);
        var second = Passage(parlour.North.GreatDoorway(1.8f, at: 4.2f), "second passage", scale: 2.1f);
        // A side room off the east wall; the main way goes on through the passage's north wall.
        var bathroom = Room(second.East.GreatDoorway(1.8f, at: 2), "bathroom", (3.6f, 3, 4),
            Rooms.Tiled with { Roof = Roof.Flat }, scale: 2.3f);
        var study = Room(second.North.GreatDoorway(2.1f), "study", (6, 3.4f, 6), Rooms.His, scale: 2.7f, at: 4.6f);
        var third = Passage(study.North.GreatDoorway(2.7f, at: -4.6f), "third passage", scale: 3.4f);
        var kitchen = Room(third.North.GreatDoorway(3.4f), "kitchen", (7, 3.4f, 6), Rooms.Tiled, scale: 4, at: -8);
        // The bay width is set before Room enlarges the style, so it is given at the usual size,
        // like the room's own measurements.
        var dining = Room(
            kitchen.North.GreatDoorway(4, at: 7.5f), "dining room", House.DiningRoomSize, Rooms.His with { Roof = Roof.Beamed, Bay = 2.2f },
            scale: 5, at: 7.5f);

        dining.At(7.5f, -25, yaw: -12).SignatureView("his-room", pitch: -10);
        TheNursery(nursery, first);
        HerRoom(herRoom, stairs);
        TheWake(parlour);
        TheBathroom(second, bathroom);
        TheStudy(study);
        TheApparition(third);
        TheKitchen(kitchen);
        LayTheTable(dining);
        UnderTheTable(dining);
        Dinner(dining);
    }

    /// <summary>
    /// Size is given as for an ordinary house and multiplied here: the kitchen's (7, 3.4, 6) at
    /// scale 4 becomes 28 by 13.6 by 24 m. The offset is passed on as it is, in real metres.
    /// </summary>
    private static Space Room(Opening way, string name, (float X, float Y, float Z) size, Style style, float scale, float at = 0) =>
        way.Into(name, (size.X * scale, size.Y * scale, size.Z * scale), style.Enlarged(scale), at);

    /// <summary>
    /// The lamp, the three of you, the chair where you were made to wait, and the clock. Always the same, but for its size.
    /// </summary>
    private static Space Passage(Opening way, string name, float scale)
    {
        // At scales 1, 2.1 and 3.4 the hall is 11, 23.1 and 37.4 m long. Every offset below must
        // be multiplied by the scale as well, or the three passages would no longer match.
        var hall = Room(way, name, (2.6f, 3.1f, 11), Rooms.Formal, scale);
        hall.At(0, 0).Rug(1.2f * scale, 10 * scale, Materials.Carpet.Enlarged(scale));
        hall.West.Put(HallTable.Grown(hall), at: -1.6f * scale).With(TableLamp.Shining(0.8f).Grown(hall), right: 0.3f * scale);
        hall.West.Put(FamilyPortrait.Grown(hall), at: -1.9f * scale, askew: -4);
        hall.East.Put(DiningChair.Grown(hall), at: -2.6f * scale);
        hall.East.Put(Sconce.Shining(0.4f).Grown(hall), at: -4.2f * scale);
        hall.East.Put(LongCaseClock.Grown(hall), at: 3.4f * scale);
        // The ticking comes from where the clock stands, 3.4 along the east wall. The nursery's
        // chime uses the same spot in the first passage, so move all of them together.
        hall.East.At(3.4f * scale, height: 1.8f * scale).Hum(Sounds.Loops.Clock, range: 9 * scale);
        foreach (var at in new[] { 1.2f, 3.8f }) Window(hall.West, at * scale);
        // The view is named after the passage, "first passage" becoming "first-passage", and looks
        // down more steeply as the hall grows: 3, 6.3, then 10.2 degrees.
        hall.At(0, -5 * scale).View(name.Replace(' ', '-'), pitch: -3 * scale);
        return hall;
    }

    /// <summary>
    /// Only the window's own measurements are enlarged; the caller gives the place along the wall
    /// in real metres. At scale 5 it is 6 m wide and reaches from 5.25 m up to 13.75 m.
    /// </summary>
    private static void Window(Wall wall, float at, bool hasCurtains = false)
    {
        var scale = wall.Space.Style.Scale;
        wall.Window(at, width: 1.2f * scale, height: 1.7f * scale, sill: 1.05f * scale);
        if (hasCurtains) wall.Put(Curtains.Grown(wall.Space), at, height: 1.6f * scale);
    }

    /// <summary>Your own room, at its own size. He calls from downstairs.</summary>
    private static void TheNursery(Space room, Space passage)
    {
        Window(room.West, 0.3f, hasCurtains: true);
        room.North.Put(ChildsBed, at: -2.3f);
        room.North.Put(Nightstand, at: -1.4f).With(TableLamp.Shining(0.4f));
        room.East.Put(Wardrobe, at: -1.2f);
        room.South.Put(Dresser, at: 1.4f).With(Doll);
        room.At(-0.2f, 0.2f, yaw: 80).Rug(2.4f, 3.2f, Materials.BlueRug).Put(ToyBlocks);
        room.At(-2.2f, -0.6f, yaw: 50).Put(RockingHorse);
        room.North.Stain(Decals.TallyMarks, at: -2.2f, height: 1.6f, width: 1.3f)
            .Message(DadComeHome_MessageDecal, at: -0.3f, height: 1.8f, width: 1.7f);
        room.Level.Start.View("nursery");

        // The waits add up: the chime sounds 1 second after the door opens, and the voice and the
        // shaking come 3 seconds after that.
        var call = passage.Middle.Moment("the call").After(1).Sound(Sounds.World.ClockChime, from: passage.East.At(3.4f, height: 1.8f))
            .After(3).Sound(Voices.Of(Boss_Father).Speech, gain: 0.5f).Shake(strength: 0.2f, seconds: 3);
        // The passage's entrance is the nursery's way out, so leaving the room is what sets off
        // the call.
        passage.Entrance.Door("nursery door").OnDoorOpen += call.Play;
    }

    /// <summary>Only a little too large: the bed comes up to your chest.</summary>
    private static void HerRoom(Space room, Space stairs)
    {
        room.Entrance.Door("her door");
        Window(room.West, 0, hasCurtains: true);
        room.North.Put(Bed.Grown(room), at: -0.6f);
        room.North.Put(MotherPortrait.Grown(room), at: -0.6f, height: 2.9f, askew: 7);
        room.North.Put(Nightstand.Grown(room), at: 1.3f).With(TableLamp.Shining(0.7f).Grown(room));
        room.South.Put(Wardrobe.Grown(room), at: 2.6f);
        room.South.Put(Dresser.Grown(room), at: 0.2f).With(Vase.Grown(room));
        room.East.Put(WallMirror.Grown(room), at: -1.2f, askew: -5);
        room.At(0, -1).Rug(4.4f, 3, Materials.GreenRug);
        room.At(-3.2f, 2, yaw: 60).Put(Suitcase.Grown(room));
        room.At(-2.6f, -2.6f, yaw: 35).View("her-room");

        stairs.North.Put(Sconce.Shining(0.5f).Grown(stairs), at: -2);
        stairs.South.Put(Sconce.Shining(0.5f).Grown(stairs), at: 3.5f);
        stairs.North.Put(FatherPortrait.Grown(stairs), at: 1, askew: 5);
        stairs.At(-3.8f, 0, yaw: 90).View("stairs", pitch: 22);
        // The stairs run east, so the strip is thin along x and as deep as the stairwell, and
        // everyone going down crosses it.
        stairs.At(-1, 0).Trigger("his tread", (1, 4, stairs.Size.Z)).Moment(once: true).Sound(Sounds.Scares.Footsteps)
            .Shake(0.3f, seconds: 3);
    }

    /// <summary>The coffin is above your head now, and the mourners have come after all.</summary>
    private static void TheWake(Space room)
    {
        foreach (var at in new[] { -3.4f, 3 }) Window(room.South, at, hasCurtains: true);
        room.At(0, 0.6f, yaw: 90).Rug(6, 9, Materials.BlueRug).Put(Coffin.Grown(room))
            .With(Giants.Candle.Grown(room), forward: 1.35f).With(Giants.Candle.Grown(room), forward: -1.35f);
        // The yaw follows from x, so that the three do not stand in line: 201.6, 180 and 160.2
        // degrees.
        foreach (var x in new[] { -2.4f, 0, 2.2f }) room.At(x, 3.6f, yaw: 180 - x * 9).Put(SheetedFigure.Grown(room));
        room.East.Put(Piano.Grown(room), at: -2).With(Giants.Candle.Grown(room), right: 0.8f);
        room.East.Put(FatherPortrait.Grown(room), at: -2, height: 4.2f);
        room.West.Put(SheetedSofa.Grown(room), at: 2.6f);
        room.West.Put(LandscapePainting.Grown(room), at: 2.6f, askew: 6);
        room.North.Put(Sconce.Shining(0.6f).Grown(room), at: 1.8f);
        room.Hang(Chandelier.Unlit().Grown(room));
        room.At(-6, -3.4f, yaw: 60).View("parlour", pitch: -6);

        // A strip 1 m thick across the full depth of the room, so the coffin cannot be passed
        // without crossing it. The mourners wake in the order listed, 1.2 seconds apart.
        room.At(-2.5f, 0).Trigger("by the coffin", (1, 4, room.Size.Z)).Wakes(
            room.At(5.4f, 3.6f, yaw: -130).Sleeper("first mourner", Fear_Small),
            room.At(4.4f, -4.6f, yaw: -80).Sleeper("second mourner", Creature_Simple),
            room.At(-5, 4.8f, yaw: 160).Sleeper("third mourner", Fear_Small)).InTurn(1.2f);
        room.At(-1.5f, -2.6f).Step(StepKind.Fight);
    }

    /// <summary>Where you used to lock yourself in. It pays for the detour.</summary>
    private static void TheBathroom(Space passage, Space room)
    {
        passage.Entrance.Ajar();
        // The passage runs from z = -11.55 to 11.55. Going north you meet this checkpoint at -8,
        // the knocking at -3 and then the bathroom door at 2, so the knocking is heard before the
        // door is reached.
        passage.At(0, -8).Checkpoint("second passage", passage.Size.X);
        passage.At(0, -3).Trigger("knocking", (passage.Size.X, 4, 1)).Moment(once: true)
            .Sound(Sounds.World.Knocking, from: room.Middle.Up(3)).Shake(strength: 0.25f);
        Window(room.East, 0);
        room.North.Put(Bath.Grown(room), at: 0.8f);
        room.South.Put(Sink.Grown(room), at: -0.6f);
        room.South.Put(WallMirror.Grown(room), at: -0.6f, askew: 4);
        room.South.Put(Toilet.Grown(room), at: 2.6f);
        room.Hang(FailingBulb.Shining(0.2f, color: 0xE0F0D8).Grown(room));
        room.East.Stain(Decals.HandPrints, at: 1.4f, height: 1, width: 0.9f)
            .Message(Freak_MessageDecal, at: -0.6f, height: 1.3f, width: 1.8f);
        room.At(0.6f, 0.4f).Stain(Decals.Puddle, 3);
        room.At(-3.2f, 0, yaw: 80).View("bathroom", pitch: -8);
        room.At(3.2f, 0.8f).Syringe();
    }

    /// <summary>You were never allowed in here. Nothing comes; he only clears his throat.</summary>
    private static void TheStudy(Space room)
    {
        room.Entrance.Ajar(degrees: 100);
        foreach (var at in new[] { -3.4f, 3.4f }) Window(room.West, at, hasCurtains: true);
        room.At(0, 0).Rug(9, 11, Materials.Carpet.Enlarged(room.Style.Scale));
        room.At(1.4f, 2.4f, yaw: 195).Put(Desk.Grown(room)).With(TableLamp.Shining(1.3f).Grown(room), right: 1.4f)
            .With(BookStack.Grown(room), right: -1.3f);
        room.At(2.2f, 5.4f, yaw: 200).Put(Armchair.Grown(room));
        room.North.Put(FatherPortrait.Scaled(1.25f).Grown(room), at: 2, height: 6);
        room.East.PutEach(Bookcase.Grown(room), -1.8f, 1.6f, 5);
        room.South.Put(Sideboard.Grown(room), at: -2.6f).With(Bottle.Grown(room));
        room.At(-4.4f, -3, yaw: 20).Put(Bottles.Grown(room));
        room.At(-1, -1.6f, yaw: 50).Put(BookStack.Grown(room));
        room.At(4.6f, -6.6f, yaw: -25).View("study", pitch: -12);
        // The voice comes from 4 m above the armchair, whose place is repeated here; move the two
        // together. The strip spans the room, so it is crossed on the way in from the south.
        room.At(0, -2).Trigger("at his desk", (room.Size.X, 4, 1)).Moment(once: true)
            .Sound(Voices.Of(Boss_Father).Idle, from: room.At(2.2f, 5.4f, y: 4)).Flash(Grades.Dread, seconds: 3);
        room.At(1.2f, 0.4f).Magazine(AKM);
    }

    /// <summary>He stands with his back to you against the light of the kitchen, turns to look, and goes on ahead.</summary>
    private static void TheApparition(Space passage)
    {
        var across = (passage.Size.X, 4, 1);
        // He stands at z = 9, so the first strip is 22 m short of him and the second 11 m. Both go
        // to the apparition, and the second also sets off the flash.
        var (first, second) = (passage.At(0, -13).Trigger("he hears you", across), passage.At(0, -2).Trigger("he has seen enough", across));
        passage.At(0, 9).Apparition("apparition", passage.Style.Scale, first, second, drift: 21);
        second.Moment(once: true).Flash(Grades.Dread, seconds: 1.5f, fade: 1);
        // Set 7 m behind him, near the kitchen end, so that he shows dark against it.
        passage.At(0, 16, y: 5).Glow(color: 0xFFB070, intensity: 26, range: 20);
        passage.East.Message(DontBelong_MessageDecal, at: 5, height: 5.2f, width: 7);
        // Level with the writing on the east wall, to make it readable.
        passage.At(1, 5, y: 5).Glow(color: 0xFFD8B0, intensity: 14, range: 9);
        passage.At(0.6f, -6).View("apparition", pitch: -12).Visit();
    }

    /// <summary>You were the mouse in here. Now there are others.</summary>
    private static void TheKitchen(Space room)
    {
        // Placed directly because the usual window at scale 4 would have its sill at 4.2 m. These
        // start at 5.6 m and end at 11.2 m, above the sink and the counter.
        foreach (var at in new[] { -5, 5 }) room.East.Window(at, width: 5.2f, height: 5.6f, sill: 5.6f);
        room.East.Put(Sink.Grown(room), at: -5);
        room.East.Put(KitchenCounter.Grown(room), at: 0).With(PlateStack.Grown(room));
        room.West.Put(Stove.Grown(room), at: 3);
        room.North.Put(Shelves.Grown(room), at: -8);
        room.North.Put(WallClock.Grown(room), at: -1, height: 9);
        room.South.Put(Sacks.Grown(room), at: 6);
        // The cook lurks at this same point, (0, 1), so move the two together. At scale 4 the
        // underside is 0.64 x 4 = 2.56 m up, and only the legs block the floor.
        room.At(0, 1, yaw: 8).Put(Giants.Worktable.Grown(room)).With(CookingPot.Grown(room), right: -1.6f);
        room.At(-2, 5.6f).Put(Stool.Grown(room));
        room.At(6.5f, -3.5f, yaw: 40).Put(Bucket.Grown(room));
        room.Hang(WorkLamp.Shining(0.45f).Grown(room), x: -1, z: -2);
        room.Hang(MeatHooks.Grown(room), x: -6, z: 5);
        room.At(3, 7, yaw: 40).Stain(Decals.BloodSmear, 4, 9);
        room.At(-8, -10, yaw: 30).View("kitchen", pitch: -12);

        // It does not span the room: 12 m about x = -8 covers -14, the west wall, to -2. The three
        // wake in the order listed, a second apart.
        room.At(-8, -8).Trigger("kitchen", (12, 4, 1)).Wakes(
            room.At(0, 1, yaw: -140).Lurker("cook", Mantis),
            room.At(8, -6, yaw: -90).Sleeper("first mouse", Creature_Small),
            room.At(-9, 8, yaw: 170).Sleeper("second mouse", Creature_Small)).InTurn(1);
        room.At(-7, -6).Step(StepKind.Fight);
    }
}
