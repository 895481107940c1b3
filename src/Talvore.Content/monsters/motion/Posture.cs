using Talvore.Kit;

namespace Talvore.Content;

/// <summary>A whole pose in a few numbers that suit any body. Angles are degrees. For limbs, X is outward on either side.</summary>
public readonly record struct Posture
{
    /// <summary>Of the hips, in lengths of a leg. They sink further by themselves if the feet are out of reach.</summary>
    public Xyz Shift { get; init; }

    /// <summary>The whole body, forward about the hips: 90 lies on its face.</summary>
    public float Topple { get; init; }

    /// <summary>The back: forward, to the right about its length, and with the right shoulder up.</summary>
    public float Lean { get; init; }

    /// <inheritdoc cref="Lean"/>
    public float Twist { get; init; }

    /// <inheritdoc cref="Lean"/>
    public float Tilt { get; init; }

    /// <summary>Pitch (down), yaw and roll, whatever the back does.</summary>
    public Xyz Head { get; init; }

    /// <summary>Wider open than at rest.</summary>
    public float Jaw { get; init; }

    /// <summary>From the shoulder to the wrist along the model's axes, in lengths of the arm.</summary>
    public Xyz Left { get; init; }

    /// <inheritdoc cref="Left"/>
    public Xyz Right { get; init; }

    /// <summary>At 1 the hand stays on the floor where the rest pose has it, moved by its step.</summary>
    public float LeftPlanted { get; init; }

    /// <inheritdoc cref="LeftPlanted"/>
    public float RightPlanted { get; init; }

    /// <summary>From the foot's place at rest, in lengths of a leg. A planted hand moves with the opposite foot.</summary>
    public Xyz LeftStep { get; init; }

    /// <inheritdoc cref="LeftStep"/>
    public Xyz RightStep { get; init; }

    /// <summary>With both arms held alike, and off the floor.</summary>
    public Posture Arms(float outward, float up, float forward) =>
        this with { Left = (outward, up, forward), Right = (outward, up, forward), LeftPlanted = 0, RightPlanted = 0 };

    /// <summary>With one arm held so, and off the floor.</summary>
    public Posture Arm(Limbs arm, float outward, float up, float forward) => arm == Limbs.LeftArm
        ? this with { Left = (outward, up, forward), LeftPlanted = 0 }
        : this with { Right = (outward, up, forward), RightPlanted = 0 };

    public Posture Feet(float outward, float up, float forward) =>
        this with { LeftStep = (outward, up, forward), RightStep = (outward, up, forward) };

    /// <summary>With the back bent further.</summary>
    public Posture Bent(float lean, float twist = 0, float tilt = 0) =>
        this with { Lean = Lean + lean, Twist = Twist + twist, Tilt = Tilt + tilt };

    /// <summary>With the hips moved further.</summary>
    public Posture Moved(float up, float forward, float right = 0) => this with { Shift = Shift + (right, up, forward) };

    public Posture Face(float nod, float jaw, float yaw = 0, float roll = 0) => this with { Head = (nod, yaw, roll), Jaw = jaw };

    public Posture Toward(in Posture other, float share) => new()
    {
        Shift = Shift.Toward(other.Shift, share),
        Topple = float.Lerp(Topple, other.Topple, share),
        Lean = float.Lerp(Lean, other.Lean, share),
        Twist = float.Lerp(Twist, other.Twist, share),
        Tilt = float.Lerp(Tilt, other.Tilt, share),
        Head = Head.Toward(other.Head, share),
        Jaw = float.Lerp(Jaw, other.Jaw, share),
        Left = Swung(Left, other.Left, share),
        Right = Swung(Right, other.Right, share),
        LeftPlanted = float.Lerp(LeftPlanted, other.LeftPlanted, share),
        RightPlanted = float.Lerp(RightPlanted, other.RightPlanted, share),
        LeftStep = LeftStep.Toward(other.LeftStep, share),
        RightStep = RightStep.Toward(other.RightStep, share),
    };

    /// <summary>Hands travel in arcs round the shoulder.</summary>
    private static Xyz Swung(Xyz from, Xyz to, float share) =>
        from.Toward(to, share).Vector.Unit() * float.Lerp(from.Vector.Length(), to.Vector.Length(), share);
}
