/*
 * Turns one or more leaves in a staggered row, reusing a small pool. TurnToPage stores the request
 * in turnToPage, opening the book first if it is in another pose, and TurnToPageInternal then
 * works out direction, count and timing. EachFrame launches a leaf through TurnPage whenever the
 * delay has run out, each landing comes back to PageTurnCompleted, and the last one ends in
 * FinishTurn. These steps share turnToPage, while isTurningPages keeps other requests out until
 * the end.
 */
using static Vorniq.Pagewright.Page;

namespace Vorniq.Pagewright;

/// <summary>
/// A leaf starts or ends its turn. Front and back are printed on it; the reader can see from the first to the last visible.
/// </summary>
public delegate void PageTurnDelegate(
    Page page, int pageNumberFront, int pageNumberBack, int pageNumberFirstVisible, int pageNumberLastVisible,
    TurnDirectionEnum turnDirection);

public partial class Pagewright
{
    public enum PageTurnTimeTypeEnum { TotalTurnTime, TimePerPage }

    public enum DeltaTimeEnum { deltaTime, unscaledDeltaTime }

    private TurnToPageData turnToPage;
    private bool isTurningPages;
    /// <summary>
    /// A pool size asked for during a turn; 0 means that none is waiting.
    /// </summary>
    private int queueMaxPagesTurning;

    public required Transform pagesTransform;

    /// <summary>The pool of leaves: one more than may be in the air at once.</summary>
    public List<Page> pages = [];

    public int maxPagesTurningCount = 5;

    /// <summary>The clock of the delays between leaves.</summary>
    public DeltaTimeEnum DeltaTime { get; set; }

    public int MaxPagesTurningCount => maxPagesTurningCount;
    public bool IsTurningPages => isTurningPages;

    private bool IsTurningForward => turnToPage.turnDirection == TurnDirectionEnum.TurnForward;

    public virtual void TurnForward(
        float time, StateChangedDelegate? onCompleted, PageTurnDelegate? onPageTurnStart, PageTurnDelegate? onPageTurnEnd)
    {
        if (currentState != StateEnum.OpenMiddle || IsLastPageGroup) return;
        // From spread 3-4 this asks for page 5, one leaf away. The opening time of 1 goes unused,
        // because the book is already open.
        TurnToPage(CurrentLeftPageNumber + 2, PageTurnTimeTypeEnum.TimePerPage, time, 1, onCompleted, onPageTurnStart, onPageTurnEnd);
    }

    public virtual void TurnBackward(
        float time, StateChangedDelegate? onCompleted, PageTurnDelegate? onPageTurnStart, PageTurnDelegate? onPageTurnEnd)
    {
        if (currentState != StateEnum.OpenMiddle || IsFirstPageGroup) return;
        TurnToPage(CurrentLeftPageNumber - 2, PageTurnTimeTypeEnum.TimePerPage, time, 1, onCompleted, onPageTurnStart, onPageTurnEnd);
    }

    /// <summary>Opens the book if need be, then turns leaves until the page shows.</summary>
    public virtual void TurnToPage(
        int pageNumber, PageTurnTimeTypeEnum turnType, float time, float openTime,
        StateChangedDelegate? onCompleted, PageTurnDelegate? onPageTurnStart, PageTurnDelegate? onPageTurnEnd)
    {
        if (IsBusy) return;
        var isOpen = currentState == StateEnum.OpenMiddle;
        if (isOpen && IsInCurrentPageGroup(pageNumber))
        {
            // Both pages already show, so only the current number changes: no leaf turns and
            // onCompleted is not called.
            if (pageNumber != currentPageNumber) SetPageNumber(pageNumber);
            return;
        }

        if (!CheckPageNumber(pageNumber)) return;
        turnToPage = new()
        {
            pageNumber = pageNumber,
            time = time,
            turnTimeType = turnType,
            onCompleted = onCompleted,
            onPageTurnStart = onPageTurnStart,
            onPageTurnEnd = onPageTurnEnd,
        };
        if (isOpen) TurnToPageInternal(currentState, currentState, currentPageNumber);
        else SetState(StateEnum.OpenMiddle, openTime, IsInCurrentPageGroup(pageNumber) ? onCompleted : TurnToPageInternal, false);
    }

    /// <summary>Ends a turn at once, on the spread that it was going to. Nobody is told.</summary>
    public virtual void StopTurningPages()
    {
        if (!isTurningPages) return;
        isTurningPages = false;
        foreach (var page in pages) page.SceneObject.SetActive(false);
        SetPageNumber(turnToPage.pageNumber);
    }

    public virtual void PageTurnCompleted(Page page)
    {
        // The data is a struct, so it is reached by reference; changes to a copy would be lost.
        ref var turn = ref turnToPage;
        // Going forward from 3-4, the first landing moves this from 3 to 5 and reports front 4 and
        // back 5. Going backward from 7-8, it moves from 8 to 6 and reports front 6 and back 7.
        var far = turn.farPageNumber += IsTurningForward ? 2 : -2;
        turn.pagesLeftToComplete--;
        if (IsTurningForward) turn.onPageTurnEnd?.Invoke(page, far - 1, far, far, turn.lastPageNumber, turn.turnDirection);
        else turn.onPageTurnEnd?.Invoke(page, far, far + 1, LeftPageNumber(turn.lastPageNumber), far, turn.turnDirection);

        // While others are still in the air, the side landed on takes over the face that the leaf
        // now shows. After the last one, FinishTurn sets both sides.
        if (turn.pagesLeftToComplete <= 0) FinishTurn();
        else if (IsTurningForward) SetMaterial(MaterialEnum.BookPageLeft, page.PageBackMaterial);
        else SetMaterial(MaterialEnum.BookPageRight, page.PageFrontMaterial);
    }

