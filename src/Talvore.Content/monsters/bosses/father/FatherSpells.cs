/*
 * Assembles the father's spells from scene objects, effects, colliders and sounds. Each internal
 * method takes the magic object, hangs new parts under it and returns the one component that holds
 * references to them; nothing is cast here. Beam and Summoning also read the rig, for a bone, the
 * animation events or the height. Sizes are shared through the constants, so that what is seen and
 * what collides change together.
 */
using Talvore.EnemyAI;
using Talvore.Kit;

namespace Talvore.Content;

/// <summary>Builds his spells under an object that stands at his feet and does not turn.</summary>
public static class FatherSpells
{
    /// <summary>Metres. A ring is narrow enough to be walked out of between its showing and its fire.</summary>
    public const float ZoneRadius = 5, RingRadius = 2.6f;

    /// <summary>Metres. The jar is wide enough for every gesture that he makes inside it.</summary>
    public const float ShieldRadius = 5.6f;

    /// <summary>
    /// Of the straight wall only. The dome adds one ShieldRadius, so the jar's top is at 9.5 + 5.6
    /// = 15.1 metres.
    /// </summary>
    private const float ShieldHeight = 9.5f, BeamRadius = 0.25f;
    private const int RingDamage = 22;

    /// <summary>How far from him the rings lie, and how many at each distance.</summary>
    private static readonly (float Distance, int Count)[] RingRows = [(7.8f, 6), (12.6f, 9), (17.4f, 11), (22.4f, 13), (27.6f, 14)];

    /// <summary>Rings such as a wet glass leaves on a table. They burn into the floor, and then take fire.</summary>
    internal static FatherMagicAreaChaos Rings(SceneObject magic)
    {
        // The places are put in an array because they are read twice, for the patches and for the
        // marks, and both must agree.
        var (spell, places) = (magic.Child("rings"), RingPlaces().ToArray());
        var fires = spell.Child("fires");
        // Select is lazy, and its body creates objects. The spread into colliders below runs it
        // once, for 53 rings; walking through it a second time would adopt a second set of fires
        // and triggers.
        var patches = places.Select(place =>
        {
            var patch = fires.Adopt(new SceneObject("ring") { Layer = Layers.IgnoreRaycast }.At(place));
            patch.Add(FatherLooks.RingFire(RingRadius));

            // The player's own width makes up the rest of the ring.
            return patch.Add(new CapsuleCollider { IsTrigger = true, Radius = RingRadius - 0.35f, Height = 12 });
        });
        // All the marks are merged into one mesh for one renderer. Each picture is 2.6 * 2.2 =
        // 5.72 metres wide, is laid flat, and is turned 67 degrees further than the one before, so
        // that neighbours do not look alike. The lift of 0.05 keeps it clear of the floor's own
        // surface.
        var marks = new Mesh("rings", () => Shape.Merge(places.Select((place, i) =>
            Shape.Picture(RingRadius * 2.2f, RingRadius * 2.2f).Turn(pitch: -90).Turn(yaw: i * 67).Move(place).Up(0.05f))).ToMeshData());
        return spell.Add(new FatherMagicAreaChaos
        {
            colliders = [.. patches],
            groundDecalRenderer = spell.Add(new MeshRenderer(marks, FatherLooks.RingMark) { CastsShadow = false }),
            chaosEffects = fires.Add(FatherLooks.RingFire(ZoneRadius / 2)),
            circleEffect = spell.Child("ripple").Add(FatherLooks.Ripple(FatherLooks.Anger)),
            begunShake = spell.AddShake(0.5f),
            chaosShake = spell.AddShake(0.9f, seconds: 1.6f),
            effectsAudio = spell.AddSoundPlayer(Sounds.Magic.GroundSpell, Speaker.Everywhere),
            eachColliderDamage = RingDamage,
        });
    }

