namespace Quorvantis.Framework.ObjectPool;

/// <summary>Keeps pooled UI on the UI layer while it is handed out, and on the hidden layer while it is parked.</summary>
public sealed class UIPoolStrategy : Singleton<UIPoolStrategy>, IGameObjectPoolStrategy
{
    public static void SetGameObjectLayer(Node root, int layer) => root.SetLayer(layer);

    public void ProcessRootContainer(Node container) => container.SetLayer(FrameworkConstant.Layer.LAYER_UI_HIDE);

    public void OnSpawn(Node result) => result.SetLayer(FrameworkConstant.Layer.LAYER_UI);

    public void OnRecycle(Node result) => result.SetLayer(FrameworkConstant.Layer.LAYER_UI_HIDE);
}
