/*
 * Lays out the settings window by moving a cursor, x for the column and y for the row, over three
 * columns and then the header. Build makes one instance and calls the column methods in order from
 * left to right; each begins with BeginColumn, which moves x on and sets y back to the top. The
 * row helpers place a caption and a control at the cursor and then step y down, so the order of
 * calls is the order on screen. Controls are named by button number or path, and the back arrows
 * made by Steps report through the send action.
 */
namespace Homeroom.Content.Panels;

/// <summary>"SetupMenu": three columns of options. The values shown here are placeholders until the game writes its own.</summary>
sealed class SettingsPanel
{
    const float Width = 1180;
    const float ColumnWidth = 358;
    const float ColumnStep = 389;
    const float ControlWidth = 200;
    const float Half = (ColumnWidth - 8) / 2;
    const int NameLength = 20;

    readonly SceneObject window;
    readonly Action<string> send;
    /// <summary>
    /// Starts one step left of the first column, at 22 - 389 = -367, so that BeginColumn can add a
    /// step each time: 22, 411, 800. The last column ends at 800 + 358 = 1158, which leaves the
    /// same margin of 22 on the right.
    /// </summary>
    float x = Theme.Margin - ColumnStep;
    float y;

    SettingsPanel(SceneObject canvas, Action<string> send)
    {
        this.send = send;
        // PauseNote looks for "/Canvas/SetupMenu" to tell whether a window is open, so a new name
        // here has to be changed there too.
        window = canvas.Window("SetupMenu", Width, 566, "Settings", Icons.Sliders);
    }

    Placement CaptionPlace => Placement.TopLeft(x, y, ColumnWidth - ControlWidth - 6, Theme.RowHeight);

    public static void Build(SceneObject canvas, Action<string> send)
    {
        var panel = new SettingsPanel(canvas, send);
        panel.AddPlayerColumn();
        panel.AddViewColumn();
        panel.AddWorldColumn();
        // Last, so that keys start on the first option and not on a save.
        panel.AddHeader();
    }

    void AddHeader()
    {
        window.CloseButton("Button18", "Return to Game", 236);
        window.ChoiceHint(250);
        // Button40 covers 270 to 450 from the right edge and Button1 begins at 458, which leaves a
        // gap of 8.
        window.Button("Button40", Placement.TopRight(Theme.Margin + 248, 15, 180, Theme.RowHeight), "Save Game2", icon: Icons.Save);
        window.Button("Button1", Placement.TopRight(Theme.Margin + 436, 15, 180, Theme.RowHeight), "Save Game1", icon: Icons.Save);

        // The game switches this one off by name when it starts.
        window.BlankButton("Button20", default, Theme.Soft).Object.Active = false;
    }

    void AddPlayerColumn()
    {
        BeginColumn("Player");
        window.Field("UserName", Row("Your name"), "Name", NameLength);
        window.Field("LoverName", Row("Sweetheart"), "Name", NameLength);
        Pair((6, "Costume"), (11, "Glasses"));
        Pair((8, "<< HairStyle"), (9, "HairStyle >>"));
        Pair((7, "HairColor"), (10, "EyeColor"));
        Switch("Who plays", 12, "ManualMode");
        Switch("First person", 38, "View Off");
        window.Note("Text (3)", CaptionPlace, "Halves the wait between talks");
        window.Button("Button39", Control(), "Talk waiting\nhalf time(30min)", icon: Icons.Bolt);
        // Does not move y, so it has to stay the last row of its column; anything added after it
        // would land on top of it.
        window.Note("Text (5)", Placement.TopLeft(x, y, ColumnWidth, Theme.RowHeight), "Place and time are changed under Travel.");
    }

    void AddViewColumn()
    {
        // Ten rows is the most the window holds: the tenth begins at 108 + 9 * 44 = 504 and ends
        // at 542 of 566, while an eleventh would end at 586.
        BeginColumn("Sound and view");
        Ornament("Music", 17, "Music", "100%");
        Ornament("Sound effects", 52, "Sound", "100%");
        Ornament("Quality", 43, "Quality", "中");
        Ornament("Shadows", 46, "Shadow", "关");
        Ornament("Outlines", 53, "Outline", "关");
        Steps("Camera speed", 36, "CamerRotate/Buttons/CamerRotateNum", "1.0");
        Steps("Camera follows", 45, "Automatic Identification/Buttons/Automatic Identification Name", "关");
        Switch("Stereo view", 26, "VR Off");
        Switch("Pad's right stick", 25, "RightPad\nAxis 3,4");
        Switch("Language", 23, "English");
    }