    internal static FatherMagicEnergyThrow Beam(SceneObject magic, MonsterRig rig)
    {
        var finger = rig.Bone(Bones.Claw + Bones.Right);
        var beam = magic.Adopt(new SceneObject("beam") { Layer = Layers.IgnoreRaycast });
        // The capsule lies along Z, the beam's length. The same trigger goes to the spell and to
        // the aim below, so both work on one collider.
        var (trigger, source) = (beam.Add(new CapsuleCollider { IsTrigger = true, Radius = BeamRadius, Axis = Axis.Z }),
            beam.Child("source"));
        var spell = beam.Add(new FatherMagicEnergyThrow
        {
            selfCollider = trigger,
            effect = source.Add(FatherLooks.BeamSource()),
            effectAudio = beam.AddSoundPlayer(Sounds.Loops.Energy, Speaker.Loud with { Loops = true }),
            shake = beam.AddShake(0.45f, seconds: 3),
        });

        var gathering = beam.Child("gathering");
        var (light, whine) = (gathering.Add(FatherLooks.Gathering()), gathering.AddSoundPlayer(Sounds.Magic.BeamCharge, Speaker.Loud));
        // The light and the whine hang on the aiming event of his animation and not on the spell
        // component, so a clip that does not raise this event gives no warning of the beam.
        rig.Events.Wire(FatherMoves.TakesAimEvent, light.Play);
        rig.Events.Wire(FatherMoves.TakesAimEvent, whine.Play);

        var (ray, scorch) = (beam.Child("ray"), source.Child("scorch").Add(FatherLooks.BeamScorch()));
        FatherLooks.AddRay(ray);
        // Joins what the beam needs each time it is pointed: his body, the finger, and the parts
        // that show and strike. The beam is a child of the magic object and not of the hand, so
        // the finger has to be handed over. The glare starts switched off.
        beam.Add(new FatherBeamAim
        {
            Spell = spell, Trigger = trigger, Body = rig.Owner.Transform, Finger = finger, Ray = ray, Scorch = scorch.Transform,
            Glare = beam.Child("glare", new(0, 0, 3))
                .Add(new Light { Color = FatherLooks.Scorn, Intensity = 55, Range = 26, Enabled = false }),
        });
        return spell;
    }

    internal static FatherMagicWakeUpDemons Summoning(SceneObject magic, MonsterRig rig)
    {
        var spell = magic.Child("summoning");
        // Placed by his height, a little below the middle of the body, and 5 metres along Z from
        // the magic object.
        var glare = spell.Child("glare", new(0, rig.Height * 0.45f, 5))
            .Add(new Light { Color = FatherLooks.Scorn, Intensity = 60, Range = 28 });
        return spell.Add(new FatherMagicWakeUpDemons
        {
            energyEffect = spell.Child("updraught").Add(FatherLooks.Updraught(ZoneRadius)),
            energyEffectComponents = [glare],
            energySake = spell.AddShake(0.3f, seconds: 1.2f),
            energyAudio = spell.AddSoundPlayer(Sounds.Scares.Rise, Speaker.Loud),
            ringEffect = spell.Child("ripple").Add(FatherLooks.Ripple(FatherLooks.Scorn)),
            ringSake = spell.AddShake(0.8f),
            ringAudio = spell.AddSoundPlayer(Sounds.World.ClockChime, Speaker.Everywhere),
        });
    }

