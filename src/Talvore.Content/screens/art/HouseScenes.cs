/*
 * Paints one house and its grounds in two sets of colours. Night and Morning each lay down their
 * own sky, then pass seven colours to Grounds, which works from the far trees to the near bank and
 * calls House and Fence at their turn in depth. The order of calls is the order of overlap: what
 * is painted later hides what came before. House measures from Doorstep, with up as negative,
 * while Grounds and the skies use the sheet's own coordinates.
 */
namespace Talvore.Content;

/// <summary>The house from the road, by night and in the morning.</summary>
public static class HouseScenes
{
    private const string Walls = "M-215 40V-150H-120V-215L-30 -325L60 -215V-190H85V-330H175V-170H235V40Z";
    private const string Roofs =
        "M-238 -143L-185 -232H-108L-120 -215V-143ZM-140 -205L-30 -346L80 -205L66 -200L-30 -318L-126 -200ZM30 -275H85V-185H62V-215Z" +
        "M70 -324Q112 -380 128 -462L130 -505L132 -462Q148 -380 190 -324ZM175 -235H205L256 -163H175Z";
    private const string Chimneys = "M-176 -228V-286H-180V-295H-148V-286H-152V-228ZM200 -215V-282H196V-290H224V-282H220V-195Z";
    private const string Porch = "M-132 -82L-104 -112H44L72 -82ZM-120 -82h6V10h-6ZM-68 -82h5V10h-5ZM3 -82h5V10h-5ZM54 -82h6V10h-6Z";

    private const string Drive =
        "M1082 664C1060 700 1140 720 1060 770C1000 806 860 830 800 900H1090C1110 840 1200 790 1180 745C1166 712 1104 700 1118 664Z";

    /// <summary>
    /// Must stay above LitWindow: static fields are set in the order they are written, so below it
    /// LitWindow would be reckoned from (0, 0).
    /// </summary>
    private static readonly Vector2 Doorstep = new(1130, 650);

    /// <summary>
    /// Offsets from the doorstep, for use inside House. LitWindow is a point on the sheet instead,
    /// (1130 + 130, 650 - 278) = (1260, 372), so each scene draws it after Grounds.
    /// </summary>
    private static readonly Vector2[] Windows =
        [new(-185, -105), new(-150, -105), new(-80, -165), new(-30, -165), new(20, -165), new(-30, -250), new(130, -180), new(130, -80),
            new(205, -105)];

    /// <summary>The child's room, at the top of the tower.</summary>
    public static readonly Vector2 LitWindow = Doorstep + new Vector2(130, -278);

    public static void Night(Easel easel)
    {
        var moon = new Vector2(1010, 235);
        easel.Wash(0x070A12, 0x27323F, to: 680);
        easel.Light(0x6D8499, 0.85f, moon, 720);
        easel.Light(0xC5D2D6, 0.8f, moon, 230);
        easel.Oval(Color.Hex(0xDDE2DA), moon, new(66), blur: 1.5f);
        // Blots lie up to 46 from the centre with radii up to 17, and 46 + 17 = 63 keeps them
        // within the moon's 66.
        for (var i = 0; i < 14; i++)
            easel.Oval(Color.Hex(0x8C9AA0, 0.25f), moon + easel.Dice.InDisc() * 46, new(easel.Dice.Range(5f, 17)), blur: 4);
        easel.Clouds(0x8798A6, 0.3f, 60, 480, cover: 0.12f);
        easel.Clouds(0x0B0F18, 0.9f, -200, 330, cover: 0.3f);
        easel.Clouds(0x121822, 0.7f, 220, 520, cover: 0.15f);
        Grounds(easel, far: 0x1C2530, mist: 0x566877, hill: 0x0A0D12, walls: 0x151A22, roofs: 0x07090D, glass: 0x2B3947, near: 0x030406);

        Window(easel, LitWindow, Color.Hex(0xF2A544), Color.Hex(0x140C06));
        // Figures are drawn with y upwards, so the negative scale stands him upright on the sheet.
        // His feet, at 23, rest just above the pane's lower edge at 24.
        easel.At(LitWindow + new Vector2(4, 23), new(15, -15), () => easel.Fill(Color.Hex(0x1A0D05, 0.9f), Figures.Father, blur: 0.03f));
        easel.Light(0xE07A24, 0.5f, LitWindow, 120);
        // The shade has faded to nothing at x = 920, where its outline ends, so no edge shows
        // there.
        easel.Shade(Color.Hex(0x030305, 0.86f), new(60, 0), Color.Hex(0x030305, 0), new(920, 0),
            [default, new(920, 0), new(920, 900), new(0, 900)]);
        easel.Darken(new(1080, 380), 1500, depth: 0.85f);
    }

    public static void Morning(Easel easel)
    {
        var sun = new Vector2(720, 500);
        easel.Wash(0x6F97B8, 0xF3D7A8, to: 620);
        easel.Clouds(0xFFF0DC, 0.75f, 20, 420, cover: 0.15f);
        easel.Light(0xFFE2A6, 1, sun, 700);
        easel.Lamp(0xFFE9BE, sun, 26);

        // Nearer the middle than by night, where the menu needs the room.
        easel.At(new(-190, 0), Vector2.One, () =>
        {
            Grounds(easel, far: 0xA6A78E, mist: 0xFBE6BE, hill: 0x55612F, walls: 0xA08C74, roofs: 0x53423C, glass: 0xFFE9B8,
                near: 0x2A3318);
            // Painted inside the same shift as the house, or the pane would miss the tower: its
            // centre lands at 1260 - 190 = 1070.
            Window(easel, LitWindow, Color.Hex(0xFFE9B8), Color.Hex(0x53423C));
        });
        // The sun is not shifted with the house, so the rays are drawn outside that block. Their
        // feet are spaced 260 apart, from about 0 to 1560, below the scene.
        for (var ray = 0; ray < 7; ray++) easel.Shaft(0xFFE6B0, 0.13f, sun, new(ray * 260 + easel.Dice.Spread(70), 960), 6, 70);
        for (var bird = 0; bird < 11; bird++)
            easel.At(new Vector2(640, 240) + easel.Dice.InDisc() * new Vector2(190, 90), new(easel.Dice.Range(0.5f, 1.2f)), () =>
                easel.Fill(Color.Hex(0x3C3A40), Figures.Bird), easel.Dice.Spread(25));
        easel.Darken(sun, 1500, depth: 0.45f);
    }

