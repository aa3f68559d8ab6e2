namespace BubbleForest.Art;

// A labelled picture for the gallery scene and the contact sheet.
public sealed record GalleryEntry(string Label, string SpriteName);
