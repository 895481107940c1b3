using Talvore.InLevel;
using Talvore.Localization.DataAssets;
using Talvore.Player.State;
using Vorniq.Pagewright;

namespace Talvore.Tests;

public sealed class BookTests : IDisposable
{
    private readonly GameDriver game = CloseUpShots.Before((spot, gate) => spot.Book(BookPageLevelType.Level_3, gate));

    private Pagewright Book => game.Get<Pagewright>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_book_is_put_down_only_at_its_end_and_is_then_read_anew()
    {
        Open();
        game.Press(Key.Escape);
        game.Run(3);
        Assert.Equal(typeof(PlayerReadBookState), game.PlayerState);

        while (!Book.IsLastPageGroup) Turn(Key.D, leaves: 1);
        Turn(Key.D, leaves: 0);
        Turn(Key.A, leaves: -1);
        Assert.False(game.Get<GateHolder>().isGateOpen);
        PutDown();
        Assert.True(game.Get<GateHolder>().isGateOpen);

        Open();
        Turn(Key.A, leaves: 0);
        Assert.Equal(1, Book.CurrentLeftPageNumber);
    }

    [Fact]
    public void A_book_of_one_spread_does_not_trap_its_reader()
    {
        var pages = Enumerable.Range(1, Book.LastPageNumber).Select(Book.GetPageData).ToList();
        while (Book.LastPageNumber > 2) Book.RemovePageData(Book.LastPageNumber);
        try
        {
            Open();
            PutDown();
        }
        finally
        {
            foreach (var page in pages.Skip(2)) Book.AddPageData(page.material);
        }
    }

    [Fact]
    public void A_turn_begun_at_page_zero_ends()
    {
        Open();
        Book.SetPageNumber(0);

        game.Get<BookController>().OnPageButtonClicked(BookController.LastPage);

        game.WaitUntil(() => !Book.IsTurningPages && Book.IsLastPageGroup, seconds: 1);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    public void A_dragged_leaf_falls_over_or_back(bool reverse, int leftPage)
    {
        Open();
        Assert.False(Book.TurnPageDragStart(Page.TurnDirectionEnum.TurnBackward));
        Assert.True(Book.TurnPageDragStart(Page.TurnDirectionEnum.TurnForward));
        Book.TurnPageDrag(0.4f);
        game.Step(2);

        Book.TurnPageDragStop(stopSpeed: 1, onCompleted: null, reverse);

        game.WaitUntil(() => !Book.IsDraggingPage, seconds: 3);
        Assert.Equal(leftPage, Book.CurrentLeftPageNumber);
    }

    [Fact]
    public void Every_pose_is_reached_from_every_other()
    {
        var poses = Enum.GetValues<Pagewright.StateEnum>();
        Open();

        foreach (var pose in poses.SelectMany(from => poses.SelectMany(to => new[] { from, to })))
        {
            Book.SetState(pose, animationTime: 0.2f, onCompleted: null, stopTurningPages: false);
            game.WaitUntil(() => Book.CurrentState == pose, seconds: 0.5f);
            Assert.Equal(Book.standins[(int)pose], Assert.Single(Book.standins, model => model!.IsActiveSelf));
        }
    }

    private void Open()
    {
        game.Get<BookHolder>().InvokeOnBookRead();
        game.Run(2.5f);
    }

    /// <summary>The second press comes while the leaf is in the air, and must do nothing.</summary>
    private void Turn(Key key, int leaves)
    {
        var before = Book.CurrentLeftPageNumber;
        game.Press(key);
        game.Press(key);
        game.Run(1);
        Assert.Equal(before + 2 * leaves, Book.CurrentLeftPageNumber);
    }

    private void PutDown()
    {
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.WaitFor<PlayerFPSState>(seconds: 5);
    }
}
