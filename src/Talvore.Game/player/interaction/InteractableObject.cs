using Talvore.Audio;
using Talvore.DataAssets;
using Talvore.Tools;

namespace Talvore.Interactable;

/// <summary>Something that the player can take, or use where it stands. Its collider sits on the same object.</summary>
public sealed class InteractableObject : Component
{
    private const float OutlineWarmUpSeconds = 0.25f;

    public bool canDisableInInteraction = true;
    public bool playPickupSoundOnInteraction;
    public bool hasOutline;
    public OutlineHighlight? outline;

    /// <summary>The outline keeps its own look instead of taking the shared one.</summary>
    public bool isCustomPropertiesOutline;

    public SingleUse? singleUse;

    /// <summary>Raised just before the object switches itself off.</summary>
    public EventList OnRemoved = [];

    [Inject] private PlayerFirstPersonAudio playerFirstPersonAudio = null!;

    public event Action? OnGetInteracted;

    public required InteractableType InteractableType { get; init; }

    /// <summary>It comes into focus only from close by.</summary>
    public bool IsCloseDistance { get; set; }

    /// <summary>Looking at it is enough to take it.</summary>
    public bool IsAutoPickup { get; set; }

    /// <summary>It is used in place, not taken.</summary>
    public bool IsPrompt => InteractableType is >= InteractableType.ReadBook and <= InteractableType.Basic;

    public void InvokeOnGetInteracted()
    {
        singleUse?.TryUse();
        OnGetInteracted?.Invoke();
        if (playPickupSoundOnInteraction) playerFirstPersonAudio.PlayPickupItemAudio();
    }

    public void Enable() => SceneObject.SetActive(true);

    public void TryDisable()
    {
        if (!canDisableInInteraction) return;
        OnRemoved.Invoke();
        SceneObject.SetActive(false);
    }

    public void TryEnableOutline() => SwitchOutline(true);

    public void TryDisableOutline() => SwitchOutline(false);

    protected override void WhenCreated()
    {
        if (singleUse?.IsSingleUseAndAlreadyUsed() == true) TryDisable();
        else if (hasOutline) WarmUpOutline().RunFor(this);
    }

    private void SwitchOutline(bool isOn)
    {
        if (hasOutline) outline?.Enabled = isOn;
    }

    private async FrameTask WarmUpOutline()
    {
        TryEnableOutline();
        await Wait.Seconds(OutlineWarmUpSeconds);
        TryDisableOutline();
        if (isCustomPropertiesOutline || outline is null) return;

        var shared = OutlineProps.ImmutableValue;
        outline.OutlineColor = shared.OutlineColor;
        outline.OutlineWidth = shared.OutlineWidth;
        outline.OutlineMode = shared.OutlineMode;
        outline.CanAddOutlineToChildren = shared.CanAddOutlineToChildren;
    }
}
