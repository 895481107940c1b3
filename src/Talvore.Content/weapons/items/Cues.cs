namespace Talvore.Content;

/// <summary>The events of the held items' clips. A mechanism's sound is an event too, named like the sound.</summary>
public static class Cues
{
    public const string Equip = "Equip";
    public const string Unequip = "Unequip";
    public const string Shoot = "Shoot";
    public const string DryFire = "DryFire";
    public const string Aim = "Aim";
    public const string Eject = "Eject";
    public const string SwingRight = "SwingRight";
    public const string SwingLeft = "SwingLeft";
    public const string HitRight = "HitRight";
    public const string HitLeft = "HitLeft";
    public const string HitEnd = "HitEnd";
    public const string Inject = "Inject";
}
