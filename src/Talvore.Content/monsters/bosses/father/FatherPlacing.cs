/*
 * Assembles the father in a level and offers his waves and a harmless double of him. Father builds
 * the rig, the AI parts and the spells, ties them to clip events, and returns the behaviour, on
 * which Wave can then be called as often as there are waves. Apparition uses the same body at
 * another scale, but with no AI, no clips controller and no colliders. Animation events are the
 * link between FatherMoves and the sounds and dust set up here.
 */
using Talvore.DataAssets.Composition;
using Talvore.EnemyAI;
using Talvore.EnemyAI.State;
using Talvore.InLevel;
using Talvore.Tools;

namespace Talvore.Content;

/// <summary>Puts the Father, his waves and his apparition into a level.</summary>
public static class FatherPlacing
{
    /// <summary>Degrees within which he does not need to turn.</summary>
    private const float SightAngle = 50, SightRadius = 70;

    /// <summary>
    /// Made when the class is first used, which also builds the shared body, and then used for
    /// every father placed.
    /// </summary>
    private static readonly AnimatorController Moves = FatherMoves.Controller(FatherBody.Body);

    /// <summary>Unseen until his hub is woken. He needs a ceiling of 14 m, and open floor all round.</summary>
    public static FatherBossEnemyAIBehaviour Father(this Spot spot, string name)
    {
        var place = new SceneObject(name);
        // The magic is a sibling of the body and not its child, so that rings, zone and shield do
        // not swing round when he turns.
        var (self, magic) = (place.Child("The Father"), place.Child("magic"));
        var rig = new MonsterRig(self, FatherBody.Body, Moves);
        // Health is needed by AddWounds before the behaviour exists, so its link to the behaviour
        // is filled in near the end.
        var (actions, health) = (self.Add(new EnemyAIActions()), self.Add(new EnemyAIHealth()));
        var animator = rig.AddAnimator(new FatherBossEnemyAIAnimator());
        rig.AddCapsules();
        rig.AddLimbs();
        self.Add(new SingleUse { isSingleUse = true });
        self.Add(new EnemyAISmoothLookAt { speed = 3.5f });
        AddWounds(rig, place, health);
        AddVoice(rig, magic, actions);

        // Left on, the agent would shove him off the ground that his own zone takes out of the walk mesh.
        var agent = self.Add(new PathAgent { Enabled = false });
        // The distance kept for the shield is its radius plus 1.5, so it follows when the shield
        // is resized in FatherSpells.
        self.Add(new EnemyAIChaser
        {
            pathAgent = agent,
            destinationSetter = self.Add(new DestinationSetter { Enabled = false }),
            animator = animator,
            anyDistanceFromPlayerKVP = new() { [FatherBossEnemyAIThinkingState.preventShieldDistance] = FatherSpells.ShieldRadius + 1.5f },
        });

        // The behaviour below takes both the solver and its Offsets, which must not be null by
        // then, so this has to come first.
        var ik = rig.AddIK();
        // He begins disabled and unseen, and entering his space leads to the state in which he
        // appears. The beam and the summoning also take the rig, since they are tied to his body;
        // the other spells need only the magic object.
        var father = self.Add(new FatherBossEnemyAIBehaviour
        {
            SelfType = EnemyAIType.Boss_Father,
            ParentSceneObject = self,
            MagicParent = magic,
            Animator = animator,
            AvoidanceAgent = self.Add(new AvoidanceAgent { Enabled = false }),
            MagicAreaChaos = FatherSpells.Rings(magic),
            MagicEnergyThrow = FatherSpells.Beam(magic, rig),
            MagicWakeUpDemons = FatherSpells.Summoning(magic, rig),
            MagicShield = FatherSpells.Shield(magic),
            DangerZone = FatherSpells.Zone(magic),
            Appear = FatherSpells.Appearance(magic),
            FOV = self.Child("eye", Vector3.UnitY).Add(new EnemyAIFieldOfView
            {
                radius = SightRadius, angle = SightAngle, playerMask = Layers.Mask(Layers.Player), wallMask = Layers.Mask(Layers.Wall),
            }),
            FullBodyIK = ik,
            IKEffectorOffsets = ik.Offsets!,
            EffectorOffsetsKVP = new()
            {
                [EffectorOffsetType.Effector_1] = new()
                { Body = new(0, -0.25f, 0), RightShoulder = new(0, 0, 0.4f), RightHand = new(0, 0, 0.3f) },
            },
            HeadLookIK = AddLook(rig),
            initialState = new FatherBossEnemyAIDisabledNonVisibleState(),
            onEnterMySpaceState = new FatherBossEnemyAIAppearAndEnterThinkingState(),
        });
        // Called once the parts above are on the object, so that the behaviour can gather them.
        father.GetAllComponents();
        health.iEnemyAIBehaviour = new(father);
        // The larger of the two radii is reserved, so both the zone and the shield have clear
        // floor.
        spot.Space.Reserve(spot.Position, MathF.Max(FatherSpells.ZoneRadius, FatherSpells.ShieldRadius));
        spot.Place(name, place);
        return father;
    }

    /// <summary>One of the waves that he calls up, again and again. Its monsters must be able to come back to life, so no Fear.</summary>
    public static FatherBossEnemyAIBehaviour Wave(this FatherBossEnemyAIBehaviour father, params (EnemyAIType Type, Spot Spot)[] monsters)
    {
        var spell = father.MagicWakeUpDemons;
        // Numbered by the waves the spell already knows: the first call makes "his wave 1", the
        // next "his wave 2". The units take their names from it.
        var name = $"his wave {spell.arenaWaves.Length + 1}";
        spell.SceneObject.Child(name).Add(new ArenaWave
        {
            arenaUnits = [.. monsters.Select((monster, index) =>
                new ArenaWave.ArenaUnit(Summoned(monster.Type, monster.Spot, $"{name} unit {index + 1}"), 0))],
        });
        // Makes the spell read its waves again. Without this the new wave would not be counted,
        // and the next call would reuse its number.
        spell.GetArenaWaves();
        return father;
    }

