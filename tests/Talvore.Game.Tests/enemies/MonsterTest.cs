/*
 * Gives monster tests a game on the proving ground and short ways to wake, shoot and await the
 * monster under test. A test calls one of the Open overloads first; the static helpers then find
 * the monster through the proving ground and not through a stored reference. The game is disposed
 * after the test.
 */
using Talvore.DataAssets;
using Talvore.DataAssets.Composition;
using Talvore.EnemyAI;
using Talvore.Player.Equipment;

namespace Talvore.Tests;

/// <summary>One game on the proving ground, with the first monster placed as the one under test.</summary>
public abstract class MonsterTest : IDisposable
{
    protected GameDriver Game { get; private set; } = null!;

    protected static AbstractEnemyAIBehaviour Enemy => ProvingGround.Enemies()[0];
    protected static PlayerHealthSettings PlayerHealth => PlayerHealthSettings.ImmutableValue;
    protected static float Dissolve => Enemy.Effects.modelRenderers[0].Material.Dissolve;

    public void Dispose()
    {
        // A test that never opens a game leaves this null.
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Wake() => Array.ForEach(ProvingGround.Enemies(), enemy => enemy.Actions.TryInvokeOnEnterMySpace());

    /// <summary>Takes chance out of the answer to the pistol.</summary>
    protected static void ReactToPistol(float seconds, bool isCritical = false) => Enemy.CommonAnimator.getHitAnimationPresetKVP =
        new() { [EquipmentType.M1911] = new() { NormalHitValue = seconds, HasCriticalHit = isCritical, BiggerThanIsCriticalHit = -1 } };

    protected void Open(Action<Space> populate) => Game = ProvingGround.Open(populate);

    /// <summary>
    /// The player stands at hall z -10, so the default of 8 ahead becomes z -2; the yaw of 180
    /// turns the monster towards him.
    /// </summary>
    protected void Open(EnemyAIType type, MonsterRole role, float ahead = 8) =>
        Open(hall => hall.At(0, ahead - 10, yaw: 180).Monster("monster", type, role));

    protected void Pistol(int damage, EnemyBodyType part = EnemyBodyType.Spine) => Game.Shoot(Enemy, EquipmentType.M1911, damage, part);

    protected void WaitFor<TState>(float seconds = 15)
    {
        var enemy = Enemy;
        // The wait may run out without throwing, so that the assertion reports which state the
        // monster was really in.
        Game.TryWaitUntil(() => enemy.CurrentState is TState, seconds);
        Assert.IsType<TState>(enemy.CurrentState);
    }

    protected void WaitUntilGone(float seconds)
    {
        // Looked up once, so the wait keeps testing the same object after it turns inactive.
        var self = Enemy.SceneObject;
        Game.WaitUntil(() => !self.IsActive, seconds);
    }
}
