/*
 * Describes the lower part of the hospital and the climb out of it to the operating theatre.
 * TheFeverWard, TheMorgue, TheLaundry and TheScrubRoom each take the Space before them, join their
 * room to one of its walls and return it for the next. TheTheatre ends the chain and returns its
 * gated archway instead of a room. Triggers wake the enemies as the player crosses a room, while
 * in the theatre the solved rope does it. Step calls mark the fights on the route in the order
 * they are made.
 */
using Talvore.Player.Equipment;
using static Talvore.Content.Props;
using static Talvore.DataAssets.Composition.EnemyAIType;
using static Talvore.Player.Equipment.EquipmentType;

namespace Talvore.Content;

// The parts of the hospital that visitors are not shown.
internal static partial class TheWard
{
    /// <summary>"I had the cough first." The air itself is sick here, and so is whoever lets the patients near.</summary>
    private static Space TheFeverWard(Space dayRoom)
    {
        var stairs = dayRoom.North.Doorway(width: 1.5f).Stairwell("fever stairs", rise: -3, width: 2.2f, style: Basement);
        stairs.West.Put(CagedLamp.Shining(0.6f, Sickly), at: 2.8f, height: 2.2f);
        stairs.At(0, 3.4f).Checkpoint("fever ward");

        // The shift of -6 puts the entrance near the west end of a ward 18 long. The morgue's door
        // is in the east wall, so the player has to pass all the beds.
        var ward = stairs.Ahead.Doorway(width: 1.5f).Into("fever ward", (18, 3.5f, 10), Basement with { Air = Emitters.Dust }, at: -6);
        ward.Entrance.Door("fever ward door", DoorKind.Steel);
        ward.At(-7, -2, yaw: 68).View("fever-ward");
        ward.Trigger("bad air", margin: 0.2f).Graded(Grades.Sickness);
        // A flat box of mist, only 0.6 high and centred at 0.5, so it lies about the beds and
        // leaves the view above it clear.
        ward.Things.Emit(ward.At(0, 0, y: 0.5f).Position, Emitters.Mist(new(16, 0.6f, 6)) with { Color = Color.Hex(Sickly, 0.06f) });
        // Only the middle lamp fails. The test for 0 is exact because x comes straight from this
        // list.
        foreach (var x in new[] { -5f, 0, 5 }) ward.Hang((x == 0 ? FailingTubeLight : TubeLight).Shining(0.8f, Sickly), x, yaw: 90);
        ward.North.PutEach(OccupiedBed, -6, 3).PutEach(BareHospitalBed, -3, 0).PutEach(GasCylinders, -4.9f, 6);
        ward.South.PutEach(OccupiedBed, -1.5f, 4.5f).PutEach(HospitalBed, 1.5f);
        // Each curtain hangs halfway between two beds: the north beds stand at -6, -3, 0 and 3,
        // the south ones at -1.5, 1.5 and 4.5. A bed that moves needs its curtains moved too.
        foreach (var (x, z) in new[] { (-4.5f, 3.6f), (-1.5f, 3.6f), (1.5f, 3.6f), (-3f, -3.6f), (0f, -3.6f), (3f, -3.6f) })
            ward.Hang(WardCurtain.Scaled(1.2f), x, z, yaw: 90);
        ward.North.Put(WardProps.Rot, at: -1.5f, height: 2);
        ward.West.Put(WardProps.Rot, at: 1.5f);
        ward.East.Put(WardProps.Rot, at: -2.4f);
        ward.Scatter(4, DripStand, Bucket);

        ward.Entrance.Trigger("fever ward").Wakes(ward.At(-0.4f, 1, yaw: -60).Lurker("first patient", Radioactive));
        ward.At(-5, -1).Step(StepKind.Fight);
        // Turned by 90, the trigger's width runs along z, so Size.Z makes it reach from wall to
        // wall. One patient lies ahead of it at x 7 and the other behind at x -6, so the player is
        // taken from both sides.
        ward.At(2, 0, yaw: 90).Trigger("between the beds", (ward.Size.Z, 3, 1)).Wakes(
            ward.At(7, -2.6f, yaw: -70).Sleeper("second patient", Radioactive),
            ward.At(-6, 0.5f, yaw: 90).Sleeper("third patient", Radioactive)).InTurn(2);
        ward.At(2.4f, 0).Step(StepKind.Fight);
        ward.At(7.6f, -4, yaw: -30).Put(Gurney);
        return ward;
    }

