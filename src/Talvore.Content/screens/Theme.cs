/*
 * Holds the colours and text styles that the screens share. Styles are varied by copying them with
 * changes, so a variant made for one label leaves the shared style as it was. HealthStages builds
 * a new list at each read.
 */
namespace Talvore.Content;

/// <summary>The look of the interface: bone white and dried blood on near black, with wide letter spacing.</summary>
public static class Theme
{
    public static readonly Color Bone = Color.Hex(0xE6DECA);
    public static readonly Color Ash = Color.Hex(0x9C9588);
    public static readonly Color Blood = Color.Hex(0x7E1611);
    public static readonly Color Ember = Color.Hex(0xCB4630);
    public static readonly Color Night = Color.Hex(0x08070A);
    public static readonly Color Panel = Color.Hex(0x121013);
    /// <summary>
    /// Has to stay below Bone: static fields are set in the order they are written, and above it
    /// this would be made from an unset colour.
    /// </summary>
    public static readonly Color Hairline = Bone.WithAlpha(0.16f);

    public static readonly TextStyle Heading = new(58) { Weight = TextWeight.Light, Spacing = 0.3f, IsCapitals = true };
    public static readonly TextStyle Entry = new(33) { Weight = TextWeight.Light, Spacing = 0.24f, IsCapitals = true };
    public static readonly TextStyle Caption = new(22) { Spacing = 0.2f, IsCapitals = true };
    public static readonly TextStyle Body = new(28) { Spacing = 0.015f, Wraps = true, LineHeight = 1.4f };
    /// <summary>
    /// Keeps Body's size, wrapping and line height, so changes to those carry over. It must stay
    /// below Body.
    /// </summary>
    public static readonly TextStyle Aside = Body with { Weight = TextWeight.Light, IsItalic = true, Spacing = 0.04f };
    public static readonly TextStyle Value = new(27) { Spacing = 0.02f };

    /// <summary>From unhurt to nearly dead.</summary>
    public static List<Color> HealthStages => [Bone, Color.Hex(0xE3CF9A), Color.Hex(0xE0A055), Color.Hex(0xDB6538), Color.Hex(0xE02A20)];

    public static TextStyle Left(this TextStyle style) => style with { Align = TextAlign.Left };

    public static TextStyle Right(this TextStyle style) => style with { Align = TextAlign.Right };
}
