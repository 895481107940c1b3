/*
 * Paints six rooms in depth, with x measured from the middle, y up from the floor and z away from
 * the viewer. Each scene first sets the easel's haze, and some the vanishing point, because the
 * calls that follow depend on them. Most then build the shell with Tunnel, and things are laid
 * over it roughly from far to near. Darken comes late, and lamps or flames that must keep their
 * full strength are added after it. The private helpers paint furniture and details at a given
 * depth.
 */
using static Talvore.Content.Figures;

namespace Talvore.Content;

/// <summary>The levels that are rooms, each painted from far to near.</summary>
public static class IndoorScenes
{
    private const int Amber = 0xF09A3C;
    private const int Soot = 0x040305;

    public static void Hall(Easel easel)
    {
        const int Rain = 0x7FA3C8;
        const float Far = 9;
        (easel.Haze, easel.HazeDensity) = (Color.Hex(0x1F2C3C), 0.13f);
        easel.Tunnel(1.6f, 3.1f, Far, walls: 0x40352A, floor: 0x22170F, ceiling: 0x14110F);
        // Seams between floorboards, 0.2 apart across the 3.2 of floor and 0.012 wide.
        for (var x = -1.6f; x < 1.6f; x += 0.2f) easel.Along(0x0C0806, (x, 0), (x + 0.012f, 0), 1, Far);
        // Ends at 7.6, the depth where the father is stood further down.
        easel.Along(0x3A1210, (-0.55f, 0), (0.55f, 0), 1, 7.6f);
        foreach (var x in (float[])[-1.6f, 1.6f])
        {
            // The stripes start at height 1 and the rail, painted after them, reaches 1.01, so it
            // covers their lower ends.
            for (var z = 1.3f; z < Far; z += 0.22f) easel.Along(0x30281F, (x, 1), (x, 3), z, z + 0.07f);
            easel.Along(0x1B120C, (x, 0), (x, 0.95f), 1, Far);
            easel.Along(0x4A3826, (x, 0.95f), (x, 1.01f), 1, Far);
            // The nearer doors are staggered, left at 4.9 and right at 3.3, while the farther pair
            // face each other at 7.
            Doorway(easel, x, near: x < 0 ? 4.9f : 3.3f);
            Doorway(easel, x, near: 7);
            easel.Along(0x5E4622, (x, 1.45f), (x, 2.25f), 2.3f, 2.8f);
            // Lies on the rectangle before it and is smaller on each side, which leaves a frame
            // 0.07 high and about 0.05 deep.
            easel.Along(0x0D0B0A, (x, 1.52f), (x, 2.18f), 2.35f, 2.74f);
        }

        easel.Stand(0, 0.7f, Far, () =>
        {
            easel.Fill(Color.Hex(0xA9C4DC), Arch(0.72f, 1.5f, 2.15f));
            easel.Stroke(Color.Hex(0x141C28), "M-.24 0V2.1M.24 0V2.1M-.72 .5H.72M-.72 1H.72M-.72 1.5H.72", width: 0.04f);
        });
        easel.Light(Rain, 0.7f, easel.Point(0, 1.7f, Far), 330);
        easel.Glitter(Rain, 800, 565, 860, 60);
        easel.Stand(0.18f, 0, 7.6f, () => easel.Fill(Color.Hex(0x05070B), Father), scale: 1.08f);
        // Comes before AddLamp, so that the lamp is not dimmed with the rest.
        easel.Darken(new(720, 430), 1000);
        AddLamp(easel, -1.15f, 0, 3.9f);
        easel.Specks(0xC8B490, 70, 2.4f);
    }

