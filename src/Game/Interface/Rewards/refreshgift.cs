/*
 * Waits delayTime after a refresh call, then activates every listed gift. The first one created
 * registers itself in Instance, and one created while that still exists destroys its own object.
 */
namespace Homeroom.Game;

/// <summary>Brings gift boxes back a while after one was taken.</summary>
public sealed class refreshgift : Component
{
    public static refreshgift? Instance;

    public float delayTime = 7;
    public SceneObject[] giftreward = [];

    public void refresh() => StartRoutine(ShowAgain());

    protected override void OnCreate()
    {
        if (Instance.Exists())
            Object.Destroy();
        else
            Instance = this;
    }

    [ResetsStatics]
    static void Reset() => Instance = null;

    IEnumerator<Wait> ShowAgain()
    {
        yield return Wait.Seconds(delayTime);
        foreach (SceneObject gift in giftreward)
            gift.Active = true;
    }
}
