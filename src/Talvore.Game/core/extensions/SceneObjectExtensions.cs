namespace Talvore.ExtensionMethod;

public static class SceneObjectExtensions
{
    /// <summary>Cannot be cancelled.</summary>
    public static async FrameTask SetActiveAsync(this SceneObject target, bool active, float delay)
    {
        await Wait.Seconds(delay.InWholeMilliseconds());
        target.SetActive(active);
    }

    /// <summary>The steps of a routine, for an owner to start.</summary>
    public static IEnumerable<Pause> SetActiveTimed(this SceneObject target, bool active, float delay)
    {
        yield return Pause.Seconds(delay);
        target.SetActive(active);
    }

    /// <summary>Switches each effect's object on, plays it through and switches it off, which hands a pooled one back.</summary>
    public static void OnceCallParticleEffectAfterDisableObject(this Component owner, params ReadOnlySpan<ParticleEffect> effects) =>
        owner.OnceCallParticleEffectAfterDisableObject(null, effects);

    /// <inheritdoc cref="OnceCallParticleEffectAfterDisableObject(Component, ReadOnlySpan{ParticleEffect})"/>
    public static void OnceCallParticleEffectAfterDisableObject(
        this Component owner, Action? OnFinish, params ReadOnlySpan<ParticleEffect> effects)
    {
        foreach (var effect in effects) owner.StartRoutine(PlayThrough(effect, OnFinish, switchesObject: true));
    }

    /// <summary>Plays each effect through and stops it, leaving its object as it is.</summary>
    public static void OnceCallParticleEffect(this Component owner, params ReadOnlySpan<ParticleEffect> effects) =>
        owner.OnceCallParticleEffect(null, effects);

    /// <inheritdoc cref="OnceCallParticleEffect(Component, ReadOnlySpan{ParticleEffect})"/>
    public static void OnceCallParticleEffect(this Component owner, Action? OnFinish, params ReadOnlySpan<ParticleEffect> effects)
    {
        foreach (var effect in effects) owner.StartRoutine(PlayThrough(effect, OnFinish, switchesObject: false));
    }

    public static void FindObjectAndSetActiveFalse(this IEnumerable<SceneObject?> objects)
    {
        foreach (var target in objects) target?.SetActive(false);
    }

    public static T[] GetComponentsInChildrenWithoutParent<T>(this SceneObject parent, bool includeInactive = false) =>
        [.. parent.Tree().Skip(1).Where(node => includeInactive || node.IsActive).SelectMany(node => node.Components.OfType<T>())];

    private static IEnumerable<Pause> PlayThrough(ParticleEffect effect, Action? finished, bool switchesObject)
    {
        if (switchesObject) effect.SceneObject.SetActive(true);
        effect.Play();
        while (effect.IsPlaying) yield return Pause.Frame;
        finished?.Invoke();
        if (switchesObject) effect.SceneObject.SetActive(false);
        else effect.Stop();
    }
}
