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

    /// <summary>
    /// Starts painting the picture of the first loading screen on other threads, as the window opens, so that the first frame does not
    /// stop to paint it. Only a game that draws needs it.
    /// </summary>
    public static void PaintFirstPicture()
    {
        if (GameHost.IsRealTime) Task.Run(LoaderScene.Picture.Make);
    }
}
