
namespace Talvore.Workbench;

/// <summary>Every type of monster on its own, and every monster as the levels place it.</summary>
public sealed class MonsterCheck : IContentCheck
{
    public IEnumerable<string> FindFaults() =>
    [
        .. from type in MonsterTuning.OrdinaryTypes
           from fault in MonsterRules.OfType(type)
           select $"{type}: {fault}",
        .. from level in Campaign.Numbers.Select(Campaign.Build)
           from fault in MonsterRules.InLevel(level)
           select $"{level.Name}: {fault}",
    ];
}
