namespace Talvore.Tools;

/// <summary>A designer's note on an object. It has no effect on play.</summary>
public sealed class CustomReadme : Component
{
    public bool edit;
    public string readmeText = "";

    public Color GetReadmeTextColor => edit ? Color.White : new Color(0, 1, 0.451f);
}
