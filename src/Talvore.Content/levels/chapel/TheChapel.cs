/*
 * Scripts what happens in the chapel: doors, triggers, sounds, sleepers, supplies, checkpoints and
 * views. It first builds the chapel with its furniture and then goes through the level stage by
 * stage, adding to the rooms and tables that the plan offers. One object passes between stages:
 * the seated congregation is made for the nave and switched off later by the belfry's lever. The
 * last fight is described by its own class, which is given the hall and the opening that its
 * victory unlocks.
 */
using Talvore.Player.Equipment;
using static Talvore.DataAssets.Composition.EnemyAIType;
using static Talvore.Localization.DataAssets.LocalizationSceneObjectType;
using static Talvore.Player.Equipment.EquipmentType;

namespace Talvore.Content;

/// <summary>Level 6. Where you were told what you were. The gate behind the altar opens from the belfry, and he is beyond it.</summary>
internal static class TheChapel
{
    public static void Describe(LevelPlan level)
    {
        // The constructor also furnishes, so the tables used further down are already set.
        var chapel = new Chapel(level);
        chapel.Nave.At(0.3f, -10.5f, yaw: -3).View("nave", pitch: -8, flashlight: false);
        level.Start.View("front", pitch: -14, flashlight: false);

        // Kept for TheBell, which empties the pews when the lever is pulled.
        var congregation = TheService(chapel);
        Confession(chapel);
        TheChandlery(chapel);
        UnderTheAltar(chapel);
        TheBell(chapel, congregation);
        TheVestry(chapel);
        TheSanctuary.Describe(chapel.Sanctuary, wayOut: chapel.Threshold.Entrance);
        chapel.Threshold.At(0, -3).View("threshold");
        chapel.Threshold.At(0, 3).Finish();
    }

    /// <summary>The bell calls you in. The pews are full, and the whispering stops as you come up the aisle.</summary>
    private static SceneObject TheService(Chapel chapel)
    {
        var (yard, porch, nave) = (chapel.Yard, chapel.Porch, chapel.Nave);
        // The trigger is as wide as the yard, so nobody can walk round it. Those in the aisle, on
        // the stairs and in the other rooms that use Size.X work the same way.
        yard.At(0, -4).Trigger("the call", (yard.Size.X, 3, 1)).Moment().Sound(Sounds.World.ChurchBell, from: yard.North.At(0, 10));
        porch.At(0, -2.4f, yaw: -35).View("porch");
        porch.North.Message(MyInnerPurity_MessageDecal, at: 3.2f, height: 1.8f, width: 2.8f);
        nave.Entrance.Door("nave door", DoorKind.Planked);

        var prayers = nave.At(0, -2, y: 1.5f).Hum(Sounds.Loops.Whispers, range: 24, gain: 1.6f);
        // Crossing this line stops the hum started above, and after a pause of 2 something knocks
        // at the north end.
        nave.At(0, -1).Trigger("the hush", (nave.Size.X, 3, 1)).Moment().Do(prayers.Stop).After(2)
            .Sound(Sounds.World.Knocking, nave.North.At(0, 2));
        nave.At(0, 6).Visit();

        // The x values lie either side of the pews at 2.9, and 0.8 is added to bring the figures
        // from the pew's middle to where they sit.
        var seats = Chapel.PewRows.SelectMany(z => new[] { -3.7f, -2.2f, 2.1f, 3.6f }.Select(x => nave.At(x, z + 0.8f)));
        // Five rows of four make 20 seats, numbered row by row. Those with remainder 1 stay empty
        // (1, 4, 7 and so on to 19), which leaves 13 figures with gaps that differ from row to
        // row.
        return Figures(nave, "congregation", seats.Where((_, seat) => seat % 3 != 1));
    }

    /// <summary>Each box has something to say. The last is not empty.</summary>
    private static void Confession(Chapel chapel)
    {
        var aisle = chapel.Confessions;
        aisle.Entrance.Door("aisle door", DoorKind.Planked);
        aisle.At(0, -3.5f, yaw: -6).View("confessions");
        aisle.West.Message(GuiltyLiar_MessageDecal, at: 1.6f, height: 1.6f, width: 2.6f);
        // The whisper comes from the first confessional at z -5, and the knocking from the second
        // at -1.4; the furnishing has to keep its boxes there.
        aisle.At(0, -4).Trigger("first box", (aisle.Size.X, 3, 1)).Moment()
            .Sound(Sounds.Scares.Whisper, from: aisle.At(2, -5, y: 1.4f))
            .After(1.2f).Sound(Sounds.World.Knocking, from: aisle.At(2, -1.4f, y: 1.4f));
        var lastBox = aisle.At(0, 0).Trigger("last box", (aisle.Size.X, 3, 1));
        // The trigger is at the aisle's middle and the sleeper at 5.8, by the last box, so it
        // wakes with some distance still between them.
        lastBox.Wakes(aisle.At(0.6f, 5.8f, yaw: 200).Sleeper("confessor", Fear_Medium));
        lastBox.Moment(once: true).Sound(Sounds.Scares.Sting).Flash(Grades.Shock, seconds: 0.4f);
        aisle.At(-1, 6).Checkpoint("chandlery", width: 8);
    }

