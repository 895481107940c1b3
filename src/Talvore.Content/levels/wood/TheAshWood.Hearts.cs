/*
 * Builds the later stretch of the ash wood, from the burning tree to the chapel door. TheGreatTree
 * makes the glade and calls the three methods that build its side paths, each of which returns the
 * heart lying at its end; the lych door is then given all three. TheLychHouse must receive the
 * opening that TheGreatTree returns, since the house is already built behind it. From there each
 * method takes the path that the one before returned, and TheChapelDoor finishes the level.
 */
using Talvore.InLevel;
using Talvore.Localization.DataAssets;
using Talvore.Player.Equipment;
using static Talvore.Content.Props;
using static Talvore.Content.Woodland;
using static Talvore.DataAssets.Composition.EnemyAIType;
using static Talvore.Localization.DataAssets.LocalizationSceneObjectType;
using static Talvore.Player.Equipment.EquipmentType;

namespace Talvore.Content;

internal static partial class TheAshWood
{
    /// <summary>
    /// Shared by the forecourt, the house and the garth behind it, so that their walls line up.
    /// Each end has a gable half the house's depth, 4 of 8, so the two roofs meet over the middle,
    /// and the common pitch makes them match.
    /// </summary>
    private const float LychWidth = 9, LychDepth = 8, LychPitch = 4;

    /// <summary>
    /// The tree that you used to climb is still burning. Three lamps mark three paths, and the door behind it wants a heart from each.
    /// </summary>
    private static Opening TheGreatTree(Space climb)
    {
        var glade = climb.Clearing("great tree", (22, 22));
        glade.At(0, 2, yaw: 30).Put(GreatTree.Scaled(1.25f));
        // Three fires round the trunk, at 60, 180 and 300 degrees.
        for (var i = 0; i < 3; i++) glade.At(0, 2, yaw: 60 + i * 120).Ahead(2.2f).Bonfire($"root fire {i}", size: 1.3f);
        foreach (var (x, y) in new[] { (-0.9f, 6.4f), (0.7f, 7.4f), (-0.4f, 9) })
            glade.At(x, 1.2f, y: y).Place($"crown fire {y}").Emit(Vector3.Zero, Emitters.Fire(2));
        glade.At(0, -1, y: 7).Glow(Firelight, intensity: 30, range: 14);
        foreach (var side in new[] { -1, 1 }) glade.At(side * 5.5f, 4.5f, yaw: 180 + side * 20).Put(HoodedStatue);
        glade.Plant(Snag, (-8, 8), (8.5f, 0.5f), (-8, -8)).Plant(Boulder, (6.5f, -9.5f));
        // Each post stands 2.6 north of a path's mouth: the west one at 0, and the east ones at -6
        // and 7. Move a path and its lamp must follow. The angle comes from x, so -10 gives 90 and
        // 10 gives -90, and all three face into the glade.
        foreach (var (x, z) in new[] { (-10, 2.6f), (10, -3.4f), (10, 9.6f) }) glade.At(x, z, yaw: -9 * x).Put(LampPost);
        glade.At(1.5f, -10.5f, yaw: -8).SignatureView("great tree", pitch: -14, flashlight: false);
        glade.At(0, -8).Checkpoint("great tree", width: 10);
        glade.At(-2.8f, -6, yaw: 120).Put(Crate).With(Lantern, forward: -0.2f).Top(forward: 0.2f).ReturningMagazine(AKM);

        var forecourt = glade.North.Gap(width: 8).Into("forecourt", (LychWidth, Eaves, 7), Burnt);
        var door = forecourt.North.Arch(width: 2.6f, height: 3.4f);
        // Made here and furnished in TheLychHouse, which finds it again through the door.
        door.Into("lych house", (LychWidth, 4.4f, LychDepth), Sepulchral);
        forecourt.North.Gable(LychDepth / 2, LychPitch).PutEach(WallLantern.Shining(1.6f), -2, 2);
        forecourt.North.Message(EverythingIsGathered_MessageDecal, at: -3.1f, height: 1.3f, width: 2.4f);
        forecourt.North.Put(RoseWindow.Scaled(0.6f), height: Eaves + 1.5f);
        forecourt.At(3.3f, 2.4f, yaw: 200).Put(WingedStatue);
        forecourt.At(0, -4).View("heart door", pitch: -12);
        // The arguments run from left to right before the door is fitted, so this line also builds
        // the three side paths. Each returns a heart of a different type, Left, Right and Up.
        door.HeartDoor("lych door", TheGraves(glade), TheHidingPlace(glade), TheStones(glade));
        return door;
    }

