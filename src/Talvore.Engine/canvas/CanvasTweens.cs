/*
 * Shorthands that animate one property of a canvas or world object, each passing Tweens.To the
 * owner, a getter, a setter, the end value and the seconds.
 */
namespace Talvore.Engine;

public static class CanvasTweens
{
    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tweens.To(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static Tween FadeTo(this Drawable drawable, float alpha, float seconds) =>
        Tweens.To(drawable, () => drawable.Alpha, value => drawable.Alpha = value, alpha, seconds);

    public static Tween ColorTo(this Drawable drawable, Color color, float seconds) =>
        Tweens.To(drawable, () => drawable.Color, value => drawable.Color = value, color, seconds);

    public static Tween FadeTo(this WorldText text, float alpha, float seconds) =>
        Tweens.To(text, () => text.Alpha, value => text.Alpha = value, alpha, seconds);

    /// <summary>
    /// Each write takes the sprite's colour as it is then and replaces only the alpha, so red,
    /// green and blue set during the fade are kept.
    /// </summary>
    public static Tween FadeTo(this SpriteRenderer sprite, float alpha, float seconds) =>
        Tweens.To(sprite, () => sprite.Color.A, value => sprite.Color = sprite.Color.WithAlpha(value), alpha, seconds);

    public static Tween IntensityTo(this Veil veil, float intensity, float seconds) =>
        Tweens.To(veil, () => veil.BaseIntensity, value => veil.BaseIntensity = value, intensity, seconds);

    /// <summary>
    /// Every step goes through the Value setter, so it is clamped to the slider's ends and raises
    /// Changed when the value differs.
    /// </summary>
    public static Tween ValueTo(this Slider slider, float end, float seconds) =>
        Tweens.To(slider, () => slider.Value, value => slider.Value = value, end, seconds);
}
