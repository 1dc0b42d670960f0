/*
 * Builds game canvases in fixed, named states, so that each panel can be looked at with long,
 * mixed-language text and no running game behind it. A name picks a filler from a table; the
 * filler switches panels on, writes texts straight into their labels and adds list rows where the
 * panel has them. Fillers for in-game panels go through a shared step that lays the window over a
 * filled HUD. The layout is arranged once, after the filler is done, and no state is kept between
 * builds.
 */
using Homeroom.Content.Panels;

namespace Homeroom.Harness;

/// <summary>Every panel of the canvas, filled with the longest kinds of text that it has to hold.</summary>
public static class PanelSamples
{
    const int Missions = 25;
    const int Contacts = 11;

    const string Profile = "佐藤 さくらの情報\n\n学籍番号#12 クラス:2組 部活：テニス部(部長)\n知性:52.0 体力:88.5 H.P:74/90\n空腹:12.5 トイレ:3.0 O2:100.0\n"
        + "1200円 感情:4.0\n恋人:髙橋 翔太(#31)\n好きな相手:髙橋 翔太(#31)評価:120.5\n嫌いな相手:特になし\n好かれている人:鈴木 結衣(#8)評価:45.0\n"
        + "嫌われている人:特になし\n総合評価:310.5 平均評価5.5\nあなたへの評価:12.0 距離:1.2\nstate:talking";

    /// <summary>
    /// The key is the name a caller passes to Build. Fillers run only on request, each against the
    /// fresh canvas it is given.
    /// </summary>
    static readonly Dictionary<string, Action<GameCanvas>> Views = new()
    {
        ["title"] = canvas => Show(canvas, "TopMenu"),
        ["title-options"] = canvas => Show(canvas, "TopMenu", "TopMenu/Options"),
        ["hud"] = Prompts,
        ["hud-talking"] = Talking,
        ["hud-game-over"] = GameOver,
        ["settings"] = canvas => Playing(canvas, "SetupMenu"),
        ["travel"] = canvas => Playing(canvas, "Move"),
        ["confirmation"] = canvas => Write(Playing(canvas, "Kakunin"), "Text", "本当にTopMenuに戻りますか？"),
        ["missions"] = MissionList,
        ["phone"] = ContactList,
        ["chat"] = Chat,
        ["ghosts"] = canvas => Playing(canvas, "Ghost"),
        ["offer-fly"] = FlightSpent,
        ["offer-gift"] = canvas => Playing(canvas, "GiftOffer"),
        ["offer-weapon"] = canvas => Playing(canvas, "WeaponOffer"),
        ["offer-helicopter"] = canvas => Playing(canvas, "HeliOffer"),
        ["offer-jeep"] = canvas => Playing(canvas, "JeepOffer"),
        ["offer-tap"] = canvas => Playing(canvas, "TapPanel").Child("Track/Bar")!.Require<UiImage>().Fill = 0.4f,
        ["loading"] = canvas => Show(canvas, "LoadingPanel"),
    };

    public static IEnumerable<string> Names => Views.Keys;

    /// <summary>Builds a canvas that shows one of the samples.</summary>
    public static GameCanvas Build(string name)
    {
        // A new canvas for each call, because fillers only add to what they find: rows or active
        // panels from an earlier sample would otherwise stay.
        GameCanvas canvas = GameCanvas.Build(_ => { });
        Views[name](canvas);
        // Has to follow the filler, so that the arrangement takes in the texts, rows and panels it
        // has set.
        canvas.Root.Require<Canvas>().Arrange();
        return canvas;
    }

    /// <summary>
    /// Needs at least one path, since the last one names the object returned. A nested panel is
    /// listed after its parent, as in "TopMenu", "TopMenu/Options", so that both are switched on
    /// and the inner one is returned.
    /// </summary>
    static SceneObject Show(GameCanvas canvas, params string[] paths)
    {
        // The title goes off first, so a sample that wants it names it among the paths and gets it
        // back in the loop.
        canvas.Root.Child("TopMenu")!.Active = false;
        foreach (string path in paths)
            canvas.Root.Child(path)!.Active = true;
        return canvas.Root.Child(paths[^1])!;
    }

    static void Write(SceneObject parent, string path, string text) => parent.Child(path)!.Require<UiText>().Text = text;

