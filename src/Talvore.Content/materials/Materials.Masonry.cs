/*
 * Builds the materials of walls, floors and ground, from brick and tile to ash and rock. Recipes
 * divide the tile into regular courses or irregular cells, then use distance from the edge for
 * joints and a chance per piece for differences between neighbours. Brickwork, Blocks and Tiles
 * lay the shared groundwork, and their callers add damp, dirt and growth on top. The painting
 * calls change the surface in place, so that weathering has to come after the masonry it should
 * cover.
 */
namespace Talvore.Content;

public static partial class Materials
{
    public static readonly Material WetBrick = Surface.Tiling("wet brick", metres: 3, pixels: 512, s =>
    {
        // One field drives both the stain and the polish, so the darkened streaks are also the
        // shiny ones. Through Mix, even dry brick takes 0.35 of the polish.
        var wet = s.Fibres(9, 2, 6, 0.6f).Step(0.42f, 0.68f);
        Brickwork(s).Coat(s.Patches(5, 0.15f, 0.25f) * s.Noise(60).Step(0.3f, 0.7f) * 0.5f, 0xA09A8A)
            .Stain(wet * 0.8f, 0x7C8474).Polish(wet.Mix(0.35f, 1), 0.9f).Mould(3, 0.12f, 0x202A16);
    });

    /// <summary>Dry and sooty.</summary>
    public static readonly Material Brick = Surface.Tiling("brick", metres: 3, pixels: 512, s =>
        Brickwork(s).Stain(s.Patches(3, 0.4f, softness: 0.5f) * 0.8f, 0x6A6868).Streak(0.6f));

    public static readonly Material Flagstones = Surface.Tiling("flagstones", metres: 4, pixels: 512, s =>
    {
        var puddles = s.Patches(4, 0.22f, softness: 0.12f, roughness: 0.45f);
        // Puddles come after cracks and mould, so that the water lies over them.
        Blocks(s, s.Bricks(5, 7, stray: 0.5f), stone: 0x6A665C, joint: 0x26231C, jointWidth: 0.012f).Crack(7, 0.16f, 0.002f)
            .Mould(4, 0.1f).Stain(puddles, 0xA4A6A0).Polish(puddles, 0.95f);
        // Flattens the stone under puddles to half its height. It multiplies what has been raised
        // so far, so it has to stay after every Raise; relief added later would stand up through
        // the water at full strength.
        s.Height *= 1 - puddles * 0.5f;
    });

    /// <summary>Rubble walling.</summary>
    public static readonly Material RoughStone = Surface.Tiling("rough stone", metres: 3, pixels: 512, s =>
    {
        var stones = s.Cells(8, 13);
        // Noise moves the edge distance by up to 0.08 either way, which makes the mortar line
        // ragged. Colour and relief both read this field, so they stay in step.
        var inside = stones.Edge + (s.Noise(24, 4) - 0.5f) * 0.16f;
        s.Fill(0x6C685E, gloss: 0.3f).Coat(stones.Chance.Waves(3) * 0.5f, 0x6E5C46).Vary(stones.Chance, 0.22f)
            .Vary(s.Noise(30, 5, 0.8f), 0.3f)
            .Coat(inside.Step(0.1f, 0.04f), 0x403C33, gloss: 0.05f).Raise(inside.Step(0, 0.3f), 0.022f).Raise(s.Noise(16), 0.025f)
            .Grime(0.01f).Streak(0.6f).Mould(3, 0.14f, 0x242C18);
    });

    /// <summary>Great wet blocks, green with slime.</summary>
    public static readonly Material CisternStone = Surface.Tiling("cistern stone", metres: 4, pixels: 512, s =>
    {
        var courses = s.Bricks(5, 10, stray: 0.3f);
        // Slime begins at joints, in scattered patches, and runs down from there.
        var slime = s.Runs(courses.Edge.Step(0.03f, 0) * s.Patches(5, 0.35f), 0.22f);
        // The whole wall is polished halfway first because all of it is wet; the slime is then
        // made glossier still.
        Blocks(s, courses, stone: 0x626A66, joint: 0x222824, jointWidth: 0.012f).Polish(1, 0.5f).Stain(slime * 0.8f, 0x566A48)
            .Polish(slime, 0.95f)
            .Coat(s.Runs(s.Patches(20, 0.02f), 0.15f) * 0.35f, 0xA8B0A4).Mould(3, 0.15f, 0x16241A);
    });

