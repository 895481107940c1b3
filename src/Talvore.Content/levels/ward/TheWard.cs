/*
 * Lays out the ward level and builds its opening rooms, from the tunnel to the day room. Describe
 * is the way in: it makes the reception, then feeds each method's result to the next, so rooms are
 * joined in the order they are walked. TheRecords and TheWashroom return nothing because they are
 * dead ends off that path. Triggers set up in each room wake its enemies or start a moment, and
 * Rolling is the component that moves the wheelchair in the west corridor. The shared styles must
 * stand in their present order, as one is copied from another.
 */
using Talvore.Player.Equipment;
using static Talvore.Content.Props;
using static Talvore.DataAssets.Composition.EnemyAIType;
using static Talvore.Localization.DataAssets.LocalizationSceneObjectType;
using static Talvore.Player.Equipment.EquipmentType;

namespace Talvore.Content;

/// <summary>
/// Level 3. You have come to see her, and it is nearly eight. The visitors' way is shut, so you go round: through the doctor's office,
/// down by the fever ward and the morgue, up through the theatre, and at last along the wards to bed nine.
/// </summary>
internal static partial class TheWard
{
    private const int Moonlight = 0x88B4D8, Sickly = 0xC4E888, Lamplight = 0xFFC488;

    private static readonly Style Passages = Styles.Ward with { Floor = Materials.Linoleum, Bay = 3 };
    /// <summary>
    /// A with expression replaces a list and does not add to it, so these two decals are the whole
    /// set of floor stains for wet rooms.
    /// </summary>
    private static readonly Style Wet = Styles.Ward with { Wall = Materials.WhiteTile, FloorStains = [Decals.Puddle, Decals.Stain] };
    /// <summary>
    /// Copies Wet, so it has to be declared below it. Static fields are set from top to bottom, and
    /// above Wet it would copy a style not yet set.
    /// </summary>
    private static readonly Style Basement = Wet with { Floor = Materials.Concrete, Ceiling = Materials.Concrete, Pipes = Materials.Rust };

    /// <summary>
    /// Nested calls run from the inside out, so each line below is read from its innermost name. A
    /// new room goes between two calls, and must take what the inner one returns and return what
    /// the outer one takes.
    /// </summary>
    public static void Describe(LevelPlan level)
    {
        var reception = TheReception(level);

        // Less light from nowhere than usual, so that the dark means something when it comes.
        level.Mood = level.Mood with { AmbientStrength = 0.55f };
        // A side room off the reception's east wall. It hands nothing back, and the main way goes
        // west.
        TheRecords(reception.East.Doorway(at: -1));
        var dayRoom = TheDayRoom(TheDoctorsOffice(TheWestCorridor(reception)));
        var laundry = TheLaundry(TheMorgue(TheFeverWard(dayRoom)));
        var corridor = WhereHeWaited(TheTheatre(TheScrubRoom(laundry)));
        // Runs LightsOut, BedNine, TheChangingRoom, TheBaths and then TheWayDown, which finishes
        // the level.
        TheWayDown(TheBaths(TheChangingRoom(BedNine(LightsOut(corridor)))));

        // Finds the ward by name, so this has to come after LightsOut has built it. From near the
        // west door, yaw 84 looks almost straight down the row of four wards.
        level["first ward"].At(-2.6f, -0.5f, yaw: 84).SignatureView("wards", pitch: 1);
    }

