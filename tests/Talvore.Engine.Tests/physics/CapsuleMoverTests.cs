/*
 * Drives a CapsuleMover through stairs, slopes, corners, thin floors, a moving raft and rubble.
 * Walk is the common motor: it steps the host, works out the falling speed and moves the mover
 * once a frame, after which a test may look at it. The falling speed is kept in a field, so it
 * carries over from one Walk to the next.
 */
namespace Talvore.Tests;

public sealed class CapsuleMoverTests : PhysicsTest
{
    // Made in the constructor, after the base has started this test's engine, not in a field initialiser, which runs
    // before it and would put the mover into whatever scene an earlier test left behind.
    private readonly CapsuleMover mover;
    private float fall;

    public CapsuleMoverTests() => mover = Spawn(new CapsuleMover());

    private Vector3 Feet => mover.Transform.Position;

    [Theory]
    [InlineData(10)]
    [InlineData(144)]
    public void TakesStairsBothWaysWithoutLosingSpeedOrFooting(int framesPerSecond)
    {
        // Tread n has its front edge at z = 1 + 0.28n and its top at 0.2n, so the tenth ends the
        // climb at height 2.
        for (var step = 1; step <= 10; step++) Box(new(0, step * 0.1f, 11 + step * 0.28f), new(3, step * 0.2f, 20));
        Walk(new(0, 0, 5), seconds: 1, framesPerSecond);
        AssertAt(new(0, 2, 5));
        // At 10 frames a second each move covers 0.5, nearly two treads. The stairs drop by about
        // 0.36 on that length while Walk pushes down only 0.2, so the mover has to find the lower
        // tread by itself.
        Walk(new(0, 0, -5), seconds: 1, framesPerSecond, () => Assert.True(mover.IsGrounded));
        AssertAt(Vector3.Zero);
    }

    [Theory]
    [InlineData(0.38f, true)]
    [InlineData(0.45f, false)]
    [InlineData(0.9f, false)]
    public void StepsOnlyOntoWhatIsLowEnough(float height, bool climbs)
    {
        Box(new(0, height / 2, 6), new(10, height, 10));
        Walk(new(0, 0, 4), seconds: 1);
        Assert.Equal(climbs ? height : 0, Feet.Y, 0.01f);
        Assert.Equal(climbs, Feet.Z > 1);
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(60, false)]
    public void ClimbsOnlyGentleSlopes(float degrees, bool climbs)
    {
        // The negative pitch lifts the far end, and the slope comes out of the floor just before z
        // = 2.
        Box(new(0, 0, 2), new(10, 0.2f, 30), pitch: -degrees);
        Walk(new(0, 0, 4), seconds: 2);
        Assert.Equal(climbs, Feet.Y > 0.1f);
    }

    [Fact]
    public void SlidesAlongAWallOfManyPiecesAndBacksOutOfASharpCorner()
    {
        for (var piece = 0; piece < 12; piece++) Box(new(0.4f, 1.5f, piece), new(0.1f, 3, 1));
        Box(new(-0.5f, 1.5f, 10), new(0.1f, 3, 8), yaw: 20);
        Walk(new(3, 0, 4), seconds: 1);
        // The sideways speed of 3 is lost to the wall, while the forward 4 must survive the seams
        // between its pieces.
        AssertAt(new(0, 0, 4));
        Walk(new(0, 0, 8), seconds: 2);
        // Free ground would allow 16 more, but the turned box closes in on the wall and stops the
        // mover. The way back must then cost no speed.
        Assert.InRange(Feet.Z, 9, 11);
        Walk(new(0, 0, -4), seconds: 1);
        Assert.InRange(Feet.Z, 5, 7);
    }

    [Fact]
    public void NeitherFallsThroughAThinFloorNorSqueezesUnderALowBeam()
    {
        Box(new(0, 10, 0), new(20, 0.02f, 20));
        Box(new(0, 12.2f, 3), new(20, 1, 1));
        mover.Transform.Position = new(0, 200, 0);
        // Falling 190 brings the speed to about 75, so one frame covers some 7.5 units against a
        // floor 0.02 thick.
        Walk(Vector3.Zero, seconds: 6, framesPerSecond: 10);
        Walk(new(0, 0, 6), seconds: 2);
        Assert.Equal(10.01f, Feet.Y, 0.01f);
        // The beam begins at z = 2.5 and leaves a height of 11.7 - 10.01 = 1.69, too low for the
        // mover.
        Assert.InRange(Feet.Z, 2, 2.5f);
    }

    [Fact]
    public void RidesAMovingFloor()
    {
        var raft = Box(new(0, 5, 0), new(2, 0.2f, 2));
        mover.Transform.Position = new(0, 5.1f, 0);
        // The raft arrives after 2.1 s of the 2.5, having gone both sideways and down, and the
        // mover gets no sideways speed of its own.
        raft.Transform.MoveTo(new(8, 1, 0), 2).WithDelay(0.1f);
        Walk(Vector3.Zero, seconds: 2.5f);
        AssertAt(new(8, 1.1f, 0));
    }

    [Fact]
    public void NeverSinksIntoOrSticksInAHeapOfRubble()
    {
        var dice = new Dice(3);
        var rubble = Enumerable.Range(0, 70)
            .Select(_ => Box(new(dice.Spread(8), dice.Range(0f, 1), dice.Spread(8)), Size(), dice.Spread(50), dice.Spread(180)))
            .ToArray();
        for (var drop = 0; drop < 150; drop++)
        {
            mover.Transform.Position = new(dice.Spread(7), 5, dice.Spread(7));
            Walk(Vector3.Zero, seconds: 1.5f, framesPerSecond: 30);
            var visited = Bounds.Empty;
            for (var turn = 0; turn < 8; turn++)
            {
                // Turns of 135 degrees reach all eight headings 45 degrees apart, so one open
                // direction is enough to get free.
                Walk(new Vector3(0, 0, 6).Rotated(Rotations.Yaw(turn * 135)), seconds: 0.4f, framesPerSecond: 30, () =>
                {
                    visited = visited.Including(Feet);
                    // Measures from a point 1 above the feet, inside the capsule, so a box closer
                    // than 0.25 has sunk into it.
                    Assert.True(Feet.Y > -0.01f
                        && rubble.All(box => box.Separation(Feet + Vector3.UnitY, out _) > 0.25f), $"Sunk at {Feet}");
                });
            }

            Assert.True(visited.Size.Length() > 0.05f, $"Stuck at {Feet} after drop {drop}");
        }

        Vector3 Size() => new(dice.Range(0.1f, 2), dice.Range(0.1f, 2), dice.Range(0.1f, 2));
    }

    private void AssertAt(Vector3 place) => Assert.True(Feet.DistanceTo(place) < 0.05f, $"At {Feet}, not {place}");

    private void Walk(Vector3 velocity, float seconds, int framesPerSecond = 60, Action? eachFrame = null)
    {
        for (var frame = 0; frame < seconds * framesPerSecond; frame++)
        {
            Host.Step(1f / framesPerSecond);
            // A grounded mover is still pressed down at 2 a second, and a fall begins from that
            // speed. In the air the speed grows by 15 each second.
            fall = mover.IsGrounded ? 2 : fall + 15 * Clock.Delta;
            mover.Move((velocity - new Vector3(0, fall, 0)) * Clock.Delta);
            eachFrame?.Invoke();
        }
    }
}
