namespace BubbleForest.Progress;

// Prices and texts of the boost shop and of the acknowledgement, indexed by BoostType value.
public static class ShopContent
{
    public const int FullLivesPrice = 12;
    public const int LifeSpinPrice = 3;

    // One boost, and a pack of three at about a fifth off. Full lives and extra moves are sold singly.
    public static readonly int[] Prices = [3, 3, 5, 5, 4, 4, FullLivesPrice, 7, 0, 0, 0, 0];
    public static readonly int[] Prices3 = [8, 8, 12, 12, 10, 10, FullLivesPrice, 7, 0, 0, 0, 0];

    public static readonly string[] Titles =
    [
        "Aim Line", "Third Ball", "Rainbow Ball", "Bomb Ball", "Line Ball", "Up Ball",
        "Full Lives", "+5 Balls", "Coins", "Life Limit", "Gift Pack", "Lives",
    ];

    public static readonly string[] Descriptions =
    [
        "Shows the long aim line for the whole level.",
        "Adds a third ball to the launcher queue.",
        "Turns the waiting ball into a ball of every colour.",
        "Turns the waiting ball into a bomb that clears the balls around it.",
        "Turns the waiting ball into a ball that clears its whole row.",
        "Turns the waiting ball into an up ball.",
        "Refill all your lives at once.",
        "Five more balls for this level.",
        "", "", "", "",
    ];

    // What the acknowledgement says was granted; "xxx" becomes the count, and "(one|many)" the word for it.
    public static readonly string[] GrantTexts =
    [
        "You got xxx Aim Line (boost|boosts)!",
        "You got xxx Third Ball (boost|boosts)!",
        "You got xxx Rainbow (Ball|Balls)!",
        "You got xxx Bomb (Ball|Balls)!",
        "You got xxx Line (Ball|Balls)!",
        "You got xxx Up (Ball|Balls)!",
        "Your lives are full!",
        "You got xxx more (ball|balls)!",
        "You got xxx (coin|coins)!",
        "You can now hold more lives!",
        "Your gift pack is unpacked!",
        "You got xxx (life|lives)!",
    ];
}
