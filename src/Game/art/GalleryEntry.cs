namespace BubbleForest.Art;

// A labelled Picture for the gallery scene and the contact sheet.
public sealed record GalleryEntry(string Label, string SpriteName);
