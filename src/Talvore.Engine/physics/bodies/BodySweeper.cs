/*
 * Flies each swept body by casting its first collider as a sphere along one step's path. Cast
 * finds the nearest solid and notes the triggers before it; Advance then ends the step there or at
 * full reach. PhysicsWorld runs this before the solver, so a push given to a tumbling body counts
 * in the same step.
 */
namespace Talvore.Engine;

/// <summary>Flies the swept bodies.</summary>
internal sealed class BodySweeper(PhysicsWorld world)
{
    /// <summary>Animation moves a limb in jumps, so it can land this many metres behind a bullet that it flew towards.</summary>
    private const float LongestJump = 0.5f;

    private readonly List<Collider> near = [];

    public void Advance(RigidBody body, float seconds)
    {
        if ((body.Frozen & FrozenAxes.Position) == FrozenAxes.Position)
        {
            body.EndStep(body.Position, body.Rotation, Vector3.Zero, Vector3.Zero);
            body.IsAsleep = true;
            return;
        }

        var isLaunch = body.IsDisturbed;
        body.IsDisturbed = body.IsAsleep = false;
        var velocity = (body.Velocity + (body.UsesGravity ? Physics.Gravity * seconds : Vector3.Zero)) * (1 - body.Drag * seconds);
        var direction = velocity.Unit();
        var reach = velocity.Length() * seconds;
        // At 300 metres a second and 0.02 seconds the reach is 6 and the look back 0.5; at 10 both
        // are 0.2. A body just launched or placed has no path behind it to search.
        var behind = isLaunch ? 0 : MathF.Min(reach, LongestJump);
        var hit = body.Colliders.Count > 0 && reach > 0 ? Cast(body.Colliders[0], body.Position, direction, reach, behind) : default;
        if (hit.Collider is null)
        {
            body.EndStep(body.Position + direction * reach, body.Rotation, velocity, Vector3.Zero);
            return;
        }

        body.EndStep(body.Position + direction * hit.Distance, body.Rotation, Vector3.Zero, Vector3.Zero);
        body.ShowNow();
        // The local velocity still holds the speed of impact, though the body itself has been
        // stopped.
        hit.Collider.Body?.AddForceAt(velocity * body.Mass, hit.Point, ForceMode.Impulse);
        world.Note(body.Colliders[0], new(hit.Collider, hit.Point, hit.Normal, -velocity));
    }

    private RayHit Cast(Collider self, Vector3 origin, Vector3 direction, float reach, float behind)
    {
        var radius = self.Shape.Radius;
        var layers = Physics.LayersMeeting(self.Layer);
        var area = Bounds.Empty.Including(origin - direction * behind).Including(origin + direction * reach).Grown(radius);
        // A trigger asks for no solids, so it flies on and only notes other triggers.
        world.Colliders.Near(area, new(self.IsTrigger ? 0 : layers, layers), near);

        RayHit hit = default;
        foreach (var other in near)
        {
            if (other.IsTrigger || !self.Meets(other)) continue;
            var back = other.IsRestless ? behind : 0;
            if (!other.Shape.Sweep(origin - direction * back, radius, direction, reach + back, out var distance, out var normal)) continue;
            // Shrinking the reach makes later colliders count only if nearer. A distance of 0.3
            // after looking back 0.5 gives -0.2, which sets the body back.
            reach = distance - back;
            hit = new(other, origin + direction * reach - normal * radius, normal, reach);
        }

        // This waits for the final reach, so that triggers beyond the solid are not noted.
        foreach (var other in near)
        {
            if (other.IsTrigger && self.Meets(other) && other.Shape.Sweep(origin, radius, direction, reach, out _, out _))
            {
                world.Overlaps.Note(self, other);
            }
        }

        return hit;
    }
}
