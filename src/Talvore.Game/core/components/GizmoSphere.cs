/*
 * Draws a coloured sphere at its object's position as a guide, with an optional line along the
 * forward direction. It can also switch its object off on creation.
 */
namespace Talvore.Tools;

public enum GizmoColor { Red, Blue, Cyan, Green, Yellow }

/// <summary>A marker that shows only among the guides.</summary>
public sealed class GizmoSphere : Component
{
    public bool disableOnStart;
    public float sphereSize = 0.5f;
    public GizmoColor gizmoColor = GizmoColor.Green;
    public bool showDirection;

    /// <summary>
    /// Yellow has no arm of its own: it takes the default, as does a number outside the enum.
    /// </summary>
    public static Color GetColorFromEnum(GizmoColor color) => color switch
    {
        GizmoColor.Red => new Color(1, 0, 0),
        GizmoColor.Blue => new Color(0, 0, 1),
        GizmoColor.Cyan => new Color(0, 1, 1),
        GizmoColor.Green => new Color(0, 1, 0),
        _ => Color.Hex(0xFFEB04),
    };

    public override void DrawGuides(IGuides guides)
    {
        guides.Sphere(Transform.Position, sphereSize, GetColorFromEnum(gizmoColor));
        // The line starts at the centre, so a sphere with a radius above the length of Forward
        // encloses it.
        if (showDirection) guides.Line(Transform.Position, Transform.Position + Transform.Forward, Color.Black);
    }

    protected override void WhenCreated()
    {
        if (disableOnStart) SceneObject.SetActive(false);
    }
}
