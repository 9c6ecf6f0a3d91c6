/*
 * Checks three kinds of pool: ReferencePool for plain references, ObjectPool for cacheable
 * objects, and the scene node pools behind IGameObjectPoolManager. The tests take items out, give
 * them back, and compare identity, counts and node state. Pools is looked up through FrameworkBoot
 * at each use, so it follows the module that is live at that moment.
 */
using Quorvantis.Framework.ObjectPool;

namespace Quorvantis.Framework.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly TestFramework m_framework = new();

    private static IGameObjectPoolManager Pools => FrameworkBoot.GetModule<IGameObjectPoolManager>();

    public void Dispose() => m_framework.Dispose();

    [Fact]
    public void A_released_reference_comes_back_cleared_and_is_counted()
    {
        var first = IntEventArgs.Create(7);
        IntEventArgs.Release(first);
        Assert.Same(first, ReferencePool.Acquire<IntEventArgs>());
        Assert.Equal(0, first.IntArg);
        ReferencePool.Add<IntEventArgs>(3);
        ReferencePool.Remove<IntEventArgs>(10);

        // None idle, one in use, two acquired, one released, four added and three removed. Create
        // adds the first object and Add three more, while Remove asks for ten but takes just the
        // three that are there.
        Assert.Equal([new(typeof(IntEventArgs), 0, 1, 2, 1, 4, 3)], ReferencePool.GetAllReferencePoolInfos());
    }

    [Fact]
    public void Strict_checking_catches_misuse()
    {
        ReferencePool.EnableStrictCheck = true;
        var args = IntEventArgs.Create(7);
        ReferencePool.Release(args);

        Fails.With("The reference has been released.", () => ReferencePool.Release(args));
        Fails.With("Reference type is not a non-abstract class type.", () => ReferencePool.Add(typeof(Variable), 1));
        Fails.With("Reference type 'System.String' is invalid.", () => ReferencePool.Add(typeof(string), 1));
    }

    [Fact]
    public void The_object_pool_keeps_to_its_limits()
    {
        var pool = ObjectPool<Cached>.Instance;
        pool.MaxCreateCount = 1;
        var item = pool.Spawn()!;
        Assert.Null(pool.Spawn());
        Assert.Equal((true, false), (pool.Recycle(item), pool.Recycle(item)));
        Assert.Same(item, pool.Spawn());

        pool.Init(maxCount: 2, initCount: 5);
        // The cache is already full with 2, so Recycle refuses the item but still resets it. That
        // is its second reset: the first came with the accepted Recycle, and the repeated call on
        // the cached item added none.
        Assert.Equal((false, 2, 2), (pool.Recycle(item), item.Resets, pool.CurrentCount));
        // Lowering the limit through the property trims the cache at once, unlike Init in the next
        // test.
        pool.MaxCacheCount = 1;
        Assert.Equal(1, pool.CurrentCount);
    }

    [Fact]
    public void Init_lowers_the_limit_without_dropping_what_is_cached()
    {
        var pool = ObjectPool<Cached>.Instance;
        // A maxCount of 0 doesn't hold the cache at zero: all three objects are created.
        pool.Init(maxCount: 0, initCount: 3);
        pool.Init(maxCount: 1, initCount: 1);

        Assert.Equal((3, 1, false), (pool.CurrentCount, pool.MaxCacheCount, pool.Recycle(new Cached())));
    }

    [Fact]
    public void Scene_nodes_are_numbered_parked_and_reused()
    {
        Pools.Init(new Node("DefaultGroup"));
        Assert.Null(Pools.Spawn("Coin"));
        Pools.CreatePool(Node.Offstage("Coin"));

        var coin = Pools.Spawn("Coin")!;
        coin.SetParent(new Node("Elsewhere"));
        Pools.DeSpawn(coin);
        // The second call must not park the node twice, or the two spawns below would both return
        // Coin001.
        Pools.DeSpawn(coin);

        Assert.Equal(("DefaultGroup/Coin/Coin001", false), (coin.Path, coin.Active));
        Assert.Same(coin, Pools.Spawn("Coin"));
        Assert.True(coin.ActiveInTree);
        Assert.Equal("Coin002", Pools.Spawn("Coin")!.Name);
    }

    [Fact]
    public void Pooled_UI_keeps_its_name_changes_layer_and_ends_with_the_module()
    {
        var template = Node.Offstage("Shop");
        _ = new Node("Title", template);
        var group = Pools.CreatePoolGroup("UI");
        var pool = group.Add(new TemplatePool(template) { Preload = 2, needRename = true, Strategy = UIPoolStrategy.Instance });
        // Destroys one of the two preloaded windows while it is parked. Spawn must hand out the
        // living one, which leaves 2 - 1 - 1 = 0 parked.
        group.Node.Find("Shop/Shop")!.DestroyNow();

        var window = group.Spawn("Shop")!;
        Assert.Equal(("Shop", 5, 0), (window.Name, window.Children[0].Layer, pool.ParkedCount));
        group.Despawn(window);
        // The layer change reaches children too: Title is on 5 while the window is in use and on 9
        // once it is parked.
        Assert.Equal(9, window.Children[0].Layer);

        // This window hangs under a node outside the pool's group, yet it must still be destroyed
        // with the module.
        group.Spawn("Shop", new Node("Layer"));
        FrameworkBoot.Shutdown();
        m_framework.Step();
        Assert.False(window.IsAlive());
        Assert.Empty(PoolGroups.All);
    }

    private sealed class Cached : ICacheAble
    {
        public bool CacheFlag { get; set; }

        public int Resets { get; private set; }

        public void OnCacheReset() => Resets++;
    }
}
