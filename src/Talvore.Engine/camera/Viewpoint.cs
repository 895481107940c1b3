namespace Talvore.Engine;

/// <summary>The steps in which a viewpoint works out its view.</summary>
public enum ViewStage { Body, Aim, Noise }

public record struct ViewState(Vector3 Position, Quaternion Rotation, CameraShake Shake);

/// <summary>A component beside a <see cref="Viewpoint"/> that corrects its view.</summary>
public abstract class ViewpointExtension : Component
{
    protected internal abstract void AfterStage(ViewStage stage, ref ViewState state);
}

/// <summary>A place to look from. The <see cref="CameraRig"/> blends to the one that was switched on last.</summary>
public sealed class Viewpoint : Component
{
    private static readonly List<Viewpoint> Running = [];

    static Viewpoint() => Statics.OnReset(Running.Clear);

    /// <summary>The view takes this transform's place and direction; with none, the viewpoint's own.</summary>
    public Transform? Follow { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public CameraNoise? Noise { get; init; }
    public float NoiseGain { get; set; } = 1;

    internal static Viewpoint? Latest => Running.Count > 0 ? Running[^1] : null;

    internal ViewState Look()
    {
        var source = Follow ?? Transform;
        var state = new ViewState(source.Position, Quaternion.Identity, default);
        Extend(ViewStage.Body, ref state);
        state.Rotation = source.Rotation;
        Extend(ViewStage.Aim, ref state);
        state.Shake = (Noise?.At(Clock.Time) ?? default) * NoiseGain;
        Extend(ViewStage.Noise, ref state);
        return state;
    }

    protected override void WhenEnabled() => Running.Add(this);

    protected override void WhenDisabled() => Running.Remove(this);

    private void Extend(ViewStage stage, ref ViewState state)
    {
        for (var i = 0; i < SceneObject.Components.Count; i++)
        {
            if (SceneObject.Components[i] is ViewpointExtension { Enabled: true } extension) extension.AfterStage(stage, ref state);
        }
    }
}
