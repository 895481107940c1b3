/*
 * Furnishes and scripts the dining room, built at five times the usual size, and the way out of
 * it. LayTheTable and UnderTheTable only place things; Dinner sets up the father, the trigger that
 * wakes him and the effects that answer to him, then hands him to TheDoorToTheMorning. From there
 * callbacks drive the fight: his health thresholds play the tantrum, and his defeat stops the fire
 * and, after a delay, opens the exit. TableEnd ties the tables to the trigger, so the two move
 * together.
 */
using Talvore.EnemyAI;
using Talvore.Interactable;
using Talvore.Player.Equipment;
using static Talvore.Content.Props;
using static Talvore.DataAssets.Composition.EnemyAIType;
using static Talvore.Player.Equipment.EquipmentType;

namespace Talvore.Content;

internal static partial class HisRoom
{
    /// <summary>Metres north of the middle of the dining room.</summary>
    private const float TableEnd = 0, HisPlace = 17;

    /// <summary>The dining room as it is upstairs, with the table pushed back from the hearth and his chair thrown aside.</summary>
    private static void LayTheTable(Space room)
    {
        room.Entrance.Ajar(degrees: 115);
        foreach (var at in new[] { -16.5f, 0, 16.5f }) Window(room.East, at, hasCurtains: true);
        room.At(0, 11).Rug(24, 22, Materials.GreenRug);
        // The tables stand end to end, 13 m between their middles, with the quarter turn running
        // their length north and south. At scale 5 the outer faces of the legs are (1.18 + 0.05) x
        // 5 = 6.15 m from each middle, so the nearer table's legs end at z = -0.35, just short of
        // TableEnd. Its underside is at 0.64 x 5 = 3.2 m.
        foreach (var z in new[] { TableEnd - 6.5f, TableEnd - 19.5f })
            room.At(0, z, yaw: 90).Put(Giants.Table.Grown(room)).With(Giants.Candle.Shining(1.5f).Grown(room), right: -4);
        // The side sets place and facing together: -1 gives x = -4.6 and a yaw of 90, 1 gives x =
        // 4.6 and a yaw of -90. The dice then turn each chair a little askew.
        foreach (var (z, side) in new[] { (-22, -1), (-16, -1), (-9, -1), (-3.5f, -1), (-15, 1), (-4, 1) })
            room.At(side * 4.6f, z, yaw: -side * 90 + room.Dice.Spread(18)).Put(Giants.Chair.Grown(room));
        room.Hang(Chandelier.Shining(0.8f).Flickering(Flicker.None).Grown(room), z: 7);

        room.North.Put(Fireplace.Shining(2.4f).Grown(room));
        room.North.Put(FatherPortrait.Scaled(1.3f).Grown(room), height: 11.5f);
        foreach (var at in new[] { -9, 9 }) room.North.Put(Sconce.Shining(0.6f).Grown(room), at);
        room.At(-13, 23, yaw: 140).Put(Armchair.Grown(room));
        room.West.Put(Sideboard.Grown(room), at: 8).With(PlateStack.Grown(room), right: 2)
            .With(TableLamp.Shining(0.7f).Grown(room), right: -2.4f);
        room.West.Put(LandscapePainting.Scaled(1.3f).Grown(room), at: 8, height: 11, askew: -4);
        room.West.Put(LongCaseClock.Grown(room), at: -12);
        room.South.Put(Dresser.Grown(room), at: -8).With(Vase.Grown(room));
        room.South.Put(Sconce.Grown(room), at: 0);

        // What he has swept off the table is all that there is to hide behind.
        room.At(-9, 6, yaw: 35).Put(FallenChair.Grown(room));
        room.At(10, 7, yaw: -40).Put(Suitcase.Grown(room));
        room.At(12.5f, 19, yaw: 10).Put(Vase.Grown(room));
        // Scaled directly, without the test in Grown, which at scale 5 makes a floor-standing prop
        // without colliders solid once it is taller than 0.4 / 5 = 0.08 m.
        room.At(4.5f, 4, yaw: 200).Put(PlaceSetting.Scaled(room.Style.Scale));
        room.At(2, 6.5f).Stain(Decals.BloodSplash, 6);
        room.At(-5, 1, yaw: 14).View("hearth", pitch: -12);
    }

