/*
 * A state as StateMachine drives it: the old one's Exit runs before the new one's Enter.
 */
namespace Talvore.StateMachine;

public interface IGameState
{
    void Enter();

    void Exit();
}
