using Talvore.Audio;
using Talvore.DataAssets;
using Talvore.Tools;

namespace Talvore.Player.Behaviour;

/// <summary>The shake, the sounds and the screen effect of taking damage; the less health is left, the more there is to hear.</summary>
public sealed class HurtBehaviour : Component
{
    [Inject] private PlayerScreenEffects screenEffects = null!;
    [Inject] private PlayerImpulseSources impulseSources = null!;
    [Inject] private PlayerFirstPersonAudio personAudio = null!;

    public void PlayHurt(int healthStage)
    {
        var health = PlayerHealthSettings.ImmutableValue;
        impulseSources.GettingMonsterHitSimpleImpulseSource.Emit();
        personAudio.HurtBoomAudio();
        if (health.IsCriticalHealth() || RandomPossibilities.IsLessThanNinetyPercent())
        {
            personAudio.HurtVoiceAudio();
            if (health.IsCriticalHealth() || health.IsHalfAndDown() && RandomPossibilities.IsLessThanFiftyPercent())
                personAudio.StressBreathAudio();
        }
        screenEffects.HurtEffect(healthStage);
    }
}
