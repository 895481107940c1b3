using Talvore.DataAssets;
using Talvore.Player.Equipment;

namespace Talvore.Content;

/// <summary>Where an adjustable touch control starts out, in canvas units from a corner of the screen.</summary>
public sealed record TouchSpot(Vector2 Corner, Vector2 Position, float Size, Texture Icon)
{
    /// <summary>The share of the control that is left clear on each side of its icon.</summary>
    public float IconMargin { get; init; } = TouchPanel.IconMargin;
}

/// <summary>The controls keep to the two lower corners, under the thumbs, and leave the middle of the view clear.</summary>
public static class TouchLayout
{
    private static readonly Texture Gun = ItemIcons.Of(EquipmentType.M1911);

    public static readonly IReadOnlyDictionary<HUDTypesEnum, TouchSpot> Spots = new Dictionary<HUDTypesEnum, TouchSpot>
    {
        [HUDTypesEnum.Joystick] = Left(250, 240, size: 320, TouchIcons.StickRim) with { IconMargin = 0 },
        [HUDTypesEnum.Run] = Left(250, 470, size: 96, TouchIcons.Run),
        [HUDTypesEnum.ShootMini] = Left(110, 620, size: 120, Gun) with { IconMargin = TouchPanel.ItemMargin },
        [HUDTypesEnum.Shoot] = Right(290, 290, size: 176, Gun) with { IconMargin = TouchPanel.ItemMargin },
        [HUDTypesEnum.Jump] = Right(100, 250, size: 112, TouchIcons.Jump),
        [HUDTypesEnum.Crouch] = Right(130, 105, size: 104, TouchIcons.Crouch),
        [HUDTypesEnum.Reload] = Right(290, 105, size: 104, TouchIcons.Reload),
        [HUDTypesEnum.Aim] = Right(130, 410, size: 112, TouchIcons.Aim),
        [HUDTypesEnum.Interact] = Right(310, 490, size: 120, TouchIcons.Interact),
        [HUDTypesEnum.Flashlight] = Right(90, 565, size: 96, TouchIcons.Flashlight),
        [HUDTypesEnum.Heal] = Right(90, 690, size: 96, TouchIcons.Heal),
    };

    public static HUDSettings Settings() =>
        new() { hudInitialPositions = new(Spots.Select(spot => KeyValuePair.Create(spot.Key, new Vector3(spot.Value.Position, 0)))) };

    /// <summary>A control and its stand-in on the layout screen are both placed here, so one position means one place for both.</summary>
    public static CanvasRect Place(CanvasRect parent, HUDTypesEnum type, string name) =>
        parent.Child(name).Place(Spots[type].Corner, Spots[type].Position, new Vector2(Spots[type].Size), pivot: Anchor.Centre);

    private static TouchSpot Left(float inward, float up, float size, Texture icon) =>
        new(Anchor.BottomLeft, new(inward, up), size, icon);

    private static TouchSpot Right(float inward, float up, float size, Texture icon) =>
        new(Anchor.BottomRight, new(-inward, up), size, icon);
}
