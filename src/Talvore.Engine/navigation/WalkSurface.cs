namespace Talvore.Engine;

/// <summary>Makes a level's mesh the one that is walked on, for as long as it is enabled.</summary>
public sealed class WalkSurface : Component
{
    private static readonly Color FaceColor = Color.Hex(0x40C0FF);

    static WalkSurface() => Statics.OnReset(() => WalkMesh.Current = null);

    public required WalkMesh Mesh { get; init; }

    public override void DrawGuides(IGuides guides)
    {
        foreach (var face in Mesh.Faces) guides.Box(face.Center, face.Size, Quaternion.Identity, FaceColor);
    }

    protected override void WhenEnabled() => WalkMesh.Current = Mesh;

    protected override void WhenDisabled()
    {
        if (WalkMesh.Current == Mesh) WalkMesh.Current = null;
    }
}
