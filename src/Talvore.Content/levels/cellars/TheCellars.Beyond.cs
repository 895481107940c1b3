/*
 * Lays out the level from the opened vault gate down to the flooded room under the rotten boards.
 * Each method takes the opening or space built before it, attaches the next one, furnishes it and
 * returns it, so they have to run in the order in which Describe nests them. Positions count from
 * the middle of a space, x to the east and z to the north. Creatures are declared first, and
 * triggers across the player's path then wake them.
 */
using static Talvore.Content.Props;
using static Talvore.DataAssets.Composition.EnemyAIType;
using static Talvore.Localization.DataAssets.LocalizationSceneObjectType;
using static Talvore.Player.Equipment.EquipmentType;

namespace Talvore.Content;

// From the gate of the wine vault to the fall.
internal static partial class TheCellars
{
    /// <summary>Nothing here is alive, though one has to push between things that hang.</summary>
    private static Space TheLarder(Opening gate)
    {
        var tiled = Stores with { Wall = Materials.WhiteTile, FloorStains = [Decals.BloodPool, Decals.BloodSmear], Litter = [Bucket] };
        var larder = gate.Into("larder", (6, 3.4f, 8), tiled);
        larder.At(0, -2.4f).View("larder").Checkpoint("larder", width: 6);
        larder.Hang(BareBulb.Shining(0.8f), z: 0.8f);
        foreach (var (x, z, yaw) in new[] { (-1.7f, -1.2f, 20), (1.5f, -0.2f, -70), (0.5f, 2.4f, 160), (-0.9f, 0.9f, 90), (2, 1.5f, 0) })
            larder.Hang(HangingBody, x, z, yaw);
        larder.Hang(MeatHooks, x: 1.4f, z: -2.2f);
        larder.East.Put(Sink, at: -2.2f);
        larder.East.Stain(Decals.BloodSplash, at: 0.6f, height: 1.4f, width: 1.8f);
        larder.North.Put(KitchenCounter, at: -0.8f).With(CookingPot, right: -0.45f);
        larder.West.Put(Shelves, at: -2.6f);
        // As wide as the room, so it can't be walked round. The sound repeats the x and z of the
        // hooks above and has to move with them; at z -2.2 they are already behind the player
        // here.
        larder.At(0, 0.6f).Trigger("among the hooks", (larder.Size.X, 3, 1)).Moment(once: true)
            .Sound(Sounds.World.Chains, from: larder.Ceiling(x: 1.4f, z: -2.2f));
        return larder;
    }

