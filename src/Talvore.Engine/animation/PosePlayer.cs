namespace Talvore.Engine;

/// <summary>Puts clips onto the scene objects that are named like their bones, fading from one clip to the next.</summary>
internal sealed class PosePlayer
{
    private readonly Transform?[] bones;
    private readonly BonePose[] shown;
    private readonly BonePose[] outgoing;
    private AnimationClip? outgoingClip;
    private float outgoingTime, outgoingRate;
    private float fade, fadeLeft;
    private bool hasShown;

    public PosePlayer(Skeleton skeleton, Transform model)
    {
        Skeleton = skeleton;
        bones = new Transform?[skeleton.Count];
        shown = new BonePose[skeleton.Count];
        outgoing = new BonePose[skeleton.Count];
        Bind(model);
    }

    public Skeleton Skeleton { get; }

    /// <summary>The clip that is left plays on while it fades; a fade that is interrupted goes on from the pose it had reached.</summary>
    public void FadeOut(AnimationClip? clip, float normalizedTime, float playsPerSecond, float seconds)
    {
        shown.CopyTo(outgoing, 0);
        (outgoingClip, outgoingTime, outgoingRate) = (fadeLeft > 0 ? null : clip, normalizedTime, playsPerSecond);
        fade = fadeLeft = hasShown ? seconds : 0;
    }

    public void Cut() => (fadeLeft, hasShown) = (0, false);

    public void Show(AnimationClip clip, float normalizedTime, float seconds)
    {
        clip.Sample(normalizedTime, shown);
        hasShown = true;
        fadeLeft -= MathF.Min(seconds, fadeLeft);
        if (fadeLeft > 0)
        {
            outgoingClip?.Sample(outgoingTime += outgoingRate * seconds, outgoing);
            var weight = Maths.Smooth(fade, 0, fadeLeft);
            for (var i = 0; i < shown.Length; i++) shown[i] = BonePose.Blend(outgoing[i], shown[i], weight);
        }
        for (var i = 0; i < bones.Length; i++) bones[i]?.PlaceLocally(shown[i]);
    }

    private void Bind(Transform parent)
    {
        var children = parent.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.SceneObject.Has<Animator>()) continue;
            if (Skeleton.Has(child.SceneObject.Name)) bones[Skeleton.IndexOf(child.SceneObject.Name)] ??= child;
            Bind(child);
        }
    }
}
