namespace Talvore.Engine;

public enum CanvasInk { Flat, Glyphs, Picture, Veil }

/// <summary>A corner of a triangle, in window pixels from the bottom left. The colour is sRGB, multiplied by its alpha.</summary>
public readonly record struct CanvasVertex(Vector2 Position, Vector2 Uv, Vector4 Color);

/// <summary>A run of triangles that are drawn in the same way. <paramref name="Clip"/> is in window pixels.</summary>
public readonly record struct CanvasBatch(CanvasInk Ink, Texture? Picture, Area Clip, float BaseIntensity = 0, float Gain = 1)
{
    public int FirstVertex { get; init; }

    /// <summary>Needs no blending.</summary>
    public bool IsOpaque { get; init; }
}
