/*
 * Keeps the mouse sensitivity in the preferences and announces each change. The property and the
 * reset both go through SetMouseSensitivity, which stores before it raises the event.
 */
namespace Talvore.Main.Settings;

public sealed class GameSettingsCharacter
{
    private const float defaultMouseSensitivity = 4;
    private const string mouseSensitivityKey = "mouseSensitivityKey";

    public event Action<float>? OnMouseSensitivityChange;

    public float MouseSensitivity { get => GetMouseSensitivity(); set => SetMouseSensitivity(value); }

    public float GetMouseSensitivity() => Preferences.GetFinite(mouseSensitivityKey, defaultMouseSensitivity);

    public void SetMouseSensitivity(float sensitivity)
    {
        Preferences.SetFloat(mouseSensitivityKey, sensitivity);
        OnMouseSensitivityChange?.Invoke(sensitivity);
    }

    /// <summary>
    /// Stores the default, 4, as an ordinary value, so listeners hear of it as well.
    /// </summary>
    public void ResetMouseSensitivity() => SetMouseSensitivity(defaultMouseSensitivity);
}
