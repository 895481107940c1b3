namespace Talvore.Tools;

/// <summary>Marks a pair as a range, which the content check keeps within the limits.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MinMaxAttribute(float min, float max, bool drawRangeValue = false) : Attribute
{
    public float MinLimit { get; } = min;
    public float MaxLimit { get; } = max;

    /// <summary>Whether a report shows the numbers.</summary>
    public bool DrawRangeValue { get; } = drawRangeValue;
}
