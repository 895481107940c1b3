using System.Reflection;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.DependencyInjection;

namespace Talvore.Engine;

/// <summary>
/// Hands out what its installers bound, then what the project's did. A scene's container also hands out itself, and any
/// component of which the scene holds exactly one, so that those need no binding.
/// </summary>
public sealed class Container
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, MemberInfo[]> InjectedMembers = [];
    private static Container? project;

    private readonly ServiceProvider provider;
    private readonly Container? parent;
    private readonly Scene? scene;
    private readonly Dictionary<Type, Component> sceneComponents = [];
    private readonly ConditionalWeakTable<object, Container> served = [];

    static Container() => Statics.OnReset(() => project = null);

    internal Container(IEnumerable<Installer> installers, Container? parent = null, Scene? scene = null)
    {
        var services = new ServiceCollection();
        foreach (var installer in installers) installer.InstallInto(services);
        (provider, this.parent, this.scene) = (services.BuildServiceProvider(), parent, scene);
    }

    /// <summary>The scope that lasts for the whole run.</summary>
    public static Container Project => project ??= new Container([]);

    /// <summary>Builds the project scope. Call before the first scene is opened.</summary>
    public static void InstallProject(params Installer[] installers) => project = new Container(installers);

    public T Resolve<T>() => (T)Resolve(typeof(T));

    /// <exception cref="InvalidOperationException">Nothing is bound to the type.</exception>
    public object Resolve(Type type) =>
        FindAllInScene(type) ?? FindBound(type) ?? FindInScene(type)
        ?? throw new InvalidOperationException($"The container has no {type.FullName}.");

    /// <summary>Fills the target's <see cref="InjectAttribute"/> members.</summary>
    public void Inject(object target)
    {
        foreach (var member in MembersToInject(target.GetType()))
        {
            if (member is FieldInfo field) field.SetValue(target, Resolve(field.FieldType));
            else if (member is PropertyInfo property) property.SetValue(target, Resolve(property.PropertyType));
        }
    }

    private object? FindBound(Type type)
    {
        if (type == typeof(Container)) return this;
        if (provider.GetService(type) is not { } instance) return parent?.FindBound(type);

        // Marked before it is injected, so that two services may refer to each other.
        if (served.TryAdd(instance, this)) Inject(instance);
        return instance;
    }

    /// <summary>A sequence of some type is every component of that type.</summary>
    private Array? FindAllInScene(Type type)
    {
        if (!type.IsGenericType || type.GetGenericTypeDefinition() != typeof(IEnumerable<>)) return null;
        var element = type.GenericTypeArguments[0];
        if (scene?.All<Component>().Where(element.IsInstanceOfType).ToArray<object>() is not [_, ..] found) return null;
        var sequence = Array.CreateInstance(element, found.Length);
        Array.Copy(found, sequence, found.Length);
        return sequence;
    }

    private Component? FindInScene(Type type)
    {
        if (sceneComponents.TryGetValue(type, out var known) && !known.IsDestroyed) return known;
        return scene?.All<Component>().Where(type.IsInstanceOfType).ToArray() switch
        {
            null or [] => null,
            [var only] => sceneComponents[type] = only,
            var several =>
                throw new InvalidOperationException($"The scene holds {several.Length} of {type.FullName}, so none can be injected."),
        };
    }

    private static MemberInfo[] MembersToInject(Type? type)
    {
        if (type is null) return [];
        if (InjectedMembers.TryGetValue(type, out var known)) return known;
        var own = type.GetMembers(OwnMembers).Where(member => member.IsDefined(typeof(InjectAttribute)));
        return InjectedMembers[type] = [.. MembersToInject(type.BaseType), .. own];
    }
}
