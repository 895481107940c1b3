/*
 * Reads the book of a level in a running game that starts in front of it, with a gate that reading
 * should open. Some tests use the player's keys, others call the page-turning component directly
 * for poses, flying leaves and drags. Read must come before checks of the open book, and
 * SetPageCount before Read, so that the book opens with the wanted pages. The game belongs to the
 * test instance and goes with Dispose.
 */
using Talvore.Book.UI;
using Talvore.InLevel;
using Talvore.Localization.DataAssets;
using Talvore.Player.State;
using Vorniq.Pagewright;
using static Vorniq.Pagewright.Page;
using static Vorniq.Pagewright.Pagewright;

namespace Talvore.Tests;

public sealed class BookTests : IDisposable
{
    private const float TurnSeconds = 1;

    private readonly GameDriver game = CloseUpShots.Before((spot, gate) => spot.Book(BookPageLevelType.Level_1, gate));

    private Pagewright Book => game.Get<Pagewright>();
    private bool OffersExit => game.Get<ReadBookWidget>().exitButton.SceneObject.IsActive;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Two pages make a spread, so turns is (pages - 1) / 2 in whole numbers: 1 or 2 pages need
    /// none, while 5 and 6 both need two, ending on the spread that starts at page 5.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(5, 2)]
    [InlineData(6, 2)]
    public void The_book_can_be_left_once_its_last_spread_was_seen_and_then_opens_the_gate(int pages, int turns)
    {
        SetPageCount(pages);
        // The second reading starts at page 1 again and must earn its exit anew, though the gate
        // is open by then.
        for (var reading = 0; reading < 2; reading++)
        {
            Read();
            for (var turn = 0; turn < turns; turn++)
            {
                // Escape must not close the book early. The left page shows that it had no effect:
                // 1 before the first turn, 3 before the second.
                game.Press(Key.Escape);
                Assert.Equal((false, 2 * turn + 1), (OffersExit, Book.CurrentLeftPageNumber));
                game.Press(Key.D);
                // The second press comes while the leaf is in flight and must not turn another;
                // the next round expects just one spread more.
                game.Press(Key.D);
                game.Run(TurnSeconds);
            }

            // Seeing the last spread only offers the exit. On the first reading the gate stays
            // shut until the book is left.
            Assert.Equal((true, reading > 0), (OffersExit, game.Get<GateHolder>().isGateOpen));
            // Turning back and pressing Escape twice must not withdraw the exit once it was
            // offered.
            game.Press(Key.A);
            game.Press(Key.Escape);
            game.Press(Key.Escape);
            game.WaitFor<PlayerFPSState>();
            Assert.True(game.Get<GateHolder>().isGateOpen);
        }
    }

    [Fact]
    public void Several_leaves_fly_at_once_and_a_turn_from_page_zero_ends()
    {
        SetPageCount(8);
        Read();
        Book.SetPageNumber(0);
        List<(int, int)> leaves = [];
        Book.TurnToPage(8, PageTurnTimeTypeEnum.TimePerPage, time: 0.5f, openTime: 1, onCompleted: null,
            (_, front, back, _, _, _) => leaves.Add((front, back)), onPageTurnEnd: null);
        game.Run(0.4f);
        Assert.Equal(3, Book.pages.Count(leaf => leaf.SceneObject.IsActive));
        game.Run(0.5f);
        // From the spread 1-2 to 7-8 three leaves turn, each with its front and back page. All
        // must be down after 0.9 seconds in total, so they overlap.
        Assert.Equal([(2, 3), (4, 5), (6, 7)], leaves);
        Assert.False(Book.IsTurningPages);
        Assert.Same(Book.GetPageData(7).material, Book.GetMaterial(MaterialEnum.BookPageLeft));
    }

    [Fact]
    public void The_book_goes_between_its_poses_and_opens_itself_to_be_turned()
    {
        Read();
        foreach (var pose in new[] { StateEnum.ClosedFront, StateEnum.OpenBack, StateEnum.OpenFront, StateEnum.ClosedBack })
        {
            Book.SetState(pose, animationTime: 0.2f, onCompleted: null, stopTurningPages: false);
            game.WaitUntil(() => Book.CurrentState == pose, seconds: 1);
            Assert.Same(Book.standins[(int)pose], Assert.Single(Book.standins, model => model!.IsActive));
        }

        // Starts from a closed pose with the low-quality model, which must still end up showing
        // the last page.
        Book.SetStandinQuality(StateEnum.OpenMiddle, StandinQualityEnum.Low);
        game.Get<BookController>().OnPageButtonClicked(BookController.LastPage);
        game.WaitUntil(() => OffersExit, seconds: 3);
        var shown = Book.standins[(int)StateEnum.OpenMiddle]!.Get<Renderer>().SharedMaterials;
        Assert.Contains(Book.GetPageData(Book.LastPageNumber).material, shown);
    }

    [Theory]
    [InlineData(0.5f, false, 3)]
    [InlineData(0.5f, true, 1)]
    [InlineData(1, false, 3)]
    [InlineData(0, true, 1)]
    public void A_dragged_leaf_comes_to_rest(float dragged, bool fallsBack, int leftPage)
    {
        Read();
        // Refused, since nothing lies before the first spread.
        Assert.False(Book.TurnPageDragStart(TurnDirectionEnum.TurnBackward));
        Assert.True(Book.TurnPageDragStart(TurnDirectionEnum.TurnForward));
        Book.TurnPageDrag(dragged);
        game.Step(2);
        // Falling back returns to page 1, otherwise the turn completes at 3. Drags of 0 and 1
        // cover a leaf let go at either end of its way.
        Book.TurnPageDragStop(stopSpeed: 2, onCompleted: null, fallsBack);
        game.Run(TurnSeconds);
        Assert.Equal((false, false, leftPage), (Book.IsDraggingPage, Book.pages[0].SceneObject.IsActive, Book.CurrentLeftPageNumber));
    }

    private void SetPageCount(int count)
    {
        while (Book.LastPageNumber < count) Book.AddPageData(new Material("added page"));
        while (Book.LastPageNumber > count) Book.RemovePageData(Book.LastPageNumber);
    }

    private void Read()
    {
        // Raises the interaction directly, so the player needn't aim at the book, then gives it
        // time to open.
        game.Get<BookHolder>().interactableObject.InvokeOnGetInteracted();
        game.WaitFor<PlayerReadBookState>();
        game.Run(TurnSeconds);
    }
}
