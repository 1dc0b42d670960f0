/*
 * Asks a yes-or-no question in the Kakunin window and carries out the answer. Ask records in
 * KakuninMode what a yes will do, and Answer later acts on it. ClickLockItem uses the same window
 * for locked items, with KakuninVAR holding the item until the answer comes.
 */
namespace Homeroom.Game;

/// <summary>What the confirmation's "yes" carries out.</summary>
public enum Confirmation
{
    None,
    BackToTitle,
    UnlockItem,
}

// The confirmation "Kakunin", and the unlockable items that ask through it.
public sealed partial class Main
{
    public Confirmation KakuninMode;

    /// <summary>The item that the confirmation offers.</summary>
    public LockItemNo KakuninVAR;

    /// <summary>Stores the settings and starts again from the title.</summary>
    public void RestartScene()
    {
        envSave();
        Scene.Load(Scene.Name);
    }

    void Ask(Confirmation mode, string question)
    {
        KakuninMode = mode;
        Write("Kakunin/Text", transLang(question));
        SetActive(canvas, "Kakunin", true);
    }

    void Answer(bool confirmed)
    {
        // A no is turned into None and so shares the default branch, which closes the window and
        // ends the pause.
        switch (confirmed ? KakuninMode : Confirmation.None)
        {
            case Confirmation.BackToTitle:
                RestartScene();
                return;
            case Confirmation.UnlockItem:
                ads.ShowRewardedAd((int)KakuninVAR);
                // Hides only the window and leaves pause as it was, whereas Resume would end it.
                SetActive(canvas, "Kakunin", false);
                break;
            default:
                Resume("Kakunin");
                break;
        }
        KakuninMode = Confirmation.None;
    }

    void ClickLockItem(LockItemNo item)
    {
        // Counts from CatEars, which is index 0. ClickWithoutPlayer passes on no lower number, so
        // the index can't be negative from there.
        int index = item - LockItemNo.CatEars;
        if (index >= env1.lockItem.Length)
            return;
        Log.Info($"unlock:b={item:D} lockItem={env1.lockItem[index]}");
        if (env1.lockItem[index] is not (0 or 1))
            return;
        playSound(se22);
        // With 1 the item goes straight to setLockItems; with 0 the advertisement is offered
        // first.
        if (env1.lockItem[index] == 1)
        {
            setLockItems(item);
            return;
        }
        KakuninVAR = item;
        Ask(Confirmation.UnlockItem, Pair("動画を見るとアイテムがもらえます\n見ますか？", "观看广告，获得物品"));
    }
}
