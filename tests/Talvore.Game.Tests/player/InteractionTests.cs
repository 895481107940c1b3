/*
 * Checks what the player can reach, take and leave, from pickups and doors to the rope puzzle, and
 * how prompts name the controls. Place stands an interactable in the running level, while
 * AddPuzzle has to run inside Start's callback, as the level is being built. The player begins at
 * the origin facing +Z, so a thing on the +X side comes into view after a QuarterTurn.
 */
using Talvore.DataAssets;
using Talvore.InLevel;
using Talvore.Interactable;
using Talvore.Player;
using Talvore.Player.Observer;
using Talvore.Player.State;

namespace Talvore.Tests;

public sealed class InteractionTests : PlayerTest
{
    /// <summary>
    /// Mouse travel that turns the body 90 degrees to the right; negated, it turns him back.
    /// </summary>
    private static readonly Vector2 QuarterTurn = new(450, 0);

    private static int Syringes => PlayerEquipmentAndArmsSettings.ImmutableValue.TryGetHeal()!.HealAmount;

    [Fact]
    public void AGlanceAtADoorWhileReachingForAPickupTakesNeither()
    {
        Start();
        var (syringe, door) = (Place(InteractableType.Heal, new(0, 0, 1.5f)), Place(InteractableType.Door, new(1.5f, 0, 0)));
        var (before, openings) = (Syringes, 0);
        door.OnGetInteracted += () => openings++;
        Assert.True(syringe.outline!.Enabled);

        Game.Press(Key.E);
        // The turn comes while the hand is still reaching, so the syringe loses its outline and
        // the press is spent on neither thing.
        Game.MoveMouse(QuarterTurn);
        Game.Run(0.5f);
        Assert.True(syringe.IsRunning && door.IsRunning && !syringe.outline.Enabled);
        Assert.Equal((before, 0), (Syringes, openings));
        // The prompt shows because the door is now the thing looked at.
        Assert.Equal(1, Game.Get<UI.HandPromptsWidget>().canvasGroup.Alpha);

        // This press opens the door, though the view swings away at once. The two frames after the
        // turn let the focus settle on the syringe before the next press.
        Game.Press(Key.E);
        Game.MoveMouse(-QuarterTurn);
        Game.Step(2);
        Game.Press(Key.E);
        Game.Run(0.5f);
        Assert.Equal((before + 1, 1, false, true), (Syringes, openings, syringe.IsRunning, door.IsRunning));
    }

    [Fact]
    public void TakingSomethingFromCloseByGivesBackTheFullReach()
    {
        Start();
        var far = Place(InteractableType.Chest, new(2.4f, 0, 0));
        // At 2.2 m this one is beyond the short reach of a close item, so it stays although it
        // needs no key; moved to 1.2 m it is taken.
        var near = Place(InteractableType.Heal, new(0, 0, 2.2f), isClose: true);
        near.IsAutoPickup = true;
        Game.Run(0.5f);
        Assert.True(near.IsRunning);

        near.Transform.Position -= Vector3.UnitZ;
        Game.Run(0.5f);
        Assert.False(near.IsRunning);
        Game.MoveMouse(QuarterTurn);
        Game.Step(2);
        // The chest stands 2.4 m off, so it gets the focus only if the short reach ended with the
        // pickup.
        Assert.Equal(far, Game.Get<PlayerInteraction>().Focus);
    }

    [Fact]
    public void TheRopePuzzleAlwaysHandsBackControl()
    {
        var exits = 0;
        MinigameRopeFindPathHolder puzzle = null!;
        Start(level =>
        {
            puzzle = AddPuzzle(level);
            puzzle.OnExitEvent.Add(() => exits++);
        });

        puzzle.InvokeOnEnter();
        // Escape straight after entering must not end the puzzle, nor may the damage count: 2.2
        // seconds later the camera is at the puzzle's view and health is still 100.
        Game.Press(Key.Escape);
        Hurt(500);
        Game.Run(2.2f);
        Assert.Equal((new Vector3(0, 3, 5), 100), (Viewer.Main!.Transform.Position, Health.HealthPoint));
        Game.Press(Key.Escape);
        Game.Press(Key.Escape);
        Game.WaitFor<PlayerFPSState>();

        puzzle.InvokeOnEnter();
        // The second visit ends by the finish event instead of Escape. Both ways out must raise
        // OnExitEvent once, hence two exits.
        PlayerObserver.InvokeOnMinigameFinish();
        WaitForControl();
        Game.Hold(Key.W, 1);
        Assert.True(Body.Position.Z > 2);
        Assert.Equal(2, exits);
    }

