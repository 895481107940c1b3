/*
 * Paints three open scenes: a wood under the moon, islands adrift and a foundry. Each sets the
 * haze and washes in a background before it places anything in depth, then works forward and
 * darkens the edges near the end. Loops that shrink z by division give many far things and few
 * near ones. Island and Gantry draw in the units of the Stand around them, with y upwards, so
 * their callers decide place, depth and tilt.
 */
using static Talvore.Content.Figures;

namespace Talvore.Content;

/// <summary>The levels that have no walls to speak of, each painted from far to near.</summary>
public static class OpenScenes
{
    private const int Fire = 0xFF7A22;

    public static void AshWood(Easel easel)
    {
        var moon = new Vector2(800, 430);
        (easel.Haze, easel.HazeDensity, easel.VanishingPoint) = (Color.Hex(0x6A625E), 0.045f, new(800, 580));
        easel.Wash(0x141318, 0x6E6058, to: 600);
        easel.Light(0xE6CDAA, 0.85f, moon, 620);
        easel.Oval(Color.Hex(0xF0E2C6), moon, new(104), blur: 2);
        easel.Clouds(0x38333A, 0.6f, 120, 520, cover: 0.15f);
        easel.Land(Color.Hex(0x4A4442), _ => 596, grass: 8);
        easel.Wash(0x4A4442, 0x141214, from: 612);
        easel.Light(0xE6CDAA, 0.4f, new(800, 660), 560, squash: 0.35f);
        // Thirty trees, from 46 down to about 4.3, on alternate sides. Each is painted over the
        // ones behind it.
        for (var (z, side) = (46f, 1); z > 4; z /= 1.085f, side = -side)
        {
            // Because x grows with z, the roll alone sets how far from the middle a tree appears.
            // From 20 inwards it is at least 0.26, which keeps the path clear for the child.
            var x = side * z * easel.Dice.Range(z > 20 ? 0.05f : 0.26f, 1.05f);
            var foot = easel.Point(x, 0, z);
            // The moon is behind the trees, so shadows run towards the viewer, from z to 0.4 of
            // it.
            easel.Shaft(0x0A090B, 0.4f, foot, easel.Point(x, 0, z * 0.4f), 100 / z, 260 / z);
            easel.Tree(easel.Hazy(0x050405, z), foot, length: 2700 / z, width: 270 / z);
            if (z < 16) easel.Light(Fire, 0.8f, foot, 420 / z, squash: 0.5f);
        }

        easel.Clouds(0x857A72, 0.35f, 500, 760);
        easel.Figure(0x050405, Child, 0, 8);
        easel.Darken(moon, 1100);
        // Specks follow Darken, so they keep their brightness out to the edges.
        easel.Specks(0xC8C2BA, 320, 3.4f, new(-2, 3));
        easel.Specks(Fire, 90, 3.6f, new(4, -6));
    }

    public static void Unmoored(Easel easel)
    {
        (easel.Haze, easel.HazeDensity) = (Color.Hex(0x50307A), 0.035f);
        easel.Wash(0x0C0618, 0x24103E);
        easel.Light(0x9A5CE0, 0.95f, new(820, 400), 760);
        easel.Specks(0xE2D0FF, 260, 2);
        easel.Clouds(0xC08CE8, 0.35f, 100, 700, cover: 0.1f);
        easel.Clouds(0x12081F, 0.8f, 500, 1100);
        for (var z = 60f; z > 13; z /= 1.13f)
        {
            // Normalising leaves only a direction, and the length is then at least 0.3, so no
            // island hides the middle where the doorway goes. Multiplying by z keeps that gap at
            // every depth.
            var place = Vector2.Normalize(easel.Dice.InDisc()) * easel.Dice.Range(0.3f, 0.6f) * z * new Vector2(1.8f, 0.9f);
            var thing = easel.Dice.Pick([Chair,
                Box(-1.4f, 0, 0.6f, 2.6f) + Box(-0.9f, 0.9f, -0.45f, 2.1f) + Box(-0.38f, 0.9f, 0.07f, 2.1f), StandardLamp + LampShade]);
            easel.Stand(place.X, place.Y, z, () => Island(easel, easel.Hazy(0x08040F, z), thing), degrees: easel.Dice.Spread(35));
        }

        easel.Stand(0, 0.6f, 9, () =>
        {
            Island(easel, Color.Hex(0x0A0512), "M-1.5 0V2.9L-1.1 2.7L-.9 3.2L-.2 3L.3 3.3L.6 2.7L.9 2.6V0Z");
            easel.Fill(Color.Hex(0xFFD9A2), Box(-0.7f, 0.02f, 0.2f, 2.1f));
            easel.Fill(Color.Hex(0x1A0E14), "M.2 0L-.1 -.06V2.2L.2 2.1Z");
        }, degrees: -4);
        easel.Light(0xF0A050, 0.7f, easel.Point(-0.3f, 1.6f, 9), 260);
        // Eleven steps come forward and down, from height 0.4 at depth 8.4 to -0.5 at 3.2. The
        // sine swings them left, to about x = -1.6 halfway, and back again.
        for (var step = 0; step < 11; step++)
        {
            var (x, y, z) = (-0.4f - MathF.Sin(step * 0.3f) * 1.2f, 0.4f - step * 0.09f, 8.4f - step * 0.52f);
            easel.Along(0x6A4A66, (x - 0.5f, y), (x + 0.5f, y), z, z + 0.25f);
            easel.Stand(x, y, z, () => easel.Fill(Color.Hex(0x0A0512), Box(-0.5f, -0.06f, 0.5f, 0)));
        }

        easel.Darken(new(800, 420), 1150);
    }

