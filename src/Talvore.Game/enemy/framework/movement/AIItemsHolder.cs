namespace Talvore.EnemyAI;

/// <summary>The object of a level that takes in what must stay put while its enemy moves: patrol points, thrown things.</summary>
public sealed class AIItemsHolder : Component
{
    public static Transform For(Component enemy) =>
        (enemy.SceneObject.FindAbove<AIItemsHolder>() ?? Scene.Active.All<AIItemsHolder>().FirstOrDefault())?.Transform
        ?? throw new ContentException($"The scene of {enemy} has no {nameof(AIItemsHolder)}.");
}
