namespace Talvore.Engine;

/// <summary>The rooms of a level and the openings between them, in world space.</summary>
public sealed class RoomMap : Component, IHoldsAssets
{
    public const int MostRooms = 128;

    public IReadOnlyList<Room> Rooms { get; set; } = [];
    public IReadOnlyList<Portal> Portals { get; set; } = [];

    public IEnumerable<MadeAsset?> Assets => Rooms.Select(room => room.Probes);

    /// <summary>The baked light at a point, from the smallest room that holds it, else from the nearest.</summary>
    public BakedLight LightAt(Vector3 point)
    {
        LightProbes? best = null;
        var bestFit = (Distance: float.MaxValue, Size: 0f);
        for (var i = 0; i < Rooms.Count; i++)
        {
            var room = Rooms[i];
            var fit = (room.Bounds.Nearest(point).DistanceTo(point), room.Bounds.Size.LengthSquared());
            if (room.Probes is not null && fit.CompareTo(bestFit) < 0) (best, bestFit) = (room.Probes, fit);
        }
        return best?.Data.Sample(point) ?? BakedLight.None;
    }

    protected override void WhenEnabled()
    {
        if (Rooms.Count > MostRooms) throw new ContentException($"'{SceneObject.Name}' has {Rooms.Count} rooms; {MostRooms} is the most.");
        Stage.RoomMaps.Add(this);
    }

    protected override void WhenDisabled() => Stage.RoomMaps.Remove(this);
}