    public static void Cellars(Easel easel)
    {
        (easel.Haze, easel.HazeDensity) = (Color.Hex(0x6E4A22), 0.085f);
        easel.Tunnel(6, 6, 30, walls: 0x2A160C, floor: 0x120C08, ceiling: 0x120C08);
        easel.Figure(Soot, Arch(0.9f, 1.6f, 2.4f), 0, 17);
        foreach (var z in (float[])[14, 10.5f, 7.6f, 5.3f, 3.4f])
        {
            // The arch at 3.4 gets the darker colour, being the only one nearer than 4. The
            // figures 2.2, 1.5 and 3.2 are repeated in Bricks and must change there too.
            easel.Archway(z < 4 ? 0x1C0F0A : 0x2C160C, Arch(2.2f, 1.5f, 3.2f), z);
            easel.Stand(0, 0, z, () => Bricks(easel, Color.Hex(0x9A5A2A, 0.3f)));
            foreach (var side in Easel.Sides)
            {
                easel.Stand(side * easel.Dice.Range(1.5f, 1.95f), 0, z - 0.5f, () =>
                {
                    easel.Fill(easel.Hazy(0x100804, z - 1), Barrel);
                    // Besides the two hoops, one edge is lit. The minus puts it on the side
                    // towards the middle, where the bulb hangs: a barrel on the right has it at
                    // -0.29.
                    easel.Stroke(Color.Hex(Amber, 0.2f),
                        $"M-.35 .22H.35M-.35 .78H.35M{-side * 0.29f} 0Q{-side * 0.45f} .5 {-side * 0.29f} 1H0", width: 0.025f);
                });
            }
        }

        // One point places the cord, the lamp and the glitter below, so they move together.
        var bulb = easel.Point(0.1f, 2.3f, 4.6f);
        easel.Clouds(0x8A6030, 0.3f, 430, 700);
        easel.Darken(bulb + new Vector2(0, 120), 950);
        easel.Line(Color.Hex(Soot), bulb, new(bulb.X - 8, 80), 3);
        easel.Lamp(Amber, bulb, 15);
        easel.Glitter(Amber, bulb.X, 590, 900, 60);
        // Painted last although the arches at 5.3 and 3.4 are nearer: at x = -0.35 the child
        // stands within their opening, which reaches 2.2 to each side.
        easel.Figure(Soot, Child, -0.35f, 6.4f);
    }

    public static void Ward(Easel easel)
    {
        const int Tube = 0xBDF0D8;
        const float Far = 16;
        (easel.Haze, easel.HazeDensity) = (Color.Hex(0x040A09), 0.15f);
        easel.Tunnel(3.4f, 3.2f, Far, walls: 0x4F8068, floor: 0x3C5448, ceiling: 0x263A32);
        // The depth goes down by 0.5, which is held exactly in a float, so the chequer sum in the
        // loop does not drift.
        for (var z = 12f; z > 1.4f; z -= 0.5f)
        {
            // Tiles 0.5 wide repeat every 1, and alternate rows shift by half: z = 12 starts at
            // -3.5 and z = 11.5 at -3. The maximum cuts the first tile off at the wall, -3.4.
            for (var x = -3.5f + z * 2 % 2 / 2; x < 3; x++) easel.Along(0x1C2C26, (MathF.Max(x, -3.4f), 0), (x + 0.5f, 0), z - 0.5f, z);
            foreach (var side in Easel.Sides) easel.Along(0x2A4A3C, (side * 3.4f, 0), (side * 3.4f, 2), z - 0.025f, z);
        }

        foreach (var side in Easel.Sides)
        {
            for (var y = 0.25f; y < 2.1f; y += 0.25f) easel.Along(0x2A4A3C, (side * 3.4f, y), (side * 3.4f, y + 0.015f), 2, Far);
            // Five beds on each side, at 12.2, 10, 7.8, 5.6 and 3.4, the far ones first.
            for (var z = 12.2f; z > 3; z -= 2.2f) Bed(easel, side, z);
        }

        // Lies at 13, behind the father at 12, so that he stands out dark against it.
        easel.Light(Tube, 0.35f, easel.Point(0, 1.3f, 13), 170);
        easel.Stand(0, 0, 12, () => easel.Fill(Color.Hex(Soot), Father), scale: 1.2f);
        easel.Darken(new(800, 420), 1100, depth: 0.88f);
        foreach (var z in (float[])[8, 5.6f, 3.7f])
        {
            // Line and Light take sizes on the sheet, so they are divided by depth to shrink with
            // distance: 40 / 8 = 5 for the far tube, about 11 for the near one.
            easel.Line(Color.Hex(0xE8FFF4), easel.Point(-0.6f, 3.05f, z), easel.Point(0.6f, 3.05f, z), 40 / z, blur: 1.5f);
            easel.Light(Tube, 0.6f, easel.Point(0, 3, z), 1500 / z, squash: 0.45f);
        }

        easel.Glitter(Tube, 800, 600, 900, 70);
    }

