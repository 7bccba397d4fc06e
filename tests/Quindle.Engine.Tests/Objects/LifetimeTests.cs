/*
 * Checks the order in which objects and components are created, enabled, started, disabled and
 * destroyed, and how scene loads and pools treat them. Probed makes an object whose probe writes
 * its name and each event into the shared diary. Tests change the tree, play frames with Step, and
 * compare the events so far with AssertDiary, which also empties the diary, so each check covers
 * only what came after the last one.
 */
namespace Quindle.Engine.Tests.Objects;

public sealed class LifetimeTests : StageTest
{
    readonly List<string> diary = [];

    [Fact]
    public void ATreeIsAllCreatedThenAllEnabledAndStartsLater()
    {
        var parent = Probed("parent");
        parent.AddChild(Probed("child"));
        parent.AddChild(Probed("hidden").Hidden());
        Assert.Empty(diary);

        Scene.AddChild(parent);
        // The parent is shown already, so this must not enable it a second time. The hidden child
        // is not even created.
        parent.Show();
        AssertDiary("parent created", "child created", "parent enabled", "child enabled");

        Step();
        parent.Hide();
        parent.Show();
        Step();
        // The start comes once only; hiding and showing later repeat just the disabling and
        // enabling.
        AssertDiary("parent start", "child start", "parent disabled", "child disabled", "parent enabled", "child enabled");
    }

    [Fact]
    public void WhatIsHiddenAgainAtOnceStartsOnlyAtItsNextShowing()
    {
        var panel = Scene.AddChild(Probed("panel").Hidden());
        panel.Show();
        // The panel is hidden again before a frame could start it, so its start is still owed; its
        // creation is done and is not repeated.
        panel.Hide();
        Step();
        AssertDiary("panel created", "panel enabled", "panel disabled");

        panel.Show();
        Step();
        AssertDiary("panel enabled", "panel start");
    }

    [Fact]
    public void AnObjectThatHidesItselfWhenCreatedIsNeverEnabled()
    {
        var shy = new SceneObject("shy");
        Scene.AddChild(shy.With(new Probe("shy", diary) { OnCreated = shy.Hide }));
        Step();
        AssertDiary("shy created");
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndTakesTheChildren()
    {
        var parent = Scene.AddChild(Probed("parent"));
        var child = parent.AddChild(Probed("child")).Get<Probe>();
        Step();
        diary.Clear();

        parent.Destroy();
        // Asking twice must not destroy twice, and until the frame ends the child still exists.
        parent.Destroy();
        Assert.True(child.Exists());
        Step();

        AssertDiary("parent disabled", "child disabled", "parent destroyed", "child destroyed");
        // The variable still refers to the destroyed probe; OrNull is what turns such a reference
        // into null.
        Assert.Null(child.OrNull());
        Assert.Empty(Scene.Children);
    }

    [Fact]
    public void DelayedDestructionReachesHiddenObjectsAndSingleComponents()
    {
        var hidden = Scene.AddChild("hidden").Hidden();
        var keeper = Scene.AddChild(Probed("keeper"));
        hidden.Destroy(0.5f);
        keeper.Get<Probe>().Destroy(0.5f);

        // Half a second is thirty frames, so both live through 29 and go in the next. The count
        // runs for the hidden object too.
        Step(29);
        Assert.True(hidden.Exists());
        Step();
        Assert.False(hidden.Exists());
        Assert.True(keeper.Exists());
        Assert.Null(keeper.Find<Probe>());
    }

    [Fact]
    public void ASceneLoadKeepsItsOrderAndWhatPersists()
    {
        Scene.AddChild(Probed("old"));
        var hub = Scene.AddChild("hub");
        hub.Persist();
        var adopted = Scene.AddChild("adopted");
        // The child joins the hub after Persist was called and must survive the load all the same.
        adopted.SetParent(hub);
        Stage.Scenes.Add("Next", root =>
        {
            // It is added first and so is created first, but its start order of 1 puts its start
            // after the builder's.
            root.With(new Probe("last", diary) { StartOrder = 1 });
            root.With(new Probe("builder", diary) { OnStart = () => root.AddChild(Probed("built")) });
        });
        Stage.Scenes.ActiveChanged += () => diary.Add("changed");
        Stage.Scenes.Loaded += () => diary.Add("loaded");
        Step();
        diary.Clear();

        Stage.Scenes.Load("Next");
        Stage.Scenes.Load(0);
        // No load takes effect before the next frame. The three requests together lead to one
        // change of scene and one notice.
        Stage.Scenes.Load("Nowhere");
        Assert.Empty(diary);
        Step(2);

        // What the builder adds during its own start is created and enabled on the spot, but
        // starts only after those already waiting.
        AssertDiary("old disabled", "old destroyed", "last created", "builder created", "last enabled", "builder enabled",
            "changed", "loaded", "builder start", "built created", "built enabled", "last start", "built start");
        Assert.True(adopted.IsActive);
        Assert.Single(Notices);
    }

    [Fact]
    public void AFaultInOneStepIsLoggedAndTheOthersGoOn()
    {
        var steps = 0;
        Scene.With(new Probe { OnStep = () => throw new InvalidOperationException("Boom") }, new Probe { OnStep = () => steps++ });
        Step();
        Assert.Equal(1, steps);
        Assert.Contains("Boom", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void APoolLendsTheSameObjectsAgainAndNeverOneTwice()
    {
        var pool = new Pool(() => new("ball"), Scene, count: 1);
        var first = pool.Take(Scene, Vector3.One, Quaternion.Identity);
        var id = first.Id;
        pool.Recycle(first);
        // If the second return counted, the pool would hold the ball twice and lend it to two
        // takers below.
        pool.Recycle(first);

        Assert.Equal(id, pool.Take(Scene, default, Quaternion.Identity).Id);
        Assert.NotEqual(id, pool.Take(Scene, default, Quaternion.Identity).Id);
    }

    [Fact]
    public void APoolTakesBackAllItHasLentAtOnce()
    {
        var pool = new Pool(() => new("ball"), Scene, count: 1);
        var lent = new[] { pool.Take(Scene, default, Quaternion.Identity), pool.Take(Scene, default, Quaternion.Identity) };
        // One is back already, so RecycleAll must take in only the other. The next two takes then
        // give both again, in the order they came back.
        pool.Recycle(lent[0]);
        pool.RecycleAll();

        Assert.All(lent, copy => Assert.False(copy.IsShown));
        Assert.Equal([lent[0].Id, lent[1].Id], [pool.Take(Scene, default, Quaternion.Identity).Id, pool.Take(Scene, default, Quaternion.Identity).Id]);
    }

    SceneObject Probed(string name) => new SceneObject(name).With(new Probe(name, diary));

    void AssertDiary(params string[] expected)
    {
        Assert.Equal(expected, diary);
        diary.Clear();
    }
}
