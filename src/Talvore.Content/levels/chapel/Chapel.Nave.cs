/*
 * Dresses the rooms on the way in and the rooms beyond the altar's gate with windows, statues,
 * candles, pews, stains and lights. Two entry methods, called once the plan's rooms exist, hand
 * those rooms to helpers. The helpers place things from a room's middle, x to the east and z to
 * the north, or along one of its walls. Most leave no state behind, but the vestry's keeps its two
 * tables in properties so that the level script can lay supplies on them. That script also reads
 * the pew rows, to seat figures in them.
 */
using static Talvore.Content.Props;

namespace Talvore.Content;

internal sealed partial class Chapel
{
    /// <summary>Where the rows of pews stand, north of the nave's middle.</summary>
    public static readonly float[] PewRows = [-7.5f, -5.3f, -3.1f, -0.9f, 1.3f];

    /// <summary>
    /// Constants rather than static fields, so the styles and props in the class's other parts can
    /// use them whatever order static fields are initialised in.
    /// </summary>
    private const int CandleLight = 0xFFA050, MoonLight = 0x9CB4E0;

    /// <summary>Flames that cost no live light.</summary>
    private static Prop Steady(Prop lamp, float strength = 1) => lamp.Shining(strength).Flickering(Flicker.None);

    /// <summary>
    /// The nave goes in twice because the chancel is no room of its own, only a raised end built
    /// inside the nave. The plan must have set these properties before this runs.
    /// </summary>
    private void FurnishTheWayIn()
    {
        FurnishYard(Yard);
        FurnishPorch(Porch);
        FurnishNave(Nave);
        FurnishChancel(Nave);
    }

    /// <summary>
    /// Most of this dresses the church front, which is the yard's north wall; the rest lays out a
    /// path with graves on both sides.
    /// </summary>
    private static void FurnishYard(Space yard)
    {
        const float Gable = 6;
        var (front, half) = (yard.North, yard.Size.X / 2);
        front.Put(RoseWindow.Scaled(1.3f), height: 7.6f);
        front.Rail(4.9f).PutEach(SaintWindow.Shining(0.6f), -5.6f, 5.6f);
        // The gable starts where the wall ends, so with a yard 11 high its peak is at 11 + 6 = 17.
        // Half of its 0.6 thickness is taken off again to centre it on the wall's face.
        yard.Fabric.Add(front.At(0, yard.Size.Y), Materials.ChapelStone, () =>
            Shape.Extrude(new Profile((-half, 0), (half, 0), (0, Gable)), 0.6f).Move(0, 0, -0.3f).BoxMapped());
        // Only the left slope is described and MirrorX supplies the right one. It starts 0.5
        // outside the wall and 0.3 below its top, so the coping overhangs the gable's corners.
        yard.Fabric.Add(front.At(0, yard.Size.Y), Materials.CarvedStone, () =>
            Shape.Beam(new(-half - 0.5f, -0.3f, 0), new(0, Gable + 0.1f, 0), 1.2f, 0.35f).MirrorX()
            + Shape.Block(0.25f, 2.4f, 0.25f).Up(Gable) + Shape.Block(1.3f, 0.25f, 0.24f).Up(Gable + 1.5f));
        foreach (var at in new[] { -7.6f, -3.4f, 3.4f, 7.6f })
        {
            // The cap is built from the spot that Block returns. Its four-sided cone is turned by
            // 45 degrees to bring its edges in line with the square pillar.
            var top = front.At(at).Ahead(0.5f).Block((0.9f, 8.5f, 1));
            yard.Fabric.Add(top, Materials.CarvedStone, () => Shape.Block(1.1f, 0.25f, 1.2f) + Shape.Cone(0.6f, 3, sides: 4).Turn(yaw: 45));
        }

        yard.Fabric.Add(yard.At(0, 0), Materials.Flagstones, () => Shape.Block(2.4f, 0.1f, yard.Size.Z).Up(-0.06f).BoxMapped());
        foreach (var side in new[] { -1, 1 })
        {
            front.Put(HoodedStatue, at: side * 2.2f);
            yard.At(side * 1.7f, 7).Put(Steady(CandleCluster, 2));
            // Four rows of three on each side give 24 places, at z -3.6, -1, 1.6 and 4.2, of which
            // about 18 get a stone. Where is lazy, so the roll for a place comes just before the
            // rolls for its stone; making a list of the places first would change the order of the
            // draws.
            for (var row = 0; row < 4; row++)
                foreach (var x in new[] { 2.8f, 4.6f, 6.4f }.Where(_ => yard.Dice.Chance(0.75f)))
                {
                    yard.At(side * x + yard.Dice.Spread(0.3f), row * 2.6f - 3.6f, yaw: 180 + yard.Dice.Spread(14))
                        .Topple(yard.Dice.Chance(0.35f) ? GraveCross : Gravestone, roll: yard.Dice.Spread(7));
                }
        }

        yard.At(-1.7f, -2.2f).Put(Steady(CandleCluster));
        yard.At(1.8f, 2).Put(Steady(CandleCluster));
        yard.At(-5.5f, -6, yaw: 70).Put(CrookedTree);
        yard.At(4.5f, -6.2f, yaw: 80).Put(Tomb);
        // The light comes from above and from the south-west, so it falls on the church front,
        // which faces south.
        yard.Level.Sunlight(toLight: new(-0.6f, 0.6f, -0.5f), MoonLight, strength: 0.45f);
    }

