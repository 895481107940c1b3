namespace Talvore.Content;

public enum Enclosure
{
    Indoors,

    /// <summary>Uneven ground that rises into banks all round.</summary>
    Outdoors,

    /// <summary>A floor that floats, with nothing round it.</summary>
    Void,
}

public enum Roof { Flat, Beamed, Vaulted, Pointed }

/// <summary>All that turns a box into a kind of place. Vary one with <c>with</c>.</summary>
public sealed record Style
{
    public required Mood Mood { get; init; }
    public Enclosure Enclosure { get; init; }

    public required Material Floor { get; init; }

    /// <summary>Outdoors, the fronts of buildings; in a void, the underside of the slab.</summary>
    public required Material Wall { get; init; }

    public required Material Ceiling { get; init; }

    /// <summary>Frames, mouldings, beams, ribs and stairs.</summary>
    public required Material Trim { get; init; }

    /// <summary>The lower part of the walls, under a rail.</summary>
    public Material? Dado { get; init; }

    public float DadoHeight { get; init; } = 1;
    public float SkirtingHeight { get; init; } = 0.18f;
    public bool HasCornice { get; init; }
    public Roof Roof { get; init; }

    /// <summary>Metres between beams or ribs.</summary>
    public float Bay { get; init; } = 3;

    /// <summary>Pipes of this run along the top of the long walls.</summary>
    public Material? Pipes { get; init; }

    /// <summary>Railings are tubes of this; without it they are turned balusters of <see cref="Trim"/>.</summary>
    public Material? Rails { get; init; }

    /// <summary>How dirty the surfaces are, from 0 to 1.</summary>
    public float Wear { get; init; } = 1;

    /// <summary>What hangs from the ceiling when no other lamp is named.</summary>
    public required Prop Lamp { get; init; }

    public required Daylight Daylight { get; init; }
    public IReadOnlyList<Material> WallStains { get; init; } = [];
    public IReadOnlyList<Material> FloorStains { get; init; } = [];
    public Material? Cobweb { get; init; }

    /// <summary>Small things that lie about on every floor.</summary>
    public IReadOnlyList<Prop> Litter { get; init; } = [];

    /// <summary>Pieces of litter to ten square metres.</summary>
    public float LitterDensity { get; init; } = 1.2f;

    /// <summary>Outdoors, what stands on the banks; in a void, what hangs in the air round about.</summary>
    public IReadOnlyList<Prop> Border { get; init; } = [];

    /// <summary>What drifts in the air of a box of the given size.</summary>
    public Func<Vector3, Emitter>? Air { get; init; }

    /// <summary>Multiplies mouldings, frames and window bars. See <see cref="Enlarged"/>.</summary>
    public float Scale { get; private init; } = 1;

    /// <summary>The same kind of place, built for somebody so many times larger.</summary>
    public Style Enlarged(float factor) => this with
    {
        Scale = Scale * factor,
        Floor = Floor.Enlarged(factor),
        Wall = Wall.Enlarged(factor),
        Ceiling = Ceiling.Enlarged(factor),
        Trim = Trim.Enlarged(factor),
        Dado = Dado?.Enlarged(factor),
        DadoHeight = DadoHeight * factor,
        Bay = Bay * factor,
        Lamp = Lamp.Scaled(factor),
        Daylight = Daylight with { Pane = Daylight.Pane.Enlarged(factor) },
        Litter = [.. Litter.Select(prop => prop.Scaled(factor))],
        LitterDensity = LitterDensity / MathF.Sqrt(factor),
    };
}
