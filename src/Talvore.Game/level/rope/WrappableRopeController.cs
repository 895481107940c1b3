/*
 * Contacts reported by the solver become a wrapped state on each post, and a per-frame loop turns
 * those states into a count and a finish signal. The two halves meet only in the posts:
 * SolverOnContacts writes their state and Check reads it. GetRopeWrappables has to fill the array
 * before Setup and RunCheck, since both work on the posts found there.
 */
using Talvore.Tools;

namespace Talvore.InLevel;

/// <summary>Counts the posts that the rope touches.</summary>
public sealed class WrappableRopeController : Component
{
    private const float TouchingDistance = 0.025f;

    private readonly TaskSlot tokenSource = new();

    public required SingleAudioPlayer openAudioPlayer;
    public required RopeSolver solver;
    public RopeWrappable[] wrappables = [];

    /// <summary>The count that was last told.</summary>
    public int WrappedCount { get; set; }

    public int wrappablesCount => wrappables.Length;

    public void GetRopeWrappables(Transform parent) => wrappables = [.. parent.SceneObject.SwitchedOnBelow<RopeWrappable>()];

    public void Setup()
    {
        foreach (var post in wrappables) post.Setup(openAudioPlayer.Play);
    }

    public void Subscribe()
    {
        // Removing a handler that is not attached does nothing, so repeated calls still leave one
        // subscription.
        Unsubscribe();
        solver.Contacts += SolverOnContacts;
    }

    public void Unsubscribe() => solver.Contacts -= SolverOnContacts;

    public void SolverOnContacts(RopeSolver sender, IReadOnlyList<RopeContact> contacts)
    {
        // Each report starts from nothing, so a post missing from the list ends up unwrapped, and
        // one with several contacts still counts once.
        foreach (var post in wrappables) post.SetUnWrapped();
        for (var i = 0; i < contacts.Count; i++)
        {
            if (contacts[i].Distance < TouchingDistance) contacts[i].Collider.SceneObject.Find<RopeWrappable>()?.SetWrapped();
        }
    }

    public void RunCheck(Action<int> OnWrappedCountChange, Action OnFinish) =>
        KeepChecking(OnWrappedCountChange, OnFinish, tokenSource.Restart()).RunFor(this);

    public void StopRunCheck() => tokenSource.Stop();

    public void Check(Action<int> OnWrappedCountChange, Action OnFinish)
    {
        var count = 0;
        foreach (var post in wrappables) count += post.IsWrapped() ? 1 : 0;
        // The new count is stored before the call: going from 1 to 2 is told once, then nothing
        // while it stays 2.
        if (count != WrappedCount) OnWrappedCountChange(WrappedCount = count);
        // This is told on every check while all posts are wrapped, until the loop is stopped.
        if (count == wrappablesCount) OnFinish();
    }

    private async FrameTask KeepChecking(Action<int> progress, Action finish, CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            Check(progress, finish);
            await Wait.Frame(token);
        }
    }
}
