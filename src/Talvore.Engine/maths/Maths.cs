namespace Talvore.Engine;

/// <summary>Scalar helpers that <see cref="MathF"/> lacks. Angles are in degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>The frame rate at which the game's quantities that go by frames were tuned.</summary>
    public const float TunedFrameRate = 60;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="float.Lerp"/>, never leaves the range.</summary>
    public static float Blend(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where the value lies between the two ends, from 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary><see cref="Fraction"/> with soft ends.</summary>
    public static float Smooth(float from, float to, float value)
    {
        var t = Fraction(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float Approach(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(maxStep, target - value);

    /// <summary>The value brought into 0 up to <paramref name="length"/>.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float Turn(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>The share of a gap to close in one step so that it shrinks at the same pace at any frame rate.</summary>
    public static float Damping(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>
    /// <see cref="Damping"/> for a blend tuned as <paramref name="rate"/> × frame time at <see cref="TunedFrameRate"/>: the same
    /// share in a frame there, and the same pace at any other frame rate.
    /// </summary>
    public static float TunedDamping(float rate, float seconds) =>
        1 - MathF.Pow(1 - Clamp01(rate / TunedFrameRate), MathF.Max(seconds, 0) * TunedFrameRate);
}
