using static Talvore.Kit.Shape;

namespace Talvore.Content;

/// <summary>Pieces that many props are put together from. Each stands on the origin or faces +Z from it.</summary>
public static class Fittings
{
    public static Shape TurnedLeg(float height, float radius) => Lathe(
        5, (radius * 0.5f, 0), (radius, height * 0.6f), (radius * 0.55f, height * 0.7f), (radius * 1.1f, height * 0.78f), (radius, height));

    /// <summary>A bar with open ends, for where they are hidden.</summary>
    public static Shape Spindle(float radius, float height, int sides = 4) => Lathe(sides, (radius, 0), (radius, height));

    /// <summary>A raised door panel or drawer front, centred, with dark, sloping edges.</summary>
    public static Shape RaisedPanel(float width, float height, float edge = 0.025f) => Block(width, edge * 0.7f, height)
        .Taper(1 - 2 * edge / width, 1 - 2 * edge / height).WithoutFaces(-Vector3.UnitY).Turn(pitch: 90).BoxMapped()
        .Tint(point => Color.Grey(point.Z > 0.001f ? 1 : 0.3f));

    /// <summary>A cupboard's body, with a plinth below and a moulded top.</summary>
    public static Shape Carcass(float width, float height, float depth, float moulding = 0.05f) =>
        Block(width - moulding * 2, height - moulding, depth - moulding).Move(0, 0, -moulding / 2).Shade(0.75f)
        + Block(width - moulding, 0.1f, depth - moulding / 2).Move(0, 0, -moulding / 4)
        + Board(width, moulding, depth, moulding * 0.3f).Up(height - moulding);

    public static Shape Knob(float radius = 0.018f) =>
        Lathe(5, (radius * 0.4f, 0), (radius, radius * 1.6f), (0, radius * 2.2f)).Turn(pitch: 90);

    /// <summary>A round picture, such as a dial.</summary>
    public static Shape Disc(float radius, int sides = 12) => Flat(Profile.Circle(radius, sides)).PictureMapped();

    /// <summary>A mitred picture frame round an opening of this size.</summary>
    public static Shape Frame(float width, float height, float border)
    {
        Shape Side(float length, float reach) => Sheet(1, 3, (u, v) =>
        {
            var (outward, lift) = v < 0.1f ? (0f, 0.1f) : v < 0.5f ? (0.65f, 0.7f) : v < 0.9f ? (1f, 0.55f) : (1f, 0f);
            return new((0.5f - u) * (length + 2 * outward * border), reach / 2 + outward * border, lift * border);
        }).Faceted();
        return Many(4, side => (side % 2 == 0 ? Side(width, height) : Side(height, width)).Turn(roll: side * 90));
    }

    /// <summary>Cloth that hangs in folds from the origin, shaded in its hollows. <paramref name="tied"/> gathers it toward +X.</summary>
    public static Shape Drape(float width, float height, int folds, float tied = 0, int seed = 0) => Sheet(folds * 2, 4, (u, v) =>
    {
        var gathered = 1 - tied * (1 - Maths.Smooth(0.25f, 1.1f, v)) * (v == 0 ? 0.8f : 1);
        var stray = SolidNoise.Offset(new(u * folds * 2, v * 1.5f, 0), seed) * (1.2f - v);
        var fold = MathF.Cos(u * folds * MathF.Tau) * 0.04f + stray.Z * 0.025f;
        return new(width / 2 - u * width * gathered + stray.X * 0.015f, (v - 1) * height + (v == 0 ? stray.Y * 0.03f : 0), fold);
    }).Tint(point => Color.Grey(0.8f + point.Z * 4)).TwoSided();

    /// <summary>
    /// A sheet thrown over something. <paramref name="heightAt"/> gets x and z from -1 to 1 across the top; round that the sheet
    /// falls in folds to <paramref name="hem"/>.
    /// </summary>
    public static Shape DustSheet(float width, float depth, float hem, Func<float, float, float> heightAt, int columns = 8, int rows = 8) =>
        Sheet(columns + 2, rows + 2, (u, v) =>
        {
            var (column, row) = ((int)MathF.Round(u * (columns + 2)) - 1, (int)MathF.Round(v * (rows + 2)) - 1);
            var (x, z) = (Math.Clamp(column, 0, columns) * 2f / columns - 1, Math.Clamp(row, 0, rows) * 2f / rows - 1);
            var stray = SolidNoise.Hash(column, row);
            var top = new Vector3(x * (width / 2 - 0.08f), heightAt(x, z) + stray * 0.012f, z * (depth / 2 - 0.08f));
            var outward = new Vector3(column < 0 ? -1 : column > columns ? 1 : 0, 0, row < 0 ? -1 : row > rows ? 1 : 0);
            var flare = (column + row & 1) == 0 ? 0.08f : 0.01f + stray * 0.02f;
            return outward == Vector3.Zero ? top : top with { Y = hem + stray * 0.06f } + outward.Unit() * flare;
        });

