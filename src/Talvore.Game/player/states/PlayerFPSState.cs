/*
 * Runs normal play. Enter subscribes to damage, movement, aiming, the hands and the level, then
 * starts the roaming loops; Exit removes the subscriptions and stops the loops. Each frame moves
 * the player through the base class, then reads the equipment keys and the interaction, and last
 * the inventory key that opens the item wheel. The handlers for the hands pair an action with the
 * health and ammo counter: FlashCounter lets it close by itself, and HoldCounter keeps it open
 * during an aim. The level's book and rope puzzle lead to states of their own.
 */
using Talvore.Camera;
using Talvore.DataAssets;
using Talvore.InLevel;
using Talvore.Interactable;
using Talvore.Main;
using Talvore.Player.Equipment;

namespace Talvore.Player.State;

/// <summary>Normal play.</summary>
public sealed class PlayerFPSState : AbstractPlayerRoamingState
{
    /// <summary>Where items share a slot, the earlier one wins.</summary>
    private static readonly EquipmentType[] Weapons =
    [
        EquipmentType.CombatKnife, EquipmentType.M1911, EquipmentType.R870, EquipmentType.Revolver,
        EquipmentType.AKM, EquipmentType.HuntingRifle, EquipmentType.Double,
    ];

    [Inject] private PlayerInteraction interaction = null!;
    [Inject] private EquipmentAndArmsKeyboardSelector selector = null!;
    [Inject] private LevelHolder levelHolder = null!;

    /// <summary>
    /// Remembered by ListenToLevel, so that IgnoreLevel unsubscribes from the same objects even if
    /// levelHolder has moved on to another level.
    /// </summary>
    private BookHolder? book;
    private MinigameRopeFindPathHolder? ropePuzzle;

    protected override Action OnPoisonEffect => FlashCounter;

    public override void Enter()
    {
        gameCursor.HideCursorAndCloseLoop();
        ListenToDamage();
        ListenToMovement();
        ListenToAiming();
        ListenToHands();
        ListenToLevel();
        flashlight.RunDetection();
        FlashCounter();
        uIMobileInput.TryShowForFPS();
        // Comes after the subscriptions because the first pass may already switch states and so
        // run Exit, which must find them in place; made later, they would outlive the state.
        StartRoaming();

        // Poison runs on over the book and the rope, where nobody listens for a death.
        if (Health.IsDead()) OnPlayerDead();
    }

    public override void Exit()
    {
        IgnoreDamage();
        IgnoreMovement();
        IgnoreAiming();
        IgnoreHands();
        IgnoreLevel();
        StopRoaming();
    }

    protected override void ProcessFrame()
    {
        base.ProcessFrame();
        selector.DetectKeyboardInput();
        interaction.TryTakeInteractable();
        interaction.TryShowInteractable();
        interaction.TryPromptInteractable();
        // A step above may have led elsewhere, for instance by taking something that opens another
        // state; without IsCurrent the wheel would then open on top of it.
        if (IsCurrent && playerInputSystem.InventoryInputAction.WasPressedThisFrame) playerGameStates.EnterState<PlayerItemWheelState>();
    }

    /// <summary>
    /// The counter opens before the base call: if the damage kills and this state is left,
    /// StopRoaming closes the counter again, whereas opened afterwards it would stay up.
    /// </summary>
    protected override void OnGetDamage(int value)
    {
        FlashCounter();
        base.OnGetDamage(value);
    }

    protected override void OnAim(VirtualCameraType camera)
    {
        HoldCounter();
        base.OnAim(camera);
    }

    /// <summary>
    /// Opens the counter anew with automatic closing, which ends the hold that OnAim began.
    /// </summary>
    protected override void OnAimLeave()
    {
        FlashCounter();
        base.OnAimLeave();
    }

