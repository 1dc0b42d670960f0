/*
 * Build lays out a canvas with the card, a corner label named FPS and a log line, then adds a
 * Caption that holds that line. While enabled, the component copies each new log entry into it,
 * replacing the one before.
 */
using Homeroom.Content.Panels;

namespace Homeroom.Content.Samples;

/// <summary>The card that says what a sample is, and the line below that repeats the latest entry of the log.</summary>
sealed class Caption(UiText logLine) : Component
{
    const float Width = 620;

    public static void Build(string title, string controls)
    {
        SceneObject canvas = new SceneObject("Canvas").Add<Canvas>().Object;
        Placement corner = Placement.TopLeft(Theme.Margin, Theme.Margin, Width, 84);
        SceneObject card = canvas.Card("Caption", corner, Theme.Paper, Theme.Card).Object;
        card.Label("Title", Placement.Band(10, 36, Theme.Margin), title, Theme.TitleSize);
        card.Note("Controls", Placement.Band(48, 24, Theme.Margin), controls);
        OverWorld(canvas.Label("FPS", Placement.TopRight(Theme.Margin, Theme.Margin, 200, 40), "", Theme.TitleSize, TextAlign.Right));
        canvas.Add(new Caption(OverWorld(canvas.Label("Log", Placement.BottomLeft(Theme.Margin, Theme.Margin, Width, 30), ""))));
    }

    protected override void OnEnable() => Log.Written += Show;

    /// <summary>
    /// Log.Written belongs to no scene, so a handler left on it would keep this caption alive and
    /// go on writing to its line.
    /// </summary>
    protected override void OnDisable() => Log.Written -= Show;

    static UiText OverWorld(UiText text)
    {
        (text.Colour, text.Outline) = (Colour.White, Theme.Rim);
        return text;
    }

    void Show(LogEntry entry) => logLine.Text = entry.Text;
}
