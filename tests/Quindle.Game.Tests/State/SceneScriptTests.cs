/*
 * Checks scripts that sit on scene objects: the ball's look, a sprite sheet, looping animations,
 * the loading screen and the save warning. The tests put a component into a StateRig, let a set
 * time pass and compare the state with the value worked out for that moment. The rig must step
 * before a change shows, since the scripts react in their frame update.
 */
namespace Quindle.Game.Tests.State;

public sealed class SceneScriptTests
{
    [Fact]
    public void ABallTakesTheSlotsOfTheStoredChoiceByItsFamily() => FreshGame.Run(() =>
    {
        using var rig = StateRig.Bare();
        var preview = BallRenderer.Create(BallLooks.All[3]);
        var ball = rig.Stage.Scene.AddChild(BallRenderer.Create()).Owner.Add(ChangingMatMeshTex.ForCatalogue(preview));
        var renderer = ball.Owner.Get<MeshRenderer>();
        // The stored number picks the family and the slot in it. From the props on it is the
        // number less 16: 20 gives prop 4 and 27 gives prop 11, of which two materials are used.
        // -1 falls back on the first ball.
        foreach (var (stored, mesh, materials) in new (int, Mesh, Material[])[]
        {
            (4, ball.meshes[0], [ball.materials[0]]),
            (12, ball.meshes[1], [ball.materials[2]]),
            (20, ball.props[4].Mesh, [ball.props[4].Material]),
            (27, ball.props[11].Mesh, [.. ball.props[11].Materials.Take(2)]),
            (-1, ball.meshes[0], [ball.materials[0]]),
        })
        {
            GameConstants.saveBasketball(stored);
            rig.Step();
            Assert.Same(mesh, renderer.Mesh);
            Assert.Equal(materials, renderer.Materials);
        }
        // The first family's material carries the preview's texture, here that of look 3.
        Assert.Same(preview.Material.Texture, ball.materials[0].Texture);
        Assert.True(ball.b);
        Assert.Same(ball, ChangingMatMeshTex.instance);
    });

    [Fact]
    public void ASpriteSheetPlaysFromTheTopLeftAndStartsOver() => FreshGame.Run(() =>
    {
        using var rig = StateRig.Bare();
        var sheet = new Material("Crowd");
        rig.Add(new UVScrollForCrowd
        {
            spriteSheetMaterial = sheet,
            spriteCount = 6,
            uvAnimationTileX = 4,
            uvAnimationTileY = 2,
            framesPerSecond = 8,
        });
        rig.Wait(0.7f);
        // At 0.7 s, 0.7 × 8 = 5.6 gives frame 5, which is column 1 of row 1 in the grid of 4 by 2:
        // offset (1/4, 1/2). At 0.8 s frame 6 is past the six sprites and wraps to 0.
        Assert.Equal((new Vector2(0.25f, 0.5f), new Vector2(0.25f, 0.5f)), (sheet.UvOffset, sheet.UvScale));
        rig.Wait(0.1f);
        Assert.Equal(Vector2.Zero, sheet.UvOffset);
    });

    [Fact]
    public void APulseAndASwingGoOnAtTimeScaleZero() => FreshGame.Run(() =>
    {
        using var rig = StateRig.Bare();
        rig.Stage.Time.Scale = 0;
        var pulse = rig.Add(new EasedScaleAnimation { animationParameters = new(2, 4, timeDuration: 1), delay = 0.5f }).Owner;
        var swing = rig.Add(new EasedMoveAnimation { pointA = -500, pointB = 0, pointC = 40, pointD = -40, duration2 = 1 });
        // The pulse waits 0.5 s and grows for 1 s, so it has just reached 4. The swing has come to
        // rest at pointB.
        rig.Wait(1.5f);
        Assert.Equal(4, pulse.LocalScale.X, 0.05f);
        Assert.Equal(0, swing.Owner.LocalPosition.X);

        swing.MoveBackAndForth();
        // Both now turn round once a second, so the samples fall on their end points.
        foreach (var (scale, x) in new[] { (2, 40), (4, -40), (2, 40) })
        {
            rig.Wait(1);
            Assert.Equal(scale, pulse.LocalScale.X, 0.05f);
            Assert.Equal(x, swing.Owner.LocalPosition.X, 1f);
        }
    });

    [Fact]
    public void AHeldSceneWaitsBehindTheLoadingSceneUntilItIsLetIn() => FreshGame.Run(() =>
    {
        using var rig = StateRig.Bare();
        var loader = LoadScreenControl.Instance;
        loader.Run(loader.doLoadLevel("Second", "First", manualActivation: true));
        rig.Wait(1);
        // Progress is full but the first scene stays active, because manual activation holds the
        // second back until ActivateScene is called.
        Assert.Equal(("First", 100), (rig.Stage.Scenes.ActiveName, loader.Progress));
        loader.OnStartWaitingEventToActivateScene += loader.ActivateScene;
        rig.Step(2);
        Assert.Equal("Second", rig.Stage.Scenes.ActiveName);
    });

    [Fact]
    public void ThePlayerIsToldForAsLongAsSavingFails() => FreshGame.Run(() =>
    {
        using var rig = StateRig.Whole();
        using var file = new SettingsFile(rig.Data, rig.Stage.Settings, rig.Stage.Log);
        // A directory with the temporary file's name stops the save from creating that file. Once
        // it is deleted the next save succeeds and the warning must go.
        var obstacle = Directory.CreateDirectory(rig.Data.PathOf($"{SettingsFile.Name}.tmp"));
        GameConstants.AddCoins(1);
        Assert.True(IsWarnedAfterSaving());
        obstacle.Delete();
        Assert.False(IsWarnedAfterSaving());

        bool IsWarnedAfterSaving()
        {
            file.SaveNow();
            rig.Step(2);
            return rig.Stage.Interface.Texts().Any(text => text.Contains("Can't save"));
        }
    });
}
