/*
 * Adds a label and a stored on/off choice to the frame time display. At creation the choice is
 * read and applied; after that the toggle both applies and saves each change.
 */
namespace Talvore.Editor;

/// <summary>The frame time in a label, with a switch that is remembered.</summary>
public sealed class ShowFPS : FrameTimeDisplay
{
    private const string IsShowFpsOnKey = "IsShowFpsOnKey";

    public required Label fPSText;
    public required Toggle showFPSToggle;

    protected override void WhenCreated()
    {
        // On when nothing has been stored yet. It is set quietly, before the handler is attached,
        // so loading does not write the value back; Switch is therefore called by hand.
        showFPSToggle.SetQuietly(Preferences.GetFlag(IsShowFpsOnKey, true));
        Switch(showFPSToggle.Value);
        showFPSToggle.Changed += isOn =>
        {
            Switch(isOn);
            Preferences.SetFlag(IsShowFpsOnKey, isOn);
        };
    }

    protected override void Show(string text) => fPSText.Text = text;

    private void Switch(bool isOn)
    {
        fPSText.SceneObject.SetActive(isOn);
        // The component goes off along with its label, so no text is made for a label that is
        // hidden.
        Enabled = isOn;
    }
}
