using Talvore.DataAssets;
using Talvore.Main.Settings;
using Talvore.Player;
using Talvore.Player.Equipment;
using Talvore.Player.State;

namespace Talvore.Workbench;

/// <summary>Turns what the autopilot wants into what one device feeds.</summary>
internal abstract class DeviceHands(GameDriver game)
{
    /// <summary>What the look action makes of a pixel of mouse travel.</summary>
    protected const float LookPerPixel = 0.05f;

    private readonly PlayerFirstPersonController controller = game.Get<PlayerFirstPersonController>();
    private readonly PlayerEquipmentAndBehaviourHolder holder = game.Get<PlayerEquipmentAndBehaviourHolder>();
    private readonly ItemWheelHand wheel = new(game);
    private bool choosesByWheel;

    protected GameDriver Game => game;

    protected bool IsRunning => controller.isRunningNow;

    protected static GameSettingsCharacter Options => GameSettings.ImmutableValue.Character;

    protected static PlayerEquipmentAndArmsSettings Items => PlayerEquipmentAndArmsSettings.ImmutableValue;

    public static DeviceHands For(GameDriver game, Device? device) => device switch
    {
        null => new MixedHands(game),
        Device.Keyboard => new KeyboardHands(game),
        Device.Gamepad => new GamepadHands(game),
        _ => new TouchHands(game),
    };

    public abstract void Feed(Wants wants);

    /// <summary>The game starts a run only at a press, so the button is pressed anew until it has.</summary>
    protected void Run<TButton>(HeldButtons<TButton> buttons, TButton button, bool wants) where TButton : notnull
    {
        if (wants && IsRunning) buttons.Hold(button);
        else if (wants) buttons.Tap(button);
    }

    /// <summary>The slot of the item that is asked for, when it may be changed to now.</summary>
    protected int? SlotToChoose(Wants wants) =>
        wants.Item is { } item && !holder.IsBusy && holder.CurrentEquipmentType != item ? Items.GetEquipmentTypeIndex(item) : null;

    /// <summary>One step along the slots towards the item: 1 or -1, or 0 when there is nothing to do.</summary>
    protected int StepToChoose(Wants wants) => SlotToChoose(wants) is { } slot ? Math.Sign(slot - SlotOf(holder.CurrentEquipmentType)) : 0;

    private static int SlotOf(EquipmentType item) => item == EquipmentType.None ? Items.Arms_Index : Items.GetEquipmentTypeIndex(item);

    /// <summary>
    /// Every other change of item is made on the wheel. While the wheel is wanted, gives whether to hold it open and where to point
    /// in it; null when the device's quicker way is to be taken.
    /// </summary>
    protected (bool Holds, Vector2 Point)? WheelPointer(Wants wants)
    {
        if (Game.PlayerState == typeof(PlayerItemWheelState)) return wheel.Point() is { } point ? (true, point) : (false, Vector2.Zero);
        if (SlotToChoose(wants) is null || wants.Item == EquipmentType.CombatKnife || !(choosesByWheel = !choosesByWheel)) return null;
        wheel.Open(wants.Item!.Value);
        return (true, Vector2.Zero);
    }
}

/// <summary>As the autopilot has always played: the gamepad's stick to walk and the rope's stick, the mouse and the keys for the rest.</summary>
internal sealed class MixedHands(GameDriver game) : DeviceHands(game)
{
    private readonly HeldButtons<Key> keys = new(Devices.Keyboard.Feed);

    public override void Feed(Wants wants)
    {
        foreach (var act in wants.Presses) keys.Hold(KeyboardHands.KeyOf(act));
        if (SlotToChoose(wants) is { } slot) keys.Tap(Key.Digit1 + slot - 1);
        Run(keys, Key.LeftShift, wants.Run);
        keys.Feed();
        Devices.Gamepad.FeedLeftStick(wants.Walk);
        Devices.Gamepad.FeedRightStick(wants.Rope);
        Devices.Mouse.FeedMotion(wants.Turn / (LookPerPixel * Options.MouseSensitivity));
        Devices.Mouse.Feed(MouseButton.Left, wants.Fire);
    }
}

/// <summary>Keys to walk, to steer the rope and to choose items; the mouse to look, to fire and to point in the item wheel.</summary>
internal sealed class KeyboardHands(GameDriver game) : DeviceHands(game)
{
    private const float WheelPixels = 12;

    private readonly HeldButtons<Key> keys = new(Devices.Keyboard.Feed);
    private Vector2 missed;

