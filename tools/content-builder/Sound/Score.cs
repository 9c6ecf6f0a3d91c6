namespace Nightingale.ContentBuilder.Sound;

/// <summary>A piece of music or an effect, as <see cref="ScoreParser"/> reads it. Notes are timed in bars of four beats.</summary>
public sealed class Score
{
    public double Tempo { get; set; } = 120;

    /// <summary>Where in a beat its second half begins: 0.5 is straight, 0.67 a full shuffle.</summary>
    public double Swing { get; set; } = 0.5;

    /// <summary>The level of the loudest tenth of a second, in decibels of full scale.</summary>
    public double Loudness { get; set; } = -15;

    /// <summary>How much reverberation is mixed in.</summary>
    public double Room { get; set; }

    public List<Track> Tracks { get; } = [];

    public int Bars => Tracks.Max(track => track.Bars);

    public double SecondsAt(double bar)
    {
        double beat = Math.Floor(bar * 4);
        double within = bar * 4 - beat;
        double swung = within < 0.5 ? within * 2 * Swing : Swing + (within * 2 - 1) * (1 - Swing);
        return (beat + swung) * 60 / Tempo;
    }
}

public sealed record Track(Instrument Instrument, double Gain, double Pan, IReadOnlyList<Note> Notes, int Bars);

/// <summary>A note that glides from one pitch to another, both in hertz and most often the same.</summary>
public readonly record struct Note(double Start, double End, double FromPitch, double ToPitch, bool IsSoft);
