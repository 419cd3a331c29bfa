namespace Skyrung;

/// <summary>
/// Every event the game sends, with its parameter names. The route of each is in its comment:
/// kit = through <see cref="OrdelKitAnalytics"/> (reaching the app-events and event-analytics services),
/// game = through <see cref="GameEventAnalyticsIntegration"/>, queue = through <see cref="AnalyticsManager"/>,
/// attribution = the token of that role is tracked too (<see cref="AttributionEventTokens"/>).
/// </summary>
public static class AnalyticsEvents
{
    /// <summary>queue: once per run when every service is initialized; <see cref="Version"/>.</summary>
    public const string AppVersion = "app_version";
    public const string Version = "version";

    /// <summary>kit: each time the moral question panel is filled; <see cref="Question"/> = the question text.</summary>
    public const string QuestionAnswered = "QUESTION_ANSWERED";
    public const string Question = "question";

    /// <summary>game: right after <see cref="QuestionAnswered"/>.</summary>
    public const string QuestionStart = "question_start";
    /// <summary>game: when the player answers a moral question.</summary>
    public const string QuestionComplete = "question_complete";
    public const string QuestionId = "question_id";
    public const string QuestionDetail = "question_detail";
    public const string ChoiceChosen = "choice_chosen";
    public const string ChoiceDetail = "choice_detail";
    public const string LifeMode = "life_mode";
    public const string CompletionDuration = "completion_duration";
    public const string StepsToHeaven = "steps_to_heaven";

    /// <summary>kit + attribution: when the answered-question count reaches 10 or 20.</summary>
    public const string QuestionAnswered10 = "question_answered_10";
    public const string QuestionAnswered20 = "question_answered_20";

    /// <summary>kit: each time the trivia panel is filled; <see cref="Question"/> = the trivia question text.</summary>
    public const string TriviaAnswered = "TRIVIA_ANSWERED";

    /// <summary>kit: the character lands on a volcano step; <see cref="Value"/> = <see cref="DevilCame"/>.</summary>
    public const string VolcanoStep = "VOLCANO_STEP";
    public const string Value = "value";
    public const string DevilCame = "devil_came";

    /// <summary>kit: the character lands on a god step; <see cref="GainedCoins"/> = the gifted coins in decimal.</summary>
    public const string GoldenStep = "GOLDEN_STEP";
    public const string GainedCoins = "Gained_Coins";

    /// <summary>game: a new game status is set after the character category is chosen.</summary>
    public const string LifeSelect = "life_select";

    /// <summary>kit: a rewarded video grants its reward; <see cref="RvType"/> = the placement name.</summary>
    public const string RvPlacement = "RV_Placement";
    public const string RvType = "RV_Type";

    /// <summary>kit + attribution: the 5th or 15th rewarded video of the installation starts to show.</summary>
    public const string WatchRewarded5 = "watch_rewarded_5";
    public const string WatchRewarded15 = "watch_rewarded_15";

    /// <summary>kit + attribution (roles click_rewarded_5 and _15): the 5th or 15th click on a rewarded video.</summary>
    public const string ClickReward5 = "click_reward_5";
    public const string ClickReward15 = "click_reward_15";

    /// <summary>kit + attribution: once each, when the retention check finds 3 or 7 days since installation.</summary>
    public const string D3Retained = "d3_retained";
    public const string D7Retained = "d7_retained";

    /// <summary>game: when the attribution service reports how the install was acquired; every value a string.</summary>
    public const string KelvoAttribution = "kelvoAttribution";
    public const string AcquisitionChannel = "acquisitionChannel";
    public const string KlvAttrActivityKind = "klvAttrActivityKind";
    public const string KlvAttrAdgroup = "klvAttrAdgroup";
    public const string KlvAttrCampaign = "klvAttrCampaign";
    public const string KlvAttrCreative = "klvAttrCreative";
    public const string KlvAttrNetwork = "klvAttrNetwork";
    public const string KlvAttrTrackerName = "klvAttrTrackerName";
    public const string KlvAttrTrackerToken = "klvAttrTrackerToken";
}