    private static void FurnishPorch(Space porch)
    {
        porch.At(-2.6f, 0).Put(BaptismalFont).Spot.Stain(Decals.BloodPool, 2.4f);
        porch.West.Put(SaintWindow.Scaled(0.8f), height: 2.9f);
        porch.East.Put(Steady(VotiveStand), at: -1);
        // The half turn hangs the cross upside down. It shares its place along the wall with the
        // votive stand, which burns below it.
        porch.East.Put(WallCross, at: -1, height: 2.8f, askew: 180);
        porch.North.Put(HoodedStatue, at: -2.3f);
        porch.South.Put(Pew, at: 3.2f);
        porch.At(-4.5f, 1.6f).Put(Steady(Candelabrum));
        porch.At(0, 0).Rug(2, porch.Size.Z, Materials.RedVelvet);
    }

    /// <summary>
    /// The columns stand 5.2 from the middle, which leaves aisles 2.8 wide along the walls of a
    /// nave 16 wide.
    /// </summary>
    private static void FurnishNave(Space nave)
    {
        const float Aisle = 5.2f;
        // The columns are about 4.3 apart, and the coloured windows at -4.3, 0 and 4.3 fall midway
        // between them. A sixth pair at 10.7 would stand on the dais, which starts at 9.5.
        foreach (var z in new[] { -10.7f, -6.4f, -2.15f, 2.15f, 6.4f })
            foreach (var side in new[] { -1, 1 })
                nave.At(side * Aisle, z).Column(width: 0.85f);
        foreach (var wall in new[] { nave.West, nave.East })
        {
            foreach (var at in new[] { -4.3f, 0, 4.3f }) wall.Put(SaintWindow.Shining(0.55f), at, height: 4.2f);
            foreach (var at in new[] { -4.3f, 4.3f, 12.9f }) wall.Window(at, width: 1.2f, height: 2.2f, sill: 6.9f);
            wall.Rail(6.6f).Put(WallBanner, at: -13, height: 4.5f);
            wall.Put(WallBanner, at: 12.9f, height: 4.5f);
        }

        // Only the z of a row is shared with the level script. Its seats lie 0.7 to 0.8 either
        // side of this 2.9, so moving the pews sideways means moving those seats too.
        foreach (var z in PewRows)
            foreach (var side in new[] { -1, 1 })
                nave.At(side * 2.9f, z, yaw: nave.Dice.Spread(3)).Put(Pew);
        nave.At(-3, 3.9f, yaw: 28).Put(FallenPew);
        // Centred on -3.5 and 23 long, the carpet runs from the south wall at -15 to z 8, before
        // the dais.
        nave.At(0, -3.5f).Rug(2, 23, Materials.RedVelvet);
        nave.Hang(Steady(CandleWheel, 1.5f), z: -7, drop: 7);
        nave.Hang(Steady(CandleWheel, 1.5f), z: 2, drop: 8);

        // Candles lead to the one door that opens.
        nave.East.Put(Steady(VotiveStand, 1.5f), at: -11.8f);
        nave.At(7.3f, -7.6f).Put(Steady(Candelabrum));
        nave.West.Put(Steady(VotiveStand, 0.7f), at: 0);
        nave.West.Put(HoodedStatue, at: -9);
        nave.East.Put(HoodedStatue, at: 8.4f);
        nave.South.Put(Organ, at: -5);
        // Steady candles give no live light, so this glow near the dais brings the warmth that
        // they seem to give.
        nave.At(0, 9, y: 5).Glow(CandleLight, intensity: 5, range: 12);
    }

