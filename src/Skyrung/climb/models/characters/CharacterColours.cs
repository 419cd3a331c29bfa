/*
 * Looks up the colours of a character from fixed tables and returns them as one CharacterLook.
 * Skin, hair, shoes and accent depend on the category alone, tops and bottoms on category and age,
 * and the metal is the same for all. Hair is then greyed by age. Colours are "#RRGGBB" strings,
 * the form that Mix here and Darker in CharacterBuilder cut into channels.
 */
namespace Skyrung;

/// <summary>The colours of each category, with hair that greys from middle age on.</summary>
internal static class CharacterColours
{
    // Per category 0..5.
    private static readonly string[] Skins = { "#E8B48A", "#F2C7A5", "#F6D9C0", "#EFCBAA", "#8A5A3C", "#B07650" };
    private static readonly string[] Hairs = { "#6B4423", "#A0522D", "#1C1C22", "#E8C872", "#151515", "#F2D16B" };

    // Tops by age (Baby .. VeryOld), one row per category.
    private static readonly string[][] Tops =
    {
        new[] { "#8EC5F0", "#F5C542", "#E0533D", "#3F7F5A", "#D9483B", "#4F7A9E", "#8C6B4F", "#7D6A5A" },
        new[] { "#F7A8C8", "#F48FB1", "#9C6ADE", "#E57F3A", "#F2D04B", "#5B9BD5", "#B06A8C", "#A68A9E" },
        new[] { "#FFFFFF", "#20243A", "#20243A", "#1B2035", "#141826", "#2A2A35", "#303040", "#3A3A48" },
        new[] { "#FFF4F8", "#E9D5F5", "#B8E0D2", "#7C3AED", "#0F7B6C", "#7A1F3D", "#4B3F8F", "#5A4A6A" },
        new[] { "#FF4FA3", "#21D4FD", "#FF8A00", "#8E44FF", "#E0218A", "#00B3A6", "#F5F5F5", "#C0392B" },
        new[] { "#B388FF", "#FF6EC7", "#FFD23F", "#00E5FF", "#FF2E88", "#C13BFF", "#E8B923", "#FF5E7E" },
    };
    /// <summary>
    /// Laid out like Tops. Rows 2 and 3 repeat the Tops rows exactly, so those outfits are one
    /// colour throughout; change both tables together to keep that.
    /// </summary>
    private static readonly string[][] Bottoms =
    {
        new[] { "#FFFFFF", "#3B6FB6", "#35568C", "#2E4A73", "#35568C", "#5A5048", "#4A4F5C", "#5C5650" },
        new[] { "#FFFFFF", "#F48FB1", "#E573A5", "#3B5C8C", "#355C9E", "#7A4E9E", "#6B5A78", "#6E5F75" },
        new[] { "#FFFFFF", "#20243A", "#20243A", "#1B2035", "#141826", "#2A2A35", "#303040", "#3A3A48" },
        new[] { "#FFF4F8", "#E9D5F5", "#B8E0D2", "#7C3AED", "#0F7B6C", "#7A1F3D", "#4B3F8F", "#5A4A6A" },
        new[] { "#FFFFFF", "#2B2B2B", "#1E1E1E", "#2B2B2B", "#F5F5F5", "#111111", "#F5F5F5", "#1E1E1E" },
        new[] { "#FFFFFF", "#FF6EC7", "#FFD23F", "#FF2E88", "#FF2E88", "#C13BFF", "#E8B923", "#FF5E7E" },
    };
    private static readonly string[] Shoes = { "#3A3A3A", "#D94F70", "#0E0E12", "#2A2030", "#F5C518", "#E8E8E8" };
    /// <summary>
    /// CharacterBuilder compares the accent with the literal "#F5F0E6" to choose a shawl colour, so
    /// edit entry 3 in both places.
    /// </summary>
    private static readonly string[] Accents = { "#2F80ED", "#FF6FA8", "#C0242B", "#F5F0E6", "#F5C518", "#FFD6F5" };

    private const string Grey = "#A9A9AE";
    private const string White = "#F1F1F3";
    private const string Gold = "#F4C430";

    /// <summary>
    /// The category must be 0 to 5, or the array lookups throw.
    /// </summary>
    public static CharacterLook For(int category, AgeCategory age)
    {
        // Used as the column index, so the enum must number Baby to VeryOld from 0 to 7 in table
        // order.
        int a = (int)age;
        string hair = age switch
        {
            AgeCategory.MiddleAged => Mix(Hairs[category], Grey),
            AgeCategory.Old => Grey,
            AgeCategory.VeryOld => White,
            _ => Hairs[category],
        };
        // The arguments are all strings, so a swapped pair would still compile and only show as
        // wrong colours.
        return new CharacterLook(Skins[category], hair, Tops[category][a], Bottoms[category][a], Shoes[category],
            Accents[category], Gold);
    }

    /// <summary>Half of one colour and half of the other (salt and pepper).</summary>
    private static string Mix(string a, string b)
    {
        int Channel(string s, int i) => Convert.ToInt32(s.Substring(1 + i * 2, 2), 16);
        // Averages channel by channel, rounding down: #6B4423 with Grey gives #8A7668. X2 keeps
        // the leading zero, so the result stays six digits long.
        return "#" + string.Concat(Enumerable.Range(0, 3).Select(i => ((Channel(a, i) + Channel(b, i)) / 2).ToString("X2")));
    }
}
