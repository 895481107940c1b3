using System.CommandLine;
using Silk.NET.OpenGL;

namespace Talvore.Workbench;

public static class BenchCommand
{
    public const int DefaultQuality = 1;
    private const int Pack = 20, HeaviestCount = 3;

    /// <summary>The fights, of those that lead after one glimpse each, that are glimpsed again to be ranked.</summary>
    private const int Leaders = 2 * HeaviestCount;

    public static readonly int[] Qualities = [DefaultQuality, 4];

    public static Command Create()
    {
        var subject = new Argument<string?>("subject")
        {
            Description = "Only 'loading', 'fight' or 'simulation'; or the name of a shot, to time its view.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var frames = new Option<int?>("--frames")
        {
            Description = "For each figure; a fight is timed whole unless this is given, and 0 leaves the levels unplayed after loading.",
        };
        var level = new Option<int?>("--level") { Description = "Of the one fight to measure; else the heaviest fights are." };
        var space = new Option<string?>("--space") { Description = "Of the one fight, an arena or a boss's." };
        var peer = new Option<string?>("--peer") { Description = "A program that prints another game's mean frame time in ms, run on the same screen." };
        var details = new Option<bool>("--details") { Description = "Adds each level's and each fight's figures, processor time and longest frames." };
        var command = new Command("bench", "Measures speed and memory.") { subject, frames, level, space, peer, details };
        command.SetAction(given =>
        {
            var (number, name) = (given.GetValue(level), given.GetValue(space));
            var fight = number is { } n ? new FightBench(n, name ?? "") : null;
            var count = given.GetValue(frames) is { } f ? Math.Max(0, f) : (int?)null;
            try
            {
                return Run(given.GetValue(subject), fight, given.GetValue(peer), new(given.GetValue(details)), count);
            }
            catch (DriverException failure)
            {
                // In one line, below the figures measured until then.
                var lines = failure.Message.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
                given.InvocationConfiguration.Error.WriteLine($"The bench failed: {string.Join(" / ", lines)}");
                return 1;
            }
        });
        return command;
    }

    private static int Run(string? subject, FightBench? fight, string? peer, Figures figures, int? frames)
    {
        if (subject == LoadingBench.Subject)
        {
            LoadingBench.Measure(fight?.Level ?? throw new DriverException("Which level?"), plays: frames != 0);
            return 0;
        }

        if (subject is not (null or "loading" or "fight" or "simulation")) return MeasureShot(subject, figures, frames ?? 600);
        var unfinished = subject is null or "loading" ? LoadingBench.Run(figures, plays: frames != 0) : [];
        if (subject is null or "fight") MeasureFights(fight, peer, figures, frames is 0 ? null : frames);
        if (subject is null or "fight") MeasureEmptyFrame(figures, frames ?? 600);
        if (subject is null or "simulation") MeasureSimulation(figures, frames ?? 600);

        // A level that was not played whole leaves its peak memory short of what play takes, so its figures do not count.
        unfinished.ForEach(Console.Error.WriteLine);
        return unfinished.Count == 0 ? 0 : 1;
    }

    /// <summary>The given fight, or the heaviest few of the campaign's arenas and bosses, each whole: every figure is the worst of them.</summary>
    private static void MeasureFights(FightBench? only, string? peer, Figures figures, int? frames)
    {
        var peerBefore = peer is null ? (double?)null : PeerFrame.Measure(peer);
        var fights = only is null ? Heaviest(figures) : [only];
        var measured = Qualities.SelectMany(quality => fights.Select(fight => fight.Measure(quality, frames))).ToList();
        foreach (var one in measured) figures.DetailFight(one);
        figures.ReportWorst(measured);
        if (peer is null) return;
        var peerAfter = PeerFrame.Measure(peer);
        figures.Detail("peer_frame_ms_before", peerBefore!.Value);
        figures.Detail("peer_frame_ms_after", peerAfter);
        figures.Report("peer_frame_ms", (peerBefore.Value + peerAfter) / 2);
    }

    /// <summary>
    /// Ranks every arena and boss by glimpses of its whole fight at the default quality, by the processor time of the middle drawn frame:
    /// other programs on the machine change it far less than a frame's length, and the odd frame that collects or compiles not at all.
    /// The machine's load still comes and goes over the minutes of the glimpses, and only ever adds. So the leading fights are glimpsed a
    /// second time, in the opposite order, each is ranked by the lower of its two glimpses, and the heaviest are chosen among them alone:
    /// the lower of two is not to be weighed against the single glimpse of another.
    /// </summary>
    private static List<FightBench> Heaviest(Figures figures)
    {
        var first = FightBench.All().Select(Glimpse).ToList();
        var second = first.OrderByDescending(glimpse => glimpse.Times.ProcessorMedian).Take(Leaders)
            .OrderByDescending(glimpse => first.IndexOf(glimpse)).Select(glimpse => Glimpse(glimpse.Fight)).ToList();
        var ranked = first.Select(glimpse => (glimpse, again: second.Find(other => other.Fight == glimpse.Fight)))
            .OrderByDescending(both => both.again is not null)
            .ThenByDescending(both => Math.Min(both.glimpse.Times.ProcessorMedian, both.again?.Times.ProcessorMedian ?? double.MaxValue))
            .ToList();
        foreach (var (glimpse, again) in ranked)
        {
            figures.Detail($"glimpse of {glimpse.Fight}: processor_ms_p50", glimpse.Times.ProcessorMedian);
            if (again is not null) figures.Detail("  again: processor_ms_p50", again.Times.ProcessorMedian);
            figures.Detail("  frame_ms_p50", glimpse.Times.Median);
            figures.Detail("  frames", glimpse.Times.Count);
        }

        return [.. ranked.Take(HeaviestCount).Select(both => both.glimpse.Fight)];

        static FightFigures Glimpse(FightBench fight) => fight.Measure(DefaultQuality, isGlimpsed: true);
    }

    private static void MeasureEmptyFrame(Figures figures, int frames)
    {
        using var window = VirtualScreen.OpenWindow(isHidden: false);
        figures.Report("empty_frame_ms", FrameTimes.Measure(frames, () =>
        {
            window.Gl.Clear(ClearBufferMask.ColorBufferBit);
            window.Present();
        }).Median);
    }

    private static void MeasureSimulation(Figures figures, int frames)
    {
        // A first run of each size is for the compiler, whose work would otherwise count against whichever ran first.
        figures.Detail("sim_ms_p50_first_run", Simulate(Pack).Median);
        figures.Detail("sim_ms_p50_first_run_4x", Simulate(4 * Pack).Median);
        var (pack, horde) = (Simulate(Pack), Simulate(4 * Pack));
        figures.Report("sim_ms_p50", pack.Median);
        figures.Report("sim_ms_p99", pack.Percentile(99));
        figures.Report("sim_growth_4x", horde.Median / pack.Median);
        figures.Detail("sim_alloc_bytes_per_frame", pack.BytesAllocated);

        FrameTimes Simulate(int monsters)
        {
            using var game = ProvingGround.OpenWithPack(monsters);
            return FrameTimes.Measure(frames, () => game.Step());
        }
    }

    private static int MeasureShot(string name, Figures figures, int frames)
    {
        if (ShotCommand.AllShots().Find(shot => shot.Name == name) is not { } found)
        {
            Console.Error.WriteLine($"There is no subject '{name}'; `shot --list` names them all.");
            return 2;
        }

        using var studio = new Studio(new(), isHidden: false);
        studio.BeforeView = () =>
        {
            foreach (var quality in Qualities)
            {
                Studio.SetQuality(quality);
                figures.ReportFrames(quality, FrameTimes.Measure(frames, () =>
                {
                    studio.Host.Step();
                    studio.Renderer.Draw();
                    studio.Window.Present();
                }));
            }

            figures.Report("triangles", studio.Renderer.Meshes.TrianglesDrawn);
            figures.Report("draw_calls", studio.Renderer.Meshes.DrawCalls);
        };
        found.Take(studio);
        return 0;
    }
}
