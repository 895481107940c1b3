namespace Talvore.DataAssets;

/// <summary>The touch controls that the player can move and resize. The names are part of the save keys.</summary>
public enum HUDTypesEnum { Joystick, Run, Shoot, ShootMini, Heal, Reload, Crouch, Jump, Flashlight, Aim, Interact }
