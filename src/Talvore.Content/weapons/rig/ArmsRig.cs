/*
 * Assembles the first-person rig below the eye: a pose parent, a working pose, and under that the
 * arms and the items side by side. Build creates the objects and behaviours and hands them all to
 * one holder component. AddArms sets up the bare fists, and AddItem sets up every other held item,
 * leaving the details to a builder for its kind. In each case clip events are wired by name to
 * sounds, and for strokes also to the colliders that deal the hits.
 */
using Talvore.Animation;
using Talvore.Audio;
using Talvore.Player.Behaviour;
using Talvore.Player.Equipment;

namespace Talvore.Content;

/// <summary>The player's arms, with everything that they can hold and do.</summary>
public static class ArmsRig
{
    /// <summary>The arms are drawn with a lens of their own, which does not zoom.</summary>
    public const float FieldOfView = 54;

    /// <summary>
    /// The drifting green mist of the poisoned behaviour.
    /// </summary>
    private static readonly Emitter Fumes = new(Sprites.Mist)
    {
        Loops = true, Rate = 5, Life = (1, 1.6f), Box = new(0.9f, 0.05f, 0.1f), Direction = Vector3.UnitY, Speed = (0.1f, 0.2f),
        Size = (0.22f, 0.35f),
        Growth = 1.6f, Spin = 30, IsLocal = true, Color = Color.Hex(0x5C8A24, 0.3f), FadeIn = 0.3f,
    };

    /// <param name="eye">The view. Bullets and strokes go along its +Z.</param>
    public static PlayerEquipmentAndBehaviourHolder Build(SceneObject eye)
    {
        var rig = eye.Adopt(new SceneObject("Arms rig") { Layer = Layers.Equipment });
        var parent = rig.Child("Pose parent");
        var hands = parent.Child("Working pose").Add(new WorkingPose()).SceneObject;
        // The items' parent and each item below it start inactive, so nothing is in the hands when
        // the rig has just been built.
        var items = hands.Child("Items").Inactive();
        rig.Add(new EquipmentAndArmsKeyboardSelector());
        // The initializer runs from top to bottom before the outer Add, so the holder joins the
        // rig only when the arms, the items and all the behaviours it refers to exist. Fists are
        // left out of the equipment map because AddArms handles them, and ToDictionary would throw
        // if two items shared a type.
        return rig.Add(new PlayerEquipmentAndBehaviourHolder
        {
            EquipmentAndArmsParent = parent.Add(new EquipmentAndArmsParent { parent = parent.Transform }),
            Arms = AddArms(hands.Child("Arms"), eye),
            EquipmentManager = items.Add(new EquipmentManager
            {
                equipmentKVP = new(HeldItems.All.Where(item => item.Type != EquipmentType.None)
                    .ToDictionary(item => item.Type, item => AddItem(items.Child($"{item.Type}").Inactive(), item, eye))),
            }),
            EquipmentAndArmsAnimator = rig.Add(new EquipmentAndArmsAnimator()),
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
            PoisonedBehaviour = rig.Add(new PlayerPoisonedBehaviour
            {
                poisonParticle = rig.Child("Poison", new(0, -0.36f, 0.55f)).Add(new ParticleEffect(Fumes)),
            }),
        });
    }

    /// <summary>
    /// The fists have no item object of their own: their controller, sounds, recoil and two hit
    /// colliders all sit on the arms.
    /// </summary>
    private static Arms AddArms(SceneObject owner, SceneObject eye)
    {
        const float Reach = 1.5f;
        var fists = HeldItems.Of(EquipmentType.None);
        var tuning = WeaponTuning.Of(fists.Type);
        ArmsModel.AttachTo(owner);
        var arms = owner.Add(new Arms
        {
            Animator = owner.Add(new Animator { Controller = fists.ArmsController }),
            unarmedRuntimeAnimator = fists.ArmsController,
            PositionAndRotationPreset = fists.AimPose,
            AimPreset = ItemParts.Aiming,
            Recoil = ItemParts.Recoil(tuning),
            Shaker = owner.AddShaker(tuning),
            Audio = owner.Add(new ArmsEquipmentAudioPlayer
            {
                audioSources = owner.AddSources(2),
                equipClip = Sounds.Player.Stand.Preset(),
                unequipClip = Sounds.Player.Stand.Preset(),
                hitRightClip = Sounds.Hands.FistSwing.Preset(),
                hitLeftClip = Sounds.Hands.FistSwing.Preset(),
            }),
            hitColliderLeft = owner.Child("Left fist").AddHitCollider(eye, Reach),
            hitColliderRight = owner.Child("Right fist").AddHitCollider(eye, Reach),
        });
        // Wired after the object is made, since the handlers are its own methods. Each fist's
        // event opens only its own collider, but HitEnd closes both, so one event serves either
        // punch and also a punch that is cut short.
        owner.AddCues(arms.Audio).WireSwings(arms.Audio)
            .Wire(Cues.HitLeft, arms.EnableHitColliderLeft).Wire(Cues.HitRight, arms.EnableHitColliderRight)
            .Wire(Cues.HitEnd, arms.DisableAllHitColliders);
        return arms;
    }

