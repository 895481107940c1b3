namespace Talvore.Content;

/// <summary>Lights beyond what lamps and windows give by being put there.</summary>
public static class Lighting
{
    private const float BulbRadius = 0.09f, HaloSize = 1.3f;

    /// <summary>The share of a flickering light that is baked, for its shadows and its bounce.</summary>
    private const float SteadyShare = 0.45f;

    /// <summary>Live lights are dear, so a flame as weak as a candle's burns steadily.</summary>
    private const float WeakestFlicker = 2.6f;

    private static readonly (float Up, float Sideways) ClothShade = (Up: 0.9f, Sideways: 0.42f);

    /// <summary>The same lamp, stronger or weaker, or in another colour.</summary>
    public static Prop Shining(this Prop lamp, float strength, int? color = null) => lamp with
    {
        Light = lamp.Light! with
        {
            Intensity = lamp.Light.Intensity * strength,
            Range = lamp.Light.Range * MathF.Sqrt(MathF.Max(strength, 1)),
            Color = color is { } rgb ? Color.Hex(rgb) : lamp.Light.Color,
        },
    };

    /// <summary>The same lamp, flickering or steady. Keep to two flickering lamps a space.</summary>
    public static Prop Flickering(this Prop lamp, Flicker flicker = Flicker.Failing) =>
        lamp with { Light = lamp.Light! with { Flicker = flicker } };

    /// <summary>Baked light from nothing that can be seen: to fill a dark corner, or to lead the way.</summary>
    public static Spot Glow(this Spot spot, int color, float intensity, float range = 8, float radius = 0.35f)
    {
        spot.Space.Fabric.Lights.Add(new BulbSource(spot.Position, Color.Hex(color).Linear * intensity, range, radius));
        return spot;
    }

    /// <summary>
    /// Baked sun or moon over the open-air spaces so far, for a level that is otherwise indoors and so has no main light.
    /// </summary>
    public static void Sunlight(this LevelPlan level, Vector3 toLight, int color, float strength)
    {
        const float Above = 16;
        var spaces = level.Spaces.Where(space => space.IsOpenAir).ToList();
        var open = spaces.Aggregate(Bounds.Empty, (box, space) => box.Including(space.Bounds));
        var (ground, half) = (open.Center with { Y = open.Min.Y }, open.Size / 2 + new Vector3(2 * Terrain.Apron));
        var sky = new Aperture(ground + toLight * Above / toLight.Y, Vector3.UnitX * half.X, Vector3.UnitZ * half.Z, -Vector3.UnitY);
        spaces[0].Fabric.Lights.Add(new BeamSource(sky, -toLight.Unit(), Color.Hex(color).Linear * strength,
            1.2f * Above / toLight.Unit().Y));
    }

    /// <summary>A barred hole in a flat ceiling, and the shaft of light that falls through it.</summary>
    public static Space Skylight(this Space space, float x, float z, float size = 1.2f, float strength = 1)
    {
        const float BarsEvery = 0.4f;
        var (spot, daylight) = (space.Ceiling(x, z), space.Style.Daylight);
        space.Fabric.Add(spot, daylight.Pane, () => Shape.Picture(size, size).Turn(pitch: 90).Up(-0.02f));
        space.Fabric.Add(spot, space.Style.Rails ?? space.Style.Trim, () =>
            (Shape.ExtrudeUp(Profile.Rectangle(size + 0.2f, size + 0.2f).Border(0.12f), 0.16f)
                + Shape.Block(0.05f, 0.05f, size).Row((int)(size / BarsEvery), BarsEvery)).Up(-0.16f));
        var aperture = new Aperture(spot.Position - Vector3.UnitY * 0.05f, Vector3.UnitX * size / 2, Vector3.UnitZ * size / 2,
            -Vector3.UnitY);
        Glazing.Beam(space, aperture, new Vector3(0.14f, -1, 0.1f).Unit(), daylight.Sun, daylight.Beam * strength, daylight.Haze);
        var midAir = spot.Up(-space.Size.Y / 2).Position;
        space.Fabric.Lights.Add(new BulbSource(midAir, daylight.Sky.Linear * (daylight.Glow * size * strength), Range: 12, size / 2));
        return space;
    }

    /// <summary>A lamp whose light is all live, so that switching the light off leaves darkness. It casts no shadows.</summary>
    public static Light Switchable(this Spot spot, string name, Prop lamp) => Live(spot.Place(name), spot.Space, lamp, share: 1);

    /// <summary>Bakes a prop's light. True when the prop flickers, and so has been given a renderer of its own.</summary>
    internal static bool Shine(Spot spot, Prop prop, PropLight light, Matrix4x4 placement)
    {
        var flickers = light.Flicker != Flicker.None && (light.Flicker != Flicker.Flame || light.Intensity >= WeakestFlicker);
        var position = Vector3.Transform(light.Position, placement);
        var isShaded = prop.Model.Parts.Any(part => part.Material == Materials.LampShade);
        var radiance = light.Color.Linear * light.Intensity * (flickers ? SteadyShare : 1);
        spot.Space.Fabric.Lights.Add(new BulbSource(position, radiance, light.Range, BulbRadius)
        {
            Shade = isShaded
            ? ClothShade : (1, 1)
        });
        if (!flickers && prop.Standing == Standing.FromCeiling)
            Lamps.Halo(spot.Space.Things.Child("glow", position), light.Color, HaloSize);
        if (!flickers) return false;

        var holder = spot.Space.Things.Child(prop.Name);
        Matrix4x4.Decompose(placement, out _, out var rotation, out var origin);
        holder.Transform.PlaceLocally(origin, rotation);
        var isFixture = light.Flicker != Flicker.Flame;
        Live(holder, spot.Space, isFixture ? prop : prop with { Model = new(prop.Name) }, 1 - SteadyShare);
        return isFixture;
    }

    private static Light Live(SceneObject holder, Space space, Prop lamp, float share)
    {
        var (position, color, intensity, range, flicker) = lamp.Light ?? throw new ContentException($"'{lamp}' gives no light.");
        var light = holder.Child("light", position)
            .Add(new Light { Color = color, Intensity = intensity * share, Range = range, Flicker = flicker });
        space.Later(() => light.Room = space.Room);
        if (lamp.Model.Parts.Count > 0)
            holder.Add(
                new MeshRenderer([.. lamp.Model.Parts.Select(part => new MeshPart(part.Mesh, part.Material))]) { GlowsWith = light });
        return light;
    }
}
