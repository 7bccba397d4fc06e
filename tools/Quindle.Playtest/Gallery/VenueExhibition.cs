/*
 * Photographs the two venues in each of their looks, along with two staged game shots, the menu's
 * scene and the crowd's reactions. Exhibits only lists names and scene builders; a scene is built
 * when its exhibit is run. The builders all go through Set, which adds camera, hoop and venue, and
 * Shot and Menu then add a figure and a ball. Camera places are written as court distance, angle
 * and height, and turned into points by Above.
 */
using Quindle.Art;

namespace Quindle.Playtest.Gallery;

/// <summary>Every look of both venues, from the places that the game's cameras take.</summary>
sealed class VenueExhibition : IExhibition
{
    /// <summary>
    /// The length of the exhibit, the trail's Seconds and the pace of the ball's flight all hang on
    /// this one number, so a change to it keeps them in step.
    /// </summary>
    const float ShotSeconds = 0.66f;

    static readonly (string Name, Vector3 Eye, Vector3 Target, float FieldOfView)[] Views =
    [
        ("near", Above(31, 0, 10), Above(0, 0, 6), 46),
        ("far", Above(56, 0, 9), Above(0, 0, 6), 60),
        ("side", Above(44, 15, 13), Above(0, 0, 6), 50),
        ("back", Above(10, -10, 5), Above(24, 0, 4.5f), 55),
        ("across", Above(20, -50, 7), Above(8, 40, 7), 60),
    ];

    public IEnumerable<Exhibit> Exhibits()
    {
        yield return new("scene-shot-stadium", scene => Shot(scene, VenueKind.Stadium)) { Seconds = ShotSeconds };
        yield return new("scene-shot-street", scene => Shot(scene, VenueKind.Street)) { Seconds = ShotSeconds };
        yield return new("scene-menu", Menu);
        // Each kind gives five views for each look and two crowd reactions, so a venue with three
        // looks would give 17 exhibits. The loop variables are new in each round, so a builder
        // that runs later still sees its own kind, look and view.
        foreach (var kind in Enum.GetValues<VenueKind>())
        {
            var name = kind.ToString().ToLowerInvariant();
            foreach (var look in Enumerable.Range(0, Venue.LookCount))
            {
                foreach (var (view, eye, target, fieldOfView) in Views)
                    yield return new($"{name}-{look}-{view}", scene => Set(scene, kind, look, eye, target, fieldOfView));
            }
            yield return Reaction($"crowd-{name}-cheers", kind, crowd => crowd.Cheer());
            yield return Reaction($"crowd-{name}-groans", kind, crowd => crowd.Groan());
        }
    }

    static Vector3 Above(float distance, float degrees, float height) => Court.Spot(distance, degrees) + Vector3.Up * height;

    static void Shot(SceneObject scene, VenueKind kind)
    {
        Set(scene, kind, 0, Above(36, -2.3f, 13), Above(3, 22, 6.8f), 44);
        var figure = Player(scene, Court.Spot(15, 9), yaw: 188, FigureClips.Throw);
        var ball = scene.AddChild(BallRenderer.Create()).Owner.With(new BlobShadow(0.8f) { FloorY = Court.FloorY });
        var trail = ball.Add(FireTrail.Create());

        // The flight is hurried, so that the ball is high while the figure is still in the air.
        var arc = Tubes.Bend(figure.Owner.PointToWorld(FigureClips.ReleasePoint), Above(9, 32, 24), Court.RingCentre);
        (trail.IsEmitting, trail.Seconds) = (true, ShotSeconds);
        // The curve is followed only to 0.45 of its length in parameter by the end of the shot:
        // 0.33 s gives 0.225 and 0.66 s gives 0.45. The end of the curve would come at about 1.47
        // s.
        ball.Add(new Flight(seconds => arc(seconds / ShotSeconds * 0.45f)));
    }

    static void Menu(SceneObject scene)
    {
        // The feet are the origin of the whole picture: eye and target are measured from them, so
        // the three move together.
        var feet = Court.Spot(52, 0);
        var eye = feet + new Vector3(-2.1f, 4.2f, 17.4f);
        Set(scene, VenueKind.Street, 0, eye, feet + Vector3.Up * 3.5f, 36);
        var figure = Player(scene, feet, yaw: 0, FigureClips.IdleWithBall);
        // The radius is multiplied by the world scale here, since the ball is built apart from the
        // scaled figure and only then attached to it.
        Figure.Attach(BallRenderer.Create(radius: FigureClips.DisplayBallRadius * Figure.WorldScale).Owner, figure.Ball);
    }

    static Figure Player(SceneObject scene, Vector3 feet, float yaw, Clip clip)
    {
        var figure = scene.AddChild(Figure.Build(Outfit.Player));
        figure.Owner.Scaled(Figure.WorldScale).At(feet).Turned(0, yaw, 0);
        figure.Animator.Play(clip);
        return figure;
    }

    /// <summary>
    /// The scene has to be set first, because the reaction is played on the crowd of the venue that
    /// Set returns. Four frames at intervals of 0.17 s then show how it unfolds.
    /// </summary>
    static Exhibit Reaction(string name, VenueKind kind, Action<Crowd> react) =>
        new(name, scene => react(Set(scene, kind, 0, Above(20, 20, 5), Above(16, 135, 4), 44).Crowd))
        {
            Frames = 4,
            Interval = 0.17f,
            Crop = new(0, 600, 1080, 800),
        };

    static Venue Set(SceneObject scene, VenueKind kind, int look, Vector3 eye, Vector3 target, float fieldOfView)
    {
        scene.AddChild("Camera", eye).Facing(target).Add(new Camera { FieldOfView = fieldOfView });
        // One number picks both the board's face and the venue's look, so each look from 0 up to
        // LookCount needs a BoardFace of the same value.
        scene.AddChild(Hoop.OnStand((BoardFace)look));
        return scene.AddChild(Venue.Create(kind, look));
    }

    sealed class Flight(Func<float, Vector3> placeAt) : Component
    {
        /// <summary>
        /// The place is worked out anew from the scene's time, so it does not drift with the size
        /// of the steps, whereas the spin adds up by a fixed amount with each step.
        /// </summary>
        protected override void Step() => Owner.At(placeAt(Time.SinceSceneLoad)).Rotate(4, 1, 0);
    }
}
