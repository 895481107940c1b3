using Talvore.DataAssets;
using Talvore.Main;
using Talvore.Tools;

namespace Talvore.InLevel;

/// <summary>The root of every level: its lighting choices, its special parts, and the record of its one-time objects.</summary>
public sealed class Level : Component, IHoldsAssets, ISetsLighting
{
    [Inject] private SceneLighting sceneLighting = null!;
    [Inject] private MainReflectionProbe mainReflectionProbe = null!;

    private readonly List<SingleUse> singleUseComponents = [];
    private readonly List<string> levelDataKeys = [];
    private DistanceVisibilityController[] distanceVisibilityControllers = [];
    private int index;

    public LevelLightType lightType = LevelLightType.Night;
    public bool needMainLighting;
    public bool needMainReflectionProbe = true;

    public BookHolder? BookHolder { get; set; }
    public bool HasMinigameRopeFindPath { get; set; }
    public MinigameRopeFindPathHolder? MinigameRopeFindPathHolder { get; set; }

    /// <summary>Opens after the book has been read.</summary>
    public GateHolder? GateHolder { get; set; }

    /// <summary>None for the default sky.</summary>
    public Sky? CustomSkybox { get; set; }

    public IEnumerable<MadeAsset?> Assets => CustomSkybox?.Assets ?? [];

    bool ISetsLighting.HasMainLight => needMainLighting;
    bool ISetsLighting.HasMirror => needMainReflectionProbe;

    /// <summary>The player only walks here.</summary>
    public bool IsWatcherLevel { get; set; }

    public void Setup(int index)
    {
        this.index = index;
        mainReflectionProbe.Activate(needMainReflectionProbe);
        if (needMainLighting) sceneLighting.EnableMainLighting();
        else sceneLighting.DisableMainLighting();
        if (lightType == LevelLightType.Night) sceneLighting.AmbientColorNight();
        else sceneLighting.AmbientColorDay();
        PrepareLevel();
        RecordSingleUseKeys();
    }

    /// <summary>Starts the distance culling of the parts that are active now.</summary>
    public void PrepareLevel()
    {
        distanceVisibilityControllers = [.. SceneObject.AllBelow<DistanceVisibilityController>().Where(part => part.SceneObject.IsActive)];
        foreach (var part in distanceVisibilityControllers)
        {
            part.Setup(Viewer.Main!.Transform);
            part.RunCheckDistance();
        }
    }

    /// <summary>A designer's command: gives every one-time object a new key.</summary>
    public void FindAllSingleUseAndReset() => FindAllSingleUse().ForEach(singleUse => singleUse.GenerateUniqueID());

    /// <summary>A designer's command: marks every one-time object as used.</summary>
    public void FindAllSingleUseAndUse() => FindAllSingleUse().ForEach(singleUse => singleUse.TryUse());

    protected override void WhenDestroyed() => CancellationTokenPool.KillPoolInLevelTokens();

    private void RecordSingleUseKeys()
    {
        levelDataKeys.Clear();
        levelDataKeys.AddRange(FindAllSingleUse().Select(singleUse => singleUse.GetDataKey));
        LevelProps.ImmutableValue.SaveLevelDataKeys(index, levelDataKeys);
    }

    private List<SingleUse> FindAllSingleUse()
    {
        singleUseComponents.Clear();
        singleUseComponents.AddRange(SceneObject.AllBelow<SingleUse>().Where(singleUse => singleUse.IsSingleUse));
        return singleUseComponents;
    }
}
