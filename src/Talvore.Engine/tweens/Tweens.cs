/*
 * Builds tweens that carry a value from a start to an end. The To overloads wrap a reader, a
 * writer and a lerp in a ValueTween, and the transform helpers call To with the transform as the
 * target. The start value is read when the tween begins, not when it is made, while the end is
 * fixed at the call. TurnBy builds its ValueTween directly, because To sees only the final
 * rotation and would take a turn of 360 degrees for no turn at all.
 */
namespace Talvore.Engine;

/// <summary>Makes tweens. The target is the component, object or transform that a tween dies with and is killed by.</summary>
public static class Tweens
{
    /// <summary>
    /// The lerp is not clamped, so an ease that overshoots passes the end: from 0 to 10, a t of 1.1
    /// writes 11.
    /// </summary>
    public static Tween To(object? target, Func<float> read, Action<float> write, float end, float seconds) =>
        new ValueTween<float>(target, seconds, read, (start, t) => write(float.Lerp(start, end, t)));

    public static Tween To(object? target, Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds) =>
        new ValueTween<Vector2>(target, seconds, read, (start, t) => write(Vector2.Lerp(start, end, t)));

    public static Tween To(object? target, Func<Vector3> read, Action<Vector3> write, Vector3 end, float seconds) =>
        new ValueTween<Vector3>(target, seconds, read, (start, t) => write(Vector3.Lerp(start, end, t)));

    public static Tween To(object? target, Func<Color> read, Action<Color> write, Color end, float seconds) =>
        new ValueTween<Color>(target, seconds, read, (start, t) => write(Color.Lerp(start, end, t)));

    /// <summary>
    /// Normalized because rounding in the blend can leave a length slightly off 1, which a rotation
    /// must keep.
    /// </summary>
    public static Tween To(object? target, Func<Quaternion> read, Action<Quaternion> write, Quaternion end, float seconds) =>
        new ValueTween<Quaternion>(target, seconds, read, (start, t) => write(Quaternion.Normalize(Quaternion.Slerp(start, end, t))));

    /// <summary>
    /// The reader returns the given start, so nothing outside is read: from 2 to 6, a t of 0.25
    /// writes 3.
    /// </summary>
    public static Tween Between(object? target, float start, float end, float seconds, Action<float> write) =>
        To(target, () => start, write, end, seconds);

    /// <summary>A call that can be killed.</summary>
    public static Tween After(object? target, float seconds, Action call) => Between(target, 0, 1, seconds, _ => { }).WhenDone(call);

    public static Tween MoveTo(this Transform transform, Vector3 position, float seconds) =>
        To(transform, () => transform.Position, value => transform.Position = value, position, seconds);

    /// <summary>
    /// Relative to the parent, so the object still follows a parent that moves meanwhile.
    /// </summary>
    public static Tween MoveLocallyTo(this Transform transform, Vector3 position, float seconds) =>
        To(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, position, seconds);

    /// <summary>By the shortest way.</summary>
    public static Tween TurnTo(this Transform transform, Quaternion rotation, float seconds) =>
        To(transform, () => transform.Rotation, value => transform.Rotation = value, rotation, seconds);

    /// <inheritdoc cref="TurnTo"/>
    public static Tween TurnLocallyTo(this Transform transform, Quaternion rotation, float seconds) =>
        To(transform, () => transform.LocalRotation, value => transform.LocalRotation = value, rotation, seconds);

    /// <summary>About its own axes, by angles that may be whole turns.</summary>
    public static Tween TurnBy(this Transform transform, Vector3 euler, float seconds) => new ValueTween<Quaternion>(
        transform, seconds, () => transform.LocalRotation, (start, t) => transform.LocalRotation = start * Rotations.Euler(euler * t));

    public static Tween ScaleTo(this Transform transform, Vector3 scale, float seconds) =>
        To(transform, () => transform.LocalScale, value => transform.LocalScale = value, scale, seconds);

    /// <summary>
    /// Holds the start that the show callback combines with the progress, so one class serves lerps
    /// and TurnBy alike.
    /// </summary>
    private sealed class ValueTween<T>(object? target, float seconds, Func<T> read, Action<T, float> show) : Tween(target, seconds)
    {
        private T start = default!;

        /// <summary>
        /// Must run before Apply, which would otherwise show progress from default: a zero scale,
        /// or a quaternion that is no rotation.
        /// </summary>
        protected override void Begin() => start = read();

        protected override void Apply(float progress) => show(start, progress);
    }
}
