namespace BubbleForest.Levels;

// How colours are laid over the outline; all patterns keep same-coloured balls together so matches exist.
public enum ColorPattern
{
    Clusters,
    Bands,
    Chevrons,
    Stripes,
    Checker,
    Rings,
}
