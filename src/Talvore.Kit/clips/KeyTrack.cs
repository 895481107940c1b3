namespace Talvore.Kit;

/// <summary>A run of key poses that moves only the bones which its keys touch.</summary>
internal sealed class KeyTrack
{
    private readonly List<(float Time, BonePose[] Bones, Ease Ease)> keys = [];
    private readonly bool[] owns;

    /// <param name="script">A key without an edit returns to the track's first pose.</param>
    /// <param name="beneath">What the stance and the earlier tracks make of a time.</param>
    public KeyTrack(IEnumerable<(float Time, Action<Pose>? Edit, Ease Ease)> script, Func<float, Pose> beneath)
    {
        var first = beneath(0).Bones;
        owns = new bool[first.Length];
        keys.Add((0, first, Ease.Linear));
        foreach (var (time, edit, ease) in script)
        {
            var pose = beneath(time);
            var inherited = edit is null ? keys[0].Bones : keys[^1].Bones;
            for (var bone = 0; bone < owns.Length; bone++)
                if (owns[bone]) pose.Bones[bone] = inherited[bone];
            edit?.Invoke(pose);
            for (var bone = 0; bone < owns.Length; bone++) owns[bone] |= pose.Touched[bone];
            if (time <= 0) keys.Clear();
            keys.Add((time, pose.Bones, ease));
        }
    }

    public void Apply(Pose pose, float time)
    {
        var next = keys.FindIndex(key => key.Time > time);
        var (from, to) = next < 0 ? (keys[^1], keys[^1]) : (keys[next - 1], keys[next]);
        var t = to.Ease.At(Maths.Fraction(from.Time, to.Time, time));
        for (var bone = 0; bone < owns.Length; bone++)
        {
            if (!owns[bone]) continue;
            var (a, b) = (from.Bones[bone], to.Bones[bone]);
            pose.Bones[bone] =
                BonePose.Blend(a, b, t) with { Rotation = Quaternion.Normalize(Quaternion.Slerp(a.Rotation, b.Rotation, t)) };
        }
    }
}
