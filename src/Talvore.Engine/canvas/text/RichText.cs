/*
 * Keeps the unread text as a span and the styling in force as properties. Each MoveNext first
 * consumes the tags at the front and then decodes one letter, so the properties describe that
 * letter only until the next call.
 */
using System.Text;

namespace Talvore.Engine;

/// <summary>
/// Reads text letter by letter, following the tags &lt;b&gt;, &lt;i&gt;, &lt;color=#RRGGBB&gt; and &lt;size=80%&gt;. Anything else in
/// angle brackets is ordinary text.
/// </summary>
public ref struct RichText(string text, TextStyle style)
{
    private ReadOnlySpan<char> rest = text;

    public int Letter { get; private set; }
    public TextWeight Weight { get; private set; } = style.Weight;
    public bool IsItalic { get; private set; } = style.IsItalic;
    public Color? Color { get; private set; }
    public float Scale { get; private set; } = 1;

    public bool MoveNext()
    {
        while (rest is ['<', ..] && rest.IndexOf('>') is > 0 and var end && TryFollow(rest[1..end])) rest = rest[(end + 1)..];
        if (rest.IsEmpty) return false;
        // A surrogate pair is one letter of length 2, and a lone surrogate comes out as U+FFFD.
        Rune.DecodeFromUtf16(rest, out var rune, out var length);
        rest = rest[length..];
        Letter = (style.IsCapitals ? Rune.ToUpperInvariant(rune) : rune).Value;
        return true;
    }

    /// <summary>
    /// Takes a tag without its brackets. On false the state is unchanged and the opening bracket is
    /// read as a letter. Closing tags return to the style's own value, not to that of an outer tag.
    /// </summary>
    private bool TryFollow(ReadOnlySpan<char> tag)
    {
        if (tag is "b") Weight = TextWeight.Bold;
        else if (tag is "/b") Weight = style.Weight;
        else if (tag is "i") IsItalic = true;
        else if (tag is "/i") IsItalic = style.IsItalic;
        else if (tag is "/color") Color = null;
        else if (tag is "/size") Scale = 1;
        else if (tag.StartsWith("color=") && Engine.Color.TryParse(tag["color=".Length..], out var color)) Color = color;
        else if (tag.StartsWith("size=") && int.TryParse(tag["size=".Length..].TrimEnd('%'), out var percent)) Scale = percent / 100f;
        else return false;
        return true;
    }
}
