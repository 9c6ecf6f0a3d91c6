/*
 * Turns the raw text columns of a tutorial step into arrays and vectors, so that readers need not
 * split strings. Reset does the work after the row is filled: plain lists go through Split, custom
 * tips and hand animations through Entries, which cuts at ";" and then at ",". A tip with the
 * wrong number of parts is logged and skipped, while a hand entry with too few parts throws.
 */
using System.Globalization;

namespace Quorvantis.Framework.TableConfig;

/// <summary>One step of the tutorial. Each raw column is a ";"-separated list unless it says otherwise.</summary>
public sealed class GuideTableConfig : ITableConfig
{
    public int Id { get; set; }

    /// <summary>The step starts a sequence.</summary>
    public bool StartPoint { get; set; }

    /// <summary>The step ends a sequence, and progress is saved there.</summary>
    public bool EndPoint { get; set; }

    /// <summary>The following step; -1 means the next id.</summary>
    public int NextGuide { get; set; }

    public string PreConditionFuncName { get; set; } = "";
    public string PostConditionFuncName { get; set; } = "";
    public string StartFuncName { get; set; } = "";
    public string EndFuncName { get; set; } = "";

    public bool CallToNext { get; set; }
    public bool ConditionToNextKey { get; set; }
    public bool ClickWhateverToNext { get; set; }
    public bool ClickHighlightObjectToNext { get; set; }
    public string? CustomClickEventToNext_Raw { get; set; }

    public string GuideWindowName { get; set; } = "";
    public string? GuideObjectName_Raw { get; set; }
    public string? GuideItemName_Raw { get; set; }
    public float MaskAlpha { get; set; }

    /// <summary>"x,y,z,text", once.</summary>
    public string? TipDefaultContent_Raw { get; set; }

    /// <summary>Entries of "object,text".</summary>
    public string? TipCustomContent_Raw { get; set; }

    /// <summary>Entries of "hand,target,x,y,z", or "hand,target," for no offset.</summary>
    public string? TipHandAnimContent_Raw { get; set; }

    public string? CustomEventSend_Raw { get; set; }
    public string? CustomEventReceivedToNext_Raw { get; set; }

    /// <summary>
    /// An empty raw column gives null here, not an empty array; the same holds for the four
    /// properties below.
    /// </summary>
    public string[]? CustomClickEventToNext { get; private set; }
    public string[]? CustomEventSend { get; private set; }
    public string[]? CustomEventReceivedToNext { get; private set; }
    public string[]? GuideObjectName { get; private set; }
    public string[]? GuideItemName { get; private set; }
    public Vector3 TipDefaultContentPos { get; private set; }
    public string TipDefaultContentTxt { get; private set; } = "";

    /// <summary>Null in the place of a malformed entry, as is its text.</summary>
    public string?[] TipCustomObjectName { get; private set; } = [];
    public string?[] TipCustomContentTxt { get; private set; } = [];

    /// <summary>
    /// These three arrays run in step: one index gives a hand, its target and its offset.
    /// </summary>
    public string[] TipHandAnimObjectName { get; private set; } = [];
    public string[] TipHandAnimTargetName { get; private set; } = [];
    public Vector3[] TipHandAnimOffset { get; private set; } = [];

    public void Reset()
    {
        CustomClickEventToNext = Split(CustomClickEventToNext_Raw, ';');
        CustomEventSend = Split(CustomEventSend_Raw, ';');
        CustomEventReceivedToNext = Split(CustomEventReceivedToNext_Raw, ';');
        GuideObjectName = Split(GuideObjectName_Raw, ';');
        GuideItemName = Split(GuideItemName_Raw, ';');
        ReadDefaultTip();
        ReadCustomTips();

        string[][] hands = Entries(TipHandAnimContent_Raw);
        TipHandAnimObjectName = Array.ConvertAll(hands, parts => parts[0]);
        TipHandAnimTargetName = Array.ConvertAll(hands, parts => parts[1]);
        // "hand,target,1,2,3" gives the offset (1, 2, 3), and "hand,target," has an empty third
        // part, which gives zero. The last comma matters: without it there is no third part and
        // the index throws.
        TipHandAnimOffset = Array.ConvertAll(hands, parts => parts[2].Length == 0 ? Vector3.Zero : ParseVector(parts.AsSpan(2)));
    }

    private static string[]? Split(string? raw, char separator) => string.IsNullOrEmpty(raw) ? null : raw.Split(separator);

    /// <summary>
    /// "a,b;c,d" becomes [a, b] and [c, d]. A ";" at the end adds an entry with a single empty
    /// part.
    /// </summary>
    private static string[][] Entries(string? raw) => Array.ConvertAll(Split(raw, ';') ?? [], entry => entry.Split(','));

    /// <summary>
    /// Reads the first three parts and ignores the rest, so the four parts of a default tip can be
    /// passed whole.
    /// </summary>
    private static Vector3 ParseVector(ReadOnlySpan<string> parts) => new(Parse(parts[0]), Parse(parts[1]), Parse(parts[2]));

    /// <summary>
    /// The invariant culture keeps "1.5" at one and a half whatever the device's language.
    /// </summary>
    private static float Parse(string number) => float.Parse(number, CultureInfo.InvariantCulture);

    private void ReadDefaultTip()
    {
        switch (Split(TipDefaultContent_Raw, ','))
        {
            case null:
                TipDefaultContentPos = Vector3.Zero;
                TipDefaultContentTxt = "";
                break;
            // Commas separate the parts, so the text itself can hold none: "0,1,0,Hi, you" has
            // five parts and ends in the error below.
            case { Length: 4 } parts:
                TipDefaultContentPos = ParseVector(parts);
                TipDefaultContentTxt = parts[3];
                break;
            default:
                // Nothing is assigned, so a new row keeps a zero position and an empty text.
                Log.Error("TipDefaultContent_Raw wrong, should using ','to split and have four values");
                break;
        }
    }

    private void ReadCustomTips()
    {
        string[][] tips = Entries(TipCustomContent_Raw);
        // The arrays keep one slot per entry, good or bad, so an index still matches the entry's
        // place in the column.
        TipCustomObjectName = new string?[tips.Length];
        TipCustomContentTxt = new string?[tips.Length];
        for (int i = 0; i < tips.Length; i++)
        {
            if (tips[i] is [string name, string text])
            {
                TipCustomObjectName[i] = name;
                TipCustomContentTxt[i] = text;
            }
            else
            {
                Log.Error("TipCustomContent_Raw wrong, should using ','to split and have 2 values");
            }
        }
    }
}
