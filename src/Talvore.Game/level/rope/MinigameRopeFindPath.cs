/*
 * Takes the puzzle from Activate to Deactivate. Activate shows it and rewinds the rope, and only
 * then does StartRun turn on the input, the weight and the check, which feeds the slider and is
 * given TryFinish. A full slider ends the run: TryFinish calls Deactivate, which stops both
 * bodies, rewinds and hides the puzzle. Both ways go through ResetRope and share one slot, so the
 * newest request decides what follows the rewind.
 */
using Talvore.Player.Observer;
using Talvore.Tools;

namespace Talvore.InLevel;

/// <summary>The rope puzzle: it is won by laying the rope against every post at once. It is hidden between runs.</summary>
public sealed class MinigameRopeFindPath : Component
{
    private const float resetTime = 0.2f;

    private readonly TaskSlot reset = new();
    private Renderer[] renderers = [];
    private Vector3 playerInitialPosition, tensorInitialPosition;
    private Tween? sliderTween;
    /// <summary>
    /// hasFinished belongs to one run and is cleared by Activate; hasWin is not cleared in this
    /// class and outlasts the runs.
    /// </summary>
    private bool hasFinished, hasWin;

    public required SceneObject parent;
    public bool isSingleUse;
    public SingleUse? singleUse;
    public required Canvas canvas;
    public required Slider slider;
    public required WrappableRopeController wrappableRopeController;
    public required RopeStrand rope;
    public required RopeSolver ropeSolver;
    public required LineRenderer lineRenderer;
    public required ParticleEffect planeParticle;
    public required WrapRopePlayer player;
    public required RopeTenser tensor;
    public required Light mainLight;
    public float sliderTransitionTime = 0.25f;

    /// <summary>Raised once in a visit at most.</summary>
    public EventList OnWin = [];

    public void Activate()
    {
        MoveSlider(0, seconds: 0);
        hasFinished = false;
        Show(true);
        ResetRope(StartRun);
    }

    public void Deactivate()
    {
        wrappableRopeController.StopRunCheck();
        player.StopMovement();
        tensor.StopMoveDown();
        // The puzzle stays in view while it rewinds. Show(false) then also turns off the solver
        // that Rewind has just turned on.
        ResetRope(() =>
        {
            wrappableRopeController.Unsubscribe();
            Show(false);
        });
    }

    /// <summary>A later reset takes over from this one, so that the puzzle is left as it was last asked to be.</summary>
    public void ResetRope(Action? OnComplete) => Rewind(OnComplete, reset.Restart()).RunFor(this);

    public void EnableAllRenderers()
    {
        SwitchRenderers(true);
        planeParticle.Play();
    }

    public void DisableAllRenderers()
    {
        SwitchRenderers(false);
        planeParticle.Stop();
    }

    protected override void WhenCreated()
    {
        if (isSingleUse && singleUse!.IsSingleUseAndAlreadyUsed())
        {
            parent.SetActive(false);
            return;
        }

        canvas.Viewer = Viewer.Main;
        (slider.Min, slider.Max, slider.Value) = (0, wrappableRopeController.wrappablesCount, 0);
        wrappableRopeController.Setup();
        tensor.Setup();
        // Read before Show(false) changes anything; each rewind returns both bodies to the
        // positions taken here.
        renderers = [.. SceneObject.SwitchedOnBelow<Renderer>()];
        (playerInitialPosition, tensorInitialPosition) = (player.Transform.Position, tensor.Transform.Position);
        Show(false);
    }

    private async FrameTask Rewind(Action? OnComplete, CancellationToken token)
    {
        // The solver stays off while the bodies jump home and the rope is reset between the two
        // waits, so OnComplete comes after 2 × 0.2 = 0.4 seconds.
        ropeSolver.Enabled = false;
        player.StopRigidbody();
        tensor.StopRigidbody();
        player.SetPositionToRigidbody(playerInitialPosition);
        tensor.SetPositionToRigidbody(tensorInitialPosition);
        await Wait.Seconds(resetTime, token);
        rope.Reset();
        await Wait.Seconds(resetTime, token);
        ropeSolver.Enabled = true;
        OnComplete?.Invoke();
    }

    private void StartRun()
    {
        wrappableRopeController.Subscribe();
        player.RunMovement();
        tensor.RunMoveDown();
        wrappableRopeController.RunCheck(count => MoveSlider(count, sliderTransitionTime), TryFinish);
    }

    private void TryFinish()
    {
        // Value is what the tween has reached and not the count itself: with 4 posts, touching the
        // fourth wins only when the 0.25-second slide gets to 4.
        if (slider.Value != slider.Max || hasFinished) return;
        PlayerObserver.InvokeOnMinigameFinish();
        Deactivate();
        // Deactivate has only begun its rewind, so the listeners run before the puzzle is hidden.
        if (!hasWin) OnWin.Invoke();
        hasWin = hasFinished = true;
    }

    private void MoveSlider(int count, float seconds)
    {
        // Two live tweens would both write the slider, so the older one is ended first.
        sliderTween?.Kill();
        sliderTween = slider.ValueTo(count, seconds);
    }

    private void Show(bool isShown)
    {
        ropeSolver.Enabled = mainLight.Enabled = isShown;
        canvas.SceneObject.SetActive(isShown);
        if (isShown) EnableAllRenderers();
        else DisableAllRenderers();
    }

    private void SwitchRenderers(bool isOn)
    {
        foreach (var renderer in renderers) renderer.Enabled = isOn;
        lineRenderer.Enabled = isOn;
    }
}
