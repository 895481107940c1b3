/*
 * Sets render scale and shadow cascades from a table indexed by level, 0 to 4.
 */
namespace Talvore.Workbench;

public static class Qualities
{
    public static void Apply(int level)
    {
        (float, int)[] table = [(0.37f, 2), (0.45f, 2), (0.65f, 3), (0.8f, 4), (1, 4)];
        (RenderPipeline.Current.RenderScale, RenderPipeline.Current.ShadowCascades) = table[level];
    }
}
