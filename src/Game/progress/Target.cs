namespace BubbleForest.Progress;

// Goal Kind of a Level; the values coincide with the Level modes 0..4.
public enum Target
{
    Top = 0,
    Cherry = 1,
    Animal = 2,
    Food = 3,
    Boss = 4,
}
