namespace Talvore.Tools;

/// <summary>A stop of a <see cref="TransformPatrol"/>, as a local position.</summary>
public sealed class PatrolPoint
{
    /// <summary>The stop is wherever the patrol started.</summary>
    public bool useInitialPosition;

    public Vector3 initialPosition;
    public Vector3 customPosition;

    public Vector3 Position => useInitialPosition ? initialPosition : customPosition;
}
