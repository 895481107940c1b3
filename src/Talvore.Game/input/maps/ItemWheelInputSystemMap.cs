/*
 * Loads the item-wheel definition and exposes its Player map, with the Look action fetched by name
 * and passed to receivers through OnLook.
 */
using Talvore.InputSystem;

namespace ItemWheelInputMap;

public sealed class ItemWheelInputSystemMap : ActionCollection
{
    public ItemWheelInputSystemMap() : base("item-wheel") => Player = new PlayerActions(asset["Player"]);

    public PlayerActions Player { get; }

    public interface IPlayerActions
    {
        void OnLook(ActionContext context);
    }

    public sealed class PlayerActions(ActionMap map) : ActionMapView<IPlayerActions>(map)
    {
        public InputAction Look { get; } = map[nameof(Look)];
    }
}
