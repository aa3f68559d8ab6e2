namespace BubbleForest.Dialogs;

// What a switch of the settings turns on and off.
public enum SettingsSwitch
{
    Sound,
    Music,
    Fullscreen,
}
