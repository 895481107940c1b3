using Talvore.Mobile.InputSystem;

namespace Talvore.Mobile.UI;

/// <summary>Turns a finger's down and up into flags that can be polled.</summary>
public abstract class TouchControl : Component, IMobileInputAction, IUIMobileBase, IPointerReceiver
{
    // A pulse ends by the clock and not by a task, so every loop sees it exactly once, whatever its place in the frame.
    private long pressEndFrame, releaseEndFrame;
    private PointerEvent? finger;

    public bool IsPressed { get; set; }

    public bool WasPressedThisFrame
    {
        get => Clock.Frame < pressEndFrame;
        set => pressEndFrame = value ? long.MaxValue : 0;
    }

    public bool WasReleasedThisFrame
    {
        get => Clock.Frame < releaseEndFrame;
        set => releaseEndFrame = value ? long.MaxValue : 0;
    }

    public bool WasPerformedThisFrame { get; set; }

    public int WaitFrames { get; set; } = 2;

    private long PulseEndFrame => Clock.Frame + WaitFrames - 1;

    public void SinglePassWasPressedThisFrame() => pressEndFrame = PulseEndFrame;

    public void SinglePassWasReleasedThisFrame() => releaseEndFrame = PulseEndFrame;

    public virtual void SelfReset() => IsPressed = WasPressedThisFrame = WasReleasedThisFrame = WasPerformedThisFrame = false;

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public void PointerDown(PointerEvent pointer)
    {
        finger = pointer;
        Touched(pointer);
    }

    public void PointerUp(PointerEvent pointer)
    {
        finger = null;
        Lifted();
    }

    protected virtual void Touched(PointerEvent pointer)
    {
        IsPressed = true;
        SinglePassWasPressedThisFrame();
    }

    protected virtual void Lifted()
    {
        IsPressed = false;
        SinglePassWasReleasedThisFrame();
    }

    /// <summary>A hidden control is not told when its finger leaves, and would stay held for good.</summary>
    protected override void WhenDisabled()
    {
        if (finger is { } held && !SceneObject.IsDestroyed) PointerUp(held);
    }
}
