using Quindle.Game.Ui;

namespace Quindle.Game.Levels.Story.Injury;

/// <summary>The treatment corner of the gym: a padded table to lie on, the tools, and a glowing sore spot to heal.</summary>
public static class InjuryScene
{
    /// <summary>Under the level's own HUD and the celebration's camera.</summary>
    const int CameraRank = 10;

    const float TableHeight = 2.5f, SoreRadius = 1.3f;

    /// <summary>The figure lies along +x, head first, on the middle of the table.</summary>
    static readonly Vector3 Table = new(0, Court.FloorY, 0), OnTable = Table + Vector3.Up * TableHeight;

    static readonly Color Sore = 0xFF3B3B;

    /// <summary>The mat under the table, a little bigger than the table, along x and z.</summary>
    static readonly Vector2 MatSize = new(8.8f, 4.2f);

    const float FieldOfView = 50;

    /// <summary>Where a tool rests under the camera while it is not dragged.</summary>
    static readonly Vector3 ToolRest = new(0, -1.4f, 4);

    // The massage gun lies across the view, its grip down the screen, so that it shows its side rather than its head;
    // its head points up and to the right, where the face lies beyond the sore back, and the gun trails the other way.
    static readonly Vector3 SprayTurn = new(-20, 0, 0), MassagerTurn = new(0, 90, 30);

    /// <summary>
    /// How each injury is seen, in the order of <see cref="GameConstants.InjuryLevelType"/>. The figure lies with its
    /// head on the pillow, at +x; the camera stands past its feet and a little to the side, so that the face reads the
    /// right way up at the top of the screen and the sore part is nearest.
    /// </summary>
    static readonly Look[] Views =
    [
        new(Eye: OnTable + new Vector3(-8.2f, 7.6f, 2.6f), LooksAt: OnTable + new Vector3(0.1f, 0.9f, 0.2f),
            Sore: OnTable + new Vector3(-0.9f, 1.5f, 0.45f), Heading: -90),
        new(Eye: OnTable + new Vector3(-8.2f, 7.6f, -2.6f), LooksAt: OnTable + new Vector3(0.1f, 0.9f, -0.2f),
            Sore: OnTable + new Vector3(-0.9f, 1.5f, -0.45f), Heading: -90),
        new(Eye: OnTable + new Vector3(-6.4f, 7.8f, -4.6f), LooksAt: OnTable + new Vector3(0.6f, 0.6f, 0),
            Sore: OnTable + new Vector3(0.5f, 0.9f, 0), Heading: 90),
    ];

    /// <summary>Where the camera stands and looks, where it hurts, and the turn of the figure's mark.</summary>
    readonly record struct Look(Vector3 Eye, Vector3 LooksAt, Vector3 Sore, float Heading);

    internal static (InjuryLevelDetailSetter, InjuryLevelGameplayController) Create(SceneObject root)
    {
        var corner = root.AddChild("Treatment corner");
        corner.AddChild(Sets.Gym()).At(Table + new Vector3(-6, 0, 10));
        Furnish(corner);

        var camera = corner.AddChild("Treatment camera").Hidden().With(new Camera { Rank = CameraRank, FieldOfView = FieldOfView });
        var rest = camera.AddChild("Tool spot", ToolRest).Turned(SprayTurn.X, SprayTurn.Y, SprayTurn.Z);
        var gunRest = camera.AddChild("Massager spot", ToolRest).Turned(MassagerTurn.X, MassagerTurn.Y, MassagerTurn.Z);
        var (leg, leg2, back) = (Views[0], Views[1], Views[2]);
        var setter = corner.Add(new InjuryLevelDetailSetter
        {
            injuryGameobjectParent = corner,
            spray = Spray,
            massagerProp = Massager,
            sprayObjectPosition = rest,
            hammarObjectPosition = gunRest,
            Camera = camera,
            InjuryLevelCameraPosition_BackInjury = View(corner, back),
            InjuryLevelCameraPosition_LegInjury = View(corner, leg),
            InjuryLevelCameraPosition_LegInjury2 = View(corner, leg2),
            InjuryLevelPlayerPosition_BackInjury = Mark(corner, back),
            InjuryLevelPlayerPosition_LegInjury = Mark(corner, leg),
            InjuryLevelPlayerPosition_LegInjury2 = Mark(corner, leg2),
            HealingArea_BackInjury = SoreSpot(corner, back.Sore),
            HealingArea_LegInjury = SoreSpot(corner, leg.Sore),
            HealingArea_LegInjury2 = SoreSpot(corner, leg2.Sore),
        });

        var canvas = root.AddChild(new Canvas("Healing", Layers.Level));
        canvas.Add(new Widget("Heal").Sized(600, 54).At(Anchor.Bottom, 0, 250).With(
            new ProgressBar(Swatch.Green).Filling().As(out var bar),
            new Image(Swatch.Pink.RoundButton).Sized(120).At(Anchor.Left, -20, 0).With(
                Skin.Icon(Icons.Heart, 80).At(0, 2), Skin.Text("", TextStyles.Caption.Sized(40)).Hidden().As(out var count))));
        bar.Label.Text = "HEAL";
        var controller = root.Add(new InjuryLevelGameplayController { ProgressBar = bar, CurrentPushUpText = count });
        return (setter, controller);
    }

