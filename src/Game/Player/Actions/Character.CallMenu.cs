/*
 * Runs the menu for calling to others and writes the standing legend of buttons. While the menu is
 * open UseCallMenu answers true, so RunContextActions stops before the legend and all later
 * actions.
 */
namespace Homeroom.Game;

// Calling to everybody nearby, and the legend of the buttons that always work.
public sealed partial class Character
{
    /// <summary>The call menu is open.</summary>
    public bool messageWindow;

    bool UseCallMenu()
    {
        if (!messageWindow)
        {
            // Returns before the choices are read, so the Y that opens the menu cannot also close
            // it in that frame.
            if (main.buttonY())
                SetWindow(ref messageWindow, true);
            return messageWindow;
        }

        Hint("(Y)Cancel\n(X)ついてきて (A)来て \n(B)ByeBye", "(Y)取消\n(X)跟随 (A)打招呼 \n(B)再见");
        bool calls = CallAsChosen();
        if (calls)
            anim?.SetTrigger("Greet2");
        SetWindow(ref messageWindow, !calls && !main.buttonY());
        return true;
    }

    /// <summary>
    /// If several buttons are pressed together, X wins over A, and A over B.
    /// </summary>
    bool CallAsChosen()
    {
        if (main.buttonX())
            sendFollowMe();
        else if (main.buttonA())
            sendCall();
        else if (main.buttonB())
            sendByeBye();
        else
            return false;
        return true;
    }

    void ShowLegend()
    {
        if (IsStereo)
            return;
        string crouch = isCrouch ? Trio("(B)起立\n", "(B)起立", "(B)Levántate\n") : Trio("(B)しゃがむ\n", "(B)蹲下", "(B)Agacharse\n");
        // The first test that fits wins. It relies on the codes from Sword to Katana standing
        // together in ItemCode.
        string attack = isItemHave is >= ItemCode.Sword and <= ItemCode.Katana ? Trio("(X)斬撃\n", "(X)使用", "(X)Oscilación\n")
            : isAimWeapon() ? Trio("(X)射撃\n", "(X)射击", "(X)Disparar\n")
            : Main.iOS && !Main.Spanish ? ""
            : Trio("(X)キック\n", "(X)攻击", "(X)Patada\n");
        string rest = Trio("(Y)呼びかけ\n(R)飛行\n(L)情報", "(Y)信息", "(Y)Mensaje\n(R)Vuelo\n(L)Info");
        showActionStatic(Hints.Worded($"{crouch}{attack}{rest}"));
    }
}
