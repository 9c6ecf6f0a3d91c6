/*
 * Holds the check-in, coin and welfare sections that UserInfoData nests as nullable members, so a
 * reader must allow for a missing one. They are plain data without logic, and OnUserInfoSuccess
 * copies none of them into NetData.
 */
namespace Quorvantis.App;

// Parts of the user-info reply. The member names are the JSON keys.
public sealed class Check_in
{
    public int active_degree { get; set; }

    public int active_degree_limit { get; set; }

    public int continue_days { get; set; }

    public bool today_has_check_in { get; set; }
}

public sealed class Coin_brief
{
    public int gold_balance { get; set; }

    public int gold_spend { get; set; }

    /// <summary>
    /// Money amounts are text while gold amounts are whole numbers, so money needs parsing before
    /// arithmetic.
    /// </summary>
    public string? money_balance { get; set; }

    public string? money_spend { get; set; }

    public int today_gold_income { get; set; }

    public string? today_money_income { get; set; }

    public int total_gold_income { get; set; }

    public string? total_money_income { get; set; }
}

public sealed class New_welfare
{
    public Piggy_bank? piggy_bank { get; set; }
}

public sealed class Piggy_bank
{
    public int left_count { get; set; }

    public long left_time { get; set; }

    public int reward { get; set; }

    public int status { get; set; }
}
