namespace Talvore.Engine;

public enum RagdollMode { Active, Kinematic, Disabled }

public enum RagdollState { Alive, Dead, Frozen }

/// <summary>
/// The jointed bodies on a character's bones. They merely follow the animation until the character is dead or toppled; then physics
/// takes over and the animator rests. Only an enabled ragdoll in <see cref="RagdollMode.Active"/> ever falls.
/// </summary>
public sealed class Ragdoll : Component
{
    /// <summary>Metres per second that a blow gives the bone it strikes, and all the others. Pellets do not add up beyond it.</summary>
    private const float StruckBoneSpeed = 4.5f, StruckBodySpeed = 1.6f;

    private const float RestingSpeed = 0.35f;

    /// <summary>The hips first, then the chest, then the rest; each with a collider on its object.</summary>
    public required RigidBody[] Bones;

    public required Animator Animator;

    private bool isSetUp, holdsAnimator;

    /// <summary>A shot or a blow has landed on a bone. Raised after the components on that bone have heard of it.</summary>
    internal event Action? Struck;

    public RagdollMode Mode { get; set { field = value; Follow(); } }

    public RagdollState State { get; set { field = value; Follow(); } }

    /// <summary>Physics moves the bones.</summary>
    public bool IsLimp { get; private set; }

    internal bool IsToppled { get; private set; }

    internal bool CanTopple => IsRunning && Mode == RagdollMode.Active && State == RagdollState.Alive;

    internal bool IsAtRest => Bones[0].Velocity.Length() < RestingSpeed && Bones[1].Velocity.Length() < RestingSpeed;

    public void Setup()
    {
        if (Bones.Length == 0) return;
        if (!isSetUp)
            foreach (var bone in Bones) bone.SceneObject.Add(new BoneListener(this, bone));
        (isSetUp, IsToppled) = (true, false);
        Follow();
    }

    internal void Topple()
    {
        IsToppled = true;
        Follow();
    }

    /// <summary>Hands the bones, as they lie, back to the animator.</summary>
    internal void Recover()
    {
        (IsToppled, holdsAnimator, Animator.Enabled) = (false, false, true);
        Follow();
    }

    protected override void WhenEnabled() => Follow();

    protected override void WhenDisabled() => Follow();

    private void Follow()
    {
        if (!isSetUp) return;
        IsToppled &= CanTopple;
        var isLimp = IsToppled || IsRunning && Mode == RagdollMode.Active && State == RagdollState.Dead;
        if (isLimp != IsLimp)
            foreach (var bone in Bones) bone.IsKinematic = !isLimp;
        IsLimp = isLimp;

        if (isLimp) (holdsAnimator, Animator.Enabled) = (true, false);
        if (isLimp || !holdsAnimator || State != RagdollState.Alive) return;
        holdsAnimator = false;
        Animator.Play(Animator.Controller.States[0].Name);
        if (Enabled) Animator.Enabled = true;
    }

    private void TakeBlow(RigidBody struck, Collision collision)
    {
        if (collision.Collider is not ({ Body.IsSwept: true } or { ReportsOverlaps: true })) return;
        Struck?.Invoke();
        if (!IsLimp) return;

        var direction = collision.RelativeVelocity.Length() > 1 ? collision.RelativeVelocity.Unit() : collision.Normal;
        if (Vector3.Dot(direction, collision.Normal) < 0) direction = -direction;
        foreach (var bone in Bones)
        {
            if (bone != struck && !IsUpright) continue;
            var missing = (bone == struck ? StruckBoneSpeed : StruckBodySpeed) - Vector3.Dot(bone.Velocity, direction);
            if (missing > 0) bone.Velocity += direction * missing;
        }
    }

    /// <summary>A body that already lies only twitches where it is hit.</summary>
    private bool IsUpright => Bones[0].Transform.Position.Y - Transform.Position.Y > 0.35f;

    private sealed class BoneListener(Ragdoll ragdoll, RigidBody bone) : Component, ICollisionEnter
    {
        public void WhenCollided(Collision collision) => ragdoll.TakeBlow(bone, collision);
    }
}
