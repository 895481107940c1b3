namespace Talvore.Kit;

public sealed partial class Surface
{
    /// <summary>Dirt in whatever lies <paramref name="depth"/> metres below its surroundings, and wear on what stands out.</summary>
    public Surface Grime(float depth, float amount = 0.5f, float reach = 0.015f)
    {
        var hollow = Height.Blur(reach) - Height;
        return Shade(1 - hollow.Step(0, depth) * amount + hollow.Step(0, -depth) * (amount * 0.3f));
    }

    /// <summary>Broad unevenness and fine grain, which no real surface is without.</summary>
    public Surface Mottle(float amount) => Vary(Noise(4, 8, roughness: 0.75f), amount);

    /// <summary>Damp patches with tide marks round them.</summary>
    public Surface Damp(int count, float cover, int color = 0xB8A484)
    {
        var (wet, level) = (Noise(count + 1, 7, roughness: 0.56f), LevelFor(cover));
        var tides = wet.Near(level, 0.014f) * 0.5f + wet.Near(level + 0.07f, 0.012f) * 0.3f;
        return Stain(wet.Step(level - 0.1f, level + 0.3f) * 0.7f + tides * Noise(count * 2, 3).Step(0.3f, 0.6f), color);
    }

    /// <summary>
    /// A mask of trickles that run down from <paramref name="source"/>, for up to <paramref name="length"/> of the square.
    /// </summary>
    public Field Runs(Field source, float length) => source.Drip(Fibres(48, 2).Step(0.35f, 0.85f) * length);

    /// <summary>Dirt washed down a wall.</summary>
    public Surface Streak(float amount, int color = 0x5A5040) =>
        Stain(Fibres(28, 2, 5, 0.7f).Step(0.42f, 0.8f) * Fibres(4, 2, 4).Step(0.35f, 0.7f) * amount, color);

    /// <summary>Spots that crowd into dark colonies.</summary>
    public Surface Mould(int count, float cover, int color = 0x1C2016)
    {
        var colony = Patches(count * 2, cover, softness: 0.5f);
        var spots = (Noise(96, 2, 0.8f) + colony * 0.4f).Step(0.65f, 1) * colony.Step(0, 0.2f);
        return Stain(colony * 0.45f, 0x94907C).Coat(spots * 0.6f, color, gloss: 0.05f);
    }

    /// <summary>Forking cracks, each about <paramref name="length"/> of the square.</summary>
    public Surface Crack(int count, float length = 0.3f, float width = 0.003f)
    {
        var cracks = Draw(pen =>
            pen.Times(count, _ => DrawCrack(pen, new(Dice.Value(), Dice.Value()), Dice.Range(0, MathF.Tau), length, width)));
        return Shade(1 - cracks * 0.65f).Raise(cracks, -Metres * 0.002f).Polish(cracks, 0);
    }

    /// <summary>A line that jags, thins and forks: a crack, a vein, a root.</summary>
    public void DrawCrack(Pen pen, Vector2 from, float radians, float length, float width)
    {
        const float Stride = 0.012f;
        for (var left = length; left > 0; left -= Stride)
        {
            radians += Dice.Spread(0.22f);
            var (sine, cosine) = MathF.SinCos(radians + Dice.Spread(0.8f));
            var to = from + new Vector2(cosine, sine) * Stride;
            var thinned = width * (0.25f + 0.75f * left / length);
            pen.Line(thinned, from, to);
            if (Dice.Chance(0.1f)) DrawCrack(pen, to, radians + Dice.Pick([-0.9f, 0.9f]), left * 0.5f, thinned * 0.7f);
            from = to;
        }
    }

    /// <summary>A mask of fine, slightly curved scratches.</summary>
    public Field Scratches(int count, float length = 0.1f) => Draw(pen => pen.Times(count, _ => pen.Ink(Dice.Range(0.25f, 1))
        .At(Dice.Value(), Dice.Value(), length * Dice.Range(0.3f, 1.5f), Dice.Range(0, 360),
            () => pen.Line(0, (0, 0), (0.5f, Dice.Spread(0.06f)), (1, 0)))));
}
