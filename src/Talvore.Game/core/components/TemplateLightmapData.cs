namespace Talvore.Tools;

/// <summary>Brings the baked lighting of its template into the scene that the template is placed in.</summary>
public sealed class TemplateLightmapData : Component
{
    /// <summary>Shaders are chosen afresh from a material at every draw, so there is never a stale one to find again.</summary>
    public bool releaseShaders;

    public RendererInfo[] m_RendererInfo = [];
    public Texture[] m_Lightmaps = [];
    public Texture?[] m_LightmapsDir = [], m_ShadowMasks = [];
    public LightInfo[] m_LightInfo = [];

    private readonly List<LightMap> added = [];

    /// <summary>Records the light maps that the renderers hold now, and how the lights were baked.</summary>
    public static TemplateLightmapData Of(IEnumerable<Renderer> renderers, IEnumerable<Light> lights)
    {
        var mapped = renderers.Where(renderer => renderer.LightMap is not null).ToList();
        var maps = mapped.Select(renderer => renderer.LightMap!).Distinct().ToList();
        return new()
        {
            m_RendererInfo = [.. mapped.Select(renderer =>
                new RendererInfo(renderer, maps.IndexOf(renderer.LightMap!), renderer.LightMapScaleOffset))],
            m_Lightmaps = [.. maps.Select(map => map.Colors)],
            m_LightmapsDir = [.. maps.Select(map => map.Directions)],
            m_ShadowMasks = [.. maps.Select(map => map.ShadowMask)],
            m_LightInfo = [.. lights.Select(light => new LightInfo(light, (int)light.Baking, light.MixedMode))],
        };
    }

    protected override void WhenCreated() => Merge();

    protected override void WhenEnabled() => Scene.Loaded += Merge;

    protected override void WhenDisabled() => Scene.Loaded -= Merge;

    // Or the scene would hold on to the maps of every level that was ever played.
    protected override void WhenDestroyed() => Surroundings.LightMaps.RemoveAll(added.Contains);

    private void Merge()
    {
        if (m_RendererInfo.Length == 0) return;
        var sceneIndices = Enumerable.Range(0, m_Lightmaps.Length).Select(FindOrAdd).ToArray();
        Surroundings.AreLightMapsDirectional = m_LightmapsDir.Length == m_Lightmaps.Length && !m_LightmapsDir.Contains(null);
        foreach (var (renderer, index, offsetScale) in m_RendererInfo)
        {
            (renderer.LightMapIndex, renderer.LightMapScaleOffset) = (sceneIndices[index], offsetScale);
        }

        foreach (var (light, baking, mixedMode) in m_LightInfo) (light.Baking, light.MixedMode) = ((LightBaking)baking, mixedMode);
    }

    private int FindOrAdd(int own)
    {
        var maps = Surroundings.LightMaps;
        var found = maps.FindLastIndex(map => map.Colors == m_Lightmaps[own]);
        if (found >= 0) return found;
        added.Add(new(m_Lightmaps[own], Matching(m_LightmapsDir), Matching(m_ShadowMasks)));
        maps.Add(added[^1]);
        return maps.Count - 1;

        Texture? Matching(Texture?[] textures) => textures.Length == m_Lightmaps.Length ? textures[own] : null;
    }

    /// <summary>The index is one into the template's own arrays.</summary>
    public readonly record struct RendererInfo(Renderer renderer, int lightmapIndex, Vector4 lightmapOffsetScale);

    public readonly record struct LightInfo(Light light, int lightmapBaketype, int mixedLightingMode);
}
