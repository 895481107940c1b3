/*
 * Builds the later stretch of the ward level, from the visitors' corridor to the culvert where it
 * finishes. Describe chains the methods: each takes the Space or Opening that the one before
 * returned, builds onto it and returns what comes next, so the order of calls is the order of
 * rooms. LightsOut builds the four wards in a loop and has FurnishWard fill each one. Places are
 * measured from the middle of a room, with north towards positive z and yaw 90 facing east. Scares
 * are set up here as triggers and moments and run only when play reaches them.
 */
using Talvore.Player.Equipment;
using Talvore.Localization.DataAssets;
using static Talvore.Content.Props;
using static Talvore.DataAssets.Composition.EnemyAIType;
using static Talvore.Player.Equipment.EquipmentType;

namespace Talvore.Content;

// From the corridor where he waited to the way down.
internal static partial class TheWard
{
    /// <summary>
    /// LightsOut makes one ward for each name and numbers the beds from the index, so four names
    /// give beds 1 to 8 and leave 9 for the last room. It also reads wards[3], so there must be at
    /// least four. Describe looks up "first ward" by name, so a change to that name must be made
    /// there too.
    /// </summary>
    private static readonly string[] WardNames = ["first ward", "second ward", "third ward", "fourth ward"];

    /// <summary>His coat is still here, and the mark of his hand is beside the door.</summary>
    private static Space WhereHeWaited(Opening gate)
    {
        var corridor = gate.Corridor("visitors' corridor", length: 16, width: 3.2f, height: 3.4f, Passages);
        corridor.At(1.5f, -0.4f, yaw: 80).View("visitors-corridor");
        corridor.South.Windows(3, sill: 1.3f, height: 1.5f);
        corridor.North.PutEach(WaitingBench, -4.6f, 0, 4.9f);
        corridor.At(6.9f, 1.05f, yaw: 110).Put(WardProps.HisCoat);
        corridor.At(5.4f, 0.8f).Put(Bottles);
        // LightsOut cuts its doorway, 1.6 wide, into this same wall, so anything put here must
        // keep clear of the middle. With the doorway centred its edge is at 0.8, and prints 0.7
        // wide centred on 1.15 begin just there.
        corridor.Ahead.Stain(Decals.HandPrints, at: 1.15f, height: 1.6f, width: 0.7f);
        corridor.Ahead.Put(WallClock.Scaled(1.3f), height: 2.9f).Spot.Hum(Sounds.Loops.Clock, range: 12);
        corridor.North.Put(SideTable, at: 1.4f).Top().Ammunition(EquipmentType.Revolver);
        corridor.At(3, 0, yaw: 90).Checkpoint("visitors' corridor");
        return corridor;
    }

