using System.Text.Json;
using Homeroom.Game;

namespace Homeroom.Desktop.Tests;

/// <summary>What can be seen of a running game. Buttons are the middles of those on show, in pixels from the top left corner.</summary>
public sealed record Sighting(
    bool IsLoading, bool IsTitle, Vector3 Place, float CameraYaw, bool IsCrouching, Dictionary<string, Vector2> Buttons, int Width, int Height)
{
    public static readonly JsonSerializerOptions Format = new() { IncludeFields = true };
}

/// <summary>Sits in the game's own process and prints what it sees. It changes nothing.</summary>
sealed class Onlooker : Component
{
    public const string StartButton = "TopMenu/Button12", CrouchButton = "Game/Joypad/B";

    /// <summary>The first line of the log is written on the game's own thread, once the engine runs.</summary>
    public static void Arrive(LogEntry first)
    {
        Log.Written -= Arrive;
        new SceneObject(nameof(Onlooker)) { SurvivesSceneLoad = true }.Add<Onlooker>();
    }

    protected override void OnAfterFrame()
    {
        if (Scene.Find("/Main") == null)
            return;
        Dictionary<string, Vector2> buttons = [];
        foreach (string path in (string[])[StartButton, CrouchButton])
        {
            if (Scene.Find($"/Canvas/{path}") is { } button)
                buttons[path] = new(button.Position.X, Screen.Height - button.Position.Y);
        }
        bool isLoading = !Main.Current.loadComplete || Main.Current.loadingpanel?.Active == true;
        float cameraYaw = Camera.Main?.Object.Angles.Y ?? 0;
        var seen = new Sighting(
            isLoading, Main.isTopMenu, Main.ThePlayer.Position, cameraYaw, Main.ThePlayer.isCrouch, buttons, Screen.Width, Screen.Height);
        Console.WriteLine(JsonSerializer.Serialize(seen, Sighting.Format));
    }
}
