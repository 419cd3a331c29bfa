/*
 * Builds one LifeRecord in memory from the schedule's first entry and the question content. Build
 * fills the fixed header, then drives a private Walk that appends entries to the same record and
 * carries the running virtues and the counters of steps met. For each stage, Meet takes its steps
 * and Landing closes it; both finish in Add, which stamps the current virtues on the entry.
 * Outcomes depend on those counters, not on chance, so the order of the calls decides the result.
 */
namespace Skyrung;

/// <summary>
/// A whole life made up from the content for the review scene: the ordinary man's schedule walked through once,
/// every special step met where the schedule puts it, most moral questions answered well and every fifth badly,
/// every fourth trivia question and every third minigame missed, one fall into the volcano, the virtues moving as
/// the answers say. The same life every time.
/// </summary>
public static class SampleLife
{
    public const string Id = "sample-life";

    public static LifeRecord Build(LifeStage[] schedule, QuestionContent content)
    {
        // With an empty schedule, TotalSteps falls back to 750 and no stage is walked, so the
        // record keeps no entries and its final virtues stay at Virtues.Start.
        var life = new LifeRecord
        {
            Id = Id,
            Number = 3,
            Category = 0,
            LifeMode = LifeModes.ForCategory(0),
            Gender = LifeDates.Male,
            Started = "2026-02-27T19:05:00+01:00",
            Ended = "2026-03-01T21:40:00+01:00",
            End = LifeEnd.Heaven,
            TotalSteps = schedule.Length > 0 ? schedule[0].targetScoreToReachHeaven : 750,
        };
        var walk = new Walk(life, content);
        var stages = schedule.Length > 0 ? schedule[0].individualData : new List<IndividualStageData>();
        for (int age = 0; age < stages.Count; age++)
        {
            var stage = stages[age];
            life.StageTargets.Add(stage.targetScore);
            // Sorted by Z because counters and virtues carry over from step to step; OrderBy is
            // stable, so steps with equal Z keep their listed order.
            foreach (var step in stage.questionType.OrderBy(s => s.questionTypesWithStage.Z))
                walk.Meet(age, step.questionTypesWithStage);
            // The last stage gets no landing, as no age follows it: three stages give landings for
            // ages 0 and 1.
            if (age < stages.Count - 1) walk.Landing(age, stage.targetScore);
        }
        life.Final = walk.Now();
        return life;
    }

    private sealed class Walk(LifeRecord life, QuestionContent content)
    {
        private int _honesty = Virtues.Start, _kindness = Virtues.Start, _wisdom = Virtues.Start;
        /// <summary>
        /// How many of each kind came before; read and then raised, so the first of a kind sees 0.
        /// </summary>
        private int _morals, _trivias, _minigames, _lavas;

        public LifeVirtues Now() => new() { Honesty = _honesty, Kindness = _kindness, Wisdom = _wisdom };

        public void Meet(int age, Vector3Int step)
        {
            // A Z of 25 gives Step 15. Index starts as Y, and kinds that have no index overwrite
            // it with -1.
            var entry = new LifeEntry { Step = step.Z - 10, Age = age, Index = step.Y };
            // X picks the kind. A question or trivia step whose Y is past the end of its list
            // falls to the default case, which returns before Add: no entry is written and no
            // counter moves.
            switch ((StairCategory)step.X)
            {
                case StairCategory.Question when step.Y < content.questions.Count: Moral(entry, content.questions[step.Y]); break;
                case StairCategory.Trivia when step.Y < content.trivias.Count: Trivia(entry, content.trivias[step.Y]); break;
                case StairCategory.MiniGame:
                    entry.Kind = LifeEntryKind.MiniGame;
                    // Counts 0 and 1 are won, 2 is lost, then 3 and 4 are won and 5 is lost.
                    entry.Choice = _minigames++ % 3 == 2 ? LifeChoice.Lost : LifeChoice.Won;
                    entry.Coins = entry.Choice == LifeChoice.Won ? MinigameController.WinCoins : 0;
                    break;
                case StairCategory.Lava:
                    entry.Kind = LifeEntryKind.Lava;
                    entry.Index = -1;
                    // Only the first lava step is a fall, which costs steps; later ones are paid
                    // for, which costs coins. Both amounts are stored as negatives.
                    entry.Choice = _lavas++ == 0 ? LifeChoice.Fell : LifeChoice.Paid;
                    entry.Steps = entry.Choice == LifeChoice.Fell ? -StairMovementController.LavaFallSteps : 0;
                    entry.Coins = entry.Choice == LifeChoice.Paid ? -ButtonController.VolcanoPrice : 0;
                    break;
                case StairCategory.God:
                    entry.Kind = LifeEntryKind.God;
                    entry.Index = -1;
                    entry.Choice = LifeChoice.Video;
                    entry.Coins = 250;
                    break;
                case StairCategory.GoldenKey:
                    entry.Kind = LifeEntryKind.GoldenKey;
                    entry.Index = -1;
                    entry.Choice = LifeChoice.Video;
                    entry.Keys = 1;
                    break;
                case StairCategory.PersonalityTest:
                    entry.Kind = LifeEntryKind.PersonalityTest;
                    entry.Choice = LifeChoice.Video;
                    entry.Coins = MinigameController.TestCoins;
                    break;
                case StairCategory.Dog:
                    entry.Kind = LifeEntryKind.Dog;
                    entry.Choice = LifeChoice.Declined;
                    break;
                default:
                    return;
            }
            Add(entry);
        }

