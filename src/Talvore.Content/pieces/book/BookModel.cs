/*
 * Builds a bound book from one list of pieces in two forms: a still model of each state, with the
 * fold baked into its vertices, and one skinned model whose hinges are folded by clips. Both take
 * their angles from the same table, so a clip starts and ends in the shape of a still. Install
 * registers the stills and the turning leaf under the addresses that Pagewright gives for them,
 * while AddTo puts a whole book together under a given object. The models and the animator
 * controller are static and shared between books.
 */
using Vorniq.Pagewright;
using static Talvore.Content.BookShapes;
using static Vorniq.Pagewright.Pagewright;

namespace Talvore.Content;

/// <summary>The bound book: a still model of each pose, and the animated one that goes between them.</summary>
public static class BookModel
{
    private const string Left = "left", Right = "right", Front = "front cover", Back = "back cover", Backbone = "spine", Done = "Done";

    /// <summary>
    /// The covers hang on the halves, so folding a half carries its cover along, and a cover's own
    /// fold is added to that. The halves and the spine pivot on the gutter, the covers on the
    /// underside of the pages.
    /// </summary>
    private static readonly Skeleton Hinges = new Skeleton()
        .Add(Backbone, null, Vector3.Zero).Add(Left, null, Vector3.Zero).Add(Right, null, Vector3.Zero)
        .Add(Front, Left, new(0, -HalfThickness, 0)).Add(Back, Right, new(0, -HalfThickness, 0));

    /// <summary>
    /// The shapes are made as the book lies open, where all folds are zero; left-hand ones are
    /// right-hand ones turned half round.
    /// </summary>
    private static readonly (string Bone, Material Material, Func<Shape> Make)[] Pieces =
    [
        (Backbone, Cover, () => Spine() + Ribbon()),
        (Front, Cover, () => CoverBoard().Turn(yaw: 180)),
        (Back, Cover, CoverBoard),
        (Left, FrontPaper, () => Gatherings().Turn(yaw: 180)),
        (Right, BackPaper, Gatherings),
        (Left, LeftPage, () => BookShapes.Page(isLeft: true)),
        (Right, RightPage, () => BookShapes.Page(isLeft: false)),
    ];

    /// <summary>
    /// Static fields are set from the top down: the stills, the skin and the controller below read
    /// this array, the hinges or the pieces, and must stay under them. Still is indexed by the
    /// state's number, so the values of the enum must run from 0 without gaps.
    /// </summary>
    private static readonly StateEnum[] States = Enum.GetValues<StateEnum>();
    private static readonly Model[] Still = [.. States.Select(StillModel)];
    private static readonly MeshPart[] Skin = [.. Pieces.Select(piece => SkinnedPart(piece.Bone, piece.Material, piece.Make))];
    private static readonly AnimatorController Poses = Controller();

    /// <summary>The book is small enough for one model to serve at every quality.</summary>
    public static void Install()
    {
        foreach (var state in States)
        {
            foreach (var quality in Enum.GetValues<StandinQualityEnum>())
                Addresses.Register(StandinAddress(state, quality), () => new Template("Book", () => Standin(state)));
        }

        Addresses.Register(PageAddress, () => new Template(PageAddress, BookLeaf.Build));
    }

    /// <summary>Lying open on the object's XZ plane.</summary>
    public static Pagewright AddTo(SceneObject root)
    {
        var (standins, leaves) = (root.Child("standins"), root.Child("leaves"));
        var book = root.Add(new Pagewright
        {
            bookController = Animated(root.Child("animated").Inactive()),
            currentState = StateEnum.OpenMiddle,
            standinsTransform = standins.Transform,
            standins =
                [.. States.Select(state => standins.Adopt(state == StateEnum.OpenMiddle ? Standin(state) : Standin(state).Inactive()))],
            pagesTransform = leaves.Transform,
            pageFillerMaterial = Notebooks.BlankPage,
            materials = [Cover, BackPaper, FrontPaper, LeftPage, RightPage],
        });
        // The count is read from the book itself, so the leaves can be made only once it exists.
        // There is one more than can turn at once: a maximum of 5 gives 6 leaves.
        book.pages = [.. Enumerable.Range(0, book.MaxPagesTurningCount + 1).Select(_ => leaves.Adopt(BookLeaf.Build()).Get<Page>())];
        book.CheckSettings();
        book.RemapMaterials();
        root.Add(new Unpack());
        return book;
    }

