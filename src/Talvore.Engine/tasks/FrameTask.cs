using System.Runtime.CompilerServices;

namespace Talvore.Engine;

/// <summary>
/// The result of an async method that runs on the main thread and resumes at frame timing; see <see cref="Wait"/>.
/// It starts at the call. Either await it once, or let it go with <see cref="Run"/> or <see cref="RunFor"/>.
/// </summary>
[AsyncMethodBuilder(typeof(FrameTaskBuilder))]
public readonly struct FrameTask(FrameTask<bool> inner) : INotifyCompletion
{
    public bool IsCompleted => inner.IsCompleted;

    /// <inheritdoc cref="FrameTask{T}.Run"/>
    public void Run() => inner.Run();

    /// <inheritdoc cref="FrameTask{T}.RunFor"/>
    public void RunFor(Component owner) => inner.RunFor(owner);

    public FrameTask GetAwaiter() => this;

    public void GetResult() => inner.GetResult();

    public void OnCompleted(Action continuation) => inner.OnCompleted(continuation);
}

/// <inheritdoc cref="FrameTask"/>
[AsyncMethodBuilder(typeof(FrameTaskBuilder<>))]
public readonly struct FrameTask<T> : INotifyCompletion
{
    private readonly TaskRunner<T>? runner;
    private readonly int generation;
    private readonly T result;

    internal FrameTask(TaskRunner<T>? runner, T result) =>
        (this.runner, generation, this.result) = (runner, runner?.Generation ?? 0, result);

    public bool IsCompleted => runner is null || runner.Generation != generation || runner.IsCompleted;

    private TaskRunner<T>? Runner =>
        runner is null || runner.Generation == generation
            ? runner
            : throw new InvalidOperationException("A task is awaited or run only once.");

    /// <summary>Lets the task go on by itself. A cancellation ends it silently; any other failure is logged as an error.</summary>
    public void Run() => Runner?.Detach(null);

    /// <summary>
    /// Like <see cref="Run"/>, but once the owner is destroyed the task, and all that it awaits, never resumes, not even to
    /// run a catch or a finally. Whatever is started for something in a level is run this way.
    /// </summary>
    public void RunFor(Component owner) => Runner?.Detach(owner);

    public FrameTask<T> GetAwaiter() => this;

    public T GetResult()
    {
        if (Runner is not { } running) return result;
        if (!running.IsCompleted) throw new InvalidOperationException("The task has not ended.");
        var value = running.Result;
        running.TakeOutcome();
        return value;
    }

    public void OnCompleted(Action continuation) => Runner!.ContinueWith(continuation);
}
