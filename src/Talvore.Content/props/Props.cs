using System.Reflection;

namespace Talvore.Content;

/// <summary>
/// Every prop, in one file for each theme; measures are metres. A variant stands in the same file as its original, because static
/// fields in different files are set in no certain order.
/// </summary>
public static partial class Props
{
    public static IEnumerable<(string Name, Prop Prop)> All => typeof(Props).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(member => member.FieldType == typeof(Prop)).Select(member => (member.Name, (Prop)member.GetValue(null)!));

    private static Prop OnFloor(string name, Vector3 size) => new(new Model(name), size);

    private static Prop ByWall(string name, Vector3 size) => new(new Model(name), size, Standing.AgainstWall);

    private static Prop OnWall(string name, Vector3 size, float height) =>
        new(new Model(name), size, Standing.OnWall) { MountHeight = height };

    private static Prop Hanging(string name, Vector3 size) => new(new Model(name), size, Standing.FromCeiling);

    /// <summary>
    /// Another prop's model, thrown over and resting on the floor. <paramref name="lift"/> and <paramref name="shift"/> centre it.
    /// </summary>
    private static Model Toppled(Prop prop, float pitch, float roll, float lift, Vector2 shift) =>
        prop.Model.Turn(pitch, 0, roll).Move(shift.X, lift, shift.Y);
}
