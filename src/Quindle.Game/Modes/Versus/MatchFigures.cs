using Quindle.Game.Economy.Customisation;
using Quindle.Game.Ui;

namespace Quindle.Game.Modes.Versus;

/// <summary>The two figures of the match screens, each on a stand of its own view, facing a little inwards.</summary>
public static class MatchFigures
{
    /// <summary>The figures' local scale, which the views make up for.</summary>
    public const float Scale = 100;

    const float PlayerTurn = 170, OpponentTurn = 190, EntranceSeconds = 0.45f;

    /// <summary>Looks at a figure from the front, a little from above, with room for a bubble over its head.</summary>
    public static readonly Viewpoint View = Viewpoint.Looking(new(0, 1.45f, -6.4f), new(0, 1.0f, 0), fieldOfView: 22);

    /// <summary>Borrows the player's menu figure, which stands still here.</summary>
    public static SceneObject TakePlayer(SceneObject stand)
    {
        var player = MenuHandler.instance!.SelectedPlayer;
        stand.AddChild(player).At(Vector3.Zero).Turned(0, PlayerTurn, 0).Scaled(Scale).Show();
        player.Find<spinLogic>()?.IsEnabled = false;
        return player;
    }

    /// <summary>Lets the menu figure spin again; the menu that shows it next takes it to its own stand.</summary>
    public static void GiveBack(SceneObject? player) => player?.Find<spinLogic>()?.IsEnabled = true;

    /// <summary>A rival who springs onto his stand, with a ball.</summary>
    public static SceneObject Enter(SceneObject stand, Outfit outfit, BallLook ball)
    {
        var figure = Figure.Build(outfit);
        figure.Ball.AddChild(BallRenderer.Create(ball, radius: FigureClips.DisplayBallRadius));
        stand.AddChild(figure.Owner.At(Vector3.Zero).Turned(0, OpponentTurn, 0).Scaled(Scale / 4));
        figure.Owner.ScaleTo(new Vector3(Scale), EntranceSeconds, Ease.OutBack);
        figure.Animator.Play(FigureClips.IdleWithBall);
        return figure.Owner;
    }
}
