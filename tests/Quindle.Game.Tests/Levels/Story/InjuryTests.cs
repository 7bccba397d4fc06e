using Quindle.Game.Levels.Story.Injury;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Tests.Levels.Story;

public sealed class InjuryTests
{
    const int SoreBack = 19;

    static InjuryLevelGameplayController Controller => InjuryLevelGameplayController.instance!;

    [Fact]
    public void RubbingTheSoreSpotHealsItToThreeStarsAndRubbingElsewhereHealsNothing() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(SoreBack);
        game.Until(() => EnableTouchControl_InjuryLevel, "the figure lying hurt");
        var camera = InjuryLevelDetailSetter.instance!.Camera.Get<Camera>();
        var spot = camera.WorldToScreen(InjuryLevelDetailSetter.instance.currentHealingObject!.Position).XY;

        game.Press(new(80, 1500));
        game.MoveTo(new(120, 1500), 0.5f);
        game.Release();
        game.Step();
        Assert.Equal(0, Controller.barProgressCount);
        Assert.Equal(new Vector3(0, -1.4f, 4), Controller.propGameobject!.LocalPosition);

        game.Press(spot);
        game.MoveTo(spot + new Vector2(40, 0), 0.5f);
        game.Release();
        var healed = Controller.barProgressCount;
        game.Wait(0.5f);
        Assert.InRange(healed, 0.05f, 0.99f);
        Assert.Equal(healed, Controller.barProgressCount);

        game.Press(spot);
        game.Until(() => _LevelEndStatus != LevelEndStatus.none, "the healing");
        Assert.Equal((LevelEndStatus.pass, 3), (_LevelEndStatus, StarsCollected));
    });

    /// <summary>
    /// Face down on the table, the figure's legs lie stretched out along it: its feet beyond its knees, and nothing
    /// below its hips, which would be inside the table.
    /// </summary>
    [Fact]
    public void TheHurtFigureLiesStretchedOutOnTheTable() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(SoreBack);
        game.Until(() => EnableTouchControl_InjuryLevel, "the figure lying hurt");
        game.Wait(1);
        var figure = game.Stage.Scene.FindBelow<Figure>().Single(body => body.Owner.IsActive);
        var hips = figure[Bone.Hips].Position;
        float Out(Bone joint) => Vector2.Distance(new(figure[joint].Position.X, figure[joint].Position.Z), new(hips.X, hips.Z));
        foreach (var (knee, foot) in (ReadOnlySpan<(Bone, Bone)>)[(Bone.RightShin, Bone.RightFoot), (Bone.LeftShin, Bone.LeftFoot)])
        {
            Assert.True(Out(foot) > Out(knee) + 0.5f, $"{foot} is folded back toward the hips");
            Assert.All([figure[knee].Position.Y, figure[foot].Position.Y], y => Assert.True(y > hips.Y - 0.15f, $"{knee} sinks into the table"));
        }
    });
}
