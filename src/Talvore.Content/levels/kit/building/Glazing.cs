/*
 * Turns a window opening into bars, a pane and up to two light sources. Build works from a sill
 * spot that faces into the space, with negative Z going into the wall. It derives one aperture,
 * midway between bars and glass, for both the soft glow and the sunbeam. Beam adds the directed
 * light together with the visible shaft, and needs nothing from Build but its arguments.
 */
namespace Talvore.Content;

/// <summary>A window's bars and glass, the light that it lets in, and that light's shaft in the air.</summary>
internal static class Glazing
{
    // Metres into the wall. The light starts between the two, so that the bars cast shadows and the glass does not.
    private const float BarsAt = 0.16f, GlassAt = 0.24f;

    private const float GlowRange = 11, BeamRange = 24;

    /// <summary>
    /// Opacity fades out at the sides and at both ends, quickly near V = 1 at the window and slowly
    /// toward V = 0 at the far end.
    /// </summary>
    private static readonly Material Shaft = Surface.Picture("light shaft", metres: 1, pixels: 64, s => s.Fill(0xFFFFFF, gloss: 0).Opacity =
            (Field.U - 0.5f).Abs().Step(0.5f, 0.1f) * Field.V.Step(0, 0.9f) * Field.V.Step(1, 0.93f) * s.Fibres(9, 1).Mix(0.3f, 1.2f))
        .Blended(Blending.Additive).TwoSided().Changed(shaft => shaft.IsLit = false);

    public static void Build(Spot sill, Opening window)
    {
        var (space, width, height) = (sill.Space, window.Width, window.Height);
        var (daylight, scale) = (space.Style.Daylight, space.Style.Scale);
        // Bars are laid out at the unscaled size and then enlarged, so a larger style gets thicker
        // bars rather than more panes. Their depth stays the same.
        space.Fabric.Add(sill, space.Style.Trim, () =>
            Bars(width / scale, height / scale).Scale(scale, scale, 1).Move(0, 0, -BarsAt)
            + Shape.Board(width / scale + 0.4f, 0.05f, 0.14f).Move(0, -0.05f, 0.07f).Scale(scale));
        space.Fabric.Add(daylight.Pane, () =>
        {
            // A repeating picture is mapped by world position; any other keeps its own mapping and
            // fills the pane once.
            var glass = Shape.Picture(width, height).Move(0, height / 2, -GlassAt).Transformed(sill.Matrix);
            return daylight.Pane.Albedo is { Repeats: true } ? glass.BoxMapped() : glass;
        });

        // Rounding strips the small errors of the rotation, and is right only for walls along the
        // axes.
        var inward = Vector3.Round(sill.Forward);
        var middle = sill.ToWorld(new(0, height / 2, -(BarsAt + GlassAt) / 2));
        var aperture = new Aperture(middle, Vector3.Cross(Vector3.UnitY, inward) * width / 2, Vector3.UnitY * height / 2, inward);
        if (daylight.Glow > 0)
        {
            // Moves the glow from 0.20 inside the wall to 0.04, past the bars, so they do not
            // block it. Its strength grows with the window's area.
            var clearOfBars = aperture with { Center = middle + inward * BarsAt };
            space.Fabric.Lights.Add(new GlowSource(clearOfBars, daylight.Sky.Linear * (daylight.Glow * width * height), GlowRange * scale));
        }

        if (daylight.Beam > 0) Beam(space, aperture, daylight.BeamThrough(inward), daylight.Sun, daylight.Beam, daylight.Haze);
    }

    /// <summary>
    /// The direction must point downward, since the shaft's length is the drop to the floor divided
    /// by the downward part. A drop of 3 at -0.6 gives 5.
    /// </summary>
    public static void Beam(Space space, Aperture aperture, Vector3 direction, Color color, float strength, float haze)
    {
        const int Sheets = 3;
        space.Fabric.Lights.Add(new BeamSource(aperture, direction, color.Linear * strength, BeamRange * space.Style.Scale));
        var length = (aperture.Center.Y - space.Origin.Y) / -direction.Y;
        space.Fabric.Add(Shaft, () => Shape.Many(Sheets, i =>
        {
            // Sheets that cross along the beam, so that it has a body from every side.
            var (sine, cosine) = MathF.SinCos((i + 0.5f) * MathF.PI / Sheets);
            // The three sheets lie at 30, 90 and 150 degrees round the beam and reach a fifth
            // beyond the aperture, as their edges fade out.
            var across = (aperture.Right * cosine + aperture.Up * sine) * 1.2f;
            var normal = Vector3.Cross(across, direction).Unit();
            Vertex At(float side, float share) =>
                new(aperture.Center + across * side
                    + direction * length * share, normal, new(side / 2 + 0.5f, 1 - share))
                { Tint = color.WithAlpha(haze) };
            var sheet = new ShapeBuilder();
            sheet.Face(At(-1, 0), At(1, 0), At(1, 1), At(-1, 1));
            return sheet.ToShape();
        }));
    }

    private static Shape Bars(float width, float height)
    {
        const float Frame = 0.06f, Bar = 0.045f, Thick = 0.04f, LightWidth = 0.55f, LightHeight = 0.6f;
        // Panes aim at 0.55 by 0.6. A window of 1.6 by 1.8 gets 3 columns and 3 rows, so two
        // uprights and two crossbars.
        var (columns, rows) = (Math.Max(2, (int)MathF.Round(width / LightWidth)), Math.Max(1, (int)MathF.Round(height / LightHeight)));
        return (Shape.Extrude(Profile.Rectangle(width, height).Border(Frame), Thick).Up(height / 2)
            + Shape.Block(Bar, height, Thick).Row(columns - 1, width / columns)
            + Shape.Board(width, Bar, Thick * 0.8f).Up(height / rows).Repeat(rows - 1, new(0, height / rows, 0)))
            .WithoutFaces(-Vector3.UnitZ);
    }
}
