using System.Reflection;

namespace Talvore.Engine;

/// <summary>The .json and .glsl files of a project, by their path in it.</summary>
public static class Embedded
{
    public static string ReadText(this Assembly assembly, string path)
    {
        var stream = assembly.GetManifestResourceStream(path)
            ?? throw new ContentException($"{assembly.GetName().Name} holds no file '{path}'.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
