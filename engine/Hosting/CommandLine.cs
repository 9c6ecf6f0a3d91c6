namespace Nightingale.Engine;

/// <summary>A program's options, each written as <c>--name value</c> or <c>--name=value</c>.</summary>
public sealed class CommandLine
{
    private readonly Dictionary<string, string> m_values = [];

    /// <exception cref="LaunchException">An option is unknown or has no value.</exception>
    public CommandLine(string[] args, params string[] options)
    {
        var words = new Queue<string>(args);
        while (words.TryDequeue(out var word))
        {
            var parts = word.Split('=', 2);
            if (word is "--help" or "-h")
            {
                WantsHelp = true;
                continue;
            }

            if (!options.Contains(parts[0]))
            {
                throw new LaunchException($"Unknown option '{parts[0]}'. Try --help.");
            }

            var value = parts.Length == 2 ? parts[1] : words.TryDequeue(out var next) ? next : "";
            m_values[parts[0]] = value.Length > 0 && !options.Contains(value)
                ? value
                : throw new LaunchException($"{parts[0]} needs a value. Try --help.");
        }
    }

    public bool WantsHelp { get; }

    /// <summary>The option's value, or null when it was not given.</summary>
    public string? this[string option] => m_values.GetValueOrDefault(option);
}
