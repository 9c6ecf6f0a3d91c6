using System.Collections;
using Nightingale.Engine.UI;
using Quorvantis.Framework.Content;

namespace Quorvantis.Framework.UI;

/// <summary>
/// A dialog outside the window manager that owns one copy of the layout named after its class. It is parked for reuse
/// once, when it has finished hiding. A routine that yields it resumes then.
/// </summary>
public abstract class PooledDialog<T> : IEnumerator
    where T : PooledDialog<T>
{
    private static readonly List<T> s_showed = [];
    private static readonly List<T> s_hidden = [];

    private readonly Canvas m_canvas;
    private readonly int m_lowestOrder;

    static PooledDialog() => FrameworkStatics.OnReset(Forget);

    private protected PooledDialog()
    {
        var request = Assets.LoadAsset(FrameworkConstant.AssetPath.GetUI(typeof(T).Name), typeof(Node));
        if (request.asset is not Node template)
        {
            request.ReleaseIfHeld();
            throw new FrameworkException($"The layout {typeof(T).Name} cannot be loaded: {request.error}");
        }

        var group = UIManager.UIPoolGroup.Node;
        var rootName = $"{typeof(T).Name}Root";
        gameObject = template.Clone(group.Find(rootName) ?? new Node(rootName, group));
        request.Require(gameObject);
        m_canvas = gameObject.Get<Canvas>() ?? throw new FrameworkException($"The layout {typeof(T).Name} has no canvas.");
        m_lowestOrder = m_canvas.SortingOrder;
    }

    public Node gameObject { get; }

    object? IEnumerator.Current => null;

    /// <summary>The dialogs on screen, hiding ones included, oldest first.</summary>
    private protected static List<T> Showed => s_showed;

    /// <summary>Shown, and not yet hiding.</summary>
    private protected bool IsOpen { get; set; }

    /// <summary>Destroys every dialog of this kind without calling any callback.</summary>
    public static void Dispose()
    {
        foreach (var dialog in s_hidden.Concat(s_showed).ToList())
        {
            dialog.Destroy();
        }
    }

    /// <summary>Destroys the dialog at once, without calling its callback.</summary>
    public virtual void Destroy()
    {
        IsOpen = false;
        Unlist();
        gameObject.DestroyNow();
    }

    public TComponent GetComponent<TComponent>(string path)
        where TComponent : Component => gameObject.Find(path)?.Get<TComponent>()
        ?? throw new FrameworkException($"The layout {typeof(T).Name} has no {typeof(TComponent).Name} at {path}.");

    bool IEnumerator.MoveNext() => s_showed.Contains((T)this);

    void IEnumerator.Reset() { }

    private protected static T? FirstParked() => s_hidden.FirstOrDefault();

    /// <summary>Puts the dialog on screen, above the others of its kind.</summary>
    private protected void Present()
    {
        Unlist();
        m_canvas.SortingOrder = 1 + (s_showed is [.., var top] ? top.m_canvas.SortingOrder : m_lowestOrder);
        s_showed.Add((T)this);
        IsOpen = true;
        gameObject.Active = true;
    }

    private protected void Park()
    {
        if (!IsOpen && s_showed.Remove((T)this))
        {
            gameObject.Active = false;
            s_hidden.Add((T)this);
        }
    }

    private static void Forget()
    {
        s_hidden.Clear();
        s_showed.Clear();
    }

    private void Unlist()
    {
        s_hidden.Remove((T)this);
        s_showed.Remove((T)this);
    }
}
