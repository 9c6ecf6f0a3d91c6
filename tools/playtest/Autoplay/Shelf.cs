namespace Nightingale.Playtest.Autoplay;

/// <summary>A place in the management window.</summary>
/// <param name="Tab">The button of its page.</param>
/// <param name="List">The page's list.</param>
/// <param name="Cell">The path of its button within the list.</param>
internal sealed record Shelf(string Tab, string List, string Cell)
{
    public static Shelf NextRoom { get; } = OnRoomPage("Go_nextRoom/Button_title");

    public static Shelf Furniture(int room, string kind, int level) =>
        OnRoomPage($"Room{room}_{kind}/Level{level}/Button_itemroomSingleItem");

    public static Shelf Song(int place) => new("Btn_gd", "GridListView_musicItem", $"Song{place}/Button_item");

    public static Shelf Staff(int id) => new("Btn_yg", "GridListView_staffItem", $"Staff{id}/Button_staffBtn");

    private static Shelf OnRoomPage(string cell) => new("Btn_ss", "Go_ListView_roomItem", cell);
}
