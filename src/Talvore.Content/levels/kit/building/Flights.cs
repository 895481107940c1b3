/*
 * Builds the walkable slopes of a level, both what is seen and what is stood on. Stairs and Ramp
 * add the shapes of a flight to the space's fabric, then hand over to Slope, which adds the
 * colliders, the railings and the reserved ends. The returned Spot is the top of the flight, so a
 * caller can build on from there. BuildSlopingFloor uses the same parts to fill a space whose
 * floor changes height, with a landing at the top.
 */
namespace Talvore.Content;

/// <summary>Stairs and ramps. Each starts at a spot, climbs the way it faces, and gives the spot at its top.</summary>
public static class Flights
{
    /// <summary>
    /// The riser is only a target, since Stairs fits a whole number of steps. A rise of 1 gives a
    /// run of 2 and 5 steps, each 0.2 high and 0.4 deep.
    /// </summary>
    private const float UsualRiser = 0.185f, Going = 0.29f, Slab = 0.2f;

    /// <summary>The length on the ground of stairs that climb so far.</summary>
    public static float RunFor(float rise) => MathF.Ceiling(2 * MathF.Abs(rise) * Going / UsualRiser) / 2;

    /// <summary>Stairs, <see cref="RunFor"/> long, with a railing on the sides named.</summary>
    public static Spot Stairs(this Spot foot, float rise, float width = 1.8f, Sides railings = Sides.None, Material? runner = null)
    {
        const float Nosing = 0.03f, Tread = 0.04f, String = 0.42f;
        var (space, run, steps) = (foot.Space, RunFor(rise), Math.Max(1, (int)MathF.Round(rise / UsualRiser)));
        var (up, along) = (rise / steps, run / steps);
        // The first riser stands half a tread in from the foot and the last tread is half as deep,
        // so the steps end exactly at run. The straight line from foot to top then crosses each
        // riser at mid-height, which is where Slope lays its collider.
        Shape EachStep(Func<float, Shape> step) =>
            Shape.Many(steps, i => step(i == steps - 1 ? along / 2 : along).Move(0, i * up, (i + 0.5f) * along));

        // Each tread juts out over its riser by the nosing. The back and the underside are left
        // out, as the body of the stairs hides them.
        space.Fabric.Add(foot, space.Style.Floor, () => EachStep(deep =>
            Shape.Board(width + 2 * Nosing, Tread, deep + Nosing).Move(0, up - Tread, (deep - Nosing) / 2).WithoutFaces(Vector3.UnitZ)
                .WithoutFaces(-Vector3.UnitY)));
        // Two corners make one upright, ending just under the tread. The maximum keeps the first
        // from starting below the floor, at -0.04.
        Corner[] Riser(int i) => [((i + 0.5f) * along, MathF.Max(i * up - Tread, 0)), ((i + 0.5f) * along, (i + 1) * up - Tread)];
        space.Fabric.Add(foot, space.Style.Dado ?? space.Style.Trim, () =>
            Shape.ExtrudeSide(new Profile([.. Enumerable.Range(0, steps).SelectMany(Riser), (run, rise - Tread), (run, 0)]), width)
                .WithoutFaces(Vector3.UnitY).WithoutFaces(-Vector3.UnitY).BoxMapped().Shade(0.8f));
        // The lower edge runs 0.42 below the slope and meets the floor where the slope is that
        // high. With a rise of 1 and a run of 2 that is at 0.84; the 0.9 cap keeps a low flight's
        // outline from folding over.
        space.Fabric.Add(foot, space.Style.Trim, () =>
            Shape.ExtrudeSide(new Profile((0, 0), (run, rise), (run, MathF.Max(rise - String, 0)),
                (run * MathF.Min(String / rise, 0.9f), 0)), 0.05f).Row(2, width), castsShadow: false);
        if (runner is not null)
        {
            // Lifted 12 mm and set 8 mm forward, so that it does not share a plane with the
            // treads. Only its top and front are kept.
            space.Fabric.Add(foot, runner, () =>
                EachStep(deep => Shape.Block(width * 0.6f, up, deep + Nosing).Move(0, 0.012f, (deep - Nosing) / 2 - 0.008f))
                .WithoutFaces(Vector3.UnitZ).WithoutFaces(-Vector3.UnitY).WithoutFaces(Vector3.UnitX).WithoutFaces(-Vector3.UnitX)
                .BoxMapped(), castsShadow: false);
        }

        return Slope(foot, rise, run, width, railings);
    }

