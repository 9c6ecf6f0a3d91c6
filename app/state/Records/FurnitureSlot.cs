namespace Quorvantis.App;

/// <summary>The four pieces of a room, as saves and tasks number them.</summary>
public static class FurnitureSlot
{
    public const int Sofa = 0;
    public const int Tv = 1;
    public const int Table = 2;
    public const int Environment = 3;
    public const int Count = 4;
}
