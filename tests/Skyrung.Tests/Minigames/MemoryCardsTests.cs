using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Minigames;

/// <summary>Memory cards on the climb as the game builds it: the deal, the preview, pairs and the one win.</summary>
public sealed class MemoryCardsTests
{
    private readonly MiniGameRig _mini = new();
    private ClimbRig _rig => _mini.Climb;
    private MemoryGameController Memory => _mini.Handler<MemoryGameController>();
    private int Results => _rig.Count(Notification.AppearMiniGameResultPanel);

    // The preview: 0.8 s, a turn of two 0.2 s halves within 3 s, and the turn back of two 0.15 s halves.
    private const float Preview = MemoryGameController.PreviewDelay + MemoryGameController.PreviewSeconds + 0.3f + 0.05f;
    // A press: the turn (0.3 s) and the report 0.5 s after it.
    private const float Press = CardElement.ClickDelay + 0.05f;

    private void Start(int level)
    {
        _mini.Start<MemoryGameController>(level, comeIn: false);
        _rig.Game.Step();
    }

    private CardElement Card(string name) => _rig.Game.Get<CardElement>(name);
    private bool Tappable(string name) => UiRaycaster.FindTopmostVisibleInteractable(_rig.Engine, name) != null;

    [Fact]
    public void A_two_by_two_level_deals_pictures_0_and_1_twice_each_shows_them_then_turns_them_down()
    {
        Start(0);
        var level = Memory.currentStageData!;
        var inPlay = Memory.cardElements.Where(c => c.SceneObject.ActiveInHierarchy).ToList();

        Assert.Equal(4, inPlay.Count);
        Assert.Equal(new[] { "Card0a", "Card0b", "Card1a", "Card1b" }, inPlay.Select(c => c.SceneObject.Name).Order());
        foreach (var card in inPlay)
        {
            Assert.Equal(level.sprites[card._cardValue], card._cardBack);
            Assert.False(card.flipped);
        }
        Assert.True(Card("Card0a").id < Card("Card0b").id); // "a" is the lower position

        _rig.Game.StepSeconds(1.5f);
        Assert.All(inPlay, c => Assert.True(c.flipped)); // the preview shows every picture
        Assert.False(Tappable("Card0a")); // and takes no press
        _rig.Engine.Pointer.Tap(_rig.Game.Get<RectTransform>("Card0a").CanvasRect.Center);
        _rig.Game.StepSeconds(Preview - 1.5f);
        Assert.All(inPlay, c => Assert.False(c.flipped));
        Assert.True(Memory.canClick);
        Assert.Equal(-1, Memory.pairs.cardSelected);
    }

    [Fact]
    public void A_half_turn_narrows_the_card_without_mirroring_it_and_changes_the_picture_at_the_middle()
    {
        Start(0);
        _rig.Game.StepSeconds(Preview);
        var card = Card("Card1a");

        _rig.Tap("Card1a");
        float narrowest = 1f;
        string? pictureWhileNarrowing = card._image!.Picture;
        for (int frame = 0; frame < 20; frame++)
        {
            var scale = card.Transform.LocalScale;
            Assert.True(scale.X >= 0f);
            Assert.InRange(scale.Y, CardElement.TurnScale - 1e-3f, 1f);
            narrowest = MathF.Min(narrowest, scale.X);
            _rig.Game.Step();
        }
        Assert.True(narrowest < 0.1f);
        Assert.Equal(Memory.memoryData.frontSprite, pictureWhileNarrowing);
        Assert.Equal(card._cardBack, card._image.Picture);
        Assert.Equal(Vector3.One, card.Transform.LocalScale);
    }

    [Fact]
    public void A_face_up_card_ignores_taps_a_wrong_pair_turns_back_and_a_third_card_starts_a_new_pair()
    {
        Start(1);
        _rig.Game.StepSeconds(Preview);

        _rig.Tap("Card0a");
        _rig.Game.StepSeconds(Press);
        Assert.True(Card("Card0a").flipped);
        Assert.False(Tappable("Card0a"));
        _rig.Tap("Card1a");
        _rig.Game.StepSeconds(0.35f); // the wrong pair is turned up; before its report a third card is pressed
        _rig.Tap("Card2a");
        _rig.Game.StepSeconds(0.2f);
        // The wrong pair has reported and turns back; the third card has not reported yet.
        Assert.True(Card("Card1a").turning);
        Assert.Equal(-1, Memory.pairs.cardSelected);
        _rig.Game.StepSeconds(0.4f);
        // Its own 0.5 s over, the third card waits for a partner.
        Assert.Equal((Card("Card2a").id, 2), (Memory.pairs.cardSelected, Memory.pairs.spriteSelected));
        Assert.False(Card("Card0a").flipped);
        Assert.False(Card("Card1a").flipped);
        Assert.True(Card("Card2a").flipped);
        _rig.Tap("Card2b");
        _rig.Game.StepSeconds(Press);

        Assert.Equal(4, Memory.pairs.cardLeft);
        Assert.True(Card("Card2b").flipped);
        Assert.Equal(0, Results); // wrong moves never end it
    }

    [Fact]
    public void The_last_pair_wins_once_and_after_it_no_tap_is_taken()
    {
        Start(0);
        _rig.Game.StepSeconds(Preview);
        foreach (string name in new[] { "Card1b", "Card1a", "Card0a" })
        {
            _rig.Tap(name);
            _rig.Game.StepSeconds(Press);
        }
        Assert.Equal(0, Results);

        _rig.Tap("Card0b");
        _rig.Game.StepSeconds(Press);
        Assert.Equal(1, Results);
        Assert.True(_rig.Level.isMiniGameCorrect);
        Assert.False(Memory.canClick);
        _rig.Game.StepSeconds(MemoryGameController.WinDelay + MemoryGameController.CloseSeconds + 0.1f);

        Assert.False(_rig.Shown("MemoryCards"));
        Assert.Equal(1, Results);
    }
}
