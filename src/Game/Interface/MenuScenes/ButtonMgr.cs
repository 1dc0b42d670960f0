/*
 * Settles once, while the button is being prepared, whether it appears and what a click on it
 * does. The table in OnPrepare turns name into a visibility and a handler, mostly by comparing the
 * channel that the bridge reports. A kind whose handler is null there gets no listener from
 * OnPrepare; clickReward and changeLang are public methods outside that table.
 */
namespace Homeroom.Game;

/// <summary>A menu button that is shown only on the channels that want it.</summary>
public sealed class ButtonMgr : Component
{
    public enum BTN
    {
        REWARD = 0,
        MOREGAME = 2,

        /// <summary>The privacy page.</summary>
        YINSI = 3,

        /// <summary>Customer service.</summary>
        KEFU = 4,
        EXIT = 5,
        AGE = 6,
        LANG = 7,
        INSTALL = 8,
        NATIVEICON = 9,
    }

    public const string AgeBadges = "My/Textrues/";

    public required BTN name;

    static Constant Bridge => Constant.instance;

    public void clickReward() => Bridge.openVideo(static () => Log.Info("激励回调成功"));

    public void changeLang()
    {
        // A stored value other than "zh" counts as not Chinese, so the click then switches to
        // Chinese.
        bool wasChinese = Preferences.GetString(LocalizationManager.Preference) == LocalizationManager.Chinese;
        LocalizationManager.GetInstance.setLang(wasChinese ? LocalizationManager.English : LocalizationManager.Chinese);
    }

    protected override void OnPrepare()
    {
        string channel = Bridge.getChannel();
        (bool shown, Action? click) = name switch
        {
            BTN.REWARD => (Bridge.getReward(), null),
            BTN.MOREGAME => (channel == Channels.Oppo, Bridge.moreGame),
            BTN.YINSI => (channel is not (Channels.None or Channels.Overseas), Bridge.clickYS),
            BTN.KEFU => (channel is Channels.Oppo or Channels.Vivo or Channels.HwEdu, Bridge.clickKF),
            BTN.EXIT => (true, Bridge.exit),
            BTN.AGE => (channel != Channels.Overseas, null),
            BTN.LANG => (channel == Channels.Hw, null),
            _ => (false, (Action?)null),
        };
        // The listener is added even to a button that ends up hidden, since visibility is applied
        // only at the end.
        if (click != null)
            Object.Require<UiButton>().AddListener(click);
        if (name == BTN.AGE && shown)
        {
            UiImage badge = Object.Require<UiImage>();
            badge.Sprite = Assets.Find<Texture>(AgeBadges + Bridge.getAge());
            // A missing badge for this age gives null, and the image is then switched off.
            badge.Enabled = badge.Sprite != null;
        }
        Object.Active = shown;
    }
}
