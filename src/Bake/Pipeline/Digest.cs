using System.Security.Cryptography;
using System.Text;

namespace Zyr.Bake;

/// <summary>Short content hashes, for cache keys and versions.</summary>
public static class Digest
{
    public static string Of(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 16);

    public static string Of(params IEnumerable<string> texts) => Of(Encoding.UTF8.GetBytes(string.Join('\0', texts)));
}
