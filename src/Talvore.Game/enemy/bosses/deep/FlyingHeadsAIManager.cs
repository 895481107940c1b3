using Talvore.Tools;

namespace Talvore.EnemyAI;

/// <summary>A group of flying heads that are revived and released together.</summary>
public sealed class FlyingHeadsAIManager : Component
{
    /// <summary>In the order of their release.</summary>
    public required FlyingHeadAIBehaviour[] flyingHeads;

    /// <summary>Off for the group of a boss, which sets it up itself.</summary>
    public bool setupAndDisableOnCreation;

    public float eachChaserAwaitTime = 1, awaitBeforeChaseTime = 1;

    private readonly TaskSlot groupChaseTokenSource = new();

    /// <summary>Those that have not spent their lives.</summary>
    private int flyingHeadsCount;

    public event Action? OnAllFlyingHeadDead;

    public void Enable() => SceneObject.SetActive(true);
    public void Disable() => SceneObject.SetActive(false);

    public void SetupAndFullDisable()
    {
        ValidateAIs();
        foreach (var head in flyingHeads)
        {
            head.Setup();
            head.FullDisable();
            head.OnDead += FlyingHeadOnDead;
        }

        flyingHeadsCount = flyingHeads.Length;
    }

    public void GroupRevive(int newLivesCount)
    {
        flyingHeadsCount = flyingHeads.Length;
        foreach (var head in flyingHeads) head.Revive(newLivesCount);
    }

    public void GroupChase() => ReleaseInTurn(groupChaseTokenSource.Restart()).RunFor(this);

    public void TryForceBlastAndFullDisableAll()
    {
        groupChaseTokenSource.Stop();
        foreach (var head in flyingHeads) head.TryForceBlastAndFullDisable();
        OnAllFlyingHeadDead?.Invoke();
    }

    /// <summary>For authoring: the group becomes the heads that are switched on under the parent, or else under this object.</summary>
    public void GetAIs(SceneObject? parent) =>
        flyingHeads = [.. (parent ?? SceneObject).AllBelow<FlyingHeadAIBehaviour>().Where(head => head.SceneObject.IsActiveSelf)];

    protected override void WhenCreated()
    {
        if (setupAndDisableOnCreation) SetupAndFullDisable();
    }

    protected override void WhenDestroyed() => groupChaseTokenSource.Stop();

    private async FrameTask ReleaseInTurn(CancellationToken token)
    {
        await Wait.Seconds(awaitBeforeChaseTime, token);
        foreach (var head in flyingHeads)
        {
            await Wait.Seconds(eachChaserAwaitTime, token);
            head.FullEnable();
            head.TryAppearAndChase();
        }
    }

    private void FlyingHeadOnDead()
    {
        if (--flyingHeadsCount <= 0) OnAllFlyingHeadDead?.Invoke();
    }

    /// <summary>A head of a group must not also look after itself. Only the first that does is named.</summary>
    private void ValidateAIs()
    {
        foreach (var head in flyingHeads)
        {
            var flag = head.SetupAndDisableHeadOnCreation ? nameof(head.SetupAndDisableHeadOnCreation)
                : head.IsSingleUse ? nameof(head.IsSingleUse)
                : head.HasTrigger ? nameof(head.HasTrigger)
                : head.HasAIActions ? nameof(head.HasAIActions)
                : null;
            if (flag is null) continue;

            Log.Error($"{head.SceneObject.Name} " + string.Format("has {0} : {1}", flag, true) + " disable it and try again");
            return;
        }
    }
}
