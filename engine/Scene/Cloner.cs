/*
 * Copies a node tree in two passes. The first builds a twin of every node and component under an
 * offstage root, where no hook runs, and records which twin belongs to which original. The second
 * copies authored members, so a reference can be redirected even to an object that comes later in
 * the tree. Attaching the finished copy then wakes it.
 */
using System.Collections;

namespace Nightingale.Engine;

/// <summary>Copies a tree of nodes, pointing references within it at the copy.</summary>
internal sealed class Cloner
{
    private readonly Dictionary<object, object> m_copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> m_components = [];

    /// <summary>Clones the tree and answers the counterpart of one of its objects.</summary>
    public static T Clone<T>(Node original, Node? parent, T wanted)
        where T : class, ISceneObject
    {
        ObjectDisposedException.ThrowIf(wanted.IsDestroyed, wanted);
        var cloner = new Cloner();
        var copy = Node.Offstage(original.Name);
        cloner.CopyTree(original, copy);
        foreach (var (from, to) in cloner.m_components)
        {
            cloner.CopyMembers(from, to);
        }

        // Needed for a null parent too: an offstage root has no sibling list yet, so SetParent
        // adds it to the stage.
        copy.SetParent(parent);
        return (T)cloner.m_copies[wanted];
    }

    private void CopyTree(Node original, Node copy)
    {
        m_copies[original] = copy;
        copy.Active = original.Active;
        copy.Layer = original.Layer;
        copy.LocalPosition = original.LocalPosition;
        copy.LocalRotation = original.LocalRotation;
        copy.LocalScale = original.LocalScale;
        foreach (var component in original.Components)
        {
            var twin = copy.Add(component.GetType());
            m_copies[component] = twin;
            m_components.Add((component, twin));
        }

        foreach (var child in original.Children)
        {
            CopyTree(child, new Node(child.Name, copy));
        }
    }

    /// <summary>
    /// Returns the copy because a struct record arrives boxed, and the caller must store the box
    /// that was filled.
    /// </summary>
    private object CopyMembers(object original, object copy)
    {
        foreach (var member in AuthoredMember.Of(original.GetType()))
        {
            member.Set(copy, CopyValue(member.Get(original)));
        }

        return copy;
    }

    /// <summary>
    /// Scene objects outside the tree have no entry in the map and stay shared. Items of lists and
    /// members of records pass through here again, which redirects the targets of a Signal's
    /// bindings.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string => value,
        ISceneObject => m_copies.GetValueOrDefault(value, value),
        Array array => CopyItems(array, (Array)array.Clone()),
        IList list => CopyItems(list, (IList)Activator.CreateInstance(list.GetType(), list)!),
        _ when AuthoredMember.IsRecord(value.GetType()) => CopyMembers(value, Activator.CreateInstance(value.GetType(), nonPublic: true)!),
        _ => value,
    };

    private IList CopyItems(IList original, IList copy)
    {
        for (var i = 0; i < original.Count; i++)
        {
            copy[i] = CopyValue(original[i]);
        }

        return copy;
    }
}
