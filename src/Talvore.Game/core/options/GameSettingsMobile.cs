namespace Talvore.Main.Settings;

public sealed class GameSettingsMobile
{
    private const string showMobileUIKey = "showMobileUIKey";

    public bool CanShowMobileUI { get => Preferences.GetFlag(showMobileUIKey, true); set => Preferences.SetFlag(showMobileUIKey, value); }

    public void ShowMobileUI(bool isOn) => CanShowMobileUI = isOn;
}
