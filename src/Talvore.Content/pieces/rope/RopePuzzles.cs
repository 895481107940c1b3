/*
 * Sets up a puzzle in which the player draws a weighted rope by its handle round posts that look
 * like eyes. RopePuzzle places the cabinet, has AddWorks build the rope, its colliders and the
 * game that watches them, and then links entering, leaving and winning. The parts hang under a
 * board turned to the player, so the coordinates of RopeCabinet hold there unchanged. A win is
 * kept in a SingleUse, which also tells the route that the step is done.
 */
using Talvore.Animation;
using Talvore.InLevel;
using Talvore.Interactable;
using Talvore.Tools;
using static Talvore.Content.RopeCabinet;

namespace Talvore.Content;

/// <summary>A cabinet of shut eyes, each of which opens while the rope touches it.</summary>
public static class RopePuzzles
{
    private const float ViewingDistance = 1.62f;

    /// <summary>
    /// The bones bear the names of the children that AddPost gives an eye, and the two must agree
    /// for the clip to move the lids. Both pivot on the middle of the eye.
    /// </summary>
    private static readonly Skeleton Lids = new Skeleton().Add("upper", null, Vector3.Zero).Add("lower", null, Vector3.Zero);

    /// <summary>
    /// The event comes at 0.2 of the clip's 0.3 seconds, when the lids are well apart. Closing is
    /// the same clip run backward. The lids' skeleton must be declared above, as this reads it at
    /// once.
    /// </summary>
    private static readonly AnimatorController Waking = Usables.OpensBy(Lids, new ClipMaker("Eye", Lids, length: 0.3f)
        .Key(0.3f, pose => pose.Turn("upper", pitch: 50).Turn("lower", pitch: -42), Ease.OutBack).Event(0.2f, RopeWrappable.OnOpen).Make());

    /// <summary>
    /// The spot faces the player. What is <paramref name="solved"/> happens at the win, and at the start of every later visit.
    /// </summary>
    public static MinigameRopeFindPathHolder RopePuzzle(this Spot spot, string name, RopeLayout layout, Action solved)
    {
        spot.Put(Case);
        var root = spot.Place(name);
        var board = root.Child("board", new(0, Height, 0), new(0, 180, 0));
        var passed = root.Add(new SingleUse { isSingleUse = true });
        var puzzle = AddWorks(board, layout, passed, boardHeight: spot.Position.Y + Height);
        // Taken after AddWorks, which gathers the posts into the controller.
        var posts = puzzle.wrappableRopeController.wrappables.ToList();

        var (usable, collider) = root.MakeUsable(InteractableType.Basic, Bounds.Around(new(0, Height, 0.04f), new(2, 1.3f, 0.24f)));
        var holder = root.Add(new MinigameRopeFindPathHolder
        {
            LookAtTransform = board.Child("view", new(0, 0.02f, -ViewingDistance)).Transform,
            interactableObject = usable,
            interactableCollider = collider,
            particlesParent = AddInvitation(board),
        });
        // Set after the holder is made, because these lists call its own methods. Entering starts
        // the works and hides the resting rope; leaving stops them, shows it again and unwraps the
        // posts.
        holder.OnEnterEvent = [puzzle.Activate, holder.CloseParticlesParent, usable.TryDisableOutline];
        holder.OnExitEvent = [puzzle.Deactivate, holder.OpenParticlesParent, () => posts.ForEach(post => post.SetUnWrapped())];
        puzzle.OnWin.Add(passed.TryUse);
        // The lasting results belong here and not in OnWin, because this also runs on later
        // visits: the collider is closed and the eyes are open again without a new game.
        passed.Whenever(solved + holder.CloseInteractableCollider + (() => posts.ForEach(post => post.SetWrapped())));

        (spot.Level.Level.HasMinigameRopeFindPath, spot.Level.Level.MinigameRopeFindPathHolder) = (true, holder);
        spot.Approach(distance: 1.5f).Step(StepKind.Solve, root, isDone: passed.IsSingleUseAndAlreadyUsed);
        return holder;
    }

