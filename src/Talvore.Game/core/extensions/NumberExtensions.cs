namespace Talvore.ExtensionMethod;

public static class NumberExtensions
{
    /// <summary>Both ends are included. The range must offer a value other than the last one.</summary>
    public static int NonRepeatingRandom(this Dice random, int minValue, int maxValue, ref int lastRandomValue)
    {
        if (minValue >= maxValue && minValue == lastRandomValue) throw new ArgumentException("The range offers no other value.");
        int value;
        do value = random.Range(minValue, maxValue + 1);
        while (value == lastRandomValue);
        return lastRandomValue = value;
    }

    /// <summary>Seconds to whole milliseconds.</summary>
    public static int ToIntAndMultiplyBy1000(this float value) => (int)(value * 1000);

    /// <summary>Seconds, cut down to whole milliseconds.</summary>
    public static float InWholeMilliseconds(this float seconds) => seconds.ToIntAndMultiplyBy1000() / 1000f;

    /// <summary>The number that the text's digits spell: "Level_12" gives 12.</summary>
    public static int ExtractNumber(this string input) => int.Parse(string.Concat(input.Where(char.IsAsciiDigit)));
}
