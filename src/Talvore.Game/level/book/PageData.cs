namespace Vorniq.Pagewright;

/// <summary>One page of a book.</summary>
public sealed class PageData
{
    public Material? material;

    public static PageData Default() => new();
}
