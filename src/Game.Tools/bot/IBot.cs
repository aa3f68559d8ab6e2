namespace BubbleForest.Bot;

// A player that looks at the Level as it stands and says where to shoot next.
public interface IBot
{
    // The next shot, or nothing when no Angle reaches a free cell. A swap is proposed only when allowed.
    BotShot? Choose(bool maySwitch);
}
