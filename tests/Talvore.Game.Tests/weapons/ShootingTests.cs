/*
 * Plays the weapons through in a running level, from key press to hit. A test starts a level,
 * mostly through StartHolding, feeds keys and mouse buttons, and compares ammunition, hits, health
 * or the item in hand. Settle waits until the hands are free, so actions follow one another; where
 * a test leaves it out between two presses, the overlap is what is being tested. Target components
 * on boxes record the damage and place of what strikes them.
 */
using Talvore.Animation;
using Talvore.DataAssets;
using Talvore.Interactable;
using Talvore.Player.Observer;
using Talvore.Player;
using Talvore.Player.Behaviour;
using Talvore.Player.Equipment;
using static Talvore.Player.Equipment.EquipmentType;

namespace Talvore.Tests;

public sealed class ShootingTests : WeaponTest
{
    [Theory]
    [InlineData(M1911)]
    [InlineData(R870)]
    [InlineData(Revolver)]
    [InlineData(AKM)]
    [InlineData(HuntingRifle)]
    [InlineData(EquipmentType.Double)]
    public void AGunHitsWithEveryRoundThenClicksAndReloads(EquipmentType type)
    {
        var wall = new Target();
        StartHolding(type, level => Box(level, new(0, 0, 4), new(40, 200, 0.02f), Layers.Wall).SceneObject.Add(wall));
        var (gun, pellets) = (Items.GunOf(type)!, WeaponTuning.Of(type).Gun!.Pellets);

        // The loop presses once more than the magazine holds, so the last press meets an empty gun
        // and must give the dry-fire animation.
        for (var shot = 0; shot <= gun.magazineCapacity; shot++)
        {
            Game.Press(MouseButton.Left);
            Settle();
        }
        Assert.Equal(AnimationName.Gun_DryFire, Hands.Arms.CurrentAnimationTriggerName);
        // Each pellet counts as a hit of its own with the full damage of the type. A gun with 8
        // rounds of 10 pellets would need 80 equal entries, and the press on the empty gun must
        // add none.
        Assert.Equal(Enumerable.Repeat(PlayerDamageSettings.ImmutableValue.GetDamage(type), gun.magazineCapacity * pellets),
            wall.Hits.Select(hit => hit.Damage));

        gun.AddMagazine(2);
        // On an empty gun with spares, the trigger starts a reload. One of the two magazines goes
        // into the gun and the other stays spare.
        Game.Press(MouseButton.Left);
        Settle();
        Assert.Equal((gun.magazineCapacity, gun.magazineCapacity), (gun.Loaded, gun.SpareTotal));

        Game.Press(MouseButton.Left);
        // The reload is asked for right behind the shot, without a Settle. It replaces the single
        // round fired, so the spares fall by one.
        Game.Press(Key.R);
        Settle();
        Assert.Equal((gun.magazineCapacity, gun.magazineCapacity - 1), (gun.Loaded, gun.SpareTotal));
    }

    [Fact]
    public void AnAimedBulletGoesWhereThePlayerLooks()
    {
        var wall = new Target();
        StartHolding(HuntingRifle, level => Box(level, new(0, 0, 25), new(40, 40, 0.1f), Layers.Wall).SceneObject.Add(wall));
        Devices.Mouse.Feed(MouseButton.Right, down: true);
        Game.MoveMouse(new(40, 15));
        Game.Run(1);
        // Eye and gaze are read before the trigger is pressed, so that a camera moved by the shot
        // cannot shift the line that the hit is measured against.
        var (eye, gaze) = (Viewer.Main!.Transform.Position, Viewer.Main.Transform.Forward);

        Game.Press(MouseButton.Left);
        Settle();

        Assert.InRange((Assert.Single(wall.Hits).Point - eye).AngleTo(gaze), 0, 0.25f);
    }

