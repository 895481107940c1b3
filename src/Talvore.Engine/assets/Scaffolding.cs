namespace Talvore.Engine;

/// <inheritdoc cref="Scaffolding{TData}"/>
public interface IScaffolding;

/// <summary>Something heavy that only the making of other assets needs. It is discarded once a level's assets are all made.</summary>
public sealed class Scaffolding<TData>(string name, Func<TData> recipe) : MadeAsset<TData>(name, recipe), IScaffolding where TData : class;
