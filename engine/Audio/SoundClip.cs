/*
 * Holds a clip's samples and converts them from and to WAV bytes. Decode finds the format and data
 * chunks with Chunk, checks the format and copies the samples into a new clip, while Encode writes
 * a 44-byte header and then the samples. Both treat the samples as raw memory, which matches WAV's
 * byte order on little-endian machines.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Nightingale.Engine;

/// <summary>A sound held in memory as 16-bit samples, mono or interleaved stereo, and stored as a WAV file.</summary>
public sealed class SoundClip
{
    private const int Pcm = 1;
    private const int Bits = 16;

    private readonly short[] m_samples;

    public SoundClip(string name, short[] samples, int channels, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        // The array is kept, not copied, so a caller that changes it later changes the clip.
        m_samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
    }

    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    public ReadOnlySpan<short> Samples => m_samples;

    /// <summary>
    /// A frame is one sample for each channel: 88200 stereo samples are 44100 frames, which last 1
    /// s at 44100 a second.
    /// </summary>
    public int Frames => m_samples.Length / Channels;

    /// <summary>The length in seconds.</summary>
    public float Duration => (float)Frames / SampleRate;

    /// <exception cref="InvalidDataException">The bytes are not a whole 16-bit PCM WAV file.</exception>
    public static SoundClip Decode(string name, ReadOnlySpan<byte> file)
    {
        ReadOnlySpan<byte> format = Chunk(file, "fmt "u8);
        ReadOnlySpan<byte> data = Chunk(file, "data"u8);
        if (format.Length >= 16 && !data.IsEmpty)
        {
            ReadOnlySpan<short> fields = MemoryMarshal.Cast<byte, short>(format);
            int sampleRate = BitConverter.ToInt32(format[4..]);
            // Seen as shorts, the chunk holds the format tag, the channels, two halves each of the
            // sample rate and the byte rate, the block size and the bits. The sample rate spans
            // two of them, so it is read apart, from byte 4.
            if (fields is [Pcm, 1 or 2, _, _, _, _, _, Bits, ..] && sampleRate > 0)
            {
                return new SoundClip(name, MemoryMarshal.Cast<byte, short>(data).ToArray(), fields[1], sampleRate);
            }
        }

        throw new InvalidDataException($"{name} is not a 16-bit PCM WAV file.");
    }

    public byte[] Encode()
    {
        ReadOnlySpan<byte> data = MemoryMarshal.AsBytes(Samples);
        using var file = new MemoryStream(44 + data.Length);
        using var writer = new BinaryWriter(file, Encoding.ASCII);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out the 8 bytes up to and including itself, hence 36 and not 44.
        writer.Write(36 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)Pcm);
        writer.Write((short)Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * Channels * sizeof(short));
        writer.Write((short)(Channels * sizeof(short)));
        writer.Write((short)Bits);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file.ToArray();
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
        {
            return [];
        }

        for (int at = 12; at + 8 <= file.Length;)
        {
            int size = BitConverter.ToInt32(file[(at + 4)..]);
            // A chunk that claims more bytes than are left ends the search, and Decode then
            // rejects the file because it gets an empty span.
            if (size < 0 || size > file.Length - at - 8)
            {
                break;
            }

            if (file[at..].StartsWith(id))
            {
                return file.Slice(at + 8, size);
            }

            // Chunks start at even offsets, so an odd size is followed by a padding byte: a size
            // of 5 moves on by 8 + 5 + 1 = 14.
            at += 8 + size + size % 2;
        }

        return [];
    }
}
