using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Puts the minigames into the climb scene: one handler each on an object of its own under "MiniGames" (always
/// active, so its timed routines outlive its hidden view), registered in <see cref="MiniGameData"/>; each handler's
/// view on the climb canvas, hidden; then the result card above them.
/// </summary>
public static class MiniGameSetup
{
    public static void Build(SceneObject canvas, ApplicationGame app)
    {
        var scene = canvas.Scene!;
        var root = scene.Create("MiniGames");
        var data = app.miniGameData;

        var order = data.ascendeingOrderGameHandler = Handler<AscendingOrderGameHandler>(root);
        NumberOrderView.Build(canvas, order);
        var picture = data.milkBottlePercentageHandler = Handler<MilkBottlePercentageGameHandler>(root);
        PictureQuestionView.Build(canvas, picture);
        var prize = data.donutGameController = Handler<DonutGameController>(root);
        FindPrizeView.Build(canvas, prize);
        var equation = data.mathEquationController = Handler<MathEquationController>(root);
        MathEquationView.Build(canvas, equation);
        var colours = data.memorizeColorController = Handler<MemorizeColorController>(root);
        MemorizeColorView.Build(canvas, colours);
        var memory = data.memoryGameController = Handler<MemoryGameController>(root);
        MemoryCardsView.Build(canvas, memory);
        var difference = data.findDifferenceController = Handler<FindDifferenceHandler>(root);
        FindDifferenceView.Build(canvas, difference, FindDifferenceContent.Load(scene.Engine.ContentRoot, scene.Engine.Log));
        var sort = data.sortGameController = Handler<SortItGameHandler>(root);
        SortItView.Build(canvas, sort, SortItContent.Load(scene.Engine.ContentRoot, scene.Engine.Log));
        var two = data.twoPicOneWordHandler = Handler<TwoPicCombinationHandler>(root);
        WordPuzzleViewBuilder.Build(canvas, two);
        var four = data.fourPicOneWordHandler = Handler<FourPicOneWordHandler>(root);
        WordPuzzleViewBuilder.Build(canvas, four);

        if (app.controllers.Find(static c => c is MinigameController) is not MinigameController host) return;
        MiniGameResultView.Build(canvas, app._uiData, host);
    }

    private static T Handler<T>(SceneObject root) where T : MiniGameHandler, new() =>
        root.AddChild(typeof(T).Name).AddComponent<T>();
}
