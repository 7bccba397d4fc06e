using Quindle.Game.Gameplay;
using Quindle.Game.Ui;

namespace Quindle.Game.Levels.Story.Training;

/// <summary>
/// The gym under the court: a hall with gear along its walls, a mat, a bench and a rack, and the marks of the five
/// exercises round the punching bag. The corner stands at the origin.
/// </summary>
public static class TrainingScene
{
    /// <summary>Under the level's own HUD and the celebration's camera.</summary>
    const int CameraRank = 10;

    const float BagTop = 1.5f, BagBottom = 0.25f, BagRadius = 0.2f, ChainTop = 5.4f;

    /// <summary>From the bag's chain to the boxer's feet: the straight punch lands on the bag's face.</summary>
    internal const float PunchingDistance = 2.2f;

    /// <summary>Where the punching bag hangs; the gym is built round it.</summary>
    static readonly Vector3 Bag = new(-14.84f, Court.FloorY, -19.92f);

    /// <summary>The bag's colours that the level's look chooses: red, white and blue.</summary>
    public static readonly Color[] BagColors = [Palette.Red, Palette.Frost, Palette.Blue];

    /// <summary>The dumbbells' weights in the two looks that the backboards have, both warm against the cool gym.</summary>
    public static readonly Color[] DumbbellColors = [Palette.Gold, Palette.Red];

    // Painted white, so that the look's tint is the colour they show.
    static readonly Mesh BagBody = new("Bag", mesh => mesh.Cylinder(new(0, 0, BagBottom - ChainTop),
        new(0, 0, BagTop - ChainTop), BagRadius, Palette.White, bevel: 0.07f));

    static readonly Mesh BagFittings = new("Bag fittings", mesh =>
    {
        var (bottom, top) = (new Vector3(0, 0, BagBottom - ChainTop), new Vector3(0, 0, BagTop - ChainTop));
        foreach (var band in (float[])[0.18f, 0.82f])
            mesh.Cylinder(Vector3.Lerp(bottom, top, band - 0.03f), Vector3.Lerp(bottom, top, band + 0.03f),
                BagRadius + 0.008f, Palette.Gold, bevel: 0.005f);
        mesh.Cone(top, top + Vector3.UnitZ * 0.12f, 0.12f, 0.02f, Palette.Navy);
        mesh.Tube(top + Vector3.UnitZ * 0.1f, Vector3.Zero, 0.012f, Palette.Frost);
    });

    // Chunky, so that they read at the size of a figure on a phone.
    static readonly Mesh DumbbellBar = new("Dumbbell", mesh =>
        mesh.Cylinder(new(-0.15f, 0, 0), new(0.15f, 0, 0), 0.02f, Palette.Frost));

    static readonly Mesh DumbbellWeights = new("Dumbbell weights", mesh =>
    {
        foreach (var end in (ReadOnlySpan<Vector3>)[new(-0.075f, 0, 0), new(0.075f, 0, 0)])
            mesh.Cylinder(end, end * 2, 0.085f, Palette.White, bevel: 0.02f);
    });

    static readonly Vector3 MatSpot = Bag + new Vector3(11, 0, 5), SquatSpot = Bag + new Vector3(-13, 0, 8),
        BenchSpot = Bag + new Vector3(-4, 0, 14);

