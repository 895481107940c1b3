using System.Text;
using System.Text.RegularExpressions;

namespace Talvore.Desktop;

/// <summary>
/// Rewrites a pair of shaders so that the fragment shader's uniforms reach it through the vertex shader. Mesa's software rasteriser
/// gathers each number of a uniform pixel by pixel; a flat input it reads in one instruction. But each flat input is set up again for
/// every triangle, on the one thread that takes them all, so this pays only where a few triangles cover many pixels.
/// </summary>
internal static partial class UniformRelay
{
    public static bool Helps(string rendererName) => rendererName.StartsWith("llvmpipe", StringComparison.Ordinal);

    public static (string Vertex, string Fragment) Apply(string vertex, string fragment)
    {
        // Without the multiplication, the linker would see through the relay and undo it.
        StringBuilder declarations = new("uniform float relayedOne = 1.0;\n"), copies = new();
        var ownUniforms = Declaration().Matches(vertex)
            .SelectMany(match => match.Groups["name"].Captures).Select(name => name.Value).ToHashSet();
        fragment = Declaration().Replace(fragment, match => string.Concat(
            match.Groups["name"].Captures.Zip(match.Groups["size"].Captures, (name, size) =>
                Relay(match.Groups["type"].Value, name.Value, size.Value))));
        return ($"{vertex.Replace("void main()", "void ownMain()")}\n{declarations}void main()\n{{\n    ownMain();\n{copies}}}\n",
            fragment);

        string Relay(string type, string name, string size)
        {
            if (!ownUniforms.Contains(name)) declarations.Append($"uniform {type} {name}{size};\n");
            declarations.Append($"flat out {type} {name}Relayed{size};\n");
            var (loop, index) = size == "" ? ("", "") : ($"for (int i = 0; i < {name}.length(); i++) ", "[i]");
            copies.Append($"    {loop}{name}Relayed{index} = {name}{index} * relayedOne;\n");
            return $"flat in {type} {name}Relayed{size};\n#define {name} {name}Relayed\n";
        }
    }

    [GeneratedRegex(@"^uniform (?<type>float|vec[234]) (?:(?<name>\w+)(?<size>(?:\[\w+\])?)(?:, )?)+;", RegexOptions.Multiline)]
    private static partial Regex Declaration();
}
