namespace Talvore.Engine;

/// <summary>A range from which each particle draws its own value.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick(Dice dice) => dice.Range(Min, Max);
}

/// <summary>One kind of particle: how they are born, move and fade. Metres, seconds and degrees.</summary>
public sealed record Emitter(Material Material)
{
    /// <summary>Born at once, at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Born each second, for <see cref="Duration"/> or for as long as it loops.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; }
    public bool Loops { get; init; }

    /// <summary>For one that loops: it starts as if it had been running for a while.</summary>
    public bool IsWarm { get; init; }

    public Between Life { get; init; } = 1;

    /// <summary>The size of the box round the origin in which they are born.</summary>
    public Vector3 Box { get; init; }

    /// <summary>The radius at which they are born, each on the side to which it flies.</summary>
    public float Radius { get; init; }

    /// <summary>The axis of <see cref="Cone"/>, in the effect's own space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitZ;

    /// <summary>The widest angle from <see cref="Direction"/> at which they fly; 180 is every way.</summary>
    public float Cone { get; init; }

    /// <summary>Keeps the cone flat on the effect's XZ plane: a fan or a ring.</summary>
    public bool IsFlat { get; init; }

    public Between Speed { get; init; }

    /// <summary>Downward; below zero they rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which they lose their speed.</summary>
    public float Drag { get; init; }

    /// <summary>A steady drift through the world.</summary>
    public Vector3 Wind { get; init; }

    /// <summary>The speed at which they wander from their path.</summary>
    public float Swirl { get; init; }

    /// <summary>They move with the effect instead of staying behind in the world.</summary>
    public bool IsLocal { get; init; }

    public Between Size { get; init; } = 0.1f;

    /// <summary>The size at death over that at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The fastest turning, either way.</summary>
    public float Spin { get; init; }

    /// <summary>They stand upright instead of at a random angle.</summary>
    public bool IsUpright { get; init; }

    /// <summary>Draws each along its way, as long as it flies in this time.</summary>
    public float Stretch { get; init; }

    public Color Color { get; init; } = Color.White;
    public Color? EndColor { get; init; }

    /// <summary>The share of its life over which each fades in.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which each fades out.</summary>
    public float FadeOut { get; init; } = 0.5f;

    /// <summary>How far they keep from <see cref="Material.Affector"/>.</summary>
    public float PartingRadius { get; init; } = 2;

    /// <summary>No particle gets farther than this from the box in which it was born.</summary>
    internal float Reach
    {
        get
        {
            var flight = Drag > 0 ? MathF.Min(Life.Max, 1 / Drag) : Life.Max;
            var fall = MathF.Abs(Gravity) * Life.Max * MathF.Min(flight, Life.Max / 2);
            return Radius + Speed.Max * flight + fall + Swirl + Size.Max * MathF.Max(1, Growth);
        }
    }
}
