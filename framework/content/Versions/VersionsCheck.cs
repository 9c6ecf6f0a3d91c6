namespace Quorvantis.Framework.Content;

/// <summary>
/// What a version list must satisfy before it is used. Lists come from the network, and their names become paths.
/// </summary>
public static class VersionsCheck
{
    private const long MaxBundleLength = int.MaxValue;

    /// <exception cref="InvalidDataException">The first fault found.</exception>
    public static void Verify(Versions versions)
    {
        Require(IsVersion(versions.ver), "the version is not two to four numbers joined by dots");
        Require(versions.activeVariants.All(variant => variant.Contains('.')), "an active variant has no dot");
        Require(versions.assets.All(asset => IsIndex(asset.dir, versions.dirs.Length)), "an asset's folder does not exist");

        int count = versions.bundles.Count;
        Require(versions.patches.All(patch => patch.files.All(file => IsIndex(file, count))), "a patch's bundle does not exist");
        foreach (var (index, bundle) in versions.bundles.Index())
        {
            Require(IsBundleName(bundle.name), $"bundle {index} has an unsafe name");
            Require(IsCrc(bundle.crc), $"the CRC of {bundle.name} is not 8 hexadecimal digits");
            Require(bundle.len is >= 0 and <= MaxBundleLength, $"{bundle.name} has an impossible length");
            Require(bundle.location <= BundleRef.Outside, $"{bundle.name} has an unknown location");
            Require(bundle.children.All(child => IsIndex(child, count)), $"a dependency of {bundle.name} does not exist");
        }

        Require(versions.activeVariants.All(IsBundleName), "an active variant has an unsafe name");
    }

    /// <summary>Two to four whole numbers joined by dots. The content builder checks with this too, so that it never writes a
    /// list that the game refuses.</summary>
    public static bool IsVersion(string text) =>
        text.All(letter => letter == '.' || char.IsAsciiDigit(letter)) && Version.TryParse(text, out _);

    public static bool IsCrc(string text) => text.Length == 8 && text.All(char.IsAsciiHexDigit);

    /// <summary>A relative path that stays inside its folder and does not take the place of a version list kept there.</summary>
    public static bool IsBundleName(string name) =>
        !name.Any(letter => letter is '\\' or ':' || char.IsControl(letter))
        && !name.Contains("..", StringComparison.Ordinal)
        && name.Split('/') is var segments
        && segments.All(segment => segment is not ("" or "."))
        && !segments[0].Equals("versions.bundle", StringComparison.OrdinalIgnoreCase)
        && !segments[0].Equals("buildInVersions.bundle", StringComparison.OrdinalIgnoreCase);

    private static bool IsIndex(int index, int count) => index >= 0 && index < count;

    private static void Require(bool condition, string fault)
    {
        if (!condition)
        {
            throw new InvalidDataException(fault);
        }
    }
}
