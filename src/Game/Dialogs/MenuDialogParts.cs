namespace BubbleForest.Dialogs;

using System.Numerics;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Progress.Dialogs;
using static BubbleForest.Progress.Dialogs.DialogParts;

// The pieces the menus and their dialogs share, on the kit every dialog of the game is built with.
internal static class MenuDialogParts
{
    public const float RoundSize = 150f;
    public const float PillWidth = 330f;

    // A dialog of the kit that behaves as a menu panel and keeps a little room round it on the screen.
    public static DialogFrame Frame(GameObject canvas, string name, string title, Vector2 size)
    {
        var frame = DialogFrame.Build(canvas, name, "ui_panel_small", size);
        frame.Root.AddComponent<MenuPanel>();
        frame.Panel.Transform.Parent!.GameObject.AddComponent<DialogScale>();
        frame.Title.Text = title;
        return frame;
    }

    public static UIText Message(GameObject panel, string text, float y, float height = 200f)
    {
        var message = Text(panel, "Message", text, new Vector2(0f, y), new Vector2(720f, height), DialogStyle.BodySize + 4f, DialogStyle.Ink);
        message.WordWrap = true;
        return message;
    }

    // A round picture button with its caption under it.
    public static UIButton Round(GameObject parent, string name, string picture, string caption, Vector2 position, Action click)
    {
        var button = Button(parent, name, picture, position, new Vector2(RoundSize, RoundSize));
        button.OnClick.AddListener(click);
        Caption(parent, name, caption, position);
        return button;
    }

    public static UIButton Pill(GameObject panel, string name, string color, string label, Vector2 position, Action click)
    {
        var button = DialogParts.Pill(panel, name, color, label, position, PillWidth);
        button.OnClick.AddListener(click);
        return button;
    }

    // The effects, music and fullscreen switches, with their captions when the room allows.
    public static void Switches(GameObject parent, Vector2 sound, Vector2 music, Vector2 fullscreen, bool captions)
    {
        Switch(parent, "SoundBtn", SettingsSwitch.Sound, sound);
        Switch(parent, "MusicBtn", SettingsSwitch.Music, music);
        Switch(parent, "FullscreenBtn", SettingsSwitch.Fullscreen, fullscreen);
        if (captions)
        {
            Caption(parent, "SoundBtn", "Sound", sound);
            Caption(parent, "MusicBtn", "Music", music);
            Caption(parent, "FullscreenBtn", "Fullscreen", fullscreen);
        }
    }

    private static void Switch(GameObject parent, string name, SettingsSwitch setting, Vector2 position)
    {
        var toggle = Button(parent, name, SettingsToggle.PictureFor(setting, true), position, new Vector2(RoundSize, RoundSize)).GameObject.AddComponent<SettingsToggle>();
        toggle.Setting = setting;
        toggle.Picture = toggle.GetComponent<UIImage>();
        toggle.GetComponent<UIButton>()!.OnClick.AddListener(toggle.Switch);
    }

    private static void Caption(GameObject parent, string name, string caption, Vector2 button) =>
        Text(parent, name + "Caption", caption, button - new Vector2(0f, RoundSize * 0.5f + 34f), new Vector2(240f, 56f), DialogStyle.BodySize - 4f, DialogStyle.Ink);
}
