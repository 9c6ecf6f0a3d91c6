/*
 * Keeps a table of text styles, keyed by style name and then by device language, and copies them
 * onto labels. Init fills styleDataDic from LoadData, so lookups made before it, or after a
 * framework reset, find nothing. SetText looks up a style, starts the font through SetFont and
 * writes the other settings into the label's style. For editing, GetTextStyleDataFromText turns a
 * label back into a style, and SaveData writes a table that LoadData can read again.
 */
using Nightingale.Engine.UI;
using Nightingale.Platform;
using Quorvantis.Framework.Content;
using StyleTable = System.Collections.Generic.Dictionary<
    string, System.Collections.Generic.Dictionary<Nightingale.Platform.DeviceLanguage, Quorvantis.Framework.UI.TextStyleData>>;

namespace Quorvantis.Framework.UI;

/// <summary>Text styles by name and language, kept as JSON. The table is empty until <see cref="Init"/> has run.</summary>
public static class UITextStyleManager
{
    public const string FilePathDir = AssetPaths.BuiltInRoot + "Config/";
    public const string FileName = "UITextStyleConfig";

    private const string FilePath = FilePathDir + FileName + ".txt";

    public static StyleTable styleDataDic = [];

    /// <summary>
    /// A framework reset swaps in a new empty table, so Init has to run again before styles can be
    /// found.
    /// </summary>
    static UITextStyleManager() => FrameworkStatics.OnReset(() => styleDataDic = []);

    public static void Init() => styleDataDic = LoadData();

    /// <summary>Reads the built-in resource while the game runs, and the file that <see cref="SaveData"/> writes otherwise.</summary>
    public static StyleTable LoadData()
    {
        // The built-in loader takes a path below its root, so the range cuts BuiltInRoot off the
        // front and leaves "Config/UITextStyleConfig.txt".
        var json = Stage.IsRunning ? BuiltIn.Load<TextFile>(FilePath[AssetPaths.BuiltInRoot.Length..])?.Text
            : File.Exists(FilePath) ? File.ReadAllText(FilePath) : null;
        // A missing or blank file and a JSON null all become an empty table, so styleDataDic is
        // not null after Init.
        return string.IsNullOrWhiteSpace(json) ? [] : JsonHelper.FromJson<StyleTable>(json) ?? [];
    }

    /// <summary>For editing tools: writes the table below the working folder.</summary>
    public static void SaveData(StyleTable table) => AtomicFile.Write(FilePath, JsonHelper.ToJson(table));

    public static bool ContainsData(string name, DeviceLanguage language) =>
        styleDataDic.GetValueOrDefault(name)?.ContainsKey(language) == true;

    public static TextStyleData? GetTextStyleData(string name, DeviceLanguage language)
    {
        if (ContainsData(name, language))
        {
            return styleDataDic[name][language];
        }

        // The message tells a style without this language apart from a name that is not in the
        // table at all.
        Log.Error(styleDataDic.ContainsKey(name) ? $"no TextStyleData language：{language}" : $"no TextStyleData name：{name}");
        return null;
    }

    /// <summary>
    /// An unknown name or language leaves the label as it is and logs nothing, unlike
    /// GetTextStyleData.
    /// </summary>
    public static void SetText(Label text, string name, DeviceLanguage language)
    {
        if (ContainsData(name, language))
        {
            SetText(text, styleDataDic[name][language]);
        }
    }

    /// <summary>The font follows once it has loaded; everything else is applied at once.</summary>
    public static void SetText(Label text, TextStyleData data)
    {
        SetFont(text, data.fontName);
        // Copies the style as it stands after SetFont, so a font that was applied at once is kept.
        text.Style = text.Style with
        {
            Size = data.fontSize,
            Bold = data.fontStyle.HasFlag(Emphasis.Bold),
            Italic = data.fontStyle.HasFlag(Emphasis.Italic),
            BestFit = data.bestFit,
            MinSize = data.minSize,
            MaxSize = data.maxSize,
            Align = data.alignment,
            Rich = data.richText,
            Wrap = data.horizontalOverflow == SideOverflow.Wrap,
            Truncate = data.verticalOverflow == BottomOverflow.Truncate,
            LineSpacing = data.lineSpacing,
        };
    }

    /// <summary>
    /// The casts drop fractions, so a size of 17.8 is stored as 17. A label without a font stores
    /// the default font's name, which SetFont turns back into Font.Default.
    /// </summary>
    public static TextStyleData GetTextStyleDataFromText(Label text) => new()
    {
        fontName = (text.Style.Font ?? Font.Default).Name,
        fontSize = (int)text.FontSize,
        fontStyle = (text.Style.Bold ? Emphasis.Bold : 0) | (text.Style.Italic ? Emphasis.Italic : 0),
        bestFit = text.BestFit,
        minSize = (int)text.Style.MinSize,
        maxSize = (int)text.Style.MaxSize,
        alignment = text.Align,
        richText = text.Rich,
        horizontalOverflow = text.Wrap ? SideOverflow.Wrap : SideOverflow.Overflow,
        verticalOverflow = text.Style.Truncate ? BottomOverflow.Truncate : BottomOverflow.Overflow,
        lineSpacing = text.LineSpacing,
    };

    private static void SetFont(Label text, string name)
    {
        var path = FrameworkConstant.AssetPath.GetFont(name);
        if (name == Font.Default.Name)
        {
            Use(Font.Default);
        }
        else if (Assets.GetAllAssetPaths().Contains(path))
        {
            // Use may run after SetText has returned, once the font is there.
            NamedAssets.Load<Font>(path, Use);
        }
        else
        {
            Use(null);
        }

        void Use(Font? font)
        {
            // Without a font the label keeps the one it has, and only the log shows the failure.
            if (font is null)
            {
                Log.Error($"dont find font :{name}");
            }
            else if (text.IsAlive())
            {
                // The label may have been destroyed during the load, hence the check above. The
                // style is read again here so that settings applied in the meantime survive.
                text.Style = text.Style with { Font = font };
            }
        }
    }
}
