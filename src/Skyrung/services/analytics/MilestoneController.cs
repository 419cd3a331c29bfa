namespace Skyrung;

/// <summary>
/// Counts the moral questions shown over the installation ("QuestionAnsweredCount") and sends the 10th and
/// 20th as milestone events to the kit and the attribution service, once each.
/// </summary>
public sealed class MilestoneController : Singleton<MilestoneController>
{
    public void QuestionAnswered()
    {
        int count = VariablesManager.QuestionAnsweredCount + 1;
        VariablesManager.QuestionAnsweredCount = count;
        if (count == 10) Send(AnalyticsEvents.QuestionAnswered10, AttributionEventTokens.question_answered_10);
        else if (count == 20) Send(AnalyticsEvents.QuestionAnswered20, AttributionEventTokens.question_answered_20);
    }

    private void Send(string eventName, string token)
    {
        OrdelKitAnalytics.Instance?.LogCustomEvent(eventName);
        AttributionIntegration.LogEvent(token, "", "");
    }
}
