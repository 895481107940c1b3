namespace Talvore.UI;

/// <summary>A bar that creeps on for a long time and jumps to its end when the load is done.</summary>
public sealed class LoadingSlider : Component
{
    private const float startValue = 0.015f;
    private const float endValue = 1;

    public required Slider slider;
    public float time = 60;
    public required Curve customEase;

    private Tween? sliderTween;

    public void StartComplete()
    {
        ResetSlider();
        sliderTween = slider.ValueTo(endValue, time).WithEase(customEase);
    }

    public void ForeMoveToEnd() => StopAt(endValue);

    public void ResetSlider() => StopAt(startValue);

    private void StopAt(float value)
    {
        sliderTween?.Kill();
        slider.Value = value;
    }
}
