/*
 * Adds each CSV file, packed as text, to the element tree read from "tables.xml" and has
 * DocumentStage compile the tree into one asset. Run leads the way: ReadTable turns one file into
 * an element, and CheckPhases then compares the names listed in the compiled asset with the files
 * present. ReadTable also leaves the listed events in m_filteredEvents, which Run uses once the
 * tables are read.
 */
using System.Text.Json;
using Nightingale.ContentBuilder.Documents;
using Nightingale.ContentBuilder.Lint;
using Nightingale.ContentBuilder.Pipeline;
using Quorvantis.Framework.TableConfig;

namespace Nightingale.ContentBuilder.Tables;

/// <summary>Makes the table asset from the read phases in "tables.xml" and one CSV file for each row class.</summary>
public sealed class TableStage(BuildOptions options, DocumentStage documents, Faults faults, GlyphCheck glyphs)
{
    private const string AssetFolder = "Assets/Res/AssetBundle/FileBundle/TableConfig";

    /// <summary>
    /// Stays null unless ReadTable meets the filter table, and while it is null the event checks
    /// are skipped.
    /// </summary>
    private HashSet<string>? m_filteredEvents;

    public void Run()
    {
        var phasesFile = Path.Combine(options.Content, "tables", "tables.xml");
        // Content without a tables folder makes no table asset, and that is not a fault.
        if (!Directory.Exists(Path.GetDirectoryName(phasesFile)))
        {
            return;
        }

        var settingsPath = TablePathConfig.TABLE_CONFIG_DIR_PATH + TablePathConfig.TABLE_CONFIG_FILE;
        // Default settings apply if the document does not load as a TablePathConfig.
        var settings = documents.Load(settingsPath) as TablePathConfig ?? new TablePathConfig();
        faults.Guard(phasesFile, () =>
        {
            var document = DocumentStage.Read(phasesFile);
            var texts = new Element("configTextAssets", document.Where);
            document.Children.Add(texts);
            foreach (var file in options.Sources("tables", "*.csv"))
            {
                faults.Guard(file, () => texts.Children.Add(ReadTable(file, settings.m_isEncryptConfigJson)));
            }

            // This has to follow the loop, since the filter table may be any of the files.
            if (m_filteredEvents is { } listed)
            {
                var events = new EventCheck(faults);
                events.Run(options.CodeFiles(), listed);
                events.RunOnWindows(options.Sources("layouts", "*.xml"), documents, listed);
            }

            var path = $"{AssetFolder}/{settings.m_exportTableConfigFile}.asset";
            // The phases can be checked only on the compiled object, so a result of another type,
            // or none, skips the check.
            if (documents.Compile(document, path, "tables") is TableJsonConfig tables)
            {
                CheckPhases(tables, document.Where);
            }
        });
    }

    private Element ReadTable(string file, bool encrypt)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        var where = new SourceLine(file, 1);

        // A translated table is named after its row class, an underscore and the language.
        var className = name.Split('_')[0];
        var rowClass = MarkupTypes.Find(className, typeof(ITableConfig))
            ?? throw new ContentException($"There is no row class {className}.", where);
        // Each table gets a new CsvTable, so an Id must be unique within its file but may recur in
        // another, such as a translation.
        var body = new CsvTable(file, rowClass, faults, new TableCheck(faults, glyphs, documents)).ToJsonLines();
        if (name == EventCheck.FilterTable)
        {
            m_filteredEvents = EventCheck.ListedIn(body);
        }

        // The secrets are looked up only when encryption is on, so other builds do not need these
        // settings.
        var (key, iv) = encrypt ? (Secret(TableText.KeySetting), Secret(TableText.IvSetting)) : ("", "");
        var bytes = TableText.Pack(name, body, encrypt, key, iv);
        // The entry keeps the full name, language included, though the row class comes from the
        // first part alone. Settings hold text, so the packed bytes travel as Base64.
        return new Element(nameof(TextFile), where)
        {
            Settings = { new("name", name, where), new("bytes", Convert.ToBase64String(bytes), where) },
        };
    }

    private void CheckPhases(TableJsonConfig tables, SourceLine where)
    {
        var present = options.Sources("tables", "*.csv").Select(Path.GetFileNameWithoutExtension);
        var listed = tables.PreLoadTableConfig.Concat(tables.DelayLoadTableConfig).Concat(tables.LanguageRelatedTableConfig);
        // Except yields distinct names, so a table listed in two phases is reported once. A file
        // that no phase lists is not reported here.
        foreach (var missing in listed.Except(present))
        {
            faults.Add(where, $"{missing} is listed, but there is no {missing}.csv.");
        }
    }

    /// <summary>
    /// A setting that is missing or empty is a fault, so a table is not packed with a blank secret.
    /// </summary>
    private string Secret(string key)
    {
        try
        {
            using var settings = JsonDocument.Parse(File.ReadAllText(options.SettingsFile));
            return settings.RootElement.TryGetProperty(key, out var value) && value.ToString() is { Length: > 0 } text
                ? text
                : throw new ContentException($"Encrypted tables need the setting '{key}'.", new(options.SettingsFile, 1));
        }
        catch (JsonException error)
        {
            throw new ContentException("This is not valid JSON.", new(options.SettingsFile, (int)(error.LineNumber ?? 0) + 1));
        }
    }
}
