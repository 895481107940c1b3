/*
 * Dresses the chapel's lower round: the confessional aisle, the chandlery with its store, the
 * stairs, the bone house, the crypt and the belfry. It also builds two props of its own, a rack of
 * tapers and a vat of wax, which are made once and put wherever they are needed. Two entry methods
 * called at the end of the plan's constructor pass rooms to helpers, and some rooms are reached
 * through properties instead. The bench and the store's table are kept in properties, and the
 * level script lays ammunition on the latter.
 */
using static Talvore.Content.Props;

namespace Talvore.Content;

internal sealed partial class Chapel
{
    /// <summary>Tapers hung by their wicks from a frame, to harden.</summary>
    private static readonly Prop DippingRack = new Prop(new Model("dipping rack"), new(2.2f, 2, 0.6f))
        .With(Materials.OldTimber, () => Shape.Block(0.08f, 2, 0.08f).Row(2, 2.1f) + Shape.Board(0.08f, 0.08f, 0.6f).Row(2, 2.1f)
            + Shape.Board(2.2f, 0.06f, 0.06f).Up(1.05f).Repeat(2, new(0, 0.85f, 0)))
        .With(Materials.Wax, () => Shape.Many(22, i => Shape.Cone(0.03f, 0.45f + 0.3f * SolidNoise.Hash(i, 3), sides: 4, topRadius: 0.008f)
            .Move((i % 11 - 5) * 0.17f, 0.6f - 0.3f * SolidNoise.Hash(i, 3) + i / 11 * 0.85f, 0)))
        .Solid();

    /// <summary>
    /// Lathe turns pairs of radius and height. The iron goes up the outside to a rim of 0.86 at
    /// height 1.1 and back down inside to 0.72 at 0.95. The wax has radius 0.74 at height 1, where
    /// the inner wall is about 0.73, so its edge is buried in the iron and no gap shows. Steps of
    /// 83 degrees spread the nine drips unevenly without two of them meeting, and their lengths
    /// come from a hash of the index, not from a room's dice.
    /// </summary>
    private static readonly Prop WaxVat = new Prop(new Model("wax vat"), new(1.7f, 1.1f, 1.7f))
        .With(Materials.Embers, () => Shape.Cylinder(0.7f, 0.2f, sides: 10))
        .With(Materials.Iron, () => Shape.Lathe(12, (0.4f, 0.2f), (0.75f, 0.45f), (0.8f, 1), (0.86f, 1.1f), (0.74f, 1.1f), (0.72f, 0.95f))
            + Shape.Block(0.1f, 0.5f, 0.1f).Move(0, 0, 0.68f).Ring(4))
        .With(Materials.WaxLit, () => Shape.Lathe(12, (0.74f, 1), (0, 1.02f))
            + Shape.Many(9, i => Shape.Rod(new(0, 1.1f, 0.85f), new(0, 0.75f - 0.45f * SolidNoise.Hash(i, 7), 0.8f), 0.06f, 4,
                0.015f).Turn(yaw: i * 83)))
        .Solid();

    /// <summary>
    /// The wax store is small enough to be dressed here. Its candlestick stands at right 0.55,
    /// which leaves room for the shells that the level script puts at 0.15 on the same table.
    /// </summary>
    private void FurnishTheEastSide()
    {
        FurnishConfessions(Confessions);
        FurnishChandlery(Chandlery);

        StoreTable = WaxStore.East.Put(KitchenTable).With(Steady(Candlestick, 2.5f), right: 0.55f, forward: -0.25f);
        WaxStore.North.PutEach(Shelves, -0.9f, 0.8f);
        WaxStore.South.Put(DippingRack, at: 0.4f);
    }

