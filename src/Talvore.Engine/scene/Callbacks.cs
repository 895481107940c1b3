/*
 * Routes each per-frame callback to the running components that override it. A component joins
 * just before its WhenEnabled and leaves just before its WhenDisabled; Run hands it back to
 * RunFrameCallback, which makes the call and logs a failure. A reset empties the rosters but keeps
 * the overrides found for each type.
 */
using System.Reflection;

namespace Talvore.Engine;

internal enum Callback { FixedStep, FirstFrame, EachFrame, LateFrame, WhenCreated, WhenEnabled, WhenDisabled, WhenDestroyed }

/// <summary>Keeps the running components by the per-frame callbacks that they override, so the others cost nothing.</summary>
internal static class Callbacks
{
    /// <summary>
    /// Must keep the order of the first values of Callback, which index Rosters.
    /// </summary>
    private static readonly Callback[] PerFrame = [Callback.FixedStep, Callback.FirstFrame, Callback.EachFrame, Callback.LateFrame];
    private static readonly Roster<Component>[] Rosters = [.. PerFrame.Select(_ => new Roster<Component>())];
    private static readonly Dictionary<Type, Callback[]> Overridden = [];

    static Callbacks() => Statics.OnReset(() => Array.ForEach(Rosters, roster => roster.Clear()));

    public static void Join(Component component)
    {
        foreach (var callback in OverriddenBy(component.GetType())) Rosters[(int)callback].Add(component);
    }

    public static void Leave(Component component)
    {
        foreach (var callback in OverriddenBy(component.GetType())) Rosters[(int)callback].Remove(component);
    }

    public static void Run(Callback callback)
    {
        var roster = Rosters[(int)callback];
        foreach (var component in roster)
        {
            // Due once only; if another callback came first, RunFrameCallback has already made
            // this call and skips it.
            if (callback == Callback.FirstFrame) roster.Remove(component);
            component.RunFrameCallback(callback);
        }
    }

    private static Callback[] OverriddenBy(Type type) =>
        Overridden.TryGetValue(type, out var known) ? known : Overridden[type] = Search(type);

    /// <summary>
    /// The enum's names must equal Component's method names, or GetMethod finds nothing.
    /// </summary>
    private static Callback[] Search(Type type) => Array.FindAll(PerFrame, callback =>
        type.GetMethod(
            callback.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component));
}