    /// <summary>
    /// In a nave 30 long the edge is at 15 - 5.5 = 9.5, and the platform's middle is at 12.25, so
    /// that it reaches the north wall. The vestry's gate takes its sill from the same Chancel
    /// height; change the constant and both follow.
    /// </summary>
    private static void FurnishChancel(Space nave)
    {
        const float Depth = 5.5f;
        var edge = nave.Size.Z / 2 - Depth;
        var dais = nave.At(0, edge + Depth / 2).Platform((nave.Size.X, Chancel, Depth));
        // The flight begins its own run before the edge, so its top step meets the dais however
        // high Chancel is.
        nave.At(0, edge - Flights.RunFor(Chancel)).Stairs(Chancel, width: 6);
        // Things on the dais are placed from the spot that Platform returns. The half turn makes
        // the altar face the nave.
        dais.Ahead(-0.6f).Turned(180).Put(Altar.Shining(2));
        foreach (var side in new[] { -1, 1 })
        {
            dais.Moved(side * 3, 0, 2).Turned(180).Put(WingedStatue.Scaled(1.35f));
            dais.Moved(side * 3.5f, 0, -2.3f).Put(Steady(Candelabrum, 1.3f));
            dais.Moved(side * 5.4f, 0, 1.6f).Put(Steady(CandleCluster, 1.5f));
            // The railings run from 3.9 to 7.9 on each side, just inside the dais's edge. That
            // leaves 7.8 open in the middle for stairs 6 wide, and ends 0.1 short of the side
            // walls.
            dais.Moved(side * 3.9f, 0, -2.6f).Railing(dais.Moved(side * 7.9f, 0, -2.6f));
        }

        nave.At(4.4f, 8.2f, yaw: 200).Put(Pulpit);
        nave.North.Put(RoseWindow.Scaled(1.2f).Shining(1.1f), height: 9.2f);
    }

    private void FurnishTheWayToHim()
    {
        FurnishVestry(Vestry);
        // The candles change sides at every step: -2, 0 and 2 go to the west, -1 and 1 to the
        // east. In C# -1 % 2 is -1, so the test has to be against 0 and not against 1.
        for (var step = -2; step <= 2; step++) Ascent.At(step % 2 == 0 ? -1.35f : 1.35f, step * 1.7f, y: 0.05f).Put(Steady(CandleCluster));
        Ascent.North.Stain(Decals.Scorch, at: 0, height: 3.6f, width: 3);
        FurnishSanctuary(Sanctuary);

        // The end of it has already begun to come away.
        const int VoidLight = 0xA070FF;
        Threshold.North.Put(SaintWindow.Shining(0.8f, VoidLight), height: 2);
        Threshold.West.Put(HoodedStatue.Scaled(0.8f), at: -1.5f);
        Threshold.East.Put(HoodedStatue.Scaled(0.8f), at: 1);
        Threshold.At(0, -2, y: 2.5f).Glow(VoidLight, intensity: 2.5f);
    }

