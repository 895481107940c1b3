/*
 * Sums three sine waves for each axis, with phases drawn from the dice once, at construction.
 */
namespace Talvore.Kit;

/// <summary>Three smooth, uneven signals within -1 to 1 that end as they begin.</summary>
internal sealed class LoopingNoise(Dice dice, float swings)
{
    /// <summary>
    /// The weights add up to 1, which keeps the sum within -1 to 1.
    /// </summary>
    private static readonly (float Pace, float Weight)[] Octaves = [(1, 0.55f), (1.7f, 0.3f), (3.1f, 0.15f)];

    /// <summary>
    /// Whole cycles make progress 0 and 1 match. Two swings give 2, 3 and 6 cycles; 0.2 would round
    /// to 0, 0 and 1, so the minimum lifts them to 1, 2 and 3.
    /// </summary>
    private readonly (float Cycles, Vector3 Phase, float Weight)[] waves =
    [
        .. Octaves.Select((octave, index) => (
            MathF.Max(index + 1, MathF.Round(swings * octave.Pace)),
            new Vector3(dice.Value(), dice.Value(), dice.Value()),
            octave.Weight)),
    ];

    public Vector3 At(float progress)
    {
        var sum = Vector3.Zero;
        foreach (var (cycles, phase, weight) in waves) sum += Vector3.Sin((phase + new Vector3(cycles * progress)) * MathF.Tau) * weight;
        return sum;
    }
}