    public static Spot Ramp(this Spot foot, float rise, float run, float width = 2, Sides railings = Sides.None)
    {
        var space = foot.Space;
        // Moved into the world before weathering, because the dirt and the mapping are worked out
        // from world positions.
        space.Fabric.Add(space.Style.Floor, () =>
            Shape.ExtrudeSide(new Profile((0, 0), (run, rise), (run, 0)), width).WithoutFaces(-Vector3.UnitY).Transformed(foot.Matrix)
                .Weathered(space));
        return Slope(foot, rise, run, width, railings);
    }

    /// <summary>
    /// Needs a Rise other than zero, as the uphill direction comes from its sign. A falling space
    /// is built from its far end, so the flight itself climbs either way.
    /// </summary>
    internal static void BuildSlopingFloor(Space space)
    {
        var uphill = space.Onward * MathF.Sign(space.Rise);
        var (width, rise) = (space.Ahead.Length, MathF.Abs(space.Rise));
        var run = MathF.Abs(Vector3.Dot(space.Size, uphill)) - 2 * Opening.Landing;
        var foot = new Spot(space, space.Origin - uphill * run / 2, uphill.Heading());
        var isOutdoors = space.Style.Enclosure == Enclosure.Outdoors;
        // Stairs work out their own run. The space must therefore be RunFor(rise) plus two
        // landings long, or the steps part from the beams and rods below, which use run.
        var top = isOutdoors ? Slope(foot, rise, run, width, Sides.None) : space.HasSteps
            ? foot.Stairs(rise, width) : foot.Ramp(rise, run, width);
        var landing = new Bounds(new(-width / 2, -rise, 0), new(width / 2, 0, Opening.Landing));
        space.Fabric.Block(top, landing, Layers.Ground);
        if (isOutdoors) return;
        space.Fabric.Add(space.Style.Floor, () =>
            Faces.Level(Patch.Under(landing.Transformed(top.Matrix)), top.Position.Y, Vector3.UnitY, []).Weathered(space));
        var flight = new Vector3(0, rise, run);
        space.Fabric.Add(foot.Up(0.1f), space.Style.Trim, () =>
            Shape.Beam(default, flight, 0.06f, 0.36f).Row(2, width), castsShadow: false);
        space.Fabric.Add(foot.Up(1), space.Style.Rails ?? space.Style.Trim, () =>
            Shape.Rod(default, flight, radius: 0.03f).Row(2, width - 0.1f));
    }

    /// <summary>One smooth collider to walk on, over a few that keep things from under it.</summary>
    private static Spot Slope(Spot foot, float rise, float run, float width, Sides railings)
    {
        const float Underpinning = 0.5f;
        var (fabric, top) = (foot.Space.Fabric, foot.Moved(0, rise, run));
        var tilt = foot.Rotation * Rotations.Euler(-MathF.Atan2(rise, run) * Maths.ToDegrees, 0);
        // Lowered by half the slab's thickness along its own tilt, so that its upper face passes
        // through both foot and top.
        var middle = (foot.Position + top.Position) / 2 - Vector3.UnitY.Rotated(tilt) * Slab / 2;
        fabric.Block(middle, new(width, Slab, foot.Position.DistanceTo(top.Position)), tilt, Layers.Ground);
        // Each block starts where the slope has reached its height, so none pokes through. A rise
        // of 1.2 over 2.4 gives blocks from 1.0 and 2.0 along the run to its end; a rise up to 0.5
        // gives none.
        for (var height = Underpinning; height < rise; height += Underpinning)
            fabric.Block(foot, new(new(-width / 2, height - Underpinning, run * height / rise), new(width / 2, height - 0.1f, run)),
                Layers.Wall);

        var edge = width / 2 - 0.06f;
        if (railings.HasFlag(Sides.Left)) foot.Right(-edge).Railing(top.Right(-edge));
        if (railings.HasFlag(Sides.Right)) foot.Right(edge).Railing(top.Right(edge));
        foot.Space.Reserve(foot.Position, width / 2);
        foot.Space.Reserve(top.Position, width / 2);
        return top;
    }
}

/// <summary>
/// Sides as seen by someone facing up the flight.
/// </summary>
[Flags]
public enum Sides { None = 0, Left = 1, Right = 2, Both = Left | Right }
