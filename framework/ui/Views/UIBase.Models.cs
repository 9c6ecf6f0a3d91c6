/*
 * Creates model previews through UIModelShowTool and records them in m_modelList, so that the view
 * can dispose of them together. SetRawImageByModelShowCamera also puts the preview's texture on a
 * picture, but only when the model is already pooled. Previews are removed singly with
 * RemoveModelShowCamera or all at once with CleanModelShowCameraList.
 */
using UIModelShowData = Quorvantis.Framework.UI.UIModelShowTool.UIModelShowData;

namespace Quorvantis.Framework.UI;

// Model previews that end with the view. Here the scale comes before the angles, unlike in UIModelShowTool.
public partial class UIBase
{
    private readonly List<UIModelShowData> m_modelList = [];

    /// <summary>Shows a model on the named picture. Null while the model is still to be loaded: call again later.</summary>
    public UIModelShowData? SetRawImageByModelShowCamera(
        string rawimageName, string modelName, string? layerName = null, bool? orthographic = null, float? orthographicSize = null,
        Color? backgroundColor = null, Vector3? localPosition = null, Vector3? localScale = null, Vector3? eulerAngles = null,
        Vector3? texSize = null, float? nearClippingPlane = null, float? farClippingPlane = null)
    {
        // Fetched first, so a wrong picture name throws before a model is loaded or created.
        var picture = GetRawImage(rawimageName);
        if (!UIManager.UIPoolGroup.Has(modelName))
        {
            UIModelShowTool.LoadModel(modelName);
            return null;
        }

        var data = CreateModelShow(
            modelName, layerName, orthographic, orthographicSize, backgroundColor, localPosition, localScale, eulerAngles,
            texSize, nearClippingPlane, farClippingPlane);
        // When no preview could be made, this empties the picture.
        picture.Texture = data?.renderTexture;
        return data;
    }

    public UIModelShowData? CreateModelShow(
        string modelName, string? layerName = null, bool? orthographic = null, float? orthographicSize = null,
        Color? backgroundColor = null, Vector3? localPosition = null, Vector3? localScale = null, Vector3? eulerAngles = null,
        Vector3? texSize = null, float? nearClippingPlane = null, float? farClippingPlane = null)
    {
        // The tool takes the angles before the scale. Both have the same type, so the compiler
        // would not notice a swap.
        var data = UIModelShowTool.CreateModelData(
            modelName, layerName, orthographic, orthographicSize, backgroundColor, localPosition, eulerAngles, localScale,
            texSize, nearClippingPlane, farClippingPlane);
        // Only previews that were made are recorded, so the cleanup has no nulls to handle.
        if (data is not null)
        {
            m_modelList.Add(data);
        }

        return data;
    }

    /// <summary>
    /// The preview is disposed even if this view did not record it.
    /// </summary>
    public void RemoveModelShowCamera(UIModelShowData data)
    {
        m_modelList.Remove(data);
        UIModelShowTool.DisposeModelShow(data);
    }

    public void CleanModelShowCameraList()
    {
        m_modelList.ForEach(UIModelShowTool.DisposeModelShow);
        // Clearing the list keeps a later cleanup from disposing the same previews twice.
        m_modelList.Clear();
    }
}
