namespace Quindle.Game.Levels.Small.Eating;

/// <summary>
/// A snack table in the gym: the player's figure behind a plate of cookies, and the coach at the far end of the hall,
/// looking round. The corner stands at the origin, clear of the court.
/// </summary>
public static class EatingScene
{
    /// <summary>Where the setter finds the camera and its spot among the corner's children.</summary>
    public const int CameraChild = 0, CameraSpotChild = 2;

    /// <summary>Under the level's own HUD and the celebration's camera.</summary>
    const int CameraRank = 10;

    const float TableHeight = 3.1f, CookieRadius = 0.11f, CookieThickness = 0.032f;

    static readonly Vector3 Snacker = new(0, Court.FloorY, 0), Coach = Snacker + new Vector3(2.6f, 0, -9.5f),
        Plate = Snacker + new Vector3(-0.5f, TableHeight, 1.4f);

    internal static (EatingLevelDetailSetter, EatingLevelController) Create(SceneObject root)
    {
        var setter = root.Add(new EatingLevelDetailSetter { eatingPrefab = Corner });
        return (setter, root.Add(new EatingLevelController()));
    }

    /// <summary>The whole corner, as the level builds it: camera, set, camera spot, the figure, the coach.</summary>
    static SceneObject Corner()
    {
        var corner = new SceneObject("Snack corner");
        corner.AddChild("Snack camera").With(new Camera { Rank = CameraRank, FieldOfView = 46 });
        Furnish(corner.AddChild("Set"));
        corner.AddChild("Camera spot", Snacker + new Vector3(0.6f, 6.9f, 13)).Facing(Snacker + new Vector3(0.9f, 4.2f, -4));
        AddSnacker(corner);
        AddCoach(corner);
        return corner;
    }

    static void AddSnacker(SceneObject corner)
    {
        var snacker = corner.AddChild("Snacker", Snacker);
        snacker.Add(new BoxCollider(2, 5.6f, 2) { Centre = new(0, 2.8f, 0) });
        var figure = snacker.AddChild(Figure.Build(Outfit.Player));
        figure.Owner.Scaled(Figure.WorldScale);
        figure.Animator.Controller = EatingMoves.Controller;

        var plate = corner.AddProp("Plate", mesh =>
        {
            mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.014f, 0.27f, Palette.White, bevel: 0.007f);
            mesh.Ring(Vector3.Up * 0.015f, Vector3.Up, 0.235f, 0.009f, Palette.Sky);
        }, Surfaces.Shiny()).At(Plate).Scaled(Figure.WorldScale);
        List<SceneObject> cookies = [];
        for (var index = 0; index < EatingLevelController.CookiesOnPlate; index++)
        {
            // A small heap: four round the middle, two on top.
            var around = index < 4 ? new Vector3(MathF.Cos(index * MathF.PI / 2), 0, MathF.Sin(index * MathF.PI / 2)) * 0.09f : Vector3.Zero;
            var height = index < 4 ? 0.03f : 0.062f + (index - 4) * 0.032f;
            var cookie = plate.AddChild(Cookie()).At(around + Vector3.Up * height + (index == 4 ? new Vector3(0.025f, 0, 0) : default));
            cookie.LocalAngles = new(-90, index * 47, 0);
            cookies.Add(cookie);
        }

