namespace Quindle.Game.Shot;

/// <summary>A figure's bones and animator, by the names under which the game's cutscenes and display figures want them.</summary>
public sealed class PlayerAttributesController : Component
{
    /// <summary>The first one made.</summary>
    public static PlayerAttributesController? instance { get => field.OrNull(); private set; }

    public Figure Figure => field ??= Owner.Get<Figure>();

    public SceneObject RightHand => Figure.RightPalm;
    public SceneObject LeftHand => Figure.LeftPalm;

    /// <summary>Carries the ball in a dribble.</summary>
    public SceneObject DummyBoneBall => Figure.Ball;

    public Animator PlayerAnimator => Figure.Animator;

    /// <summary>A prop for cutscenes, which starts hidden.</summary>
    public SceneObject? BasketballCutscene { get; init; }

    protected override void Created()
    {
        BasketballCutscene?.Hide();
        instance ??= this;
    }
}
