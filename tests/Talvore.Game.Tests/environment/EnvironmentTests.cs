/*
 * Tests the parts of the surroundings that act by themselves over time or by count: hiding by
 * distance, reflection renders, shared light maps and the lowering of graphics on slow frames. The
 * objects are built by hand in the active scene, and the host is run for a set time, with a chosen
 * frame length where speed matters. Meshes and light maps get makers that throw, so a test fails
 * if it causes one to be made.
 */
using Talvore.Content;
using Talvore.DataAssets;
using Talvore.InLevel;
using Talvore.Main;
using Talvore.StateMachine;
using Talvore.Tools;
using Talvore.UI;

namespace Talvore.Tests;

public sealed class EnvironmentTests : EngineTest
{
    private static readonly Mesh NeverMade = new("never made", () => throw new InvalidOperationException());

    [Fact]
    public void A_part_is_hidden_beyond_its_distance_and_shown_again_within_it()
    {
        var part = new SceneObject("part");
        var (wall, secret, lamp) = (Wall(part), Wall(part), part.Child("lamp").Add(new Light()));
        // This renderer must stay off at all three distances, so showing the part again may not
        // switch it on.
        secret.SceneObject.Add(new MeshRendererDisabler());
        var culling = part.Add(new DistanceVisibilityController { cullTransform = part.Transform });
        Scene.Active.Add(part);
        var camera = Spawn(new Viewer()).Transform;
        culling.Setup(camera);
        culling.RunCheckDistance();

        // The limit itself still counts as near: 25 shows the part, 25.01 hides it.
        foreach (var (distance, isShown) in new[] { (25, true), (25.01f, false), (25, true) })
        {
            camera.Position = Vector3.UnitX * distance;
            // Long enough for the repeated distance check to come round after the move.
            Host.Run(1.1f);
            Assert.Equal((isShown, isShown, false), (wall.IsRunning, lamp.IsRunning, secret.IsRunning));
        }
    }

    [Fact]
    public void Switching_the_probe_on_again_restarts_its_five_renders()
    {
        var probe = Scene.Active.Add(MainEnvironment.Build()).Get<MainReflectionProbe>();
        probe.Activate(true);
        Host.Run(1.5f);
        probe.Activate(true);
        Host.Run(10);
        // Two renders were requested in the first 1.5 seconds, then a full five. Had the first
        // series gone on beside the second, the sum would be 10 and not 7.
        Assert.Equal(2 + 5, probe.reflectionProbe.Requests);
    }

    [Fact]
    public void Two_copies_of_a_template_share_its_light_maps_which_leave_with_it()
    {
        var map = LightMap.From("hall", () => throw new InvalidOperationException());
        var template = new Template("hall", () =>
        {
            var root = new SceneObject("hall");
            Wall(root).LightMap = map;
            root.Add(TemplateLightmapData.Of(root.AllBelow<Renderer>(), []));
            return root;
        });
        // Takes index 0, so the hall's map must land at 1 and this one must survive when the
        // copies go.
        Surroundings.LightMaps.Add(LightMap.From("other", () => throw new InvalidOperationException()));
        SceneObject[] copies = [template.Spawn(), template.Spawn()];
        Assert.Equal([1, 1], copies.Select(copy => copy.FindBelow<Renderer>()!.LightMapIndex));
        Assert.Equal(2, Surroundings.LightMaps.Count);
        // The shared map may go only with the last copy, which leaves the other map alone in the
        // list.
        foreach (var copy in copies) copy.DestroyNow();
        Assert.Single(Surroundings.LightMaps);
    }

    [Fact]
    public void Fifteen_slow_seconds_in_a_row_lower_the_graphics_once()
    {
        const float slowFrame = 1 / 16f;
        SharedData.Install();
        Spawn(new Viewer());
        Spawn(new PlayerGameStates());
        Spawn(new FPSMonitorTextPrompt { canvasGroup = Spawn(new CanvasGroup()) });
        Spawn(new FPSMonitor());
        var graphics = GameSettings.ImmutableValue.Graphics;

        Host.Run(14, slowFrame);
        // Two seconds at normal speed break the row, so 14 slow seconds on either side must not
        // add up to 28. The next two slow seconds bring the unbroken row to 16 and the level from
        // 1 to 0.
        Host.Run(2);
        Host.Run(14, slowFrame);
        Assert.Equal(1, graphics.GetQualityLevel());
        Host.Run(2, slowFrame);
        Assert.Equal((0, false, false), (graphics.GetQualityLevel(), graphics.IsPostProcessingOn, graphics.IsShadowsOn));

        graphics.SetQualityLevel(3);
        // Even a new monitor and 20 slow seconds must leave alone a level set after the first
        // lowering.
        Spawn(new FPSMonitor());
        Host.Run(20, slowFrame);
        Assert.Equal(3, graphics.GetQualityLevel());
    }

    private static MeshRenderer Wall(SceneObject parent) => parent.Child("wall").Add(new MeshRenderer(NeverMade, new("plaster")));
}
