using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

/// <summary>
/// A talk puts one side before the other: the one the player addresses before the player, one who starts a chat before the one it
/// addresses. Where somebody or something already stands there, it stands as near to that as is free instead: never in another
/// body, in the counter or in a wall, and never across a counter from its partner.
/// </summary>
public sealed class TalkingPlaceTests
{
    /// <summary>Nearer than this, two bodies of the usual width stand in each other.</summary>
    const float Touching = 0.45f;

    [Fact]
    public void TheOneWhoStepsUpToTalkStandsWhereNobodyAndNothingElseStands()
    {
        using var stage = new Rehearsal(SystemLanguage.Japanese);
        (Vector3 corridor, Vector3 along, Vector3 outwards) = CorridorByTheInfirmary();

        // At the school store one who waits faces the counter, and the clerk stands behind it.
        Vector3 buyer = Scene.Require("/School/shop2").Position, chair = Scene.Require("/School/shopChair").Position;
        Vector3 towardsCounter = (chair - buyer).Flat.Unit;
        Character clerk = stage.Call(Main.chcc.First(one => one.type == CharacterKind.Clerk).no, chair);
        Navigation.Sample(buyer + towardsCounter * 0.6f, 0.5f, out Vector3 atCounter);
        Character waiting = stage.Call(10, atCounter);
        waiting.LookAtNow2(atCounter + towardsCounter);
        Character comer = stage.Call(11, atCounter - towardsCounter * 0.3f + new Vector3(towardsCounter.Z, 0, -towardsCounter.X) * 0.6f);
        ChatAndCheck(stage, "at the store", comer, waiting, clerk);

        // In a corridor, one faces a friend close by.
        Character friend = stage.Call(12, corridor + along * 0.7f);
        Character talker = stage.Call(10, corridor);
        talker.LookAtNow2(friend.Position);
        comer = stage.Call(11, corridor - outwards * 0.6f + along * 0.2f);
        ChatAndCheck(stage, "in a corridor", comer, talker, friend);

        // One faces the wall a step away.
        talker = stage.Call(10, corridor - outwards * 1.1f + along * 1.5f);
        talker.LookAtNow2(talker.Position - outwards);
        comer = stage.Call(11, talker.Position + along * 0.8f);
        ChatAndCheck(stage, "by a wall", comer, talker);
    }

    [Fact]
    public void TheOneThePlayerAddressesStandsWhereNobodyAndNothingElseStands()
    {
        using var stage = new Rehearsal(SystemLanguage.Japanese);
        (Vector3 corridor, Vector3 along, Vector3 outwards) = CorridorByTheInfirmary();

        // Close before the player in a corridor, with another right behind.
        stage.Game.DropPlayerAt(corridor, Quaternion.Looking(along).Angles.Y);
        Character behind = stage.Call(12, corridor + along * 0.8f);
        Character partner = stage.Call(10, corridor + along * 0.4f);
        TalkAndCheck(stage, "in a corridor", partner, behind);

        // Across a desk in a classroom: the rules' place would be in the desk.
        partner = stage.AcrossADesk(10);
        TalkAndCheck(stage, "across a desk", partner);

        // Close before the player with her back to a wall.
        Vector3 atWall = corridor - outwards * 0.75f + along * 1.5f;
        stage.Game.DropPlayerAt(atWall, Quaternion.Looking(-outwards).Angles.Y);
        partner = stage.Call(10, atWall - outwards * 0.4f);
        TalkAndCheck(stage, "by a wall", partner);
    }

