namespace Homeroom.Content.Panels;

/// <summary>Says that the game is paused. A hint or an unfinished video can leave it so with no window to show for it.</summary>
sealed class PauseNote : Component
{
    static readonly string[] Windows = ["/Canvas/SetupMenu", "/Canvas/Move", "/Canvas/Mission", "/Canvas/SmartPhone", "/Canvas/Kakunin"];

    protected override void OnFrame() => Object.Require<UiText>().Text =
        Main.pause && Array.TrueForAll(Windows, static path => Scene.Find(path) == null) ? "Paused. Click Settings to play on." : "";
}
