namespace Skyrung;

/// <summary>Proportions and colours of a dog model.</summary>
internal readonly record struct DogShape(
    string Name,
    float LegLength, float LegThickness, float BodyLength, float BodyWidth, float BodyHeight,
    float HeadSize, float SnoutLength, float TailLength,
    string Coat, string Belly, string Patch, bool FloppyEars)
{
    /// <summary>A scruffy brown mutt with a dark patch over one eye and floppy ears.</summary>
    public static readonly DogShape StrayDog = new("StrayDog", 0.3f, 0.075f, 0.5f, 0.24f, 0.25f, 0.21f, 0.14f, 0.26f,
        "#8B5E3C", "#C49A6C", "#3B2616", FloppyEars: true);

    /// <summary>An orange-and-white corgi: long low body, short legs, big upright ears.</summary>
    public static readonly DogShape Corgi = new("Corgi", 0.13f, 0.075f, 0.52f, 0.27f, 0.23f, 0.22f, 0.12f, 0.1f,
        "#E8892E", "#FFF8EE", "#FFF8EE", FloppyEars: false);
}
