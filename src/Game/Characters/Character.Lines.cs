namespace Homeroom.Game;

// The stock lines of conversations and lessons.
public sealed partial class Character
{
    /// <summary>Replies to praise: as a girl says them, as a boy does, and in the second set.</summary>
    static readonly string[] good = ["またまたあ", "ほんとにい？", "うれしい", "もっと言って", "ありがとう"];

    static readonly string[] b_good = ["またまた", "ほんとに？", "うれしいな", "もっと言ってよ", "ありがとう"];

    static readonly string[] goodE = ["没有这样的事情.", "真的吗\n谢谢", "我很高兴.", "多说几句.", "非常感谢。."];

    /// <summary>Replies to an insult.</summary>
    static readonly string[] bad = ["ひどい", "まじで言ってる？", "なにそれ？", "うざ", "きも", "いいかげんにして"];

    static readonly string[] b_bad = ["ひでえ", "まじで言ってる？", "なにそれ？", "うざ", "きも", "いいかげんにしろ"];

    static readonly string[] badE = ["可怕的.", "你是认真的吗?", "那是什么？", "烦人的.", "令人厌恶的.", "够了."];

    /// <summary>Compliments.</summary>
    static readonly string[] good2 =
    [
        "かわいいね", "かわいい髪型ね", "やせた？", "君かわいいね", "美人", "素敵ね", "きれい", "好き", "・・・好き", "頭良いね",
    ];

    static readonly string[] b_good2 =
    [
        "かわいいね", "かわいい髪型だね", "やせた？", "君かわいいね", "美人", "素敵だね", "きれいだよ", "好きだよ", "・・・好きだ",
        "頭良いね",
    ];

    static readonly string[] good2E =
    [
        "你看起来很可爱", "你的发型很可爱.", "你看起来更瘦了", "你真可爱", "你看起来很漂亮", "你很可爱", "你今天看起来不错",
        "我喜欢你", "…我爱你", "你很聪明",
    ];

    /// <summary>Insults.</summary>
    static readonly string[] bad2 =
    [
        "ブス", "きもい", "ださ", "大飯ぐらい", "あっち行ってよ", "うざ", "寝ぐせついてるよ", "きらい", "バカ", "あほ", "ばーか",
        "ださだだじゃん",
    ];

    static readonly string[] b_bad2 =
    [
        "ブス", "きもい", "ださ", "大飯ぐらい", "あっち行けよ", "うざ", "寝ぐせついてるぜ", "きらいだ", "バカ", "あほ", "ばーか",
        "ださだだじゃん",
    ];

    static readonly string[] bad2E =
    [
        "你很丑", "令人厌恶的", "这不合理.", "你越来越大了。", "走开", "太烦人了", "你头发乱了", "我恨你", "你是个傻瓜",
        "你真愚蠢", "你这个白痴", "不合理的",
    ];

    /// <summary>What a teacher says at the blackboard.</summary>
    static readonly string[] teachJ =
    [
        "E=mc^2", "F=ma", "f'=3x^2+x", "栄養は小腸で\n吸収される", "抗生物質は\nウイルスには\n効かない",
        "エジソンは\n1847年に\n生まれた",
    ];

    static readonly string[] teach = ["E=mc^2", "F=ma", "f'=3x^2+x", "营养在小肠中被吸收", "抗生素对病毒无效", "爱迪生生于1847年 "];

    /// <summary>By <see cref="Club"/>; basketball and the committee posts have no entry.</summary>
    static readonly string[] clubNameJ = ["", "テニス部", "水泳部", "ゲーム部", "空手部"];

    static readonly string[] clubNameE = ["", "网球俱乐部", "游泳俱乐部", "游戏俱乐部", "空手道俱乐部"];

    /// <summary>One of the lines, in this character's voice and the current language.</summary>
    string PickLine(string[] girls, string[] boys, string[] secondSet) => Rng.Pick(Pair(IsBoy ? boys : girls, secondSet));
}
