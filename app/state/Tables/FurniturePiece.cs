namespace Quorvantis.App;

/// <summary>The columns of a room's row that describe one of its four pieces.</summary>
public readonly record struct FurniturePiece(
    string Name,
    string Description,
    string CardPicture,
    string WorldSprite,
    int Cost,
    int CardsGranted,
    int CardsNeeded,
    int IncomePerMinute);
