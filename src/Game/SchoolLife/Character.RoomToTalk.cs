namespace Homeroom.Game;

// Where the one addressed stands for a talk: before the speaker if nobody and nothing stands there, else as near to that as is free.
public sealed partial class Character
{
    /// <summary>Bodies nearer than this stand in each other.</summary>
    const float BodiesTouch = 0.55f;

    /// <summary>The turns from straight ahead that are tried, in order, for a free place to talk.</summary>
    static readonly float[] talkingTurns = [0, 25, 50, 75, 100, 130, 160, 180];

    /// <summary>The distances tried at each turn, as parts of the wanted one: the rules' own first.</summary>
    static readonly float[] talkingReaches = [1, 0.8f, 1.25f];

    /// <summary>
    /// A place at about a distance from this character where a partner can stand and talk: straight ahead if it is free, else the one
    /// turned least from there, on the partner's side first. Free means on the walkable surface, on this floor, reached in a straight
    /// line both from here and from where the partner stands (not over a counter or a desk), out of furniture and out of everybody
    /// else. Null when nothing near is free.
    /// </summary>
    Vector3? FreeSpotToTalk(Character partner, float distance)
    {
        Vector3 here = Footing(this), there = Footing(partner);
        Vector3 ahead = Forward.Flat.Unit;
        float towardsPartner = Vector3.Dot(partner.Position - Position, new Vector3(ahead.Z, 0, -ahead.X)) >= 0 ? 1 : -1;
        foreach (float turn in talkingTurns)
        {
            foreach (float side in (ReadOnlySpan<float>)[towardsPartner, -towardsPartner])
            {
                if ((turn == 0 || turn == 180) && side != towardsPartner)
                    continue;
                Vector3 way = Quaternion.Yaw(turn * side) * ahead;
                foreach (float reach in talkingReaches)
                {
                    if (IsFreeToTalkAt(here, there, here + way * (distance * reach), partner, out Vector3 spot))
                        return spot;
                }
            }
        }
        return null;

        static Vector3 Footing(Character one) =>
            Navigation.Sample(one.Position, Navigation.Clearance, out Vector3 footing) ? footing : one.Position;
    }

    /// <summary>Where those called over stand round the one who called, nearest first: (distance, turn from straight ahead).</summary>
    static readonly (float Reach, float Turn)[] meetingPlaces =
    [
        (0.75f, 0), (0.75f, 45), (0.8f, 85), (1.35f, 22), (1.35f, 60), (1.4f, 95), (1.95f, 0), (1.95f, 35), (1.95f, 70), (0.8f, 130),
        (0.8f, 180),
    ];

    /// <summary>
    /// A free place before this character for one it called over: near enough to talk and on the comer's side first, out of whoever
    /// stands or is coming there, out of furniture and on this side of anything in between. Null when nothing near is free.
    /// </summary>
    Vector3? PlaceToMeet(Character comer)
    {
        Vector3 here = Navigation.Sample(Position, Navigation.Clearance, out Vector3 footing) ? footing : Position;
        Vector3 ahead = Forward.Flat.Unit;
        float towardsComer = Vector3.Dot(comer.Position - Position, new Vector3(ahead.Z, 0, -ahead.X)) >= 0 ? 1 : -1;
        foreach ((float reach, float turn) in meetingPlaces)
        {
            foreach (float side in (ReadOnlySpan<float>)[towardsComer, -towardsComer])
            {
                if ((turn == 0 || turn == 180) && side != towardsComer)
                    continue;
                Vector3 wanted = here + Quaternion.Yaw(turn * side) * ahead * reach;
                if (!Navigation.Sample(wanted, 0.15f, out Vector3 spot) || MathF.Abs(spot.Y - here.Y) > 0.1f
                    || Navigation.Raycast(here, spot, out _) || IsInFurniture(spot, agent.Radius) || !IsFreeToMeetAt(spot, comer))
                    continue;
                return spot;
            }
        }
        return null;
    }

    bool IsFreeToMeetAt(Vector3 spot, Character comer)
    {
        foreach (Character other in Main.chcc)
        {
            if (other == this || other == comer || !other.IsInPlay)
                continue;
            bool isComing = other.Activity == st.Call && other.reportNo == no;
            foreach (Vector3 at in (ReadOnlySpan<Vector3>)[other.Position, isComing ? other.goalPos : other.Position])
            {
                if (MathF.Abs(at.Y - spot.Y) < 1 && (at - spot).Flat.LengthSquared() < BodiesTouch * BodiesTouch)
                    return false;
            }
        }
        return true;
    }

    bool IsFreeToTalkAt(Vector3 here, Vector3 there, Vector3 wanted, Character partner, out Vector3 spot)
    {
        if (!Navigation.Sample(wanted, 0.1f, out spot) || MathF.Abs(spot.Y - Position.Y) > 0.1f || Navigation.Raycast(here, spot, out _)
            || Navigation.Raycast(there, spot, out _) || IsInFurniture(spot, agent.Radius))
            return false;
        foreach (Character other in Main.chcc)
        {
            if (other != this && other != partner && other.IsInPlay && MathF.Abs(other.Position.Y - spot.Y) < 1
                && (other.Position - spot).Flat.LengthSquared() < BodiesTouch * BodiesTouch)
                return false;
        }
        return true;
    }
}
