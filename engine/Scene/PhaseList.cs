namespace Nightingale.Engine;

/// <summary>The running components that take part in one phase, in the order they were enabled.</summary>
internal sealed class PhaseList(Phase phase)
{
    // Removal leaves a gap, so that the list may change while it is being walked.
    private readonly List<Component?> m_components = [];
    private bool m_hasGaps;

    public void Add(Component component)
    {
        component.Slots[(int)phase] = m_components.Count;
        m_components.Add(component);
    }

    public void Remove(Component component)
    {
        m_components[component.Slots[(int)phase]] = null;
        m_hasGaps = true;
    }

    public void Run()
    {
        for (int i = 0, count = m_components.Count; i < count; i++)
        {
            if (m_components[i] is { HasStarted: true } component)
            {
                component.Run(phase);
            }
        }

        CloseGaps();
    }

    public void CloseGaps()
    {
        if (!m_hasGaps)
        {
            return;
        }

        m_hasGaps = false;
        m_components.RemoveAll(static component => component is null);
        for (var i = 0; i < m_components.Count; i++)
        {
            m_components[i]!.Slots[(int)phase] = i;
        }
    }
}