    public static void Cistern(Easel easel)
    {
        const int Teal = 0x62D2C4;
        (easel.Haze, easel.HazeDensity, easel.VanishingPoint) = (Color.Hex(0x1D5C5C), 0.05f, new(800, 600));
        easel.Wash(0x0A2628, 0x2A7472, to: 600);
        easel.Wash(0x154546, 0x010506, from: 610);
        easel.Light(Teal, 0.9f, new(800, 300), 520);
        // Seven bays 9.6 apart are joined into one figure, so each row is a single wall with seven
        // openings. The middle bay is wider, 4.6 to each side, which leaves piers of 9.6 - 3.6 -
        // 4.6 = 1.4 beside it and 2.4 elsewhere.
        foreach (var z in (float[])[38, 27, 19, 13, 8.5f])
            easel.Archway(
                0x020809, string.Concat(Enumerable.Range(-3, 7).Select(bay => Arch(bay == 0 ? 4.6f : 3.6f, 7, 12, x: bay * 9.6f))), z);
        // The shafts start 60 apart and end 130 apart, so they fan out downwards.
        for (var shaft = 0; shaft < 5; shaft++) easel.Shaft(Teal, 0.22f, new(660 + shaft * 60, -20), new(560 + shaft * 130, 760), 14, 60);
        easel.Stand(0, 1.2f, 12, () =>
        {
            easel.Fill(Color.Hex(0x020809), Hanged);
            easel.Stroke(Color.Hex(0x020809), "M-.7 1.05L.6 1.7M.62 1L-.5 1.62M-.3 .7L.36 1.5", width: 0.018f);
            // Two chains, mirrored by side, rise more steeply as they go outwards: link 0 is at
            // height 2.22, and link 2 at 2.22 + 2 * (0.5 + 0.4) = 4.02.
            for (var link = 0f; link < 2.4f; link += 0.06f)
            {
                foreach (var side in Easel.Sides)
                    easel.Oval(Color.Hex(0x020809), new(side * (0.87f + link), 2.22f + link * (0.5f + link * 0.2f)), new(0.034f, 0.024f));
            }
        }, scale: 3.1f);
        easel.Clouds(0x3E9A92, 0.4f, 540, 760);
        easel.Glitter(Teal, 800, 660, 900, 130);
        easel.Specks(Teal, 90, 1.5f, new(0, 9));
        easel.Darken(new(800, 380), 1050);
    }

    public static void Chapel(Easel easel)
    {
        const int Red = 0xE02A1C;
        (easel.Haze, easel.HazeDensity, easel.VanishingPoint) = (Color.Hex(0x4A0E0C), 0.08f, new(800, 580));
        easel.Tunnel(9, 20, 20, walls: 0x140808, floor: 0x120808, ceiling: Soot);
        var rose = easel.Point(0, 9, 20);
        easel.Light(Red, 0.9f, rose, 520);
        // The inner ring runs from 12 to 54 and the outer from 58 to 114, which leaves a dark band
        // of 4 between them.
        foreach (var (petals, reach, length) in ((int, float, float)[])[(8, 12, 42), (16, 58, 56)])
        {
            for (var petal = 0; petal < petals; petal++)
            {
                var pane = $"M-4 {reach}Q-26 {reach + length * 0.8f} 0 {reach + length}Q26 {reach + length * 0.8f} 4 {reach}Z";
                // The product of two rolls leans towards 0, so most panes stay near the red end.
                var glass = Color.Lerp(Color.Hex(0xFF4024), Color.Hex(0xFFB060), easel.Dice.Value() * easel.Dice.Value());
                easel.At(rose, Vector2.One, () => easel.Fill(glass, pane), petal * 360f / petals);
            }
        }

        // All three windows stand at 0, and x goes into the arch's own figure to set them 2 apart.
        for (var x = -2; x <= 2; x += 2)
            easel.Stand(0, 1.6f, 20, () => easel.Fill(Color.Hex(0xE8482A), Arch(0.55f, 2.4f, 3.6f, isPointed: true, x)));
        // The added figures are a mirrored pair of curved points that begin at 2.12 and end at
        // 2.56, above the head.
        easel.Figure(Soot, Father + "M-.08 2.12Q-.4 2.2 -.26 2.56Q-.26 2.28 -.02 2.18ZM.08 2.12Q.4 2.2 .26 2.56Q.26 2.28 .02 2.18Z", 0,
            9.5f, scale: 1.35f);
        // The arches come after the figure, though two of them are farther off; he stands in the
        // opening they share.
        foreach (var z in (float[])[16, 12, 8.6f, 5.6f]) easel.Archway(0x090405, Arch(4.2f, 5, 11.5f, isPointed: true), z);
        easel.Shaft(Red, 0.25f, rose, new(800, 960), 90, 380);
        // The candles follow this, or their flames would be darkened too.
        easel.Darken(new(800, 430), 1050);
        for (var z = 9f; z > 2.5f; z -= 1.05f)
        {
            foreach (var side in Easel.Sides)
            {
                // The shape is drawn for the right side only, and a scale of -1 mirrors it to the
                // left.
                easel.Figure(0x0C0504, "M1 0V1Q1.06 1.16 1.14 1V.9H4.2V0Z", 0, z, scale: side);
                easel.Line(Color.Hex(Amber, 0.22f), easel.Point(side * 1.15f, 0.9f, z), easel.Point(side * 3, 0.9f, z), 9 / z);
                Candle(easel, side * 1.07f, 1.08f, z);
                Candle(easel, side * easel.Dice.Range(1.4f, 3.6f), 0.9f, z);
            }
        }
    }