    /// <summary>Every stone has the same name on it. They let you reach the heart before they get up.</summary>
    private static CrystalHeartCollectable TheGraves(Space glade)
    {
        var graves = glade.West.Path("corpse road", length: 10).Clearing("graves", (18, 16), Burnt with { Air = Emitters.Mist });
        // The railings leave a gap from -3.3 to 3.3 where the corpse road comes in.
        foreach (var z in new[] { -5.8f, -3.3f, 3.3f, 5.8f }) graves.At(8.6f, z, yaw: 90).Put(IronRailings);
        // Sixteen stones in four rows, with the middle left open from -2.8 to 2.8 as an aisle to
        // the heart. Each is shifted and turned a little at random. Gravestone is listed twice, so
        // that a cross is picked about one time in three.
        foreach (var x in new[] { -3, 0, 3, 6 })
            foreach (var z in new[] { -6, -2.8f, 2.8f, 6 })
                graves.At(x + graves.Dice.Spread(0.4f), z, yaw: 90 + graves.Dice.Spread(16))
                    .Put(graves.Dice.Pick([Gravestone, Gravestone, GraveCross]).Scaled(1.25f));
        graves.At(-8.2f, 0, yaw: 90).Put(WingedStatue.Scaled(1.5f));
        foreach (var z in new[] { -3, 3 }) graves.At(-6.8f, z, yaw: 90).Put(Tomb).With(CandleCluster.Shining(2));
        graves.Plant(CrookedTree, (-7.5f, 6.5f), (-7.5f, -6.5f)).Plant(CandleCluster, (3.7f, 2.6f), (0.7f, -2.6f));
        graves.At(8, 0, yaw: -90).View("graves", pitch: -3);
        graves.At(-5.4f, 2).Ammunition(R870);
        var heart = graves.At(-6, 0, yaw: 90).CrystalHeart(CrystalHeartType.Left);
        // Runs the full depth of the clearing and covers x -6.5 to -3.5, so the heart at -6 cannot
        // be reached without entering it. It is the approach that sets it off, not the taking.
        var theft = graves.At(-5, 0).Trigger("theft", (3, 3, graves.Size.Z));
        theft.Moment(once: true).Sound(Sounds.World.ChurchBell).After(1).Sound(Sounds.World.StoneSlide, from: graves.At(6, 0)).Shake(0.5f);
        // The same trigger wakes the dead at x 4.5 and 7.5, between the player and the road out,
        // all facing west towards the heart.
        theft.Wakes(
            graves.At(4.5f, 4.5f, yaw: -110).Sleeper("first mourner", Creature_Simple),
            graves.At(4.5f, -4.5f, yaw: -70).Sleeper("second mourner", Parasite),
            graves.At(7.5f, 0, yaw: -90).Sleeper("sexton", Dasher)).InTurn(1.5f);
        graves.At(-3, 0).Step(StepKind.Fight);
        return heart;
    }

    /// <summary>Your bedroom, carried out into a pit piece by piece. The lamp works until you touch anything.</summary>
    private static CrystalHeartCollectable TheHidingPlace(Space glade)
    {
        // The gully comes in from the west and drops 3, so the pit's entrance is at negative x and
        // the bedroom is laid out at the far side.
        var pit = glade.East.Path("gully", length: 12, at: -6, rise: -3, Rocky).Clearing("hiding place", (13, 12), Rocky, at: 3);
        pit.At(3, 0).Rug(4.5f, 4.5f);
        pit.At(4.6f, -2.6f, yaw: -90).Put(ChildsBed);
        pit.At(5.6f, 2.6f, yaw: -105).Put(Wardrobe);
        pit.At(1.5f, -3.5f, yaw: -30).Put(RockingHorse);
        pit.At(1.6f, 1.8f).Put(ToyBlocks);
        pit.At(2.6f, 4, yaw: 200).Put(Nightstand).Top().Syringe();
        pit.Plant(Doll, (2.2f, -1.4f)).Plant(Boulder, (-4.5f, -4.5f)).Plant(ThinTree, (-1, 5.2f), (-1, -5));
        // Kept in a variable so that the moment below can put it out.
        var lamp = pit.At(5.4f, -0.9f).Switchable("night light", FloorLamp.Shining(2));
        pit.At(-4, 2.5f, yaw: 105).View("hiding place");
        var heart = pit.At(4, 0.3f, yaw: -90).CrystalHeart(CrystalHeartType.Right);
        // Spans the pit from side to side and covers x 2 to 6, with the heart in the middle of it
        // at 4.
        var found = pit.At(4, 0).Trigger("found", (4, 3, pit.Size.Z));
        // The knocking comes from the wardrobe's place, 1 above the ground, so the two positions
        // must be kept alike. The lamp goes out 1.2 seconds later, and the sting follows 0.6 after
        // that.
        found.Moment(once: true).Sound(Sounds.World.Knocking, from: pit.At(5.6f, 2.6f, y: 1)).After(1.2f).PutOut(lamp)
            .After(0.6f).Sound(Sounds.Scares.Sting).Flash(Grades.Dread, seconds: 3);
        // Starts near the gully and faces east, so it stands between the player and the only way
        // out.
        found.Wakes(pit.At(-5, 3, yaw: 100).Sleeper("seeker", Jumper));
        pit.At(1, 0).Step(StepKind.Fight);
        return heart;
    }

