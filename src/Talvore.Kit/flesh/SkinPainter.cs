using System.Runtime.CompilerServices;

namespace Talvore.Kit;

/// <summary>Paints a figure's own textures from its field, so that a few triangles show every rib, crease and vein of the sculpt.</summary>
internal sealed class SkinPainter(Sculpt sculpt, FleshField field, int pixels)
{
    /// <summary>Pixels painted beyond each triangle, for filtering to find.</summary>
    public const int Margin = 2;

    private const float RaggedEdgeSize = 0.018f;

    private static readonly Lock Keeping = new();

    /// <summary>
    /// The texels of the skin painted last, tens of megabytes, for the next of the same size to paint over: a level's figures are
    /// painted one after another, so that one array serves them all until the program wants its memory back.
    /// </summary>
    private static Texel[]? spare;

    private readonly Texel[] texels = TakeSpare(pixels * pixels);

    static SkinPainter() => MadeAsset.SpareWanted += () =>
    {
        lock (Keeping) spare = null;
    };

    /// <summary>Claims the pixels of a mesh whose UVs are laid out.</summary>
    public void Cover(MeshData mesh)
    {
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Cover(mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]]);
    }

    public (TextureData Albedo, TextureData Relief) Paint()
    {
        int[] rows = [.. Enumerable.Range(0, pixels)];
        var (albedo, relief) = (new byte[texels.Length * 4], new byte[texels.Length * 4]);
        AllCores.Each(rows, row =>
        {
            foreach (ref var texel in texels.AsSpan(row * pixels, pixels))
                if (texel.Claim > 0) Shade(ref texel);
        });

        var bare = (Color.Hex(sculpt.Skin.Color) * 0.6f).ToVector();
        AllCores.Each(rows, row =>
        {
            for (var i = row * pixels; i < (row + 1) * pixels; i++)
            {
                var lean = texels[i].Claim > 0 ? Lean(i) : Vector2.Zero;
                Store(albedo, i, texels[i].Claim > 0 ? texels[i].Color : bare);
                Store(relief, i, new(lean / 2 + new Vector2(0.5f), texels[i].Gloss, texels[i].Glow));
            }
        });
        lock (Keeping) spare = texels;
        return (new(pixels, pixels, albedo), new(pixels, pixels, relief));
    }

    private static Texel[] TakeSpare(int count)
    {
        lock (Keeping)
        {
            if (spare?.Length != count) return new Texel[count];
            var taken = spare;
            spare = null;
            Array.Clear(taken);
            return taken;
        }
    }

    private static void Store(byte[] into, int texel, Vector4 value)
    {
        for (var channel = 0; channel < 4; channel++) into[texel * 4 + channel] = (byte)(Maths.Clamp01(value[channel]) * 255 + 0.5f);
    }

    private static void Apply(ref Texel texel, in Dye dye, float share)
    {
        if (share <= 0) return;
        texel.Color = Vector4.Lerp(texel.Color, Color.Hex(dye.Color).ToVector(), share * dye.Opacity);
        texel.Gloss = float.Lerp(texel.Gloss, dye.Gloss ?? texel.Gloss, share);
        texel.Glow = float.Lerp(texel.Glow, dye.Glow, share * dye.Opacity);
        texel.Height += dye.Raise * Sculpt.Centimetre * share;
    }

    // These methods are compiled fully at their first call rather than run from the code compiled ahead, as are the other
    // inner loops of the making of skins: without these marks, the ten levels' loads took 19 % longer in all.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Cover(in Vertex a, in Vertex b, in Vertex c)
    {
        var (start, first, second) = (a.Uv * pixels, (b.Uv - a.Uv) * pixels, (c.Uv - a.Uv) * pixels);
        var area = first.X * second.Y - first.Y * second.X;
        if (MathF.Abs(area) < 1e-6f) return;
        var (toB, toC) = (b.Position - a.Position, c.Position - a.Position);
        var (alongU, alongV) = ((toB * second.Y - toC * first.Y) / area, (toC * first.X - toB * second.X) / area);
        var altitudes = new Vector3(MathF.Abs(area)) / new Vector3((second - first).Length(), second.Length(), first.Length());
        var low = start + Vector2.Min(Vector2.Zero, Vector2.Min(first, second)) - new Vector2(Margin - 0.5f);
        var high = start + Vector2.Max(Vector2.Zero, Vector2.Max(first, second)) + new Vector2(Margin - 0.5f);
        for (var y = (int)low.Y; y <= (int)high.Y; y++)
            for (var x = (int)low.X; x <= (int)high.X; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - start;
                var (u, v) = ((offset.X * second.Y - offset.Y * second.X) / area, (first.X * offset.Y - first.Y * offset.X) / area);
                var inside = new Vector3(1 - u - v, u, v) * altitudes;
                var claim = Margin + 1 + MathF.Min(inside.X, MathF.Min(inside.Y, inside.Z));
                if (claim <= texels[y * pixels + x].Claim) continue;
                var shares = Vector3.Max(new(1 - u - v, u, v), Vector3.Zero);
                texels[y * pixels + x] = new()
                {
                    Claim = claim,
                    Position = a.Position + toB * u + toC * v,
                    Upright = (a.Normal * shares.X + b.Normal * shares.Y + c.Normal * shares.Z).Unit(),
                    AlongU = alongU,
                    AlongV = alongV,
                };
            }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Shade(ref Texel texel)
    {
        var point = texel.Position;
        for (var step = 0; step < 2; step++) point -= texel.Upright * Math.Clamp(field.Distance(point), -field.Cell, field.Cell);
        texel.Normal = field.Normal(point, field.Cell * 0.15f);

        Apply(ref texel, sculpt.Skin, 1);
        foreach (var (mark, dye) in sculpt.Patterns) Apply(ref texel, dye, mark(point / Sculpt.Centimetre));
        var ragged = 1 + 0.5f * SolidNoise.At(point / RaggedEdgeSize);
        foreach (var form in field.FormsNear(point))
            if (form.Dye is { } dye) Apply(ref texel, dye, Maths.Smooth(form.DyeSpread * ragged, 0, form.Distance(point)));

        var open = Maths.Smooth(0.15f, 1, field.Openness(point, texel.Normal));
        texel.Color *= Vector4.Lerp(Color.Hex(sculpt.Creases).ToVector(), Vector4.One, open);
        texel.Gloss *= MathF.Min(1, 0.25f + open);
    }

    /// <summary>The lean along U and V from which the renderer arrives at the true normal.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector2 Lean(int index)
    {
        ref var texel = ref texels[index];
        var (u, v) = (Vector3.Normalize(texel.AlongU), Vector3.Normalize(texel.AlongV));
        var normal = texel.Normal - u * (Rise(index, 1) / texel.AlongU.Length()) - v * (Rise(index, pixels) / texel.AlongV.Length());
        var volume = Vector3.Dot(Vector3.Cross(u, v), texel.Upright);
        if (volume < 0.1f) return Vector2.Zero;

        var lean = new Vector2(
            Vector3.Dot(Vector3.Cross(normal, v), texel.Upright), Vector3.Dot(Vector3.Cross(u, normal), texel.Upright)) / volume;
        var upright = MathF.Max(Vector3.Dot(Vector3.Cross(u, v), normal) / volume, 0.3f);
        return lean * 2 / (upright + MathF.Sqrt(upright * upright + 2 * lean.LengthSquared()));
    }

    private float Rise(int index, int step) =>
        index >= step && index + step < texels.Length && texels[index - step].Claim > 0 && texels[index + step].Claim > 0
            ? (texels[index + step].Height - texels[index - step].Height) / 2
            : 0;

    private struct Texel
    {
        /// <summary>Larger the further inside its triangle it lies; 0 if it has none.</summary>
        public float Claim;

        public Vector3 Position, Upright, AlongU, AlongV, Normal;
        public Vector4 Color;
        public float Gloss, Glow, Height;
    }
}
