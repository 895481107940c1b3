/*
 * Has the autopilot play the campaign from an empty save, then replay each level from its card in
 * the same game. Replay goes through the pause and the menu as a player would.
 */
using Talvore.GameState;
using Talvore.Main;
using Talvore.UI.Widget;

namespace Talvore.Tests;

public class CampaignTests
{
    [Fact]
    public void The_whole_game_is_finished_from_an_empty_save_and_each_level_again_from_its_card()
    {
        var run = new Playthrough();
        using var game = run.Launch();
        var pilot = run.PilotFor(game);

        run.Play(game, pilot);

        Assert.Equal(Campaign.Numbers, pilot.Tallies.Select(tally => tally.Level));
        // In seconds: between 30 and 90 minutes of play.
        Assert.InRange(pilot.Tallies.Sum(tally => tally.Seconds), 30 * 60, 90 * 60);
        foreach (var level in Campaign.Numbers) Assert.Equal(level, Replay(game, run.PilotFor(game), level));
    }

    /// <summary>Gives the level whose finish was reached.</summary>
    private static int Replay(GameDriver game, Autopilot pilot, int level)
    {
        // Keys the last pilot still holds would disturb the menus. The new pilot starts without
        // finishes, which ends the loop below at the first one.
        Workbench.Controls.ReleaseAll();
        game.WaitForPlay();
        game.Press(Key.Escape);
        game.WaitFor<PauseState>();
        game.Click(game.Get<PauseWidget>().mainMenuButton);
        game.WaitForMenu();
        game.Click(game.Get<MainMenuWidget>().levelsButton);
        game.Click(game.Get<LevelsWidget>().LevelCards[level - 1].openLevelButton);
        game.WaitForPlay();
        while (pilot.Finishes == 0) pilot.Step();
        return pilot.Finished;
    }
}
