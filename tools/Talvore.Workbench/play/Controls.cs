using Talvore.DataAssets;
using Talvore.Player;
using Talvore.Player.Equipment;

namespace Talvore.Workbench;

/// <summary>The one device that a player holds.</summary>
public enum Device { Keyboard, Gamepad, Touch }

public static class DeviceKinds
{
    extension(Device device)
    {
        /// <summary>The kind that the game takes it for: the keyboard comes with the mouse.</summary>
        public InputDevice Kind => device switch
        {
            Device.Keyboard => InputDevice.KeyboardAndMouse,
            Device.Gamepad => InputDevice.Gamepad,
            _ => InputDevice.Touch,
        };
    }
}

/// <summary>What a press asks of the game.</summary>
public enum Press { Jump, Crouch, Interact, Flashlight, Reload, Heal, NextPage, Leave, Pause }

/// <summary>What the autopilot asks of its hands in one frame. Turns are in degrees, right and up.</summary>
public sealed record Wants(Vector2 Walk, bool Run, Vector2 Turn, Vector2 Rope, bool Fire, IReadOnlySet<Press> Presses, EquipmentType? Item);

/// <summary>
/// The autopilot's hands, on one device, or with none given on the mix that it has always used: a stick to walk with, a mouse and a
/// keyboard for the rest. Whatever is not asked for in a frame is let go.
/// </summary>
public sealed class Controls
{
    private const float TurnDegreesPerSecond = 320, TurnEagerness = 14;

    private readonly Transform body;
    private readonly PlayerFirstPersonController controller;
    private readonly DeviceHands hands;
    private readonly HashSet<Press> held = [], wanted = [];
    private Vector2 stick, ropeStick, turn;
    private bool isFiring, wantsFire, wantsRun;
    private EquipmentType? wantedItem;

    public Controls(GameDriver game, Device? device = null)
    {
        body = game.Get<PlayerTransform>().Transform;
        controller = game.Get<PlayerFirstPersonController>();
        hands = DeviceHands.For(game, device);
    }

    public static Transform Eye => Viewer.Main!.Transform;

    public Vector3 Feet => body.Position;
    public bool IsCrouched => controller.IsSitActiveOrProcessed;
    public bool IsGrounded => controller.characterController.IsGrounded;

    public static void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>()) Devices.Keyboard.Feed(key, false);
        Devices.Gamepad.ReleaseAll();
        foreach (var button in Enum.GetValues<MouseButton>()) Devices.Mouse.Feed(button, false);
        TouchHands.LiftAll();
    }

    /// <summary>Asked for in every frame, it presses again and again.</summary>
    public void Tap(Press act)
    {
        if (!held.Contains(act)) wanted.Add(act);
    }

    public void Fire(bool hold = false) => wantsFire = hold || !isFiring;

    public void Steer(Vector2 direction) => ropeStick = direction;

    /// <summary>Takes the item into the hands, in as many frames as the device needs.</summary>
    public void Choose(EquipmentType item) => wantedItem = item;

    public void Move(Vector3 direction, bool run = false)
    {
        var local = direction.Flat().Unit().Rotated(body.Rotation.Inverse());
        stick = new Vector2(local.X, local.Z);
        wantsRun |= run;
    }

    /// <summary>Turns towards the point, no faster than a wrist does. Gives the degrees that it is off.</summary>
    public float LookAt(Vector3 point)
    {
        var (sight, now) = (point - Eye.Position, Eye.Forward);
        var off = new Vector2(Maths.Turn(now.Heading(), sight.Heading()), Elevation(sight) - Elevation(now));
        turn += new Vector3(off * Maths.Damping(TurnEagerness, Clock.Delta), 0).Limited(TurnDegreesPerSecond * Clock.Delta).AsVector2();
        return now.AngleTo(sight);
    }

    /// <summary>Feeds the devices with what was asked for since the last call.</summary>
    public void Apply()
    {
        hands.Feed(new Wants(stick, wantsRun, turn, ropeStick, wantsFire, wanted, wantedItem));
        held.Clear();
        held.UnionWith(wanted);
        wanted.Clear();
        (stick, ropeStick, turn, isFiring, wantsFire, wantsRun, wantedItem) = (Vector2.Zero, Vector2.Zero, Vector2.Zero, wantsFire, false, false, null);
    }

    private static float Elevation(Vector3 direction) => MathF.Atan2(direction.Y, direction.Flat().Length()) * Maths.ToDegrees;
}
