namespace Homeroom.Game;

/// <summary>Where the phone's host layer reports, by name, that a video was watched.</summary>
public sealed class RewardNode : Component
{
    public void RewardSuccess()
    {
        Log.Info(nameof(RewardSuccess));
        Constant.instance.OrNone()?.rewardEvent?.Invoke();
    }

    protected override void OnCreate() => Object.SurvivesSceneLoad = true;
}
