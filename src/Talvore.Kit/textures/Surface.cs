namespace Talvore.Kit;

/// <summary>A material being painted, coat over coat: its colour, height, gloss and glow. It tiles unless it is a picture.</summary>
public sealed partial class Surface
{
    private Surface(string name, float metres, bool tiles) => (Dice, Metres, Tiles) = (new Dice(name), metres, tiles);

    /// <summary>Seeded by the material's name.</summary>
    public Dice Dice { get; }

    /// <summary>The side of the square.</summary>
    public float Metres { get; }

    public Field Red { get; private set; } = 0.5f;
    public Field Green { get; private set; } = 0.5f;
    public Field Blue { get; private set; } = 0.5f;
    public Field Opacity { get; set; } = 1;

    /// <summary>In metres.</summary>
    public Field Height { get; set; } = 0;

    /// <summary>From 0 (chalk) to 1 (wet).</summary>
    public Field Gloss { get; set; } = 0.2f;

    /// <summary>Where the material's emission shows.</summary>
    public Field Glow { get; set; } = 1;

    private bool Tiles { get; }

    /// <summary>A material that repeats every so many metres. Its textures are painted when first drawn.</summary>
    /// <param name="pixels">Along one side; a power of two.</param>
    public static Material Tiling(string name, float metres, int pixels, Action<Surface> paint) =>
        Make(name, pixels, () => new Surface(name, metres, tiles: true), paint, tiling: 1 / metres, repeats: true);

    /// <summary>A material that is shown once over UVs 0 to 1: a decal, a painting, a dial.</summary>
    public static Material Picture(string name, float metres, int pixels, Action<Surface> paint) =>
        Make(name, pixels, () => new Surface(name, metres, tiles: false), paint, tiling: 1, repeats: false);

    /// <summary>One colour, given as 0xRRGGBB like all colours here, over everything.</summary>
    public Surface Fill(int color, float gloss)
    {
        var (red, green, blue, _) = Color.Hex(color);
        (Red, Green, Blue, Gloss) = (red, green, blue, gloss);
        return this;
    }

    /// <summary>Covers with a colour where the mask is 1. The gloss stays unless one is given.</summary>
    public Surface Coat(Field mask, int color, float? gloss = null)
    {
        var (red, green, blue, _) = Color.Hex(color);
        (Red, Green, Blue) = (mask.Mix(Red, red), mask.Mix(Green, green), mask.Mix(Blue, blue));
        return gloss is { } value ? Polish(mask, value) : this;
    }

    /// <summary>Soaks with a colour where the mask is 1: what is under it shows through, darker.</summary>
    public Surface Stain(Field mask, int color)
    {
        var (red, green, blue, _) = Color.Hex(color);
        (Red, Green, Blue) = (Red * mask.Mix(1, red), Green * mask.Mix(1, green), Blue * mask.Mix(1, blue));
        return this;
    }

    /// <summary>Multiplies the colour.</summary>
    public Surface Shade(Field brightness)
    {
        (Red, Green, Blue) = (Red * brightness, Green * brightness, Blue * brightness);
        return this;
    }

    /// <summary>Darker where the field is 0 and lighter where it is 1, by this share.</summary>
    public Surface Vary(Field field, float amount) => Shade(field.Mix(1 - amount, 1 + amount));

    public Surface Raise(Field field, float metres)
    {
        Height += field * metres;
        return this;
    }

    public Surface Polish(Field mask, float gloss)
    {
        Gloss = mask.Mix(Gloss, gloss);
        return this;
    }

    /// <summary>Where the mask is 1, lays another whole surface over this one: paper over plaster, paint over wood.</summary>
    public Surface Cover(Field mask, Action<Surface> paint)
    {
        var (red, green, blue, height, gloss) = (Red, Green, Blue, Height, Gloss);
        Height = 0;
        paint(this);
        (Red, Green, Blue) = (mask.Mix(red, Red), mask.Mix(green, Green), mask.Mix(blue, Blue));
        (Height, Gloss) = (mask.Mix(height, Height), mask.Mix(gloss, Gloss));
        return this;
    }

    private static Material Make(string name, int pixels, Func<Surface> blank, Action<Surface> paint, float tiling, bool repeats)
    {
        var textures = new SurfaceTextures(pixels, () =>
        {
            var surface = blank();
            paint(surface);
            return surface;
        });
        return new Material(name)
        {
            Albedo = new Texture(name, textures.TakeAlbedo) { Repeats = repeats },
            Relief = new Texture($"{name} relief", textures.TakeRelief) { Repeats = repeats },
            Tiling = new(tiling),
            Gloss = 1,
        };
    }
}
