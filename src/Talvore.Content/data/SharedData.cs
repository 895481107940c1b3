/*
 * Hands the engine the data assets that are not tied to one level. Install names the bullet layer,
 * then registers a maker for each asset, and Register files that maker under the path that
 * DataAssetProps gives for the type. The game settings take most of their numbers and links from
 * data/settings.json by way of Table, while the other assets are written out in code.
 */
using Talvore.DataAssets;
using Talvore.DataAssets.Composition;
using Talvore.Main.Settings;
using Talvore.Tools;

namespace Talvore.Content;

/// <summary>The data assets that the whole game shares.</summary>
public static class SharedData
{
    /// <summary>
    /// Sets both LevelsCount and the keys of the presets. Campaign keeps its own array of ten
    /// levels, so a level added there needs this number raised too.
    /// </summary>
    public const int LevelCount = 10;

    public static string StorePage => Table.StorePage;

    /// <summary>
    /// A property, not a field, so each use calls ReadJson again.
    /// </summary>
    private static SettingsTable Table => typeof(SharedData).Assembly.ReadJson<SettingsTable>("data/settings.json");

    /// <summary>Puts a data asset where its <c>ImmutableValue</c> looks for it.</summary>
    public static void Register<T>(Func<T> make) where T : DataAssetLoader<T> => Addresses.Register(DataAssetProps.PathOf<T>(), make);

    public static void Install()
    {
        // The bullet layer is looked up by name, so it has no entry in LayerTable.
        LayerNames.Define(LayerMaskNamesProps.bulletLayer, Layers.Bullet);
        Register(Settings);
        Register(LayerTable);
        Register(() => new PlayerHealthSettings());
        Register(LevelSequence);
        Register(MonsterTuning.HitPoints);
        Register(() => new UIProps { ScreenFadeDuration = 0.25f, EnterLoseScreenDuration = 2.5f });
        Register(() => new OutlineProps
        {
            OutlineColor = Color.Hex(0xE8DFC8),
            OutlineMode = OutlineMode.OutlineVisible,
            OutlineWidth = 3,
            CanAddOutlineToChildren = true,
        });
    }

    private static GameSettings Settings()
    {
        // Held in a local so that one reading serves all the values below.
        var table = Table;
        return new GameSettings
        {
            externalLinks = new(table.Links),
            gravity_Y = table.Gravity,
            fpsCount = table.FramesPerSecond,
            Graphics = new GameSettingsGraphics { mainRenderPipeline = RenderPipeline.Current, shadowDistance = table.ShadowDistance },
            SettingsGameDifficulty = new GameSettingsGameDifficulty { gameDifficultyPercentageTable = new(table.ExtraDamage) },
        };
    }

    /// <summary>
    /// The presets are keyed from 1 to 10, not from 0, and each repeats its key as levelIndex.
    /// </summary>
    private static LevelProps LevelSequence() => new()
    {
        levelName = "Level_",
        LevelsCount = LevelCount,
        levelPresetsKVP =
            new(Enumerable.Range(1, LevelCount).ToDictionary(index => index, index => new LevelPreset { levelIndex = index })),
    };

    /// <summary>
    /// Only the UI layer has to go through Layers.Mask; the others are assigned as they stand.
    /// </summary>
    private static LayerMaskNamesProps LayerTable() => new()
    {
        wallLayer = Layers.Wall,
        defaultLayer = Layers.Default,
        interactableLayer = Layers.Interactable,
        groundLayer = Layers.Ground,
        playerLayer = Layers.Player,
        equipmentLayer = Layers.Equipment,
        enemyLayer = Layers.Enemy,
        enemyBoundLayer = Layers.EnemyBound,
        enemyBodyLayer = Layers.EnemyBody,
        ignoreRaycast = Layers.IgnoreRaycast,
        destructibleLayer = Layers.Destructible,
        ignoreEnemyButDefaultLayer = Layers.IgnoreEnemyButDefault,
        invisibleGroundLayer = Layers.InvisibleGround,
        deadObjectLayer = Layers.DeadObject,
        decorLayer = Layers.Decor,
        deadEnemyLayer = Layers.DeadEnemy,
        uILayer = Layers.Mask(Layers.UI),
    };

    private sealed record SettingsTable(
        float Gravity,
        int FramesPerSecond,
        int ShadowDistance,
        string StorePage,
        Dictionary<ExternalLink, string> Links,
        Dictionary<GameDifficulty, float> ExtraDamage);
}
