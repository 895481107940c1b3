/*
 * Scales a transform up from zero or down to zero, raising an event when each tween is done.
 * Either call kills both tweens first, so two never write the scale at once.
 */
namespace Talvore.Tools;

/// <summary>Grows an object out of nothing, and shrinks it away.</summary>
public sealed class BornDieSceneObjectEffect : Component
{
    public required Transform selfTransform;
    public float bornDuration = 1;
    public float dieDuration = 1;
    public bool canBornOnAwake;
    public Vector3 initialScale = Vector3.One;
    public EventList OnBornCompleteEvent = [];
    public EventList OnDieCompleteEvent = [];

    private Tween? bornTween, dieTween;

    public void Born()
    {
        dieTween?.Kill();
        // Set before the tween begins, since ScaleTo starts from the scale it then reads.
        selfTransform.LocalScale = Vector3.Zero;
        SceneObject.SetActive(true);
        bornTween?.Kill();
        bornTween = selfTransform.ScaleTo(initialScale, bornDuration).WithEase(Ease.OutBack).WhenDone(OnBornCompleteEvent.Invoke);
    }

    public void Die()
    {
        bornTween?.Kill();
        dieTween?.Kill();
        dieTween = selfTransform.ScaleTo(Vector3.Zero, dieDuration).WithEase(Ease.InBack).WhenDone(() =>
        {
            // Listeners run while the object is still active; it is switched off only afterwards.
            OnDieCompleteEvent.Invoke();
            SceneObject.SetActive(false);
        });
    }

    protected override void WhenCreated()
    {
        if (canBornOnAwake) Born();
    }
}
