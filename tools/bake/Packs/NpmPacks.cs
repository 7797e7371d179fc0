namespace ToyPhone.Bake;

/// <summary>Installs the npm packs of content/package.json into the work folder, once per change of it.</summary>
static class NpmPacks
{
    const string Stamp = ".installed";

    /// <summary>The fingerprint of what is installed (empty when the content has no packs).</summary>
    public static string Ensure(BakeOptions options, TextWriter log)
    {
        var manifest = Path.Combine(options.ContentDir, "package.json");
        if (!File.Exists(manifest))
            return "";
        var lockFile = Path.Combine(options.ContentDir, "package-lock.json");
        var hasLock = File.Exists(lockFile);
        var key = Hashing.OfText(File.ReadAllText(manifest) + "\0" + (hasLock ? File.ReadAllText(lockFile) : ""));
        var stamp = Path.Combine(options.NpmDir, Stamp);
        if (File.Exists(stamp) && File.ReadAllText(stamp) == key && Directory.Exists(options.NodeModules))
            return key;

        log.WriteLine(hasLock ? "bake: installing the npm packs (npm ci)" : "bake: installing the npm packs (npm install, no lock yet)");
        Directory.CreateDirectory(options.NpmDir);
        File.Copy(manifest, Path.Combine(options.NpmDir, "package.json"), overwrite: true);
        var installedLock = Path.Combine(options.NpmDir, "package-lock.json");
        if (hasLock)
            File.Copy(lockFile, installedLock, overwrite: true);
        else
            File.Delete(installedLock);
        // The packs are data: none of them needs an install script.
        string[] args = [hasLock ? "ci" : "install", "--ignore-scripts", "--no-audit", "--no-fund"];
        if (Proc.Run("npm", args, options.NpmDir) != 0)
            throw new BakeException($"npm {args[0]} failed in {options.NpmDir}");
        if (!hasLock)
        {
            // Pin what was installed, so the next machine gets the same packs.
            File.Copy(installedLock, lockFile);
            key = Hashing.OfText(File.ReadAllText(manifest) + "\0" + File.ReadAllText(lockFile));
        }
        File.WriteAllText(stamp, key);
        return key;
    }
}
