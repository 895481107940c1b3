/*
 * Builds crystal hearts to collect and the caged door that takes them. CrystalHeart comes first,
 * since HeartDoor needs the finished collectables to give each a socket on its seal. The door's
 * root holds the logic and sounds, while everything that vanishes hangs under the cage: model,
 * barrier, seal and sockets. Both methods also add route steps, whose isDone checks read the state
 * of the objects during play.
 */
using Talvore.InLevel;
using Talvore.Interactable;
using Talvore.Main;
using Talvore.Tools;
using static Talvore.Content.Fittings;
using static Talvore.Kit.Shape;

namespace Talvore.Content;

/// <summary>
/// Three crystal hearts, and the door that asks for them. Neither is remembered, so no checkpoint may cut the player off from a heart.
/// </summary>
public static class HeartDoors
{
    /// <summary>
    /// Shared by the cage model, the seal's usable area and the glow, so that stone, sockets and
    /// light stay in line. HeartScale keeps a collected heart the same size in its socket as on its
    /// pedestal.
    /// </summary>
    private const float SealHeight = 1.45f, SealRadius = 0.62f, HeartScale = 0.62f;

    /// <summary>
    /// The profile ends at 0.95 on the axis, inside a rim at 1 m, which leaves a shallow bowl under
    /// the heart.
    /// </summary>
    private static readonly Model Pedestal = new Model("pedestal").With(Materials.CarvedStone, () =>
        Lathe(8, (0.36f, 0), (0.36f, 0.12f), (0.2f, 0.22f), (0.14f, 0.75f), (0.3f, 0.92f), (0.32f, 1), (0.24f, 1), (0, 0.95f)).Faceted()
            .Grimy(0.5f));

    private static readonly Model Socket = new Model("socket")
        .With(Materials.Brass, () => Torus(0.17f, 0.022f, 12, 5).Turn(pitch: 90))
        .With(Materials.Soot, () => Disc(0.17f));

    private static readonly Model Sigil = new Model("sigil").With(Materials.RedBulb, () => Torus(0.06f, 0.012f, 3, 4).Turn(pitch: 90));

    /// <summary>A heart that turns in the air over a pedestal.</summary>
    public static CrystalHeartCollectable CrystalHeart(this Spot spot, CrystalHeartType type)
    {
        // Pedestal and collider go into the space's fabric rather than under the heart, so they
        // remain when the heart is taken.
        spot.Space.Fabric.Add(Pedestal.Transformed(spot.Matrix));
        spot.Space.Fabric.Block(spot, Usables.Standing(0.6f, 1, 0.6f), Layers.Default);

        // The scaled crystal reaches about 0.16 m below its origin, so at 1.35 it hangs clear of
        // the 1 m pedestal.
        var heart = spot.Up(1.35f).Place($"{type} heart");
        // Only this child spins; the light, halo and usable area stay still.
        var gem = heart.Child("gem");
        Hearts.Crystal.Scale(HeartScale).AttachTo(gem);
        gem.Add(new InfiniteRotations { yAxisValue = InfiniteRotations.RotationValue._360, duration = 7 });
        var glow = heart.Child("glow", new(0, 0.6f, 0.6f))
            .Add(new Light { Color = Hearts.Light, Intensity = 2.5f, Range = 7, Flicker = Flicker.Pulse });
        // The space's Room is read when the deferred work runs, not while the heart is being
        // built.
        spot.Space.Later(() => glow.Room = spot.Space.Room);
        Lamps.Halo(heart.Adopt(new SceneObject("air")), Hearts.Light.WithAlpha(0.3f), size: 1.5f);
        heart.AddLoop(Sounds.Loops.Heartbeat, Speaker.Placed);

        var (usable, _) = heart.MakeUsable(InteractableType.Basic, Bounds.Around(Vector3.Zero, new(0.6f)), isOutlined: false);
        // The chime has an object of its own, because the heart's is inactive once taken and would
        // silence a sound placed on it.
        usable.OnGetInteracted += spot.Place($"{type} chime").AddSoundPlayer(Sounds.World.CrystalChime, Speaker.Everywhere).Play;
        spot.Approach(1.3f).Step(StepKind.Use, heart, isDone: () => !heart.IsActiveSelf);
        return heart.Add(new CrystalHeartCollectable { SelfType = type, interactableObject = usable });
    }

