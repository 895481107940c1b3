/*
 * Hangs fire, smoke, light and sound on the Devil's rig and ties them to the named events of his
 * clips. AddTo makes one show for a rig and runs its three steps, which build the effects up front
 * and leave callbacks to play them. At binds such callbacks to an event; On, Calling and Sounding
 * supply what they play. InnerFire drives the glow frame by frame, and hears from here only when
 * he blazes and when he falls.
 */
using Talvore.DataAssets.Composition;
using Talvore.EnemyAI;
using Talvore.EnemyAI.State;
using Talvore.ExtensionMethod;

namespace Talvore.Content;

/// <summary>The fire that the Devil carries, and what is seen and heard at the events of his clips. None of it hurts.</summary>
internal sealed class DevilShow(MonsterRig rig)
{
    private readonly SceneObject self = rig.Owner;
    private readonly EnemyAIAudio audio = rig.Owner.Get<EnemyAIAudio>();

    public static void AddTo(MonsterRig rig)
    {
        var show = new DevilShow(rig);
        show.AddEntrance();
        show.AddFighting();
        show.AddBurningOut();
    }

    private void AddEntrance()
    {
        audio.audioKVP[DevilBossEnemyAIAppearState.appearAudio] = self.AddSound(Voices.Of(EnemyAIType.Boss_Devil).Rage, Speaker.Everywhere);
        self.Get<EnemyAIActions>().OnEnterMySpaceEvent.Add(() =>
        {
            // In any state but the appearing one, the event passes without touching the animator.
            if (self.Get<DevilBossEnemyAIBehaviour>().CurrentState is not DevilBossEnemyAIAppearState) return;
            // A trigger still pending could pull the animator out of Rise as soon as it began.
            rig.Animator.ResetAllTriggers();
            rig.Animator.Play(DevilMoves.Rise, 0);
        });
    }

    private void AddFighting()
    {
        var tread = self.Add(new ImpulseSource { Shape = ImpulseShape.Bump, Seconds = 0.25f, Shift = new(0, 0.02f, 0), Reach = 12 });
        At(MonsterClips.StepEvent, Calling(MonsterVoice.Step), () => tread.Emit());
        foreach (var blow in MonsterClips.AttackEvents) At(blow, Calling(MonsterVoice.Swipe));

        At(DevilMoves.WaveGather, () => self.Get<MonsterVoice>().Say(MonsterVoice.Alert));
        // The gather event comes 0.05 s into the clip, so 1.15 s of fire ends at 1.2 s, just as
        // the wave is released.
        foreach (var (side, _) in Bones.Sides)
            At(DevilMoves.WaveGather, On(Bones.Hand + side, Hellfire.BurningFist(seconds: 1.15f), offset: new(0, -0.1f, 0)).Play);
    }

    /// <summary>What burns on him while he lives, how it flares as he dies, and how it goes out when he falls.</summary>
    private void AddBurningOut()
    {
        var glow = self.Child("glow", new(0, 2.2f, 2)).Add(Hellfire.Light(intensity: 0, range: 9));
        var fire = self.Add(new InnerFire { Skin = rig.Skin, Health = self.Get<EnemyAIHealth>(), Light = glow });
        var crown = On(Bones.Head, Hellfire.Lick(size: 0.3f), offset: new(0, 0.24f, 0));
        var tail = On(DevilFigure.Tail[^1], Hellfire.Lick(size: 0.22f));
        var smoke = On(Bones.Chest, Auras.Smoulder(), offset: new(0, 0.3f, -0.3f));
        var crackle = self.AddLoop(Sounds.Loops.Fire);

        var pyre = self.Child("pyre", new(0, 0.3f, -0.9f)).Add(Hellfire.Eruption(seconds: 1.7f));
        var ashes = self.Child("ashes", new(0, 0.3f, 1)).Add(Hellfire.Ashes());
        var quake = self.AddShake(seconds: 1.8f);
        At(DevilMoves.Blaze, fire.Blaze, pyre.Play, () => quake.Emit(), Calling(MonsterVoice.Rage), Sounding(Sounds.Magic.FireWave));
        At(DevilMoves.Fall, ashes.Play, () => quake.Emit(0.5f), Sounding(Sounds.Scares.Impact));
        // GoOut only sets the target to 0, and the glow sinks towards it over the next frames; the
        // flames, smoke and crackle are stopped outright.
        At(DevilMoves.Fall, fire.GoOut, crown.Stop, tail.Stop, smoke.Stop, crackle.Stop);
    }

    private void At(string clipEvent, params Action[] cues) => Array.ForEach(cues, cue => rig.Events.Wire(clipEvent, cue));

    private Action Calling(string call) => () => audio.TryPlayWithSource(call);

    /// <summary>
    /// The player is made once, when the cue is wired, and used again each time the event comes.
    /// </summary>
    private Action Sounding(AudioClip clip) => self.AddSoundPlayer(clip, Speaker.Loud).Play;

    private ParticleEffect On(string bone, ParticleEffect effect, Vector3 offset = default) =>
        rig.Bone(bone).SceneObject.Child("fire", offset).Add(effect);
}
