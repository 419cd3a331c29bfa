using Skyrung.Platform;

namespace Skyrung;

/// <summary>How each character category looks on the selection screen, and what buying it costs.</summary>
internal static class CategoryLooks
{
    /// <summary>
    /// Golden keys per category. The two ordinary lives are open from the start; a life's schedule hides about four
    /// keys, so the billionaire opens during the first life and the celebrity in the second.
    /// </summary>
    public static readonly int[] RequiredKeys = { 0, 0, 3, 3, 5, 5 };

    private static readonly string[] NameKeys =
        { TextKeys.CharacterSelection.T2, TextKeys.CharacterSelection.T3, TextKeys.CharacterSelection.T4 };
    private static readonly Color[] Colours = { Palette.Mint, Palette.Gold, Palette.Rose };

    /// <summary>0 ordinary, 1 billionaire, 2 celebrity.</summary>
    public static int KindOf(int category) => category / 2;

    public static bool IsMale(int category) => category % 2 == 0;

    public static string NameKey(int category) => NameKeys[KindOf(category)];

    public static Color Colour(int category) => Colours[KindOf(category)];

    /// <summary>The card's light ground in the category's colour.</summary>
    public static Color Ground(int category) => Color.Lerp(Colour(category), Color.White, 0.62f);
}
