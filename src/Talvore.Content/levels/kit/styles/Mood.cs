using Talvore.InLevel;

namespace Talvore.Content;

/// <summary>The air, sound, sky and grading of a whole level.</summary>
public sealed record Mood(Color Fog, float FogDensity, AudioClip Ambience)
{
    public LevelLightType Time { get; init; } = LevelLightType.Night;

    /// <summary>Tints the light that is everywhere.</summary>
    public Color Ambient { get; init; } = Color.White;

    public float AmbientStrength { get; init; } = 1;
    public Sky? Sky { get; init; }

    /// <summary>The sky's moon or sun shines, with live shadows. Costly: for levels in the open air.</summary>
    public bool HasMainLight { get; init; }

    public float Exposure { get; init; }
    public float Contrast { get; init; } = 1;
    public float Saturation { get; init; } = 1;
    public Color Filter { get; init; } = Color.White;

    /// <summary>Metres beyond which the fog has swallowed everything.</summary>
    public float Sight => 2.6f / FogDensity;

    /// <summary>For where no wall hides one space from the next: metres beyond which furniture and trim are no longer drawn.</summary>
    public float? DetailSight { get; init; }

    internal void ApplyTo(Level level)
    {
        (level.lightType, level.CustomSkybox, level.needMainLighting) = (Time, Sky, HasMainLight);
        var air = level.SceneObject.Child("mood");
        air.AddLoop(Ambience, Speaker.Ambience);
        air.Add(new Atmosphere { FogColor = Fog, FogDensity = FogDensity, AmbientTint = Ambient, AmbientStrength = AmbientStrength });
        air.Add(new PostVolume
        {
            Profile = new()
            {
                ColorAdjustments = new()
                {
                    PostExposure = Exposure, Contrast = Contrast, Saturation = Saturation,
                    Filter = Filter
                }
            },
        });
    }
}
