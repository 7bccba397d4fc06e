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

    const float ClothWidth = 6.1f, ClothDrop = 2.6f, Check = 0.38f;

    /// <summary>
    /// Two checks each way of red gingham: red threads crossed over white, pink where red crosses white,
    /// with the weave showing in fine threads and the edges of the stripes a little soft, as woven ones are.
    /// </summary>
    static readonly Texture Gingham = new("Gingham", 256, 256, canvas =>
    {
        const int Half = 128, Thread = 4;
        canvas.Clear(new Color(1, 0.98f, 0.95f));
        using (var stripe = Paints.Fill(Palette.Red.WithAlpha(0.62f)).Blurred(1.2f))
        {
            canvas.DrawRect(-4, Half, 264, Half, stripe);
            canvas.DrawRect(Half, -4, Half, 264, stripe);
        }
        using (var crossing = Paints.Fill(Palette.Red).Blurred(1.2f))
            canvas.DrawRect(Half, Half, Half, Half, crossing);
        // The weave: threads alternately lit and shaded, across and down, and a sparse speckle of slubs.
        using var lit = Paints.Fill(Color.White.WithAlpha(0.16f));
        using var shade = Paints.Fill(new Color(0.35f, 0.05f, 0.12f).WithAlpha(0.1f));
        for (var at = 0; at < 256; at += Thread)
        {
            var paint = at / Thread % 2 == 0 ? lit : shade;
            canvas.DrawRect(at, 0, 1.5f, 256, paint);
            canvas.DrawRect(0, at + 2, 256, 1.5f, paint);
        }
        var random = new SeededRandom(53);
        for (var slub = 0; slub < 90; slub++)
        {
            var (x, y) = (random.Range(0f, 256), random.Range(0f, 256));
            var paint = slub % 2 == 0 ? lit : shade;
            if (slub % 3 == 0)
                canvas.DrawRect(x, y, 1.5f, random.Range(6f, 14), paint);
            else
                canvas.DrawRect(x, y, random.Range(6f, 14), 1.5f, paint);
        }
    })
    { Repeats = true };

    static readonly Vector3 KeyLight = new Vector3(-0.55f, 0.25f, 0.8f).Unit();

    /// <summary>The cloth's shade: a warm violet, never grey.</summary>
    static readonly Color ClothShade = new(0.62f, 0.5f, 0.72f);

    /// <summary>How far a fold stands out of the cloth, from -1 in a crease to 1 on a ridge, across it.</summary>
    static float Fold(float x) => 0.62f * MathF.Sin(x * 6.9f + 0.4f) + 0.38f * MathF.Sin(x * 11.3f + 1.9f);

    static float FoldSlope(float x) => 0.62f * 6.9f * MathF.Cos(x * 6.9f + 0.4f) + 0.38f * 11.3f * MathF.Cos(x * 11.3f + 1.9f);

    /// <summary>
    /// A red gingham cloth that hangs down the table's front from a rolled edge. It falls into folds that deepen toward
    /// its hem, which swings with them; the creases are shaded and the ridges catch the light.
    /// </summary>
    static void BuildTablecloth(MeshBuilder mesh)
    {
        const float Roll = 0.07f, FoldDepth = 0.24f, HemSwing = 0.07f;
        float Depth(float share) => 0.012f + FoldDepth * MathF.Pow(share, 1.4f);
        float DepthSlope(float share) => FoldDepth * 1.4f * MathF.Pow(MathF.Max(share, 1e-3f), 0.4f);
        mesh.Grid(96, 14, (u, v) =>
        {
            var x = (u - 0.5f) * ClothWidth;
            var fold = Fold(x);
            // Where a fold swings forward the hem rises a little with it.
            var y = -v * ClothDrop + v * v * HemSwing * (fold + 1);
            var z = Depth(v) * fold;
            var slopeX = Depth(v) * FoldSlope(x);
            var slopeY = -DepthSlope(v) * fold / ClothDrop;
            var normal = new Vector3(-slopeX, -slopeY, 1).Unit();
            var crease = MathF.Max(0, -fold) * Maths.Share(0.05f, 0.9f, v);
            // The folds' faces toward the hall's windows, up and to the left, are lit; the others turn into shade.
            var lit = Maths.SmoothShare(-0.25f, 0.35f, Vector3.Dot(normal, KeyLight) - 0.72f);
            var tone = Color.White.Blend(ClothShade, 0.6f * (1 - lit) * Maths.Share(0, 0.2f, v));
            return new(new(x, y, z), normal, new(x / (2 * Check) + 0.5f, -y / (2 * Check)), tone)
            {
                Occlusion = 0.95f * crease + 0.2f * v * v,
            };
        });
        // The cloth turns over the table's edge in a roll.
        mesh.Grid(96, 4, (u, v) =>
        {
            var x = (u - 0.5f) * ClothWidth;
            var angle = v * MathF.PI / 2;
            var normal = new Vector3(0, MathF.Cos(angle), MathF.Sin(angle));
            var at = new Vector3(x, -Roll, -Roll) + normal * Roll + Vector3.Forward * 0.012f;
            return new(at, normal, new(x / (2 * Check) + 0.5f, (1 - v) * Roll / (2 * Check)), Color.White);
        });
    }

    static void Furnish(SceneObject set)
    {
        set.AddChild(Sets.Gym()).At(Snacker + new Vector3(0, 0, -6));
        set.AddChild(Sets.Table(6, 2.4f, TableHeight)).At(Snacker + new Vector3(0, TableHeight, 1.5f));
        set.AddProp("Tablecloth", BuildTablecloth, Surfaces.Matte(texture: Gingham)).At(Snacker + new Vector3(0, TableHeight, 2.72f));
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
