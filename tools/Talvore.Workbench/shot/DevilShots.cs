using Talvore.Content;

namespace Talvore.Workbench;

public sealed class DevilShots : IShotSource
{
    public IEnumerable<Shot> Shots =>
    [
        new("devil", studio => MonsterShots.Sides(studio, DevilAssembly.Body)),
        new("devil/moves", studio => MonsterShots.Strips(studio, DevilAssembly.Body, [.. DevilAssembly.Body.Clips.Skip(2)])),
    ];
}
