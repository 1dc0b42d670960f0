/*
 * Runs one rehearsal per language, collecting the hints after five steps with things laid, held or
 * handed over, and matches them by position with the expected pieces. A café guest's balloon,
 * before and after the player presses B, is then checked by script instead of wording.
 */
using static Homeroom.Harness.RealGame;
using static Homeroom.Platform.PadButton;

namespace Homeroom.Game.Tests;

/// <summary>Prompts and balloons name a thing as the player calls it in the language shown, never by the object name the rules know it by.</summary>
public sealed class ThingNameTests
{
    /// <summary>
    /// The English row expects Chinese text, so it takes the same branch as Japanese in the script
    /// check at the end.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Japanese, "(A)拾う ピストル|(A)拾う 斧|(B)盗む ワッフル|Item ハンバーガー\n|(A)ハンバーガーを渡す ")]
    [InlineData(SystemLanguage.English, "(A)捡起武器 手枪|(A)捡起 斧头|(B)偷 华夫饼|Item 汉堡\n|(A)给 汉堡 ")]
    [InlineData(SystemLanguage.Spanish, "(A)Recoger: Pistola|(A)Recoger: Hacha|(B)Robar: Gofre|Hamburguesa\n|(A)Dar: Hamburguesa ")]
    public void PromptsAndBalloonsNameAThingAsThePlayerCallsIt(SystemLanguage language, string expected)
    {
        using var stage = new Rehearsal(language);
        List<string> shown = [];
        stage.Lay("Pistol");
        shown.Add(Rehearsal.Hints);
        stage.Press(A);
        stage.Game.Seconds(0.6f);
        stage.Lay("Axe");
        shown.Add(Rehearsal.Hints);

        stage.Clear();
        Character owner = stage.Call(5, ThePlayer.Position + ThePlayer.Forward * 0.6f);
        SceneObject waffle = stage.Hand("foods/Waffle", owner);
        stage.Game.Until(() => ThePlayer.pickupItemObj == waffle, 2);
        stage.Game.Frames();
        shown.Add(Rehearsal.Hints);

        stage.Clear();
        stage.Hand("foods/Hambuger");
        stage.Press(A);
        shown.Add(Rehearsal.Hints);
        stage.Press(B);
        stage.Call(0);
        stage.Press(A);
        shown.Add(Rehearsal.Hints);
        // Zip stops at the shorter list, so a sixth piece without a sixth Add would go unchecked.
        Assert.All(expected.Split('|').Zip(shown), pair => Assert.Contains(pair.First, pair.Second));

        // The café's guest orders, and says again what she ordered when asked.
        stage.Clear();
        Character guest = stage.SeatCafeGuest(17);
        string order = guest.fukidasi!.Text;
        stage.WalkUpToGuest(guest);
        stage.Press(B);
        foreach (string balloon in (string[])[order, guest.fukidasi.Text])
        {
            Assert.DoesNotContain(guest.cafeOrder, balloon);
            // Commas, line breaks and spaces are Basic Latin themselves and would fail the second
            // pattern, so they go first; a digit still fails it, and an empty balloon fails both.
            Assert.Matches(language == SystemLanguage.Spanish ? @"^[^\p{IsCJKUnifiedIdeographs}\p{IsHiragana}]+$" : @"^\P{IsBasicLatin}+$",
                balloon.Replace(",", "").Replace("\n", "").Replace(" ", ""));
        }
    }
}
