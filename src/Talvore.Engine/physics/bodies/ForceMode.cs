namespace Talvore.Engine;

public enum ForceMode
{
    /// <summary>Newtons, for one step.</summary>
    Force,

    /// <summary>Newton-seconds, at once.</summary>
    Impulse,

    /// <summary>Metres a second, at once, whatever the mass.</summary>
    VelocityChange,

    /// <summary>Metres a second squared, for one step, whatever the mass.</summary>
    Acceleration,
}
