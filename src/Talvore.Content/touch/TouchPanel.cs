/*
 * Builds the touch controls as child rectangles of one panel and hands them to a single
 * UIMobileInput. Small helpers do the layering: Adjustable places and records a rectangle, Ringed
 * outlines it, Icon puts the picture inside, and the button methods add the component that holds
 * that picture. The run button is made first because the joystick needs it. The pause button and
 * the item selector have fixed places and stay out of Adjustables.
 */
using Talvore.DataAssets;
using Talvore.Mobile.InputSystem;
using Talvore.Mobile.UI;
using Talvore.Player.Equipment;
using Talvore.Tools;

namespace Talvore.Content;

/// <summary>The on-screen controls: thin, translucent outlines that light up under a finger.</summary>
public sealed class TouchPanel
{
    /// <summary>
    /// A margin is the share of the rectangle left free at each side: 0.21 leaves the picture 58%
    /// of the width and height, 0.1 leaves it 80%.
    /// </summary>
    public const float IconMargin = 0.21f;
    public const float ItemMargin = 0.1f;

    /// <summary>
    /// Pictures are built in this colour, and UIMobileInput gets it as disabledColor. The two must
    /// agree for a control to start out looking inactive.
    /// </summary>
    private static readonly Color Resting = Theme.Bone.WithAlpha(0.36f);
    private static readonly Color Lit = Theme.Bone.WithAlpha(0.95f);
    private static readonly Color Outline = Theme.Bone.WithAlpha(0.2f);

    private readonly CanvasRect panel;

    public TouchPanel(CanvasRect parent)
    {
        panel = parent.Child("Touch panel");
        var run = PushButton(Adjustable(HUDTypesEnum.Run), TouchIcons.Run);
        // The group starts at zero alpha and does not catch the pointer, so the panel stays unseen
        // until something raises its alpha.
        panel.Add(new UIMobileInput
        {
            canvasGroup = panel.Add(new CanvasGroup { Alpha = 0, CatchesPointer = false }),
            activeColor = Lit,
            disabledColor = Resting,
            Move = Joystick(run),
            Run = run,
            Shoot = ShootButtons(),
            Interact = PushButton(Adjustable(HUDTypesEnum.Interact), TouchIcons.Interact),
            Reload = PushButton(Adjustable(HUDTypesEnum.Reload), TouchIcons.Reload),
            Jump = PushButton(Adjustable(HUDTypesEnum.Jump), TouchIcons.Jump),
            Heal = PushButton(Adjustable(HUDTypesEnum.Heal), TouchIcons.Heal),
            Crouch = StateButton(HUDTypesEnum.Crouch),
            Flashlight = StateButton(HUDTypesEnum.Flashlight),
            Aim = AimButton(),
            EquipmentSelector = Selector(),
            Pause = PushButton(panel.Child("Touch Pause").Place(Anchor.TopRight, new(-36, -30), new(88)), TouchIcons.Pause),
        });
    }

    /// <summary>The rectangles that the layout screen moves.</summary>
    public SerializableDictionary<HUDTypesEnum, CanvasRect> Adjustables { get; } = [];

    /// <summary>Draws a control's picture in the middle of its rectangle.</summary>
    public static Image Icon(CanvasRect control, Texture icon, Color color, float margin = IconMargin) =>
        control.Child(icon.Name).Span(new(margin), new(1 - margin)).Add(new Image { Picture = icon, Color = color, Fit = ImageFit.Inside });

    /// <summary>The circle at which a finger has pushed the joystick all the way. The area that answers is larger.</summary>
    public static CanvasRect StickFace(CanvasRect area) =>
        area.Child("Rim").Place(Anchor.Centre, default, 2 * area.SizeDelta / UIMobileJoystick.DeflectionPerSize);

    private static UIMobileButtonBasic PushButton(CanvasRect rect, Texture icon) =>
        rect.Add(new UIMobileButtonBasic { image = Icon(Ringed(rect), icon, Resting) });

    private static CanvasRect Ringed(CanvasRect rect) => rect.Add(new Image { Picture = TouchIcons.Ring, Color = Outline }).Rect;

