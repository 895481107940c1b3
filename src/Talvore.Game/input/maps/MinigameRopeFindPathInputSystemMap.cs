/*
 * Loads the rope-minigame definition and exposes its Player map, with Move and Exit. The property
 * names are the keys used to fetch the actions, and receivers get them through OnMove and OnExit.
 */
using Talvore.InputSystem;

namespace MinigameRopeFindPathInputMap;

public sealed class MinigameRopeFindPathInputSystemMap : ActionCollection
{
    public MinigameRopeFindPathInputSystemMap() : base("rope-minigame") => Player = new PlayerActions(asset["Player"]);

    public PlayerActions Player { get; }

    public interface IPlayerActions
    {
        void OnMove(ActionContext context);
        void OnExit(ActionContext context);
    }

    public sealed class PlayerActions(ActionMap map) : ActionMapView<IPlayerActions>(map)
    {
        public InputAction Move { get; } = map[nameof(Move)];
        public InputAction Exit { get; } = map[nameof(Exit)];
    }
}
