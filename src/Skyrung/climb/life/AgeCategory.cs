namespace Skyrung;

/// <summary>The eight age stages of a life.</summary>
public enum AgeCategory
{
    Baby = 0,
    Toddler = 1,
    Children = 2,
    TeenAged = 3,
    Adult = 4,
    MiddleAged = 5,
    Old = 6,
    VeryOld = 7,
}
