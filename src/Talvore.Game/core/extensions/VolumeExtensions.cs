/*
 * Builds a tween that reads and writes a volume's weight towards endValue.
 */
namespace Talvore.ExtensionMethod;

public static class VolumeExtensions
{
    public static Tween DOWeight(this PostVolume volume, float endValue, float duration) =>
        Tweens.To(volume, () => volume.Weight, weight => volume.Weight = weight, endValue, duration);
}
