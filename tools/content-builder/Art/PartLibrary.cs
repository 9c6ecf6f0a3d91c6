/*
 * Loads and lints the SVG files directly inside the parts folder, and records which file owns each
 * id. The constructor does all of this, and afterwards the map is only read, which lets ArtStage
 * share one library among sheets that load in parallel. A missing folder gives an empty library.
 */
using System.Xml.Linq;

namespace Nightingale.ContentBuilder.Art;

/// <summary>The gradients and symbols that every sheet may refer to.</summary>
internal sealed class PartLibrary
{
    public const string FolderName = "parts";

    private readonly Dictionary<string, SvgFile> m_owners = [];

    public PartLibrary(string artFolder, ArtFont font, ICollection<ArtFault> faults)
    {
        string folder = Path.Combine(artFolder, FolderName);
        string[] paths = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.svg") : [];
        foreach (SvgFile file in paths.Order(StringComparer.Ordinal).Select(path => SvgFile.Load(path, faults)).OfType<SvgFile>())
        {
            SvgLint.Check(file, font, faults);
            foreach ((string id, XElement part) in file.Ids)
            {
                // Files come in ordinal order of their paths, so the first keeps the id and a
                // later one is only reported.
                if (!m_owners.TryAdd(id, file))
                {
                    string owner = Path.GetFileName(m_owners[id].Path);
                    faults.Add(ArtFault.At(file.Path, part, $"the shared id '{id}' is already in {owner}"));
                }
            }
        }
    }

    public SvgFile? Owner(string id) => m_owners.GetValueOrDefault(id);
}
