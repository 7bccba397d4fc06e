using Quindle.Game.Shot;

namespace Quindle.Game.Levels.Rival.PlayersRun;

/// <summary>
/// Three lanes side by side, each ending at a hoop of its own: the player's in the middle, at the court's hoop, and a
/// rival's on either side. The racers start a long way out and step towards the hoops.
/// </summary>
/// <remarks>
/// The race's court is longer than a shooting level's by the race itself: every shooting spot stands that much further
/// back, so that a race set up at the close range starts out there and ends at the finish line, a close shot from the
/// rings, in front of them.
/// </remarks>
public static class PlayersRunScene
{
    /// <summary>From one lane's ring to the next. The boards just clear each other.</summary>
    public const float LaneGap = 7.6f;

    /// <summary>How far the racers walk from the start to the finish.</summary>
    public const float CourseLength = ChangePosition.Steps * ChangePosition.StepLength;

    /// <summary>From under the rings to a little behind the start at the close range.</summary>
    const float LaneLength = CourseLength + 24;

    const float LaneWidth = 5.2f, Lift = 0.03f, Thickness = 0.05f, MarkDepth = 0.35f;

    /// <summary>The lane nearest the camera's left, the middle one, and the one on its right.</summary>
    static readonly float[] LaneX = [LaneGap, 0, -LaneGap];

    static readonly Color[] LaneColours = [Palette.Pink, Palette.Blue, Palette.Purple];

    /// <summary>
    /// The view down the three lanes, from the pivot: high and far behind the player, so that a rival a step or two behind
    /// him is still in the picture, and the power bar is over the floor.
    /// </summary>
    static readonly Vector3 LensSpot = new(1.8f, 26, -40);

    const float LensPitch = 28.8f, LensFieldOfView = 43;

    static readonly Mesh Lanes = new("Race lanes", mesh =>
    {
        var floor = Court.FloorY + Lift;
        for (var lane = 0; lane < LaneX.Length; lane++)
        {
            var x = LaneX[lane];
            var centre = new Vector3(x, floor, Court.RingCentre.Z + LaneLength / 2);
            mesh.Box(centre, new(LaneWidth, Thickness, LaneLength), LaneColours[lane].Blend(Palette.White, 0.35f), bevel: 0.02f, steps: 1);
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                mesh.Box(centre + Vector3.Right * side * LaneWidth / 2, new(0.3f, Thickness * 2, LaneLength), Palette.White, steps: 1);
        }
    });

    /// <summary>The rival lanes' hoops, each on its own stand and with its own aim points; they stay hidden until used.</summary>
    public static (BasketballHoopControl Left, BasketballHoopControl Right) AddHoops(SceneObject playfield)
    {
        var left = AddHoop(playfield, LaneX[0]);
        var right = AddHoop(playfield, LaneX[2]);
        playfield.AddScenery(Lanes);
        return (left, right);
    }

    /// <summary>Moves every shooting spot back by the length of the race, along the lanes.</summary>
    public static void SetSpotsBack(CameraAngleChangeAfterShot spots)
    {
        foreach (var range in (ReadOnlySpan<IReadOnlyList<SceneObject>>)[spots.CamPosArray_CloseRange, spots.CamPosArray_MidRange,
            spots.CamPosArray_LongRange])
        {
            foreach (var spot in range)
                spot.Position += Vector3.Forward * CourseLength;
        }
    }

    /// <summary>The marks of each step along the lanes, the last of them the finish line.</summary>
    public static void AddMarks(SceneObject playfield, float startZ, int steps)
    {
        var marks = new Mesh("Step marks", mesh =>
        {
            for (var step = 1; step <= steps; step++)
            {
                var z = startZ - step * ChangePosition.StepLength;
                var isFinish = step == steps;
                for (var lane = 0; lane < LaneX.Length; lane++)
                {
                    var centre = new Vector3(LaneX[lane], Court.FloorY + Lift + Thickness, z);
                    if (isFinish)
                        AddChequers(mesh, centre);
                    else
                        mesh.Box(centre, new(LaneWidth - 0.6f, Thickness, MarkDepth), Palette.White, steps: 1);
                }
            }
        });
        playfield.AddScenery(marks);
    }

    /// <summary>A rival in the middle of its lane, level with the player's figure, facing its hoop.</summary>
    public static Shooter AddRival(SceneObject playfield, BasketballHoopControl hoop, Camera camera, Outfit outfit,
        Vector3 playerFeet)
    {
        var lane = hoop.Aims.Owner.Position.X;
        var rival = ShooterScene.CreateComputer(ShooterProfile.PlayersRun, hoop, camera, outfit);
        var feet = playerFeet.WithX(lane);
        playfield.AddChild(rival.Owner.At(feet).Facing(hoop.Aims.Owner.Position.WithY(feet.Y)));

        // The release spot walks with the figure.
        rival.Figure.BallShoot_Position.SetParent(rival.Figure.PlayerCharacterInstance);
        return rival;
    }

    /// <summary>Turns the player's lens to look down all three lanes. It rides on the pivot, and so follows his steps.</summary>
    public static void Frame(Camera lens)
    {
        lens.Owner.At(LensSpot).Turned(LensPitch, 0, 0);
        lens.FieldOfView = LensFieldOfView;
    }

    static BasketballHoopControl AddHoop(SceneObject playfield, float x)
    {
        var hoop = ScoringHoop.Create();
        playfield.AddChild(hoop.Owner.At(x, 0, 0).Hidden());
        return hoop;
    }

    static void AddChequers(MeshBuilder mesh, Vector3 centre)
    {
        const int Squares = 8, Rows = 2;
        var size = (LaneWidth - 0.6f) / Squares;
        for (var row = 0; row < Rows; row++)
        {
            for (var square = 0; square < Squares; square++)
            {
                var colour = (row + square) % 2 == 0 ? Palette.White : Palette.Ink;
                var offset = new Vector3((square - (Squares - 1) / 2f) * size, 0, (row - 0.5f) * size);
                mesh.Block(centre + offset, new(size, Thickness, size), colour);
            }
        }
    }
}
