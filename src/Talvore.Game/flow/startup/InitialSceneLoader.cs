/*
 * Frees the cursor on the first frame, shows the loading screen, waits, and then loads the scene
 * at sceneAddress; a failed load is logged and reported through App.Fail with its message.
 */
using Talvore.UI;

namespace Talvore.Main;

/// <summary>All that the loader scene does: show the loading screen, then hand over to the main scene.</summary>
public sealed class InitialSceneLoader : Component
{
    private const float awaitTime = 1;

    public required WaitLoadingSpinnerDots waitLoadingSpinnerDots;
    public required string sceneAddress;

    protected override void FirstFrame() => LoadMainScene().Run();

    private async FrameTask LoadMainScene()
    {
        Devices.Cursor.Unlock();
        waitLoadingSpinnerDots.EnableLoadingScreen(useEmptyBackground: false, useLoadingSlider: true);
        // The wait comes before the load, so the loading screen stands for about one second even
        // if the scene loads at once.
        await Wait.Seconds(awaitTime);
        try
        {
            await Scene.LoadAsync(sceneAddress);
            Log.Info($"Opened the scene \"{sceneAddress}\"");
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
            App.Fail($"The main scene could not be loaded: {failure.Message}");
        }
    }
}