    /// <summary>The telephone rings until you come near it.</summary>
    private static Space TheReception(LevelPlan level)
    {
        // The tunnel is 8 long, so a start 2 south of its middle has the false door 2 behind and
        // the way into the reception 6 ahead.
        var tunnel = level.Begin("tunnel", (3, 3, 8), Passages, start: (0, -2));
        tunnel.Hang(FailingTubeLight.Shining(0.5f), z: 1.6f);
        tunnel.South.FalseDoor();
        tunnel.At(-1, 1.2f, yaw: 6).Put(Gurney);
        tunnel.East.Put(GasCylinders, at: 2.6f);

        var hall = tunnel.North.Doorway(width: 1.5f).Into("reception", (12, 4.2f, 10), Styles.Ward);
        hall.Entrance.Door("tunnel door", DoorKind.Steel);
        hall.At(1.6f, -4, yaw: -22).View("reception");
        hall.Hang(TubeLight, x: 0, z: 1.6f, drop: 0.7f);
        hall.Hang(FailingTubeLight.Shining(0.6f), x: -4.2f, z: 2, yaw: 90, drop: 0.7f);
        hall.Hang(TubeLight.Unlit(), x: 3.6f, z: -2, drop: 0.7f);
        hall.North.FalseDoor(at: 3.8f, width: 1.9f, height: 2.5f);
        hall.North.Put(WardProps.RedCross, height: 3.1f);
        hall.North.PutEach(FilingCabinet, -1.6f, -1.05f, 1.3f).PutEach(Lockers, -4.4f);
        hall.East.Put(WallClock.Scaled(1.6f), at: 2.4f, height: 2.7f).Spot.Hum(Sounds.Loops.Clock, range: 10);
        hall.At(0, 0, y: 3).Hum(Sounds.Loops.ElectricHum, range: 12);
        hall.East.Put(WaitingBench, at: 2.4f);
        hall.South.PutEach(WaitingBench, -3.6f, 3.6f);
        // The angle is taken from z, so the benches are turned by -5.2 and -1.8 degrees and do not
        // stand parallel.
        foreach (var z in new[] { -2.6f, -0.9f }) hall.At(-3.4f, z, yaw: z * 2).Put(WaitingBench);
        // Lifted by 0.46 to sit on the second bench. It is placed by its own numbers, so it has to
        // be moved whenever that bench is.
        hall.At(-2.9f, -0.85f, yaw: 170, y: 0.46f).Put(TeddyBear);
        hall.At(3, 1.4f, yaw: -140).Put(Wheelchair);
        hall.West.Window(at: -2.6f, sill: 1.7f);

        hall.At(-0.76f, 2.2f, yaw: 180).Put(KitchenCounter).With(BookStack, right: 0.3f);
        // The second half of a desk made of two counters, at x -0.76 and 0.76. Only this half is
        // kept in a variable, because the telephone, the trigger and the magazine are all placed
        // from it.
        var desk = hall.At(0.76f, 2.2f, yaw: 180).Put(KitchenCounter).With(Telephone, right: 0.4f, forward: 0.1f);
        // Kept so that the moment below can be given its Stop.
        var ringing = desk.Top().Hum(Sounds.Loops.Telephone, range: 18);
        // Reaches 6 across, wider than both counters together, so coming up to either half stops
        // the bell. The whisper follows a second later from the same place.
        desk.Front().Trigger("at the desk", (6, 3, 2.5f)).Moment().Do(ringing.Stop).After(1).Sound(Sounds.Scares.Whisper, from: desk.Top());
        desk.Top(right: -0.3f).Magazine(M1911);
        return hall;
    }

    /// <summary>
    /// A dead end with a chest at the far side. Going to the chest starts the ambush, and the clerk
    /// comes by the door that the player used.
    /// </summary>
    private static void TheRecords(Opening door)
    {
        var room = door.Into("records", (7, 3.2f, 6), Passages with { Litter = [Papers], LitterDensity = 2.5f }, at: -1.6f);
        door.Door("records door");
        room.At(-2.6f, -1.8f, yaw: 60).View("records", pitch: 5);
        room.North.PutEach(FilingCabinet, -2.8f, -2.25f, -1.7f, -0.6f, -0.05f).PutEach(Bookcase, 1.2f);
        room.South.PutEach(Shelves, -0.6f, 1.1f);
        room.At(-0.8f, 0.3f, yaw: 70).Topple(FilingCabinet, pitch: -90);
        room.East.Put(Desk, at: -1.2f).With(TableLamp.Shining(0.7f), right: 0.4f).With(BookStack, right: -0.3f);
        room.Hang(FailingTubeLight.Shining(0.35f), x: -1);
        room.East.At(1.4f).Ahead(0.6f).Chest("chest").Ammunition(R870);
        // The area covers the floor before the chest, so nobody can reach it without setting this
        // off. Two seconds later the door slams, and the clerk wakes on the reception side of it,
        // which puts him between the player and the way out.
        room.At(2, 1.4f).Trigger("by the chest", (2.4f, 3, 2.4f)).Moment()
            .After(2).Sound(Sounds.World.DoorSlam, from: door.Frame).Shake(strength: 0.4f, seconds: 0.3f)
            .Do(door.Before.Sleeper("clerk", Creature_Simple).TryInvokeOnEnterMySpace);
        room.At(1, 0).Step(StepKind.Fight);
    }