    protected virtual void TurnToPageInternal(StateEnum fromState, StateEnum toState, int fromPage)
    {
        // A drag gives leaf 0 another callback, so the callbacks are set again before each turn.
        IndexPages();
        ref var turn = ref turnToPage;
        var from = RightPageNumber(fromPage);
        // Right pages are even, so the division is exact: from page 3 to page 8 is (8 - 4) / 2 = 2
        // leaves, and from 8 to 3 it is -2, which means backward.
        var leaves = (RightPageNumber(turn.pageNumber) - from) / 2;
        turn.turnDirection = leaves < 0 ? TurnDirectionEnum.TurnBackward : TurnDirectionEnum.TurnForward;
        turn.pagesLeftToTurn = turn.pagesLeftToComplete = Math.Abs(leaves);

        // The whole turn lasts this many flights of one leaf.
        var flights = (turn.pagesLeftToTurn - 1f) / maxPagesTurningCount + 1;
        // Six leaves with at most 5 in the air make 5 / 5 + 1 = 2 flights. A total of 4 seconds
        // then gives 2 per leaf and a delay of 0.4, so the sixth starts at 2 seconds and lands at
        // 4.
        turn.pageTurnTime = turn.turnTimeType == PageTurnTimeTypeEnum.TotalTurnTime ? turn.time / flights : turn.time;
        turn.delayBetweenPageTurns = turn.pageTurnTime / maxPagesTurningCount;
        turn.delayTimeRemaining = 0;
        // The next launch adds one first, so the turn begins with leaf 0, and the zero delay lets
        // it go on the next frame.
        turn.lastActivePageIndex = -1;
        turn.lastPageNumber = from;
        turn.farPageNumber = IsTurningForward ? CurrentLeftPageNumber : from;
        isTurningPages = true;
    }

    protected override void EachFrame()
    {
        ref var turn = ref turnToPage;
        // Once all leaves are launched nothing more happens here, though the turn goes on until
        // the last has landed.
        if (!isTurningPages || turn.pagesLeftToTurn <= 0) return;
        turn.delayTimeRemaining -= DeltaTime == DeltaTimeEnum.deltaTime ? Clock.Delta : Clock.RealDelta;
        if (turn.delayTimeRemaining > 0) return;
        // With a maximum of 5 the index runs from 0 to 5 and starts over. A leaf comes up again
        // after six delays while its flight takes five, which is why the pool has one to spare.
        turn.lastActivePageIndex = (turn.lastActivePageIndex + 1) % (maxPagesTurningCount + 1);
        TurnPage(pages[turn.lastActivePageIndex]);
    }

    protected virtual void TurnPage(Page page)
    {
        ref var turn = ref turnToPage;
        turn.pagesLeftToTurn--;
        turn.delayTimeRemaining = turn.delayBetweenPageTurns;
        // Forward from 3-4, this goes from 4 to 6: the leaf carries 4 and 5, and pages 3 to 6 can
        // be seen. Backward from 7-8, it goes from 8 to 6: the leaf carries 6 and 7, and pages 5
        // to 8 can be seen.
        var last = turn.lastPageNumber += IsTurningForward ? 2 : -2;
        var (front, firstVisible, lastVisible) =
            IsTurningForward ? (last - 2, turn.farPageNumber, last) : (last, last - 1, turn.farPageNumber);
        turn.onPageTurnStart?.Invoke(page, front, front + 1, firstVisible, lastVisible, turn.turnDirection);
        page.Turn(turn.turnDirection, turn.pageTurnTime, GetPageMaterial(front), GetPageMaterial(front + 1));
        // The side that the leaf lifts from shows the page beneath at once; the other side waits
        // for the landing.
        if (IsTurningForward) SetMaterial(MaterialEnum.BookPageRight, GetPageMaterial(lastVisible));
        else SetMaterial(MaterialEnum.BookPageLeft, GetPageMaterial(firstVisible));
    }

    private void FinishTurn()
    {
        // Must fall before the pool is resized, or SetMaxPagesTurningCount would queue the count
        // again.
        isTurningPages = false;
        if (queueMaxPagesTurning > 0) SetMaxPagesTurningCount(queueMaxPagesTurning);
        queueMaxPagesTurning = 0;
        // Comes before the callback, which is told the page reached and may start another turn.
        SetPageNumber(turnToPage.pageNumber);
        turnToPage.onCompleted?.Invoke(StateEnum.OpenMiddle, StateEnum.OpenMiddle, currentPageNumber);
    }

    private void IndexPages()
    {
        foreach (var (index, page) in pages.Index()) (page.Index, page.pageTurnCompleted) = (index, PageTurnCompleted);
    }

    /// <summary>The turn that is running.</summary>
    private struct TurnToPageData
    {
        public int pageNumber;
        public float time, delayBetweenPageTurns, delayTimeRemaining, pageTurnTime;
        /// <summary>
        /// The first counts leaves not yet launched, the second leaves not yet landed, and the
        /// third is the pool index of the latest launch.
        /// </summary>
        public int pagesLeftToTurn, pagesLeftToComplete, lastActivePageIndex;

        /// <summary>The right page that shows once every leaf that has started has landed.</summary>
        public int lastPageNumber;

        /// <summary>The page on top of the side on which the leaves land.</summary>
        public int farPageNumber;

        public TurnDirectionEnum turnDirection;
        public PageTurnTimeTypeEnum turnTimeType;
        public StateChangedDelegate? onCompleted;
        public PageTurnDelegate? onPageTurnStart, onPageTurnEnd;
    }
}
