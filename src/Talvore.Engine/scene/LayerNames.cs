namespace Talvore.Engine;

/// <summary>The names that a game gives to its layers.</summary>
public static class LayerNames
{
    private static readonly Dictionary<string, int> Layers = [];

    static LayerNames() => Statics.OnReset(Layers.Clear);

    public static void Define(string name, int layer) => Layers[name] = layer;

    /// <summary>-1 when no layer has the name.</summary>
    public static int Find(string name) => Layers.GetValueOrDefault(name, -1);
}
