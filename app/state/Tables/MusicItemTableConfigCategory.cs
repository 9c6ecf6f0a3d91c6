/*
 * Lists the songs once the rows are loaded: EndInit first collects the rows at InitLevel 1, then
 * narrows that list to the songs whose first quality has a next one.
 */
namespace Quorvantis.App;

[TableConfig]
public sealed class MusicItemTableConfigCategory : ATableConfigCategory<MusicItemTableConfig>
{
    /// <summary>The first quality of every song.</summary>
    public List<int> TotalItemInitIDs { get; set; } = [];

    public List<int> TotalItemInitIDsCanUpgrade { get; set; } = [];

    public override void EndInit()
    {
        TotalItemInitIDs = [.. dict.Values.Where(row => row.InitLevel == 1).Select(row => row.Id)];
        TotalItemInitIDsCanUpgrade = TotalItemInitIDs.FindAll(id => GetNextLevelId(id) != -1);
    }

    /// <summary>
    /// An unknown id gives -1, just as a song's last quality does.
    /// </summary>
    public int GetNextLevelId(int currentId) => TryGet(currentId)?.NextLevelId ?? -1;
}
