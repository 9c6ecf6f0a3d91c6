using System.Diagnostics.CodeAnalysis;

namespace Nightingale.Engine;

/// <summary>A node or a component. A reference to one outlives its destruction, so holders test <c>IsAlive()</c>.</summary>
public interface ISceneObject
{
    bool IsDestroyed { get; }

    void DestroyNow();
}

public static class SceneObjectExtensions
{
    public static bool IsAlive([NotNullWhen(true)] this ISceneObject? target) => target is { IsDestroyed: false };

    /// <summary>Clones the component's node and answers the component's counterpart in the copy.</summary>
    public static T Clone<T>(this T component, Node? parent = null)
        where T : Component => Cloner.Clone(component.Node, parent, component);
}
