namespace Talvore.Workbench;

/// <summary>Steers the end of the rope through the puzzle.</summary>
public sealed class RopeHands(Controls controls)
{
    public void Steer() => controls.Move(Vector3.Zero);
}
