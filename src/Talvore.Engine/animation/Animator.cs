namespace Talvore.Engine;

/// <summary>
/// Runs a controller on the objects below it, found by their bones' names; a bone without an object is skipped. Disabling it freezes
/// it. Switching its object off, or giving it a controller, starts it afresh.
/// </summary>
public sealed class Animator : Component
{
    private static readonly Roster<Animator> Running = new();

    private readonly List<string> triggers = [];
    private readonly Dictionary<string, float> numbers = [];
    private readonly Dictionary<string, bool> flags = [];
    private StateBehaviour[][] behaviours = [];
    private PosePlayer? player;

    /// <summary>One for each skeleton played so far, so that changing back to a controller of another skeleton binds no bones again.</summary>
    private readonly List<PosePlayer> players = [];
    private IClipEventReceiver? receiver;
    private int current = -1;

    /// <summary>Counts state changes, so that a callback which causes one ends the work on the old state.</summary>
    private int visit;

    /// <summary>The state has not moved yet, so an event at the very time it stands at is still to come.</summary>
    private bool isFresh;

    static Animator()
    {
        FrameLoop.Hook(FrameStage.Animation, AdvanceAll);
        Statics.OnReset(Running.Clear);
    }

    public required AnimatorController Controller
    {
        get;
        set
        {
            Restart();
            field = value;
            behaviours = [.. value.States.Select(state => state.Behaviours.Select(make => make()).ToArray())];
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>Whether the travel of the clips moves this object.</summary>
    public bool AppliesClipMotion { get; set; }

    public AnimatorState State => Controller.States[Math.Max(current, 0)];

    /// <summary>0 at the start of the state, 1 after one play of its clip, and growing on from there.</summary>
    public float NormalizedTime { get; private set; }

    private float PlaysPerSecond => Speed * State.Speed * (State.SpeedParameter is { } name ? GetNumber(name) : 1) / State.Length;

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name)
    {
        if (!triggers.Contains(name)) triggers.Add(name);
    }

    public void ClearTriggers() => triggers.Clear();

    public void SetFlag(string name, bool value) => flags[name] = value;

    public bool GetFlag(string name) => flags.GetValueOrDefault(name);

    public void SetNumber(string name, float value) => numbers[name] = value;

    public float GetNumber(string name) => numbers.GetValueOrDefault(name, 1);

    public IEnumerable<T> Behaviours<T>() => behaviours.SelectMany(ofState => ofState).OfType<T>();

    /// <summary>Jumps to a state at once, without a fade.</summary>
    public void Play(string stateName, float normalizedTime = 0)
    {
        var index = Controller.IndexOf(stateName);
        if (index < 0) throw new ArgumentException($"Controller '{Controller.Name}' has no state '{stateName}'.", nameof(stateName));
        Enter(index, fade: 0, normalizedTime);
        ShowPose(0);
    }

    /// <summary>One step of the animator. The frame loop does this for every enabled one.</summary>
    public void Advance(float seconds)
    {
        if (current < 0) Enter(0, fade: 0);
        TakeTransition();

        // A behaviour of the new state may have switched the object off.
        if (current < 0) return;

        var (from, thisVisit) = (NormalizedTime, visit);
        var to = NormalizedTime += PlaysPerSecond * seconds;
        ShowPose(seconds);
        if (State.Clip is { } clip)
        {
            if (AppliesClipMotion && clip.Motion is not null)
                Transform.LocalPosition += ((clip.Travel(to) - clip.Travel(from)) * Transform.LocalScale).Rotated(Transform.LocalRotation);
            if (from != to) RaiseEvents(clip, from, to);
        }
        if (visit != thisVisit) return;
        foreach (var behaviour in behaviours[current]) behaviour.Advanced(this, to);
    }

    protected override void WhenEnabled() => Running.Add(this);

    protected override void WhenDisabled()
    {
        Running.Remove(this);
        if (!SceneObject.IsActive) Restart();
    }

    protected override void EachFrame()
    {
        var these = behaviours;
        foreach (var ofState in these)
            foreach (var behaviour in ofState)
                if (these == behaviours) behaviour.EachFrame(this);
    }

    private static void AdvanceAll()
    {
        foreach (var animator in Running)
        {
            try
            {
                animator.Advance(Clock.Delta);
            }
            catch (Exception failure)
            {
                Log.Failure(failure, animator);
            }
        }
    }

    private void Restart()
    {
        Leave();
        NormalizedTime = 0;
        triggers.Clear();
        player?.Cut();
    }

    private void Leave()
    {
        var left = current;
        current = -1;
        visit++;
        if (left < 0) return;
        foreach (var behaviour in behaviours[left]) behaviour.Left(this);
    }

    private void Enter(int index, float fade, float? normalizedTime = null)
    {
        player?.FadeOut(State.Clip, NormalizedTime, PlaysPerSecond, fade);
        Leave();
        (current, isFresh) = (index, true);
        NormalizedTime = normalizedTime ?? (State.Speed < 0 ? 1 : 0);
        foreach (var behaviour in behaviours[index]) behaviour.Entered(this);
    }

    private void TakeTransition()
    {
        if (current < 0) return;
        foreach (var transition in Controller.Transitions)
        {
            if (!Allows(transition)) continue;
            foreach (var trigger in transition.Triggers) triggers.Remove(trigger);
            Enter(Controller.IndexOf(transition.To), transition.Fade);
            return;
        }
    }

    private bool Allows(AnimatorTransition transition)
    {
        foreach (var trigger in transition.Triggers)
            if (!triggers.Contains(trigger)) return false;
        if (transition.From.Length > 0 && Array.IndexOf(transition.From, State.Name) < 0) return false;
        if (transition.Flag is var (flag, value) && (GetFlag(flag) != value || transition.To == State.Name)) return false;
        return transition.After is not { } time || (State.Speed < 0 ? NormalizedTime <= time : NormalizedTime >= time);
    }

    private void ShowPose(float seconds)
    {
        if (current < 0 || State.Clip is not { } clip) return;
        if (player?.Skeleton != clip.Skeleton) player = PlayerOf(clip.Skeleton);
        player.Show(clip, NormalizedTime, seconds);
    }

    /// <summary>A controller has one skeleton, so a kept player was cut when its controller was changed, and starts as a new one.</summary>
    private PosePlayer PlayerOf(Skeleton skeleton)
    {
        foreach (var kept in players)
        {
            if (kept.Skeleton == skeleton) return kept;
        }

        var made = new PosePlayer(skeleton, Transform);
        players.Add(made);
        return made;
    }

    /// <summary>Raises every event between two normalized times, in the order met, however many plays lie between them.</summary>
    private void RaiseEvents(AnimationClip clip, float from, float to)
    {
        var (thisVisit, includesStart, step) = (visit, isFresh, to > from ? 1 : -1);
        var (firstPlay, lastPlay) = clip.Loops ? ((int)MathF.Floor(from), (int)MathF.Floor(to)) : (0, 0);
        var count = clip.Events.Count;
        isFresh = false;
        for (var play = firstPlay; play != lastPlay + step; play += step)
        {
            for (var i = 0; i < count && visit == thisVisit; i++)
            {
                var clipEvent = clip.Events[step > 0 ? i : count - 1 - i];
                var time = play + clipEvent.Time / clip.Length;
                var isAhead = (time - from) * step > 0 || includesStart && time == from;
                if (isAhead && (to - time) * step >= 0) (receiver ??= SceneObject.Find<IClipEventReceiver>())?.CallEvent(clipEvent.Name);
            }
        }
    }
}
