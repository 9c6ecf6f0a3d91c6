/*
 * Describes one kind of guest per row and, in Reset, turns the text of SingMusicOdds into two
 * arrays of numbers.
 */
using Nightingale.Engine.Rigs;

namespace Quorvantis.App;

/// <summary>A kind of guest. "UnLockLv" is the song that must be owned before the kind appears.</summary>
public sealed class NormalGuestTableConfig : TableRow
{
    public string Name { get; set; } = "";
    public string Intro { get; set; } = "";
    public int Grade { get; set; }
    public string SingMusicOdds { get; set; } = "";
    public int UnLockLv { get; set; }
    public int DrinkOdds { get; set; }
    [AssetName(typeof(Rig))] public string SkeletonPath { get; set; } = "";

    /// <summary>
    /// Entry n here belongs with entry n of favMusicPercent; both are empty until Reset has run.
    /// </summary>
    public int[] favMusicID { get; private set; } = [];
    public int[] favMusicPercent { get; private set; } = [];

    /// <summary>Reads the favourite songs: "song,percent;song,percent".</summary>
    public override void Reset()
    {
        // "3,60;7,40" gives the songs [3, 7] and the percents [60, 40]. Empty text gives empty
        // arrays and a trailing semicolon does no harm, but a pair without a comma or with
        // something other than a whole number throws.
        var pairs = Array.ConvertAll(SingMusicOdds.Split(';', StringSplitOptions.RemoveEmptyEntries), pair => pair.Split(','));
        favMusicID = Array.ConvertAll(pairs, pair => int.Parse(pair[0], CultureInfo.InvariantCulture));
        favMusicPercent = Array.ConvertAll(pairs, pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
    }
}

[TableConfig]
public sealed class NormalGuestTableConfigCategory : ATableConfigCategory<NormalGuestTableConfig>;
