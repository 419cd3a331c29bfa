/*
 * Checks the letter rules of a picture word puzzle on a bare WordPuzzlePlay, with no scene or
 * handler around it. Cat loads a play with a known answer and decoys, Button finds a free button
 * by its letter, and Type presses one such button per character, so the tests can name letters and
 * not shuffled positions. What a press returned is then compared with the state the play keeps:
 * answerStr, boxes and canSelect.
 */
namespace Skyrung.Tests.Minigames;

public sealed class WordPuzzlePlayTests
{
    // CAT among decoys, the buttons in a known order (the shuffle draws from a seeded source).
    private static WordPuzzlePlay Cat(string answer = "CAT", params string[] decoys)
    {
        var puzzle = new FourPicOneWordGameData { answer = answer, letterCount = answer.Length };
        foreach (char c in answer) puzzle.answerOptions.Add(c.ToString());
        puzzle.extraOptions.AddRange(decoys.Length > 0 ? decoys : new[] { "X", "Y", "Z" });
        var play = new WordPuzzlePlay();
        play.Load(puzzle, new Random(3));
        return play;
    }

    /// <summary>
    /// skip drops only when a button matches and is free, since the conditions before it
    /// short-circuit. With skip 1 the first free match is passed over and the second returned.
    /// </summary>
    private static int Button(WordPuzzlePlay play, string letter, int skip = 0)
    {
        for (int i = 0; i < play.allOptions.Count; i++)
            if (play.allOptions[i] == letter && play.canSelect[i] && skip-- == 0) return i;
        throw new InvalidOperationException($"no free button with {letter}");
    }

    /// <summary>
    /// Looks each button up after the press before it, so a repeated letter lands on a different
    /// button. The result is that of the last press, or Ignored for an empty word.
    /// </summary>
    private static WordPuzzlePlay.Press Type(WordPuzzlePlay play, string word)
    {
        var last = WordPuzzlePlay.Press.Ignored;
        foreach (char c in word) last = play.GiveAnswer(Button(play, c.ToString()));
        return last;
    }

    [Fact]
    public void The_letters_and_decoys_are_shuffled_onto_every_button()
    {
        var play = Cat();
        Assert.Equal(new[] { "A", "C", "T", "X", "Y", "Z" }, play.allOptions.Order());
        // Six letters have 720 orders and one is the unshuffled one; the fixed seed keeps this
        // check from failing by chance.
        Assert.NotEqual(new[] { "C", "A", "T", "X", "Y", "Z" }, play.allOptions);
    }

    [Theory]
    [InlineData("CAT", WordPuzzlePlay.Press.WordRight)]
    [InlineData("CTA", WordPuzzlePlay.Press.WordWrong)]
    public void The_last_box_compares_the_word(string typed, WordPuzzlePlay.Press expected)
    {
        var play = Cat();
        Assert.Equal(expected, Type(play, typed));
        Assert.Equal(typed, play.answerStr);
        Assert.Equal(typed.Select(c => c.ToString()), play.boxes);
    }

    [Fact]
    public void A_full_word_and_a_used_button_take_no_more_letters()
    {
        var play = Cat();
        int c = Button(play, "C");
        play.GiveAnswer(c);
        Assert.Equal(WordPuzzlePlay.Press.Ignored, play.GiveAnswer(c));
        Type(play, "TA");
        // X is still free here, so only the full word can cause the refusal.
        Assert.Equal(WordPuzzlePlay.Press.Ignored, play.GiveAnswer(Button(play, "X")));
        Assert.Equal("CTA", play.answerStr);
    }

    [Fact]
    public void Delete_takes_back_only_the_last_letter_and_frees_its_button()
    {
        var play = Cat();
        int c = Button(play, "C"), a = Button(play, "A");
        play.GiveAnswer(c);
        play.GiveAnswer(a);

        Assert.Equal(a, play.Delete());

        Assert.Equal("C", play.answerStr);
        Assert.Equal(new[] { "C", "", "" }, play.boxes);
        Assert.True(play.canSelect[a]);
        Assert.False(play.canSelect[c]);
        Assert.Equal(1, play.curAnswer);
        Assert.Equal(c, play.Delete());
        Assert.Equal(-1, play.Delete());
    }

    [Fact]
    public void The_hint_fills_each_box_from_a_button_of_its_own_even_after_wrong_letters_were_placed()
    {
        // Six buttons hold B, O, O, K, O, X. Typing OK leaves O and K in the first two boxes, both
        // wrong there, so Solve has to reassign buttons already taken.
        var play = Cat("BOOK", "O", "X");
        Type(play, "OK");

        Assert.True(play.Solve());

        Assert.Equal(new[] { "B", "O", "O", "K" }, play.boxes);
        Assert.Equal("BOOK", play.answerStr);
        Assert.True(play.IsRight);
        Assert.Equal(4, play.fillIndices.Distinct().Count());
        Assert.All(play.fillIndices, i => Assert.False(play.canSelect[i]));
        // The spare O and the X are still free.
        Assert.Equal(2, play.canSelect.Count(free => free));
    }

    [Fact]
    public void Korean_and_chinese_words_are_spelt_one_character_a_button()
    {
        var korean = Cat("눈사람", "얼", "음");
        Assert.Equal(WordPuzzlePlay.Press.WordRight, Type(korean, "눈사람"));
        var chinese = Cat("雪人", "冰", "冬");
        Assert.Equal(WordPuzzlePlay.Press.WordWrong, Type(chinese, "人雪"));
    }
}
