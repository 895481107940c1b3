using Talvore.DataAssets;

namespace Talvore.UI;

internal static class HealthText
{
    private static readonly string[] Percents = [.. Enumerable.Range(0, 101).Select(points => $"{points}%")];

    /// <summary>Writes the player's health in the colour of its stage.</summary>
    public static void ShowHealth(this Label label, List<Color> stageColors)
    {
        var health = PlayerHealthSettings.ImmutableValue;
        label.Text = Percents.ElementAtOrDefault(health.HealthPoint) ?? $"{health.HealthPoint}%";

        // Health above the maximum has no stage of its own.
        label.Color = stageColors[Math.Max(health.GetHealthStage(), 0)];
    }
}
