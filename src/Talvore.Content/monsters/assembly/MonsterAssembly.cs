/*
 * The constructor makes what all kinds share: rig, health, effects, voice, step sounds and the
 * eye. Build then lets the method for the kind add its own parts, adds the behaviour which that
 * returns, and has MonsterSlots choose its states by role. The kinds' methods read the fields set
 * by the constructor, and Build adds components on each call, so call it once per instance.
 */
using Talvore.EnemyAI;
using Talvore.Tools;

namespace Talvore.Content;

/// <summary>
/// Puts one monster together from its type's body and tuning. The place stays put and switched on; the monster moves under it.
/// </summary>
internal sealed partial class MonsterAssembly
{
    private readonly MonsterPlan monster;
    private readonly MonsterTuning tuning;
    /// <summary>
    /// The place is the root that Build returns, and self is its child that carries the monster's
    /// components. What must not travel with the monster, such as the route and the blood, hangs on
    /// the place.
    /// </summary>
    private readonly SceneObject place, self;
    private readonly MonsterRig rig;
    private readonly EnemyAIActions actions;
    private readonly EnemyAIHealth health;
    private readonly EnemyAIEffects effects;
    private readonly MonsterVoice voice;
    private readonly EnemyAIAudio audio;

    public MonsterAssembly(MonsterPlan monster)
    {
        (this.monster, this.place, tuning) = (monster, new($"{monster.Type} {monster.Role}"), MonsterTuning.Of(monster.Type));
        self = place.Child(monster.Type.ToString());
        rig = new(self, MonsterBodies.Of(monster.Type));
        actions = self.Add(new EnemyAIActions());
        health = self.Add(new EnemyAIHealth());
        effects = rig.AddEffects(place.Child("blood"));
        var jolt = self.Add(new HitJolt { Spine = rig.Bone(Bones.Spine), Head = rig.Bone(Bones.Head), Animator = rig.Animator });
        // Heavy monsters rock half as far: 6 degrees instead of 12.
        if (tuning.IsHeavy) jolt.Degrees /= 2;
        health.OnGetDamage += jolt.Take;

        var step = IsDemon ? Sounds.Bodies.Wings : tuning.IsHeavy ? Sounds.Bodies.HeavyStep : Sounds.Bodies.LightStep;
        voice = MonsterVoice.AddTo(self, monster.Type, step, rig.Height);
        // Looked up on the monster, not created here, so it comes after the voice has been set up.
        audio = self.Get<EnemyAIAudio>();
        rig.Events.Wire(MonsterClips.StepEvent, () => audio.TryPlayWithSource(MonsterVoice.Step));

        // Arena units and summoned monsters are not single use, and the object that holds the
        // component is switched off for them.
        var isRemembered = monster.Role is not (MonsterRole.ArenaUnit or MonsterRole.Summoned);
        self.Child("single use").Add(new SingleUse { isSingleUse = isRemembered }).SceneObject.SetActive(isRemembered);
        // The eye sits at four fifths of the height, so at 1.44 for a body 1.8 tall.
        self.Child("eye", new(0, rig.Height * 0.8f, 0)).Add(new EnemyAIFieldOfView { radius = tuning.Sight, angle = IsDemon ? 220 : 130 });
    }

    private bool IsDemon => tuning.Kind == MonsterKind.FlyingDemon;

    public SceneObject Build()
    {
        AbstractEnemyAIBehaviour behaviour = tuning.Kind switch
        {
            MonsterKind.Dynamic => Dynamic(),
            MonsterKind.Fear => Fear(),
            MonsterKind.Dasher => Dasher(),
            MonsterKind.Jumper => Jumper(),
            _ => Demon(),
        };

        // Added last, so that all its parts are created before it.
        self.Add(behaviour).GetAllComponents();
        (behaviour.SelfType, behaviour.ParentSceneObject, health.iEnemyAIBehaviour) = (monster.Type, self, new(behaviour));
        behaviour.CommonAnimator.getHitAnimationPresetKVP = MonsterTuning.Reactions(tuning.Build);
        // Throws a ContentException if this kind cannot play the role.
        MonsterSlots.Fill(behaviour, monster.Role);
        if (tuning.Bursts) Gore.MakeBurst(rig, place, behaviour);
        // The demon is left out because it has an appearance sound of its own.
        if (monster.Role != MonsterRole.Patroller && !IsDemon) actions.OnEnterMySpaceEvent.Add(CryOnWaking);

        // One that can be killed before its trigger is reached must not be woken by it afterwards.
        if (monster.Role is MonsterRole.Lurker or MonsterRole.Runaway) actions.OnDeadEvent.Add(actions.FullyDeactivate);
        return place;
    }

    private void CryOnWaking() => voice.Say(monster.Role == MonsterRole.Scare ? MonsterVoice.Rage : MonsterVoice.Alert);

    /// <summary>
    /// The markers hang under the place. Under the monster they would move along with it and could
    /// not be reached.
    /// </summary>
    private Transform AddRoute(IEnumerable<Vector3> points)
    {
        var route = place.Child("route");
        foreach (var point in points)
        {
            var marker = route.Child("point", point);
            marker.Add(new Talvore.EnemyAI.PatrolPoint { Target = marker.Transform, AwaitTime = monster.Rest });
        }

        return route.Transform;
    }
}
