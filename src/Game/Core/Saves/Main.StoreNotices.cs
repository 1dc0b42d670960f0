namespace Homeroom.Game;

// What the player is told when the save file cannot be written, or when a stored file could not be read and was kept aside.
public sealed partial class Main
{
    const string StoreNote = "TopMenu/StoreNote";

    /// <summary>How many of the copies of damaged files the player has been told of. A new title does not tell again.</summary>
    static int copiesToldOf;

    /// <summary>Writes the save file; the player hears of a failure, and why, in a few words.</summary>
    WriteOutcome WriteStore()
    {
        WriteOutcome outcome = SaveData.Save();
        if (outcome != WriteOutcome.Written)
            TellOfStore(transLang(Pair("セーブできませんでした：", "保存失败：") + WhyNotWritten(outcome)));
        return outcome;
    }

    static string WhyNotWritten(WriteOutcome outcome) => outcome switch
    {
        WriteOutcome.DiskFull => Pair("ディスクがいっぱいです", "磁盘已满"),
        WriteOutcome.NotAllowed => Pair("フォルダに書き込めません", "文件夹不可写入"),
        WriteOutcome.ChangedElsewhere => Pair("ファイルが他で変更されました", "存档已被其他程序修改"),
        _ => Pair("ファイルに書き込めません", "无法写入文件"),
    };

    /// <summary>Names the copy of each stored file that could not be read, once. The folder has a line of its own, as it is long.</summary>
    void TellOfCopiesKept()
    {
        IReadOnlyList<string> copies = DataFile.CopiesKept;
        if (copies.Count == copiesToldOf)
            return;
        copiesToldOf = copies.Count;
        string folder = Path.GetDirectoryName(copies[0]) + Path.DirectorySeparatorChar;
        TellOfStore(string.Join('\n',
            [transLang(Pair("保存ファイルを読めませんでした。写しの場所：", "无法读取保存的文件，副本保存在：")), folder, .. copies.Select(Path.GetFileName)]));
    }

    [ResetsStatics]
    static void ForgetCopiesToldOf() => copiesToldOf = 0;

    /// <summary>The title keeps the note until play begins; in play it is the HUD's message.</summary>
    void TellOfStore(string text)
    {
        if (isTopMenu)
            Write(StoreNote, text);
        else
            ThePlayer.showMessage(text);
    }
}
