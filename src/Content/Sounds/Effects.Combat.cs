/*
 * Mixes guns, fire and blows from short layers of noise and tone. A property hands Sound a name
 * and a function, so the mixing waits until that function is called. The function opens a Track of
 * fixed length, adds layers with a gain and a start in seconds, and ends with Master, which yields
 * the samples. Both guns go through Shot and differ in brightness, body and decay.
 */
using static Homeroom.Content.Sounds.Envelopes;
using static Homeroom.Content.Sounds.Synth;

namespace Homeroom.Content.Sounds;

public static partial class Effects
{
    public static Sound RifleShot { get; } = new("Rifle shot", () => Shot(brightness: 6500, body: 150, decay: 0.075f).Master(0.8f));

    public static Sound PistolShot { get; } = new("Pistol shot", () => Shot(brightness: 9000, body: 260, decay: 0.042f).Master(0.75f));

    public static Sound Reload { get; } = new("Reload", () => new Track(0.7f)
        .Add(Tap(1800, 0.012f))
        .Add(Ring(0.08f, 1250, 1, 2.3f, 3.7f), 0.4f)
        .Add(Noise(0.16f, Passband.Band, Through(0.16f, 1500, 3200), Through(0.16f, 0, 1, 0.6f, 0), 3), 0.4f, at: 0.22f)
        .Add(Tap(2900, 0.008f), 0.8f, at: 0.38f)
        .Add(Tap(1300, 0.018f), at: 0.5f)
        .Add(Ring(0.12f, 930, 1, 2.7f, 4.1f), 0.5f, at: 0.5f)
        .Master(0.55f));

    /// <summary>
    /// The level wobbles 17 times a second by a fifth either way, which makes the roar flicker.
    /// </summary>
    public static Sound Flame { get; } = new("Flame", () => new Track(1.5f)
        .Add(Noise(1.5f, Passband.Low, Through(1.5f, 400, 1800, 1100, 900, 500),
            Through(1.5f, 0, 1, 0.9f, 0.8f, 0.7f, 0.4f, 0).Wobbling(17, 0.2f)))
        .Add(Thump(130, 60, 0.09f), 0.5f)
        .Add(Patter(1.4f, count: 30, pitch: 3200), 0.35f)
        .Master(0.65f));

    public static Sound Explosion { get; } = new("Explosion", () => new Track(2.6f)
        .Add(Noise(2.6f, Passband.Low, Sweep(4500, 160, 0.2f), Struck(0.55f)))
        .Add(Thump(130, 38, 0.25f), 0.6f)
        .Add(Patter(1.1f, count: 16, pitch: 1400), 0.06f, at: 0.3f)
        .Saturate(3)
        .Echo(0.23f, 0.25f)
        .Master(0.85f));

    public static Sound Punch { get; } = new("Punch", () => new Track(0.26f)
        .Add(Thump(260, 75, 0.036f))
        .Add(Tap(1200, 0.018f), 0.9f)
        .Saturate(2)
        .Master(0.7f));

    public static Sound Splat { get; } = new("Splat", () => new Track(0.36f)
        .Add(Thump(200, 80, 0.03f), 0.8f)
        .Add(Noise(0.34f, Passband.Band, Sweep(3200, 500, 0.06f), Struck(0.065f), 2.5f))
        .Add(Bubble(420), 0.3f, at: 0.08f)
        .Master(0.65f));

    /// <summary>
    /// Lengths are multiples of decay, so a longer shot keeps its proportions. The noise runs for 8
    /// decays and its first echo comes 1.7 later, ending at 9.7 of the track's 10: with a decay of
    /// 0.075, at about 0.73 of 0.75 seconds.
    /// </summary>
    static Track Shot(float brightness, float body, float decay) => new Track(decay * 10)
        .Add(Noise(decay * 8, Passband.Low, Sweep(brightness, 500, decay), Struck(decay, 0.0005f)))
        .Add(Thump(body * 2, body / 3, decay * 0.6f), 0.6f)
        .Saturate(3)
        .Echo(decay * 1.7f, 0.15f);
}