    public static readonly Material ChapelStone = Surface.Tiling("chapel stone", metres: 4, pixels: 512, s =>
        Blocks(s, s.Bricks(6, 12, stray: 0.25f), stone: 0x8C8270, joint: 0x484034, jointWidth: 0.007f)
            .Stain(s.Patches(3, 0.35f, softness: 0.5f) * 0.7f, 0x807A78).Streak(0.7f).Crack(3, 0.2f, 0.002f));

    /// <summary>Without joints: statues, gravestones, pillars, steps.</summary>
    public static readonly Material CarvedStone = Surface.Tiling("carved stone", metres: 1.5f, pixels: 256, s => s
        .Fill(0x8A857A, gloss: 0.18f).Mottle(0.28f).Vary(s.Grit(), 0.06f).Raise(s.Noise(12, 6, 0.65f), 0.008f).Streak(0.8f)
        .Coat(s.Patches(12, 0.08f, 0.05f) * 0.4f, 0xA0A484).Mould(3, 0.1f).Crack(2));

    /// <summary>Black and white marble squares.</summary>
    public static readonly Material ChequeredFloor = Surface.Tiling("chequered floor", metres: 4, pixels: 512, s =>
    {
        // The counts must be even. With an odd number, two squares of the same colour would meet
        // where the tile repeats.
        var slabs = s.Bricks(8, 8, stagger: 0);
        // Veins are the thin contour where the noise passes 0.5. Warping by a value that is
        // constant within a slab gives each its own piece of the pattern, so veins break off at
        // the joints as in cut stone.
        var veins = s.Noise(6, 6).Near(0.5f, 0.025f).Warp(slabs.Chance(), slabs.Chance());
        var joint = slabs.Edge.Step(0.009f, 0);
        s.Fill(0x2E2C2C, gloss: 0.7f).Coat(slabs.Chequer, 0x9C9482).Coat(veins * 0.35f, 0x625C54).Vary(slabs.Chance(), 0.12f).Mottle(0.18f)
            .Coat(joint, 0x1C1812, gloss: 0).Raise(joint, -0.004f).Raise(slabs.Tilt(), 0.012f).Crack(8, 0.15f, 0.002f)
            .Coat(s.Patches(4, 0.35f, softness: 0.4f) * 0.45f, 0x4A4236, gloss: 0.1f);
    });

    public static readonly Material Concrete = Surface.Tiling("concrete", metres: 4, pixels: 512, s =>
    {
        var pours = s.Bricks(2, 4, stagger: 0);
        // Joints and pits are later added, not merged: where both are full the shade falls to 0.4
        // and the dent reaches 8 millimetres instead of 4.
        var (joint, pits) = (pours.Edge.Step(0.012f, 0), s.Noise(110, 2).Step(0.8f, 0.9f));
        s.Fill(0x77746C, gloss: 0.15f).Mottle(0.26f).Vary(pours.Chance(), 0.06f).Vary(s.Grit(), 0.06f).Raise(s.Noise(20, 5, 0.7f), 0.007f)
            .Shade(1 - (joint + pits) * 0.3f).Raise(joint + pits, -0.004f).Stain(s.Runs(joint * s.Patches(6, 0.3f), 0.2f) * 0.5f, 0x907860)
            .Damp(3, 0.3f, 0x9C9890).Crack(4, width: 0.002f);
    });

    public static readonly Material GreenTile = Tiles("green tile", glaze: 0x587C6A);
    public static readonly Material WhiteTile = Tiles("white tile", glaze: 0xB2B4A6);

    public static readonly Material WhiteTileWhole = Surface.Tiling("whole white tile", metres: 1.2f, pixels: 256, s =>
    {
        // Eight tiles in 1.2 metres are 15 centimetres each, the same size as those made by Tiles,
        // so the two can be used side by side.
        var tiles = s.Bricks(8, 8, stagger: 0);
        s.Fill(0xCCD0C4, gloss: 0.9f).Vary(tiles.Chance(), 0.04f).Coat(tiles.Edge.Step(0.006f, 0.002f), 0x8C887C, gloss: 0.05f)
            .Raise(tiles.Edge.Step(0, 0.012f), 0.003f).Raise(tiles.Tilt(), 0.004f);
    });