    /// <summary>
    /// An injury on show by itself: a figure of the player's looks lying hurt on the table, seen by the level's camera,
    /// with the sore spot glowing and the tool at hand.
    /// </summary>
    public static void Exhibit(SceneObject root, GameConstants.InjuryLevelType injury)
    {
        var corner = root.AddChild("Treatment corner");
        corner.AddChild(Sets.Gym()).At(Table + new Vector3(-6, 0, 10));
        Furnish(corner);
        var look = Views[(int)injury];
        var camera = corner.AddChild("Camera", look.Eye).Facing(look.LooksAt).With(new Camera { FieldOfView = FieldOfView });
        var figure = Mark(corner, look).AddChild(Figure.Build(Outfit.Player));
        figure.Animator.Controller = InjuryMoves.Controller;
        figure.Animator.Play(InjuryMoves.StateOf(injury), fade: 0, from: 0);
        SoreSpot(corner, look.Sore);
        var isBack = injury == GameConstants.InjuryLevelType.backInjury;
        camera.AddChild(isBack ? Massager() : Spray()).At(ToolRest).Turned(isBack ? MassagerTurn.X : SprayTurn.X, isBack ? MassagerTurn.Y : SprayTurn.Y, isBack ? MassagerTurn.Z : SprayTurn.Z).Scaled(2);
    }

    static SceneObject View(SceneObject corner, Look look) => corner.AddChild("Camera spot", look.Eye).Facing(look.LooksAt);

    static SceneObject Mark(SceneObject corner, Look look) =>
        corner.AddChild("Figure's mark", OnTable).Turned(0, look.Heading, 0).Scaled(Figure.WorldScale);

    /// <summary>A generous ball to be touched, glowing red; it carries the tag that the tool heals.</summary>
    static SceneObject SoreSpot(SceneObject corner, Vector3 at)
    {
        var spot = corner.AddChild("Sore spot", at).Tagged(InjuryLevelGameplayController.SoreTag);
        spot.Add(new SphereCollider(SoreRadius) { IsTrigger = true });
        spot.AddChild(Sparkles.Glow(Sore, SoreRadius * 1.3f).Owner).At(0, 0.6f, 0);
        spot.AddChild(Sparkles.Around(radius: SoreRadius * 0.7f, scale: 0.8f).Owner).At(0, 0.5f, 0);
        return spot;
    }

    /// <summary>
    /// A massage gun, held by its grip in a gloved hand whose arm reaches in from below the screen. The tool's point is
    /// the gun's head, which is what the finger puts on the sore spot; the gun and the arm trail away from it.
    /// </summary>
    static SceneObject Massager()
    {
        var tool = new SceneObject("Massager");
        tool.AddChild(Props.Create("Massage gun", mesh =>
        {
            mesh.Cylinder(new(0, -0.32f, -0.04f), new(0, 0, -0.04f), 0.055f, Palette.Navy);
            mesh.Cylinder(new(0, 0.035f, -0.18f), new(0, 0.035f, 0.16f), 0.1f, Palette.Orange, bevel: 0.035f);
            mesh.Cylinder(new(0, 0.035f, 0.16f), new(0, 0.035f, 0.25f), 0.032f, Palette.Frost);
            mesh.Ellipsoid(MassagerHead, new(0.06f), Palette.Ink);
            GloveRound(mesh, grip: new(0, -0.17f, -0.04f), gripRadius: 0.055f, span: 0.07f,
                thumbTo: new(-0.02f, -0.02f, -0.12f));
        }, Surfaces.Plastic())).At(-MassagerHead);
        return tool;
    }

    static readonly Vector3 MassagerHead = new(0, 0.035f, 0.28f);

    /// <summary>
    /// A can of cold spray, its nozzle forward, in a gloved hand whose thumb is on the button. The tool's point is the
    /// nozzle, which the finger puts on the sore spot; the can hangs below it, away from the face.
    /// </summary>
    static SceneObject Spray()
    {
        var tool = new SceneObject("Spray");
        tool.AddChild(Props.Create("Spray can", mesh =>
        {
            mesh.Cylinder(new(0, -0.24f, 0), new(0, 0.16f, 0), 0.09f, Palette.Sky, bevel: 0.025f);
            mesh.Cone(new(0, 0.16f, 0), new(0, 0.23f, 0), 0.08f, 0.03f, Palette.Frost);
            mesh.Box(SprayNozzle, new(0.04f, 0.04f, 0.09f), Palette.Red, 0.012f);
            GloveRound(mesh, grip: new(0, -0.06f, 0), gripRadius: 0.09f, span: 0.1f,
                thumbTo: new(0.005f, 0.275f, -0.01f));
        }, Surfaces.Plastic())).At(-SprayNozzle);
        return tool;
    }

