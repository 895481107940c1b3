/*
 * A change puts the old item away and, in the finish handler of that animation, calls Show, which
 * swaps the item and plays the equip animation. IsEquipmentChangeInProcess spans both halves, and
 * other behaviours wait on it. The syringe takes the same road in two calls, ChangeToHeal and
 * ReturnToCurrentEquipment, with the injection between them. Death and the start of a new life
 * have their own entries, which also reset the indices that PlayUnequipAnimation uses to refuse
 * repeated requests.
 */
using Talvore.Camera;
using Talvore.DataAssets;
using Talvore.Player.Equipment;
using Talvore.Tools;
using Talvore.Mobile.InputSystem;

namespace Talvore.Player.Behaviour;

/// <summary>Changes what the arms hold, always in two animations: the old thing is put away, then the new one is shown.</summary>
public sealed class EquipUnequipBehaviour : Component
{
    public const string EquipmentStoredIndexKey = "EquipmentStoredIndexKey";

    private const int defaultEquipmentStoredIndex = (int)EquipmentType.None;
    /// <summary>
    /// Like NothingRequested, it is meant to equal no slot, so that after a death no item is
    /// refused as already shown.
    /// </summary>
    private const int NothingShown = -1;
    private const int NothingRequested = -99;

    [Inject] private PlayerEquipmentAndBehaviourHolder holder = null!;
    [Inject] private EquipmentAndArmsKeyboardSelector selector = null!;
    [Inject] private VirtualCamera virtualCamera = null!;
    [Inject] private UIMobileInput uIMobileInput = null!;

    private EquipmentType currentEquipmentType;
    private readonly TaskSlot deathWait = new();
    /// <summary>
    /// True from the start of the syringe's put-away to its finish, which tells UnequipForDead that
    /// the arms are already being emptied.
    /// </summary>
    private bool isFetchingSyringe;

    public event Action<EquipmentType>? OnCurrentEquipmentTypeChange;

    public bool IsEquipmentChangeInProcess { get; private set; }

    /// <summary>The slot of the item shown last.</summary>
    public int CurrentSelectedItemIndex { get; private set; } = NothingShown;

    /// <summary>The slot of the change in progress, or of the last one.</summary>
    public int RequestedIndex { get; private set; } = NothingRequested;

    /// <summary>What the player counts as holding; a syringe in use does not change it.</summary>
    public EquipmentType CurrentEquipmentType
    {
        get => currentEquipmentType;
        set
        {
            // An equal value raises no event and leaves the icons alone.
            if (currentEquipmentType == value) return;
            currentEquipmentType = value;
            OnCurrentEquipmentTypeChange?.Invoke(value);
            uIMobileInput.EquipmentSelector.ShowEquipmentIcon(value);
            uIMobileInput.Shoot.ShowEquipmentIcon(value);
        }
    }

    public int EquipmentStoredIndex
    {
        get => Preferences.GetInt(EquipmentStoredIndexKey, defaultEquipmentStoredIndex);
        set => Preferences.SetInt(EquipmentStoredIndexKey, value);
    }

    private static PlayerEquipmentAndArmsSettings Settings => PlayerEquipmentAndArmsSettings.ImmutableValue;

    private EquipmentAndArmsAnimator Animator => holder.EquipmentAndArmsAnimator;

    /// <summary>The saved item; the bare arms in place of one that is unknown or cannot be held.</summary>
    public EquipmentType GetEquipmentTypeFromInt()
    {
        // The cast accepts any number, so the lookup in EquipmentKVP is what catches a value that
        // stands for no item.
        var stored = (EquipmentType)EquipmentStoredIndex;
        var isItem = stored != EquipmentType.Heal && holder.EquipmentManager.EquipmentKVP.ContainsKey(stored);
        return isItem && Settings.IsEquipmentUnlockedOrDefault(stored) ? stored : EquipmentType.None;
    }

    public void SaveEquipmentStoredIndex(EquipmentType equipmentType)
    {
        // The syringe is never saved, so the saved item remains the one held before it.
        if (equipmentType != EquipmentType.Heal) EquipmentStoredIndex = (int)equipmentType;
    }

    public void SetCurrentSelectedItemIndex(int index) => CurrentSelectedItemIndex = index;

    public void EndEquipmentProcess() => IsEquipmentChangeInProcess = false;

    public void TryChangeEquipmentTo(EquipmentType equipmentType)
    {
        if (!Settings.IsEquipmentUnlockedOrDefault(equipmentType)) return;
        PlayUnequipAnimation(Settings.GetEquipmentTypeIndex(equipmentType), () => Show(equipmentType, mayIdle =>
        {
            // A requested aim leaves out only the idle; fire that is still held resumes in both
            // cases.
            if (mayIdle) holder.IdleBehaviour.PlayDelayedIdleAnimation();
            ResumeFireAfterChange().Run();
        }));
    }

