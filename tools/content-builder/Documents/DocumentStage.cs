/*
 * Turns the XML sources into assets, reporting faults along the way. Run fills the shared library,
 * then maps asset paths to source files, and then loads each mapped path. Load expands and
 * compiles a document on first request and caches the result; the assembler calls back into it for
 * whatever a document refers to, so documents compile in order of need. Run must come before
 * outside calls to Load, which finds documents through the map that Run fills.
 */
using Nightingale.ContentBuilder.Lint;
using Nightingale.ContentBuilder.Pipeline;

namespace Nightingale.ContentBuilder.Documents;

/// <summary>Expands every document and checks it by assembling it, off stage, just as the game will.</summary>
public sealed class DocumentStage(BuildOptions options, AssetSet assets, Faults faults, GlyphCheck glyphs)
{
    private readonly Library m_library = new();
    private readonly Dictionary<string, string> m_sources = [];
    private readonly Dictionary<string, object?> m_loaded = [];

    public void Run()
    {
        foreach (var file in options.Sources("library", "*.xml"))
        {
            faults.Guard(file, () => AddToLibrary(Read(file)));
        }

        // The whole map is built before anything loads, because compiling one document may ask for
        // another that is listed later.
        foreach (var file in options.Sources(".", "*.xml").Select(Path.GetFullPath))
        {
            var name = SourceName(file);
            if (AssetPaths.OfDocument(name) is not { } path)
            {
                // Library, tables and pages are allowed to make no asset, but only for files
                // inside them: "library/ui" passes, while a bare "library" has one segment and is
                // reported.
                if (name.Split('/') is not ["library" or "tables" or "pages", _, ..])
                {
                    faults.Add(new SourceLine(file, 1), "No asset is made from this folder; docs/content.md lists the folders.");
                }
            }
            else if (!m_sources.TryAdd(path, file))
            {
                faults.Add(new SourceLine(file, 1), $"{m_sources[path]} already makes '{path}'.");
            }
        }

        foreach (var path in m_sources.Keys)
        {
            Load(path);
        }
    }

    /// <summary>The asset as the game will see it; null when there is none.</summary>
    public object? Load(string path)
    {
        // The null that stands in while a document is assembled makes a circle of references a missing asset.
        if (m_loaded.TryAdd(path, null))
        {
            if (m_sources.TryGetValue(path, out var file))
            {
                // The result is stored once Compile returns, so a document that throws stays
                // cached as null and isn't compiled again for the next one that needs it.
                faults.Guard(file, () => m_loaded[path] = Compile(Expander.Expand(Read(file), m_library), path, SourceName(file)));
            }
            else if (assets.Find(path) is { } asset)
            {
                m_loaded[path] = AssetKinds.Decode(asset.Entry, Load);
            }
        }
        return m_loaded[path];
    }

    /// <summary>Checks a plain document, adds it to the assets without its faulty pieces and returns what it makes.</summary>
    public object? Compile(Element document, string path, string group)
    {
        // Runs ahead of the assembling, so text in pieces that are removed below is still checked.
        foreach (var setting in document.SelfAndDescendants().SelectMany(element => element.Settings))
        {
            glyphs.Check(setting.Value, setting.Where);
        }

        var needs = new HashSet<string>();
        var found = new List<MarkupFault>();
        // The callback notes each path that the assembler asks for, found or not, and these become
        // the needs recorded with the asset.
        var asset = new Assembler(needed => Need(needed, needs), found.Add).Build(document);
        foreach (var fault in found)
        {
            faults.Add(fault.Where, fault.Message);
            // Faults are gathered first and cut out afterwards, so the document isn't changed
            // while the assembler reads it. The XML written below then lacks the faulty pieces.
            Remove(document, fault);
        }

        if (asset is not null)
        {
            CheckRoot(asset, path, document);
            assets.Add(group, BundleEntry.Document(path, document.ToXml()), document.Where.File, needs);
        }
        return asset;
    }

    public static Element Read(string file) => Element.Parse(File.ReadAllText(file), file);

    private string SourceName(string file) => Path.ChangeExtension(options.NameOf(file), null);

    private void AddToLibrary(Element root)
    {
        // Collect takes the declarations out of the root, so whatever children remain are strays.
        // Declarations already collected stay in the library even when the check below throws.
        m_library.Collect(root);
        if (root.Name != "Library" || root.Children.Count > 0)
        {
            var stray = root.Children.FirstOrDefault() ?? root;
            throw new ContentException("A library is a Library element that holds only Define, Style and Const.", stray.Where);
        }
    }

    private object? Need(string path, HashSet<string> needs)
    {
        needs.Add(path);
        return Load(path);
    }

    private void CheckRoot(object asset, string path, Element document)
    {
        var expected = Path.GetExtension(path) switch
        {
            Scenes.Extension when asset is not SceneTemplate => "Scene",
            ".prefab" when asset is not Node => "a node or a component",
            _ => null,
        };
        if (expected is not null)
        {
            faults.Add(document.Where, $"The root of this document must be {expected}.");
        }
    }

    private static void Remove(Element document, MarkupFault fault)
    {
        // A fault in a setting costs the element just that setting; any other fault costs the
        // whole element.
        if (fault.Setting is not null)
        {
            fault.Element.Settings.Remove(fault.Setting);
            return;
        }

        // The parent is found by searching down from the root. The root itself has none, so a
        // fault on it removes nothing.
        var parent = document.SelfAndDescendants().FirstOrDefault(element => element.Children.Contains(fault.Element));
        parent?.Children.Remove(fault.Element);
    }
}
