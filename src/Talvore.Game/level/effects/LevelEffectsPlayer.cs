using Talvore.InLevel;
using Talvore.Tools;

namespace Talvore.Main;

/// <summary>Plays a list of level effects in order: at creation, when the player walks into its trigger, or when asked.</summary>
public sealed class LevelEffectsPlayer : Component
{
    public InterfaceHolder<ILevelEffect>[] levelEffects = [];
    public bool isSingleUse;

    /// <summary>Playing uses the flag up; otherwise something else does.</summary>
    public bool canSingleUseOnPlay;

    public SingleUse? singleUse;
    public bool hasTrigger;
    public Collider? trigger;
    public bool canPlayOnCreation;

    private bool IsSpent => isSingleUse && singleUse!.IsSingleUseAndAlreadyUsed();

    public void TryPlayAllEffects()
    {
        if (IsSpent) return;
        if (isSingleUse && canSingleUseOnPlay) singleUse!.TryUse();
        foreach (var holder in levelEffects)
        {
            if (holder.Value is not { } effect) return;
            effect.Play();
        }
    }

    protected override void WhenCreated()
    {
        if (IsSpent) SceneObject.SetActive(false);
        if (canPlayOnCreation) TryPlayAllEffects();
        if (hasTrigger) trigger!.WhenPlayerFirstEnters(this, TryPlayAllEffects);
    }
}
