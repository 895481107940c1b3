/*
 * Wraps the input map for reading a book and hands out its page and exit actions. Setup has to run
 * first, because the actions and both switches go through the map it makes.
 */
using ReadBookInputMap;

namespace Talvore.InputSystem;

public sealed class ReadBookInputSystem : Component, IGameInputSystem
{
    private ReadBookInputSystemMap readBookInputSystemMap = null!;

    public InputAction NextPageInputAction => readBookInputSystemMap.Player.NextPage;

    public InputAction PreviousPageInputAction => readBookInputSystemMap.Player.PreviousPage;

    public InputAction ExitInputAction => readBookInputSystemMap.Player.Exit;

    public void Setup() => readBookInputSystemMap = new ReadBookInputSystemMap();

    public void Enable() => readBookInputSystemMap.Enable();

    public void Disable() => readBookInputSystemMap.Disable();
}
