/// <summary>
/// GameSettingsGameDifficulty stores these by number, Easy as 0, so keep their order.
/// </summary>
public enum GameDifficulty
{
    Easy,
    Normal,
    Hard,
    Extreme,
}
