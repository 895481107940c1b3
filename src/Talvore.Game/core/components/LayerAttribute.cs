namespace Talvore.Tools;

/// <summary>Marks a number as a layer, which the content check keeps within 0 to 31.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LayerAttribute : Attribute;
