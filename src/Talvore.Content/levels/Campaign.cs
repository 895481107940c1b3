using Talvore.DataAssets;

namespace Talvore.Content;

/// <summary>The ten levels, in order.</summary>
public static class Campaign
{
    private static readonly Action<LevelPlan>[] Levels =
    [
        TheHouse.Describe,

        TheCellars.Describe,

        TheWard.Describe,

        TheCistern.Describe,

        TheAshWood.Describe,

        TheChapel.Describe,

        TheUnmoored.Describe,

        TheFoundry.Describe,

        HisRoom.Describe,

        Morning.Describe,
    ];

    public static IEnumerable<int> Numbers => Enumerable.Range(1, Levels.Length);

    public static void Install()
    {
        foreach (var number in Numbers) Replace(number, Levels[number - 1]);
    }

    /// <summary>Until the engine is next started, the game loads this for the level. For trying something out in a small level.</summary>
    public static void Replace(int number, Action<LevelPlan> describe)
    {
        var address = AddressOf(number);
        Addresses.Register(address, () => LevelPlan.Template(address, describe));
    }

    /// <summary>A loose copy of the level as the game would load it.</summary>
    public static LevelPlan Build(int number) => Addresses.Load<Template>(AddressOf(number)).Create().Get<LevelPlan>();

    private static string AddressOf(int number) => LevelProps.ImmutableValue.LevelByIndexFullName(number);
}
