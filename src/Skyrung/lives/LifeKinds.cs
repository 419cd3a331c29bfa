namespace Skyrung;

/// <summary>The heading of a life by its kind: an ordinary, a billionaire's or a celebrity's life.</summary>
public static class LifeKinds
{
    public static string HeadingKey(LifeRecord life) => life.Kind switch
    {
        1 => TextKeys.LifeStory.Billionaire,
        2 => TextKeys.LifeStory.Celebrity,
        _ => TextKeys.LifeStory.Ordinary,
    };
}
