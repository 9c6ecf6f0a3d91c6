namespace Nightingale.Platform;

/// <summary>
/// Takes a successful answer's body block by block. Both methods run OFF the main thread, so that a large file is never
/// held in memory; returning false or throwing an <see cref="IOException"/> fails the call.
/// </summary>
public interface IHttpReceiver
{
    /// <param name="offset">Where in the resource the body starts: 0 unless the server honoured a "Range" header.</param>
    bool Begin(long offset);

    bool ReceiveData(byte[] buffer, int dataLength);
}
