using Talvore.DataAssets.Composition;
using Talvore.Main;

namespace Talvore.Content;

/// <summary>The first thing on the screen: only the loading picture, so that it shows at once.</summary>
public static class LoaderScene
{
    public static readonly SceneTemplate Template = new(new Template("Loader", Build));

    /// <summary>What the loading screen shows first.</summary>
    public static Texture Picture => Paintings.Full((int)LoadingBackgroundType.Default);

    private static SceneObject Build()
    {
        var root = Canvas.Create("Loader").Rect;
        var screen = LoadingScreen.AddTo(root, startsHidden: false);
        root.Add(new InitialSceneLoader { waitLoadingSpinnerDots = screen, sceneAddress = MainScene.Address });
        return root.SceneObject;
    }
}