    /// <summary>
    /// Stacks one picture for each EquipmentType in the same place. They start inactive because
    /// together they would overlap, so the component that takes the dictionary has to switch on the
    /// one to show. ItemIcons.Of throws for a type that HeldItems.All lacks.
    /// </summary>
    private static SerializableDictionary<EquipmentType, Image> Items(CanvasRect rect, float margin)
    {
        SerializableDictionary<EquipmentType, Image> icons = [];
        foreach (var item in Enum.GetValues<EquipmentType>())
        {
            icons[item] = Icon(rect, ItemIcons.Of(item), Resting, margin);
            icons[item].SceneObject.Inactive();
        }

        return icons;
    }

    /// <summary>
    /// The assignment yields the rectangle, so one expression places, records and returns it. A
    /// second call for the same type would replace the entry.
    /// </summary>
    private CanvasRect Adjustable(HUDTypesEnum type) => Adjustables[type] = TouchLayout.Place(panel, type, $"Touch {type}");

    private UIMobileToggleBasic StateButton(HUDTypesEnum type)
    {
        var rect = Ringed(Adjustable(type));
        return rect.Add(new UIMobileToggleBasic { image = Icon(rect, TouchLayout.Spots[type].Icon, Resting) });
    }

    private UIMobileButtonAim AimButton()
    {
        var rect = Ringed(Adjustable(HUDTypesEnum.Aim));
        var toggle = rect.Add(new Toggle { Value = true });
        return rect.Add(new UIMobileButtonAim { toggle = toggle, toggleImage = Icon(rect, TouchIcons.Aim, Resting) });
    }

    private UIMobileJoystick Joystick(UIMobileButtonBasic run)
    {
        const float knobSize = 92, rimWidth = 2;
        var area = Adjustable(HUDTypesEnum.Joystick);
        // The rim's width is twice the joystick's reach, so half of it is the range. For an area
        // 300 wide and a DeflectionPerSize of 3, the rim is 200 wide, the range 100 and
        // moveFastLimit 98.
        var range = StickFace(area).Add(new Image { Picture = TouchIcons.StickRim, Color = Outline }).Rect.SizeDelta.X / 2;
        var knob = area.Child("Knob").Place(Anchor.Centre, default, new(knobSize));
        knob.Add(new Image { Picture = TouchIcons.Ring, Color = Resting });
        return area.Add(new UIMobileJoystick
        {
            runButton = run, containerRect = area, handleRect = knob, joystickRange = range, moveFastLimit = range - rimWidth,
        });
    }

    private UIMobileButtonShootController ShootButtons()
    {
        // Both rectangles must exist before either button is made, because each button puts a
        // CanvasGroup on the other's rectangle and keeps it as its pair.
        var (big, mini) = (Ringed(Adjustable(HUDTypesEnum.Shoot)), Ringed(Adjustable(HUDTypesEnum.ShootMini)));
        return panel.Add(new UIMobileButtonShootController
        {
            uIMobileButtonShoot = Shoot(big, mini),
            uIMobileButtonShootMini = Shoot(mini, big),
        });

        static UIMobileButtonShoot Shoot(CanvasRect rect, CanvasRect pair) => rect.Add(new UIMobileButtonShoot
        {
            equipmentImageKVP = Items(rect, ItemMargin),
            pairCanvasGroup = pair.Add(new CanvasGroup()),
        });
    }

    private UIMobileEquipmentSelector Selector()
    {
        const float height = 88;
        // The 0.12 margin leaves about 251 by 67 for the picture. A silhouette twice as wide as
        // high is then about 134 wide, which leaves room for an arrow 88 wide at each end.
        var bar = panel.Child("Touch Items").Place(Anchor.TopRight, new(-170, -30), new(330, height));
        return bar.Add(new UIMobileEquipmentSelector
        {
            equipmentImageKVP = Items(bar, margin: 0.12f),
            LeftUIVirtualButton = Arrow("Touch Previous", Anchor.Left, TouchIcons.Previous),
            RightUIVirtualButton = Arrow("Touch Next", Anchor.Right, TouchIcons.Next),
        });

        UIMobileButtonBasic Arrow(string name, Vector2 end, Texture icon)
        {
            var rect = bar.Child(name).Place(end, default, new(height));
            return rect.Add(new UIMobileButtonBasic { image = Icon(rect, icon, Resting) });
        }
    }
}
