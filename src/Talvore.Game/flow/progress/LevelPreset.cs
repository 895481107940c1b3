/*
 * Reads and writes one level's records through DataSaver, under keys built from the level's index.
 * Nothing is cached in the object, so each read of Position or Rotation loads the checkpoint
 * again. LevelProps holds one preset for each level and calls the save and reset methods.
 */
using Talvore.Tools;

namespace Talvore.DataAssets.Composition;

/// <summary>One level's saved records: its checkpoint and its one-time keys.</summary>
public sealed class LevelPreset
{
    private static readonly PlayerCheckpoint AtTheStart = new(default, default);

    public required int levelIndex;

    public int LevelIndex => levelIndex;
    /// <summary>
    /// Level 3 gives checkpointKey_Level_3; a changed format would leave existing saves unfound.
    /// </summary>
    public string CheckpointKey_Level_ => $"checkpointKey_Level_{levelIndex}";
    public string LevelDataKeysKey_Level_ => $"levelDataKeysKey_Level_{levelIndex}";

    public PlayerCheckpoint Checkpoint
    {
        get => DataSaver.LoadOrStore(CheckpointKey_Level_, () => AtTheStart);
        set => DataSaver.SaveAsJSON(value, CheckpointKey_Level_, showDebug: false);
    }

    public LevelDataKeys LevelDataKeys
    {
        get => DataSaver.LoadOrStore(LevelDataKeysKey_Level_, () => new LevelDataKeys([]));
        set => DataSaver.SaveAsJSON(value, LevelDataKeysKey_Level_, showDebug: false);
    }

    public Vector3 Position => Checkpoint.position.ToVector();
    public Vector3 Rotation => Checkpoint.rotation.ToVector();
    /// <summary>
    /// The default position stands for no checkpoint, so one saved at the origin also counts as
    /// initial.
    /// </summary>
    public bool IsOnInitialCheckpoint => Checkpoint.position == default;

    public void SaveCheckpoint(PlayerCheckpoint? newCheckpoint)
    {
        Checkpoint = newCheckpoint ?? AtTheStart;
        if (newCheckpoint is null) Log.Warning("Checkpoint was null force set to reset position");
    }

    public void ResetCheckpoint() => Checkpoint = AtTheStart;

    public void SaveLevelDataKeys(LevelDataKeys levelDataKeys) => LevelDataKeys = levelDataKeys;

    /// <summary>Brings the level's one-time objects back. The list of their keys stays.</summary>
    public void ResetLevelDataKeys()
    {
        // Null lists and null entries are passed over, and repeats count once: a, null, a, b with
        // only a stored deletes one key and logs 1.
        var stored = (LevelDataKeys.Keys ?? []).OfType<string>().Distinct().Where(Preferences.Has).ToList();
        stored.ForEach(Preferences.Delete);
        if (stored.Count > 0) Log.Info($"Keys of {LevelDataKeysKey_Level_} are deleted keys count {stored.Count}");
    }
}
