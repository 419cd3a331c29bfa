namespace Skyrung;

/// <summary>
/// The attribution service's event token of each role. Tokens are six alphanumeric characters, set up with the
/// service; these are the values of the local service.
/// </summary>
public static class AttributionEventTokens
{
    public const string D3_RETAINED = "ret003";
    public const string D7_RETAINED = "ret007";
    public const string watch_rewarded_5 = "wrv005";
    public const string watch_rewarded_15 = "wrv015";
    public const string click_rewarded_5 = "crv005";
    public const string click_rewarded_15 = "crv015";
    public const string question_answered_10 = "qan010";
    public const string question_answered_20 = "qan020";

    /// <summary>The role a token stands for, or "" for an unknown token.</summary>
    public static string RoleOf(string token) => token switch
    {
        D3_RETAINED => nameof(D3_RETAINED),
        D7_RETAINED => nameof(D7_RETAINED),
        watch_rewarded_5 => nameof(watch_rewarded_5),
        watch_rewarded_15 => nameof(watch_rewarded_15),
        click_rewarded_5 => nameof(click_rewarded_5),
        click_rewarded_15 => nameof(click_rewarded_15),
        question_answered_10 => nameof(question_answered_10),
        question_answered_20 => nameof(question_answered_20),
        _ => "",
    };
}