    /// <summary>
    /// Four wards in a row, all lit, with bed nine at the end of them. The clock strikes, and the dark comes towards you a room at a time.
    /// Afterwards her window is the only light there is.
    /// </summary>
    private static Space LightsOut(Space corridor)
    {
        // Added before each lamp goes out. There are five lamps, the corridor's and one for each
        // ward, so this sets most of the length of the sequence and bears on the Wait step below.
        const float SecondsPerRoom = 1.1f;
        var door = corridor.Ahead.Doorway(width: 1.6f, height: 2.4f);
        // The opening that the next ward is built through. It starts as the corridor's doorway and
        // moves on to each ward's east arch, so after the loop it is the arch out of the fourth
        // ward, where bed nine is attached.
        var (way, wards) = (door, new List<Space>());
        // The corridor's lamp goes in first because the list is walked backwards later: the light
        // over the player has to be the last to go.
        List<Light> lamps = [corridor.Ceiling(x: 5.4f, yaw: 90).Switchable("tube", TubeLight.Shining(0.7f))];
        foreach (var (index, name) in WardNames.Index())
        {
            var ward = way.Into(name, (6, 3.8f, 8), Styles.Ward with { Bay = 2.7f, LitterDensity = 0.4f });
            // Two beds to a ward: index 0 gives beds 1 and 2, index 3 gives beds 7 and 8.
            FurnishWard(ward, firstBed: 2 * index + 1);
            // Lowered by 0.35, the length of the spindles in WardLight, so that they span the gap
            // up to the ceiling.
            lamps.Add(ward.Ceiling().Up(-0.35f).Turned(90).Switchable("tube", WardProps.WardLight));
            wards.Add(ward);
            way = ward.East.Arch(width: 3, height: 3.2f);
        }

        var eight = door.Frame.Moment("eight o'clock").Sound(Sounds.World.ClockChime, from: door.Frame.Up(3)).After(1.6f);
        // Enumerable.Reverse is named in full because List's own Reverse works in place and
        // returns nothing to loop over. The order is fourth, third, second and first ward, then
        // the corridor. As the delays add up, the lamps go at 2.7, 3.8, 4.9, 6.0 and 7.1 seconds
        // after the door opens.
        foreach (var lamp in Enumerable.Reverse(lamps)) eight.After(SecondsPerRoom).PutOut(lamp).Shake(strength: 0.12f, seconds: 0.25f);
        // Comes 1.2 seconds after the last lamp, at about 8.3 seconds. The night sister is in the
        // farthest ward and faces west, back along the row towards the door. Her method is passed
        // on, not called, so nothing happens until the moment gets this far.
        eight.Flash(Grades.Dread, seconds: 5).After(1.2f).Do(wards[3].At(0, 0, yaw: -90).Scare("night sister").TryInvokeOnEnterMySpace);
        // The door is hung last because its event needs the finished moment. Opening it is what
        // starts the clock.
        door.Door("ward door").OnDoorOpen += eight.Play;
        // Nine seconds outlasts the 8.3 that the sequence takes. If SecondsPerRoom or the number
        // of wards grows, this has to grow with them.
        corridor.Level.Route.Add(new(StepKind.Wait, door.Before) { Seconds = 9 });

        // Set off on entering the third ward, with the sleepers on both sides of the player: seven
        // and eight ahead in the fourth ward, facing west, and two behind in the first, facing
        // east. Each name matches the bed number that FurnishWard gives to that side of that ward.
        // They wake 1.6 seconds apart, in the order listed.
        wards[2].Entrance.Trigger("third ward").Wakes(
            wards[3].At(1, 1.2f, yaw: -90).Sleeper("bed seven", Fear_Small),
            wards[0].At(1, -1, yaw: 90).Sleeper("bed two", Fear_Small),
            wards[3].At(2, -1, yaw: -90).Sleeper("bed eight", Fear_Medium)).InTurn(1.6f);
        wards[2].Middle.Step(StepKind.Fight);
        // The empty lists replace the ward style's litter and floor stains, so this room is bare
        // where the four before it are strewn.
        return way.Into("bed nine", (6, 3.8f, 7), Styles.Ward with { Litter = [], FloorStains = [], WallStains = [Decals.Damp] });
    }

    /// <summary>
    /// Puts the odd bed on the north wall and the even one on the south. The choices below depend
    /// only on the bed number, so the same bed is furnished alike each time, but for the slight
    /// random turn of its frame.
    /// </summary>
    private static void FurnishWard(Space ward, int firstBed)
    {
        foreach (var (wall, number) in new[] { (ward.North, firstBed), (ward.South, firstBed + 1) })
        {
            // Beds 3 and 6 get the plain hospital bed, and the other six the occupied one.
            wall.Put(number % 3 == 0 ? HospitalBed : OccupiedBed, at: 0.6f, askew: ward.Dice.Spread(4));
            // Uses the same place along the wall as the bed, so the plate hangs over it. BedNumber
            // has figures only for 1 to 9.
            wall.Put(WardProps.BedNumber(number), at: 0.6f);
            wall.Put(Nightstand, at: -0.5f);
            wall.At(1.6f).Ahead(1.9f).Put(number % 2 == 0 ? DripStand : Stool);
            // Outward.Z has opposite signs for the north and south walls, so one expression hangs
            // a curtain at 2.5 on either side of the middle. An east or west wall would give 0 and
            // put both curtains in the centre.
            ward.Hang(WardCurtain.Scaled(1.3f), x: 2.3f, z: wall.Outward.Z * 2.5f, yaw: 90);
        }
    }

