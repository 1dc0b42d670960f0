/*
 * Checks the Spanish table from three sides: the form of its lines, its coverage of the Chinese
 * texts found in the rules' source by SecondSetLiterals, and the wording seen in a running game.
 * The first test reads the table as plain text. Others load it into a bare session through
 * TableAlone and ask Main.transLang, and the last one plays in Spanish and collects what appears
 * on screen.
 */
using System.Text.RegularExpressions;
using Homeroom.Content.Places;
using Homeroom.Content.Texts;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public class SpanishTests
{
    /// <summary>Literals that look like work for the table and are not: Japanese, names, and menus with a Spanish wording.</summary>
    static readonly Regex neverTranslated =
        new(@"^(美人|水泳部|空手部|退部|入部|泽泽杜|小智|萨托米|薇迪尔|鲁扎芙)$|^(\(L\)情報| \(A\)|交流 | \(L\)信息|\(A\)聊天)");

    static readonly SessionOptions inSpanish = new() { Language = SystemLanguage.Spanish };

    /// <summary>
    /// Registers the table before loading it, then sets both flags, since Spanish runs with English
    /// on as well. The caller owns the session and must dispose it.
    /// </summary>
    static GameSession TableAlone()
    {
        var game = GameSession.Start();
        SpanishTable.Register();
        Main.loadMultiLang();
        (Main.English, Main.Spanish) = (true, true);
        return game;
    }

    static bool IsForeign(string text) => SecondSetLiterals.Han().IsMatch(text) || SecondSetLiterals.Kana().IsMatch(text);

    [Fact]
    public void EveryLineOfTheTableIsWellFormed()
    {
        string[][] lines = [.. SpanishTable.Read().Split('\n').Where(line => line != "" && !line.StartsWith("# ")).Select(Fields)];
        // A line must split into exactly two fields, so a comma inside a translation fails here
        // too.
        Assert.All(lines, line => Assert.True(line is [_, not ""] && !IsForeign(line[1]), string.Join(',', line)));
        // Holes are sorted before comparing, so a translation may reorder them: "{a} x {b}"
        // matches "{b} y {a}". The pattern also catches a lone brace, which would otherwise pass
        // unnoticed.
        Assert.All(lines, line => Assert.Equal(Holes(line[0]), Holes(line[1])));
        Assert.Empty(lines.CountBy(line => line[0]).Where(key => key.Value > 1).Select(key => key.Key));

        static string[] Fields(string line) => line.Split(',');
        static IEnumerable<string> Holes(string text) => Regex.Matches(text, @"\{\w*\}?|\}").Select(hole => hole.Value).Order();
    }

    [Fact]
    public void EveryChineseTextOfTheRulesHasSpanish()
    {
        using var game = TableAlone();
        var literals = SecondSetLiterals.All().Where(literal => !neverTranslated.IsMatch(literal.Text)).ToList();
        string[] joined =
            [.. Main.MultiLang.Keys.Where(TextPattern.HasHoles).Select(key => Regex.Replace(key, @"\{\w+\}", SecondSetLiterals.Value))];
        var missing = literals.Where(literal => IsForeign(Main.transLang(literal.Text)) && !IsPieceOfAPattern(literal.Text)).ToList();

        // Guards against passing for the wrong reason: a scan that finds few or no texts would
        // also find few or none missing.
        Assert.True(literals.Count > 300, $"Only {literals.Count} texts were found");
        Assert.True(missing.Count == 0, $"Add to src/Content/Texts/Spanish:\n{string.Join('\n', missing)}");

        bool IsPieceOfAPattern(string text) =>
            text.Split(SecondSetLiterals.Value).All(words => joined.Any(pattern => pattern.Contains(words.TrimStart(','))));
    }

    [Fact]
    public void TextsMadeOfPiecesAreTranslatedPieceByPiece()
    {
        using var game = TableAlone();
        (string Worded, string Shown)[] cases =
        [
            ("(A)买 解药($12)", "(A)Comprar: Reanimador ($12)"),
            ("(A)买 手枪($10)", "(A)Comprar: Pistola ($10)"),
            ("(A)购买 甜甜圈", "(A)Elegir: Rosquilla"),
            ("(A)Recoger Chair\n(B)Sitdown", "(A)Recoger: Silla\n(B)Sentarse"),
            ("(B)Steal something new", "(B)Robar: something new"),
            ("Rock 给 Cake 给你", "Regalo de Rock: Pastel"),
            ("{item} 加入网球俱乐部", "{item} se ha unido al club de tenis"),
            ("我很抱歉\n我们已经谈了\n(7秒)", "Acabamos de hablar\n(7 s)"),
            ("你达成 #3 任务\"赞美某人\"\n您可以从校长那里获得奖励", "Misión #3 cumplida: «Elogia a alguien»\nPide tu recompensa al director"),
            ("AnaがEva(#4)から報告を受けた", "Ana ha recibido el aviso de Eva(#4)"),
            ("(A)Dar Milk (R)Join 游泳俱乐部 (L)Info.\n#5 Ana Ito\nEval for you:-1.5 告白间隔 9秒",
                "(A)Dar: Leche (R)Unirse al club de natación (L)Info.\n#5 Ana Ito\nSu opinión de ti: -1.5 · Podrás declararte en 9 s"),
            ("", ""),
        ];
        Assert.All(cases, one => Assert.Equal(one.Shown, Main.transLang(one.Worded)));

        // Hints are set in every frame.
        Assert.Same(Main.transLang(cases[0].Worded), Main.transLang(cases[0].Worded));
        // Switching the flag off must give the source text back at once, even though the
        // translation of this very text has just been reused.
        Main.Spanish = false;
        Assert.Equal(cases[0].Worded, Main.transLang(cases[0].Worded));
    }

    [Fact]
    public void ShoppingAndTalkingShowNoChineseButNames()
    {
        using var game = Play(inSpanish);
        HashSet<string> seen = [.. Manager.mission.Select(row => row.Text)];
        game.SkipTo(7, 50);
        foreach (buy goods in Scene.All<buy>().ToList())
        {
            game.DropPlayerAt(goods.Object.Position);
            Listen();
        }
        // Whatever their routines would have them do at this hour, each one spoken to waits for the player in the yard.
        Vector3 yard = Navigation.Sample(Map.Gate + Vector3.Right * 7, 3, out Vector3 spot) ? spot : Map.Gate;
        foreach (int no in (int[])[0, 5, 12, RosterLayout.PrincipalNo])
        {
            Character other = Person(no);
            other.StopAllRoutines();
            other.StandAtEase();
            (other.Position, other.state, other.isGoal) = (yard, st.idle, true);
            game.Frames();
            // Puts the player 0.7 in front of the other and turned by 180 degrees, so that the two
            // face each other.
            game.DropPlayerAt(other.Position + other.Forward * 0.7f, other.Object.Angles.Y + 180);
            foreach (PadButton button in (PadButton[])[PadButton.A, PadButton.Y, PadButton.X])
            {
                // Listening comes before the press, so the hint is collected while it stands, and
                // the reply to one button is picked up by the listening before the next.
                Listen();
                game.Press(button);
            }
        }
        string[] names = [.. Enumerable.Range(0, RosterLayout.maxPlayer).Select(Character.getName).Where(IsForeign)];

        // These two prove that the shop and the talk really came up, since an empty collection
        // would satisfy the last check.
        Assert.Contains(seen, text => text.StartsWith("(A)Comprar"));
        Assert.Contains(seen, text => text.Contains("Su opinión de ti"));
        // Names may stay in Chinese or Japanese, so they are cut out of each text before the rest
        // is searched for foreign characters.
        Assert.DoesNotContain(seen, text => IsForeign(names.Aggregate(text, (rest, name) => rest.Replace(name, ""))));

        void Listen()
        {
            game.Frames(10);
            Character me = ThePlayer;
            string?[] hud = [me.ActionText?.Text, me.ActionText1?.Text, me.ActionText2?.Text, me.ActionStatic?.Text, me.gameMessage?.Text];
            seen.UnionWith(hud.Concat(Scene.All<Character>().Select(person => person.fukidasi?.Text)).OfType<string>());
        }
    }
}
