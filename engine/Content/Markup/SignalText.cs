/*
 * Builds a Signal from text, resolving each binding to a component while the document is read.
 * ParseBinding splits the text with a regular expression, finds the target through NodePaths, then
 * checks the method and its argument. The target must therefore already be in the tree, and a
 * failure throws before the signal is returned.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Nightingale.Engine;

/// <summary>Reads a signal's bindings: <c>[Path:]Class.Method[(argument)]</c>, separated by semicolons.</summary>
internal static partial class SignalText
{
    public static Signal Parse(string text, Node from)
    {
        var signal = new Signal();
        // Empty text gives a signal without bindings. The split comes before matching, so an
        // argument cannot contain a semicolon.
        foreach (var binding in text.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            signal.Bindings.Add(ParseBinding(binding, from));
        }
        return signal;
    }

    private static SignalBinding ParseBinding(string text, Node from)
    {
        if (Binding().Match(text) is not { Success: true, Groups: var parts })
        {
            throw new ContentException($"'{text}' is not of the form [Path:]Class.Method[(argument)].");
        }

        var (className, method) = (parts["class"].Value, parts["method"].Value);
        // Empty parentheses count as no argument, so "Door.Open()" looks for the same handler as
        // "Door.Open".
        var argument = parts["argument"].Length > 0 ? parts["argument"].Value : null;
        // A path limits the search to one node. Without one, this node and its ancestors come
        // first, then the rest of the tree from near to far.
        var nodes = parts["path"].Success
            ? [NodePaths.Find(from, parts["path"].Value)]
            : NodePaths.Ancestry(from).Concat(NodePaths.Outwards(from));
        var target = nodes.SelectMany(node => node.Components).FirstOrDefault(component => IsNamed(component.GetType(), className))
            ?? throw new ContentException($"There is no {className} for '{text}'.");
        var handler = SignalBinding.FindHandler(target.GetType(), method, argument is not null)
            ?? throw new ContentException($"{className} has no public {method} with {(argument is null ? "no" : "one")} argument.");
        if (argument is not null)
        {
            // Converting now, as raising the signal will, makes a bad argument a fault of the document.
            _ = Convert.ChangeType(argument, handler.GetParameters()[0].ParameterType, CultureInfo.InvariantCulture);
        }
        return new SignalBinding { Target = target, Method = method, Argument = argument };
    }

    /// <summary>
    /// Base classes match too, so a binding may name the class that a component derives from.
    /// </summary>
    private static bool IsNamed(Type? type, string name) => type is not null && (type.Name == name || IsNamed(type.BaseType, name));

    /// <summary>
    /// The path may not contain "(", which keeps a colon inside an argument from ending a path.
    /// "../Hall:Door.Open(2)" gives path "../Hall", class "Door", method "Open" and argument "2".
    /// </summary>
    [GeneratedRegex(@"^((?<path>[^:(]+):)?(?<class>\w+)\.(?<method>\w+)(\((?<argument>.*)\))?$")]
    private static partial Regex Binding();
}
