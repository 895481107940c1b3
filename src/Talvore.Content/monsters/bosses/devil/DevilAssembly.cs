/*
 * Builds the Devil's whole object tree and wires it to his behaviour. PlaceAt is the way in: it
 * constructs the rig, health and voice, lets Build add flesh, walking, spells and the behaviour,
 * and only then puts the result at its spot. There are two roots to choose between. What hangs on
 * self travels with him, and what hangs on place stays behind when he moves. The behaviour is
 * added last, and health is pointed back at it after that.
 */
using Talvore.DataAssets.Composition;
using Talvore.EnemyAI;
using Talvore.EnemyAI.State;
using Talvore.Tools;
using static Talvore.EnemyAI.State.DevilBossEnemyAIThinkingState;

namespace Talvore.Content;

/// <summary>Puts the Devil together. His place stays put and switched on; he moves under it.</summary>
public sealed class DevilAssembly
{
    /// <summary>
    /// Every pace of his chase is a multiple of this. A chase only ends when he arrives, so his run is faster than the player's.
    /// </summary>
    private const float BaseSpeed = 1.75f;

    /// <summary>Far apart, since he slows on his last metre and would never catch a player who runs.</summary>
    private const float StrikeDistance = 3.1f, Nearest = 2;
    /// <summary>
    /// In metres from him, for every marker that AddDirections makes.
    /// </summary>
    private const float MarkerDistance = 6;

    private readonly SceneObject place = new("devil"), self;
    private readonly MonsterRig rig;
    private readonly EnemyAIHealth health;
    private readonly MonsterVoice voice;

    /// <summary>
    /// The order matters: the rig needs self, and the voice needs the height of the rig. Health is
    /// made here because AddFlesh subscribes to it before the behaviour exists.
    /// </summary>
    private DevilAssembly()
    {
        self = place.Child(nameof(EnemyAIType.Boss_Devil));
        rig = new(self, Body, Controller);
        self.Add(new EnemyAIActions());
        health = self.Add(new EnemyAIHealth { DamageFromAttack_1 = 30, DamageFromAttack_2 = 16, DamageFromAttack_3 = 11 });
        voice = MonsterVoice.AddTo(self, EnemyAIType.Boss_Devil, Sounds.Bodies.HeavyStep, rig.Height);
    }

    public static MonsterBody Body => DevilMoves.Body;

    /// <summary>
    /// Made once and shared by every Devil, so nothing that belongs to a single one may be written
    /// into it.
    /// </summary>
    private static AnimatorController Controller { get; } = MakeController();

    /// <summary>He is unseen until he is woken, and then rises at the spot.</summary>
    /// <param name="fighting">Shown until a few seconds after his death.</param>
    /// <param name="reward">Shown from then on, and on every later visit.</param>
    /// <param name="afterwards">Plays at the change.</param>
    public static DevilBossEnemyAIBehaviour PlaceAt(Spot spot, SceneObject fighting, SceneObject reward, Moment afterwards)
    {
        var assembly = new DevilAssembly();
        var devil = assembly.Build(fighting, reward, afterwards);
        // He is placed only when he is fully wired, and it is the outer object that is placed, so
        // that all that stays behind comes along to the spot.
        spot.Place("devil", assembly.place);
        return devil;
    }

    private static AnimatorController MakeController()
    {
        var controller = MonsterController.For(Body);
        string[] footwork = [EnemyAIAnimator.RunLeftTrigger, EnemyAIAnimator.RunRightTrigger, EnemyAIAnimator.WalkBackTrigger];
        // Only the sidesteps and the walk backwards take their playing speed from the run
        // parameter here, so that the feet keep up when the pace changes. The other states stay as
        // MonsterController made them.
        foreach (var state in controller.States.Where(state => footwork.Contains(state.Name)))
            state.SpeedFrom(EnemyAIAnimator.RunSpeedParam);
        return controller;
    }

