/*
 * Builds pieces of a held item from its tuning: recoil, camera shake, sound sources, the cue
 * handler and the parts of a melee strike. Most are extensions that add components to the item's
 * object and return what the caller must keep or wire further. Some parts land elsewhere: the
 * sound sources go on the pose parent above the item, and the strike's bomb goes on the eye.
 */
using Talvore.Animation;
using Talvore.Audio;
using Talvore.Player;
using Talvore.Player.Equipment;

namespace Talvore.Content;

/// <summary>The components that several held items have.</summary>
internal static class ItemParts
{
    public static AimPreset Aiming => new() { aimDuration = 0.18f, aimEase = Ease.OutCubic };

    public static RecoilPreset Recoil(WeaponTuning tuning) => new()
    {
        SingleRaiseCount = tuning.Kick,
        SingleRaiseDuration = 0.06f,
        AutomaticRaiseCount = tuning.Kick,
        AutomaticRotationRaiseCount = tuning.Kick * 0.8f,
        AutomaticResetSpeed = 0.18f,
        AimSuppressCount = 1.8f,
    };

    /// <summary>They sit on the pose parent, since an item is switched off while its last sounds still ring.</summary>
    public static AudioSource[] AddSources(this SceneObject owner, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => owner.FindAbove<EquipmentAndArmsParent>()!.SceneObject.AddSource(Speaker.Personal))];

    /// <summary>
    /// Adds a new handler at each call, so call it once per item. It is returned for chaining, and
    /// later wiring finds it on the owner.
    /// </summary>
    public static AnimationEventHandler AddCues(this SceneObject owner, AbstractEquipmentAudioPlayer audio) =>
        owner.Add(new AnimationEventHandler()).Wire(Cues.Equip, audio.PlayEquipAudio).Wire(Cues.Unequip, audio.PlayUnequipAudio);

    public static EquipmentAndArmsCameraHitShaker AddShaker(this SceneObject owner, WeaponTuning tuning)
    {
        return owner.Add(
            new EquipmentAndArmsCameraHitShaker { hitImpulseSource = Jolt(tuning.Shake), aimHitImpulseSource = Jolt(tuning.Shake * 0.6f) });

        // A gun's jolt grows with degrees in length, shift and turn: a Shake of 1 lasts 0.21 s and
        // pushes back 0.012, and the aimed one, at 0.6, lasts 0.182 s and pushes 0.0072. For other
        // items only the turn grows.
        ImpulseSource Jolt(float degrees) => owner.Add(tuning.Gun is null
            ? new ImpulseSource
            {
                Shape = ImpulseShape.Bump, Seconds = 0.45f, Shift = new(0, 0, 0.03f),
                Turn = new Vector3(1, 0, 0.6f) * degrees
            }
            : new ImpulseSource
            {
                Shape = ImpulseShape.Kick,
                Seconds = 0.14f + 0.07f * degrees,
                Shift = new(0, 0, -0.012f * degrees),
                Turn = new Vector3(-0.6f, 0, 0.5f) * degrees,
            });
    }

    public static PlayerHitCollider AddHitCollider(this SceneObject owner, SceneObject eye, float reach)
    {
        // Starts switched off, so that merely holding the item strikes nothing. StrikePoint and
        // PlayerHitCollider below share this one collider.
        var collider = owner.Add(new SphereCollider { Radius = 0.03f, ReportsOverlaps = true, Enabled = false });
        var flesh = owner.AddSound(Sounds.Hands.FleshHit, Speaker.Personal);
        var hard = owner.AddSound(Sounds.Guns.BulletImpact, Speaker.Personal with { Gain = 0.6f });
        owner.Add(new StrikePoint
        {
            hitCollider = collider,
            eye = eye.Transform,
            reach = reach,
            width = 0.25f,
            solidLayers = Layers.Mask(Layers.Default, Layers.Ground, Layers.Wall, Layers.Interactable, Layers.Destructible),
            OnFleshHit = [() => flesh.TryPlayWithSource()],
            OnHardHit = [() => hard.TryPlayWithSource()],
        });
        // Placed half the reach ahead with a range of the other half: for a reach of 1.6 it sits
        // at 0.8 and covers from the eye to 1.6. Its mask limits it to destructible things.
        var bomb = eye.Child($"{owner.Name} bomb", new(0, 0, reach / 2))
            .Add(new Bomb { Range = reach / 2, Force = 1, Layers = Projectiles.Breakable });
        return owner.Add(new PlayerHitCollider { hitCollider = collider, bomb = bomb });
    }
}
