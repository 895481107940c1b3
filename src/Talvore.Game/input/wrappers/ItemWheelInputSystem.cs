/*
 * Wraps the item wheel's input map; Setup has to run first, since switching it and reading the
 * look action both use the map made there.
 */
using ItemWheelInputMap;

namespace Talvore.InputSystem;

public sealed class ItemWheelInputSystem : Component, IGameInputSystem
{
    private ItemWheelInputSystemMap itemWheelInputSystemMap = null!;

    public InputAction LookInputAction => itemWheelInputSystemMap.Player.Look;

    public void Setup() => itemWheelInputSystemMap = new ItemWheelInputSystemMap();

    public void Enable() => itemWheelInputSystemMap.Enable();

    public void Disable() => itemWheelInputSystemMap.Disable();
}
