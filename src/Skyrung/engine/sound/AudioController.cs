using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Plays the sound that belongs to each sound notification. To play a type is to restart the source of its entry
/// in <see cref="audios"/> (a later entry of the same type wins). Sounds play whatever the effect switch says;
/// the master volume, which follows the music switch, silences them. A type with no entry plays nothing, with one
/// log line, and the dispatch goes on.
/// </summary>
public sealed class AudioController : Controller
{
    public List<AudioInfo> audios = new();

    private readonly HashSet<AudioType> _reportedMissing = new();

    public override void OnNotificationReceived(Notification notification, NotificationParam? param)
    {
        switch (notification)
        {
            case Notification.ButtonPressed: Play(AudioType.Button); break;
            case Notification.AppearWarningPanel: Play(AudioType.HellAudio); break;
            case Notification.OpenPersonalityTestScreen:
            case Notification.OpenStrayDogScreen: Play(AudioType.PersonalityPanelAppearance); break;
            case Notification.WalkSoundPlay: Walk(); break;
            case Notification.SuccessSoundPlay: Play(AudioType.Success); break;
            case Notification.FailureSoundPlay: Play(AudioType.Failure); break;
            case Notification.LavaSoundPlay: Play(AudioType.Lava); break;
            case Notification.SinButtonPressed: Play(AudioType.SinSelection); break;
            case Notification.GoodChoiceSoundPlay: Play(AudioType.GoodChoice); break;
            case Notification.BadChoiceSoundPlay: Play(AudioType.BadChoice); break;
            case Notification.PositiveSoundPlay: Play(AudioType.PositiveScore); break;
            case Notification.NegativeSoundPlay: Play(AudioType.NegativeScore); break;
            case Notification.HeavenSoundPlay: Play(AudioType.HeavenReached); break;
            case Notification.StopHellFallSound: StopHellAudio(); break;
            case Notification.TestPanelResultSoundPlay: Play(AudioType.PersonalityResultAppearance); break;
            case Notification.OpenQuestionPanel:
            case Notification.OpenTriviaQuestion:
            case Notification.MiniGameStart: Play(AudioType.PanelAppearance); break;
            case Notification.OpenLavaPanel: Play(AudioType.LavaPanelOpeningSound); break;
            case Notification.OpenGodPanel: Play(AudioType.GodPanelOpeningSound); break;
            case Notification.WrongTriviaSoundPlay: Play(AudioType.WrongTrivia); break;
            case Notification.CorrectTriviaSoundPlay: Play(AudioType.CorrectTrivia); break;
            case Notification.Selection: Play(AudioType.ChoiceSelection); break;
            case Notification.AgeUpgradedSoundPlay: Play(AudioType.AgeUpgraded); break;
            case Notification.GoldenKeySound: Play(AudioType.GoldenKey); break;
            case Notification.AgeSelectionSoundPlay: Play(AudioType.AgeSelectionSound); break;
            // A video that lifts the life warning ends its drone; a life given up keeps it until the hell panel closes.
            case Notification.PostRewardedScore when LifeWarningCodes.IsWarningReward(Level.adLevel): StopHellAudio(); break;
        }
    }

    /// <summary>The last entry of this type, or none.</summary>
    public AudioInfo? GetAudioInfoAsPerType(AudioType type)
    {
        AudioInfo? found = null;
        for (int i = 0; i < audios.Count; i++)
            if (audios[i].type == type) found = audios[i];
        return found;
    }

    private void Play(AudioType type)
    {
        if (GetAudioInfoAsPerType(type)?.source is { } source) source.Play();
        else if (_reportedMissing.Add(type)) Engine.Log.Warn($"audio: no sound for {type}; it stays silent");
    }

    private void Walk()
    {
        Play(AudioType.Walk);
        int category = VariablesManager.CurrentPlayerCategoryIndex;
        if (category < 0 || category >= VariablesManager.ListLength || VariablesManager.ActivePlayerIndexOf(category) != 0) return;
        Play(Level.babySoundIndex % 2 != 0 ? AudioType.BabySoundRight : AudioType.BabySoundLeft);
    }

    private void StopHellAudio() => GetAudioInfoAsPerType(AudioType.HellAudio)?.source?.Stop();
}
