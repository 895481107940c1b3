namespace Talvore.Content;

/// <summary>The frame of a secondary screen: a heading, a scrolling body and a way back.</summary>
/// <param name="Footer">The strip in which the back button stands.</param>
public sealed record ListPage(ScrollView Scroll, Button Back, CanvasRect Footer)
{
    private const float Width = 1600;

    public CanvasRect Content => Scroll.Content;

    public static ListPage AddTo(CanvasRect screen, Words heading, LayoutGroup layout)
    {
        var page = screen.Child("Page", Anchor.Centre, 0, 0, Width, 1080);
        page.Child("Heading", Anchor.TopLeft, 0, -62, Width, 90).AddText(heading, Theme.Heading.Left());
        page.Child("Rule", Anchor.TopLeft, 0, -162, Width * 0.6f, 2).AddFade(Theme.Ember);
        var scroll = page.Child("Body").Inset(bottom: 150, top: 196).AddScrollView(layout);
        var footer = page.Child("Footer", Anchor.Bottom, 0, 52, Width, 66);
        return new(scroll, footer.Child("Back", Anchor.Left, 0, 0, 260, 66).AddButton("back"), footer);
    }

    public static void AddSection(CanvasRect list, Words name, float height = 62) =>
        list.Row("Section", height).AddText(name, Theme.Caption.Left(), Theme.Ember);
}
