namespace Talvore.Desktop;

/// <summary>The arithmetic of tone.glsl, for the few colours that are worked out here.</summary>
internal static class Tone
{
    public static Vector3 Decode(Color color) => color.ToVector().AsVector3() * color.ToVector().AsVector3();

    public static Vector3 Develop(Vector3 light) =>
        Vector3.SquareRoot(light * (light * 2.3f + new Vector3(0.43f))
            / (light * (light * 2.2f + new Vector3(1.15f)) + new Vector3(0.45f)));
}