    /// <summary>The middle of the corridor before the infirmary's door, the way along it, and the way out of the infirmary.</summary>
    /// <summary>
    /// One who is drawn into a talk steps back from those who crowd it, but never into somebody behind it: two press on it from before,
    /// one stands close behind.
    /// </summary>
    [Fact]
    public void OneDrawnIntoATalkInAKnotOfPeopleStepsIntoNobody()
    {
        using var stage = new Rehearsal(SystemLanguage.Japanese);
        (Vector3 corridor, Vector3 along, Vector3 outwards) = CorridorByTheInfirmary();
        (Character addressed, Character speaker, Character close, Character behind) =
            (stage.Call(10), stage.Call(11), stage.Call(12), stage.Call(13));
        (addressed.Position, speaker.Position, close.Position, behind.Position) =
            (corridor, corridor + along * 0.25f, corridor + along * 0.3f + outwards * 0.1f, corridor - along * 0.45f);
        addressed.startTalk2(speaker.no, "");
        float apart = (addressed.Position - behind.Position).Flat.Length();
        Assert.True(apart >= 0.4f, $"the one addressed stepped to within {apart:0.00} m of the one behind it");
    }

    static (Vector3 Middle, Vector3 Along, Vector3 Outwards) CorridorByTheInfirmary()
    {
        Vector3 nurse = Scene.Require("/WayPoint/nurse").Position;
        SceneObject door = Scene.All<BoxShape>().Where(shape => shape.Object.Name is "SlidingDoor" or "HingedDoor")
            .MinBy(shape => shape.Object.Position.DistanceTo(nurse))!.Object;
        Vector3 outwards = door.Forward.Flat.Unit * -MathF.Sign(Vector3.Dot(nurse - door.Position, door.Forward));
        Vector3 along = door.Right.Flat.Unit;
        Navigation.Sample(door.Position + outwards * 1.4f + along * 2 + Vector3.Down * 0.7f, 0.5f, out Vector3 middle);
        return (middle, along, outwards);
    }

    static void ChatAndCheck(Rehearsal stage, string where, Character comer, Character addressed, params Character[] others)
    {
        comer.lookableNearestNo = addressed.no;
        Vector3 before = comer.Position;
        comer.talkNearest();
        Assert.True(comer.isCommunicate && addressed.isCommunicate, $"{where}: no chat began");
        stage.Game.Frames(2);
        CheckPlace(where, comer, addressed, before, others);
        comer.stopTaklingEachOther();
        foreach (Character one in (Character[])[comer, addressed, .. others])
            Rehearsal.Dismiss(one);
    }

    static void TalkAndCheck(Rehearsal stage, string where, Character partner, params Character[] others)
    {
        Vector3 before = partner.Position;
        stage.Press(PadButton.A);
        Assert.True(ThePlayer.isCommunicate && partner.isCommunicate, $"{where}: no talk began; {Rehearsal.Hints}");
        stage.Game.Frames(2);
        CheckPlace(where, partner, ThePlayer, before, others);
        Assert.True(Vector3.Dot(ThePlayer.Forward.Flat.Unit, (partner.Position - ThePlayer.Position).Flat.Unit) > 0.9f,
            $"{where}: the player does not face the partner");
        ThePlayer.stopTaklingEachOther();
        foreach (Character one in (Character[])[partner, .. others])
            Rehearsal.Dismiss(one);
    }

    /// <summary>
    /// One who was moved for the talk stands on the floor, on this side of anything between; one left where it stood may talk across.
    /// </summary>
    static void CheckPlace(string where, Character placed, Character partner, Vector3 before, Character[] others)
    {
        Vector3 at = placed.Position;
        Assert.True(Navigation.Sample(at, 0.03f, out _), $"{where}: #{placed.no} stands in furniture or a wall, at {at}");
        bool isLeft = at.DistanceTo(before) < 0.05f;
        Assert.True(isLeft || !Navigation.Raycast(partner.Position, at, out _), $"{where}: #{placed.no} was put across something");
        Assert.InRange((at - partner.Position).Flat.Length(), Touching, 1.2f);
        foreach (Character other in others)
        {
            float distance = (other.Position - at).Flat.Length();
            Assert.True(distance >= Touching, $"{where}: #{placed.no} stands {distance:0.00} m from #{other.no}, at {at}");
        }
    }
}

