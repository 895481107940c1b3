/*
 * Turns the processor text of a binding into functions that BoundSource.Read runs in the order
 * written, each on the result of the one before. Names and arguments are read once, in Create, so
 * a wrong name throws when the action is bound and not during play. An empty text gives no
 * functions and leaves values as they are.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Talvore.Engine;

/// <summary>Reads a binding's list of processors, such as "InvertVector2(invertX=false),StickDeadzone".</summary>
public static partial class Processors
{
    /// <summary>
    /// Gamepad.IsWorked measures against this too, so changing it also changes when a stick makes
    /// the gamepad the device in use.
    /// </summary>
    public const float DeadZoneStart = 0.125f;
    public const float DeadZoneEnd = 0.925f;

    internal static Func<Vector2, Vector2>[] Parse(string list) => [.. Entry().Matches(list).Select(Create)];

    private static Func<Vector2, Vector2> Create(Match entry)
    {
        var arguments = entry.Groups["arguments"].Value.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(argument => argument.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
        // A missing argument means true, so a bare "InvertVector2" flips both axes and
        // "InvertVector2(invertX=false)" scales by (1, -1).
        float Sign(string name) => bool.Parse(arguments.GetValueOrDefault(name, "true")) ? -1 : 1;
        float Factor(string name) => float.Parse(arguments.GetValueOrDefault(name, "1"), CultureInfo.InvariantCulture);

        return entry.Groups["name"].Value switch
        {
            "InvertVector2" => Scale(new Vector2(Sign("invertX"), Sign("invertY"))),
            "ScaleVector2" => Scale(new Vector2(Factor("x"), Factor("y"))),
            "StickDeadzone" => value => value.Unit() * Maths.Fraction(DeadZoneStart, DeadZoneEnd, value.Length()),

            // A rate, such as a stick's push, made into this frame's share of a motion: x and y units a second at full push.
            "PerSecond" => PerSecond(new Vector2(Factor("x"), Factor("y"))),
            var name => throw new ContentException($"There is no input processor '{name}'."),
        };
    }

    private static Func<Vector2, Vector2> Scale(Vector2 factors) => value => value * factors;

    /// <summary>
    /// The clock is read at each call, not when the text is parsed, because the length of a frame
    /// varies.
    /// </summary>
    private static Func<Vector2, Vector2> PerSecond(Vector2 rates) => value => value * rates * Clock.RealDelta;

    [GeneratedRegex(@"(?<name>\w+)(\((?<arguments>[^)]*)\))?")]
    private static partial Regex Entry();
}
