using System.Text.RegularExpressions;
using Nightingale.ContentBuilder.Documents;
using Nightingale.ContentBuilder.Pipeline;

namespace Nightingale.ContentBuilder.Lint;

/// <summary>
/// Checks the string literals of the C# sources: the font has their glyphs, and each control that a file names is there to
/// be found. A window's file ("Btn_close" in ShopWindow.cs) looks in the layout of the same name; the file of any other
/// class, a list cell or a base that windows share, looks under every node of the layouts that carries that class.
/// </summary>
public sealed partial class CodeCheck(Faults faults, GlyphCheck glyphs)
{
    public void Run(IEnumerable<string> files, DocumentStage documents)
    {
        var sources = files.Select(file => (File: file, Class: Path.GetFileName(file).Split('.')[0])).ToList();
        var layouts = sources
            .Select(source => source.Class)
            .Distinct()
            .Select(name => (Name: name, Layout: documents.Load(AssetPaths.OfDocument($"layouts/{name}")!) as Node))
            .Where(pair => pair.Layout is not null)
            .ToDictionary(pair => pair.Name, pair => pair.Layout!);
        var carriers = layouts.Values.SelectMany(NodesIn).SelectMany(node => ClassesOn(node).Select(name => (Name: name, Node: node)))
            .ToLookup(carrier => carrier.Name, carrier => carrier.Node);

        string LayoutOf(Node node) => node.Parent is { } parent ? LayoutOf(parent) : layouts.First(pair => pair.Value == node).Key;

        foreach (var (file, name) in sources)
        {
            Node[] scopes = layouts.TryGetValue(name, out var layout) ? [layout] : [.. carriers[name].Distinct()];
            var controls = scopes.Select(scope => (Scope: scope, Names: NamesIn(scope))).ToList();
            foreach (var (text, where) in Literals(file))
            {
                glyphs.Check(text, where);
                if (!ControlName().IsMatch(text))
                {
                    continue;
                }

                foreach (var (scope, _) in controls.Where(scope => !scope.Names.Contains(text)))
                {
                    faults.Add(where, scope.Parent is null
                        ? $"The layout {LayoutOf(scope)} has no node named '{text}'."
                        : $"'{scope.Path}' of the layout {LayoutOf(scope)} has no node named '{text}'.");
                }
            }
        }
    }

    private static IEnumerable<Node> NodesIn(Node node) => node.Children.SelectMany(NodesIn).Append(node);

    // A control is named alone, or by its path from the scope's own node ("root/Buttons/Ok").
    private static HashSet<string> NamesIn(Node scope)
    {
        var names = NodesIn(scope).Select(node => node.Name).ToHashSet(StringComparer.Ordinal);
        foreach (var node in NodesIn(scope).Where(node => node != scope))
        {
            var path = node.Name;
            for (var parent = node.Parent; parent is not null && parent != scope; parent = parent.Parent)
            {
                path = $"{parent.Name}/{path}";
            }

            names.Add(path);
        }

        return names;
    }

    // A class is carried by a node that has a component of it, or of a class derived from it.
    private static IEnumerable<string> ClassesOn(Node node) => node.Components
        .SelectMany(component => Ancestry(component.GetType()))
        .Select(type => type.Name.Split('`')[0]);

    private static IEnumerable<Type> Ancestry(Type? type)
    {
        for (; type is not null && type != typeof(Component); type = type.BaseType)
        {
            yield return type;
        }
    }

    private static IEnumerable<(string Text, SourceLine Where)> Literals(string file)
    {
        var code = File.ReadAllText(file);
        var literals = CommentOrLiteral().Matches(code).Select(match => match.Groups["text"]).Where(text => text.Success);
        return CodeLines.Of(file, code, literals).Select(found => (found.Capture.Value, found.Where));
    }

    // The last case catches the text of a literal inside an interpolation hole, whose quotes pair up with its host's.
    [GeneratedRegex(""""
        //[^\n]* | /\*.*?\*/
        | """(?<text>.*?)""" | "(?<text>(?:\\.|[^"\\\n])*)" | '(?<text>\\.|[^'\\])' | (?<text>[^\x00-\x7F]+)
        """", RegexOptions.IgnorePatternWhitespace | RegexOptions.Singleline)]
    private static partial Regex CommentOrLiteral();

    // The prefixes of the controls that windows bind, then those of the controls that list cells bind, then the few
    // controls that code binds by a plain name; any of them may lead a path to a control below it.
    [GeneratedRegex(@"^(?:(?:Btn|Go|Img|Txt|TxtRich|Trans|Slider|GridListView|UGridListView|Button|Image|Text|TextRich)_\w*[^\W_]|Board|MidTips|Tips|mask|root|BG)(?:/\w+)*$")]
    private static partial Regex ControlName();
}
