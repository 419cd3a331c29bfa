using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The colours of the game's screens, by name. Every screen takes its colours from here (the 3D world has its own);
/// a lighter or see-through variant is made from a named one (<c>Palette.Ink.WithAlpha(0.6f)</c>,
/// <c>Color.Lerp(Palette.Mint, Color.White, 0.45f)</c>).
/// </summary>
public static partial class Palette
{
    // The main pair: dark ink for text and outlines, gold for what matters most (primary buttons, coins, the ring).
    public static readonly Color Ink = Color.Hex("#2B2140");
    public static readonly Color Gold = Color.Hex("#F5C542");
    public static readonly Color GoldDark = Color.Hex("#B8860B");

    // Light grounds: cards, plates and pop-ups.
    public static readonly Color Cream = Color.Hex("#FFF6E8");
    public static readonly Color Paper = Color.Hex("#FFF8EA");
    public static readonly Color Ivory = Color.Hex("#FFF8DC");
    /// <summary>The warm sheet behind the selection screen.</summary>
    public static readonly Color Sand = Color.Hex("#FFF1DE");
    /// <summary>The soft white the screen fades through between the selection and the climb.</summary>
    public static readonly Color FadeWhite = Color.Hex("#FFF7EC");

    // Accents: the virtues, the kinds of life and the small badges.
    public static readonly Color Coral = Color.Hex("#FF8A65");
    public static readonly Color Mint = Color.Hex("#6FD3A3");
    public static readonly Color Sky = Color.Hex("#7CC6F2");
    public static readonly Color Rose = Color.Hex("#FF8FB1");
    public static readonly Color Lavender = Color.Hex("#A88BFF");
    /// <summary>The man's and the woman's cards of the selection.</summary>
    public static readonly Color ManBlue = Color.Hex("#8CC8F5");
    public static readonly Color WomanPink = Color.Hex("#FFA8C0");
    /// <summary>The skins of the two floating bubbles: the offer and the would-you-rather poll.</summary>
    public static readonly Color OfferBubble = Color.Hex("#FFE6A3");
    public static readonly Color PollBubble = Color.Hex("#BFE6FF");
    /// <summary>The sky of the little film in the local rewarded video.</summary>
    public static readonly Color FilmSky = Color.Hex("#6FB7F0");

    // Plates over the climb: a dark see-through shade that white text reads on.
    public static readonly Color Shade = Ink.WithAlpha(0.55f);

    // Gains and losses in the floating change texts; the right answer and muted details in the content browser.
    public static readonly Color Gain = Color.Hex("#3CCB6A");
    public static readonly Color Loss = Color.Hex("#FF5A4E");
    public static readonly Color Right = Color.Hex("#2E9E5B");
    public static readonly Color Muted = Color.Hex("#5E5670");
    public static readonly Color Amber = Color.Hex("#B5720F");
    /// <summary>A web address the player can open (the settings' and the consent dialog's links).</summary>
    public static readonly Color Link = Color.Hex("#2F6FB5");
}
