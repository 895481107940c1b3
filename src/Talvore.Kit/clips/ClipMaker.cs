namespace Talvore.Kit;

/// <summary>
/// Writes a clip as eased key poses over a stance, with layers (noise, reaching limbs, any formula) on top. Times are seconds.
/// Nothing is posed until the clip is first shown.
/// </summary>
public sealed class ClipMaker(string name, Skeleton skeleton, float length, Action<Pose>? stance = null)
{
    private readonly List<List<(float Time, Action<Pose>? Edit, Ease Ease)>> tracks = [[]];
    private readonly List<Action<Pose, float>> layers = [];
    private readonly List<ClipEvent> events = [];
    private Func<float, Vector3>? motion;
    private bool loops;

    public float Length => length;

    public int FramesPerSecond { get; init; } = 30;

    /// <summary>
    /// The pose reached at a time, written as changes to the key before it. The ease shapes the way there.
    /// Keys come in order of time; without one at 0 the clip starts in the stance.
    /// </summary>
    public ClipMaker Key(float time, Action<Pose> edit, Ease ease = Ease.InOutSine) => AddKey(time, edit, ease);

    /// <summary>Stays as it is until a time.</summary>
    public ClipMaker Hold(float time) => AddKey(time, _ => { }, Ease.Linear);

    /// <summary>Is back in the track's first pose by a time, by default the clip's end.</summary>
    public ClipMaker Return(float? time = null, Ease ease = Ease.InOutSine) => AddKey(time ?? length, null, ease);

    /// <summary>Starts a new run of keys with its own timing. It overrides earlier tracks, but only on the bones that it touches.</summary>
    public ClipMaker Track()
    {
        tracks.Add([]);
        return this;
    }

    /// <summary>Changes every frame after the keys, given the time. Layers apply in the order added.</summary>
    public ClipMaker Layer(Action<Pose, float> layer)
    {
        layers.Add(layer);
        return this;
    }

    /// <summary>Layers a smooth, uneven tremble onto a bone; it joins up with itself when the clip loops.</summary>
    /// <param name="rate">Roughly the swings in a second.</param>
    public ClipMaker Noise(string bone, float degrees, float rate = 1, float metres = 0)
    {
        var dice = new Dice(name + bone + layers.Count);
        var (turn, shift) = (new LoopingNoise(dice, rate * length), new LoopingNoise(dice, rate * length));
        return Layer((pose, time) =>
        {
            var (angles, offset) = (turn.At(time / length) * degrees, shift.At(time / length) * metres);
            pose.TurnBy(bone, angles.X, angles.Y, angles.Z).MoveBy(bone, offset.X, offset.Y, offset.Z);
        });
    }

    /// <summary>Layers a limb that keeps its end on another bone, turned like it: a hand on a grip, a foot on its mark.</summary>
    public ClipMaker Pin(string end, string target, Vector3 bend) => Layer((pose, _) =>
    {
        var goal = pose.InModel(target);
        pose.Reach(end, goal.Position, bend).Orient(end, goal.Rotation);
    });

    public ClipMaker Event(float time, string eventName)
    {
        if (time < 0 || time > length) throw new ContentException($"Event '{eventName}' lies outside clip '{name}'.");
        events.Add(new(time, eventName));
        return this;
    }

    /// <summary>The model travels this far during one play, if its animator applies clip motion.</summary>
    public ClipMaker Travel(Vector3 distance, Ease ease = Ease.Linear)
    {
        motion = time => distance * ease.At(time / length);
        return this;
    }

    /// <summary>The clip repeats; each track that ends early finds its own way back to its first pose.</summary>
    public ClipMaker Loop()
    {
        loops = true;
        return this;
    }

    public AnimationClip Make() =>
        new(name, skeleton, length, new(Bake)) { Loops = loops, Events = [.. events.OrderBy(each => each.Time)], Motion = motion };

    public static implicit operator AnimationClip(ClipMaker maker) => maker.Make();

    private ClipMaker AddKey(float time, Action<Pose>? edit, Ease ease)
    {
        if (tracks[^1] is [.., var last] && last.Time > time)
            throw new ContentException($"Clip '{name}' has a key out of order at {time} s.");
        tracks[^1].Add((time, edit, ease));
        return this;
    }

    private ClipFrames Bake()
    {
        var start = new Pose(skeleton);
        stance?.Invoke(start);
        var keyed = new List<KeyTrack>();
        foreach (var script in tracks)
        {
            var endsEarly = loops && script is [.., var last] && last.Time < length;
            keyed.Add(new(endsEarly ? [.. script, (length, null, Ease.InOutSine)] : script, KeyedPose));
        }

        var lastFrame = Math.Max(1, (int)MathF.Ceiling(length * FramesPerSecond));
        var poses = new BonePose[(lastFrame + 1) * skeleton.Count];
        for (var frame = 0; frame <= lastFrame; frame++)
        {
            var time = length * frame / lastFrame;
            var pose = KeyedPose(time);
            foreach (var layer in layers) layer(pose, time);
            pose.Bones.CopyTo(poses, frame * skeleton.Count);
        }
        return new(skeleton.Count, poses);

        Pose KeyedPose(float time)
        {
            var pose = start.Copy();
            foreach (var track in keyed) track.Apply(pose, time);
            return pose;
        }
    }
}
