/*
 * Makes the lawn and the plants that the house uses in its morning version. One cut-out leaf
 * picture serves the oak, the elm and the bush: Crown scatters copies of it round a centre, and
 * InLeaf adds such a crown to a bare tree after swapping its charred bark for timber. Leaves must
 * stay above the props, because static fields are set in textual order and the props take it as
 * they are built.
 */
namespace Talvore.Content;

/// <summary>The only living plants in the game.</summary>
internal static class Greenery
{
    public static readonly Material Lawn = Surface.Tiling("lawn", metres: 4, pixels: 256, s => s.Fill(0x56683A, gloss: 0.1f)
        .Coat(s.Patches(5, cover: 0.4f, softness: 0.35f) * 0.7f, 0x787E48).Vary(s.Noise(70, 2), 0.35f).Vary(s.Grit(), 0.2f)
        .Coat(s.Noise(110, 1).Step(0.9f, 0.93f), 0xE8E4C8).Raise(s.Noise(60, 2), 0.02f));

    private static readonly Material Leaves = Surface.Picture("leaves", metres: 2, pixels: 256, s =>
    {
        Field Layer(int count) => s.Draw(pen => pen.Times(count, _ =>
        {
            var at = s.Dice.InDisc() * MathF.Sqrt(s.Dice.Value()) * 0.42f + new Vector2(0.5f);
            pen.Leaf(at.X, at.Y, length: 0.075f, s.Dice.Range(0f, 360));
        }));
        // The under layer only adds opacity, so it shows the dark base colour; the over layer also
        // takes the lighter coat.
        var (under, over) = (Layer(340), Layer(130));
        s.Fill(0x42563A, gloss: 0.2f).Coat(over, 0x72864E).Vary(s.Noise(14, 2), 0.3f).Opacity = Field.Max(under, over);
    }).Blended(Blending.CutOut).TwoSided();

    public static readonly Prop Oak = InLeaf(Props.CrookedTree, crownHeight: 4.9f, new(2.9f, 1.8f, 2.9f));
    public static readonly Prop Elm = InLeaf(Props.TallTree, crownHeight: 7, new(2.3f, 3.2f, 2.3f));

    public static readonly Prop Bush = new(new Model("bush")
        .With(Leaves, () => Crown(sprays: 12, spray: 1.4f, new(0.5f, 0.3f, 0.5f)).Up(0.5f)), new(1.6f, 1.3f, 1.6f));

    /// <summary>
    /// Only the model is replaced, so the other values of the prop stay those of the bare tree.
    /// </summary>
    private static Prop InLeaf(Prop tree, float crownHeight, Vector3 reach) => tree with
    {
        Model = tree.Model.Swap(Materials.CharredBark, Materials.OldTimber)
            .With(Leaves, () => Crown(sprays: 44, spray: 2.7f, reach).Up(crownHeight)),
    };

    /// <summary>Flat sprays of leaves, shaded as the ball that they make together.</summary>
    private static Shape Crown(int sprays, float spray, Vector3 reach)
    {
        // The dice depend on the count alone, so oak and elm, both with 44 sprays, share one
        // arrangement stretched by different reaches. Sprays sit at 0.55 to 1 of the reach: one
        // pointing straight up on the oak lies 0.99 to 1.8 above the centre.
        var dice = new Dice(sprays);
        return Shape.Many(sprays, _ =>
        {
            var outward = dice.Direction();
            return Shape.Picture(spray, spray).Turn(Rotations.Facing(outward + dice.InBall() * 0.8f))
                .Move(outward * reach * dice.Range(0.55f, 1))
                .Edit(vertex => vertex with { Normal = (outward + Vector3.UnitY).Unit() }).Shade(0.85f + 0.2f * outward.Y);
        });
    }
}
