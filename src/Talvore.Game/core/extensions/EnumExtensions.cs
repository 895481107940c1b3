/*
 * Gives enum values their names and steps through them in a circle. The order is that of
 * Enum.GetValues, which sorts by unsigned value and not by place in the source.
 */
namespace Talvore.ExtensionMethod;

public static class EnumExtensions
{
    /// <summary>
    /// A value without a name, such as an undefined 99, falls back to its number as text.
    /// </summary>
    public static string GetName<T>(this T enumValue) where T : struct, Enum => Enum.GetName(enumValue) ?? enumValue.ToString();

    /// <summary>After the last comes the first.</summary>
    public static T GetNextEnumValue<T>(this T currentValue) where T : struct, Enum => Step(currentValue, +1);

    /// <summary>Before the first comes the last.</summary>
    public static T GetPreviousEnumValue<T>(this T currentValue) where T : struct, Enum => Step(currentValue, -1);

    private static T Step<T>(T value, int step) where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        // Adding twice the length keeps the sum from going negative, which % would pass on. With 5
        // values, one step back from index 0 is (0 - 1 + 10) % 5 = 4, the last. An undefined value
        // has index -1, so a step forward from it gives the first.
        return values[(Array.IndexOf(values, value) + step + 2 * values.Length) % values.Length];
    }
}
