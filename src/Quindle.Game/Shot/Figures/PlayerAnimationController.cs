/*
 * Puts a ball in a display figure's hand by means of animation events. Created registers the
 * handlers, and shortly after enabling SetUp makes the ball offstage and places events at the
 * start of the dribble and celebration clips. When one fires, Carry moves the ball onto the
 * figure's ball bone. A partner figure is given the same ball, so it goes to whichever figure's
 * event fired last.
 */
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Shot;

/// <summary>Gives a figure that is only on show a ball, whenever it begins to dribble or to celebrate.</summary>
public sealed class PlayerAnimationController : Component
{
    const float SetUpDelay = 0.1f;
    const string DribbleEvent = "SetBallInDummyBoneWhileDribble";
    const string CelebrationEvent = "SetBallIn_BallControllerBone_WhileCelebrations_Menus";

    /// <summary>Where the ball waits, out of every view.</summary>
    static readonly Vector3 Offstage = new(10, 50, -100);

    public BallLook ball_UI { get; set; } = BallLooks.Classic;
    public BallRenderer? ballUI_Instance { get => field.OrNull(); set; }

    /// <summary>A second figure that shares the ball.</summary>
    public PlayerAnimationController? multiplayer { get; set; }

    public Clip dribblingAnim { get; init; } = FigureClips.Dribble;

    /// <summary>The celebrations that are danced with the ball.</summary>
    public IReadOnlyList<Clip> CelebrationsClips { get; init; } = [];

    Figure Figure => field ??= Owner.Get<Figure>();

    bool IsInMenus => Stage.Scenes.ActiveName == SceneNames.Menus;

    static bool IsDunking => _levelType_Status == LevelType_Status.dunk || _inGameDunk_Status == InGameDunk_Status.On;

    public void SetBallInDummyBoneWhileDribble_Menus()
    {
        if (!IsDunking)
            Carry(ballUI_Instance?.Owner);
    }

    public void SetBallInDummyBoneWhileDribble_Gameplay()
    {
        // In these two level types the figure takes the ball in play instead of the display ball,
        // but only before the shot is fired; afterwards nothing is moved, so a shot is not pulled
        // back to the hand.
        if (_levelType_Status is not (LevelType_Status.multiplayer or LevelType_Status.playersrun))
            Carry(ballUI_Instance?.Owner);
        else if (Ball_Instantiation_Controller.instance?.Ball is { isThrown: false } ball)
            Carry(ball.Owner);
    }

    public void SetBallIn_BallControllerBone_WhileCelebrations_Menus() => Carry(ballUI_Instance?.Owner);

    public void DeactivateDummyBone() => Figure.Ball.Hide();

    protected override void Created()
    {
        // The scene is checked each time the event fires, not at registration.
        Figure.Animator.On(DribbleEvent, () =>
        {
            if (IsInMenus)
                SetBallInDummyBoneWhileDribble_Menus();
            else
                SetBallInDummyBoneWhileDribble_Gameplay();
        });
        Figure.Animator.On(CelebrationEvent, SetBallIn_BallControllerBone_WhileCelebrations_Menus);
    }

    protected override void Enabled() => RunAfter(Wait.Seconds(SetUpDelay), SetUp);

    void SetUp()
    {
        if (!IsDunking)
        {
            // A ball received from a partner or made at an earlier enabling is kept; a new one is
            // made only when there is none.
            ballUI_Instance ??= Stage.Scene.AddChild(BallRenderer.Create(ball_UI).Owner.At(Offstage)).Get<BallRenderer>();
            Figure.Animator.AddEvent(dribblingAnim, 0, DribbleEvent);
            // Outside the menus the list is empty, so celebrations there get no event.
            foreach (var clip in IsInMenus ? CelebrationsClips : [])
                Figure.Animator.AddEvent(clip, 0, CelebrationEvent);
        }
        // Has to follow the creation above, or the partner would get nothing and make a ball of
        // its own.
        if (ballUI_Instance is not null)
            multiplayer?.ballUI_Instance = ballUI_Instance;
    }

    /// <summary>
    /// With no ball, only the bone is shown.
    /// </summary>
    void Carry(SceneObject? ball)
    {
        Figure.Ball.Show();
        ball?.Show();
        // The inverse scale cancels the figure's own: at a world scale of 2 the ball gets 0.5 and
        // keeps its normal size.
        if (ball is not null)
            Figure.Ball.AddChild(ball).At(Vector3.Zero).Scaled(1 / Figure.WorldScale);
    }
}
