using Homeroom.Game;

namespace Homeroom.Harness;

/// <summary>A phone's host layer on any channel. It notes what it is told, and ends a video only when the test says so.</summary>
public sealed class TestHost(string channel) : IPhoneHost
{
    /// <summary>Each as its name and arguments, joined by spaces.</summary>
    public List<string> Calls { get; } = [];

    public SessionOptions Phone => new() { Kind = PlatformKind.Android, Host = this };

    public static void FinishVideo() => Scene.Require("/RewardNode").Require<RewardNode>().CallByName("RewardSuccess");

    public void Call(string method, params object[] arguments) => Calls.Add(string.Join(' ', [method, .. arguments]));

    public T Ask<T>(string method) => (T)(method switch
    {
        "getChannel" => channel,
        "getAge" => 12,
        "getReward" => true,
        "getRuanZhu" => Device.Company,
        "getSoftware" => (object)"2026SR0000001",
        _ => throw new ArgumentException($"The host has no method {method}"),
    });
}
