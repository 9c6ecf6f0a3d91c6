/*
 * Routes each ad operation to one of two network adapters, chosen by index. Init fills the adapter
 * array from the SDK configuration and must run before the forwarded operations, which look their
 * adapter up through Adapter and fail with an exception if it is absent.
 */
using Nightingale.Platform;

namespace Quorvantis.Framework.Ads;

public sealed class AdsManager : QuorvantisFrameworkModule, IAdsManager
{
    /// <summary>
    /// A null entry means that the network at that index was not started.
    /// </summary>
    private readonly IAdsAdapter?[] m_adapters = new IAdsAdapter?[2];

    public void Init()
    {
        var config = SDKConfig.Instance?.adsConfig;
        m_adapters[0] = AdapterFactory.Start<IAdsAdapter>(config?.csjAdsConfig, adapter => adapter.Init());
        m_adapters[1] = AdapterFactory.Start<IAdsAdapter>(config?.gdtAdsConfig, adapter => adapter.Init());
    }

    /// <summary>
    /// Counts the places in the array, so the result is 2 even when an adapter is absent; use
    /// HasAdapter to test one index.
    /// </summary>
    public int GetAdapterNums() => m_adapters.Length;

    /// <summary>
    /// An index outside the array, such as -1 or 2, gives false instead of an exception.
    /// </summary>
    public bool HasAdapter(int adapterIndex) => m_adapters.ElementAtOrDefault(adapterIndex) is not null;

    public void Load(int adapterIndex, AdKind kind, string slotId) => Adapter(adapterIndex).Load(kind, slotId);

    public void Play(int adapterIndex, AdKind kind) => Adapter(adapterIndex).Play(kind);

    public void Release(int adapterIndex, AdKind kind) => Adapter(adapterIndex).Release(kind);

    public void SetLoadActions(int adapterIndex, AdKind kind, Action? success, Action? error) =>
        Adapter(adapterIndex).SetLoadActions(kind, success, error);

    public void SetShowActions(int adapterIndex, AdKind kind, AdShowActions actions) =>
        Adapter(adapterIndex).SetShowActions(kind, actions);

    private IAdsAdapter Adapter(int index) =>
        m_adapters.ElementAtOrDefault(index) ?? throw new FrameworkException($"There is no ad adapter {index}.");
}