    void AddWorldColumn()
    {
        BeginColumn("World");
        Caption("Game speed");
        // Both arrows have button numbers here, so this row skips Steps, adds no listener and
        // moves y itself.
        window.Stepper(x + ColumnWidth - ControlWidth, y, ControlWidth, "Button15", "Speed", "Button14", "systemSpeed:1");
        y += Theme.RowStep;
        Steps("Zombies per hour", 21, "ZombieSpeed/Buttons/ZombieSpeedNum", "1/h");
        Switch("Police officers", 49, "2");
        Ornament("House cat", 31, "Cat", "开");
        Steps("Others start talks", 42, "Automatic Crosstell/Buttons/Automatic Crosstell Name", "关");
        Switch("Blood", 13, "关闭出血");
        Switch("Blood on clothes", 37, "Off");
        Switch("Chat button", 51, "聊天 Off");
        Switch("Online ghosts", 50, "5");
        window.Button("Button44", Row("Revive everyone"), "All\nsurvive", icon: Icons.Heart);
    }

    void BeginColumn(string heading)
    {
        x += ColumnStep;
        window.Heading(heading, Placement.TopLeft(x, Theme.HeaderHeight, ColumnWidth, 28), heading);
        window.Shape("Rule", Placement.TopLeft(x, Theme.HeaderHeight + 30, ColumnWidth, 2), Theme.Accent with { A = 0.25f }, Theme.Pill);
        y = Theme.HeaderHeight + 42;
    }

    void Caption(string text) => window.Label($"{text} caption", CaptionPlace, text, 16);

    /// <summary>The place of the current row's control; the next row then becomes the current one.</summary>
    Placement Control()
    {
        // Moves on first and then returns the place one step back, so a caption for the same row
        // must be placed before this call, as Row does.
        y += Theme.RowStep;
        return Placement.TopLeft(x + ColumnWidth - ControlWidth, y - Theme.RowStep, ControlWidth, Theme.RowHeight);
    }

    Placement Row(string caption)
    {
        Caption(caption);
        return Control();
    }

    void Switch(string caption, int number, string value) => window.Button($"Button{number}", Row(caption), value);

    /// <summary>
    /// Has no caption: two halves of 175 with a gap of 8 fill the column's 358.
    /// </summary>
    void Pair((int Number, string Caption) left, (int Number, string Caption) right)
    {
        window.Button($"Button{left.Number}", Placement.TopLeft(x, y, Half, Theme.RowHeight), left.Caption);
        window.Button($"Button{right.Number}", Placement.TopLeft(x + ColumnWidth - Half, y, Half, Theme.RowHeight), right.Caption);
        y += Theme.RowStep;
    }

    void Ornament(string caption, int number, string name, string value) =>
        Steps(caption, number, $"OrnamentPanel/{name}/Buttons/{name}Name", value);

    void Steps(string caption, int number, string valuePath, string value)
    {
        Caption(caption);
        string path = $"SetupPanel/MainPanel/{valuePath}";
        // Swaps the last part of the path for "Back": ".../CamerRotate/Buttons/CamerRotateNum"
        // gives ".../CamerRotate/Buttons/Back", so the arrow sits beside its value. The fixed
        // prefix ensures there is a slash to find.
        string back = $"{path[..path.LastIndexOf('/')]}/Back";
        // The forward arrow is known by its button number alone. The back arrow has none, so it
        // sends the same number plus BackwardsOffset as a SetupMenu code.
        window.Stepper(x + ColumnWidth - ControlWidth, y, ControlWidth, back, path, $"Button{number}", value)
            .Back.AddListener(() => send(Main.Code(ButtonGroup.SetupMenu, (SettingsButton)(number + Main.BackwardsOffset))));
        y += Theme.RowStep;
    }
}
