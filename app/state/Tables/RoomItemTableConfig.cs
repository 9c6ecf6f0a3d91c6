/*
 * Holds all four pieces of furniture of one room at one level, each spread over columns of its
 * own. Piece gathers the columns of one slot into a FurniturePiece, so that callers can work with
 * a slot number instead of column names. RoomItemTableConfigCategory finds the rows by room and
 * level and reads incomes and card counts through Piece.
 */
namespace Quorvantis.App;

/// <summary>One level of one room's furniture. The room's price stands on its row of level 0.</summary>
public sealed class RoomItemTableConfig : TableRow
{
    /// <summary>
    /// Together with RoomIndex this is the key under which the category files the row.
    /// </summary>
    public int ItemLevel { get; set; }
    public int RoomIndex { get; set; }

    /// <summary>
    /// Pictures for the cards, which Piece passes on as CardPicture; the sprites shown in the room
    /// are further down and live in another folder.
    /// </summary>
    [AssetName(typeof(Sprite), AssetFolder.FurnitureCovers)] public string UISofaImgPath { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.FurnitureCovers)] public string UITVImgPath { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.FurnitureCovers)] public string UITableImgPath { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.FurnitureCovers)] public string UIEnvironmentImgPath { get; set; } = "";

    public string UISofaShowName { get; set; } = "";
    public string UITVShowName { get; set; } = "";
    public string UITableShowName { get; set; } = "";
    public string UIEnvironmentShowName { get; set; } = "";

    public string UISofaShowDes { get; set; } = "";
    public string UITVShowDes { get; set; } = "";
    public string UITableShowDes { get; set; } = "";
    public string UIEnvironmentShowDes { get; set; } = "";

    /// <summary>
    /// The four groups of numbers have the same layout. In Piece, UnLockCard becomes CardsGranted,
    /// UnLockNeedCard becomes CardsNeeded and AddIncomeCash becomes IncomePerMinute.
    /// </summary>
    public int SofaCost { get; set; }
    public int SofaUnLockCard { get; set; }
    public int SofaUnLockNeedCard { get; set; }
    public int SofaAddIncomeCash { get; set; }
    public int SofaAddDrinkOdds { get; set; }

    public int TvCost { get; set; }
    public int TvUnLockCard { get; set; }
    public int TvUnLockNeedCard { get; set; }
    public int TvAddIncomeCash { get; set; }
    public int TvAddDrinkOdds { get; set; }

    public int EnvironmentCost { get; set; }
    public int EnvironmentUnLockCard { get; set; }
    public int EnvironmentUnLockNeedCard { get; set; }
    public int EnvironmentAddIncomeCash { get; set; }
    public int EnvironmentAddDrinkOdds { get; set; }

    public int TableCost { get; set; }
    public int TableUnLockCard { get; set; }
    public int TableUnLockNeedCard { get; set; }
    public int TableAddIncomeCash { get; set; }
    public int TableAddDrinkOdds { get; set; }

    /// <summary>
    /// GetUnLockPrice reads this from the row of level 0.
    /// </summary>
    public int UnLockPrice { get; set; }
    [AssetName(typeof(Sprite), AssetFolder.Furniture)] public string SofaSpritePath { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.Furniture)] public string TVSpritePath { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.Furniture)] public string TableSpritePath { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.Furniture)] public string EnvSpritePath { get; set; } = "";

    /// <summary>
    /// The arguments go by position and many share a type, so two swapped strings or numbers would
    /// still compile; keep them in the order of FurniturePiece. Slot 1 takes the TV columns, so a
    /// TvCost of 200 comes out as a Cost of 200. A slot outside 0 to 3 throws.
    /// </summary>
    public FurniturePiece Piece(int slot) => slot switch
    {
        FurnitureSlot.Sofa => new(
            UISofaShowName, UISofaShowDes, UISofaImgPath, SofaSpritePath,
            SofaCost, SofaUnLockCard, SofaUnLockNeedCard, SofaAddIncomeCash),
        FurnitureSlot.Tv => new(
            UITVShowName, UITVShowDes, UITVImgPath, TVSpritePath,
            TvCost, TvUnLockCard, TvUnLockNeedCard, TvAddIncomeCash),
        FurnitureSlot.Table => new(
            UITableShowName, UITableShowDes, UITableImgPath, TableSpritePath,
            TableCost, TableUnLockCard, TableUnLockNeedCard, TableAddIncomeCash),
        FurnitureSlot.Environment => new(
            UIEnvironmentShowName, UIEnvironmentShowDes, UIEnvironmentImgPath, EnvSpritePath,
            EnvironmentCost, EnvironmentUnLockCard, EnvironmentUnLockNeedCard, EnvironmentAddIncomeCash),
        _ => throw new ArgumentOutOfRangeException(nameof(slot)),
    };
}
