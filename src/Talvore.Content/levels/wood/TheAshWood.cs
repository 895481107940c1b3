/*
 * Lays out the wood from south to north as a chain of spaces. A method takes the wall-to-wall path
 * handed on by the one before, opens its own clearing or building from it, furnishes that, and
 * returns the path that leads on, so the nesting in Describe is also the walking order. Positions
 * are measured from the middle of a space, with x growing to the east and z to the north, so a
 * space 20 deep runs from z -10 to 10. Sounds, triggers and creatures are set by hand against
 * those same numbers, and must be moved together with the props they belong to.
 */
using Talvore.Player.Equipment;
using static Talvore.Content.Props;
using static Talvore.Content.Woodland;
using static Talvore.DataAssets.Composition.EnemyAIType;
using static Talvore.Localization.DataAssets.LocalizationSceneObjectType;
using static Talvore.Player.Equipment.EquipmentType;

namespace Talvore.Content;

/// <summary>Level 5. The wood behind the house, where you used to hide. It has burnt, and there is nothing left to hide behind.</summary>
internal static partial class TheAshWood
{
    public static void Describe(LevelPlan level)
    {
        // Read from the inside out: garden, scarecrows, lodge. Each call needs the space returned
        // by the one inside it, so a new place is added by wrapping it round the last, and its
        // exit must suit whatever comes next.
        var lodge = TheLodge(TheScarecrows(TheBackGarden(level)));
        var tree = TheGreatTree(TheEmbers(TheFelling(lodge)));
        TheChapelDoor(ThePyre(TheLychHouse(tree)));

        // The moon is baked: live shadows of so many branches would double what is drawn.
        level.Sunlight(Skies.LowMoon.ToLight, color: 0xAFC2E8, strength: 1.5f);
    }

    /// <summary>The end of the garden, as far as you were allowed to go.</summary>
    private static Space TheBackGarden(LevelPlan level)
    {
        // Half of 13 by 14 puts the edges at x 6.5 and z 7, so the fences at z 6.6 and -6.7 stand
        // just inside them.
        var garden = level.Begin("garden", (13, Eaves, 14), Burnt, start: (0, -4));
        level.Start.View("garden", pitch: -6);
        garden.At(-3.2f, 1.5f, yaw: 150).Put(Swing);
        garden.At(-2, 0, yaw: 170).Put(TeddyBear);
        garden.At(4, -0.5f, yaw: -110).Put(Well);
        garden.At(2.8f, -1.6f).Put(Bucket);
        garden.Plant(CrookedTree, (-5.2f, -2.5f), (5.2f, 4));
        // The pieces leave out the middle, where the path, 4 wide, goes through the north side.
        // The row behind the start has a piece at x 0 and so stays closed.
        foreach (var x in new[] { -5.7f, -3.2f, 3.2f, 5.7f }) garden.At(x, 6.6f, yaw: 180).Put(Fence);
        foreach (var x in new[] { -5, -2.5f, 0, 2.5f, 5 }) garden.At(x, -6.7f).Put(Fence);
        garden.At(2.2f, 5.6f, yaw: 180).Put(LampPost.Flickering());
        // The strip is as wide as the garden and lies between the start at z -4 and the way out,
        // so it can't be walked round. The chains sound from the swing's own place, (-3.2, 1.5):
        // move both together.
        garden.At(0, 2).Trigger("swing", (garden.Size.X, 3, 1)).Moment()
            .Sound(Sounds.World.Chains, from: garden.At(-3.2f, 1.5f, y: 2)).After(3).Sound(Sounds.World.ChurchBell, gain: 0.5f);
        return garden.North.Path("garden path", length: 11, rise: 1);
    }

