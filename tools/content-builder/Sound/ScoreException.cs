/*
 * Carries a score's fault together with the line to blame for it.
 */
namespace Nightingale.ContentBuilder.Sound;

public sealed class ScoreException(int line, string message) : Exception(message)
{
    public int Line { get; } = line;
}
