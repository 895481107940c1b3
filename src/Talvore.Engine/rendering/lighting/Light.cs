using System.Runtime.CompilerServices;

namespace Talvore.Engine;

public enum LightKind { Point, Spot, Main }

public enum LightBaking
{
    Live,

    /// <summary>It lives in the light maps and probes, and drawing ignores it.</summary>
    Baked,
}

public enum Flicker { None, Flame, Failing, Pulse }

/// <summary>A light. Spots and the main light shine along +Z.</summary>
public sealed class Light : Component
{
    /// <summary>The share of a spot's angle within which it has its full strength.</summary>
    private const float SpotCore = 0.6f;

    public LightKind Kind { get; set; }
    public LightBaking Baking { get; set; }

    /// <summary>How a baked light shares its work with live shadows. Recorded with the bake; there is only the one way so far.</summary>
    public int MixedMode { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>At 1, a surface right beside it shows its full colour.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Multiplies <see cref="Intensity"/>, for rules that count it in a unit of their own.</summary>
    public float Gain { get; set; } = 1;

    public float Range { get; set; } = 10;

    /// <summary>The full width of a spot's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 60;

    /// <summary>The main light and one spot can. That spot has the ringed beam of a flashlight.</summary>
    public bool CastsShadow { get; set; }

    public Flicker Flicker { get; set; }

    /// <summary>Keeps a light without shadows from shining through the walls of its room.</summary>
    public Room? Room { get; set; }

    /// <summary>For the main light: the moon or sun of the current <see cref="Sky"/> gives it its direction and colour.</summary>
    public bool FollowsSky { get; set; }

    /// <summary>Linear, and without flicker.</summary>
    public Vector3 Radiance =>
        (LeadingSky is { } sky ? sky.LightColor.Linear * sky.LightIntensity : Color.Linear) * (Intensity * Gain);

    public Vector3 Direction => LeadingSky is { } sky ? -sky.ToLight.Unit() : Transform.Forward;

    /// <summary>The cone's share at a cosine from the axis is the square of <c>cosine * X + Y</c>, held within 0 and 1.</summary>
    public Vector2 Cone
    {
        get
        {
            if (Kind != LightKind.Spot) return Vector2.UnitY;
            var half = SpotAngle / 2 * Maths.ToRadians;
            var scale = 1 / (MathF.Cos(half * SpotCore) - MathF.Cos(half));
            return new(scale, -MathF.Cos(half) * scale);
        }
    }

    /// <summary>What the flicker leaves of it at this instant, from 0 to about 1.</summary>
    public float Level
    {
        get
        {
            if (Flicker == Flicker.None) return 1;
            var time = (float)(Clock.Time % 3600) + Vector3.Dot(Transform.Position.Flat(), new(0.37f, 0, 0.23f));
            return Flicker switch
            {
                Flicker.Flame => 0.7f + 0.25f * Wander(time * 7) + 0.15f * Wander(time * 19),
                Flicker.Failing => Wander(time * 1.3f) < 0.3f && Wander(time * 23) < 0.55f ? 0.12f : 0.94f + 0.06f * Wander(time * 31),
                _ => 0.7f + 0.3f * MathF.Sin(time * 3),
            };
        }
    }

    private Sky? LeadingSky => FollowsSky ? Surroundings.Sky : null;

    /// <summary>The inverse square, softened near the light and brought to nothing at its range. The shaders do the same.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Falloff(float distance, float range)
    {
        var share = distance * distance / (range * range);
        var window = Maths.Clamp01(1 - share * share);
        return window * window / (1 + distance * distance);
    }

    /// <summary>The linear light on a surface at this point that faces the light, with nothing between.</summary>
    public Vector3 Reaching(Vector3 point)
    {
        if (Kind == LightKind.Main) return Radiance;
        var offset = point - Transform.Position;
        var cone = Cone;
        var share = Maths.Clamp01(Vector3.Dot(offset.Unit(), Direction) * cone.X + cone.Y);
        return Radiance * (Falloff(offset.Length(), Range) * share * share);
    }

    protected override void WhenEnabled() => Stage.Lights.Add(this);

    protected override void WhenDisabled() => Stage.Lights.Remove(this);

    private static float Wander(float time)
    {
        var step = (int)MathF.Floor(time);
        return float.Lerp(Scramble(step), Scramble(step + 1), time - step);

        static float Scramble(int step)
        {
            var bits = (uint)step * 0x9E3779B1;
            return ((bits ^ bits >> 15) * 0x85EBCA6B >> 8) / (float)(1 << 24);
        }
    }
}
