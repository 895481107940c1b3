namespace Talvore.Engine;

/// <summary>All that is switched on and has a say in the picture. Components list themselves here; the drawing back end reads it.</summary>
public static class Stage
{
    static Stage() => Statics.OnReset(() =>
    {
        Renderers.Clear();
        Lights.Clear();
        Outlines.Clear();
        Volumes.Clear();
        RoomMaps.Clear();
        Atmospheres.Clear();
        Viewers.Clear();
        ReflectionProbes.Clear();
    });

    public static List<Renderer> Renderers { get; } = [];
    public static List<Light> Lights { get; } = [];
    public static List<OutlineHighlight> Outlines { get; } = [];
    public static List<PostVolume> Volumes { get; } = [];
    public static List<RoomMap> RoomMaps { get; } = [];
    public static List<Atmosphere> Atmospheres { get; } = [];
    public static List<Viewer> Viewers { get; } = [];
    public static List<ReflectionProbe> ReflectionProbes { get; } = [];

    /// <summary>Of things of which only one can hold, the one switched on last does.</summary>
    public static T? Latest<T>(List<T> things) where T : class => things.Count > 0 ? things[^1] : null;
}