    /// <summary>
    /// The animator comes first because AddWalking hands it to the chaser. The spells are made
    /// before the behaviour, whose callbacks hold on to them.
    /// </summary>
    private DevilBossEnemyAIBehaviour Build(SceneObject fighting, SceneObject reward, Moment afterwards)
    {
        var animator = rig.AddAnimator(new DevilBossEnemyAIAnimator { getHitAnimationPresetKVP = MonsterTuning.Reactions("giant") });
        AddFlesh();
        AddWalking(animator);
        DevilShow.AddTo(rig);
        self.Child("single use").Add(new SingleUse { isSingleUse = true });
        // The ball hangs on his hand but the burst on his place, so the explosion does not swing
        // with his arm. On a hit the burst is first moved to the ball and then played; its sound
        // sits on the same object and goes with it.
        var (ik, ball, burst) = (rig.AddIK(), AddFireBall(), place.Child("burst").Add(Hellfire.Burst()));
        var bang = burst.SceneObject.AddSoundPlayer(Sounds.Magic.Explosion);
        var devil = new DevilBossEnemyAIBehaviour
        {
            SelfType = EnemyAIType.Boss_Devil,
            ParentSceneObject = self,
            initialState = new DevilBossEnemyAIDisabledState(),
            onEnterMySpaceState = new DevilBossEnemyAIAppearState(),
            AppearEffect = place.Child("eruption").Add(Hellfire.Eruption(seconds: 0.6f)),
            Animator = animator,
            Directions = AddDirections(),
            FullBodyIK = ik,
            IKEffectorOffsets = ik.Offsets,

            // He stoops to a player half his height.
            EffectorOffsetsKVP = new() { [EffectorOffsetType.Effector_1] = new() { Body = new(0, -0.25f, 0.05f) } },
            FireBall = ball,
            FireWave = AddFireWave(),
            magicEffectHolder = place.Child("spells").Transform,
            fightingEnvironment = fighting,
            rewardEnvironment = reward,
            rewardEffects = afterwards.Player,
            openRewardEnvironmentDuration = DevilMoves.DyingSeconds,
            fireBallDamage = 18,
            fireWaveDamage = 5,
            FireBallAnimationName = DevilMoves.FireBall,
            FireWaveAnimationName = DevilMoves.FireWave,
            OnFireBallEnableAnimation = DevilMoves.BallRelease,
            OnFireWaveEnableAnimation = DevilMoves.WaveRelease,
            fireBallRepeatLimit = 3,
            fireWaveRepeatLimit = 2,
            chaseTargetRepeatLimit = 1,
            OnFireBallSend = [() => voice.Say(MonsterVoice.Attack)],
            OnFireBallHit = [() => burst.Transform.Position = ball.Transform.Position, burst.Play, bang.Play],
            OnFireWaveHit = [self.AddSoundPlayer(Sounds.World.Ignite, Speaker.Everywhere).Play],
        };

        // Added last, so that all his parts are created before him.
        self.Add(devil).GetAllComponents();
        // Health was made in the constructor, before there was a behaviour to name, so the link
        // back is closed here.
        health.iEnemyAIBehaviour = new(devil);
        return devil;
    }

    private void AddFlesh()
    {
        // The cinders lie under place, so that chips already knocked off him do not follow him
        // about.
        var effects = rig.AddEffects(place.Child("cinders"));
        effects.bloodEffectBlast = effects.bloodEffectSmall = Hellfire.Chips;
        var jolt = new HitJolt { Spine = rig.Bone(Bones.Spine), Head = rig.Bone(Bones.Head), Animator = rig.Animator, Degrees = 3 };
        // Every hit that health reports goes straight to the jolt, which works on the spine and
        // head.
        health.OnGetDamage += self.Add(jolt).Take;
        rig.Skin.FarDistance = 14;
        rig.AddCapsules();
        rig.AddLimbs();
    }

    private void AddWalking(EnemyAIAnimator animator)
    {
        // The agent would stop at 2 metres, but the setter below counts him as arrived at 3.1.
        // That leaves 1.1 metres in hand; bring the two together and he has to creep the last of
        // the way.
        var agent = self.Add(new PathAgent { MaxSpeed = BaseSpeed, StopDistance = Nearest, TurnSpeed = 260 });
        // An event in his clips halts the agent, so that he does not slide while his feet are
        // planted.
        rig.Events.Wire(DevilMoves.Plant, agent.StopAI);
        self.Add(new EnemyAISmoothLookAt { speed = 4 });
        // The clips' speeds are those of the unscaled body. A body twice as large covers twice the
        // ground with the same stride, hence the scale.
        self.Add(new GaitMatcher
        {
            Agent = agent, Animator = rig.Animator, WalkSpeed = Body.WalkSpeed * Body.Scale, RunSpeed = Body.RunSpeed * Body.Scale,
        });
        // The limits widen from 6 through 9 and 16 to 40 metres, so the wave belongs to a nearer
        // range than the ball. In each pair of speeds the first is the faster.
        self.Add(new EnemyAIChaser
        {
            pathAgent = agent,
            destinationSetter = self.Add(new DestinationSetter { ArrivalDistance = StrikeDistance }),
            animator = animator,
            anyDistanceFromPlayerKVP = new()
            {
                [chaseChanceDistance] = 6, [fireWaveDistance] = 9, [fireBallDistance] = 16, [toFarDistance] = 40,
            },
            simpleChase = new(EnemyAISpeed.Faster, EnemyAISpeed.Normal),
            IntenseChaseAwaitTimeStageOne = 0.7f,
            intenseChaseStageOne = new(EnemyAISpeed.MuchFaster, EnemyAISpeed.Faster),
            intenseChaseAwaitTimeStageTwo = 0.8f,
            intenseChaseStageTwo = new(EnemyAISpeed.UltraFast, EnemyAISpeed.Faster),
            isNimble = true,
            isRunner = true,
        });
    }

