/*
 * Builds the app's content folder from the table rows, redoing only rows whose inputs or outputs
 * changed. Run readies packs and rendered sounds, then Plan gives each row a source, a key and an
 * output file. Rows that differ from the manifest of the last run go to Bake, which works in
 * parallel and records each result there. Fonts, the removal of stale outputs, the index and the
 * credits follow. The manifest is shared by these steps, and the later ones look up each planned
 * row in it, so they must come after Bake.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace ToyPhone.Bake;

/// <summary>The whole bake: packs, rendered sounds, then every row that changed since the last run.</summary>
public sealed class Baker(BakeOptions options, TextWriter log)
{
    // More missing rows than this are summed up rather than listed.
    const int MaxListedErrors = 20;
    // A bitmap drawn more than this many times its own size looks blurred: worth a warning.
    const double MaxEnlargement = 2;

    public int Run()
    {
        var clock = Stopwatch.StartNew();
        var npmKey = NpmPacks.Ensure(options, log);
        // A null key means there are no Debian packages here. The bake still goes on, and Plan
        // mentions it only for rows that find no source and name a deb: one.
        var debKey = DebianPacks.Ensure(options, log);
        SoundRenderer.Ensure(options, npmKey, log);

        var rows = Tables.ReadAll(options.ContentDir);
        var manifest = Manifest.Load(options.OutDir);
        // The zero character keeps the two keys apart, and a null Debian key counts as empty text,
        // so gaining or losing those packages changes the result.
        var packsKey = Hashing.OfText($"{npmKey}\0{debKey}");
        var resolver = new SourceResolver(options, debKey != null);
        var plans = Plan(rows, manifest, resolver, packsKey, debKey == null);

        // A row is left alone only if its key is the same, the recorded file is one it may write
        // and that file still exists. Deleting one output by hand therefore bakes just that row
        // again.
        var dirty = plans.Where(p => !(manifest.Rows.TryGetValue(p.Row.Path, out var old) && old.Key == p.Key
                                      && p.Writes(old.File) && File.Exists(Path.Combine(options.OutDir, old.File)))).ToList();
        var baked = Bake(dirty, manifest, resolver);
        var fonts = Fonts.Bake(options, resolver, manifest);
        var removed = RemoveDeleted(manifest, plans, fonts);

        IndexWriter.Write(options.OutDir, plans.Select(p => (p.Row, manifest.Rows[p.Row.Path])), fonts);
        Credits.Write(options);
        // Saved after the outputs are in place; when rows fail, Bake saves the manifest itself
        // before it throws.
        manifest.Save(options.OutDir);

        var pictures = plans.Count(p => p.Row.Kind == RowKind.Picture);
        log.WriteLine($"bake: {pictures} pictures, {plans.Count - pictures} sounds, {fonts.Count} fonts; "
                      + $"{baked} baked, {removed} removed, {clock.Elapsed.TotalSeconds:0.00} s");
        return 0;
    }

    /// <summary>
    /// A row ready to bake: the source found for it, a hash of what shapes its result, and its
    /// output path relative to the output folder.
    /// </summary>
    sealed record Planned(Row Row, Resolved Source, string Key, string File)
    {
        /// <summary>A voice recording that has to be levelled or trimmed is written as WAV beside where its copy would go.</summary>
        public string? RewrittenVoiceFile => Row.Kind == RowKind.Voice ? Path.ChangeExtension(File, ".wav") : null;

        /// <summary>
        /// Which of its two files a voice row ends up with is known only after it is measured, so
        /// either counts. For other rows the second is null and only File matches.
        /// </summary>
        public bool Writes(string file) => file == File || file == RewrittenVoiceFile;
    }

    /// <summary>
    /// Settles each row's source, key and file before any row is baked. Rows without a source are
    /// gathered and reported together, while a wrong format or a clash of files throws at once.
    /// </summary>
    List<Planned> Plan(List<Row> rows, Manifest manifest, SourceResolver resolver, string packsKey, bool debMissing)
    {
        // Has to be compared before the next line overwrites the stored key.
        var samePacks = manifest.PacksKey == packsKey;
        manifest.PacksKey = packsKey;
        var plans = new List<Planned>(rows.Count);
        var errors = new List<string>();
        // Ignores case because A.png and a.png are one file on some file systems.
        var files = new Dictionary<string, Row>(StringComparer.OrdinalIgnoreCase);
        foreach (var row in rows)
        {
            // The source used last time is handed on only while the packs are unchanged; otherwise
            // the resolver gets null.
            var known = samePacks && manifest.Rows.TryGetValue(row.Path, out var old) ? old.Source : null;
            var source = resolver.Resolve(row, known);
            if (source == null)
            {
                var hint = debMissing && row.Sources.Any(s => s.StartsWith("deb:", StringComparison.Ordinal)) ? " (no Debian packages here)" : "";
                errors.Add($"{row.Where}: '{row.Path}': none of its sources exists: {string.Join(" | ", row.Sources)}{hint}");
                continue;
            }
            var file = OutputFile(row, source);
            // Pictures keep their keys as they were; a sound's key also holds how sounds are baked.
            var recipe = row.Kind == RowKind.Picture ? "" : $"\t{SoundBaker.Recipe}";
            // The bitmaps a drawing nests are part of what it is made of.
            var nested = source.Nested is { } bitmaps ? string.Concat(bitmaps.Values.Select(f => "\t" + manifest.HashOf(f))) : "";
            var plan = new Planned(row, source, Hashing.OfText($"{row.Definition}\t{source.Text}\t{manifest.HashOf(source.File)}{nested}{recipe}"), file);
            // A voice row claims both of its possible names: a voice and an effect that share the
            // name x could both end up in snd/x.wav, whichever way the voice is baked.
            foreach (var written in new[] { plan.File, plan.RewrittenVoiceFile }.OfType<string>())
            {
                if (files.TryGetValue(written, out var other))
                    throw new BakeException($"{row.Where}: '{row.Path}' would be written to {written} like '{other.Path}' ({other.Where})");
                files[written] = row;
            }
            plans.Add(plan);
        }
        if (errors.Count > 0)
            throw Listed(errors, "rows have no source");
        return plans;
    }

    // One line a row, so that each names its table line.
    static BakeException Listed(List<string> errors, string summary)
    {
        // With 25 errors, the first 20 are listed and one last line gives the total.
        var lines = errors.Take(MaxListedErrors).ToList();
        if (errors.Count > MaxListedErrors)
            lines.Add($"... {errors.Count} {summary} in all");
        return new BakeException(string.Join('\n', lines));
    }

    /// <summary>
    /// The extension follows the row's kind, not its source: an effect read from Ogg is still
    /// written as WAV. A source whose format does not suit the kind is refused here, before any
    /// baking.
    /// </summary>
    static string OutputFile(Row row, Resolved source)
    {
        var name = IoUtil.FileNameOf(row.Path);
        var expected = row.Kind == RowKind.Picture ? [SourceFormat.Svg, SourceFormat.Raster] : new[] { SourceFormat.Wav, SourceFormat.Ogg };
        if (!expected.Contains(source.Format))
            throw new BakeException($"{row.Where}: '{row.Path}': '{source.Text}' is not a {(row.Kind == RowKind.Picture ? "picture" : "sound")}"
                                    + (row.Kind == RowKind.Sound ? " (a picture row needs a size and a space)" : ""));
        return row.Kind switch
        {
            RowKind.Picture => $"img/{name}.png",
            RowKind.Voice => $"snd/{name}.ogg",
            _ => $"snd/{name}.wav",
        };
    }

    /// <summary>
    /// Tries every dirty row even when some fail, and only then throws, so that one run reports the
    /// failures together. The bags and the manifest's rows are filled from several threads at once.
    /// </summary>
    int Bake(List<Planned> dirty, Manifest manifest, SourceResolver resolver)
    {
        if (dirty.Count == 0)
            return 0;
        var progress = new Progress(log, dirty.Count, dirty.All(p => p.Row.Kind == RowKind.Picture) ? "pictures" : "rows");
        var failures = new ConcurrentBag<string>();
        var warnings = new ConcurrentBag<string>();
        Parallel.ForEach(dirty, plan =>
        {
            try
            {
                var row = plan.Row;
                var target = Path.Combine(options.OutDir, plan.File);
                RowOutput output;
                switch (row.Kind)
                {
                    case RowKind.Picture:
                        var (w, h, enlarged) = PictureBaker.Bake(plan.Source, resolver.NotoSvg, row, target);
                        if (enlarged > MaxEnlargement)
                            warnings.Add($"{row.Where}: '{row.Path}': {plan.Source.Text} is drawn {enlarged:0.0} times its size and looks blurred");
                        output = new RowOutput(plan.Key, plan.Source.Text, "sprite", plan.File, w, h, null);
                        break;
                    case RowKind.Voice:
                        var rewritten = plan.RewrittenVoiceFile!;
                        var (copied, seconds) = SoundBaker.BakeVoice(plan.Source, target, Path.Combine(options.OutDir, rewritten));
                        output = new RowOutput(plan.Key, plan.Source.Text, "clip", copied ? plan.File : rewritten, null, null, seconds);
                        break;
                    default:
                        output = new RowOutput(plan.Key, plan.Source.Text, "clip", plan.File, null, null, SoundBaker.Bake(plan.Source, row, target));
                        break;
                }
                // When a voice changes from a plain copy to a rewritten one, snd/x.ogg gives way
                // to snd/x.wav, and the old file must not stay behind.
                if (manifest.Rows.TryGetValue(row.Path, out var old) && old.File != output.File)
                    File.Delete(Path.Combine(options.OutDir, old.File));
                // Recorded only once the output is written, so a row that fails keeps its old
                // entry, or none.
                manifest.Rows[row.Path] = output;
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // A BakeException is passed on as worded; other messages get the table line, path
                // and source put in front, since they would not name the row.
                var message = e is BakeException ? e.Message : $"{plan.Row.Where}: '{plan.Row.Path}': {plan.Source.Text}: {e.Message}";
                failures.Add(message);
            }
            // Outside the try, so failed rows count towards the progress too.
            progress.Step();
        });
        progress.End();
        // Sorted because the order in the bag depends on the timing of the threads.
        foreach (var warning in warnings.Order(StringComparer.Ordinal).Take(MaxListedErrors))
            log.WriteLine($"bake: warning: {warning}");
        if (!failures.IsEmpty)
        {
            // Keeps the rows that did succeed, so that the next run need not bake them again.
            manifest.Save(options.OutDir);
            throw Listed([.. failures.Order(StringComparer.Ordinal)], "rows failed to bake");
        }
        return dirty.Count;
    }

    /// <summary>
    /// Drops manifest entries that no row or font stands for any more, with their files, and
    /// returns how many entries went.
    /// </summary>
    int RemoveDeleted(Manifest manifest, List<Planned> plans, IReadOnlyDictionary<string, string> fonts)
    {
        // Fonts are kept in the manifest under a font: prefix; without them in this set their
        // entries would be taken for deleted rows.
        var live = plans.Select(p => p.Row.Path).Concat(fonts.Keys.Select(r => "font:" + r)).ToHashSet(StringComparer.Ordinal);
        var liveFiles = plans.Select(p => manifest.Rows[p.Row.Path].File).Concat(fonts.Values).ToHashSet(StringComparer.Ordinal);
        var removed = 0;
        foreach (var (path, output) in manifest.Rows.ToList())
        {
            if (live.Contains(path))
                continue;
            // A row whose path changed may still lead to the same file name; the old entry goes,
            // but the file now belongs to a live row and stays.
            if (!liveFiles.Contains(output.File))
                File.Delete(Path.Combine(options.OutDir, output.File));
            manifest.Rows.TryRemove(path, out _);
            removed++;
        }
        // Stamps of files no row reads any more would only grow the manifest.
        var read = plans.Select(p => p.Source.File).ToHashSet(StringComparer.Ordinal);
        // Fonts are not among the plans, so their sources are recognised by extension and spared.
        foreach (var file in manifest.Files.Keys.Where(f => !read.Contains(f)).ToList())
            if (!IsFontSource(file))
                manifest.Files.TryRemove(file, out _);
        return removed;

        bool IsFontSource(string file) => file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);
    }
}
