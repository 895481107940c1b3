namespace Talvore.Engine;

/// <summary>A mouse worked by the gamepad: the left stick moves it, the south button clicks and the right stick scrolls.</summary>
public sealed class VirtualMouse
{
    private const float NotchesPerSecond = 14;

    public Mouse Mouse { get; } = new();

    public bool IsOn { get; set; }

    /// <summary>In pixels a second, at full deflection.</summary>
    public float Speed { get; set; }

    internal void BeginFrame(Gamepad pad)
    {
        var button = pad[PadButton.South];
        Mouse.Feed(MouseButton.Left, IsOn && (button.WentDown || (button.IsDown && Mouse.Left.IsDown)));
        if (IsOn)
        {
            // Squared, so that a light touch can settle on a small control.
            var motion = pad.LeftStick.Value * pad.LeftStick.Value.Length() * Speed * Clock.RealDelta;
            Mouse.FeedMotion(motion);
            Mouse.FeedPosition(Mouse.Position + motion);
            Mouse.FeedScroll(pad.RightStick.Value * NotchesPerSecond * Clock.RealDelta);
        }

        Mouse.BeginFrame();
    }
}
