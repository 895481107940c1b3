using Talvore.EnemyAI;
using Talvore.Tools;

namespace Talvore.Content;

/// <summary>Puts the Deep boss and flying heads into a level. Heads pass through walls, so give them spots in plain view.</summary>
public static class DeepBossPlacing
{
    /// <summary>He needs twelve metres of height, and something to wake him. His heads appear at the haunts.</summary>
    public static EnemyAIActions DeepBoss(this Spot spot, string name, params Spot[] haunts) => spot
        .Place(name, DeepBossAssembly.Build([.. haunts.Select(haunt => (haunt.Position - spot.Position).Rotated(spot.Rotation.Inverse()))]))
        .FindBelow<EnemyAIActions>()!;

    /// <inheritdoc cref="Content.SleepingGiant"/>
    public static SleepingGiant SleepingGiant(this Spot spot, string name) =>
        spot.Place(name, Content.SleepingGiant.Build().SceneObject).Get<SleepingGiant>();

    /// <summary>
    /// The player's first step into the trigger releases a head at each spot. One that has spent its lives is gone for good.
    /// </summary>
    public static FlyingHeadAIBehaviour[] ReleasesHeads(this Collider collider, int lives, params Spot[] spots)
    {
        var trigger = collider.SceneObject.Add(new FlyingHeadAITrigger { selfCollider = collider });
        return [.. spots.Select((spot, index) =>
        {
            var holder = new SceneObject("head");
            var head = FlyingHeads.AddHead(holder, Vector3.Zero, spots.Select(other => other.Position - spot.Position));
            head.MakeForTrigger();
            (head.trigger, head.lives, head.singleUse) = (trigger, lives, holder.Add(new SingleUse { isSingleUse = true }));
            (spot with { Yaw = 0 }).Place($"{collider.SceneObject.Name} head {index + 1}", holder);
            return head;
        })];
    }
}
