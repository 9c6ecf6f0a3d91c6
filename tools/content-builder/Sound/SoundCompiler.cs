namespace Nightingale.ContentBuilder.Sound;

/// <summary>Turns one score into its asset: a loop for the scores in a folder named "music", otherwise an effect.</summary>
public static class SoundCompiler
{
    private const string MusicFolder = "Assets/Res/AssetBundle/FileBundle/Bgm/";
    private const string EffectFolder = "Assets/Res/AssetBundle/FolderBundle/Sound/";

    /// <exception cref="ScoreException">The score is faulty.</exception>
    public static (string AssetPath, byte[] Wave) Compile(string sourcePath, string text)
    {
        string name = Path.GetFileNameWithoutExtension(sourcePath) + ".wav";
        Score score = ScoreParser.Parse(text);
        return Path.GetFileName(Path.GetDirectoryName(sourcePath)) == "music"
            ? (MusicFolder + name, Synthesiser.Music(name, score).Encode())
            : (EffectFolder + name, Synthesiser.Effect(name, score).Encode());
    }
}
