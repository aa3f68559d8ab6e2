namespace BubbleForest.Turntable;

/// <summary>
/// One prize set's six slots: the cumulative odds (a draw r in [1, 100] lands in the first slot whose threshold
/// is at least r, the last slot catching the rest), the prize of each slot and the wheel angle that brings the
/// slot under the pointer.
/// </summary>
public sealed class PrizeTable(float[] thresholds, int[] prizes, float[] angles)
{
    public const int Slots = 6;

    public static readonly PrizeTable Coins = new([30f, 70f, 80f, 82f, 95f, 100f], [3, 2, 5, 10, 1, 7], [0f, -60f, -120f, -180f, -240f, -300f]);
    public static readonly PrizeTable Balls = new([30f, 55f, 65f, 70f, 80f, 100f], [2, 3, 1, 5, 0, 4], [0f, -60f, -120f, -180f, -240f, -300f]);
    public static readonly PrizeTable Lives = new([50f, 90f, 92.5f, 95f, 97.5f, 100f], [1, 2, 3, 4, 5, 6], [-120f, 0f, -60f, -300f, -180f, -240f]);

    public IReadOnlyList<int> Prizes => prizes;

    public IReadOnlyList<float> Angles => angles;

    public static PrizeTable For(PrizeSet set) => set switch
    {
        PrizeSet.MoreBall => Balls,
        PrizeSet.Life => Lives,
        _ => Coins,
    };

    public int Choose(float draw)
    {
        for (int slot = 0; slot < Slots - 1; slot++)
        {
            if (thresholds[slot] >= draw)
            {
                return slot;
            }
        }
        return Slots - 1;
    }
}
