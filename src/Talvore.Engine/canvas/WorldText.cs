/*
 * Paints a string into a texture and shows it on a sprite in a child object. Until WhenCreated
 * makes that sprite, the setters only store their values, which creation then picks up. Texts with
 * the same string, size and style share one picture from a static cache.
 */
namespace Talvore.Engine;

/// <summary>Text that stands in the world like any picture: walls hide it, and it reads to someone who looks along +Z.</summary>
/// <param name="size">In metres, as is the size in <paramref name="style"/>.</param>
public sealed class WorldText(Vector2 size, TextStyle style) : Component
{
    private const int PictureWidth = 1024;

    /// <summary>
    /// Colour is not in the key: letters are painted white and the sprite tints them.
    /// </summary>
    private static readonly Dictionary<(string Text, Vector2 Size, TextStyle Style), Texture> Typeset = [];

    private SpriteRenderer? sprite;

    public string Text
    {
        get;
        set
        {
            field = value;
            sprite?.SharedMaterial.Albedo = PictureOfText();
        }
    } = "";

    public Color Color
    {
        get;
        set
        {
            field = value;
            sprite?.Color = value;
        }
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    protected override void WhenCreated() =>
        sprite = SceneObject.Child("Letters").Add(new SpriteRenderer(PictureOfText()) { Size = size, Color = Color, SortOrder = 1 });

    private Texture PictureOfText()
    {
        // The paint callback captures this copy, so a later change of Text cannot alter a cached
        // picture.
        var text = Text;
        if (Typeset.TryGetValue((text, size, style), out var known)) return known;
        var pixelsPerMetre = PictureWidth / size.X;
        var box = size * pixelsPerMetre;
        // A box 300 pixels high gets a texture of 512. The letters are stretched by 512/300 to
        // fill it, and the sprite, still sized in metres, squeezes them back.
        var height = (int)BitOperations.RoundUpToPowerOf2((uint)box.Y);
        return Typeset[(text, size, style)] = Pictures.Paint(text, PictureWidth, height, canvas =>
        {
            canvas.Scale(1, height / box.Y);
            new TextLayout().Set(text, style with { Size = style.Size * pixelsPerMetre }, box).Paint(canvas, default, Color.White);
        });
    }
}
