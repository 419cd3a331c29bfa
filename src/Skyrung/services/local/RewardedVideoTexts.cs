namespace Skyrung;

/// <summary>
/// The words of the rewarded-video overlay in the current language. The overlay outlives scenes and may show
/// before any localization manager exists (or in a game without one): then, or for a key no language has, the
/// English text.
/// </summary>
public static class RewardedVideoTexts
{
    public const string TitleKey = "RewardedVideo_Title";
    public const string LearnMoreKey = "RewardedVideo_LearnMore";

    public static string Title => LocalizationManager.TextOr(TitleKey, "Rewarded video");

    public static string LearnMore => LocalizationManager.TextOr(LearnMoreKey, "Learn more");
}
