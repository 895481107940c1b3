/*
 * Checks what has to hold when a frame is finished on another thread than the one that draws it.
 * The first test shows the same moving scene in both ways and compares the pictures read back; the
 * second follows the name of a freed texture until the store lets it go.
 */
namespace Talvore.Tests;

public sealed class ShowingTests : PictureTest
{
    [Fact]
    public void A_frame_finished_on_a_thread_of_its_own_shows_what_the_window_s_own_thread_would()
    {
        Box(Chalk, new(0, 0, 6.5f), new(20, 20, 1));
        var lamp = Box(Unlit(Color.White), new(1.5f, 0.5f, 4), new(0.5f));
        lamp.Material.Brightness = 20;
        Spawn(new Light { Intensity = 4, Range = 12 }, new(-1, 1, 3));
        (Eye.HasPostProcessing, Eye.AntiAliasing) = (true, AntiAliasing.Morphological);
        Spawn(new PostVolume()).Profile.Vignette = new() { Intensity = 0.4f };

        var canvas = Canvas.Create("Canvas");
        Scene.Active.Add(canvas.SceneObject);
        canvas.Rect.Child("Bar").Place(Anchor.BottomLeft, new(40, 40), new(300, 30)).Add(new Image { Color = new(1, 0.1f, 0.1f) });
        canvas.Rect.Child("Words").Place(Anchor.TopLeft, new(40, -40), new(600, 80))
            .Add(new Label { Text = "Shown aside", Style = new() { Size = 48 }, Color = Color.White });

        var renderer = Studio.Renderer;
        Display.Size = Studio.Window.PixelSize;
        renderer.ReadsShown = true;
        var here = Shown();
        Assert.True(renderer.ShowAside());
        var aside = Shown();

        // At least 200 distinct colours prove that the scene was drawn, since two blank pictures
        // would also be equal.
        Assert.InRange(here.Pixels.Chunk(4).Select(pixel => pixel[0] << 16 | pixel[1] << 8 | pixel[2]).Distinct().Count(), 200, int.MaxValue);
        // A channel may be off by one, which leaves room for rounding.
        var differing = here.Pixels.Zip(aside.Pixels).Count(pair => Math.Abs(pair.First - pair.Second) > 1);
        Assert.Equal(0, differing);

        // Several frames, so that the text's glyphs have been made and both of the world's pictures have been drawn into; and the lamp
        // moves in each, so that a frame finished before it was drawn whole would show it where it was.
        TextureData Shown()
        {
            for (var frame = 0; frame < 6; frame++)
            {
                // Runs from x = 1.5 to x = -1 in either call, so both compared pictures end on the
                // same scene.
                lamp.Transform.Position = new(1.5f - 0.5f * frame, 0.5f, 4);
                renderer.Show();
            }

            renderer.Settle();
            return renderer.LastShown!;
        }
    }

    [Fact]
    public void A_texture_freed_while_a_handed_frame_may_still_draw_with_it_keeps_its_name_until_that_frame_is_done()
    {
        var (store, gl) = (Studio.Renderer.Textures, Studio.Window.Gl);
        store.DefersFreeing = true;
        var first = new Texture("first", () => new(1, 1, [1, 2, 3, 4]));
        var name = store.Load(first);
        store.Free(first);
        var second = store.Load(new Texture("second", () => new(1, 1, [5, 6, 7, 8])));
        // OpenGL may hand out a deleted name again, so a different one here shows that the first
        // is still taken.
        Assert.NotEqual(name, second);
        Assert.True(gl.IsTexture(name));

        store.LetGo();
        Assert.False(gl.IsTexture(name));
    }
}
