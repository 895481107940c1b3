/*
 * Stores the difficulty and a flag for whether one was chosen, and gives the matching damage
 * fraction. A new difficulty is stored before the event is raised, so a listener that reads
 * CurrentGameDifficulty gets the new one. The flag is separate: SetGameDifficulty leaves it alone,
 * and ChooseDifficulty sets it.
 */
using Talvore.Tools;

namespace Talvore.Main.Settings;

public sealed class GameSettingsGameDifficulty
{
    private const GameDifficulty defaultGameDifficulty = GameDifficulty.Normal;
    private const string gameDifficultyKey = "gameDifficultyKey";
    private const string IsDifficultyChosenKey = "IsDifficultyChosenKey";

    /// <summary>The fraction of every hit on the player that is added to it.</summary>
    public required SerializableDictionary<GameDifficulty, float> gameDifficultyPercentageTable;

    public event Action<GameDifficulty>? OnGameDifficultyChange;

    public GameDifficulty CurrentGameDifficulty
    {
        get
        {
            // A stored number that names no difficulty, such as 7, is read as Normal without being
            // overwritten.
            var stored = (GameDifficulty)Preferences.GetInt(gameDifficultyKey, (int)defaultGameDifficulty);
            return Enum.IsDefined(stored) ? stored : defaultGameDifficulty;
        }
        set => SetGameDifficulty(value);
    }

    public bool IsDifficultyChosen { get => Preferences.GetFlag(IsDifficultyChosenKey); set => Preferences.SetFlag(IsDifficultyChosenKey, value); }

    public void SetGameDifficulty(GameDifficulty difficulty)
    {
        Preferences.SetInt(gameDifficultyKey, (int)difficulty);
        OnGameDifficultyChange?.Invoke(difficulty);
    }

    public void ChooseDifficulty() => IsDifficultyChosen = true;

    public bool IsEasy() => CurrentGameDifficulty == GameDifficulty.Easy;

    /// <summary>
    /// Looked up afresh on each call, so a new difficulty counts from the next one. The table needs
    /// an entry for the current difficulty.
    /// </summary>
    public float GetDifficultyPercentage() => gameDifficultyPercentageTable[CurrentGameDifficulty];
}
