/*
 * Draws the durations and the peak anew at each activation and plays them as one tween that loops
 * back and forth. The loop and the fade that ends it share one field, so each kills the other
 * before it starts and a single tween drives the intensity.
 */
namespace Talvore.UI;

/// <summary>The blood that pulses at the edges of the view while the player is badly hurt.</summary>
public sealed class DamageScreen : Component
{
    private const float from = -0.8f, to1 = -0.68f, to2 = -0.64f;
    private const float time1 = 0.6f, time2 = 0.4f;
    private const float FadeBackSeconds = 0.5f;

    public required Veil image;

    private Tween? sequence;

    public void Activate()
    {
        image.BaseIntensity = Veil.Hidden;
        this.ShowAtCentre();
        sequence?.Kill();
        var dice = Dice.Shared;
        var (riseSeconds, peak, peakSeconds) = (dice.Range(time2, time1), dice.Range(to1, to2), dice.Range(time2, time1));
        // The value runs linearly to the total within that same total, so Show receives elapsed
        // seconds. With legs of 0.5 and 0.4, a time of 0.7 is halfway through the second, before
        // easing.
        sequence = Tweens.Between(this, 0, riseSeconds + peakSeconds, riseSeconds + peakSeconds, Show)
            .WithEase(Ease.Linear).Looping(kind: LoopKind.BackAndForth);

        void Show(float time) => image.BaseIntensity = time < riseSeconds
            ? float.Lerp(Veil.Hidden, from, Ease.OutQuad.At(time / riseSeconds))
            : float.Lerp(from, peak, Ease.OutQuad.At((time - riseSeconds) / peakSeconds));
    }

    public void Deactivate()
    {
        sequence?.Kill();
        sequence = image.IntensityTo(Veil.Hidden, FadeBackSeconds).ThenHide(this);
    }

    protected override void WhenCreated() => Transform.LocalPosition = Vector3.Zero;
}
