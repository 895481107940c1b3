/*
 * Switches on picture options one after another in a single scene and checks that each step
 * visibly alters the drawn frame. Nothing is undone between steps, so the order of the list
 * matters: a later change is judged on top of the earlier ones.
 */
using Talvore.Main;

namespace Talvore.Tests;

public sealed class PostProcessingTests : PictureTest
{
    [Fact]
    public void Every_option_and_pass_changes_the_picture()
    {
        Box(Unlit(new(0.4f, 0.3f, 0.2f)), new(0, 0, 9), new(40, 40, 1));
        // Turned about the view axis so that its edges run at a slant, where anti-aliasing has
        // steps to smooth.
        Box(Green, new(0, 0, 4), Vector3.One).Transform.Turn(new(0, 0, 20));
        var lamp = Box(Unlit(Color.White), new(2, 0, 4), new(0.5f));
        lamp.Material.Brightness = 20;
        var switches = Scene.Active.Add(MainEnvironment.Build());
        var look = Spawn(new PostVolume()).Profile;
        (Surroundings.Sky, Eye.AntiAliasing) = (null, AntiAliasing.None);
        (string Name, Action Change)[] changes =
        [
            ("post-processing", () => Eye.HasPostProcessing = true),
            ("anti-aliasing", () => Eye.AntiAliasing = AntiAliasing.Morphological),
            ("bloom", () => look.Bloom = new() { Intensity = 0 }),
            ("grading", switches.Get<LUTFeature>().DisableCinematicFeature),
            ("brightness", () => look.ColorAdjustments = new() { PostExposure = 1 }),
            ("vignette", () => look.Vignette = new() { Intensity = 0.4f }),
            ("render scale", () => RenderPipeline.Current.RenderScale = 0.45f),
            ("blur", switches.Get<KawaseBlurFeature>().EnableUIFeature),
        ];

        foreach (var (name, change) in changes)
        {
            var before = Draw().Pixels;
            change();
            // Compares red alone: a pixel counts when it moves by more than 5 of 255, and over 20
            // of the 14400 must.
            var changed = Draw().Pixels.Zip(before).Count(pair => Math.Abs(pair.First.Red - pair.Second.Red) > 5);
            Assert.True(changed > 20, $"{name} changed {changed} pixels");
        }
    }
}