        var hand = figure.RightPalm;
        var crumbs = snacker.AddChild(Sparkles.Burst(0.7f).Owner).At(0, 5.1f, 0.7f).Get<ParticleEmitter>()!;
        var viewRangeEffect = corner.AddChild(Sparkles.Glow(Palette.Red, 3).Owner).At(Snacker + Vector3.Up * 3);
        snacker.Add(new EatingCookiesController
        {
            eatingAnimator = figure.Animator,
            viewrangeAnimator = viewRangeEffect,
            playerHand = hand,
            cookies = cookies,
            cookiesParticleEffect = crumbs,
            plate = plate,
            cookiePos = hand.AddChild("Cookie spot", Vector3.Zero).Turned(-90, 0, 0),
        });
    }

    static void AddCoach(SceneObject corner)
    {
        var coach = corner.AddChild("Coach", Coach).Facing(Snacker.WithY(Coach.Y));
        var turn = coach.AddChild("Turn");
        turn.AddChild(Figure.Build(Outfit.Coach).Owner).Scaled(Figure.WorldScale);
        var reach = Vector3.Distance(Coach, Snacker);
        // The gaze shows as a pale beam from the coach's eyes to the figure, while it is on the figure.
        var viewRange = turn.AddChild(EatingCookiesController.ViewRangeName, Vector3.Down * 50)
            .With(new BoxCollider(3, 10, 3) { IsTrigger = true }, new Body { IsKinematic = true });
        viewRange.AddProp("Gaze", mesh => mesh.Cone(new(0, 5.1f, -reach + 0.6f), new(0, 3.4f, 0), 0.25f, 1.9f, Palette.Lemon),
            Surfaces.Glass(Palette.Lemon, 0.3f));
        var mark = turn.AddProp("Exclamation mark", mesh =>
        {
            mesh.Box(new(0, 0.75f, 0), new(0.34f, 1.1f, 0.34f), Palette.Red, 0.15f);
            mesh.Ellipsoid(Vector3.Zero, new(0.22f), Palette.Red);
        }, Surfaces.Shiny()).At(0, 7.2f, 0);
        mark.AddChild(Sparkles.Glow(Palette.Lemon, 1.2f).Owner).At(0, 0.6f, -0.2f);
        var animator = coach.Add(new Animator(EatingMoves.LookRound("Turn", EatingCookiesController.ViewRangeName, reach)));
        coach.Add(new EatingLevelCoach { exclamationMark = mark, coachAnimator = animator });
    }

    /// <summary>A round cookie, flat along its own z, with chocolate chips on both faces.</summary>
    static SceneObject Cookie() => Props.Create("Cookie", mesh =>
    {
        var half = CookieThickness / 2;
        mesh.Cylinder(Vector3.UnitZ * -half, Vector3.UnitZ * half, CookieRadius, Palette.Gold, bevel: 0.009f);
        for (var chip = 0; chip < 7; chip++)
        {
            var angle = chip * 2.4f;
            var at = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * CookieRadius * (0.25f + chip % 3 * 0.22f);
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                mesh.Ellipsoid(new(at, side * half), new(0.016f, 0.016f, 0.009f), Palette.Brown, sides: 6);
        }
    }, Surfaces.Matte());

    /// <summary>A red gingham cloth that hangs down the table's front, with a white hem.</summary>
    static void BuildTablecloth(MeshBuilder mesh)
    {
        const float Width = 6.1f, Drop = 2.6f, Check = 0.38f;
        mesh.Box(new(0, -Drop / 2, 0), new(Width, Drop, 0.08f), Palette.Red, 0.03f);
        var (across, down) = ((int)(Width / Check), (int)(Drop / Check));
        for (var row = 0; row < down; row++)
        {
            for (var column = 0; column < across; column++)
            {
                // Where a pale stripe crosses a pale one the check is white, where it crosses red it is pink.
                var (paleRow, paleColumn) = (row % 2 == 0, column % 2 == 0);
                if (!paleRow && !paleColumn)
                    continue;
                var at = new Vector3((column - (across - 1) / 2f) * Check, -Drop + (row + 0.5f) * Check, 0.045f);
                var colour = paleRow && paleColumn ? Palette.White : Palette.Red.Lighter(0.45f);
                mesh.Block(at, new(Check, Check, 0.012f), colour);
            }
        }
        mesh.Box(new(0, -0.06f, 0.05f), new(Width + 0.04f, 0.14f, 0.03f), Palette.White, 0.02f);
    }

    static void Furnish(SceneObject set)
    {
        set.AddChild(Sets.Gym()).At(Snacker + new Vector3(0, 0, -6));
        set.AddChild(Sets.Table(6, 2.4f, TableHeight)).At(Snacker + new Vector3(0, TableHeight, 1.5f));
        set.AddProp("Tablecloth", BuildTablecloth, Surfaces.Matte()).At(Snacker + new Vector3(0, TableHeight, 2.72f));
        set.AddProp("Jug", mesh =>
        {
            mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.9f, 0.32f, Palette.Sky, bevel: 0.08f);
            mesh.Cylinder(Vector3.Up * 0.9f, Vector3.Up * 1.05f, 0.18f, Palette.White);
        }, Surfaces.Glass(Palette.Sky, 0.6f)).At(Snacker + new Vector3(-3.1f, TableHeight, 1.1f));
        set.AddProp("Bottles", mesh =>
        {
            foreach (var (x, colour) in (ReadOnlySpan<(float, Color)>)[(0, Palette.Lime), (0.6f, Palette.Orange)])
            {
                mesh.Cylinder(new(x, 0, 0), new(x, 0.8f, 0), 0.2f, colour, bevel: 0.05f);
                mesh.Cylinder(new(x, 0.8f, 0), new(x, 1f, 0), 0.09f, Palette.White);
            }
        }, Surfaces.Plastic()).At(Snacker + new Vector3(-2.2f, TableHeight, 1.9f));
    }
}