    private static void FurnishConfessions(Space aisle)
    {
        // The level script relies on these places: its whisper and its knocking come from the
        // boxes at -5 and -1.4, and its sleeper lies before the one at 5.8.
        aisle.East.PutEach(Confessional, -5, -1.4f, 2.2f, 5.8f);
        // Each window is midway between two boxes: -3.2 between -5 and -1.4, and 4 between 2.2 and
        // 5.8.
        foreach (var at in new[] { -3.2f, 4 }) aisle.East.Put(SaintWindow.Scaled(0.45f).Shining(0.5f), at, height: 1.7f);
        aisle.West.Put(Pew, at: -2);
        aisle.West.Put(Steady(VotiveStand), at: 4.8f);
        aisle.South.Put(HoodedStatue);
        aisle.At(0.9f, -7.2f).Put(Steady(CandleCluster));
        aisle.At(1.1f, 0.4f).Put(Steady(CandleCluster, 0.7f));
        aisle.At(-0.3f, 0).Rug(1.3f, 14, Materials.RedVelvet);
        aisle.At(0.6f, 2.2f).Stain(Decals.BloodPool, 1.8f);
    }

    /// <summary>
    /// Not static, because it sets ChandlersBench.
    /// </summary>
    private void FurnishChandlery(Space shop)
    {
        foreach (var (x, z) in new[] { (0.4f, -1.6f), (-3.4f, 2.9f) })
        {
            // Put hands back the furniture, and its Spot serves to place the light and smoke. The
            // smoke starts at 1.1, the height of the vat's rim.
            var vat = shop.At(x, z).Put(WaxVat).Spot;
            vat.Up(1.6f).Glow(CandleLight, intensity: 4);
            shop.Things.Emit(vat.Up(1.1f).Position, Emitters.Smoke);
        }

        ChandlersBench = shop.West.Put(JoinersBench, at: -0.6f).With(Steady(Candlestick, 2), right: 0.7f);
        shop.North.Put(DippingRack, at: -0.9f);
        shop.South.PutEach(DippingRack, 0.6f, 3.2f);
        shop.East.Put(Shelves, at: 0.6f);
        shop.East.Put(BarrelStack, at: 2.6f);
        shop.At(3.6f, 3.9f).Put(Steady(CandleCluster, 1.5f));

        // What the tallow is made of.
        shop.Hang(HangingBody, x: 0.4f, z: -1.6f);
        shop.Hang(MeatHooks, x: -2.6f, z: 2);
        shop.Line(4, Sacks, Bucket, Crate);
    }

    private void FurnishTheVaults()
    {
        // The candles stand along the east side of one stair and the west side of the other, and
        // each stair's lantern hangs on the wall across from them.
        foreach (var z in new[] { -4.8f, 4.8f })
        {
            CryptStairs.At(0.85f, z).Put(Steady(CandleCluster, 1.4f));
            BelfryStairs.At(-0.85f, z).Put(Steady(CandleCluster, 1.4f));
        }

        CryptStairs.West.Put(WallLantern.Shining(0.5f));
        BelfryStairs.East.Put(WallLantern.Shining(0.5f));
        FurnishBoneHouse(BoneHouse);
        FurnishCrypt(Crypt);
        FurnishBelfry(Belfry);
    }

    /// <summary>
    /// Only the bone house is passed in; the anchorhold and the passage, which open off it, are
    /// reached through their properties. All three must exist before this is called.
    /// </summary>
    private void FurnishBoneHouse(Space room)
    {
        // The candles are put 0.55 above the pile's own spot, so that they stand on the bones.
        room.At(0.6f, 0.4f).Put(BonePile.Scaled(1.3f)).Spot.Up(0.55f).Put(Steady(CandleCluster, 2));
        room.East.Put(Props.Skeleton, at: -1.6f);
        room.East.Put(WallCross.Scaled(0.7f), at: 0.6f, height: 1.7f);
        room.North.Put(Props.Skeleton, at: -2);
        room.At(-2.9f, 1.7f).Put(Steady(CandleCluster));

        // Somebody was walled up here, to pray.
        Anchorhold.West.Put(Props.Skeleton, at: 0.4f);
        Anchorhold.East.Stain(Decals.TallyMarks, at: 0, height: 1.3f, width: 2);
        Anchorhold.At(-1.4f, 1.4f).Put(Steady(CandleCluster, 1.3f));

        BonePassage.At(-1.5f, 0.95f).Put(Steady(CandleCluster));
        BonePassage.South.Put(Props.Skeleton, at: 1);
    }

