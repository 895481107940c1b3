// The engine is one per process, so the tests of an assembly take turns.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace Talvore.Tests;

/// <summary>Gives each test a fresh windowless engine, and fails it if an error was logged that it did not take.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<LogEntry> log = [];

    protected EngineTest()
    {
        Host = new GameHost();
        Log.Written += Record;
    }

    protected GameHost Host { get; }

    public virtual void Dispose()
    {
        Host.Dispose();
        Log.Written -= Record;
        GC.SuppressFinalize(this);
        if (TakeLog(LogLevel.Error) is [_, ..] errors) Assert.Fail($"Logged errors:\n{string.Join('\n', errors.Take(5))}");
    }

    /// <summary>Brings a component alive on an object of its own.</summary>
    protected static T Spawn<T>(T component, Vector3 position = default) where T : Component
    {
        var owner = new SceneObject(typeof(T).Name).At(position);
        owner.Add(component);
        Scene.Active.Add(owner);
        return component;
    }

    /// <summary>The texts logged at the level since they were last taken.</summary>
    protected string[] TakeLog(LogLevel level)
    {
        lock (log)
        {
            string[] texts = [.. log.Where(entry => entry.Level == level).Select(entry => entry.Text)];
            log.RemoveAll(entry => entry.Level == level);
            return texts;
        }
    }

    private void Record(LogEntry entry)
    {
        lock (log) log.Add(entry);
    }
}