    /// <summary>Your old hiding place, with things of your own size in it. All of it is there again after a death.</summary>
    private static void UnderTheTable(Space room)
    {
        // The rug, toys and supplies are placed from this point and move with it; the view and the
        // checkpoint are placed from the room and do not. Keep it between z = -12.65 and -0.35,
        // where the nearer table's legs stand.
        var den = room.At(0, -9);
        den.Rug(2.6f, 3.4f, Materials.BlueRug);
        den.Moved(-1.5f, 0, 1.6f).Turned(140).Put(TeddyBear);
        den.Moved(1.2f, 0, 1.9f).Put(ToyBlocks);
        den.Moved(-1.7f, 0, 0.6f).Put(Lantern.Shining(1.5f));
        room.At(0.4f, -14).View("under-the-table", pitch: -4);
        room.At(0, -12).Checkpoint("under the table", room.Size.X);
        den.Moved(-0.9f, 0, -0.8f).ReturningMagazine(AKM);
        den.Moved(-0.9f, 0, -0.1f).ReturningMagazine(AKM, "second filling");
        den.Moved(0.9f, 0, -0.6f).ReturningAmmunition(R870);
        den.Moved(-0.6f, 0, 1).ReturningAmmunition(EquipmentType.HuntingRifle);
        den.Moved(0.3f, 0, 1.2f).ReturningMagazine(EquipmentType.HuntingRifle, "second rifle box");
        den.Moved(0, 0, 2).ReturningSyringe();
    }

    /// <summary>
    /// The father comes first, because the trigger, the step, the moments and the exit all need
    /// him.
    /// </summary>
    private static void Dinner(Space room)
    {
        // The yaw of 180 turns him south, towards the tables. His five waves hold 13 creatures,
        // all set at z = 12 or beyond, well north of the trigger; only the flying ones start above
        // the floor.
        var father = room.At(0, HisPlace, yaw: 180).Father("father")
            .Wave((Creature_Small, room.At(-10, 15)), (Creature_Small, room.At(9, 14)), (Creature_Small, room.At(-7, 22)))
            .Wave((Creature_Simple, room.At(7, 21)), (Creature_Small, room.At(-12, 12)), (Creature_Small, room.At(14, 12)))
            .Wave((FlyingDemon_Simple, room.At(-11, 18, y: 5)), (Creature_Simple, room.At(-8, 18)), (Creature_Small, room.At(8, 17)))
            .Wave((FlyingDemon_Simple, room.At(11, 15, y: 6)), (Jumper, room.At(9, 23)))
            .Wave((Dasher, room.At(-6, 20)), (Creature_Small, room.At(6, 19)));

        // Moonlight, so that he stands out from the red of the walls.
        room.At(5, HisPlace - 6, y: 8).Glow(color: 0x9CB8F0, intensity: 70, range: 17);
        // As wide as the room, so that it cannot be walked round, and 2 m deep: with TableEnd at 0
        // it covers z = 0 to 2.
        room.At(0, TableEnd + 1).Trigger("out from under the table", (room.Size.X, 4, 2)).Wakes(father.Actions);
        // The check itself is passed, not its result, so it is asked during play and not while the
        // room is being built.
        room.At(0, TableEnd + 1.5f).Step(StepKind.Fight, father.SceneObject, isDone: father.SingleUse.IsSingleUseAndAlreadyUsed);

        InteractableObject[] supplies =
        [
            room.At(-12, 3).ReturningMagazine(AKM, "behind the chair"),
            room.At(11.5f, 5).ReturningMagazine(EquipmentType.HuntingRifle, "behind the suitcase"),
            room.At(14, 16).ReturningAmmunition(R870, "by the vase"),
            room.At(-14, 16).ReturningMagazine(AKM, "by the armchair"),
            room.At(-3, 2).ReturningMagazine(EquipmentType.HuntingRifle, "by the place setting"),
        ];

        // Each time that he is badly hurt the house shakes, and shakes more loose.
        var tantrum = room.Middle.Moment("tantrum").Sound(Voices.Of(Boss_Father).Rage).Sound(Sounds.World.Thunder)
            .Shake(1.2f, seconds: 2.5f)
            .Flash(Grades.Shock, seconds: 0.6f).Do(Plasterfall(room).Play).Do(() => Array.ForEach(supplies, box => box.Enable()));
        // Both thresholds play the same moment, so all five supplies are enabled at half health
        // and again at a quarter.
        father.OnHalfHeath.Add(tantrum.Play);
        father.OnQuarterHeath.Add(tantrum.Play);

        var hearth = room.North.At(height: 0.6f).Ahead(1.3f);
        // The fire and its roar share one point and are kept in variables so that his defeat can
        // stop both.
        var fire = room.Things.Emit(hearth.Position, Emitters.Fire(size: 3.4f));
        var roar = hearth.Hum(Sounds.Loops.Fire, range: 30);
        // Plasterfall is called anew here, so this moment and the tantrum each play an effect of
        // their own.
        var entrance = room.Middle.Moment("entrance").Sound(Sounds.World.Thunder).Flash(Grades.Shock, seconds: 0.4f)
            .Do(Plasterfall(room).Play);
        father.Actions.OnEnterMySpaceEvent.Add(entrance.Play);
        father.Actions.FightMusic(Music.FatherBoss).WhenBeaten(fire.Stop).WhenBeaten(roar.Stop);
        TheDoorToTheMorning(room.North.Doorway(at: 7.5f), father);
    }

