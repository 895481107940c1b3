using Talvore.EnemyAI;

namespace Talvore.Content;

/// <summary>What a level does round any of its bosses. Ask once the boss is placed.</summary>
public static class BossFights
{
    private const float MusicFadeSeconds = 2.5f;

    /// <summary>Plays from the waking to the death.</summary>
    public static EnemyAIActions FightMusic(this EnemyAIActions boss, AudioClip music)
    {
        var source = boss.Stage().Child("music").AddSource(Speaker.Music);
        source.Clip = music;
        boss.OnEnterMySpaceEvent.Add(() =>
        {
            if (!source.IsPlaying && !boss.IsDead) source.Play();
        });
        boss.OnDeadEvent.Add(() => Tweens.Between(source, source.Gain, 0, MusicFadeSeconds, gain => source.Gain = gain)
            .WhenDone(source.Stop));
        return boss;
    }

    /// <summary>Happens at the kill, and at the start of every later visit: this is how the way on is opened.</summary>
    public static EnemyAIActions WhenBeaten(this EnemyAIActions boss, Action effect)
    {
        boss.SceneObject.Get<AbstractEnemyAIBehaviour>().SingleUse.Whenever(effect, keeper: boss.Stage());
        return boss;
    }

    /// <summary>A boss that is gone is switched off, but what it stands under is not.</summary>
    private static SceneObject Stage(this EnemyAIActions boss) => boss.SceneObject.Parent!;
}
