/*
 * Stores the language that belongs to the channel, then shows the notice for three seconds or
 * skips it. Both ways end in Leave, which loads NextScene at once or through the delayed call.
 */
namespace Homeroom.Game;

/// <summary>The notice of rights that some channels want shown at the start.</summary>
public sealed class Health : Component
{
    const float NoticeSeconds = 3;

    /// <summary>The notice's panel.</summary>
    public required SceneObject health;

    public required string NextScene;

    protected override void OnPrepare()
    {
        Constant bridge = Constant.instance;
        string channel = bridge.getChannel();
        // Runs before the notice is decided on, so the skipping channels get their language too. A
        // language stored earlier is overwritten.
        Preferences.SetString(LocalizationManager.Preference, LocalizationManager.LanguageOf(channel));
        health.Active = channel is not (Channels.None or Channels.Overseas or Channels.HwEdu);
        if (!health.Active)
        {
            Leave();
            return;
        }
        health.Child("Agency")?.Require<UiText>().Text = $"著作权人：{bridge.getRuanZhu()}";
        health.Child("Software")?.Require<UiText>().Text = $"登记号：{bridge.getSoftware()}";
        CallLater(nameof(Leave), NoticeSeconds);
    }

    void Leave() => Scene.Load(NextScene);
}
