/*
 * Passes a button's clicks on as OnExit, and shows or hides the widget and the button separately.
 */
namespace Talvore.Main;

/// <summary>The exit button of the rope puzzle.</summary>
public sealed class MinigameRopeFindPathWidget : Component
{
    public required Button exitButton;

    public event Action? OnExit;

    /// <summary>
    /// Call it once, as a second call would raise OnExit twice for each click. Listeners may join
    /// later, since OnExit is read at the click.
    /// </summary>
    public void Setup() => exitButton.Clicked += () => OnExit?.Invoke();

    public void Open() => SceneObject.SetActive(true);

    public void Close() => SceneObject.SetActive(false);

    public void ShowExitButton() => exitButton.SceneObject.SetActive(true);

    public void CloseExitButton() => exitButton.SceneObject.SetActive(false);

    /// <summary>Closing the widget meanwhile does not stop the wait.</summary>
    public void ShowExitButtonWithDelay(float delay, Action? OnComplete) => ShowLater(delay, OnComplete).RunFor(this);

    private async FrameTask ShowLater(float delay, Action? OnComplete)
    {
        await Wait.Seconds(delay);
        ShowExitButton();
        // The button is already shown when this is called; null is allowed.
        OnComplete?.Invoke();
    }
}