    /// <summary>The top of the wood, under the moon. Jumpers come from between the stones.</summary>
    private static CrystalHeartCollectable TheStones(Space glade)
    {
        const int Stones = 9;
        // The climb is in two legs, 2 and then 3, which puts the stones 5 above the glade. The
        // checkpoint between them spares the player the first leg after a death in the ring.
        var shoulder = glade.East.Path("hill path", length: 10, at: 7, rise: 2).Clearing("shoulder", (8, 8));
        shoulder.At(0, 0).Checkpoint("shoulder", width: 8);
        shoulder.At(2.6f, -2.4f).Bonfire("fire");
        shoulder.At(2.8f, 1, yaw: -90).Put(Crate);
        var top = shoulder.North.Path("steep", length: 10, rise: 3)
            .Clearing("stones", (18, 18), Burnt with { Border = [Snag, Boulder, DeadBrush] });
        // Nine stones stand 40 degrees apart, 7.4 from the middle, and are turned to face inwards.
        // The float in 360f keeps the spacing even for a count that does not divide 360.
        for (var i = 0; i < Stones; i++)
            top.At(0, 0, yaw: i * 360f / Stones).Ahead(7.4f).Turned(180).Put(StandingStone.Scaled(top.Dice.Range(1.3f, 1.8f)));
        top.Plant(BonePile, (-2, 5.4f), (2.2f, 5.2f)).Middle.Stain(Decals.Scorch, 7);
        foreach (var side in new[] { -1, 1 }) top.At(side * 3.2f, 3.6f).Bonfire($"fire {side}", size: 0.8f);
        top.At(0, -8.5f).View("stones", pitch: -8);
        // The entry is short of the middle, on the side where the path arrives. Every starting
        // point lies inside the ring of stones, so nothing has to find its way between them.
        top.Arena("ring", entry: top.At(0, -2))
            .Wave(2, (Jumper, top.At(-4.5f, 2, 120)), (Jumper, top.At(4.5f, 2, -120)))
            .Wave(2, (Dasher, top.At(0, 2, 180)), (Creature_Small, top.At(-5, -2, 90)), (Jumper, top.At(5, -2, -90)));
        top.At(-1.4f, 4.2f).ReturningAmmunition(R870);
        return top.At(0, 4.8f, yaw: 180).CrystalHeart(CrystalHeartType.Up);
    }

    /// <summary>Where coffins wait for the priest. It is warm, and your notebook is here.</summary>
    private static Space TheLychHouse(Opening door)
    {
        // The house that TheGreatTree built through this door. An opening with nothing behind it
        // would give null and fail on the next line.
        var house = door.To!;
        house.At(3, 0.5f).Put(Tomb).With(CandleCluster);
        house.East.Put(Coffin, at: -2.8f);
        house.East.Put(WallCross, at: 0.5f);
        house.West.Put(WallBanner, at: -2.5f);
        house.North.PutEach(Candelabrum, -2.2f, 2.2f);
        house.Hang(CandleWheel.Scaled(0.6f).Shining(0.6f));
        house.Trigger("shelter", margin: 0.3f).Graded(Grades.Relief);
        house.At(1, -3.4f, yaw: -30).View("lych house");
        house.At(0, -1).Checkpoint("lych house", width: 8);
        var way = house.North.Arch(width: 2.2f, height: 3);
        // The book is handed the gate of the north arch, so the arch has to be made first.
        house.West.At(0.5f).Ahead(0.6f).Book(BookPageLevelType.Level_5, way.Gate("gate"));
        var shelf = house.North.Put(HallTable, at: -3.5f);
        shelf.Top(right: -0.3f).ReturningAmmunition(AKM);

        var garth = way.Into("garth", (LychWidth, Eaves, 5), Burnt);
        // The other half of the roof begun over the forecourt, with the same depth and pitch.
        garth.South.Gable(LychDepth / 2, LychPitch).Put(WallLantern, at: 1.8f);
        garth.Plant(GraveCross, (-3.4f, 0.6f), (3.4f, 1));
        return garth.North.Path("last path", length: 9, style: Smouldering);
    }

