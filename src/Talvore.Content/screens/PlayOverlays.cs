/*
 * Builds what is drawn over the first-person picture and binds each part to the widget that drives
 * it. AddVeils, AddTo and AddFrameRateNotice are separate entry points that each take a parent
 * rectangle, and AddTo hands its larger parts to the private methods. The pattern repeats: make a
 * child, usually hidden, add its pictures and labels, then add a component that holds references
 * to them. Nothing here shows a hidden part again. The two small components at the end set a
 * group's alpha every frame from the cursor or from a label's text.
 */
using Talvore.InLevel;
using Talvore.Localization.DataAssets;
using Talvore.UI;

namespace Talvore.Content;

/// <summary>What lies over the first-person picture.</summary>
public static class PlayOverlays
{
    private const float TextShadow = 0.7f;

    public static void AddVeils(CanvasRect root)
    {
        var hurt = root.Child("Hurt").Hidden();
        hurt.Add(new DamageScreen { image = hurt.Add(new Veil { Picture = Stains.BloodAtTheEdges, Gain = 3.4f, ClearMiddle = 0.4f }) });
        var heal = root.Child("Heal").Hidden();
        // Additive, so that the light brightens the picture where the blood is meant to cover it.
        var glow = new Veil { Picture = Stains.LightAtTheEdges, Gain = 2.8f, ClearMiddle = 0.4f, IsAdditive = true };
        heal.Add(new HealScreen { image = heal.Add(glow) });
    }

    public static void AddTo(CanvasRect play)
    {
        // A dark disc 9 across lies under a pale one inset by 2 on each side, so 5 across. The
        // dark rim of 2 keeps the dot visible on bright ground.
        var dot = play.Child("Crosshair", Anchor.Centre, 0, 0, 9, 9);
        dot.AddIcon(Icons.Disc, Color.Black.WithAlpha(0.3f));
        dot.Child("Dot").Inset(2, 2, 2, 2).AddIcon(Icons.Disc, Theme.Bone.WithAlpha(0.7f));
        // The crosshair is hidden through alpha, so the object that carries the component stays
        // active.
        dot.Add(new ShownWhileLooking(dot.Add(new CanvasGroup())));

        // These three start inactive, and each gets a CanvasGroup with an alpha of 0 as well.
        // Activating one is not enough to make it visible; its alpha has to rise too.
        AddHandPrompt(play.Child("Hand prompt", Anchor.Centre, 0, 0, 34, 34).Hidden());
        AddCounter(play.Child("Counter", Anchor.Bottom, 0, 34, 720, 56).Hidden());
        AddHearts(play.Child("Crystal hearts", Anchor.Top, 0, -36, 220, 96).Hidden());
    }

    public static void AddFrameRateNotice(CanvasRect parent)
    {
        var rect = parent.Child("Frame rate notice", Anchor.Top, 0, -160, 1160, 70).Hidden();
        rect.AddFill(Theme.Night.WithAlpha(0.7f));
        rect.Child("Text").Inset(left: 24, right: 24).AddText(LocalizationTextType.MonitorFPS, Theme.Value);
        rect.Add(new FPSMonitorTextPrompt { canvasGroup = rect.Add(new CanvasGroup()) });
    }

    /// <summary>
    /// The ring marks the centre, the key cap sits below it and the hand above, since positive y
    /// points up.
    /// </summary>
    private static void AddHandPrompt(CanvasRect rect)
    {
        rect.AddIcon(Icons.Ring, Theme.Bone.WithAlpha(0.8f));
        var key = rect.Child("Key", Anchor.Centre, 0, -64, 44, 44);
        key.AddFill(Theme.Night.WithAlpha(0.55f));
        key.AddFrame(Theme.Bone.WithAlpha(0.55f));
        var name = key.Child("Name").AddLabel(Theme.Value);
        var glass = key.Child("Glass").Inset(7, 7, 7, 7).AddIcon(TouchIcons.Interact, Theme.Bone);
        // The key's name depends on the device and the language, so the callback takes both. The
        // label is set for either kind of device, while the picture is active for touch alone.
        key.Add(new ControlsInUse((device, file) =>
        {
            name.Text = Bindings.On(device, "Interact").In(file);
            glass.SceneObject.SetActive(device == InputDevice.Touch);
        }));
        rect.Add(new HandPromptsWidget
        {
            canvasGroup = rect.Add(new CanvasGroup { Alpha = 0 }),
            grabImage = rect.Child("Hand", Anchor.Centre, 0, 62, 60, 60).AddIcon(TouchIcons.Interact),
        });
    }

