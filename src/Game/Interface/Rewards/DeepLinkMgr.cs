namespace Homeroom.Game;

/// <summary>Shows the tap panel again and again while <see cref="isEnable"/> is set. No edition sets it.</summary>
public sealed class DeepLinkMgr : Component
{
    static DeepLinkMgr? instance;

    public bool isEnable;

    /// <summary>Seconds before each showing.</summary>
    public float timer = 5;

    public SceneObject? landscapePanel, portraitPanel;

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            // The panels of the one that stays went with the old scene.
            (instance.landscapePanel, instance.portraitPanel) = (landscapePanel, portraitPanel);
            Object.Destroy();
            return;
        }
        instance = this;
        Object.SurvivesSceneLoad = true;
    }

    protected override void OnPrepare()
    {
        isEnable = false;
        StartRoutine(Prompt(landscape: Screen.Width > Screen.Height));
    }

    protected override void OnDisable() => StopAllRoutines();

    [ResetsStatics]
    static void Reset() => instance = null;

    IEnumerator<Wait> Prompt(bool landscape)
    {
        while (true)
        {
            yield return Wait.Until(() => isEnable);
            yield return Wait.Seconds(timer);
            Log.Info("开始显示奖励面板");
            SceneObject? panel = (landscape ? landscapePanel : portraitPanel).OrNone();
            if (panel?.Get<ClickRewardPanel>() is { } tapPanel)
                tapPanel.Open();
            else
                Log.Warning(panel == null ? "当前方向的奖励面板未赋值" : "ClickRewardPanel 脚本未挂在面板");
            yield return Wait.While(() => panel.Exists() && panel.Active);
        }
    }
}
