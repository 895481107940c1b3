namespace Talvore.Player.Observer;

/// <summary>What the level and the main flow tell the player's states, and the other way round.</summary>
public static class PlayerObserver
{
    static PlayerObserver() => Statics.OnReset(() => OnResetComplete = OnLevelFinish = OnMinigameFinish = null);

    public static event Action? OnResetComplete;
    public static event Action? OnLevelFinish;
    public static event Action? OnMinigameFinish;

    /// <summary>Whether a state would take up the level's finish now.</summary>
    public static bool IsLevelFinishAwaited => OnLevelFinish is not null;

    public static void InvokeOnResetComplete() => OnResetComplete?.Invoke();

    public static void InvokeOnLevelFinish() => OnLevelFinish?.Invoke();

    public static void InvokeOnMinigameFinish() => OnMinigameFinish?.Invoke();
}
