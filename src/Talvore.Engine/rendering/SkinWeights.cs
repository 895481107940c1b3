namespace Talvore.Engine;

/// <summary>Up to four bones that move a vertex. The weights add up to 1.</summary>
public readonly record struct SkinWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights)
{
    public static SkinWeights Rigid(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);
}
