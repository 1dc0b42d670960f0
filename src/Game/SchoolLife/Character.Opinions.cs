namespace Homeroom.Game;

// What everybody thinks of everybody else, and the mood that goes with it.
public sealed partial class Character
{
    public const float LowestOpinion = -100, HighestOpinion = 300;

    /// <summary>An opinion must be above this to count as a liking.</summary>
    const float Indifference = 10;

    public static readonly Colour MoodColour = new(1, 0.5f, 0.5f);

    /// <summary>Opinions by character number. Kisses and fights with zombies add to them without regard to the limits.</summary>
    public readonly float[] reputation = new float[maxPlayer];

    /// <summary>The partner, who normally names this character in turn.</summary>
    public int lover = Nobody;

    /// <summary>Seconds until another confession or kiss can be offered to this character.</summary>
    public float kissTimer;

    /// <summary>The highest and lowest opinion that this character holds, and that is held of it.</summary>
    public float LoveMax, HateMax, LovedMax, HatedMax;

    /// <summary>Whom those are of, or held by.</summary>
    public int LoveMaxNo = Nobody, HateMaxNo = Nobody, LovedMaxNo = Nobody, HatedMaxNo = Nobody;

    /// <summary>The sum and the mean of the opinions held of this character.</summary>
    public float TotalEval, AVGEval;

    internal bool HasOpinions => IsHuman && !isDead && no < maxPlayer;

    /// <summary>Changes <paramref name="no2"/>'s opinion of <paramref name="no3"/>; the own one moves the mood too.</summary>
    public void setReputation(int no2, int no3, float v)
    {
        if (no2 == no3 || Main.chcc[no2] is not { HasOpinions: true } holder || Main.chcc[no3] is not { HasOpinions: true } target)
            return;
        if (holder == this)
            emotion += v;
        target.ShowOpinionChange(v);
        holder.reputation[no3] = Math.Clamp(holder.reputation[no3] + v, LowestOpinion, HighestOpinion);
    }

    /// <summary>What another character thinks of this one.</summary>
    public float getReputation(int no2) => Main.chcc[no2]?.OpinionOf(no) ?? 0;

    /// <summary>What this character thinks of another.</summary>
    public float OpinionOf(int no2) => (uint)no2 < maxPlayer ? reputation[no2] : 0;

    /// <summary>Answers praise or an insult from another character; both think the better or worse of each other.</summary>
    public void sendEval(int no2, float value)
    {
        if (React(no2, value))
            showTalkText(value > 0 ? PickLine(good, b_good, goodE) : PickLine(bad, b_bad, badE));
        setReputation(no, no2, value);
        setReputation(no2, no, value);
    }

    /// <summary>Reacts without a word, and only the own opinion changes.</summary>
    public void sendEval0(int no2, float value)
    {
        React(no2, value);
        setReputation(no, no2, value);
    }

    public void GetEmotionTogether(int no2, int pts)
    {
        CheerUp(pts);
        Main.chcc[no2]?.CheerUp(pts);
    }

    /// <summary>Works out who likes and dislikes whom most, among the living school cast.</summary>
    public void informationUpdate()
    {
        if (!IsSchoolCast || !IsInPlay)
            return;
        (LoveMax, LovedMax, HateMax, HatedMax, TotalEval) = (Indifference, Indifference, 10000, 10000, 0);
        LoveMaxNo = LovedMaxNo = HateMaxNo = HatedMaxNo = Nobody;
        int count = 0;
        foreach (Character other in Main.chcc)
        {
            if (!other.IsSchoolCast || other.isDead)
                continue;
            (float own, float returned) = (OpinionOf(other.no), other.OpinionOf(no));
            if (own > LoveMax)
                (LoveMax, LoveMaxNo) = (own, other.no);
            if (own < HateMax)
                (HateMax, HateMaxNo) = (own, other.no);
            if (returned > LovedMax)
                (LovedMax, LovedMaxNo) = (returned, other.no);
            if (returned < HatedMax)
                (HatedMax, HatedMaxNo) = (returned, other.no);
            TotalEval += returned;
            count++;
        }
        AVGEval = count == 0 ? 0 : TotalEval / count;
    }

    /// <summary>Floats a change in what others think of this character.</summary>
    internal void ShowOpinionChange(float change)
    {
        if (change != 0)
            pointText($"{(change > 0 ? "+" : "")}{Whole(change)}eval", change > 0 ? Colour.White : Colour.Red);
    }

    void CheerUp(int points)
    {
        emotion += points;
        pointText($"+{points}emotion", MoodColour);
    }

    void LoseHeart(int points)
    {
        emotion -= points;
        pointText($"-{points}emotion", Colour.Blue);
    }

    /// <summary>Shows joy or sorrow; false when there is neither, or it is showing already.</summary>
    bool React(int no2, float value)
    {
        LookAtNow(no2);
        string feeling = value > 0 ? "Joy" : "Sad";
        if (value == 0 || isAnime(feeling))
            return false;
        emotion += value;
        anim.OrNone()?.SetTrigger(feeling);
        ShowMark(value > 0 ? EmotionMark.Smile : EmotionMark.Namida);
        return true;
    }
}

public sealed partial class Main
{
    /// <summary>Changes what the whole living school cast thinks of one character, without limits.</summary>
    public void setAllReputation(int no2, float v)
    {
        if ((uint)no2 >= maxPlayer)
            return;
        float total = 0;
        foreach (Character holder in chcc)
        {
            if (holder.no == no2 || !holder.IsSchoolCast || holder.isDead)
                continue;
            holder.reputation[no2] += v;
            total += v;
        }
        chcc[no2]?.ShowOpinionChange(total);
    }
}
