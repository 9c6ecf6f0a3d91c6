namespace Quorvantis.App;

public sealed partial class Debugger
{
    /// <summary>The frame rate, averaged over each refresh interval.</summary>
    public sealed class Fps
    {
        private int m_frames;
        private float m_accumulator;
        private float m_timeLeft;

        public float CurrentFps { get; private set; }

        /// <summary>In seconds. A value that is not above zero is ignored; any other resets the counter.</summary>
        public float RefreshInterval
        {
            get;
            set
            {
                if (value > 0)
                {
                    field = value;
                    Reset();
                }
            }
        } = 0.5f;

        public void Update(float unscaledDeltaTime)
        {
            m_frames++;
            m_accumulator += unscaledDeltaTime;
            m_timeLeft -= unscaledDeltaTime;
            if (m_timeLeft <= 0)
            {
                CurrentFps = m_accumulator > 0 ? m_frames / m_accumulator : 0;
                m_timeLeft += RefreshInterval;
                (m_frames, m_accumulator) = (0, 0);
            }
        }

        public void Reset() => (m_frames, m_accumulator, m_timeLeft, CurrentFps) = (0, 0, 0, 0);
    }
}
