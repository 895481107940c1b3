namespace Talvore.Engine;

/// <summary>A component whose meshes and textures are to be made while its scene loads, and kept for as long as it is there.</summary>
public interface IHoldsAssets
{
    IEnumerable<MadeAsset?> Assets { get; }
}
