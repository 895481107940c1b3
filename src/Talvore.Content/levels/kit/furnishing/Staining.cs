namespace Talvore.Content;

/// <summary>Decals that are part of the scenery.</summary>
public static class Staining
{
    private const float OffFloor = 0.016f, OffWall = 0.006f;

    /// <summary>On the floor at the spot.</summary>
    public static Spot Stain(this Spot spot, Material decal, float width, float? length = null)
    {
        spot.Space.Fabric.Add(spot, decal, () => Shape.Picture(width, length ?? width).Turn(pitch: -90).Up(OffFloor), castsShadow: false);
        return spot;
    }

    /// <summary>On the wall, with its middle so high.</summary>
    public static Wall Stain(this Wall wall, Material decal, float at, float height, float width, float? tall = null, float opacity = 1)
    {
        wall.Space.Fabric.Add(wall.At(at, height).Ahead(OffWall), decal, () =>
            Shape.Picture(width, tall ?? width).Tint(Color.White.WithAlpha(opacity)), castsShadow: false);
        return wall;
    }
}
