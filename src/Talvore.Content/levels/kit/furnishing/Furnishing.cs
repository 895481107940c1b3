namespace Talvore.Content;

/// <summary>A prop where it was put.</summary>
public readonly record struct Furniture(Prop Prop, Spot Spot)
{
    /// <summary>On its top, so far to its right and towards its front.</summary>
    public Spot Top(float right = 0, float forward = 0) => Spot.Moved(right, Prop.Top ?? Prop.Size.Y, forward);

    /// <summary>On the floor in front of it, facing it.</summary>
    public Spot Front(float distance = 0.9f) => Spot.Ahead(Prop.Size.Z / 2 + distance).Turned(180);

    /// <summary>Stands another prop on its top.</summary>
    public Furniture With(Prop prop, float right = 0, float forward = 0, float turn = 0)
    {
        Top(right, forward).Turned(turn).Put(prop);
        return this;
    }
}

/// <summary>Props that stand still. They become part of their space's meshes and light map, and their lights are baked.</summary>
public static class Furnishing
{
    /// <summary>Smaller things would only leave a smudge for a shadow.</summary>
    private const float SmallestCaster = 0.2f;

    /// <summary>Keeps a back from flickering against the skirting.</summary>
    private const float OffWall = 0.04f;

    public static Furniture Put(this Spot spot, Prop prop) => spot.Put(prop, Matrix4x4.Identity);

    /// <summary>Knocked over or askew: pitch 90 lays it on its face, -90 on its back, roll 90 on its side.</summary>
    public static Furniture Topple(this Spot spot, Prop prop, float pitch = 0, float roll = 0)
    {
        var pose = Matrix4x4.CreateFromQuaternion(Rotations.Euler(pitch, 0, roll));
        var box = prop.Bounds.Transformed(pose);
        return spot.Put(prop, prop.Standing == Standing.OnWall
            ? pose : pose * Matrix4x4.CreateTranslation(-box.Center with { Y = -box.Min.Y }));
    }

    /// <summary>Stands a prop with its back to the wall, or hangs it there if it is one that hangs.</summary>
    /// <param name="wall">The wall.</param>
    /// <param name="prop">The prop.</param>
    /// <param name="at">Metres from the wall's middle.</param>
    /// <param name="height">Left out, on the floor, or as high as it usually hangs.</param>
    /// <param name="askew">Degrees by which it hangs crooked, or stands turned.</param>
    public static Furniture Put(this Wall wall, Prop prop, float at = 0, float? height = null, float askew = 0)
    {
        var spot = wall.At(at, height ?? prop.MountHeight);
        var middle = spot.Position.Y - wall.Space.Origin.Y + prop.Bounds.Center.Y;
        wall.Covered.Add(Patch.Around(at, middle, prop.Size.X, prop.Size.Y));
        return prop.Standing == Standing.OnWall
            ? spot.Ahead(0.005f).Topple(prop, roll: askew)
            : spot.Ahead(prop.Size.Z / 2 + OffWall + MathF.Abs(MathF.Sin(askew * Maths.ToRadians)) * prop.Size.X / 2).Turned(askew)
                .Put(prop);
    }

    /// <summary>The same prop at several places along the wall.</summary>
    public static Wall PutEach(this Wall wall, Prop prop, params IEnumerable<float> places)
    {
        foreach (var at in places) wall.Put(prop, at);
        return wall;
    }

    /// <summary>Hangs a prop from the ceiling, or on a rod so far below it. If none is named, it is the style's lamp.</summary>
    public static Furniture Hang(this Space space, Prop? prop = null, float x = 0, float z = 0, float yaw = 0, float drop = 0)
    {
        var hook = space.Ceiling(x, z, yaw).Up(-drop);
        if (drop > 0) space.Fabric.Add(hook, Materials.Iron, () => Shape.Cylinder(0.014f, drop, sides: 4), castsShadow: false);
        return hook.Put(prop ?? space.Style.Lamp);
    }

    public static Spot Ceiling(this Space space, float x = 0, float z = 0, float yaw = 0)
    {
        var floor = space.At(x, z, yaw);
        return floor with { Position = floor.Position with { Y = space.CeilingAt(floor.Position) } };
    }

    /// <summary>A rug whose length lies the way the spot faces. A material that is measured in metres makes a hemmed carpet.</summary>
    public static Spot Rug(this Spot spot, float width, float length, Material? material = null)
    {
        const float Pile = 0.012f, Hem = 0.09f, LongestPattern = 2.6f;
        var repeats = (int)MathF.Ceiling(length / MathF.Max(LongestPattern, 2 * width));
        material ??= Materials.Rug;
        spot.Space.Fabric.Add(spot, material, () => material.Tiling != Vector2.One
            ? Shape.Block(width, Pile, length).BoxMapped()
            + Shape.ExtrudeUp(Profile.Rectangle(width, length).Border(Hem), Pile + 0.002f).Shade(0.55f)
            : Shape.Picture(width, length / repeats).Turn(pitch: -90).Repeat(repeats, new(0, 0, length / repeats))
                .Move(0, Pile, (length / repeats - length) / 2),
            castsShadow: false);
        return spot;
    }

    /// <summary>A door that never opens, to make a house seem larger than what is built of it.</summary>
    public static Spot FalseDoor(this Wall wall, float at = 0, float sill = 0, float width = 1.1f, float height = 2.25f)
    {
        const float Stile = 0.13f;
        var (spot, fabric) = (wall.At(at, sill), wall.Space.Fabric);
        wall.Covered.Add(Patch.Around(at, sill + height / 2, width, height).Grown(0.2f));
        OpeningFrame.Casing(spot, width, height);
        fabric.Add(spot, wall.Space.Style.Trim, () => (Shape.Block(width, height, 0.08f).Shade(0.6f)
            + Shape.Block(Stile, height, 0.11f).Row(3, (width - Stile) / 2)
            + Shape.Board(width, 1.5f * Stile, 0.106f).Repeat(3, new(0, (height - 1.5f * Stile) / 2, 0))).WithoutFaces(-Vector3.UnitZ),
            castsShadow: false);

        // Boarded up, so that nobody stands trying it.
        var lean = wall.Space.Dice.Range(8f, 16f);
        if (wall.Space.Style.Wear < 0.5f) return spot;
        fabric.Add(spot, Materials.RoughPlanks, () => Shape.Many(3, i =>
            Shape.Board(width + 0.45f, 0.16f, 0.03f).Turn(roll: lean * (i == 1 ? -1.4f : 1 - i * 0.3f))
                .Move(0, 0.6f + 0.52f * i, 0.09f + 0.01f * i)));
        return spot;
    }

    private static Furniture Put(this Spot spot, Prop prop, Matrix4x4 pose)
    {
        var (space, matrix) = (spot.Space, pose * spot.Matrix);
        var isLamp = prop.Light is not null && (prop.Standing != Standing.AgainstWall || prop.Size.X < 1);
        if (prop.Light is not { } light || !Lighting.Shine(spot, prop, light, matrix))
            space.Fabric.Add(prop.Model.Transformed(matrix), castsShadow: !isLamp && prop.Size.Length() > SmallestCaster);
        foreach (var box in prop.Colliders) space.Fabric.Block(spot, box.Transformed(pose), Layers.Default);
        if (prop.Standing is Standing.Floor or Standing.AgainstWall) space.Reserved.Add(prop.Bounds.Transformed(matrix));
        return new(prop, spot);
    }
}
