namespace BubbleForest.Art;

// A tiny fixed-seed sequence for placing trees and flowers, so the art is the same on every start.
internal sealed class Scatter(int seed)
{
    private uint state = (uint)seed * 2654435761u + 1u;

    public int Next(int min, int maxExclusive)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return min + (int)(state % (uint)(maxExclusive - min));
    }
}
