namespace BubbleForest.Bot;

// A player that looks at the level as it stands and says where to shoot next.
public interface IBot
{
    // The next shot, or nothing when no angle reaches a free cell. A swap is proposed only when allowed.
    BotShot? Choose(bool maySwitch);
}
