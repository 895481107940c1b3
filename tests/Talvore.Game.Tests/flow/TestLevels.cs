using Talvore.InLevel;

namespace Talvore.Tests;

/// <summary>One bare room in the place of every level, with death a few steps behind the start.</summary>
public static class TestLevels
{
    public static void Install()
    {
        foreach (var number in Campaign.Numbers) Campaign.Replace(number, BareRoom);
    }

    private static void BareRoom(LevelPlan level)
    {
        var room = level.Begin("room", (8, 3, 20), Styles.Cellar, start: (0, 0));
        var trigger = room.At(0, -4).Trigger("death", new(8, 3, 2));
        trigger.SceneObject.Add(new DeadZone { selfCollider = trigger });
    }
}
