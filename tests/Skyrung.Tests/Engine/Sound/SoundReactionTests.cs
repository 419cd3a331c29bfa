/*
 * Tests what the game plays and clicks in answer to notifications. AudioController picks a source
 * by AudioType, AudioRecorder lists the names of the clips that were started, and the device keeps
 * the haptic clicks. Most tests run in a full ClimbRig; the one on double and missing entries
 * builds a bare bus to control the list of sounds. The hell drone and the music are tested
 * together, because a life warning starts the one and silences the other.
 */
using Skyrung.Platform.Audio;

namespace Skyrung.Tests.Framework;

/// <summary>The sounds and haptic clicks of the climb, as the climb scene sets them up.</summary>
public sealed class SoundReactionTests
{
    /// <summary>
    /// Several notifications may share a sound: three panels use PanelAppearance and two screens
    /// use PersonalityPanelAppearance.
    /// </summary>
    public static TheoryData<Notification, AudioType> Reactions => new()
    {
        { Notification.ButtonPressed, AudioType.Button },
        { Notification.AppearWarningPanel, AudioType.HellAudio },
        { Notification.OpenPersonalityTestScreen, AudioType.PersonalityPanelAppearance },
        { Notification.OpenStrayDogScreen, AudioType.PersonalityPanelAppearance },
        { Notification.WalkSoundPlay, AudioType.Walk },
        { Notification.SuccessSoundPlay, AudioType.Success },
        { Notification.FailureSoundPlay, AudioType.Failure },
        { Notification.LavaSoundPlay, AudioType.Lava },
        { Notification.SinButtonPressed, AudioType.SinSelection },
        { Notification.GoodChoiceSoundPlay, AudioType.GoodChoice },
        { Notification.BadChoiceSoundPlay, AudioType.BadChoice },
        { Notification.PositiveSoundPlay, AudioType.PositiveScore },
        { Notification.NegativeSoundPlay, AudioType.NegativeScore },
        { Notification.HeavenSoundPlay, AudioType.HeavenReached },
        { Notification.TestPanelResultSoundPlay, AudioType.PersonalityResultAppearance },
        { Notification.OpenQuestionPanel, AudioType.PanelAppearance },
        { Notification.OpenTriviaQuestion, AudioType.PanelAppearance },
        { Notification.MiniGameStart, AudioType.PanelAppearance },
        { Notification.OpenLavaPanel, AudioType.LavaPanelOpeningSound },
        { Notification.OpenGodPanel, AudioType.GodPanelOpeningSound },
        { Notification.WrongTriviaSoundPlay, AudioType.WrongTrivia },
        { Notification.CorrectTriviaSoundPlay, AudioType.CorrectTrivia },
        { Notification.Selection, AudioType.ChoiceSelection },
        { Notification.AgeUpgradedSoundPlay, AudioType.AgeUpgraded },
        { Notification.GoldenKeySound, AudioType.GoldenKey },
        { Notification.AgeSelectionSoundPlay, AudioType.AgeSelectionSound },
    };

    [Fact]
    public void Each_sound_notification_plays_its_own_sound_in_the_climb()
    {
        // A grown-up walks: no baby sounds with the steps.
        var f = new ClimbRig(() => VariablesManager.ActivePlayerIndexes = new List<int> { 3, 0, 0, 0, 0, 0 });
        f.Game.Step();
        var audio = f.Engine.FindComponent<AudioController>()!;
        var sounds = AudioRecorder.On(f.Engine);

        var wrong = new List<string>();
        foreach (var row in Reactions)
        {
            var (notification, type) = ((Notification)row[0], (AudioType)row[1]);
            sounds.Clear();
            // Handed straight to the controller instead of being posted, so no other controller
            // opens a panel or adds a sound of its own.
            audio.OnNotificationReceived(notification, null);
            var played = sounds.Played();
            // Exactly one clip is allowed, named like its AudioType. Mismatches are gathered, so
            // one run shows every wrong row and not just the first.
            if (played.Count != 1 || played[0] != type.ToString()) wrong.Add($"{notification}: {string.Join(", ", played)}");
        }

        Assert.Empty(wrong);
        // The climb's sources are the library's sounds, one per type.
        Assert.Equal(33, audio.audios.Count);
        // The drone has to loop because it sounds until something stops it, however long the
        // warning stays up.
        Assert.True(audio.GetAudioInfoAsPerType(AudioType.HellAudio)!.source!.Loop);
    }

