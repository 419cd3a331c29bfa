using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// The found prize opening, a copy made on the box that hid it: the box flies up and away like a lid and the prize
/// pops out with a small burst. It lasts <see cref="AnimationSeconds"/>.
/// </summary>
public sealed class PrizeOpening : Component
{
    public const float AnimationSeconds = 0.8f;
    public const int BurstCount = 8;

    public UiImage? lid;
    public UiImage? prize;
    public readonly List<UiImage> burst = new();

    /// <summary>Plays the opening of a box of side <paramref name="size"/> showing these pictures.</summary>
    public void Play(string? lidPicture, string? prizePicture, float size)
    {
        if (lid != null)
        {
            lid.Picture = lidPicture;
            lid.GetComponent<RectTransform>()!.SizeDelta = new Vector2(size);
            var rect = lid.GetComponent<RectTransform>()!;
            rect.AnchorMoveTo(new Vector2(0f, -size * 1.1f), 0.45f).SetEase(Ease.OutSine);
            lid.SceneObject.RotateTo(new Vector3(0f, 0f, 18f), 0.45f).SetEase(Ease.OutSine);
            lid.FadeTo(0f, 0.35f).SetDelay(0.3f);
        }
        if (prize != null)
        {
            prize.Picture = prizePicture;
            var rect = prize.GetComponent<RectTransform>()!;
            rect.SizeDelta = new Vector2(size * 0.6f);
            rect.AnchoredPosition = new Vector2(0f, size * 0.1f);
            prize.Transform.LocalScale = new Vector3(0.4f);
            prize.SceneObject.ScaleTo(1.25f, 0.5f).SetDelay(0.1f).SetEase(Ease.OutBack);
        }
        for (int i = 0; i < burst.Count; i++)
        {
            float angle = i * MathF.Tau / burst.Count;
            var rect = burst[i].GetComponent<RectTransform>()!;
            rect.SizeDelta = new Vector2(size * 0.12f);
            rect.AnchorMoveTo(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * size * 0.75f, 0.6f).SetDelay(0.15f).SetEase(Ease.OutSine);
            burst[i].FadeTo(0f, 0.3f).SetDelay(0.5f);
        }
    }

    /// <summary>The copy's tree, filling the box it is made on: the lid over the prize, the burst around them.</summary>
    public static readonly Template Template = new(MiniGameNames.PrizeOpening, () =>
    {
        var root = new SceneObject(MiniGameNames.PrizeOpening);
        root.AddComponent<RectTransform>().Stretch();
        var opening = root.AddComponent<PrizeOpening>();
        for (int i = 0; i < BurstCount; i++)
        {
            var colour = (i % 3) switch { 0 => Palette.Gold, 1 => Palette.Rose, _ => Palette.Sky };
            opening.burst.Add(UiKit.Disc(root, "Spark" + i, Vector2.Zero, 1f, colour));
        }
        opening.prize = UiKit.Image(root, "Prize", Vector2.Zero, Vector2.One, Color.White, ImageShape.Rectangle, 0f);
        opening.lid = UiKit.Image(root, "Lid", Vector2.Zero, Vector2.One, Color.White, ImageShape.Rectangle, 0f);
        return root;
    });
}
