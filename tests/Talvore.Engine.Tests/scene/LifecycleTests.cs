/*
 * Pins down the order in which the engine calls components, waits, tweens and routines, and how
 * objects are activated, destroyed, reparented and told of events. Most tests spawn small
 * components that write a word into the shared list, step the host by hand and compare the words
 * with an expected sequence. xUnit builds a new instance for each test, so the list starts empty.
 */
namespace Talvore.Tests;

public class LifecycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_frame_runs_in_the_documented_order()
    {
        var probe = Spawn(new Probe(calls));
        // Queued from the last enum value to the first, so the expected order has to come from the
        // phases and not from the order of queuing.
        foreach (var phase in Enum.GetValues<WaitPhase>().Reverse()) NoteAt(phase).Run();
        probe.StartRoutine(NoteNextFrame());
        Tweens.After(probe, 0, () => calls.Add("tween"));
        // Destroy takes effect at the end of the frame, so "destroyed" comes last although it is
        // asked for before the step.
        Spawn(new Farewell(calls)).SceneObject.Destroy();

        Host.Step(0.01f);

        Assert.Equal(
            "created enabled first fixed FixedStep each Update EndOfUpdate tween routine PreLate late destroyed",
            string.Join(' ', calls));

        async FrameTask NoteAt(WaitPhase phase)
        {
            await Wait.Next(phase);
            calls.Add(phase.ToString());
        }

        IEnumerable<Pause> NoteNextFrame()
        {
            yield return Pause.Frame;
            calls.Add("routine");
        }
    }

    [Fact]
    public void A_stall_counts_as_a_tenth_of_a_second()
    {
        Spawn(new Probe(calls));
        Host.Step(5);
        // The 5 s are cut to 0.1 s of game time, which at 0.01 s per fixed step makes ten steps
        // instead of 500.
        Assert.Equal(10, calls.Count(call => call == "fixed"));
        Assert.Equal(0.1, Clock.Time, 1e-6);
    }

    [Fact]
    public void A_component_is_created_once_when_first_active_and_already_injected()
    {
        var root = new SceneObject("root");
        var sleeper = root.Child("sleeper").Inactive();
        var probe = sleeper.Child("child").Add(new Probe(calls));
        var user = root.Add(new ProbeUser());
        Scene.Active.Add(root);
        // The user sees the probe in its own WhenCreated although the probe, under an inactive
        // parent, has not been created yet.
        Assert.Same(probe, user.SeenAtCreation);
        Assert.Empty(calls);

        // Waking the sleeper creates and enables the probe, while switching the root off and on
        // only disables and enables it again. DestroyNow disables it before destroying it, without
        // waiting for a step.
        sleeper.SetActive(true);
        root.SetActive(false);
        root.SetActive(true);
        root.DestroyNow();

        Assert.Equal("created enabled disabled enabled disabled destroyed", string.Join(' ', calls));
        Assert.Empty(Scene.Active.Roots);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        // Spawned before the probe, so its exception comes while the probe still has callbacks to
        // receive.
        Spawn(new Faulty());
        Spawn(new Probe(calls));
        Host.Step();
        Assert.Contains("late", calls);
        Assert.Contains("Faulty", Assert.Single(TakeLog(LogLevel.Error)));
    }

    [Fact]
    public void Transforms_follow_the_conventions_through_a_change_of_parent()
    {
        var turned = new SceneObject("turned").At(new(10, 0, 0), euler: new(0, 90, 0));
        var child = turned.Child("child", new(0, 0, 2), euler: new(30, 0, 0)).Transform;
        // A yaw of 90 turns local +Z to world +X, so 2 ahead of x = 10 is x = 12. The pitch of 30
        // points down: forward is about (0.87, -0.5, 0).
        Assert.True(child.Position.DistanceTo(new(12, 0, 0)) < 1e-4f);
        Assert.True(child.Forward is { X: > 0.8f, Y: < -0.4f });

        child.SetParent(null, keepWorldPlacement: true);
        Assert.True(child.LocalPosition.DistanceTo(new(12, 0, 0)) < 1e-4f);
        Assert.True(child.LocalEuler.DistanceTo(new(30, 90, 0)) < 1e-2f);
    }

    [Fact]
    public void An_event_list_calls_authored_listeners_first_and_keeps_them()
    {
        EventList list = [() => calls.Add("authored")];
        list.AddListener(() => calls.Add("added"));
        list.Invoke();
        // Drops only what AddListener added; the entries of the collection expression stay.
        list.RemoveAllListeners();
        list.Invoke();
        Assert.Equal(["authored", "added", "authored"], calls);
    }

    private sealed class Probe(List<string> calls) : Component
    {
        protected override void WhenCreated() => calls.Add("created");
        protected override void WhenEnabled() => calls.Add("enabled");
        protected override void FirstFrame() => calls.Add("first");
        protected override void FixedStep() => calls.Add("fixed");
        protected override void EachFrame() => calls.Add("each");
        protected override void LateFrame() => calls.Add("late");
        protected override void WhenDisabled() => calls.Add("disabled");
        protected override void WhenDestroyed() => calls.Add("destroyed");
    }

    private sealed class Farewell(List<string> calls) : Component
    {
        protected override void WhenDestroyed() => calls.Add("destroyed");
    }

    private sealed class ProbeUser : Component
    {
        [Inject] private readonly Probe probe = null!;

        public Probe? SeenAtCreation { get; private set; }

        /// <summary>
        /// Copied during creation, so an injection that came later would leave null here.
        /// </summary>
        protected override void WhenCreated() => SeenAtCreation = probe;
    }

    private sealed class Faulty : Component
    {
        protected override void EachFrame() => throw new InvalidOperationException();
    }
}
