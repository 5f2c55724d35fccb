/*
 * Holds keys for text look-ups in the Langue table. A value has to equal the key of its row,
 * spaces and punctuation included, since LangueCtrl.Get(key) returns the key itself when it finds
 * no text.
 */
namespace RuzudezIru;

/// <summary>Keys of Langue rows that code looks up.</summary>
public static class LangueVOSKey
{
    public const string Cancel = "Cancel";
    public const string Interstitial_fail_to_load = "Interstitial fail to load";
    public const string Exit_to_lobby = "Exit to lobby";
    /// <summary>
    /// The constant's name has underscores for the spaces and the question mark; only the value
    /// serves as the key.
    /// </summary>
    public const string Are_you_really_want_to_leave_ = "Are you really want to leave?";
    public const string RESTART = "RESTART";
    public const string Are_you_sure_to_start_over_again_ = "Are you sure to start over again?";
    public const string Do_you_want_to_continue_ = "Do you want to continue?";
    public const string Free = "Free";
    public const string TIPS = "TIPS";
    public const string NO = "NO";
    public const string YES = "YES";
    public const string LEVEL = "LEVEL";
    public const string Account_not_right_ = "Account not right.";
    public const string not_enough = "not enough";
    public const string Change_account_successful_ = "Change account successful.";
}
