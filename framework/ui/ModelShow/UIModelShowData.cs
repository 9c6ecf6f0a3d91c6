namespace Quorvantis.Framework.UI;

public static partial class UIModelShowTool
{
    /// <summary>One preview: its top node holds the camera, the camera the holder, and the holder the model.</summary>
    public sealed class UIModelShowData
    {
        private readonly int m_layer;
        private string? m_wanted;

        internal UIModelShowData(Node rig, RenderTexture texture, int layer)
        {
            (top, renderTexture, m_layer) = (rig, texture, layer);
            camera = new Node("Camera", top).Add<ModelCamera>();
            camera.LayerMask = 1 << layer;
            camera.Target = texture;
            root = new Node("Root", camera.Node);
        }

        public Node top { get; }

        public Node root { get; }

        /// <summary>Null while the model is loading.</summary>
        public Node? model { get; private set; }

        public ModelCamera camera { get; }

        public RenderTexture renderTexture { get; }

        /// <summary>Shows another model: at once if the UI pool has it, or else when it has loaded.</summary>
        public void ChangeModel(string modelName)
        {
            ReturnModel();
            m_wanted = modelName;
            if (UIPoolGroup.Has(modelName))
            {
                ShowWanted();
            }
            else
            {
                LoadModel(modelName, ShowWanted);
            }
        }

        public void Dispose()
        {
            ReturnModel();
            top.Destroy();
            renderTexture.Dispose();
        }

        // A load may end after another change of model, or after the preview's own end.
        private void ShowWanted()
        {
            if (model is null && m_wanted is not null && (model = UIPoolGroup.Spawn(m_wanted, root)) is not null)
            {
                model.LocalPosition = Vector3.Zero;
                model.LocalRotation = Quaternion.Identity;
                model.LocalScale = Vector3.One;
                model.SetLayer(m_layer);
            }
        }

        private void ReturnModel()
        {
            if (model.IsAlive())
            {
                UIPoolGroup.Despawn(model);
            }

            (model, m_wanted) = (null, null);
        }
    }
}
