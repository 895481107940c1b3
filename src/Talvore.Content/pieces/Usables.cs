using Talvore.Interactable;
using Talvore.InLevel;

namespace Talvore.Content;

/// <summary>What the pieces that the player uses have in common.</summary>
internal static class Usables
{
    /// <summary>Gives an object the collider that the player's look rests on, and with it the hand prompt.</summary>
    public static (InteractableObject Usable, BoxCollider Collider) MakeUsable(
        this SceneObject thing, InteractableType type, Bounds box, bool isOutlined = true)
    {
        thing.Layer = Layers.Interactable;
        var collider = thing.Add(new BoxCollider { Center = box.Center, Size = box.Size });
        var outline = isOutlined ? thing.Add(new OutlineHighlight { CanAddOutlineToChildren = true, Enabled = false }) : null;
        var usable =
            new InteractableObject { InteractableType = type, canDisableInInteraction = false, hasOutline = isOutlined, outline = outline };
        return (thing.Add(usable), collider);
    }

    /// <summary>A controller that plays a clip when the flag "Open" is set, and plays it backward when it is cleared.</summary>
    public static AnimatorController OpensBy(Skeleton skeleton, AnimationClip opening)
    {
        var controller = new AnimatorController(opening.Name);
        controller.State("Closed", new ClipMaker("Closed", skeleton, length: 1).Make());
        controller.State("Opening", opening).OnFlag(Door.Open, true);
        controller.State("Closing", opening).AtSpeed(-1).OnFlag(Door.Open, false, from: "Opening");
        return controller;
    }

    /// <summary>A box that stands on the origin.</summary>
    public static Bounds Standing(float width, float height, float depth) =>
        Bounds.Around(new(0, height / 2, 0), new(width, height, depth));

    /// <summary>Stops the player, bullets and monsters in an opening, for as long as the object that it gives is active.</summary>
    public static SceneObject Barrier(this SceneObject parent, Opening opening, int layer, float thickness = 0.2f)
    {
        var (barrier, box) = (parent.Child("barrier"), Standing(opening.Width, opening.Height, thickness));
        barrier.Layer = layer;
        barrier.Add(new BoxCollider { Center = box.Center, Size = box.Size });
        barrier.Add(new WalkCut { Center = box.Center, Size = box.Size });
        return barrier;
    }

    /// <summary>Adds the next step of the route, with the test that tells when it is behind the player.</summary>
    public static void Step(this Spot spot, StepKind kind, SceneObject target, Func<bool> isDone) =>
        spot.Level.Route.Add(new RouteStep(kind, spot) { Target = target, IsDone = isDone });

    /// <summary>On the floor, a pace in front of the spot, looking at it.</summary>
    public static Spot Approach(this Spot spot, float distance = 1.1f)
    {
        var front = spot.Ahead(distance).Turned(180);
        return front with { Position = front.Position with { Y = spot.Space.TopUnder(front.Position) } };
    }
}
