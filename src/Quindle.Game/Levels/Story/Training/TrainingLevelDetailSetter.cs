/*
 * Stages an exercise in the gym from the global exercise type: it picks a camera mark, a figure
 * mark and an animator state, brings the camera and the shooter's figure into the corner, adds the
 * bag or the dumbbells, and freezes the motion at its start for taps to drive. The props it makes
 * are kept until the next setup or the celebration clears them. Equip gives the same props to a
 * figure outside the level and leaves that state alone.
 */
using Quindle.Game.Shot;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Levels.Story.Training;

/// <summary>Puts the camera, the player's figure and the props where the level's exercise is done in the gym.</summary>
public sealed class TrainingLevelDetailSetter : Component
{
    /// <summary>Where the punching bag hangs, in the corner's space, and how it is turned and sized.</summary>
    static readonly Vector3 BagPlace = new(-14.84f, -12.92f, -19.92f), BagTurn = new(-90, 0, -42.03f),
        BagSize = new(3.5f, 3.5f, 3.8f);

    /// <summary>The push-up is seen from the figure's side, looking a little down.</summary>
    static readonly Vector3 PushUpCameraTurn = new(21.5f, -88.33f, 0);

    /// <summary>
    /// Measured in the space of the hand that holds each one, so the same numbers serve the level's
    /// figure and the one in Equip.
    /// </summary>
    static readonly (Vector3 Position, Vector3 Angles) LeftDumbbell = (new(-0.042f, 0.096f, 0.028f), new(176.7f, -35.55f, -19.17f)),
        RightDumbbell = (new(0.018f, 0.116f, 0.022f), new(181.34f, 34.68f, 9.72f));

    public static TrainingLevelDetailSetter? instance { get => field.OrNull(); private set; }

    public SceneObject? trainingGameobjectInstance { get; init; }
    /// <summary>
    /// Holds what the current setup made: one bag, two dumbbells, or nothing for the other
    /// exercises.
    /// </summary>
    public IReadOnlyList<SceneObject> trainingPropInstanceArray { get; private set; } = [];

    /// <summary>The training corner: keep it at the origin, unturned and unscaled.</summary>
    public required SceneObject trainingGameobjectParent { get; init; }

    /// <summary>
    /// Must build a new object on each call, since weightlifting calls it twice and both results
    /// are parented apart and later destroyed.
    /// </summary>
    public required Func<SceneObject> dumbbell { get; init; }
    public required Func<SceneObject> punchingBag { get; init; }
    public required SceneObject TrainingLevelCameraPosition_Pushup { get; init; }
    public required SceneObject TrainingLevelCameraPosition_Squat { get; init; }
    public required SceneObject TrainingLevelCameraPosition_Pikewalk { get; init; }
    public required SceneObject TrainingLevelCameraPosition_WeightLift { get; init; }
    public required SceneObject TrainingLevelCameraPosition_PunchBag { get; init; }
    public required SceneObject Camera { get; init; }
    public required SceneObject PlayerPositionTrainingPointer_PushUp { get; init; }
    public required SceneObject PlayerPositionTrainingPointer_Squats { get; init; }
    public required SceneObject PlayerPositionTrainingPointer_WeightLift { get; init; }
    public required SceneObject PlayerPositionTrainingPointer_PunchBag { get; init; }

    /// <summary>The figure that does the exercise.</summary>
    public SceneObject? Player { get; private set; }

