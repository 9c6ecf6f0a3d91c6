namespace Nightingale.Engine;

/// <summary>An object that indexes or checks itself once its document has been read.</summary>
public interface IAssembled
{
    /// <summary>
    /// Runs when every member and reference in the document is set, inner records before outer ones. It does not run for
    /// clones. An exception is reported as a fault of the object's element.
    /// </summary>
    void OnAssembled();
}
