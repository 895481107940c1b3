using Talvore.DataAssets.Composition;

namespace Talvore.EnemyAI;

public interface IEnemyAIBehaviour
{
    EnemyAIType SelfType { get; }

    EnemyAIHealth Health { get; }

    /// <summary>The root of the whole enemy.</summary>
    SceneObject ParentSceneObject { get; }
}
