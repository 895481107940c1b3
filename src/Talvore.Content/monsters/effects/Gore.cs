/*
 * Makes the blood effects and fits a monster to be blown apart. The splashes are templates, built
 * from copies of the same few emitters. MakeBurst ties the monster's health to a blaster: a deadly
 * blast calls TryBlast, and the blaster's event list then stops the ragdoll, lays the stain,
 * silences the death cry and hides the body. The body is only switched off, so that entering its
 * space again can switch it back on.
 */
using Talvore.EnemyAI;
using Talvore.Kit;
using Talvore.Player.Equipment;

namespace Talvore.Content;

/// <summary>Blood: the splash of a hit, and the burst of a whole body.</summary>
public static class Gore
{
    /// <summary>
    /// The order of the static fields matters from here to the templates: each is set from those
    /// above it, and one moved up would copy an empty value.
    /// </summary>
    private static readonly Color Fresh = Color.Hex(0x7E0C0A), Dark = Color.Hex(0x3A0505);

    private static readonly Emitter Drops = new(Sprites.Droplet)
    {
        Burst = 22, Cone = 50, Speed = (1.2f, 4), Gravity = 9.8f, Life = (0.35f, 0.7f), Size = (0.015f, 0.03f), Stretch = 0.015f,
        Color = Fresh, EndColor = Dark, FadeOut = 0.2f,
    };

    private static readonly Emitter Spray = new(Sprites.Splat)
    {
        Burst = 3, Cone = 40, Speed = (0.4f, 1.4f), Drag = 5, Gravity = 2, Life = (0.25f, 0.45f), Size = (0.14f, 0.24f), Growth = 2.6f,
        Color = Fresh, EndColor = Dark, FadeOut = 0.7f,
    };

    /// <summary>What comes out on the far side.</summary>
    private static readonly Emitter Exit = Drops with { Burst = 10, Direction = -Vector3.UnitZ, Cone = 22, Speed = (3, 6) };

    /// <summary>
    /// The large splash has 3 + 22 + 10 = 35 particles; the small one has 1 + 6 = 7 and nothing on
    /// the far side.
    /// </summary>
    public static readonly Template LargeSplash = Splash("blood", Spray, Drops, Exit);
    public static readonly Template SmallSplash =
        Splash("small blood", Spray with { Burst = 1 }, Drops with { Burst = 6, Life = (0.25f, 0.5f) });

    /// <summary>A body of about the given height, coming apart round the effect's origin.</summary>
    public static ParticleEffect Burst(float height)
    {
        // The box is 0.6 of the height, so a body of 2 metres bursts from a space 1.2 metres tall.
        // The origin should therefore be at mid-body and not at the feet.
        var body = new Vector3(0.35f, height * 0.6f, 0.35f);
        var upward = Drops with { Box = body, Direction = Vector3.UnitY, Cone = 110 };
        var lumps = new Emitter(Sprites.Splat)
        {
            Burst = 26, Box = body, Direction = Vector3.UnitY, Cone = 95, Speed = (2, 5.5f), Gravity = 11, Life = (0.7f, 1.2f),
            Size = (0.12f, 0.3f), Spin = 500, Color = Color.Hex(0x64100C), EndColor = Dark, FadeOut = 0.1f,
        };
        // The last emitter reuses the flight of the lumps. Its EndColor must be cleared, or the
        // pale flakes would darken to the colour of old blood.
        return new ParticleEffect(
            Spray with { Burst = 12, Box = body, Cone = 180, Speed = (1, 3), Size = (0.4f, 0.7f), Life = (0.45f, 0.9f) },
            upward with { Burst = 120, Speed = (2, 8), Size = (0.02f, 0.045f), Life = (0.6f, 1.2f) },
            lumps,
            lumps with { Material = Sprites.Flake, Burst = 10, Size = (0.06f, 0.13f), Color = Color.Hex(0xD8C8A8), EndColor = null });
    }

    /// <summary>Lets the shotguns and the rifle burst the monster, which leaves no corpse. Waking it makes it whole again.</summary>
    internal static void MakeBurst(MonsterRig rig, SceneObject place, AbstractEnemyAIBehaviour enemy)
    {
        // Hung on the spine, so that the burst starts where the body is, even when it has been
        // thrown or has fallen.
        var holder = rig.Bone(Bones.Spine).SceneObject.Child("burst");
        var ragdoll = rig.Owner.Get<Ragdoll>();

        // Made with the level and shown at the first burst, so that its texture is painted while the level loads.
        var stain = place.Child("stain").Add(new Decal(Decals.BloodPool) { Size = new(2.2f) }).SceneObject;
        stain.SetActive(false);
        // The spine may be tipped at the moment of the blast, so the first handler turns the
        // holder upright; the effect's upward direction relies on that. The stain then uses the
        // holder's position.
        var blaster = holder.Add(new EnemyAIBlaster
        {
            blastEffect = holder.Add(Burst(rig.Height)),
            blastAudio = holder.AddSoundPlayer(Sounds.Bodies.GoreBlast),
            shake = holder.Add(new ImpulseSource { Shape = ImpulseShape.Blast, Seconds = 0.45f, Turn = new(1.6f, 1.2f, 2), Reach = 12 }),
            equipmentTypesForBlast =
                [new(0.55f, EquipmentType.R870), new(0.9f, EquipmentType.Double), new(0.35f, EquipmentType.HuntingRifle)],
            canDropParent = true,
            dropParent = place.Transform,
            OnBlastEvent =
            [
                () => (holder.Transform.Rotation, ragdoll.Enabled) = (Quaternion.Identity, false),
                () => Stain(stain, holder.Transform.Position),
                () => enemy.Audio.TryStopWithSource(MonsterVoice.Die),
                enemy.Effects.DisableModelRenderers,
                rig.Parts.DisableColliders,
            ],
        });

        enemy.Health.hasDeadBlastEffect = true;
        // Adds handlers without removing earlier ones, so call MakeBurst once for each monster.
        enemy.Health.OnBlastDead += blaster.TryBlast;
        // Undoes the hiding done by the blast. Renderers and colliders must both return, or the
        // monster would be unseen or could not be hit.
        enemy.Actions.OnEnterMySpaceEvent.Add(enemy.Effects.EnableModelRenderers);
        enemy.Actions.OnEnterMySpaceEvent.Add(rig.Parts.EnableColliders);
    }

    /// <summary>Each monster has one stain, which moves to where it burst last.</summary>
    private static void Stain(SceneObject stain, Vector3 above)
    {
        // Looks at most 3 metres down, and for ground only. If nothing is found the stain stays as
        // it was, hidden or at its last place.
        if (!Physics.Ray(above, -Vector3.UnitY, 3, out var floor, Layers.Mask(Layers.Ground))) return;
        // Faces into the floor, against its normal, so that the stain also lies flat on a slope.
        stain.Transform.Place(floor.Point, Rotations.Facing(-floor.Normal));
        stain.SetActive(true);
    }

    internal static Template Splash(string name, params Emitter[] emitters) =>
        new(name, () => new SceneObject(name).Add(new ParticleEffect(emitters)).SceneObject);
}
