/*
 * Each method adds its pictures and labels as children of the rectangle, puts the control on the
 * rectangle itself and returns it, so the caller can wire it up. The parts are mostly made white
 * and take their colour from the shared sets at the top, so a change there reaches every control
 * that uses the set. AddFramed is the common base of the framed button and the drop-down.
 */
using Talvore.UI;

namespace Talvore.Content;

/// <summary>Controls in the game's style. Each fills a rectangle that is already placed.</summary>
public static class Controls
{
    private static readonly ControlColors Lettering = new(Theme.Bone * 0.84f, Color.White, Theme.Bone, Theme.Ash.WithAlpha(0.45f));
    private static readonly ControlColors Edge = new(Theme.Bone.WithAlpha(0.26f), Theme.Ember, Theme.Bone, Theme.Bone.WithAlpha(0.08f));
    /// <summary>
    /// The clear entries keep the hue of Blood and only drop its alpha to 0, so a blend from them
    /// does not pass through another colour.
    /// </summary>
    private static readonly ControlColors Wash =
        new(Theme.Blood.WithAlpha(0), Theme.Blood.WithAlpha(0.6f), Theme.Blood, Theme.Blood.WithAlpha(0));
    private static readonly ControlColors Spark = new(Theme.Ember.WithAlpha(0), Theme.Ember, Theme.Bone, Theme.Ember.WithAlpha(0));
    private static readonly ControlColors ListRow = new(Color.Hex(0x1D191C), Theme.Blood * 0.8f, Theme.Blood, Theme.Panel);

    /// <summary>A line of a menu: bare words, with a smear of red behind them under the pointer.</summary>
    public static Button AddEntry(this CanvasRect rect, Words words, TextStyle? style = null)
    {
        // The smear is added first so that it lies behind the mark and the words. The text starts
        // at 46, clear of the mark, which takes up 16 to 28.
        var button = rect.Add(new SoundButton());
        button.AddLook(rect.Child("Smear").Add(new Image { Picture = Stains.Smear }), Wash);
        button.AddLook(rect.Child("Mark", Anchor.Left, 16, 0, 12, 12).AddIcon(Icons.Diamond, Color.White), Spark);
        button.AddLook(rect.Child("Text").Inset(left: 46).AddText(words, (style ?? Theme.Entry).Left(), Color.White), Lettering);
        return button;
    }

    public static Button AddButton(this CanvasRect rect, Words words, TextStyle? style = null)
    {
        // The frame comes before the text, or its fill would cover the words.
        var button = rect.AddFramed(new SoundButton());
        button.AddLook(rect.Child("Text").Inset(left: 18, right: 18).AddText(words, style ?? Theme.Caption, Color.White), Lettering);
        return button;
    }

    public static Button AddIconButton(this CanvasRect rect, Texture icon) =>
        rect.Add(new SoundButton { Target = rect.AddIcon(icon, Color.White), Colors = Lettering });

    /// <summary>Gives a control a thin frame that reddens under the pointer.</summary>
    public static T AddFramed<T>(this CanvasRect rect, T control, float washOpacity = 0.5f) where T : CanvasControl
    {
        // The opacity is set on the fill, apart from the colours of Wash, so one caller can have a
        // fainter wash without a set of its own.
        control.AddLook(rect.AddFill(Color.White.WithAlpha(washOpacity)), Wash);
        control.AddLook(rect.AddFrame(Color.White), Edge);
        return rect.Add(control);
    }

    public static Slider AddSlider(this CanvasRect rect, float min, float max)
    {
        // The track spans a line of no height, and the -2 at top and bottom widens it to 4. The 14
        // at each side is half the handle's 28, so the handle stays inside the rectangle at both
        // ends.
        var track = rect.Child("Track").Span(Anchor.Left, Anchor.Right, left: 14, bottom: -2, right: 14, top: -2);
        track.AddFill(Theme.Hairline);
        var fill = track.Child("Fill").AddFill(Theme.Ember * 0.85f);
        var handle = track.Child("Handle").Place(Anchor.Centre, default, new(28)).AddIcon(Icons.Diamond, Color.White);
        return rect.Add(new Slider { Min = min, Max = max, Fill = fill.Rect, Handle = handle.Rect, Target = handle, Colors = Lettering });
    }

    /// <summary>The whole rectangle answers; the box stands at its right end.</summary>
    public static Toggle AddToggle(this CanvasRect rect)
    {
        var box = rect.Child("Box", Anchor.Right, 0, 0, 42, 42);
        var frame = box.AddFrame(Color.White);
        return rect.Add(
            new SoundToggle { Target = frame, Colors = Edge, Mark = box.Child("Tick").Inset(5, 5, 5, 5).AddIcon(Icons.Tick, Theme.Ember) });
    }

    public static DropDown AddDropDown(this CanvasRect rect, IEnumerable<string> options)
    {
        rect.Child("Arrow", Anchor.Right, -12, 0, 30, 30).AddIcon(Icons.Chevron, Theme.Ash);
        var caption = rect.Child("Caption").Inset(left: 20, right: 48).AddLabel(Theme.Value.Left());
        // The options are copied into a list of the control's own, so the caller's sequence is
        // read once, here. AddOption is handed over to build the rows.
        return rect.AddFramed(new DropDown { Caption = caption, Options = [.. options], BuildRow = AddOption });
    }

    /// <summary>Its content is as wide as the rectangle; the bar stands just outside.</summary>
    public static ScrollView AddScrollView(this CanvasRect rect, LayoutGroup layout)
    {
        // Clipping is set on the viewport and not on the rectangle, since the bar stands outside:
        // insets of 30 and -34 put it 30 beyond the right edge, 4 wide.
        var viewport = rect.Child("Viewport");
        viewport.Clips = true;
        var content = viewport.Child("Content");
        (content.AnchorMin, content.Pivot) = (Anchor.TopLeft, Anchor.Top);
        content.Add(layout);
        var bar = rect.Child("Bar").Span(Anchor.BottomRight, Anchor.TopRight, left: 30, right: -34);
        bar.AddFill(Theme.Bone.WithAlpha(0.08f));
        return rect.Add(new ScrollView { Content = content, Thumb = bar.Child("Thumb").AddFill(Theme.Ember * 0.85f).Rect });
    }

    private static Button AddOption(CanvasRect row, string text, bool isChosen)
    {
        // The fill is made white, so the resting tint is set by hand below; the row then has its
        // dark colour from the start.
        var button = row.Add(new Button { Target = row.AddFill(Color.White), Colors = ListRow });
        button.Target!.Tint = ListRow.Normal;
        row.Underline();
        row.Child("Text").Inset(left: 20, right: 48).AddLabel(Theme.Value.Left(), isChosen ? Color.White : Theme.Ash).Text = text;
        if (isChosen) row.Child("Mark", Anchor.Right, -21, 0, 12, 12).AddIcon(Icons.Diamond, Theme.Ember);
        return button;
    }
}
