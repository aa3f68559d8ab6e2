namespace BubbleForest.Progress;

// Goal kind of a level; the values coincide with the level modes 0..4.
public enum Target
{
    Top = 0,
    Cherry = 1,
    Animal = 2,
    Food = 3,
    Boss = 4,
}