    /// <summary>
    /// The posts must be under the board before the controller collects them from it. The board's
    /// height is given in world space, since the tenser's threshold is the world height of the
    /// board's lower edge: a spot at 2 has its board at 3.5 and the threshold at 3.
    /// </summary>
    private static MinigameRopeFindPath AddWorks(SceneObject board, RopeLayout layout, SingleUse passed, float boardHeight)
    {
        // It starts disabled, and is handed to the game below. Gravity is off here as on both ends
        // of the rope, so the weight's pull is left to the tenser.
        var solver = board.Add(new RopeSolver { Enabled = false, IsFlat = true, Substeps = 30, GravityScale = 0, Drag = 2 });
        AddGuides(board);
        foreach (var place in layout.Posts) AddPost(board.Child("post", new(place, 0)));

        var works = board.Child("works");
        // Starts the weight as far below its stop as there is rope to draw. For the easy layout
        // that is 0.21 - 0.05 - 3.9 = -3.74, well under the floor, where the shaft has no bottom
        // to hold it.
        var path = RopePath(bottom: Stop - WeightRadius - layout.Reach);
        var line = works.Add(new LineRenderer(Cord) { Width = 2 * RopeRadius });
        var rope = works.Add(new RopeStrand { Path = path, Spacing = 0.025f, Radius = RopeRadius, KilogramsPerMetre = 0.4f, Line = line });
        // The path runs from the weight to the handle, so the handle is at its last point, with 1
        // along the rope, and the weight at its first, with 0.
        var handle = AddEnd(works.Child("handle", path[^1]), Grip, rope, along: 1, HandleRadius, mass: 10, drag: 20);
        var weight = AddEnd(works.Child("weight", path[0]), Weight, rope, along: 0, WeightRadius, mass: 0.3f, drag: 8);
        Lamps.Halo(handle.SceneObject, Color.Hex(0x9CD890, 0.35f), size: 0.2f);

        var counter =
            works.Add(new WrappableRopeController { solver = solver, openAudioPlayer = board.AddSoundPlayer(Sounds.World.RopeTouch) });
        counter.GetRopeWrappables(board.Transform);
        // One pixel is a millimetre: the track is 0.8 by 0.03 metres, and fits inside the brass
        // frame modelled round the same point.
        var gauge = Canvas.InWorld(works.Child("gauge", Gauge), size: new(800, 30), metresWide: 0.8f);
        return works.Add(new MinigameRopeFindPath
        {
            parent = works,
            isSingleUse = true,
            singleUse = passed,
            canvas = gauge,
            slider = AddSlider(gauge.Rect, notches: layout.Posts.Length),
            wrappableRopeController = counter,
            rope = rope,
            ropeSolver = solver,
            lineRenderer = line,
            planeParticle = works.Child("dust", new(0, 0, -0.3f))
                .Add(new ParticleEffect(Emitters.Dust(new(1.8f, 1.2f, 0.5f)) with { Rate = 3 })),
            mainLight = works.Child("light", new(0.1f, 0.35f, -0.9f))
                .Add(new Light { Color = Color.Hex(0xFFE4C0), Intensity = 1.4f, Range = 3 }),
            player = handle.SceneObject.Add(new WrapRopePlayer
            {
                ropeBody = handle,
                ropeCollider = handle.Collider!,
                selfRigidbody = handle.RigidBody,
                acceleration = 14,
            }),
            tensor = weight.SceneObject.Add(new RopeTenser
            {
                ropeBody = weight,
                ropeCollider = weight.Collider!,
                selfRigidbody = weight.RigidBody,
                rope = rope,
                lineRenderer = line,
                normalColor = Cord.Color,
                tensionColor = Color.Hex(0xFF3820),
                tenserThreshold = boardHeight - HalfHeight,
                tenserMax = HalfHeight,
                force = 8,
            }),
        });
    }

