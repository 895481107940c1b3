namespace Talvore.EnemyAI;

public sealed class PatrolPoint : Component
{
    public required Transform Target { get; set; }

    /// <summary>Seconds to stay there.</summary>
    public float AwaitTime { get; set; } = 2;

    /// <summary>The points on an object and its switched-on descendants, in hierarchy order.</summary>
    public static IEnumerable<PatrolPoint> Under(Transform parent) => parent.SceneObject.Components.OfType<PatrolPoint>()
        .Concat(parent.Children.Where(child => child.SceneObject.IsActiveSelf).SelectMany(Under));

    public override void DrawGuides(IGuides guides) => guides.Sphere(Target.Position, 0.3f, Color.Hex(0xFFD040));
}
