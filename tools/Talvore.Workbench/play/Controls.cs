using Talvore.DataAssets;
using Talvore.Player;

namespace Talvore.Workbench;

/// <summary>The autopilot's hands: a stick to walk with, a mouse and a keyboard. Whatever is not asked for in a frame is let go.</summary>
public sealed class Controls(GameDriver game)
{
    private const float TurnDegreesPerSecond = 320, TurnEagerness = 14;

    /// <summary>What the look action makes of a pixel of mouse travel.</summary>
    private const float LookPerPixel = 0.05f;

    private readonly Transform body = game.Get<PlayerTransform>().Transform;
    private readonly PlayerFirstPersonController controller = game.Get<PlayerFirstPersonController>();
    private readonly HashSet<Key> held = [], wanted = [];
    private Vector2 stick, ropeStick;
    private bool isFiring, wantsFire;

    public static Transform Eye => Viewer.Main!.Transform;

    public Vector3 Feet => body.Position;
    public bool IsCrouched => controller.IsSitActiveOrProcessed;
    public bool IsGrounded => controller.characterController.IsGrounded;

    public static void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>()) Devices.Keyboard.Feed(key, false);
        Devices.Gamepad.ReleaseAll();
        foreach (var button in Enum.GetValues<MouseButton>()) Devices.Mouse.Feed(button, false);
    }

    /// <summary>Asked for in every frame, it presses the key again and again.</summary>
    public void Tap(Key key)
    {
        if (!held.Contains(key)) wanted.Add(key);
    }

    public void Fire(bool hold = false) => wantsFire = hold || !isFiring;

    public void Steer(Vector2 direction) => ropeStick = direction;

    public void Move(Vector3 direction, bool run = false)
    {
        var local = direction.Flat().Unit().Rotated(body.Rotation.Inverse());
        stick = new Vector2(local.X, local.Z);

        // The game starts a run only at a press, so the key is pressed anew until it has.
        if (run && controller.isRunningNow) wanted.Add(Key.LeftShift);
        else if (run) Tap(Key.LeftShift);
    }

    /// <summary>Turns towards the point, no faster than a wrist does. Gives the degrees that it is off.</summary>
    public float LookAt(Vector3 point)
    {
        var (sight, now) = (point - Eye.Position, Eye.Forward);
        var turn = new Vector2(Maths.Turn(now.Heading(), sight.Heading()), Elevation(sight) - Elevation(now));
        var step = new Vector3(turn * Maths.Damping(TurnEagerness, Clock.Delta), 0).Limited(TurnDegreesPerSecond * Clock.Delta).AsVector2();
        Devices.Mouse.FeedMotion(step / (LookPerPixel * GameSettings.ImmutableValue.Character.MouseSensitivity));
        return now.AngleTo(sight);
    }

    /// <summary>Feeds the devices with what was asked for since the last call.</summary>
    public void Apply()
    {
        foreach (var key in held) Devices.Keyboard.Feed(key, wanted.Contains(key));
        foreach (var key in wanted) Devices.Keyboard.Feed(key, true);
        held.Clear();
        foreach (var key in wanted) held.Add(key);
        wanted.Clear();
        Devices.Gamepad.FeedLeftStick(stick);
        Devices.Gamepad.FeedRightStick(ropeStick);
        Devices.Mouse.Feed(MouseButton.Left, wantsFire);
        (stick, ropeStick, isFiring, wantsFire) = (Vector2.Zero, Vector2.Zero, wantsFire, false);
    }

    private static float Elevation(Vector3 direction) => MathF.Atan2(direction.Y, direction.Flat().Length()) * Maths.ToDegrees;
}
