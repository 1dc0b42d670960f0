namespace Homeroom.Game;

// The small steps that routines and reactions are told in.
public sealed partial class Character
{
    /// <summary>
    /// Set, with a new <see cref="state"/>, by a routine that wants the dispatcher to go on with that state when it ends.
    /// </summary>
    public bool newGoalTanomu;

    Func<bool>? hasArrived, hasWalkEnded;

    /// <summary>The animator, while it is switched on.</summary>
    Animator? Animating => anim is { IsRunning: true } ? anim : null;

    /// <summary>Shows a line in the balloon.</summary>
    public void Say(string japanese, string secondSet) => showTalkText(Pair(japanese, secondSet));

    /// <summary>Drops whatever this character is doing and takes up a state at once.</summary>
    public void StartState(st next)
    {
        state = next;
        newGoal();
    }

    /// <summary>Stops walking, sitting, crouching and cowering.</summary>
    public void StandAtEase()
    {
        anim.OrNone()?.SetFloat("speed", 0);
        ClearPoses("SitDown", "Crouch", "APPREHENDED");
    }

    public void ClearPoses(params ReadOnlySpan<string> poses)
    {
        foreach (string pose in poses)
            anim.OrNone()?.SetBool(pose, false);
    }

    /// <summary>Switches off animator, agent and controller, as for the dead.</summary>
    public void SwitchOffMovement()
    {
        SetMoving(false);
        cc.Enabled = false;
    }

    /// <summary>Names the state that follows the running routine.</summary>
    void HandOver(st next)
    {
        state = next;
        newGoalTanomu = true;
    }

    /// <summary>Starts walking to <see cref="goal"/>, <see cref="goalNo"/> or <see cref="goalPos"/>.</summary>
    void SetOff()
    {
        calcPath();
        isGoal = isGoal2 = false;
    }

    /// <summary>Waits for the goal to be reached, however long that takes.</summary>
    Wait Arrival() => Wait.Until(hasArrived ??= () => isGoal);

    /// <summary>Waits for the goal or the end of the path, whichever comes first.</summary>
    Wait EndOfWalk() => Wait.Until(hasWalkEnded ??= () => isGoal || isGoal2);

    void StopLegs() => Animating?.SetFloat("speed", 0);
}
