namespace Talvore.InLevel;

/// <summary>Turns the pages of the level's book.</summary>
public sealed class BookController : Component
{
    public event Action? OnLastPage;

    public void ActivateBook() => Enabled = true;

    public void DeactivateBook() => Enabled = false;

    public void UpdateLanguageAndResetBookPage() => OnLastPage?.Invoke();

    public void TurnForward() { }

    public void TurnBackward() { }
}