    private static ParticleEffect Plasterfall(Space room) =>
        room.Things.Child("plaster", room.At(0, 10, y: 14).Position).Add(new ParticleEffect(
        new Emitter(Sprites.Flake)
        {
            Rate = 130, Duration = 2, Box = new(30, 6, 30), Life = 2.6f, Gravity = 5, Size = (0.1f, 0.35f),
            Spin = 300, Color = Color.Hex(0xC8BCA8),
        }));

    /// <summary>A door of your own size, in the skirting. It opens by itself when he is gone.</summary>
    private static void TheDoorToTheMorning(Opening way, FatherBossEnemyAIBehaviour father)
    {
        // The swing time also paces the sunlight and the relief grade, so that all three finish
        // together, 7 + 3.5 = 10.5 seconds after he is beaten.
        const float untilHeIsGone = 7, swingSeconds = 3.5f;
        var sunlight = Color.Hex(0xFFE2B0);
        var porch = way.Corridor("morning", length: 9, width: 2.4f, height: 3.1f, new HouseStyles(isNight: false).Striped);
        porch.North.Window(width: 1.7f, height: 2.3f, sill: 0.4f);
        porch.East.Window(at: 2.4f);
        porch.West.Put(HallTable.Restored(), at: 1.5f).With(Vase);
        porch.At(0, 0).Rug(1.2f, 8, Materials.Carpet);
        porch.At(0, -2.8f, y: 1.8f).Glow(color: 0xFFF0D8, intensity: 12, range: 5);

        var door = way.Frame.Place("door to the morning");
        // The leaf extends to one side of its own origin, so the hinge sits half a width off the
        // middle: the leaf then fills the opening and turns about its edge.
        var hinge = door.Child("hinge", new(-way.Width / 2, 0, 0));
        Doors.Leaf(DoorKind.Panelled, way.Width, way.Height).Swap(Materials.DarkWood, Materials.PaintedWoodWhole).AttachTo(hinge);
        // This barrier, not the leaf, is what is switched off to open the way, and the blind goes
        // with it.
        var shut = door.Barrier(way, Layers.Wall);
        shut.Add(new Doors.Blind(way));

        // Light, halo, shaft and sound all hang on this one inactive object, so activating it
        // brings them in together. The half turn points it back into the dining room.
        var morning = door.Child("morning", new(0, way.Height * 0.7f, 0.6f), new(6, 180, 0)).Inactive();
        var sun = morning.Add(new Light { Kind = LightKind.Spot, Color = sunlight, Intensity = 0, Range = 45, SpotAngle = 70 });
        // The sun stands beyond the doorway but is assigned to the dining room, which it has to
        // light. Later puts off reading Room until after this method has gone on.
        way.From.Later(() => sun.Room = way.From.Room);
        Lamps.Halo(morning, sunlight, size: 12);
        Lamps.Shaft(morning, sunlight, length: 14, width: 3);
        morning.AddLoop(Ambience.Morning, Speaker.Loud);
        morning.AddLoop(Music.Theme, Speaker.Music with { Gain = 0.6f });
        var relief = door.AddGrade(Grades.Relief, fade: swingSeconds);

        var daybreak = way.Before.Moment("daybreak").After(untilHeIsGone).Sound(Sounds.World.DoorOpen, from: way.Frame).Cue(relief);
        father.Actions.WhenBeaten(daybreak.Do(() =>
        {
            // The way is clear at once, while the leaf is still swinging. The waiting step below
            // watches this same flag and is done from here on.
            shut.SetActive(false);
            morning.SetActive(true);
            hinge.Transform.TurnLocallyTo(Rotations.Yaw(-95), swingSeconds).WithEase(Ease.InOutSine);
            Tweens.Between(sun, 0, 900, swingSeconds, intensity => sun.Intensity = intensity);
        }).Play);
        way.Before.Step(StepKind.Wait, door, isDone: () => !shut.IsActive);
        porch.At(0, -3.5f).View("morning");
        porch.At(0, 1.5f).Finish();
    }
}
