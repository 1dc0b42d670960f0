/*
 * Tries out path finding by showing its result. OnPrepare styles the line and stops the agent from
 * moving the object; each press of the button then refills the one NavPath, which the line, the
 * markers and length all read.
 */
namespace Homeroom.Game;

/// <summary>Button A draws the path from here to "GOAL", and puts "NAV1" to "NAV3" on its first corners.</summary>
public sealed class navtest : Component
{
    const int Markers = 3;
    const float LineWidth = 0.1f, LineLift = 0.5f;

    readonly NavPath path = new();
    LineView LR = null!;

    public int length => path.Corners.Count;

    protected override void OnPrepare()
    {
        LR = Object.Require<LineView>();
        (LR.Enabled, LR.StartWidth, LR.EndWidth, LR.StartColour, LR.EndColour) = (true, LineWidth, LineWidth, Colour.Red, Colour.Blue);
        Object.Require<NavAgent>().UpdatesPosition = false;
    }

    protected override void OnFrame()
    {
        if (!Input.WasPressed(PadButton.A))
            return;
        Navigation.FindPath(Position, Scene.Require("GOAL").Position, path);
        LineRender();
        // A path with two corners moves NAV1 and NAV2 and leaves NAV3 where it was.
        foreach ((int i, Vector3 corner) in path.Corners.Take(Markers).Index())
            Scene.Require($"NAV{i + 1}").Position = corner;
    }

    /// <summary>
    /// Only the drawn points are raised, by 0.5; the path's corners stay as found.
    /// </summary>
    void LineRender() => LR.SetPoints([.. path.Corners.Select(corner => corner + Vector3.Up * LineLift)]);
}
