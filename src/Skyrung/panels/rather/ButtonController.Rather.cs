using System.Globalization;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;

namespace Skyrung;

// The would-you-rather poll's choices: both cards of a part fill with invented shares, whichever was tapped.
public sealed partial class ButtonController
{
    /// <summary>The first choice's share lies in 20..79 per cent; the second takes the rest.</summary>
    public const int RatherShareFrom = 20;
    public const int RatherShareTo = 80;

    private int _polledPart;
    private Action? _firstShareIn;
    private Action? _afterPoll;
    private Action? _nextButtonIn;

    /// <summary>Part <paramref name="part"/> was chosen: the poll takes no touches while both cards fill with their shares.</summary>
    partial void RatherPoll(int part)
    {
        var ui = Ui;
        if (part < 0 || part >= ui.wouldYouRatherAnswers.Length) return;
        _polledPart = part;
        var p = ui.wouldYouRatherAnswers[part];
        int a = Engine.Random.Next(RatherShareFrom, RatherShareTo);
        Show(ui.ratherInvisibleObject, true);
        if (p.firstChoicePollText != null) p.firstChoicePollText.Text = a.ToString(CultureInfo.InvariantCulture) + "%";
        if (p.secondChoicePollText != null) p.secondChoicePollText.Text = (100 - a).ToString(CultureInfo.InvariantCulture) + "%";
        _firstShareIn ??= FirstShareIn;
        _afterPoll ??= AfterPoll;
        if (p.firstChoicePollImage is { } first)
            first.FillTo(a / 100f, 0.4f).SetEase(Ease.OutBack).SetUpdate(true).OnComplete(_firstShareIn);
        else FirstShareIn();
        if (p.secondChoicePollImage is { } second)
            second.FillTo((100 - a) / 100f, 0.4f).SetDelay(0.1f).SetEase(Ease.OutSine).SetUpdate(true).OnComplete(_afterPoll);
        else AfterPoll();
    }

    private void FirstShareIn() => Show(Ui.wouldYouRatherAnswers[_polledPart].firstChoicePollText?.SceneObject, true);

    /// <summary>Both shares are in: the next part comes, or after the third "Next" swells in and the poll takes touches again.</summary>
    private void AfterPoll()
    {
        var ui = Ui;
        Show(ui.wouldYouRatherAnswers[_polledPart].secondChoicePollText?.SceneObject, true);
        switch (_polledPart)
        {
            case 0: Post(Notification.AppearRatherSecondPart); break;
            case 1: Post(Notification.AppearRatherThirdPart); break;
            default:
                if (ui.nextButton is not { } next) break;
                next.Transform.LocalScale = System.Numerics.Vector3.Zero;
                next.SetActive(true);
                _nextButtonIn ??= NextButtonIn;
                Engine.Tweens.Sequence().SetUpdate(true)
                    .Append(next.ScaleTo(1.3f, 0.3f).SetEase(Ease.OutBack))
                    .AppendCallback(_nextButtonIn)
                    .Append(next.ScaleTo(1f, 0.2f).SetEase(Ease.InBack));
                break;
        }
    }

    private void NextButtonIn() => Show(Ui.ratherInvisibleObject, false);

    partial void ShowRatherBlocker() => Show(Ui.ratherInvisibleObject, true);
}