    /// <summary>A bell jar.</summary>
    internal static FatherMagicShield Shield(SceneObject magic)
    {
        const float r = ShieldRadius, h = ShieldHeight;
        var spell = magic.Child("shield");
        // Makes one hidden piece of the jar. Renderers start disabled, so the jar is not seen
        // until something enables them.
        Renderer Glass(string name, Func<Shape> shape) => spell.Child(name)
            .Add(new MeshRenderer(new Mesh(name, () => shape().ToMeshData()), FatherLooks.JarGlass)
            { CastsShadow = false, Enabled = false });
        // The capsule's height counts both round ends: 9.5 + 2 * 5.6 = 20.7 metres, centred at
        // 4.75. It thus reaches from 5.6 below the floor to 15.1 above, and its straight part
        // matches the glass wall. The two solids differ only in name and layer.
        Collider Solid(string name, int layer) => spell.Adopt(new SceneObject(name) { Layer = layer })
            .Add(new CapsuleCollider { Radius = r, Height = h + 2 * r, Center = new(0, h / 2, 0) });

        // Each lathe point is a radius and a height. The wall flares by 6 percent at the foot,
        // where the tint is opaque, and is 0.6 opaque above. The top starts at the wall's last
        // point (r, h), so the two pieces meet without a gap; change both together. The second
        // tint applies to the dome alone and not to the knob, because the sphere is added after
        // it.
        return spell.Add(new FatherMagicShield
        {
            shieldMainRenderer = Glass("jar", () =>
                Shape.Lathe(20, (r * 1.06f, 0), (r, 0.6f), (r, h)).Tint(p => Color.White.WithAlpha(p.Y < 0.1f ? 1 : 0.6f))),
            shieldUpRenderer = Glass("jar top", () =>
                Shape.Lathe(20, (r, h), (r * 0.92f, h + r * 0.38f), (r * 0.7f, h + r * 0.7f), (r * 0.38f, h + r * 0.92f), (0, h + r))
                    .Tint(Color.White.WithAlpha(0.6f))
                + Shape.Sphere(0.8f, sides: 8).Up(h + r + 0.7f)),
            shieldCollider = Solid("glass", Layers.Decor),
            shieldInvisibleWall = Solid("fence", Layers.InvisibleGround),
            bulletImpactEffect = FatherLooks.Ricochet,
            bulletImpactParent = spell.Child("ricochets"),
            shieldAudio = spell.AddSoundPlayer(Sounds.Magic.ShieldRise, Speaker.Loud),
            impactAudio = spell.AddSoundPlayer(Sounds.Magic.ShieldHit, Speaker.Loud),
        });
    }

    /// <summary>
    /// The trigger is 0.35 metres narrower than the circle that is drawn, as with the rings. The
    /// square cut is 1.4 radii or 7 metres wide, so its corners lie about 4.95 metres out, just
    /// within the circle of 5.
    /// </summary>
    internal static FatherDangerZone Zone(SceneObject magic)
    {
        var zone = magic.Adopt(new SceneObject("danger zone") { Layer = Layers.IgnoreRaycast });
        var (smoke, green) = (zone.Emit(Vector3.Zero, FatherLooks.Smoulder(radius: 1.6f)), Color.Hex(0x70D890));
        // The rim hangs under the smoke's object but is also listed in effectParts, and it starts
        // in the same green that the component is given.
        var rim = smoke.SceneObject.Emit(Vector3.Zero, FatherLooks.Rim(ZoneRadius));
        rim.StartColor = green;
        zone.AddLoop(Sounds.Loops.Aura, new(Range: 3 * ZoneRadius));

        // The cut is a square, which must not reach far beyond the circle.
        return zone.Add(new FatherDangerZone
        {
            effect = smoke,
            effectParts = [rim],
            selfCollider = zone.Add(new CapsuleCollider { IsTrigger = true, Radius = ZoneRadius - 0.35f, Height = 4 * ZoneRadius }),
            navigationCut = zone.Add(new WalkCut { Size = new(ZoneRadius * 1.4f, 3, ZoneRadius * 1.4f) }),
            green = green,
            red = Color.Hex(0xFF2814),
        });
    }

    internal static FatherAppear Appearance(SceneObject magic)
    {
        var appearance = magic.Child("appearance");
        return appearance.Add(new FatherAppear
        {
            appearEffect = appearance.Add(FatherLooks.Billow()),
            appearSake = appearance.AddShake(1.3f, seconds: 3),
            appearAudio = appearance.AddSoundPlayer(Sounds.Magic.Apparition, Speaker.Everywhere),
        });
    }

    /// <summary>
    /// Spreads each row evenly round the circle. The first has 6 rings 60 degrees apart, starting
    /// at 7.8 * 7 = 54.6 degrees; the second has 9, 40 degrees apart, starting at 88.2. Starting
    /// angles that depend on the distance keep the gaps of the rows from lining up. In the first
    /// row centres are 7.8 metres apart, which leaves 2.6 metres between rings. The 360f keeps the
    /// division from being cut to whole degrees.
    /// </summary>
    private static IEnumerable<Vector3> RingPlaces() =>
        from row in RingRows
        from i in Enumerable.Range(0, row.Count)
        select Vector3.UnitZ.Rotated(Rotations.Yaw(360f * i / row.Count + row.Distance * 7)) * row.Distance;
}