    /// <summary>Four aisles, end to end, and things that walk their rounds in them. They will not follow into the larder's light.</summary>
    private static Space TheBins(Space larder)
    {
        // Walls at 4.5, 0 and -4.5 divide the width of 18 into four aisles. At 9.6 long in a room
        // of 13, each leaves a gap of 3.4.
        const float Pitch = 4.5f, Length = 9.6f, Thickness = 0.5f;
        var bins = larder.West.Doorway(at: 2, width: 1.5f).Into("bins", (18, 3.4f, 13), Stores with { Bay = 2.6f }, at: -4.5f);
        bins.At(6.8f, -4.6f, yaw: -4).View("bins");
        foreach (var x in new[] { Pitch, 0, -Pitch })
        {
            // The offset of (13 - 9.6) / 2 = 1.7 pushes a wall against one end of the room. The
            // middle wall goes north and the outer two south, so the gaps alternate and the way
            // through is a zigzag: up the first aisle, down the second, up the third, down the
            // fourth.
            var partition = bins.At(x, (bins.Size.Z - Length) / 2 * (x == 0 ? 1 : -1));
            partition.Block((Thickness, bins.Size.Y, Length));
            // The sign is reversed to reach the free end: z = 1.7 - 4.8 = -3.1 for the middle
            // wall, 3.1 for the others.
            partition.Ahead(Length / 2 * (x == 0 ? -1 : 1)).Column(width: 0.7f, material: Materials.RoughStone, isRound: false);
            foreach (var face in new[] { partition.Turned(90), partition.Turned(-90) })
            {
                face.Moved(1.6f, 0, Thickness).Put(WineRack);
                face.Moved(-1.6f, 0, Thickness + 0.25f).Put(BarrelStack);
            }
        }

        bins.East.PutEach(Shelves, 0.4f).PutEach(Sacks, 3.2f);
        bins.North.PutEach(Cask, 7.6f, -7.6f);
        bins.South.Put(Props.Skeleton, at: 1.6f);
        bins.Line(12, Barrel, Barrel, Crate, LeaningPlanks, Sacks);
        bins.West.PutEach(LeaningPlanks, 2).PutEach(CrateStack, -1.5f);
        bins.East.Put(CagedLamp.Shining(0.4f), at: -2.2f, height: 2.1f);
        bins.Skylight(x: 2.2f, z: 0, size: 0.7f, strength: 2).Skylight(x: -2.2f, z: 0, size: 0.7f, strength: 2);
        bins.Hang(HangingBody, x: -7.6f, z: 0.6f);
        bins.At(3.4f, -5.4f, yaw: 30).Put(BonePile);
        bins.South.Stain(Decals.BloodSplash, at: 2.4f, height: 1.2f, width: 1.8f);
        // The bulbs follow the zigzag: one at each gap, at (4.5, 4.9), (0, -4.9) and (-4.5, 4.9),
        // and the last by the door out.
        bins.Hang(FailingBulb.Shining(1.1f), x: 4.5f, z: 4.9f);
        bins.Hang(BareBulb, x: 0, z: -4.9f);
        bins.Hang(BareBulb, x: -4.5f, z: 4.9f);
        bins.Hang(BareBulb, x: -6.8f, z: -4.6f);

        // The rounds pass from aisle to aisle only through the gaps. The first crosses x 4.5 at
        // about z 4.5, between 3.1 and 6.5, so moving a wall means moving these points.
        var first = bins.At(6.6f, 4.2f, yaw: -90).Patroller("first round", Creature_Simple, bins.At(2.2f, 4.8f), bins.At(2.2f, -4));
        var second = bins.At(-2.2f, 3, yaw: 180).Patroller("second round", Creature_Simple, bins.At(-2.2f, -4.8f), bins.At(1.6f, -4.8f));
        var third = bins.At(-6.6f, -3).Patroller("third round", Creature_Simple, bins.At(-6.6f, 4.2f), bins.At(-3.4f, 4.9f));
        // Set in the room before, so that the walkers are up before the player comes through the
        // doorway. The next trigger halts them at the entrance and has to name the same three.
        larder.At(0, 1).Trigger("within earshot", (larder.Size.X, 3, 1)).Wakes(first, second, third);
        bins.Entrance.Trigger("the larder's light").Halts(first, second, third);

        bins.At(3, 5.7f, yaw: 180).Put(Barrel).Top().Ammunition(R870);
        bins.At(-1.4f, -5.8f).Put(Crate).With(Lantern.Shining(0.5f), right: 0.22f, forward: -0.2f);
        bins.At(-2.2f, 3).Trigger("third aisle", (4, 3, 1)).Wakes(
            bins.At(-2.2f, -4).Sleeper("from under the racks", Creature_Small),
            bins.At(-6.6f, 3).Sleeper("round the corner", Creature_Small)).InTurn(1);
        bins.At(-4.5f, 4.9f).Step(StepKind.Fight);
        return bins;
    }