    [Fact]
    public void The_later_of_two_entries_plays_and_a_missing_one_is_silent_without_stopping_the_dispatch()
    {
        var game = new HeadlessEngine(installGame: false);
        AudioController audio = null!;
        RecordingController after = null!;
        BusScene.Build(game, (controllers, app) =>
        {
            audio = BusScene.Add<AudioController>(controllers, app, "Audio");
            // Added after the audio controller, so it sees a notification only if the dispatch
            // gets past the missing sound.
            after = BusScene.Recorder(controllers, app, "after", new List<string>());
            // Two entries of one type: the second must win, so "step-one" is never heard.
            audio.audios.Add(new AudioInfo(AudioType.Walk, Source(controllers, "step-one")));
            audio.audios.Add(new AudioInfo(AudioType.Walk, Source(controllers, "step-two")));
        });
        game.Step();
        var sounds = AudioRecorder.On(game.Engine);

        after.Post(Notification.WalkSoundPlay);
        after.Post(Notification.ButtonPressed); // no entry of Button
        after.Post(Notification.ButtonPressed);

        Assert.Equal(new[] { "step-two" }, sounds.Played());
        Assert.Equal(new[] { Notification.WalkSoundPlay, Notification.ButtonPressed, Notification.ButtonPressed }, after.Seen);
        // ButtonPressed was posted twice, yet the missing sound is logged a single time.
        Assert.Single(game.Log.Lines, l => l.Contains("no sound for Button"));
    }

    [Fact]
    public void A_baby_s_steps_each_sound_a_footstep_and_a_chirp_turn_and_turn_about()
    {
        var f = ClimbRig.ForStairs(age: 0, schedule: ClimbRig.Plain(40));
        f.WaitForWalking();
        var sounds = AudioRecorder.On(f.Engine);

        f.Walk(3);

        // Other sounds may play during the walk, so only footsteps and chirps are kept. Three
        // steps with two sounds each make six.
        var played = sounds.Played().FindAll(c => c.StartsWith("Walk") || c.StartsWith("Baby"));
        Assert.Equal(6, played.Count);
        // Footsteps sit at 0, 2 and 4 and chirps at 1, 3 and 5. The chirps go A, B, A: the first
        // differs from the second and equals the third.
        for (int i = 0; i < 6; i += 2) Assert.Equal("Walk", played[i]);
        Assert.NotEqual(played[1], played[3]);
        Assert.Equal(played[1], played[5]);
        Assert.All(new[] { played[1], played[3] }, c => Assert.StartsWith("BabySound", c));
    }

    /// <summary>
    /// A null line means that nothing starting with "Haptic " may be logged. HapticHeavy gives no
    /// click even with the switch on, and HapticAndroid clicks with it off.
    /// </summary>
    [Theory]
    [InlineData(true, Notification.HapticSuccess, 1, "Haptic SUCCESS")]
    [InlineData(true, Notification.HapticFailure, 1, "Haptic FAILURE")]
    [InlineData(true, Notification.HapticNormal, 1, null)]
    [InlineData(true, Notification.HapticHeavy, 0, null)]
    [InlineData(false, Notification.HapticSuccess, 0, null)]
    [InlineData(false, Notification.HapticNormal, 0, null)]
    [InlineData(false, Notification.HapticAndroid, 1, null)]
    public void Haptic_clicks_follow_the_vibration_switch_except_the_plain_device_click(bool vibration, Notification haptic,
        int clicks, string? line)
    {
        var f = new ClimbRig(() => VariablesManager.IsVibrationOn = vibration);
        f.Game.Step();
        // Drops any clicks made while the scene started, so only the posted notification is
        // counted.
        f.Game.Device.Clicks.Clear();

        f.Post(haptic);

        Assert.Equal(clicks, f.Game.Device.Clicks.Count);
        // Counts by the prefix, so a second haptic line would fail the test even if its text were
        // a different one.
        Assert.Equal(line != null ? 1 : 0, f.Log.Lines.Count(l => l.StartsWith("Haptic ", StringComparison.Ordinal)));
        if (line != null) Assert.True(f.Log.Contains(line));
    }

