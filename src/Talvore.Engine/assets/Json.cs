using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Talvore.Engine;

public static class Json
{
    /// <summary>For saved values: public fields and properties by name, enumerations as numbers, indented by two blanks.</summary>
    public static readonly JsonSerializerOptions Saved = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        WriteIndented = true,
        NewLine = "\n",
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>For tables written by hand: enumerations by name, and a misspelt member is an error.</summary>
    public static readonly JsonSerializerOptions Authored = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Reads a .json file of a project by its path in it.</summary>
    public static T ReadJson<T>(this Assembly assembly, string path)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(assembly.ReadText(path), Authored) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException failure)
        {
            throw new ContentException($"'{path}' cannot be read: {failure.Message}", failure);
        }
    }
}
