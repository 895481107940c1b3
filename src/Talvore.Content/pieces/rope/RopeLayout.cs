namespace Talvore.Content;

/// <summary>The posts of a rope puzzle, in an order in which the rope reaches them all.</summary>
/// <param name="Reach">Metres of rope that can be drawn on to the board before the weight strikes its stop.</param>
/// <param name="Posts">Metres right of and above the middle of the cabinet.</param>
public sealed record RopeLayout(float Reach, params Vector2[] Posts)
{
    public static readonly RopeLayout Easy = new(Reach: 3.9f, new(-0.27f, -0.22f), new(0.02f, 0.2f), new(0.28f, -0.24f), new(0.57f, 0.16f));

    public static readonly RopeLayout Hard = new(
        Reach: 4.7f,
        new(-0.34f, -0.27f), new(-0.14f, 0.03f), new(0.08f, -0.29f), new(0.58f, -0.28f), new(0.33f, 0), new(0.6f, 0.27f),
        new(0.06f, 0.28f));
}