    /// <summary>They all wear his coat, and all face the way you come. Not all of them are on poles.</summary>
    private static Space TheScarecrows(Space path)
    {
        var field = path.Clearing("field", (18, 20));
        // The middle of the south edge, half of the depth of 20, where the path comes in. The
        // scarecrows are turned to this spot.
        var gate = field.At(0, -10);
        (float, float)[] poles = [(-2.4f, -4), (2.8f, -2.5f), (-5.5f, -1), (-1.2f, 1.5f), (6, 0.5f), (2.2f, 3), (-4, 5), (0.5f, 7.5f)];
        foreach (var (x, z) in poles)
            field.At(x, z).Facing(gate).Put(Scarecrow.Scaled(field.Dice.Range(1.05f, 1.4f)));
        field.At(-6, -6, yaw: 40).Put(Cart);
        field.At(6, -6.5f, yaw: -25).Put(FallenLog);
        // Plant hands back the space it was called on, which lets the stump be placed in the same
        // chain.
        field.Plant(TallTree, (-7.5f, 8)).At(-2, 8).BurningStump("stump");
        field.At(8, 8.4f, yaw: -120).Put(LampPost);
        field.At(-4.5f, -3.5f).BurningStump("near stump");
        field.At(0, -8.5f).View("field", pitch: -4);
        field.At(0, -7).Trigger("watched", (field.Size.X, 3, 1))
            .Wakes(field.At(-1, -1, yaw: 180).Runaway("gleaner", Creature_Small, field.At(4, 6), field.At(8.5f, 6)));
        // The second line across the field, six further in than "watched", so the runaway has been
        // woken before these two are.
        var among = field.At(0, -1).Trigger("among them", (field.Size.X, 3, 1));
        // The whisper comes from the first pole at (-2.4, -4), which is already behind anyone who
        // has walked north as far as z -1.
        among.Moment(once: true).Sound(Sounds.Scares.Whisper, from: field.At(-2.4f, -4, y: 2)).After(1).Sound(Sounds.Scares.Sting);
        // Neither lurker stands at a place listed in poles, so a change to that list must keep
        // clear of (-3, 6.5) and (4.6, 4.5).
        among.Wakes(
            field.At(-3, 6.5f, yaw: 170).Lurker("first scarecrow", Creature_Simple),
            field.At(4.6f, 4.5f, yaw: 200).Lurker("second scarecrow", Creature_Simple)).InTurn(1.5f);
        field.At(0.5f, 0).Visit().Step(StepKind.Fight);

        // A side branch with no way on: nothing is returned from the den, and the route leaves by
        // the east wall instead. It pays for the detour with a magazine and ammunition.
        var den = field.West.Path("badger run", length: 6, at: 2.5f, rise: -1).Clearing("den", (7, 7), Rocky);
        den.At(-0.5f, 1.6f).Bonfire("fire", size: 0.8f);
        den.At(0.5f, -2.4f, yaw: 80).Put(Props.Skeleton);
        den.At(-2.4f, 2.2f, yaw: 120).Put(RockingHorse);
        den.At(-2.5f, -0.6f, yaw: 90).Chest("chest").Magazine(M1911);
        den.At(-1.4f, -1.8f).Ammunition(R870);
        return field.East.Path("cart track", length: 9, at: 6);
    }

    /// <summary>The keeper held out here for a while. His rifle is on the table, and something is knocking at the back.</summary>
    private static Space TheLodge(Space track)
    {
        // Shared by the front and the back of the lodge. Each gable carries the roof back over
        // half of Depth, 3.5, so the two halves meet in the middle, and they need the same Width
        // and Pitch to line up.
        const float Width = 10, Depth = 7, Pitch = 3;
        var boarded = Burnt with { Wall = Materials.RoughPlanks };
        var yard = track.Clearing("wood yard", (Width, 13), boarded, at: -3.5f);
        // The room is 3.4 high, under eaves at 4.6, so its ceiling stays below the roof that the
        // gables build.
        var lodge = yard.North.Doorway().Into("lodge", (Width, 3.4f, Depth), Timbered);
        yard.North.Gable(Depth / 2, Pitch).PutEach(WallLantern.Shining(1.6f), -1.4f, 1.4f).Put(BarrelStack, at: -3.6f);
        yard.North.Message(AshesVoices_MessageDecal, at: 3.2f, height: 2, width: 2.8f)
            .Stain(Decals.Scratches, at: -2.2f, height: 1.5f, width: 1.4f);
        yard.At(3.8f, 0.5f, yaw: 85).Put(FallenLog);
        yard.At(-3.4f, 2).Put(Stump).With(Skull, turn: 150);
        yard.At(3, -4).Bonfire("fire");
        yard.At(0.3f, 4).Stain(Decals.BloodSmear, 1.6f, 3);
        yard.At(-1, -4, yaw: 8).View("wood yard", pitch: -8);
        lodge.Entrance.Door("lodge door", DoorKind.Planked);

        lodge.West.Put(Fireplace);
        lodge.East.Put(Bed, at: -1.8f);
        lodge.East.Put(Shelves, at: 1.8f);
        lodge.South.Put(CoatStand, at: -1.8f);
        lodge.North.Put(JoinersBench, at: -3.2f).Top().Ammunition(EquipmentType.Revolver);
        lodge.North.Stain(Decals.TallyMarks, at: 2.4f, height: 1.7f, width: 1.8f);
        lodge.At(-2.8f, -1.2f, yaw: -60).Put(Armchair);
        lodge.Hang(HangingBody, x: 2.6f, z: 1.4f);
        lodge.Hang(HangingLantern.Scaled(0.65f).Shining(1.4f), x: -0.6f, z: 0.2f);
        lodge.At(0, 0).Rug(3.4f, 2.6f);
        lodge.At(0.4f, -3, yaw: -8).View("lodge", pitch: 6);
        // At z -2, between the entrance in the south wall at -3.5 and the table with the rifle, so
        // it is reached before the gun is.
        lodge.At(0, -2).Checkpoint("lodge");
        var table = lodge.At(0, 0.4f, yaw: 180).Put(KitchenTable);
        // Kept in a variable because it is used twice: first tied to the rifle on the table, then
        // opened into the stoop. The rifle therefore has to stay within reach inside the lodge, or
        // the way north could not be earned.
        var back = lodge.North.Doorway(width: 1.8f, height: 2.5f);
        back.GateFor(table.Top(forward: 0.15f).Gun(AKM));
        table.Top(right: -0.5f, forward: -0.15f).ReturningAmmunition(AKM);
        // The knocking is at the north wall, z 3.5, but the scream comes from z 14, out beyond the
        // stoop, which is only 5 deep.
        lodge.Trigger("knocking").Moment(once: true).After(1.5f).Sound(Sounds.World.Knocking, from: lodge.North.At(3, 1.5f))
            .After(2.5f).Sound(Sounds.Scares.Scream, from: lodge.At(0, 14));

        var stoop = back.Into("stoop", (Width, Eaves, 5), boarded);
        stoop.South.Gable(Depth / 2, Pitch).PutEach(WallLantern, 1.6f).Put(LeaningPlanks, at: -3);
        stoop.At(3.6f, 0).Put(Carcase);
        return stoop.North.Path("drag", length: 7);
    }

