using System.CommandLine;
using Silk.NET.OpenGL;

namespace Talvore.Workbench;

public static class BenchCommand
{
    public static Command Create()
    {
        var subject = new Argument<string>("subject") { Description = "The shot whose view is measured.", DefaultValueFactory = _ => "effects" };
        var frames = new Option<int>("--frames") { Description = "For each figure.", DefaultValueFactory = _ => 200 };
        var command = new Command("bench", "Measures speed and memory.") { subject, frames };
        command.SetAction(given =>
        {
            if (ShotCommand.AllShots().Find(shot => shot.Name == given.GetValue(subject)) is not { } found)
            {
                Console.Error.WriteLine($"There is no subject '{given.GetValue(subject)}'; `shot --list` names them all.");
                return 2;
            }

            using var studio = new Studio(new(), isHidden: false);
            studio.BeforeView = () => MeasureView(studio, Math.Max(1, given.GetValue(frames)));
            found.Take(studio);
            return 0;
        });
        return command;
    }

    private static void MeasureView(Studio studio, int frames)
    {
        studio.BeforeView = null;
        var simulation = FrameTimes.Measure(frames, () => studio.Host.Step());
        Report("simulation_ms_p50", simulation.Median);
        Report("simulation_alloc_bytes_per_frame", simulation.BytesAllocated);
        foreach (var quality in (int[])[1, 4])
        {
            Studio.SetQuality(quality);
            var times = FrameTimes.Measure(frames, () =>
            {
                studio.Host.Step();
                studio.Renderer.Draw();
                studio.Window.Present();
            });
            Report($"frame_ms_p50_q{quality}", times.Median);
            Report($"frame_ms_p99_q{quality}", times.Percentile(99));
            Report($"processor_ms_q{quality}", times.ProcessorMs);
            if (quality == 1) Report("alloc_bytes_per_frame", times.BytesAllocated);
        }

        Report("triangles", studio.Renderer.Meshes.TrianglesDrawn);
        Report("draw_calls", studio.Renderer.Meshes.DrawCalls);
        Report("empty_frame_ms", FrameTimes.Measure(frames, () =>
        {
            studio.Window.Gl.Clear(ClearBufferMask.ColorBufferBit);
            studio.Window.Present();
        }).Median);
    }

    private static void Report(string name, double value) => Console.WriteLine($"{name}: {value:0.##}");
}
