/*
 * Builds the whole index in memory and replaces the file only when its bytes differ. Rows are
 * split by kind into two objects keyed by resource path, and the fonts follow as role and file.
 * The JSON writer does not merge repeated names, so resource paths must be distinct within each
 * object.
 */
using System.Text.Json;

namespace ToyPhone.Bake;

/// <summary>Writes index.json: sprites, clips and fonts, each sorted by resource path.</summary>
static class IndexWriter
{
    public const string FileName = "index.json";

    public static bool Write(string outDir, IEnumerable<(Row Row, RowOutput Output)> baked, IReadOnlyDictionary<string, string> fonts)
    {
        // Put into a list because it is walked twice, while the input may be a one-time sequence.
        var sorted = baked.OrderBy(b => b.Row.Path, StringComparer.Ordinal).ToList();
        using var buffer = new MemoryStream();
        // The inner block disposes the writer, which flushes its last bytes into the buffer before
        // the newline is added.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteStartObject("sprites");
            foreach (var (row, output) in sorted.Where(b => b.Row.Kind == RowKind.Picture))
            {
                json.WriteStartObject(row.Path);
                json.WriteString("file", output.File);
                json.WriteNumber("w", output.W ?? 0);
                json.WriteNumber("h", output.H ?? 0);
                json.WriteEndObject();
            }
            json.WriteEndObject();
            json.WriteStartObject("clips");
            // Everything that is not a picture lands here, and a missing length is written as 0.
            foreach (var (row, output) in sorted.Where(b => b.Row.Kind != RowKind.Picture))
            {
                json.WriteStartObject(row.Path);
                json.WriteString("file", output.File);
                json.WriteNumber("seconds", output.Seconds ?? 0);
                json.WriteEndObject();
            }
            json.WriteEndObject();
            json.WriteStartObject("fonts");
            // Keeps the order of the dictionary passed in, so that one must have a stable order
            // for the file to stay unchanged.
            foreach (var (role, file) in fonts)
                json.WriteString(role, file);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return IoUtil.WriteIfChanged(Path.Combine(outDir, FileName), buffer.ToArray());
    }
}
