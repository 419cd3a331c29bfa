using Skyrung.Platform;

namespace Skyrung;

// The colours of the minigames' screens.
public static partial class Palette
{
    public static class MiniGame
    {
        /// <summary>The veil over the climb behind a minigame.</summary>
        public static readonly Color Veil = Ink.WithAlpha(0.45f);
        /// <summary>A letter box, a number cell or an answer plate at rest.</summary>
        public static readonly Color Plate = Color.Hex("#FFFFFF");
        /// <summary>The frame of a picture.</summary>
        public static readonly Color Frame = Color.Hex("#F3E9D8");
        /// <summary>The won mark's disc and the lost mark's.</summary>
        public static readonly Color Won = Right;
        public static readonly Color Lost = Loss;
        /// <summary>The answer plates of the single-choice minigames.</summary>
        public static readonly Color Answer = Color.Hex("#BFE6FF");
        /// <summary>The result's place in an equation.</summary>
        public static readonly Color Unknown = Gold;
        /// <summary>The hint bulb.</summary>
        public static readonly Color Bulb = Color.Hex("#FFE066");
    }
}
