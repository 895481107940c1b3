namespace Talvore.Engine;

/// <summary>Takes a box out of the walk mesh while it is enabled, and follows its transform: a door, a gate.</summary>
public sealed class WalkCut : Component
{
    // Cutting takes about a millisecond, so a moving cut follows in strides, and once more when it has come to rest.
    private const float StrideMetres = 0.5f, StrideDegrees = 30;

    public Vector3 Size = Vector3.One;
    public Vector3 Center;

    private WalkMesh? mesh;
    private WalkBox cut, lastFrame;

    private WalkBox Box => new(Transform.ToWorld(Center), Size * Transform.Scale, Transform.Rotation);

    public override void DrawGuides(IGuides guides) => guides.Box(Box.Center, Box.Size, Box.Rotation, Color.Hex(0xFF6040));

    protected override void WhenEnabled() => CutInto(WalkMesh.Current);

    protected override void LateFrame()
    {
        var box = Box;
        var hasStrayed = box.Center.DistanceTo(cut.Center) > StrideMetres || box.Rotation.AngleTo(cut.Rotation) > StrideDegrees;
        if (mesh != WalkMesh.Current || hasStrayed || box == lastFrame && box != cut) CutInto(WalkMesh.Current);
        lastFrame = box;
    }

    protected override void WhenDisabled() => CutInto(null);

    private void CutInto(WalkMesh? next)
    {
        if (mesh == WalkMesh.Current) mesh?.Mend(cut);
        (mesh, cut) = (next, Box);
        mesh?.Cut(cut);
    }
}
