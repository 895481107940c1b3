/*
 * Drives an async frame method from its call to its outcome. Start runs the machine in place, and
 * a method that returns without waiting hands its value over inside the task, with no runner. The
 * first wait moves the machine into a pooled runner, which then resumes it and carries the
 * outcome. The version without a result wraps the generic one over a bool.
 */
using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Talvore.Engine;

/// <summary>Called by the compiler. State machines are pooled, so a call allocates nothing once its kind has run before.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public struct FrameTaskBuilder<T>
{
    private TaskRunner<T>? runner;
    private T result;

    public readonly FrameTask<T> Task => new(runner, result);

    public static FrameTaskBuilder<T> Create() => default;

    public readonly void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    public readonly void SetStateMachine(IAsyncStateMachine machine) { }

    public void SetResult(T value)
    {
        result = value;
        // With no runner the method never waited, so Task passes on the stored result.
        if (runner is not { } running) return;
        // Must precede Complete, which may at once run the awaiting code that reads Result and
        // recycles the runner.
        running.Result = value;
        running.Complete(null);
    }

    /// <summary>
    /// A plain result cannot hold an exception, so a failure before the first wait gets a runner to
    /// keep it until the task is awaited or run.
    /// </summary>
    public void SetException(Exception failure) => (runner ??= new FailedRunner<T>()).Complete(failure);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine
    {
        if (runner is null) TaskRunner<T, TMachine>.Adopt(ref machine, ref runner);
        // Pass Resume itself, not a lambda around it: Scheduler finds orphaned tasks through the
        // delegate's Target.
        awaiter.OnCompleted(runner!.Resume);
    }

    /// <summary>Only the thread pool's awaiters come this way, and they would resume game code off the main thread.</summary>
    public readonly void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine =>
        throw new InvalidOperationException("A frame task awaits a Task through Wait.For.");
}

/// <inheritdoc cref="FrameTaskBuilder{T}"/>
[EditorBrowsable(EditorBrowsableState.Never)]
public struct FrameTaskBuilder
{
    /// <summary>
    /// Must not be readonly, or AwaitOnCompleted would set the runner on a copy and lose it.
    /// </summary>
    private FrameTaskBuilder<bool> inner;

    public readonly FrameTask Task => new(inner.Task);

    public static FrameTaskBuilder Create() => default;

    public readonly void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    public readonly void SetStateMachine(IAsyncStateMachine machine) { }

    public void SetResult() => inner.SetResult(true);

    public void SetException(Exception failure) => inner.SetException(failure);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine => inner.AwaitOnCompleted(ref awaiter, ref machine);

    public readonly void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine =>
            inner.AwaitUnsafeOnCompleted(ref awaiter, ref machine);
}
