namespace Talvore.Desktop;

/// <summary>All that may be drawn in this frame, sorted into the world and what is held in front of it.</summary>
internal sealed class Cast
{
    private Eye eye;
    private long frame;

    public RoomSight Sight { get; } = new();
    public List<Sighting> World { get; } = [];
    public List<Sighting> Held { get; } = [];

    public void Gather(Viewer viewer)
    {
        eye = viewer.Eye;
        frame++;
        Sight.Follow(Stage.Latest(Stage.RoomMaps));
        World.Clear();
        Held.Clear();
        foreach (var renderer in Stage.Renderers)
        {
            var layer = 1 << renderer.SceneObject.Layer;
            if ((viewer.CullingMask & layer) == 0) continue;
            var sighting = Sighting.Of(renderer);
            sighting.Locate(Sight);
            if (sighting.Bounds.IsEmpty || sighting.Bounds.Nearest(eye.Position).DistanceTo(eye.Position) > renderer.MaxDistance) continue;
            ((viewer.HeldLayers & layer) != 0 ? Held : World).Add(sighting);
        }
    }

    /// <summary>Brings its geometry up to date, once in a frame however many passes draw it.</summary>
    public Renderer Shaped(Sighting sighting)
    {
        sighting.Shape(eye, frame);
        return sighting.Renderer;
    }
}
