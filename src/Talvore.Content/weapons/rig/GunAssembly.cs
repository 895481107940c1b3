/*
 * Builds the working parts of a held gun on top of its model. Build picks the automatic or the
 * single-shot equipment; both paths add recoil, a shaker, a launcher under the eye and an audio
 * player, and Build then adds the ejector. Animation clips reach these parts by cue name: AddAudio
 * puts an AnimationEventHandler on the owner and the later Wire calls fetch that handler, so the
 * audio has to come first. The finished equipment goes back to the caller without being added to
 * the owner here.
 */
using Talvore.Animation;
using Talvore.Audio;
using Talvore.Player.Equipment;
using static Talvore.Content.Millimetres;

namespace Talvore.Content;

/// <summary>Gives a gun's model its launcher, ejector and sounds, and wires the events of its clips to them.</summary>
internal sealed class GunAssembly(SceneObject owner, Firearm gun, Animator animator)
{
    private const int SourceCount = 6;
    private const int CasesInPool = 8;

    /// <summary>A bullet may fly for two seconds and then lie for two more.</summary>
    private const float LongestBulletLife = 4;

    /// <summary>Bullets start inside the player, just under the eye: a muzzle may well be beyond a wall or inside a monster.</summary>
    private static readonly Vector3 BulletStart = new(0, -0.02f, 0.15f);

    private readonly WeaponTuning tuning = WeaponTuning.Of(gun.Type);
    /// <summary>
    /// Looked up while the assembly is constructed, so the owner must have its body by then.
    /// Muzzle, ejector and the sound of falling cases hang on it.
    /// </summary>
    private readonly SceneObject body = owner.Named(HeldItem.Body)!;

    /// <summary>
    /// Null in the tuning of an item that is no gun, so the assembly works for gun types only.
    /// </summary>
    private GunTuning Ballistics => tuning.Gun!;

    public EquipmentGun Build(SceneObject eye)
    {
        // Must run before the wiring below, since it is the builders that add the event handler,
        // by way of AddAudio.
        EquipmentGun equipment = gun.IsAutomatic ? BuildAutomatic(eye) : BuildSingleShot(eye);
        (equipment.hasBulletCase, equipment.throwBulletCase) = (true, AddEjector());
        owner.Get<AnimationEventHandler>().Wire(Cues.Eject, equipment.throwBulletCase.Throw);
        var drop = gun.Type is EquipmentType.R870 or EquipmentType.Double ? Sounds.Guns.ShellDrop : Sounds.Guns.CaseDrop;
        // Wired to the same cue as the throw and not to the case's landing, so the clip alone sets
        // when it is heard.
        owner.Get<AnimationEventHandler>().Wire(Cues.Eject, body.Child("Falling cases").AddSoundPlayer(drop).Play);
        return equipment;
    }

    private EquipmentGunAutomatic BuildAutomatic(SceneObject eye) => new()
    {
        SelfType = gun.Type,
        BaseType = EquipmentBaseType.GunAutomatic,
        Animator = animator,
        ArmRuntimeAnimatorController = gun.ArmsController,
        Recoil = ItemParts.Recoil(tuning),
        Shaker = owner.AddShaker(tuning),
        ThrowBullet = AddLauncher(eye),
        FireRate = Ballistics.Interval,
        Audio = AddAudio(new GunAutomaticEquipmentAudioPlayer
        {
            audioSources = owner.AddSources(SourceCount),
            changeFireRateClip = Sounds.Guns.FireSelector.Preset()
        }),
    };

    private EquipmentGunSingleShot BuildSingleShot(SceneObject eye)
    {
        var audio = AddAudio(new GunSingleShotEquipmentAudioPlayer
        {
            audioSources = owner.AddSources(SourceCount),
            afterShootProcessClips = Presets(gun.ActionSounds)
        });
        // The index handed to the player counts through afterShootProcessClips, so both must come
        // from the same array in the same order.
        WireEach(gun.ActionSounds, audio.PlayAfterShootProcessAudio);
        return new()
        {
            SelfType = gun.Type,
            BaseType = EquipmentBaseType.GunSingleShot,
            Animator = animator,
            ArmRuntimeAnimatorController = gun.ArmsController,
            Recoil = ItemParts.Recoil(tuning),
            Shaker = owner.AddShaker(tuning),
            ThrowBullet = AddLauncher(eye),
            HasNextFireDuration = true,
            NextFireAccessDuration = Ballistics.Interval,
            IsProceduralReload = Ballistics.ShellInterval > 0,
            ProceduralReloadDuration = Ballistics.ShellInterval,
            Audio = audio,
        };
    }

