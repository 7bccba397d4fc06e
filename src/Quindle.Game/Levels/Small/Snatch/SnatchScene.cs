using static Quindle.Art.Poses;

namespace Quindle.Game.Levels.Small.Snatch;

/// <summary>
/// A jump ball at centre court: the referee tosses the ball up between the player and a rival, who both leap for it.
/// The cutscene lasts three seconds; its signals put the bar up and take it down again.
/// </summary>
public sealed class SnatchScene
{
    public const string BarUp = "Bar up", TimeUp = "Time up";

    /// <summary>Cutscene seconds: the ball leaves the referee's hands, is left to hang, and the bar comes and goes.</summary>
    const float TossAt = 0.04f, BarUpAt = 0.3f, TimeUpAt = 0.9f, Length = 3;

    const float JumpAt = 0.05f, LandedAt = 1.35f;

    /// <summary>Where the ball hangs, over the middle of the centre circle, and how high the referee holds it first.</summary>
    static readonly Vector3 Spot = new(0, Court.FloorY, 9), HangsAt = new(0, Court.FloorY + 7.8f, 9);

    static readonly Vector3 CameraAt = new(3.6f, Court.FloorY + 5.4f, 27.5f), CameraLooksAt = new(0.6f, Court.FloorY + 5.6f, 8);

    public required SceneObject Root { get; init; }
    public required Cutscene Director { get; init; }
    public required Figure Player { get; init; }
    public required Figure Opponent { get; init; }
    public required Figure Referee { get; init; }

    /// <summary>Up from the chest over the head, and then out of the way.</summary>
    static readonly Clip Toss = new Choreography(loops: false,
        (0, Hold),
        (0.12f, Hold with { Shift = new(0, -0.06f, 0), Ball = new(0, 0.92f, 0.24f) }),
        (0.3f, Alert with { Hands = HandPose.Raised, Ball = null }),
        (0.9f, Alert with { Hands = HandPose.Raised }),
        (1.4f, Alert)).ToClip("Toss", new ClipEvent(0.22f, nameof(SnatchBallReferee.ThrowBall)));

    public static SnatchScene Build()
    {
        var root = new SceneObject("Jump ball");
        root.AddChild("Camera", CameraAt).Facing(CameraLooksAt).Add(new Camera { FieldOfView = 44, Rank = 10 });

        var player = Jumper(root, Outfit.Player, new(2.1f, 0, 1.4f), "Player");
        var opponent = Jumper(root, Outfit.Defender, new(-2.1f, 0, -1.4f), "Opponent");
        var referee = Figure.Build(Outfit.Referee);
        root.AddChild(referee.Owner).At(Spot + new Vector3(0.4f, 0, -3.2f)).Scaled(Figure.WorldScale);
        referee.Owner.Name = "Referee";
        referee.Owner.Add(new SnatchBallReferee { animator = referee.Animator });

        var ball = root.AddChild(BallRenderer.Create(BallLooks.Classic).Owner).At(Spot + new Vector3(0.4f, 3.3f, -2.4f));
        ball.Name = "Jump ball";
        ball.Tagged("Ball").With(
            new Body { IsKinematic = true, HasGravity = false, Mass = 1 },
            new SphereCollider(Court.BallRadius) { Bounciness = 0.5f },
            new SnatchTimelineBasketball());

        var director = root.Add(new Cutscene(Length)
        {
            PlaysWhenShown = false,
            Tracks =
            [
                new("Player", new Take(0, FigureClips.Idle), new Take(JumpAt, FigureClips.Jump), new Take(LandedAt, FigureClips.Idle)),
                new("Opponent", new Take(0, FigureClips.Idle), new Take(JumpAt + 0.02f, FigureClips.Jump), new Take(LandedAt, FigureClips.Idle)),
                new("Referee", new Take(0, Toss)),
            ],
            Signals = [(BarUpAt, BarUp), (TimeUpAt, TimeUp)],
        });
        ball.Add(new TossedBall { Director = director, From = ball.Position, To = HangsAt, TossAt = TossAt, FreeAt = BarUpAt });
        return new() { Root = root, Director = director, Player = player, Opponent = opponent, Referee = referee };
    }

    static Figure Jumper(SceneObject root, Outfit outfit, Vector3 offset, string name)
    {
        var figure = Figure.Build(outfit);
        root.AddChild(figure.Owner).At(Spot + offset).Facing(Spot.WithY(figure.Owner.Position.Y)).Scaled(Figure.WorldScale);
        figure.Owner.Name = name;
        figure.Owner.Add(new SnatchBallPlayer { animator = figure.Animator });
        return figure;
    }
}
