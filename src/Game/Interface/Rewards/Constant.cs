namespace Homeroom.Game;

/// <summary>The bridge to the phone's host layer. In test mode, which is how the desktop runs, it answers everything itself.</summary>
public sealed class Constant : Component
{
    const string RightsHolder = Device.Company;
    const string ServiceAddress = "support@tavimor.example";
    const int TestAge = 18;

    /// <summary>The bridge of the current scene.</summary>
    public static Constant instance = null!;

    public bool isTest = true;

    /// <summary>The distribution channel, the age rating and the switch of the menu's reward button, until the host answers.</summary>
    public string sChannel = Channels.Xiaomi;
    public int nAge = 8;
    public bool bReward = true;

    /// <summary>The reward of the last video that was asked for. It stays after it has run.</summary>
    public Action? rewardEvent;

    IPhoneHost? Host => isTest || Device.Current.Kind != PlatformKind.Android ? null : Device.Current.Host;

    public string getChannel() => Ask(nameof(getChannel), ref sChannel, inTestMode: Channels.None);

    public int getAge() => Ask(nameof(getAge), ref nAge, inTestMode: TestAge);

    public bool getReward() => Ask(nameof(getReward), ref bReward, inTestMode: false);

    /// <summary>Who holds the rights to the software.</summary>
    public string getRuanZhu() => AskText(nameof(getRuanZhu)) ?? (isTest ? "" : RightsHolder);

    /// <summary>The software's registration number.</summary>
    public string getSoftware() => AskText(nameof(getSoftware)) ?? "";

    /// <summary>Asks for a rewarded video. Without a host the reward runs at once.</summary>
    public void openVideo(Action action)
    {
        rewardEvent = action;
        Tell(nameof(openVideo));
        if (Host == null)
            action();
    }

    public void changeState(BridgeState n)
    {
        Log.Info($"changeState{n:D}");
        Host?.Call(nameof(changeState), (int)n);
    }

    /// <summary>Has the host show a short notice.</summary>
    public void showTip(string s)
    {
        if (!isTest)
            Log.Info($"showTip：{s}");
        Host?.Call(nameof(showTip), s);
    }

    public void exit()
    {
        Tell(nameof(exit));
        if (isTest)
            Engine.RequestExit();
    }

    public void moreGame() => Tell(nameof(moreGame));

    /// <summary>Opens the privacy page.</summary>
    public void clickYS() => TellOutsideTestMode(nameof(clickYS));

    /// <summary>Reports an accidental touch.</summary>
    public void wuchu() => TellOutsideTestMode(nameof(wuchu));

    /// <summary>Shows the customer service's address.</summary>
    public void clickKF()
    {
        if (!isTest)
            Log.Info(nameof(clickKF));
        Host?.Call("openDialog", "客服邮箱", ServiceAddress);
    }

    protected override void OnCreate()
    {
        Log.Info("Constant Start");
        if (!instance.Exists())
            instance = this;
    }

    [ResetsStatics]
    static void Reset() => instance = null!;

    T Ask<T>(string method, ref T known, T inTestMode)
    {
        Log.Info($"{method}：{known}");
        if (Host is { } host)
            known = host.Ask<T>(method);
        return isTest ? inTestMode : known;
    }

    string? AskText(string method)
    {
        Log.Info(method);
        return Host?.Ask<string>(method);
    }

    void Tell(string method)
    {
        Log.Info(method);
        Host?.Call(method);
    }

    void TellOutsideTestMode(string method)
    {
        if (!isTest)
            Tell(method);
    }
}

/// <summary>The distribution channels that the game tells apart.</summary>
public static class Channels
{
    public const string None = "none", Overseas = "overseas", Xiaomi = "xiaomi", Hw = "hw", HwEdu = "hwedu", Oppo = "oppo", Vivo = "vivo";
}

/// <summary>The screen or offer that the host is told of.</summary>
public enum BridgeState
{
    Start = 1,
    Screen2 = 2,
    Screen3 = 3,
    Screen4 = 4,
    Population = Screen4,
    Screen5 = 5,
    ModeSwitch = 6,
    HelicopterOffer = ModeSwitch,
    WeaponOffer = 7,
    GiftOffer = 8,
    JeepOffer = 9,
}
