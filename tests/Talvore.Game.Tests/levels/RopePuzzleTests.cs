/*
 * Plays the rope minigame through key and stick input in a scene built by CloseUpShots. One test
 * leaves the puzzle half wrapped, returns, solves it and restarts the game; the other pulls a
 * shortened rope to its limit and thrashes about. Both go in through Enter, which must finish
 * before any steering or Escape.
 */
using Talvore.InLevel;
using Talvore.Player.State;

namespace Talvore.Tests;

public sealed class RopePuzzleTests
{
    private const float UntilExitShows = 2.2f;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_giving_up_and_coming_straight_back_it_can_be_solved_for_good(bool isHard)
    {
        void Piece(Spot spot, GateHolder gate) => spot.RopePuzzle("puzzle", isHard ? RopeLayout.Hard : RopeLayout.Easy, gate.TryOpenGate);
        using var game = CloseUpShots.Before(Piece);
        var puzzle = game.Get<MinigameRopeFindPath>();
        var hands = new RopeHands(puzzle);

        Enter(game);
        // Stopping at two wraps leaves progress behind, which the zeros checked on the second
        // entry must show to be gone.
        SteerUntil(() => puzzle.wrappableRopeController.WrappedCount == 2);
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.WaitFor<PlayerFPSState>();
        Assert.False(game.Get<GateHolder>().isGateOpen);

        // SteerUntil reads this captured variable at each check, so the new hands steer from here
        // on.
        hands = new RopeHands(puzzle);
        Enter(game);
        Assert.Equal((0, 0), (puzzle.slider.Value, puzzle.wrappableRopeController.WrappedCount));
        SteerUntil(() => game.Get<GateHolder>().isGateOpen);
        game.WaitFor<PlayerFPSState>();

        // The same piece is built anew, so an open gate and a disabled collider can come only from
        // saved progress.
        game.Restart(() => CloseUpShots.Arrange(Piece));
        game.Play();
        Assert.True(game.Get<GateHolder>().isGateOpen);
        Assert.False(game.Get<MinigameRopeFindPathHolder>().interactableCollider.Enabled);

        void SteerUntil(Func<bool> condition)
        {
            // The condition also does the steering: each check feeds a fresh stick position before
            // it tests for the end.
            game.WaitUntil(() =>
            {
                Devices.Gamepad.FeedRightStick(hands.Steer());
                return condition();
            }, seconds: 30);
            Devices.Gamepad.FeedRightStick(Vector2.Zero);
        }
    }

    [Fact]
    public void Hauled_to_its_end_the_rope_turns_red_and_stays_on_the_board()
    {
        using var game = CloseUpShots.Before((spot, gate) => spot.RopePuzzle("puzzle", RopeLayout.Hard with { Reach = 1 }, () => { }));
        var puzzle = game.Get<MinigameRopeFindPath>();
        Enter(game);
        Assert.Equal(puzzle.tensor.normalColor, puzzle.lineRenderer.SharedMaterial.Color);

        game.Hold(Key.D, seconds: 4);
        Assert.Equal(puzzle.tensor.tensionColor, puzzle.lineRenderer.SharedMaterial.Color);
        Assert.InRange(puzzle.rope.Strain, 0, 0.15f);

        var dice = new Dice("thrashing");
        Key[] keys = [Key.W, Key.A, Key.S, Key.S, Key.D];
        for (var i = 0; i < 20; i++)
        {
            // Scales the value to an index: 0.5 gives 2.5, cut to 2, which is S. A value of 1
            // would run past the array.
            game.Hold(keys[(int)(dice.Value() * keys.Length)], seconds: dice.Range(0.2f, 1.5f));
            var handle = puzzle.Transform.ToLocal(puzzle.player.Transform.Position);
            Assert.True(handle is { X: > -0.6f and < 0.85f, Y: > -0.5f and < 0.5f }, $"The handle is at {handle}.");
            Assert.True(puzzle.Transform.ToLocal(puzzle.tensor.Transform.Position).X < -0.6f, "The weight has left its shaft.");
        }
    }

    private static void Enter(GameDriver game)
    {
        game.Press(Key.E);
        game.WaitFor<PlayerMinigameRopeFindPathState>(seconds: 1);
        game.Run(UntilExitShows);
    }
}