    public static void Foundry(Easel easel)
    {
        const int Iron = 0x070302;
        (easel.Haze, easel.HazeDensity, easel.VanishingPoint) = (Color.Hex(0x9A3A10), 0.04f, new(800, 560));
        easel.Wash(0x1E0904, 0xB8480F, to: 620);
        easel.Wash(0x5A1E08, 0x080302, from: 600);
        easel.Light(Fire, 1, new(800, 580), 700);
        foreach (var z in (float[])[34, 23, 15, 9])
        {
            // Farther gantries are made taller so that they still show above the near ones: 10.2
            // at depth 34, 6.9 at 23, 8.9 at 15 and 6.2 at 9.
            easel.Stand(easel.Dice.Spread(1), 0, z, () =>
                Gantry(easel, easel.Hazy(Iron, z), height: z > 20 ? z * 0.3f : 6.2f + (z - 9) * 0.45f));
            // Inside the loop, so each veil lies over the gantries already painted and the far
            // ones look faintest.
            easel.Clouds(0xC8581A, 0.22f, 150, 720);
        }

        easel.Stroke(Color.Hex(Iron), "M690 -10V190M800 -10L770 150", width: 7);
        easel.At(new(730, 250), Vector2.One, () =>
            easel.Fill(Color.Hex(Iron), "M-104 -84H112L96 -62L78 70Q0 112 -78 70L-94 -62H-104Z"), degrees: 48);
        const string Pour = "M862 274Q884 330 872 660";
        // The same path twice: a wide blurred glow, then the narrow bright stream over it.
        easel.Stroke(Color.Hex(Fire), Pour, width: 40, blur: 16);
        easel.Stroke(Color.Hex(0xFFE9A8), Pour, width: 13, blur: 2);
        easel.Lamp(Fire, new(872, 660), 22);
        for (var spark = 0; spark < 150; spark++)
        {
            var flight = easel.Dice.InDisc() * new Vector2(260, 190);
            // The absolute value throws each spark upwards from 660, whichever way the roll went.
            var at = new Vector2(872 + flight.X, 660 - MathF.Abs(flight.Y));
            // The streak follows the flight: a spark thrown (50, 100) gets (3.5, -4.9) and still
            // rises, while one thrown (200, 50) gets (14, 4.9) and falls.
            easel.Line(Color.Hex(0xFFD488, easel.Dice.Value()), at,
                at + new Vector2(flight.X, MathF.Abs(flight.X) * 0.6f - MathF.Abs(flight.Y)) * 0.07f, 1.8f);
        }

        // Painted after the stream and sparks, so that its body hides whatever lies behind it.
        easel.Fill(Color.Hex(Iron), "M730 664H1014L990 750H754Z");
        easel.Glitter(Fire, 872, 756, 900, 130);
        easel.Darken(new(840, 480), 1100);
    }

    private static void Island(Easel easel, Color color, string thing)
    {
        // Points run from x = 2 back to -2, closing the outline after the top edge. The sine is 0
        // at both ends and 1 in the middle, so the rock hangs at most 1.52 deep. The query rolls
        // its dice as it is read, so reading it twice would give two shapes.
        var underside = Enumerable.Range(0, 19)
            .Select(i => new Vector2(2 - i / 4.5f, -0.12f - MathF.Sin(i / 18f * MathF.PI) * easel.Dice.Range(0.3f, 1.4f)));
        easel.Fill(color, [new(-2.2f, 0), new(2.2f, 0), .. underside]);
        easel.Fill(color, thing);
        easel.Line(Color.Hex(0xC8A0F0, 0.35f), new(-2.2f, 0), new(2.2f, 0), 0.03f);
        for (var crumb = 0; crumb < 7; crumb++)
            easel.At(new(easel.Dice.Spread(2), easel.Dice.Range(-2.4f, -0.9f)), new(easel.Dice.Range(0.3f, 1)), () =>
                easel.Fill(color, Box(-0.25f, 0, 0.25f, 0.07f)), easel.Dice.Spread(90));
    }

    private static void Gantry(Easel easel, Color iron, float height)
    {
        easel.Stroke(iron, $"M-40 {height}H40M-40 {height - 0.9f}H40", width: 0.2f);
        easel.Stroke(iron, $"M-40 {height + 1}H40", width: 0.06f);
        // Each piece is an upright up to the handrail and a brace that dips 0.9 to the lower
        // girder and returns after 1.6, where the next begins.
        for (var x = -40f; x < 40; x += 1.6f) easel.Stroke(iron, $"M{x} {height + 1}V{height}l.8 -.9l.8 .9", width: 0.07f);
        // Nothing stands between -6.5 and 6.5, which leaves the middle open for the pour.
        foreach (var x in (float[])[-23, -14, -6.5f, 6.5f, 14, 23])
        {
            easel.Stroke(iron, $"M{x - 0.5f} 0V30M{x + 0.5f} 0V30", width: 0.22f);
            // Two strokes cross in each unit of height, bracing the pair of uprights.
            for (var y = 0; y < 30; y++) easel.Stroke(iron, $"M{x - 0.5f} {y}l1 1m0 -1l-1 1", width: 0.07f);
            easel.Stroke(iron, $"M{x + 2} {height}v-{easel.Dice.Range(2f, 4)}q-.4 -.3 0 -.5q.25 0 .25 .2", width: 0.07f);
        }
    }
}
