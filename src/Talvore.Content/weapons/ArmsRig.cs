/*
 * Assembles a first-person rig without meshes or items under the eye object and returns the holder
 * that refers to its components. Build first registers the damage and equipment settings, then
 * makes an animator controller of short clips, then puts the behaviours on one rig object and the
 * animator, arms and fists on its Pose child. PlayerSounds supplies the audio sources for this rig
 * and, through AddTo, the sounds of the player's own body.
 */
using Talvore.Animation;
using Talvore.Audio;
using Talvore.DataAssets;
using Talvore.Player;
using Talvore.Player.Behaviour;
using Talvore.Player.Equipment;
using Talvore.Tools;

namespace Talvore.Content;

/// <summary>A bare, unseen rig that lets the game start. The modelled arms replace this whole file.</summary>
public static class ArmsRig
{
    public const float FieldOfView = 55;

    public static PlayerEquipmentAndBehaviourHolder Build(SceneObject eye)
    {
        SharedData.Register(() => new PlayerDamageSettings { ArmDamage = 5, equipmentDamageKVP = [] });
        // Enum.GetValues sorts by value, so Skip(1) leaves out the lowest type. Keys follow the
        // enum's numbers: a type with value 3 gets KeyboardIndex 4. WeaponTuning.Install registers
        // the same two settings types, but numbers items by their place in HeldItems.All.
        SharedData.Register(() => new PlayerEquipmentAndArmsSettings
        {
            equipmentDataKVP = new(Enum.GetValues<EquipmentType>().Skip(1).ToDictionary(type => type, type => new EquipmentData
            {
                SelfType = type, KeyboardIndex = (int)type + 1, hasHeal = type == EquipmentType.Heal, heal = new(),
            })),
        });

        var rig = eye.Child("Arms rig");
        var pose = rig.Child("Pose");
        var bones = new Skeleton().Add("root", null, Vector3.Zero);
        var controller = new AnimatorController("Unarmed");
        controller.State("Start");
        // Each AnimationName that starts with "Unarmed" gets a state of that name, with a clip of
        // 0.2 seconds that is given no movement. A new name with the prefix is picked up without a
        // change here.
        foreach (var name in Enum.GetNames<AnimationName>().Where(name => name.StartsWith("Unarmed")))
        {
            controller.State(new Kit.ClipMaker(name, bones, length: 0.2f).Make()).OnTrigger().With(() => new AnimationEventListener());
        }

        // One preset serves for equipping, unequipping and both hits, just as the one impulse
        // source below serves both kinds of shake.
        var sound = Sounds.Player.Stand.Preset();
        var shake = rig.Add(new ImpulseSource());
        rig.Add(new EquipmentAndArmsKeyboardSelector());
        return rig.Add(new PlayerEquipmentAndBehaviourHolder
        {
            EquipmentManager = pose.Child("Items").Add(new EquipmentManager { equipmentKVP = [] }),
            Arms = pose.Add(new Arms
            {
                Animator = pose.Add(new Animator { Controller = controller }),
                unarmedRuntimeAnimator = controller,
                Recoil = new(),
                Shaker = rig.Add(new EquipmentAndArmsCameraHitShaker { hitImpulseSource = shake, aimHitImpulseSource = shake }),
                Audio = rig.Add(new ArmsEquipmentAudioPlayer
                {
                    audioSources = PlayerSounds.Sources(rig), equipClip = sound, unequipClip = sound, hitLeftClip = sound, hitRightClip = sound,
                }),
                hitColliderLeft = Fist(),
                hitColliderRight = Fist(),
            }),
            EquipmentAndArmsAnimator = rig.Add(new EquipmentAndArmsAnimator()),
            EquipmentAndArmsParent = rig.Add(new EquipmentAndArmsParent { parent = pose.Transform }),
            EquipUnequipBehaviour = rig.Add(new EquipUnequipBehaviour()),
            JumpBehaviour = rig.Add(new JumpBehaviour()),
            SitStandBehaviour = rig.Add(new SitStandBehaviour()),
            IdleBehaviour = rig.Add(new IdleBehaviour()),
            RunBehaviour = rig.Add(new RunBehaviour()),
            HitBehaviour = rig.Add(new HitBehaviour()),
            HurtBehaviour = rig.Add(new HurtBehaviour()),
            AimBehaviour = rig.Add(new AimBehaviour()),
            ReloadBehaviour = rig.Add(new ReloadBehaviour()),
            HealBehaviour = rig.Add(new HealBehaviour()),
            PoisonedBehaviour = rig.Add(new PlayerPoisonedBehaviour { poisonParticle = rig.Child("Poison").Add(new ParticleEffect(new Emitter(Sprites.Smoke))) }),
        });

        // Each call adds a new collider, Bomb and hit collider to Pose, so the two fists can be
        // switched separately. The sphere starts disabled and registers no contact until it is
        // enabled.
        PlayerHitCollider Fist() =>
            pose.Add(new PlayerHitCollider { hitCollider = pose.Add(new SphereCollider { Enabled = false }), bomb = pose.Add(new Bomb()) });
    }
}

public static class PlayerSounds
{
    /// <summary>
    /// Adds new sources to the owner at each call, so call it once for each audio component. The
    /// arms' player gets as many as PlayerFirstPersonAudio.
    /// </summary>
    public static AudioSource[] Sources(SceneObject owner) =>
        [.. Enumerable.Range(0, PlayerFirstPersonAudio.SourceCount).Select(_ => owner.AddSource(Speaker.Personal))];

    /// <summary>
    /// The poisoned sound is the one made by AddSound, with a looping copy of Speaker.Personal; the
    /// other clips are presets.
    /// </summary>
    public static void AddTo(SceneObject player) => player.Add(new PlayerFirstPersonAudio
    {
        audioSources = Sources(player),
        sitClip = Sounds.Player.Crouch.Preset(),
        standClip = Sounds.Player.Stand.Preset(),
        jumpClip = Sounds.Player.Jump.Preset(),
        afterJumpClip = Sounds.Player.Land.Preset(),
        pickupItemClip = Sounds.Player.Pickup.Preset(),
        hurtClip = Sounds.Player.HurtThud.Preset(),
        deadClip = Sounds.Player.Death.Preset(),
        hurtVoiceClip = Sounds.Player.HurtVoice.Preset(),
        stressBreathClip = Sounds.Player.StressBreath.Preset(),
        poisonedClip = player.AddSound(Sounds.Player.Poisoned, Speaker.Personal with { Loops = true }),
        walkFootStepClips = [Sounds.Player.WalkStep.Preset()],
        slowWalkFootStepClips = [Sounds.Player.SlowStep.Preset()],
        runFootStepClips = [Sounds.Player.RunStep.Preset()],
    });
}
