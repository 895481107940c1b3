namespace Talvore.Kit;

/// <summary>Rectangles laid in rows: bricks, tiles, planks, panels.</summary>
public sealed class Courses
{
    private readonly Dice dice;

    internal Courses(Field along, Field across, int perCourse, int courses, Func<Field, Field> shift, float metres, Dice dice)
    {
        this.dice = dice;
        Course = (across * courses).Floor();
        var place = (along + shift(Course) * (1f / perCourse)).Fraction() * perCourse;
        Number = place.Floor();
        Along = place.Fraction();
        Across = (across * courses).Fraction();
        Edge = Field.Min((0.5f - (Along - 0.5f).Abs()) * (metres / perCourse), (0.5f - (Across - 0.5f).Abs()) * (metres / courses));
    }

    /// <summary>Which row a point is in.</summary>
    public Field Course { get; }

    /// <summary>Which piece of its row a point is in.</summary>
    public Field Number { get; }

    /// <summary>From 0 to 1 over each piece.</summary>
    public Field Along { get; }

    /// <inheritdoc cref="Along"/>
    public Field Across { get; }

    /// <summary>Metres to the nearest joint.</summary>
    public Field Edge { get; }

    /// <summary>1 and 0 as on a chessboard.</summary>
    public Field Chequer => ((Number + Course) * 0.5f).Fraction() * 2;

    /// <summary>One value from 0 to 1 for each piece; different at each call.</summary>
    public Field Chance() => Field.Chance(Number, Course, dice.Range(0, int.MaxValue));

    /// <summary>Each piece leaning its own way, from about -0.5 to 0.5.</summary>
    public Field Tilt() => (Along - 0.5f) * (Chance() - 0.5f) + (Across - 0.5f) * (Chance() - 0.5f);
}
