using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The eight age models of one character category, youngest first. A climb shows one category at a time, so the
/// scene hands in how to make a model and a category's eight are made the first time they are asked for (its
/// start, or a switch to it behind the fade).
/// </summary>
public sealed class PlayerReference : Component
{
    private readonly List<Player> _players = new();

    /// <summary>Makes the model of an age under this category's object; null when the models are added by hand.</summary>
    public Func<int, Player>? build;

    /// <summary>The eight age models, made now if they are not yet.</summary>
    public List<Player> players
    {
        get
        {
            if (_players.Count == 0 && build != null)
                for (int age = 0; age < CharacterModels.AgeCount; age++) _players.Add(build(age));
            return _players;
        }
    }

    /// <summary>Whether the models are made (a category the climb has not shown yet has none).</summary>
    public bool IsBuilt => _players.Count > 0;
}
