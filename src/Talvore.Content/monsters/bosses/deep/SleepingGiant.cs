using Talvore.DataAssets.Composition;
using Talvore.InLevel;

namespace Talvore.Content;

/// <summary>The Deep boss as he is seen before the fight: the same body in the same chains, with no mind in it.</summary>
public sealed class SleepingGiant : Component
{
    private static readonly MonsterBody Body = DrownedMoves.Body with
    {
        Clips = [DrownedMoves.Body.FindClip(DrownedMoves.Asleep)!, DrownedMoves.Body.FindClip(DrownedMoves.Scream)!],
    };

    private Animator animator = null!;
    private SingleAudioPlayer cry = null!;

    public static SleepingGiant Build()
    {
        var place = new SceneObject("sleeper");
        var rig = new MonsterRig(place.Child("giant"), Body);
        Gallows.AddTo(place, rig);
        DrownedLook.AddTo(rig);
        var mouth = rig.Bone(Bones.Head).SceneObject;
        mouth.AddLoop(Voices.Of(EnemyAIType.Boss_Deep).Idle, Speaker.Placed with { Gain = 0.6f });
        return place.Add(new SleepingGiant
        {
            animator = rig.Animator, cry = mouth.AddSoundPlayer(Voices.Of(EnemyAIType.Boss_Deep).Rage, Speaker.Loud),
        });
    }

    /// <summary>He screams in his sleep.</summary>
    public void Stir()
    {
        if (!IsRunning) return;

        cry.Play();
        animator.SetTrigger(DrownedMoves.Scream);
        Tweens.After(this, DrownedMoves.ScreamSeconds, () => animator.SetTrigger(DrownedMoves.Asleep));
    }
}
