/*
 * Deactivates the player, resets the screen effects and disables the player's input; Exit turns
 * none of it back on, so whatever follows has to bring the player back.
 */
using Talvore.InputSystem;
using Talvore.StateMachine;

namespace Talvore.Player.State;

/// <summary>There is no player while the main menu shows.</summary>
public sealed class PlayerDisabledState : AbstractPlayerGameState
{
    [Inject] private PlayerActivator playerActivator = null!;
    [Inject] private PlayerScreenEffects screenEffects = null!;
    [Inject] private PlayerInputSystem playerInputSystem = null!;

    public override void Enter()
    {
        playerActivator.Deactivate();
        screenEffects.FullHPEffect();
        playerInputSystem.Disable();
    }

    public override void Exit() { }
}
