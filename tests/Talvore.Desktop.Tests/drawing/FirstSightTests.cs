namespace Talvore.Tests;

public sealed class FirstSightTests : PictureTest
{
    private static readonly Emitter Mist = new(Red) { Loops = true, IsWarm = true, Rate = 20, Life = 2 };

    /// <summary>
    /// As a level starts: its viewer is put in place, or given the world to see, while the loading cover still hides the world. The
    /// view that the cover will lift from is taken behind it, so that the particles that it shows, which have played unseen, lag by
    /// no more than the frames since when it lifts; those that it does not show are left for when they are seen, and nothing but the cover shows.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_view_that_a_cover_will_lift_from_is_taken_behind_it(bool isGivenLayers)
    {
        using var host = new GameHost { RunsInRealTime = true };
        Display.Size = new(Width, Height);
        Spawn(new RoomMap());
        var eye = Studio.AddEye(isGivenLayers ? Vector3.Zero : new(0, 0, 10), new(0, 0, 100), fieldOfView: 60);
        if (isGivenLayers) eye.CullingMask = 0;
        var (seen, behind) = (Play(new(0, 0, 4)), Play(new(0, 0, -4)));
        var cover = Canvas.Create("Loading");
        cover.Rect.Child("Cover").Add(new Image { IsOpaque = true, Color = new(0, 0, 1) });
        Scene.Active.Add(cover.SceneObject);

        var mostDrawn = Hidden() + (isGivenLayers ? Given(() => eye.CullingMask = -1) : Given(() => eye.Transform.Position = Vector3.Zero));
        Assert.Equal((true, false, true), (seen.KeepUp(steps: 2), behind.KeepUp(steps: 2), mostDrawn > 0));

        int Given(Action change)
        {
            change();
            return Hidden();
        }

        int Hidden()
        {
            var most = 0;
            for (var frame = 0; frame < 6; frame++)
            {
                host.Step();
                using var picture = Draw();
                Assert.Equal(new SkiaSharp.SKColor(0, 0, 255), picture.GetPixel(Width / 2, Height / 2));
                most = Math.Max(most, Studio.Renderer.Meshes.TrianglesDrawn);
            }

            return most;
        }
    }

    private static ParticleEffect Play(Vector3 place) => Spawn(new ParticleEffect(Mist) { PlaysWhenEnabled = true }, place);
}
