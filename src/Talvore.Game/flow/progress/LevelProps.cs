using Talvore.DataAssets.Composition;
using Talvore.ExtensionMethod;
using Talvore.Tools;

namespace Talvore.DataAssets;

/// <summary>The sequence of levels, numbered from 1, and how far the player has come in it.</summary>
public sealed class LevelProps : DataAssetLoader<LevelProps>
{
    private const string levelDataKey = "levelDataKey";
    private const string possibleUpdatedLevelKey = "possibleUpdatedLevelKey";
    private const int startLevelIndex = 1;

    /// <summary>A level's address is this, followed by its index.</summary>
    public required string levelName;

    public required SerializableDictionary<int, LevelPreset> levelPresetsKVP;

    private int levelEnterCount;

    public required int LevelsCount { get; set; }

    /// <summary>The highest level reached, called the stored level. A stored number that is no level counts as the first.</summary>
    public int LevelData
    {
        get
        {
            var stored = Preferences.GetInt(levelDataKey, startLevelIndex);
            return stored >= startLevelIndex && stored <= LevelsCount ? stored : startLevelIndex;
        }
        set
        {
            Preferences.SetInt(levelDataKey, Math.Min(value, LevelsCount));
            if (value < LevelsCount) return;
            Log.Info($"You achieved to max level {LevelsCount}, all levels count is {LevelsCount}");
            PossibleUpdatedLevelCount = LevelsCount + 1;
        }
    }

    /// <summary>The level to move on to when a later version of the game has more of them.</summary>
    public int PossibleUpdatedLevelCount
    {
        get => Preferences.GetInt(possibleUpdatedLevelKey, startLevelIndex);
        set => Preferences.SetInt(possibleUpdatedLevelKey, value);
    }

    public int StoredLevelIndex => LevelData;
    public int StoredPossibleUpdatedLevelCount => PossibleUpdatedLevelCount;

    /// <summary>Levels are found by address, never in a folder.</summary>
    public int MaxLevelsCountInFolder => LevelsCountInFolder();

    public int LevelsCountInFolder() => 0;

    public string LevelFullName() => LevelByIndexFullName(LevelData);

    public string LevelByIndexFullName(int index) => $"{levelName}{index}";

    public void IncrementLevelEnterCount() => levelEnterCount++;

    public void ResetLevelEnterCount() => levelEnterCount = 0;

    public bool IsLevelEnterCountIsTwoOrMore() => levelEnterCount > 1;

    public bool IsAnyLevelPassed() => LevelData > startLevelIndex;

    public bool IsFirstLevel() => LevelData == startLevelIndex;

    public bool IsLastLevel() => IsLastLevelByIndex(LevelData);

    public bool IsLastLevelByIndex(int nextLevelIndex) => nextLevelIndex >= LevelsCount;

    public void IncrementLevel(int amount) => LevelData += amount;

    /// <summary>Finishing an older level changes nothing.</summary>
    public void TryLevelUp(int currentIndex)
    {
        if (currentIndex >= LevelData) LevelData = currentIndex + 1;
    }

    public void SetLevelDataManually(int amount)
    {
        PossibleUpdatedLevelCount = startLevelIndex;
        LevelData = amount;
    }

    public void CheckLevelsStatus()
    {
        CheckIfLevelsCountIsRight();
        CheckIfLevelIndexIsSame();
    }

    /// <summary>Moves a player who reached the end of an older, shorter version on to the first new level.</summary>
    public void CheckIfLevelsCountIsRight()
    {
        if (IsLastLevel() || LevelData >= PossibleUpdatedLevelCount) return;
        LevelData = PossibleUpdatedLevelCount;
        Log.Info(
            $"LevelData: {LevelData} updated to PossibleUpdatedLevelCount: {PossibleUpdatedLevelCount}, reason is thats new level added");
        PossibleUpdatedLevelCount = startLevelIndex;
    }

    public void CheckIfLevelIndexIsSame()
    {
        foreach (var (key, preset) in levelPresetsKVP)
        {
            if (key != preset.levelIndex) Log.Error($"Level index {key} is not same with his level preset index {preset.levelIndex}");
        }
    }

    public void SaveNewCheckpointInLevel(int levelIndex, Vector3 position, Vector3 rotation) =>
        levelPresetsKVP[levelIndex].SaveCheckpoint(new PlayerCheckpoint(position.ToVector3Int(), rotation.ToVector3Int()));

    public Vector3 GetCheckpointPositionCurrentLevel(int levelIndex) => levelPresetsKVP[levelIndex].Position;

    /// <summary>Of the given level, or else of the stored one.</summary>
    public Vector3 GetCheckpointRotationCurrentLevel(int? levelIndex = null) => levelPresetsKVP[levelIndex ?? LevelData].Rotation;

    /// <inheritdoc cref="GetCheckpointRotationCurrentLevel"/>
    public bool IsOnInitialCheckpointCurrentLevel(int? levelIndex = null) => levelPresetsKVP[levelIndex ?? LevelData].IsOnInitialCheckpoint;

    public void ResetCheckpointInLevel(int index) => levelPresetsKVP[index].ResetCheckpoint();

    public void SaveLevelDataKeys(int levelIndex, IReadOnlyList<string> keys) =>
        levelPresetsKVP[levelIndex].SaveLevelDataKeys(new LevelDataKeys(keys));

    public void ResetLevelDataKeys(int levelIndex) => levelPresetsKVP[levelIndex].ResetLevelDataKeys();

    public void ResetCurrentLevelData()
    {
        ResetLevelDataKeys(LevelData);
        ResetCheckpointInLevel(LevelData);
        Log.Info($"level {LevelData} data deleted");
    }

    public void ResetLevelsData()
    {
        LevelData = startLevelIndex;
        PossibleUpdatedLevelCount = startLevelIndex;
        foreach (var (_, preset) in levelPresetsKVP)
        {
            preset.ResetCheckpoint();
            preset.ResetLevelDataKeys();
        }

        DebugColor.LogViolet($"Reset data: {Name}");
    }
}
