/*
 * Implements the `check` command. Create hands the optional name prefix to Run, which picks the
 * matching checks, passes them one after another through FaultsOf, and prints the distinct faults
 * and the two counts. The exit code is what tells a calling script the outcome.
 */
using System.CommandLine;

namespace Talvore.Workbench;

public static class CheckCommand
{
    public static Command Create()
    {
        var only = new Argument<string?>("only") { Description = "Runs only the checks whose name starts so.", Arity = ArgumentArity.ZeroOrOne };
        var command = new Command("check", "Builds all content and names every broken thing.") { only };
        command.SetAction(given => Run(given.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string prefix)
    {
        var checks = Discover.All<IContentCheck>().Where(check => check.GetType().Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)).ToList();
        var faults = checks.SelectMany(FaultsOf).Distinct().ToList();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"checks: {checks.Count}\nfaults: {faults.Count}");
        // A prefix that matches no check also gives 1, so a mistyped name does not pass as
        // success.
        return faults.Count == 0 && checks.Count > 0 ? 0 : 1;
    }

    /// <summary>Each check gets a fresh engine with the game's content. What it throws or logs as an error is a fault too.</summary>
    private static List<string> FaultsOf(IContentCheck check)
    {
        var faults = new List<string>();
        Log.Written += NoteError;
        try
        {
            using var host = new GameHost();
            GameContent.Install();
            // Faults may be computed lazily, so they are enumerated here, while the host lives and
            // the catch still applies.
            foreach (var fault in check.FindFaults()) Note(fault);
        }
        catch (Exception failure)
        {
            Note($"{check.GetType().Name} stopped: {failure}");
        }

        Log.Written -= NoteError;
        return faults;

        void Note(string fault)
        {
            // Errors may be logged from other threads while a check runs, hence the lock.
            lock (faults) faults.Add(fault);
        }

        void NoteError(LogEntry entry)
        {
            if (entry.Level == LogLevel.Error) Note(entry.Text);
        }
    }
}