    public static void HisRoom(Easel easel)
    {
        const int Glare = 0xE9A65A;
        (easel.Haze, easel.HazeDensity, easel.VanishingPoint, easel.EyeHeight) = (Color.Hex(0x4A2C18), 0.035f, new(800, 660), 1);
        // The room is built for a giant: the father is scaled by 5.7 and the furniture by about
        // 5.5, while the child keeps a scale of 1 and the eye is only 1 high.
        easel.Tunnel(17, 22, 19, walls: 0x1E100A, floor: 0x1C100A, ceiling: Soot);
        for (var x = -17f; x < 17; x += 1.2f) easel.Figure(0x0C0605, Box(x, 4.6f, x + 0.35f, 22), 0, 19);
        easel.Figure(0x060303, Box(-17, 0, 17, 4.4f) + Box(-3.8f, 4.4f, 3.8f, 14.8f), 0, 19);
        // Lies within the surround painted before it, of which 0.7 stays visible at each side and
        // 0.8 above.
        easel.Stand(0, 0, 19, () => easel.Fill(Color.Hex(Glare), Box(-3.1f, 0, 3.1f, 14)));
        easel.Shaft(Glare, 0.6f, new(800, 698), new(800, 1100), 118, 560);
        easel.Light(Glare, 0.7f, new(800, 400), 620);
        easel.Stand(0, 0, 17, () => easel.Fill(Color.Hex(Soot), Father), scale: 5.7f);
        // His shadow falls over the light from the doorway, so it must follow that shaft, and it
        // is narrower at both ends.
        easel.Shaft(Soot, 0.85f, new(800, 700), new(800, 1300), 40, 250);
        foreach (var side in Easel.Sides)
        {
            easel.Figure(Soot, Chair, side * 5.6f, 12, scale: 5.5f);
            // The top is at 0.8 * 5.4, about 4.3, far above the eye.
            easel.Figure(Soot, "M.78 0L.8 .2L.76 .5L.8 .56L.77 .7H.7V.8H2.4V.7H.9L.87 .56L.91 .5L.86 .2L.87 0Z", 0, 6, scale: side * 5.4f);
        }

        easel.Figure(Soot, Child, -0.85f, 5.2f);
        easel.Specks(Glare, 120, 2.2f);
        easel.Darken(new(800, 470), 1100);
    }

    internal static void AddLamp(Easel easel, float x, float y, float z)
    {
        // Two glows go under the lamp, one at the shade and one flattened on the floor. The last
        // goes over the shade, to make it the brightest part.
        easel.Light(Amber, 0.6f, easel.Point(x, y + 1.4f, z), 1700 / z);
        easel.Light(Amber, 0.4f, easel.Point(x, y, z), 900 / z, squash: 0.25f);
        easel.Stand(x, y, z, () =>
        {
            easel.Fill(Color.Hex(0x0C0704), StandardLamp);
            easel.Fill(Color.Hex(0xF5B45E), LampShade);
        });
        easel.Light(0xFFD9A0, 0.9f, easel.Point(x, y + 1.42f, z), 330 / z);
    }