    /// <summary>The one clean thing in the level. The bed is made, and the music box that you forgot is playing on it.</summary>
    private static Opening BedNine(Space room)
    {
        room.At(-2.4f, 0.7f, yaw: 100).View("bed-nine", pitch: 6, flashlight: false);
        room.East.Window(width: 1.7f, height: 2.1f, sill: 1.3f);
        room.East.Put(Curtains.Scaled(1.25f), height: 2.2f);
        // Set by hand, as FurnishWard stops at eight. The window is 1.7 wide in the middle of this
        // wall, so the plate hangs to one side of it.
        room.East.Put(WardProps.BedNumber(9), at: 1.7f);
        room.East.Put(Nightstand, at: -1.1f).With(Vase);
        var bed = room.East.Put(WardProps.MadeBed);
        // The sheet on MadeBed lies at 0.65, so a lift of 0.66 rests the box on top of it. Change
        // one and the other must follow. The tune hums from the box's own spot and moves with it.
        bed.Spot.Moved(0, 0.66f, 0.2f).Turned(20).Put(WardProps.MusicBox).Spot.Hum(Music.Theme, range: 16);
        room.At(0.6f, 0, y: 2.4f).Glow(Moonlight, intensity: 7);
        room.At(1.2f, 0, y: 1.6f).Glow(Moonlight, intensity: 4, range: 3.5f);
        room.South.Put(FoldingScreen, at: 1.6f);
        room.At(1.5f, 1.15f, yaw: 170).Put(DiningChair.Scaled(0.85f));
        room.West.Put(MotherPortrait, at: 2.5f);
        room.Trigger("her room", margin: 0.3f).Graded(Grades.Relief);

        var way = room.South.Arch(at: -1, width: 1.8f, height: 2.6f);
        // The arch is made before the book because the book is handed its gate, which ties the way
        // on to the book.
        room.North.At(-0.6f).Ahead(0.6f).Book(BookPageLevelType.Level_3, way.Gate("gate"));
        return way;
    }

    /// <summary>
    /// Goes down 3 by the back stairs to a quiet room before the arena. It holds a checkpoint and
    /// ammunition for the shotgun, the revolver and the pistol, so a player sent back from the
    /// baths starts beside supplies.
    /// </summary>
    private static Space TheChangingRoom(Opening gate)
    {
        var stairs = gate.Stairwell("back stairs", rise: -3, width: 2.2f, style: Wet);
        stairs.West.Put(CagedLamp.Shining(0.5f), at: 1, height: 2.2f);
        var room = stairs.Ahead.Doorway(width: 1.5f).Into("changing room", (6, 3.2f, 7), Wet);
        room.At(0, 2, yaw: 180).View("changing-room", pitch: 6).Checkpoint("changing room", width: 6);
        room.Hang(TubeLight.Shining(0.6f), yaw: 90);
        room.West.PutEach(Lockers, -1.9f, -0.65f, 0.6f);
        room.At(-2.2f, 2.4f, yaw: 40).Put(Suitcase);
        room.East.Put(WaitingBench, at: 1.8f);
        var counter = room.East.Put(KitchenCounter, at: -0.6f);
        // The three piles share one counter, at -0.4, 0.4 and the middle, so that they do not lie
        // on top of each other.
        counter.Top(right: -0.4f).ReturningAmmunition(R870);
        counter.Top(right: 0.4f).ReturningAmmunition(EquipmentType.Revolver);
        counter.Top().ReturningAmmunition(M1911);
        return room;
    }

