/*
 * Builds the great hall for both visits. PastHisFace fills it and hangs the walkway above the
 * water for the first, with a sleeper who only stirs; TheFight later adds the boss, the barred
 * entrance and the gated exit at water level for the second. Both put their giant at HisPlace, and
 * the winch lever, pulled between the visits, hides the first. Whatever belongs to the walkway is
 * raised by Descent.
 */
using Talvore.Player.Equipment;
using static Talvore.Content.Waterworks;
using static Talvore.Player.Equipment.EquipmentType;

namespace Talvore.Content;

internal static partial class TheCistern
{
    /// <summary>Metres north of the hall's middle: where the walkway turns east, and where he hangs.</summary>
    private const float WalkwayTurn = -3, HisPlace = 2.4f;

    /// <summary>
    /// Shared by the arcades and the chains hung from them, so pillars and chains move together.
    /// </summary>
    private const float PillarsAside = 7;
    private static readonly float[] PillarRows = [-8, 0, 8];

    /// <summary>The hall as it is first seen, from the walkway. Gives the sleeper.</summary>
    private static SceneObject PastHisFace(Space hall)
    {
        // The hall is 24 by 30, so a dry ledge is left all round: 2.25 metres at the sides and 3
        // at the ends. The ammunition crates of the fight stand on it.
        hall.Middle.Pool((19.5f, 24));
        hall.Arcades(across: [-PillarsAside, PillarsAside], PillarRows, width: 1.4f, springing: 8.5f);
        LightTheHall(hall);
        DressTheHall(hall);

        var turn = TheWalkway(hall);
        hall.At(-1.1f, WalkwayTurn + 1.4f, yaw: 15, y: Descent).SignatureView("he-hangs", pitch: 14, flashlight: false);
        hall.At(0, -13, y: Descent).View("walkway", pitch: 6);

        // Turned to face south, towards the walkway. The platform's front edge is at -1.2, which
        // leaves 3.6 metres between it and him.
        var sleeper = hall.Wading(0, HisPlace, yaw: 180).SleepingGiant("sleeper");
        hall.At(0, -14, y: Descent).Trigger("first sight", (2.4f, 2, 1)).Moment(once: true).Sound(Sounds.Scares.Impact)
            .Flash(Grades.Dread, seconds: 2);
        turn.Trigger("before him", (4, 2, 4)).Moment().Do(sleeper.Stir).Shake(strength: 0.25f, seconds: 2.5f);
        turn.Ahead(1).Visit();
        // Handed out so that the lever in the winch room can switch him off.
        return sleeper.SceneObject;
    }

    /// <summary>From the south wall to a platform before his face, and on to the east wall. Gives the platform.</summary>
    private static Spot TheWalkway(Space hall)
    {
        // Rails stand 0.08 inside the deck, so edge is 1.72 and gap 1.12, half the opening left
        // for a bridge.
        const float width = 2.4f, platform = 3.6f, edge = platform / 2 - 0.08f, gap = width / 2 - 0.08f;
        var turn = hall.At(0, WalkwayTurn, y: Descent).Deck(platform, platform);
        hall.South.At(0, Descent).Bridge(turn.Ahead(-platform / 2), width);
        // Ends at the same offset and height as the arch to the cells, which is cut with the same
        // two constants.
        turn.Right(platform / 2).Bridge(hall.East.At(WalkwayTurn, Descent), width);
        // Goes from the south opening round the west and north sides to the east opening. The
        // short rail after it closes the corner between the two bridges. Other corner points would
        // fence off a bridge or leave a drop open.
        turn.Moved(-gap, 0, -edge).Railing(turn.Moved(-edge, 0, -edge), turn.Moved(-edge, 0, edge), turn.Moved(edge, 0, edge),
            turn.Moved(edge, 0, gap));
        turn.Moved(gap, 0, -edge).Railing(turn.Moved(edge, 0, -edge), turn.Moved(edge, 0, -gap));
        // Two hooks are on the platform's corner and the eastern bridge, two on the southern one.
        // Each chain goes straight up the 9 metres from deck to ceiling.
        foreach (var hook in (Spot[])[turn.Moved(-edge, 0, -edge), turn.Moved(-gap, 0, -7), turn.Moved(gap, 0, -7), turn.Moved(7, 0, -gap)])
            hook.Chain(hook.Up(hall.Size.Y - Descent), sag: 0);
        turn.Moved(1.4f, 0, -1.4f).Put(Props.Lantern.Shining(1.5f));
        hall.East.Put(Lantern, at: WalkwayTurn + 1.7f, height: Descent + 2);
        return turn;
    }

