/*
 * Counts launches in Preferences and, on a due one, waits for the main menu before it wires and
 * shows the prompt. A star click locks the prompt, and after a short delay TryOpenStoreForRating
 * opens the store for a high rating, records HasRated and fades out. The close button skips that
 * record, so the prompt can return on a later due launch.
 */
using Talvore.GameState;
using Talvore.StateMachine;
using Talvore.UI;

namespace Talvore.Tools;

/// <summary>Counts launches, and on a few of them asks for a rating in the main menu until one is given.</summary>
public sealed class RateThisGame : Component
{
    private const string playerEnterGameCountDataKey = "playerEnterGameCountDataKey";
    private const string HasRatedDataKey = "HasRatedDataKey";
    private const float fadeDuration = 0.25f;
    private const float StoreDelay = 0.2f;
    private const int LowestStoreRating = 4;

    [Inject] private MainGameStates mainGameStates = null!;

    public required Button[] starsButtons;
    public required Button closeButton;
    public Color ratedStarColor, unratedStarColor;
    public required CanvasGroup canvasGroup;

    /// <summary>The address of the game's page in a store. While it is empty, a rating would open nothing, and none is asked for.</summary>
    public string storePage = "";

    private readonly Vector3 originalPosition = Vector3.Zero;
    /// <summary>
    /// currentRating drives the star colours and is zeroed by ResetRating; selectedRating keeps the
    /// last click for the delayed store step.
    /// </summary>
    private int currentRating, selectedRating;

    public int PlayerEnterGameCount
    {
        get => Preferences.GetInt(playerEnterGameCountDataKey);
        set => Preferences.SetInt(playerEnterGameCountDataKey, value);
    }

    public bool HasRated
    {
        get => Preferences.GetInt(HasRatedDataKey) == 1;
        set => Preferences.SetInt(HasRatedDataKey, value ? 1 : 0);
    }

    /// <summary>
    /// Due at 3, 5, 10, 20, 30 and so on, but not at 4 or 15. Zero would pass the remainder test
    /// too, but WhenCreated adds one before it asks.
    /// </summary>
    private bool IsDue =>
        storePage.Length > 0 && !HasRated && (PlayerEnterGameCount is 3 or 5 || PlayerEnterGameCount % 10 == 0);

    /// <summary>
    /// Adds handlers without clearing old ones, so a second call would make each click count twice.
    /// </summary>
    public void InitializeStars()
    {
        foreach (var (index, star) in starsButtons.Index()) star.Clicked += () => RateStar(index);
        ResetRating();
    }

    public void RateStar(int starIndex)
    {
        // Indexes start at 0: the star at index 3 gives a rating of 4, lights the stars 0 to 3 and
        // is enough for the store.
        currentRating = selectedRating = starIndex + 1;
        UpdateStarColors();

        // A second click while the prompt is leaving must not open the store twice.
        canvasGroup.IsInteractable = false;
        Tweens.After(this, StoreDelay, TryOpenStoreForRating);
    }

    public void UpdateStarColors()
    {
        foreach (var (index, star) in starsButtons.Index()) star.Target?.Color = index < currentRating ? ratedStarColor : unratedStarColor;
    }

    public void TryOpenStoreForRating()
    {
        if (selectedRating >= LowestStoreRating) App.OpenLink(storePage);
        // Set for low ratings as well, so a rating of 2 ends the asking without opening the store.
        HasRated = true;
        DisableRateGameScreen();
    }

    public void EnableRateGameScreen()
    {
        ResetRating();
        canvasGroup.IsInteractable = true;
        canvasGroup.ShowAtCentre();
        canvasGroup.FadeTo(1, fadeDuration);
    }

    public void DisableRateGameScreen() => canvasGroup.FadeTo(0, fadeDuration).WhenDone(Park);

    public void ResetRating()
    {
        currentRating = 0;
        UpdateStarColors();
    }

    public void ResetData() => (HasRated, PlayerEnterGameCount) = (false, 0);

    protected override void WhenCreated()
    {
        // Raised before IsDue reads it, so this launch is included: a stored 2 becomes 3 and the
        // prompt is due.
        PlayerEnterGameCount++;
        Park();
        if (IsDue) AskInMainMenu().RunFor(this);
    }

    private async FrameTask AskInMainMenu()
    {
        await Wait.Until(() => mainGameStates.CurrentStateType == typeof(MainMenuState));
        InitializeStars();
        closeButton.Clicked += DisableRateGameScreen;
        EnableRateGameScreen();
    }

    private void Park()
    {
        canvasGroup.Transform.LocalPosition = originalPosition;
        canvasGroup.Alpha = 0;
        canvasGroup.SceneObject.SetActive(false);
    }
}