    private static void AddCounter(CanvasRect rect)
    {
        // Reaches 200 past each side and 50 past top and bottom, so a counter of 720 by 56 gets a
        // glow of 1120 by 156.
        rect.Child("Shade").Inset(-200, -50, -200, -50).Add(new Image { Picture = Icons.Glow, Color = Color.Black.WithAlpha(0.6f) });
        var (syringes, health, ammo) =
            (rect.Column("Syringes", 0.14f, 0.36f), rect.Column("Health", 0.39f, 0.66f), rect.Column("Ammunition", 0.7f, 1));
        // Made ahead of the widget because two components need this same label: the widget and
        // ShownWithText, which watches it.
        var ammoText = AddCount(ammo, Icons.Rounds, Theme.Ash);
        rect.Add(new ShownWithText(ammoText, ammo.Add(new CanvasGroup())));
        rect.Add(new HealthAndAmmoCountUI
        {
            canvasGroup = rect.Add(new CanvasGroup { Alpha = 0 }),
            healthText = AddCount(health, Icons.Drop, Theme.Ember),
            ammoText = ammoText,
            syringeText = AddCount(syringes, TouchIcons.Heal, Theme.Bone),
            syringeParent = syringes.Add(new CanvasGroup { Alpha = 0 }),
            healthStatusColors = Theme.HealthStages,
        });
    }

    /// <summary>
    /// The icon takes 38 from the left and the number starts at 50, which leaves a gap of 12.
    /// </summary>
    private static Label AddCount(CanvasRect rect, Texture icon, Color iconColor)
    {
        rect.Child("Icon", Anchor.Left, 0, 0, 38, 38).AddIcon(icon, iconColor);
        return rect.Child("Count").Inset(left: 50)
            .Add(new Label { Style = Theme.Value.Left() with { Size = 40 }, Color = Theme.Bone, Shadow = TextShadow });
    }

    private static void AddHearts(CanvasRect rect)
    {
        // Must exist before the widget is built, because Slot runs inside its initializer and adds
        // the pictures here.
        var slots = rect.Child("Slots");
        rect.Add(new CrystalHeartScreen
        {
            parent = slots.SceneObject,
            canvasGroup = rect.Add(new CanvasGroup { Alpha = 0 }),
            putColor = Color.Grey(0.45f),
            pairs = new()
            {
                [CrystalHeartType.Left] = Slot(Anchor.BottomLeft),
                [CrystalHeartType.Up] = Slot(Anchor.Top),
                [CrystalHeartType.Right] = Slot(Anchor.BottomRight),
            },
        });

        // Puts the full heart in the same place as the empty one, but inactive. Hidden has to come
        // before AddIcon, since it returns the rectangle and AddIcon returns the image that the
        // pair needs.
        CrystalHeartScreen.CrystalHeatScreenPair Slot(Vector2 anchor) => new(
            slots.Child("Empty", anchor, 0, 0, 62, 62).AddIcon(Icons.EmptyHeart, Theme.Bone.WithAlpha(0.45f)),
            slots.Child("Heart", anchor, 0, 0, 62, 62).Hidden().AddIcon(Icons.CrystalHeart, Color.White));
    }

    /// <summary>The cursor is locked exactly while the mouse turns the head.</summary>
    private sealed class ShownWhileLooking(CanvasGroup group) : Component
    {
        protected override void LateFrame() => group.Alpha = Devices.Cursor.IsLocked ? 1 : 0;
    }

    /// <summary>
    /// Clearing the label is what hides its group. A text of spaces still counts as text.
    /// </summary>
    private sealed class ShownWithText(Label label, CanvasGroup group) : Component
    {
        protected override void LateFrame() => group.Alpha = label.Text.Length > 0 ? 1 : 0;
    }
}
