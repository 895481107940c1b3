namespace Talvore.Engine;

/// <summary>Four bytes a pixel (red, green, blue, straight alpha), bottom row first.</summary>
public sealed record TextureData(int Width, int Height, byte[] Pixels);
