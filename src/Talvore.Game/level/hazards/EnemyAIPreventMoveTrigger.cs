/*
 * Passes the prevent-move call to a monster's hub on entry, provided that approvedAIActionsList
 * holds that hub.
 */
using Talvore.EnemyAI;

namespace Talvore.InLevel;

/// <summary>A line that chosen monsters do not cross.</summary>
public sealed class EnemyAIPreventMoveTrigger : Component, ITriggerEnter
{
    public List<EnemyAIActions> approvedAIActionsList = [];

    /// <summary>
    /// Replaces the list with the hubs switched on at this moment; later ones need another call.
    /// </summary>
    public void FindEnemyAIActions(Transform parent) => approvedAIActionsList = [.. parent.SceneObject.SwitchedOnBelow<EnemyAIActions>()];

    public void WhenTriggerEntered(Collider other)
    {
        if (other.SceneObject.Find<EnemyAIActions>() is { } hub && approvedAIActionsList.Contains(hub)) hub.TryInvokeOnPreventMove();
    }
}
