/*
 * Furnishes three stretches under the house: the obstacles between the walls, a side passage with
 * its box room, and the boiler room behind that. WhatWasPutAway opens its passage from the vault
 * it is given and ends by handing a second corridor to TheBoiler, so the rooms hang on one another
 * in a chain. Each trigger lies across the way to something the player wants or must reach.
 */
using static Talvore.Content.Props;
using static Talvore.DataAssets.Composition.EnemyAIType;
using static Talvore.Player.Equipment.EquipmentType;

namespace Talvore.Content;

internal static partial class TheHouse
{
    /// <summary>Fallen joists to jump, then sagging laths to crawl under. Nothing hurries you here.</summary>
    private static void OverAndUnder(Space between)
    {
        // Headroom is less than the BodyHeight of 1.8 in LevelRules, so a standing body does not
        // fit beneath the laths.
        const float Hurdle = 0.55f, Headroom = 1.35f;
        var (width, joists, laths) = (between.Size.X, between.At(0, -1.6f), between.At(0, 2.2f, y: Headroom));
        between.West.Hint(Hint.Jump, at: -2.6f);
        joists.Block((width, Hurdle, 0.3f), Materials.OldTimber);
        joists.Ahead(-1.5f).Visit();
        joists.Ahead(1.6f).Step(StepKind.JumpTo);

        between.West.Hint(Hint.Crouch, at: 0.6f);
        // Fills everything from Headroom up to the ceiling: in a corridor 2.8 high that is a block
        // of 1.45, and its full width leaves no way round.
        laths.Block((width, between.Size.Y - Headroom, 1), Materials.RoughPlanks);
        // Keep this directly before the crouch step: PastCrawls in LevelRules takes the two
        // neighbouring steps as the ends of the crawl.
        between.At(0, 0.8f).Visit();
        between.At(0, 3.8f).Step(StepKind.CrouchTo);
    }

    /// <summary>A side passage to where he stored whatever he would not look at. One of the shapes in there is not furniture.</summary>
    private static void WhatWasPutAway(Space vault)
    {
        var passage = vault.North.Arch(at: 2.2f, width: 1.6f, height: 2.5f).Corridor("bottle passage", length: 14, width: 2.8f);
        passage.West.PutEach(WineRack, -4, -2.6f, 3).Stain(Decals.HandPrints, at: 0.4f, height: 0.9f, width: 1);
        passage.East.PutEach(Shelves, 0, 4.5f);
        passage.Hang(BareBulb.Shining(0.4f), z: -3);
        passage.Hang(FailingBulb.Shining(0.5f), z: 5);
        passage.Middle.Trigger("overhead", (passage.Size.X, 3, 1)).Moment(once: true)
            .Sound(Sounds.Scares.Footsteps, from: passage.Ceiling(z: 4));

        var store = passage.Ahead.Doorway(height: 2.1f).Into("box room", (8, 3.6f, 10));
        store.Entrance.Door("box room door", DoorKind.Planked);
        // The yaw depends on x, so the three stand at 150, 213 and 153 degrees and do not all face
        // alike.
        foreach (var (x, z) in new[] { (-2f, -2f), (2.2f, -1.2f), (-1.8f, 1.6f) }) store.At(x, z, yaw: 180 + 15 * x).Put(SheetedFigure);
        store.West.Put(SheetedSofa, at: 3);
        store.East.Put(Wardrobe, at: -3);
        store.At(2.8f, 3.2f, yaw: -130).Put(Cot);
        store.At(1.2f, 3.8f, yaw: -150).Put(RockingHorse);
        store.North.Put(MotherPortrait, askew: 6);
        store.At(-0.9f, 4.3f).Put(Candlestick.Shining(3));
        store.Hang(BareBulb.Shining(0.35f), drop: 0.4f);
        store.Line(5, Boxes, Trunk, Suitcase).At(0, -4).View("box-room");
        store.North.At().Ahead(0.6f).Chest("chest").Ammunition(M1911);
        // As wide as the room and short of the chest at the north wall, so nobody gets to the
        // chest without waking them.
        store.At(0, 3.2f).Trigger("by her picture", (store.Size.X, 3, 1)).Wakes(
            store.At(-3.1f, -3.8f, yaw: 30).Lurker("among the sheets", Creature_Simple),
            passage.At(0, -2).Sleeper("from the racks", Creature_Small)).InTurn(3);
        store.Middle.Step(StepKind.Fight);
        TheBoiler(store.East.Arch(at: 0.8f, width: 1.6f, height: 2.3f).Corridor("flue passage", length: 12));
    }

    /// <summary>Somebody has kept it lit. They come out of the warm corners one at a time, which leaves room to reload.</summary>
    private static void TheBoiler(Space passage)
    {
        passage.North.PutEach(WallPipes, -3, 0, 3);
        passage.Hang(BareBulb.Shining(0.4f), x: 1);
        var room = passage.Ahead.Arch(width: 1.6f, height: 2.3f).Into("boiler room", (10, 3.6f, 7));
        room.East.Put(Boiler).Spot.Hum(Sounds.Loops.Fire);
        room.East.PutEach(StandPipe, -1.4f, 1.4f);
        room.South.Put(Sacks, at: 2);
        room.At(1, -1.8f).Put(Rubble);
        room.Hang(FailingBulb.Shining(0.6f), drop: 0.4f);
        room.Line(6, Barrel, Crate, LeaningPlanks).At(-4, 0, yaw: 90).View("boiler-room");
        room.North.Put(JoinersBench, at: 2.6f).Top(forward: 0.1f).Magazine(M1911);
        // The player comes in from the west, so at x = 0.5 all three are behind him: two in the
        // corners at x = -4, the third back in the passage.
        room.At(0.5f, 0).Trigger("in the warm", (1, 3, room.Size.Z)).Wakes(
            room.At(-4, -2.4f, yaw: 60).Sleeper("stoker", Creature_Small),
            room.At(-4, 2.4f, yaw: 120).Sleeper("second stoker", Creature_Small),
            passage.At(-4, 0, yaw: 90).Sleeper("who followed", Creature_Simple)).InTurn(4);
        // Lies past the trigger, which ends at x = 1, so the route cannot reach this fight without
        // starting it.
        room.At(2, 0).Visit().Step(StepKind.Fight);
    }
}
