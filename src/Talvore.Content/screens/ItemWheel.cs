/*
 * Builds the round item picker: wedge-shaped slots, an arrow, and the health and item texts in the
 * middle. AddTo makes the slots through AddSlot and hands them, in index order, to one
 * ItemWheelWidget. AddSlot derives the wedge's turn, the key label, the cursor position and the
 * angles for selection from a single place number, so that they agree with each other. The slots
 * share one painted texture.
 */
using Talvore.Localization.DataAssets;
using Talvore.Player.Equipment;
using Talvore.UI;

namespace Talvore.Content;

/// <summary>
/// Nine places in the order of the number keys, clockwise from just right of the top, so that none straddles the angle at which the
/// count wraps. The first place is the slot past the table's end: being empty, it gives bare hands.
/// </summary>
public static class ItemWheel
{
    private const int SlotCount = 9;
    private const float SlotDegrees = 360f / SlotCount;
    private const float InnerRadius = 220, OuterRadius = 430;
    private const float MiddleRadius = (InnerRadius + OuterRadius) / 2;
    private const float CursorRange = 2;
    /// <summary>
    /// The square must hold a whole wedge: at the outer radius one is 2 * 430 * sin 20°, about 294,
    /// wide.
    /// </summary>
    private const int WedgeSide = 320;

    private static readonly Color Resting = Color.Hex(0x2B2629, 0.8f);

    /// <summary>The topmost slot's shape, on a square round its middle.</summary>
    private static readonly Texture Wedge = Pictures.Paint("wheel slot", 512, 512, canvas =>
    {
        // The same shift at both radii keeps the space between neighbours even instead of widening
        // outwards.
        const float Gap = 3.5f;
        var (sine, cosine) = MathF.SinCos(SlotDegrees / 2 * Maths.ToRadians);
        var (inner, outer) = (new Vector2(sine, -cosine) * InnerRadius - new Vector2(Gap, 0),
            new Vector2(sine, -cosine) * OuterRadius - new Vector2(Gap, 0));
        canvas.Scale(512f / WedgeSide);
        // Puts the wheel's centre 485 units down, so that the middle radius of 325 falls at 160,
        // the middle of the square.
        canvas.Translate(WedgeSide / 2f, WedgeSide / 2f + MiddleRadius);
        new Brush(canvas, "wheel slot").Fill(
            Color.White,
            $"M{-outer.X} {outer.Y}A{OuterRadius} {OuterRadius} 0 0 1 {outer.X} {outer.Y}" +
            $"L{inner.X} {inner.Y}A{InnerRadius} {InnerRadius} 0 0 0 {-inner.X} {inner.Y}Z");
    });

    public static void AddTo(CanvasRect rect)
    {
        var slots = Enumerable.Range(0, SlotCount).Select(index => AddSlot(rect, index)).ToArray();
        // A point without size at the wheel's centre: turning it swings the tip round at a radius
        // of 196.
        var arrow = rect.Child("Arrow", Anchor.Centre, 0, 0, 0, 0);
        arrow.Child("Tip", Anchor.Centre, 0, InnerRadius - 24, 28, 28).AddIcon(Icons.Pointer, Theme.Ember);
        rect.Child("Health", Anchor.Centre, 0, -84, 240, 28)
            .AddText(LocalizationTextType.HealthStatus, Theme.Caption with { Size = 18 }, Theme.Ash);
        rect.Child("Ornament", Anchor.Centre, 0, -44, 280, 20).AddOrnament();
        rect.Add(new ItemWheelWidget
        {
            canvasGroup = rect.Add(new CanvasGroup { Alpha = 0 }),
            itemWheelSlots = slots,
            itemName = rect.Child("Name", Anchor.Centre, 0, 80, 290, 76)
                .AddLabel(Theme.Caption with { Size = 27, Wraps = true, LineHeight = 1.2f }),
            itemDescription = rect.Child("Count", Anchor.Centre, 0, 8, 300, 56)
                .AddLabel(Theme.Value with { Size = 44, Weight = TextWeight.Light }),
            healthStatusPercent = rect.Child("Percent", Anchor.Centre, 0, -124, 200, 44).AddLabel(Theme.Value with { Size = 34 }),
            healthStatusColors = Theme.HealthStages,
            sensitivity = 14,
            range = CursorRange,
            fadeValue = 1,
            selectColor = Theme.Blood,
            deSelectColor = Resting,
            useWheelArrow = true,
            wheelArrow = arrow,
        });
    }

    private static ItemWheelSlot AddSlot(CanvasRect wheel, int index)
    {
        // Index 0 takes place 1 and index 8 takes place 0. For index 0 the middle is at 60 degrees
        // clockwise, the key label reads 2 and AngleCoverage is 280 to 320, since those angles
        // count the other way round from the top.
        var place = (index + 1) % SlotCount;
        var clockwise = (place + 0.5f) * SlotDegrees;
        var (x, y) = MathF.SinCos(clockwise * Maths.ToRadians);
        var rect = wheel.Child($"Slot {index}", Anchor.Centre, x * MiddleRadius, y * MiddleRadius, WedgeSide, WedgeSide);
        var wedge = rect.Child("Wedge").AddIcon(Wedge, Resting);
        // The texture shows the topmost slot, so it is turned to its place. Only this child turns,
        // which keeps the icon and the key label upright.
        wedge.Transform.LocalEuler = new(0, 0, -clockwise);
        // Lies at 325 + 132 = 457 from the wheel's centre, outside the rim at 430.
        rect.Child("Key", Anchor.Centre, x * 132, y * 132, 40, 30).AddLabel(Theme.Caption, Theme.Ash).Text = $"{place + 1}";
        if (place == 0) rect.Child("Fists", Anchor.Centre, 0, 0, 176, 110).AddIcon(ItemIcons.Of(EquipmentType.None));
        return rect.Add(new ItemWheelSlot
        {
            image = wedge,
            icon = rect.Child("Icon", Anchor.Centre, 0, 0, 176, 110)
                .Add(new Image { Fit = ImageFit.Inside, Color = Theme.Bone, Enabled = false }),
            AngleCoverage = new(360 - (place + 1) * SlotDegrees, 360 - place * SlotDegrees),
            CursorPosition = new Vector2(x, y) * CursorRange,
        });
    }
}
