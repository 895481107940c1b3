namespace Talvore.Engine;

/// <summary>
/// Something heavy that code makes: a mesh, a picture, a sound. It is made when first asked for, on any thread, so a game
/// without a window never pays for it. Assets are immutable and may be shared through static fields.
/// </summary>
public abstract class MadeAsset(string name)
{
    /// <summary>Raised on the thread that has just made an asset.</summary>
    public static event Action<MadeAsset>? Made;

    /// <summary>
    /// Raised when the program wants its memory back, for the recipes that keep working memory from one asset to the next to let
    /// go of it.
    /// </summary>
    public static event Action? SpareWanted;

    public string Name { get; } = name;

    public abstract bool IsMade { get; }

    /// <summary>Makes it now, unless it is made already.</summary>
    /// <exception cref="ContentException">The recipe failed.</exception>
    public abstract void Make();

    /// <summary>Frees the memory. The next use makes it again.</summary>
    public abstract void Discard();

    /// <summary>Has the recipes let go of the working memory that they keep; the next to need it makes it anew.</summary>
    public static void FreeSpare() => SpareWanted?.Invoke();

    public override string ToString() => Name;

    private protected void AnnounceMade() => Made?.Invoke(this);
}

/// <inheritdoc/>
public abstract class MadeAsset<TData>(string name, Func<TData> recipe) : MadeAsset(name) where TData : class
{
    private readonly Lock making = new();
    private volatile TData? data;

    public TData Data => data ?? MakeOnce();

    public override bool IsMade => data is not null;

    public override void Make() => _ = Data;

    public override void Discard() => data = null;

    /// <summary>A chance to note what should outlast the data.</summary>
    private protected virtual void Inspect(TData fresh)
    {
    }

    private TData MakeOnce()
    {
        lock (making)
        {
            try
            {
                if (data is { } ready) return ready;
                var fresh = recipe();
                Inspect(fresh);
                data = fresh;
                AnnounceMade();
                return fresh;
            }
            catch (Exception failure) when (failure is not ContentException)
            {
                throw new ContentException($"{GetType().Name} '{Name}' could not be made: {failure.Message}", failure);
            }
        }
    }
}
