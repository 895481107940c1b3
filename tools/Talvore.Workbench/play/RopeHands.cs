using Talvore.InLevel;

namespace Talvore.Workbench;

/// <summary>Steers the end of the rope from post to post in their order, round the outside of each bend.</summary>
public sealed class RopeHands(MinigameRopeFindPath puzzle)
{
    private const float Clearance = 0.125f, NearEnough = 0.03f;

    /// <summary>In radians: between the points of a bend, and how far the rope is hooked round the last post.</summary>
    private const float BendStep = 0.5f, LastBend = 1.6f;

    private readonly Queue<Vector2> way = [];

    /// <summary>Where to hold the stick in this frame.</summary>
    public Vector2 Steer()
    {
        var handle = OnBoard(puzzle.player);
        if (!puzzle.ropeSolver.Enabled)
        {
            way.Clear();
            return Vector2.Zero;
        }

        if (way.Count == 0) Plan([handle, .. puzzle.wrappableRopeController.wrappables.Select(OnBoard)]);
        if (way.Count > 1 && Vector2.Distance(handle, way.Peek()) < NearEnough) way.Dequeue();
        return (way.Peek() - handle).Unit();
    }

    private void Plan(Vector2[] stops)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            var heading = Heading(stops[i] - stops[i - 1]);
            var bend = i + 1 < stops.Length ? MathF.IEEERemainder(Heading(stops[i + 1] - stops[i]) - heading, MathF.Tau) : LastBend;
            var steps = (int)MathF.Ceiling(MathF.Abs(bend) / BendStep);
            for (var step = 0; step <= steps; step++)
            {
                var (sin, cos) = MathF.SinCos(heading + bend * step / Math.Max(steps, 1) - MathF.CopySign(MathF.PI / 2, bend));
                way.Enqueue(stops[i] + new Vector2(cos, sin) * Clearance);
            }
        }
    }

    private static float Heading(Vector2 direction) => MathF.Atan2(direction.Y, direction.X);

    private Vector2 OnBoard(Component part) => puzzle.Transform.ToLocal(part.Transform.Position).AsVector2();
}
