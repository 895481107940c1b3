namespace Talvore.Workbench;

/// <summary>One family of things that `check` examines.</summary>
public interface IContentCheck
{
    /// <summary>One sentence for each broken thing, naming it.</summary>
    IEnumerable<string> FindFaults();
}
