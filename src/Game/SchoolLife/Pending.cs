namespace Homeroom.Game;

// TODO: each member here is replaced by the real one, beside the code that owns it.
public sealed partial class Character
{
    /// <summary>Opinions of every character number, -100 to 300.</summary>
    public readonly float[] reputation = new float[maxPlayer];
    public int lover = Nobody, talkingNo = Nobody, lastCommunicateNo, LoveMaxNo = Nobody, LovedMaxNo = Nobody;
    public float LoveMax, talkTimer, kissTimer;
    public bool isCommunicate;

    public void newGoal() { }
    public void newGoal0(st state, SceneObject? goal) { }
    public void stopTaklingEachOther() { }
    public void stateCheckUpdate() { }
    public void informationUpdate() { }
    public void setReputation(int no2, int no3, float v) { }
    public void sendEval0(int no2, float value) { }
    public void talkNearest() { }
    public void Mob() { }
}

public sealed partial class Main
{
    public void addTimeline(int no2, int no3, string text) { }
}
