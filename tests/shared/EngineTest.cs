// The engine is one per process, so the tests of an assembly take turns.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace Talvore.Tests;

public abstract class EngineTest;