    static void Prompts(GameCanvas canvas)
    {
        SceneObject hud = Playing(canvas, "Game");
        Write(hud, "Timer", "29:41");
        Write(hud, "Message", "当您按（帮助）时，将显示如何播放的提示");
        Write(hud, "ActionText (1)", "(A)Hablar con Sakura");
        Write(hud, "ActionText (2)", "(A)物品菜单");
        hud.Child("crosshair2")!.Require<UiImage>().Enabled = true;
    }

    /// <summary>
    /// The HUD stays active beneath the window, because Show turns off nothing but the title. With
    /// "Game" as the window, the second Show changes nothing and just returns the HUD.
    /// </summary>
    static SceneObject Playing(GameCanvas canvas, string window)
    {
        SceneObject hud = Show(canvas, "Game");
        Write(hud, "StatusText", "21st day(周一) hora del almuerzo 11:45\n学生48 教师9 警察2 僵尸3");
        Write(hud, "StatusText2", "残弾28/120 HP74.0 12300円 評判5.5");
        Write(hud, "ActionStatic", "(B)Agacharse\n(X)Oscilación\n(Y)Mensaje\n(R)Vuelo\n(L)Info");
        return Show(canvas, window);
    }

    static void Talking(GameCanvas canvas)
    {
        SceneObject hud = Playing(canvas, "Game");
        hud.Child("Panel")!.Require<UiImage>().Enabled = true;
        Write(hud, "Text", Profile);
        Write(hud, "Message", "#3ミッション『誰かを褒める』達成\n校長より報酬受け取り可能");
        Write(hud, "ActionText (1)", "会話中 (X)Skip\n (Y)ほめる (B)けなす\n (A)SNS交換 (R)テニス部に入る (L)情報\n#12 佐藤 さくら\nあなたへの感情:12.0");
    }

    static void GameOver(GameCanvas canvas)
    {
        SceneObject hud = Playing(canvas, "Game");
        canvas.GameOverVeil.Active = true;
        // Blanks the key hints that Playing has just written, so it must come after that call.
        Write(hud, "ActionStatic", "");
        Write(hud, "ActionText (1)", "游戏结束\n你死亡了\n(A)重来一次\n(B)观看视频继续游戏");
    }

    static void FlightSpent(GameCanvas canvas)
    {
        Playing(canvas, "FlyOffer");
        canvas.Controls.Reward.Active = canvas.Controls.RewardMark.Object.Active = true;
    }

    static void MissionList(GameCanvas canvas)
    {
        SceneObject window = Playing(canvas, "Mission");
        Write(window, "Text", "Get the rewards from the principal in the teacher room");
        // Numbers run from 1 to 25, so 12 even rows show a finished mission in Japanese and 13 odd
        // rows an unfinished one in Chinese.
        Fill(window, "Node", Missions, number => number % 2 == 0
            ? $"#{number}. 恋人の前で別人に告白する [達成:報酬受取可] 報酬:3000円 30GP"
            : $"#{number}. 在学校商店买甜食 [未完成] 奖励:$5 5GP");
    }

    static void ContactList(GameCanvas canvas) =>
        Fill(Playing(canvas, "SmartPhone"), "Node2", Contacts, number => $"Sakura Takahashi Class2 #{number} BasketBall Club [Lover]");

    static void Chat(GameCanvas canvas)
    {
        SceneObject card = Playing(canvas, "Chat");
        card.Child("NameField")!.Require<UiField>().Text = "さくら";
        const string exchange = "Ana: ¿Quién viene al café después de las clases de mañana?\nさくら: <b>行く！</b>\n";
        // Eight copies of a two-line exchange give 16 lines of chat.
        Write(card, "Text", string.Concat(Enumerable.Repeat(exchange, 8)));
    }

    /// <summary>
    /// Appends one row per number, from 1 up to and including rows, under the window's
    /// ScrollView/Content; rows already there are kept. The template must have a child called Text.
    /// </summary>
    static void Fill(SceneObject window, string template, int rows, Func<int, string> text)
    {
        for (int number = 1; number <= rows; number++)
            Write(Templates.Load(template).Create(window.Child("ScrollView/Content")), "Text", text(number));
    }
}
