/*
 * Has the autopilot play level 1 rebuilt from the piece gallery, with and without a Quit mishap,
 * expecting two kills and nothing missed.
 */
namespace Talvore.Tests;

public class PieceTests
{
    [Theory]
    [InlineData(Mishap.None)]
    [InlineData(Mishap.Quit)]
    public void The_autopilot_gets_past_every_kind_of_piece(Mishap mishap)
    {
        var tally =
            Assert.Single(new Playthrough(Level: 1) { Mishap = mishap, Arrange = () => Campaign.Replace(1, PieceGallery.Describe) }.Run());
        Assert.Equal((0, 2), (tally.Deaths, tally.Kills));
        Assert.Empty(tally.Missed);
    }
}
