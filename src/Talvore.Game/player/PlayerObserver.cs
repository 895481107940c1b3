namespace Talvore.Player.Observer;

/// <summary>Events between the player's states and the rest of the game. Only the current state listens.</summary>
public static class PlayerObserver
{
    static PlayerObserver() => Statics.OnReset(() => OnResetComplete = OnLevelFinish = OnMinigameFinish = null);

    public static event Action? OnResetComplete;
    public static event Action? OnLevelFinish;
    public static event Action? OnMinigameFinish;

    /// <summary>Whether the finish would be taken up now.</summary>
    public static bool IsLevelFinishAwaited => OnLevelFinish is not null;

    public static void InvokeOnResetComplete() => OnResetComplete?.Invoke();

    public static void InvokeOnLevelFinish() => OnLevelFinish?.Invoke();

    public static void InvokeOnMinigameFinish() => OnMinigameFinish?.Invoke();
}
