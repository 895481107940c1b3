/*
 * Compares a fresh draw with a limit; the named chances pass theirs as a fraction, so 25 percent
 * becomes a draw below 0.25. Both comparisons are strict, so a draw equal to the limit answers
 * false.
 */
namespace Talvore.Tools;

/// <summary>Each question draws one new number from 0 to 1.</summary>
public static class RandomPossibilities
{
    public static bool IsLessThan(float value) => Dice.Shared.Value() < value;

    public static bool IsBiggerThan(float value) => Dice.Shared.Value() > value;

    public static bool IsLessThanNinetyPercent() => IsLessThan(0.9f);

    public static bool IsLessThanSeventyFivePercent() => IsLessThan(0.75f);

    public static bool IsLessThanFiftyPercent() => IsLessThan(0.5f);

    public static bool IsLessThanTwentyFivePercent() => IsLessThan(0.25f);

    public static bool IsLessThanTenPercent() => IsLessThan(0.1f);
}
