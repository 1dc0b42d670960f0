/*
 * Puts the fixed captions on the labels found by the paths of one table, in the language that is
 * current. WriteCaptions chooses setupEnglish or setupJapanese by the English flag, and both walk
 * the table and hand one column of it to WriteCaption. A null column falls back to the text the
 * label had when it was first reached, which builtCaptions remembers. That memory lets the passes
 * be repeated in any order as the language changes.
 */
namespace Homeroom.Game;

// The fixed captions of the title, settings, travel and confirmation panels.
public sealed partial class Main
{
    /// <summary>Where a language has no caption here, the one that the panel was built with stands.</summary>
    static readonly (string Path, string? Japanese, string? SecondSet)[] captions =
    [
        ("Kakunin/Text", "本当にTopMenuに戻りますか？", "Are you sure?\ngo back to TopMenu?"),
        ("TopMenu/Button1/Text", null, null),
        ("TopMenu/Button2/Text", null, null),
        ("TopMenu/Button16/Text", null, null),
        ("TopMenu/Button4/Text", "<< 服装", null),
        ("TopMenu/Button15/Text", "服装 >>", null),
        ("TopMenu/Button5/Text", "髪色", null),
        ("TopMenu/Button6/Text", "<< 髪型", null),
        ("TopMenu/Button7/Text", "髪型 >>", null),
        ("TopMenu/Button8/Text", "瞳色", null),
        ("TopMenu/Button9/Text", "メガネ", null),
        ("TopMenu/Button12/Text", "(B)New Game\n(ゾンビなし)", null),
        ("TopMenu/Button19/Text", "帽子", null),
        ("SetupMenu/Button1/Text", "セーブゲーム1", "Save Game1"),
        ("SetupMenu/Button40/Text", "セーブゲーム2", "Save Game2"),
        ("SetupMenu/Button6/Text", "服装", "Costume"),
        ("SetupMenu/Button7/Text", "髪色", "HairColor"),
        ("SetupMenu/Button8/Text", "<< 髪型", "<< HairStyle"),
        ("SetupMenu/Button9/Text", "髪型 >>", "HairStyle >>"),
        ("SetupMenu/Button10/Text", "瞳色", "EyeColor"),
        ("SetupMenu/Button11/Text", "メガネ", "Glasses"),
        ("SetupMenu/Button18/Text", "ゲームに戻る", "Return to Game"),
        ("SetupMenu/Button44/Text", "全員復活", "All\nsurvive"),
        ("SetupMenu/Button39/Text", "待ち時間減少(30分)", "Talk waiting\nhalf time(30min)"),
        ("SetupMenu/Text (3)", "動画広告視聴で\n会話待ち時間が半分(30分)", "通话等待一半时间"),
        ("SetupMenu/Text (5)", "場所の移動と時間の変更は\n'moveメニュー'に移動しました", "更改位置或时间\n移动到“移动菜单”"),
        ("Move/Button18/Text", "ゲームに戻る", null),
        ("Move/Button2/Text", "自分の席", "my Seat"),
        ("Move/Button3/Text", "テニスコート", "Tennis Court"),
        ("Move/Button4/Text", "屋上", "Roof Top"),
        ("Move/Button5/Text", "プール", "Pool"),
        ("Move/Button33/Text", "空手道場", "Karate"),
        ("Move/Button34/Text", "更衣室", "Dressing\nRoom"),
        ("Move/Button35/Text", "職員室", "Teacher\nRoom"),
        ("Move/Button24/Text", "正門", "Gate"),
        ("Move/Button22/Text", "売店", "Shop"),
        ("Move/Button32/Text", "視聴覚室", "Computer\nRoom"),
        ("Move/Button27/Text", "自宅", "my House"),
        ("Move/Button41/Text", "体育館", "Gym"),
        ("Move/Button47/Text", "カフェ", "Cafe"),
        ("Move/Button48/Text", "保健室", "Infirmary"),
        ("Move/Button56/Text", "焼却炉", "Incinerator"),
        ("Move/Button28/Text", "昼休み", null),
        ("Move/Button29/Text", "部活時間", null),
        ("Move/Button30/Text", "放課後", null),
        ("Move/Button19/Text", "翌日", null),
        ("Move/Button50/Text", "砂浜", "Sea"),
        ("Move/Button51/Text", "山", "Mountain"),
        ("Move/Button52/Text", "晴れ", null),
        ("Move/Button53/Text", "雷雨", null),
        ("Move/Button54/Text", "雨", null),
        ("Move/Button55/Text", "お天気雨", null),
        ("Move/Button57/Text", "雪", null),
        ("Move/Text", "場所移動", null),
        ("Move/Text (1)", "時間変更", null),
        ("Move/Text (2)", "天気", null),
    ];

    /// <summary>
    /// Filled on the first pass over a label and not overwritten later, so a caption written by an
    /// earlier pass is not mistaken for the built one.
    /// </summary>
    readonly Dictionary<UiText, string> builtCaptions = [];

    public void setupJapanese()
    {
        foreach ((string path, string? japanese, _) in captions)
            WriteCaption(path, japanese);
    }

    /// <summary>
    /// Spanish takes this way too, because ChooseLanguage sets English for every language but
    /// Japanese. The second-set text is then the key that transLang looks up: "Roof Top" shows its
    /// Spanish entry, or stays "Roof Top" if the table has none.
    /// </summary>
    public void setupEnglish()
    {
        foreach ((string path, _, string? secondSet) in captions)
            WriteCaption(path, secondSet);
    }

    /// <summary>Writes the captions of the current language, on hidden panels too.</summary>
    public void WriteCaptions()
    {
        if (English)
            setupEnglish();
        else
            setupJapanese();
    }

    /// <summary>A travel button may sit directly on its panel or on the tool panel.</summary>
    void WriteCaption(string path, string? caption)
    {
        // The path is tried as written first, then with the longer prefix: "Move/Button2/Text"
        // becomes "Move/ToolPanel/MovePanel/Button2/Text". A path without "Move/" is the same both
        // times. A label found by neither is skipped, and the rest of the table still gets
        // written.
        if ((Widget(path) ?? Widget(path.Replace("Move/", "Move/ToolPanel/MovePanel/")))?.Get<UiText>() is not { } label)
            return;
        // Must come before the text is replaced, or the translated caption would be recorded as
        // the built one. It also guarantees that the lookup on the next line finds an entry.
        builtCaptions.TryAdd(label, label.Text);
        label.Text = transLang(caption ?? builtCaptions[label]);
        // The cap is switched both ways on each pass, since a label can name a button in one
        // language and not in another.
        if (label.ShowsKeys && label.Object.Parent?.Child("Key") is { } cap)
            cap.Active = !NamesAPadButton(label.Text);
    }

    /// <summary>Whether a text names a pad button as the prompts do, "(A)" or "(B)", after which its key's cap is drawn.</summary>
    static bool NamesAPadButton(string text)
    {
        // The bound keeps text[i + 2] inside the text. In "(B)New Game\n(ゾンビなし)" the first bracket
        // matches at once; in "待ち時間減少(30分)" the character two places after the bracket is "0", so
        // the search moves on, finds no other bracket and ends in false.
        for (int i = text.IndexOf('('); i >= 0 && i + 2 < text.Length; i = text.IndexOf('(', i + 1))
        {
            // Exactly one capital letter may stand between the brackets; "(b)" and "(30min)" do
            // not count.
            if (text[i + 2] == ')' && "ABXYLR".Contains(text[i + 1], StringComparison.Ordinal))
                return true;
        }
        return false;
    }
}
