/*
 * Shows a text over an optional background; showing it leaves the circle's fill as it was, so a
 * caller that wants an empty circle has to pass 0 to UpdateLoadingCircle.
 */
namespace Talvore.UI;

/// <summary>A line of text and a circle that its caller fills.</summary>
public sealed class WaitLoadingProgress : CoverLayer
{
    public required Image backgroundImage;
    public required Image loadingCircle;
    public required Label descriptionText;

    public void EnableLoadingScreen(bool isBackgroundEnabled, string text)
    {
        Appear();
        descriptionText.Text = text;
        if (isBackgroundEnabled) EnableBackground();
        else DisableBackground();
    }

    public void EnableBackground() => backgroundImage.SceneObject.SetActive(true);

    public void DisableBackground() => backgroundImage.SceneObject.SetActive(false);

    public void UpdateLoadingCircle(float value) => loadingCircle.FillAmount = value;
}
