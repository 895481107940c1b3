/*
 * Measures walking, jumping, crouching and looking by where the body and the camera end up. The
 * obstacles are plain boxes whose edges set the expected numbers, so a change to a box's centre or
 * size calls for new limits in its test. Frame rate is compared through Measure, which starts a
 * new game for each rate.
 */
using Talvore.Player;

namespace Talvore.Tests;

public sealed class MovementTests : PlayerTest
{
    private static float EyeHeight => Viewer.Main!.Transform.Position.Y;

    [Fact]
    public void WalksAndJumpsCoverNearlyTheSameGroundAtAnyFrameRate()
    {
        var (walk, leap, height) = Measure(60);
        Assert.True(walk > 5 && leap > 3 && height > 0.7f, $"{walk}, {leap}, {height}");
        foreach (var other in new[] { Measure(20), Measure(30), Measure(144), Measure(240) })
        {
            Assert.Equal(walk, other.Walk, walk * 0.02f);
            Assert.Equal(leap, other.Leap, leap * 0.03f);
            Assert.Equal(height, other.Height, height * 0.005f);
        }
    }

    [Fact]
    public void StairsLiftTheViewWithoutJolts()
    {
        Start(level =>
        {
            // Each step rises 0.2 m and begins 0.3 m after the last: step 1 has its top at 0.2 and
            // its front at z = 1.3, step 12 its top at 2.4 and its front at 4.6.
            for (var step = 1; step <= 12; step++) Box(level, new(0, step * 0.1f, 11 + step * 0.3f), new(3, step * 0.2f, 20));
        });
        var (before, sharpest) = (EyeHeight, 0f);
        // The right side is worked out first, so the height is compared with that of the frame
        // before and only then stored.
        Game.Stepped += () => (sharpest, before) = (MathF.Max(sharpest, MathF.Abs(EyeHeight - before)), EyeHeight);
        Game.Hold(Key.W, 2.5f);
        Assert.Equal(2.4f, Body.Position.Y, 0.01f);
        Game.Hold(Key.S, 2.5f);
        Assert.Equal(0, Body.Position.Y, 0.01f);
        Assert.InRange(sharpest, 0, 0.06f);
    }

    [Fact]
    public void OnlyACrouchGetsUnderALowCeilingAndNothingStandsUpThere()
    {
        // The underside is at 1.4 m, over z = 1 to 5: too low to walk under upright.
        Start(level => Box(level, new(0, 1.9f, 3), new(10, 1, 4), Layers.Wall));
        var controller = Game.Get<PlayerFirstPersonController>();
        Game.Hold(Key.W, 1);
        Assert.True(Body.Position.Z < 1);

        Game.Press(Key.C);
        Game.Hold(Key.W, 1.5f);
        // Neither the crouch key nor the jump key may raise him while the ceiling is overhead.
        Game.Press(Key.C);
        Game.Press(Key.Space);
        Game.Run(0.5f);
        Assert.True(controller.IsSitActiveOrProcessed && EyeHeight < 1.2f);

        Game.Hold(Key.W, 2.5f);
        Game.Press(Key.Space);
        Game.Run(0.5f);
        Assert.True(!controller.IsSitActiveOrProcessed && EyeHeight > 1.5f);
        Assert.Equal(0, Body.Position.Y, 0.01f);
    }

    [Fact]
    public void APlayerWedgedAboveTheFloorCanJumpFree()
    {
        Start(level =>
        {
            // The inner faces stand at x = -0.3 and 0.3 and the tops at 1.5 m, so the body sticks
            // in a gap 0.6 m wide, off the floor.
            foreach (var x in new[] { -5.3f, 5.3f }) Box(level, new(x, 0.75f, 10), new(10, 1.5f, 10), Layers.Default);
        });
        Body.Position = new(0, 2, 10);
        Game.Run(1);
        Assert.InRange(Body.Position.Y, 0.5f, 1.4f);
        Game.Press(Key.Space);
        Game.Hold(Key.D, 1);
        Assert.True(Body.Position.X > 1, $"At {Body.Position}");
    }

    [Fact]
    public void TheMouseTurnsTheBodyAndTiltsTheViewOnlySoFar()
    {
        Start();
        Game.MoveMouse(new(450, 1000));
        Assert.Equal(90, Body.Euler.Y, 0.1f);
        // Turn gives a signed angle, so the limit reads as -76 and not as 284.
        Assert.Equal(-76, Maths.Turn(0, Viewer.Main!.Transform.Euler.X), 1f);
    }

    private (float Walk, float Leap, float Height) Measure(int framesPerSecond)
    {
        Start(framesPerSecond: framesPerSecond);
        Game.Hold(Key.W, 2);
        var walk = Body.Position.Z;

        // Fed by hand so that both keys stay down through the whole jump.
        Devices.Keyboard.Feed(Key.LeftShift, true);
        Devices.Keyboard.Feed(Key.W, true);
        Game.Run(1);
        var height = 0f;
        Game.Stepped += () => height = MathF.Max(height, Body.Position.Y);
        Devices.Keyboard.Feed(Key.Space, true);
        Game.Step();
        var takeOff = Body.Position.Z;
        // The body is near the floor at take-off as well, so the height must first have passed 0.5
        // m before a low body counts as landed.
        Game.WaitUntil(() => height > 0.5f && Body.Position.Y < 0.01f);
        return (walk, Body.Position.Z - takeOff, height);
    }
}