    /// <summary>It stands facing the spot's way, turns round at the first trigger, and at the second drifts off ahead.</summary>
    /// <param name="scale">How many times a man's size it is.</param>
    public static FatherFigure Apparition(this Spot spot, string name, float scale, Collider first, Collider second, float drift)
    {
        var self = new SceneObject(name);
        // The copy differs from the shared body only in Scale, so no second model is sculpted. No
        // controller is given, as FatherFigure moves him.
        var rig = new MonsterRig(self, FatherBody.Body with { Scale = scale });
        // Nothing can bump into him or hit him; he is only something to be seen.
        rig.Parts.DisableColliders();
        self.Emit(Vector3.Zero, FatherLooks.Smoulder(radius: 0.25f * scale));
        // He turns by 165 degrees, 15 short of right round: from a yaw of 90 he ends at 255. The
        // drift is taken from the spot's forward, so turning does not change where he goes.
        var figure = self.Add(new FatherFigure
        {
            firstTrigger = first,
            secondTrigger = second,
            headLookIK = AddLook(rig),
            singleAudioPlayer = self.AddSoundPlayer(Sounds.Magic.Apparition, Speaker.Loud),
            impulsePlayer = self.Add(new ImpulsePlayer { impulse = self.AddShake(0.6f, seconds: 2) }),
            singleUse = self.Add(new SingleUse { isSingleUse = true }),
            desiredRotation = new(0, spot.Yaw + 165, 0),
            moveDirection = spot.Forward * drift,
        });
        spot.Place(name, self);
        return figure;
    }

    private static EnemyAIActions Summoned(EnemyAIType type, Spot spot, string name)
    {
        var monster = spot.Monster(name, type, MonsterRole.Summoned);
        // The effect belongs to the space and not to the monster, and it is played each time the
        // monster comes in, since a wave can be called again.
        monster.OnEnterMySpaceEvent.Add(spot.Space.Things.Child("summoned", spot.Position).Add(FatherLooks.Arrival()).Play);
        return monster;
    }

    /// <summary>He is full of soot and embers, not blood.</summary>
    private static void AddWounds(MonsterRig rig, SceneObject place, EnemyAIHealth health)
    {
        var effects = rig.AddEffects(place.Child("wounds"));
        (effects.bloodEffectBlast, effects.bloodEffectSmall, effects.DissolveTime) = (FatherLooks.Wound, FatherLooks.Graze, 3);
        // Only 2 degrees of jolt at spine and head: on a body this large that is already a visible
        // movement.
        var jolt = new HitJolt { Spine = rig.Bone(Bones.Spine), Head = rig.Bone(Bones.Head), Animator = rig.Animator, Degrees = 2 };
        health.OnGetDamage += rig.Owner.Add(jolt).Take;
    }

    private static void AddVoice(MonsterRig rig, SceneObject magic, EnemyAIActions actions)
    {
        // The voice is added first, because the next line fetches the EnemyAIAudio from the same
        // object.
        var voice = MonsterVoice.AddTo(rig.Owner, EnemyAIType.Boss_Father, Sounds.Bodies.HeavyStep, rig.Height);
        var sounds = rig.Owner.Get<EnemyAIAudio>();
        // Every call is given the range of a loud speaker, so he is heard across his whole room.
        // Each must have its source by now.
        foreach (var (_, call) in sounds.audioKVP) call.audioSource!.Range = Speaker.Loud.Range;
        // His moan is replaced by his speech, so whatever plays the moan makes him talk.
        sounds.audioKVP[MonsterVoice.Moan].Clip = Voices.Of(EnemyAIType.Boss_Father).Speech;
        rig.Events.Wire(MonsterClips.StepEvent, () => sounds.TryPlayWithSource(MonsterVoice.Step));
        rig.Events.Wire(FatherBossEnemyAIAnimator.OnChaosAudioStartEvent, () => voice.Say(MonsterVoice.Attack));
        rig.Events.Wire(FatherBossEnemyAIAnimator.OnWakeUpDemonsStartEvent, () => voice.Say(MonsterVoice.Alert));

        var floor = magic.Child("thud");
        // One set of sound, shake and dust serves both the belt's blow and the fall of his knees,
        // as both clips raise the same event.
        var (thud, shake, dust) = (floor.AddSoundPlayer(Sounds.Scares.Impact, Speaker.Loud), floor.AddShake(1.2f),
            floor.Add(FatherLooks.Dust()));
        rig.Events.Wire(FatherMoves.ThudEvent, () =>
        {
            thud.Play();
            shake.Emit();
            dust.Play();
        });
        // The ashes hang from the parent object, half-way up his height, so that their tall box
        // covers him from feet to hat and they do not depend on the body that is vanishing.
        actions.OnDeadEvent.Add(rig.Owner.Parent!.Child("ashes", Vector3.UnitY * rig.Height / 2).Add(FatherLooks.Ashes(rig.Height)).Play);
    }

    /// <summary>
    /// Shared by the boss and the apparition. The neck takes 0.35 of the turn so that the head does
    /// not twist alone, and 65 degrees is the limit.
    /// </summary>
    private static HeadLookIK AddLook(MonsterRig rig) => rig.Owner.Add(new HeadLookIK
    {
        Head = rig.Bone(Bones.Head), Spine = [rig.Bone(Bones.Neck)], SpineShare = 0.35f, MaxAngle = 65,
    });
}
