using Talvore.Tools;

namespace Talvore.EnemyAI;

/// <summary>The chains and spears that hold the Deep boss.</summary>
public sealed class DeepBossExternalItems : Component
{
    public required DeepBossSpears spears;
    public required SceneObject[] externalItems;

    /// <summary>The pins that hold the chains to the body.</summary>
    public required RopePin[] attachments;

    /// <summary>These carry props away at the release.</summary>
    public required TransformPatrol[] toGoPatrols;

    public required TransformPatrol[] toShakePatrols;

    /// <summary>Seconds from the release until the props are hidden.</summary>
    public float disableDuration = 2;

    public void EnableExternalItemsAndSelf() => Show(true);
    public void DisableExternalItemsAndSelf() => Show(false);
    public void ShakeChains() => Array.ForEach(toShakePatrols, patrol => patrol.StartPatrol());
    public void ReleaseAndDisable() => Release().RunFor(this);

    private async FrameTask Release()
    {
        spears.ReleaseSpears();
        foreach (var pin in attachments) pin.Enabled = false;
        foreach (var patrol in toShakePatrols) patrol.StopPatrol();
        foreach (var patrol in toGoPatrols) patrol.StartPatrol();
        await Wait.Seconds(disableDuration);
        DisableExternalItemsAndSelf();
    }

    private void Show(bool isShown)
    {
        foreach (var item in externalItems) item.SetActive(isShown);
        SceneObject.SetActive(isShown);
    }
}
