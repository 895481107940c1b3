using Talvore.InputSystem;
using Talvore.Player.Equipment;
using Talvore.Localization.DataAssets;

namespace Talvore.Content;

/// <summary>Names the controls that actions are bound to, straight from the input definitions.</summary>
public static class Bindings
{
    private static readonly Lazy<Binding[]> All = new(() => [.. new[] { "player", "main", "read-book" }.SelectMany(Read)]);

    private static readonly Lazy<Binding[]> Rope = new(() => Read("rope-minigame"));

    private static readonly Dictionary<string, Words> Names = new()
    {
        ["escape"] = LocalizationTextType.ESC,
        ["leftButton"] = LocalizationTextType.Mouse_1,
        ["rightButton"] = LocalizationTextType.Mouse_2,
        ["delta"] = "key.mouse",
        ["scroll"] = "key.wheel",
        ["space"] = "key.space",
        ["leftStick"] = "key.leftStick",
        ["rightStick"] = "key.rightStick",
        ["dpad/up"] = Dpad("↑"),
        ["dpad/down"] = Dpad("↓"),
        ["dpad/left"] = Words.Literal("←"),
        ["dpad/right"] = Words.Literal("→"),
        ["leftShift"] = Words.Literal("Shift"),
        ["leftArrow"] = Words.Literal("←"),
        ["rightArrow"] = Words.Literal("→"),
        ["buttonSouth"] = Words.Literal("A"),
        ["buttonEast"] = Words.Literal("B"),
        ["buttonWest"] = Words.Literal("X"),
        ["buttonNorth"] = Words.Literal("Y"),
        ["leftTrigger"] = Words.Literal("LT"),
        ["rightTrigger"] = Words.Literal("RT"),
        ["leftShoulder"] = Words.Literal("LB"),
        ["rightShoulder"] = Words.Literal("RB"),
        ["leftStickPress"] = Words.Literal("L3"),
        ["rightStickPress"] = Words.Literal("R3"),
        ["start"] = Words.Literal("Start"),
    };

    /// <summary>What a finger does for the action, where it has a name; a button on the glass goes by its picture.</summary>
    private static readonly Dictionary<string, Words> Gestures = new() { ["Move"] = "touch.stick", ["Look"] = "touch.drag" };

    /// <summary>The controls of one kind of device. On a touch screen only the gestures have names.</summary>
    public static Words On(InputDevice device, params string[] actions) => On(All, device, actions);

    /// <summary>The pictures of the buttons on the glass that do the action; none for a gesture.</summary>
    public static Texture[] OnGlass(string action) => action switch
    {
        "Run" => [TouchIcons.Run],
        "Jump" => [TouchIcons.Jump],
        "Crouch" => [TouchIcons.Crouch],
        "Interact" => [TouchIcons.Interact],
        "Flashlight" => [TouchIcons.Flashlight],
        "Shoot" => [ItemIcons.Of(EquipmentType.M1911)],
        "Aim" => [TouchIcons.Aim],
        "Reload" => [TouchIcons.Reload],
        "Heal" => [TouchIcons.Heal],
        "Pause" => [TouchIcons.Pause],
        "Inventory" or "Item_1" or "PreviousPage" => [TouchIcons.Previous, TouchIcons.Next],
        _ => [],
    };

    public static Words OnDesk(params string[] actions) => Describe(All, actions, IsOnDesk);

    public static Words OnGamepad(params string[] actions) => Describe(All, actions, IsOnGamepad);

    /// <summary>What steers the end of the rope in the puzzle.</summary>
    public static Words RopeOn(InputDevice device) => On(Rope, device, ["Move"]);

    private static Words On(Lazy<Binding[]> bindings, InputDevice device, string[] actions) => device switch
    {
        InputDevice.KeyboardAndMouse => Describe(bindings, actions, IsOnDesk),
        InputDevice.Gamepad => Describe(bindings, actions, IsOnGamepad),
        _ => Gestures.GetValueOrDefault(actions[0]) ?? Words.Literal(""),
    };

    private static Binding[] Read(string definition) =>
        new ActionSet(typeof(ActionCollection).Assembly.ReadText($"input/definitions/{definition}.json")).Bindings.ToArray();

    private static bool IsOnDesk(string path) => path.StartsWith("<Keyboard>") || path.StartsWith("<Mouse>");

    private static bool IsOnGamepad(string path) => path.StartsWith("<Gamepad>");

    private static Words Describe(Lazy<Binding[]> bindings, string[] actions, Func<string, bool> isOnDevice) => new(file =>
    {
        var controls = actions.SelectMany(action => bindings.Value.Where(binding => binding.Action == action && isOnDevice(binding.Path)))
            .Select(binding => binding.Path[(binding.Path.IndexOf('/') + 1)..]);
        var names = string.Join("  ", controls.Select(control => Names.GetValueOrDefault(control)?.In(file) ?? control.ToUpperInvariant()));

        // The definition lists the directions as up, down, left, right; players know them in another order.
        return names.Replace("W  S  A  D", file.Texts[LocalizationTextType.WASD]).Replace("1  9", "1–9");
    });

    private static Words Dpad(string arrow) => new(file => $"{file.Phrases["key.dpad"]} {arrow}");
}
