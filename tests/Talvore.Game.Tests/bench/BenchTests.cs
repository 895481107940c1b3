/*
 * Checks the benchmark tools without timing a real game: which step of a level a fight bench
 * picks, what the figures do without frames, and how the command reports failure. Failures inside
 * the bench are DriverExceptions, and the command turns one into a line on the error stream and
 * exit code 1. The game's content is installed before each test.
 */
using System.CommandLine;
using Talvore.InLevel;
using Talvore.Kit;
using static Talvore.DataAssets.Composition.EnemyAIType;

namespace Talvore.Tests;

public sealed class BenchTests : EngineTest
{
    public BenchTests() => GameContent.Install();

    public static TheoryData<string, Func<FrameTimes, double>> Figures => new()
    {
        { "median", times => times.Median },
        { "99th percentile", times => times.Percentile(99) },
        { "longest", times => times.Longest },
        { "processor time", times => times.ProcessorMs },
        { "processor time of the middle frame", times => times.ProcessorMedian },
        { "allocation", times => times.BytesAllocated },
    };

    [Fact]
    public void A_fight_is_benched_on_its_arenas_own_step_and_a_space_without_one_is_named()
    {
        var plan = LevelPlan.Build("trial", level =>
        {
            var yard = level.Begin("yard", (12, 4, 12), Styles.Cellar);
            // A decoy: a fight step in the same space but without an arena, which the bench must
            // pass over.
            yard.At(3, 3).Step(StepKind.Fight);
            yard.Arena("the yard").Wave(interval: 1, (Creature_Small, yard.At(-3, 4)));
            var lane = yard.North.Doorway().Into("lane", (6, 3, 6));
            // The lane has a fight step too, so the error below comes from the missing arena and
            // not from a missing step.
            lane.Middle.Step(StepKind.Fight);
            lane.At(0, 2).Finish();
        });

        Assert.Same(plan.Route.Single(step => step.Target?.Has<Arena>() == true), new FightBench(1, "yard").StepIn(plan));
        var none = Assert.Throws<DriverException>(() => new FightBench(1, "lane").StepIn(plan));
        Assert.Equal("Level 1 has no arena or boss in 'lane'.", none.Message);
    }

    [Theory]
    [MemberData(nameof(Figures))]
    public void A_figure_of_no_frames_is_an_error_of_the_bench(string name, Func<FrameTimes, double> figure)
    {
        var none = Assert.Throws<DriverException>(() => figure(FrameTimes.Measure(0, () => { })));
        // Passes the figure's name as the message, so a failure tells which of them broke.
        Assert.True(none.Message == "No frame was timed.", name);
    }

    [Fact]
    public void A_failure_of_the_bench_is_told_in_one_line_and_fails_the_command()
    {
        var error = new StringWriter();
        // The level is left out on purpose. Parsing goes through, and the complaint comes only
        // when the command runs.
        var invoked = new RootCommand { BenchCommand.Create() }.Parse(["bench", LoadingBench.Subject]);

        var exitCode = invoked.Invoke(new InvocationConfiguration { Output = TextWriter.Null, Error = error });

        Assert.Equal((1, "The bench failed: Which level?" + Environment.NewLine), (exitCode, error.ToString()));
    }
}
