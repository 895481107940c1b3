namespace Talvore.Content;

public enum StepKind
{
    /// <summary>Walk to the spot over the walk mesh.</summary>
    GoTo,

    /// <summary>Run straight at the spot and jump at the edge.</summary>
    JumpTo,

    /// <summary>Walk straight at the spot where the walk mesh does not lead: off a ledge, over a moving floor.</summary>
    CrossTo,

    /// <summary>Walk to the spot crouching.</summary>
    CrouchTo,
    Take,
    Use,
    Shoot,
    Read,
    Solve,
    Fight,
    Wait,

    /// <summary>Walk to the spot, where the level ends.</summary>
    Finish,
}

/// <summary>One thing that a player does on the way through a level: stand at the spot, and do that to the target.</summary>
public sealed record RouteStep(StepKind Kind, Spot Spot)
{
    public SceneObject? Target { get; init; }

    /// <summary>How long a wait lasts, unless <see cref="IsDone"/> decides.</summary>
    public float Seconds { get; init; }

    /// <summary>True once the step is not needed any more: the door is open, the arena won, the pickup gone.</summary>
    public Func<bool>? IsDone { get; init; }

    public bool IsOverWalkMesh => Kind is not (StepKind.JumpTo or StepKind.CrossTo or StepKind.CrouchTo);

    public override string ToString() =>
        $"{Kind}{(Target is { } target ? $" {target.Name}" : "")} in '{Spot.Space.Name}' at {Spot.Position - Spot.Space.Origin:0.#}";
}
