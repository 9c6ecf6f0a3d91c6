namespace Quorvantis.App;

/// <summary>Loads what play starts with while the logo is only waiting, so that its bar is all that the player waits for.</summary>
public sealed class Preloads : Singleton<Preloads>
{
    private readonly List<AssetRequest> m_held = [];

    /// <summary>Only when no update can follow, because it might replace the scene's bundles.</summary>
    public void LoadMainScene()
    {
        if (!AppBoot.Instance.NeedCheckVersion)
        {
            Hold<SceneTemplate>(Constant.AssetPath.GetScene("Main"));
        }
    }

    public void LoadHudAndMusic()
    {
        Hold<Node>(FrameworkConstant.AssetPath.GetUI(nameof(MainWindow)));
        if (!string.IsNullOrEmpty(AudioMgr.m_mainBgm))
        {
            Hold<SoundClip>(AudioMgr.m_mainBgm);
        }
    }

    /// <summary>Once the HUD is open, everything has its own holder.</summary>
    public void Release()
    {
        m_held.ForEach(request => request.Release());
        m_held.Clear();
    }

    private void Hold<T>(string path) => m_held.Add(Assets.LoadAssetAsync(path, typeof(T)));
}
