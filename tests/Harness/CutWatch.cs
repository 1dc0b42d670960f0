using Homeroom.Game;

namespace Homeroom.Harness;

/// <summary>
/// Counts the game camera's cuts, watched frame by frame: a frame in which the lens leaps or turns much farther than the player's
/// walk and the mouse could take it. A chain of them within a moment reads as a flicker.
/// </summary>
public sealed class CutWatch
{
    /// <summary>A leap of the lens, over what the player moved, and a turn of the view in one frame that count as a cut.</summary>
    public const float Leap = 0.3f, Turn = 15;

    Vector3 lens, player;
    Quaternion view;
    int frame = -1;

    /// <summary>The frames at which the camera cut, and what it did.</summary>
    public readonly List<(int Frame, string What)> Cuts = [];

    /// <summary>Call after each frame; a frame skipped, or the player set down elsewhere, starts afresh.</summary>
    public void Look()
    {
        Camera camera = Camera.Main!;
        Vector3 now = Main.ThePlayer.Position;
        if (frame == Clock.Frame - 1 && now.DistanceTo(player) < 1)
        {
            float leap = (camera.Position - lens).Length() - (now - player).Length();
            float turn = view.AngleTo(camera.Rotation);
            if (leap > Leap || turn > Turn)
                Cuts.Add((Clock.Frame, $"the lens leapt {leap:0.00} m and turned {turn:0}° at {camera.Position}"));
        }
        (lens, player, view, frame) = (camera.Position, now, camera.Rotation, Clock.Frame);
    }

    /// <summary>Forgets the last frame, so that a new walk does not count the step to it as a cut.</summary>
    public void Break() => frame = -1;

    /// <summary>The most cuts within any stretch of so many frames.</summary>
    public int MostWithin(int frames)
    {
        int most = 0;
        for (int first = 0; first < Cuts.Count; first++)
        {
            int count = Cuts.Skip(first).TakeWhile(cut => cut.Frame - Cuts[first].Frame < frames).Count();
            most = Math.Max(most, count);
        }
        return most;
    }
}
