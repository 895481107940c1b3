using Silk.NET.OpenGL;

namespace Talvore.Desktop;

/// <summary>
/// The shadows of the main light: squares of growing size round the eye. They do not depend on where it looks, so one is drawn
/// again only when the eye has left its middle or something in it has changed.
/// </summary>
internal sealed class SunCascades(GL gl, CasterPainter painter, Cast cast)
{
    private const int Most = 4;

    /// <summary>Depth is measured from the world's origin, this far each way, so that all cascades share it.</summary>
    public const float HalfDepth = 500;

    /// <summary>What moves casts its shadow only into cascades up to this radius.</summary>
    private const float LivelyRadius = 15;

    /// <summary>A cascade moves in steps of this share of its radius, which is a whole number of texels.</summary>
    private const float Step = 0.25f;

    private static readonly float[][] RadiiByCount = [[30], [11, 48], [8, 22, 60], [6, 14, 32, 80]];

    private readonly List<Sighting> still = [], lively = [];
    private readonly (int Layout, int Content)[] drawn = new (int, int)[Most], drawnStill = new (int, int)[Most];
    private int turn;

    public ShadowMap Map { get; } = new(gl, TextureUnits.SunShadow, Most);

    /// <summary>
    /// What stands still in the cascades that take what moves. Each time something moves there, its layer is copied and only what
    /// moves is drawn over it, since the walls round a fight hold far more triangles than the fighters.
    /// </summary>
    private ShadowMap Still { get; } = new(gl, TextureUnits.Albedo, Most);

    /// <summary>For each cascade: its middle across the light, and one over its radius.</summary>
    public Vector3[] Squares { get; } = new Vector3[Most];

    public int Count { get; private set; }
    public Eye Axes { get; private set; }

    public void Draw(Light sun, Vector3 eye)
    {
        var pipeline = RenderPipeline.Current;
        (Count, Axes) = (pipeline.ShadowCascades, View.Looking(Vector3.Zero, sun.Direction));
        Map.Resize(Count > 2 ? 1024 : 512);
        Still.Resize(Map.Size);
        turn++;
        for (var index = 0; index < Most; index++)
        {
            if (index < Count) Refresh(index, MathF.Min(RadiiByCount[Count - 1][index], pipeline.ShadowDistance), eye);
            else Squares[index] = Squares[Count - 1];
        }
    }

    private void Refresh(int index, float radius, Vector3 eye)
    {
        var middle = Vector2.Round(new Vector2(Vector3.Dot(eye, Axes.Right), Vector3.Dot(eye, Axes.Up)) / (radius * Step))
            * (radius * Step);
        var layout = HashCode.Combine(radius, Axes, Map.Size, cast.Sight.Map);
        var hasJumped = Vector2.Distance(middle, Squares[index].AsVector2()) > radius / 2;

        // The far ones take turns, so that no frame pays for all of them.
        const int framesBetweenTurns = 6;
        var isItsTurn = radius <= LivelyRadius || turn % framesBetweenTurns == index;
        if (!isItsTurn && !hasJumped && layout == drawn[index].Layout) return;

        var projection = Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / HalfDepth);
        var view = new View(Axes with { Position = Axes.Right * middle.X + Axes.Up * middle.Y }, projection);
        var takesLively = radius <= LivelyRadius;
        var (standing, moving) = Gather(view.Frustum, takesLively);
        var content = HashCode.Combine(middle, standing, moving);
        if ((layout, content) == drawn[index]) return;

        drawn[index] = (layout, content);
        Squares[index] = new(middle, 1 / radius);
        if (!takesLively)
        {
            Map.Begin(index);
            painter.Paint(still, view, drawsBacks: true);
            return;
        }

        var stillContent = HashCode.Combine(middle, standing);
        if (drawnStill[index] != (layout, stillContent))
        {
            drawnStill[index] = (layout, stillContent);
            Still.Begin(index);
            painter.Paint(still, view, drawsBacks: true);
        }

        Map.Begin(index, copying: Still);
        painter.Paint(lively, view, drawsBacks: true);
    }

    /// <summary>Fills the lists of casters that stand still and of those that may move.</summary>
    /// <returns>For each list, a number that changes when its casters do.</returns>
    private (int Still, int Lively) Gather(in Frustum frustum, bool takesLively)
    {
        still.Clear();
        lively.Clear();
        var (standing, moving) = (0, 0);
        foreach (var sighting in cast.World)
        {
            var renderer = sighting.Renderer;
            if (!renderer.CastsShadow || !frustum.Touches(sighting.Bounds)) continue;
            if (!sighting.IsLively)
            {
                still.Add(sighting);
                standing += HashCode.Combine(sighting, renderer.Transform.Version, renderer.SharedMaterial.Dissolve);
            }
            else if (takesLively && cast.Sight.SeesAny(sighting.Rooms))
            {
                lively.Add(sighting);
                moving += HashCode.Combine(sighting, turn, renderer.SharedMaterial.Dissolve);
            }
        }

        return (standing, moving);
    }
}
