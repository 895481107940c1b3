/*
 * Loads the read-book definition and exposes its Player map, with actions for turning pages and
 * leaving. Each action is fetched under its property's name, and receivers get it through the
 * method of IPlayerActions that carries that name.
 */
using Talvore.InputSystem;

namespace ReadBookInputMap;

public sealed class ReadBookInputSystemMap : ActionCollection
{
    public ReadBookInputSystemMap() : base("read-book") => Player = new PlayerActions(asset["Player"]);

    public PlayerActions Player { get; }

    public interface IPlayerActions
    {
        void OnNextPage(ActionContext context);
        void OnPreviousPage(ActionContext context);
        void OnExit(ActionContext context);
    }

    public sealed class PlayerActions(ActionMap map) : ActionMapView<IPlayerActions>(map)
    {
        public InputAction NextPage { get; } = map[nameof(NextPage)];
        public InputAction PreviousPage { get; } = map[nameof(PreviousPage)];
        public InputAction Exit { get; } = map[nameof(Exit)];
    }
}
