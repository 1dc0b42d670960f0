namespace Homeroom.Game;

// TODO: each member here is replaced by the real one, beside the code that owns it.
public enum TitleButton { NewGame = 1, NewGameWithoutZombies = 12 }

public sealed partial class Main
{
    public void onButtonClick(ButtonGroup group, int number) { }
    public void OnClick(string code) { }
    public void updateStatusText() => getDatetime();
    public void SetMissionComplete(MissionNo no) { }
    public void loadMission() { }
    public void setButton() { }
    public void flyReward() { }

    /// <summary>Finds the chat and ghost fields and creates the three polling routines; not called on the iPhone.</summary>
    void SetUpSharing() { }
}
