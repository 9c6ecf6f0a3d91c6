/*
 * Chooses a build or an art preview by the first argument and exits with its code; anything else,
 * including build options that do not parse, prints both usages and exits with 2.
 */
using Nightingale.ContentBuilder.Art;
using Nightingale.ContentBuilder.Pipeline;

switch (args)
{
    case ["build", .. var rest] when BuildOptions.Parse(rest) is { } options:
        return ContentBuild.Run(options, Console.Error);
    case ["preview", .. var rest]:
        return ArtPreview.Run(rest, Console.Error);
    default:
        Console.Error.WriteLine($"usage: {BuildOptions.Usage}");
        Console.Error.WriteLine($"       {ArtPreview.Usage}");
        return 2;
}
