namespace Talvore.Content;

/// <summary>Figures that wallpapers, rugs and banners share. Each fills about a unit square round the origin.</summary>
internal static class Ornaments
{
    public static Pen Palmette(Pen pen) =>
        pen.Leaf(0, 0.02f, 0.52f, 0, width: 0.24f).Leaf(0, -0.2f, 0.32f, 180).Disc(0, -0.09f, 0.06f).Mirrored(() => pen
        .Leaf(0.04f, -0.02f, 0.38f, -32, width: 0.2f).Leaf(0.07f, -0.07f, 0.32f, -68, width: 0.22f).Leaf(0.04f, -0.2f, 0.2f, -140)
        .Line(0.03f, (0.05f, -0.14f), (0.22f, -0.1f, 1), (0.33f, -0.2f, 1), (0.25f, -0.31f, 1), (0.19f, -0.23f))
        .Disc(0.14f, 0.38f, 0.028f));

    public static Pen Rosette(Pen pen) => pen.Around(8, () => pen.Leaf(0, 0.12f, 0.38f, 0)).Disc(0, 0, 0.08f);

    /// <summary>An open hand, fingers up.</summary>
    public static Pen Hand(Pen pen) => pen.Oval(0, -0.16f, 0.17f, 0.2f).Line(0.075f, (-0.13f, -0.2f), (-0.33f, -0.03f))
        .Line(0.065f, (-0.11f, 0.08f), (-0.17f, 0.35f)).Line(0.068f, (-0.02f, 0.1f), (-0.02f, 0.43f))
        .Line(0.065f, (0.07f, 0.08f), (0.12f, 0.38f)).Line(0.055f, (0.15f, 0.03f), (0.25f, 0.24f));

    /// <summary>A robed figure with its arms held out.</summary>
    public static Pen Figure(Pen pen) => pen.Oval(0, 0.4f, 0.055f, 0.07f).Mirrored(() => pen
        .Fill((-0.01f, 0.33f), (0.11f, 0.3f, 0.05f), (0.25f, 0.02f), (0.19f, -0.08f), (0.1f, 0.08f), (0.15f, -0.5f), (-0.01f, -0.5f)));
}
