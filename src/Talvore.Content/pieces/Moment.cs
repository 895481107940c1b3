using Talvore.InLevel;
using Talvore.Main;
using Talvore.Tools;

namespace Talvore.Content;

/// <summary>
/// Something that happens to the player, written as its cues in order:
/// <c>hall.Trigger("slam").Moment().Sound(Sounds.World.DoorSlam, from: landing).Shake(0.5f).After(1).Do(...)</c>.
/// </summary>
public sealed class Moment
{
    private readonly SceneObject stage;
    private float delay;

    internal Moment(SceneObject holder, Collider? trigger, bool once)
    {
        // The player of effects switches its own object off once it is spent, so the cues live beside it.
        stage = holder.Child("cues");
        var director = holder.Child("director");
        Player = director.Add(new LevelEffectsPlayer
        {
            hasTrigger = trigger is not null,
            trigger = trigger,
            isSingleUse = once,
            canSingleUseOnPlay = once,
            singleUse = once ? director.Add(new SingleUse { isSingleUse = true }) : null,
        });
    }

    public LevelEffectsPlayer Player { get; }

    /// <summary>Plays it now. Hand this to a door, a pickup or a monster's event.</summary>
    public void Play() => Player.TryPlayAllEffects();

    /// <summary>The cues that follow come so many seconds later.</summary>
    public Moment After(float seconds)
    {
        delay += seconds;
        return this;
    }

    /// <summary>Heard from a spot, or without one from no direction.</summary>
    public Moment Sound(AudioClip clip, Spot? from = null, float gain = 1)
    {
        var speaker = stage.Child(clip.Name);
        if (from is { } spot) speaker.Transform.Position = spot.Position;
        return Cue(speaker.AddSoundPlayer(clip, (from is null ? Speaker.Everywhere : Speaker.Loud) with { Gain = gain }));
    }

    public Moment Shake(float strength = 1, float seconds = 0.9f) =>
        Cue(stage.Add(new ImpulsePlayer { impulse = stage.AddShake(strength, seconds) }));

    /// <summary>Fades one of the <see cref="Grades"/> in, holds it, and fades it out.</summary>
    public Moment Flash(PostProfile grade, float seconds = 1, float fade = 0.3f) => Cue(stage.AddGrade(grade, fade, seconds));

    /// <summary>A switchable lamp goes out, with the clunk of its breaker.</summary>
    public Moment PutOut(Light lamp)
    {
        var breaker = lamp.SceneObject.Child("breaker").AddSoundPlayer(Sounds.World.LightsOut, Speaker.Loud);
        return Cue(breaker).Do(() => lamp.Enabled = false);
    }

    public Moment Do(Action action) => Cue(stage.Add(new Call(action, wait: 0)));

    public Moment Cue<T>(T effect) where T : Component, ILevelEffect
    {
        Component cue = delay > 0 ? stage.Add(new Call(effect.Play, delay)) : effect;
        Player.levelEffects = [.. Player.levelEffects, new InterfaceHolder<ILevelEffect>(cue)];
        return this;
    }

    private sealed class Call(Action action, float wait) : Component, ILevelEffect
    {
        public void Play()
        {
            if (wait > 0) Tweens.After(this, wait, action);
            else action();
        }
    }
}

public static class Moments
{
    /// <summary>Plays when the player first enters the trigger: on every visit, or only <paramref name="once"/> for good.</summary>
    public static Moment Moment(this Collider trigger, bool once = false) => new(trigger.SceneObject, trigger, once);

    /// <summary>Plays when it is told to.</summary>
    public static Moment Moment(this Spot spot, string name, bool once = false) => new(spot.Place(name), trigger: null, once);
}
