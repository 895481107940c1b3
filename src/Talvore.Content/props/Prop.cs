namespace Talvore.Content;

/// <summary>Where a prop's origin is and what it needs beside it. The front of every prop faces +Z.</summary>
public enum Standing
{
    /// <summary>On a floor or a table top. The origin is the middle of its base.</summary>
    Floor,

    /// <summary>As <see cref="Floor"/>, with its back (at Z = -depth / 2) to a wall.</summary>
    AgainstWall,

    /// <summary>The origin is the middle of its back, on the wall.</summary>
    OnWall,

    /// <summary>The origin is where it meets the ceiling, and it reaches downward.</summary>
    FromCeiling,
}

/// <summary>The light that a prop gives, in the prop's own space and in the units of <see cref="Light"/>.</summary>
public sealed record PropLight(Vector3 Position, Color Color, float Intensity, float Range, Flicker Flicker = Flicker.None);

/// <summary>A piece of furniture or clutter. All but its model is plain data, so placing one meshes nothing.</summary>
/// <param name="Size">Width, height and depth.</param>
public sealed record Prop(Model Model, Vector3 Size, Standing Standing = Standing.Floor)
{
    public string Name => Model.Name;

    /// <summary>What blocks the way. Clutter has none.</summary>
    public IReadOnlyList<Bounds> Colliders { get; init; } = [];

    public PropLight? Light { get; init; }

    /// <summary>The height of a top that things can stand on, if it has one.</summary>
    public float? Top { get; init; }

    /// <summary>How high above the floor the origin of a prop on a wall usually is.</summary>
    public float MountHeight { get; init; }

    /// <summary>The room that it takes up.</summary>
    public Bounds Bounds => Bounds.Around(size: Size, center: Standing switch
    {
        Standing.OnWall => new(0, 0, Size.Z / 2),
        Standing.FromCeiling => new(0, -Size.Y / 2, 0),
        _ => new(0, Size.Y / 2, 0),
    });

    /// <summary>Adds to the model. What stands on the floor gathers dirt toward it.</summary>
    public Prop With(Material material, Func<Shape> recipe)
    {
        const float DirtHeight = 0.5f, Dirt = 0.3f;
        var gathersDirt = Standing is Standing.Floor or Standing.AgainstWall && material.IsLit && Size.Y > DirtHeight;
        return this with { Model = Model.With(material, gathersDirt ? () => recipe().Grimy(DirtHeight, Dirt) : recipe) };
    }

    /// <summary>Adds a model that several props share.</summary>
    public Prop With(Model model) => this with { Model = Model + model };

    /// <summary>Blocks the way with the whole of its bounds.</summary>
    public Prop Solid() => this with { Colliders = [Bounds] };

    /// <summary>Also blocks the way with a box that stands on the floor at (x, z).</summary>
    public Prop Solid(float width, float height, float depth, float x = 0, float z = 0) =>
        this with { Colliders = [.. Colliders, Bounds.Around(new(x, height / 2, z), new(width, height, depth))] };

    /// <summary>Blocks the way up to a top that things can stand on.</summary>
    public Prop WithTop(float height) => Solid(Size.X, height, Size.Z) with { Top = height };

    public Prop Lit(PropLight light, float x, float y, float z) => this with { Light = light with { Position = new(x, y, z) } };

    public Prop Swap(Material from, Material to) => this with { Model = Model.Swap(from, to) };

    /// <summary>Switched off or blown out.</summary>
    public Prop Unlit() => this with
    {
        Light = null,
        Model = Model.Without(Materials.Flame).Swap(Materials.WaxLit, Materials.Wax).Swap(Materials.LampShade, Materials.DarkLampShade)
            .Swap(Materials.WarmBulb, Materials.Porcelain).Swap(Materials.ColdTube, Materials.Porcelain)
            .Swap(Materials.RedBulb, Materials.RedPaint).Swap(Materials.Embers, Materials.Soot),
    };

    /// <summary>As it is in the morning: daylight in the glass, fresh paint, no blood.</summary>
    public Prop Restored() => this with
    {
        Model = Model.Without(Materials.Blood).Swap(Materials.RainGlass, Materials.MorningGlass)
            .Swap(Materials.StainedLinen, Materials.Cloth)
            .Swap(Materials.PaintedWood, Materials.PaintedWoodWhole).Swap(Materials.Enamel, Materials.Porcelain),
        Light = Light?.Color == PropLights.Rain.Color ? PropLights.Daylight with { Position = Light.Position } : Light,
    };

    public Prop Scaled(float factor) => this with
    {
        Model = Model.Scale(factor),
        Size = Size * factor,
        Colliders = [.. Colliders.Select(box => new Bounds(box.Min * factor, box.Max * factor))],
        Light = Light is null ? null
            : Light with
            {
                Position = Light.Position * factor,
                Range = Light.Range * factor,
                Intensity = Light.Intensity * factor * factor
            },
        Top = Top * factor,
        MountHeight = MountHeight * factor,
    };

    public override string ToString() => Name;
}
