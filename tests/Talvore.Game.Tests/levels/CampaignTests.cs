namespace Talvore.Tests;

public class CampaignTests
{
    [Fact]
    public void The_whole_game_is_finished_from_an_empty_save_by_input_alone()
    {
        var tallies = new Playthrough().Run();

        Assert.Equal(Campaign.Numbers, tallies.Select(tally => tally.Level));
        Assert.InRange(tallies.Sum(tally => tally.Seconds), 30 * 60, 90 * 60);
    }
}
