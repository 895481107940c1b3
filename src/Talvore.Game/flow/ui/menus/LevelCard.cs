/*
 * Shows a level's number on the button that opens it; Setup adds its handler without clearing
 * earlier ones, so it should run once per card.
 */
namespace Talvore.UI;

public sealed class LevelCard : Component
{
    public required Label levelCountText;
    public required Button openLevelButton;

    /// <summary>From 1.</summary>
    public int levelIndex;

    public void Setup(int levelIndex, bool isActive, Action OnLevelOpen)
    {
        this.levelIndex = levelIndex;
        levelCountText.Text = levelIndex.ToString();
        CheckCard(isActive);
        openLevelButton.Clicked += OnLevelOpen;
    }

    public void CheckCard(bool isActive) => openLevelButton.IsInteractable = isActive;

    protected override void WhenDestroyed() => openLevelButton.ClearHandlers();
}
