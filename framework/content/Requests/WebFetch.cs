/*
 * Gives files and HTTP addresses one reply interface. The constructor sets exactly one of the two
 * fields: a file is read at once, so its Reply is there from the start, while the Reply of an HTTP
 * call may still be null.
 */
using Nightingale.Platform;

namespace Quorvantis.Framework.Content;

/// <summary>Fetches a whole resource by address: over HTTP, or from the disk for a "file://" one.</summary>
internal sealed class WebFetch
{
    private readonly HttpCall? m_call;
    private readonly HttpReply? m_file;

    public WebFetch(HttpQuery query)
    {
        if (Uri.TryCreate(query.Url, UriKind.Absolute, out var uri) && uri.IsFile)
        {
            m_file = ReadFile(uri.LocalPath);
        }
        else
        {
            m_call = Http.Send(query);
        }
    }

    public HttpReply? Reply => m_file ?? m_call!.Reply;

    public float Progress => m_call?.Progress ?? 1f;

    public HttpReply Wait() => m_file ?? m_call!.Wait();

    private static HttpReply ReadFile(string path)
    {
        try
        {
            return new HttpReply(200, File.ReadAllBytes(path), null);
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            // A fault in reading becomes a reply with status 0 and the message, so callers handle
            // it like a failed call.
            return new HttpReply(0, [], exception.Message);
        }
    }
}
