namespace Talvore.Content;

/// <summary>Lights, and the glow of the air round them.</summary>
public static class Lamps
{
    /// <summary>The intensity for a wall one metre away. It is meant to grow in step with the distance.</summary>
    private const float FlashlightPerMetre = 220;

    private const float HaloOpacity = 0.45f, ShaftOpacity = 0.3f;

    public static Light Flashlight() => new()
    {
        Kind = LightKind.Spot,
        CastsShadow = true,
        Color = Color.Hex(0xFFF3DE),
        Intensity = FlashlightPerMetre,
        Gain = 0.05f,
        Range = 32,
        SpotAngle = 62,
    };

    /// <summary>The glow of the air round a lamp. It flickers with the light on the same object, if there is one.</summary>
    public static SpriteRenderer Halo(SceneObject lamp, Color color, float size) => lamp.Child("Halo").Add(new SpriteRenderer(Sprites.Glow)
    {
        FacesView = true,
        Lift = size / 2,
        Size = new(size),
        Color = color.WithAlpha(color.A * HaloOpacity),
        GlowsWith = lamp.Find<Light>() is { Baking: LightBaking.Live } light ? light : null,
    });

    /// <summary>Rays in the air, from the object along its +Z. They turn round that axis to face the eye.</summary>
    public static LiveMeshRenderer Shaft(SceneObject source, Color color, float length, float width)
    {
        const float widening = 1.6f;
        var shaft = source.Child("Shaft").Add(new LiveMeshRenderer(Sprites.Shaft)
        {
            CastsShadow = false,
            LocalBounds = Bounds.Around(new(0, 0, length / 2), new(width * widening, width * widening, length)),
        });
        shaft.Rebuild = mesh =>
        {
            var eye = shaft.Transform.ToLocal(Viewer.Main!.Transform.Position);
            var across = Vector3.Cross(Vector3.UnitZ, eye).Unit() * (width / 2);

            // From within, or from along its axis, it would show as the flat sheet that it is.
            var tint = color.WithAlpha(color.A * ShaftOpacity * Maths.Smooth(width / 3, width + 1, eye.AsVector2().Length()));
            var end = Vector3.UnitZ * length;
            mesh.Clear();
            mesh.Quad(
                mesh.Add(new(end - across * widening, eye, Vector2.Zero) { Tint = tint }),
                mesh.Add(new(-across, eye, Vector2.UnitY) { Tint = tint }),
                mesh.Add(new(across, eye, Vector2.One) { Tint = tint }),
                mesh.Add(new(end + across * widening, eye, Vector2.UnitX) { Tint = tint }));
        };
        return shaft;
    }
}
