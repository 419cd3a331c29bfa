using System.Text;

namespace Skyrung;

/// <summary>
/// The rules of a word puzzle, without a view or a clock: shuffled letter buttons, letter boxes filled in press
/// order, delete, and a solve that fills every box from a button of its own. The handler plays the waits and shows
/// the state.
/// </summary>
public sealed class WordPuzzlePlay
{
    /// <summary>What a letter press did.</summary>
    public enum Press { Ignored, Placed, WordRight, WordWrong }

    private readonly StringBuilder _typed = new();

    /// <summary>The letters of the buttons, shuffled, in button order.</summary>
    public List<string> allOptions = new();
    /// <summary>The buttons used so far, in press order (the top is the last).</summary>
    public List<int> fillIndices = new();
    /// <summary>Whether each button can still be pressed.</summary>
    public List<bool> canSelect = new();
    /// <summary>The text of each letter box in play.</summary>
    public List<string> boxes = new();
    /// <summary>The next box to fill.</summary>
    public int curAnswer;
    /// <summary>Boxes in play.</summary>
    public int totalLetters;
    public string answer = "";

    /// <summary>The word typed so far.</summary>
    public string answerStr => _typed.ToString();

    /// <summary>
    /// A new puzzle: its letters then its decoys, shuffled (for each position i in order, a position j drawn from
    /// [i, n) trades places with it), every box empty.
    /// </summary>
    public void Load(WordPuzzleGameData puzzle, Random random)
    {
        answer = puzzle.answer;
        allOptions.Clear();
        allOptions.AddRange(puzzle.answerOptions);
        allOptions.AddRange(puzzle.extraOptions);
        for (int i = 0; i < allOptions.Count; i++)
        {
            int j = random.Next(i, allOptions.Count);
            (allOptions[i], allOptions[j]) = (allOptions[j], allOptions[i]);
        }
        totalLetters = puzzle.letterCount;
        boxes.Clear();
        for (int i = 0; i < totalLetters; i++) boxes.Add("");
        canSelect.Clear();
        for (int i = 0; i < allOptions.Count; i++) canSelect.Add(true);
        Clear();
    }

    /// <summary>Every box empty and every letter back on its button.</summary>
    public void Clear()
    {
        for (int i = 0; i < boxes.Count; i++) boxes[i] = "";
        for (int i = 0; i < canSelect.Count; i++) canSelect[i] = true;
        fillIndices.Clear();
        curAnswer = 0;
        _typed.Clear();
    }

    /// <summary>
    /// A letter button's press: its letter goes into the next box unless the button was used or every box is full;
    /// the last box compares the word.
    /// </summary>
    public Press GiveAnswer(int button)
    {
        if (button < 0 || button >= allOptions.Count || !canSelect[button] || curAnswer >= totalLetters) return Press.Ignored;
        canSelect[button] = false;
        boxes[curAnswer] = allOptions[button];
        fillIndices.Add(button);
        _typed.Append(allOptions[button]);
        curAnswer++;
        if (curAnswer < totalLetters) return Press.Placed;
        return IsRight ? Press.WordRight : Press.WordWrong;
    }

    /// <summary>Takes the last letter back to its button; the button that was freed, or -1 on an empty word.</summary>
    public int Delete()
    {
        if (fillIndices.Count == 0) return -1;
        int button = fillIndices[^1];
        fillIndices.RemoveAt(fillIndices.Count - 1);
        canSelect[button] = true;
        curAnswer--;
        boxes[curAnswer] = "";
        _typed.Length -= allOptions[button].Length;
        return button;
    }

    /// <summary>
    /// The hint: the word is cleared, then each box takes the first free button, in button order, whose letter is
    /// that box's letter of the answer, so a repeated letter comes from two buttons. True when every box found one.
    /// </summary>
    public bool Solve()
    {
        Clear();
        bool complete = true;
        for (int k = 0; k < totalLetters && k < answer.Length; k++)
        {
            int found = -1;
            for (int i = 0; i < allOptions.Count; i++)
            {
                if (!canSelect[i] || allOptions[i].Length == 0 || allOptions[i][0] != answer[k]) continue;
                found = i;
                break;
            }
            if (found < 0)
            {
                complete = false;
                continue;
            }
            canSelect[found] = false;
            boxes[k] = allOptions[found];
            fillIndices.Add(found);
        }
        _typed.Clear().Append(answer);
        curAnswer = totalLetters;
        return complete;
    }

    /// <summary>The typed word is the answer.</summary>
    public bool IsRight => _typed.Length == answer.Length && string.Equals(_typed.ToString(), answer, StringComparison.Ordinal);
}
