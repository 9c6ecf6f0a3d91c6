namespace Quorvantis.Framework.Content;

/// <summary>A reference count, part of which can be tied to the life of scene objects.</summary>
public class Reference
{
    private List<Node>? m_requires;

    public string name { get; set; } = "";

    public int refCount { get; private set; }

    public virtual void Retain() => refCount++;

    public virtual void Release()
    {
        if (--refCount < 0)
        {
            EngineLog.Error($"Release: {name} refCount < 0");
        }
    }

    public bool IsUnused() => refCount < 1;

    /// <summary>Trades the caller's reference for one that all holders share and that lasts until the last is destroyed.</summary>
    public void Require(Node holder)
    {
        if (refCount > 0)
        {
            Release();
        }

        if (m_requires is null)
        {
            m_requires = [];
            Retain();
        }

        m_requires.Add(holder);
    }

    public void Dequire(Node holder) => m_requires?.Remove(holder);

    public void UpdateRequires()
    {
        if (m_requires is null)
        {
            return;
        }

        while (m_requires.Count > 0 && !m_requires[0].IsAlive())
        {
            m_requires.RemoveAt(0);
        }

        if (m_requires.Count == 0)
        {
            m_requires = null;
            Release();
        }
    }
}
