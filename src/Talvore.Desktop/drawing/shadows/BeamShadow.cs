/*
 * Picks from the cast what stands near enough to the flashlight and within its view, then paints
 * the depth of it into a map with a single layer, as seen through ViewOf.
 */
using Silk.NET.OpenGL;

namespace Talvore.Desktop;

/// <summary>The shadow of the flashlight.</summary>
internal sealed class BeamShadow(GL gl, CasterPainter painter, Cast cast)
{
    private const float Near = 0.25f;

    /// <summary>The light is carried beside the eye, so far shadows hide behind what casts them.</summary>
    private const float FarthestCaster = 12;

    private readonly List<Sighting> casters = [];

    public ShadowMap Map { get; } = new(gl, TextureUnits.BeamShadow, layers: 1);

    public static View ViewOf(Light beam)
    {
        var place = beam.Transform;
        // The far plane is at least 1 away, so it stays beyond Near even for a light with no
        // range.
        return View.Perspective(new(place.Position, place.Right, place.Up, place.Forward), beam.SpotAngle, 1, Near,
            MathF.Max(beam.Range, 1));
    }

    public void Draw(Light beam, int pictureHeight)
    {
        var view = ViewOf(beam);
        var (frustum, origin) = (view.Frustum, view.Eye.Position);
        casters.Clear();
        foreach (var sighting in cast.World)
        {
            if (!sighting.Renderer.CastsShadow || !cast.Sight.SeesAny(sighting.Rooms) || !frustum.Touches(sighting.Bounds)) continue;
            // Measured to the nearest point of the bounds, so a long wall counts even if most of
            // it lies beyond the limit.
            if (sighting.Bounds.Nearest(origin).DistanceTo(origin) < FarthestCaster) casters.Add(sighting);
        }

        Map.Resize(pictureHeight > 400 ? 512 : 256);
        Map.Begin(0);
        painter.Paint(casters, view, drawsBacks: false);
    }
}
