using static Talvore.Content.Props;

namespace Talvore.Content;

internal sealed partial class House
{
    private static readonly Material Slates = Materials.Flagstones.Tinted(0x606878).Enlarged(0.5f);
    private static readonly Prop DarkWindow = SashWindow.Swap(Materials.RainGlass, Materials.Mirror.Tinted(0x506078)) with { Light = null };
    private static readonly Prop LitWindow = DarkWindow with { Model = SashWindow.Model.Swap(Materials.RainGlass, Materials.LampShade) };

    private void FurnishOutside()
    {
        var front = Yard.North;
        front.Rail(Upstairs).PutEach(DarkWindow, -6, -3.4f, 3.4f, 6);

        // One window is lit: his.
        foreach (var at in new[] { -6, -3.4f, 0, 3.4f, 6 }) front.Put(isNight && at == -3.4f ? LitWindow : DarkWindow, at, height: Upstairs + 1.8f);
        BuildRoof(front.At(0, Yard.Size.Y), front.Length);
        BuildPorch(front.At());

        Yard.Fabric.Add(Yard.At(0, 0), Materials.Flagstones, () => Shape.Block(2, 0.1f, Yard.Size.Z).Up(-0.06f).BoxMapped());
        Yard.Reserved.Add(Bounds.Around(Yard.Origin, Yard.Size with { X = 3 }));
        if (isNight) Yard.Sunlight(toLight: new(0.6f, 0.62f, -0.5f), color: 0x8FB0E8, strength: 0.55f);
        else Yard.Sunlight(toLight: new(-0.45f, 0.5f, -0.75f), color: 0xFFE2B0, strength: 2.4f);
    }

    /// <summary>With a gable over the door, two chimneys, and the walls that turn the corners.</summary>
    private void BuildRoof(Spot eaves, float width)
    {
        const float Pitch = 3.6f, Depth = 4, GableWidth = 6;
        var (fabric, height) = (Yard.Fabric, Yard.Size.Y);
        fabric.Add(eaves, Slates, () => Shape.ExtrudeSide(new Profile((0.45f, 0), (-Depth, Pitch), (-Depth, 0)), width + 0.8f).BoxMapped()
            + Shape.Beam(new(-GableWidth / 2 - 0.4f, -0.2f, -1.5f), new(0, Pitch + 0.1f, -1.5f), 4.6f, 0.16f).MirrorX());
        fabric.Add(eaves, Materials.Brick, () => (Shape.Extrude(new Profile((-GableWidth / 2, 0), (GableWidth / 2, 0), (0, Pitch)), 1)
            + (Shape.Block(1.3f, Pitch + 1.8f, 0.8f) + Shape.Block(1.5f, 0.2f, 1).Up(Pitch + 1.5f)).Move(width * 0.36f, 0, -2.6f).MirrorX()
            + Shape.Block(0.5f, height, Depth).Move(width / 2 + 0.25f, -height, 0.15f - Depth / 2).MirrorX()).BoxMapped());
        eaves.Moved(0, 1.3f, 0.5f).Put(DarkWindow.Scaled(0.6f));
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
