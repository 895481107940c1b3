using Talvore.Book.UI;
using Talvore.Main;
using Talvore.Mobile.InputSystem;
using Talvore.Player;
using Talvore.Player.State;

namespace Talvore.Workbench;

/// <summary>
/// Two thumbs on the glass. The left one works the stick. The right one drags to look, and leaves off to tap a button; it rests
/// on the fire button while a burst is held, and looks from there.
/// </summary>
internal sealed class TouchHands(GameDriver game) : DeviceHands(game)
{
    /// <summary>Of the stick's half size, where it is pushed all the way, and where it walks but does not yet run.</summary>
    private const float Rim = 1.05f, Walking = 0.97f;

    /// <summary>A finger this far from the stick's centre pushes it all the way, as a share of its size.</summary>
    private const float FullReach = 0.4f;

    private const float Margin = 24;

    private static readonly HashSet<long> Down = [];
    private static long lastFinger = 100;

    private readonly UIMobileInput panel = game.Get<UIMobileInput>();
    private readonly TurnGauge gauge = new(game, guess: LookPerPixel * Options.MouseSensitivity * 0.5f, smallestFeed: 2);
    private Thumb left, right;
    private bool wasOnRim;
    private float fedYaw;

    public static void LiftAll()
    {
        foreach (var finger in Down) Devices.Touchscreen.FeedLift(finger);
        Down.Clear();
    }

    public override void Feed(Wants wants)
    {
        Stick(wants.Rope != Vector2.Zero ? wants.Rope : wants.Walk, wants.Run);
        fedYaw = 0;
        var target = ButtonFor(wants);
        if (target is null && wants.Fire) target = panel.Shoot.uIMobileButtonShoot;
        if (target is null || target == panel.Shoot.uIMobileButtonShoot) Look(wants.Turn, target);
        else right = right.On == target ? right.Lifted() : right.Lifted().Landed(target, Centre(target));
        gauge.Feed(fedYaw);
    }

    private static Vector2 Centre(Component control) => control.SceneObject.Get<CanvasRect>().ScreenArea.Centre;

    private static bool IsFree(Vector2 pixel) => Pointers.CatcherAt(pixel) is null;

    private Component? ButtonFor(Wants wants)
    {
        if (StepToChoose(wants) is not 0 and var step)
        {
            var selector = step > 0 ? panel.EquipmentSelector.RightUIVirtualButton : panel.EquipmentSelector.LeftUIVirtualButton;
            if (right.On != selector) return selector;
        }

        foreach (var act in wants.Presses)
            if (ControlOf(act) is { IsRunning: true } control) return control;
        return null;
    }

    private Component? ControlOf(Press act) => act switch
    {
        Press.Jump => panel.Jump,
        Press.Crouch => panel.Crouch,
        Press.Interact => panel.Interact,
        Press.Flashlight => panel.Flashlight,
        Press.Reload => panel.Reload,
        Press.Heal => panel.Heal,
        Press.NextPage => Game.Find<ReadBookWidget>()?.forwardButton,
        Press.Pause => panel.Pause,
        _ => Game.PlayerState == typeof(PlayerReadBookState) ? Game.Find<ReadBookWidget>()?.exitButton : Game.Find<MinigameRopeFindPathWidget>()?.exitButton,
    };

    /// <summary>Near the rim the stick also runs; it is let go of a moment to start a run afresh.</summary>
    private void Stick(Vector2 direction, bool run)
    {
        if (direction == Vector2.Zero)
        {
            left = left.Lifted();
            return;
        }

        var area = panel.Move.containerRect.ScreenArea;
        var onRim = run && (IsRunning || !wasOnRim);
        wasOnRim = onRim;
        var place = area.Centre + direction.Unit() * (onRim ? Rim : Walking) * FullReach * area.Size;

        // A finger that came down while something covered the stick has to come down again.
        left = left.IsDown && panel.Move.IsPressed ? left.Moved(place) : left.Lifted().Landed(panel.Move, place);
    }

    /// <summary>Drags the right thumb, from where it rests or from the fire button, and lands it afresh before it runs off the glass.</summary>
    private void Look(Vector2 turn, Component? on)
    {
        var (place, size) = (right.Place + turn / gauge.Degrees, Display.Size);
        var isOffTheRightHalf = place.X < size.X / 2 + Margin || place.X > size.X - Margin || place.Y < Margin || place.Y > size.Y - Margin;
        if (!right.IsDown || right.On != on || (on is not null && !panel.Shoot.IsPressed()) || isOffTheRightHalf)
        {
            right = right.Lifted().Landed(on, on is null ? RestingPlace() : Centre(on));
            return;
        }

        fedYaw = place.X - right.Place.X;
        right = right.Moved(place);
    }

    /// <summary>A place on the right half that no control covers, as near its middle as may be.</summary>
    private static Vector2 RestingPlace()
    {
        var size = Display.Size;
        for (var ring = 0; ring < 8; ring++)
        {
            for (var turn = 0; turn < Math.Max(1, ring * 6); turn++)
            {
                var (sin, cos) = MathF.SinCos(turn * MathF.Tau / Math.Max(1, ring * 6));
                var pixel = new Vector2(size.X * 0.7f + cos * ring * 40, size.Y * 0.55f + sin * ring * 40);
                if (IsFree(pixel)) return pixel;
            }
        }

        return new Vector2(size.X * 0.7f, size.Y * 0.55f);
    }

    /// <summary>One finger: where it is and what it landed on, or nothing while it is off the glass.</summary>
    private readonly record struct Thumb(long Finger, Vector2 Place, Component? On, bool IsDown)
    {
        public Thumb Landed(Component? on, Vector2 place)
        {
            var finger = ++lastFinger;
            Devices.Touchscreen.FeedTouch(finger, place);
            Down.Add(finger);
            return new Thumb(finger, place, on, IsDown: true);
        }

        public Thumb Moved(Vector2 place)
        {
            Devices.Touchscreen.FeedTouch(Finger, place);
            return this with { Place = place };
        }

        public Thumb Lifted()
        {
            if (!IsDown) return this;
            Devices.Touchscreen.FeedLift(Finger);
            Down.Remove(Finger);
            return default;
        }
    }
}
