namespace Talvore.Desktop;

internal readonly record struct DrawItem(Sighting Sighting, Material Material, Geometry Geometry, int Order, float Depth);

/// <summary>The material slots that one view draws, in the order to draw them.</summary>
internal sealed class DrawList(Cast cast)
{
    private static readonly Comparison<DrawItem> InOrder = (a, b) =>
        a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Depth.CompareTo(b.Depth);

    /// <summary>Near to far, so that hidden pixels are never shaded.</summary>
    public List<DrawItem> Solid { get; } = [];

    /// <summary>Far to near.</summary>
    public List<DrawItem> Blended { get; } = [];

    /// <param name="sight">Without it, nothing is culled.</param>
    public void Fill(List<Sighting> sightings, Vector3 eye, RoomSight? sight)
    {
        Solid.Clear();
        Blended.Clear();
        foreach (var sighting in sightings)
        {
            if (sight?.Shows(sighting.Rooms, sighting.Bounds) == false) continue;
            var renderer = cast.Shaped(sighting);
            var materials = renderer.SharedMaterials;
            for (var slot = 0; slot < materials.Count; slot++)
            {
                var (material, geometry) = (materials[slot], renderer.GeometryOf(slot));
                if (material.Dissolve >= 1 || geometry.Live?.Indices.IsEmpty == true || (!material.IsSolid && renderer.Tint.A <= 0))
                {
                    continue;
                }
                var bounds = sighting.BoundsOf(geometry);
                if (bounds.IsEmpty || sight?.Shows(sighting.Rooms, bounds) == false) continue;

                // By the far side, so that the furniture comes before the room round it. The slot breaks ties.
                var distance = bounds.Center.DistanceTo(eye);
                if (material.IsSolid) Solid.Add(new(sighting, material, geometry, 0, distance + bounds.Size.Length() / 2));
                else Blended.Add(new(sighting, material, geometry, renderer.SortOrder, slot * 1e-3f - distance));
            }
        }

        Solid.Sort(InOrder);
        Blended.Sort(InOrder);
    }
}
