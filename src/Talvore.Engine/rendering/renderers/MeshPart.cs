/*
 * Pairs a mesh with the material of its slot in MeshRenderer.
 */
namespace Talvore.Engine;

public readonly record struct MeshPart(Mesh Mesh, Material Material);
