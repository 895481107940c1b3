namespace Talvore.Tools;

/// <summary>Lays a collection of models out in rows, for a designer to look them over.</summary>
public sealed class ModelSorter : Component
{
    public required Transform container;

    /// <summary>Models in each row.</summary>
    public int rowCount = 5;

    public float horizontalSpacing = 1;
    public float verticalSpacing = 1;

    public void SortModelsWithInstructions()
    {
        foreach (var (i, model) in container.Children.OrderBy(child => child.Position.X).Index())
        {
            model.Position = new Vector3(i % rowCount * horizontalSpacing, -(i / rowCount) * verticalSpacing, 0);
        }
    }
}
