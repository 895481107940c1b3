namespace Talvore.Workbench;

/// <summary>How a <see cref="GameDriver"/> that has a window goes through its frames.</summary>
public enum Pace
{
    /// <summary>Each waits until it is due.</summary>
    True,

    /// <summary>Each is drawn, and the next follows at once.</summary>
    Hurried,

    /// <summary>None is drawn, and none waits.</summary>
    Unseen,

    /// <summary>One in <see cref="GameDriver.GlimpseEvery"/> is drawn, and none waits.</summary>
    Glimpsed,
}
