namespace Talvore.Player.Equipment;

/// <summary>Marks the object that flying bullets are put under.</summary>
public sealed class BulletHolder : Component;