    [Fact]
    public void PoisonThatKillsOverThePuzzleIsNotLivedThrough()
    {
        MinigameRopeFindPathHolder puzzle = null!;
        Start(level => puzzle = AddPuzzle(level));
        // The poison is started before the puzzle is entered, so its damage falls due while the
        // minigame holds the player.
        Game.Get<PlayerCollisions>().InvokeOnGetPoisoned(60, 3, 0.5f);
        puzzle.InvokeOnEnter();
        Game.Run(2.2f);
        Game.Press(Key.Escape);
        // Fails by waiting in vain for the lose screen if the player comes out of the puzzle
        // alive.
        RestartAfterDeath();
    }

    private static MinigameRopeFindPathHolder AddPuzzle(SceneObject level)
    {
        // The camera position that TheRopePuzzleAlwaysHandsBackControl expects, so the two must
        // change together.
        var view = level.Child("View", new(0, 3, 5));
        level.Get<Level>().HasMinigameRopeFindPath = true;
        return level.Get<Level>().MinigameRopeFindPathHolder = view.Add(new MinigameRopeFindPathHolder
        {
            LookAtTransform = view.Transform,
            interactableObject = view.Add(new InteractableObject { InteractableType = InteractableType.Basic }),
            interactableCollider = view.Add(new BoxCollider { IsTrigger = true }),
            particlesParent = view,
        });
    }

    [Fact]
    public void The_hand_prompt_the_hint_boards_and_the_rope_puzzle_name_the_control_of_the_device_last_used()
    {
        Start();
        Place(InteractableType.Door, new(0, 0, 1.5f));
        var board = Level.Adopt(new SceneObject("Board").At(new(2, 1.5f, 3)));
        Hints.AddBoard(board, Hint.Aim);
        Game.Step();
        var prompt = Game.Get<UI.HandPromptsWidget>().SceneObject;
        var rope = Game.Get<Main.MinigameRopeFindPathWidget>();
        rope.Open();
        Assert.True(prompt.IsActive);

        (InputDevice Device, Action Use, string Key, string Advice, string Aim, string Rope)[] uses =
        [
            (InputDevice.Touch, () => Game.Drag(new Vector2(300, 620), new Vector2(300, 620)), "", "Tap to aim, and again to stop", "", "Stick"),
            (InputDevice.Gamepad, () => Game.Press(PadButton.Select), "Y", "Hold to aim", "LT", "Right stick"),
            (InputDevice.KeyboardAndMouse, () => Game.MoveMouse(new(0, 1)), "E", "Hold to aim", "Right button", "W A S D"),
        ];
        foreach (var (device, use, key, advice, aim, steer) in uses)
        {
            // The driver's hand has to match the device before the action runs, as the action is
            // what makes that device the one in use.
            Game.Hand = device == InputDevice.Touch ? Hand.Touch : Hand.Mouse;
            use();
            Assert.Equal(device, Devices.InUse);
            Assert.Equal(key, prompt.FindBelow<Label>()!.Text);
            Assert.Equal([advice, $"<b>{aim}</b>"], board.AllBelow<WorldText>().Select(text => text.Text));
            Assert.Equal(device == InputDevice.Touch, Glass(prompt).IsActive && Glass(board).IsActive);
            Assert.EndsWith($"<b>{steer}</b>", rope.SceneObject.AllBelow<Label>().Single(label => label.SceneObject.Name == "Advice").Text);
        }

        static SceneObject Glass(SceneObject holder) => holder.AllBelow<Component>().First(part => part.SceneObject.Name == "Glass").SceneObject;
    }

    private InteractableObject Place(InteractableType type, Vector3 foot, bool isClose = false)
    {
        // The box is 2 m high, so its centre is raised by 1 m to stand it on the given foot: (0,
        // 0, 1.5) gives a centre of (0, 1, 1.5).
        var thing = Box(Level, foot + Vector3.UnitY, new(0.4f, 2, 0.4f), Layers.Interactable).SceneObject;
        var outline = thing.Add(new OutlineHighlight { Enabled = false });
        var interactable = thing.Add(new InteractableObject { InteractableType = type, IsCloseDistance = isClose });
        (interactable.hasOutline, interactable.outline) = (true, outline);
        // Gives the player's focus two frames to find the new thing; callers test the outline or
        // press a key right after.
        Game.Step(2);
        return interactable;
    }
}
