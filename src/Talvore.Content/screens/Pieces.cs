using Talvore.Localization;
using Talvore.UI;

namespace Talvore.Content;

/// <summary>What screens are put together from. Each fills a rectangle that is already placed.</summary>
public static class Pieces
{
    public static CanvasRect Child(this CanvasRect parent, string name, Vector2 anchor, float x, float y, float width, float height) =>
        parent.Child(name).Place(anchor, new(x, y), new(width, height));

    /// <summary>A child that spans its parent from one share of the width to another.</summary>
    public static CanvasRect Column(this CanvasRect parent, string name, float from, float to) =>
        parent.Child(name).Span(new(from, 0), new(to, 1));

    /// <summary>A child for a layout group, which sets all but its height.</summary>
    public static CanvasRect Row(this CanvasRect parent, string name, float height) => parent.Child(name, Anchor.Top, 0, 0, 0, height);

    public static CanvasRect Hidden(this CanvasRect rect)
    {
        rect.SceneObject.SetActive(false);
        return rect;
    }

    public static Label AddLabel(this CanvasRect rect, TextStyle style, Color? color = null) =>
        rect.Add(new Label { Style = style, Color = color ?? Theme.Bone });

    public static Label AddText(this CanvasRect rect, Words words, TextStyle style, Color? color = null)
    {
        var label = rect.AddLabel(style, color);
        if (words.TextType is { } type) rect.Add(new LocalizationText { text = label, textType = type });
        else rect.Add(new LocalizedWords(words, text => label.Text = text));
        return label;
    }

    public static Image AddFill(this CanvasRect rect, Color color) => rect.Add(new Image { Color = color });

    public static Image AddIcon(this CanvasRect rect, Texture? picture, Color? color = null) =>
        rect.Add(new Image { Picture = picture, Color = color ?? Theme.Bone, Fit = ImageFit.Inside });

    public static Image AddFrame(this CanvasRect rect, Color color) =>
        rect.Add(new Image { Picture = Icons.Frame, Border = Icons.FrameBorder, Color = color });

    /// <summary>A fill that thins out to nothing in the direction of <paramref name="angle"/>: -90 is rightward, 0 downward.</summary>
    public static Image AddFade(this CanvasRect rect, Color color, float angle = -90)
    {
        rect.Add(new Gradient { Color2 = Color.White.WithAlpha(0), Angle = angle });
        return rect.AddFill(color);
    }

    /// <summary>A hairline along the bottom edge.</summary>
    public static void Underline(this CanvasRect rect, float alpha = 0.09f) =>
        rect.Child("Rule").Span(Anchor.BottomLeft, Anchor.BottomRight, top: -1.6f).AddFill(Theme.Bone.WithAlpha(alpha));

    /// <summary>A diamond between two lines that fade outward.</summary>
    public static void AddOrnament(this CanvasRect rect)
    {
        rect.Child("Left").Span(Anchor.Left, Anchor.Centre, bottom: -1, right: 20, top: -1).AddFade(Theme.Ember, angle: 90);
        rect.Child("Right").Span(Anchor.Centre, Anchor.Right, left: 20, bottom: -1, top: -1).AddFade(Theme.Ember);
        rect.Child("Diamond", Anchor.Centre, 0, 0, 13, 13).AddIcon(Icons.Diamond, Theme.Ember);
    }

    /// <summary>Darkens and blocks the whole window, and returns a framed panel in the middle.</summary>
    public static CanvasRect AddDialog(this CanvasRect rect, float width, float height)
    {
        // It reaches past the safe area.
        rect.Child("Shade").Inset(-200, -200, -200, -200).AddFill(Theme.Night.WithAlpha(0.85f)).CatchesPointer = true;
        var panel = rect.Child("Panel", Anchor.Centre, 0, 0, width, height);
        panel.AddFill(Theme.Panel);
        panel.AddFrame(Theme.Hairline);
        return panel;
    }
}
