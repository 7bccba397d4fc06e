/*
 * Plays the injury level, where a tool held on a sore spot fills a healing bar, and checks both
 * the healing and the picture. Each test waits for EnableTouchControl_InjuryLevel, since the
 * figure is not ready for touch before that. Finger positions come from projecting the healing
 * object through the level's own camera. The view test goes further: Seen projects whole meshes to
 * the screen and Covers tests points against their triangles, so that hidden parts of the face can
 * be counted.
 */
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

        // A drag far from the sore spot comes first, while the bar is still at zero, so any
        // healing it caused would show.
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
        // The short rub must heal something but not fill the bar; a full bar would decide the
        // level before the next step.
        Assert.InRange(healed, 0.05f, 0.99f);
        // Half a second without a finger neither adds to the bar nor drains it.
        Assert.Equal(healed, Controller.barProgressCount);

        // This press is never moved or released: holding the tool on the spot is enough to heal to
        // the end.
        game.Press(spot);
        game.Until(() => _LevelEndStatus != LevelEndStatus.none, "the healing");
        Assert.Equal((LevelEndStatus.pass, 3), (_LevelEndStatus, StarsCollected));
    });

    /// <summary>
    /// Whichever the injury, a player who holds the tool on the sore spot still sees the figure's face: the tool's head
    /// is where the finger is, and the tool and the arm that holds it trail away from the face.
    /// </summary>
    [Theory]
    [InlineData(InjuryLevelType.legInjury)]
    [InlineData(InjuryLevelType.legInjury2)]
    [InlineData(InjuryLevelType.backInjury)]
    public void TheToolOnTheSoreSpotLeavesTheFaceInSight(InjuryLevelType injury) => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(SoreBack);
        game.Until(() => EnableTouchControl_InjuryLevel, "the figure lying hurt");
        var setter = InjuryLevelDetailSetter.instance!;
        // The type is shared state that the setter reads when it lays out the level, so it must be
        // set before the call. The second that follows lets the new pose settle.
        _injuryLevelType = injury;
        setter.SetInjuryLevelAccordingType();
        game.Wait(1);
        Controller.propGameobject!.Show();
        var camera = setter.Camera.Get<Camera>();
        var spot = camera.WorldToScreen(setter.currentHealingObject!.Position).XY;
        game.Press(spot);
        // The finger ends 20 pixels off the spot, so the check that follows shows that the tool
        // goes with the finger and not just to the sore place.
        var finger = spot + new Vector2(20, 0);
        game.MoveTo(finger, 0.2f);
        var tip = camera.WorldToScreen(Controller.propGameobject.Position).XY;
        Assert.True(Vector2.Distance(finger, tip) < 2, $"the tool's point is at {tip}, the finger at {finger}");

        var face = game.Stage.Scene.FindBelow<Figure>().Single(body => body.Owner.IsActive)[Bone.Head]
            .Children.Single(child => child.Name == "Face").Get<MeshRenderer>();
        var seen = Seen(camera, face).Vertices;
        var tool = Controller.propGameobject.FindBelow<MeshRenderer>().Select(part => Seen(camera, part)).ToList();
        // Only screen positions are compared, not depth, so a point counts as covered even where
        // the tool passes behind the face.
        var covered = seen.Count(point => tool.Any(part => Covers(part, point)));
        // Integer division rounds the limit down: of 95 points, fewer than 9 may be covered.
        Assert.True(covered < seen.Length / 10, $"the tool covers {covered} of the head's {seen.Length} points");
        game.Release();
        Assert.Empty(game.Errors);
    });

    /// <summary>A mesh's points as the camera shows them, and its triangles.</summary>
    static (Vector2[] Vertices, int[] Triangles) Seen(Camera camera, MeshRenderer part)
    {
        var (mesh, matrix) = (part.Mesh.Result, part.Owner.WorldMatrix);
        var seen = mesh.Vertices.Select(vertex => camera.WorldToScreen(Vector3.Transform(vertex.Position, matrix)).XY);
        return ([.. seen], mesh.Indices);
    }

    static bool Covers((Vector2[] Vertices, int[] Triangles) part, Vector2 point)
    {
        // Tells by its sign on which side of the line from a to b the point p lies; zero means on
        // the line. For a (0, 0), b (4, 0), c (0, 4) and the point (1, 1), the three sides give 4,
        // 8 and 4, so the point is inside.
        static float Side(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
        for (var i = 0; i + 2 < part.Triangles.Length; i += 3)
        {
            var (a, b, c) = (part.Vertices[part.Triangles[i]], part.Vertices[part.Triangles[i + 1]],
                part.Vertices[part.Triangles[i + 2]]);
            var (ab, bc, ca) = (Side(a, b, point), Side(b, c, point), Side(c, a, point));
            // Projected triangles may run either way round, so three signs alike count as inside
            // whether positive or negative. A point on an edge counts too.
            if ((ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0))
                return true;
        }
        return false;
    }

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
        // Distance from the hips across the table, with height left out, so that a raised foot
        // does not pass for a stretched leg.
        float Out(Bone joint) => Vector2.Distance(new(figure[joint].Position.X, figure[joint].Position.Z), new(hips.X, hips.Z));
        foreach (var (knee, foot) in (ReadOnlySpan<(Bone, Bone)>)[(Bone.RightShin, Bone.RightFoot), (Bone.LeftShin, Bone.LeftFoot)])
        {
            // The half unit of margin rejects a shin that stands upright or folds back, where the
            // foot would be about as far out as the knee or nearer.
            Assert.True(Out(foot) > Out(knee) + 0.5f, $"{foot} is folded back toward the hips");
            Assert.All([figure[knee].Position.Y, figure[foot].Position.Y], y => Assert.True(y > hips.Y - 0.15f, $"{knee} sinks into the table"));
        }
    });
}
