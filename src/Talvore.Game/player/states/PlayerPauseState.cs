using Talvore.Tools;

namespace Talvore.Player.State;

/// <summary>The world runs on behind the pause screen: the player still falls, and can still be killed.</summary>
public sealed class PlayerPauseState : AbstractPlayerBodyState
{
    private readonly PollingLoop gravityLoop = new();

    public override void Enter()
    {
        ListenToDamage();
        ReleaseHeldTouchControls();
        StandDown();
        gravityLoop.Start(fpsController.ProcessGravity);
    }

    public override void Exit()
    {
        IgnoreDamage();
        StopLoop();
        HandBackControls();
    }

    public void StopLoop() => gravityLoop.Stop();
}
