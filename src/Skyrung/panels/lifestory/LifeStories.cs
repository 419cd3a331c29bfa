using System.Collections;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The two screens of the lives and the way between them: the story of the life just finished, told once after the
/// heaven passage ("Continue" goes on), and the past lives, whose rows open their stories ("LifeStoryClose" goes back
/// to the list). The lives come from the data folder's <see cref="LifeBook"/>. Built by <see cref="Build"/> on any
/// canvas (heaven's, or a review scene's).
/// </summary>
public sealed class LifeStories : Component
{
    public LifeStoryScreen? story;
    public PastLivesScreen? pastLives;

    private Action? _afterStory;
    private Action? _afterList;

    public LifeStoryScreen Story => story ?? throw new InvalidOperationException("the lives have no story screen");
    public PastLivesScreen PastLives => pastLives ?? throw new InvalidOperationException("the lives have no list");

    public LifeBook Book => LifeBook.Of(Engine);

    /// <summary>The list, then the story over it, on <paramref name="canvas"/>; the controller goes on <paramref name="host"/>.</summary>
    internal static LifeStories Build(SceneObject canvas, SceneObject host)
    {
        var lives = host.AddComponent<LifeStories>();
        lives.pastLives = PastLivesView.Build(canvas, lives.OpenRow, lives.ClosePastLives);
        lives.story = LifeStoryView.Build(canvas, lives.Continue, lives.CloseStory);
        return lives;
    }

    /// <summary>The finished life whose story is still to be told after the passage, if the book has it.</summary>
    public LifeRecord? PendingStory =>
        VariablesManager.LifeStoryToShow is { Length: > 0 } id ? Book.Find(id)?.Life : null;

    /// <summary>
    /// Tells the pending story, if there is one, and waits until "Continue" has taken it away; a story that is
    /// asked for but missing from the book is forgotten with one log line.
    /// </summary>
    public IEnumerator TellPendingStory()
    {
        if (VariablesManager.LifeStoryToShow is not { Length: > 0 } id) yield break;
        if (PendingStory is not { } life)
        {
            Engine.Log.Warn($"lives: the story of life {id} was to be told, but no such life is kept");
            VariablesManager.LifeStoryToShow = "";
            yield break;
        }
        Tell(life, null);
        while (Story.IsUp) yield return null;
    }

    /// <summary>Tells a life's story with "Continue" at its foot; <paramref name="then"/> runs once it has gone.</summary>
    public void Tell(LifeRecord life, Action? then)
    {
        _afterStory = then;
        Story.Tell(life, fromList: false);
    }

    /// <summary>"Continue": the story has been seen, and goes.</summary>
    public void Continue()
    {
        if (Story.Life?.Id == VariablesManager.LifeStoryToShow) VariablesManager.LifeStoryToShow = "";
        var then = _afterStory;
        _afterStory = null;
        Story.Hide(then);
    }

    /// <summary>The past lives, newest first; <paramref name="closed"/> runs once the list has gone.</summary>
    public void OpenPastLives(Action? closed = null)
    {
        _afterList = closed;
        PastLives.List(Book.PastLives);
    }

    public void ClosePastLives()
    {
        var then = _afterList;
        _afterList = null;
        PastLives.Hide(then);
    }

    /// <summary>A row of the list: that life's story over the list.</summary>
    public void OpenRow(int slot)
    {
        if (PastLives.LifeAt(slot) is { } life) Story.Tell(life.Life, fromList: true);
    }

    /// <summary>"LifeStoryClose": back to the list.</summary>
    public void CloseStory() => Story.Hide();
}
