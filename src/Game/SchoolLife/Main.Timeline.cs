namespace Homeroom.Game;

// The phone's timelines: what everybody has said in conversations lately. They are not saved.
public sealed partial class Main
{
    const int TimelineLength = 20;

    static readonly string[] unrecordedLines = ["Can we talk?", "お話しよう", "buzz-buzz", "ひそひそ"];

    /// <summary>The entries by character number, oldest first.</summary>
    public readonly List<string>[] timeLine = [.. Enumerable.Range(0, maxPlayer).Select(_ => new List<string>())];

    /// <summary>Records that character <paramref name="no2"/> said something to <paramref name="no3"/>.</summary>
    public void addTimeline(int no2, int no3, string text)
    {
        if (!HasPhone(no2) || !HasPhone(no3) || unrecordedLines.Contains(text))
            return;
        List<string> entries = timeLine[no2];
        if (entries.Count == TimelineLength)
            entries.RemoveAt(0);
        entries.Add($"{text} to:{getName(no3)} {TimeOfDay.Text(datetime)}");

        static bool HasPhone(int no) => no < maxPlayer && chcc[no] is { IsHuman: true };
    }

    /// <summary>Fills the phone's list with a character's timeline, newest first.</summary>
    public void showTimeline(int b)
    {
        if ((uint)b >= maxPlayer)
            return;
        ClearPhoneList();
        string header = $"{getName(b)} timeline";
        if (b == playerNo)
            AddTextRow(header);
        else
            AddContactRow(b, header);
        foreach (string entry in Enumerable.Reverse(timeLine[b]))
            AddTextRow(entry);
    }

    void AddTextRow(string text) => Copies.Of("Node", MobileView).GetBelow<UiText>(includeInactive: true)?.Text = text;
}
