namespace Talvore.Main.Settings;

public sealed class GameSettingsMobile
{
    private const string showMobileUIKey = "showMobileUIKey";

    /// <summary>Until the player chooses, the touch controls are shown only where there is a touch screen.</summary>
    public bool CanShowMobileUI { get => Preferences.GetFlag(showMobileUIKey, Devices.Touchscreen.IsPresent); set => Preferences.SetFlag(showMobileUIKey, value); }

    public void ShowMobileUI(bool isOn) => CanShowMobileUI = isOn;
}
