namespace Talvore.Player.State;

/// <summary>Between one level's finish and the next one's start.</summary>
public sealed class PlayerWaitForNextLevelState : AbstractPlayerBodyState
{
    public override void Enter() => StandDown();

    public override void Exit() => HandBackControls();
}
