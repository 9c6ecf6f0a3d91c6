namespace Nightingale.Engine;

/// <summary>What a <see cref="TemplatePool"/> does to its nodes besides switching them on and off.</summary>
public interface IGameObjectPoolStrategy
{
    /// <summary>Called once, when the node that holds the parked instances has been made.</summary>
    void ProcessRootContainer(Node container);

    /// <summary>Called after an instance has been activated.</summary>
    void OnSpawn(Node result);

    /// <summary>Called before an instance is deactivated and parked.</summary>
    void OnRecycle(Node result);
}
