namespace Talvore.EnemyAI;

/// <summary>A state that is handed its enemy before it is entered.</summary>
public interface IStateWithBehavior<in T>
{
    void SetBehavior(T behaviour);
}
