/*
 * Loads the main definition and exposes two of its maps, Menu for pausing and going back, and UI
 * for navigation and pointer input. Each map is enabled and given receivers on its own through
 * ActionMapView, while the inherited Enable and Disable act on both.
 */
using Talvore.InputSystem;

namespace MainInputMap;

public sealed class MainInputSystemMap : ActionCollection
{
    public MainInputSystemMap() : base("main")
    {
        Menu = new MenuActions(asset["Menu"]);
        UI = new UIActions(asset["UI"]);
    }

    public MenuActions Menu { get; }

    public UIActions UI { get; }

    /// <summary>
    /// Separate from IUIActions, so a class can receive the menu actions without implementing the
    /// pointer ones.
    /// </summary>
    public interface IMenuActions
    {
        void OnPause(ActionContext context);
        void OnGoBack(ActionContext context);
    }

    public sealed class MenuActions(ActionMap map) : ActionMapView<IMenuActions>(map)
    {
        /// <summary>
        /// The property name is also the lookup key, so renaming the property asks the map for a
        /// different action.
        /// </summary>
        public InputAction Pause { get; } = map[nameof(Pause)];
        public InputAction GoBack { get; } = map[nameof(GoBack)];
    }

    public interface IUIActions
    {
        void OnNavigate(ActionContext context);
        void OnSubmit(ActionContext context);
        void OnCancel(ActionContext context);
        void OnPoint(ActionContext context);
        void OnClick(ActionContext context);
        void OnScrollWheel(ActionContext context);
        void OnMiddleClick(ActionContext context);
        void OnRightClick(ActionContext context);
    }

    public sealed class UIActions(ActionMap map) : ActionMapView<IUIActions>(map)
    {
        public InputAction Navigate { get; } = map[nameof(Navigate)];
        public InputAction Submit { get; } = map[nameof(Submit)];
        public InputAction Cancel { get; } = map[nameof(Cancel)];
        public InputAction Point { get; } = map[nameof(Point)];
        public InputAction Click { get; } = map[nameof(Click)];
        public InputAction ScrollWheel { get; } = map[nameof(ScrollWheel)];
        public InputAction MiddleClick { get; } = map[nameof(MiddleClick)];
        public InputAction RightClick { get; } = map[nameof(RightClick)];
    }
}
