using Talvore.Audio;
using static Vorniq.Pagewright.Pagewright;

namespace Vorniq.Pagewright;

/// <summary>Turns the pages of the level's book, with their sound, and tells when its end is in view.</summary>
public sealed class BookController : Component
{
    /// <summary>As a page number, it stands for the last page.</summary>
    public const int LastPage = 999;

    public required Pagewright book;
    public required AudioPlayerPreset pageTurnClip;
    public float stateAnimationTime = 0.7f;
    public PageTurnTimeTypeEnum turnTimeType = PageTurnTimeTypeEnum.TotalTurnTime;
    public float turnTime = 0.5f;

    /// <summary>A leaf has landed on the last spread, or the reading has begun there.</summary>
    public event Action? OnLastPage;

    public void ActivateBook() => book.Enabled = true;

    public void DeactivateBook() => book.Enabled = false;

    public void UpdateLanguageAndResetBookPage()
    {
        ShowFirstSpread();
        if (book.IsLastPageGroup && !book.IsTurningPages) OnLastPage?.Invoke();
    }

    public void TurnForward() => book.TurnForward(turnTime, null, OnPageTurnStart, OnPageTurnEnd);

    public void TurnBackward() => book.TurnBackward(turnTime, null, OnPageTurnStart, OnPageTurnEnd);

    public void OnPageButtonClicked(int pageNumber) => book.TurnToPage(
        pageNumber == LastPage ? book.LastPageNumber : pageNumber, turnTimeType, turnTime, stateAnimationTime,
        onCompleted: null, OnPageTurnStart, OnPageTurnEnd);

    public void OnStateButtonClicked(int buttonIndex) => book.SetState((StateEnum)buttonIndex, stateAnimationTime, null, false);

    public void OnTurnButtonClicked(int direction)
    {
        if (direction == -1) TurnBackward();
        else TurnForward();
    }

    protected override void WhenCreated()
    {
        ShowFirstSpread();
        DeactivateBook();
    }

    /// <summary>At least one of the two is a change of page, which brings the pictures of the current language.</summary>
    private void ShowFirstSpread()
    {
        OnPageButtonClicked(1);
        OnPageButtonClicked(2);
    }

    private void OnPageTurnStart(Page page, int front, int back, int firstVisible, int lastVisible, Page.TurnDirectionEnum direction) =>
        pageTurnClip.TryPlayWithSource();

    private void OnPageTurnEnd(Page page, int front, int back, int firstVisible, int lastVisible, Page.TurnDirectionEnum direction)
    {
        var last = book.LastPageNumber;
        if (lastVisible == last || (firstVisible == last && last < lastVisible)) OnLastPage?.Invoke();
    }
}
