/*
 * Steps a character through standing, lying and getting up. A blow reported by the ragdoll topples
 * it; LateFrame then counts the time until it may rise, moves this object to where the hips lie
 * and slides the bones from the fallen pose into the animation. If the ragdoll can no longer
 * topple, as on death, the cycle ends without OnRegainBalance.
 */
namespace Talvore.Engine;

/// <summary>
/// Lets a blow knock a living <see cref="Ragdoll"/> over, and gets it up again where it fell. It sits on the object that walks.
/// </summary>
public sealed class RagdollBalance : Component
{
    /// <summary>
    /// Gives 1 / 10 = 0.1 s, which ShortestBlend raises to 0.45 s. The default of 1.5 gives about
    /// 0.67 s.
    /// </summary>
    private const float UnmovedRegainPinSpeed = 10;
    private const float ShortestFall = 1.3f, LongestFall = 2.8f;

    /// <summary>The slide from the fallen pose into the animation is never quicker than this, in seconds.</summary>
    private const float ShortestBlend = 0.45f;

    public required Ragdoll Ragdoll;

    /// <summary>How quickly the animation wins the fallen body back, per second.</summary>
    public float RegainPinSpeed = 1.5f;

    public readonly BalanceEvent OnGetUpProne = new(), OnGetUpSupine = new(), OnRegainBalance = new();
    public readonly BalanceEvent OnLoseBalance = new(), OnLoseBalanceFromRagdoll = new(), OnLoseBalanceFromGetUp = new();

    private bool canCollide = true;
    private float initialRegainPinSpeed, secondsInStance;
    private Stance stance;
    private (Vector3 Position, Quaternion Rotation)[] fallenPose = [];

    private enum Stance { Standing, Down, GettingUp }

    public void DisableCollisionReaction() => (canCollide, RegainPinSpeed) = (false, UnmovedRegainPinSpeed);

    /// <summary>
    /// Returns to the speed held at creation, so a value set since then is lost.
    /// </summary>
    public void EnableCollisionReaction() => (canCollide, RegainPinSpeed) = (true, initialRegainPinSpeed);

    public void RemoveAllEvents()
    {
        BalanceEvent[] all =
            [OnGetUpProne, OnGetUpSupine, OnLoseBalance, OnLoseBalanceFromRagdoll, OnLoseBalanceFromGetUp, OnRegainBalance];
        foreach (var balanceEvent in all) balanceEvent.Clear();
    }

    protected override void WhenCreated()
    {
        initialRegainPinSpeed = RegainPinSpeed;
        Ragdoll.Struck += LoseBalance;
    }

    protected override void LateFrame()
    {
        if (stance == Stance.Standing) return;
        secondsInStance += Clock.Delta;
        if (!Ragdoll.CanTopple || stance == Stance.Down && !Ragdoll.IsToppled) stance = Stance.Standing;
        else if (stance == Stance.GettingUp) Rise();
        else if (secondsInStance > (Ragdoll.IsAtRest ? ShortestFall : LongestFall)) BeginToGetUp();
    }

    private void LoseBalance()
    {
        if (!canCollide || !IsRunning || !Ragdoll.CanTopple || Ragdoll.IsToppled) return;
        // A blow while getting up topples the body again. The stance decides which event fits, so
        // it is read before it changes.
        var how = stance == Stance.GettingUp ? OnLoseBalanceFromGetUp : OnLoseBalanceFromRagdoll;
        (stance, secondsInStance) = (Stance.Down, 0);
        // Runs inside the ragdoll's Struck event, so the bones are already limp when the same blow
        // goes on to push them.
        Ragdoll.Topple();
        OnLoseBalance.Raise(Ragdoll.Animator);
        how.Raise(Ragdoll.Animator);
    }

    private void BeginToGetUp()
    {
        var (hips, chest) = (Ragdoll.Bones[0].Transform, Ragdoll.Bones[1].Transform);
        // Kept now because moving this object would carry the hips, which are then put back here.
        // A chest that faces upward means the body lies on its back.
        var (position, rotation, isOnItsBack) = (hips.Position, hips.Rotation, chest.Forward.Y > 0);
        Ragdoll.Recover();
        // With no walkable ground within reach, the object goes to the hips themselves.
        var ground = WalkMesh.Current?.TryNearest(position, out var nearest, reach: 3) == true ? nearest : position;
        Transform.Place(ground, Rotations.Facing((chest.Position - position).Flat()));
        hips.Place(position, rotation);

        // Local places depend on where the object stands, so they are taken only after the move.
        fallenPose = [.. Ragdoll.Bones.Select(bone => (bone.Transform.LocalPosition, bone.Transform.LocalRotation))];
        (stance, secondsInStance) = (Stance.GettingUp, 0);
        (isOnItsBack ? OnGetUpSupine : OnGetUpProne).Raise(Ragdoll.Animator);
        // At zero seconds this lays the bones in the fallen pose, so the animation does not show
        // through first.
        Rise();
    }

    private void Rise()
    {
        var animated = Maths.Smooth(0, MathF.Max(1 / RegainPinSpeed, ShortestBlend), secondsInStance);
        for (var i = 0; i < fallenPose.Length && animated < 1; i++)
        {
            var bone = Ragdoll.Bones[i].Transform;
            bone.PlaceLocally(
                Vector3.Lerp(fallenPose[i].Position, bone.LocalPosition, animated),
                Rotations.Blend(fallenPose[i].Rotation, bone.LocalRotation, animated));
        }

        // Both the slide and the clip must have ended, whichever takes longer.
        if (animated < 1 || Ragdoll.Animator.NormalizedTime < 1) return;
        stance = Stance.Standing;
        OnRegainBalance.Raise(Ragdoll.Animator);
    }
}
