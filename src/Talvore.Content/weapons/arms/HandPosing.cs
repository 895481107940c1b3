using Talvore.Kit;
using static Talvore.Content.Millimetres;

namespace Talvore.Content;

/// <summary>The words that the clips of held items are written in.</summary>
internal static class HandPosing
{
    private const float Unseen = 0.001f;

    /// <summary>Moves the whole item, with the hands on it, away from its stance.</summary>
    public static Pose Sway(this Pose pose, float x = 0, float y = 0, float z = 0, float pitch = 0, float yaw = 0, float roll = 0) =>
        pose.Shift(HeldItem.Body, x, y, z, pitch, yaw, roll);

    /// <summary>
    /// Puts a hand on the item, or on one of its moving parts as that part lies in this pose; an offset holds it just short.
    /// </summary>
    public static Pose Take(this Pose pose, Grasp grasp, string part = HeldItem.Body, float x = 0, float y = 0, float z = 0)
    {
        var (body, placed) = (pose.Skeleton[HeldItem.Body].RestInModel, pose.InModel(part));
        var pivot = (pose.Skeleton[part].RestInModel.Position - body.Position).Rotated(body.Rotation.Inverse());
        return pose.Put(grasp, new BonePose(placed.Position + (Mm(x, y, z) - pivot).Rotated(placed.Rotation), placed.Rotation));
    }

    /// <summary>Puts a hand that holds nothing at a place in the view.</summary>
    public static Pose Put(this Pose pose, Grasp grasp, BonePose place)
    {
        var wrist = place * grasp.Wrist;
        grasp.ShapeFingers(pose);
        return pose.Place(grasp.Arm.Goal, wrist.Position, wrist.Rotation);
    }

    public static Pose Hide(this Pose pose, string part) => pose.Scale(part, Unseen);

    /// <summary>The part is there only between two times.</summary>
    public static ClipMaker Shown(this ClipMaker clip, string part, float from, float to) =>
        clip.Layer((pose, time) => pose.Scale(part, time >= from && time <= to ? 1 : Unseen));

    /// <summary>The part is missing between two times.</summary>
    public static ClipMaker Gone(this ClipMaker clip, string part, float from, float to) =>
        clip.Layer((pose, time) => pose.Scale(part, time > from && time < to ? Unseen : 1));

    public static ClipMaker Sound(this ClipMaker clip, float time, AudioClip sound) => clip.Event(time, sound.Name);
}
