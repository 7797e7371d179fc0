/*
 * Makes the short content keys that decide whether baked or unpacked things are still current.
 */
using System.Security.Cryptography;
using System.Text;

namespace ToyPhone.Bake;

static class Hashing
{
    /// <summary>
    /// Keeps the first 32 hex digits, which is 128 of SHA-256's 256 bits.
    /// </summary>
    public static string OfText(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..32];

    public static string OfFile(string path)
    {
        using var stream = File.OpenRead(path);
        return Convert.ToHexString(SHA256.HashData(stream))[..32];
    }

    /// <summary>Hash of every file below a folder (names and contents), skipping some folder names.</summary>
    public static string OfTree(string root, params string[] skipFolders)
    {
        var sb = new StringBuilder();
        // Skipped names are compared with every part of the path relative to the root, so they
        // apply at any depth but not to folders above the root. Sorting makes the hash independent
        // of the order of enumeration.
        foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
                     .Where(f => !Path.GetRelativePath(root, f).Split(Path.DirectorySeparatorChar).Any(skipFolders.Contains))
                     .Order(StringComparer.Ordinal))
            sb.Append(Path.GetRelativePath(root, file)).Append('\0').Append(OfFile(file)).Append('\n');
        return OfText(sb.ToString());
    }
}
