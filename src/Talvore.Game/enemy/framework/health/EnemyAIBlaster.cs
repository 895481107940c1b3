using Talvore.InLevel;
using Talvore.Player.Equipment;
using Talvore.Tools;

namespace Talvore.EnemyAI;

/// <summary>Plays the gore blast of a body that a heavy weapon bursts.</summary>
public sealed class EnemyAIBlaster : Component
{
    private const float autoResetAfter = 4;

    public required ParticleEffect blastEffect;
    public required SingleAudioPlayer blastAudio;
    public required ImpulseSource shake;
    public List<BlasterPreset> equipmentTypesForBlast = [];

    /// <summary>While it plays it hangs under <see cref="dropParent"/>, so that it stays when the enemy is moved or hidden.</summary>
    public bool canDropParent;

    public Transform? dropParent;
    public EventList OnBlastEvent = [];

    private readonly TaskSlot autoResetToken = new(endsWithLevel: true);
    private Transform? initialParent;

    public sealed record BlasterPreset(float lessThanIsBlast, EquipmentType equipmentType)
    {
        /// <summary>A fresh test of the chance.</summary>
        public bool LessThanIsBlast => RandomPossibilities.IsLessThan(lessThanIsBlast);

        public bool CanBlast(EquipmentType weapon) => weapon == equipmentType && LessThanIsBlast;
    }

    public void TryBlast(EquipmentType equipmentType)
    {
        if (!equipmentTypesForBlast.Exists(preset => preset.CanBlast(equipmentType))) return;
        OnBlastEvent.Invoke();
        blastEffect.Play();
        shake.Emit();
        blastAudio.Play();
        initialParent ??= Transform.Parent;
        if (canDropParent) Transform.SetParent(dropParent, keepWorldPlacement: true);
        ReturnLater(autoResetToken.Restart()).RunFor(this);
    }

    private async FrameTask ReturnLater(CancellationToken token)
    {
        await Wait.Seconds(autoResetAfter, token);
        Transform.SetParent(initialParent);
        Transform.LocalPosition = Vector3.Zero;
    }
}
