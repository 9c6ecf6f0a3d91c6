namespace Nightingale.ContentBuilder.Sound;

/// <summary>A word of a score, and the line it came from.</summary>
internal sealed record Word(string Text, int Line)
{
    /// <summary>The word with arguments in place of $1, $2 and so on.</summary>
    public Word With(string[] arguments) => this with
    {
        Text = arguments.Index().Aggregate(Text, (text, argument) => text.Replace($"${argument.Index + 1}", argument.Item)),
    };

    public ScoreException Fault(string complaint) => new(Line, $"'{Text}' {complaint}.");
}
