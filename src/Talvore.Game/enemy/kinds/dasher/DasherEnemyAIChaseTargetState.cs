/*
 * Hunts the player until arrival leads to the hit state, while the player's shots may set off a
 * dash. A shot must pass the distance, aim and chance tests before a free side is sought. The body
 * then jumps there at once and stands for DashSeconds, after which the chase starts afresh.
 */
using Talvore.Tools;

namespace Talvore.EnemyAI.State;

/// <summary>Chases, shrugs off every hit that does not kill, and may jump out of the line of a shot.</summary>
public sealed class DasherEnemyAIChaseTargetState : DasherEnemyAIAbstractState
{
    public const string notForDashDistance = "NotForDash";
    public const string dashSound = "Dash";

    private const float DashMetres = 2, DashSeconds = 0.25f, DashLookSpeed = 55;

    public override void Enter()
    {
        behaviour.Chase(Visit);
        behaviour.TakeHits(Visit);
        behaviour.OnPlayerShoot(Visit, OnPlayerShoot);
        // Leaving within the quarter second cancels the timer, so the exit must undo the dash; it
        // also runs when no dash took place.
        Visit.AtExit(ResetAfterDash);
    }

    private void OnPlayerShoot()
    {
        var player = behaviour.PlayerInfo;
        if (behaviour.Chaser.IsDistanceAcceptableFromPlayer(notForDashDistance) || !player.IsLookingAtEnemy) return;
        if (player.IsLookingAt(behaviour.Transform) && RandomPossibilities.IsLessThan(behaviour.DashPossibility)) TryDash();
    }

    private void TryDash()
    {
        var body = behaviour.PathAgent.Transform;
        // The cross product with the up axis is level and at right angles to the line to the
        // player: an offset of (0, 0, 5) gives (5, 0, 0), cut to length 2 as (2, 0, 0).
        var sideways = Vector3.Cross(Vector3.UnitY, behaviour.PlayerInfo.PlayerParent.Position - body.Position).Unit() * DashMetres;
        if (!RandomPossibilities.IsLessThanFiftyPercent()) sideways = -sideways;
        // A failed mark is overwritten by the other side; a successful one leaves DashTransform
        // where the jump below reads it.
        if (!TryMark(body.Position, body.Position + sideways) && !TryMark(body.Position, body.Position - sideways)) return;

        behaviour.Audio.TryPlayWithSource(dashSound);
        behaviour.OnDashEvent.Invoke();
        behaviour.BodyPartsManager.DisableColliders();
        behaviour.PathAgent.CanMove = false;
        behaviour.PathAgent.DisableRotation();
        behaviour.SmoothLookAt.RunLook(behaviour.Transform, behaviour.Chaser.CurrentTarget!, DashLookSpeed);
        behaviour.Animator.DisableAnimationMotion();
        behaviour.Ragdoll.Mode = RagdollMode.Disabled;
        body.Position = behaviour.Directions.DashTransform.Position;
        Visit.After(DashSeconds, () =>
        {
            ResetAfterDash();
            behaviour.Chaser.ResetChase();
            behaviour.Chaser.SimpleChase();
        });
    }

    /// <summary>A place on the far side of a wall is no place to jump to: from there it could strike through the wall and not be hit.</summary>
    private bool TryMark(Vector3 from, Vector3 position)
    {
        var directions = behaviour.Directions;
        directions.DashTransform.Position = position;
        return directions.IsInStraightReach(from, directions.DashTransform);
    }

    private void ResetAfterDash()
    {
        behaviour.BodyPartsManager.EnableColliders();
        behaviour.SmoothLookAt.StopLook();
        behaviour.PathAgent.EnableRotation();
        behaviour.Animator.EnableAnimationMotion();
        behaviour.Ragdoll.Mode = RagdollMode.Active;
    }
}
