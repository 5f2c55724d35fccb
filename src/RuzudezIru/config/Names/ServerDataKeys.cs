/*
 * Constants for the section names in server player data, so look-ups share one spelling. Matching
 * depends on the exact text, including its mixed case and underscores, so a value can change only
 * together with the server's.
 */
namespace RuzudezIru;

/// <summary>Section names of the player data the server sends.</summary>
public static class ServerDataKeys
{
    public const string basic = "basic";
    public const string credits = "credits";
    public const string msgs = "msgs";
    public const string gifts = "gifts";
    public const string personal = "personal";
    public const string invite = "invite";
    public const string share_tasks = "share_tasks";
    public const string invite_wakeup = "invite_wakeup";
    public const string redeem_cashes = "redeem_cashes";
    public const string rank_commision = "rank_commision";
    public const string Field_daily_task_scratcher = "Field_daily_task_scratcher";
    public const string redeem_spec_coin_history = "redeem_spec_coin_history";
}
