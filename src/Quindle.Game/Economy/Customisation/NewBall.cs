namespace Quindle.Game.Economy.Customisation;

/// <summary>The turntable on which the ball-reward screen shows the ball that it reveals.</summary>
public sealed class NewBall : Component
{
    const float DegreesPerSecond = 50;

    public static NewBall? instance { get => field.OrNull(); private set; }

    /// <summary>Where the ball appears.</summary>
    public required SceneObject position { get; init; }

    /// <summary>The pool of light under the ball.</summary>
    public required SceneObject projector { get; init; }

    /// <summary>The halo behind the ball.</summary>
    public required SceneObject light { get; init; }

    /// <summary>The ball on show.</summary>
    public SceneObject? parent { get => field.OrNull(); private set; }

    /// <summary>The whole display, to be put on the ball-reward screen.</summary>
    public static Widget Create(float size = 620)
    {
        var view = new ModelView(Viewpoint.Looking(new Vector3(0, 0.8f, -7.4f) * Court.BallRadius, Vector3.Zero, 22));
        return new Widget("New ball").Sized(size).With(
            Skin.Glow(size * 1.4f, Palette.Cream).Hidden().As(out var halo),
            Skin.Glow(size, Palette.Lemon).Sized(size, size / 4).At(0, -size * 0.42f).Hidden().As(out var pool),
            view.Filling().With(Liveliness.Bob()),
            new NewBall { position = view.Stand.AddChild("Turntable"), projector = pool.Owner, light = halo.Owner });
    }

    public void NewBallInstantiate()
    {
        light.Show();
        parent?.Destroy();
        var look = BallLooks.All[Math.Clamp(GameConstants.getBallIndex(), 0, BallLooks.All.Count - 1)];
        parent = position.AddChild(BallRenderer.Create(look).Owner.Turned(-12, 0, 8));
    }

    protected override void Created() => instance ??= this;

    protected override void Animate() =>
        position.LocalRotation *= Quaternion.FromAngles(0, DegreesPerSecond * Time.RealDelta, 0);
}
