using Quindle.Art;

namespace Quindle.Playtest.Gallery;

/// <summary>Every look of both venues, from the places that the game's cameras take.</summary>
sealed class VenueExhibition : IExhibition
{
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
        scene.AddChild(Hoop.OnStand((BoardFace)look));
        return scene.AddChild(Venue.Create(kind, look));
    }
}
