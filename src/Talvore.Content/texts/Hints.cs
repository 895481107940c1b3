using Talvore.Localization.DataAssets;

namespace Talvore.Content;

/// <summary>Each is named after the action that it teaches.</summary>
public enum Hint { Move, Flashlight, Inventory, Crouch, Jump, Heal, Run, Interact, Shoot, Aim, Reload }

/// <summary>The boards that teach the controls. A board's object lies on its wall, with +Z pointing into it.</summary>
public static class Hints
{
    private const float Clearance = 0.02f;

    private static readonly Vector2 BoardSize = new(1.5f, 0.75f);

    private static readonly Texture Slate = Pictures.Paint("hint board", 256, 128, canvas =>
    {
        var brush = new Brush(canvas, "hint board");
        brush.Fill(Theme.Night.WithAlpha(0.82f), "M8 8H248V120H8Z", blur: 3);
        brush.Stroke(Theme.Ash.WithAlpha(0.7f), "M12 26V12H30M226 12H244V26M244 102V116H226M30 116H12V102", width: 1.2f);
        brush.Stroke(Theme.Ember, "M104 74H152", width: 1.2f);
    });

    public static (SpriteRenderer[] Sprites, WorldText[] Texts) AddBoard(SceneObject holder, Hint hint)
    {
        var (desk, pad) = (Bindings.OnDesk($"{hint}"), Bindings.OnGamepad($"{hint}"));
        return AddBoard(holder, $"hint.{hint}", new(file => $"<b>{desk.In(file)}</b>   <color=#A39C8C>/   {pad.In(file)}</color>"));
    }

    /// <summary>A line of text that follows the language. Sizes are in metres.</summary>
    public static WorldText AddWorldText(this SceneObject holder, Words words, Vector2 size, float letterHeight)
    {
        var text = holder.Add(new WorldText(size, new TextStyle(letterHeight) { Wraps = true, LineHeight = 1.15f }) { Color = Theme.Bone });
        holder.Add(new LocalizedWords(words, written => text.Text = written));
        return text;
    }

    internal static void AddBoard(SceneObject holder, LocalizationSceneObjectType type) => _ = type switch
    {
        LocalizationSceneObjectType.DeleteAllData_UI => AddBoard(holder, "settings.deleteAll", LocalizationTextType.Settings),
        LocalizationSceneObjectType.HelpAndGuide_UI => AddBoard(holder, LocalizationTextType.HelpAndGuide, Bindings.OnDesk("Pause")),
        _ => AddBoard(holder, Enum.Parse<Hint>(type.ToString()[..^"_UI".Length])),
    };

    private static (SpriteRenderer[] Sprites, WorldText[] Texts) AddBoard(SceneObject holder, Words advice, Words controls) => (
        [holder.Child("Slate", new(0, 0, -Clearance)).Add(new SpriteRenderer(Slate) { Size = BoardSize })],
        [
            holder.Child("Advice", new(0, 0.12f, -2 * Clearance)).AddWorldText(advice, size: new(1.28f, 0.32f), letterHeight: 0.125f),
            holder.Child("Controls", new(0, -0.19f, -2 * Clearance)).AddWorldText(controls, size: new(1.28f, 0.16f), letterHeight: 0.12f),
        ]);
}
