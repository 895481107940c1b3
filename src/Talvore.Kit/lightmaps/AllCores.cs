using System.Runtime.ExceptionServices;

namespace Talvore.Kit;

/// <summary>A parallel loop on threads of its own: while a level bakes, the pool's threads are all waiting for that very bake.</summary>
internal static class AllCores
{
    public static void Each<T>(IReadOnlyList<T> items, Action<T> work)
    {
        var taken = -1;
        ExceptionDispatchInfo? failure = null;
        var helpers = Enumerable.Range(1, Environment.ProcessorCount - 1).Select(_ => new Thread(Work) { IsBackground = true }).ToList();
        helpers.ForEach(helper => helper.Start());
        Work();
        helpers.ForEach(helper => helper.Join());
        failure?.Throw();

        void Work()
        {
            try
            {
                for (int index; (index = Interlocked.Increment(ref taken)) < items.Count;) work(items[index]);
            }
            catch (Exception caught)
            {
                failure = ExceptionDispatchInfo.Capture(caught);
            }
        }
    }
}
