/*
 * Turns events of the fight into animation, sound, splashes and light, without deciding any of its
 * rules. The constructor sinks the boss out of sight and subscribes to the behaviour, the heads
 * and the clip events; Rise then lifts him when the player enters, and Scream, Release and GoOut
 * answer later events. Each frame the look follows his health, until death hands it over to GoOut.
 * The calming tween and wholeLife are the state that these handlers share.
 */
using Talvore.EnemyAI;
using Talvore.EnemyAI.State;

namespace Talvore.Content;

/// <summary>What is seen and heard of the fight beyond its rules: the entrance, the signs before his blows, his pain and his end.</summary>
internal sealed class DeepBossShow : Component
{
    private const float SunkMetres = 8, RiseSeconds = 3.6f;

    private readonly DeepBossEnemyAIBehaviour boss;
    private readonly MonsterRig rig;
    private readonly DrownedLook look;
    private readonly MonsterVoice voice;
    private readonly Action crash, rattle;
    /// <summary>
    /// The pending return to the hanging loop after a scream. A new scream or the release kills it,
    /// so an old timer cannot cut into a newer animation.
    /// </summary>
    private Tween? calming;
    /// <summary>
    /// The highest health seen in the present life, used as the full measure. It goes back to 0
    /// when a life is lost, so the next life, with its different total, is measured afresh.
    /// </summary>
    private int wholeLife;
    private bool hasRisen;

    public DeepBossShow(DeepBossEnemyAIBehaviour boss, MonsterRig rig)
    {
        (this.boss, this.rig, look, voice) = (boss, rig, DrownedLook.AddTo(rig), rig.Owner.Get<MonsterVoice>());
        crash = Splash(rig.Owner.Child("crash", new(0, 0.2f, 0.8f)), size: 3, shake: 1.4f);
        rattle = rig.Owner.AddSoundPlayer(Sounds.World.Chains, Speaker.Loud).Play;
        // Sinks him at once, so that he starts out of sight and Rise can begin from the same
        // depth.
        Hoist(-SunkMetres);
        WireClips();

        var departure = rig.Bone(Bones.Chest).SceneObject.Child("departure").Add(DeepBossEffects.Departure(DrownedMoves.DeathSeconds));
        boss.Actions.OnEnterMySpaceEvent.Add(Rise);
        boss.OnReleasedEvent = [Release];
        boss.OnDeadAttemptEvent = [() => voice.Say(MonsterVoice.Die), () => look.ShowLives(boss.DeadAttempts), () => wholeLife = 0];
        boss.Actions.OnDeadEvent.Add(departure.Play);
        boss.Actions.OnDeadEvent.Add(GoOut);
        foreach (var head in boss.FlyingHeadsAIManager.flyingHeads) head.OnDead += Scream;
    }

    protected override void EachFrame()
    {
        // Leaving off at his death matters: otherwise this would overwrite the fading light of
        // GoOut in each frame.
        if (!boss.IsAwake || boss.Actions.IsDead) return;

        wholeLife = Math.Max(wholeLife, boss.Health.HealthPoint);
        look.ShowHealth((float)boss.Health.HealthPoint / wholeLife);
    }

    private static Action Splash(SceneObject at, float size, float shake)
    {
        // One size drives it all: size 3 shakes for 0.9 seconds at a gain of 1, while a step of
        // 0.7 shakes for 0.44 seconds at about 0.23.
        var (water, tremor) = (at.Add(Splashes.Burst(size)), at.AddShake(shake, seconds: 0.3f + size / 5));
        var sound = at.AddSoundPlayer(Sounds.World.Splash, Speaker.Loud with { Gain = size / 3 });
        return () =>
        {
            water.Play();
            sound.Play();
            tremor.Emit();
        };
    }

    private void WireClips()
    {
        rig.Events.Wire(DrownedMoves.CrashEvent, crash);
        rig.Events.Wire(DrownedMoves.FistEvent, Splash(rig.Owner.Child("fist", new(0, 0.2f, 3)), size: 2.2f, shake: 1));
        rig.Events.Wire(MonsterClips.StepEvent, Splash(rig.Owner.Child("step", new(0, 0.2f, 0.5f)), size: 0.7f, shake: 0.15f));
        rig.Events.Wire(MonsterClips.StepEvent, () => boss.Audio.TryPlayWithSource(MonsterVoice.Step));
        foreach (var blow in MonsterClips.AttackEvents) rig.Events.Wire(blow, () => boss.Audio.TryPlayWithSource(MonsterVoice.Swipe));
        foreach (var arm in (Limbs[])[Limbs.LeftArm, Limbs.RightArm])
        {
            // The hand's position is relative to its parent bone, so half of it puts the glow
            // midway along the forearm.
            var hand = rig.Bone(StrikingLimb.BonesOf(arm).To);
            rig.Events.Wire(DrownedMoves.WindUpEvent(arm), hand.Parent!.SceneObject.Child("wind-up", hand.LocalPosition / 2)
                .Add(DeepBossEffects.WindUp()).Play);
        }
    }

    /// <summary>The winches haul him out of the water, asleep, and he wakes at the top.</summary>
    private void Rise()
    {
        // Entering his space can happen again, and a second hoist would drop him back under the
        // water.
        if (hasRisen) return;

        hasRisen = true;
        boss.Animator.Animate(DrownedMoves.Asleep);
        rig.Animator.Play(DrownedMoves.Asleep);
        rattle();
        Tweens.After(this, RiseSeconds * 0.2f, crash);
        Tweens.After(this, RiseSeconds * 0.45f, crash + rattle);
        Tweens.Between(this, -SunkMetres, 0, RiseSeconds, Hoist).WithEase(Ease.InOutSine).WhenDone(Scream);
    }

    /// <summary>
    /// Moves the model and the gallows together so that he stays hung on them. His own object does
    /// not move.
    /// </summary>
    private void Hoist(float height) => rig.Model.Transform.LocalPosition = boss.ExternalItems.Transform.LocalPosition = new(0, height, 0);

    /// <summary>He feels the end of each head.</summary>
    private void Scream()
    {
        // Heads can die after he is down, and a scream then would put him back into a hanging
        // pose.
        if (boss.CurrentState is not DeepBossEnemyAICrucifiedState) return;

        voice.Say(MonsterVoice.Rage);
        rattle();
        boss.Animator.Animate(DrownedMoves.Scream);
        calming?.Kill();
        calming = Tweens.After(this, DrownedMoves.ScreamSeconds, boss.Animator.AnimateCrucified);
    }

    private void Release()
    {
        calming?.Kill();
        voice.Say(MonsterVoice.Alert);
        rattle();
        boss.Animator.Animate(DrownedMoves.Drop);
    }

    private void GoOut()
    {
        // The share stays at 1 to keep the colour of full health while the brightness falls from
        // 1.5 to 0 over 7.8 seconds, a little longer than the death clip.
        look.ShowLives(0);
        Tweens.Between(this, 1.5f, 0, DrownedMoves.DeathSeconds * 1.3f, brightness => look.ShowHealth(share: 1, brightness))
            .WithEase(Ease.InQuad);
    }
}
