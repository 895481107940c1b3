/*
 * Builds the interface's pictures as static textures from path figures. Filled and Stroked cover
 * the plain white ones and both go through Draw, which the pictures of several parts call
 * directly. Draw scales the canvas so that figures keep to a square of 100 whatever the texture's
 * size in pixels.
 */
namespace Talvore.Content;

/// <summary>The interface's small pictures, drawn on a square of 100. Most are white, to be tinted.</summary>
public static class Icons
{
    /// <summary>
    /// Shared by EmptyHeart and CrystalHeart, so that the two outlines match.
    /// </summary>
    private const string HeartFigure = "M50 92L10 48L8 26L22 12L38 12L50 26L62 12L78 12L92 26L90 48Z";

    public static readonly Texture Disc = Draw("disc", brush => brush.Oval(Color.White, new(50), new(48)));
    public static readonly Texture Glow = Draw("glow", brush => brush.Glow(Color.White, new(50), new(50)));
    /// <summary>
    /// Two half circles, because an arc that ends where it starts draws nothing.
    /// </summary>
    public static readonly Texture Ring = Stroked("ring", "M50 5A45 45 0 1 0 50 95A45 45 0 1 0 50 5", width: 5);
    public static readonly Texture Chevron = Stroked("chevron", "M22 36L50 64L78 36", width: 8);
    public static readonly Texture Cross = Stroked("cross", "M22 22L78 78M78 22L22 78", width: 7);
    public static readonly Texture Tick = Stroked("tick", "M20 52L42 74L82 26", width: 11);
    public static readonly Texture Diamond = Filled("diamond", "M50 4L96 50L50 96L4 50Z");
    public static readonly Texture Pointer = Filled("pointer", "M50 10L90 80L50 62L10 80Z");
    public static readonly Texture Star = Filled("star", "M50 5L61 38L96 38L68 59L79 93L50 72L21 93L32 59L4 38L39 38Z");
    public static readonly Texture Drop = Filled("drop", "M50 4C58 26 80 44 80 65A30 30 0 0 1 20 65C20 44 42 26 50 4Z");
    public static readonly Texture EmptyHeart = Stroked("empty heart", HeartFigure, width: 3.5f);

    /// <summary>
    /// Three copies, at x = 10, 39 and 68; the last rim ends at 91.
    /// </summary>
    public static readonly Texture Rounds = Draw("rounds", brush =>
    {
        for (var x = 10; x < 90; x += 29)
            brush.Fill(Color.White, $"M{x} 38q1 -22 11 -32q10 10 11 32zM{x} 43h22v39h-22zM{x - 1} 86h24v7h-24z");
    });

    /// <summary>
    /// The keyhole runs the opposite way round to the body, which makes it a hole in the fill.
    /// </summary>
    public static readonly Texture Lock = Draw("lock", brush =>
    {
        brush.Stroke(Color.White, "M32 44V30A18 18 0 0 1 68 30V44", width: 7);
        brush.Fill(Color.White, "M20 44H80V92H20ZM50 56A7 7 0 0 0 46 69V80H54V69A7 7 0 0 0 50 56Z");
    });

    /// <summary>
    /// The whole heart goes first, and the facets and their edges on top of it.
    /// </summary>
    public static readonly Texture CrystalHeart = Draw("crystal heart", brush =>
    {
        brush.Fill(Color.Hex(0xC01C28), HeartFigure);
        brush.Fill(Color.Hex(0xFF6A68), "M22 12L38 12L50 26L30 42L8 26ZM62 12L78 12L70 42L50 26Z");
        brush.Fill(Color.Hex(0x700C1A), "M50 92L70 42L92 26L90 48ZM50 92L10 48L30 42Z");
        brush.Stroke(Color.Hex(0xFFD0C4, 0.7f), HeartFigure + "M8 26L30 42L50 26L70 42L92 26M30 42L50 92L70 42", width: 1.5f);
    });

    /// <summary>A thin border, to be sliced at <see cref="FrameBorder"/>.</summary>
    public static readonly Texture Frame =
        Draw("frame", brush => brush.Fill(Color.White, "M0 0H100V100H0ZM12.5 12.5V87.5H87.5V12.5Z"), side: 16);

    public static float FrameBorder => 4;

    private static Texture Filled(string name, string figure) => Draw(name, brush => brush.Fill(Color.White, figure));

    private static Texture Stroked(string name, string figure, float width) =>
        Draw(name, brush => brush.Stroke(Color.White, figure, width));

    private static Texture Draw(string name, Action<Brush> draw, int side = 128) => Pictures.Paint(name, side, side, canvas =>
    {
        canvas.Scale(side / 100f);
        draw(new Brush(canvas, name));
    });
}
