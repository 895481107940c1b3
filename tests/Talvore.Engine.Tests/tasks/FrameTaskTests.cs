/*
 * Tests the engine's frame-driven async tasks: their cost, their endings and their clocks. Poll
 * counts a pass and waits a frame, forever, so the shared counter tells how many frames a task has
 * lived. A task runs at once up to its first wait, hence one pass before the first step.
 */
namespace Talvore.Tests;

public class FrameTaskTests : EngineTest
{
    private int passes;

    [Fact]
    public void A_thousand_waiting_tasks_allocate_nothing_per_frame()
    {
        for (var i = 0; i < 1000; i++) Poll(default).Run();
        // A warm-up, so that first-time allocations fall outside the measurement. Passes per task:
        // 1 at the start, 6 in 0.1 s and 60 in 1 s, 67 together.
        Host.Run(0.1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Run(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1000 * 67, passes);
    }

    [Fact]
    public void Cancelling_is_silent_and_any_other_failure_is_logged()
    {
        var source = new CancellationTokenSource();
        Poll(source.Token).Run();
        source.Cancel();
        Host.Run(0.1f);
        Assert.Equal(1, passes);
        Assert.Empty(TakeLog(LogLevel.Error));

        // One throws inside Run, the other when the next frame resumes it; both must reach the
        // log.
        Fail(atOnce: true).Run();
        Fail(atOnce: false).Run();
        Host.Step();
        Assert.Equal(2, TakeLog(LogLevel.Error).Count(error => error.Contains("broken")));

        static async FrameTask Fail(bool atOnce)
        {
            if (!atOnce) await Wait.Frame();
            throw new InvalidOperationException("broken");
        }
    }

    [Fact]
    public void A_routine_ends_with_the_switch_and_a_task_with_its_owner()
    {
        var owner = Spawn(new Owner());
        var routine = owner.StartRoutine(Enumerable.Repeat(Pause.Frame, 100));
        Poll(default).RunFor(owner);

        // Switching off ends the routine for good, while the task goes on to its second pass. Only
        // destroying the owner ends the task.
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        Host.Step();
        Assert.False(routine.IsRunning);
        Assert.Equal(2, passes);

        owner.SceneObject.DestroyNow();
        Host.Step();
        Assert.Equal(2, passes);
        Assert.Equal(0, Scheduler.WaitingCount);
    }

    [Fact]
    public void Only_scaled_waits_follow_the_time_scale()
    {
        Clock.Scale = 0.5f;
        var (scaled, real) = (FrameAfter(Wait.Seconds(1)), FrameAfter(Wait.RealSeconds(1)));
        Host.Run(3);
        // At half speed a scaled second takes two real ones: 120 frames against 60.
        Assert.Equal((120, 60), (scaled.GetResult(), real.GetResult()));

        static async FrameTask<long> FrameAfter(Wait wait)
        {
            await wait;
            return Clock.Frame;
        }
    }

    private async FrameTask Poll(CancellationToken token)
    {
        while (true) await OnePass(token);
    }

    private async FrameTask OnePass(CancellationToken token)
    {
        passes++;
        await Wait.Frame(token);
    }

    private sealed class Owner : Component;
}
