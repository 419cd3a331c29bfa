using System.Runtime.CompilerServices;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Brings a panel up without playing to it, for looking at it (the desktop's <c>--panel NAME[:INDEX]</c>): two
/// seconds after play starts the climb meets the panel through its own code, as if the stair had led there. A
/// returning player's start is assumed (no first-start choices). Each name is one row of <see cref="Names"/>,
/// its doing a method of <see cref="PanelReviewer"/>.
/// </summary>
public static class PanelReview
{
    /// <summary>What a name takes after its colon, if anything.</summary>
    private enum Takes { Nothing, Index, OneOf }

    private sealed record Entry(string Name, Takes Takes, string Usage, Action<PanelReviewer, string?> Open, string[]? Choices = null);

    // One row a panel; the argument has been checked against the row before the row's action runs.
    private static readonly Entry[] Names =
    {
        new("question", Takes.Index, "question:I", (r, a) => r.Question(int.Parse(a!, System.Globalization.CultureInfo.InvariantCulture))),
        new("trivia", Takes.Index, "trivia:I", (r, a) => r.Trivia(int.Parse(a!, System.Globalization.CultureInfo.InvariantCulture))),
        new("test", Takes.Index, "test:I", (r, a) => r.Test(int.Parse(a!, System.Globalization.CultureInfo.InvariantCulture))),
        new("wyr", Takes.Nothing, "wyr", (r, _) => r.Poll()),
        new("lava", Takes.Nothing, "lava", (r, _) => r.Arrive(StairCategory.Lava)),
        new("god", Takes.Nothing, "god", (r, _) => r.Arrive(StairCategory.God)),
        new("key", Takes.Nothing, "key", (r, _) => r.Arrive(StairCategory.GoldenKey)),
        new("dog", Takes.Nothing, "dog", (r, _) => r.Arrive(StairCategory.Dog)),
        new("corgi", Takes.Nothing, "corgi", (r, _) => r.Arrive(StairCategory.Dog, 2)),
        new("bubble", Takes.OneOf, "bubble[:coins|steps]", (r, a) => r.Bubble(coins: a != "steps"), new[] { "coins", "steps" }),
        new("notenough", Takes.Nothing, "notenough", (r, _) => r.Announce(Notification.ShowNotEnoughCoinPopUp)),
        new("rateus", Takes.Nothing, "rateus", (r, _) => r.Announce(Notification.OpenRateUsPanel)),
        new("book", Takes.Nothing, "book", (r, _) => r.Press(ButtonType.HeavenBookOpenButton)),
        new("landing", Takes.Nothing, "landing", (r, _) => r.Landing()),
        new("warning", Takes.OneOf, "warning[:wisdom|honesty|kindness]", (r, a) => r.Warning(a ?? "wisdom"),
            new[] { "wisdom", "honesty", "kindness" }),
    };

    private static readonly ConditionalWeakTable<Engine, PanelReviewRequest> Configured = new();

    /// <summary>The names and their arguments, for the help text.</summary>
    public static string Usage => string.Join(", ", Array.ConvertAll(Names, e => e.Usage));

    /// <summary>Reads "NAME" or "NAME:ARGUMENT"; false with the reason for an unknown name or a bad argument.</summary>
    public static bool TryParse(string text, out PanelReviewRequest? request, out string? problem)
    {
        request = null;
        problem = null;
        string trimmed = text.Trim();
        int colon = trimmed.IndexOf(':');
        string name = (colon < 0 ? trimmed : trimmed[..colon]).ToLowerInvariant();
        string? argument = colon < 0 ? null : trimmed[(colon + 1)..].Trim().ToLowerInvariant();
        var entry = Array.Find(Names, e => e.Name == name);
        if (entry == null)
        {
            problem = $"no panel named '{name}' (one of: {Usage})";
            return false;
        }
        switch (entry.Takes)
        {
            case Takes.Nothing when argument != null:
                problem = $"'{name}' takes nothing after it";
                return false;
            case Takes.Index when argument == null || !int.TryParse(argument, System.Globalization.NumberStyles.None,
                System.Globalization.CultureInfo.InvariantCulture, out _):
                problem = $"'{name}' needs an index of 0 or more ({entry.Usage})";
                return false;
            case Takes.OneOf when argument != null && Array.IndexOf(entry.Choices!, argument) < 0:
                problem = $"'{argument}' is not one of {string.Join(", ", entry.Choices!)}";
                return false;
        }
        request = new PanelReviewRequest(name, argument);
        return true;
    }

    /// <summary>Asks for the panel on every later load of the climb of this engine.</summary>
    public static void Configure(Engine engine, PanelReviewRequest request) => Configured.AddOrUpdate(engine, request);

    /// <summary>
    /// The reviewer of the configured panel, last of the climb's objects (it wakes after the content it reads) and
    /// last of its controllers; nothing when no panel was asked for.
    /// </summary>
    internal static void AddTo(Scene scene, ApplicationGame app)
    {
        if (!Configured.TryGetValue(scene.Engine, out var request)) return;
        var reviewer = scene.Create(nameof(PanelReviewer)).AddComponent<PanelReviewer>();
        reviewer.request = request;
        app.controllers.Add(reviewer);
    }

    internal static void Open(PanelReviewer reviewer, PanelReviewRequest request) =>
        Array.Find(Names, e => e.Name == request.Name)?.Open(reviewer, request.Argument);
}
