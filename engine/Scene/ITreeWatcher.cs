namespace Nightingale.Engine;

/// <summary>A component that follows its node's place in the tree, also while the node is inactive or offstage.</summary>
public interface ITreeWatcher
{
    void OnParentChanged(bool keptWorld);

    /// <summary>A child was added, removed, reordered, activated or deactivated. Take note here; change the tree later.</summary>
    void OnChildrenChanged();
}