    [Fact]
    public void A_video_that_lifts_the_life_warning_ends_the_hell_drone_and_brings_the_music_back()
    {
        var f = new ClimbRig();
        f.Game.Step();
        var (music, hell) = MusicAndHell(f);
        // Taken before the warning, since the music has to return to this very level and not to a
        // fixed one.
        float resting = music.Volume;

        f.Post(Notification.AppearWarningPanel);
        Assert.True(hell.IsPlaying);
        Assert.Equal(0f, music.Volume);

        // Set before the post, because the code in adLevel decides whether PostRewardedScore lifts
        // the warning.
        f.Level.adLevel = LifeWarningCodes.Honesty; // the warning's video was watched
        f.Post(Notification.PostRewardedScore);

        Assert.False(hell.IsPlaying);
        Assert.Equal(resting, music.Volume);
        // Guards the test itself: with a resting volume of zero, the checks for silence and for
        // its end would both pass without any change.
        Assert.True(resting > 0.1f);
    }

    [Fact]
    public void A_life_given_up_keeps_the_drone_and_the_quiet_until_the_hell_panel_closes()
    {
        var f = new ClimbRig();
        f.Game.Step();
        var (music, hell) = MusicAndHell(f);
        float resting = music.Volume;

        f.Post(Notification.AppearWarningPanel);
        f.Level.adLevel = 1; // another reward's pop is no video for the warning
        f.Post(Notification.PostRewardedScore);
        // Ten seconds show that neither the drone nor the silence runs out by itself.
        f.Game.StepSeconds(10f);
        Assert.True(hell.IsPlaying);
        Assert.Equal(0f, music.Volume);

        // This notification ends the drone whatever adLevel holds; here it is still 1.
        f.Post(Notification.StopHellFallSound);
        Assert.False(hell.IsPlaying);
        Assert.Equal(resting, music.Volume);
    }

    [Fact]
    public void The_climb_music_is_made_on_its_first_play_and_then_sounds_on_the_device()
    {
        var f = new ClimbRig();
        f.Game.Step();
        var (music, _) = MusicAndHell(f);

        Assert.True(music.IsPlaying); // the music switch is on: it plays from the start, made or not
        var clip = music.Clip!;
        Assert.True(clip.IsPrepared);
        _ = clip.Pcm;                 // waits until it is made
        // The samples exist only now, and the engine needs a frame to start them on the backend.
        f.Game.Step();

        Assert.True(f.Engine.Audio.Backend.IsPlaying(music));
        // Samples divided by rate give seconds: the piece is 32 s long, compared to two decimals.
        // The cast keeps the division from dropping the fraction.
        Assert.Equal(32f, clip.SampleCount / (float)clip.SampleRate, 2);
        Assert.True(music.Loop);
    }

    /// <summary>
    /// Finds the music by way of the ToggleHandler and the drone by its type. The assertion makes
    /// sure that the toggle and the audio controller hold the same music source, or a volume set
    /// through one would not show in the other.
    /// </summary>
    private static (AudioSource Music, AudioSource Hell) MusicAndHell(ClimbRig f)
    {
        var audio = f.Engine.FindComponent<AudioController>()!;
        var music = f.Engine.FindComponent<ToggleHandler>()!.bgAudio!;
        Assert.Same(audio.GetAudioInfoAsPerType(AudioType.BackgroundMusic)!.source, music);
        return (music, audio.GetAudioInfoAsPerType(AudioType.HellAudio)!.source!);
    }

    /// <summary>
    /// Puts a source on a new child object. 2205 zero samples at 22050 a second make 0.1 s of
    /// silence, enough for a clip whose name is all the test needs.
    /// </summary>
    private static AudioSource Source(Skyrung.Platform.SceneObject parent, string clip) =>
        parent.AddChild(clip).AddComponent(new AudioSource { Clip = new AudioClip(clip, new float[2205], 22050) });
}