    /// <summary>Somebody wants to be let out of a drawer. Nothing comes of it, and that is worse.</summary>
    private static Space TheMorgue(Space feverWard)
    {
        var morgue = feverWard.East.Doorway(at: 2)
            .Into("morgue", (10, 3.2f, 8), Basement with { Dado = null, Floor = Materials.WhiteTile });
        morgue.Entrance.Door("morgue door", DoorKind.Steel);
        morgue.At(-4, -1.2f, yaw: 65).View("morgue", pitch: 5);
        morgue.North.PutEach(MorgueDrawers, -2.4f, 0, 2.4f);
        morgue.South.PutEach(Sink, -3.2f).PutEach(MedicineCabinet, -1.8f);
        morgue.At(-1.6f, 0.9f, yaw: 4).Put(CoveredBody);
        morgue.At(0.6f, 0.8f, yaw: -6).Put(CoveredBody);
        morgue.At(2.8f, 1).Put(Gurney).Spot.Stain(Decals.BloodPool, 1.8f);
        morgue.At(3.6f, -0.4f, yaw: 70).Stain(Decals.BloodSmear, 1.2f, 2.6f);
        morgue.At(-0.4f, -2.8f, yaw: 30).Put(InstrumentTrolley);
        morgue.Hang(TubeLight.Shining(0.8f, Moonlight), z: 0.6f);
        morgue.South.At(2.6f).Ahead(0.6f).Chest("chest").Ammunition(EquipmentType.Revolver);

        // One spot for all the sounds below, a little in front of the drawers and 1 above the
        // floor.
        var drawer = morgue.North.At(1, height: 1).Ahead(0.8f);
        // Plays once and wakes nobody. The knocking comes at 0 and 2.4 seconds, then the slam, the
        // scream and the shaking together at 4.
        morgue.At(-1, 0, yaw: 90).Trigger("by the drawers", (morgue.Size.Z, 3, 1)).Moment(once: true)
            .Sound(Sounds.World.Knocking, from: drawer).After(2.4f).Sound(Sounds.World.Knocking, from: drawer)
            .After(1.6f).Sound(Sounds.World.DoorSlam, from: drawer).Sound(Sounds.Scares.Scream, from: drawer, gain: 0.5f).Shake(0.5f, 0.4f);
        return morgue;
    }

    /// <summary>Lines of wet sheets, and no telling what is behind the next.</summary>
    private static Space TheLaundry(Space morgue)
    {
        var laundry = morgue.East.Doorway().Into("laundry", (10, 3.3f, 10), Basement with { Wall = Materials.Brick }, at: 2.5f);
        laundry.At(-4.4f, 3, yaw: 125).View("laundry");
        // Three rows, at x -2, 0.4 and 2.6, each shifted in z against the one before, so that no
        // straight lane is left between the sheets.
        foreach (var (x, z) in new[] { (-2f, 2.2f), (-2f, -0.2f), (0.4f, 0.8f), (0.4f, -1.6f), (2.6f, 2.4f), (2.6f, 0f) })
            laundry.Hang(WardCurtain.Scaled(1.1f), x, z, yaw: 90);
        laundry.South.PutEach(Boiler, -3.4f).PutEach(Bath, -1, 1.2f);
        laundry.South.At(-3.4f, height: 1).Hum(Sounds.Loops.Steam);
        laundry.North.PutEach(Sacks, -1, 0.6f).PutEach(Shelves, 3.4f);
        laundry.Hang(BareBulb.Shining(0.7f), x: 1.5f, z: 1.6f);
        laundry.East.Put(CagedLamp.Shining(0.5f), at: -1.2f, height: 2.3f);
        // The lurker stands just behind the sheet at (0.4, 0.8), hidden from whoever trips this.
        // The third enemy sleeps back in the morgue, facing the door, and so comes from behind;
        // that is why the morgue is still needed here.
        laundry.At(-1, 0, yaw: 90).Trigger("among the sheets", (laundry.Size.Z, 3, 1)).Wakes(
            laundry.At(1.6f, 1.2f, yaw: -90).Lurker("behind the sheet", Creature_Simple),
            laundry.At(3.8f, -3, yaw: -60).Sleeper("in the baskets", Creature_Small),
            morgue.At(2.8f, -1, yaw: 90).Sleeper("out of the drawer", Creature_Simple)).InTurn(1.5f);
        laundry.At(-0.8f, 1).Step(StepKind.Fight);
        var table = laundry.East.Put(KitchenTable, at: 2.6f);
        table.Top(right: -0.3f).Ammunition(R870);
        table.Top(right: 0.3f).Ammunition(EquipmentType.Revolver);
        return laundry;
    }