    /// <summary>The arena: a shallow pool between columns, with the baths still drawn round it.</summary>
    private static Space TheBaths(Space changingRoom)
    {
        // The hall is 16 wide and 20 long, so x runs from -8 to 8 and z from -10 at the far end to
        // 10 at this arch. The pool reaches 3 to each side and 5 to each end, and the columns
        // stand outside it at x 4.2 and -4.2. Keep those figures in mind when moving a spawn
        // point.
        var hall = changingRoom.South.Arch(width: 2, height: 2.6f)
            .Into("baths", (16, 6.5f, 20), Wet with { DadoHeight = 2.2f, Bay = 4, Floor = Materials.WhiteTile, Pipes = Materials.Rust });
        hall.At(2, 8.8f, yaw: -168).View("baths", pitch: -3);
        hall.Middle.Pool((6, 10));
        hall.Columns((2, 3), spacing: (8.4f, 5), width: 0.7f);
        hall.Skylight(x: 0, z: 0, size: 2.2f, strength: 1.6f);
        hall.Hang(TubeLight.Shining(1.2f), z: 7.6f, drop: 2.4f);
        hall.Hang(FailingTubeLight.Shining(1.4f), z: -7.6f, drop: 2.4f);
        // Lowered by the pool's depth so that it lies on the bottom and not on the surface. It is
        // given no colliders, so it cannot catch anyone wading past.
        hall.At(0.8f, -1.5f, yaw: 140, y: -Waterworks.PoolDepth).Topple(Wheelchair with { Colliders = [] }, roll: 80);
        foreach (var wall in new[] { hall.West, hall.East })
        {
            wall.PutEach(Bath, -4, 0, 4).PutEach(StandPipe, -2.7f, 1.3f, 5.3f).PutEach(WaitingBench, 8).PutEach(FoldingScreen, -8);
            wall.Put(CagedLamp.Shining(0.7f, Moonlight), at: 0, height: 2.9f);
        }

        hall.South.Put(WardProps.RedCross.Scaled(1.8f), height: 4.4f);
        // Turns each starter towards the middle, so a wave needs only positions and no angles.
        Spot From(float x, float z) => hall.At(x, z).Facing(hall.Middle);
        // Entry is at z 6.4, just inside the arch. The first wave comes wholly from the far half,
        // and the later ones also use the near half, behind a player who has moved up. Each
        // starting point lies beyond the columns at x 5.6 or past the ends of the pool, so none
        // begins in the water.
        hall.Arena("the cure", entry: hall.At(0, 6.4f))
            .Wave(interval: 1.2f, (Radioactive, From(0, -6.5f)), (Creature_Small, From(5.6f, -7)), (Creature_Small, From(-5.6f, -7)),
                (Radioactive, From(5.6f, -2)))
            .Wave(interval: 1.2f, (Fear_Small, From(-5.6f, 7)), (Fear_Small, From(5.6f, -7)), (Creature_Simple, From(0, -7)),
                (Fear_Small, From(5.6f, 7)))
            .Wave(interval: 1, (Monster, From(0, -7.5f)), (Creature_Small, From(5.6f, 7)), (Creature_Small, From(-5.6f, 7)))
            .Wave(interval: 1.5f, (Fear_Medium, From(0, -7.5f)), (Radioactive, From(-5.6f, 2)), (Fear_Medium, From(0, 7.5f)));
        // The counters stand at 3 and -3 to leave the middle of the wall free for the arch, 2.2
        // wide, that TheWayDown opens in it.
        hall.South.Put(KitchenCounter, at: 3).Top().ReturningAmmunition(EquipmentType.Revolver);
        var counter = hall.South.Put(KitchenCounter, at: -3);
        counter.Top(right: 0.4f).ReturningAmmunition(R870);
        counter.Top(right: -0.4f).Magazine(M1911);
        return hall;
    }

    /// <summary>Where the water goes.</summary>
    private static void TheWayDown(Space baths)
    {
        var stairs = baths.South.Arch(width: 2.2f, height: 2.8f).Stairwell("overflow", rise: -4, width: 2.6f, height: 3.2f, Styles.Cistern);
        stairs.East.PutEach(WallLantern, 3.6f, -3.6f);
        var culvert = stairs.Ahead.Arch(width: 2.2f, height: 2.7f).Corridor("culvert", length: 10, width: 3.4f, height: 3.6f);
        culvert.Water(height: 0.12f).Skylight(x: 0, z: -2.5f);
        culvert.Ahead.Put(Sluice);
        culvert.Hang(HangingChain.Scaled(0.7f), x: 0.9f, z: 1);
        culvert.At(0, 4.4f, yaw: 180).View("culvert");
        // As wide as the culvert itself, so there is no walking round the end of the level.
        culvert.Middle.Finish(width: 3.4f);
    }
}
