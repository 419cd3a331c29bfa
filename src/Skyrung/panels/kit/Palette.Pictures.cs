using Skyrung.Platform;

namespace Skyrung;

// Colours of the small pictures drawn from shapes on the screens (figures, the angel, flags) and of the skies behind
// the scenes without a world.
public static partial class Palette
{
    /// <summary>The people of the selection screen and the HUD's character button.</summary>
    public static class Figure
    {
        public static readonly Color Skin = Color.Hex("#F6CFA9");
        public static readonly Color ManHair = Color.Hex("#5A3B24");
        public static readonly Color WomanHair = Color.Hex("#B2542E");
        public static readonly Color ManShirt = Color.Hex("#4E86E8");
        public static readonly Color WomanDress = Color.Hex("#F0607F");
        /// <summary>The billionaire's dark suit.</summary>
        public static readonly Color Suit = Color.Hex("#2F3B5C");
        /// <summary>The celebrity's stage outfit.</summary>
        public static readonly Color Stage = Color.Hex("#8B5CF6");
    }

    /// <summary>The tutorial's little angel.</summary>
    public static class Angel
    {
        public static readonly Color Wing = Color.Hex("#D6ECFF");
        public static readonly Color RobeEdge = Color.Hex("#E5D7C3");
        public static readonly Color Face = Color.Hex("#F6D2B2");
    }

    /// <summary>The flags of the five languages.</summary>
    public static class Flag
    {
        public static readonly Color Border = Color.Hex("#7A7A7A");
        public static readonly Color EnglishBlue = Color.Hex("#1F3A93");
        public static readonly Color EnglishRed = Color.Hex("#C8102E");
        public static readonly Color ChineseRed = Color.Hex("#DE2910");
        public static readonly Color ChineseGold = Color.Hex("#FFDE00");
        public static readonly Color KoreanRed = Color.Hex("#CD2E3A");
        public static readonly Color KoreanBlue = Color.Hex("#0047A0");
        public static readonly Color KoreanBlack = Color.Hex("#1A1A1A");
        public static readonly Color JapaneseRed = Color.Hex("#BC002D");
        public static readonly Color GermanBlack = Color.Hex("#000000");
        public static readonly Color GermanRed = Color.Hex("#DD0000");
        public static readonly Color GermanGold = Color.Hex("#FFCE00");
    }

    /// <summary>Sky gradients of the scenes that have no 3D world: top and bottom.</summary>
    public static class Skies
    {
        public static readonly Color LoadingTop = Color.Hex("#3E6FB8");
        public static readonly Color LoadingBottom = Color.Hex("#F3C9A0");
        public static readonly Color HeavenTop = Color.Hex("#FFF4D6");
        public static readonly Color HeavenBottom = Color.Hex("#BFD9F2");
        public static readonly Color BrowserTop = Color.Hex("#3E6FB8");
        public static readonly Color BrowserBottom = Color.Hex("#9CC3EA");
    }
}
