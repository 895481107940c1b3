/*
 * Plays a single sequence of a rest, a rise and a fall, then switches the object off; a new call
 * kills the old sequence and starts over.
 */
namespace Talvore.UI;

/// <summary>The glow that passes over the view when a syringe takes effect.</summary>
public sealed class HealScreen : Component
{
    private const float from = -0.9f, to = Veil.Hidden;
    private const float time = 0.8f, startInterval = 1;

    public required Veil image;

    private Tween? sequence;

    public void PlayOnce()
    {
        sequence?.Kill();
        image.BaseIntensity = Veil.Hidden;
        sequence = new TweenSequence(this).Rest(startInterval).Then(image.IntensityTo(from, time)).Then(image.IntensityTo(to, time))
            .ThenHide(this);
        // Must follow the assignment of the sequence, since WhenCreated switches the object off
        // when it finds none.
        this.ShowAtCentre();
    }

    protected override void WhenCreated()
    {
        Transform.LocalPosition = Vector3.Zero;
        if (sequence is null) SceneObject.SetActive(false);
    }
}
