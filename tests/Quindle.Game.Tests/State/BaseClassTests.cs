/*
 * Checks the base classes for shared objects and for placing a playfield, using small private
 * subclasses in a bare StateRig. GenericSingletonClass makes its instance on demand and keeps it
 * across scenes, while Singleton only finds one that is in the scene. GenericLevelSetter builds
 * its level in a routine that needs a further frame.
 */
namespace Quindle.Game.Tests.State;

public sealed class BaseClassTests
{
    [Fact]
    public void AServiceIsMadeOnFirstUseAndOutlivesScenesAndLaterCopies() => FreshGame.Run(() =>
    {
        using var rig = StateRig.Bare();
        var first = Service.Instance;
        var copy = rig.Add(new Service());
        rig.ChangeScene();
        Assert.Same(first, Service.Instance);
        Assert.Equal((false, true), (first.IsDestroyed, copy.IsDestroyed));
    });

    [Fact]
    public void AServiceThatIsFoundBeforeItsCreationStepKeepsItself() => FreshGame.Run(() =>
    {
        using var rig = StateRig.Bare();
        var service = new Service();
        // EarlyBird comes first, so its Created asks for the instance before the service's own
        // creation step. That step must then recognise itself and not be destroyed as a copy.
        rig.Stage.Scene.AddChild(new SceneObject("Both").With(new EarlyBird(), service));
        rig.ChangeScene();
        Assert.Same(service, Service.Instance);
    });

    [Fact]
    public void ASceneSingletonIsOnlyFound() => FreshGame.Run(() =>
    {
        using var rig = StateRig.Bare();
        Assert.Null(Manager.Instance);
        Assert.Same(rig.Add(new Manager()), Manager.Instance);
        rig.ChangeScene();
        Assert.Null(Manager.Instance);
    });

    /// <summary>
    /// Only the name ending in V2b picks the second anchor; plain V2 and no variation use the
    /// first.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData("RollNDunkLevel_V2", 1)]
    [InlineData("RollNDunkLevel_V2b", 2)]
    public void APlayfieldIsBuiltLaterAtItsAnchorsLocalPose(string? variation, float x) => FreshGame.Run(() =>
    {
        using var rig = StateRig.Bare();
        var anchors = rig.Stage.Scene.AddChild("Anchors").At(0, 50, 0);
        var setter = rig.Add(new Setter
        {
            Prefab = () => new("Level"),
            Position1 = anchors.AddChild("First").At(1, 0, 0),
            Position2 = anchors.AddChild("Second").At(2, 0, 0),
        });
        setter.Run(variation is null ? setter.InstantiateLevel(0) : setter.InstantiateLevel(0, () => new(variation)));
        Assert.Null(setter.InstantiatedLevel);
        rig.Step();
        // The anchors' parent stands at height 50, so a y of 0 shows that the local pose is taken,
        // not the world one.
        Assert.Equal(new(x, 0, 0), setter.InstantiatedLevel!.Position);
    });

    sealed class Service : GenericSingletonClass<Service>;

    sealed class Manager : Singleton<Manager>;

    sealed class Setter : GenericLevelSetter;

    sealed class EarlyBird : Component
    {
        protected override void Created() => _ = Service.Instance;
    }
}
