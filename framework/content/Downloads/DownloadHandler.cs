using Nightingale.Platform;

namespace Quorvantis.Framework.Content;

/// <summary>
/// Writes one attempt's data into the temporary file. Data arrives off the main thread and may still be on its way when
/// the attempt is cancelled, hence the lock.
/// </summary>
internal sealed class DownloadHandler(FileStream file, long length) : IHttpReceiver, IDisposable
{
    private readonly Lock m_lock = new();
    private long m_position = file.Length;
    private bool m_closed;

    public long Position => Interlocked.Read(ref m_position);

    /// <summary>Set when the answer cannot be the expected file, so that what has been received is not to be trusted.</summary>
    public string? Fault { get; private set; }

    public bool Begin(long offset)
    {
        lock (m_lock)
        {
            if (m_closed)
            {
                return false;
            }

            if (offset > m_position)
            {
                Fault = $"The answer starts at byte {offset}, not {m_position}";
                return false;
            }

            // A server that ignores the range starts over, and so does the file.
            file.SetLength(offset);
            file.Position = offset;
            Interlocked.Exchange(ref m_position, offset);
            return true;
        }
    }

    public bool ReceiveData(byte[] buffer, int dataLength)
    {
        lock (m_lock)
        {
            if (m_closed)
            {
                return false;
            }

            if (m_position + dataLength > length)
            {
                Fault = ContentCheck.LengthFault(length, m_position + dataLength);
                return false;
            }

            file.Write(buffer, 0, dataLength);
            Interlocked.Add(ref m_position, dataLength);
            return true;
        }
    }

    public void Dispose()
    {
        lock (m_lock)
        {
            m_closed = true;
            file.Dispose();
        }
    }
}
