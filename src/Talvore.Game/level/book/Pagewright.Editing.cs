/*
 * Edits the list that the PageData property fetches, where page n sits at index n - 1, and shows
 * the spread again through SetPageNumber when an edit touches it. The alias names the type, since
 * inside the class the bare name PageData means that list.
 */
using PageRecord = Vorniq.Pagewright.PageData;

namespace Vorniq.Pagewright;

// A designer's commands. They change the current language's own list of pages.
public partial class Pagewright
{
    public virtual void SetPageFillerMaterial(Material material)
    {
        pageFillerMaterial = material;
        SetPageNumber(currentPageNumber);
    }

    public virtual PageRecord GetPageData(int pageNumber) => CheckPageNumber(pageNumber) ? PageData[pageNumber - 1] : PageRecord.Default();

    public virtual void AddPageData(Material? material = null) => InsertPageData(LastPageNumber + 1, material);

    /// <summary>
    /// Accepts 1 to LastPageNumber + 1, and pages from that number on move up by one. The filler is
    /// stored in the page, so a later change of filler leaves it alone.
    /// </summary>
    public virtual void InsertPageData(int pageNumber, Material? material = null)
    {
        PageData.Insert(pageNumber - 1, new() { material = material ?? pageFillerMaterial });
        RefreshIfShown(pageNumber);
    }

    public virtual void SetPageData(int pageNumber, PageRecord data)
    {
        if (!CheckPageNumber(pageNumber)) return;
        PageData[pageNumber - 1] = data;
        RefreshIfShown(pageNumber);
    }

    public virtual void RemovePageData(int pageNumber)
    {
        if (!CheckPageNumber(pageNumber)) return;
        PageData.RemoveAt(pageNumber - 1);
        // With page 5 of 5 showing, its removal steps back to 4. Removing the only page asks for
        // 0, which currentPageNumber raises to 1, and the filler shows.
        if (currentPageNumber > LastPageNumber) SetPageNumber(currentPageNumber - 1);
    }

    /// <summary>Swaps a page with its neighbour on the side that the direction's sign gives.</summary>
    public virtual void MovePageData(int pageNumber, int direction)
    {
        var other = pageNumber + Math.Sign(direction);
        // Direction 0 makes the page its own neighbour, and nothing moves. A neighbour beyond
        // either end is ignored without a warning.
        if (!CheckPageNumber(pageNumber) || other == pageNumber || other < 1 || other > LastPageNumber) return;
        (PageData[pageNumber - 1], PageData[other - 1]) = (PageData[other - 1], PageData[pageNumber - 1]);
        SetPageNumber(currentPageNumber);
    }

    private void RefreshIfShown(int pageNumber)
    {
        if (IsInCurrentPageGroup(pageNumber)) SetPageNumber(currentPageNumber);
    }
}