    /// <summary>An empty wheelchair comes along it to meet you.</summary>
    private static Space TheWestCorridor(Space reception)
    {
        // The corridor runs west for 18, so x falls from 9 at the reception to -9 at the office
        // door. Larger x is behind a player walking on.
        var corridor = reception.West.Arch(at: 2, width: 2.2f, height: 2.7f)
            .Corridor("west corridor", length: 18, width: 3, height: 3.3f, Passages);
        corridor.At(8, 0, yaw: -90).View("west-corridor");
        corridor.Hang(TubeLight.Shining(0.6f), x: 2.6f, yaw: 90);
        corridor.Hang(FailingTubeLight.Shining(0.7f), x: -5.2f, yaw: 90);
        corridor.North.PutEach(WaitingBench, 4.6f).PutEach(Radiator, 0.6f).FalseDoor(at: -7);
        corridor.At(-2.4f, -1, yaw: 93).Put(CoveredBody);
        corridor.At(-4, -1.1f).Put(DripStand);
        corridor.South.Put(FuseBox, at: 6.4f);

        var chair = corridor.At(-6, 0.6f, yaw: 90).Place("wheelchair");
        // The model hangs from a child, while Rolling sits on the object itself, so moving the
        // object carries the model along.
        Wheelchair.Model.AttachTo(chair.Child("look"));
        // From x -6, facing east, 7 metres brings the chair to rest at x 1. The trigger is at x 7,
        // so it stops about 6 short of whoever set it off. The drip stand and the body are on the
        // other side of the corridor, out of its path.
        var rolling = chair.Add(new Rolling(metres: 7, seconds: 5));
        // Turned by 90 degrees, the 3 of its width spans the corridor from wall to wall, so it
        // cannot be passed by.
        corridor.At(7, 0, yaw: 90).Trigger("the chair", (3, 3, 1)).Moment().Do(rolling.Start)
            .Sound(Sounds.World.Castors, from: corridor.At(-2, 0.6f));

        TheWashroom(corridor.South.Doorway(at: 2));
        var dispensary = corridor.North.Doorway(at: -3).Into("dispensary", (5, 3.2f, 4.5f), Wet);
        dispensary.Entrance.Door("dispensary door", DoorKind.Steel);
        dispensary.At(0.2f, -1.7f, yaw: -10).View("dispensary", pitch: 6);
        dispensary.Hang(TubeLight.Shining(0.45f));
        dispensary.West.PutEach(MedicineCabinet, -0.6f, 0.6f);
        dispensary.East.PutEach(Shelves, 0.6f).PutEach(GasCylinders, -1.2f);
        dispensary.North.Hint(Hint.Heal, height: 1.8f);
        dispensary.North.Put(KitchenCounter).With(Jars, right: 0.4f);
        // Set off at x -6.5, near the office door. The porter at x -1 and the orderly at x 4 both
        // face west, so they come from behind, one second apart.
        corridor.At(-6.5f, 0, yaw: 90).Trigger("at the office door", (3, 3, 1)).Wakes(
            corridor.At(-1, 0.4f, yaw: -90).Sleeper("porter", Creature_Simple),
            corridor.At(4, 0, yaw: -90).Sleeper("orderly", Creature_Simple)).InTurn(1);
        corridor.At(-7, 0).Step(StepKind.Fight);
        return corridor;
    }

