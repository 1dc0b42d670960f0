namespace Homeroom.Desktop.Tests;

/// <summary>What a room's outlook leaves out of the real school's pictures, where it knows the room's openings.</summary>
public sealed class OutlookTests : IDisposable
{
    /// <summary>A door's leaves meet with a crack between them, through which a pixel or two of what lies beyond can show.</summary>
    const float MostChanged = 0.002f;

    readonly GameSession game = RealGame.StartQuietDay();

    public void Dispose()
    {
        Outlook.LeavesOut = true;
        game.Dispose();
    }

    /// <summary>
    /// Every metre and a half along both storeys' corridors and across the gym, looking every way, the picture is the same as with
    /// everything drawn: no door, arch or window of theirs is missing from their openings.
    /// </summary>
    [Theory]
    [InlineData("Corridor", 1, 1.5f)]
    [InlineData("Gym hall", 3, 6)]
    public void NothingThatARoomLeavesOutWouldHaveShown(string name, int across, float step)
    {
        Interior[] rooms = [.. Interior.Running.ToArray().Where(room => room.Object.Name == name)];
        Assert.NotEmpty(rooms);
        foreach (Interior room in rooms)
        {
            Bounds box = room.WorldBox.Grown(-1);
            for (int side = 0; side < across; side++)
            {
                for (float z = box.Min.Z; z <= box.Max.Z; z += step)
                {
                    var eye = new Vector3(box.Min.X + (side + 0.5f) / across * box.Size.X, room.WorldBox.Min.Y + 1.6f, z);
                    foreach (Vector3 way in (Vector3[])[Vector3.Forward, Vector3.Back, Vector3.Left, Vector3.Right])
                        AssertSameWhole(eye, eye + way * 5 + Vector3.Down * 0.3f, room);
                }
            }
        }
    }

    void AssertSameWhole(Vector3 eye, Vector3 target, Interior room)
    {
        Outlook.LeavesOut = true;
        Picture drawn = game.PictureFrom(eye, target, 320, 180);
        Outlook.LeavesOut = false;
        Picture whole = game.PictureFrom(eye, target, 320, 180);
        Assert.True(ShareChanged(drawn, whole) <= MostChanged, $"from {eye} towards {target} in {room.Object.Path}");
    }

    static float ShareChanged(Picture drawn, Picture whole)
    {
        const int leastChange = 24;
        int changed = 0;
        for (int pixel = 0; pixel < drawn.Pixels.Length; pixel += 4)
        {
            for (int channel = 0; channel < 3; channel++)
            {
                if (Math.Abs(drawn.Pixels[pixel + channel] - whole.Pixels[pixel + channel]) <= leastChange)
                    continue;
                changed++;
                break;
            }
        }
        return changed / (drawn.Pixels.Length / 4f);
    }
}
