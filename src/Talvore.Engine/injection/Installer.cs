using Microsoft.Extensions.DependencyInjection;

namespace Talvore.Engine;

public enum BindingScope { Unset, Transient, Single }

/// <summary>Fills a container when its scope is built.</summary>
public abstract class Installer
{
    private IServiceCollection services = null!;

    internal void InstallInto(IServiceCollection collection)
    {
        services = collection;
        Install();
    }

    protected abstract void Install();

    /// <summary>Binds a class to itself and to its interfaces, in place of any earlier binding of it.</summary>
    protected void Bind(Type type, BindingScope scope)
    {
        var lifetime = scope == BindingScope.Single ? ServiceLifetime.Singleton : ServiceLifetime.Transient;
        services.Add(new ServiceDescriptor(type, _ => Activator.CreateInstance(type)!, lifetime));
        foreach (var contract in type.GetInterfaces())
            services.Add(new ServiceDescriptor(contract, provider => provider.GetRequiredService(type), lifetime));
    }
}
