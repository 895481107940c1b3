/*
 * Draws the pictures for the touch controls once, when the class is first used, as white shapes on
 * Pictogram's grid of 100 by 100. TouchLayout and TouchLayoutScreen take them from these fields.
 * Solid parts go in as filled paths and lines as stroked ones.
 */
using static Talvore.Content.Pictogram;

namespace Talvore.Content;

public static class TouchIcons
{
    /// <summary>
    /// The line's outer edge is at 47 + 1 = 48 from the centre, which leaves 2 units for the dark
    /// edge.
    /// </summary>
    public static readonly Texture Ring = Draw("touch ring", stroked: Circle(50, 50, 47), lineWidth: 2);

    /// <summary>
    /// Drawn at 256 pixels, where the thin line is 0.9 * 2.56 = 2.3 pixels wide; at the default 128
    /// it would be barely over one.
    /// </summary>
    public static readonly Texture StickRim = Draw("stick rim", pixels: 256, lineWidth: 0.9f,
        stroked: Circle(50, 50, 48) + "M46 12 L50 8 L54 12 M46 88 L50 92 L54 88 M12 46 L8 50 L12 54 M88 46 L92 50 L88 54");

    public static readonly Texture Jump = Draw("jump", stroked: "M50 70 V18 M30 38 L50 18 L70 38 M28 86 H72");

    public static readonly Texture Crouch = Draw("crouch", Circle(60, 22, 9),
        "M52 38 L34 60 L62 62 L48 86 H62 M52 38 L64 50 L78 46", lineWidth: 7);

    public static readonly Texture Run = Draw("run", Circle(64, 15, 9),
        "M56 32 L44 56 L62 68 L56 90 M44 56 L34 74 L14 76 M56 32 L66 48 L82 44 M56 32 L38 30 L28 42", lineWidth: 7);

    public static readonly Texture Aim = Draw("aim", Circle(50, 50, 4),
        Circle(50, 50, 29) + "M50 8 V32 M50 68 V92 M8 50 H32 M68 50 H92", lineWidth: 4);

    public static readonly Texture Reload = Draw("reload", "M43 70 V46 Q43 34 50 28 Q57 34 57 46 V70 Z",
        "M84 34 A38 38 0 1 0 88 54 M86 14 V34 H66", lineWidth: 4.5f);

    public static readonly Texture Heal = Draw("heal", stroked: "M38 16 H62 V38 H84 V62 H62 V84 H38 V62 H16 V38 H38 Z", lineWidth: 4.5f);

    public static readonly Texture Flashlight = Draw("flashlight", lineWidth: 4.5f,
        stroked: "M8 42 H44 L58 32 H64 V68 H58 L44 58 H8 Z M44 42 V58 M76 50 H94 M75 34 L90 24 M75 66 L90 76");

    /// <summary>
    /// The half circles of radius 6 are the fingertips, so each finger is 12 units wide, side by
    /// side from 32 to 80.
    /// </summary>
    public static readonly Texture Interact = Draw("interact", lineWidth: 4.5f,
        stroked: "M32 60 V24 A6 6 0 0 1 44 24 V46 V15 A6 6 0 0 1 56 15 V46 V20 A6 6 0 0 1 68 20 V48 V32 A6 6 0 0 1 80 32 V62 "
            + "Q80 90 54 90 Q38 90 28 76 L14 56 A6 6 0 0 1 24 50 Z");

    public static readonly Texture Pause = Draw("pause", stroked: "M37 24 V76 M63 24 V76", lineWidth: 8);

    /// <summary>
    /// The mirror image of Next about x = 50, so a change to one needs the same in the other.
    /// </summary>
    public static readonly Texture Previous = Draw("previous item", stroked: "M62 22 L34 50 L62 78", lineWidth: 6);

    public static readonly Texture Next = Draw("next item", stroked: "M38 22 L66 50 L38 78", lineWidth: 6);
}
