/*
 * Sets up the last fight as a chain of events. A trigger shuts the spears and starts the candles,
 * the closed ring of candles starts the summoning, and the summoning lets the devil in. What
 * belongs to the fight hangs under one parent object and what is won under another, and both are
 * handed to the devil's assembly. His defeat opens the way out, and a separate moment draws the
 * spears back.
 */
using Talvore.Player.Equipment;
using static Talvore.Player.Equipment.EquipmentType;

namespace Talvore.Content;

/// <summary>
/// The Devil's fight. Spears rise behind you; the candles light from the far end towards you, faster and faster; and when their ring
/// has closed he comes up out of the floor. When he is dead they go out, and for the first time the light is white.
/// </summary>
internal static class TheSanctuary
{
    /// <summary>
    /// At radius 11 the candles are about 2.9 apart and 2 from the walls of a hall 26 wide. The
    /// ammunition lies more than 13 from the middle, and so outside the ring.
    /// </summary>
    private const int Candles = 24;
    private const float RingRadius = 11, SigilRadius = 3.2f;
    private const int Daybreak = 0xB8D0FF;

    public static void Describe(Space hall, Opening wayOut)
    {
        var (fighting, reward) = (hall.Things.Child("fighting"), hall.Things.Child("reward"));
        // The half turn makes him face south, to the entrance.
        var rising = hall.At(0, 2, yaw: 180);
        hall.At(0, -11.5f).View("sanctuary", pitch: -8, flashlight: false);

        // Made empty, because the assembly needs it now; its steps are added at the end of this
        // method, to the same object.
        var afterwards = hall.Middle.Moment("afterwards");
        var devil = DevilAssembly.PlaceAt(rising, fighting, reward, afterwards);
        var candles = hall.Middle.CandleRing(fighting, Candles, RingRadius);
        var sigil = Sigil(rising, fighting);
        // Hung on the ring's completion and not on a clock, so a change to how the candles burn
        // moves the summoning with it. The weak shake of 1.5 is just ending when he enters at 1.45
        // with the strong one.
        candles.OnComplete.Add(rising.Moment("summoning")
            .Do(() => sigil.SetActive(true)).Sound(Sounds.Magic.Apparition).Shake(strength: 0.3f, seconds: 1.5f)
            .After(1.45f).Do(devil.Actions.TryInvokeOnEnterMySpace).Shake(strength: 1.4f, seconds: 1.6f)
            .Flash(Grades.Shock, seconds: 0.1f, fade: 0.2f).Play);

        var spears = hall.Entrance.Spears("spears");
        var trap = hall.At(0, -8).Trigger("the trap", (hall.Size.X, 4, 1));
        // Under the fighting object the trigger goes on and off with the rest of the fight.
        // Keeping the world placement leaves it across the hall at z -8, 5 inside the entrance.
        trap.Transform.SetParent(fighting.Transform, keepWorldPlacement: true);
        trap.Moment().Do(spears.MoveToDesired).Sound(Sounds.World.ArenaClose).Shake(strength: 0.6f)
            .After(1.2f).Do(candles.BurnProcedural)
            .After(5.6f).Sound(Sounds.Scares.Rise);
        // The step counts as done once the reward is active, which makes that object the mark of
        // victory.
        hall.At(0, -6.5f).Visit().Step(StepKind.Fight, devil.SceneObject, isDone: () => reward.IsActive);

        // Behind the candles, for whoever runs dry.
        hall.At(-11.6f, -7.2f).ReturningAmmunition(AKM, "west rounds");
        hall.At(-6.8f, 11.4f).ReturningAmmunition(R870);
        hall.At(6.8f, 11.4f).ReturningAmmunition(EquipmentType.Revolver);
        hall.At(11.8f, -6.6f).ReturningAmmunition(R870, "east shells");

        devil.Actions.FightMusic(Music.DevilBoss).WhenBeaten(wayOut.Gate("way out").TryOpenGate);
        afterwards.Do(spears.MoveToInitial).Sound(Sounds.World.LightsOut).Flash(Grades.Relief, seconds: 5, fade: 1.5f)
            .After(1).Sound(Sounds.World.Solved);
        Offer(hall.At(0, 7.5f, yaw: 180), reward);
    }

