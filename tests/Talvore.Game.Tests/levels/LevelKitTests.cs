/*
 * Builds small level plans with the kit and puts them to LevelRules, which reports breaches as
 * text. Sound plans, the real campaign among them, must give none; plans with deliberate mistakes
 * must give the expected words. Plans are built and inspected without starting a game, so only the
 * content has to be installed beforehand.
 */
using Talvore.DataAssets.Composition;
using Talvore.Content;
using Talvore.Kit;
using Talvore.Tools;

namespace Talvore.Tests;

public sealed class LevelKitTests : EngineTest
{
    public LevelKitTests() => GameContent.Install();

    [Fact]
    public void EveryKindOfJoinCanBeWalkedAndNothingIsMeshed()
    {
        var plan = LevelPlan.Build("trial", level =>
        {
            var first = level.Begin("first", (6, 3, 6), Styles.Cellar);
            var well = first.North.Doorway().Stairwell("well", rise: -3);
            var hall = well.Ahead.Arch(width: 1.6f, height: 2.4f).Into("hall", (12, 7, 12), at: 2);
            hall.Scatter(200, Crate);
            hall.At(-2, -4).View("hall").Checkpoint("hall");
            hall.At(-4, -1).Stairs(rise: 3, railings: Sides.Both);
            hall.North.Gallery(height: 3);
            var yard = hall.North.Doorway(sill: 3).Into("yard", (10, 5, 10), Styles.AshWood);
            var trail = yard.East.Gap().Corridor("trail", length: 9, width: 3, rise: 2);
            trail.Ahead.Gap().Into("top", (8, 5, 8)).Middle.Finish();
        });

        // Covers the joins laid out above: doorways, a stairwell, an arch, stairs, a gallery, gaps
        // and a corridor.
        Assert.Empty(LevelRules.Breaches(plan));
        // The heights add up along the way: -3 down the well, 3 up to the sill of the yard and 2
        // along the trail make 2.
        Assert.Equal(2, plan["top"].Origin.Y, precision: 3);
        // Laying out a plan must only describe its meshes; making them here would cost time for
        // levels that are merely checked.
        Assert.All(plan.SceneObject.AllBelow<MeshRenderer>().SelectMany(renderer => renderer.Meshes), mesh => Assert.False(mesh.IsMade));
    }

    [Fact]
    public void A_route_step_names_its_target_only_when_it_has_one()
    {
        var plan = LevelPlan.Build("trial", level =>
        {
            var hall = level.Begin("hall", (8, 3, 8), Styles.House);
            hall.At(2, 2).Step(StepKind.Fight);
            hall.At(-2, 2).Step(StepKind.Take, new SceneObject("key"));
            hall.Middle.Finish();
        });

        // Cuts off the position after " at ", leaving kind, target and room. Fight has no target
        // and so names none.
        Assert.Equal(
            ["Fight in 'hall'", "Take key in 'hall'", "Finish in 'hall'"], plan.Route.Select(step => step.ToString().Split(" at ")[0]));
    }

    [Fact]
    public void BreachesOfTheRulesAreNamed()
    {
        var breaches = LevelRules.Breaches(LevelPlan.Build("trial", level =>
        {
            var room = level.Begin("room", (8, 3, 8), Styles.House);
            room.Middle.View("room").Checkpoint("origin");
            // The checkpoint stands on the very spot the crate fills.
            room.At(2, 2).Put(Crate).Spot.Checkpoint("in a crate");
            var beyond = room.North.Doorway().Into("beyond", (4, 3, 4), sill: -1.5f);
            beyond.Middle.Finish();
        })).ToList();

        // Looks for words in any breach, so neither the order nor further breaches matter.
        foreach (var words in new[] { "at the origin", "not clear", "does not fit", "no way leads" })
            Assert.Contains(breaches, breach => breach.Contains(words));
    }

    [Fact]
    public void WhatCouldStrandThePlayerIsNamed()
    {
        var breaches = LevelRules.Breaches(LevelPlan.Build("trial", level =>
        {
            var ledge = level.Begin("ledge", (8, 3, 8), Styles.Cellar);
            // Left up on the ledge on purpose: the door beyond the pit needs it, and the drop of 4
            // lies between.
            var heart = ledge.At(2, 2).CrystalHeart(InLevel.CrystalHeartType.Up);
            var pit = ledge.North.Doorway().Into("pit", (12, 8, 12), sill: 4);
            pit.Middle.Checkpoint("after the drop");
            pit.At(4, 4).KillZone("hole", (1, 1, 1));
            pit.At(-4, 4).Sleeper("fear", EnemyAIType.Fear_Small);
            pit.At(0, 4, y: 3).Sleeper("demon", EnemyAIType.FlyingDemon_Simple);
            // Spawns its creature on the ledge, away from the room that holds the arena.
            pit.Arena("arena").Wave(1, (EnemyAIType.Creature_Small, ledge.Middle));
            var beyond = pit.North.Arch().Into("beyond", (4, 3, 4));
            beyond.Entrance.HeartDoor("door", heart);
            beyond.Middle.Finish();
        })).ToList();

        foreach (var words in new[] { "cuts the player off", "with a drop", "outside its arena", "before 'pit/demon'", "whoever comes to it dry" })
            Assert.Contains(breaches, breach => breach.Contains(words));
    }

    [Fact]
    public void AOneTimeKeyFollowsTheNameAndNotTheOrderOrThePlace()
    {
        static Dictionary<string, string> Keys(params string[] names) => LevelPlan.Build("trial", level =>
        {
            var room = level.Begin("room", (8, 3, 8), Styles.House);
            // The index sets the place too, so "gun" moves from X 0 to X 2 between the two plans
            // while its key must stay the same.
            foreach (var (index, name) in names.Index()) room.At(index, 2).Place(name).Add(new SingleUse());
        }).SceneObject.AllBelow<SingleUse>().ToDictionary(flag => flag.SceneObject.Name, flag => flag.GetDataKey);

        var (before, after) = (Keys("gun", "shells"), Keys("syringe", "shells", "gun"));

        Assert.Equal(before["gun"], after["gun"]);
        Assert.Equal(3, after.Values.Distinct().Count());
        // Since the key follows the name, a repeated name would make two objects share one key;
        // building must refuse it.
        Assert.Throws<ContentException>(() => Keys("gun", "gun"));
    }

    [Fact]
    public void TheCampaignKeepsTheRules() =>
        Assert.Empty(Campaign.Numbers.Select(Campaign.Build)
            .SelectMany(level => LevelRules.Breaches(level).Select(breach => $"{level.Name}: {breach}")));

    private static Prop Crate { get; } = new Prop(new Model("crate"), new(1, 1, 1)).Solid();
}
