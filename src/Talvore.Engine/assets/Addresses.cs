using System.Collections.Concurrent;

namespace Talvore.Engine;

/// <summary>The catalogue of content: scenes, templates and data assets, each under an address.</summary>
public static class Addresses
{
    private static readonly ConcurrentDictionary<string, Func<object>> Makers = [];

    static Addresses() => Statics.OnReset(() =>
    {
        Makers.Clear();
        Prepare = null;
    });

    /// <summary>
    /// The devices add to this. It is called off the main thread with a loose scene or level that is about to be placed,
    /// so that its meshes, pictures and sounds are made while the loading screen still moves.
    /// </summary>
    public static Action<SceneObject>? Prepare { get; set; }

    public static IEnumerable<string> All => Makers.Keys.Order(StringComparer.Ordinal);

    /// <summary>Replaces whatever was at the address.</summary>
    public static void Register(string address, Func<object> make) => Makers[address] = make;

    /// <summary>Makes the content anew. None when the address is unknown or holds something else.</summary>
    public static T? Find<T>(string address) where T : class => Makers.TryGetValue(address, out var make) ? make() as T : null;

    /// <exception cref="ContentException">The address is unknown or holds something else.</exception>
    public static T Load<T>(string address) where T : class =>
        Find<T>(address) ?? throw new ContentException($"There is no {typeof(T).Name} at the address '{address}'.");

    /// <inheritdoc cref="Load{T}"/>
    public static async FrameTask<T> LoadAsync<T>(string address, CancellationToken token = default) where T : class
    {
        await Wait.Frame(token);
        return Load<T>(address);
    }
}