    private static void FurnishCrypt(Space crypt)
    {
        crypt.Columns((3, 2), spacing: (4.6f, 5), width: 0.7f);
        // The 2.3 is half of the columns' spacing of 4.6, which sets the tombs between columns as
        // long as the grid is centred on the room. Candles go on top of each tomb, a little
        // forward of its middle.
        foreach (var x in new[] { -2.3f, 2.3f })
            foreach (var z in new[] { -4.9f, 4.9f })
                crypt.At(x, z).Put(Tomb).Top(forward: 0.3f).Put(Steady(CandleCluster, 1.6f));
        crypt.At(0, 0, yaw: 80).Put(Coffin).Spot.Stain(Decals.BloodPool, 3);
        crypt.West.Put(WingedStatue);
        crypt.West.PutEach(Steady(Candelabrum, 1.3f), -1.8f, 1.8f);
        crypt.North.PutEach(HoodedStatue, -6, 0, 6);
        crypt.South.Put(HoodedStatue);
        crypt.East.Put(WrappedBody, at: 4);
        crypt.At(7.4f, -5.4f).Put(BonePile);
        crypt.At(7.6f, 2).Put(Steady(Candelabrum));
        crypt.Skylight(x: -1, z: 0, size: 1.4f, strength: 1.2f);
    }

    private static void FurnishBelfry(Space tower)
    {
        // The height of the upper beams, from which the ropes hang too.
        const float Frame = 9;
        tower.At(-1.2f, 1, yaw: 30).Put(FallenBell.Scaled(1.5f)).Spot.Stain(Decals.Cracks, 5);
        tower.At(-2.6f, -0.9f, yaw: 70).Put(LoosePlanks);
        // One board at z 1.4 is mirrored to -1.4, and the pair is repeated 4 lower, which makes
        // four beams at heights 9 and 5. The slanting brace is added after the repeat and so
        // appears once; it leans from the floor up to the lower beams.
        tower.Fabric.Add(tower.At(0, 0), Materials.OldTimber, () => Shape.Board(tower.Size.X, 0.35f, 0.3f).Move(0, Frame, 1.4f).MirrorZ()
            .Repeat(2, new(0, -4, 0)) + Shape.Beam(new(-3.6f, 0, 3), new(-1, 5, 1.5f), 0.3f, 0.3f));
        // With the spot at z -1.4 the ropes fall straight below the southern beams, at x 0.8,
        // -0.1, -1 and -1.9. Each stops at 2.1 or so plus a hash of its index, which makes their
        // ends uneven.
        tower.Fabric.Add(tower.At(0.8f, -1.4f), Materials.Rope, () => Shape.Many(4, i =>
            Shape.Rod(new(-i * 0.9f, Frame, 0), new(-i * 0.9f, 2.1f + SolidNoise.Hash(i, 2), 0), radius: 0.025f, sides: 4)));
        // Beside the last rope, at the height of the lower beams.
        tower.At(-2, -1.4f, y: 5).Put(HangingBody);
        tower.West.Put(SaintWindow, height: 6.5f);
        tower.West.Put(Ladder, at: -3);
        tower.South.Put(Winch, at: 2.2f);
        tower.South.Put(WallGears, at: 0.6f, height: 3.2f);
        tower.North.Put(CrateStack, at: -2.6f);
        tower.At(0.6f, 2.2f, yaw: 20).Put(Rubble);
        tower.At(-1.2f, -3.4f).Put(Steady(Candelabrum, 1.4f));
        tower.At(3.3f, -1.4f).Put(Steady(CandleCluster));
        tower.At(0, 0, y: 7).Glow(MoonLight, intensity: 8, range: 14);
    }
}
