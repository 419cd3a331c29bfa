using Skyrung.Platform;

namespace Skyrung;

internal static partial class ClimbScene
{
    // The minigames' views over the HUD, each hidden until the host starts it; their controllers on "MiniGames".
    private static void BuildMiniGames(Scene scene, SceneObject canvas, MiniGameData data)
    {
        var handlers = scene.Create("MiniGames");
        var root = scene.Engine.ContentRoot;
        var log = scene.Engine.Log;
        data.donutGameController = FindPrizeView.Build(canvas, handlers);
        data.memoryGameController = MemoryCardsView.Build(canvas, handlers);
        data.findDifferenceController = FindDifferenceView.Build(canvas, handlers,
            MinigameLevelFile.Load<FindDifferenceData>(root, FindDifferenceData.FileName, log));
        data.sortGameController = SortItView.Build(canvas, handlers, MinigameLevelFile.Load<SortItData>(root, SortItData.FileName, log));
    }
}
