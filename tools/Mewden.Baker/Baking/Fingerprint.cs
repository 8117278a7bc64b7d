using System.Security.Cryptography;
using System.Text;

namespace Mewden.Baker.Baking;

/// <summary>Hashes of content, which are the same in every checkout.</summary>
internal static class Fingerprint
{
    public static string Of(IEnumerable<string> texts) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\0', texts))))[..32];

    /// <summary>Stands for the version of one half of the baker, whose sources the project embeds for this purpose.</summary>
    public static string OfCode(string half)
    {
        var assembly = typeof(Fingerprint).Assembly;
        return Of(assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(half, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(name => new StreamReader(assembly.GetManifestResourceStream(name)!).ReadToEnd()));
    }
}
