using System.Collections;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Leads the climb to the panel of <see cref="request"/> two seconds after play starts (see <see cref="PanelReview"/>).
/// It sets up a returning player before the climb's flow starts, and a landing's stage before the track is laid.
/// </summary>
public sealed class PanelReviewer : Controller
{
    public const float DelaySeconds = 2f;

    public PanelReviewRequest request = new("", null);

    private static readonly WaitInstruction Delay = Wait.Seconds(DelaySeconds);
    private bool _started;

    protected override void Awake()
    {
        SetUpReturningPlayer();
        if (request.Name == "landing") StartOneStepBeforeTheLanding();
    }

    public override void OnNotificationReceived(Notification notification, NotificationParam? param)
    {
        if (notification != Notification.StartGame || _started) return;
        _started = true;
        StartRoutine(OpenLater());
    }

    private IEnumerator OpenLater()
    {
        yield return Delay;
        Engine.Log.Info($"panel review: {request}");
        PanelReview.Open(this, request);
    }

    /// <summary>
    /// Before the flow of the climb starts: a returning player (tutorial over, gender chosen), so that play starts at
    /// once on an empty data folder too. The review scenes (panels, minigames) start this way.
    /// </summary>
    internal static void SetUpReturningPlayer()
    {
        VariablesManager.IsTutorialOver = true;
        VariablesManager.IsGenderSelected = true;
    }

    /// <summary>Question <paramref name="index"/> is met on the stair the character has just reached.</summary>
    internal void Question(int index)
    {
        int count = App.GetQuestionData().questions.Count;
        if (index >= count)
        {
            Engine.Log.Error($"panel review: there is no question {index} (the questions are 0 to {count - 1})");
            return;
        }
        Meet(StairCategory.Question, index);
    }

    /// <summary>Trivia <paramref name="index"/> is met on the stair the character has just reached.</summary>
    internal void Trivia(int index)
    {
        int count = App.GetQuestionData().trivias.Count;
        if (index >= count)
        {
            Engine.Log.Error($"panel review: there is no trivia {index} (the trivia are 0 to {count - 1})");
            return;
        }
        Meet(StairCategory.Trivia, index);
    }

    /// <summary>Personality test <paramref name="index"/> is met on the stair the character has just reached.</summary>
    internal void Test(int index)
    {
        int count = App.GetQuestionData().personalityTestDataCollections.Count;
        if (index >= count)
        {
            Engine.Log.Error($"panel review: there is no personality test {index} (the tests are 0 to {count - 1})");
            return;
        }
        Meet(StairCategory.PersonalityTest, index);
    }

    /// <summary>The would-you-rather bubble is popped: the poll opens a second later.</summary>
    internal void Poll()
    {
        if (Ui.wouldYouRatherObject is { } bubble) bubble.SetActive(true);
        ButtonController.Instance?.OnButtonPressed(ButtonType.WouldYouRatherButton);
    }

    /// <summary>
    /// The stair just reached is one of <paramref name="category"/> (for a dog, <paramref name="content"/> 0 is the stray
    /// dog's offer and 2 the corgi's); its arrival opens what it opens.
    /// </summary>
    internal void Arrive(StairCategory category, int content = 0) => Meet(category, content);

    /// <summary>The offer bubble sets off now, carrying coins or the long walk.</summary>
    internal void Bubble(bool coins)
    {
        // The launch draws its offer; launch again until it is the one asked for.
        for (int i = 0; i < 64; i++)
        {
            Post(Notification.AppearLongStepRandomRv);
            if ((Ui.bubbleCoinObj?.ActiveSelf ?? false) == coins) return;
        }
    }

    /// <summary>Presses the button that brings the panel up.</summary>
    internal void Press(ButtonType button) => ButtonController.Instance?.OnButtonPressed(button);

    /// <summary>Posts what the climb would post to bring the panel up.</summary>
    internal void Announce(Notification notification) => Post(notification);

    // The stair the character has just reached carries this category's event with that content.
    private void Meet(StairCategory category, int index)
    {
        if (App.controllers.Find(c => c is StairMovementController) is not StairMovementController track) return;
        var stair = track.Stairs[10];
        track.SetStairData(stair, (int)category);
        stair.answerIndex = index;
        track.SetCategoryPanelDataOnPlayerTouch(stair);
    }

    // The stage's end is one step away at the start, so the track raises its landing right there.
    private void StartOneStepBeforeTheLanding()
    {
        var stages = App.GetLifeData().lifeStages;
        int c = VariablesManager.CurrentPlayerCategoryIndex;
        if (c >= stages.Length) return;
        int age = VariablesManager.ActivePlayerIndexes[c];
        if (age >= stages[c].individualData.Count - 1) age = 0;
        var ages = VariablesManager.ActivePlayerIndexes;
        ages[c] = age;
        VariablesManager.ActivePlayerIndexes = ages;
        var progress = VariablesManager.PlayerProgress;
        progress[c] = stages[c].individualData[age].targetScore - 1;
        VariablesManager.PlayerProgress = progress;
        VariablesManager.HasReachedToHeaven = false;
    }

    /// <summary>One step up onto the landing.</summary>
    internal void Landing() => StartRoutine(OneStep());

    private IEnumerator OneStep()
    {
        // As a touch would: the walk counts its steps once the game has been touched.
        var input = Level.input;
        input.hasGameStarted = true;
        input.isWalkingStopped = false;
        Post(Notification.DoStairMovement);
        yield return null;
        Post(Notification.DoStairMovementStop);
    }

    /// <summary>The virtue runs out and the warning opens for it.</summary>
    internal void Warning(string virtue)
    {
        var which = virtue switch { "honesty" => Virtue.Honesty, "kindness" => Virtue.Kindness, _ => Virtue.Wisdom };
        Virtues.Set(which, 0);
        if (Virtues.Counter(Ui, which) is { } counter) counter.Text = ScoreText.Of(0);
        Post(Notification.AppearWarningPanel);
    }
}
