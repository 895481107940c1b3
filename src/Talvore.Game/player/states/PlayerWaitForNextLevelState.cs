namespace Talvore.Player.State;

/// <summary>Between one level's finish and the next one's start.</summary>
public sealed class PlayerWaitForNextLevelState : AbstractPlayerBodyState
{
    public override void Enter()
    {
        StandDown();

        // Until he is reset, he stands where he finished: somewhere in the middle of the next level, among its triggers.
        playerCollisions.DisableCollider();
    }

    public override void Exit() => HandBackControls();
}
