namespace Skyrung;

/// <summary>What a life met on its way: a special step of the stair or a moment of the life itself.</summary>
public enum LifeEntryKind
{
    Moral,
    Trivia,
    WouldYouRather,
    PersonalityTest,
    MiniGame,
    Lava,
    God,
    GoldenKey,
    Dog,
    AgeUpgrade,
    /// <summary>A virtue ran out and the life warning came.</summary>
    Warning,
    /// <summary>The life was given up at the warning.</summary>
    Dedication,
    /// <summary>The fall into hell that ends a dedicated life.</summary>
    HellFall,
}

/// <summary>What the player chose at an entry.</summary>
public enum LifeChoice
{
    /// <summary>Met, nothing chosen (an event without a choice, or one the game went past).</summary>
    None,
    /// <summary>An answer, numbered in <see cref="LifeEntry.Answer"/>.</summary>
    Answer,
    Won,
    Lost,
    /// <summary>A minigame won by watching a video instead of playing.</summary>
    Skipped,
    /// <summary>A rewarded video was watched for what the step offered.</summary>
    Video,
    Declined,
    /// <summary>The first stage's age bonus, which needs no video.</summary>
    Claimed,
    /// <summary>The volcano: the fall of 30 steps.</summary>
    Fell,
    /// <summary>The volcano: 300 coins instead of the fall.</summary>
    Paid,
}

/// <summary>How a life ended.</summary>
public enum LifeEnd
{
    /// <summary>Still being lived.</summary>
    Running,
    Heaven,
    Hell,
}
