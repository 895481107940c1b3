/*
 * Builds each campaign level in turn and puts its name before every breach that LevelRules finds
 * in it.
 */
using Talvore.Content;

namespace Talvore.Workbench;

public sealed class LevelCheck : IContentCheck
{
    public IEnumerable<string> FindFaults() =>
        Campaign.Numbers.Select(Campaign.Build).SelectMany(level => LevelRules.Breaches(level).Select(breach => $"{level.Name}: {breach}"));
}
