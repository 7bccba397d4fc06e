/*
 * Tests how the game adapts to the machine: which settings tier a device falls into, how ads
 * behave on bad settings or little memory, and when garbage is collected. The tier test attaches
 * one made-up device after another to a bare stage and reads the outcome from the static
 * AdConstants. The collection test steps a stage with a fake heap in place of the real collector.
 */
using Quindle.Game.Services;
using Quindle.Game.Tests.State;

namespace Quindle.Game.Tests.Services;

public class DeviceTests
{
    /// <summary>Each tier is known by its delay. The entry for version 10 finds fault at 1 GB, the other at 2 GB.</summary>
    const string Tiers = """
        {
          "platform": "0",
          "androidSettings": [
            { "os": "Android_10", "threshold_BatteryLevel": 0,
              "deviceHardware": { "threshold_SystemMemory": 1024, "onLowMemorySettings": { "lowEndDevice": true } } },
            { "os": 0, "deviceHardware": { "onLowMemorySettings": { "limitAds": true },
              "onlowGraphicsMemorySettings": { "lowEndDevice": true }, "onLowBatterySettings": { "limitAds": true } } }
          ],
          "allDevicesSettings": { "AdDelay": 10 }, "lowEndDeviceSettings": { "AdDelay": 20 }, "limitadsettings": { "AdDelay": 30 }
        }
        """;

    [Fact]
    public void TheFiguresChooseTheTier() => FreshGame.Run(() =>
    {
        using var rig = StateRig.Bare();
        // One megabyte above the 2048 at which the general entry finds fault. Battery at 0.2
        // counts as low and 0.25 does not; when both flags are raised, the limited-ads tier wins,
        // with a delay of 30.
        var healthy = new DesktopDevice { MemoryMegabytes = 2049 };
        // Matches both entries. At 1024 MB the Android_10 entry finds fault and settles it with
        // 20. At 1500 MB it finds none, so the general entry is asked and gives 30.
        var phone = healthy with { OperatingSystem = "Android OS 10 / API-29" };
        (DesktopDevice Device, string Json, int Delay)[] cases =
        [
            (healthy, Tiers, 10),
            (healthy with { MemoryMegabytes = 2048 }, Tiers, 30),
            (healthy with { GraphicsMemoryMegabytes = 512 }, Tiers, 20),
            (healthy with { GraphicsMemoryMegabytes = 512, BatteryLevel = 0.2f }, Tiers, 30),
            (healthy with { BatteryLevel = 0.25f }, Tiers, 10),
            (phone with { MemoryMegabytes = 1024 }, Tiers, 20),
            (phone with { MemoryMegabytes = 1500 }, Tiers, 30),
            (healthy, "", 1),
            (healthy, Tiers.Replace("Android_10", "Toaster"), -1),
            (healthy, "null", -1),
        ];
        // The flags are static and would carry over from the case before. A delay still at -1
        // afterwards means that the settings were not applied, as with "null" or an unknown system
        // name.
        foreach (var (device, json, delay) in cases)
        {
            (AdConstants.isLowEndDevice, AdConstants.limitAds, AdConstants.adDelay) = (false, false, -1);
            GameHost.Attach(rig.Stage, rig.Data, new(), GameHost.Services with { Device = device });
            rig.Add(new DeviceSettingsManager { deviceSettingsJson = json }).ApplyDeviceSettings();
            // The device stands on both sides only so that a failure shows which case it was.
            Assert.Equal((device, delay), (device, AdConstants.adDelay));
        }
    });

    [Fact]
    public void MalformedRemoteSettingsDoNotStopTheAds() => FreshGame.Run(() =>
    {
        // The outer document is valid JSON; only the string inside it, which is parsed separately,
        // is broken.
        using var game = new Playthrough().StartWith(remoteValues: """{ "Device_Settings": "{ nonsense" }""");

        Assert.Contains(game.Notices, line => line.Contains("device settings cannot be read"));
        Assert.True(AdController.instance!.IsInterstitialAdAvailable());
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void AWeakDeviceKeepsTheRewardedAd() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartWith(""" "device": { "memoryMegabytes": 1024 } """);

        Assert.DoesNotContain("AD", game.Texts);
        Assert.False(AdController.instance!.IsInterstitialAdAvailable());
        Assert.True(AdController.instance.IsRewardedAdAvailable());
    });

    [Fact]
    public void GarbageIsCollectedInStepsAfterGrowthAndAtOnceAboveTheHighWater()
    {
        using var stage = new Stage();
        var heap = new Heap();
        stage.Persistent.AddChild("Heap").Add(new GarbageMemoryManager(heap));

        // Growth is measured from the lowest use since the last step: after the fall to 30, 37 is
        // too little and 38, 8 MiB more, earns a step. A use of 128 still gets a step, and only
        // more than that a full collection.
        foreach (var (mebibytes, work) in ((long, string)[])[(40, "step"), (30, ""), (37, ""), (38, "step"), (128, "step"), (129, "full")])
        {
            (heap.BytesInUse, heap.Work) = (mebibytes << 20, "");
            stage.Step();
            Assert.Equal((mebibytes, work), (mebibytes, heap.Work));
        }
    }

    /// <summary>
    /// Records the work asked for. Calls add up in Work, so two collections in one step would show
    /// as a joined word and fail the test.
    /// </summary>
    sealed class Heap : ICollector
    {
        public long BytesInUse { get; set; }
        public string Work { get; set; } = "";

        public void SetAutomatic(bool isAutomatic) => Assert.False(isAutomatic);
        public void CollectStep() => Work += "step";
        public void Collect(int generation) => Work += "full";
    }
}