    /// <summary>A cage across an opening at least 2 m wide, sealed until its hearts are brought. A level has one at most.</summary>
    public static CrystalHeartDoor HeartDoor(this Opening opening, string name, params CrystalHeartCollectable[] hearts)
    {
        var root = opening.Frame.Place(name);
        // Kept apart from the root, so that the cage can go while the door and its sounds remain.
        var cage = root.Child("cage");
        Cage(opening.Width, opening.Height).AttachTo(cage);
        cage.Barrier(opening, Layers.Default);

        // Turned half round, so that its +Z, the front of the heart models, looks out at the
        // player's side of the opening.
        var seal = cage.Child("seal", new(0, SealHeight, -0.16f), euler: new(0, 180, 0));
        var (usable, collider) = seal.MakeUsable(
            InteractableType.Basic, Bounds.Around(Vector3.Zero, new(2 * SealRadius, 2 * SealRadius, 0.15f)), isOutlined: false);
        // Each heart needs a different SelfType, as ToDictionary throws on a duplicate key. The
        // initialisers run in order: sockets and sigil are attached before AllBelow gathers the
        // cage's renderers, so they can dissolve with it. Keep cageDoors after both.
        var door = root.Add(new CrystalHeartDoor
        {
            pairs = new(hearts.ToDictionary(heart => heart.SelfType, heart => AddSocket(seal, heart))),
            interactableObject = usable,
            interactableCollider = collider,
            interactableRenderer = Sigil.AttachTo(seal.Child("sigil", new(0, 0, 0.03f))),
            cageDoors = [cage.Add(new DissolveObject { renderers = [.. cage.AllBelow<MeshRenderer>()], dissolveTime = 2 })],
            OnHeartPut = [root.AddSoundPlayer(Sounds.World.CrystalChime).Play],
            OnHeartsComplete = [root.AddSoundPlayer(Sounds.World.CrystalShatter).Play, root.AddSoundPlayer(Sounds.Bodies.Dissolve).Play,
                root.AddShake(0.5f).Emit],
        });
        opening.Before.Up(SealHeight).Glow(0xFF3820, intensity: 2.5f, range: 5);
        // Two steps, because the cage outlasts the last use: the first is done when the seal's
        // collider is off, the second when the cage itself is inactive.
        opening.Before.Step(StepKind.Use, seal, isDone: () => !collider.Enabled);
        opening.Before.Step(StepKind.Wait, cage, isDone: () => !cage.IsActiveSelf);
        return door;
    }

    /// <summary>
    /// Places one socket on the seal and pairs its two looks: the bare ring for a missing heart,
    /// and a carrier with a crystal for one that was brought.
    /// </summary>
    private static CrystalHeartDoor.CrystalHeatPair AddSocket(SceneObject seal, CrystalHeartCollectable heart)
    {
        const float fromMiddle = 0.3f, heldOut = 0.3f;
        // Sockets stand a third of a turn apart, counted from Up at the top: a type one above Up
        // in the enum gets 120 degrees, two above gets 240.
        var clockwise = ((int)heart.SelfType - (int)CrystalHeartType.Up) * 120;
        var socket = seal.Child($"{heart.SelfType} socket", new Vector3(0, fromMiddle, 0.01f).Rotated(Rotations.Euler(0, 0, clockwise)));
        // The carrier stands 0.3 m out from the seal, towards the player, while the ring lies
        // against the stone.
        var (empty, carrier) = (socket.Child("empty"), socket.Child("carrier", new(0, 0, heldOut)));
        Socket.AttachTo(empty);
        Hearts.Crystal.Scale(HeartScale).AttachTo(carrier);
        return new() { Parent = carrier.Transform, LockedSelf = empty, UnlockedSelf = carrier, CrystalHeartCollectable = heart };
    }

    /// <summary>Ribs that close over a round stone.</summary>
    private static Model Cage(float width, float height) => new Model("heart cage")
        .With(Materials.Iron, () => Spindle(0.025f, height, 5).Row((int)(width / 0.22f), 0.22f)
            + Block(width, 0.08f, 0.07f).Repeat(2, new(0, height - 0.3f, 0)).Up(0.1f))
        .With(Materials.Bone, () => Many(7, rib => Tube(
            Spline.Through(3, new(width / 2, height * (rib + 0.7f) / 7.5f, 0),
                new(width * 0.36f, float.Lerp(height * (rib + 1.1f) / 7.5f, SealHeight, 0.2f), -0.2f),
                new(SealRadius * 0.85f * MathF.Cos((rib - 3) * 0.42f),
                    SealHeight + SealRadius * 0.85f * MathF.Sin((rib - 3) * 0.42f), -0.17f)),
            t => 0.065f * (1 - 0.75f * t), 5)).MirrorX())
        .With(Materials.CarvedStone, () =>
            Lathe(16, (SealRadius, -0.04f), (SealRadius, 0.18f), (SealRadius - 0.07f, 0.19f), (SealRadius - 0.1f, 0.15f), (0, 0.15f))
            .Turn(pitch: -90).Up(SealHeight).BoxMapped());
}