    /// <summary>
    /// Standing and walking share a handler, and so do the two aimed hits, but each event still
    /// needs its own removal in IgnoreHands.
    /// </summary>
    private void ListenToHands()
    {
        fpsController.OnHitIdle += OnHit;
        fpsController.OnHitWalk += OnHit;
        fpsController.OnHitAimIdle += OnAimHit;
        fpsController.OnHitAimWalk += OnAimHit;
        fpsController.OnHitFinish += holder.HitBehaviour.FinishHit;
        fpsController.OnReload += OnReload;
        fpsController.OnAimReload += OnAimReload;
        fpsController.OnHeal += OnHeal;
        interaction.OnInteractableTake += OnInteractableTake;
        selector.OnSelectorEquipmentIndex += OnSelectorEquipmentIndex;
        holder.EquipUnequipBehaviour.OnCurrentEquipmentTypeChange += healthAndAmmoCountUI.OnEquipmentTypeChange;
    }

    private void IgnoreHands()
    {
        fpsController.OnHitIdle -= OnHit;
        fpsController.OnHitWalk -= OnHit;
        fpsController.OnHitAimIdle -= OnAimHit;
        fpsController.OnHitAimWalk -= OnAimHit;
        fpsController.OnHitFinish -= holder.HitBehaviour.FinishHit;
        fpsController.OnReload -= OnReload;
        fpsController.OnAimReload -= OnAimReload;
        fpsController.OnHeal -= OnHeal;
        interaction.OnInteractableTake -= OnInteractableTake;
        selector.OnSelectorEquipmentIndex -= OnSelectorEquipmentIndex;
        holder.EquipUnequipBehaviour.OnCurrentEquipmentTypeChange -= healthAndAmmoCountUI.OnEquipmentTypeChange;
    }

    private void ListenToLevel()
    {
        var level = levelHolder.Level;
        book = level?.BookHolder;
        // With no level the comparison is null == true, which is false, so the puzzle stays null
        // and the subscription below is skipped. The flag is asked before the holder is read.
        ropePuzzle = level?.HasMinigameRopeFindPath == true ? level.MinigameRopeFindPathHolder : null;
        book?.OnBookRead += playerGameStates.EnterState<PlayerReadBookState>;
        ropePuzzle?.OnEnter += playerGameStates.EnterState<PlayerMinigameRopeFindPathState>;
    }

    private void IgnoreLevel()
    {
        book?.OnBookRead -= playerGameStates.EnterState<PlayerReadBookState>;
        ropePuzzle?.OnEnter -= playerGameStates.EnterState<PlayerMinigameRopeFindPathState>;
        (book, ropePuzzle) = (null, null);
    }

    private void FlashCounter() => healthAndAmmoCountUI.Open(autoCloseAfter: true, showSyringe: false);

    private void HoldCounter() => healthAndAmmoCountUI.Open(autoCloseAfter: false, showSyringe: false);

    private void OnHit()
    {
        FlashCounter();
        holder.HitBehaviour.PlayHit();
    }

    private void OnAimHit()
    {
        HoldCounter();
        holder.HitBehaviour.PlayAimHit();
    }

    private void OnReload()
    {
        FlashCounter();
        holder.ReloadBehaviour.PlayReload();
    }

    private void OnAimReload()
    {
        HoldCounter();
        holder.ReloadBehaviour.PlayReload();
    }

    private void OnHeal()
    {
        healthAndAmmoCountUI.Open(autoCloseAfter: true, showSyringe: true);
        holder.HealBehaviour.TryHeal();
    }

    private void OnInteractableTake(InteractableType type) =>
        healthAndAmmoCountUI.Open(autoCloseAfter: true, showSyringe: type == InteractableType.Heal);

    /// <summary>
    /// Arms and healing are tested before the weapons, so they win a shared slot. If CombatKnife
    /// and M1911 both had slot 2, index 2 would give weapon 0, the knife, which is why 0 counts as
    /// found. An index that matches nothing gives -1: the counter flashes and the hands stay as
    /// they are.
    /// </summary>
    private void OnSelectorEquipmentIndex(int index)
    {
        FlashCounter();
        var slots = PlayerEquipmentAndArmsSettings.ImmutableValue;
        var weapon = Array.FindIndex(Weapons, type => slots.GetEquipmentTypeIndex(type) == index);
        if (index == slots.Arms_Index) holder.EquipUnequipBehaviour.ChangeToArms();
        else if (index == slots.GetEquipmentTypeIndex(EquipmentType.Heal)) holder.HealBehaviour.TryHeal();
        else if (weapon >= 0) holder.EquipUnequipBehaviour.TryChangeEquipmentTo(Weapons[weapon]);
    }
}
