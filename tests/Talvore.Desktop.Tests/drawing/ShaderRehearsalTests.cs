namespace Talvore.Tests;

public sealed class ShaderRehearsalTests : PictureTest
{
    private static readonly Material Steel = new("steel") { Metal = 1 };

    /// <summary>
    /// A level that switches on the scene's main light or its mirror once it is placed has the shaders of that lighting rehearsed while
    /// it is made, so that its loading is not over until they are, and none is left to compile once it shows. One that does not say
    /// what it switches on shows that a take drawn after the placing would be seen here.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, false)]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, false, false)]
    [InlineData(false, true, false, true)]
    [InlineData(false, false, true, true)]
    public void A_level_has_the_shaders_of_the_lighting_that_it_switches_on_rehearsed_while_it_loads(
        bool foretells, bool switchesOnSun, bool switchesOnMirror, bool isRehearsedOnceShown)
    {
        using var host = new GameHost { RunsInRealTime = true };
        var (sun, probe) = Surroundings();
        var level = Level(Chalk, Steel);
        if (foretells) level.Add(new Lighting(switchesOnSun, switchesOnMirror));
        Load(level);

        sun.SetActive(switchesOnSun);
        probe.Enabled = switchesOnMirror;
        Assert.Equal(isRehearsedOnceShown, TakesIn(frames: 10) > 0);
        Assert.True(Studio.Renderer.IsSettled);
    }

    /// <summary>
    /// The lighting changes once all is settled, and every kind of material is rehearsed again. Until the last take is drawn, the
    /// renderer does not count itself settled, so a level's first view is not taken with programs still to compile.
    /// </summary>
    [Fact]
    public void A_change_of_lighting_unsettles_the_renderer_until_its_takes_are_drawn()
    {
        using var host = new GameHost { RunsInRealTime = true };
        var (sun, _) = Surroundings();
        var grain = new Texture("grain", () => new(1, 1, [128, 128, 255, 255]));
        Material[] kinds =
        [
            Chalk, Steel, new("rough") { Relief = grain }, new("glass") { Blending = Blending.Transparent },
            new("glow") { Blending = Blending.Additive }, new("leaves") { Blending = Blending.CutOut }, new("wet") { Relief = grain, Metal = 1 },
        ];
        Load(Level(kinds));
        TakesIn(frames: 10);
        Assert.True(Studio.Renderer.IsSettled);

        sun.SetActive(true);
        var (framesWithTakes, wasSettled) = (0, true);
        for (var frame = 0; frame < 30; frame++)
        {
            var takes = TakesIn(frames: 1);
            framesWithTakes += takes > 0 ? 1 : 0;
            Assert.True(takes == 0 || frame == 0 || !wasSettled, $"Frame {frame} drew {takes} takes after the renderer was settled.");
            wasSettled = Studio.Renderer.IsSettled;
        }

        Assert.True(Studio.Renderer.IsSettled);
        Assert.SkipWhen(framesWithTakes < 2, "The takes fitted in one frame, which shows nothing.");
    }

    /// <summary>An empty scene that has a main light and a mirror, both off, as a level finds it.</summary>
    private (SceneObject Sun, ReflectionProbe Probe) Surroundings()
    {
        Studio.Renderer.Serve();
        var sun = new SceneObject("Main light").Inactive();
        sun.Add(new Light { Kind = LightKind.Main, CastsShadow = true });
        var probe = new SceneObject("Reflection probe").Add(new ReflectionProbe { Enabled = false });
        Scene.Active.Add(sun);
        Scene.Active.Add(probe.SceneObject);
        TakesIn(frames: 5);
        return (sun, probe);
    }

    private static SceneObject Level(params Material[] materials)
    {
        var level = new SceneObject("level");
        level.Add(new RoomMap());
        var ball = new Mesh("ball", () => Shape.Sphere(1).ToMeshData());
        level.Add(new MeshRenderer([.. materials.Select(material => new MeshPart(ball, material))]));
        return level;
    }

    /// <summary>As a level is loaded: made off the main thread while frames are drawn, then placed.</summary>
    private void Load(SceneObject level)
    {
        var loading = Task.Run(() => Addresses.Prepare!(level));
        while (!loading.IsCompleted) TakesIn(frames: 1);
        Assert.Null(loading.Exception);
        Scene.Active.Add(level);
    }

    /// <summary>With no viewer, the rehearsal's specks are all that a frame draws.</summary>
    private int TakesIn(int frames)
    {
        var takes = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            Draw().Dispose();
            takes += Studio.Renderer.Meshes.DrawCalls;
        }

        return takes;
    }

    private sealed class Lighting(bool hasMainLight, bool hasMirror) : Component, ISetsLighting
    {
        public bool HasMainLight => hasMainLight;
        public bool HasMirror => hasMirror;
    }
}
