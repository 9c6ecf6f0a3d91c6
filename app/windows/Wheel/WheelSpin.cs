/*
 * Turns a start angle and a sector into an angle for each frame: Advance speeds up and cruises by
 * elapsed time, then StartBraking fixes a run that ends on the sector.
 */
namespace Quorvantis.App;

/// <summary>One clockwise run of the wheel: it gathers speed, cruises, and eases to a stop with a sector under the pointer.</summary>
public sealed class WheelSpin(float startAngle, int sector)
{
    private const float Turn = 360;
    private const float SectorDegrees = 60;
    private const float SpeedUpSeconds = 1.2f;
    private const float CruiseSeconds = 4.5f;

    private float m_time;
    private (float From, float Degrees, float Seconds)? m_braking;

    /// <summary>Degrees anticlockwise.</summary>
    public float Angle { get; private set; } = startAngle;

    public bool HasStopped { get; private set; }

    private float StopAngle => -SectorDegrees * sector;

    public void Advance(float seconds)
    {
        m_time += seconds;
        if (m_braking is var (from, degrees, duration))
        {
            HasStopped = m_time >= duration;
            // The eased run can end a full turn below StopAngle, so the last step sets StopAngle
            // itself.
            Angle = HasStopped ? StopAngle : from + (degrees * Easing.OutSine.Apply(m_time / duration));
        }
        else if (m_time < SpeedUpSeconds + CruiseSeconds)
        {
            // Clockwise is negative, and the remainder keeps the angle between -360 and 0. At 0.6
            // seconds the factor is 0.5, which gives 180 degrees a second.
            Angle = (Angle - (Turn * seconds * Math.Min(m_time / SpeedUpSeconds, 1))) % Turn;
        }
        else
        {
            StartBraking();
        }
    }

    private void StartBraking()
    {
        var degrees = StopAngle - Angle;
        // From -100 to sector 2 at -120 is only -20 degrees, so the run becomes -380 and lasts 2 +
        // 2 * 380 / 360, about 4.1 seconds.
        if (degrees > -Turn / 2)
        {
            degrees -= Turn;
        }

        m_braking = (Angle, degrees, 2 + (2 * degrees / -Turn));
        m_time = 0;
    }
}
