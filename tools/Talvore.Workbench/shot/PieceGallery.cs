/*
 * Builds one level as a chain of rooms, where each room opens out of a doorway, arch, gap or hole
 * of an earlier one, and offers it for pictures. Describe fills the plan it is handed, and Shots
 * passes that method to LevelShots.Views under the name "pieces". The statements follow the route
 * from the hall to the shore, because a room can be built only from an opening that exists
 * already. The View calls on the way give the places and angles to look from.
 */
using Talvore.DataAssets.Composition;
using Talvore.InLevel;
using Talvore.Localization.DataAssets;
using Talvore.Player.Equipment;

namespace Talvore.Workbench;

/// <summary>A level that holds one of every piece, for pictures and for tests. No player reaches it.</summary>
public sealed class PieceGallery : IShotSource
{
    public IEnumerable<Shot> Shots => [LevelShots.Views("pieces", Describe)];

    public static void Describe(LevelPlan level)
    {
        var hall = level.Begin("hall", (8, 3.4f, 8), Styles.Cellar, start: (0, -2));
        hall.Hang(z: 1.5f);
        hall.West.Hint(Hint.Jump, at: -1).Message(LocalizationSceneObjectType.StayAway_MessageDecal, at: 2);
        hall.East.Put(Props.SideTable, at: 2).Top().Radio();
        var chest = hall.East.At(0.6f).Ahead(0.6f).Chest("chest");
        chest.Gun(EquipmentType.M1911);
        hall.At(2, -2).ReturningAmmunition(EquipmentType.M1911);
        hall.At(1.6f, 0.6f, yaw: 70).View("chest", pitch: 25);
        hall.At(-0.5f, 0.5f, yaw: -90).View("signs");
        hall.West.Doorway(at: -3).Door("cupboard", DoorKind.Steel, onRoute: false);
        // Openings[0] has to be the doorway cut in the line above, so a further opening in the
        // west wall belongs after these two lines.
        hall.West.Openings[0].Into("cupboard", (2, 2.6f, 2));

        var porch = hall.North.Doorway();
        porch.Door("door");
        hall.At(0, 1.2f).View("door");
        var gatehouse = porch.Into("gatehouse", (8, 3.6f, 7));
        gatehouse.Hang();
        var gate = gatehouse.North.Arch();
        // The gate is made inside the lever's own call, and its TryOpenGate method is handed over
        // as what the lever works.
        gatehouse.North.At(2, 1.25f).Lever("lever", works: gate.Gate("gate").TryOpenGate);
        gatehouse.At(0.8f, 0.3f).View("gate");

        var study = gate.Into("study", (8, 3.4f, 7));
        var studyDoor = study.North.Arch();
        study.West.At().Ahead(0.5f).Book(BookPageLevelType.Level_1, studyDoor.Gate("book gate"));
        study.At(-1.6f, -0.6f, yaw: -72).View("book", pitch: 15);

        var landing = studyDoor.Into("landing", (8, 3.4f, 6));
        var landingDoor = landing.North.Arch();
        landing.East.At().Ahead(0.25f).RopePuzzle("puzzle", RopeLayout.Easy, solved: landingDoor.Gate("puzzle gate").TryOpenGate);
        landing.At(0.6f, -1, yaw: 72).View("rope puzzle");

        var shrine = landingDoor.Into("shrine", (10, 4, 10));
        shrine.Hang(z: 2);
        // The depth comes from the enum's number: 0 gives -3, 1 gives 0 and 2 gives 3, while 3
        // would give 6, beyond half the room's depth of 10. The hearts are made at once and kept
        // in an array, because the heart door below needs the same objects.
        CrystalHeartCollectable[] hearts = [.. Enum.GetValues<CrystalHeartType>().Select(type => shrine.At(3, 3 * (int)type - 3, yaw: -90).CrystalHeart(type))];
        var seal = shrine.North.Arch(width: 2.6f, height: 3);
        seal.HeartDoor("heart door", hearts);
        shrine.At(1.2f, -1, yaw: 60).View("hearts");
        shrine.At(0.4f, 2, yaw: -5).View("heart door");

        var passage = seal.Corridor("passage", length: 6, width: 3, height: 3.2f);
        passage.At(0, -0.5f).View("heart wall").Checkpoint("passage");
        var bricked = passage.Ahead.Breach();
        bricked.HeartWall("heart wall");

        var pit = bricked.Into("pit", (12, 5, 12));
        pit.Hang();
        var wayOut = pit.North.Arch();
        pit.Arena("arena")
            .Wave(interval: 1, (EnemyAIType.Dasher, pit.At(-4, 4)))
            .Wave(interval: 1, (EnemyAIType.Creature_Small, pit.At(4, 4)));
        pit.At(1, 2).View("spears");

        var loft = wayOut.Into("loft", (6, 3.2f, 12));
        loft.Hang(z: -2);
        // One spot serves both the room below and the weak floor above it, and both calls get the
        // same 3 by 3 size. Change the two together, or the floor no longer fits the hole.
        var boarded = loft.At(0, 2);
        var under = boarded.Below((3, 3), "under", (6, 3, 8));
        boarded.WeakFloor("floor", (3, 3));
        loft.At(0, -2).View("weak floor", pitch: 20).Visit();
        under.Middle.Step(StepKind.CrossTo);
        under.Hang(z: 2.5f);
        var planked = under.North.Doorway();
        planked.Boards("boards");
        under.At(0, 1).View("boards");

        var ledge = planked.Into("ledge", (6, 4, 6), Styles.Void);
        // Island and shore are built before the road and the floating floor, since each of those
        // takes a point on the far room as its end.
        var island = ledge.North.Gap(depth: 10).Into("island", (6, 4, 6));
        var shore = island.North.Gap(depth: 9).Into("shore", (6, 4, 6));
        ledge.North.At().MovingRoad("road", island.South.At());
        island.North.At().FloatingFloor("floating floor", shore.South.At());
        ledge.At(0, 0).View("road", pitch: 15);
        island.At(0, -2).View("floating floor").PartingEmbers("embers", (6, 3, 6));
        level.KillFalls();
        shore.Middle.Finish();
    }
}