    /// <summary>
    /// The way home at last: a stair carpet, a lamp, and the music box playing behind the door. Then the floor gives way.
    /// </summary>
    private static Space TheFourteenSteps(Space bins)
    {
        // A rise in height and not a count: these stairs go up by 2.6, where the first ones had a
        // rise of -3.
        const float FourteenSteps = 2.6f;
        var boarded = Limewashed with { Floor = Materials.RoughPlanks, Litter = [], FloorStains = [] };
        var passage = bins.South.Doorway(at: -6.8f).Corridor("plank passage", length: 14, width: 3, height: 3.4f, boarded);
        passage.Entrance.Door("passage door", DoorKind.Planked);
        passage.At(0, 4.5f, yaw: 180).View("fourteen-steps", pitch: -4);
        passage.West.Put(CagedLamp.Shining(0.25f), at: 3.4f, height: 2.2f);
        passage.East.Put(Barrel, at: 5.6f);
        passage.East.Put(FamilyPortrait, at: 1.2f, askew: -9);
        passage.West.Stain(Decals.TallyMarks, at: 1.6f, height: 1.1f, width: 1.4f);
        passage.At(0, 2.6f).Trigger("first creak", (3, 3, 1)).Moment().Sound(Sounds.World.BoardCreak).After(0.6f)
            .Sound(Sounds.World.BoardCreak);

        var steps = passage.Ahead.Gap(width: 2.4f, height: 3.2f)
            .Stairwell("fourteen steps", FourteenSteps, width: 2.4f, height: 3.3f, Styles.House with { Dado = null, Litter = [] });
        steps.Ahead.FalseDoor();
        steps.East.Put(Sconce.Shining(1.6f), at: -2.6f);
        steps.West.Put(Sconce.Shining(1.2f), at: 2.4f);
        steps.At(0, 3.6f, y: 1.6f).Glow(Lamplight, intensity: 9, range: 12);
        passage.At(0, -5.8f, y: 2.4f).Glow(Lamplight, intensity: 4);
        steps.Ahead.At(height: 1).Hum(Music.Radio, range: 22);

        // One size serves both the opening and the boards over it. It is 2.9 wide in a passage of
        // 3 and runs from z 0.5 to -5.5, so the stairs at -7 can't be reached round it.
        var (hole, size) = (passage.At(0, -2.5f), (X: 2.9f, Z: 6f));
        var flooded = Vaults with { Wall = Materials.RoughStone, Litter = [Stones, LoosePlanks], FloorStains = [] };
        // Shifting the sump by -1 leaves the hole at z 1 in the sump's own coordinates, where
        // TheSump puts its moonlight and drips.
        var sump = hole.Below(size, "sump", (11, 4, 13), flooded, shift: (0, -1));
        hole.WeakFloor("rotten boards", size).Sound(Sounds.Scares.Sting).After(0.9f).Sound(Sounds.World.Splash)
            .Flash(Grades.Shock, seconds: 0.5f);
        passage.At(0, 1.4f).Visit();
        sump.At(0, 0).Step(StepKind.CrossTo);
        return sump;
    }

    /// <summary>You land facing his answer, in what light comes after you through the hole.</summary>
    private static Space TheSump(Space sump)
    {
        sump.Flooded().Columns((2, 2), spacing: (6, 6), width: 0.8f, isRound: false);
        sump.At(0.4f, 1.5f, yaw: 188).View("sump");
        sump.South.Message(WrongWay_MessageDecal, height: 2, width: 4);
        sump.At(0, -4.4f, y: 2.6f).Glow(Lamplight, intensity: 4);
        sump.At(0, 1, y: 3).Glow(Moonlight, intensity: 4, range: 10);
        sump.East.Put(WallLantern.Shining(0.5f), at: 2.2f);
        sump.East.PutEach(Outfall, -4.8f, 0);
        sump.North.Put(Props.Skeleton, at: -1);
        sump.At(2, -4.8f, yaw: 30).Topple(Barrel, pitch: 90);
        sump.At(-4.2f, 4.6f, yaw: 70).Put(Rubble);
        sump.At(4.2f, 4.4f, yaw: -20).Put(BonePile);
        sump.At(-1.9f, -5.4f).Put(Rubble);
        sump.Things.Emit(sump.At(0, 1, y: 3.8f).Position, Emitters.Drips(new(3, 0, 6)));

        sump.At(0, 0, yaw: 180).Checkpoint("sump", width: 8);
        var roused = sump.Trigger("the splash", margin: 0.5f).Moment().After(2.5f);
        // Left and right are those of a player facing south, as the checkpoint does, so left has
        // the positive x. Each pass calls on roused itself and drops the result, so the spacing
        // relies on that one moment being extended: 2.5 seconds, then 3.7, then 4.9.
        foreach (var (name, x, z) in new[] { ("left", 4.4f, -5f), ("right", -4.4f, -5), ("behind", 1, 5.5f) })
            roused.Do(sump.At(x, z).Facing(sump.Middle).Sleeper($"wader {name}", Creature_Small).TryInvokeOnEnterMySpace).After(1.2f);
        sump.Level.Route.Add(new(StepKind.Wait, sump.Middle) { Seconds = 3 });
        sump.Middle.Step(StepKind.Fight);
        return sump;
    }
}
