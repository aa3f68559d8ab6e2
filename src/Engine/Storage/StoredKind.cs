/*
 * Tells which StoredValue field counts; Int, being first, is the default.
 */
namespace BubbleForest.Engine.Storage;

public enum StoredKind
{
    Int,
    Float,
    String,
}
