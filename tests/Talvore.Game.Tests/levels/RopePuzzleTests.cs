using Talvore.InLevel;
using Talvore.Player.State;

namespace Talvore.Tests;

public sealed class RopePuzzleTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_puzzle_that_was_left_half_wound_is_solved_on_coming_straight_back(bool isHard)
    {
        var wins = 0;
        using var game =
            CloseUpShots.Before((spot, _) => spot.RopePuzzle("puzzle", isHard ? RopeLayout.Hard : RopeLayout.Easy, () => wins++));
        var puzzle = game.Get<MinigameRopeFindPath>();
        var hands = new RopeHands(puzzle);
        game.Stepped += () => Devices.Gamepad.FeedRightStick(game.PlayerState == typeof(PlayerFPSState) ? Vector2.Zero : hands.Steer());

        game.Get<MinigameRopeFindPathHolder>().InvokeOnEnter();
        game.WaitUntil(() => puzzle.slider.Value >= 2);
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.WaitFor<PlayerFPSState>(seconds: 5);
        Assert.Equal(0, wins);

        game.Get<MinigameRopeFindPathHolder>().InvokeOnEnter();
        game.WaitUntil(() => wins > 0, seconds: 60);
        game.WaitFor<PlayerFPSState>(seconds: 5);
        Assert.Equal(1, wins);
    }
}
