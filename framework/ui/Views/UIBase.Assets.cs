using Nightingale.Engine.UI;
using Quorvantis.Framework.Content;

namespace Quorvantis.Framework.UI;

// Assets that the view keeps loaded until it is disposed, and sprites set by path.
public partial class UIBase
{
    private readonly Dictionary<string, CachedAsset> m_cachedAssets = [];

    /// <summary>Loads an asset once for this view. Every caller is told the real outcome, as soon as it is known.</summary>
    public AssetRequest CacheOneAsset(string fullName, Type type, Action<string, bool>? loadDone = null)
    {
        if (!m_cachedAssets.TryGetValue(fullName, out var cached))
        {
            m_cachedAssets[fullName] = cached = new CachedAsset(Assets.LoadAssetAsync(fullName, type));
        }

        cached.Type = type;
        cached.WhenDone(success => loadDone?.Invoke(fullName, success));
        return cached.Request;
    }

    public AssetRequest? GetCachedAsset(string fullName) => m_cachedAssets.GetValueOrDefault(fullName)?.Request;

    public AssetCachedState GetCachedAssetState(string fullName) =>
        m_cachedAssets.GetValueOrDefault(fullName)?.State ?? AssetCachedState.NotLoad;

    public void ClearCachedAsset()
    {
        foreach (var cached in m_cachedAssets.Values)
        {
            cached.Release();
        }

        m_cachedAssets.Clear();
    }

    /// <summary>Sets a sprite on every image once it has loaded. The sprite stays loaded.</summary>
    public void SetImageSprite(Picture[] willSetImageArray, string assetFullPath) =>
        ShowWhenLoaded(willSetImageArray, Assets.LoadAssetAsync(assetFullPath, typeof(Sprite)));

    /// <inheritdoc cref="SetImageSprite"/>
    public void SetImageSpriteSync(Picture[] willSetImageArray, string assetFullPath) =>
        ShowWhenLoaded(willSetImageArray, Assets.LoadAsset(assetFullPath, typeof(Sprite)));

    private static void ShowWhenLoaded(Picture[] images, AssetRequest request) => request.completed += _ =>
    {
        foreach (var image in images.Where(image => image.IsAlive()))
        {
            image.Sprite = request.asset as Sprite;
        }
    };

    private sealed class CachedAsset
    {
        private Action<bool>? m_waiting;

        public CachedAsset(AssetRequest request)
        {
            Request = request;
            request.completed += OnLoaded;
        }

        public AssetRequest Request { get; }

        /// <summary>The type that the path was last asked for; the request keeps the type of its first load.</summary>
        public Type? Type { get; set; }

        public AssetCachedState State { get; private set; } = AssetCachedState.Loading;

        public void WhenDone(Action<bool> done)
        {
            if (State == AssetCachedState.Loading)
            {
                m_waiting += done;
            }
            else
            {
                done(State == AssetCachedState.LoadSuccess);
            }
        }

        public void Release()
        {
            Request.completed -= OnLoaded;
            Request.ReleaseIfHeld();
        }

        private void OnLoaded(AssetRequest request)
        {
            State = request.asset != null ? AssetCachedState.LoadSuccess : AssetCachedState.LoadFail;
            if (State == AssetCachedState.LoadFail)
            {
                Log.Error("load done, async load fail");
            }

            m_waiting?.Invoke(State == AssetCachedState.LoadSuccess);
            m_waiting = null;
        }
    }
}
