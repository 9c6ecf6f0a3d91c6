namespace Nightingale.Engine;

/// <summary>Something wrong with one attribute or, when <paramref name="Setting"/> is null, with a whole element.</summary>
public sealed record MarkupFault(Element Element, Setting? Setting, string Message)
{
    public SourceLine Where => Setting?.Where ?? Element.Where;
}
