/*
 * Gives mouse, gamepad and touch the same three operations, so that GameDriver can click and drag
 * without knowing the device. GameDriver.Drag sets the order: move, press, step, move while held,
 * release, step. Press only feeds the device and leaves the stepping to its caller, while MoveTo
 * and Scroll may step frames themselves. The hands keep no state of their own; positions are read
 * back from Devices.
 */
namespace Talvore.Workbench;

/// <summary>A way to point at things on the canvas, through one device alone.</summary>
public abstract class Hand
{
    public static readonly Hand Mouse = new MouseHand();
    public static readonly Hand Gamepad = new GamepadHand();
    public static readonly Hand Touch = new TouchHand();

    internal abstract void MoveTo(GameDriver game, Vector2 pixel, bool isHeld = false);

    internal abstract void Press(Vector2 pixel, bool down);

    /// <summary>Moves a list a little. A direction of 1 brings what lies above into view.</summary>
    internal abstract void Scroll(GameDriver game, Area view, int direction);

    private sealed class MouseHand : Hand
    {
        // The first movement may only take the pointer back from the gamepad.
        internal override void MoveTo(GameDriver game, Vector2 pixel, bool isHeld = false)
        {
            game.MoveMouse(pixel - Devices.Mouse.Position);
            // The gap is measured again, so a first move that arrived costs no second frame.
            if (Devices.Mouse.Position != pixel) game.MoveMouse(pixel - Devices.Mouse.Position);
        }

        internal override void Press(Vector2 pixel, bool down) => Devices.Mouse.Feed(MouseButton.Left, down);

        internal override void Scroll(GameDriver game, Area view, int direction)
        {
            MoveTo(game, view.Centre);
            Devices.Mouse.FeedScroll(new Vector2(0, direction));
            game.Step();
        }
    }

    private sealed class GamepadHand : Hand
    {
        private const float NearEnough = 1.5f;
        private const float BrakingDistance = 60;

        internal override void MoveTo(GameDriver game, Vector2 pixel, bool isHeld = false)
        {
            game.WaitUntil(Steer, what: $"the gamepad's cursor to reach {pixel}");
            Devices.Gamepad.FeedLeftStick(Vector2.Zero);

            bool Steer()
            {
                // Until the virtual mouse is on there is no position to measure, so a made-up gap
                // keeps the stick pushed and is too long to count as arrival.
                var gap = Devices.VirtualMouse.IsOn ? pixel - Devices.VirtualMouse.Mouse.Position : Vector2.One * BrakingDistance;
                // Steer runs before each frame of the wait, as control and test in one. The root
                // slows the cursor gently: 60 pixels away gives a full push, 15 gives half.
                Devices.Gamepad.FeedLeftStick(gap.Unit() * MathF.Sqrt(gap.Length() / BrakingDistance));
                return gap.Length() < NearEnough;
            }
        }

        /// <summary>
        /// The pixel is not used: the press lands wherever the cursor stands, so MoveTo must come
        /// first.
        /// </summary>
        internal override void Press(Vector2 pixel, bool down) => Devices.Gamepad.Feed(PadButton.South, down);

        internal override void Scroll(GameDriver game, Area view, int direction)
        {
            MoveTo(game, view.Centre);
            Devices.Gamepad.FeedRightStick(new Vector2(0, direction));
            game.Step(frames: 4);
            // Without this the stick would stay pushed and go on scrolling in later frames.
            Devices.Gamepad.FeedRightStick(Vector2.Zero);
        }
    }

    private sealed class TouchHand : Hand
    {
        /// <summary>
        /// Press and lift share this id, so a held move continues the same touch.
        /// </summary>
        private const long Finger = 1000;
        private const int FramesToComeToRest = 30;

        internal override void MoveTo(GameDriver game, Vector2 pixel, bool isHeld = false)
        {
            // A finger that is not down has no place to feed, and no frame passes.
            if (!isHeld) return;
            Press(pixel, down: true);

            // A finger that rests before it lifts leaves a list where it is.
            game.Step(FramesToComeToRest);
        }

        internal override void Press(Vector2 pixel, bool down)
        {
            if (down) Devices.Touchscreen.FeedTouch(Finger, pixel);
            else Devices.Touchscreen.FeedLift(Finger);
        }

        // Along the left edge, where no slider takes the drag.
        internal override void Scroll(GameDriver game, Area view, int direction) =>
            game.Drag(view.At(new(0.02f, 0.5f)), view.At(new(0.02f, 0.5f - 0.3f * direction)));
    }
}
