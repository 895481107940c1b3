/*
 * Checks lighting by drawing small scenes and comparing the colours that come out, for cast
 * shadows, baked light and reflections. Each test builds its own scene with the helpers of
 * PictureTest. Where a test changes a setting between pictures, the order matters, as the earlier
 * picture is the reference for the later one.
 */
namespace Talvore.Tests;

public sealed class LightingTests : PictureTest
{
    [Theory]
    [InlineData(LightKind.Spot)]
    [InlineData(LightKind.Main)]
    public void A_shadow_falls_follows_its_caster_and_goes_with_the_option(LightKind kind)
    {
        Box(Chalk, new(0, 0, 6.5f), new(20, 20, 1));
        var caster = Box(Chalk, new(2, 0, 4), new(0.8f));
        // The ray from (5, 0, 1) to (0, 0, 6) passes through (2, 0, 4), the middle of the caster,
        // so the shadow falls on the point that is read. At a height of 1.6 the ray clears the
        // caster, whose top is at 0.4.
        Spawn(new Light { Kind = kind, CastsShadow = true, Intensity = kind == LightKind.Spot ? 100 : 1, Range = 30, SpotAngle = 90 },
            new(5, 0, 1))
            .Transform.LookAt(new(0, 0, 6));
        Assert.InRange(Seen(0, 0, 6).Green, 0, Seen(0, 1.6f, 6).Green / 3);

        caster.Transform.Position += Vector3.UnitY * 3;
        Assert.InRange(Seen(0, 0, 6).Green, 140, 255);

        caster.Transform.Position -= Vector3.UnitY * 3;
        RenderPipeline.Current.ShadowDistance = 0;
        Assert.InRange(Seen(0, 0, 6).Green, 140, 255);
    }

    [Fact]
    public void Shadows_of_the_main_light_that_move_with_the_eye_are_those_that_drawing_them_anew_gives()
    {
        Box(Chalk, new(0, -1, 15), new(60, 1, 60));
        for (var post = 0; post < 16; post++) Box(Chalk, new(-9 + post % 4 * 6, 1, 4 + post / 4 * 5), new(0.6f, 4, 0.6f));
        Spawn(new Light { Kind = LightKind.Main, CastsShadow = true, Intensity = 1 }, new(-10, 20, -5)).Transform.LookAt(new(0, 0, 10));
        Eye.Transform.Position = new(-4, 5, -2);
        Eye.Transform.LookAt(new(0, 0, 12));

        // Far enough for the nearest squares to move on by whole steps, and for the strips that they move into to hold posts.
        for (var walk = 0; walk < 12; walk++)
        {
            Eye.Transform.Position += new Vector3(0.8f, 0, 0.7f);
            Draw().Dispose();
        }

        using var walked = Draw();
        // Changing the count for one frame and then setting 2 makes the shadows be drawn anew,
        // from the same eye position as the walked picture.
        RenderPipeline.Current.ShadowCascades = 3;
        Draw().Dispose();
        RenderPipeline.Current.ShadowCascades = 2;
        using var drawnAnew = Draw();

        var (differing, shaded) = (0, 0);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var (was, @is) = (walked.GetPixel(x, y), drawnAnew.GetPixel(x, y));
                if (Math.Abs(was.Green - @is.Green) > 6) differing++;
                if (@is.Green < 60) shaded++;
            }
        }

        // At least a fiftieth of the picture must be dark, or two pictures without shadows would
        // pass as equal.
        Assert.InRange(shaded, Width * Height / 50, Width * Height);
        Assert.InRange(differing, 0, Width * Height / 1000);
    }

    [Fact]
    public void A_baked_light_shows_through_its_map_and_probes_as_it_would_live()
    {
        var wall = Box(Chalk, new(0, 0, 3.5f), new(8, 8, 1));
        var lamp = Spawn(new Light { Intensity = 3 });
        var live = Seen(0, 0, 3).Green;
        lamp.Baking = LightBaking.Baked;
        Assert.Equal(0, Seen(0, 0, 3).Green);

        // The light that reaches the wall's front face, with the direction back towards the lamp.
        // The map and then the probes hold this one value everywhere, so each must give the live
        // brightness by itself.
        var baked = new BakedLight(lamp.Reaching(new(0, 0, 3)), -Vector3.UnitZ);
        wall.LightMap = LightMap.From("wall", () => new(1, 1, _ => baked));
        Assert.InRange(Seen(0, 0, 3).Green, live - 3, live + 3);

        wall.LightMap = null;
        var bounds = Bounds.Around(Vector3.Zero, new(10));
        Spawn(new RoomMap { Rooms = [new("room", bounds) { Probes = new("room", () => LightProbeGrid.Bake(bounds, 2, _ => baked)) }] });
        Assert.InRange(Seen(0, 0, 3).Green, live - 3, live + 3);
    }

    [Fact]
    public void Metal_mirrors_what_the_probe_saw_the_right_way_round()
    {
        Box(new("mirror") { Metal = 1, Gloss = 1 }, new(0, 0, 3.5f), new(8, 8, 1));
        Box(Red, new(2, 2, -3), new(3.5f, 3.5f, 1));
        Spawn(new ReflectionProbe());
        for (var face = 0; face < 6; face++) Draw();
        // From the origin, the ray to (1, 1, 3) reflects towards positive X and Y, where the red
        // box stands behind. The other two points would show red if the reflection were flipped
        // sideways or upside down.
        Assert.InRange(Seen(1, 1, 3).Red, 100, 255);
        Assert.Equal(0, Seen(-1, 1, 3).Red + Seen(1, -1, 3).Red);
    }
}
