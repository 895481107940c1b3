using Talvore.Installer;

namespace Talvore.Content;

public static class GameContent
{
    /// <summary>Tells a fresh engine where to find everything that a designer has set.</summary>
    public static void Install()
    {
        Layers.Install();
        SharedData.Install();
        ScreenData.Install();
        Campaign.Install();
        BookModel.Install();
        WeaponTuning.Install();
        SharedData.Register(TouchLayout.Settings);
        MainScene.Install();
        Container.InstallProject(new ProjectScopeInstaller());
    }

    public static void OpenFirstScene() => Scene.Open(LoaderScene.Template);
}
