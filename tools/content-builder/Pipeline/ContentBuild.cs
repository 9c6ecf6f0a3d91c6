/*
 * Runs a whole build under the work folder's lock: it reads the version, makes the assets stage by
 * stage, prints the faults and then writes the output. All the stages add to one AssetSet and one
 * Faults, so a single run reports the faults of every stage. Faults end the run with code 1 before
 * anything is written to the output, unless the build is lenient, when they are printed as
 * warnings and writing goes on. A file error caught by the filter also gives 1, with its message
 * alone.
 */
using System.Reflection;
using Nightingale.ContentBuilder.Documents;
using Nightingale.ContentBuilder.Lint;
using Nightingale.ContentBuilder.Tables;
using Quorvantis.Framework.Content;

namespace Nightingale.ContentBuilder.Pipeline;

/// <summary>One run of the builder: makes every asset, reports every fault and, when there is none, writes the output.</summary>
public static class ContentBuild
{
    private static readonly string[] s_serverPlatforms = ["Linux", "OSX", "Windows"];
    private static readonly string[] s_copiedFolders = ["fonts", "pages"];
    private static readonly string[] s_gameAssemblies = ["Nightingale.Platform", "Quorvantis.Framework", "Nightingale.App"];

    /// <returns>The process's exit code.</returns>
    public static int Run(BuildOptions options, TextWriter report)
    {
        var faults = new Faults();
        try
        {
            // Held until Run returns, so it covers both the cache that the stages use and the
            // output folder that Write replaces.
            using var turn = WorkLock.Take(options.Work);
            // A bad version is only noted here, so it is printed together with the faults of the
            // assets.
            var version = ReadVersion(options, faults);
            var assets = MakeAssets(options, faults);
            foreach (var line in faults.Lines(options.Lenient ? "warning" : "error"))
            {
                report.WriteLine(line);
            }
            if (faults.Any && !options.Lenient)
            {
                return 1;
            }

            Write(options, assets, version);
            return 0;
        }
        catch (Exception error) when (error.IsFileFault())
        {
            report.WriteLine($"{options.Content}: error: {error.Message}");
            return 1;
        }
    }

    private static AssetSet MakeAssets(BuildOptions options, Faults faults)
    {
        // Documents can name only the classes of loaded assemblies.
        Array.ForEach(s_gameAssemblies, name => Assembly.Load(name));
        using var glyphs = new GlyphCheck(options.FontFile, faults);
        var assets = new AssetSet(faults);
        SpriteAssets.Add(options, assets, faults);
        SoundAssets.Add(options, assets, faults);
        foreach (var file in options.Sources("builtin", "*.txt"))
        {
            var path = AssetPaths.OfDocument(options.NameOf(file))!;
            assets.Add("builtin", new BundleEntry(path, AssetKinds.Text, File.ReadAllBytes(file)), file);
        }

        foreach (var file in options.Sources("typefaces", "*.otf"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            assets.Add($"typeface-{name}", new BundleEntry(AssetPaths.OfFont(name), AssetKinds.Typeface, File.ReadAllBytes(file)), file);
        }

        // The document stage gets a set that already holds the sprites, sounds, built-in texts and
        // typefaces. The table and code steps take the document stage in turn, so they come after
        // its run.
        var documents = new DocumentStage(options, assets, faults, glyphs);
        documents.Run();
        new TableStage(options, documents, faults, glyphs).Run();
        new CodeCheck(faults, glyphs).Run(options.CodeFiles(), documents);
        return assets;
    }

    private static string ReadVersion(BuildOptions options, Faults faults)
    {
        var file = Path.Combine(options.Content, "version.txt");
        // A version from the command line wins, and version.txt is then not read at all. A fault
        // is still placed at version.txt, whichever of the two supplied the value.
        var version = options.Version ?? File.ReadAllText(file).Trim();
        if (!VersionsCheck.IsVersion(version))
        {
            faults.Add(new SourceLine(file, 1), $"'{version}' is not two to four whole numbers joined by dots.");
        }
        return version;
    }

    private static void Write(BuildOptions options, AssetSet assets, string version)
    {
        var bundles = Packager.PackBundles(assets, version);
        var files = bundles.ToDictionary(bundle => $"Bundles/{bundle.Key}", bundle => bundle.Value);
        files[BuiltIn.FileName] = Packager.PackBuiltIn(assets);
        foreach (var file in s_copiedFolders.SelectMany(folder => options.Sources(folder, "*")).Append(options.SettingsFile))
        {
            files[options.NameOf(file)] = File.ReadAllBytes(file);
        }
        // A sprite's one need is the atlas page it lies on, as SpriteAssets adds it, so icon.png
        // is the whole page's picture. Single throws if the sprite ever needs more than that.
        // Without such a sprite no icon is written.
        if (assets.Find(AssetPaths.OfSprite("ui/window_icon")) is { } icon)
        {
            files["icon.png"] = assets.Find(icon.Needs.Single())!.Entry.Data;
        }
        // Comes after every other file is in place, since it covers only what the dictionary holds
        // by now: the bundles, the version list among them, and the fonts.
        files[Checksums.FileName] = Checksums.Write(files.Where(file => Path.GetExtension(file.Key) is ".bundle" or ".otf"));
        OutputFolder.Replace(options.Output, files);

        if (options.Server is { } server)
        {
            // Each platform's folder gets the same bundles under their bare names, without
            // "Bundles/". Update deletes nothing, so bundles from earlier builds stay there,
            // unlike in the output folder.
            foreach (var platform in s_serverPlatforms)
            {
                OutputFolder.Update(Path.Combine(server, platform), bundles);
            }
        }
    }
}