    /// <summary>
    /// A quiet room before the theatre, with a checkpoint and a magazine and no enemies.
    /// </summary>
    private static Space TheScrubRoom(Space laundry)
    {
        // The rise of 3 undoes the descent of 3 at the fever stairs, as the rooms between are
        // joined by plain doorways.
        var stairs = laundry.East.Doorway(at: -2.5f, width: 1.5f).Stairwell("theatre stairs", rise: 3, width: 2.2f, style: Wet);
        stairs.North.Put(CagedLamp.Shining(0.4f), at: 1, height: 2.1f);
        var room = stairs.Ahead.Doorway(width: 1.5f).Into("scrub room", (5, 3.2f, 6), Wet);
        // Yaw 180 is south, towards the theatre door.
        room.At(0, 0, yaw: 180).Checkpoint("scrub room", width: 5);
        room.Hang(TubeLight.Shining(0.5f));
        room.East.PutEach(Sink, -1.4f, -0.3f, 0.8f).Stain(Decals.HandPrints, at: -0.3f, height: 1.5f, width: 1);
        room.North.Put(Lockers, at: -1.2f);
        room.North.Put(KitchenCounter, at: 0.8f).Top().Magazine(M1911);
        return room;
    }

    /// <summary>The rope hangs where the surgeons' board would be. Solving it opens the gate, and brings the surgeon.</summary>
    private static Opening TheTheatre(Space scrubRoom)
    {
        // Height of one step of the students' stand; the second row is twice as high.
        const float Tier = 0.7f;
        var theatre = scrubRoom.South.Doorway(width: 1.5f).Into("theatre", (12, 6.4f, 12), Wet with { Roof = Roof.Vaulted, Bay = 4 });
        theatre.Entrance.Door("theatre door", DoorKind.Steel);
        theatre.At(2.4f, 4.8f, yaw: -155).View("theatre", pitch: 2);
        theatre.At(-0.6f, 0.8f, yaw: 75).Put(OperatingTable).Spot.Stain(Decals.BloodPool, 3.2f);
        theatre.Hang(OperatingLamp.Shining(1.3f), x: -0.6f, z: 0.8f, drop: 2.3f);
        theatre.At(-1.4f, 2.2f, yaw: 20).Put(InstrumentTrolley);
        theatre.At(-2.1f, -0.4f).Put(DripStand);
        theatre.East.PutEach(MedicineCabinet, 0.6f, 3.4f).PutEach(GasCylinders, 4.6f);
        theatre.South.PutEach(CagedLamp.Shining(0.6f, Lamplight), -1.8f, 1.8f);

        // The students have kept their places.
        foreach (var (row, x) in new[] { (1, -4.2f), (2, -5.4f) })
        {
            // Turned by 90, each block runs the whole depth of the room. At 1.2 deep, the front
            // row covers x -4.8 to -3.6 and the back row -6 to -4.8, so they meet each other and
            // the wall.
            var tier = theatre.At(x, 0, yaw: 90).Block((theatre.Size.Z, row * Tier, 1.2f), Materials.Panelling);
            // The shift by row staggers the figures: -2.9, 0 and 3.3 in front, -2.2, 0.7 and 4
            // behind, so the back row looks between the heads of the front one.
            foreach (var along in new[] { -3.6f, -0.7f, 2.6f }) tier.Right(along + row * 0.7f).Put(SheetedFigure);
        }

        var way = theatre.East.Arch(at: -4, width: 2, height: 2.7f);
        var gate = way.Gate("theatre gate");
        var surgeon = theatre.At(0.5f, 4.4f, yaw: 180).Sleeper("surgeon", Fear_Medium);
        var roused = theatre.At(0, -3).Moment("the surgeon comes", once: true).After(2.5f).Sound(Sounds.Scares.Impact);
        // Nothing in here runs until the rope is solved. Then the gate opens at once, while the
        // surgeon is still 2.5 seconds away.
        theatre.South.At().Ahead(0.25f).RopePuzzle("rope", RopeLayout.Easy, solved: () =>
        {
            gate.TryOpenGate();
            roused.Play();
        });
        // Added to the moment after the rope has taken hold of it, which works because the rope
        // plays it only later. The surgeon wakes with the impact at 2.5 seconds, and the student
        // at 4, from the foot of the stand.
        roused.Do(surgeon.TryInvokeOnEnterMySpace)
            .After(1.5f).Do(theatre.At(-2.6f, -3.4f, yaw: 90).Sleeper("student", Fear_Small).TryInvokeOnEnterMySpace);
        // The wait goes in before the fight step at the same spot, which gives the surgeon time to
        // appear.
        theatre.Level.Route.Add(new(StepKind.Wait, theatre.At(1, -3.5f)) { Seconds = 2 });
        theatre.At(1, -3.5f).Step(StepKind.Fight);
        // The caller gets the archway, so whatever is joined to it lies behind the theatre gate.
        return way;
    }
}
