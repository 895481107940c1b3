using Talvore.DataAssets;

namespace Talvore.Workbench;

/// <summary>Whole frames, with the picture and any sound device, while the autopilot fights in one space of the campaign.</summary>
public sealed record FightBench(int Level, string Space)
{
    private const int SettlingFrames = 30;

    public void Run(Figures figures, int frames)
    {
        var run = new Playthrough(Level) { HasWindow = true, RunsInRealTime = true };
        foreach (var quality in BenchCommand.Qualities)
        {
            using var game = run.Launch();
            var pilot = run.PilotFor(game);
            while (pilot.Tallies.Count == 0) pilot.Step();
            game.WaitForPlay();
            PlayerHealthSettings.ImmutableValue.MakeInvulnerable();
            GameSettings.ImmutableValue.Graphics.SetQualityLevel(quality);

            game.Pace = Pace.Unseen;
            while (!pilot.IsFightingIn(Space))
            {
                if (pilot.Finished == Level) throw new DriverException($"Level {Level} has no fight in '{Space}'.");
                pilot.Step();
            }

            game.Pace = Pace.Hurried;
            Play(pilot, SettlingFrames);
            var killsBefore = pilot.Tallies[0].Kills;
            figures.ReportFrames(quality, FrameTimes.Watch(game, () => Play(pilot, frames)));
            figures.Detail("kills", pilot.Tallies[0].Kills - killsBefore);
        }
    }

    private static void Play(Autopilot pilot, int frames)
    {
        for (var i = 0; i < frames; i++) pilot.Step();
    }
}
