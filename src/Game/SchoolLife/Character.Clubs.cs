/*
 * Keeps a character busy at karate or in the game room, whether for a club or a PE lesson. Both
 * routines walk in through GoToPastime, keep the place they came to as centre, and loop for as
 * long as Activity names their state. Activity sees through a conversation, so a talk only holds
 * the loop at EndOfTalk and does not end it. Seats in the game room are shared through
 * Main.FreeSeats, where an entry holds the claimant's number, or Nobody.
 */
namespace Homeroom.Game;

// The way to a club or a PE lesson, and the two clubs without a ball.
public sealed partial class Character
{
    /// <summary>The free seats of the game room, in the order they are taken.</summary>
    static readonly int[] gameRoomSeats = [10, 31, 32, 33, 34, 35, 36];

    bool IsInPeLesson => taikuNo != Club.None;

    public IEnumerator<Wait> statekarateClub()
    {
        yield return Wait.For(GoToPastime(Pastime.Karate));
        Hush();
        // Kept before any further walk, so that later strolls are drawn round the club's place and
        // not round the last spot.
        Vector3 centre = goalPos;
        yield return Wait.For(MakeRoom());
        while (Activity == st.toKarateClub)
        {
            yield return EndOfTalk();
            // The bounds are cumulative: a roll of 12 fails < 10 and gives Punch, while 55 or more
            // gives null, a stroll instead of a move.
            string? move = Rng.Range(0, 100) switch { < 10 => "Nage", < 25 => "Punch", < 40 => "Kick2", < 55 => "Kick", _ => null };
            if (move == null)
            {
                Hush();
                HeadFor(getEscapePos(centre, 2));
                yield return EndOfWalk();
                yield return Wait.For(MakeRoom());
            }
            else
            {
                PlayMove(move);
                punchSound();
            }
            if (move == "Nage")
                Say("せいや", "暂停!");
            yield return PacedBetween(6, 10);
        }
    }

    public IEnumerator<Wait> stateGameClub()
    {
        yield return Wait.For(GoToPastime(Pastime.Games));
        Vector3 centre = goalPos;
        goalBias = Vector3.Zero;
        while (Activity == st.toGameClub)
        {
            yield return EndOfTalk();
            bool stays = !Rng.Chance(30);
            if (stays && isSitdown)
            {
                Hush();
                yield return PacedBetween(6, 10);
                continue;
            }

            // Claims are given up only on standing up, so one that was never reached is still held.
            if (stays && ClaimGameRoomSeat() is { } seat)
            {
                HeadFor(seat);
            }
            else
            {
                // Also reached by one who meant to stay but found no seat free.
                ReleaseFreeSeats();
                HeadFor(getEscapePos(centre, 4));
            }
            yield return EndOfWalk();
            yield return Wait.For(SettleInGameRoom());
        }
    }

    IEnumerator<Wait> GoToPastime(Pastime pastime)
    {
        Say(IsInPeLesson ? pastime.ToTheLesson : pastime.ToTheClub);
        HeadFor(WayPoint(pastime.Place)?.Position ?? Position);
        StandUp();
        yield return Arrival();
    }

    SceneObject? ClaimGameRoomSeat()
    {
        foreach (int seat in gameRoomSeats)
        {
            if (Main.FreeSeats[seat] != Nobody)
                continue;
            // Claimed before the walk begins, so that the next to look passes over this seat.
            Main.FreeSeats[seat] = no;
            return Main.freeSeat[seat];
        }
        return null;
    }

    IEnumerator<Wait> SettleInGameRoom()
    {
        // Asked first, because the goal may still be a chair when the walk has ended short of it.
        if (isGoal2)
        {
            personalSpace();
            yield return PacedBetween(2, 3);
        }
        else if (IsGoalAChair)
        {
            Say("楽しい", "我很好.");
            SitOn(goal);
            yield return PacedBetween(20, 50);
        }
        else
        {
            Hush();
            yield return Wait.For(MakeRoom());
            yield return PacedBetween(6, 10);
        }
    }
}
