namespace Talvore.EnemyAI;

/// <summary>Switches an enemy's body parts as a group.</summary>
public sealed class EnemyAIBodyPartsManager : Component
{
    public required EnemyAIBodyPart[] enemyAIBodyParts;

    public void SubscribeOnCollisionEvent(Action<EnemyBodyType, EnemyBodySide, Collision> callback)
    {
        foreach (var part in enemyAIBodyParts) part.OnCollision += callback;
    }

    public void RemoveAllEvents() => Array.ForEach(enemyAIBodyParts, part => part.RemoveOnCollisionEvents());

    public void EnableColliders() => Array.ForEach(enemyAIBodyParts, part => part.EnableCollider());

    public void DisableColliders() => Array.ForEach(enemyAIBodyParts, part => part.DisableCollider());

    public List<Collider> AllColliders() => [.. enemyAIBodyParts.Select(part => part.SelfCollider)];

    /// <summary>No enemy's body pushes another's, and this one's parts pass through each other.</summary>
    public void IgnoreCollisionWithAllActiveAndInactive()
    {
        LetBodiesMeet(false);
        IgnoreOwnPairs(true);
    }

    /// <summary>Falling bodies lie on each other, until the next enemy is created or revived.</summary>
    public void CollideWithAllActiveOnScene() => LetBodiesMeet(true);

    public void CollideWithSelf() => IgnoreOwnPairs(false);

    /// <summary>All body parts share a layer, so one switch stands for every pair of them in the scene.</summary>
    private void LetBodiesMeet(bool meet)
    {
        if (enemyAIBodyParts is [var part, ..]) Physics.SetLayersMeet(part.SceneObject.Layer, part.SceneObject.Layer, meet);
    }

    private void IgnoreOwnPairs(bool ignore)
    {
        for (var i = 0; i < enemyAIBodyParts.Length; i++)
            for (var j = i + 1; j < enemyAIBodyParts.Length; j++)
                enemyAIBodyParts[i].SelfCollider.Ignore(enemyAIBodyParts[j].SelfCollider, ignore);
    }
}