    /// <summary>Centred, with its axle along X.</summary>
    public static Shape Wheel(float radius, float rim, int spokes, int sides = 12) =>
        (Torus(radius - rim, rim, sides, wireSides: 3) + Spindle(rim * 0.55f, radius - rim, sides: 3).Turn(pitch: 90).Ring(spokes))
            .Turn(roll: 90);

    /// <summary>The wheel of a valve, on a stem along +Z.</summary>
    public static Shape HandWheel(float radius, float stem) =>
        Wheel(radius, radius * 0.13f, spokes: 5, sides: 10).Turn(yaw: 90).Move(0, 0, stem)
            + Cylinder(radius * 0.18f, stem + 0.02f, 5).Turn(pitch: 90);

    /// <summary>A bent metal tube through these points.</summary>
    public static Shape Pipe(float radius, float elbow, params Vector3[] points) =>
        Tube(new Spline(points).Rounded(elbow), radius, radius < 0.04f ? 5 : 8);

    /// <summary>A band round a pipe or a barrel.</summary>
    public static Shape Hoop(float radius, float height, int sides = 8, float depth = 0.03f) =>
        Lathe(sides, (radius - depth, 0), (radius, 0), (radius, height), (radius - depth, height));

    /// <summary>Two crossed ribbons for <see cref="Materials.ChainLinks"/>.</summary>
    public static Shape Chain(Spline path, float width)
    {
        const float LinkPairPerWidth = 2;
        var frames = path.Frames().ToArray();
        Shape Ribbon(Vector3 side, float firstLink) => Sheet(1, frames.Length - 1, (u, v) =>
        {
            var (position, rotation, _) = frames[(int)MathF.Round(v * (frames.Length - 1))];
            return position + side.Rotated(rotation) * (u - 0.5f) * width;
        }).MapUv(uv => new(uv.X / width, uv.Y / width / LinkPairPerWidth + firstLink));
        return Ribbon(Vector3.UnitX, 0) + Ribbon(Vector3.UnitY, 0.5f);
    }

    public static Shape Hook(float size) => Tube(
        Spline.Through(2, Vector3.Zero, new(0, -0.45f, 0), new(-0.2f, -0.8f, 0), new(0.05f, -1, 0), new(0.3f, -0.8f, 0),
            new(0.28f, -0.55f, 0)),
        along => 0.045f * MathF.Min(1, 3.1f - along * 3), sides: 4).Scale(size);

    public static Shape BottleShape(int sides = 6) =>
        Lathe(sides, (0, 0), (0.04f, 0), (0.04f, 0.18f), (0.014f, 0.23f), (0.015f, 0.3f), (0, 0.3f));

    /// <summary>A lump of rock about 1 across, a little sunk into the ground.</summary>
    public static Shape Lump(int seed, int sides = 5) =>
        Sphere(0.5f, sides).Roughen(0.17f, size: 0.4f, seed, crease: 25).Turn(seed * 37, seed * 71).Up(0.3f).BoxMapped();

    /// <summary>Copies lying about within an ellipse, each turned its own way. The same seed gives the same places.</summary>
    public static Shape Strewn(int count, float width, float depth, int seed, Func<Dice, Shape> piece)
    {
        var dice = new Dice(seed);
        return Many(count, i =>
        {
            const float GoldenAngle = 137.5f;
            var spot = Vector3.UnitZ.Rotated(Rotations.Yaw(i * GoldenAngle + seed)) * MathF.Sqrt((i + 0.2f) / count) / 2;
            return piece(dice).Turn(yaw: dice.Range(0, 360)).Move(spot.X * width, i * 0.001f, spot.Z * depth);
        });
    }

    /// <summary>Lit candles: where each stands, and in W its height.</summary>
    public static Model Candles(float radius, IEnumerable<Vector4> candles) => new Model("candles")
        .With(Materials.WaxLit, () => Merge(candles.Select(at =>
            Lathe(5, (radius * 1.5f, 0), (radius, at.W * 0.15f), (radius, at.W), (0, at.W - radius * 0.4f)).Move(at.AsVector3()))))
        .With(Materials.Flame,
            () => Merge(candles.Select(at => Lathe(3, (0, 0), (0.011f, 0.016f), (0, 0.06f)).Up(at.W).Move(at.AsVector3()))));

    /// <summary>Places evenly round a circle, for <see cref="Candles"/>.</summary>
    public static IEnumerable<Vector4> InRing(int count, float radius, float y, float height) => Enumerable.Range(0, count)
        .Select(i => new Vector4(new Vector3(0, y, radius).Rotated(Rotations.Yaw(360f * i / count)),
            height * (0.6f + 0.4f * SolidNoise.Hash(i, count))));
}