    /// <summary>The word is over the mirrors. While you read it the light goes, and then it is in the room with you.</summary>
    private static void TheWashroom(Opening door)
    {
        var room = door.Into("washroom", (8, 3.2f, 5.5f), Wet, at: 2.6f);
        door.Door("washroom door");
        room.At(2.8f, 1.4f, yaw: -115).View("washroom");
        room.South.PutEach(Sink, -2.6f, -1.3f, 0, 1.3f);
        // Uses the same four places as the sinks, so the two lists must be kept alike. The tilt is
        // twice the position, from -5.2 degrees at one end to 2.6 at the other.
        foreach (var at in new[] { -2.6f, -1.3f, 0, 1.3f }) room.South.Put(WallMirror.Scaled(0.7f), at, height: 1.7f, askew: at * 2);
        room.West.Message(Freak_MessageDecal, height: 2, width: 3);
        room.North.PutEach(Toilet, -3.2f, -1.7f, -0.2f);
        // Partitions stand halfway between the toilets: -2.45 lies between -3.2 and -1.7. The
        // last, at 0.55, closes the third stall.
        foreach (var x in new[] { -2.45f, -0.95f, 0.55f }) room.At(x, 2.05f).Block((0.06f, 2.1f, 1.4f), Materials.MachineGreen);
        room.East.Put(Bath, at: -1.2f).Front(0.2f).Stain(Decals.BloodPool, 1.8f);
        room.East.Window(at: -1.2f, width: 1, height: 0.8f, sill: 1.9f);
        room.At(-3.4f, -0.2f, yaw: 90).Put(Stool);

        var tube = room.Ceiling(x: -1.2f, yaw: 90).Switchable("tube", TubeLight.Shining(0.8f));
        // As wide as the room is deep, and turned to lie across it, so anyone going west to read
        // the wall must cross it. The light goes at 0.8 seconds. At 2 seconds the sting sounds and
        // the reflection wakes at x 2.6, behind the reader.
        room.At(-1.6f, 0, yaw: 90).Trigger("at the mirrors", (room.Size.Z, 3, 1)).Moment()
            .After(0.8f).PutOut(tube).After(1.2f).Sound(Sounds.Scares.Sting)
            .Do(room.At(2.6f, 0, yaw: -90).Sleeper("reflection", Fear_Small).TryInvokeOnEnterMySpace);
        room.Level.Route.Add(new(StepKind.Wait, room.At(-2, 0)) { Seconds = 1.5f });
        room.At(-2, 0).Step(StepKind.Fight);
    }

    /// <summary>The revolver lies under the lamp, with a chair drawn up to it.</summary>
    private static Opening TheDoctorsOffice(Space corridor)
    {
        var panelled =
            Styles.Ward with { Floor = Materials.Floorboards, Dado = Materials.Panelling, DadoHeight = 1, Trim = Materials.DarkWood };
        var office = corridor.Ahead.Doorway().Into("doctor's office", (6, 3.4f, 7), panelled with { Pipes = null });
        office.Entrance.Door("office door");
        office.At(2.3f, -0.4f, yaw: -82).View("doctors-office", pitch: 6);
        office.West.Message(DontDoIt_MessageDecal, height: 2.1f, width: 3);
        office.At(-0.3f, 0).Rug(3.2f, 3.8f, Materials.GreenRug);
        office.At(-1.5f, 0, yaw: 90).Put(Armchair);
        office.South.PutEach(Bookcase, -2, 1.9f).Window(height: 1.8f);
        office.East.Put(MedicineCabinet, at: -2.3f);
        office.At(2.3f, 2.8f).Put(CoatStand);
        office.West.Put(FilingCabinet, at: 2.6f).With(Skull, turn: -25);

        var desk = office.At(-0.3f, 0, yaw: 90).Put(Desk).With(TableLamp, right: 0.55f, forward: -0.15f);
        var way = office.North.Doorway(width: 1.8f);
        // Ties the way north to the revolver on the desk, so the player comes to the day room
        // armed. The gated opening is then returned for TheDayRoom to build on.
        way.GateFor(desk.Top(forward: 0.15f).Gun(EquipmentType.Revolver));
        desk.Top(right: -0.5f).Ammunition(EquipmentType.Revolver);
        office.At(0, 2).Checkpoint("doctor's office");
        return way;
    }

