using System.CommandLine;
using Silk.NET.OpenGL;

namespace Talvore.Workbench;

public static class BenchCommand
{
    public const int DefaultQuality = 1;
    private const int Pack = 20;

    public static readonly int[] Qualities = [DefaultQuality, 4];

    /// <summary>Out of doors, with a long view through the trees.</summary>
    private static readonly FightBench Heaviest = new(Level: 5, Space: "pyre");

    public static Command Create()
    {
        var subject = new Argument<string?>("subject")
        {
            Description = "Only 'loading', 'fight' or 'simulation'; or the name of a shot, to time its view.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var frames = new Option<int>("--frames") { Description = "For each figure.", DefaultValueFactory = _ => 600 };
        var level = new Option<int>("--level") { Description = "Of the fight.", DefaultValueFactory = _ => Heaviest.Level };
        var space = new Option<string>("--space") { Description = "Of the fight.", DefaultValueFactory = _ => Heaviest.Space };
        var details = new Option<bool>("--details") { Description = "Adds each level's figures, processor time and longest frames." };
        var command = new Command("bench", "Measures speed and memory.") { subject, frames, level, space, details };
        command.SetAction(given => Run(given.GetValue(subject), new(given.GetValue(level), given.GetValue(space)!),
            new(given.GetValue(details)), Math.Max(1, given.GetValue(frames))));
        return command;
    }

    private static int Run(string? subject, FightBench fight, Figures figures, int frames)
    {
        if (subject is not (null or "loading" or "fight" or "simulation")) return MeasureShot(subject, figures, frames);
        if (subject is null or "loading") LoadingBench.Run(figures);
        if (subject is null or "fight") fight.Run(figures, frames);
        if (subject is null or "fight") MeasureEmptyFrame(figures, frames);
        if (subject is null or "simulation") MeasureSimulation(figures, frames);
        return 0;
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
        // The first run is for the compiler, whose work would otherwise count against the smaller pack and flatter the growth.
        figures.Detail("sim_ms_p50_first_run", Simulate(Pack).Median);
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