        /// <summary>The end of an age stage: the bonus is taken every other stage, and the paid virtues go back to the start.</summary>
        public void Landing(int age, int step)
        {
            var entry = new LifeEntry { Step = step, Age = age, Kind = LifeEntryKind.AgeUpgrade, Index = age + 1 };
            // Even ages take the bonus: age 0 claims it, ages 2 and 4 get it by video. Odd ages
            // decline, so their virtues carry on unchanged.
            if (age % 2 == 0)
            {
                // Above resets each virtue as it reads it, so the entry shows the virtues after
                // payment. Virtues at Start+20, Start-5 and Start+10 give a bonus of 30, and the
                // second stays at Start-5.
                int bonus = Above(ref _honesty) + Above(ref _kindness) + Above(ref _wisdom);
                entry.Choice = age == 0 ? LifeChoice.Claimed : LifeChoice.Video;
                entry.Coins = bonus * ButtonController.CoinsPerBonusPoint;
            }
            else entry.Choice = LifeChoice.Declined;
            Add(entry);
        }

        private static int Above(ref int virtue)
        {
            int above = Math.Max(0, virtue - Virtues.Start);
            if (above > 0) virtue = Virtues.Start;
            return above;
        }

        private void Moral(LifeEntry entry, QuestionClass question)
        {
            entry.Kind = LifeEntryKind.Moral;
            entry.Content = question.contentId;
            // The position here is stored as the entry's Answer: 0 positive, 1 negative, 2
            // partial. The Good rule below relies on the positive answer being first.
            AnswerChoiceClass[] answers = { question.positiveAnswerData, question.negativeAnswerData, question.partialAnswerData };
            // The kindest answer, but every fifth question the unkindest.
            bool worst = _morals++ % 5 == 4;
            int pick = 0;
            for (int i = 1; i < answers.Length; i++)
            {
                int value = answers[i].honestyScore + answers[i].happinessScore;
                int best = answers[pick].honestyScore + answers[pick].happinessScore;
                // The strict comparison keeps the earlier answer on a tie. Sums of 10, -15 and 5
                // pick 0 normally and 1 on a worst turn.
                if (worst ? value < best : value > best) pick = i;
            }
            var answer = answers[pick];
            entry.Choice = LifeChoice.Answer;
            entry.Answer = pick;
            entry.Steps = answer.score;
            // A score of 0 is not good for the positive answer but is good for the other two.
            entry.Good = pick == 0 ? answer.score >= 1 : answer.score >= 0;
            _honesty += answer.honestyScore;
            _kindness += answer.happinessScore;
        }

        private void Trivia(LifeEntry entry, TriviaQuestionClass trivia)
        {
            entry.Kind = LifeEntryKind.Trivia;
            entry.Content = trivia.contentId;
            // Counts 0, 1 and 2 are right and 3 is wrong, so four questions move wisdom by 25 in
            // total.
            bool right = _trivias++ % 4 != 3;
            entry.Choice = LifeChoice.Answer;
            // A wrong answer is the one after the correct one, wrapping from the last choice to 0
            // so that it stays a valid index.
            entry.Answer = right ? trivia.correctAnswerIndex : (trivia.correctAnswerIndex + 1) % TriviaQuestionClass.ChoiceCount;
            entry.Good = right;
            _wisdom += right ? 10 : -5;
        }

        /// <summary>
        /// Called after the entry's effect on the virtues, so each entry holds the values that
        /// resulted from it.
        /// </summary>
        private void Add(LifeEntry entry)
        {
            entry.Honesty = _honesty;
            entry.Kindness = _kindness;
            entry.Wisdom = _wisdom;
            life.Entries.Add(entry);
        }
    }
}
