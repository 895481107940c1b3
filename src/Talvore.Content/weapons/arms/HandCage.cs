using Talvore.Kit;
using static Talvore.Content.Millimetres;

namespace Talvore.Content;

/// <summary>The skin of a right hand, from under the cuff to the fingertips, with the weights of one arm's bones.</summary>
internal sealed class HandCage(Arm arm, Skeleton skeleton)
{
    /// <summary>Points across the back, and as many across the palm: one on each side of each finger.</summary>
    private const int Columns = 5;

    /// <summary>Cross-sections of wrist and palm. The thumb grows from between the fourth and the fifth.</summary>
    private static readonly (float Z, float Width, float Top, float Bottom, float HandShare)[] Sections =
    [
        (-85, 60, 23, -23, 0), (-34, 57, 21, -21, 0), (-8, 56, 19.5f, -20, 0.4f), (8, 66, 19, -24, 0.9f), (54, 85, 16, -19, 1),
        (82, 86, 14.5f, -16, 1),
    ];

    private readonly Cage cage = new(skeleton.Count);

    private int Hand => skeleton.IndexOf(arm.Hand);

    public (Shape Shape, SkinWeights[] Skin) Make()
    {
        int[][] rings = [.. Enumerable.Range(0, Sections.Length).Select(PalmRing), KnuckleRing()];
        cage.Cap([.. Enumerable.Reverse(rings[0])]);
        for (var i = 1; i < rings.Length; i++) cage.Bridge(rings[i - 1], rings[i]);

        GrowFinger(Arm.Thumb, cage.Open(rings[3][0], rings[3][^1], rings[4][0]));
        for (var finger = Arm.Index; finger < Arm.Fingers.Length; finger++)
            GrowFinger(finger, [rings[^1][finger - 1], rings[^1][finger], rings[^1][^(finger + 1)], rings[^1][^finger]]);
        return cage.Rounded().ToShape();
    }

    /// <summary>Across the back from the thumb's side, and back again across the palm.</summary>
    private static int[] Ring(Func<int, bool, int> point) =>
        [.. Enumerable.Range(0, Columns * 2).Select(i => i < Columns ? point(i, true) : point(Columns * 2 - 1 - i, false))];

    private int Joint(int finger, int joint) => skeleton.IndexOf(arm.Joint(finger, joint));

    private int[] PalmRing(int index) => Ring((column, isBack) =>
    {
        var (z, width, top, bottom, handShare) = Sections[index];
        var across = column / 2f - 1;
        var height = (isBack ? top : bottom) * (1 - across * across * (isBack ? 0.42f : 0.3f));

        // The ball of the thumb moves with it.
        var thumbShare = index is 3 or 4 ? MathF.Max((isBack ? 0.35f : 0.8f) - column * 0.4f, 0) * (index == 3 ? 0.5f : 1) : 0;
        var setBack = index == Sections.Length - 1 ? MathF.Pow(across + 0.3f, 2) * 7 : 0;
        return cage.Add(
            new(across * width / 2, height, z - setBack), (skeleton.IndexOf(arm.Fore), 1 - handShare), (Hand, handShare),
            (Joint(Arm.Thumb, 0), thumbShare));
    });

    private int[] KnuckleRing() => Ring((column, isBack) =>
    {
        var (before, after) = (Math.Max(column, Arm.Index), Math.Min(column + 1, Arm.Fingers.Length - 1));
        var between = (Arm.Fingers[before].Knuckle.Position + Arm.Fingers[after].Knuckle.Position) / 2 / ToMetres;
        var outward = before != after ? 0 : column == 0 ? -12 : 11;
        return cage.Add(
            between + new Vector3(outward, isBack ? 14 : -12, isBack ? 3 : 11), (Hand, 1), (Joint(before, 0), 0.6f),
            (Joint(after, 0), 0.6f));
    });

    private void GrowFinger(int finger, int[] opening)
    {
        const float Lead = 6;
        var (_, knuckle, lengths, radius) = Arm.Fingers[finger];
        var (second, third, tip) = (lengths[0], lengths[0] + lengths[1], lengths.Sum());
        var isThumb = finger == Arm.Thumb;

        // At a joint each ring follows its own bone, and a little the one across.
        (float Z, float Girth, int Joint, int Across)[] rings =
        [
            .. isThumb ? [] : ((float, float, int, int)[])[(second * 0.45f, 0.98f, 0, 0)],
            (second - 6, isThumb ? 1.4f : 1.06f, 0, 1), (second + 6, isThumb ? 1.08f : 1, 1, 0),
            (third - 4, isThumb ? 1.02f : 0.92f, 1, 2), (third + 4, isThumb ? 1.02f : 0.92f, 2, 1), (tip - 7, 0.88f, 2, 2),
            (tip + 1, 0.62f, 2, 2),
        ];
        foreach (var (z, girth, joint, across) in rings)
        {
            opening = cage.Grow(opening, [.. ((Vector2[])[new(-1, 1), new(1, 1), new(1, -1), new(-1, -1)]).Select(corner => cage.Add(
                knuckle.Apply(new Vector3(corner * radius * girth, z) * ToMetres) / ToMetres, (Joint(finger, joint), Lead),
                (Joint(finger, across), 1)))]);
        }
        cage.Cap(opening);
    }
}