    public static Key KeyOf(Press act) => act switch
    {
        Press.Jump => Key.Space,
        Press.Crouch => Key.C,
        Press.Interact => Key.E,
        Press.Flashlight => Key.F,
        Press.Reload => Key.R,
        Press.Heal => Key.Q,
        Press.NextPage => Key.D,
        _ => Key.Escape,
    };

    public override void Feed(Wants wants)
    {
        foreach (var act in wants.Presses) keys.Hold(KeyOf(act));
        foreach (var key in Directions(wants.Rope != Vector2.Zero ? wants.Rope : wants.Walk)) keys.Hold(key);
        Run(keys, Key.LeftShift, wants.Run);

        var look = wants.Turn / (LookPerPixel * Options.MouseSensitivity);
        if (WheelPointer(wants) is (var holds, var point))
        {
            if (holds) keys.Hold(Key.X);
            look = point * WheelPixels;
        }
        else if (SlotToChoose(wants) is { } slot) keys.Tap(Key.Digit1 + slot - 1);

        keys.Feed();
        Devices.Mouse.FeedMotion(look);
        Devices.Mouse.Feed(MouseButton.Left, wants.Fire);
    }

    /// <summary>The keys that come nearest to the direction, with what they missed carried on into the next frames.</summary>
    private IEnumerable<Key> Directions(Vector2 direction)
    {
        if (direction == Vector2.Zero)
        {
            missed = Vector2.Zero;
            yield break;
        }

        var aim = direction.Unit() + missed;
        var pressed = new Vector2(Nearest(aim.X, aim), Nearest(aim.Y, aim));
        missed = Vector2.Clamp(aim - pressed.Unit(), -Vector2.One, Vector2.One);
        if (pressed.Y > 0) yield return Key.W;
        if (pressed.Y < 0) yield return Key.S;
        if (pressed.X < 0) yield return Key.A;
        if (pressed.X > 0) yield return Key.D;

        // Between a key and its neighbour, the two together.
        static float Nearest(float along, Vector2 aim) => MathF.Abs(along) > 0.38f * aim.Length() ? MathF.Sign(along) : 0;
    }
}

/// <summary>The sticks, the triggers and the buttons; the shoulders or the wheel to choose items.</summary>
internal sealed class GamepadHands(GameDriver game) : DeviceHands(game)
{
    private readonly HeldButtons<PadButton> buttons = new(Devices.Gamepad.Feed);
    private readonly TurnGauge gauge = new(game, guess: Options.MouseSensitivity, smallestFeed: 0.2f);

    public static PadButton ButtonOf(Press act) => act switch
    {
        Press.Jump => PadButton.South,
        Press.Crouch or Press.Leave => PadButton.East,
        Press.Interact => PadButton.North,
        Press.Flashlight => PadButton.Up,
        Press.Reload => PadButton.West,
        Press.Heal => PadButton.RightStickPress,
        Press.NextPage => PadButton.RightShoulder,
        _ => PadButton.Start,
    };

    public override void Feed(Wants wants)
    {
        foreach (var act in wants.Presses) buttons.Hold(ButtonOf(act));
        Run(buttons, PadButton.LeftStickPress, wants.Run);

        var (right, yaw) = (wants.Rope, 0f);
        if (WheelPointer(wants) is (var holds, var point))
        {
            if (holds) buttons.Hold(PadButton.Down);
            right = point;
        }
        else
        {
            if (StepToChoose(wants) is not 0 and var step) buttons.Tap(step > 0 ? PadButton.RightShoulder : PadButton.LeftShoulder);
            if (right == Vector2.Zero) (right, yaw) = Deflection(wants.Turn);
        }

        gauge.Feed(yaw);

        buttons.Feed();
        Devices.Gamepad.FeedLeftStick(wants.Walk);
        Devices.Gamepad.FeedRightStick(right);
        Devices.Gamepad.FeedTravel(PadButton.RightTrigger, wants.Fire ? 1 : 0);
    }

    /// <summary>The deflection that turns so far in a frame, past the stick's dead zone, and the share of a full one that turns right.</summary>
    private (Vector2 Deflection, float Yaw) Deflection(Vector2 degrees)
    {
        var share = degrees / gauge.Degrees;
        if (share == Vector2.Zero) return (Vector2.Zero, 0);
        var length = Math.Min(share.Length(), 1);
        return (share.Unit() * (Processors.DeadZoneStart + length * (Processors.DeadZoneEnd - Processors.DeadZoneStart)), share.X / Math.Max(share.Length(), 1));
    }
}