    /// <summary>The frame, the divider with its slot, the pulley in its housing, and the stops of the weight.</summary>
    private static void AddGuides(SceneObject board)
    {
        // Play is half the gap left for the rope: 0.017, wide enough for its radius of 0.011 but
        // too narrow for the handle at 0.034 or the weight at 0.05.
        const float Wall = 0.1f, Play = RopeRadius + 0.006f, Long = 1, Peg = 0.025f;
        // The radius is added round the half sizes, so a guide with no half sizes is a round peg,
        // and a wall's face lies one radius beyond its extent.
        void Guide(float x, float y, float radius, float halfWidth = 0, float halfHeight = 0) =>
            board.Child("guide", new(x, y, 0)).Add(new RopeCollider { Radius = radius, Extent = new(halfWidth, halfHeight, Wall) });

        Guide(0, HalfHeight + Wall, Wall, halfWidth: Long);
        // Begins at the divider, -0.6 + 0.1 + 1 - 1 - 0.1 = -0.6, and so leaves the shaft open
        // below for the weight.
        Guide(Divider + Wall + Long, -HalfHeight - Wall, Wall, halfWidth: Long);
        Guide(HalfWidth + Wall, 0, Wall, halfHeight: Long);
        foreach (var side in new[] { -1, 1 })
        {
            // The upper bar ends at 0.37 + 0.017 = 0.387 and the lower at 0.353, with rounded ends
            // on which the rope can bend.
            Guide(Divider, Slot + side * (Play + DividerRadius + Long), DividerRadius, halfHeight: Long);
            // The rope passes between the two pegs, but the weight strikes them, which ends the
            // reach.
            Guide(Shaft + side * (Play + Peg), Stop, Peg);
        }

        Guide(Pulley.X, Pulley.Y, PulleyRadius);
    }

    private static void AddPost(SceneObject post)
    {
        // The eye stands out towards the player, while the collider stays on the post itself, in
        // the plane of the rope.
        var eye = post.Child("eye", new(0, 0, -EyeOut));
        UpperLid.AttachTo(eye.Child("upper"));
        LowerLid.AttachTo(eye.Child("lower"));
        post.Add(new RopeCollider { Radius = PostRadius, Extent = new(0, 0, Back) });
        post.Add(new RopeWrappable
        {
            selfRenderer = Post.AttachTo(eye),
            animator = eye.Add(new Animator { Controller = Waking }),
            animationEventHandler = eye.Add(AnimationEventHandler.For(Waking)),
        });
    }

    private static RopeBody AddEnd(SceneObject end, Model model, RopeStrand rope, float along, float radius, float mass, float drag)
    {
        model.AttachTo(end);
        // Rotation is frozen so that a pull off centre moves an end without spinning its model.
        var body = end.Add(new RopeBody
        {
            RigidBody = end.Add(new RigidBody { Mass = mass, Drag = drag, UsesGravity = false, Frozen = FrozenAxes.Rotation }),
            Collider = end.Add(new RopeCollider { Radius = radius }),
        });
        end.Add(new RopePin { Rope = rope, Along = along, Body = body });
        return body;
    }

    private static Slider AddSlider(CanvasRect track, int notches)
    {
        track.AddFill(Theme.Night);
        var fill = track.Child("fill");
        fill.AddFill(Color.Hex(0xF0A040));
        // Marks fall between the shares and not at the ends: four posts give 0.25, 0.5 and 0.75,
        // and a single post gives none.
        for (var notch = 1; notch < notches; notch++)
            track.Child("notch", new Vector2((float)notch / notches, 0.5f), 0, 0, width: 6, height: 30).AddFill(Theme.Night);
        return track.Add(new Slider { Fill = fill, IsInteractable = false });
    }

    /// <summary>What shows between runs: the rope at rest, with a glimmer on its handle.</summary>
    private static SceneObject AddInvitation(SceneObject board)
    {
        var invitation = board.Child("invitation");
        // A plain line that needs no solver. It reaches down just to the lower edge of the board,
        // as the rest would be out of sight, and ends at the point where the real handle starts,
        // so the exchange on entering hardly shows.
        invitation.Add(new LineRenderer(Cord) { Width = 2 * RopeRadius, IsWorldSpace = false }).SetPoints(RopePath(bottom: -HalfHeight));
        var handle = Grip.AttachTo(invitation.Child("handle", Start)).SceneObject;
        Lamps.Halo(handle, Color.Hex(0x9CD890, 0.5f), size: 0.3f);
        return invitation;
    }
}