    /// <summary>A hulk stands at the vat with its back to you.</summary>
    private static void TheChandlery(Chapel chapel)
    {
        var shop = chapel.Chandlery;
        shop.At(-3, -3.6f, yaw: 40).View("chandlery");
        // The vat lies 1.2 west and 1.3 north of the lurker, a direction of about -43 degrees, so
        // a yaw of -40 turns it to the vat and away from the door.
        shop.At(-2.5f, -2.6f).Trigger("intrusion", (5, 3, 2)).Wakes(shop.At(-2.2f, 1.6f, yaw: -40).Lurker("chandler", Monster));
        chapel.WaxStore.Entrance.Door("store door", DoorKind.Planked);
        chapel.StoreTable.Top(right: 0.15f).Ammunition(R870);
    }

    /// <summary>The bones stir. In the crypt the spears rise.</summary>
    private static void UnderTheAltar(Chapel chapel)
    {
        var (stairs, bones, cell, crypt) = (chapel.CryptStairs, chapel.BoneHouse, chapel.Anchorhold, chapel.Crypt);
        stairs.At(0, 0).Trigger("going down", (stairs.Size.X, 4, 1)).Moment().Sound(Sounds.Scares.Rise);
        bones.At(-0.8f, -3.2f, yaw: 20).View("bone house", pitch: 6);
        // The first two lie in the bone house itself. The third lies in the walled cell to the
        // north and faces south, towards the breach. InTurn spaces out their waking by 0.9.
        bones.At(0, -2).Trigger("bones stir", (bones.Size.X, 3, 1)).Wakes(
            bones.At(2.4f, 2.6f, yaw: 200).Sleeper("first gnawer", Creature_Small),
            bones.At(-2.4f, 2.8f, yaw: 160).Sleeper("second gnawer", Creature_Small),
            cell.At(0, 0, yaw: 180).Sleeper("anchorite", Creature_Simple)).InTurn(0.9f);

        // The checkpoint and the supplies stand in the passage, before the arena, so that a new
        // attempt at the crypt starts beside them.
        chapel.BonePassage.At(2, 0, yaw: -90).Checkpoint("crypt");
        chapel.BonePassage.At(-0.4f, 0.8f).ReturningAmmunition(R870);
        chapel.BonePassage.At(-2.2f, -0.8f).ReturningMagazine(M1911);
        chapel.BonePassage.At(-2.2f, 0.8f).ReturningMagazine(AKM);
        crypt.At(7.4f, -1, yaw: -80).View("crypt");
        // One comes in from the east, and the first wave rises in the middle and the west. The
        // second puts its small creature at x 6, on the side of the entry, so that it is not all
        // faced from one direction. The third number of each spot is its yaw.
        crypt.Arena("wake", entry: crypt.At(5, 0))
            .Wave(1.5f, (Creature_Simple, crypt.At(-6, 4, 110)), (Creature_Simple, crypt.At(-6, -3, 70)), (Jumper, crypt.At(0, 4.5f, 150)))
            .Wave(2.5f, (Monster, crypt.At(-6.5f, 0, 90)), (Creature_Small, crypt.At(6, 5, 220)), (Dasher, crypt.At(0, -4.5f, 30)));
    }

