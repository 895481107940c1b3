/*
 * Tests easing curves, single tweens and sequences against a plain float. Towards builds a tween
 * that reads and writes the value field, the host is run for a known time, and the value and the
 * list of callbacks are compared with what the timing predicts.
 */
namespace Talvore.Tests;

public class TweenTests : EngineTest
{
    private readonly List<string> calls = [];
    private float value;

    [Fact]
    public void Every_ease_arrives_at_both_ends_without_a_jump()
    {
        Assert.All(Enum.GetValues<Ease>(), ease =>
        {
            // With a thousandth of the way per step, a change above 0.03 counts as a jump.
            for (var step = 0; step < 1000; step++) Assert.InRange(ease.At((step + 1) / 1000f) - ease.At(step / 1000f), -0.03f, 0.03f);
            Assert.Equal((0, 1), (ease.At(0), ease.At(1)));
        });
    }

    [Fact]
    public void A_tween_waits_out_its_delay_eases_out_and_loops_back()
    {
        Towards(8, seconds: 1).WithDelay(0.5f).Looping(2, LoopKind.BackAndForth).WhenDone(() => calls.Add("done"));
        Host.Run(1);
        // Half a second is delay, so the tween is halfway: 8 * (1 - 0.5 * 0.5) = 6. The remaining
        // 1.5 s finish the way out and the way back.
        Assert.Equal(6, value, 0.01);
        Host.Run(1.5f);
        Assert.Equal(0, value);
        Assert.Equal(["done"], calls);
    }

    [Fact]
    public void A_killed_tween_stays_put_and_one_whose_target_is_gone_calls_nobody()
    {
        var target = Scene.Active.Add(new SceneObject("target"));
        target.Transform.MoveTo(Vector3.One, 1).WhenDone(() => calls.Add("moved"));
        var killed = Towards(1, seconds: 1).WithEase(Ease.Linear).WhenDone(() => calls.Add("done")).WhenKilled(() => calls.Add("killed"));
        Host.Run(0.5f);
        killed.Kill();
        target.Destroy();
        Host.Run(1);

        Assert.Equal(0.5, value, 0.01);
        Assert.Equal(["killed"], calls);
        Assert.Equal(0, Tween.PlayingCount);
    }

    [Fact]
    public void A_replayed_tween_starts_again_from_where_its_value_stands_then_and_allocates_nothing()
    {
        var tween = Towards(8, seconds: 1).WithEase(Ease.Linear).WhenDone(() => calls.Add("done"));
        Host.Run(0.5f);
        tween.Kill();
        // Moved by hand while the tween is dead. Replay must read this as its start: halfway from
        // 4 to 8 is 6, where the old start of 0 would give 4.
        value = 4;
        Host.Run(0.5f);

        var allocated = 0L;
        foreach (var (seconds, reached) in (ReadOnlySpan<(float, float)>)[(0.5f, 6), (2, 8)])
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // The second replay interrupts the first, so "done" is heard only once.
            tween.Replay();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            Host.Run(seconds);
            Assert.Equal(reached, value, 0.01);
        }

        Assert.Equal((0, 0), (allocated, Tween.PlayingCount));
        Assert.Equal(["done"], calls);
    }

    [Fact]
    public void A_sequence_skips_no_step_on_a_long_frame()
    {
        new TweenSequence(null)
            .Then(Towards(1, seconds: 0.02f)).Then(() => calls.Add($"at {value}")).Rest(0.01f).Then(Towards(3, seconds: 0.02f))
            .Looping(2).WhenDone(() => calls.Add($"done at {value}"));
        // One round lasts 0.02 + 0.01 + 0.02 = 0.05 s, so both fit into this single frame. Each
        // tween must still land on its end before the next step runs, or the callback would not
        // read exactly 1.
        Host.Step(0.1f);
        Assert.Equal(["at 1", "at 1", "done at 3"], calls);
    }

    private Tween Towards(float end, float seconds) => Tweens.To(null, () => value, next => value = next, end, seconds);
}
