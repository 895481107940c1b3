using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Talvore.Engine;

/// <summary>The running state of one call of an async frame method.</summary>
internal abstract class TaskRunner
{
    private Action? continuation;
    private Component? owner;
    private bool isDetached;

    protected TaskRunner() => Resume = Advance;

    public Action Resume { get; }

    /// <summary>Goes up on every reuse, so that a task that was already taken up is noticed.</summary>
    public int Generation { get; private set; }

    public bool IsCompleted { get; private set; }

    /// <summary>The component that the outermost task was run for has been destroyed.</summary>
    public bool IsOrphaned => owner is { IsDestroyed: true } || continuation?.Target is TaskRunner { IsOrphaned: true };

    private Exception? Failure { get; set; }

    public void ContinueWith(Action next) =>
        continuation = continuation is null && !isDetached
            ? next
            : throw new InvalidOperationException("A task is awaited or run only once.");

    public void Detach(Component? forOwner)
    {
        (isDetached, owner) = (true, forOwner);
        if (IsCompleted) Report();
    }

    public void Complete(Exception? failure)
    {
        (IsCompleted, Failure) = (true, failure);
        if (isDetached) Report();
        else continuation?.Invoke();
    }

    /// <summary>Hands the runner back to its pool, and throws the failure that it ended with.</summary>
    public void TakeOutcome()
    {
        var failure = Failure;
        Recycle();
        if (failure is OperationCanceledException) throw failure;
        if (failure is not null) ExceptionDispatchInfo.Throw(failure);
    }

    protected abstract void Advance();

    protected abstract void ReturnToPool();

    private void Report()
    {
        if (Failure is not null) Log.Failure(Failure, owner);
        Recycle();
    }

    private void Recycle()
    {
        (continuation, owner, isDetached, IsCompleted, Failure) = (null, null, false, false, null);
        Generation++;
        ReturnToPool();
    }
}

internal abstract class TaskRunner<TResult> : TaskRunner
{
    public TResult Result { get; set; } = default!;
}

internal sealed class TaskRunner<TResult, TMachine> : TaskRunner<TResult> where TMachine : IAsyncStateMachine
{
    private static readonly Stack<TaskRunner<TResult, TMachine>> Pool = [];

    private TMachine machine = default!;

    /// <summary>The builder's field is set before the machine is copied, so that the copy knows its runner.</summary>
    public static void Adopt(ref TMachine machine, ref TaskRunner<TResult>? builderField)
    {
        var runner = Pool.Count > 0 ? Pool.Pop() : new();
        builderField = runner;
        runner.machine = machine;
    }

    protected override void Advance() => machine.MoveNext();

    protected override void ReturnToPool()
    {
        (machine, Result) = (default!, default!);
        Pool.Push(this);
    }
}

/// <summary>Carries the failure of a call that ended before its first wait.</summary>
internal sealed class FailedRunner<TResult> : TaskRunner<TResult>
{
    protected override void Advance() { }

    protected override void ReturnToPool() { }
}