    private static void Doorway(Easel easel, float x, float near)
    {
        easel.Along(0x554330, (x, 0), (x, 2.35f), near - 0.1f, near + 1);
        // Must follow the frame, which it covers but for 0.1 on the near side, 0.12 on the far
        // side and 0.1 above.
        easel.Along(Soot, (x, 0), (x, 2.25f), near, near + 0.88f);
    }

    private static void Bricks(Easel easel, Color color)
    {
        for (var row = 0; row < 30; row++)
        {
            for (var x = -4.4f + row % 2 * 0.17f; x < 4.4f; x += 0.34f)
            {
                // The distance is taken from near the brick's middle. Bricks are 0.31 by 0.105 in
                // steps of 0.34 by 0.13, which leaves the joints, and odd rows shift by half a
                // step.
                var (y, distance) = (row * 0.13f, MathF.Abs(x + 0.15f));
                // How far the brick lies outside the opening: straight sides up to 1.5, then a
                // curve with radii 2.2 and 3.2 - 1.5 = 1.7. Bricks within 0.15 are left out, and
                // the rest fade outwards: a clearance of 1 divides the alpha by 1.6.
                var clearance = y < 1.5f
                    ? distance - 2.2f : (MathF.Pow(distance / 2.2f, 2.5f) + MathF.Pow((y - 1.5f) / 1.7f, 2.5f) - 1) * 0.7f;
                if (clearance > 0.15f)
                    easel.Fill(color.WithAlpha(color.A * easel.Dice.Value() / (0.6f + clearance)), Box(x, y, x + 0.31f, y + 0.105f));
            }
        }
    }

    private static void Bed(Easel easel, float side, float z)
    {
        // Strips 0.1 wide every 0.09 overlap, so no gap shows. Figure mirrors them by its scale,
        // while Along and Point below need x multiplied by side.
        for (var x = 2.2f; x < 3.4f; x += 0.09f)
            easel.Figure(easel.Dice.Pick([0x8AA894, 0x6C8C7A, 0x54705F]), Box(x, 0.4f + easel.Dice.Spread(0.03f), x + 0.1f, 2.6f), 0,
                z + 1.2f, side);
        easel.Along(0xB4C8B4, (side * 1.3f, 0.62f), (side * 3.3f, 0.62f), z, z + 0.9f);
        easel.Along(0x7C9482, (side * 1.3f, 0.35f), (side * 1.3f, 0.62f), z, z + 0.9f);
        easel.Figure(0x637C6C, "M1.3 .62H2.7Q2.75 .8 3 .78Q3.3 .8 3.3 .62V.36Q2.6 .26 2.2 .34Q1.7 .24 1.3 .35Z", 0, z, side);
        easel.Stand(0, 0, z + 1.2f, () => easel.Stroke(easel.Hazy(0x0A1410, z), "M1.2 3.2V2.63H3.4", width: 0.025f), side);
        // Bars at 0, 0.225, 0.45, 0.675 and 0.9. The first and last reach the floor as legs; the
        // others stop at 0.4.
        for (var bar = 0f; bar < 1; bar += 0.225f)
            easel.Line(easel.Hazy(0x0A1410, z), easel.Point(side * 1.27f, bar is 0 or > 0.8f ? 0 : 0.4f, z + bar),
                easel.Point(side * 1.27f, 0.98f, z + bar), 22 / z);
        easel.Along(0x0A1410, (side * 1.27f, 0.96f), (side * 1.27f, 1), z, z + 0.9f);
    }

    private static void Candle(Easel easel, float x, float y, float z)
    {
        var height = easel.Dice.Range(0.1f, 0.26f);
        easel.Stand(x, y, z, () => easel.Fill(Color.Hex(0xB89468), Box(-0.02f, 0, 0.02f, height)));
        easel.Lamp(Amber, easel.Point(x, y + height + 0.04f, z), 20 / z);
    }
}
