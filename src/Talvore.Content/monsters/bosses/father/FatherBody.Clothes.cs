using Talvore.Kit;

namespace Talvore.Content;

public static partial class FatherBody
{
    /// <summary>The right half of the coat below the waist. It hangs open at the front, and is torn along the hem.</summary>
    private static void Skirt(Sculpt s)
    {
        const float Waist = 22, Length = 124;
        var seed = s.IsLeft ? 1 : 2;
        s.On("hips").Attach(Cloth, Lined(columns: 24, rows: 7, (round, down) =>
        {
            var heading = float.Lerp(float.Lerp(26, 40, down), 180, round);
            var girth = Vector2.Lerp(new(15, 11.6f), new(35, 31), MathF.Pow(down, 0.75f))
                + new Vector2(Folds(round, count: 6, seed) * 4 * down);
            return OnOval(heading, girth) + new Vector3(0, Waist - down * (Length - Tatters(round, down, seed) * 22), -4 * down);
        }), "hips", "flapR", "tailR");
    }

    /// <summary>The right half of the cape, which rises with the arm like a wing, and of the turned-up collar.</summary>
    private static void Cape(Sculpt s)
    {
        var seed = s.IsLeft ? 3 : 4;
        (float Height, Vector2 Girth)[] rings =
            [(35, new(7.5f, 8)), (33, new(18, 12)), (29.5f, new(28, 15)), (18, new(36, 17.5f)), (2, new(44, 19)), (-17, new(53, 20))];
        s.On("chest").Attach(Cloth, Lined(columns: 20, rows: rings.Length - 1, (round, down) =>
        {
            var (height, girth) = rings[(int)MathF.Round(down * (rings.Length - 1))];
            var heading = float.Lerp(float.Lerp(42, 20, MathF.Sqrt(down)), 180, round);
            var fold = Folds(round, count: 5, seed) * 2.6f * down * down;
            return OnOval(heading, girth + new Vector2(fold)) + new Vector3(0, height + Tatters(round, down, seed) * 9, 0);
        }), "chest", "upperArmR");

        s.Attach(Cloth, Lined(columns: 7, rows: 2, (round, down) =>
            OnOval(float.Lerp(50, 180, round), Vector2.Lerp(new(14, 14), new(8.5f, 9), MathF.Sqrt(down)))
            + new Vector3(0, float.Lerp(47 + 3 * round, 31, down), 5 - 3 * down)));
    }

    /// <summary>What shows where the coat is open: shirt, tie, buttons and a watch chain.</summary>
    private static void Waistcoat(Sculpt s)
    {
        Xyz Front(float x, float y, float proud = 0.2f) => s.Surface((x, y, 0), (0, 0, 1), sunk: -proud);

        s.On("chest").Focus((0, 12, 12), 14);
        s.Limb((Front(0, 8), 7), (Front(0, -30), 7)).Stain(new(0x42201E, Gloss: 0.35f), spread: 1);
        s.Limb((Front(0, 29), 6.5f), (Front(0, 18), 4.2f), (Front(0, 6), 0.6f)).Stain(new(Shirt, Gloss: 0.3f), spread: 0.4f);
        s.Limb((Front(0, 30, 0), 1.7f), (Front(0, 26, 0), 1), (Front(0, 17, -0.6f), 1.7f), (Front(0, 8, -0.8f), 1.4f))
            .Blend(0.2f).Paint(0x100E10, spread: 0.3f);
        s.Mirrored(() => s.Ridge((Front(8, 28), 1.5f), (Front(8.5f, 14), 1.7f), (Front(7, -2), 1.4f), (Front(7, -16), 1.2f)).Blend(0.5f));

        for (var y = 3; y > -34; y -= 7)
            s.Attach(Materials.Brass, Shape.Sphere(1, sides: 6).Move(Front(0, y).Vector), "chest", "spine", "hips");
        var chain = Spline.Hanging(Front(0, -11, 0.8f).Vector, Front(7, -15, 1).Vector, sag: 6);
        s.Attach(Materials.Brass, Shape.Tube(chain, 0.45f, sides: 3), "chest", "spine");
    }

    private static void Belt(Sculpt s)
    {
        const float Length = 66, Width = 4.6f;
        var strap = Shape.Sheet(1, 9, (across, down) => new((across - 0.5f) * Width, -down * Length, 0));
        s.On("belt").Attach(Materials.Leather, strap.TwoSided(), "belt", "beltMiddle", "beltEnd");
        s.On("buckle").Attach(Materials.Brass,
            Shape.Extrude(Profile.Rectangle(7, 7.5f).Border(1.1f), 1).Up(-2) + Shape.Box(0.7f, 7, 1.2f).Up(-2));
    }

    /// <summary>Cloth with wool outside and red lining within. The hollows of its folds, and its hem, are darker.</summary>
    private static Shape Lined(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        var outside = Shape.Sheet(columns, rows, (round, up) => pointAt(1 - round, 1 - up));
        var (hem, top) = (outside.Bounds.Min.Y, outside.Bounds.Max.Y);
        outside = outside.Edit(vertex => vertex with
        {
            Tint = Color.Grey(float.Lerp(0.62f, 1, Maths.Smooth(hem, float.Lerp(hem, top, 0.5f), vertex.Position.Y))
                * float.Lerp(0.6f, 1, MathF.Pow(MathF.Abs(Vector3.Dot(vertex.Normal.Flat().Unit(), vertex.Position.Flat().Unit())), 2))),
        });
        return outside.Tint(Color.Hex(Wool)) + outside.InsideOut().Tint(Color.Hex(Lining));
    }

    private static Vector3 OnOval(float heading, Vector2 radii) =>
        Vector3.UnitZ.Rotated(Rotations.Yaw(heading)) * new Vector3(radii.X, 0, radii.Y);

    /// <summary>From -1 to 1, and nothing at the back, where the halves meet.</summary>
    private static float Folds(float round, int count, int seed) =>
        MathF.Sin(round * count * MathF.Tau) * (1 + 0.6f * SolidNoise.At(new(round * count, 0, 0), seed));

    /// <summary>From 0 to 1: how much is torn off the last row.</summary>
    private static float Tatters(float round, float down, int seed) =>
        down < 1 ? 0 : MathF.Pow(SolidNoise.Hash((int)(round * 100), seed), 2) * 0.8f;
}
