/*
 * Builds one table from binding paths to live controls, which BoundSource searches through Find
 * when an action is bound. The table holds the controls themselves, so a path is looked up once
 * and its value read from then on. Directions of sticks and the whole dpad are derived from other
 * controls. BeginFrame works those out again, so it must run after the devices have begun their
 * frame and before the actions read.
 */
namespace Talvore.Engine;

/// <summary>Finds controls by the paths that bindings use, such as "&lt;Keyboard&gt;/w".</summary>
internal sealed class ControlPaths
{
    private static readonly (string Name, Vector2 Direction)[] Directions =
        [("up", Vector2.UnitY), ("down", -Vector2.UnitY), ("left", -Vector2.UnitX), ("right", Vector2.UnitX)];

    private readonly Dictionary<string, List<Control>> controls = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<Control> derived = [];

    public ControlPaths(Keyboard keyboard, Mouse mouse, Mouse virtualMouse, Gamepad gamepad, Touchscreen touchscreen)
    {
        // Key.Digit1 is listed as "1". The table ignores case, so a path ending in "w" finds
        // Key.W.
        foreach (var key in Enum.GetValues<Key>()) Add($"<Keyboard>/{key.ToString().Replace("Digit", "")}", keyboard[key]);
        AddMouse("<Mouse>", mouse);
        AddMouse("<VirtualMouse>", virtualMouse);
        AddGamepad(gamepad);
        AddTouchscreen(touchscreen);
        // A path may stand for several controls, and an action bound to it gets a source for each.
        // Of the fingers, only the first slot counts here.
        Add("<Pointer>/delta", mouse.Delta, touchscreen.Slots[0].Delta);
        Add("*/{Submit}", keyboard[Key.Enter], gamepad[PadButton.South]);
        Add("*/{Cancel}", keyboard[Key.Escape], gamepad[PadButton.East]);

        // Flight sticks may be bound, but none is ever opened.
        foreach (var (name, _) in Directions) Add($"<Joystick>/stick/{name}");
    }

    /// <summary>
    /// Unlike paths, part names are matched with case, and Single throws for any name but these
    /// four.
    /// </summary>
    public static Vector2 DirectionOf(string name) => Directions.Single(entry => entry.Name == name).Direction;

    public IReadOnlyList<Control> Find(string path) =>
        controls.GetValueOrDefault(path) ?? throw new ContentException($"No device has a control '{path}'.");

    public void BeginFrame()
    {
        foreach (var control in derived) control.BeginFrame();
    }

    private void AddMouse(string device, Mouse mouse)
    {
        Add($"{device}/position", mouse.Place);
        Add($"{device}/delta", mouse.Delta);
        Add($"{device}/scroll", mouse.Scroll);
        foreach (var button in Enum.GetValues<MouseButton>()) Add($"{device}/{button}Button", mouse[button]);
    }

    private void AddGamepad(Gamepad pad)
    {
        foreach (var button in Enum.GetValues<PadButton>())
        {
            // Leans on the order of PadButton: South to North become "buttonSouth" and so on, Up
            // and later become "dpad/Up", and those between keep their bare names.
            var prefix = button <= PadButton.North ? "button" : button >= PadButton.Up ? "dpad/" : "";
            Add($"<Gamepad>/{prefix}{button}", pad[button]);
        }

        float Axis(PadButton less, PadButton more) => pad[more].Value.X - pad[less].Value.X;
        Derive("<Gamepad>/dpad", () => new Vector2(Axis(PadButton.Left, PadButton.Right), Axis(PadButton.Down, PadButton.Up)).Unit());
        AddStick("<Gamepad>/leftStick", pad.LeftStick);
        AddStick("<Gamepad>/rightStick", pad.RightStick);
    }

    private void AddStick(string path, Control stick)
    {
        Add(path, stick);
        // The dot product is the push along that direction, cut off at zero. A stick at (0.6,
        // -0.8) gives 0.8 for down, 0.6 for right and 0 for up and left.
        foreach (var (name, direction) in Directions)
            Derive($"{path}/{name}", () => new Vector2(MathF.Max(0, Vector2.Dot(stick.Value, direction)), 0));
    }

    private void AddTouchscreen(Touchscreen screen)
    {
        for (var index = 0; index < screen.Slots.Length; index++)
        {
            var slot = screen.Slots[index];
            foreach (var touch in (string[])[$"<Touchscreen>/touch{index}", "<Touchscreen>/touch*"])
            {
                Add($"{touch}/position", slot.Place);
                Add($"{touch}/delta", slot.Delta);
                Add($"{touch}/press", slot.Press);
            }
        }
    }

    /// <summary>
    /// Derived controls never set IsFresh, so a press of one is noticed only by its value crossing
    /// the press point.
    /// </summary>
    private void Derive(string path, Func<Vector2> read)
    {
        derived.Add(new DerivedControl(read));
        Add(path, derived[^1]);
    }

    /// <summary>
    /// Adding to a known path extends its list. With no controls given, the path is still known, so
    /// Find returns an empty list instead of throwing.
    /// </summary>
    private void Add(string path, params Control[] found)
    {
        controls.TryAdd(path, []);
        controls[path].AddRange(found);
    }
}
