/*
 * Covers a load with a chosen picture or the empty background, and with a slider if asked. Both
 * EnableLoadingScreen overloads go through Show, which first cancels a hide that is still pending.
 * Foresee may be called earlier to have a picture made in the background, and
 * DisableLoadingScreenWithDelay later starts the routine that hides the layer.
 */
using Talvore.DataAssets;
using Talvore.DataAssets.Composition;

namespace Talvore.UI;

/// <summary>The loading screen.</summary>
public sealed class WaitLoadingSpinnerDots : CoverLayer
{
    public required LoadingSlider loadingSlider;
    public required Image background;
    public required Image backgroundEmpty;
    public bool disableOnAwake;

    private Routine? delayedHiding;

    /// <summary>The picture that was asked for last.</summary>
    public LoadingBackgroundType BackgroundType { get; private set; }

    protected override bool StartsHidden => disableOnAwake;

    public void EnableLoadingScreen(bool useEmptyBackground, bool useLoadingSlider)
    {
        if (useEmptyBackground) Show(hasPicture: false, useLoadingSlider);
        else EnableLoadingScreen(LoadingBackgroundType.Default, useLoadingSlider);
    }

    public void EnableLoadingScreen(LoadingBackgroundType loadingBackgroundType, bool useLoadingSlider)
    {
        Show(hasPicture: true, useLoadingSlider);
        // A value outside the enum falls back to Default, and BackgroundType then holds that
        // fallback, not the value passed in.
        BackgroundType = Enum.IsDefined(loadingBackgroundType) ? loadingBackgroundType : LoadingBackgroundType.Default;
        background.Picture = LoadingBackgroundProps.ImmutableValue.GetBackground(BackgroundType);
    }

    /// <summary>
    /// Has the picture of a load to come painted now, off the main thread, so that the loading screen does not stop to paint it in
    /// its first frame. Only a game that draws needs it.
    /// </summary>
    public void Foresee(LoadingBackgroundType loadingBackgroundType)
    {
        // An undefined type is ignored here, where EnableLoadingScreen would replace it with
        // Default.
        if (!GameHost.IsRealTime || !Enum.IsDefined(loadingBackgroundType)) return;
        var picture = LoadingBackgroundProps.ImmutableValue.GetBackground(loadingBackgroundType);
        if (!picture.IsMade) Paint(picture).RunFor(this);
    }

    public void ForceMoveToEndSlider()
    {
        // The load may have been shown without its slider, so the bar is switched on before it
        // jumps to the end.
        loadingSlider.SceneObject.SetActive(true);
        loadingSlider.ForeMoveToEnd();
    }

    public void DisableLoadingScreenWithDelay(float delay) => delayedHiding = StartRoutine(DisableLoadingScreenAfterDelay(delay));

    private IEnumerable<Pause> DisableLoadingScreenAfterDelay(float delay)
    {
        yield return Pause.Seconds(delay);
        DisableLoadingScreen();
    }

    private static async FrameTask Paint(Texture picture) => await Wait.Background(() =>
    {
        picture.Make();
        return picture;
    });

    private void Show(bool hasPicture, bool useLoadingSlider)
    {
        // A hide scheduled for an earlier load would otherwise close the screen that is being
        // opened now.
        delayedHiding?.Stop();
        Appear();
        background.SceneObject.SetActive(hasPicture);
        backgroundEmpty.SceneObject.SetActive(!hasPicture);
        loadingSlider.SceneObject.SetActive(useLoadingSlider);
        // StartComplete rewinds the bar before it starts the tween, so a reused screen does not go
        // on from the last load's value.
        if (useLoadingSlider) loadingSlider.StartComplete();
    }
}
