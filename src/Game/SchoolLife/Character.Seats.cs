namespace Homeroom.Game;

// Chairs, and the free seats: people like a seat as much as they like the company at its table.
public sealed partial class Character
{
    /// <summary>The last free seats that serve breaks and lunch; the lunch search also draws some that it never likes.</summary>
    const int LastBreakSeat = 10, LastLunchSeat = 26, LastDrawnLunchSeat = 30;

    const float Disliked = -1;

    static readonly (int First, int Last)[] seatTables = [(0, 3), (4, 7), (8, 10), (11, 14), (15, 18), (19, 22), (23, 26)];

    /// <summary>The chair that was last reserved.</summary>
    public chair? lastSittingChair;

    bool IsInSeat => IsSeated || isAnime("SitDown");

    /// <summary>The mean opinion of those who have claimed the other seats of a table; empty seats count as 0.</summary>
    public float sumSeatEval(int sno, int start, int end) => MeanOpinion(Main.FreeSeats, sno, start, end);

    /// <summary>The same of those who sit there now.</summary>
    public float sumSeatEvalNow(int sno, int start, int end) => MeanOpinion(Main.sittingSeat, sno, start, end);

    /// <summary>How much a seat is liked for its table's claimants: 0 or more, or -1 for bad company or no table.</summary>
    public float isLikeSeat(int sno) =>
        TableOf(sno) is var (first, last) && sumSeatEval(sno, first, last) is >= 0 and var liking ? liking : Disliked;

    /// <summary>The same for those who sit there now.</summary>
    public float isLikeSeatNow(int sno) =>
        TableOf(sno) is var (first, last) && sumSeatEvalNow(sno, first, last) is >= 0 and var liking ? liking : Disliked;

    /// <summary>Seated in good company.</summary>
    public bool isSitingEnjoySeat()
    {
        for (int seat = 0; seat < Main.sittingSeat.Length; seat++)
        {
            if (Main.sittingSeat[seat] == no && isLikeSeatNow(seat) > 0)
                return true;
        }
        return false;
    }

    /// <summary>Marks the claimed seat as sat on; good company lifts the mood.</summary>
    public void updateSeat()
    {
        for (int seat = 0; seat < Main.FreeSeats.Length; seat++)
        {
            if (Main.FreeSeats[seat] != no)
                continue;
            Main.sittingSeat[seat] = no;
            if (isLikeSeatNow(seat) > 0)
                emotion += 10;
        }
    }

    /// <summary>Makes a liked seat for lunch the goal, or else the own desk.</summary>
    public void getSeat() =>
        ChooseLikedSeat(Activity == st.gotoShop ? LastDrawnLunchSeat : LastBreakSeat, draws: 10 * Main.freeSeat.Length);

    /// <summary>Thinks better of everybody at a seat's table.</summary>
    public void SeatReputationUpdate(int sno)
    {
        if (TableOf(sno) is not var (first, last))
            return;
        for (int seat = first; seat <= last; seat++)
            setReputation(no, Main.FreeSeats[seat], 5);
    }

    /// <summary>Gives up the free seats that this character has claimed, or only those that it has walked away from.</summary>
    public void ReleaseFreeSeats(float beyond = -1)
    {
        for (int seat = 0; seat < Main.FreeSeats.Length; seat++)
        {
            if (Main.FreeSeats[seat] == no && Position.DistanceTo(Main.freeSeat[seat].Position) > beyond)
                Main.FreeSeats[seat] = Main.sittingSeat[seat] = Nobody;
        }
    }

    static chair? ChairOf(SceneObject? place) => place.OrNone()?.Root.Get<chair>();

    static (int First, int Last)? TableOf(int seat)
    {
        foreach ((int first, int last) in seatTables)
        {
            if (seat >= first && seat <= last)
                return (first, last);
        }
        return null;
    }

    float MeanOpinion(int[] occupants, int ownSeat, int first, int last)
    {
        float sum = 0;
        for (int seat = first; seat <= last; seat++)
        {
            if (seat != ownSeat && Main.sittingSeat[seat] != no)
                sum += OpinionOf(occupants[seat]);
        }
        return sum / (last - first + 1);
    }

    void ChooseLikedSeat() => ChooseLikedSeat(Activity == st.gotoShop ? LastLunchSeat : LastBreakSeat, draws: 2 * Main.freeSeat.Length);

    void ChooseLikedSeat(int lastSeat, int draws)
    {
        for (; draws > 0; draws--)
        {
            int seat = Rng.Between(0, lastSeat);
            if (Main.FreeSeats[seat] != Nobody || isLikeSeat(seat) < 0)
                continue;
            (Main.FreeSeats[seat], Main.sittingSeat[seat]) = (no, Nobody);
            AimAt(Main.freeSeat[seat]);
            return;
        }
        AimAt(getMyDesk(no));
    }

    void TakeOwnChair(string pose, float raise = 0)
    {
        lastSittingChair.OrNone()?.reserveNo = no;
        SitOn(goal, pose, raise);
    }

    void ReleaseLastChair()
    {
        if (lastSittingChair.Exists() && lastSittingChair.reserveNo == no)
            lastSittingChair.reserveNo = Nobody;
    }
}
