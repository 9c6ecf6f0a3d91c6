/*
 * Keeps one room's zero-based index, its shown name and two arrays of furniture levels; building
 * it from an index sets all levels to 0, while the parameterless constructor leaves name and
 * arrays null.
 */
namespace Quorvantis.App;

/// <summary>An unlocked room. Both arrays are indexed by <see cref="FurnitureSlot"/>.</summary>
public sealed class Room
{
    public int roomIndex;
    public string roomName = null!;
    public int[] itemUsingLevel = null!;
    public int[] itemTopLevel = null!;

    public Room()
    {
    }

    public Room(int index)
    {
        roomIndex = index;
        InitializeData();
    }

    /// <summary>
    /// Index 0 gives "1号包厢", as the shown number counts from 1.
    /// </summary>
    public static string NameOf(int index) => $"{index + 1}号包厢";

    public void InitializeData()
    {
        roomName = NameOf(roomIndex);
        itemUsingLevel = new int[FurnitureSlot.Count];
        itemTopLevel = new int[FurnitureSlot.Count];
    }
}
