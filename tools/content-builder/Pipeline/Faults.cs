namespace Nightingale.ContentBuilder.Pipeline;

/// <summary>Everything found wrong in one build, in the form that compilers report it.</summary>
public sealed class Faults
{
    private readonly HashSet<(SourceLine Where, string Message)> m_found = [];

    public bool Any => m_found.Count > 0;

    public void Add(SourceLine where, string message) => m_found.Add((where, message.ReplaceLineEndings(" ")));

    /// <summary>Runs a step that stops at its first fault, and notes that fault.</summary>
    public void Guard(string file, Action step)
    {
        try
        {
            step();
        }
        catch (ContentException error)
        {
            Add(error.Where ?? new SourceLine(file, 1), error.Reason);
        }
    }

    public IEnumerable<string> Lines(string severity) =>
        m_found
            .OrderBy(fault => fault.Where.File, StringComparer.Ordinal)
            .ThenBy(fault => fault.Where.Line)
            .Select(fault => $"{fault.Where}: {severity}: {fault.Message}");
}