    public void ChangeToArms() => PlayUnequipAnimation(Settings.Arms_Index, () => Show(EquipmentType.None, mayIdle =>
    {
        // A requested aim or a resumed run takes over the arms, and then neither the idle nor the
        // held fire is started from here.
        if (!mayIdle || TryResumeBareRun()) return;
        holder.IdleBehaviour.PlayDelayedIdleAnimation();
        ResumeFireAfterChange().Run();
    }));

    /// <summary>The change stays in progress until <see cref="ReturnToCurrentEquipment"/> has shown the old item again.</summary>
    public void ChangeToHeal(Action OnComplete)
    {
        CancelAsyncAndLoops();
        holder.ReloadBehaviour.CancelReload();
        if (IsEquipmentChangeInProcess) return;

        IsEquipmentChangeInProcess = isFetchingSyringe = true;
        Animator.AnimateUnequip();
        Animator.OnThisAnimationFinish(() =>
        {
            isFetchingSyringe = false;

            // A death during the put-away has made it his own: the item stays away, and the syringe in the pocket.
            if (PlayerHealthSettings.ImmutableValue.IsDead())
            {
                EndEquipmentProcess();
                return;
            }

            // SwapToEquipment makes the syringe the current type, so the old one is put back
            // afterwards for ReturnToCurrentEquipment to show. Both steps pass through the
            // property: with an R870 in hand, subscribers hear Heal and then R870.
            var held = CurrentEquipmentType;
            SwapToEquipment(EquipmentType.Heal);
            CurrentEquipmentType = held;
            OnComplete();
        });
    }

    public void ReturnToCurrentEquipment()
    {
        var isBare = CurrentEquipmentType == EquipmentType.None;
        CancelAsyncAndLoops();
        Show(CurrentEquipmentType, mayIdle =>
        {
            // The run is tried only with bare arms and no aim requested; if it resumes, it
            // replaces the idle.
            if (mayIdle && !(isBare && TryResumeBareRun())) holder.IdleBehaviour.PlayDelayedIdleAnimation();

            ResumeFireAfterChange().Run();
        });
    }

    public void ForceUnequipCurrentForDead() => UnequipForDead(deathWait.Restart()).Run();

    /// <summary>Shows the bare arms and then changes to the saved item, whose type is reported at once.</summary>
    public void ForceEquipToStoredEquipmentIndex(Action<EquipmentType>? OnComplete)
    {
        // Must come first: it drops the handlers of animations from before, which could otherwise
        // act on the ones started below.
        ForgetEarlierLife();
        IsEquipmentChangeInProcess = true;
        // Marks the arms as shown and requested, so the saved item, having another slot, gets past
        // the check in PlayUnequipAnimation.
        RequestedIndex = CurrentSelectedItemIndex = Settings.Arms_Index;
        StopEverything();
        holder.RunBehaviour.DeactivateRun();
        holder.JumpBehaviour.DeactivateJump();
        // Saving the bare arms here would overwrite the stored item, which is read only
        // afterwards.
        SwapToUnarmed(storeCurrentEquipmentType: false);

        var stored = GetEquipmentTypeFromInt();
        PlayEquipAnimation(() =>
        {
            // This same finish also ends the put-away below, and that change has its show still to come.
            IsEquipmentChangeInProcess = RequestedIndex != Settings.Arms_Index;
            holder.IdleBehaviour.PlayIdleAnimation();
        });
        // Moves RequestedIndex to the item's slot before the handler above runs, which is how that
        // handler knows a second change is under way.
        if (stored != EquipmentType.None) TryChangeEquipmentTo(stored);
        // Written past the property, so no event is raised here; the caller learns the type
        // through OnComplete, and the later swap finds it already set.
        currentEquipmentType = stored;
        OnComplete?.Invoke(stored);
    }

    /// <summary>
    /// Three cases: an injection is broken off, a syringe being fetched is left to the handler in
    /// ChangeToHeal, and anything else is put away here.
    /// </summary>
    private async FrameTask UnequipForDead(CancellationToken token)
    {
        if (holder.HealBehaviour.IsHealActive)
        {
            holder.HealBehaviour.CancelHeal();
        }
        else if (!isFetchingSyringe)
        {
            // An ordinary change may finish first, since its handler would otherwise show an item
            // after the arms were emptied.
            if (IsEquipmentChangeInProcess) await Wait.Until(() => !IsEquipmentChangeInProcess, token);
            StopEverything();
            Animator.AnimateUnequip();
        }
        (CurrentSelectedItemIndex, RequestedIndex) = (NothingShown, NothingRequested);
    }

    /// <summary>An item asked for during a show may be swapped in at that same finish: fire resumes with whatever is held after it.</summary>
    private async FrameTask ResumeFireAfterChange()
    {
        // Waits at least one frame, so that the other handlers of the same finish can begin a new
        // change before the flag is read.
        do await Wait.Frame();
        while (IsEquipmentChangeInProcess);
        holder.HitBehaviour.PlayHitIfPressedHitButton();
    }

