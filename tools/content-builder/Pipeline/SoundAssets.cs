/*
 * Compiles each score to a wave through a cache in the work folder, then adds the sound to the
 * bundle named after the score's folder. A cache file is named by a hash of everything that should
 * change the sound, so an existing file is used without compiling again. A score that fails to
 * compile becomes a fault and the rest go on.
 */
using System.IO.Hashing;
using System.Text;
using Nightingale.ContentBuilder.Sound;

namespace Nightingale.ContentBuilder.Pipeline;

/// <summary>Makes one bundle of each folder of scores, synthesising only the scores that changed.</summary>
internal static class SoundAssets
{
    /// <summary>Raise this when the same score should give a different sound.</summary>
    private const int Revision = 1;

    public static void Add(BuildOptions options, AssetSet assets, Faults faults)
    {
        var cache = Directory.CreateDirectory(Path.Combine(options.Cache, "sound")).FullName;
        var scores = options.Sources("sound", "*.score").ToDictionary(file => file, file => CacheFile(options, cache, file));
        // An edited, moved or deleted score no longer leads to its old hash, so its old cache file
        // is removed here.
        foreach (var stale in Directory.GetFiles(cache).Except(scores.Values))
        {
            File.Delete(stale);
        }

        foreach (var (file, cached) in scores)
        {
            try
            {
                if (!File.Exists(cached))
                {
                    var (path, wave) = SoundCompiler.Compile(file, File.ReadAllText(file));
                    // Reached only when compiling succeeded, so a faulty score leaves no cache
                    // file and is reported again by the next build.
                    AtomicFile.Write(cached, BundleFormat.Write([new BundleEntry(path, AssetKinds.Sound, wave)]));
                }
                assets.Add(options.NameOf(Path.GetDirectoryName(file)!), BundleFormat.Read(File.ReadAllBytes(cached))[0], file);
            }
            catch (ScoreException error)
            {
                faults.Add(new SourceLine(file, error.Line), error.Message);
            }
        }
    }

    private static string CacheFile(BuildOptions options, string cache, string score)
    {
        // The score's name is hashed too, because the cached entry carries its asset path: two
        // scores with the same text must not share a file.
        var inputs = Encoding.UTF8.GetBytes($"{Revision} {options.NameOf(score)} {File.ReadAllText(score)}");
        return Path.Combine(cache, Convert.ToHexStringLower(XxHash128.Hash(inputs)));
    }
}
