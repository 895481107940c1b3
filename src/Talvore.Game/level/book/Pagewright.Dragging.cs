/*
 * Lets a pointer turn one leaf, always leaf 0 of the pool, which is posed by hand.
 * TurnPageDragStart raises the flag that makes the book busy and lays out the pages around the
 * leaf, TurnPageDrag poses it, and TurnPageDragStop either plays the rest of its way or completes
 * it at once. Both endings lead to TurnPageDragTurnCompleted, which frees the book and shows the
 * final spread. The calls have to come in that order.
 */
using static Vorniq.Pagewright.Page;

namespace Vorniq.Pagewright;

/// <summary>A dragged leaf has come to rest.</summary>
public delegate void TurnPageDragCompleted(int leftPageNumber, int rightPageNumber);

public partial class Pagewright
{
    private bool isDraggingPage;
    private TurnDirectionEnum turnPageDragDirection;
    private int turnPageDragFinalPage;
    private float turnPageDragNormalizedTime;
    private TurnPageDragCompleted? turnPageDragCompleted;

    public bool IsDraggingPage => isDraggingPage;
    public float TurnPageDragNormalizedTime => turnPageDragNormalizedTime;

    private bool IsDraggingForward => turnPageDragDirection == TurnDirectionEnum.TurnForward;

    /// <summary>Lifts a leaf that then follows a pointer. False when there is none to lift.</summary>
    public virtual bool TurnPageDragStart(TurnDirectionEnum direction)
    {
        if (IsBusy || (direction == TurnDirectionEnum.TurnForward ? IsLastPageGroup : IsFirstPageGroup)) return false;
        (isDraggingPage, turnPageDragDirection, turnPageDragNormalizedTime) = (true, direction, 0);
        // From spread 3-4, forward gives left 3: pages 3 and 6 lie flat while the leaf carries 4
        // and 5. Backward gives left 1: pages 1 and 4 lie flat and the leaf carries 2 and 3.
        var left = IsDraggingForward ? CurrentLeftPageNumber : CurrentLeftPageNumber - 2;
        ShowPages(left, left + 3);
        // No turn may be reported while the pointer holds the leaf; TurnPageDragStop sets the
        // callback for its landing.
        pages[0].pageTurnCompleted = null;
        pages[0].Turn(direction, time: 0, GetPageMaterial(left + 1), GetPageMaterial(left + 2));
        return true;
    }

    /// <summary>0 is the right side of the book, 1 the left.</summary>
    public virtual void TurnPageDrag(float normalizedTime)
    {
        // Backward the scale is flipped, so a pointer at 0.75 gives 0.25 and the leaf's own time
        // starts from 0 either way.
        turnPageDragNormalizedTime = IsDraggingForward ? normalizedTime : 1 - normalizedTime;
        pages[0].SceneObject.SetActive(true);
        pages[0].SetPageNormalizedTime(turnPageDragNormalizedTime);
    }

    public virtual void TurnPageDragStop(float stopSpeed, TurnPageDragCompleted? onCompleted, bool reverse)
    {
        var leaf = pages[0];
        turnPageDragCompleted = onCompleted;
        // A reversed leaf falls back to the page it came from; otherwise page 4 becomes 6 forward
        // or 2 backward.
        turnPageDragFinalPage = currentPageNumber + (reverse ? 0 : IsDraggingForward ? 2 : -2);
        leaf.pageTurnCompleted = TurnPageDragTurnCompleted;

        // A leaf that was dragged all the way over has switched itself off already.
        if (turnPageDragNormalizedTime > 0 && leaf.SceneObject.IsActiveSelf) leaf.PlayRemainder(stopSpeed, reverse);
        else leaf.PageAnimationCompleted();
    }

    protected virtual void TurnPageDragTurnCompleted(Page page)
    {
        // The flag falls and the page is set before the callback, so the receiver reads the new
        // page numbers and may start another drag.
        isDraggingPage = false;
        SetPageNumber(turnPageDragFinalPage);
        turnPageDragCompleted?.Invoke(CurrentLeftPageNumber, CurrentRightPageNumber);
    }
}
