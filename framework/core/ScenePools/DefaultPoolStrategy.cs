namespace Quorvantis.Framework.ObjectPool;

/// <summary>Leaves pooled nodes as they are.</summary>
public sealed class DefaultPoolStrategy : Singleton<DefaultPoolStrategy>, IGameObjectPoolStrategy
{
    public void ProcessRootContainer(Node container)
    {
    }

    public void OnSpawn(Node result)
    {
    }

    public void OnRecycle(Node result)
    {
    }
}
