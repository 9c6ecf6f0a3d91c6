namespace Quorvantis.Framework.UI;

/// <summary>Shows models in the UI. Each stands far from the scene, before a camera of its own that draws into a texture.</summary>
public static partial class UIModelShowTool
{
    private const string DefaultLayer = "UI";
    private const float DefaultOrthographicSize = 0.72f;
    private const float DefaultFieldOfView = 60;
    private const int CameraOrder = 100;

    private static readonly Vector3 s_startPosition = new(5000);
    private static readonly Vector3 s_showSpace = new(0, 20, 0);
    private static readonly Vector3 s_facingCamera = new(0, 180, 0);
    private static readonly List<UIModelShowData> s_modelShowList = [];

    static UIModelShowTool() => FrameworkStatics.OnReset(s_modelShowList.Clear);

    public static PoolGroup UIPoolGroup => UIManager.UIPoolGroup;

    /// <summary>
    /// Null when the UI pool has no such template. <paramref name="orthographicSize"/> is the field of view of a perspective
    /// camera. Only the width and the height of <paramref name="texSize"/> count.
    /// </summary>
    public static UIModelShowData? CreateModelData(
        string prefabName, string? layerName = null, bool? orthographic = null, float? orthographicSize = null,
        Color? backgroundColor = null, Vector3? localPosition = null, Vector3? eulerAngles = null, Vector3? localScale = null,
        Vector3? texSize = null, float? nearClippingPlane = null, float? farClippingPlane = null)
    {
        if (Build("UIShowModelCamera", prefabName, LayerOf(layerName ?? DefaultLayer), texSize) is not { } data)
        {
            return null;
        }

        data.camera.Background = backgroundColor ?? Color.Clear;
        data.camera.IsPerspective = orthographic == false;
        data.camera.HalfHeight = orthographicSize ?? DefaultOrthographicSize;
        data.camera.FieldOfView = orthographicSize ?? DefaultFieldOfView;
        data.camera.Near = nearClippingPlane ?? 0.2f;
        data.camera.Far = farClippingPlane ?? 20;
        data.root.LocalPosition = localPosition ?? new Vector3(0, 0, 10);
        data.root.LocalScale = localScale ?? Vector3.One;
        data.root.SetTurn(eulerAngles ?? s_facingCamera);
        s_modelShowList.Add(data);
        ResetModelShowPosition();
        return data;
    }

    public static void DisposeModelShow(UIModelShowData data)
    {
        data.Dispose();
        s_modelShowList.Remove(data);
        ResetModelShowPosition();
    }

    /// <summary>Stacks the rigs, so that no camera sees another's model.</summary>
    public static void ResetModelShowPosition()
    {
        foreach (var (index, data) in s_modelShowList.Index())
        {
            data.top.Position = s_startPosition + (index * s_showSpace);
        }
    }

    /// <summary>A plain preview at one fixed place, which is neither stacked nor disposed of. Answers the model.</summary>
    public static Node? Create(string prefabName, out RenderTexture? tex)
    {
        var data = Build("UIModelShow", prefabName, LayerOf(DefaultLayer), texSize: null);
        data?.camera.Node.LocalPosition = new Vector3(0, 5000, 0);
        data?.camera.Background = Color.Black.Faded(5 / 255f);
        data?.root.LocalPosition = new Vector3(0, 0, 100);
        tex = data?.renderTexture;
        return data?.model;
    }

    /// <summary>Makes drags on the UI element turn the model, and nothing else.</summary>
    public static void AddDrag(Node UIObj, Node modelObj) =>
        UIObj.GetOrAdd<DragAcceptor>().m_OnDrag = modelObj.GetOrAdd<ModelRotate>().OnDrag;

    /// <summary>Gives the UI pool the model of that name, and calls back once it is there.</summary>
    internal static void LoadModel(string modelName, Action? loaded = null) =>
        NamedAssets.Load<Node>(FrameworkConstant.AssetPath.GetUIModelShow(modelName), template =>
        {
            if (template?.Name != modelName)
            {
                Log.Error($"There is no model '{modelName}' whose root has that name.");
                return;
            }

            if (!UIPoolGroup.Has(modelName))
            {
                UIPoolGroup.Add(new TemplatePool(template));
            }

            loaded?.Invoke();
        });

    private static UIModelShowData? Build(string rigName, string prefabName, int layer, Vector3? texSize)
    {
        if (!UIPoolGroup.Has(prefabName))
        {
            Log.Error("请先加载prefab");
            return null;
        }

        var texture = new RenderTexture((int)(texSize?.X ?? 512), (int)(texSize?.Y ?? 512));
        var data = new UIModelShowData(new Node(rigName) { SurvivesSceneLoad = true }, texture, layer);
        data.camera.HalfHeight = DefaultOrthographicSize;
        data.camera.Order = CameraOrder;
        data.root.SetTurn(s_facingCamera);
        data.ChangeModel(prefabName);
        return data;
    }

    private static int LayerOf(string name) => name switch
    {
        "Default" => FrameworkConstant.Layer.LAYER_DEFAULT,
        "TransparentFX" => FrameworkConstant.Layer.LAYER_TRANSPARENT_FX,
        "IgnoreRaycast" => FrameworkConstant.Layer.LAYER_IGNORE_RAYCAST,
        "Water" => FrameworkConstant.Layer.LAYER_WATER,
        "UI" => FrameworkConstant.Layer.LAYER_UI,
        "PostProcessing" => FrameworkConstant.Layer.LAYER_POST_PROCESSING,
        "UIHide" => FrameworkConstant.Layer.LAYER_UI_HIDE,
        _ => throw new FrameworkException($"There is no layer '{name}'."),
    };
}
