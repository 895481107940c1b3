/*
 * Makes the looping clips for standing and moving, as functions from a time to a posture built on
 * the puppet's stance. Stride derives the whole body from one phase, which runs from 0 to 1 over a
 * step of each foot. Body gathers these clips with the others and takes its speeds from the same
 * gaits, so feet and movement agree.
 */
using Talvore.Kit;

namespace Talvore.Content;

/// <summary>Standing, walking and running.</summary>
public static class Gaits
{
    /// <summary>Breathes, shifts its weight and casts about.</summary>
    public static ClipMaker Idle(this Puppet puppet, float seconds = 5, string name = "Idle") => puppet.Clip(name, seconds, time =>
    {
        // The turn covers one full circle in the clip, and all the waves use whole multiples of
        // it, so the end meets the start. A multiple such as 2.5 would make the loop jump.
        var (stance, turn) = (puppet.Stance, time / seconds * MathF.Tau);
        var (breath, sway) = (MathF.Sin(turn * 3), MathF.Sin(turn));
        return stance.Bent(breath * 2, sway * 5, sway * 2).Moved(breath * -0.006f, 0, sway * 0.025f) with
        {
            Head = stance.Head + (breath * -2, MathF.Sin(turn * 2) * 9, sway * 8),
            Jaw = stance.Jaw + breath * 4,
            Left = stance.Left + (0, breath * 0.015f, sway * 0.04f),
            Right = stance.Right + (0, breath * 0.015f, sway * -0.04f),
        };
    }).Loop();

    public static ClipMaker Stride(this Puppet puppet, string name, Gait gait)
    {
        // The right foot lands at phase 0 and the left half a cycle later, or at 0.58 with a full
        // limp. The footstep times below use the same value.
        var (carriage, leftLands) = (gait.Carriage(puppet.Stance), 0.5f + gait.Limp * 0.08f);
        // The ground covered while a foot is down, in leg lengths. At 1.2 metres a second, 1
        // second, a contact of 0.6 and a leg of 0.9 metres, it is 0.8.
        var stride = gait.Speed * gait.Seconds * gait.Contact / puppet.LegLength;
        return puppet.Clip(name, gait.Seconds, time =>
        {
            var phase = time / gait.Seconds;
            // The first wave peaks as the right foot lands, and swings the left arm forward; the
            // second peaks midway through the right foot's contact.
            var (ahead, over) = (MathF.Cos(phase * MathF.Tau), MathF.Cos((phase - gait.Contact / 2) * MathF.Tau));
            // The body sinks twice a cycle, once for each foot. The lurch is nothing over the
            // right foot and greatest half a cycle later.
            var (sink, lurch) = (MathF.Cos((phase - gait.Contact / 3) * 2 * MathF.Tau), gait.Limp * (1 - over) / 2);
            return carriage.Bent(sink * 2 + lurch * 9, ahead * gait.Sway * 1.5f, lurch * 10 - over * gait.Sway * 0.6f)
                .Moved(-gait.Bounce * (1 + sink) - lurch * 0.04f, 0, over * gait.Sway * 0.004f) with
            {
                Head = carriage.Head + (sink * 3, 0, over * gait.Sway * 0.6f),
                Left = carriage.Left + (0, MathF.Max(ahead, 0) * gait.Swing * 0.4f, ahead * gait.Swing),
                Right = carriage.Right + (0, MathF.Max(-ahead, 0) * gait.Swing * 0.4f, -ahead * gait.Swing),
                LeftStep = Step(phase - leftLands, gait.Lift * (1 - gait.Limp * 0.75f)) + (carriage.LeftStep.X, 0, 0),
                RightStep = Step(phase, gait.Lift) + (carriage.RightStep.X, 0, 0),
            };
        }).Loop().Steps(0, gait.Seconds * leftLands);

        Xyz Step(float phase, float lift)
        {
            // The left foot's phase starts below zero: -0.3 becomes 0.7.
            phase = Maths.Wrap(phase, 1);
            // On the floor the foot slides back at an even pace, from half a stride ahead to half
            // behind, which cancels the body's advance.
            if (phase < gait.Contact) return (0, 0, stride * (0.5f - phase / gait.Contact));
            var swing = Maths.Fraction(gait.Contact, 1, phase);
            // The power brings the highest point forward to about 0.4 of the swing. The 0.999
            // keeps the sine from ending a hair below zero, under the floor.
            return (0, lift * MathF.Sin(MathF.Pow(swing, 0.75f) * MathF.PI * 0.999f), stride * (Ease.InOutSine.At(swing) - 0.5f));
        }
    }

    /// <summary>A body that stands, walks and runs so, and has these clips besides.</summary>
    public static MonsterBody Body(this Puppet puppet, Figure figure, Gait walk, Gait run, params AnimationClip[] clips) => new()
    {
        Skeleton = puppet.Skeleton,
        Look = figure.Look,
        FarLook = figure.FarLook,
        Clips = [puppet.Idle(), puppet.Stride("Walk", walk), puppet.Stride("Run", run), .. clips],
        WalkSpeed = walk.Speed,
        RunSpeed = run.Speed,
    };
}
