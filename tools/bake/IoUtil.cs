namespace ToyPhone.Bake;

static class IoUtil
{
    /// <summary>Writes only when the bytes differ, so that an unchanged file keeps its time.</summary>
    public static bool WriteIfChanged(string file, byte[] bytes)
    {
        if (File.Exists(file) && new FileInfo(file).Length == bytes.Length && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
            return false;
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        return true;
    }

    /// <summary>A resource path as a file name: folders joined by '_', a sheet index after '-'.</summary>
    public static string FileNameOf(string resourcePath) => resourcePath.Replace('/', '_').Replace('#', '-');
}
