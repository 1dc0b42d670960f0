using static Homeroom.Harness.RealGame;
using static Homeroom.Platform.PadButton;

namespace Homeroom.Game.Tests;

/// <summary>
/// Those the player calls over come to stand before her, each on a place of its own, facing her, near enough to talk to, and they
/// stay there: the player can open a talk with the one straight ahead without taking a step.
/// </summary>
public sealed class CallingOverTests
{
    [Fact]
    public void ThoseCalledOverStandBeforeThePlayerFacingHerAndCanBeTalkedTo()
    {
        using var stage = new Rehearsal(SystemLanguage.Japanese);
        Vector3 here = ThePlayer.Position, ahead = ThePlayer.Forward.Flat.Unit, right = new(ahead.Z, 0, -ahead.X);
        int nurseNo = Main.chcc.First(one => one.type == CharacterKind.Nurse).no;
        Character[] called =
        [
            stage.Call(10, here - ahead * 1.5f),
            stage.Call(11, here - right * 2),
            stage.Call(12, here + right * 2.5f - ahead * 2),
            stage.Call(nurseNo, here - ahead * 3 + right * 0.5f),
        ];
        foreach (Character one in called)
            one.reputation[ThePlayer.no] = 50;

        stage.Press(Y, A);
        Assert.All(called, one => Assert.Equal(st.Call, one.state));
        stage.Game.Until(() => called.All(one => one.isGoal || one.isGoal2), within: 15);
        stage.Game.Seconds(1.5f);

        foreach (Character one in called)
        {
            Vector3 offset = (one.Position - ThePlayer.Position).Flat;
            Assert.True(Vector3.Dot(offset.Unit, ahead) > 0.1f, $"#{one.no} stands beside or behind the player, at {offset}");
            Assert.True(Vector3.Dot(one.Forward.Flat.Unit, -offset.Unit) > 0.9f, $"#{one.no} does not face the player");
            foreach (Character other in called.Where(other => other != one))
                Assert.True((other.Position - one.Position).Flat.Length() > 0.5f, $"#{one.no} stands in #{other.no}");
        }
        Assert.True(called.Count(one => (one.Position - ThePlayer.Position).Flat.Length() is > 0.45f and <= 1) >= 3,
            "fewer than three stand near enough to talk: " + string.Join(", ", called.Select(one => one.getDistance(ThePlayer.no).ToString("0.00"))));

        // Still there a few seconds later, and the one straight ahead talks when asked.
        Vector3[] places = [.. called.Select(one => one.Position)];
        stage.Game.Seconds(4);
        for (int i = 0; i < called.Length; i++)
            Assert.True(called[i].Position.DistanceTo(places[i]) < 0.1f, $"#{called[i].no} walked off");
        Assert.True(called.All(one => one.state == st.Call), "one left before a talk could start");
        stage.Press(A);
        Assert.True(ThePlayer.isCommunicate && called.Any(one => one.talkingNo == ThePlayer.no), $"no talk began; {Rehearsal.Hints}");
    }
}
