/*
 * Lays out the shared materials and props on numbered sheets, and shows any one prop from four
 * sides when asked by name. Materials are gathered by reflection, props from Props.All. Scene
 * objects are built only inside the shots, which keeps the listing cheap.
 */
using System.Reflection;
using Talvore.Content;

namespace Talvore.Workbench;

/// <summary>Contact sheets of the shared materials and props, and any one prop from four sides.</summary>
public sealed class KitShots : IShotSource
{
    private const int PerSheet = 24;

    public IEnumerable<Shot> Shots =>
    [
        .. MaterialsOf(typeof(Materials)).Chunk(PerSheet).Select((page, i) => new Shot($"materials-{i + 1}", studio => studio.Sheet(page))),
        .. Props.All.Chunk(PerSheet).Select((page, i) => new Shot($"props-{i + 1}", studio => studio.Sheet([.. page.Select(Build)]))),
        new("artwork", studio => studio.Sheet([.. MaterialsOf(typeof(Artwork)).Select(OnWall)])),
        new("decals", studio => studio.Sheet([.. MaterialsOf(typeof(Decals)).Select(OnWall)])),
    ];

    /// <summary>One prop by its name in code: prop/Piano.</summary>
    public Shot? Unlisted(string name) => Props.All.Where(entry => name == $"prop/{entry.Name}")
        .Select(entry => new Shot(name, studio => studio.FourSides(Build(entry)))).FirstOrDefault();

    /// <summary>
    /// Finds public static fields only, so a material offered as a property would be missed. OfType
    /// also drops nulls and fields of other types.
    /// </summary>
    private static IEnumerable<Material> MaterialsOf(Type shelf) =>
        shelf.GetFields(BindingFlags.Public | BindingFlags.Static).Select(member => member.GetValue(null)).OfType<Material>();

    private static SceneObject Build((string Name, Prop Prop) entry) => entry.Prop.Model.AttachTo(new(entry.Name)).SceneObject;

    /// <summary>
    /// The slab's face is at 0.01 and the picture at 0.015, a small gap that keeps the two from
    /// flickering through each other. Its centre at 0.55 is half the slab's height.
    /// </summary>
    private static SceneObject OnWall(Material picture) => new Model(picture.Name)
        .With(Materials.PlasterWhole, () => Shape.Block(1.1f, 1.1f, 0.02f))
        .With(picture, () => Shape.Picture(1, 1).Move(0, 0.55f, 0.015f))
        .AttachTo(new(picture.Name)).SceneObject;
}