    /// <summary>
    /// Set _trainingLevelType before calling this, as TrainingLevel.SetUp does, because the marks,
    /// the props and the motion are all chosen from it.
    /// </summary>
    public void setTrainingLevelAccordingType()
    {
        // Comes before the level check, so that props of an earlier setup go even when this level
        // is not a training one.
        trainingGameobjectInstanceDestroyer();
        if (_levelType_Status != LevelType_Status.training)
            return;

        // The pike walk starts from the push-up's figure mark but has its own camera. An unknown
        // exercise gives three nulls, and the setup stops there with the old props already gone.
        var (camera, figure, state) = _trainingLevelType switch
        {
            TrainingLevelType.pushup => (TrainingLevelCameraPosition_Pushup, PlayerPositionTrainingPointer_PushUp,
                TrainingMoves.PushUp),
            TrainingLevelType.squats => (TrainingLevelCameraPosition_Squat, PlayerPositionTrainingPointer_Squats,
                TrainingMoves.Squat),
            TrainingLevelType.punchbag => (TrainingLevelCameraPosition_PunchBag, PlayerPositionTrainingPointer_PunchBag,
                TrainingMoves.PunchBag),
            TrainingLevelType.weightlift => (TrainingLevelCameraPosition_WeightLift,
                PlayerPositionTrainingPointer_WeightLift, TrainingMoves.WeightLift),
            TrainingLevelType.pikewalk => (TrainingLevelCameraPosition_Pikewalk, PlayerPositionTrainingPointer_PushUp,
                TrainingMoves.PikeWalk),
            _ => (null, null, null),
        };
        if (camera is null || figure is null || state is null)
            return;

        PlaceCamera(camera);
        if (_trainingLevelType == TrainingLevelType.punchbag)
            trainingPropInstanceArray = [Place(punchingBag(), trainingGameobjectParent, (BagPlace, BagTurn), BagSize)];
        // Has to come before the dumbbells and the animator, which both work on the Player that it
        // sets.
        PlaceFigure(figure);
        // The hands come from the figure's PlayerAttributesController; a figure without one lifts
        // with no dumbbells.
        if (_trainingLevelType == TrainingLevelType.weightlift && Player?.Find<PlayerAttributesController>() is { } hands)
        {
            trainingPropInstanceArray =
            [
                Place(dumbbell(), hands.LeftHand, LeftDumbbell, Vector3.One),
                Place(dumbbell(), hands.RightHand, RightDumbbell, Vector3.One),
            ];
        }

        // Relies on the shooter's figure being in play, since PlaceFigure yields null without one.
        var animator = Player!.Get<Figure>().Animator;
        animator.Controller = TrainingMoves.Controller;
        animator.Play(state, fade: 0, from: 0);
        // Holds the first frame. The first tap raises the speed to its driving value, and sliding
        // back to rest sets it to zero again.
        animator.Speed = 0;
        // Must follow PlaceCamera, which copies the mark's rotation and would overwrite this turn.
        if (_trainingLevelType == TrainingLevelType.pushup)
            Camera.LocalAngles = PushUpCameraTurn;
    }

    /// <summary>
    /// Runs at the start of each setup and again when the level clears for the celebration.
    /// Emptying the list keeps a second call from destroying the same props twice.
    /// </summary>
    public void trainingGameobjectInstanceDestroyer()
    {
        trainingGameobjectInstance?.Destroy();
        foreach (var prop in trainingPropInstanceArray)
            prop.Destroy();
        trainingPropInstanceArray = [];
    }

    protected override void Created() => instance ??= this;

    /// <summary>
    /// Keeps the gym out of sight in other kinds of level, so the level's type has to be set before
    /// this component starts.
    /// </summary>
    protected override void Start()
    {
        if (_levelType_Status != LevelType_Status.training)
            trainingGameobjectParent.Hide();
    }

    void PlaceCamera(SceneObject point) => StoryPlacement.PlaceCamera(Camera, trainingGameobjectParent, point);

    void PlaceFigure(SceneObject point) =>
        Player = StoryPlacement.PlaceFigure(trainingGameobjectParent, point, isPlacedByWorld: true);

    /// <summary>
    /// Gives a figure that stands by itself, in metres, the props of an exercise: the bag before it, under the object
    /// that carries the figure, or a dumbbell in each hand.
    /// </summary>
    public static void Equip(SceneObject stage, Figure figure, string exercise)
    {
        // Turns world units into the figure's metres: with a WorldScale of 4, say, this is 0.25,
        // and a bag size of 3.5 becomes 0.875.
        var metre = 1 / Figure.WorldScale;
        if (exercise == TrainingMoves.PunchBag)
        {
            // The bag's height is taken from the floor up, because the stage's own zero stands for
            // the floor here; it hangs straight ahead at punching distance instead of at its place
            // in the gym.
            var hanging = new Vector3(0, BagPlace.Y - Court.FloorY, TrainingScene.PunchingDistance) * metre;
            Place(TrainingScene.PunchingBag(), stage, (hanging, BagTurn), BagSize * metre);
        }
        else if (exercise == TrainingMoves.WeightLift)
        {
            // Not scaled by the metre, because a dumbbell sits in the palm's space and takes on
            // the figure's own scale there.
            Place(TrainingScene.Dumbbell(), figure.LeftPalm, LeftDumbbell, Vector3.One);
            Place(TrainingScene.Dumbbell(), figure.RightPalm, RightDumbbell, Vector3.One);
        }
    }

    static SceneObject Place(SceneObject prop, SceneObject parent, (Vector3 Position, Vector3 Angles) at, Vector3 size)
    {
        // Parenting comes first, so that the place, turn and size set next are read in the new
        // parent's space.
        parent.AddChild(prop);
        (prop.LocalPosition, prop.LocalAngles, prop.LocalScale) = (at.Position, at.Angles, size);
        return prop;
    }
}
