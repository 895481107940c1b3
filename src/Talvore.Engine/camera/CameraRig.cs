namespace Talvore.Engine;

public readonly record struct CameraBlend(Ease Style, float Seconds);

/// <summary>Moves its object to the view of the current <see cref="Viewpoint"/>, shaken by impulses. With none, it rests.</summary>
public sealed class CameraRig : Component
{
    private const int AfterLimbs = 100;

    private static readonly Roster<CameraRig> Rigs = new();

    /// <summary>The viewpoints being left, with their shares at the last switch. They stay live, so no blend lags a turn.</summary>
    private readonly List<(Viewpoint Viewpoint, float Share)> leaving = [];

    private CameraBlend blend;
    private float blendTime;

    static CameraRig()
    {
        FrameLoop.Hook(FrameStage.Late, MoveAll, AfterLimbs);
        Statics.OnReset(Rigs.Clear);
    }

    /// <summary>Raised each frame in which the rig has placed the view, for whatever must keep exact step with it.</summary>
    public event Action? Placed;

    /// <summary>How the next switch blends.</summary>
    public CameraBlend DefaultBlend { get; set; } = new(Ease.InOutQuad, 0.5f);

    public Viewpoint? Current { get; private set; }

    /// <summary>What noise and impulses add to the view in this frame.</summary>
    public CameraShake Shake { get; private set; }

    private float Progress => leaving.Count == 0 || blendTime >= blend.Seconds ? 1 : blend.Style.At(blendTime / blend.Seconds);

    protected override void WhenEnabled() => Rigs.Add(this);

    protected override void WhenDisabled() => Rigs.Remove(this);

    private static void MoveAll()
    {
        foreach (var rig in Rigs) rig.Move();
    }

    private void Move()
    {
        if (Viewpoint.Latest != Current) SwitchTo(Viewpoint.Latest);
        if (Current is null) return;
        blendTime += Clock.Delta;
        if (blendTime >= blend.Seconds) leaving.Clear();

        var view = Current.Look();
        var (progress, fieldOfView) = (Progress, Current.FieldOfView);
        var mixed = progress;
        foreach (var (viewpoint, share) in leaving)
        {
            var weight = share * (1 - progress);
            if (weight <= 0) continue;
            mixed += weight;
            view = Mix(view, viewpoint.Look(), weight / mixed);
            fieldOfView = float.Lerp(fieldOfView, viewpoint.FieldOfView, weight / mixed);
        }

        SceneObject.Find<Viewer>()?.FieldOfView = fieldOfView;
        Shake = view.Shake + CameraImpulses.At(view.Position);
        Transform.Place(view.Position + Shake.Shift.Rotated(view.Rotation), view.Rotation * Rotations.Euler(Shake.Turn));
        Placed?.Invoke();
    }

    private static ViewState Mix(ViewState a, ViewState b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Rotations.Blend(a.Rotation, b.Rotation, t), a.Shake * (1 - t) + b.Shake * t);

    private void SwitchTo(Viewpoint? next)
    {
        const float Faint = 0.001f;
        var progress = Progress;
        for (var i = 0; i < leaving.Count; i++) leaving[i] = leaving[i] with { Share = leaving[i].Share * (1 - progress) };
        if (Current is not null) leaving.Add((Current, progress));
        leaving.RemoveAll(static old => old.Share < Faint);
        if (next is null) leaving.Clear();
        (Current, blend, blendTime) = (next, DefaultBlend, 0);
    }
}
