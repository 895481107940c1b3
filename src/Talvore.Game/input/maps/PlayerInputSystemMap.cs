/*
 * Loads the player definition and gives typed access to its Player map and its control schemes.
 * The actions are looked up by name once, when the collection is constructed, while the schemes
 * are looked up at first use. Callers can poll the InputAction properties directly or register an
 * IPlayerActions receiver, which is connected by ActionMapView. The names in the definition, the
 * properties and the interface have to stay in step.
 */
using Talvore.InputSystem;

namespace PlayerInputMap;

public sealed class PlayerInputSystemMap : ActionCollection
{
    /// <summary>
    /// The base constructor has already loaded the asset when the map is indexed here.
    /// </summary>
    public PlayerInputSystemMap() : base("player") => Player = new PlayerActions(asset["Player"]);

    public PlayerActions Player { get; }

    /// <summary>
    /// Searched at first use and then cached; a name missing from the definition throws at that
    /// point, not during construction.
    /// </summary>
    public ControlScheme KeyboardMouseScheme => field ??= Scheme("KeyboardMouse");

    public ControlScheme GamepadScheme => field ??= Scheme("Gamepad");

    /// <summary>
    /// This scheme name contains a space, so it cannot be derived from the property name.
    /// </summary>
    public ControlScheme XboxControllerScheme => field ??= Scheme("Xbox Controller");

    public ControlScheme PS4ControllerScheme => field ??= Scheme("PS4 Controller");

    /// <summary>
    /// An action added to the definition's Player map needs a method here too, or AddCallbacks
    /// throws when it reaches that action. Each method is called for all three phases, so an
    /// implementation has to check the context if it wants only one.
    /// </summary>
    public interface IPlayerActions
    {
        void OnMove(ActionContext context);
        void OnLook(ActionContext context);
        /// <summary>
        /// The underscores belong to the action name: Mobile_Look_1 is matched to OnMobile_Look_1
        /// as it stands.
        /// </summary>
        void OnMobile_Look_1(ActionContext context);
        void OnMobile_Look_2(ActionContext context);
        void OnMobile_Look_3(ActionContext context);
        void OnMobile_Look_4(ActionContext context);
        void OnShoot(ActionContext context);
        void OnAim(ActionContext context);
        void OnJump(ActionContext context);
        void OnRun(ActionContext context);
        void OnCrouch(ActionContext context);
        void OnInteract(ActionContext context);
        void OnFlashlight(ActionContext context);
        void OnHeal(ActionContext context);
        void OnInventory(ActionContext context);
        void OnReload(ActionContext context);
        void OnItem_1(ActionContext context);
        void OnItem_2(ActionContext context);
        void OnItem_3(ActionContext context);
        void OnItem_4(ActionContext context);
        void OnItem_5(ActionContext context);
        void OnItem_6(ActionContext context);
        void OnItem_7(ActionContext context);
        void OnItem_8(ActionContext context);
        void OnItem_9(ActionContext context);
        void OnMouseScroll(ActionContext context);
        void OnGamepadLeftShoulder(ActionContext context);
        void OnGamepadRightShoulder(ActionContext context);
    }

    public sealed class PlayerActions(ActionMap map) : ActionMapView<IPlayerActions>(map)
    {
        /// <summary>
        /// Each property uses its own name as the key into the map, so a rename here must go with
        /// one in the definition and in the interface.
        /// </summary>
        public InputAction Move { get; } = map[nameof(Move)];
        public InputAction Look { get; } = map[nameof(Look)];
        public InputAction Mobile_Look_1 { get; } = map[nameof(Mobile_Look_1)];
        public InputAction Mobile_Look_2 { get; } = map[nameof(Mobile_Look_2)];
        public InputAction Mobile_Look_3 { get; } = map[nameof(Mobile_Look_3)];
        public InputAction Mobile_Look_4 { get; } = map[nameof(Mobile_Look_4)];
        public InputAction Shoot { get; } = map[nameof(Shoot)];
        public InputAction Aim { get; } = map[nameof(Aim)];
        public InputAction Jump { get; } = map[nameof(Jump)];
        public InputAction Run { get; } = map[nameof(Run)];
        public InputAction Crouch { get; } = map[nameof(Crouch)];
        public InputAction Interact { get; } = map[nameof(Interact)];
        public InputAction Flashlight { get; } = map[nameof(Flashlight)];
        public InputAction Heal { get; } = map[nameof(Heal)];
        public InputAction Inventory { get; } = map[nameof(Inventory)];
        public InputAction Reload { get; } = map[nameof(Reload)];
        /// <summary>
        /// The nine item slots are separate actions, so the slot number is known from the method
        /// called and not from a value in the context.
        /// </summary>
        public InputAction Item_1 { get; } = map[nameof(Item_1)];
        public InputAction Item_2 { get; } = map[nameof(Item_2)];
        public InputAction Item_3 { get; } = map[nameof(Item_3)];
        public InputAction Item_4 { get; } = map[nameof(Item_4)];
        public InputAction Item_5 { get; } = map[nameof(Item_5)];
        public InputAction Item_6 { get; } = map[nameof(Item_6)];
        public InputAction Item_7 { get; } = map[nameof(Item_7)];
        public InputAction Item_8 { get; } = map[nameof(Item_8)];
        public InputAction Item_9 { get; } = map[nameof(Item_9)];
        public InputAction MouseScroll { get; } = map[nameof(MouseScroll)];
        public InputAction GamepadLeftShoulder { get; } = map[nameof(GamepadLeftShoulder)];
        public InputAction GamepadRightShoulder { get; } = map[nameof(GamepadRightShoulder)];
    }
}
