/*
 * Sets the figure up in a plain studio and lists its exhibits: single poses, the cast in rows,
 * sheets of wardrobe icons and strips of animation clips. Solo does the work for poses and strips
 * alike, and adds a ball when the clip is among BallClips. LineUp shares the same studio, while
 * IconSheet needs just a canvas. A strip takes its timing from its clip, so a clip of another
 * length needs no change here.
 */
namespace Quindle.Playtest.Gallery;

/// <summary>The figure: its looks, its wardrobe, and a strip of frames of each of its clips.</summary>
sealed class FigureExhibition : IExhibition
{
    const int StripFrames = 12;

    static readonly Mesh Floor = new("Floor", mesh => mesh.Quad(default, new(30, 0, 0), new(0, 0, 30), Color.White));

    static readonly Texture Sky = new("Sky", 8, 64, canvas => canvas.DrawPaint(Paints.Fade(0x2492FF, 0xC4F2FF, 0, 32)));

    /// <summary>
    /// Read twice: these clips get strips of their own, and Solo puts a ball in the figure's hand
    /// for them. A clip with a ball that is missing here is shown empty-handed.
    /// </summary>
    static readonly Clip[] BallClips =
    [
        FigureClips.IdleWithBall, FigureClips.HoldBall, FigureClips.Dribble, FigureClips.Throw, FigureClips.Pass,
        FigureClips.Catch, FigureClips.RunWithDribble,
    ];

    public IEnumerable<Exhibit> Exhibits() =>
    [
        new("figure-front", root => Solo(root, FigureClips.IdleWithBall, yaw: 188)),
        new("figure-back", root => Solo(root, FigureClips.Throw, yaw: 15,
            cameraHeight: 3.4f)) { Seconds = FigureClips.ReleaseTime - 0.02f },
        new("figure-close", root => Solo(root, FigureClips.Win, yaw: 160, distance: 3.6f)) { Seconds = 1.25f },
        new("figure-cast", root => LineUp(root, yaw: 190)),
        new("figure-cast-back", root => LineUp(root, yaw: 25)),
        new("figure-crowd", root => LineUp(root, yaw: 190, isInCrowd: true)),
        new("wardrobe-tops", root => IconSheet(root, Wardrobe.Tops.Select(item => item.Icon))),
        new("wardrobe-shorts", root => IconSheet(root, Wardrobe.Shorts.Select(item => item.Icon))),
        new("wardrobe-sneakers", root => IconSheet(root, Wardrobe.Sneakers.Select(item => item.Icon))),
        new("wardrobe-faces-and-dances",
            root => IconSheet(root, Wardrobe.Faces.Select(face => face.Icon)
            .Concat(Celebrations.All.Select(dance => dance.Icon)))),
        Strip(FigureClips.Dribble, yaw: 10, "-back"),
        Strip(FigureClips.Throw, yaw: 10, "-back"),
        .. BallClips.Concat([FigureClips.Walk, FigureClips.Run, FigureClips.Jump, FigureClips.Fall])
            .Select(clip => Strip(clip, yaw: 135)),
        .. FigureClips.Happy.Append(FigureClips.Dejected).Select(clip => Strip(clip, yaw: 20, "-back")),
        .. new[] { FigureClips.Idle, FigureClips.Defend, FigureClips.Dejected, FigureClips.Win, FigureClips.Lose }
            .Concat(FigureClips.Happy).Concat(Celebrations.All.Select(dance => dance.Clip))
                .Select(clip => Strip(clip, yaw: 165)),
    ];

    /// <summary>
    /// The name becomes the file's name, in lower case with hyphens for spaces. The suffix keeps a
    /// second view of the same clip, such as Dribble from behind, from overwriting the first.
    /// Twelve frames start at 0 and stand a twelfth of the clip apart: a clip of 1.2 s is caught
    /// every 0.1 s up to 1.1 s, so its end, which in a loop equals its start, is not repeated.
    /// </summary>
    static Exhibit Strip(Clip clip, float yaw, string suffix = "") =>
        new($"clip-{clip.Name.ToLowerInvariant().Replace(' ', '-')}{suffix}",
            root => Solo(root, clip, yaw, distance: 5.9f))
        {
            Seconds = 0,
            Frames = StripFrames,
            Interval = clip.Duration / StripFrames,
            Crop = new(90, 270, 900, 1440),
        };

    static void Solo(SceneObject root, Clip clip, float yaw, float distance = 4.8f, float cameraHeight = 1.5f)
    {
        Studio(root, new(0, cameraHeight, -distance), new(0, 1.25f, 0));
        var figure = root.AddChild(Figure.Build(Outfit.Player));
        // The falling figure starts off centre, unlike the others, which stand at the origin.
        figure.Owner.Turned(0, yaw, 0).At(clip == FigureClips.Fall ? new Vector3(0.5f, 0, 0.8f) : default);
        figure.Animator.Play(clip);
        if (!BallClips.Contains(clip))
            return;
        var radius = clip == FigureClips.IdleWithBall ? FigureClips.DisplayBallRadius : Figure.BallRadius;
        var ball = figure.Ball.AddChild(BallRenderer.Create(radius: radius)).Owner;
        // A catch begins with an empty hand, and the ball appears at the catch event. In the other
        // clips it is there from the start, and a release event hides it as it leaves the hand.
        ball.IsShown = clip != FigureClips.Catch;
        figure.Animator.On(FigureClips.ReleaseEvent, ball.Hide);
        figure.Animator.On(FigureClips.CatchEvent, ball.Show);
    }

    static void LineUp(SceneObject root, float yaw, bool isInCrowd = false)
    {
        Studio(root, new(0, 3.3f, -10.5f), new(0, 3.2f, 0));
        Outfit[] cast = [.. Outfit.Opponents, Outfit.Defender, Outfit.Coach, Outfit.Referee];
        // Three to a row, 1.2 apart, with further rows stacked 2.2 higher rather than further
        // back, so nobody hides anybody. Index 4 stands at x 0 and height 2.2.
        foreach (var (index, outfit) in cast.Index())
            root.AddChild(Figure.Build(outfit, isInCrowd)).Owner.At((index % 3 - 1) * 1.2f, index / 3 * 2.2f, 0)
                .Turned(0, yaw, 0);
    }

    static void IconSheet(SceneObject root, IEnumerable<Texture> icons)
    {
        root.AddChild("Camera").With(new Camera { Background = Palette.Lilac });
        // Four icons of 232 and three gaps of 4 make a grid 940 wide. Longer sets grow downwards.
        root.AddChild(new Canvas("Icons"))
            .Add(new Grid(columns: 4, gap: 4).With(icons.Select(icon => Skin.Icon(icon, 232))));
    }

    static void Studio(SceneObject root, Vector3 from, Vector3 at)
    {
        root.AddChild("Camera").At(from).Facing(at).With(new Camera { Backdrop = Sky, FieldOfView = 36 });
        root.AddChild("Floor").With(new MeshRenderer(Floor, Surfaces.Floor(0x2F9CF5)) { CastsShadow = false });
    }
}
