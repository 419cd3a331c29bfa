namespace Skyrung;

/// <summary>
/// What a character of a category and an age looks like: proportions, colours and the pieces it wears.
/// Categories: 0 general man, 1 general woman, 2 billionaire man, 3 billionaire woman, 4 celebrity man,
/// 5 celebrity woman (even men, odd women).
/// </summary>
internal readonly record struct CharacterDesign(
    int Category, AgeCategory Age, BodyShape Body, CharacterLook Look, CharacterTraits Traits)
{
    public bool Female => (Category & 1) == 1;
    public bool Has(CharacterTraits trait) => (Traits & trait) != 0;

    public static CharacterDesign For(int category, int age)
    {
        if (category < 0 || category > 5) throw new ArgumentOutOfRangeException(nameof(category), category, "categories are 0 to 5");
        if (age < 0 || age > 7) throw new ArgumentOutOfRangeException(nameof(age), age, "ages are 0 to 7");
        var a = (AgeCategory)age;
        bool female = (category & 1) == 1;
        var traits = (category / 2) switch
        {
            0 => CharacterWardrobe.General(a, female),
            1 => CharacterWardrobe.Billionaire(a, female),
            _ => CharacterWardrobe.Celebrity(a, female),
        };
        return new CharacterDesign(category, a, BodyShape.For(a, female), CharacterColours.For(category, a), traits);
    }
}
