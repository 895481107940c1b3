/*
 * Scatters birds about a point and flies each round its own circle. Flock builds the models and
 * gives every bird its centre, radius, phase and wing transforms; EachFrame then works the whole
 * pose out afresh from the clock, so no error builds up from frame to frame.
 */
namespace Talvore.Content;

/// <summary>Wheels about a point, beating its wings and gliding by turns.</summary>
internal sealed class Swallow : Component
{
    private const float Speed = 4.5f, BeatsPerSecond = 5;

    private static readonly Material Feathers = new Material("feathers") { Color = Color.Hex(0x1C2030) }.TwoSided();
    private static readonly Model Body = new Model("swallow").With(Feathers, () =>
        Shape.Rod(new(0, 0, -0.12f), new(0, 0, 0.1f), 0.012f, endRadius: 0.04f) + Shape.Sphere(0.04f, sides: 6).Move(0, 0, 0.11f)
        + Shape.Rod(new(0, 0, -0.1f), new(0.07f, 0, -0.3f), 0.015f, sides: 3, endRadius: 0).MirrorX());
    private static readonly Model Wing = new Model("swallow's wing").With(Feathers, () =>
        Shape.ExtrudeUp(new Profile((0, -0.05f), (0.17f, -0.03f), (0.38f, -0.13f), (0.18f, 0.09f), (0, 0.08f)), 0.012f));

    public required Vector3 Centre;
    public required float Radius, Phase;
    public required Transform Left, Right;

    public static void Flock(Spot centre, int count)
    {
        var dice = new Dice("swallows");
        for (var i = 0; i < count; i++)
        {
            var bird = centre.Level.SceneObject.Child("swallow");
            Body.AttachTo(bird);
            bird.Add(new Swallow
            {
                Centre = centre.Moved(dice.Spread(1.5f), dice.Spread(1.2f), dice.Spread(1.5f)).Position,
                Radius = dice.Range(2.5f, 4.5f),
                Phase = dice.Range(0, MathF.Tau),
                Left = Wing.AttachTo(bird.Child("left wing")).Transform,
                Right = Wing.AttachTo(bird.Child("right wing")).Transform,
            });
        }
    }

    /// <summary>
    /// Poses the bird as soon as it is enabled, before its first frame.
    /// </summary>
    protected override void WhenEnabled() => EachFrame();

    protected override void EachFrame()
    {
        var time = (float)Clock.Time;
        // Speed is measured along the circle, so a radius of 3 gives 4.5 / 3 = 1.5 radians a
        // second, and wider circles take longer.
        var angle = Phase + time * Speed / Radius;
        var (sin, cos) = MathF.SinCos(angle);
        // The height below is a sine of the same argument, so this is its slope: positive while
        // rising, negative while sinking.
        var climb = MathF.Cos(angle * 1.5f);
        Transform.Place(Centre + new Vector3(sin * Radius, MathF.Sin(angle * 1.5f) * 0.5f, cos * Radius),
            Rotations.Euler(-12 * climb, float.RadiansToDegrees(angle) + 90, -25));

        // Sinking makes the middle factor 0 and holds the wings at 10 degrees; at full climb they
        // swing from -35 to 55.
        var beat = 10 + 45 * MathF.Max(climb, 0) * MathF.Sin(time * BeatsPerSecond * MathF.Tau + Phase);
        Right.PlaceLocally(Vector3.Zero, Rotations.Euler(0, 0, beat));
        Left.PlaceLocally(Vector3.Zero, Rotations.Euler(0, 0, 180 - beat));
    }
}
