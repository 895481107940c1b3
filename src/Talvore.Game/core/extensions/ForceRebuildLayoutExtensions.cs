/*
 * Rebuilds layouts in repeated passes, each after its own wait. The public methods choose the
 * rectangles and the number of passes, and Repeat does the work without the caller waiting for it.
 */
namespace Talvore.ExtensionMethod;

/// <summary>Lays rectangles out again after a wait, and as often as asked. Each returns at once.</summary>
public static class ForceRebuildLayoutExtensions
{
    /// <summary>Makes one more pass than <paramref name="repeatCount"/>.</summary>
    public static void RebuildAsync(this CanvasRect? rect, int repeatCount, float interval) =>
        Repeat(rect, repeatCount + 1, interval).Run();

    /// <summary>
    /// Shares the extra pass of RebuildAsync: a repeatCount of 2 rebuilds 3 times.
    /// </summary>
    public static void RebuildLayout(this CanvasRect? rect, int repeatCount, float interval) => rect.RebuildAsync(repeatCount, interval);

    /// <summary>
    /// Starts a separate run for each rectangle. Inactive ones are skipped, except the root itself.
    /// </summary>
    public static void RebuildLayoutAllChilds(this CanvasRect rect, int repeatCount, float interval)
    {
        foreach (var each in rect.SceneObject.AllBelow<CanvasRect>().Where(each => each == rect || each.SceneObject.IsActive))
            each.RebuildAsync(repeatCount, interval);
    }

    /// <summary>
    /// Works on the one rectangle that Find returns for the root, and after a wait. It makes
    /// exactly repeatCount passes with no extra one, so 0 does nothing.
    /// </summary>
    public static void RefreshLayoutGroupsImmediateAndRecursive(this SceneObject root, int repeatCount, float interval) =>
        Repeat(root.Find<CanvasRect>(), repeatCount, interval).Run();

    private static async FrameTask Repeat(CanvasRect? rect, int passes, float interval)
    {
        for (var pass = 0; pass < passes; pass++)
        {
            // The wait comes before the first pass too, so nothing is rebuilt during the call when
            // the interval is positive.
            await Wait.Seconds(interval.ToIntAndMultiplyBy1000() / 1000f);
            // Checked after each wait, because the rectangle may have been destroyed meanwhile. A
            // missing one does not end the loop, so each pass left logs its own warning.
            if (rect is { IsDestroyed: false }) LayoutGroup.Rebuild(rect);
            else Log.Warning("Rect transform is null or disabled");
        }
    }
}