    /// <summary>Everything that was yours, heaped up and set alight. This is where the fire began.</summary>
    private static Space ThePyre(Space path)
    {
        var ground = path.Clearing("pyre", (20, 20), Smouldering with { Air = Emitters.Embers });
        var pyre = ground.At(-7.6f, 7.6f);
        pyre.Bonfire("pyre", size: 3);
        Prop[] fuel = [Wardrobe, ChildsBed, Bookcase, LongCaseClock, Dresser, Cot];
        // Six pieces, 60 degrees apart from 30 to 330, each 2 out from the fire. The step suits
        // six, so a change in the number of pieces needs a new angle.
        for (var i = 0; i < fuel.Length; i++) pyre.Turned(i * 60 + 30).Ahead(2).Topple(fuel[i], pitch: -22);
        // One box stands for the whole heap. It reaches from -10 to -5.2 across and 5.2 to 10
        // along, and the starting points in the arena below all lie outside it.
        ground.Fabric.Block(pyre, Usables.Standing(4.8f, 4, 4.8f), Layers.Default);
        ground.Plant(SmoulderingTree, (-8, -7), (8, 8)).Plant(BonePile, (-2, 4), (3, -1));
        // The name is made from x, so no two stumps may share the same x.
        foreach (var (x, z) in new[] { (7, -6), (-6, -4), (8, 2) }) ground.At(x, z).BurningStump($"stump {x}");
        ground.At(0, -3, yaw: -22).View("pyre", pitch: -8, flashlight: false);
        ground.Arena("wake", entry: ground.At(0, -5))
            .Wave(1.2f, (Creature_Simple, ground.At(-6, 3, 150)), (Dasher, ground.At(6, 3, 210)), (Creature_Simple, ground.At(-2, 7, 170)))
            .Wave(2, (Jumper, ground.At(-7, 0, 110)), (Radioactive, ground.At(5, 6, 200)), (Jumper, ground.At(6, -2, -110)))
            .Wave(2, (Fear_Medium, ground.At(-3, 3, 160)), (Dasher, ground.At(5, 5, 200)), (Dasher, ground.At(-7, -2, 100)));
        ground.At(2.8f, 9).Put(Crate).Top().ReturningAmmunition(R870);
        return ground.North.Path("church walk", length: 10, rise: 1);
    }

    /// <summary>Red glass between the trees, and the bell that you have been hearing.</summary>
    private static void TheChapelDoor(Space walk)
    {
        var yard = walk.Clearing("churchyard", (12, 11), Burnt with { Wall = Materials.ChapelStone });
        var porch = yard.North.Arch(width: 2.4f, height: 3.6f).Into("porch", (5, 4.4f, 5), Styles.Chapel);
        // The gable rises above the yard's north wall, so the rose window is set above the height
        // of the eaves.
        yard.North.Gable(depth: 8, pitch: 7).PutEach(SaintWindow, -3.8f, 3.8f).Put(RoseWindow, height: Eaves + 2.4f);
        yard.At(-3.6f, 1, yaw: 40).Put(FallenBell);
        yard.Plant(Gravestone, (3.6f, -2), (4.4f, 1.5f), (-4, -3)).Plant(CandleCluster.Shining(2), (-1.8f, 4.6f), (1.8f, 4.6f));
        yard.At(0, -6).View("chapel door", pitch: -16);
        yard.Entrance.Trigger("bell").Moment().Sound(Sounds.World.ChurchBell, from: yard.North.At(0, 9));
        porch.North.PutEach(Candelabrum, -1.6f, 1.6f).FalseDoor();
        // The door in the porch is a false one, so the level ends here, 2 short of it, and it
        // never has to open.
        porch.At(0, 0.5f).Finish();
    }
}
