using System.Security.Cryptography;
using System.Text;

namespace Talvore.Tools;

/// <summary>Keys of 18 digits, a hyphen and 32 hexadecimal digits.</summary>
public static class OneTimeKeys
{
    /// <summary>The key of a placed object. It depends on these two names alone, so a save outlives an edit of the level.</summary>
    public static string For(string level, string placement)
    {
        const ulong eighteenDigits = 1_000_000_000_000_000_000;
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes($"{level}/{placement}"));
        return $"{BitConverter.ToUInt64(hash, 16) % eighteenDigits:D18}-{Convert.ToHexStringLower(hash, 0, 16)}";
    }

    /// <summary>A key, or a pool name, that was never given out before.</summary>
#pragma warning disable RS0030 // Only its uniqueness matters; nothing in play depends on its value.
    public static string Fresh() => $"{DateTime.UtcNow:yyyyMMddHHmmssffff}-{Guid.NewGuid():N}";
#pragma warning restore RS0030
}
