/*
 * Keeps one button for each key, placed by the key's enum number, and shows what was fed only when
 * BeginFrame runs.
 */
namespace Talvore.Engine;

public sealed class Keyboard
{
    private readonly ButtonControl[] keys = [.. Enum.GetValues<Key>().Select(_ => new ButtonControl())];

    public ButtonControl this[Key key] => keys[(int)key];

    public void Feed(Key key, bool down) => this[key].Feed(down ? 1 : 0);

    internal bool AnyWentDown => Array.Exists(keys, static key => key.WentDown);

    /// <summary>
    /// A key that is already up owes no change, so it reports no release.
    /// </summary>
    internal void ReleaseAll()
    {
        foreach (var key in keys) key.Feed(0);
    }

    internal void BeginFrame()
    {
        foreach (var key in keys) key.BeginFrame();
    }
}