    /// <summary>Open ground for the new rifle, and the first things that are quick enough to need it.</summary>
    private static Space TheFelling(Space drag)
    {
        var felling = drag.Clearing("felling", (20, 18));
        felling.Plant(Stump, (-6, -5), (5, -6), (-3, 1), (7, 1.5f), (2, 7)).Plant(Snag, (-7.5f, -1), (7.5f, -3), (-2, 7.5f));
        felling.At(3.4f, 2).BurningStump("east stump");
        felling.At(-7.5f, 7.6f).BurningStump("west stump");
        felling.At(-3.4f, -2.6f).BurningStump("near stump");
        felling.Plant(TallTree, (8.6f, -7), (-8.8f, -4), (4.5f, 8)).Plant(BonePile, (1.5f, -2), (-5, 3));
        felling.At(7.5f, 6.5f, yaw: 50).Put(Cart);
        felling.At(-7, -7.5f, yaw: 15).Put(FallenLog);
        felling.At(0, -8).View("felling", pitch: -4);
        // The fight is tied to a spot five in from the south edge, while most of the creatures
        // start at z 5 or 6 on the far side. One Dasher comes alone in the second wave, before two
        // come together in the third with a smaller creature on the east flank.
        felling.Arena("felling", entry: felling.At(0, -4))
            .Wave(0.7f, (Creature_Simple, felling.At(-4, 6, 170)), (Creature_Small, felling.At(0, 5, 180)),
                (Creature_Simple, felling.At(5, 5, 200)))
            .Wave(1, (Dasher, felling.At(0, 5, 180)))
            .Wave(2.5f, (Dasher, felling.At(-5, 5, 150)), (Creature_Small, felling.At(8, -1, -90)), (Dasher, felling.At(5, 5, 210)));
        felling.At(-8.5f, 2.4f).Put(Crate).Top().Ammunition(R870);
        // The lane already has the smouldering style, so the change of ground begins before the
        // brink is reached.
        return felling.West.Path("sunken lane", length: 10, at: 5, rise: -2, Smouldering);
    }

    /// <summary>Nothing attacks here. The hollow is full of fire, and none of it will touch you.</summary>
    private static Space TheEmbers(Space lane)
    {
        const float Length = 28;
        var brink = lane.Clearing("brink", (8, 8), Smouldering);
        // As wide as the brink itself, so it can't be passed by on either side.
        brink.At(0, 0).Checkpoint("brink", width: 8);
        brink.At(-2.8f, -2).Bonfire("fire");
        brink.At(0.5f, -3, yaw: 10).Put(FallenLog);
        // The style's own air is taken out because the embers on the next line fill the same 8 by
        // 28 of ground. Both use Length and must keep to one size.
        var hollow = brink.North.Gap(width: 7).Into("hollow", (8, Eaves, Length), Smouldering with { Air = null });
        hollow.Middle.PartingEmbers("embers", (8, 4, Length), count: 2400);
        for (var step = 0; step < 6; step++)
        {
            // The side swaps between -1 and 1, and z runs from -11.5 to 11.5 in steps of 4.6. Step
            // 1 gives side 1 and z -6.9: a stump at x 3, a tree across from it at x -3.2, and a
            // figure at (-2.2, -4.9). The last figure stands at z 13.5, just inside the end at 14,
            // so more steps or wider spacing need a longer hollow.
            var (side, z) = (step % 2 * 2 - 1, step * 4.6f - 11.5f);
            hollow.At(side * 3, z).BurningStump($"stump {step}");
            hollow.Plant(SmoulderingTree.Scaled(1.3f), (-side * 3.2f, z));
            hollow.At(-side * 2.2f, z + 2).Facing(brink.Middle).Put(SheetedFigure);
        }

        hollow.Middle.Hum(Sounds.Loops.Whispers, range: 18);
        hollow.At(0, -12).View("embers", pitch: -4, flashlight: false);
        // The steps sound from the middle of the hollow, eight behind whoever has just crossed
        // this line.
        hollow.At(0, 8).Trigger("called", (8, 3, 1)).Moment(once: true).Sound(Sounds.Scares.Footsteps, from: hollow.At(0, 0))
            .After(1.5f).Sound(Sounds.Scares.Whisper).Flash(Grades.Dread, seconds: 2);
        return hollow.North.Path("climb", length: 8, rise: 1);
    }
}
