using Homeroom.Game;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Dev;

/// <summary>
/// The game's camera along the walls of a classroom: before the front wall and the back cabinets the camera is turned round in steps
/// and held still, then dragged round fast, and the player walks along the wall with the camera at a slant to it. It counts the still
/// pictures and the frames in which much of the picture is near the lens, and the camera's cuts.
/// </summary>
static class IndoorCameraTour
{
    const int Width = 480, Height = 270;

    /// <summary>A still picture more than this share near, a frame of a fast drag more than this, and the stretch in which one cut may come.</summary>
    const float StillNear = 0.15f, DragNear = 0.25f;
    const int CutStretch = 30, StillSteps = 12;

    [Tour("indoor-camera")]
    static void Run(string folder)
    {
        using GameSession game = StartQuietDay();
        Screen.Resize(Width, Height);
        game.PlayUntil(8, 3);
        var sheet = new ContactSheet(columns: 4);
        int allStill = 0, allNearStill = 0, allDrag = 0, allNearDrag = 0, allCuts = 0, allFaults = 0, worstChain = 0;
        float worstStill = 0, worstDrag = 0;
        foreach ((string name, Vector3 spot, Vector3 along) in ((float[])[0.5f, 1, 1.5f]).SelectMany(off => ByTheClassroomWalls(off)))
        {
            float facing = Quaternion.Looking(along).Angles.Y;
            int faults = 0;
            string? firstFault = null;
            void Watch()
            {
                if (LensCheck.Fault() is { } fault && faults++ == 0)
                    firstFault = $"frame {Clock.Frame}: {fault}";
            }

            // Turned round in steps of 30°, held still after each.
            game.DropPlayerAt(spot, facing);
            game.Seconds(0.5f);
            float mostStill = 0;
            int nearStill = 0;
            Picture? stillPicture = null;
            int stills = 0;
            string stillHow = "";
            void HoldStill(string how)
            {
                game.TryUntil(() => { Watch(); return false; }, within: 0.7f);
                float share = LensCheck.NearShare(Camera.Main!);
                stills++;
                nearStill += share > StillNear ? 1 : 0;
                if (share > mostStill)
                    (mostStill, stillPicture, stillHow) = (share, game.Picture(), how);
            }
            for (int step = 0; step < StillSteps; step++)
            {
                game.RightDrag(new(3, 0), 33, Watch);
                HoldStill($"turned {(step + 1) * 30}°");
            }

            // Dragged round fast, both ways.
            float mostDrag = 0;
            int nearDrag = 0, dragFrames = 0;
            Picture? dragPicture = null;
            foreach (float way in (float[])[1, -1])
            {
                game.RightDrag(new(20 * way, 0), 60, () =>
                {
                    Watch();
                    dragFrames++;
                    float share = LensCheck.NearShare(Camera.Main!);
                    nearDrag += share > DragNear ? 1 : 0;
                    if (share > mostDrag)
                        (mostDrag, dragPicture) = (share, game.Picture());
                });
                HoldStill("after a fast drag");
            }

            // Walking along the wall and back, the camera set at a slant to the way along it, on either side.
            var cuts = new CutWatch();
            foreach (float slant in (float[])[-135, -90, -45, 45, 90, 135])
            {
                game.DropPlayerAt(spot, facing + slant);
                game.Seconds(0.3f);
                cuts.Break();
                foreach (Vector3 goal in (Vector3[])[spot + along * 2.5f, spot])
                {
                    game.SteerTo(goal, near: 0.3f, within: 4, () => { Watch(); cuts.Look(); });
                    HoldStill($"after walking, the camera at {slant}°");
                    cuts.Break();
                }
            }
            int chain = cuts.MostWithin(CutStretch);
            Console.WriteLine($"{name}: still {nearStill} of {stills} over {StillNear:P0} near (most {mostStill:P0}, {stillHow}); fast drag {nearDrag} of {dragFrames} over {DragNear:P0} (most {mostDrag:P0});"
                + $" walking {cuts.Cuts.Count} cuts, at most {chain} within {CutStretch} frames; {faults} spoilt"
                + (firstFault == null ? "" : $", the first {firstFault}") + (cuts.Cuts.Count == 0 ? "" : $"; a cut: {cuts.Cuts[0].What}"));
            if (stillPicture != null)
                sheet.Add($"{name}, still {stillHow}, {mostStill:P0} near", stillPicture);
            if (dragPicture != null)
                sheet.Add($"{name}, dragged, {mostDrag:P0} near", dragPicture);
            (allStill, allNearStill, allDrag, allNearDrag) = (allStill + stills, allNearStill + nearStill, allDrag + dragFrames, allNearDrag + nearDrag);
            (allCuts, allFaults, worstChain) = (allCuts + cuts.Cuts.Count, allFaults + faults, Math.Max(worstChain, chain));
            (worstStill, worstDrag) = (MathF.Max(worstStill, mostStill), MathF.Max(worstDrag, mostDrag));
        }
        sheet.Save(folder, "camera-indoors");
        Console.WriteLine($"In all: still {allNearStill} of {allStill} over {StillNear:P0} (most {worstStill:P0}); fast drag {allNearDrag} of {allDrag} over {DragNear:P0} (most {worstDrag:P0});"
            + $" {allCuts} cuts walking, at most {worstChain} within {CutStretch} frames; {allFaults} spoilt");
    }
}
