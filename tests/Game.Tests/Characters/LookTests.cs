/*
 * Starts a real game for each test, changes a character's name, outfit, hair or outline through
 * game state, and reads back the result. Most looks take two steps: fields such as hairNo or cosNo
 * are set, then a call such as ApplyLook or setOutline carries them into meshes and materials.
 * Manager, Main and ThePlayer are shared statics, so the steps within a test build on one another.
 */
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public sealed class LookTests : IDisposable
{
    /// <summary>
    /// Only these names count as worn, so hair and other parts under the head don't disturb the
    /// check.
    /// </summary>
    static readonly string[] Headwear = ["Neko01", "Neko02", "Headphone", "Soldier_helmet", "PoliceCap", "Hairband", "CowboyHat"];

    /// <summary>
    /// xUnit builds a new instance for each test, so each gets its own session, and Dispose ends
    /// it. The names expected below are the Japanese ones.
    /// </summary>
    readonly GameSession game = Start(new() { Language = SystemLanguage.Japanese });

    public void Dispose() => game.Dispose();

    [Fact]
    public void NamesFollowTheMaskTheProfileAndTheLanguageAndThePlayersSurvivesALoad()
    {
        Assert.Equal(["伊藤 ", "湯山そら", "老田はやと", "鲁扎芙"], ((int[])[2, 7, 34, 61]).Select(Character.getName));
        Assert.Equal(("老田 ", "Ruzavu"), (Manager.getName(34), Person(61).StatusText!.Text));
        Manager.playSave(1);
        Manager.playLoad(1);
        Assert.Equal("伊藤 ", Character.getName(2));

        (Manager.env1.userName, Manager.env1.loverName, ThePlayer.lover) = ("Aki", "Haru", 9);
        Person(5).holdItem2 = new SceneObject("Anbumask");
        Person(5).UpdateStatusName();
        // Number 9 reads "Haru" through getFname because she is the player's lover, while
        // Manager.getName still gives the roster name.
        Assert.Equal(("Aki", "Haru", "戸崎 "), (Character.getName(2), Character.getFname(9), Manager.getName(9)));
        Assert.Equal("不明(1組#6)", Person(5).StatusText!.Text);

        Main.English = true;
        Assert.Equal(("空 湯山", "Sora 湯山", "Unknown"), (Character.getName(7), Manager.getName(7), Character.getName(5)));
    }

    [Fact]
    public void UnlockedItemsGoOnComeOffAndReplaceTheirRivals()
    {
        ThePlayer.AcceEquip(Copies.Of("hats/CowboyHat"));
        (int Item, string Worn)[] steps =
        [
            (30, "PoliceCap"), (23, "Soldier_helmet"), (23, ""), (3, "Neko02"), (2, ""), (16, "Headphone"), (21, "Headphone"), (21, ""),
            (24, "Hairband"), (24, ""), (1, ""), (31, ""),
        ];
        // Each step starts from what the last left on: 30 must drive off the cowboy hat, and the
        // second 23 takes the helmet off again. Names are joined, so a rival left on would show as
        // two names run together.
        foreach ((int item, string worn) in steps)
        {
            Main.setLockItems((LockItemNo)item);
            game.Frames();
            IEnumerable<string> onHead = ThePlayer.playerHead!.Children.Select(part => part.Name).Where(Headwear.Contains);
            Assert.Equal((item, worn), (item, string.Concat(onHead)));
        }

        (int Item, int Hair, int Costume)[] looks = [(4, 17, 1), (5, 17, 14), (15, 17, 24), (29, 25, 24), (27, 25, 25)];
        // From the second row on, each item changes one value and must keep the other: 5 moves the
        // costume from 1 to 14 with hair still 17, and 29 moves the hair to 25 with costume still
        // 24.
        foreach ((int item, int hair, int costume) in looks)
        {
            Main.setLockItems((LockItemNo)item);
            Assert.Equal((hair, costume), (ThePlayer.hairNo, ThePlayer.cosNo));
        }
    }

    [Fact]
    public void EveryCostumePutsTheFaceOnTheHeadOfEveryBody()
    {
        Manager.ReplacePlayerBody(Sex.Girl, BodyModel.School2);
        game.Frames();
        Material[] faces = [.. Manager.faceMaterials, .. Manager.maleHairFace];
        foreach (Character wearer in (Character[])[Person(8), Person(7), ThePlayer])
        {
            // Runs one past either end of the costume numbers, so values out of range must still
            // give a proper face.
            for (int costume = -1; costume <= GirlCostume.Last + 1; costume++)
            {
                (wearer.cosNo, wearer.hairColor, wearer.eyeColor) = (costume, costume, costume);
                wearer.ApplyLook();
                Mesh mesh = wearer.skinRender!.Mesh!;
                // Slots hold vertex indices and run parallel to the materials; the slot that
                // reaches highest is taken as the head, and its index finds its material.
                int[] head = mesh.Slots.MaxBy(slot => slot.Max(corner => mesh.Positions[corner].Y))!;
                Assert.True(faces.Contains(wearer.skinRender.Materials[mesh.Slots.IndexOf(head)]), $"{wearer.no} in costume {costume}");
            }
        }
    }

    [Fact]
    public void EveryStyleReplacesTheLastStaysOnTheHeadWhenMirroredAndKeepsOutOfAHat()
    {
        Character girl = Person(8);
        SceneObject head = girl.playerHead!;
        girl.AcceEquip(Copies.Of("hats/CapHat"));
        for (int style = 1; style <= CharacterLook.LastHairStyle; style++)
        {
            (girl.hairNo, girl.rev) = (style, true);
            girl.ApplyLook();
            game.Frames(2);

            // Single fails if the previous style is still attached as well as when none is.
            Assert.Equal($"Hair00{style}", Assert.Single(head.Children, part => part.Name.StartsWith("Hair00")).Name);
            MeshView hair = (girl.myHair ?? girl.myHair2)!;
            Assert.Equal(hair.Mesh!.Slots.Length, hair.Materials.Length);
            // A negative determinant means the hair is mirrored, as rev asks.
            Assert.True(hair.Object.WorldMatrix.GetDeterminant() < 0);
            // The highest hair point, measured in the head's own space, must stay within 0.05 of
            // one fixed spot for each style, mirrored and under the hat.
            Vector3 crown = hair.Mesh.Positions.Select(point => head.ToLocal(hair.Object.ToWorld(point))).MaxBy(point => point.Y);
            Assert.InRange(crown.DistanceTo(new(0, 0.23f, 0)), 0, 0.05f);
        }
    }

    [Fact]
    public void TheOutlineSettingReachesEveryBody()
    {
        Manager.spawn(CharacterKind.ZombieGirl);
        Main.setLockItems(LockItemNo.AmberHair);
        game.Frames(2);
        MeshView[] views = [.. Main.chcc.SelectMany(one => (MeshView?[])[one.skinRender, one.myHair, one.myHair2]).OfType<MeshView>()];
        // Turning the outline on and then off shows that the setting also comes away from the same
        // views.
        foreach (bool outlined in (bool[])[true, false])
        {
            Manager.env1.outline = outlined;
            Manager.setOutline();
            Assert.All(views.SelectMany(view => view.Materials), material => Assert.Equal(outlined, material.Shader.EndsWith("Outline")));
        }
    }
}
