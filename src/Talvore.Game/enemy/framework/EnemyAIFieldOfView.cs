using Talvore.DataAssets;
using Talvore.Tools;

namespace Talvore.EnemyAI;

/// <summary>
/// A cone of sight from this object along its forward direction. It reports only the moments of finding and losing the player.
/// </summary>
public sealed class EnemyAIFieldOfView : Component
{
    public float radius = 6;

    /// <summary>The full opening, in degrees.</summary>
    public float angle = 45;

    public bool alwaysDrawGizmos;

    /// <summary>Layer masks, which <see cref="Setup"/> takes from the game's table.</summary>
    public int playerMask, wallMask;

    private readonly List<Collider> near = [];
    private readonly TaskSlot cancellationTokenSource = new();
    private Transform? target;

    public event Action? OnDetectTarget;
    public event Action? OnLoseTarget;

    public bool CanSeePlayer => target is not null;

    public void Setup()
    {
        var layers = LayerMaskNamesProps.ImmutableValue;
        (target, playerMask, wallMask) = (null, layers.PlayerLayers(), layers.WallLayers());
    }

    /// <summary>Looks at once, and then every frame.</summary>
    public void RunFieldOfViewCheck() => Watch(cancellationTokenSource.Restart()).RunFor(this);

    /// <summary>Forgets the player without reporting a loss.</summary>
    public void StopAndResetFieldOfViewCheck()
    {
        target = null;
        cancellationTokenSource.Stop();
    }

    public override void DrawGuides(IGuides guides)
    {
        if (!alwaysDrawGizmos) return;
        var (eye, color) = (Transform.Position, Color.Hex(0xFFF080));
        guides.Circle(eye, Vector3.UnitY, radius, color);
        guides.Line(eye, eye + Transform.Forward.Rotated(Rotations.Yaw(angle / 2)) * radius, color);
        guides.Line(eye, eye + Transform.Forward.Rotated(Rotations.Yaw(-angle / 2)) * radius, color);
    }

    private async FrameTask Watch(CancellationToken token)
    {
        while (true)
        {
            var previouslySawPlayer = CanSeePlayer;
            target = Look();
            if (CanSeePlayer != previouslySawPlayer) (CanSeePlayer ? OnDetectTarget : OnLoseTarget)?.Invoke();
            await Wait.Frame(token);
        }
    }

    private Transform? Look()
    {
        var eye = Transform.Position;
        if (Physics.Overlap(eye, radius, near, playerMask, triggerLayers: playerMask) == 0) return null;
        var towards = near[0].Transform.Position - eye;
        var isSeen = towards.AngleTo(Transform.Forward) < angle / 2 && !Physics.Ray(eye, towards, towards.Length(), out _, wallMask);
        return isSeen ? near[0].Transform : null;
    }
}
