using Talvore.InLevel;

namespace Talvore.Content;

/// <summary>Changes of the picture's colours that a level fades in.</summary>
public static class Grades
{
    private const int OverTheLevelsOwn = 5;

    /// <summary>Warm and hard, for as long as a fight lasts.</summary>
    public static PostProfile Fight =>
        Of(filter: 0xFFDCD0, saturation: 0.9f, contrast: 1.1f, edge: 0x2A0000, vignette: 0.36f, exposure: 0.25f);

    /// <summary>A red jolt.</summary>
    public static PostProfile Shock =>
        Of(filter: 0xFF8C80, saturation: 0.6f, contrast: 1.3f, edge: 0x400000, vignette: 0.55f, exposure: 0.4f);

    /// <summary>The colour drains and the edges close in.</summary>
    public static PostProfile Dread =>
        Of(filter: 0xD8E4FF, saturation: 0.25f, contrast: 1.15f, edge: 0x000000, vignette: 0.52f, exposure: 0);

    public static PostProfile Sickness =>
        Of(filter: 0xD4FFB8, saturation: 0.8f, contrast: 1.05f, edge: 0x041400, vignette: 0.42f, exposure: 0);

    /// <summary>A safe place.</summary>
    public static PostProfile Relief =>
        Of(filter: 0xFFF0DC, saturation: 1.1f, contrast: 0.98f, edge: 0x000000, vignette: 0, exposure: 0.3f);

    /// <summary>The picture takes the grade for as long as the player is in the trigger.</summary>
    public static VolumeZone Graded(this Collider trigger, PostProfile grade) => trigger.SceneObject.Add(new VolumeZone
    {
        volume = trigger.SceneObject.Add(new PostVolume { Profile = grade, Priority = OverTheLevelsOwn }),
        selfCollider = trigger,
    });

    /// <summary>A grade that something else fades in. Given a length, it fades out again by itself.</summary>
    public static VolumeZone AddGrade(this SceneObject owner, PostProfile grade, float fade = 1, float? seconds = null)
    {
        var holder = owner.Child("grade");
        return holder.Add(new VolumeZone
        {
            volume = holder.Add(new PostVolume { Profile = grade, Priority = OverTheLevelsOwn }),
            hasTrigger = false,
            transitionTime = fade,
            isAutoDisable = seconds is not null,
            autoDisableDuration = seconds ?? 0,
        });
    }

    /// <summary>A rumble of the camera. At strength 1 a wall has come down nearby.</summary>
    public static ImpulseSource AddShake(this SceneObject owner, float strength = 1, float seconds = 0.9f) => owner.Add(new ImpulseSource
    {
        Shape = ImpulseShape.Blast,
        Seconds = seconds,
        Shift = new Vector3(0.04f, 0.06f, 0.02f) * strength,
        Turn = new Vector3(1.2f, 0.7f, 1.5f) * strength,
    });

    private static PostProfile Of(int filter, float saturation, float contrast, int edge, float vignette, float exposure) => new()
    {
        ColorAdjustments = new() { Filter = Color.Hex(filter), Saturation = saturation, Contrast = contrast, PostExposure = exposure },
        Vignette = new() { Color = Color.Hex(edge), Intensity = vignette },
    };
}
