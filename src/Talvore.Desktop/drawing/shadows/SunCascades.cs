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

    private readonly List<Sighting> still = [], lively = [], strip = [];
    private readonly (int Layout, int Content)[] drawn = new (int, int)[Most], drawnStill = new (int, int)[Most];

    /// <summary>For each cascade, where the square of what stands still was drawn, and each caster in it as it was then.</summary>
    private readonly (int Layout, Vector2 Middle)[] keptSquares = new (int, Vector2)[Most];

    private readonly Dictionary<Sighting, (int State, Bounds Bounds)>[] kept =
        [.. Enumerable.Range(0, Most).Select(_ => new Dictionary<Sighting, (int, Bounds)>())];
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
            PaintStill(Map, Still, index, (layout, middle), view);
            return;
        }

        var stillContent = HashCode.Combine(middle, standing);
        if (drawnStill[index] != (layout, stillContent))
        {
            drawnStill[index] = (layout, stillContent);
            PaintStill(Still, Map, index, (layout, middle), view);
        }

        Map.Begin(index, copying: Still);
        painter.Paint(lively, view, drawsBacks: true);
    }

    /// <summary>
    /// Draws what stands still into a cascade's layer. Where its square has only moved on, and nothing that stands in both places has
    /// changed, what was drawn moves with it, and only the strips that the square has moved into are drawn: a step holds a sixteenth
    /// of what the whole square does.
    /// </summary>
    /// <param name="spare">A map whose layer of the same cascade may be written over.</param>
    private void PaintStill(ShadowMap into, ShadowMap spare, int index, (int Layout, Vector2 Middle) square, in View view)
    {
        var shift = Vector2.Round((square.Middle - keptSquares[index].Middle) * (Squares[index].Z * Map.Size / 2));
        (int X, int Y) texels = ((int)shift.X, (int)shift.Y);
        var isShifted = keptSquares[index].Layout == square.Layout && Math.Abs(texels.X) < Map.Size / 2
            && Math.Abs(texels.Y) < Map.Size / 2 && StandsAsKept(index, view, texels);
        if (isShifted)
        {
            spare.Begin(index, copying: into, texels);
            into.Begin(index, copying: spare);
            PaintStrip(view, texels.X > 0 ? (Map.Size - texels.X, 0, texels.X, Map.Size) : (0, 0, -texels.X, Map.Size));
            PaintStrip(view, texels.Y > 0 ? (0, Map.Size - texels.Y, Map.Size, texels.Y) : (0, 0, Map.Size, -texels.Y));
        }
        else
        {
            into.Begin(index);
            painter.Paint(still, view, drawsBacks: true);
        }

        keptSquares[index] = square;
        kept[index].Clear();
        foreach (var sighting in still) kept[index][sighting] = (StateOf(sighting), sighting.Bounds);
    }

    /// <summary>Whether the casters that touch the part that the square shares with the one kept are those that were drawn.</summary>
    private bool StandsAsKept(int index, in View view, (int X, int Y) texels)
    {
        var (size, before) = (Map.Size, kept[index]);
        var shared = new Frustum(view.WorldToClip, Part(texels.X > 0 ? 0 : -texels.X, texels.Y > 0 ? 0 : -texels.Y,
            size - Math.Abs(texels.X), size - Math.Abs(texels.Y)));
        var count = 0;
        foreach (var sighting in still)
        {
            if (!shared.Touches(sighting.Bounds)) continue;
            if (!before.TryGetValue(sighting, out var then) || then.State != StateOf(sighting)) return false;
            count++;
        }

        foreach (var (_, then) in before)
        {
            if (shared.Touches(then.Bounds)) count--;
        }

        return count == 0;
    }

    /// <summary>Clears the texels of a part of the layer being drawn, and draws in them what stands still.</summary>
    private void PaintStrip(in View view, (int X, int Y, int Width, int Height) part)
    {
        if (part.Width <= 0 || part.Height <= 0) return;
        var frustum = new Frustum(view.WorldToClip, Part(part.X, part.Y, part.Width, part.Height));
        strip.Clear();
        foreach (var sighting in still)
        {
            if (frustum.Touches(sighting.Bounds)) strip.Add(sighting);
        }

        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(part.X, part.Y, (uint)part.Width, (uint)part.Height);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        painter.Paint(strip, view, drawsBacks: true);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Texels of the layer, as a part of the light's picture.</summary>
    private ScreenRect Part(int x, int y, int width, int height)
    {
        var texel = 2f / Map.Size;
        return new(new(x * texel - 1, y * texel - 1), new((x + width) * texel - 1, (y + height) * texel - 1));
    }

    private static int StateOf(Sighting sighting) =>
        HashCode.Combine(sighting.Renderer.Transform.Version, sighting.Renderer.SharedMaterial.Dissolve);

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
                standing += HashCode.Combine(sighting, StateOf(sighting));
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