    [Fact]
    public void AShotCutsAShellByShellReloadShortOnceAShellIsIn()
    {
        StartHolding(R870);
        var gun = Items.GunOf(R870)!;
        gun.Loaded = 0;
        gun.AddMagazine(2);
        Game.Press(Key.R);
        // With nothing loaded there is nothing to fire, so this press must leave the reload
        // running.
        Game.Press(MouseButton.Left);
        Assert.True(Hands.IsReloadInProcess);

        Game.WaitUntil(() => gun.Loaded == 3);
        Game.Press(MouseButton.Left);
        Game.Run(4);

        // Three shells came out of the two spare magazines before the second press, and that press
        // fired one of them, leaving two in the gun.
        Assert.Equal((2, 2 * gun.magazineCapacity - 3), (gun.Loaded, gun.SpareTotal));
    }

    [Theory]
    [InlineData(None)]
    [InlineData(CombatKnife)]
    public void AStrokeCountsOnceHoweverManyLimbsAreNear(EquipmentType item)
    {
        Target[] limbs = [new(), new(), new()];
        StartHolding(item, level =>
        {
            // The three limbs stand at heights 1.5, 1.7 and 1.9, at the same distance, so one
            // stroke could touch several. The hits of all three are pooled below: after four
            // strokes there must be 4 entries, not 12.
            foreach (var (index, limb) in limbs.Index())
                Box(level, new(0.15f, 1.5f + index * 0.2f, 1.3f), new(0.1f), Layers.EnemyBody).SceneObject.Add(limb);
        });

        for (var stroke = 1; stroke <= 4; stroke++)
        {
            Game.Press(MouseButton.Left);
            Settle();
            Assert.Equal(Enumerable.Repeat(WeaponTuning.Of(item).Damage, stroke), limbs.SelectMany(limb => limb.Hits)
                .Select(hit => hit.Damage));
        }
    }

    [Fact]
    public void WhatWasPickedUpAndHeldSurvivesARestart()
    {
        SceneObject? yard = null;
        Start(level => yard = level);
        WaitForControl();
        foreach (var type in (InteractableType[])[InteractableType.R870_BulletsPack, InteractableType.R870_Pickup])
        {
            var pickup = yard!.Adopt(Pickups.Build(type, returns: true).At(new(0, 1.6f, 1.5f)));
            Game.Run(0.1f);
            Game.Press(Key.E);
            // Both pickups are placed at the same spot, so the first must be gone before the next
            // is put there.
            Game.WaitUntil(() => !pickup.IsActive);
        }
        Settle();
        // One shell is fired so that the restart has something to top up; this is the one taken
        // off the spares below.
        Game.Press(MouseButton.Left);
        Settle();

        QuitAndResume();
        Settle();

        // The box also holds the pack of the other shotgun, which is still locked; the restart has topped the gun up.
        var (pump, coach) = (Items.GunOf(R870)!, Items.GunOf(EquipmentType.Double)!);
        var spare = pump.magazineCapacity * pump.bulletsPackCount + coach.magazineCapacity * coach.bulletsPackCount - 1;
        Assert.Equal(R870, Hands.EquipmentManager.CurrentEquipment?.SelfType);
        // Both shotguns must report the same number of spares, as they draw on one shared store.
        Assert.Equal((pump.magazineCapacity, spare, spare), (pump.Loaded, pump.SpareTotal, coach.SpareTotal));
    }

    [Theory]
    [InlineData((int)AKM)]
    [InlineData((int)EquipmentType.Heal)]
    [InlineData(77)]
    public void AStoredItemThatCannotBeHeldGivesBareHands(int stored)
    {
        // Start is called directly, because StartHolding would unlock all equipment and so make
        // the stored gun one that can be held.
        Start(arrange: () => Preferences.SetInt(EquipUnequipBehaviour.EquipmentStoredIndexKey, stored));
        Settle();
        Assert.Equal((None, true), (Hands.CurrentEquipmentType, Hands.HasOnlyArms));
    }

