/*
 * Hands out components from an authored list by index and type, so the list's order must match the
 * indexes that callers use.
 */
namespace Quorvantis.Framework;

/// <summary>Components listed by a layout, read back by position.</summary>
public sealed class ComponentAutoBindTool : Component
{
    [Authored] public List<Component?> m_BindComs = [];

    public T? GetBindComponent<T>(int index)
        where T : Component
    {
        if (index < 0 || index >= m_BindComs.Count)
        {
            Log.Error("索引无效");
            return null;
        }

        // An empty slot, another type and a destroyed component all fail here.
        if (m_BindComs[index] is T component && component.IsAlive())
        {
            return component;
        }

        Log.Error("类型无效");
        return null;
    }
}
