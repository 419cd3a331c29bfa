using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;

namespace Skyrung;

// The personality test's result buttons: the teaser gives way to the full result, or the test goes.
public sealed partial class ButtonController
{
    private Action? _fullResultIn;
    private Action? _showFullResult;
    private Action? _testGone;

    /// <summary>The video was watched: the teaser shrinks away and the full result fades in.</summary>
    partial void ShowFullTestResult()
    {
        var ui = Ui;
        _fullResultIn ??= FullResultIn;
        ui.noThanksToShowResultButtonObj?.ScaleTo(0f, 0.3f).SetEase(Ease.OutBack).SetUpdate(true);
        if (ui.PersonalityTeaser is { } teaser) teaser.Hide(_fullResultIn);
        else FullResultIn();
    }

    private void FullResultIn() => Engine.Tweens.DelayedCall(0.1f, _showFullResult ??= ShowFullResult).SetUpdate(true);

    private void ShowFullResult() => Ui.PersonalityFullResult?.Show();

    /// <summary>"No thanks" on the teaser: it shrinks away and the test goes.</summary>
    partial void HideTestTeaser()
    {
        var ui = Ui;
        _testGone ??= TestGone;
        ui.noThanksToShowResultButtonObj?.ScaleTo(0f, 0.3f).SetEase(Ease.OutBack).SetUpdate(true);
        if (ui.PersonalityTeaser is { } teaser) teaser.Hide(_testGone);
        else TestGone();
    }

    /// <summary>"Next" on the full result: it fades away and the test goes.</summary>
    partial void HideFullTestResult()
    {
        _testGone ??= TestGone;
        if (Ui.PersonalityFullResult is { } full) full.Hide(_testGone);
        else TestGone();
    }

    private void TestGone() => Ui.PersonalityTest?.HideNow();
}
