using SkiaSharp;
using Talvore.EnemyAI;
using Talvore.EnemyAI.State;

namespace Talvore.Workbench;

/// <summary>The Deep boss's body and moves, a flying head, and the fight as the autopilot sees it.</summary>
public sealed class DeepBossShots : IShotSource
{
    private const int Level = 4;

    /// <summary>In the order in which they come: what to wait for, and how many seconds longer.</summary>
    private static readonly (string Name, Func<DeepBossEnemyAIBehaviour, bool> IsDue, float After)[] Scenes =
    [
        ("rising", boss => boss.IsAwake, 1.8f),
        ("hanging", boss => boss.IsAwake, 2.3f),
        ("heads", boss => boss.FlyingHeadsAIManager.flyingHeads[1].IsAlive, 0.6f),
        ("dropping", boss => boss.CurrentState is DeepBossEnemyAIReleasedState, 1.2f),
        ("coming", boss => boss.CurrentState is DeepBossEnemyAIChaseTargetState, 1.5f),
        ("blasted", boss => boss.CurrentState is DeepBossEnemyAIDeadState, 0.25f),
        ("silhouette", boss => boss.CurrentState is DeepBossEnemyAIDeadState, 2),
        ("revived", boss => boss.ModelParent.IsActive, 1),
        ("striking", boss => boss.CurrentState is DeepBossEnemyAIHitTargetState, 0.6f),
        ("last-life", boss => boss is { DeadAttempts: 1, Health.HealthPoint: < 350 }, 0),
        ("dying", boss => boss.Actions.IsDead, 0.7f),
        ("kneeling", boss => boss.Actions.IsDead, 1.7f),
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("deep-boss/body", studio => MonsterShots.Sides(studio, DrownedMoves.Body)),
        new("deep-boss/moves", studio => MonsterShots.Strips(studio, DrownedMoves.Body, DrownedMoves.Body.Clips)),
        new("deep-boss/head", Head),
        new("deep-boss/fight", studio => Pictures.Montage([.. Fight(studio, shrink: 2)], columns: 3)),
        .. Scenes.Select(scene => new Shot($"deep-boss/{scene.Name}", studio => Fight(studio, shrink: 1).First(each => each.Name == scene.Name).Picture)),
    ];

    private static SKBitmap Head(Studio studio)
    {
        var holder = new SceneObject("head");
        var model = FlyingHeads.AddHead(holder, Vector3.UnitY, []).enemyAIEffects.modelRenderers[0].SceneObject;
        return studio.FourSides(new SceneObject("stand").Adopt(model).Parent!);
    }

    private static IEnumerable<(string Name, SKBitmap Picture)> Fight(Studio studio, int shrink)
    {
        var run = new Playthrough(Level, Seed: 1);
        using var game = run.Launch();
        var pilot = run.PilotFor(game);
        studio.Settings = studio.Settings with { Width = studio.Settings.Width / shrink, Height = studio.Settings.Height / shrink };
        while (game.Find<DeepBossEnemyAIBehaviour>() is null) pilot.Step();
        var boss = game.Get<DeepBossEnemyAIBehaviour>();
        foreach (var (name, isDue, after) in Scenes)
        {
            while (!isDue(boss) && !boss.Actions.IsDead) pilot.Step();
            for (var until = Clock.Time + after; Clock.Time < until;) pilot.Step();
            yield return (name, studio.View());
        }
    }
}