    public static (TrainingLevelDetailSetter, TrainingLevelController) Create(SceneObject root)
    {
        var corner = root.AddChild("Training corner");
        corner.AddChild(Sets.Gym()).At(Bag + new Vector3(0, 0, 6));
        Furnish(corner);

        var camera = corner.AddChild("Gym camera").Hidden().With(new Camera { Rank = CameraRank, FieldOfView = 48 });
        var setter = corner.Add(new TrainingLevelDetailSetter
        {
            trainingGameobjectParent = corner,
            dumbbell = Dumbbell,
            punchingBag = PunchingBag,
            Camera = camera,
            TrainingLevelCameraPosition_Pushup = View(corner, MatSpot + new Vector3(16, 7.6f, -1.1f), MatSpot),
            TrainingLevelCameraPosition_Pikewalk = View(corner, MatSpot + new Vector3(15, 6.8f, -7.5f), MatSpot + new Vector3(0, 1.6f, -3.2f)),
            TrainingLevelCameraPosition_Squat = View(corner, SquatSpot + new Vector3(7, 5, 15), SquatSpot + Vector3.Up * 3),
            TrainingLevelCameraPosition_WeightLift = View(corner, BenchSpot + new Vector3(5, 5.5f, 14), BenchSpot + Vector3.Up * 3.4f),
            TrainingLevelCameraPosition_PunchBag = View(corner, Bag + new Vector3(12, 5.5f, 1.8f), Bag + new Vector3(0, 3.2f, 1.3f)),
            PlayerPositionTrainingPointer_PushUp = Mark(corner, MatSpot, 180),
            PlayerPositionTrainingPointer_Squats = Mark(corner, SquatSpot, 20),
            PlayerPositionTrainingPointer_WeightLift = Mark(corner, BenchSpot, 15),
            PlayerPositionTrainingPointer_PunchBag = Mark(corner, Bag + new Vector3(0, 0, PunchingDistance), 180),
        });

        var canvas = root.AddChild(new Canvas("Workout", Layers.Level));
        canvas.Add(new Widget("Repetition").Sized(600, 54).At(Anchor.Bottom, 0, 250).With(
            new ProgressBar(Swatch.Gold).Filling().As(out var bar),
            new Image(Swatch.Green.RoundButton).Sized(120).At(Anchor.Left, -20, 0).With(
                Skin.Text("0", TextStyles.Caption.Sized(60)).At(0, 4).As(out var count))));
        bar.Label.Text = "REP";
        var controller = root.Add(new TrainingLevelController { ProgressBar = bar, CurrentPushUpText = count });
        return (setter, controller);
    }

    /// <summary>A camera spot that looks at a point.</summary>
    static SceneObject View(SceneObject corner, Vector3 at, Vector3 looksAt) =>
        corner.AddChild("Camera spot", at).Facing(looksAt);

    static SceneObject Mark(SceneObject corner, Vector3 at, float heading) =>
        corner.AddChild("Figure's mark", at).Turned(0, heading, 0).Scaled(Figure.WorldScale);

    /// <summary>
    /// A hanging bag, upright along its own z, which swings when it is punched. It takes its colour from the level's
    /// look when it is hung.
    /// </summary>
    internal static SceneObject PunchingBag()
    {
        var bag = new SceneObject("Punching bag");
        var swing = bag.AddChild("Swing", Vector3.UnitZ * ChainTop);
        swing.AddProp(BagBody, Surfaces.Plastic(BagColorOf(GameConstants.punchingBagColor)));
        swing.AddProp(BagFittings, Surfaces.Plastic());
        swing.Add(new BagSwing());
        return bag;
    }

    /// <summary>The colour of the bag for a look setting: 0 red, 1 white, 2 blue; any other keeps it red.</summary>
    public static Color BagColorOf(int setting) => setting is >= 0 and < 3 ? BagColors[setting] : BagColors[0];

    /// <summary>A dumbbell about the hand's grip, in the figure's own metres, in the backboards' look.</summary>
    internal static SceneObject Dumbbell()
    {
        var look = GameplayManager.VariantOf(GameConstants.backboardColor) ?? 0;
        var dumbbell = Props.Create(DumbbellBar, Surfaces.Shiny());
        dumbbell.AddProp(DumbbellWeights, Surfaces.Shiny(DumbbellColors[look]));
        return dumbbell;
    }