    /// <summary>A scar in the floor, which glows from the moment that he comes.</summary>
    private static SceneObject Sigil(Spot spot, SceneObject fighting)
    {
        const float Line = 0.16f, Thickness = 0.02f;
        const int Points = 7;
        // An index past the last point simply goes round again: 9 gives about 463 degrees, the
        // same direction as 2.
        static Vector3 Point(int index) => new Vector3(0, Thickness / 2, SigilRadius * 0.85f).Rotated(Rotations.Yaw(360f * index / Points));
        static Shape Ring(float radius) => Shape.ExtrudeUp(Profile.Circle(radius, 28).Border(Line), Thickness);
        // Joining each point to the third after it draws a seven-pointed star in one unbroken
        // line, as 7 and 3 share no divisor. Its points at 0.85 of the radius stay inside the
        // inner ring at 0.88. The undersides lie on the floor and are left out.
        static Shape Lines() => (Ring(SigilRadius) + Ring(SigilRadius * 0.88f)
            + Shape.Many(Points, i => Shape.Beam(Point(i), Point(i + 3), Line * 0.7f, Thickness))).WithoutFaces(-Vector3.UnitY).BoxMapped();

        // The same lines are used twice: in soot as a lasting part of the floor, and in lava on an
        // object that can be switched. The lava lies half a thickness higher, 0.01, so that the
        // two surfaces do not coincide.
        spot.Stain(Decals.Scorch, SigilRadius * 2.6f).Space.Fabric.Add(spot, Materials.Soot, Lines, castsShadow: false);
        var glow = fighting.Child("sigil", spot.Position + Vector3.UnitY * Thickness / 2, new(0, spot.Yaw, 0));
        new Model("sigil").With(Hellfire.Lava, Lines).AttachTo(glow);
        glow.Emit(new(0, 3, -3), Emitters.Embers(new(18, 6, 18)) with { Rate = 35 });
        // Returned switched off; the summoning switches it on.
        return glow.Inactive();
    }

    /// <summary>A shaft of white light, and an altar in it with what you will need next.</summary>
    private static void Offer(Spot spot, SceneObject reward)
    {
        const float Height = 11;
        // A child of the reward, as are its light, shaft and motes, so none of it shows until the
        // reward is active.
        var altar = reward.Child("altar", spot.Position, new(0, spot.Yaw, 0));
        var prop = Props.Altar.Swap(Materials.RedVelvet, Materials.Linen);
        prop.Model.AttachTo(altar);
        altar.Layer = Layers.Default;
        // The model is attached without a body, so the altar gets its box here. The collider and
        // the walk cut have the same measures and should be changed together.
        altar.Add(new BoxCollider { Center = new(0, 0.5f, 0), Size = new(prop.Size.X, 1, prop.Size.Z) });
        altar.Add(new WalkCut { Center = new(0, 0.5f, 0), Size = new(prop.Size.X, 1, prop.Size.Z) });
        altar.Child("light", new(0, 4, 2.5f)).Add(new Light
        {
            Color = Color.Hex(Daybreak), Intensity = 55, Range = 20, Room = spot.Space.Room,
        });
        // Turned by 90 degrees to point down from a height of 11. The extra length of 2 takes its
        // end below the floor, out of sight.
        Lamps.Shaft(altar.Child("source", new(0, Height, 0), new(90, 0, 0)), Color.Hex(Daybreak), length: Height + 2, width: 2.6f);
        // The slight downward wind lets the motes sink through the light.
        altar.Emit(new(0, 3, 0), Emitters.Embers(new(3, 6, 3)) with
        {
            Color = Color.Hex(Daybreak, 0.4f),
            EndColor = null,
            Wind = new(0, -0.2f, 0),
        });

        // The altar prop must state the height of its top, or Value throws here.
        var top = spot.Moved(0, prop.Top!.Value, 0.25f);
        Component[] gifts = [top.Right(-0.35f).Syringe(), top.Right(0.35f).Magazine(AKM)];
        // The gifts are made at spots in the hall, so they are moved under the reward afterwards
        // and keep their places on the altar. Without this they would lie there during the fight.
        foreach (var gift in gifts) gift.Transform.SetParent(reward.Transform, keepWorldPlacement: true);
    }
}
