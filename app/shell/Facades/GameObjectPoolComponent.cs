/*
 * Spawns and returns nodes through named pools, which the pool module keeps in groups. Init comes
 * first, because AutoInitNewPoolGroup hangs new groups under the parent of the default root.
 */
using Quorvantis.Framework.ObjectPool;

namespace Quorvantis.App;

public sealed class GameObjectPoolComponent()
    : FrameworkComponent<GameObjectPoolComponent, IGameObjectPoolManager>("GameObjectPool manager is invalid.")
{
    /// <summary>
    /// With a parent named Root this makes Root/DefaultGroup; AutoInitNewPoolGroup("Enemies") then
    /// makes Root/Enemies.
    /// </summary>
    public void Init(Node parent) => Module.Init(new Node("DefaultGroup", parent));

    /// <summary>The group of that name, made beside the default group when it is new.</summary>
    public PoolGroup AutoInitNewPoolGroup(string groupName) =>
        GetPoolByName(groupName) ?? CreatePoolGroup(groupName, new Node(groupName, GetDefaultRootTransform().Parent));

    /// <summary>
    /// An unknown name gives null rather than an exception, which AutoInitNewPoolGroup takes as its
    /// cue to create the group.
    /// </summary>
    public PoolGroup? GetPoolByName(string poolName) => GetWholeGroups().GetValueOrDefault(poolName);

    public Node GetDefaultRootTransform() => Module.GetDefaultRootTransform();

    public IReadOnlyDictionary<string, PoolGroup> GetWholeGroups() => Module.GetWholeGroups();

    public PoolGroup CreatePoolGroup(string name, Node? owner = null) => Module.CreatePoolGroup(name, owner);

    public bool DestroyPoolGroup(string name) => Module.DestroyPoolGroup(name);

    public TemplatePool CreatePool(Node template) => Module.CreatePool(template);

    public void DestroyPool(string name) => Module.DestroyPool(name);

    public bool HasPool(string name) => Module.HasPool(name);

    public Node? Spawn(string poolName) => Module.Spawn(poolName);

    public void DeSpawn(Node instance) => Module.DeSpawn(instance);
}