    private static AudioPlayerPreset[] Presets(AudioClip[] sounds) => [.. sounds.Select(sound => sound.Preset())];

    private T AddAudio<T>(T audio) where T : GunAudioPlayer
    {
        (audio.equipClip, audio.unequipClip) = (Sounds.Guns.Draw.Preset(), Sounds.Guns.Holster.Preset());
        (audio.shootClip, audio.noBulletsClip, audio.aimClip) =
            (gun.ShotSound.Preset(), Sounds.Guns.DryFire.Preset(), Sounds.Guns.Aim.Preset());
        audio.reloadClips = Presets(gun.ReloadSounds);
        owner.AddCues(audio).Wire(Cues.Shoot, audio.PlayShootAudio).Wire(Cues.DryFire, audio.PlayNoBulletAudio)
            .Wire(Cues.Aim, audio.PlayAimAudio);
        WireEach(gun.ReloadSounds, audio.PlayReloadAudio);
        return owner.Add(audio);
    }

    private void WireEach(AudioClip[] sounds, Action<int> play)
    {
        // The cue is the sound's own name, which the clip's event has to carry. Of three sounds
        // the last plays index 2, as each pass captures its own index.
        foreach (var (index, sound) in sounds.Index()) owner.Get<AnimationEventHandler>().Wire(sound.Name, () => play(index));
    }

    private ThrowBullet AddLauncher(SceneObject eye)
    {
        var muzzle = body.Child("Muzzle", Mm(0, 0, gun.Muzzle));
        // The most shots that can be alive at once, capped at two magazines. At an interval of 0.5
        // s, 4 / 0.5 + 1 gives 9, and a capacity of 7 caps at 14, so 9 stands; with 8 pellets a
        // shot the pool holds 72. At 0.125 s the 33 shots are cut to 24 by a capacity of 12.
        var shotsAlive = Math.Min((int)(LongestBulletLife / Ballistics.Interval) + 1, Ballistics.Capacity * 2);
        return eye.Child($"{gun.Type} launcher", BulletStart).Add(new ThrowBullet
        {
            bullet = Projectiles.Bullet(isPellet: Ballistics.Pellets > 1),
            flashEffect = Projectiles.AddFlash(muzzle, Ballistics.Flash),
            smokeEffect = Projectiles.AddSmoke(muzzle, Ballistics.Flash),
            toLookTransform = eye.Transform,
            localForward = Vector3.UnitZ,
            throwForce = Ballistics.Speed,
            poolName = $"{gun.Type}_Bullet_Pool",
            poolSize = shotsAlive * Ballistics.Pellets,
            shotGunSpreadCount = Ballistics.Pellets,
            shotGunSpreadFace = Ballistics.Spread,
            shotGunSpreadMinimizer = 1.6f,
        });
    }

    private ThrowBulletCaseAfterShoot AddEjector()
    {
        var ejector = body.Child("Ejector");
        // Velocity times mass makes an impulse: 2 m/s becomes 0.4. The case's body has the same
        // CaseMass, so a change of that mass leaves the speed of the throw as it was.
        return ejector.Add(new ThrowBulletCaseAfterShoot
        {
            bulletCase = Projectiles.Case(gun.Cartridge),
            throwPositionTransform = ejector.Child("Port", gun.Ejection.Place * ToMetres).Transform,
            throwDirection = gun.Ejection.Velocity * Projectiles.CaseMass,
            throwRotation = new(Projectiles.CaseSpin),
            poolName = $"{gun.Type}_BulletCase_Pool",
            poolSize = CasesInPool,
        });
    }
}
