using Vorniq.Pagewright;
using static Talvore.Content.BookShapes;
using static Vorniq.Pagewright.Page;

namespace Talvore.Content;

/// <summary>A leaf that bends as it is turned. It has a bone at each column of a page, and at rest it lies on the right one.</summary>
internal static class BookLeaf
{
    private const string Done = "Done";

    /// <summary>The share of the turn by which the edge is ahead of the gutter.</summary>
    private const float Lead = 0.3f;

    private static readonly Vector3 Clearance = new(0, 0.001f, 0);

    private static readonly Skeleton Ribs = Enumerable.Range(0, Columns + 1)
        .Aggregate(new Skeleton(), (skeleton, column) => skeleton.Add($"rib {column}", null, Section(column)));

    private static readonly MeshPart[] Sides =
    [
        Side(PageFrontMaterialName, () => BookShapes.Page(isLeft: false)),
        Side(PageBackMaterialName, () => BookShapes.Page(isLeft: true).Deform(point => point with { X = -point.X })),
    ];

    private static readonly AnimatorController Turns = Controller();

    public static SceneObject Build()
    {
        var leaf = new SceneObject(Pagewright.PageAddress).Inactive();
        leaf.Add(new SkinnedRenderer(Sides) { Bones = Ribs.BuildUnder(leaf), BindPoses = Ribs.BindMatrices(), CastsShadow = false });
        leaf.Add(new Animator { Controller = Turns });
        leaf.Add(new Page());
        return leaf;
    }

    private static MeshPart Side(string name, Func<Shape> make) => new(
        BookModel.SkinnedMesh(name, make, point => Enumerable.Range(0, Columns + 1).MinBy(rib => MathF.Abs(Section(rib).X - point.X))),
        Paper(name));

    private static AnimatorController Controller()
    {
        var controller = new AnimatorController("Leaf");
        controller.State("Waiting");
        controller.State(Done).With(() => new PageAnimationCompleted());
        foreach (var direction in Enum.GetValues<TurnDirectionEnum>())
        {
            var turn = new ClipMaker(direction.ToString(), Ribs, length: 1).Layer((pose, time) => Bend(pose, direction, time));
            controller.State(turn).OnTrigger(fade: 0).SpeedFrom(Pagewright.AnimationSpeed).Then(Done, fade: 0);
        }

        return controller;
    }

    /// <summary>
    /// Each strip swings from its slope on one side of the book to its slope on the other, and carries the next on its end.
    /// </summary>
    private static void Bend(Pose pose, TurnDirectionEnum direction, float time)
    {
        var joint = Section(0) + Clearance;
        pose.Place(Ribs[0].Name, joint);
        for (var column = 1; column <= Columns; column++)
        {
            var strip = Section(column) - Section(column - 1);
            var delay = Lead * (1 - Section(column).X / PageWidth);
            var swing = Ease.InOutSine.At(Maths.Fraction(delay, delay + 1 - Lead, time));
            var over = direction == TurnDirectionEnum.TurnForward ? swing : 1 - swing;
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, over * (MathF.PI - 2 * MathF.Atan2(strip.Y, strip.X)));
            joint += strip.Rotated(turn);
            pose.Place(Ribs[column].Name, joint, turn);
        }
    }
}