    private static SceneObject Standin(StateEnum state) => Still[(int)state].AttachTo(new SceneObject(state.ToString())).SceneObject;

    private static Animator Animated(SceneObject model)
    {
        model.Add(new SkinnedRenderer(Skin) { Bones = Hinges.BuildUnder(model), BindPoses = Hinges.BindMatrices() });
        return model.Add(new Animator { Controller = Poses });
    }

    /// <summary>
    /// The degrees by which the left half, the right half, the front cover and the back cover are folded over. A cover that is opened
    /// by itself sinks until its edge is on the desk.
    /// </summary>
    private static Vector4 Folds(StateEnum state) => state switch
    {
        StateEnum.ClosedFront => new(180, 0, 0, 0),
        StateEnum.OpenFront => new(180, 0, 188, 0),
        StateEnum.OpenBack => new(0, 180, 0, 188),
        StateEnum.ClosedBack => new(0, 180, 0, 0),
        _ => Vector4.Zero,
    };

    /// <summary>
    /// The signs mirror each other, so that both halves rise over the gutter. The spine turns by
    /// half the difference: for ClosedFront, (0 - 180) / 2 = -90, which brings it from below to the
    /// left side. For OpenFront the front cover gets -180 from its half and 188 of its own, so it
    /// ends 8 degrees past flat.
    /// </summary>
    private static Pose Fold(Pose pose, Vector4 folds) => pose.Turn(Left, roll: -folds.X).Turn(Right, roll: folds.Y)
        .Turn(Backbone, roll: (folds.Y - folds.X) / 2).Turn(Front, roll: folds.Z).Turn(Back, roll: -folds.W);

    /// <summary>
    /// Does once, on the vertices, what skinning does in each frame: the bind matrix takes a point
    /// into its bone's space, and the posed matrix brings it back into the model's.
    /// </summary>
    private static Model StillModel(StateEnum state)
    {
        var pose = Fold(new Pose(Hinges), Folds(state));
        return Pieces.Aggregate(new Model($"book {state}"), (model, piece) => model.With(piece.Material, () =>
            piece.Make().Transformed(Hinges.BindMatrices()[Hinges.IndexOf(piece.Bone)] * pose.InModel(piece.Bone).Matrix)));
    }

    /// <summary>
    /// A piece follows a single bone whatever the vertex. The name needs both parts, since pieces
    /// share bones and the cover material alike.
    /// </summary>
    private static MeshPart SkinnedPart(string bone, Material material, Func<Shape> make) =>
        new(SkinnedMesh($"book {bone} ({material})", make, _ => Hinges.IndexOf(bone)), material);

    /// <summary>Each vertex follows one bone.</summary>
    internal static Mesh SkinnedMesh(string name, Func<Shape> make, Func<Vector3, int> boneAt) => new(name, () =>
    {
        var data = make().ToMeshData();
        return new(data.Vertices, data.Indices) { Skin = [.. data.Vertices.Select(vertex => SkinWeights.Rigid(boneAt(vertex.Position)))] };
    });

    private static AnimatorController Controller()
    {
        var controller = new AnimatorController("Book");
        controller.State("Waiting");
        controller.State(Done).With(() => new BookAnimationCompleted());
        // Taking each pair once, with the lower state first, gives one clip for two directions:
        // five states would make ten clips and twenty turns.
        foreach (var (early, late) in from early in States from late in States where early < late select (early, late))
        {
            var clip = new ClipMaker(ClipBetween(early, late).ToString(), Hinges, length: 1)
                .Layer((pose, time) => Fold(pose, Vector4.Lerp(Folds(early), Folds(late), Ease.InOutSine.At(time)))).Make();
            Lead(early, late, clip, speed: 1);
            Lead(late, early, clip, speed: -1);
        }

        return controller;

        void Lead(StateEnum from, StateEnum to, AnimationClip clip, float speed)
        {
            var state = controller.State($"{from}To{to}", clip).AtSpeed(speed).SpeedFrom(AnimationSpeed).Then(Done, fade: 0);
            // A turn is named by both of its ends, such as CurrentClosedFront with NewOpenMiddle,
            // because either trigger alone fits several turns.
            controller.Add(new AnimatorTransition(state.Name) { Triggers = [$"Current{from}", $"New{to}"], Fade = 0 });
        }
    }
}
