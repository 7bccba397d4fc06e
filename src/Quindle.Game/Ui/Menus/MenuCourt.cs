namespace Quindle.Game.Ui;

/// <summary>The street court behind the menus, and the figure that stands on it.</summary>
public static class MenuCourt
{
    static readonly Vector3 Spot = Court.Spot(29, 19);
    static readonly Vector3 Eye = new(1.7f, 3.4f, 16.9f), Target = new(0, 3.7f, 0);

    public static SceneObject Build()
    {
        var court = new SceneObject("Menu court");
        court.AddChild("Camera", Spot + Eye).Facing(Spot + Target)
            .Add(new Camera { FieldOfView = 43, Rank = 1, FocusDistance = Eye.Length() });
        court.AddChild(Venue.Create());
        court.AddChild(Hoop.OnStand());
        return court;
    }

    /// <summary>Makes up for the scale and the half turn that the main menu gives the figure.</summary>
    public static SceneObject PlayerStand() =>
        new SceneObject("Player stand").At(Spot).Turned(0, 185, 0)
            .Scaled(Figure.WorldScale / MainMenuController.PlayerScale);

    public static SceneObject Player()
    {
        var figure = Figure.Build(Outfit.Player);
        figure.Ball.AddChild(BallRenderer.Create(radius: FigureClips.DisplayBallRadius));
        return figure.Owner.With(Whenever.Shown(() => figure.Animator.Play(FigureClips.IdleWithBall)));
    }
}
