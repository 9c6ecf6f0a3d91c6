/*
 * Flags that combine by bit: 3 allows no handler or several.
 */
namespace Quorvantis.Framework.Event;

[Flags]
public enum EventPoolMode
{
    Default = 0,
    AllowNoHandler = 1,
    AllowMultiHandler = 2,
    AllowDuplicateHandler = 4,
}