    /// <summary>
    /// Not static, because it sets VestryTable and VestryChest, which are both dining tables. Their
    /// candlesticks stand at forward -0.4, clear of the supplies that the level script lays at
    /// 0.25.
    /// </summary>
    private void FurnishVestry(Space vestry)
    {
        VestryTable = vestry.At(3.3f, 0, yaw: -90).Put(DiningTable).With(Steady(Candlestick, 2.5f), forward: -0.4f);
        VestryChest = vestry.At(-3.3f, 0, yaw: 90).Put(DiningTable).With(Steady(Candlestick, 2.5f), forward: -0.4f);
        vestry.North.PutEach(Wardrobe, -3.2f, 3.2f);
        vestry.South.Put(Bookcase, at: 3);
        vestry.South.Put(CoatStand, at: -3);
        vestry.East.Put(WallCross.Scaled(0.7f), height: 2.9f);
        vestry.West.Put(FatherPortrait, height: 2.8f);
        vestry.Hang(Steady(CandleWheel.Scaled(0.7f), 0.7f));
        vestry.At(0, 0).Rug(2, vestry.Size.Z, Materials.RedVelvet);
    }

    /// <summary>Bare in the middle, to be run about in. Saints look on from the walls.</summary>
    private static void FurnishSanctuary(Space hall)
    {
        foreach (var wall in new[] { hall.West, hall.East })
        {
            foreach (var at in new[] { -5.2f, 0, 5.2f }) wall.Put(SaintWindow.Scaled(1.4f).Shining(0.3f), at, height: 5.6f);
            foreach (var at in new[] { -5.2f, 5.2f }) wall.Window(at, width: 1.6f, height: 2, sill: 9);
            wall.Rail(2.5f).Put(WallBanner.Scaled(1.5f), at: 10.4f, height: 5.5f);
        }

        hall.North.Put(RoseWindow.Scaled(2).Shining(0.45f), height: 9.6f);
        // The pair stands either side of the arch to the threshold, which is 2.8 wide; the hooded
        // pair on the south wall does the same for the way in.
        hall.North.PutEach(WingedStatue.Scaled(1.9f), -4.2f, 4.2f);
        foreach (var at in new[] { -8.6f, 8.6f })
        {
            hall.North.Put(SaintWindow.Scaled(1.4f).Shining(0.3f), at, height: 5.6f);
            hall.South.Put(WallBanner.Scaled(1.5f), at, height: 5.5f);
        }

        hall.South.PutEach(HoodedStatue.Scaled(1.4f), -3, 3);
        hall.South.Put(Organ.Scaled(1.3f), at: -6.2f);
        hall.South.Put(WallCross.Scaled(2), height: 7.5f, askew: 180);
        // These lie more than 14 from the middle, outside the ring of candles with radius 11 that
        // the fight lights here.
        foreach (var (x, z, yaw) in new[] { (10.6f, -10.8f, 50), (8, -11.9f, -8), (-11, 10.4f, 235), (10.8f, 10.8f, 130) })
            hall.At(x, z, yaw).Put(FallenPew);
        // The turn is made from x, so the four cracks do not look alike: -150, 250, -300 and 100
        // degrees.
        foreach (var (x, z) in new[] { (-3f, -4f), (5f, 1f), (-6f, 3f), (2f, -7f) }) hall.At(x, z, yaw: x * 50).Stain(Decals.Cracks, 4.5f);

        // Cold walls, for a black figure full of fire to be seen against.
        foreach (var (x, z) in new[] { (-7.5f, -7.5f), (7.5f, -7.5f), (-7.5f, 7.5f), (7.5f, 7.5f) })
            hall.At(x, z, y: 5.5f).Glow(0x78A4E8, intensity: 25, range: 18);
    }
}
