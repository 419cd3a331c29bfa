/*
 * Counts a question's thinking time in a routine that runs while the level's question flag is set;
 * start and stop notifications control both.
 */
using System.Collections;
using Skyrung.Platform;

namespace Skyrung;

public sealed partial class GameplayController
{
    private static readonly WaitInstruction OneRealSecond = Wait.RealSeconds(1f);

    private RoutineHandle? _thinkingCounter;

    /// <summary>A question is open: its thinking time counts up, now and then every real second.</summary>
    private void StartThinkingCounter()
    {
        Level.isQuestionAppeared = true;
        // Without this, a repeated start would leave two routines adding to the same timer.
        _thinkingCounter?.Stop();
        _thinkingCounter = StartRoutine(ThinkingCounter());
    }

    private void StopThinkingCounter()
    {
        Level.isQuestionAppeared = false;
        _thinkingCounter?.Stop();
        _thinkingCounter = null;
    }

    private IEnumerator ThinkingCounter()
    {
        var level = Level;
        while (level.isQuestionAppeared)
        {
            // Counts before waiting, so 2.5 seconds adds 3.
            level.questionStartTimer += 1;
            yield return OneRealSecond;
        }
    }
}
