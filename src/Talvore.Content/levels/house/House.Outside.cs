/*
 * Dresses the yard and the lane, and gives the house the front that is seen from them.
 * FurnishOutside treats the north wall of the yard as that front: it sets windows in it, then has
 * BuildRoof and BuildPorch add to it, while BuildGate closes the south side. The rooms inside are
 * separate spaces, so the windows are props and show nothing of them. The shapes are added to the
 * fabric of the yard or the lane, measured from the spot that is passed in.
 */
using static Talvore.Content.Props;

namespace Talvore.Content;

internal sealed partial class House
{
    private static readonly Material Slates = Materials.Flagstones.Tinted(0x606878).Enlarged(0.5f);
    private static readonly Prop DarkWindow =
        SashWindow.Swap(Materials.RainGlass, new("dark glass") { Color = Color.Hex(0x26303C), Gloss = 0.95f, Metal = 0.5f }) with
        {
            Light = null,
        };
    /// <summary>
    /// Starts from the plain sash window's model, because DarkWindow no longer has the rain glass
    /// that is to be swapped, but takes the missing Light from DarkWindow. It must stay below
    /// DarkWindow, which would otherwise not be set yet.
    /// </summary>
    private static readonly Prop LitWindow = DarkWindow with { Model = SashWindow.Model.Swap(Materials.RainGlass, Materials.LampShade) };

    private void FurnishOutside()
    {
        var front = Yard.North;
        // The lower row leaves out 0, where the front door is; the upper row below includes it.
        front.Rail(Upstairs).PutEach(DarkWindow, -6, -3.4f, 3.4f, 6);

        // One window is lit: his.
        foreach (var at in new[] { -6, -3.4f, 0, 3.4f, 6 })
            front.Put(isNight && at == -3.4f ? LitWindow : DarkWindow, at, height: Upstairs + 1.8f);
        BuildRoof(front.At(0, Yard.Size.Y), front.Length);
        BuildPorch(front.At());

        Yard.Fabric.Add(Yard.At(0, 0), Materials.Flagstones, () => Shape.Block(2, 0.1f, Yard.Size.Z).Up(-0.06f).BoxMapped());
        // The extra 0.6 carries the path 0.3 past each end of the lane. It lies 0.005 lower than
        // the path in the yard, so the two do not share a plane where they meet.
        Lane.Fabric.Add(Lane.At(0, 0), Materials.Earth, () => Shape.Block(2, 0.1f, Lane.Size.Z + 0.6f).Up(-0.065f).BoxMapped());
        BuildGate(Yard.South.At());
        foreach (var x in new[] { -6.6f, -4.6f, -3, 3.1f, 5, 6.7f }) Yard.At(x, 7.1f, yaw: x * 70).Put(Either(DeadBrush, Greenery.Bush));
        Yard.At(-5.2f, -0.5f, yaw: 40).Put(Either(CrookedTree, Greenery.Oak));
        Yard.At(7, 4.2f).Put(Either(TallTree, Greenery.Elm));
        Yard.At(4.6f, 1.4f, yaw: -115).Put(Swing);
        Yard.At(-1.8f, -1.5f).Put(Lit(LampPost.Flickering()));
        Yard.At(-4.6f, 4.6f, yaw: 160).Put(WaitingBench);
        if (isNight)
            foreach (var (x, z) in new[] { (0.2f, -3f), (-0.3f, 1.5f), (0.3f, 4.5f) }) Yard.At(x, z, y: 0.03f).Stain(Decals.Puddle, 1.5f);
        Yard.Level.Sunlight(toLight: new(0.6f, 0.62f, -0.5f), color: isNight ? 0x8FB0E8 : 0xFFE2B0, strength: isNight ? 0.8f : 1.7f);
    }

    /// <summary>With a gable over the door, two chimneys, and the walls that turn the corners.</summary>
    private void BuildRoof(Spot eaves, float width)
    {
        const float Pitch = 3.6f, Depth = 4, GableWidth = 6;
        var (fabric, height) = (Yard.Fabric, Yard.Size.Y);
        fabric.Add(eaves, Slates, () => Shape.ExtrudeSide(new Profile((0.45f, 0), (-Depth, Pitch), (-Depth, 0)), width + 0.8f).BoxMapped()
            + Shape.Beam(new(-GableWidth / 2 - 0.4f, -0.2f, -1.5f), new(0, Pitch + 0.1f, -1.5f), 4.6f, 0.16f).MirrorX());
        // Shapes are measured from the eaves, so the corner walls are moved down by the full
        // height to reach the ground. MirrorX makes the second chimney and the second corner.
        fabric.Add(eaves, Materials.Brick, () => (Shape.Extrude(new Profile((-GableWidth / 2, 0), (GableWidth / 2, 0), (0, Pitch)), 1)
            + (Shape.Block(1.3f, Pitch + 1.8f, 0.8f) + Shape.Block(1.5f, 0.2f, 1).Up(Pitch + 1.5f)).Move(width * 0.36f, 0, -2.6f).MirrorX()
            + Shape.Block(0.5f, height, Depth).Move(width / 2 + 0.25f, -height, 0.15f - Depth / 2).MirrorX()).BoxMapped());
        eaves.Moved(0, 1.3f, 0.5f).Put(DarkWindow.Scaled(0.6f));
    }

    /// <summary>Railings on each side of two gateposts, and the lane beyond.</summary>
    private void BuildGate(Spot gate)
    {
        const float Post = 0.6f, HalfGap = 1.4f;
        foreach (var side in new[] { -1, 1 })
        {
            var top = gate.Right(side * HalfGap).Block((Post, 2.1f, Post));
            Yard.Fabric.Add(top, Materials.CarvedStone, () =>
                Shape.Block(Post + 0.16f, 0.12f, Post + 0.16f, 0.03f) + Shape.Sphere(0.22f, sides: 8).Up(0.32f));
            // Runs for 0.5, 1.5 and 2.5, the middles of three panels counted in panel widths, so
            // they join end to end from the gatepost outwards.
            for (var length = 0.5f; length < 3; length++) gate.Right(side * (HalfGap + length * IronRailings.Size.X)).Put(IronRailings);
        }
    }

    private void BuildPorch(Spot door)
    {
        const float Width = 3.8f, Depth = 1.9f, Height = 3;
        foreach (var side in new[] { -1, 1 }) door.Moved(side * (Width / 2 - 0.3f), 0, Depth - 0.3f).Column(width: 0.32f, Height);
        Yard.Fabric.Add(door.Moved(0, Height, Depth / 2), Materials.CarvedStone, () => Shape.Block(Width, 0.3f, Depth, 0.02f)
            + Shape.Extrude(new Profile((-Width / 2 - 0.2f, 0.3f), (Width / 2 + 0.2f, 0.3f), (0, 1.2f)), Depth + 0.2f, 0.03f));
        door.Moved(0, Height, Depth / 2).Put(Lit(CeilingLamp.Shining(1.2f)));
    }
}
