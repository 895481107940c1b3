/*
 * Passes the clicks of three buttons on as events, once Setup has connected them, and shows or
 * hides the whole widget or just its exit button.
 */
namespace Talvore.Book.UI;

/// <summary>The buttons around the book while the player reads.</summary>
public sealed class ReadBookWidget : Component
{
    public required Button exitButton;
    public required Button forwardButton;
    public required Button backwardButton;

    public event Action? OnExit;
    public event Action? OnForward;
    public event Action? OnBackward;

    /// <summary>
    /// Call it once: a second call would add second handlers, and each click would raise its event
    /// twice.
    /// </summary>
    public void Setup()
    {
        exitButton.Clicked += () => OnExit?.Invoke();
        forwardButton.Clicked += () => OnForward?.Invoke();
        backwardButton.Clicked += () => OnBackward?.Invoke();
    }

    public void Open() => SceneObject.SetActive(true);

    public void Close() => SceneObject.SetActive(false);

    public void ShowExitButton() => exitButton.SceneObject.SetActive(true);

    public void CloseExitButton() => exitButton.SceneObject.SetActive(false);
}
