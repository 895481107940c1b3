namespace Talvore.Editor;

public sealed class SlowMoToggle : Component
{
    public float slowMoTimeScale = 0.2f;
    public float normalFixedDeltaTime = 0.01f;

    private bool isSlowMo;

    /// <summary>The fixed step shrinks with the time scale, so that physics stays smooth.</summary>
    public void ToggleSlowMo()
    {
        isSlowMo = !isSlowMo;
        Clock.Scale = isSlowMo ? slowMoTimeScale : 1;
        Clock.FixedDelta = normalFixedDeltaTime * Clock.Scale;
    }
}
