/*
 * Checks the canvas without a window: placing, pointer input, scrolling, draw lists and text
 * layout. The constructor sets a 1920 by 1080 display, at which one canvas unit is one pixel.
 * AddButton counts clicks in a shared field and returns the place to press, Stroke feeds a press,
 * a move and a release, and ClicksOf sets the counter to zero before running a stroke.
 */
namespace Talvore.Tests;

public sealed class CanvasTests : EngineTest
{
    private readonly CanvasRect root = Canvas.Create("Canvas").Rect;
    private int clicks;

    public CanvasTests()
    {
        Display.Size = new(1920, 1080);
        Scene.Active.Add(root.SceneObject);
    }

    [Theory]
    [InlineData(1280, 720, 1180, 40)]
    [InlineData(960, 720, 885, 30)]
    [InlineData(2560, 1080, 2410, 60)]
    public void A_rectangle_keeps_to_its_anchor_in_any_window(float width, float height, float x, float y)
    {
        // The centre is 150 left of and 60 above the corner, times the smaller of width / 1920 and
        // height / 1080. For 960 by 720 that is 0.5, which gives 960 - 75 = 885 and 30.
        var rect = root.Child("Corner").Place(Anchor.BottomRight, new(-50, 30), new(200, 60));
        Display.Size = new(width, height);
        Assert.True(Vector2.Distance(new(x, y), rect.ScreenArea.Centre) < 0.01f);
    }

    [Fact]
    public void A_click_needs_press_and_release_on_an_uncovered_unlocked_button()
    {
        var holder = root.Child("Holder");
        var group = holder.Add(new CanvasGroup());
        var centre = AddButton(holder.Child("Button").Place(Anchor.Centre, default, new(100)));
        Assert.Equal(1, ClicksOf(() => Stroke(centre, centre)));
        Assert.Equal(0, ClicksOf(() => Stroke(centre, Vector2.Zero)));
        Assert.Equal(0, ClicksOf(() => Stroke(Vector2.Zero, centre)));

        // A pointer withdrawn while still down gets no click from the stroke that follows.
        Pointers.Withdraw(Pointers.Mouse, isStillDown: true);
        Assert.Equal(0, ClicksOf(() => Stroke(centre, centre, Pointers.Mouse)));

        group.IsInteractable = false;
        Assert.Equal(0, ClicksOf(() => Stroke(centre, centre)));
        // Unlocked again, so that the cover alone can explain the missing click. Being clear does
        // not stop it from catching the pointer.
        group.IsInteractable = true;
        root.Child("Cover").Add(new Image { Color = Color.Clear, CatchesPointer = true });
        Assert.Equal(0, ClicksOf(() => Stroke(centre, centre)));
    }

    [Fact]
    public void Two_fingers_work_two_controls_at_once()
    {
        var slider = root.Child("Slider").Place(Anchor.BottomLeft, default, new(1000, 100)).Add(new Slider { Max = 10 });
        var button = AddButton(root.Child("Button").Place(Anchor.TopRight, default, new(100)));
        Pointers.Feed(0, new(100, 50), isDown: true);
        Assert.Equal(1, ClicksOf(() => Stroke(button, button, pointer: 1)));
        // The finger is now far above the slider but still drags it, because it was pressed there:
        // 750 of 1000 units on a scale to 10 is 7.5.
        Pointers.Feed(0, new(750, 600), isDown: true);
        Assert.Equal(7.5f, slider.Value, 0.001f);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_instead_of_clicking_and_what_is_clipped_cannot_be_hit()
    {
        var viewport = root.Child("List").Place(Anchor.Centre, default, new(400));
        viewport.Clips = true;
        var content = viewport.Child("Content").Place(Anchor.Top, default, new(400, 0));
        // Six rows of 100 make 600 in a view of 400, so rows 0 to 3 show and row 4 is clipped.
        var rows = Enumerable.Range(0, 6).Select(_ => content.Child("Row").Place(Anchor.Top, default, new(100))).ToList();
        content.Add(new ColumnLayout());
        var list = viewport.Add(new ScrollView { Content = content });
        var places = rows.ConvertAll(AddButton);

        Assert.Equal(0, ClicksOf(() => Stroke(places[4], places[4])));
        // A move of 3 is small enough to remain a click.
        Assert.Equal(1, ClicksOf(() => Stroke(places[3], places[3] + new Vector2(0, 3))));
        Assert.Equal(0, ClicksOf(() => Stroke(places[3], places[0])));
        // The drag covers 300, but the content exceeds the view by 200, where scrolling stops.
        Assert.Equal(200, list.Offset);
    }

    [Fact]
    public void Nothing_transparent_or_hidden_by_an_opaque_picture_is_drawn()
    {
        var list = new CanvasDrawList();
        root.Child("Text").Add(new Label { Text = "ab c" });
        var cover = root.Child("Cover");
        cover.Add(new Image { IsOpaque = true });
        var group = cover.Add(new CanvasGroup());
        // The text has three visible glyphs, as the space needs no quad. A clear cover adds none,
        // a half-clear one adds its own, and a full one leaves itself alone and hides the world
        // too.
        foreach (var (alpha, quads, hidesWorld) in new[] { (0, 3, false), (0.5f, 4, false), (1, 1, true) })
        {
            group.Alpha = alpha;
            list.Gather();
            Assert.Equal((quads * 6, hidesWorld), (list.Vertices.Length, list.HidesWorld));
        }
    }

    [Fact]
    public void Text_wraps_then_shrinks_then_reports_that_it_overflows()
    {
        const string Text = "<b>one</b> two <color=#FF0000>three</color> <four>";
        var style = new TextStyle(20) { Wraps = true, Align = TextAlign.Left };
        var roomy = new TextLayout().Set(Text, style, new(100, 100));
        // Known tags take up no glyphs, while the unknown <four> stays as text. Spaces count, so
        // glyph 8 is the first letter of "three".
        Assert.Equal((3, "one two three <four>".Length), (new TextLayout().Set(Text, style, new(80, 100)).LineCount, roomy.Glyphs.Length));
        Assert.Equal(new Color(1, 0, 0), roomy.Glyphs[8].Color);

        // Wide but one line high: the text shrinks below 20 until it fits, whereas 30 by 20 is too
        // small even for that.
        var tight = new TextLayout().Set(Text, style, new(150, 20));
        Assert.True(tight is { LineCount: 1, Overflows: false } && tight.Glyphs[0].Size < 20);
        Assert.True(new TextLayout().Set(Text, style, new(30, 20)).Overflows);
    }

    private Vector2 AddButton(CanvasRect rect)
    {
        rect.Add(new Button()).Clicked += () => clicks++;
        return rect.ScreenArea.Centre;
    }

    private int ClicksOf(Action act)
    {
        clicks = 0;
        act();
        return clicks;
    }

    private static void Stroke(Vector2 from, Vector2 to, int pointer = 0)
    {
        Pointers.Feed(pointer, from, isDown: true);
        // Moves while still down, so that a drag is seen before the release.
        Pointers.Feed(pointer, to, isDown: true);
        Pointers.Feed(pointer, to, isDown: false);
    }
}
