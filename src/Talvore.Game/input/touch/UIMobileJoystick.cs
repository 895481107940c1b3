/*
 * Turns a finger's place in the container into OutputPosition and moves the knob to match. A touch
 * and a drag both go through OnDrag, which scales and clamps the point, deflects the stick, and
 * then measures the knob's distance to decide whether the run button is held. Lifted lets go of
 * run but leaves the stick deflected until a delayed task centres it. The two run flags are
 * opposites and change together.
 */
namespace Talvore.Mobile.UI;

/// <summary>The movement stick. Pushed to its rim, it also holds the run button.</summary>
public sealed class UIMobileJoystick : TouchControl, IDragReceiver
{
    /// <summary>A finger 0.4 of the container's size from its pivot is at full deflection.</summary>
    public const float DeflectionPerSize = 2.5f;

    public required UIMobileButtonBasic runButton;
    public required CanvasRect containerRect;
    public required CanvasRect handleRect;
    public Vector2 FinalMobileLookLerp;
    public float FinalMobileLookLerpTime = 30;

    /// <summary>The knob's travel, in canvas units.</summary>
    public float joystickRange = 230;

    /// <summary>The knob's distance at which the rim begins.</summary>
    public float moveFastLimit = 228;

    /// <summary>
    /// True while the next change to report is reaching the rim, false while it is leaving it. Run
    /// thus gets one press and one release per visit, however many drags arrive in between.
    /// </summary>
    private bool singlePressOnFastMove = true;
    private bool wasRunActivated;

    /// <summary>Inside the unit disc.</summary>
    public Vector2 OutputPosition { get; private set; }

    public Vector2 RectAnchoredPosition => handleRect.AnchoredPosition;

    public float HandleRectMagnitude => RectAnchoredPosition.Length();

    public static Vector2 ClampValuesToMagnitude(Vector2 point) => point.LengthSquared() > 1 ? point.Unit() : point;

    /// <summary>
    /// In a container 500 wide, a finger 100 to the right of the pivot gives 100 / 500 * 2.5 = 0.5.
    /// </summary>
    public Vector2 ApplySizeDelta(Vector2 point) => point / containerRect.SizeDelta * DeflectionPerSize;

    public void Setup() => UpdateHandleRectPosition(Vector2.Zero);

    public void UpdateHandleRectPosition(Vector2 position) => handleRect.AnchoredPosition = position;

    public void OutputPointerEventValue(Vector2 value) => OutputPosition = value;

    public void OnDrag(PointerEvent pointer)
    {
        WasPerformedThisFrame = true;
        Deflect(ClampValuesToMagnitude(ApplySizeDelta(containerRect.ScreenToLocal(pointer.Position))));

        // With the default limits the rim begins at 228 / 230, a deflection of about 0.991.
        // Deflect has to run first, because the knob's new position is what is measured.
        var isOnRim = HandleRectMagnitude >= moveFastLimit;
        runButton.Press(isOnRim);
        if (isOnRim != singlePressOnFastMove) return;
        (singlePressOnFastMove, wasRunActivated) = (!isOnRim, isOnRim);
        if (isOnRim) runButton.SinglePassWasPressedThisFrame();
        else runButton.SinglePassWasReleasedThisFrame();
    }

    public override void SelfReset()
    {
        base.SelfReset();
        (singlePressOnFastMove, wasRunActivated) = (true, false);
        UpdateHandleRectPosition(Vector2.Zero);
    }

    void IDragReceiver.Dragged(PointerEvent pointer) => OnDrag(pointer);

    protected override void Touched(PointerEvent pointer)
    {
        OnDrag(pointer);
        base.Touched(pointer);
    }

    protected override void Lifted()
    {
        if (wasRunActivated)
        {
            runButton.SinglePassWasReleasedThisFrame();
            runButton.Press(false);
        }

        (singlePressOnFastMove, wasRunActivated) = (true, false);
        WasPressedThisFrame = WasPerformedThisFrame = false;
        base.Lifted();
        CentreAfterReleasePulse().RunFor(this);
    }

    private async FrameTask CentreAfterReleasePulse()
    {
        await Wait.Frames(WaitFrames - 1);
        // A finger that has come back during the wait keeps its own deflection.
        if (!IsPressed) Deflect(Vector2.Zero);
    }

    private void Deflect(Vector2 deflection)
    {
        OutputPointerEventValue(deflection);
        UpdateHandleRectPosition(deflection * joystickRange);
    }
}
