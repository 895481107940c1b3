using Talvore.Player;
using Talvore.Player.State;

namespace Talvore.Workbench;

/// <summary>
/// How far a unit of a device turns the player is the game's own affair, and may change with the frame rate: each frame's turn tells.
/// A unit is a pixel of a finger's travel, or a stick's deflection held for a frame.
/// </summary>
internal sealed class TurnGauge(GameDriver game, float guess, float smallestFeed)
{
    private readonly Transform body = game.Get<PlayerTransform>().Transform;
    private readonly (float Least, float Most) bounds = (guess / 20, guess * 20);
    private float fedYaw, lastHeading, degrees = guess;

    /// <summary>Degrees a unit.</summary>
    public float Degrees => degrees;

    /// <summary>Call before each frame's feed, with the yaw of the units fed in it.</summary>
    public void Feed(float yaw)
    {
        var heading = body.Forward.Heading();
        var turned = Maths.Turn(lastHeading, heading);
        if (MathF.Abs(fedYaw) >= smallestFeed && game.PlayerState == typeof(PlayerFPSState) && MathF.Abs(turned) > 0.01f && turned / fedYaw > 0)
            degrees = Math.Clamp(float.Lerp(degrees, turned / fedYaw, 0.2f), bounds.Least, bounds.Most);
        (lastHeading, fedYaw) = (heading, yaw);
    }
}
