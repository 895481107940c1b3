namespace Talvore.Engine;

/// <summary>One state of a controller. The methods declare it and return it, for chaining.</summary>
public sealed class AnimatorState
{
    private readonly AnimatorController controller;

    internal AnimatorState(AnimatorController controller, string name, AnimationClip? clip) =>
        (this.controller, Name, Clip) = (controller, name, clip);

    public string Name { get; }

    /// <summary>A state without a clip leaves the bones as they are and counts one second as one play.</summary>
    public AnimationClip? Clip { get; }

    /// <summary>With a negative speed the state starts at its clip's end.</summary>
    public float Speed { get; private set; } = 1;

    public string? SpeedParameter { get; private set; }

    internal List<Func<StateBehaviour>> Behaviours { get; } = [];

    internal float Length => Clip?.Length ?? 1;

    /// <summary>Entered, or started again, by a trigger (by default its own name), from any state or only from the named ones.</summary>
    public AnimatorState OnTrigger(string? trigger = null, float fade = AnimatorTransition.DefaultFade, params string[] from) =>
        Add(new(Name) { Triggers = [trigger ?? Name], Fade = fade, From = from });

    /// <summary>Entered while a flag has a value, from any other state or only from the named ones.</summary>
    public AnimatorState OnFlag(string flag, bool value, float fade = AnimatorTransition.DefaultFade, params string[] from) =>
        Add(new(Name) { Flag = (flag, value), Fade = fade, From = from });

    /// <summary>Leads on to another state when its clip has played.</summary>
    public AnimatorState Then(string next, float fade = AnimatorTransition.DefaultFade) =>
        Add(new(next) { From = [Name], After = Speed < 0 ? 0 : 1, Fade = fade });

    public AnimatorState AtSpeed(float speed)
    {
        Speed = speed;
        return this;
    }

    /// <summary>Its speed is multiplied by a number parameter, which starts at 1.</summary>
    public AnimatorState SpeedFrom(string parameter)
    {
        SpeedParameter = parameter;
        return this;
    }

    public AnimatorState With(Func<StateBehaviour> behaviour)
    {
        Behaviours.Add(behaviour);
        return this;
    }

    private AnimatorState Add(AnimatorTransition transition)
    {
        controller.Add(transition);
        return this;
    }
}
