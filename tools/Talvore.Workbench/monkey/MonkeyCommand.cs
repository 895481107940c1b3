/*
 * Builds the `monkey` command, which runs one Monkey with the parsed options, prints its totals
 * and returns the number of findings as the exit code.
 */
using System.CommandLine;

namespace Talvore.Workbench;

public static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Also chooses the level to start in." };
        var minutes = new Option<float>("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 5 };
        var frameRate = PlayCommand.FrameRateOption();
        var command = new Command("monkey", "Abuses the game at random, and tests its invariants in every frame.") { seed, minutes, frameRate };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes), given.GetValue(frameRate)));
        return command;
    }

    private static int Run(int seed, float minutes, int frameRate)
    {
        // Taking the remainder before Abs keeps even int.MinValue from overflowing. With 10
        // levels, seeds 23 and -23 both start in level 4.
        var monkey = new Monkey(seed, level: 1 + Math.Abs(seed % SharedData.LevelCount), frameRate);
        var findings = 0;
        try
        {
            monkey.Run(minutes);
        }
        catch (DriverException finding)
        {
            // A finding ends the run, so the count is 0 or 1, and the totals below still print.
            Console.WriteLine(finding.Message);
            findings++;
        }

        Console.WriteLine($"game_seconds: {monkey.Seconds:0}\npranks: {monkey.Pranks}\nfindings: {findings}");
        return findings;
    }
}
