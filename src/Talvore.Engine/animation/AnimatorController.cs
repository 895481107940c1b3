namespace Talvore.Engine;

/// <summary>
/// States and the transitions between them; the first state is the one to start in. All its clips are for one skeleton.
/// It holds nothing of a running animator, so animators share it.
/// </summary>
public sealed class AnimatorController(string name)
{
    private readonly List<AnimatorState> states = [];

    public string Name { get; } = name;

    public IReadOnlyList<AnimatorState> States => states;

    public IEnumerable<AnimationClip> Clips => states.Select(state => state.Clip).OfType<AnimationClip>().Distinct();

    public Skeleton? Skeleton { get; private set; }

    /// <summary>In order of precedence.</summary>
    internal List<AnimatorTransition> Transitions { get; } = [];

    /// <summary>Adds a state named like its clip.</summary>
    public AnimatorState State(AnimationClip clip) => State(clip.Name, clip);

    public AnimatorState State(string stateName, AnimationClip? clip = null)
    {
        if (IndexOf(stateName) >= 0) throw new ContentException($"Controller '{Name}' has two states named '{stateName}'.");
        if (clip is not null && (Skeleton ??= clip.Skeleton) != clip.Skeleton)
            throw new ContentException($"Clip '{clip.Name}' is for another skeleton than the rest of controller '{Name}'.");
        states.Add(new(this, stateName, clip));
        return states[^1];
    }

    /// <summary>Adds a state for each clip, entered from any state by the trigger of the clip's name.</summary>
    public AnimatorController Triggered(params IEnumerable<AnimationClip> clips)
    {
        foreach (var clip in clips) State(clip).OnTrigger();
        return this;
    }

    public AnimatorController Add(AnimatorTransition transition)
    {
        Transitions.Add(transition);
        return this;
    }

    public bool HasTrigger(string trigger) => Transitions.Exists(transition => transition.Triggers.Contains(trigger));

    public bool HasFlag(string flag) => Transitions.Exists(transition => transition.Flag?.Name == flag);

    /// <summary>-1 when there is no such state.</summary>
    public int IndexOf(string stateName)
    {
        for (var i = 0; i < states.Count; i++)
            if (states[i].Name == stateName) return i;
        return -1;
    }

    /// <summary>Names that transitions use and no state bears.</summary>
    public IEnumerable<string> MissingStates() =>
        Transitions.SelectMany(transition => transition.From.Append(transition.To)).Where(state => IndexOf(state) < 0).Distinct();
}
