namespace Quorvantis.Framework.Content;

public enum LoadState
{
    Init,
    Loading,

    /// <summary>Finished, with or without an error.</summary>
    Loaded,
    Unload,
}
