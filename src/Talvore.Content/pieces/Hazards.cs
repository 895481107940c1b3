using Talvore.EnemyAI;
using Talvore.InLevel;

namespace Talvore.Content;

public static class Hazards
{
    /// <summary>Kills the player, and any monster but a Fear, that enters a box standing on the spot.</summary>
    public static DeadZone KillZone(this Spot spot, string name, (float Width, float Height, float Depth) size)
    {
        var trigger = spot.Trigger(name, size);
        return trigger.SceneObject.Add(new DeadZone { selfCollider = trigger });
    }

    /// <summary>Kills whatever falls so far under the level's lowest floor.</summary>
    public static void KillFalls(this LevelPlan level, float depth = 8) => level.Spaces[0].Later(() =>
    {
        const float margin = 40, thickness = 30;
        var all = level.Spaces.Aggregate(Bounds.Empty, (box, space) => box.Including(space.Bounds));
        var bottom = level.Start with { Position = all.Center with { Y = all.Min.Y - depth - thickness } };
        bottom.KillZone("the fall", (all.Size.X + 2 * margin, thickness, all.Size.Z + 2 * margin));
    });

    /// <summary>These monsters stop when they come to the trigger.</summary>
    public static EnemyAIPreventMoveTrigger Halts(this Collider trigger, params EnemyAIActions[] monsters) =>
        trigger.SceneObject.Add(new EnemyAIPreventMoveTrigger { approvedAIActionsList = [.. monsters] });
}
