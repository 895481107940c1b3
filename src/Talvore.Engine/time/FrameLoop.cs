namespace Talvore.Engine;

/// <summary>The points of a frame at which the engine's systems run, in order.</summary>
public enum FrameStage
{
    /// <summary>Devices, actions and pointer events.</summary>
    Input,

    /// <summary>Once for each fixed step, after the fixed callbacks and waits.</summary>
    Physics,

    /// <summary>After tweens and routines.</summary>
    Animation,

    /// <summary>After the late callbacks: IK, spring bones, the camera rig.</summary>
    Late,

    /// <summary>Last, after deferred destruction.</summary>
    Layout,
}

/// <summary>The order of one frame.</summary>
public static class FrameLoop
{
    private static readonly Lock Hooking = new();
    private static (FrameStage Stage, int Order, Action Run)[] systems = [];

    /// <summary>Adds an engine system for good. Call from its static constructor. Within a stage, the lower order runs first.</summary>
    public static void Hook(FrameStage stage, Action system, int order = 0)
    {
        // Names break ties, since the order in which static constructors run differs from one process to the next.
        lock (Hooking)
        {
            systems = [.. systems.Append((Stage: stage, Order: order, Run: system))
                .OrderBy(entry => entry.Order)
                .ThenBy(entry => entry.Run.Method.DeclaringType?.FullName, StringComparer.Ordinal)];
        }
    }

    internal static void Run(float seconds)
    {
        Clock.BeginFrame(seconds);
        RunSystems(FrameStage.Input);
        while (Clock.TakeFixedStep())
        {
            Callbacks.Run(Callback.FixedStep);
            Scheduler.Resume(WaitPhase.FixedStep);
            RunSystems(FrameStage.Physics);
        }

        Callbacks.Run(Callback.FirstFrame);
        Callbacks.Run(Callback.EachFrame);
        Scheduler.Resume(WaitPhase.Update);
        Scheduler.Resume(WaitPhase.EndOfUpdate);
        Tween.AdvanceAll();
        Routine.AdvanceAll();
        RunSystems(FrameStage.Animation);
        Scheduler.Resume(WaitPhase.PreLate);
        Callbacks.Run(Callback.LateFrame);
        RunSystems(FrameStage.Late);
        Scene.DestroyDoomed();
        RunSystems(FrameStage.Layout);
    }

    private static void RunSystems(FrameStage stage)
    {
        foreach (var system in systems)
        {
            if (system.Stage == stage) system.Run();
        }
    }
}
