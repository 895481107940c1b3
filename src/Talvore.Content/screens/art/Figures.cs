namespace Talvore.Content;

/// <summary>Silhouettes for the paintings: in metres with Y up, standing on the origin, unless they say otherwise.</summary>
internal static class Figures
{
    public const string Father =
        "M-.16 0L-.13 .42L-.3 .4L-.25 1.3L-.31 1.05L-.34 .72L-.39 .7L-.38 1.2L-.32 1.72Q-.26 1.82 -.07 1.86L-.06 1.92Q-.13 2 -.1 2.12" +
        "Q0 2.24 .1 2.12Q.13 2 .06 1.92L.07 1.86Q.26 1.82 .32 1.72L.38 1.2L.39 .7L.34 .72L.31 1.05L.25 1.3L.3 .4L.13 .42L.16 0H.04" +
        "L.02 .42H-.02L-.04 0Z";

    public const string Child =
        "M-.1 0L-.1 .45L-.13 .5L-.12 .75L-.16 .48H-.2L-.16 .86L-.04 .92Q-.13 1 -.09 1.11Q0 1.19 .09 1.11Q.13 1 .04 .92L.16 .86L.2 .48" +
        "H.16L.12 .75L.13 .5L.1 .45V0H.03L0 .42L-.03 0Z";

    /// <summary>Arms raised, head fallen; the origin is at his feet.</summary>
    public const string Hanged =
        "M-.05 0L-.14 .5L-.12 .62L-.2 1.05L-.16 1.25L-.27 1.6L-.58 1.78L-.9 2.2L-.84 2.24L-.52 1.9L-.2 1.8L-.1 1.82Q-.1 1.98 .05 1.97" +
        "Q.17 1.93 .14 1.8L.22 1.8L.52 1.92L.84 2.26L.9 2.22L.58 1.8L.27 1.6L.16 1.25L.2 1.05L.16 .6L.17 .45L.12 .06L.07 .04L.06 .55" +
        "L.01 .92L-.02 .55L0 .02Z";

    public const string Barrel = "M-.3 0Q-.46 .5 -.3 1H.3Q.46 .5 .3 0Z";
    public const string Chair =
        "M-.24 0V1.15H-.19V1.08H.19V1.15H.24V0H.19V.42H-.19V0ZM-.19 .5V1H-.11V.5ZM-.05 .5V1H.05V.5ZM.11 .5V1H.19V.5Z";
    public const string StandardLamp = "M-.18 0L-.02 .06V1.3H.02V.06L.18 0Z";
    public const string LampShade = "M-.26 1.28L-.14 1.64H.14L.26 1.28Z";

    /// <summary>In sheet units, Y down.</summary>
    public const string Bird = "M-16 -5Q-7 -9 0 0Q7 -10 17 -7Q7 -5 0 4Q-7 -4 -16 -5Z";

    public static string Box(float left, float bottom, float right, float top) => $"M{left} {bottom}H{right}V{top}H{left}Z";

    /// <summary>An opening whose sides rise to <paramref name="spring"/> and meet in a curve at <paramref name="top"/>.</summary>
    public static string Arch(float halfWidth, float spring, float top, bool isPointed = false, float x = 0)
    {
        var shoulder = isPointed ? float.Lerp(spring, top, 0.62f) : top;
        return $"M{x - halfWidth} 0V{spring}Q{x - halfWidth} {shoulder} {x} {top}Q{x + halfWidth} {shoulder} {x + halfWidth} {spring}V0Z";
    }
}
