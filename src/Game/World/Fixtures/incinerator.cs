namespace Homeroom.Game;

public enum IncineratorCommand
{
    None,
    Close,
    Open,
    Ignite,
}

/// <summary>It changes only when a movement or a burn ends. After a burn it counts as closed, wherever the doors stand.</summary>
public enum IncineratorState
{
    Closed,
    Open,
    Burning,
}

/// <summary>The school's incinerator: its doors slide on command, and a burn leaves nothing of whoever is inside.</summary>
public sealed class incinerator : Component
{
    const float DoorTravel = 0.7f, DoorSnap = 0.1f;
    const float BurnSeconds = 30;
    const float DeadlyReach = 0.8f, ClearedReach = 1.7f;
    const float Push = 10;

    public required SceneObject doorL, doorR;

    /// <summary>The middle of the chamber's floor.</summary>
    public required SceneObject central;

    /// <summary>The flames.</summary>
    public required Emitter p1, p2;

    /// <summary>The command, which the player writes; it stands until it is carried out.</summary>
    public IncineratorCommand sw;
    public IncineratorState state;
    public float burnTimer;

    /// <summary>The doors' local positions when shut and when open.</summary>
    Vector3 StartL, StartR, EndL, EndR;

    /// <summary>Seconds to the next time that the fire kills.</summary>
    float timer;

    protected override void OnPrepare()
    {
        Enabled = Main.Current.Exists();
        (StartL, StartR) = (doorL.LocalPosition, doorR.LocalPosition);
        (EndL, EndR) = (StartL + Vector3.Forward * DoorTravel, StartR + Vector3.Back * DoorTravel);
    }

    protected override void OnFrame()
    {
        if (state == IncineratorState.Burning)
            Burn();
        else if (sw == IncineratorCommand.Open && state == IncineratorState.Closed)
            SlideDoors(EndL, EndR, IncineratorState.Open);
        else if (sw == IncineratorCommand.Close && state == IncineratorState.Open)
            SlideDoors(StartL, StartR, IncineratorState.Closed);
        else if (sw == IncineratorCommand.Ignite)
            Ignite();
    }

    void SlideDoors(Vector3 left, Vector3 right, IncineratorState reached)
    {
        doorL.LocalPosition = Vector3.Blend(doorL.LocalPosition, left, Clock.Delta);
        doorR.LocalPosition = Vector3.Blend(doorR.LocalPosition, right, Clock.Delta);
        if (doorR.LocalPosition.DistanceTo(right) >= DoorSnap)
            return;
        (doorL.LocalPosition, doorR.LocalPosition) = (left, right);
        (sw, state) = (IncineratorCommand.None, reached);
    }

    void Ignite()
    {
        p1.Play();
        p2.Play();
        (timer, burnTimer, state) = (1, BurnSeconds, IncineratorState.Burning);
    }

    void Burn()
    {
        if ((timer -= Clock.Delta) <= 0)
        {
            timer = 1;
            foreach (Character character in Main.chcc)
                Scorch(character);
        }
        if (burnTimer <= 0)
        {
            BurnOut();
            return;
        }
        burnTimer -= Clock.Delta;
        Main.ThePlayer.showMessage($"{Pair("焼却中:残り", "燃烧中: 剩余 ")}{Whole(burnTimer)}秒");
    }

    void Scorch(Character character)
    {
        if (character.myBag.Exists() && IsWithin(character.myBag, DeadlyReach))
        {
            character.myBag.Destroy();
            character.myBag = null;
        }
        if (character.isDead || !IsWithin(character.Object, DeadlyReach))
            return;
        Main main = Main.Current;
        character.audioSource.PlayOnce(character.IsBoy ? main.se28 : Rng.Chance(50) ? main.se3 : main.se4);
        character.noBloodkill(Forward, Push, 0);
        if (character.IsPlayer)
            main.EndGame();
    }

    void BurnOut()
    {
        Main.ThePlayer.showMessage("");
        (sw, state) = (IncineratorCommand.None, IncineratorState.Closed);
        p1.Stop();
        p2.Stop();
        foreach (Character character in Main.chcc)
            character.isExit |= character.isDead && IsWithin(character.Object, ClearedReach);
    }

    bool IsWithin(SceneObject thing, float reach) => thing.Position.DistanceTo(central.Position) < reach;
}
