/*
 * Binds the asset loader as a single, so its users share one dictionary of templates.
 */
using Talvore.Tools;

namespace Talvore.Installer;

public sealed class ProjectScopeInstaller : Engine.Installer
{
    protected override void Install() => Bind(typeof(KeyedAssetLoader), BindingScope.Single);
}
