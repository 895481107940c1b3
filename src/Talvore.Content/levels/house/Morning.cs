using Talvore.Localization.DataAssets;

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
        Swallow.Flock(house.Yard.At(0, -1.5f, y: 4.8f), count: 12);
        Farewell(house.Yard.South.At().Ahead(3));
        house.Yard.At(0, 0.5f, yaw: 180).View("gate", pitch: -10, flashlight: false);
        house.Lane.Middle.Finish();
    }

    /// <summary>A painted board in an arch over the path, to be read on the way out.</summary>
    private static void Farewell(Spot spot)
    {
        const float Height = 3.15f, Width = 3.4f;
        var sign = spot.Turned(180).Place("farewell");
        new Model("farewell board")
            .With(Materials.DarkWood, () => Shape.Block(Width, 0.9f, 0.06f, 0.02f).Up(Height - 0.45f))
            .With(Materials.Brass, () => Shape.Tube(
                Spline.Through(4, new(1.72f, 0, 0), new(1.72f, 2.6f, 0), new(1.68f, 3.6f, 0), new(0.7f, 3.85f, 0), new(0, 4.2f, 0)),
                radius: 0.035f).MirrorX())
            .AttachTo(sign);
        sign.Child("thanks", new(0, Height + 0.14f, -0.06f))
            .AddWorldText(LocalizationTextType.ThankYou, size: new(Width - 0.2f, 0.45f), letterHeight: 0.29f);
        sign.Child("parting", new(0, Height - 0.22f, -0.06f))
            .AddWorldText("morning.parting", size: new(Width - 0.2f, 0.3f), letterHeight: 0.18f);
    }
}
