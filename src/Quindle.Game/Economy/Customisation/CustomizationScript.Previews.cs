using Quindle.Game.Ui;

namespace Quindle.Game.Economy.Customisation;

// What the menu figure does while items are tried on. Nothing here is saved.
public sealed partial class CustomizationScript
{
    const float MotionFade = 0.2f;

    /// <summary>The football at the figure's feet, which is out only while one is being looked at.</summary>
    public required BallRenderer UIFootball { get; init; }

    static Figure? MenuFigure => MenuHandler.instance?.SelectedPlayer.Get<Figure>();

    /// <summary>Puts the menu figure back on its plain motions, with its ball in hand.</summary>
    public void ApplyOrginalAnimator()
    {
        MenuFigure?.Ball.Show();
        MenuFigure?.Animator.Play(FigureClips.IdleWithBall, MotionFade);
    }

    /// <summary>Puts the menu figure back into the saved choices.</summary>
    public void EndPreviews()
    {
        UIFootball.Owner.Hide();
        ApplyOrginalAnimator();
        if (MenuFigure is { } figure)
            SetPlayerCustomization(figure);
    }

    /// <summary>Shows a celebration's card and price while the figure idles beside its football.</summary>
    public void ChangeCelebrationWithoutPlaying(int ind)
    {
        UIFootball.Owner.Show();
        ApplyOrginalAnimator();
        Present(Shelf.Celebrations, ind);
    }

    void Preview(Shelf shelf, int item)
    {
        if (MenuFigure is not { } figure)
            return;
        Action<Figure, int>? tryOn = shelf switch
        {
            Shelf.Tops => SetplayerSleeveless,
            Shelf.Shorts => SetPlayerShort,
            Shelf.Sneakers => SetPlayerSneakers,
            Shelf.Balls => SetPlayerBall,
            Shelf.Faces => SetPlayerFace,
            Shelf.Celebrations => ChangeCelebration,
            Shelf.Footballs => (_, ind) => ChangeFootball(ind),
            _ => null,
        };
        tryOn?.Invoke(figure, item);
    }

    void ChangeCelebration(Figure figure, int ind)
    {
        figure.Ball.Hide();
        figure.Animator.Play(animationClips[ind], MotionFade, from: 0);
    }

    void ChangeFootball(int ind)
    {
        UIFootball.Look = BallLooks.Footballs[ind];
        UIFootball.Owner.Show();
    }

    void DressMenuFigure(SceneObject player) => SetPlayerCustomization(player.Get<Figure>());
}