    public static readonly Material Linoleum = Surface.Tiling("linoleum", metres: 3.6f, pixels: 512, s =>
    {
        var squares = s.Bricks(12, 12, stagger: 0);
        // Worn-through spots need a sum above about 0.89. A square with chance 1 gets there with
        // noise of 0.69, one with chance 0 needs 0.89, and being at a joint helps by up to 0.06.
        // So some squares wear sooner, and wear favours their edges.
        var gone = (s.Noise(5) + squares.Chance() * 0.2f + squares.Edge.Step(0.06f, 0) * 0.06f).Step(0.89f, 0.9f);
        // The bare patches are coated after the pattern and its joints, to hide them. Scratches
        // and dirt follow, so that they run across both.
        s.Fill(0x8E907C, gloss: 0.6f).Coat(squares.Chequer, 0x4C6054).Vary(s.Fibres(30, 90), 0.14f).Vary(squares.Chance(), 0.08f)
            .Shade(1 - squares.Edge.Step(0.008f, 0) * 0.5f).Raise(squares.Tilt(), 0.005f).Raise(s.Noise(14, 3), 0.005f)
            .Coat(gone, 0x38332A, gloss: 0.05f).Raise(gone, -0.004f).Shade(1 - s.Scratches(160, 0.06f) * 0.35f)
            .Coat(s.Patches(4, 0.35f, softness: 0.4f) * 0.4f, 0x484230, gloss: 0.1f).Damp(3, 0.2f).Mottle(0.14f);
    });

    public static readonly Material AshGround = Surface.Tiling("ash ground", metres: 6, pixels: 512, s =>
    {
        var (drifts, cinders) = (s.Noise(7, 7), s.Cells(70));
        // Cinders gather in the hollows: a cell must beat the drift height by 0.42 to show at all.
        // At a drift of 0.2 that takes a chance of 0.62, and above 0.58 no cell can manage it.
        var lumps = cinders.Edge.Step(0.15f, 0.4f) * (cinders.Chance - drifts).Step(0.42f, 0.47f);
        var twigs = s.Scratches(260, 0.03f);
        s.Fill(0x4A4744, gloss: 0.05f).Coat(drifts.Step(0.25f, 0.75f), 0x76736F).Vary(s.Grit(), 0.13f).Vary(s.Noise(60, 3, 0.8f), 0.2f)
            .Coat(Field.Max(lumps, twigs) * 0.8f, 0x1E1C1B, gloss: 0.25f).Raise(drifts, 0.11f).Raise(lumps + twigs, 0.012f);
    });

    public static readonly Material Rock = Surface.Tiling("rock", metres: 4, pixels: 512, s =>
    {
        var facets = s.Cells(5, 9);
        // Bending the cell edges hides the straight sides that the facets would otherwise have.
        var clefts = s.Wobbled(facets.Edge, 8, 0.08f);
        var strata = s.Wobbled(s.Fibres(3, 22, 5, 0.6f), 3, 0.15f);
        s.Fill(0x585652, gloss: 0.22f).Vary(strata, 0.3f).Mottle(0.3f).Vary(s.Grit(), 0.07f)
            .Raise(clefts.Step(-0.1f, 0.5f) * s.Noise(4, 2), 0.14f)
            .Raise(strata, 0.045f).Raise(s.Noise(14), 0.04f).Grime(0.02f, 0.55f).Coat(s.Patches(14, 0.08f, 0.08f) * 0.35f, 0x969884);
    });

    /// <summary>Trodden soil and grit.</summary>
    public static readonly Material Earth = Surface.Tiling("earth", metres: 3, pixels: 256, s =>
    {
        var stones = s.Cells(36);
        // Cells with a chance below 0.8 get no pebble, which leaves bare soil between the stones.
        var pebbles = stones.Edge.Step(0.2f, 0.45f) * stones.Chance.Step(0.8f, 0.85f);
        s.Fill(0x4A3E30, gloss: 0.1f).Mottle(0.35f).Vary(s.Grit(), 0.14f).Coat(pebbles * 0.45f, 0x706A5E).Raise(pebbles, 0.012f)
            .Raise(s.Noise(8, 6, 0.65f), 0.05f);
    });

