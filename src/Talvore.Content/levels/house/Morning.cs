namespace Talvore.Content;

/// <summary>
/// Level 10. You wake in the dining room. It is morning, and it is only a house: look round it once more, and leave by the front door.
/// </summary>
internal static class Morning
{
    /// <summary>Beside the small place at the foot of the dining table, measured from the middle of the yard.</summary>
    private static readonly (float X, float Z) Waking = (10, 21);

    public static void Describe(LevelPlan level)
    {
        var house = new House(level, isNight: false, Waking);
        level.Level.IsWatcherLevel = true;
        house.Hall.At(-2.6f, -5.2f, yaw: 22).View("hall", pitch: -7, flashlight: false);
        level.Start.Turned(15).View("dining-room", flashlight: false);

        level.SceneObject.Child("music").AddLoop(Music.Morning, Speaker.Music);

        house.Kitchen.At(2, 2.6f, yaw: -140).View("kitchen", flashlight: false).Visit();
        house.UpperHall.At(6, 0, yaw: -90).View("upper-hall", flashlight: false).Visit();
        house.Nursery.At(1.6f, -2.1f, yaw: -40).View("nursery", pitch: 6, flashlight: false).Visit();
        house.HisBedroom.At(3.2f, 1.2f, yaw: -105).View("his-bedroom", flashlight: false).Visit();
        house.Hall.At(0, -3).Visit();
        house.Yard.At(0, 6, yaw: 180).View("garden", flashlight: false);
        house.Yard.At(2, -5, yaw: -10).View("front", pitch: -12, flashlight: false);
        house.Lane.Middle.Finish();
    }
}