    static void Furnish(SceneObject corner)
    {
        corner.AddProp("Mat", mesh => mesh.Box(new(0, 0.05f, -1.5f), new(3.4f, 0.1f, 8.5f), Palette.Teal, 0.05f),
            Surfaces.Matte()).At(MatSpot);
        corner.AddProp("Squat mat", mesh => mesh.Box(new(0, 0.04f, 0), new(4.2f, 0.08f, 3.2f), Palette.Purple, 0.04f),
            Surfaces.Matte()).At(SquatSpot);
        corner.AddProp("Bench", mesh =>
        {
            mesh.Box(new(0, 1.4f, 0), new(6, 0.5f, 1.6f), Palette.Navy, 0.2f);
            foreach (var x in (float[])[-2.4f, 2.4f])
                mesh.Box(new(x, 0.6f, 0), new(0.5f, 1.2f, 1.2f), Palette.Frost, 0.1f);
        }, Surfaces.Plastic()).At(BenchSpot + new Vector3(0, 0, -4.2f));
        corner.AddProp("Rack", mesh =>
        {
            mesh.Box(new(0, 1.6f, 0), new(7, 0.25f, 1.4f), Palette.Frost, 0.08f);
            mesh.Box(new(0, 0.8f, 0), new(7, 0.25f, 1.4f), Palette.Frost, 0.08f);
            foreach (var x in (float[])[-3.3f, 3.3f])
                mesh.Box(new(x, 1.1f, 0), new(0.25f, 2.2f, 1.2f), Palette.Navy, 0.06f);
            Color[] weights = [Palette.Red, Palette.Orange, Palette.Gold, Palette.Lime, Palette.Sky, Palette.Purple];
            foreach (var (index, colour) in weights.Index())
            {
                var at = new Vector3(-2.6f + index * 1.05f, index % 2 == 0 ? 2.0f : 1.2f, 0);
                mesh.Cylinder(at + Vector3.Left * 0.42f, at + Vector3.Right * 0.42f, 0.07f, Palette.Frost);
                foreach (var side in (float[])[-0.38f, 0.38f])
                    mesh.Cylinder(at + new Vector3(side - 0.1f, 0, 0), at + new Vector3(side + 0.1f, 0, 0), 0.26f, colour, 0.06f);
            }
        }, Surfaces.Plastic()).At(BenchSpot + new Vector3(6, 0, -5)).Turned(0, -20, 0);
        corner.AddProp("Kettlebells", mesh =>
        {
            foreach (var (x, colour) in (ReadOnlySpan<(float, Color)>)[(0, Palette.Pink), (1.3f, Palette.Green), (2.5f, Palette.Orange)])
            {
                mesh.Ellipsoid(new(x, 0.5f, 0), new(0.5f), colour);
                mesh.Ring(new(x, 1.05f, 0), Vector3.Forward, 0.3f, 0.08f, Palette.Ink);
            }
        }, Surfaces.Shiny()).At(MatSpot + new Vector3(-3.5f, 0, -8));
        corner.AddProp("Ball", mesh => mesh.Ellipsoid(new(0, 1.2f, 0), new(1.2f), Palette.Sky), Surfaces.Shiny())
            .At(SquatSpot + new Vector3(-4, 0, -4));
    }

    /// <summary>Swings the bag when a punch lands on it, and lets it settle.</summary>
    sealed class BagSwing : Component
    {
        const float Stiffness = 28, Damping = 2.6f, Push = 55;

        Vector2 angle, speed;
        float lastTime = 1;

        protected override void Step()
        {
            if (TrainingLevelDetailSetter.instance?.Player?.Find<Figure>()?.Animator is { } animator
                && animator.IsIn(TrainingMoves.PunchBag))
            {
                var time = animator.NormalisedTime % 1;
                if (Lands(TrainingMoves.RightPunchLands) || Lands(TrainingMoves.LeftPunchLands))
                    speed += new Vector2(Push, Random.Range(-Push, Push) * 0.3f);
                lastTime = time;

                bool Lands(float moment) => lastTime < moment && time >= moment;
            }

            speed += (-angle * Stiffness - speed * Damping) * Time.Delta;
            angle += speed * Time.Delta;
            Owner.LocalAngles = new(angle.X, angle.Y, 0);
        }
    }
}
