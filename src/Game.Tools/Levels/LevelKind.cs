namespace BubbleForest.Levels;

// The ball kinds a level may hold besides plain colours; each has a level that introduces it.
public enum LevelKind
{
    Animal,
    PlainAnimal,
    Food,
    Boss,
    ColorBooster,
    UpBooster,
    BombBooster,
    LineBooster,
    Kill,
    Metal,
    Ice,
    Close,
    Change,
    TwoColor,
    Chain,
    Lock,
    Cloud,
    Open,
    Minus,
    Add,
    KillMetalSwitch,
    Glass,
    Dead,
    AddMinusSwitch,
}
