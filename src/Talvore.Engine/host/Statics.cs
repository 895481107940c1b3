namespace Talvore.Engine;

/// <summary>The one place where static state is cleared, so that a new game can start in the same process.</summary>
public static class Statics
{
    private static readonly List<Action> Resets = [];

    /// <summary>Call from the static constructor of a class that keeps mutable static state.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets) Resets.Add(reset);
    }

    internal static void Reset()
    {
        Action[] resets;
        lock (Resets) resets = [.. Resets];
        foreach (var reset in resets) reset();
    }
}
