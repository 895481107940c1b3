namespace Talvore.Engine;

/// <summary>Holds the waiting tasks, and resumes them in the order in which they began to wait.</summary>
public static class Scheduler
{
    /// <summary>Sixty frames of a sixtieth make a second, though their sum falls just short.</summary>
    internal const double Rounding = 1e-5;

    private static readonly List<(Wait Wait, Action Resume)>[] Waiting =
        [.. Enum.GetValues<WaitPhase>().Select(_ => new List<(Wait, Action)>())];

    static Scheduler() => Statics.OnReset(() => Array.ForEach(Waiting, list => list.Clear()));

    public static int WaitingCount => Waiting.Sum(list => list.Count);

    internal static void Add(WaitPhase phase, Wait wait, Action resume) => Waiting[(int)phase].Add((wait, resume));

    internal static void Resume(WaitPhase phase)
    {
        var list = Waiting[(int)phase];
        var (count, kept) = (list.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var entry = list[i];
            if (entry.Resume.Target is TaskRunner { IsOrphaned: true }) continue;
            if (entry.Wait.IsDue) entry.Resume();
            else list[kept++] = entry;
        }

        list.RemoveRange(kept, count - kept);
    }
}