    private void ForgetEarlierLife()
    {
        isFetchingSyringe = false;
        deathWait.Stop();
        Animator.ForgetPendingHandlers();
        if (holder.HealBehaviour.IsHealActive) holder.HealBehaviour.CancelHeal();
    }

    private void CancelAsyncAndLoops()
    {
        holder.IdleBehaviour.CancelDelayedIdle();
        holder.HitBehaviour.CancelAllHitProcess();
    }

    private void CancelReloadIfIsOnProcess()
    {
        if (holder.IsReloadInProcess) holder.ReloadBehaviour.CancelReload();
    }

    private void StopEverything()
    {
        CancelAsyncAndLoops();
        CancelReloadIfIsOnProcess();
    }

    private void PlayUnequipAnimation(int index, Action OnComplete)
    {
        // Refuses the slot shown and the slot already asked for. Going from 1 to 2, a second
        // request for 2 is dropped, and so is 1 until the put-away ends, while 3 goes through.
        if (index == CurrentSelectedItemIndex || index == RequestedIndex) return;
        selector.SetSelectorIndex(index);
        // Fire loops and reloads would otherwise start animations of their own over the put-away.
        StopEverything();
        (IsEquipmentChangeInProcess, RequestedIndex) = (true, index);
        Animator.AnimateUnequip();
        Animator.OnThisAnimationFinish(() =>
        {
            // Set at the finish and not at the request, because until then the old item is still
            // in view.
            CurrentSelectedItemIndex = index;
            OnComplete();
        });
    }

    private void PlayEquipAnimation(Action OnComplete)
    {
        Animator.AnimateEquip();
        Animator.OnThisAnimationFinish(() =>
        {
            // Lowered before the callback, so that an idle or attack started there finds no change
            // in progress; ForceEquipToStoredEquipmentIndex relies on this order to raise it
            // again.
            EndEquipmentProcess();
            OnComplete();
        });
    }

    /// <param name="whenShown">Is told whether the delayed idle may follow.</param>
    private void Show(EquipmentType equipmentType, Action<bool> whenShown)
    {
        // Raised here too, so that the show counts as a change whichever path led to it.
        IsEquipmentChangeInProcess = true;
        if (equipmentType == EquipmentType.None) SwapToUnarmed(storeCurrentEquipmentType: true);
        else SwapToEquipment(equipmentType);
        // Settled as the show begins and handed to the callback at its finish.
        var mayIdle = ProcessAimRequest();
        TranslateToRunIfRunActive();
        PlayEquipAnimation(() => whenShown(mayIdle));
    }

    private void SwapToEquipment(EquipmentType equipmentType)
    {
        var manager = holder.EquipmentManager;
        manager.Enable();
        manager.ActivateEquipment(equipmentType);
        CurrentEquipmentType = equipmentType;
        SaveEquipmentStoredIndex(equipmentType);
        virtualCamera.ChangeMovementNoise(Settings.GetEquipmentData(equipmentType).CameraAmplitudeGain);
        holder.Arms.SwapAnimator(manager.GetEquipment(equipmentType).ArmRuntimeAnimatorController);
        // Comes last, when the manager and the arms both hold the new item.
        holder.PassOnCurrentEquipment();
    }

    private void SwapToUnarmed(bool storeCurrentEquipmentType)
    {
        holder.EquipmentManager.Disable();
        holder.EquipmentManager.EmptyCurrentEquipment();
        CurrentEquipmentType = EquipmentType.None;
        virtualCamera.ChangeMovementNoise(1);
        if (storeCurrentEquipmentType) SaveEquipmentStoredIndex(EquipmentType.None);
        holder.Arms.SwapAnimatorToUnarmed();
        holder.PassOnCurrentEquipment();
    }

    /// <returns>Whether the delayed idle may follow.</returns>
    private bool ProcessAimRequest()
    {
        if (holder.IsAimRequested)
        {
            // Only an aim already in place is posed again; a request still waiting for this change
            // to end poses the arms itself.
            if (holder.IsAimActive) holder.EquipmentAndArmsParent.TranslateToAim();
            return false;
        }
        holder.AimBehaviour.CancelAimIdle();
        holder.EquipmentAndArmsParent.ResetAfterAim();
        return true;
    }

    private void TranslateToRunIfRunActive()
    {
        if (holder.IsRunActive) holder.EquipmentAndArmsParent.TranslateToRun();
    }

    private bool TryResumeBareRun()
    {
        if (!holder.IsRunActive) return false;
        // The offset of the run pose is taken off before PlayRun starts the run afresh for bare
        // arms.
        holder.EquipmentAndArmsParent.ResetAfterRun();
        holder.RunBehaviour.PlayRun();
        return true;
    }
}
