using Talvore.DataAssets;
using Talvore.Localization;
using Talvore.Localization.DataAssets;
using Talvore.Tools;
using Talvore.UI;
using Talvore.UI.Widget;

namespace Talvore.Content;

/// <summary>The editor of the touch layout. Its own controls keep to the top middle, where no thumb reaches.</summary>
public static class TouchLayoutScreen
{
    /// <summary>How near to the edge of the smallest canvas the middle of a control may be dragged.</summary>
    private const float EdgeMargin = 50;

    /// <summary>
    /// Drag limits are reckoned for this size, whatever the real canvas measures.
    /// </summary>
    private static readonly Vector2 SmallestCanvas = new(1920, 1080);

    private static readonly ControlColors Backing = new(
        Normal: Color.White.WithAlpha(0.3f), Hovered: Color.White.WithAlpha(0.5f), Pressed: Theme.Ember, Disabled: Color.Clear);

    /// <returns>The stand-in of each adjustable control.</returns>
    public static SerializableDictionary<HUDTypesEnum, CanvasRect> Fill(CanvasRect screen)
    {
        var standIns = TouchLayout.Spots.Keys.Select(type => AddStandIn(screen, type)).ToArray();

        screen.Child("Heading", Anchor.Top, 0, -62, 1500, 90).AddText("touchLayout", Theme.Heading);
        screen.Child("Ornament", Anchor.Top, 0, -160, 520, 14).AddOrnament();
        screen.Child("Advice", Anchor.Top, 0, -186, 1100, 50).AddText("touchLayout.advice", Theme.Aside, Theme.Ash);

        // Caption, slider and value share this row, so the one CanvasGroup on it covers all three.
        var size = screen.Child("Size", Anchor.Top, 0, -372, 860, 66);
        size.Column("Name", 0, 0.36f).AddText(LocalizationTextType.ButtonSize, Theme.Caption.Left(), Theme.Ash);
        screen.Add(new HUDWidget
        {
            dragMoves = standIns,
            backButton = screen.Child("Back", Anchor.Top, -160, -268, 290, 66).AddButton("back"),
            resetHUDButton = screen.Child("Reset", Anchor.Top, 160, -268, 290, 66).AddButton(LocalizationTextType.Reset),
            buttonSizeSliderCanvasGroup = size.Add(new CanvasGroup()),
            buttonSizeSlider = size.Column("Slider", 0.37f, 0.88f).AddSlider(HUDSettings.MinButtonSize, HUDSettings.MaxButtonSize),
            buttonSizeSliderValueText = size.Column("Value", 0.88f, 1).AddLabel(Theme.Value.Right()),
        });
        return new(standIns.ToDictionary(standIn => standIn.HUDType, standIn => standIn.SceneObject.Get<CanvasRect>()));
    }

    private static UIDragMove AddStandIn(CanvasRect screen, HUDTypesEnum type)
    {
        var spot = TouchLayout.Spots[type];
        var rect = TouchLayout.Place(screen, type, $"{type} stand-in");
        // Only the joystick has a face apart from its rect. The comparison below relies on that to
        // leave out the ring, as the joystick's icon is a rim already.
        var face = type == HUDTypesEnum.Joystick ? TouchPanel.StickFace(rect) : rect;
        rect.Add(new CanvasControl { Target = face.Add(new Image { Picture = Icons.Disc }), Colors = Backing });
        if (face == rect) rect.Add(new Image { Picture = TouchIcons.Ring, Color = Theme.Ash });
        TouchPanel.Icon(face, spot.Icon, Theme.Bone, spot.IconMargin);

        // Positions count from the control's own corner, so the limits must too. For a corner of
        // 1, 0 this is -1920, 0, and x may go from -1870 to -50, y from 50 to 1030.
        var bottomLeft = -spot.Corner * SmallestCanvas;
        return rect.Add(new UIDragMove
        {
            hudType = type,
            useLimit = true,
            minLimit = bottomLeft + new Vector2(EdgeMargin),
            maxLimit = bottomLeft + SmallestCanvas - new Vector2(EdgeMargin),
        });
    }
}
