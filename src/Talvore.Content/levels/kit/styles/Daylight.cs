namespace Talvore.Content;

/// <summary>What comes in at the windows, by day or by night.</summary>
/// <param name="Pane">What is seen in them.</param>
/// <param name="Sky">The colour of the glow that fills the room.</param>
/// <param name="Glow">Its strength for each square metre of glass.</param>
/// <param name="Sun">The colour of the beam that draws the window on the floor.</param>
/// <param name="Beam">Its strength.</param>
public sealed record Daylight(Material Pane, Color Sky, float Glow, Color Sun, float Beam)
{
    /// <summary>Degrees below the level at which the beam falls.</summary>
    public float Pitch { get; init; } = 36;

    /// <summary>How much of the beam shows in the air.</summary>
    public float Haze { get; init; } = 0.16f;

    /// <summary>Every window has its beam, whichever way it faces, and all of them lean north-east alike.</summary>
    internal Vector3 BeamThrough(Vector3 inward)
    {
        const float Lean = 0.32f;
        var level = (inward + new Vector3(1, 0, 1).AlongPlane(inward) * Lean).Unit();
        return Vector3.UnitZ.Rotated(Rotations.Euler(Pitch, level.Heading()));
    }
}
