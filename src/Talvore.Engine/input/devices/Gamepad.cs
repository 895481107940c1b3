namespace Talvore.Engine;

public enum PadButton
{
    South, East, West, North, Start, Select, LeftShoulder, RightShoulder, LeftTrigger, RightTrigger, LeftStickPress, RightStickPress,
    Up, Down, Left, Right,
}

/// <summary>Whichever gamepad the player is using. With none plugged in, it lies at rest.</summary>
public sealed class Gamepad
{
    private readonly ButtonControl[] buttons = [.. Enum.GetValues<PadButton>().Select(_ => new ButtonControl())];

    /// <summary>Inside the unit disc; Y is positive away from the player.</summary>
    public PlaceControl LeftStick { get; } = new();

    /// <inheritdoc cref="LeftStick"/>
    public PlaceControl RightStick { get; } = new();

    public ButtonControl this[PadButton button] => buttons[(int)button];

    /// <summary>A button went down, or a stick is pushed past its dead zone, in this frame.</summary>
    internal bool IsWorked =>
        Array.Exists(buttons, static button => button.WentDown)
        || LeftStick.Value.Length() > Processors.DeadZoneStart || RightStick.Value.Length() > Processors.DeadZoneStart;

    public void Feed(PadButton button, bool down) => FeedTravel(button, down ? 1 : 0);

    public void FeedTravel(PadButton trigger, float travel) => this[trigger].Feed(travel);

    public void FeedLeftStick(Vector2 deflection) => LeftStick.Fed = InsideDisc(deflection);

    public void FeedRightStick(Vector2 deflection) => RightStick.Fed = InsideDisc(deflection);

    /// <summary>Lets go of everything, as when the gamepad is unplugged.</summary>
    public void ReleaseAll()
    {
        foreach (var button in buttons) button.Feed(0);
        LeftStick.Fed = RightStick.Fed = Vector2.Zero;
    }

    internal void BeginFrame()
    {
        foreach (var button in buttons) button.BeginFrame();
        LeftStick.BeginFrame();
        RightStick.BeginFrame();
    }

    private static Vector2 InsideDisc(Vector2 deflection) => deflection.LengthSquared() > 1 ? deflection.Unit() : deflection;
}
