using Talvore.DataAssets;

namespace Talvore.Player;

/// <summary>Finds out each frame whether the middle of the screen rests on a monster.</summary>
public sealed class PlayerLookRaycast : Component
{
    public float lookDistance = 500;
    public int currentLayer;
    public int ignoreLayer;
    public Vector3 screenCenter = new(0.5f);

    private SightLine ray;

    /// <summary>Keeps its value while the ray meets nothing.</summary>
    public bool IsLookingAtEnemy { get; private set; }

    public override void DrawGuides(IGuides guides) =>
        guides.Line(ray.Origin, ray.Origin + ray.Direction * lookDistance, new Color(0, 1, 1));

    protected override void EachFrame()
    {
        ray = SightLine.From(screenCenter);
        if (!Physics.Ray(ray.Origin, ray.Direction, lookDistance, out var hit, Physics.RayLayers))
        {
            currentLayer = ignoreLayer;
            return;
        }

        currentLayer = hit.Collider.SceneObject.Layer;
        IsLookingAtEnemy = (LayerMaskNamesProps.ImmutableValue.EnemyLayers() & 1 << currentLayer) != 0;
    }
}
