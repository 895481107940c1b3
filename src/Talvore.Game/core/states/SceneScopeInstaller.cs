/*
 * Finds the concrete subclasses of each state base in that base's own assembly and binds them by
 * their own class, which is how AbstractGameStates resolves them. A new state class there needs no
 * line here.
 */
using Talvore.StateMachine;
using Talvore.Tools;

namespace Talvore.Installer;

/// <summary>Binds every state of the two machines.</summary>
public sealed class SceneScopeInstaller : Engine.Installer
{
    protected override void Install()
    {
        InstallAssemblyTypes<AbstractMainGameState>(BindingScope.Single);
        InstallAssemblyTypes<AbstractPlayerGameState>(BindingScope.Single);
    }

    private void InstallAssemblyTypes<TBase>(BindingScope scope)
    {
        var derived = FindAssemblyTypes.FindDerivedTypesFromAssembly(typeof(TBase).Assembly, typeof(TBase), classOnly: true);
        // Abstract bases in between cannot be instantiated, so they are left out.
        foreach (var type in derived.Where(type => !type.IsAbstract)) Bind(type, scope);
    }
}
