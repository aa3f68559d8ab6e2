namespace BubbleForest.Bonus;

// The daily board's picture names, shared with the art that draws them.
public static class BonusSprites
{
    public const string Coins = "bonus_coins";
    public const string Boost = "bonus_boost";
    public const string Aim = "bonus_aim";
    public const string Secret = "bonus_secret";
    public const string Hidden = "bonus_hidden";
    public const string Tile = "bonus_tile";
    public const string Check = "bonus_check";
    public const string Glow = "bonus_glow";
    public const string Today = "bonus_today";
}
