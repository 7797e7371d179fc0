/*
 * Reads a list of package names, fetches each with apt-get and unpacks it into a folder of its own
 * name. A stamp file holding the hash of the list lets later runs skip all of this. The result
 * tells three cases apart: empty for no packages, null when they could not be fetched, otherwise
 * the hash.
 */
namespace ToyPhone.Bake;

/// <summary>Downloads and unpacks (without installing) the Debian packages of content/debian.txt.</summary>
static class DebianPacks
{
    const string Stamp = ".unpacked";

    public static IReadOnlyList<string> Listed(string contentDir)
    {
        var list = Path.Combine(contentDir, "debian.txt");
        // Text after '#' is a comment: "name # note" gives "name", and a line with only a comment
        // disappears.
        return File.Exists(list)
            ? [.. File.ReadLines(list).Select(l => l.Split('#')[0].Trim()).Where(l => l.Length > 0)]
            : [];
    }

    /// <summary>Returns a fingerprint of what is unpacked, or null when deb: sources cannot be used here.</summary>
    public static string? Ensure(BakeOptions options, TextWriter log)
    {
        var packages = Listed(options.ContentDir);
        if (packages.Count == 0)
            return "";
        var key = Hashing.OfText(string.Join("\n", packages));
        var stamp = Path.Combine(options.DebDir, Stamp);
        // Checked before looking for the tools, so a folder that is already unpacked works without
        // apt-get.
        if (File.Exists(stamp) && File.ReadAllText(stamp) == key)
            return key;
        if (!Proc.OnPath("apt-get") || !Proc.OnPath("dpkg-deb"))
        {
            log.WriteLine("bake: warning: apt-get is not here; rows fall back past their deb: sources");
            return null;
        }
        Directory.CreateDirectory(options.DebDir);
        foreach (var package in packages)
        {
            log.WriteLine($"bake: fetching Debian package {package}");
            // The archive's name contains its version, so older ones are removed first; otherwise
            // the search after the download could pick a stale one.
            foreach (var old in Directory.EnumerateFiles(options.DebDir, package + "_*.deb"))
                File.Delete(old);
            if (Proc.Run("apt-get", ["download", "-q", package], options.DebDir) != 0)
            {
                log.WriteLine($"bake: warning: apt-get download {package} failed; rows fall back past their deb: sources");
                return null;
            }
            var deb = Directory.EnumerateFiles(options.DebDir, package + "_*.deb").First();
            var target = Path.Combine(options.DebDir, package);
            // Starts from an empty folder, so files that a newer package dropped do not linger.
            if (Directory.Exists(target))
                Directory.Delete(target, recursive: true);
            if (Proc.Run("dpkg-deb", ["-x", deb, target], options.DebDir) != 0)
                throw new BakeException($"dpkg-deb could not unpack {deb}");
            // The unpacked tree is all we read; the archive would only double the space.
            File.Delete(deb);
        }
        // Written last, so a run that stops halfway leaves no matching stamp and the next one
        // fetches the whole list again.
        File.WriteAllText(stamp, key);
        return key;
    }
}
