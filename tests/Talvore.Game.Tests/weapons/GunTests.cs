/*
 * Checks the bookkeeping of a Gun by itself, without a level: how a reload draws on the stored
 * magazines, and how pickups are limited.
 */
using Talvore.Player.Equipment;
using Talvore.Tools;

namespace Talvore.Tests;

public sealed class GunTests : EngineTest
{
    private readonly Gun gun = new() { dataKey = "gun", magazineCapacity = 8 };

    /// <summary>
    /// With 5 of 8 loaded, 3 rounds leave the first magazine: 8, 8 becomes 5, 8. Emptied magazines
    /// drop out of the list, and an overfull gun takes nothing.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 8, 8 }, 8, new[] { 5, 8 })]
    [InlineData(0, new[] { 3, 2, 8 }, 8, new[] { 5 })]
    [InlineData(1, new[] { 2, 1 }, 4, new int[0])]
    [InlineData(int.MaxValue, new[] { 8 }, int.MaxValue, new[] { 8 })]
    public void ATopUpTakesFromTheFrontOfTheStoredList(int loaded, int[] spares, int loadedAfter, int[] sparesAfter)
    {
        gun.LoadMagazinesList();
        gun.Loaded = loaded;
        DataSaver.SaveAsJSON(new LinkedList<int>(spares), gun.magazinesListKey);

        gun.TryReload();

        Assert.Equal(loadedAfter, gun.Loaded);
        Assert.Equal(sparesAfter, DataSaver.LoadAsJSON<LinkedList<int>>(gun.magazinesListKey));
    }

    [Fact]
    public void PickupsStopAtTheLimitAndAnErasedSaveLeavesNoSpares()
    {
        gun.AddMagazine(124);
        gun.AddMagazine(2);
        // 124 and 2 magazines of 8 already make 1008 rounds, so this one must add nothing.
        gun.AddMagazine(2);
        Assert.Equal("8 / 1008", gun.GetAllAmmoAsString());

        DataSaver.DeleteAll();
        Assert.Equal("8 / 0", gun.GetAllAmmoAsString());
    }
}
