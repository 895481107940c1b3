namespace Talvore.Engine;

/// <summary>Evenly spaced poses of a whole skeleton; the first is at the clip's start and the last at its end.</summary>
public sealed class ClipFrames(int boneCount, BonePose[] poses)
{
    private readonly int lastFrame = poses.Length / boneCount - 1;

    /// <param name="progress">From 0 to 1.</param>
    /// <param name="pose">Receives one entry for each bone.</param>
    public void Sample(float progress, Span<BonePose> pose)
    {
        var exact = progress * lastFrame;
        var frame = (int)exact;
        var from = poses.AsSpan(frame * boneCount, boneCount);
        var to = poses.AsSpan(Math.Min(frame + 1, lastFrame) * boneCount, boneCount);
        for (var bone = 0; bone < boneCount; bone++) pose[bone] = BonePose.Blend(from[bone], to[bone], exact - frame);
    }
}