    /// <summary>He has the great shaft. Lanterns mark the ledge, and with it how much room there is to back away in.</summary>
    private static void LightTheHall(Space hall)
    {
        hall.Skylight(-1.3f, HisPlace + 0.8f, size: 3.4f, strength: 0.4f);
        hall.Skylight(-5.5f, -5.5f, size: 1.4f).Skylight(3, 10, size: 1.4f).Skylight(3, -11, size: 1.4f).Mist();
        hall.At(0, 10.5f, y: 6).Glow(Teal, intensity: 38, range: 16);
        // Hangs between the platform and him, on the side he faces, and moves along when HisPlace
        // changes.
        hall.At(-3, HisPlace - 2.5f, y: 7.5f).Glow(0xFFE0C0, intensity: 13, range: 12);
        foreach (var z in (float[])[-9, -2, 6]) hall.At(0, z, y: 3).Glow(Teal, intensity: 5, range: 13);
        hall.West.PutEach(Lantern.Shining(1.5f), -8, 0, 8);
        hall.East.PutEach(Lantern.Shining(1.5f), -8, 0, 8);
        hall.North.PutEach(Lantern, -10.8f, -2.6f, 2.6f, 10.8f);
        hall.South.PutEach(Lantern, -9, -2.6f, 2.6f, 9);
    }

    /// <summary>
    /// The loop's side is -1 for west and 1 for east. Adding it to a length as well as to x keeps
    /// the halves from mirroring each other: the west cage hangs at 9.5 with drop 4, the east one
    /// at 11.5 with drop 6.
    /// </summary>
    private static void DressTheHall(Space hall)
    {
        hall.North.Put(Props.Sluice.Scaled(1.8f), at: -7);
        hall.North.Put(Props.Sluice.Scaled(1.8f), at: 7);
        hall.North.Put(Props.Outfall.Scaled(3), at: 0, height: 9);
        hall.West.Spout(at: 4, height: 6);
        hall.West.Spout(at: -4, height: 6);
        hall.East.Spout(at: 4, height: 6);
        foreach (var side in (float[])[-1, 1])
        {
            // Reaches the side wall, 12 metres from the middle, four metres further north than its
            // pillar.
            foreach (var z in PillarRows) hall.At(side * PillarsAside, z, y: 8).Chain(hall.At(side * 12, z + 4, y: 7), sag: 2);
            hall.At(side * PillarsAside, 0, y: 8.2f).Chain(hall.At(side * PillarsAside, 8, y: 8.2f), sag: 2.6f);
            hall.Hang(Props.HangingCage, side * 4.6f, 10.5f + side, drop: 5 + side);
            hall.Hang(Props.HangingBody, side * 9, -5 * side, drop: 6);
            hall.At(side * 10.8f, 13.6f).Put(Props.Bones);
            hall.South.Put(Props.Winch, at: side * 5);
        }
    }

    /// <summary>The water is empty until the player is well into it. Gives the way out.</summary>
    private static Opening TheFight(Space hall, Opening entrance)
    {
        Spot[] haunts = [hall.At(-4.5f, 11, y: 5), hall.At(4.5f, 11, y: 4), hall.At(-10, 4, y: 4.5f), hall.At(10, 4, y: 3.5f),
            hall.At(-5, -13, y: 3)];
        var boss = hall.Wading(0, HisPlace, yaw: 180).DeepBoss("the drowned", haunts).FightMusic(Music.DeepBoss);
        var (bars, exit) = (entrance.Spears("bars"), hall.North.Arch(width: 3, height: 3.6f));
        boss.WhenBeaten(exit.Gate("spillway gate").TryOpenGate);
        // The bars move when the player enters his space and go back when he dies. They stand in
        // the entrance; the exit has its own gate, opened by his defeat.
        boss.OnEnterMySpaceEvent.Add(bars.MoveToDesired);
        boss.OnDeadEvent.Add(bars.MoveToInitial);

        // As wide as the hall, so the ledge is no way round it, and 5.5 metres in from the pool's
        // south edge.
        hall.Wading(0, -6.5f).Trigger("well into the water", (hall.Size.X, 3, 1)).Wakes(boss);
        hall.At(2.5f, -13).View("the-water", pitch: -6);
        // A boss that is fully deactivated counts as done too, so the step does not depend on his
        // death alone.
        hall.Wading(0, -6.5f).Step(StepKind.Fight, boss.SceneObject, isDone: () => boss.IsDead || boss.IsFullyDeactivated);
        // Where a gun has more than one returning box, the later ones are given names of their
        // own. The last crate below holds plain ammunition, not the returning kind.
        hall.At(-11.2f, 0, yaw: 90).Put(Props.Crate).Top().ReturningAmmunition(R870);
        hall.At(-11.2f, 8, yaw: 90).Put(Props.Crate).Top().ReturningAmmunition(M1911);
        hall.At(11.2f, 8, yaw: -90).Put(Props.Crate).Top().ReturningAmmunition(R870, "shells in the east");
        hall.At(11.2f, -8, yaw: -90).Put(Props.Crate).Top().ReturningAmmunition(EquipmentType.Revolver);
        hall.At(-11.2f, 4, yaw: 90).Put(Props.Crate).Top().ReturningAmmunition(EquipmentType.Revolver, "revolver rounds in the west");
        hall.At(11.2f, 4, yaw: -90).Put(Props.Crate).Top().ReturningAmmunition(R870, "shells by the stair");
        hall.At(11.2f, 0, yaw: -90).Put(Props.Crate).Top().Ammunition(EquipmentType.Revolver);
        return exit;
    }
}