    static readonly Vector3 SprayNozzle = new(0, 0.26f, 0.02f);

    static readonly Color Glove = Palette.Teal, Sleeve = Palette.White;

    /// <summary>
    /// A gloved right hand closed round an upright grip, its fingers across the side that faces the camera (−z), and
    /// its forearm in a sleeve running down and to the right, long enough to leave the screen wherever the tool is.
    /// </summary>
    static void GloveRound(MeshBuilder mesh, Vector3 grip, float gripRadius, float span, Vector3 thumbTo)
    {
        const float Finger = 0.026f;
        var palm = grip + new Vector3(gripRadius + 0.03f, 0, 0.02f);
        mesh.Ellipsoid(palm, new(0.045f, span * 0.95f, 0.07f), Glove);
        for (var i = 0; i < 4; i++)
        {
            var y = span * (0.75f - i * 0.5f);
            var knuckle = grip + new Vector3(gripRadius + 0.01f, y, -0.05f);
            var tip = grip + new Vector3(-gripRadius * 0.55f, y - 0.005f, -gripRadius - Finger * 0.6f);
            mesh.Capsule(knuckle, tip, Finger, Glove, sides: 10);
        }
        var thumbRoot = grip + new Vector3(gripRadius + 0.02f, span * 0.9f, -0.02f);
        mesh.Capsule(thumbRoot, thumbTo, Finger * 1.1f, Glove, sides: 10);

        var wrist = palm + new Vector3(0.04f, -span - 0.04f, 0.01f);
        var elbow = wrist + new Vector3(0.55f, -1.1f, -0.45f);
        mesh.Capsule(palm, wrist, 0.05f, Glove, sides: 12);
        mesh.Ring(wrist, Vector3.Normalize(wrist - elbow), 0.062f, 0.022f, Glove.Darker(0.12f));
        mesh.Tube(wrist + (elbow - wrist) * 0.12f, elbow + (elbow - wrist) * 0.8f, 0.085f, Sleeve, sides: 14);
    }

    static void Furnish(SceneObject corner)
    {
        corner.AddProp("Table", mesh =>
        {
            mesh.Box(new(0, TableHeight - 0.3f, 0), new(7.4f, 0.6f, 2.6f), Palette.Teal, 0.25f);
            mesh.Box(new(0, TableHeight - 0.65f, 0), new(7, 0.2f, 2.3f), Palette.Frost, 0.05f);
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-3.2f, -1), (3.2f, -1), (-3.2f, 1), (3.2f, 1)])
                mesh.Cylinder(new(x, 0, z), new(x, TableHeight - 0.7f, z), 0.14f, Palette.Frost);
            // A plump pillow on a pale blue case, so that from above it reads as soft rather than as a flat white blot.
            mesh.Box(new(3.05f, TableHeight + 0.02f, 0), new(1.25f, 0.16f, 2.05f), Palette.Sky.Lighter(0.35f), 0.07f)
                .Box(new(3.05f, TableHeight + 0.16f, 0), new(1.05f, 0.34f, 1.8f), Palette.White, 0.16f);
        }, Surfaces.Plastic()).At(Table + Vector3.Right * 0.6f);
        corner.AddProp("Shelf", mesh =>
        {
            mesh.Box(new(0, 1.2f, 0), new(2.4f, 2.4f, 1.6f), Palette.Frost, 0.15f);
            Color[] bottles = [Palette.Red, Palette.Sky, Palette.Lime];
            foreach (var (index, colour) in bottles.Index())
                mesh.Cylinder(new(-0.7f + index * 0.7f, 2.4f, 0), new(-0.7f + index * 0.7f, 3.3f, 0), 0.22f, colour);
            mesh.Box(new(0, 2.55f, 0.4f), new(1.8f, 0.3f, 0.6f), Palette.Pink, 0.12f);
        }, Surfaces.Plastic()).At(Table + new Vector3(5.5f, 0, -4));
        // The towels, and the soft mat that the table stands on, which frames the view from above; the table's shade falls on it.
        var towels = Table + new Vector3(-4.8f, 0, -3);
        var cloth = Surfaces.Matte();
        cloth.TakesShadows = true;
        corner.AddProp("Towels", mesh =>
        {
            foreach (var (index, colour) in ((Color[])[Palette.Gold, Palette.Pink, Palette.Sky]).Index())
                mesh.Box(new(0, 0.25f + index * 0.45f, 0), new(2, 0.4f, 1.3f), colour, 0.18f);
            var mat = Table + Vector3.Right * 0.6f - towels;
            mesh.Box(mat + Vector3.Up * 0.03f, new(MatSize.X, 0.06f, MatSize.Y), Palette.Purple.Lighter(0.3f), 0.03f)
                .Box(mat + Vector3.Up * 0.05f, new(MatSize.X - 0.5f, 0.06f, MatSize.Y - 0.5f), Palette.Lilac, 0.03f);
        }, cloth).At(towels);
    }
}