    [Fact]
    public void ASyringeEndsAPoisonAndGivesTheGunBack()
    {
        StartHolding(Revolver);
        var syringes = Items.TryGetHeal()!.HealAmount;
        Game.Get<PlayerCollisions>().InvokeOnGetPoisoned(1, 50, 0.5f);

        Game.Press(Key.Q);
        Settle();

        // The syringe must do three things at once: fill the health, cost one from the stock and
        // end the poison.
        Assert.Equal((PlayerHealthSettings.maxHealth, syringes - 1, false),
            (Health.HealthPoint, Items.TryGetHeal()!.HealAmount, Hands.IsPlayerUnderPoison));
        Assert.Equal(Revolver, Hands.EquipmentManager.CurrentEquipment?.SelfType);
    }

    [Fact]
    public void ADeathWhileTheGunIsPutAwayForASyringeLeavesTheSyringeInThePocket()
    {
        StartHolding(Revolver);
        var syringes = Items.TryGetHeal()!.HealAmount;
        Hurt(30);
        Game.Press(Key.Q);
        Game.Run(0.1f);
        // Makes sure that the death falls into the narrow gap where the gun is already on its way
        // out but the healing has not begun. A later death would test something else.
        Assert.True(Hands.EquipUnequipBehaviour.IsEquipmentChangeInProcess && !Hands.HealBehaviour.IsHealActive);

        Hurt(PlayerHealthSettings.killDamage);
        Game.WaitFor<GameState.LoseState>();
        Assert.Equal((Revolver, false), (Hands.EquipmentManager.CurrentEquipment?.SelfType, Hands.EquipmentManager.GetHeal()!.IsRunning));

        RestartAfterDeath();
        Settle();
        // The count must equal the one read before Q was pressed: a syringe that was asked for but
        // not yet in use is not spent.
        Assert.Equal((Revolver, syringes), (Hands.EquipmentManager.CurrentEquipment?.SelfType, Items.TryGetHeal()!.HealAmount));
    }

    /// <summary>The carbine is shown, and the rifle is asked for before that show ends: the show and its put-away end in one finish.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGunAskedForWhileAnotherIsShownIsTheOneThatFires(bool afterASyringe)
    {
        StartHolding(afterASyringe ? AKM : M1911);
        var (carbine, rifle) = (Items.GunOf(AKM)!, Items.GunOf(HuntingRifle)!);
        if (afterASyringe)
        {
            Hurt(30);
            Game.Press(Key.Q);
            // Once the syringe is in hand, the carbine held before it comes back without a further
            // key, which leads to the same moment as the other branch.
            Game.WaitUntil(() => Hands.EquipmentManager.CurrentEquipment?.SelfType == EquipmentType.Heal);
        }
        else
        {
            // The bare arms and then the carbine, each swapped in and shown at once.
            Game.Press(KeyOf(Items.Arms_Index));
            Game.Press(KeyOf(Items.GetEquipmentTypeIndex(AKM)));
        }

        Game.WaitUntil(() => Hands.EquipmentManager.CurrentEquipment?.SelfType == AKM);
        // The trigger goes down while the carbine is in hand and stays down through the change.
        // The carbine must end with a full magazine and the rifle with less than one, so the held
        // trigger works for the rifle alone.
        Devices.Mouse.Feed(MouseButton.Left, down: true);
        Game.Press(KeyOf(Items.GetEquipmentTypeIndex(HuntingRifle)));
        Game.Run(2.5f);
        Devices.Mouse.Feed(MouseButton.Left, down: false);
        Assert.Equal((HuntingRifle, carbine.magazineCapacity), (Hands.EquipmentManager.CurrentEquipment?.SelfType, carbine.Loaded));
        Assert.True(rifle.Loaded < rifle.magazineCapacity);
    }

    [Fact]
    public void LeavingTheLevelEndsAPoison()
    {
        StartHolding(None);
        Game.Get<PlayerCollisions>().InvokeOnGetPoisoned(1, 50, 0.5f);
        PlayerObserver.InvokeOnLevelFinish();
        Game.WaitUntil(() => Game.LevelIndex == 2);
        Game.WaitForPlay();
        Assert.False(Hands.IsPlayerUnderPoison);
        // The flag must be clear as soon as play resumes, whereas the particles get up to three
        // seconds to die away.
        Game.WaitUntil(() => !Hands.PoisonedBehaviour.poisonParticle.IsPlaying, seconds: 3);
    }
}
