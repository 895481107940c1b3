namespace Talvore.Engine;

/// <summary>Lets loose parts trail behind the animation: wings, a tentacle, a coat. Keep it on an object of its own.</summary>
public sealed class SpringBones : PoseModifier
{
    private const float LongestStep = 1 / 60f;

    /// <summary>Each is one joint further than a bone that swings, which is its parent. Parents first.</summary>
    public required Transform[] Tips;

    /// <summary>Pull back to the animated place, per second squared.</summary>
    public float Stiffness = 140;

    /// <summary>Per second.</summary>
    public float Damping = 11;

    public float MaxAngle = 35;

    private (Vector3 Position, Vector3 Velocity)[] weights = [];
    private bool hasSettled;

    protected override Pass When => Pass.LooseParts;

    public void Activate() => SceneObject.SetActive(true);

    public void Deactivate() => SceneObject.SetActive(false);

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        (weights, hasSettled) = (new (Vector3, Vector3)[Tips.Length], false);
    }

    protected override void Modify()
    {
        for (var i = 0; i < Tips.Length; i++)
        {
            var (bone, animated) = (Tips[i].Parent!, Tips[i].Position);
            ref var weight = ref weights[i];
            if (!hasSettled) weight.Position = animated;
            for (var left = Clock.Delta; left > 0; left -= LongestStep)
            {
                var seconds = MathF.Min(left, LongestStep);
                weight.Velocity += ((animated - weight.Position) * Stiffness - weight.Velocity * Damping) * seconds;
                weight.Position += weight.Velocity * seconds;
            }

            Turn(bone,
                Quaternion.Identity.Approach(Rotations.Between(animated - bone.Position, weight.Position - bone.Position), MaxAngle));
            weight.Position = Tips[i].Position;
        }
        hasSettled = true;
    }
}
