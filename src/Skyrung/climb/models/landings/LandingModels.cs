using System.Numerics;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The landings of the climb. The forward station closes an age stage: a wide deck around the station stair
/// with, for each category, its own dressing (0, 1 a grassy meadow with a bench and flowers; 2, 3 a marble terrace
/// with gold railings and a fountain; 4, 5 a stage with spotlights and a red carpet) and a ghost of the age to
/// come standing on it. Its root's children 0..5 are the six category landings (each holds "Figures", the eight
/// ghosts by age) and its last child is the halo. The backward station is the plain platform the stage began on,
/// with a signpost.
/// <para>A station is made as a child of its stair at <see cref="ForwardOffset"/> (forward) or
/// <see cref="BackwardOffset"/> (backward); the decks are laid out from there so their tops sit flush with the
/// stair's top.</para>
/// </summary>
public static class LandingModels
{
    /// <summary>Where a forward station sits under the stair it is raised on.</summary>
    public static readonly Vector3 ForwardOffset = new(0.002f, -1.81f, 0.55f);
    /// <summary>Where a backward station sits under its stair.</summary>
    public static readonly Vector3 BackwardOffset = new(0.01f, -1.81f, -0.919998f);

    /// <summary>Height of the deck tops in a station's own space: just under the top of the stair it sits on.</summary>
    internal const float DeckTop = 2.05f;
    /// <summary>Where the ghost stands, in the forward station's space: one stair beyond the station stair.</summary>
    internal static readonly Vector3 FigureSpot = new(0f, DeckTop, -1.55f);

    /// <summary>
    /// A forward station with every category's landing, showing the one of <paramref name="category"/> and
    /// the figure for <paramref name="age"/> (see <see cref="Show"/>).
    /// </summary>
    public static SceneObject Build(int category, int age)
    {
        var root = BuildForward();
        Show(root, category, age);
        return root;
    }

    /// <summary>A forward station with all its landings shown, as a template to copy.</summary>
    public static SceneObject BuildForward()
    {
        var root = new SceneObject("StationaryStairForward");
        var figures = root.AddComponent<LandingFigures>();
        figures.ByCategory = new SceneObject[CharacterModels.CategoryCount][];
        for (int c = 0; c < CharacterModels.CategoryCount; c++)
        {
            var landing = root.AddChild(CharacterModels.CategoryName(c));
            LandingDecks.Forward(landing, c / 2);
            var holder = MeshKit.Joint(landing, "Figures", FigureSpot, new Vector3(0f, 180f, 0f));
            var list = new SceneObject[CharacterModels.AgeCount];
            for (int age = 0; age < CharacterModels.AgeCount; age++)
            {
                var ghost = CharacterModels.BuildGhost(c, Math.Min(age + 1, CharacterModels.AgeCount - 1));
                ghost.Name = "Figure" + age;
                ghost.SetParent(holder);
                ghost.AddComponent(new Hover { BobHeight = 0.04f, BobPeriod = 2.4f });
                list[age] = ghost;
            }
            figures.ByCategory[c] = list;
            LandingDecks.ForwardLights(landing, c / 2);
        }
        figures.Halo = LandingDecks.Halo(root, FigureSpot);
        return root;
    }

    /// <summary>
    /// What the climb does with a fresh copy: hides every landing but the category's, hides that landing's figures
    /// but the one for the age, and shows the halo.
    /// </summary>
    public static void Show(SceneObject forward, int category, int age)
    {
        var figures = forward.GetComponent<LandingFigures>()
            ?? throw new ArgumentException($"'{forward.Name}' is not a forward station", nameof(forward));
        var children = forward.Children;
        for (int i = 0; i < children.Count; i++) children[i].SetActive(false);
        children[category].SetActive(true);
        var list = figures.ByCategory[category];
        for (int i = 0; i < list.Length; i++) list[i].SetActive(i == age);
        figures.Halo.SetActive(true);
    }

    /// <summary>The platform behind the character at the start of an age stage, dressed for the category.</summary>
    public static SceneObject BuildBackward(int category = 0)
    {
        var root = new SceneObject("StationaryStairBackward");
        LandingDecks.Backward(root, Math.Clamp(category, 0, CharacterModels.CategoryCount - 1) / 2);
        return root;
    }
}
