using Talvore.InLevel;

namespace Talvore.Content;

/// <summary>Checkpoints and the finish.</summary>
public static class Milestones
{
    /// <summary>
    /// The player restarts here, facing the spot's way, once he has passed through the gate of the given width. The spot is moved to
    /// whole numbers, as the save would move it, so its floor must be at a whole height.
    /// </summary>
    public static Checkpoint Checkpoint(this Spot spot, string name, float width = 4)
    {
        var whole = spot with { Position = Vector3.Round(spot.Position) };
        var trigger = whole.Visit().Trigger($"checkpoint {name}", (width, 3, 2));

        // A hair above the whole numbers, which the save rounds down to.
        var point = trigger.SceneObject.Child("restart", new Vector3(0.002f).Rotated(whole.Rotation.Inverse()), new(0, 0.01f, 0));
        return trigger.SceneObject.Add(new Checkpoint { checkpointTransform = point.Transform, selfCollider = trigger });
    }

    /// <summary>The level ends here, and so does its route.</summary>
    public static LevelFinish Finish(this Spot spot, float width = 3, float depth = 1.5f)
    {
        var trigger = spot.Step(StepKind.Finish).Trigger("finish", (width, 3, depth));
        return trigger.SceneObject.Add(new LevelFinish { selfCollider = trigger });
    }

    /// <summary>A trigger that fills the opening.</summary>
    public static BoxCollider Trigger(this Opening opening, string name) =>
        opening.Frame.Trigger(name, (opening.Width, opening.Height, opening.Depth + 0.4f));

    /// <summary>A trigger that fills the space, but for a margin along its walls.</summary>
    public static BoxCollider Trigger(this Space space, string name, float margin = 1) =>
        new Spot(space, space.Origin, 0).Trigger(name, (space.Size.X - 2 * margin, space.Size.Y, space.Size.Z - 2 * margin));
}