    private static void Grounds(Easel easel, int far, int mist, int hill, int walls, int roofs, int glass, int near)
    {
        // The trees are rooted at 690 and the land painted next begins at 668, which hides their
        // feet.
        for (var i = 0; i < 34; i++) easel.Tree(Color.Hex(far), new(i * 54 + easel.Dice.Spread(30), 690), easel.Dice.Range(45f, 75), 5);
        easel.Land(Color.Hex(far), _ => 668, grass: 0);
        easel.Clouds(mist, 0.6f, 520, 800, cover: 0.45f);
        easel.Tree(Color.Hex(roofs), new(1450, 690), 135, 19, lean: 8);
        easel.Tree(Color.Hex(roofs), new(800, 720), 95, 12, lean: -10);
        House(easel, Color.Hex(walls), Color.Hex(roofs), Color.Hex(glass));
        // The house must come before this hill, which buries the foot of its walls at 650 + 40 =
        // 690. At the left corner, x = 915, the exponent is -(235 / 470)² = -0.25, so the edge
        // lies at 770 - 112 * 0.78, about 683, still above 690.
        easel.Land(Color.Hex(hill), x => 770 - 112 * MathF.Exp(-MathF.Pow((x - 1150) / 470, 2)), grass: 16);
        easel.Fill(Color.Hex(mist, 0.2f), Drive, blur: 5);
        easel.Clouds(mist, 0.3f, 640, 860, cover: 0.25f);
        Fence(easel, Color.Hex(near));
        easel.Land(Color.Hex(near), _ => 872, grass: 70);
    }

    private static void House(Easel easel, Color walls, Color roofs, Color glass) => easel.At(Doorstep, Vector2.One, () =>
    {
        easel.Fill(walls, Walls);
        easel.Fill(walls * 0.72f, "M-215 40V-150H-120V40ZM150 -330H175V-170H235V40H150ZM60 -190H85V40H60Z");
        // The ends of the boards follow the steps in Walls: the left wing begins at -150 and the
        // right one at -170. A board at -152 starts from -120, the next one, at -143, from -215.
        for (var y = -206; y < 20; y += 9)
            easel.Line(roofs.WithAlpha(0.35f), new(y < -145 ? -120 : -215, y), new(y < -165 ? 175 : 235, y), 1.1f);
        // These lines run about 2 outside the roofs' edges. The roofs are filled afterwards, which
        // leaves only a thin lit rim.
        easel.Stroke(glass.WithAlpha(0.55f),
            "M-120 -200V-114M86 -322V10M-141 -207L-30 -348M70 -326Q112 -382 128 -464M-239 -145L-186 -233H-112", width: 2);
        easel.Fill(roofs, Chimneys);
        easel.Fill(roofs, Roofs);
        easel.Fill(roofs.WithAlpha(0.6f), "M-120 -84H60V20H-120Z");
        easel.Fill(roofs * 0.5f, "M-47 14V-56Q-30 -74 -13 -56V14Z");
        easel.Fill(roofs, Porch);
        easel.Stroke(roofs, "M82 -228H178M82 -128H178M-120 -22H-66M6 -22H60M122 -486H138", width: 4);
        foreach (var window in Windows) Window(easel, window, glass * easel.Dice.Range(0.55f, 1), roofs);
    });

    private static void Window(Easel easel, Vector2 centre, Color glass, Color frame) => easel.At(centre, Vector2.One, () =>
    {
        // The curve peaks halfway to its control point, at -24, which is why the upright bar
        // starts there.
        const string Pane = "M-12 24V-16Q0 -32 12 -16V24Z";
        easel.Fill(glass, Pane);
        easel.Stroke(frame, Pane + "M0 -24V24M-12 -4H12M-16 26H16", width: 2.2f);
    });

    private static void Fence(Easel easel, Color iron)
    {
        for (var x = 520; x < 1820; x += 27)
        {
            // Leaves the gateway open: the last bar before it stands at 871 and the next at 1114.
            // The rails and the two gateposts below repeat these limits and must move with them.
            if (x is > 880 and < 1110) continue;
            var height = 120 + easel.Dice.Spread(8);
            easel.At(new(x, 880), Vector2.One, () => easel.Fill(iron, $"M-2 0V{-height}h-4l6 -20l6 20h-4V0Z"), easel.Dice.Spread(4));
        }

        easel.Stroke(iron, "M510 792L880 782M1110 782L1820 794M510 850H880M1110 850H1820", width: 4);
        // Each step sideways is mirrored about x: the shaft is 38 wide, the cap 50, and the large
        // arc between -8 and 8 makes the ball on top.
        foreach (var x in (int[])[878, 1112]) easel.Fill(iron, $"M{x - 19} 900V742h-6v-10h17a15 15 0 1 1 16 0h17v10h-6V900Z");
    }
}
