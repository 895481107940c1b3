namespace Talvore.UI;

/// <summary>The screens of the main canvas.</summary>
public enum UIScreenEnum
{
    Lose = 0,
    Gameplay = 1,
    MainMenu = 2,
    Settings = 3,
    Levels = 4,
    PreLose = 5,
    Credits = 6,
    HelpAndGuide = 7,
    Pause = 8,
    HUD = 9,
}
