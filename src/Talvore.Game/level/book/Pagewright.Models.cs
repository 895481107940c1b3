/*
 * Connects the book's materials to the renderer slots that show them, and builds its still models
 * and leaves from templates loaded by address. AddMaterialMappings files each slot under the
 * MaterialEnum value that its material's name spells, and SetMaterial writes through those lists,
 * so it reaches only slots that have been mapped. A new quality or pool size replaces objects, so
 * a request made during a pose change or a page turn waits and is applied when that ends.
 */
namespace Vorniq.Pagewright;

public partial class Pagewright
{
    public enum StandinQualityEnum { High, Low, Medium }

    /// <summary>The models' materials bear these names.</summary>
    public enum MaterialEnum { BookCover, BookPageBack, BookPageFront, BookPageLeft, BookPageRight }

    public const string BookPageRightMaterialName = "BookPageRight", BookPageLeftMaterialName = "BookPageLeft";
    public const string PageAddress = "Page";

    /// <summary>
    /// Holds a single request, so a later one replaces an earlier one. BookAnimationCompleted has
    /// it applied.
    /// </summary>
    private StandinQualityQueue? queueStandinQualityData;

    public required Transform standinsTransform;
    public StandinQualityEnum[] standinQualities = [];

    /// <summary>What is shown for each <see cref="MaterialEnum"/>.</summary>
    public Material?[] materials = [];

    /// <summary>Where each <see cref="MaterialEnum"/> is shown.</summary>
    public List<MaterialMapping> materialMappings = [.. Enum.GetValues<MaterialEnum>().Select(type => new MaterialMapping(type, []))];

    /// <summary>
    /// OpenMiddle with Low gives BookStandinOpenMiddle_Low, which has to match the address of a
    /// template.
    /// </summary>
    public static string StandinAddress(StateEnum state, StandinQualityEnum quality) => $"BookStandin{state}_{quality}";

    /// <summary>Gives the book one quality for each pose and one material for each type.</summary>
    public virtual void CheckSettings()
    {
        // The enum values serve as indexes, so the lengths must match. Existing entries are kept;
        // added ones are High and null.
        Array.Resize(ref standinQualities, Enum.GetValues<StateEnum>().Length);
        Array.Resize(ref materials, Enum.GetValues<MaterialEnum>().Length);
    }

    public virtual Material? GetMaterial(MaterialEnum type) => materials[(int)type];

    public virtual void SetMaterial(MaterialEnum type, Material material)
    {
        // Remembered even when no slot is mapped, so that a model loaded later can be given it.
        materials[(int)type] = material;
        foreach (var (_, renderer, index) in materialMappings[(int)type].mappings)
        {
            // A mapping can outlive its renderer.
            if (!renderer.IsDestroyed) renderer.SetSharedMaterial(index, material);
        }
    }

    public virtual StandinQualityEnum GetStandinQuality(StateEnum state) => standinQualities[(int)state];

    /// <summary>Only the book that is open in the middle comes in several qualities.</summary>
    public virtual void SetStandinQuality(StateEnum state, StandinQualityEnum quality)
    {
        if (state != StateEnum.OpenMiddle) return;
        if (isChangingState)
        {
            queueStandinQualityData = new(state, quality);
            return;
        }

        standinQualities[(int)state] = quality;
        var old = standins[(int)state];
        // The old model's slots leave the lists before it is destroyed; otherwise each change of
        // quality would add dead entries.
        foreach (var type in materialMappings) type.mappings.RemoveAll(mapping => mapping.parentSceneObject == old);
        old?.Destroy();

        var standin = standins[(int)state] = LoadStandin(state);
        // Mapping reads material names, so it must run while the new model still bears its own,
        // and before the SetMaterial calls below, which would miss unmapped slots.
        AddMaterialMappings(standin);
        standin.SetActive(currentState == state);
        foreach (var type in Enum.GetValues<MaterialEnum>())
        {
            // The two page materials depend on the spread, so they are left to SetPageNumber at
            // the end.
            var isPage = type.ToString() is BookPageRightMaterialName or BookPageLeftMaterialName;
            if (!isPage && GetMaterial(type) is { } material) SetMaterial(type, material);
        }

        SetPageNumber(currentPageNumber);
    }

    /// <summary>Makes the pool of leaves anew; during a turn, once that has ended.</summary>
    public virtual void SetMaxPagesTurningCount(int count)
    {
        if (isTurningPages)
        {
            queueMaxPagesTurning = count;
            return;
        }

        // The children are copied first, so that destroying them cannot disturb the loop.
        foreach (var child in pagesTransform.Children.ToArray()) child.SceneObject.Destroy();
        pages.Clear();
        // The bound is inclusive: a count of 5 makes six leaves, indexed 0 to 5, which is the
        // range that EachFrame cycles through.
        for (var index = 0; index <= count; index++) CreatePage().Index = index;
        maxPagesTurningCount = count;
    }

    /// <summary>Finds the slots by their materials' names, so call it before any page has been shown.</summary>
    public virtual void RemapMaterials()
    {
        foreach (var type in materialMappings) type.mappings.Clear();
        RemapObjectMaterials(bookController?.SceneObject);
        foreach (var standin in standins) RemapObjectMaterials(standin);
    }

    protected virtual void RemapObjectMaterials(SceneObject? model)
    {
        if (model is not null) AddMaterialMappings(model);
    }

    /// <summary>
    /// Each material name must be one of MaterialEnum, or the parse throws.
    /// </summary>
    protected virtual void AddMaterialMappings(SceneObject model)
    {
        foreach (var renderer in model.AllBelow<Renderer>())
        {
            foreach (var (slot, material) in renderer.SharedMaterials.Index())
            {
                var mappings = materialMappings[(int)Enum.Parse<MaterialEnum>(material.Name)].mappings;
                var mapping = new MaterialRendererMapping(model, renderer, slot);
                // Mappings compare by value, so mapping the same model twice adds nothing.
                if (!mappings.Contains(mapping)) mappings.Add(mapping);
            }
        }
    }

    protected virtual SceneObject LoadStandin(StateEnum state) =>
        standinsTransform.SceneObject.Adopt(Load(StandinAddress(state, GetStandinQuality(state)), standinsTransform.SceneObject.Layer));

    /// <summary>
    /// The leaf joins the pool switched off and reports its landings to PageTurnCompleted. Its
    /// index is left to the caller.
    /// </summary>
    protected virtual Page CreatePage()
    {
        var page = pagesTransform.SceneObject.Adopt(Load(PageAddress, pagesTransform.SceneObject.Layer).Inactive()).Get<Page>();
        page.pageTurnCompleted = PageTurnCompleted;
        pages.Add(page);
        return page;
    }

    private static SceneObject Load(string address, int layer)
    {
        var model = Addresses.Load<Template>(address).Create();
        model.Name = address;
        // The whole tree takes the parent's layer, not just the root.
        foreach (var part in model.Tree()) part.Layer = layer;
        return model;
    }

    private void ApplyQueuedStandinQuality()
    {
        // Runs after BookAnimationCompleted has lowered isChangingState; before that,
        // SetStandinQuality would only queue the request again.
        if (queueStandinQualityData is not var (state, quality)) return;
        queueStandinQualityData = null;
        SetStandinQuality(state, quality);
    }

    public readonly record struct MaterialRendererMapping(SceneObject parentSceneObject, Renderer renderer, int index);

    public sealed record MaterialMapping(MaterialEnum materialType, List<MaterialRendererMapping> mappings);

    private readonly record struct StandinQualityQueue(StateEnum state, StandinQualityEnum quality);
}
