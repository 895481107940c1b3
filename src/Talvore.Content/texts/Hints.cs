using Talvore.Localization.DataAssets;

namespace Talvore.Content;

/// <summary>Each is named after the action that it teaches.</summary>
public enum Hint { Move, Flashlight, Inventory, Crouch, Jump, Heal, Run, Interact, Shoot, Aim, Reload }

/// <summary>
/// The boards that teach the controls. A board's object lies on its wall, with +Z pointing into it. They are read from a few metres
/// off at the game's first, low render scale, so their letters are large and nothing on them is finer than a pixel would be there.
/// </summary>
public static class Hints
{
    /// <summary>Metres: along each side of a board.</summary>
    public static readonly Vector2 BoardSize = new(1.8f, 0.9f);

    private const float Clearance = 0.02f;

    private const float AdviceLetters = 0.16f, ControlsLetters = 0.15f, GlassSize = 0.2f, GlassSpacing = 0.26f;

    private static readonly Vector2 AdviceSize = new(1.56f, 0.4f), ControlsSize = new(1.56f, 0.2f);
    private static readonly Vector3 AdvicePlace = new(0, 0.145f, -2 * Clearance), ControlsPlace = new(0, -0.23f, -2 * Clearance);

    private static readonly Texture Slate = Pictures.Paint("hint board", 256, 128, canvas =>
    {
        var brush = new Brush(canvas, "hint board");
        brush.Fill(Theme.Night.WithAlpha(0.88f), "M8 8H248V120H8Z", blur: 3);
        brush.Stroke(Theme.Ash.WithAlpha(0.8f), "M13 28V13H32M224 13H243V28M243 100V115H224M32 115H13V100", width: 2.5f);
        brush.Stroke(Theme.Ember, "M100 80H156", width: 2.5f);
    });

    /// <summary>The advice of these is another on a touch screen, where their buttons are tapped.</summary>
    private static readonly Hint[] TappedOnGlass = [Hint.Inventory, Hint.Run, Hint.Aim];

    public static (SpriteRenderer[] Sprites, WorldText[] Texts) AddBoard(SceneObject holder, Hint hint) =>
        AddBoard(holder, $"hint.{hint}", $"{hint}", TappedOnGlass.Contains(hint) ? $"hint.{hint}.touch" : $"hint.{hint}");

    /// <summary>A line of text that follows the language. Sizes are in metres.</summary>
    public static WorldText AddWorldText(this SceneObject holder, Words words, Vector2 size, float letterHeight)
    {
        var text = holder.AddWorldText(size, letterHeight);
        holder.Add(new LocalizedWords(words, written => text.Text = written));
        return text;
    }

    private static WorldText AddWorldText(this SceneObject holder, Vector2 size, float letterHeight) =>
        holder.Add(new WorldText(size, new TextStyle(letterHeight) { Weight = TextWeight.Bold, Wraps = true, LineHeight = 1.15f, Spacing = 0.02f }) { Color = Theme.Bone });

    internal static void AddBoard(SceneObject holder, LocalizationSceneObjectType type) => _ = type switch
    {
        LocalizationSceneObjectType.DeleteAllData_UI => AddBoard(holder, "settings.deleteAll", LocalizationTextType.Settings),
        LocalizationSceneObjectType.HelpAndGuide_UI => AddBoard(holder, LocalizationTextType.HelpAndGuide, "Pause", LocalizationTextType.HelpAndGuide),
        _ => AddBoard(holder, Enum.Parse<Hint>(type.ToString()[..^"_UI".Length])),
    };

    private static (SpriteRenderer[] Sprites, WorldText[] Texts) AddBoard(SceneObject holder, Words advice, Words controls) => (
        [Slab(holder)],
        [
            holder.Child("Advice", AdvicePlace).AddWorldText(advice, AdviceSize, AdviceLetters),
            holder.Child("Controls", ControlsPlace).AddWorldText(controls, ControlsSize, ControlsLetters),
        ]);

    /// <summary>The controls named are those of the device in use: a key, a button, a gesture, or the pictures of the buttons on the glass.</summary>
    private static (SpriteRenderer[] Sprites, WorldText[] Texts) AddBoard(SceneObject holder, Words advice, string action, Words adviceOnGlass)
    {
        var told = holder.Child("Advice", AdvicePlace).AddWorldText(AdviceSize, AdviceLetters);
        var controls = holder.Child("Controls", ControlsPlace).AddWorldText(ControlsSize, ControlsLetters);
        var pictures = Bindings.OnGlass(action);
        var glass = pictures.Select((picture, index) => holder.Child("Glass", ControlsPlace + new Vector3((index - (pictures.Length - 1) / 2f) * GlassSpacing, 0, 0))
            .Add(new SpriteRenderer(picture) { Size = new(GlassSize), Color = Theme.Bone })).ToArray();
        holder.Add(new ControlsInUse((device, file) =>
        {
            told.Text = (device == InputDevice.Touch ? adviceOnGlass : advice).In(file);
            controls.Text = $"<b>{Bindings.On(device, action).In(file)}</b>";
            foreach (var picture in glass) picture.SceneObject.SetActive(device == InputDevice.Touch);
        }));
        return ([Slab(holder), .. glass], [told, controls]);
    }

    private static SpriteRenderer Slab(SceneObject holder) => holder.Child("Slate", new(0, 0, -Clearance)).Add(new SpriteRenderer(Slate) { Size = BoardSize });
}