    /// <summary>The lever opens both gates. The congregation has left its pews, and stands waiting behind the nearer one.</summary>
    private static void TheBell(Chapel chapel, SceneObject congregation)
    {
        var (belfry, nave, arch) = (chapel.Belfry, chapel.Nave, chapel.BelfryArch);
        var (near, far) = (arch.Gate("belfry gate"), chapel.Vestry.Entrance.Gate("chancel gate"));
        // The arch was made from the belfry's wall. Only the Space is replaced, so the spot stays
        // where it is but counts as the nave's, and so does what is placed from it.
        var gate = arch.Frame with { Space = nave };
        // Nine places in a fan from -6 to 66 degrees, 9 apart. Even ones stand at 2.6 and odd ones
        // at 4.6, which gives two staggered rows, and Facing turns them all to the gate.
        var places = Enumerable.Range(0, 9).Select(i => gate.Turned(i * 9 - 6).Ahead(i % 2 == 0 ? 2.6f : 4.6f).Facing(gate));
        var crowd = Figures(nave, "crowd", places);
        // Built now and hidden, so that the lever only has to switch it on.
        crowd.SetActive(false);

        belfry.At(2.5f, 2.5f, yaw: 180).Checkpoint("belfry");
        belfry.At(2.8f, 3.2f, yaw: -140).View("belfry", pitch: -12);
        belfry.At(2, 0.4f, yaw: 95).View("belfry gate");
        // Pulling it does two things: this callback opens the gates and clears the pews, and the
        // toll added to OnUse shows the crowd. The figures thus seem to have moved.
        var lever = belfry.South.At(0, height: 1.25f).Lever("bell lever", works: () =>
        {
            near.TryOpenGate();
            far.TryOpenGate();
            congregation.SetActive(false);
        });
        // The lever must have its singleUse part, or this fails while the level is being built.
        // The moment is composed here once, and only its Play is handed over.
        lever.singleUse!.OnUse.Add(belfry.At(0, 0).Moment("toll").Do(() => crowd.SetActive(true))
            .Sound(Sounds.World.ChurchBell).Shake(strength: 0.5f, seconds: 2).After(2.2f).Sound(Sounds.World.ChurchBell).Play);

        // At 1.1 from the gate the trigger lies before the nearest figures at 2.6, and it is 4
        // wide against an arch of 2. The crowd is gone as soon as one steps through.
        var among = gate.Ahead(1.1f).Visit().Trigger("among them", (4, 3, 1));
        among.Moment(once: true).Sound(Sounds.Scares.Scream).Flash(Grades.Shock, seconds: 0.5f).Do(() => crowd.SetActive(false));
        among.Wakes(
            nave.At(0, 11, yaw: 200, y: 1).Sleeper("priest", Monster),
            nave.At(0, -6).Sleeper("first parishioner", Creature_Simple),
            nave.At(6.5f, 0).Sleeper("second parishioner", Creature_Simple),
            nave.At(0, -12).Sleeper("sexton", Monster)).InTurn(4);
        nave.At(0, 5.5f).Step(StepKind.Fight);
    }

    /// <summary>Quiet, and more laid out on the tables than you would like to need.</summary>
    private static void TheVestry(Chapel chapel)
    {
        var (vestry, east, west) = (chapel.Vestry, chapel.VestryTable, chapel.VestryChest);
        vestry.At(0, -2.5f).Checkpoint("vestry", width: vestry.Size.X);
        vestry.At(-1.5f, -3.2f, yaw: 35).View("vestry", pitch: 4);
        east.Top(right: -1, forward: 0.25f).ReturningAmmunition(AKM, "rifle rounds");
        east.Top(right: 0.35f, forward: 0.25f).ReturningAmmunition(R870, "shells");
        // The boxes lie at -1 and -0.33, and the shells below at 0.35 carry on the same spacing.
        // The index in the name tells the two apart.
        for (var box = 0; box < 2; box++)
            west.Top(right: box * 0.67f - 1, forward: 0.25f).ReturningAmmunition(EquipmentType.Revolver, $"revolver rounds {box}");
        west.Top(right: 0.35f, forward: 0.25f).ReturningAmmunition(R870);
        chapel.Ascent.Entrance.Door("inner door", DoorKind.Planked);
        chapel.Ascent.At(0, -2).Trigger("his voice", (chapel.Ascent.Size.X, 4, 1)).Moment(once: true).Sound(Voices.Of(Boss_Devil).Speech);
    }

    /// <summary>Sheeted figures that can be switched off, and walked through.</summary>
    private static SceneObject Figures(Space space, string name, IEnumerable<Spot> spots)
    {
        // The figures are merged into one model under one object, so a single SetActive shows or
        // hides them all. No collider is added, which is why they can be walked through. The
        // spread joins the lazy sequence exactly once, and that is when the sizes are drawn from
        // the room's dice.
        var figures = space.Things.Child(name);
        var each = spots.Select(spot => Props.SheetedFigure.Model.Scale(space.Dice.Range(0.85f, 1.08f)).Transformed(spot.Matrix));
        Model.Merge(name, [.. each]).AttachTo(figures);
        return figures;
    }
}