    /// <summary>
    /// Lays the bare wall for both brick materials, in bricks of 25 by about 8 centimetres. It
    /// begins with Fill, so it has to come first in a recipe.
    /// </summary>
    private static Surface Brickwork(Surface s)
    {
        var bricks = s.Bricks(12, 36, stray: 0.12f);
        var inside = bricks.Edge + (s.Noise(50, 3) - 0.5f) * 0.014f;
        // A brick's chance lowers the noise it needs to spall: from 0.53 at chance 1, but from
        // 0.88 at chance 0. Damage therefore falls on some bricks much more than others.
        var spalled = (s.Noise(20, 4) + bricks.Chance() * 0.35f).Step(0.88f, 0.93f);
        // The 1.2 keeps the raised factor positive. It runs from 0.2 for a low, spalled brick to
        // 2.2 for a proud, sound one, or 1 to 11 millimetres, so a spalled face still stands clear
        // of the mortar.
        return s.Fill(0x6A4636, gloss: 0.25f).Coat(bricks.Chance() * 0.6f, 0x80603F).Coat(bricks.Chance().Step(0.65f, 1) * 0.7f, 0x40302C)
            .Vary(s.Noise(44, 4, 0.8f), 0.28f).Coat(spalled * 0.5f, 0x8A5638, gloss: 0.05f)
            .Coat(inside.Step(0.009f, 0.004f), 0x585246, gloss: 0.05f)
            .Raise(inside.Step(0.002f, 0.014f) * (bricks.Chance() + 1.2f - spalled), 0.005f).Raise(s.Noise(40, 4, 0.7f), 0.005f)
            .Grime(0.005f, 0.4f, reach: 0.008f).Mottle(0.2f);
    }

    /// <summary>
    /// Shared by flagstones, cistern and chapel. The caller makes the courses, so that it can use
    /// their edges itself, as the cistern's slime does.
    /// </summary>
    private static Surface Blocks(Surface s, Courses blocks, int stone, int joint, float jointWidth)
    {
        // Noise eats into the edge by up to two and a half joint widths, which is 0.03 for a joint
        // of 0.012. Chipped corners then fill with joint colour, and the value may fall below
        // zero.
        var inside = blocks.Edge - s.Noise(22, 5, 0.65f).Step(0.4f, 1) * jointWidth * 2.5f;
        // Each block is shifted to its own part of the noise, so that the relief does not run on
        // across joints.
        var face = s.Noise(10, 6, 0.65f).Warp(blocks.Chance(), blocks.Chance());
        return s.Fill(stone, gloss: 0.25f).Vary(blocks.Chance(), 0.15f).Stain(blocks.Chance() * 0.5f, 0xFFEAD0).Vary(face, 0.3f)
            .Vary(s.Grit(), 0.06f)
            .Coat(inside.Step(jointWidth, 0), joint, gloss: 0.05f).Raise(inside.Step(-jointWidth, jointWidth * 2.5f), 0.014f)
            .Raise(face, 0.018f).Raise(blocks.Tilt(), 0.02f).Grime(0.007f, 0.4f);
    }

    /// <summary>
    /// Paints the bed first and then the glazed tiles over it, so that a fallen tile shows the
    /// mortar behind. Stains and damp come last and run over both.
    /// </summary>
    private static Material Tiles(string name, int glaze) => Surface.Tiling(name, metres: 3, pixels: 512, s =>
    {
        var tiles = s.Bricks(20, 20, stagger: 0);
        // The warp cancels the position inside a tile, so all of it reads the noise at its centre
        // and falls as one piece. Its 0.05 is one tile's width, 1 / 20, and must change with the
        // tile count. The narrow step makes it all or nothing; at chance 1 a noise of about 0.62
        // is enough.
        var fallen = (tiles.Chance() * 0.4f + s.Noise(3, 1).Warp((0.5f - tiles.Along) * 0.05f, (0.5f - tiles.Across) * 0.05f))
            .Step(1.02f, 1.021f);
        var grout = tiles.Edge.Step(0.007f, 0.002f);
        s.Fill(0x5A5548, gloss: 0.05f).Vary(Field.V.Waves(128), 0.12f).Mottle(0.4f);
        // The 2 added to the tile's relief lifts the whole glazed layer by 6 millimetres, with 3
        // more away from the edge, so that holes look sunken.
        s.Cover(1 - fallen, face => face.Fill(glaze, gloss: 0.9f).Vary(tiles.Chance(), 0.09f).Mottle(0.1f)
            .Coat(grout * 0.9f, 0x3A382C, gloss: 0.05f)
                .Raise(tiles.Edge.Step(0, 0.012f) + 2, 0.003f).Raise(tiles.Tilt(), 0.007f).Crack(6, 0.16f, 0.002f))
            .Stain(s.Runs(grout * s.Patches(7, 0.1f), 0.25f) * 0.7f, 0x9C7448).Streak(0.55f).Damp(3, 0.25f, 0xB4A888).Mould(4, 0.08f)
            .Grime(0.004f, 0.35f, reach: 0.008f);
    });
}
