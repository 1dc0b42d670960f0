/*
 * Carries out clicks on the HUD's bar once onButtonClick has found a player. Settings, Missions,
 * Phone and Travel act as toggles: while pause is set, each closes all windows and resumes, and
 * otherwise it opens its own. The guarded case must stay first, or the opening cases would catch
 * those buttons during a pause.
 */
namespace Homeroom.Game;

// The bar of buttons along the top of the HUD.
public sealed partial class Main
{
    void ClickHud(HudButton button)
    {
        switch (button)
        {
            case HudButton.Settings or HudButton.Missions or HudButton.Phone or HudButton.Travel when pause:
                // The name fields are filled only when the settings open.
                if (button == HudButton.Settings && Scene.Find("/Canvas/SetupMenu") != null)
                    StoreNames();
                CloseWindows();
                break;
            case HudButton.Settings:
                OpenSettings();
                break;
            case HudButton.Missions:
                OpenWindow("Mission");
                setMissionLang();
                break;
            case HudButton.Phone:
                OpenWindow("SmartPhone");
                ListContacts();
                break;
            case HudButton.Travel:
                OpenWindow("Move");
                Write(TravelClock, TimeOfDay.Text(datetime));
                break;
            case HudButton.BackToTitle:
                // This sets the pause, which Ask does not do by itself; a no ends it again through
                // Resume.
                OpenWindow("Kakunin");
                Ask(Confirmation.BackToTitle, Pair("本当にTopMenuに戻りますか？", "是否返回主页?"));
                break;
            case HudButton.Wash:
                fullRestore();
                break;
            case HudButton.Hint:
                // Closes the windows but leaves pause alone, so a hint does not resume a paused
                // game.
                allWindowFalse();
                ThePlayer.showMessage(Rng.Pick(Hints));
                break;
            // On iOS the guard fails and the click does nothing here.
            case HudButton.Chat when !iOS:
                OpenChat();
                break;
            case HudButton.Ghosts when !iOS:
                OpenSharing("Ghost", GhostNameField);
                break;
        }
    }
}