    /// <summary>
    /// Sets up one item on its own object: bones and meshes first, then the animator that moves
    /// them, then the equipment component with the presets common to all kinds.
    /// </summary>
    private static AbstractEquipment AddItem(SceneObject owner, HeldItem item, SceneObject eye)
    {
        item.AttachTo(owner);
        var animator = owner.Add(new Animator { Controller = item.Controller });
        // Whatever is neither a firearm nor a syringe is built as a knife, so a new kind of item
        // needs a case above the last one.
        AbstractEquipment equipment = item switch
        {
            Firearm gun => new GunAssembly(owner, gun, animator).Build(eye),
            Syringe => BuildSyringe(owner, item, animator),
            _ => BuildKnife(owner, item, animator, eye),
        };
        equipment.AimPreset = ItemParts.Aiming;
        equipment.RunInOutPreset =
            new() { runInDuration = 0.3f, runOutDuration = 0.18f, runInEase = Ease.InOutSine, runOutEase = Ease.OutCubic };
        equipment.AimPositionAndRotationPreset = item.AimPose;
        equipment.RunPositionAndRotationPreset = item.RunPose;
        // The component is added only now, with its presets already set. The knife and syringe
        // builders return theirs without adding it.
        return owner.Add(equipment);
    }

    /// <summary>
    /// A melee item with a single collider along the view, reaching 1.8 where the fists reach 1.5.
    /// The item's animator plays the blade's share of each clip, and ArmsController gives the arms
    /// the same clips without events, so that a cue is not raised twice.
    /// </summary>
    private static EquipmentMelee BuildKnife(SceneObject owner, HeldItem item, Animator animator, SceneObject eye)
    {
        const float Reach = 1.8f;
        var tuning = WeaponTuning.Of(item.Type);
        var knife = new EquipmentMelee
        {
            SelfType = item.Type,
            BaseType = EquipmentBaseType.Melee,
            Animator = animator,
            ArmRuntimeAnimatorController = item.ArmsController,
            Recoil = ItemParts.Recoil(tuning),
            Shaker = owner.AddShaker(tuning),
            Audio = owner.Add(new MeleeEquipmentAudioPlayer
            {
                audioSources = owner.AddSources(2),
                equipClip = Sounds.Hands.KnifeDraw.Preset(),
                unequipClip = Sounds.Guns.Holster.Preset(),
                hitRightClip = Sounds.Hands.KnifeSwing.Preset(),
                hitLeftClip = Sounds.Hands.KnifeSwing.Preset(),
            }),
            playerHitCollider = owner.Child("Edge").AddHitCollider(eye, Reach),
        };
        // HitLeft is not wired here, so a knife clip has to raise HitRight to open the collider,
        // even for a stroke to the left. The direction of the swing only chooses the sound.
        owner.AddCues(knife.Audio).WireSwings(knife.Audio)
            .Wire(Cues.HitRight, knife.playerHitCollider.EnableCollider).Wire(Cues.HitEnd, knife.playerHitCollider.DisableCollider);
        return knife;
    }

    /// <summary>
    /// The syringe strikes nothing, so it gets no view, tuning, shaker or collider.
    /// </summary>
    private static EquipmentHeal BuildSyringe(SceneObject owner, HeldItem item, Animator animator)
    {
        var audio = owner.Add(new HealEquipmentAudioPlayer
        {
            audioSources = owner.AddSources(2),
            equipClip = Sounds.Player.Stand.Preset(),
            unequipClip = Sounds.Player.Stand.Preset(),
            healClip = Sounds.Hands.Syringe.Preset(),
        });
        // The clip raises Inject at 0.5 s, a little before the needle goes in at 0.58 s, and the
        // sound starts with it.
        owner.AddCues(audio).Wire(Cues.Inject, audio.PlayHealAudio);
        return new()
        {
            SelfType = item.Type,
            BaseType = EquipmentBaseType.Heal,
            Animator = animator,
            ArmRuntimeAnimatorController = item.ArmsController,
            Audio = audio,
        };
    }

    /// <summary>
    /// The hit sounds play on the swing cues, so a stroke is heard whether or not it meets
    /// anything. The handler is returned so that the caller can go on wiring its colliders.
    /// </summary>
    private static AnimationEventHandler WireSwings(this AnimationEventHandler cues, StrokeAudioPlayer audio) =>
        cues.Wire(Cues.SwingRight, audio.PlayHitRightAudio).Wire(Cues.SwingLeft, audio.PlayHitLeftAudio);
}
