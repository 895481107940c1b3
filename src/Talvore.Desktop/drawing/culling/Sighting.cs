/*
 * Caches a renderer's bounds, rooms and probe light between frames, so that things at rest cost
 * little. Cast calls Locate on each gathering, and Shape when a pass first needs the geometry.
 */
namespace Talvore.Desktop;

/// <summary>What drawing knows of a renderer, kept from frame to frame.</summary>
internal sealed class Sighting(Renderer renderer)
{
    private const int FramesToSettle = 30;

    private RoomMap? map;
    private int? placedVersion;
    /// <summary>
    /// Starts settled, so that a renderer seen for the first time does not count as moving.
    /// </summary>
    private int stillFrames = FramesToSettle;
    private long shapedFrame = -1;
    private BakedLight? probeLight;

    public Renderer Renderer => renderer;
    public Bounds Bounds { get; private set; }
    public UInt128 Rooms { get; private set; }

    /// <summary>It bends, or it has moved of late.</summary>
    public bool IsLively => !IsRigid || stillFrames < FramesToSettle;

    /// <summary>It cannot change without its transform changing.</summary>
    private bool IsRigid => renderer is MeshRenderer;

    public static Sighting Of(Renderer renderer) => (Sighting)(renderer.DrawingState ??= new Sighting(renderer));

    /// <summary>Round the geometry of one of its slots.</summary>
    public Bounds BoundsOf(Geometry geometry) =>
        IsRigid && renderer.SharedMaterials.Count > 1 ? geometry.Made!.Bounds.Transformed(renderer.Placement) : Bounds;

    public void Locate(RoomSight sight)
    {
        var (version, areRoomsNew) = (renderer.Transform.Version, map != sight.Map);
        // Bending renderers go on every time, as their bounds can change while the transform
        // stands still.
        if (IsRigid && version == placedVersion && !areRoomsNew)
        {
            stillFrames = Math.Min(stillFrames + 1, FramesToSettle);
            return;
        }

        if (placedVersion is not null && version != placedVersion) stillFrames = 0;
        (placedVersion, map) = (version, sight.Map);
        var bounds = renderer.WorldBounds;
        // Same bounds in the same map mean the same rooms and light, so both are kept.
        if (bounds == Bounds && !areRoomsNew) return;
        (Bounds, probeLight) = (bounds, null);
        // A room set on the renderer overrides those that its bounds overlap.
        Rooms = renderer.Room is { } room ? sight.Only(room) : sight.Touching(bounds);
    }

    public void Shape(in Eye eye, long frame)
    {
        // Several passes may ask in one frame; only the first does the work.
        if (shapedFrame == frame) return;
        shapedFrame = frame;
        renderer.Shape(eye);
    }

    public BakedLight ProbeLight => probeLight ??= map?.LightAt(Bounds.Center) ?? BakedLight.None;
}