    private EnemyAIDirections AddDirections()
    {
        // Starts straight ahead and is turned about the upright axis: 0 gives (0, 0, 6) and 180
        // gives (0, 0, -6). The markers are children of self and so turn with him. Each call makes
        // a new one, so the dash and the front have separate markers at one spot.
        Transform Marker(float heading) =>
            self.Child("marker", new Vector3(0, 0, MarkerDistance).Rotated(Rotations.Yaw(heading))).Transform;
        return self.Add(new EnemyAIDirections
        {
            DashTransform = Marker(0),
            directionKVP = new()
            {
                [EnemyAIDirectionType.Front] = Marker(0),
                [EnemyAIDirectionType.Back] = Marker(180),
                [EnemyAIDirectionType.LeftFront] = Marker(-DevilMoves.SideStep),
                [EnemyAIDirectionType.RightFront] = Marker(DevilMoves.SideStep),
            },
        });
    }

    private DevilBossFireBall AddFireBall()
    {
        // Held in the right hand, in the space of that bone.
        var ball = rig.Bone(Bones.Hand + Bones.Right).SceneObject.Child("fire ball", new(-0.04f, -0.2f, 0.06f));
        (ball.Layer, ball.Transform.LocalScale) = (Layers.EnemyShot, new(1 / Body.Scale));
        // Only the flames and their light start switched off. The ball itself stays active, with
        // its collider and sounds.
        var flames = ball.Child("flames").Inactive();
        flames.Add(Hellfire.Light(intensity: 12, range: 9));
        // The scale set above undoes the body's own, so that the collider's radius and the effects
        // are true metres. At a speed of 12 the ball covers 3.6 metres between two updates of the
        // player's position.
        return ball.Add(new DevilBossFireBall
        {
            fireBallEffect = flames.Add(Hellfire.Ball()),
            fireBallGetReadyAudio = ball.AddSoundPlayer(Sounds.Magic.FireCharge, Speaker.Loud),
            fireBallSendAudio = ball.AddSoundPlayer(Sounds.Magic.FireThrow, Speaker.Loud),
            sendShake = ball.AddShake(strength: 0.25f, seconds: 0.4f),
            selfCollider = ball.Add(new SphereCollider { IsTrigger = true, Radius = 0.35f }),
            chaseSpeed = 12,
            moveToPlayerTime = 2.2f,
            canUpdatePlayerPosition = true,
            updatePlayerPositionInterval = 0.3f,
            resetAfterTime = 0.05f,
        });
    }

    private DevilBossFireWave AddFireWave()
    {
        var wave = self.Child("fire wave", new(0, 0.08f, 0));
        wave.Child("flames", new(0, 0.3f, 0)).Add(Hellfire.WaveFlames());
        // Dark until the first wave is sent; RideAlong alone raises it.
        var glare = wave.Child("glare").Add(Hellfire.Light(intensity: 0, range: 14));
        var spell = wave.Add(new DevilBossFireWave
        {
            fireWave = wave.Add(Hellfire.WaveFoot()),
            fireWaveAudio = wave.AddSoundPlayer(Sounds.Magic.FireWave, Speaker.Loud),
            shake = wave.AddShake(strength: 0.8f),
        });
        // The share has to grow evenly, because RideAlong turns it into seconds. Any other ease
        // would let the light run ahead of the flames or fall behind.
        spell.OnSend += () => Tweens.Between(glare, 0, 1, Hellfire.WaveSeconds, RideAlong).WithEase(Ease.Linear);
        return spell;

        void RideAlong(float share)
        {
            const float Brightest = 18, Height = 1.5f;
            // Fades slowly at first and then fast: 18 at the start, 13.5 halfway, nothing at the
            // end. It therefore needs no switching off.
            glare.Intensity = Brightest * (1 - share * share);
            // Share times seconds is the time gone by, and times speed the way covered, so the
            // light keeps to the wave as long as both use Hellfire's numbers.
            glare.Transform.LocalPosition = new(0, Height, Hellfire.WaveStart + share * Hellfire.WaveSeconds * Hellfire.WaveSpeed);
        }
    }
}