    /// <summary>
    /// The patients sit round the wireless under their sheets. What stands among them is slow to cross the room: a revolver's work.
    /// </summary>
    private static Space TheDayRoom(Opening gate)
    {
        var room = gate.Into("day room", (12, 4.4f, 11), Styles.Ward with { Floor = Materials.Linoleum }, at: 1);
        room.At(2.2f, -4.6f, yaw: -28).View("day-room");
        room.West.Windows(3, width: 1.5f, height: 2.3f);
        room.West.PutEach(Radiator, -3.67f, 0, 3.67f);
        room.Hang(FailingTubeLight.Shining(0.7f), z: 4, drop: 0.8f);
        room.Hang(TubeLight.Unlit(), z: -2, drop: 0.8f);
        room.East.Put(Piano, at: 2.6f);
        room.East.Put(LandscapePainting, at: -1.6f, askew: 6);
        room.East.Put(SheetedSofa, at: -1.6f);
        room.At(3.6f, 4.6f, yaw: 190).Put(FoldingScreen);
        // The chair is placed from the table's own spot, 0.8 ahead and turned almost about, so it
        // follows if the table is moved.
        room.At(2.6f, -1.4f, yaw: -15).Put(KitchenTable).With(TableLamp.Shining(0.6f), right: 0.3f).Spot.Ahead(0.8f).Turned(170)
            .Put(DiningChair);
        room.At(-3.4f, -3.6f, yaw: 20).Put(KitchenTable).With(Vase).Spot.Moved(0.3f, 0, 1.1f).Put(FallenChair);

        var wireless = room.At(-3.4f, 1.6f, yaw: 100).Put(SideTable);
        wireless.Top().Radio();
        // Each seat is turned to the wireless by calculation, so moving the side table turns the
        // whole ring.
        foreach (var (x, z, seat) in new[] { (-1.8f, 2.8f, SheetedChair), (-1.2f, 1.2f, Wheelchair), (-2.2f, -0.2f, SheetedChair) })
            room.At(x, z).Facing(wireless.Spot).Put(seat);
        room.At(-4.4f, 4, yaw: 140).Put(SheetedFigure);

        // Wakes all three from the entrance, 1.8 seconds apart. That gap gives time to deal with
        // one before the next, so shorten it with care. The first stands beneath the failing tube
        // at z 4, where there is light to see it by.
        room.Entrance.Trigger("day room").Wakes(
            room.At(0.6f, 3.8f, yaw: 180).Lurker("under the tube", Fear_Small),
            room.At(-4.6f, -1, yaw: -90).Lurker("at the window", Fear_Small),
            room.At(3.2f, 2.6f, yaw: 200).Sleeper("pianist", Fear_Small)).InTurn(1.8f);
        room.At(1, -3).Step(StepKind.Fight);
        room.North.Put(HallTable, at: -1.9f).Top().Ammunition(EquipmentType.Revolver);
        return room;
    }

    /// <summary>Coasts straight ahead, and comes to rest.</summary>
    private sealed class Rolling(float metres, float seconds) : Component
    {
        /// <summary>
        /// Where the roll began. Each frame works out the place from here and not from the last
        /// frame, so rounding never builds up.
        /// </summary>
        private Vector3 from;
        /// <summary>
        /// The largest float counts as already finished, so the chair stands still until Start sets
        /// this to 0.
        /// </summary>
        private float elapsed = float.MaxValue;

        /// <summary>
        /// Takes the present position as the new beginning, so a second call rolls on from wherever
        /// the object stands.
        /// </summary>
        public void Start() => (from, elapsed) = (Transform.Position, 0);

        protected override void EachFrame()
        {
            if (elapsed >= seconds) return;
            elapsed += Clock.Delta;
            // A quarter of a sine wave: quickest at first, slowing to nothing. With 7 metres in 5
            // seconds, it has gone about 4.95 at 2.5 seconds and the full 7 at 5. The clamp
            // matters on the last frame, where elapsed may pass the limit; without it the chair
            // would start to slip back. Forward is read each frame, so the object must not be
            // turned while it rolls.
            Transform.Position = from + Transform.Forward * metres * MathF.Sin(Maths.Clamp01(elapsed / seconds) * MathF.PI / 2);
        }
    }
}
